/*
 * Packs a choice of layers into an immutable bit mask, so With and Without return a new set and
 * leave the old one unchanged.
 */
namespace Skorvald.Engine.Physics;

/// <summary>A choice among the 32 layers, one bit for each.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet None => default;
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers must be 0 to 31, as shift counts wrap at 32. Of(0, 3) gives bits 1001.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerSet(bits);
    }

    public static LayerSet AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;

    public LayerSet With(int layer) => new(Bits | (1u << layer));

    public LayerSet Without(int layer) => new(Bits & ~(1u << layer));
}
