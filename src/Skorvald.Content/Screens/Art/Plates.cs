namespace Skorvald.Content.Screens;

/// <summary>The backgrounds of panels and controls, and the shades that lift text off the 3D picture.</summary>
public static class Plates
{
    public static readonly Sprite Panel = Framed(Colour.Hex(0x101412, 0.8f), Theme.Text with { A = 0.11f });
    public static readonly Sprite Popup = Framed(Colour.Hex(0x141816), Theme.Amber with { A = 0.6f });
    public static readonly Sprite Button = Framed(Colour.Hex(0x1A1F1C, 0.85f), Theme.Text with { A = 0.2f });
    public static readonly Sprite ButtonLit = Framed(Theme.Amber with { A = 0.11f }, Theme.Amber, rim: 2);
    public static readonly Sprite Outline = Framed(Colour.Clear, Theme.Text with { A = 0.3f });

    /// <summary>An amber bar at the left edge, and its light fading along the line.</summary>
    public static readonly Sprite LineLit = Sprite.Drawn(
        128,
        16,
        canvas =>
        {
            canvas.Fill(
                Ink.Box(0, 0, 128, 16),
                (0, 0),
                (128, 0),
                Theme.Amber with
                {
                    A = 0.24f,
                },
                Theme.Amber with
                {
                    A = 0.09f,
                },
                Theme.Amber with
                {
                    A = 0,
                }
            );
            canvas.Fill(Ink.Box(0, 0, 3, 16), Theme.Amber);
        }
    ) with
    {
        Border = 5,
    };

    public static readonly Sprite Pill = Sprite.Drawn(48, 24, canvas => canvas.Fill(Ink.Box(0, 0, 48, 24, 12)));
    public static readonly Sprite Knob = Sprite.Drawn(24, 24, canvas => canvas.Fill(Ink.Circle(12, 12, 8.5f)));

    /// <summary>A dark cloud with soft edges, of any size.</summary>
    public static readonly Sprite Cloud = Sprite.Drawn(
        64,
        64,
        canvas => canvas.Fill(Ink.Box(14, 14, 36, 36), Theme.Night with { A = 0.78f }, blur: 5)
    ) with
    {
        Border = 28,
    };

    /// <summary>Darkness that thins out from the left edge to the right.</summary>
    public static readonly Sprite ShadeFromLeft = Shade(
        256,
        2,
        point => 0.92f * (1 - Maths.SmoothStep(0.1f, 1, point.X))
    );

    /// <summary>White at the edges of the screen and clear in its middle.</summary>
    public static readonly Sprite Vignette = new(
        Texture.Painted(
            256,
            256,
            point =>
                Colour.White with
                {
                    A = Maths.SmoothStep(0.22f, 0.72f, Vector2.Distance(point, new Vector2(0.5f))),
                },
            tiles: false
        )
    );

    /// <summary>A pool of light for a weapon or a figure to stand in.</summary>
    public static readonly Sprite Glow = new(
        Texture.Painted(
            128,
            128,
            point =>
                Colour.White with
                {
                    A = 1 - Maths.SmoothStep(0, 0.5f, Vector2.Distance(point, new Vector2(0.5f))),
                },
            tiles: false
        )
    );

    private static Sprite Shade(int width, int height, Func<Vector2, float> alphaAt) =>
        new(Texture.Painted(width, height, point => Theme.Night with { A = alphaAt(point) }, tiles: false));

    private static Sprite Framed(Colour fill, Colour edge, float rim = 1) =>
        Sprite.Drawn(
            16,
            16,
            canvas =>
            {
                canvas.Fill(Ink.Box(0, 0, 16, 16), fill);
                canvas.Fill(Ink.Box(0, 0, 16, 16) + Ink.Box(rim, rim, 16 - 2 * rim, 16 - 2 * rim), edge);
            },
            resolution: 4
        ) with
        {
            Border = 4,
        };
}
