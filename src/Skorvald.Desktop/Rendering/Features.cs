namespace Skorvald.Desktop.Rendering;

/// <summary>The switches that a shader is compiled with. Each becomes a definition in capitals: TWO_SIDED.</summary>
[Flags]
internal enum Features : long
{
    None = 0,
    Skinned = 1 << 0,
    Instanced = 1 << 1,
    Sprites = 1 << 2,
    Wind = 1 << 3,
    Textured = 1 << 4,
    Triplanar = 1 << 5,
    Bumped = 1 << 6,
    CutOut = 1 << 7,
    Blended = 1 << 8,
    Additive = 1 << 9,
    Unlit = 1 << 10,
    TwoSided = 1 << 11,
    Dissolving = 1 << 12,
    Mossy = 1 << 13,
    Detail = 1 << 14,
    Markings = 1 << 15,
    Scales = 1 << 16,
    Skin = 1 << 17,
    Cloth = 1 << 18,
    Hair = 1 << 19,
    Shadow = 1 << 20,
    Shadowed = 1 << 21,
    Fine = 1 << 22,
    Indoors = 1 << 23,
    Deferred = 1 << 24,
    Shafts = 1 << 25,
    Glowing = 1 << 26,
    SmoothEdges = 1 << 27,
    Delirious = 1 << 28,
    Lamps = 1 << 29,

    /// <summary>Outdoors, only the wide map of what stays put darkens the picture: things that move cast no shadow.</summary>
    StillShadowsOnly = 1 << 30,

    /// <summary>The finish blends in a picture that lies under the whole interface.</summary>
    Washed = 1L << 31,

    /// <summary>No wind blows, so what sways in it stands still and need not be moved.</summary>
    Calm = 1L << 32,

    /// <summary>Lit at the corners: a soft sprite a metre across shows no difference from lighting every pixel.</summary>
    LitAtCorners = 1L << 33,
}
