/*
 * Lays two full-window pictures over the game's view, a painted blood stain and a green vignette,
 * both invisible at first. Build returns the controller, and playing "Daño" or "Cura" on it runs a
 * clip that ends at opacity 0 again.
 */
namespace Skorvald.Content.Screens;

/// <summary>What washes over the picture when she is hurt or healed.</summary>
internal static class ScreenEffects
{
    private static readonly Sprite Blood = new(Texture.Painted(480, 270, BloodAt, tiles: false));

    private static readonly StateMachine Washes = Tweens.Resting(
        (
            "Daño",
            new KeyedClip(1.5f)
                .Drive("Blood", Tweens.Opacity, (0, 1), (0.35f, 0.85f), (1.5f, 0))
                .Drive("Blood", Tweens.Scale, (0, 1), (1.5f, 1.1f))
        ),
        ("Cura", new KeyedClip(1.4f).Drive("Relief", Tweens.Opacity, (0, 0), (0.3f, 0.45f), (1.4f, 0)))
    );

    public static AnimationController Build()
    {
        var canvas = new SceneObject("ScreenEffects").AsOverlay(CanvasOrder.Effects);
        canvas.Image("Blood", At.Fill(), Blood).Area.Opacity = 0;
        canvas.Image("Relief", At.Fill(), Plates.Vignette, Colour.Hex(0xB5E8C0)).Area.Opacity = 0;
        return canvas.Animate(Washes);
    }

    /// <summary>A ragged stain that creeps in from the corners, with droplets ahead of it.</summary>
    private static Colour BloodAt(Vector2 point)
    {
        // Scales the unit square to 16 by 9, the shape of the 480 by 270 texture, so that noise
        // and droplets are not stretched sideways.
        var even = point * new Vector2(16, 9);
        var reach = Vector2.Distance(point, new Vector2(0.5f)) + (Noise.Fractal(even * 0.6f, 5) - 0.5f) * 0.3f;
        var stain = Maths.SmoothStep(0.36f, 0.66f, reach);
        var (nearest, _, id) = Noise.Cells(even * 1.7f + new Vector2(Noise.Value(even * 5) * 0.2f));
        var radius = id * id * Maths.Progress(0.3f, 0.6f, reach) * 0.3f;
        var droplet = Maths.SmoothStep(radius, radius * 0.6f, nearest);
        // The stain darkens as it thickens. Opacity runs from 0.1 in clear places to 0.92 in full
        // stain, while a droplet alone reaches 0.1 + 0.82 * 0.75 = 0.715.
        return Colour.Lerp(Colour.Hex(0x8F0E08), Colour.Hex(0x330202), stain) with
        {
            A = 0.1f + 0.82f * Math.Max(stain, droplet * 0.75f),
        };
    }
}
