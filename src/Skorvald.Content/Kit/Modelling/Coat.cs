namespace Skorvald.Content.Kit;

/// <summary>A material in a colour. The colour goes into the vertices, so all coats of one material share a mesh.</summary>
public readonly record struct Coat(Material Material, Colour Colour)
{
    public Coat(Material material, int rgb)
        : this(material, Colour.Hex(rgb)) { }

    public static implicit operator Coat(Material material) => new(material, Colour.White);

    /// <summary>The same coat, darker or lighter.</summary>
    public static Coat operator *(Coat coat, float light) => coat with { Colour = coat.Colour * light };
}
