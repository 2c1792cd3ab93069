namespace Skorvald.Desktop.Rendering;

/// <summary>How much the renderer asks of the machine.</summary>
public sealed record Quality
{
    public static readonly Quality GraphicsCard = new()
    {
        SlowestFrame = 1f / 40,
        Detail = 1,
        StillShadowSize = 4096,
        MovingShadowSize = 2048,
        ShadowTrianglesPerFrame = 400_000,
        IsFine = true,
        Anisotropy = 8,
        Lamps = FrameUniforms.MaxLights,
    };

    public static readonly Quality Software = new()
    {
        SlowestFrame = 1f / 20,
        Detail = 0.6f,
        StillShadowSize = 1024,
        MovingShadowSize = 1024,
        ShadowTrianglesPerFrame = 6000,
        Lamps = 6,
    };

    /// <summary>When frames take longer than so many seconds, the 3D picture is drawn smaller.</summary>
    public float SlowestFrame { get; init; }

    /// <summary>Scales the distances at which models grow coarser and drop out.</summary>
    public float Detail { get; init; }
    public int StillShadowSize { get; init; }
    public int MovingShadowSize { get; init; }

    /// <summary>The wide shadow map is redrawn a little each frame, by this much.</summary>
    public int ShadowTrianglesPerFrame { get; init; }

    /// <summary>Softer shadows, smoother edges, and distant things shaded as carefully as near ones.</summary>
    public bool IsFine { get; init; }

    /// <summary>Samples along a slanted texture; zero leaves the filter out, and blending between its levels too.</summary>
    public int Anisotropy { get; init; }
    public int Lamps { get; init; }

    public static Quality For(string driver) =>
        ((string[])["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"]).Any(driver.Contains)
            ? Software
            : GraphicsCard;
}
