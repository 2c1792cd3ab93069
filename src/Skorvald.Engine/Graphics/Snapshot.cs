namespace Skorvald.Engine.Graphics;

/// <summary>
/// A texture that the renderer fills, the first time it is shown, with a picture of a model. The model is
/// built for the occasion, drawn by itself and destroyed, so it should carry views and lights but no rules.
/// </summary>
public sealed class Snapshot : Texture
{
    private readonly Func<SceneObject> build;

    public Snapshot(int width, int height, Func<SceneObject> build)
        : base(width, height, () => new byte[width * height * 4])
    {
        this.build = build;
        // The picture is drawn, not painted, so there is nothing to paint it again from.
        KeepsPixels = true;
    }

    /// <summary>Built when first read, and again if a change of scene has swept it away.</summary>
    public SceneObject Model => field.Exists ? field : field = build();

    /// <summary>The way the camera looks, in degrees. A yaw of 180 faces a model that looks along +z.</summary>
    public float Yaw { get; init; } = 205;
    public float Pitch { get; init; } = 8;
    public float FieldOfView { get; init; } = 24;

    /// <summary>The part of the world that fills the picture; the whole model when not given.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>Places the camera outright, in place of fitting the focus.</summary>
    public Vector3? Eye { get; init; }

    /// <summary>The sky that the model stands under. Without one it is lit as in a studio, on a clear background.</summary>
    public Sky? Sky { get; init; }
    public float FogEnd { get; init; } = 400;

    /// <summary>Makes it a black-and-white print whose white is this colour.</summary>
    public Colour? Toning { get; init; }

    /// <summary>Takes the picture that the renderer has drawn.</summary>
    public void Develop(ReadOnlySpan<byte> drawn)
    {
        var print = Pixels;
        drawn.CopyTo(print);
        if (Toning is { } white)
            for (var i = 0; i < print.Length; i += 4)
            {
                var grey = (0.3f * print[i] + 0.59f * print[i + 1] + 0.11f * print[i + 2]) / 255;
                (print[i], print[i + 1], print[i + 2], _) = (white * Maths.SmoothStep(-0.12f, 0.85f, grey)).Bytes;
            }
        MarkChanged();
    }
}
