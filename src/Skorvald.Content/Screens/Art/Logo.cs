/*
 * Paints the wordmark in layers, from back to front: a blurred glow of three slashes, the slashes
 * themselves, then the letters. Letters are outlines with their own widths, set side by side and
 * centred by DrawLetters, which ends by letting Weather scratch them. Slashes holds the placing of
 * the claw marks, so that glow and fill coincide.
 */
using SkiaSharp;

namespace Skorvald.Content.Screens;

/// <summary>The game's name in worn, bevel-cut capitals, over the marks of three claws.</summary>
public static class Logo
{
    private const float Width = 760;
    private const float Height = 240;
    private const float LetterGap = 11;

    /// <summary>Each letter is 130 units high.</summary>
    private static readonly (float Width, string Outline)[] Letters =
    [
        (
            68,
            "M14 0h40l14 14v24h-22v-14l-4-4h-16l-4 4v18l46 32v42l-14 14h-40l-14-14v-28h22v18l4 4h16l4-4v-20l-46-32v-40z"
        ),
        (76, "M0 0h22v52l26-52h25l-32 61l35 69h-26l-28-58v58h-22z"),
        (70, "M14 0h42l14 14v102l-14 14h-42l-14-14v-102zM26 20l-4 4v82l4 4h18l4-4v-82l-4-4z"),
        (72, "M0 0h55l14 14v46l-12 12l15 58h-23l-13-53h-14v53h-22zM22 20v38h21l4-4v-30l-4-4z"),
        (72, "M0 0h23l15 96l15-96h23l-38 166z"),
        (74, "M21 0h26l26 130h-23l-5-28h-22l-5 28h-23zM34 36l-8 47h16z"),
        (58, "M0 0h22v110h36v20h-58z"),
        (70, "M0 0h52l18 18v94l-18 18h-52zM22 20v90h20l6-6v-78l-6-6z"),
    ];

    /// <summary>
    /// Stays below Letters, because static fields are set in the order of the text and Draw reads
    /// that table; this way it is ready even if Drawn paints at once.
    /// </summary>
    public static readonly Sprite Wordmark = Sprite.Drawn(Width, Height, Draw, resolution: 2.5f);

    private static void Draw(SKCanvas canvas)
    {
        Slashes(canvas, (c, slash) => c.Fill(slash, Theme.Blood with { A = 0.55f }, blur: 6));
        Slashes(
            canvas,
            (c, slash) => c.Fill(slash, (0, -110), (0, 110), Colour.Hex(0xE2492F), Theme.Blood, Colour.Hex(0x6E130F))
        );
        canvas.Stamp(DrawLetters, shadow: 5);
    }

    private static void DrawLetters(SKCanvas canvas)
    {
        // The sum counts a gap after the last letter too, so one is given back. The widths add up
        // to 560 and eight gaps to 88: (760 - 648 + 11) / 2 = 61.5 units are left free on either
        // side.
        var left = (Width - Letters.Sum(letter => letter.Width + LetterGap) + LetterGap) / 2;
        foreach (var (width, outline) in Letters)
        {
            canvas.Moved(
                left,
                48,
                c => c.Fill(outline, (0, 0), (0, 150), Colour.Hex(0xF4EEDD), Colour.Hex(0xDDD3B8), Colour.Hex(0x8E8364))
            );
            left += width + LetterGap;
        }

        Weather(canvas);
    }

    private static void Weather(SKCanvas canvas)
    {
        // A fixed seed gives the same wear at each drawing. Adding, removing or reordering a throw
        // changes the marks that come after it.
        var dice = new Dice(1992);
        for (var speck = 0; speck < 9000; speck++)
        {
            var point = new Vector2(dice.Range(0, Width), dice.Range(40f, 215f));
            // Wear gathers in patches where the noise is high, and grows towards the bottom. With
            // even dice and a noise of 0.6, a point at y 40 scores 0.64 and is worn about 5% of
            // the time, one at y 215 scores 0.84 and is worn about 41%.
            if (Noise.Fractal(point / 38) + point.Y / 900 > dice.Range(0.62f, 1.15f))
                canvas.Erase(Ink.Ellipse(point.X, point.Y, dice.Range(0.25f, 1.1f), dice.Range(0.25f, 1.7f)));
        }
        for (var scratch = 0; scratch < 26; scratch++)
            canvas.Erase(
                $"M{dice.Range(0, Width)} {dice.Range(40f, 170f)}l{dice.Spread(34)} {dice.Range(6f, 30f)}",
                dice.Range(0.25f, 0.7f)
            );
    }

    private static void Slashes(SKCanvas canvas, Action<SKCanvas, string> draw)
    {
        // Runs from y -112 to 112 around the origin, so that it turns and scales about its middle
        // and Draw's gradient from -110 to 110 covers its length.
        const string slash =
            "M14-112q-9 40-5 62l-2 5l3 9q-2 30-1 52l-3 6l1 8q-2 40 6 82q-21-44-25-80l3-7l-4-6q0-34 4-56l3-6l-1-8q7-34 21-61z";
        foreach (
            var (x, y, scale) in (ReadOnlySpan<(float, float, float)>)
                [(330, 112, 1.02f), (382, 120, 1.14f), (432, 128, 1.02f)]
        )
            canvas.Moved(x, y, c => draw(c, slash), scale, degrees: 32);
    }
}
