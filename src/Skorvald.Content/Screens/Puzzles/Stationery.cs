/*
 * Draws three sheets of paper that differ in tone, print and seed. Sheet clips the canvas to a
 * torn outline, lays the paper colour, calls the passed function for letterhead or lines, and
 * finishes with Scrawl and Soil. One Dice made from the seed serves the outline, the writing and
 * the stains in turn, so adding or removing a roll changes whatever is rolled after it.
 */
using SkiaSharp;

namespace Skorvald.Content.Screens;

/// <summary>The papers that the colony's notes are written on: the office's letterhead, a school jotter and an engineer's pad.</summary>
public static class Stationery
{
    public const float Width = 520;
    public const float Height = 640;

    public static readonly Sprite Typed = Sheet(seed: 1, 0xD2C8A8, Letterhead);
    /// <summary>
    /// A step of 450 from the right edge leaves room for one vertical line, at x = 70, which forms
    /// a margin.
    /// </summary>
    public static readonly Sprite Ruled = Sheet(seed: 2, 0xCEC8B4, page => Rule(page, across: 30, down: Width - 70));
    public static readonly Sprite Squared = Sheet(seed: 3, 0xBCC4AC, page => Rule(page, across: 20, down: 20));

    private static readonly Colour Pencil = Colour.Hex(0x2A2A34);

    private static Sprite Sheet(int seed, int tone, Action<SKCanvas> print) =>
        Sprite.Drawn(
            Width,
            Height,
            page =>
            {
                var (dice, paper) = (new Dice(seed), Colour.Hex(tone));
                using var outline = SKPath.ParseSvgPathData(TornEdge(dice));
                // Comes before the painting, so that paper, print and stains stop at the tear.
                page.ClipPath(outline, antialias: true);
                page.Fill(Ink.Box(0, 0, Width, Height), (0, 0), (Width, Height), paper, paper * 0.95f, paper * 0.78f);
                print(page);
                Scrawl(page, dice);
                Soil(page, dice);
            },
            resolution: 1.5f
        );

    /// <summary>
    /// Three sides are straight; the bottom runs from right to left in 40 steps of 520 / 40 = 13,
    /// each raised by a rolled amount. The coordinates stay whole numbers, so no culture's decimal
    /// comma can get into the path.
    /// </summary>
    private static string TornEdge(Dice dice) =>
        $"M3 4 L{Width - 4} 2 L{Width - 2} {Height - 14}"
        + string.Concat(
            Enumerable
                .Range(1, 40)
                .Select(step => $" L{(int)(Width - step * Width / 40)} {(int)Height - dice.Range(2, 14)}")
        )
        + " Z";

    private static void Letterhead(SKCanvas page)
    {
        page.Write("COLÔNIA ESPERANZA", Width / 2, 34, 22, Pencil with { A = 0.7f });
        page.Stroke($"M44 54 H{Width - 44}", 1.5f, Pencil with { A = 0.6f });
    }

    private static void Rule(SKCanvas page, float across, float down)
    {
        var feint = Colour.Hex(0x48688A, 0.16f);
        for (var y = across; y < Height; y += across)
            page.Stroke($"M0 {y} H{Width}", 1, feint);
        for (var x = Width - down; x > 0; x -= down)
            page.Stroke($"M{x} 0 V{Height}", 1, feint);
    }

    /// <summary>Handwriting too faded to make out until it is looked at closely.</summary>
    private static void Scrawl(SKCanvas page, Dice dice)
    {
        for (var y = 116; y < Height - 90; y += 30)
        for (var (x, end) = (78, Width - dice.Range(90, 190)); x < end; x += 13)
        {
            var letters = dice.Range(2, 8);
            // A letter moves 3 + 4 = 7 to the right and returns to its baseline, -1 + 1 = 0. The
            // query is lazy and rolls as it is read, so reading it twice would give two different
            // words.
            var word = Enumerable
                .Range(0, letters)
                .Select(_ => $" c9 -{dice.Range(2, 14)} -3 -{dice.Range(4, 20)} 3 -1 q2 2 4 1");
            page.Stroke($"M{x} {y}{string.Concat(word)}", 1.2f, Pencil with { A = 0.2f });
            // With the loop's own 13 as the space, a word of 5 letters at 78 is followed by one at
            // 78 + 35 + 13 = 126.
            x += letters * 7;
        }
    }

    private static void Soil(SKCanvas page, Dice dice)
    {
        for (var blot = 0; blot < 14; blot++)
            page.Fill(
                Ink.Circle(dice.Range(0, Width), dice.Range(0, Height), dice.Range(20f, 80)),
                Colour.Hex(0x5A4020, 0.1f),
                blur: 18
            );
        // The drops gather in the bottom right corner. Multiplying two rolls favours small ones:
        // two of 0.5 give a radius of 1 + 17 * 0.25 = 5.25.
        for (var drop = 0; drop < 16; drop++)
            page.Fill(
                Ink.Circle(
                    Width - dice.Range(0f, 90),
                    Height - dice.Range(0f, 110),
                    1 + 17 * dice.Next() * dice.Next()
                ),
                Colour.Hex(0x5A140C, 0.7f),
                blur: 0.8f
            );
        page.Stroke($"M0 {Height / 2} L{Width} {Height / 2 + 4}", 1.5f, Colour.Black with { A = 0.12f });
    }
}
