namespace Skorvald.Content.World;

/// <summary>The finished land: its height, what covers it and how thickly it is grown over, at any point.</summary>
public sealed class Landscape
{
    public const int Samples = 1025;
    public const float Spacing = 2;

    private readonly Raster heights;
    private readonly Raster shore;
    private readonly Plot[] plots;

    internal Landscape(Raster heights, Raster shore, Plot[] plots) =>
        (this.heights, this.shore, this.plots) = (heights, shore, plots);

    /// <summary>Rows run from south to north, each from west to east; the first sample is at the origin.</summary>
    public float[] Heights => heights.Values;

    public float Height(float x, float z) => heights.At(x, z);

    public Vector3 Normal(float x, float z) =>
        Vector3.Normalize(
            new(
                Height(x - Spacing, z) - Height(x + Spacing, z),
                2 * Spacing,
                Height(x, z - Spacing) - Height(x, z + Spacing)
            )
        );

    /// <summary>Metres inland from the water's edge; negative on the water.</summary>
    public float Shore(float x, float z) => shore.At(x, z);

    /// <summary>The shares of concrete, earth, grass and leaves, which add up to one.</summary>
    public Vector4 Cover(float x, float z)
    {
        var (concrete, earth, grass, _, _) = PlotAt(x, z);
        return new Vector4(concrete, earth, grass, Math.Max(0, 255 - concrete - earth - grass)) / 255;
    }

    /// <summary>The number of the terrain layer that covers most of the ground here.</summary>
    public int Layer(float x, float z)
    {
        var cover = Cover(x, z);
        var most = MathF.Max(MathF.Max(cover.X, cover.Y), MathF.Max(cover.Z, cover.W));
        return (int)(
            most == cover.X ? Ground.Concrete
            : most == cover.Y ? Ground.Earth
            : most == cover.Z ? Ground.Grass
            : Ground.Leaves
        );
    }

    /// <summary>How thickly trees, rocks and whatever else blocks the way may stand here, from 0 to 1.</summary>
    public float Trees(float x, float z) => PlotAt(x, z).Trees / 255f;

    /// <summary>How thickly plants that can be walked through may grow here, from 0 to 1.</summary>
    public float Undergrowth(float x, float z) => PlotAt(x, z).Undergrowth / 255f;

    private Plot PlotAt(float x, float z) => plots[Nearest(z) * Samples + Nearest(x)];

    private static int Nearest(float metres) => Math.Clamp((int)(metres / Spacing + 0.5f), 0, Samples - 1);
}

/// <summary>What covers one sample of the land, in 255ths. Leaves cover the rest.</summary>
internal readonly record struct Plot(byte Concrete, byte Earth, byte Grass, byte Trees, byte Undergrowth);
