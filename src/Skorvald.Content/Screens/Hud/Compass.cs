/*
 * Draws the dial, needle and objective marker once as sprites, and stacks them in a group of the
 * HUD's canvas. AddTo returns the CompassScript, which receives the dial, the marker and the
 * positions to use; the needle is not handed over. DrawDial paints marks and letters upright at
 * the origin and turns them into place.
 */
using SkiaSharp;

namespace Skorvald.Content.Screens;

/// <summary>The compass in the corner of the HUD.</summary>
internal static class Compass
{
    private const float Side = 124;
    private const float Middle = Side / 2;
    /// <summary>
    /// Serves both as the radius of the drawn circle and as the script's RangoRastreo, so the two
    /// change together. It leaves 7 units free up to the sprite's edge.
    /// </summary>
    private const float Rim = 55;

    private static readonly Sprite Dial = Sprite.Drawn(Side, Side, DrawDial);

    private static readonly Sprite Needle = Icons.Of(canvas =>
    {
        canvas.Fill("M24 9l9 26l-9-5z", Theme.Muted);
        canvas.Fill("M24 9l-9 26l9-5z", Theme.Text);
    });

    private static readonly Sprite Objective = Icons.Of(canvas =>
    {
        canvas.Fill("M24 5l19 19l-19 19l-19-19z", Theme.Amber);
        canvas.Fill(Ink.Circle(24, 24, 5), Theme.Night);
    });

    /// <summary>It stays hidden until a story starts.</summary>
    public static CompassScript AddTo(SceneObject canvas)
    {
        var place = At.BottomLeft(Hud.Margin - 6, 66, Side, Side);
        var compass = canvas.Group("Compass", place);
        compass.Active = false;
        var dial = compass.Image("Brujula", At.Fill(), Dial);
        compass.Image("Aguja", At.Centre(0, 0, 40, 40), Needle);
        // The two positions differ in X alone, so the way between them is level.
        return compass.Add(
            new CompassScript
            {
                Brujula = dial,
                Icono = compass.Image("Objective", At.Centre(0, 0, 26, 26), Objective),
                RangoRastreo = Rim,
                PosCompassNormal = place.Position,
                PosCompassHided = place.Position with { X = -Side / 2 },
            }
        );
    }

    private static void DrawDial(SKCanvas canvas)
    {
        canvas.Fill(Ink.Circle(Middle, Middle, Rim), Theme.Night with { A = 0.55f });
        canvas.Stroke(Ink.Circle(Middle, Middle, Rim), 1.5f, Theme.Text with { A = 0.7f });
        for (var degrees = 0; degrees < 360; degrees += 15)
        {
            // Of the 24 marks, the eight at multiples of 45 degrees are long. Each starts at y 3 -
            // 55 = -52, just inside the rim, and runs inwards to -45 or, if short, to -49.
            var length = degrees % 45 == 0 ? 7 : 3;
            canvas.Moved(Middle, Middle, c => c.Stroke($"M0 {3 - Rim}v{length}", 1.2f, Theme.Muted), degrees: degrees);
        }
        // The order of the letters sets their places: N at 0, E at 90, S at 180 and W at 270
        // degrees, clockwise. They turn with the canvas, so their tops face the rim.
        foreach (var (index, letter) in "NESW".Index())
            canvas.Moved(
                Middle,
                Middle,
                c => c.Write($"{letter}", 0, -34, 18, index == 0 ? Colour.Hex(0xF0553F) : Theme.Text),
                degrees: 90 * index
            );
    }
}
