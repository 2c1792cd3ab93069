/*
 * Draws small pictures as vector paths in coordinates from 0 to 48. The public methods take
 * nothing but a canvas and name no colour, so Icons.Of or Stamp can accept them as drawing actions
 * and choose the tint. Ink's shapes join with + to path strings, so that one call paints several.
 * Order counts within a drawing: Erase takes away paint laid before it, and later strokes cover
 * the result.
 */
using SkiaSharp;
using static Skorvald.Content.Screens.Ink;

namespace Skorvald.Content.Screens;

/// <summary>White drawings in a square of 48 units, from which icons, touch buttons and badges are made.</summary>
public static class Emblems
{
    public const float Side = 48;
    public const string CrossOutline = "M18 5h12v13h13v12h-13v13h-12v-13h-13v-12h13z";

    public static void Grenade(SKCanvas c)
    {
        c.Fill(Ellipse(23, 30, 11, 13.5f));
        // Grooves are cut before the neck and lever are painted, so that those stay whole. The
        // level ones run from x 10 to 36, past the body's sides at 12 and 34, and so reach its
        // outline.
        c.Erase("M10 25h26M10 31h26M10 37h26M19 17q-3 13 0 27M27 17q3 13 0 27", 1.3f);
        c.Fill(Box(18.5f, 8, 9, 8, 1));
        c.Stroke("M26 9.5h3q9 7 9.5 22", 2.6f);
        c.Stroke(Circle(13.5f, 11, 4.2f), 1.6f);
    }

    public static void Kit(SKCanvas c)
    {
        c.Fill(Box(5, 14, 38, 27, 4));
        c.Stroke("M17 14v-5h14v5", 2.6f);
        c.Erase("M21.5 19h5v6h6v5h-6v6h-5v-6h-6v-5h6z");
    }

    public static void Walkie(SKCanvas c)
    {
        c.Fill(Box(14, 15, 20, 29, 3) + Box(16.5f, 3, 3, 12, 1.2f) + Box(27, 11, 4.5f, 4, 1));
        c.Erase(Box(17.5f, 19, 13, 7, 1));
        c.Erase("M18.5 31h11M18.5 35h11M18.5 39h11", 1.7f);
    }

    public static void Disk(SKCanvas c)
    {
        // The picture depends on overlapping outlines in one Fill cancelling out: a box inside the
        // body becomes a window, and the small box within the first window is solid again.
        // Separate calls would paint it all over.
        c.Fill("M7 7h28l6 6v28h-34z" + Box(15, 9, 17, 10) + Box(26, 10.5f, 4, 7) + Box(12, 25, 24, 14, 1));
        c.Stroke("M16 30h16M16 34.5h16", 1.4f);
    }

    public static void Hand(SKCanvas c)
    {
        // Fingers stand about 6 units apart and are 4.6 wide, which leaves narrow gaps; thicker
        // lines would merge them. They start below the palm's top edge at y 24, so no gap opens
        // there.
        c.Stroke("M17.5 27v-16M23.5 25v-18M29.5 25v-15.5M35.3 28v-13M17 35l-8-9", 4.6f);
        c.Fill("M15.2 24h22.4v7q0 12-11 12q-7 0-11.4-7z");
    }

    public static void Eye(SKCanvas c)
    {
        c.Stroke("M4 24q20-23 40 0q-20 23-40 0z", 3);
        c.Fill(Circle(24, 24, 7) + Circle(26.5f, 21.5f, 2));
    }

    public static void Swap(SKCanvas c) => c.Stroke("M9 17h29M31 10l7 7l-7 7M39 32h-29M17 25l-7 7l7 7", 3.4f);

    public static void Refusal(SKCanvas c) => c.Stroke("M13 13l22 22M35 13l-22 22", 4.5f);

    public static void DoorOpening(SKCanvas c) => Door(c, "M31 24h13M39 19l5 5l-5 5");

    public static void DoorClosing(SKCanvas c) => Door(c, "M45 24h-13M37 19l-5 5l5 5");

    public static void Sights(SKCanvas c)
    {
        c.Stroke(Circle(24, 24, 13) + "M24 5v11M24 32v11M5 24h11M32 24h11", 2.6f);
        c.Fill(Circle(24, 24, 2));
    }

    public static void Cartridge(SKCanvas c) =>
        c.Fill("M24 3q4.5 6 4 13h-8q-.5-7 4-13zM19.5 17.5h9l1.5 4v18h-12v-18zM17.5 41h13v3h-13z");

    public static void Reload(SKCanvas c)
    {
        c.Stroke("M41 24a17 17 0 1 1-6-13M36 4v8h-8", 3);
        // Half size needs this offset to stay centred: the middle, 24, lands on 24 × 0.5 + 12 =
        // 24, the centre of the arc.
        c.Moved(12, 12, Cartridge, scale: 0.5f);
    }

    public static void Runner(SKCanvas c)
    {
        c.Fill(Circle(31, 8.5f, 4.2f));
        c.Stroke("M27 16l-5 12l8 6l-2 9M22 28l-5 7h-9M27 16l-9 1l-4 6M27 17l5 7h7", 4.2f);
    }

    public static void Jump(SKCanvas c) => c.Stroke("M13 20l11-11l11 11M13 31l11-11l11 11M13 40h22", 3.8f);

    public static void Pause(SKCanvas c) => c.Fill(Box(13, 10, 8, 28, 1.5f) + Box(27, 10, 8, 28, 1.5f));

    public static void Status(SKCanvas c) => c.Stroke("M5 25h10l4-13l8 25l5-16l2 4h9", 3.4f);

    public static void Next(SKCanvas c) => c.Stroke("M19 11l13 13l-13 13", 4.5f);

    public static void Previous(SKCanvas c) => c.Stroke("M29 11l-13 13l13 13", 4.5f);

    public static void Down(SKCanvas c) => c.Stroke("M9 17l15 15l15-15", 5.5f);

    public static void Drop(SKCanvas c) => c.Stroke("M24 7v23M14 21l10 10l10-10M11 40h26", 3.8f);

    public static void Lock(SKCanvas c)
    {
        c.Fill(Box(11, 21, 26, 21, 3));
        c.Stroke("M16.5 21v-6a7.5 7.5 0 0 1 15 0v6", 3.6f);
        c.Erase(Circle(24, 29.5f, 2.8f));
        c.Erase("M24 30v6", 2.4f);
    }

    public static void Person(SKCanvas c) => c.Fill(Ellipse(24, 16, 7.5f, 9) + "M7 44q0-13 11-16q6 4 12 0q11 3 11 16z");

    /// <summary>Three slashes of a claw.</summary>
    public static void Claws(SKCanvas c) =>
        c.Fill("M19 4q-2 19-14 33q6-17 14-33zM32 3q-2 24-18 43q8-22 18-43zM43 8q-2 20-16 35q8-18 16-35z");

    /// <summary>
    /// The door's free edge is at x 25, so an arrow has the space to the right of it.
    /// </summary>
    private static void Door(SKCanvas c, string arrow)
    {
        c.Fill("M7 9l18-5v40l-18-5z" + Circle(20.5f, 25, 1.7f));
        c.Stroke(arrow, 3);
    }
}
