/*
 * Builds the scope view as an inactive scene object with its own canvas, which the caller has to
 * activate. A round reticle picture lies in the centre and four black squares close off the area
 * around it. Each call to Build makes a new object, but they share one reticle sprite.
 */
using SkiaSharp;

namespace Skorvald.Content.Items;

/// <summary>What the player sees through the hunting rifle's scope.</summary>
internal static class ScopeOverlay
{
    /// <summary>Under the HUD.</summary>
    private const int SortOrder = -10;
    private const float Size = 720;

    /// <summary>Wide enough to reach the edge of any screen.</summary>
    private const float Surround = 3000;

    private static readonly Sprite Reticle = Sprite.Drawn(Size, Size, Draw, resolution: 2);

    public static SceneObject Build()
    {
        var overlay = new SceneObject("MiraFranco") { Active = false };
        overlay.Add(new Canvas { SortOrder = SortOrder });
        Add(overlay, Vector2.Zero, Size, new Picture { Sprite = Reticle });
        // Each square's centre is (720 + 3000) / 2 - 2 = 1858 out, so its inner edge is at 358 and
        // overlaps the picture's edge at 360 by 2, which hides the seam.
        foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
            Add(overlay, side * ((Size + Surround) / 2 - 2), Surround, new Picture { Colour = Colour.Black });
        return overlay;
    }

    private static void Add(SceneObject overlay, Vector2 position, float size, Picture picture)
    {
        var part = overlay.AddChild("Part");
        part.Add(
            new Area
            {
                Anchor = new(0.5f),
                Pivot = new(0.5f),
                Position = position,
                Size = new(size),
            }
        );
        part.Add(picture);
    }

    private static void Draw(SKCanvas canvas)
    {
        const float Middle = Size / 2;
        // The tint stays faint to radius 188, darkens to 315 and is solid black from 342. Clamp
        // carries the black into the corners, where it meets the squares.
        SKColor[] tube = [new(0, 12, 8, 10), new(0, 8, 8, 70), SKColors.Black];
        using var shade = SKShader.CreateRadialGradient(
            new(Middle, Middle),
            Middle * 0.95f,
            tube,
            [0.55f, 0.92f, 1],
            SKShaderTileMode.Clamp
        );
        using var glass = new SKPaint { Shader = shade };
        canvas.DrawRect(0, 0, Size, Size, glass);

        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Translate(Middle, Middle);
        // Every pass draws along positive x and then turns the canvas, so the quarter turns add up
        // to a full cross. The dots end at 104, short of the thick bar that starts at 130.
        for (var arm = 0; arm < 4; arm++)
        {
            canvas.DrawRect(0, -0.6f, Middle, 1.2f, ink);
            canvas.DrawRect(130, -3, Middle, 6, ink);
            for (var dot = 1; dot <= 4; dot++)
                canvas.DrawCircle(dot * 26, 0, 2, ink);
            canvas.RotateDegrees(90);
        }
    }
}
