/*
 * Draws the square pictures that stand for achievements, plus one for a locked achievement. Badge
 * paints the woven cloth and its border, then stamps an emblem on it. An emblem is an action that
 * draws on a canvas of about 48 by 48 units, so emblems can be nested: Coins makes one, and
 * Counted shrinks any emblem and writes a number beneath it. The sprites are static fields, built
 * when the class is first used.
 */
using SkiaSharp;
using static Skorvald.Content.Screens.Ink;

namespace Skorvald.Content.Screens;

/// <summary>The achievements' pictures: stencilled emblems on squares of dyed canvas, like a unit's patches.</summary>
public static class Badges
{
    private const float Side = 64;

    /// <summary>
    /// The dyes must stay above All: static fields are initialised in the order they are written,
    /// and All reads them.
    /// </summary>
    private static readonly Colour Jungle = Colour.Hex(0x46603A);
    private static readonly Colour River = Colour.Hex(0x34596B);
    private static readonly Colour Rust = Colour.Hex(0x8E2F22);
    private static readonly Colour Ochre = Colour.Hex(0x94681F);
    private static readonly Colour Dusk = Colour.Hex(0x5A4468);

    public static readonly Sprite Locked = Badge(Colour.Hex(0x252A27), Emblems.Lock, Colour.Hex(0x5D635C));

    /// <summary>By achievement id.</summary>
    public static readonly IReadOnlyList<Sprite> All =
    [
        Badge(Ochre, Sunrise),
        Badge(River, Book),
        Badge(Jungle, Emblems.Sights),
        Badge(Jungle, Helicopter),
        Badge(River, Squad),
        Badge(Dusk, Quarrel),
        Badge(Rust, TyrantSkull),
        Badge(Dusk, Rings),
        Badge(Jungle, Campfire),
        Badge(River, Wings),
        Badge(Dusk, Grave),
        Badge(Rust, Sail),
        Badge(Jungle, Counted(Cartridges, "200")),
        Badge(Rust, Counted(Emblems.Claws, "500")),
        Badge(Jungle, Counted(Coins(2), "10K")),
        Badge(River, Counted(Coins(4), "50K")),
        Badge(Ochre, Counted(Coins(6), "100K")),
        Badge(Jungle, BrokenEgg),
        Badge(Rust, Meteor),
    ];

    public static void Book(SKCanvas c)
    {
        c.Fill("M3 11q11-4 20 2v27q-9-5-20-2zM45 11q-11-4-20 2v27q9-5 20-2z");
        // Lines of text are cut out of the painted pages as strokes 1.2 wide.
        c.Erase(
            "M7 17q6-1.5 12 1M7 23q6-1.5 12 1M7 29q6-1.5 12 1M41 17q-6-1.5-12 1M41 23q-6-1.5-12 1M41 29q-6-1.5-12 1",
            1.2f
        );
    }

    public static void Quarrel(SKCanvas c)
    {
        c.Fill("M6 6h22q3 0 3 3v13q0 3-3 3h-14l-7 6v-6h-1q-3 0-3-3v-13q0-3 3-3z");
        const string reply = "M22 19h20q3 0 3 3v13q0 3-3 3h-1v6l-7-6h-12q-3 0-3-3v-13q0-3 3-3z";
        // Clears a band 4 wide along the reply's outline before filling it. The fill takes back
        // the inner half, which leaves a gap of 2 between the two bubbles.
        c.Erase(reply, 4);
        c.Fill(reply + Circle(26, 28.5f, 1.8f) + Circle(32, 28.5f, 1.8f) + Circle(38, 28.5f, 1.8f));
        // The exclamation mark is a line and, for its dot, a stroke just 0.1 long.
        c.Erase("M11 11v5M11 20v.1", 2.6f);
    }

    /// <summary>
    /// Without a paint, border and emblem take the theme's text colour; the locked badge passes a
    /// dull one.
    /// </summary>
    private static Sprite Badge(Colour dye, Action<SKCanvas> emblem, Colour? paint = null) =>
        Sprite.Drawn(
            Side,
            Side,
            canvas =>
            {
                // The gradient slants from the top left corner to (20, 64), from lighter than the
                // dye to less than half of it.
                canvas.Fill(Box(0, 0, Side, Side), (0, 0), (20, Side), dye * 1.15f, dye * 0.45f);
                // Each pass draws one thread across and one down, at 1, 3, 5 and so on up to 63,
                // which gives the weave.
                for (var thread = 1f; thread < Side; thread += 2)
                    canvas.Stroke($"M0 {thread}h{Side}M{thread} 0v{Side}", 0.4f, Colour.Black with { A = 0.14f });
                canvas.Stroke(Box(2.5f, 2.5f, Side - 5, Side - 5), 0.8f, (paint ?? Theme.Text) with { A = 0.4f });
                // A margin of 8 on every side leaves 48 of the 64 units, the space the emblems are
                // drawn for.
                canvas.Moved(8, 8, c => c.Stamp(emblem, paint ?? Theme.Text, shadow: 1.5f));
            },
            resolution: 4
        );

    /// <summary>
    /// Wraps an emblem in a new one, so the result can go to Badge like any other.
    /// </summary>
    private static Action<SKCanvas> Counted(Action<SKCanvas> emblem, string count) =>
        c =>
        {
            // At 0.65 the emblem is 31.2 wide, and 8.4 on either side centres it in 48. Raising it
            // by 1 leaves the bottom free for the number.
            c.Moved(8.4f, -1, emblem, scale: 0.65f);
            c.Write(count, 24, 40, 19);
        };

    /// <summary>
    /// Builds a stack of the given number of coins, centred in height near the same place whatever
    /// the count.
    /// </summary>
    private static Action<SKCanvas> Coins(int count) =>
        c =>
        {
            for (var coin = 0; coin < count; coin++)
            {
                // Coins lean left and right in turn, at 22 and 26, and each lies 5.6 above the
                // last. Two coins have their Y at 27.2 and 21.6; six run from 37.6 up to 9.6.
                var (x, y) = (24 + (coin % 2 * 2 - 1) * 2, 22 + count * 2.6f - coin * 5.6f);
                var outline = $"M{x - 17} {y}a17 6 0 0 1 34 0v4a17 6 0 0 1-34 0z";
                // Drawn from the bottom up: clearing the outline first cuts a gap of 1.5 into the
                // coin below, without which the stack would merge into one shape.
                c.Erase(outline, 3);
                c.Fill(outline);
            }
        };

    private static void Cartridges(SKCanvas c)
    {
        // Shifts of 16 place three copies side by side across the 48 units.
        foreach (var offset in (ReadOnlySpan<float>)[-16, 0, 16])
            c.Moved(offset, 0, Emblems.Cartridge);
    }

    private static void Sunrise(SKCanvas c)
    {
        c.Fill("M12 30a12 12 0 0 1 24 0z" + Circle(15, 40, 2.4f) + Circle(24, 40, 2.4f) + Circle(33, 40, 2.4f));
        c.Stroke("M3 33h42", 1.8f);
        // Seven rays, each drawn straight up from 16 to 22 units off the sun's centre and then
        // turned about it.
        for (var degrees = -72; degrees <= 72; degrees += 24)
            c.Moved(24, 30, ray => ray.Stroke("M0-16v-6", 2), degrees: degrees);
    }

    private static void Helicopter(SKCanvas c) =>
        c.Moved(
            2,
            4,
            tilted =>
            {
                tilted.Fill(
                    "M2 27q1-8 10-9h4l1-3h7l2 4l3 3l12-1l4-8h2l-2 12l-17 4q-3 3-8 3h-13q-5-1-5-5z"
                        + "M5 25q2-4 6-4.5v4.5z"
                        + Box(13.5f, 20.5f, 5, 4.5f)
                );
                tilted.Stroke("M1 11.5h38M20 12v4M5 37h21M10 32v5M21 32v5", 1.7f);
            },
            degrees: -6
        );

    private static void Squad(SKCanvas c)
    {
        c.Moved(-4, 7, Emblems.Person, scale: 0.62f);
        c.Moved(22, 7, Emblems.Person, scale: 0.62f);
        // Clears a space for the middle figure after the outer two are drawn and before it is, so
        // that it stands in front of them with a gap around it.
        c.Erase(Ellipse(24, 20, 8, 9.5f) + "M8 44q0-14 16-16q16 2 16 16z");
        // At 0.8 the figure is 38.4 wide, and 4.8 on either side centres it.
        c.Moved(4.8f, 7, Emblems.Person, scale: 0.8f);
    }

    private static void TyrantSkull(SKCanvas c)
    {
        c.Fill(
            "M2 19q0-6 7-7l15-3l5-3l5 2l7 1q5 3 5 10l-2 9l-8-3l-8-1l-2 5l-2-5l-2 6l-2-6l-2.5 7l-2-7l-2.5 6l-2-6l-2.5 5l-2-5l-1.5 3z"
        );
        // The lower jaw is filled separately, and the features are erased after both fills, as
        // erasing cuts into what is already painted.
        c.Fill(
            "M45 29q-1 7-9 8l-24 7q-5 1-6-3l2-4l1.5 3.5l1.5-5l2.5 4l1.5-5l2.5 4l1.5-5l2.5 3.5l1.5-4l2.5 2.5l10-4.5z"
        );
        c.Erase(
            Ellipse(7, 16, 2.4f, 1.4f)
                + "M14 19q3-6 11-6l-1 7z"
                + "M28 11q5-2 6 2l-3 8q-3-4-3-10z"
                + "M38 12q4 1 4 6l-1 5l-4-2z"
        );
    }

    private static void Rings(SKCanvas c)
    {
        c.Stroke(Circle(17, 26, 11), 3.6f);
        // Clears a band 7 wide along the upper left quarter of the second ring, before that ring
        // is drawn 3.6 wide. This leaves 1.7 free on either side, so the second ring seems to pass
        // over the first at the upper crossing.
        c.Erase("M20 26a11 11 0 0 1 11-11", 7);
        c.Stroke(Circle(31, 26, 11), 3.6f);
        c.Fill("M17 13l-4-4l2-3h4l2 3z");
    }

    private static void Campfire(SKCanvas c)
    {
        c.Fill(
            "M24 2q1 8 7 13q6 6 4 12q-3 7-11 7q-9 0-11-8q-1-6 4-11q0 4 3 5q-2-10 4-18zM24 21q-6 6-4 9q4 4 8 0q1-4-4-9z"
        );
        c.Stroke("M8 37l32 7M40 37l-32 7", 3.6f);
    }

    private static void Wings(SKCanvas c) =>
        c.Fill(
            "M24 2l2 10l4 5l-4-1l-.5 5l9-5l13 13q-9-5-14-2q-5 1-7 6l3 9l-5.5-6l-5.5 6l3-9q-2-5-7-6q-5-3-14 2l13-13l9 5l-.5-9z"
        );

    private static void Grave(SKCanvas c)
    {
        // The cross is drawn upwards from its foot, so it tilts about that point. The foot at
        // height 38 lies just inside the mound, whose crest is at 37.5.
        c.Moved(24, 38, cross => cross.Fill("M-3 0v-20h-9v-5.5h9v-9h6v9h9v5.5h-9v20z"), degrees: 7);
        c.Fill("M4 45q20-15 40 0z");
    }

    private static void Sail(SKCanvas c)
    {
        c.Fill(
            "M0 21l5-3q4-1 6 2l3 3q1-14 10-14q9 0 11 15q6 3 13 0q-5 8-16 7l1 5l-2 3l1 3h-7l3-2v-4l-4-4q-4 0-7-1l-3 4l-1-1l2-4q-4-2-7-7l-6 2l4-3z"
        );
        // The ribs of the sail are erased from the filled body, so they have to follow it.
        c.Erase("M18 23l-1-8M22 22l-.5-10M26 22l.5-10M30 23l1.5-8", 0.8f);
    }

    private static void BrokenEgg(SKCanvas c)
    {
        c.Fill("M24 3q10 2 15 22q2 19-15 20q-17-1-15-20q5-20 15-22z");
        // The crack and then the spots are cut out of the whole egg.
        c.Erase("M9 24l7 4l4-7l6 8l4-7l10 4M26 29l-2 7", 1.8f);
        c.Erase(Circle(21, 12, 1.4f) + Circle(28, 15, 1) + Circle(16, 35, 1.5f) + Circle(31, 37, 1.2f));
    }

    private static void Meteor(SKCanvas c)
    {
        c.Fill("M8 24l16-15l-2 7l22-13l-13 22l7-2l-15 17a11 11 0 0 1-15-16z");
        // With a width, Erase cuts just the outline, which sets the rock off from its tail; the
        // craters below have no width and are cut out whole.
        c.Erase(Circle(16, 32, 8), 1.5f);
        c.Erase(Circle(13.5f, 30, 1.8f) + Circle(18.5f, 35, 1.4f));
    }
}
