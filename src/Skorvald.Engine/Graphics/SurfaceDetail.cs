namespace Skorvald.Engine.Graphics;

/// <summary>The fine relief of a living surface.</summary>
public enum Relief
{
    None,
    Scales,
    Skin,
    Cloth,
    Hair,
}

/// <summary>Markings laid over the vertex colours.</summary>
public enum Markings
{
    None,

    /// <summary>Ragged bands across the z axis.</summary>
    Stripes,
    Spots,
    Blotches,
}

/// <summary>Relief and markings worked out per pixel from the bind pose, for meshes without texture coordinates.</summary>
public sealed record SurfaceDetail
{
    public Relief Relief { get; init; }

    /// <summary>Metres across one scale, pore or thread.</summary>
    public float ReliefSize { get; init; } = 0.02f;
    public float ReliefDepth { get; init; } = 1;

    public Markings Markings { get; init; }
    public Colour MarkingColour { get; init; } = Colour.Black;

    /// <summary>Metres from one stripe or spot to the next.</summary>
    public float MarkingSize { get; init; } = 0.25f;

    /// <summary>The share of the surface that the markings cover.</summary>
    public float MarkingCover { get; init; } = 0.4f;

    /// <summary>Mottled dirt and wear, from 0 to 1.</summary>
    public float Grime { get; init; } = 0.4f;

    /// <summary>The share of the surface that is soaked in blood.</summary>
    public float Blood { get; init; }
}
