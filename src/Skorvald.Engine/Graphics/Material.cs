namespace Skorvald.Engine.Graphics;

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque where the texture's alpha is over a half, absent elsewhere.</summary>
    CutOut,
    Blended,
    Additive,
}

/// <summary>Surfaces that have a shader of their own.</summary>
public enum Shading
{
    Standard,

    /// <summary>The land. Its texture's layers are earth, concrete, rock, grass and leaves.</summary>
    Ground,

    /// <summary>A level sheet of water. Its texture's alpha is the depth.</summary>
    Water,
}

/// <summary>How a texture is laid on a mesh.</summary>
public enum Mapping
{
    Uv,

    /// <summary>Projected along the mesh's own three axes, so the mesh needs no texture coordinates.</summary>
    Triplanar,
}

/// <summary>
/// The look of a surface. Colours are given as they appear on a screen; the renderer makes them linear.
/// Materials are shared, so copy one (<c>with { }</c>) before changing it for a single object.
/// </summary>
public sealed record Material
{
    /// <summary>Multiplies the texture and the vertex colours; its alpha counts on see-through materials.</summary>
    public Colour Tint { get; set; } = Colour.White;
    public Texture? Texture { get; set; }
    public Shading Shading { get; init; }
    public Mapping Mapping { get; init; }

    /// <summary>Repeats of the texture per unit of texture coordinate, or per metre when triplanar.</summary>
    public float Tiling { get; init; } = 1;

    /// <summary>Relief taken from the texture's brightness, from 0 (flat) to about 1 (rough stone).</summary>
    public float Bump { get; init; }

    /// <summary>From 0 (chalk) to 1 (glass).</summary>
    public float Gloss { get; init; } = 0.15f;
    public float Metal { get; init; }

    /// <summary>Light given off, multiplied by the texture and by <see cref="EmissionStrength"/>.</summary>
    public Colour Emission { get; set; } = Colour.Black;
    public float EmissionStrength { get; set; } = 1;

    /// <summary>Shows its own colour whatever the light. Additive materials always do.</summary>
    public bool Unlit { get; init; }
    public Blending Blending { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>How much light shines through from behind, as through a leaf or a tent.</summary>
    public float Translucency { get; init; }

    /// <summary>Metres of sway in a full wind, for vertices whose alpha is one.</summary>
    public float Wind { get; init; }

    /// <summary>How much of the upward faces is overgrown, from 0 to 1.</summary>
    public float Moss { get; init; }
    public SurfaceDetail? Detail { get; init; }

    /// <summary>Materials with a higher order are drawn later: see-through ones then lie over the rest.</summary>
    public int Order { get; set; }

    public bool IsSeeThrough => Blending is Blending.Blended or Blending.Additive;

    /// <summary>Has workers paint its textures, and tells whether they are done.</summary>
    public bool Prepare() => Texture?.Prepare() ?? true;
}
