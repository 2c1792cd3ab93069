/*
 * Describes the look of the puzzle devices as static models, so each shape is written once and
 * shared by whatever shows it. They face +z, which puts positive x on the left of someone looking
 * at them; Columns relies on this to number and colour things from left to right. The clock is
 * made of several pieces: DrawDial paints the texture held by Dial, ClockCase hangs it DialDrop
 * below the nail, and ClockHand is a model of its own. Prepare works the models out ahead of use.
 */
using SkiaSharp;

namespace Skorvald.Content.Interiors;

internal static partial class Mechanisms
{
    /// <summary>From the clock's nail down to the middle of its dial.</summary>
    private const float DialDrop = 0.33f;

    /// <summary>Three things in a row, from the left of someone who faces them.</summary>
    private static readonly float[] Columns = [0.21f, 0, -0.21f];

    /// <summary>
    /// DrawDial paints nothing outside its circle, and the cut-out blending keeps the corners of
    /// the square from showing.
    /// </summary>
    private static readonly Material Dial = new()
    {
        Texture = Lettering.Drawn(256, 256, DrawDial),
        Blending = Blending.CutOut,
    };

    private static readonly Model Terminal = new(m =>
    {
        var plastic = new Coat(Materials.Matt, 0xA8A088);
        m[plastic]
            .Box((0, 0.065, -0.02), (0.54, 0.13, 0.42), 0.01f)
            .Box((0, 0.33, -0.03), (0.44, 0.37, 0.38), 0.03f)
            .Box((0, 0.018, 0.29), (0.48, 0.03, 0.16), 0.008f);
        m[Coats.Rubber]
            .Box((-0.13, 0.068, 0.19), (0.17, 0.05, 0.008))
            .Box((0, 0.335, 0.158), (0.37, 0.29, 0.01), 0.004f);
        // Four rows of twelve by whole-number division: key 13 is column 1 of row 1, at x -0.164
        // and z 0.273.
        for (var key = 0; key < 48; key++)
            m[plastic * 0.7f].Box((key % 12 * 0.036 - 0.2, 0.038, 0.24 + key / 12 * 0.033), (0.028, 0.014, 0.026));
        m[Materials.Unlit, 0x0C2A14].Box((0, 0.335, 0.163), (0.33, 0.25, 0.004));
        for (var line = 0; line < 6; line++)
        {
            // The last line is a short block like a cursor. Taking half the length from 0.145
            // keeps the left edge of the text fixed for the viewer, whatever the dice give: a line
            // of 0.26 runs from 0.145 to -0.115.
            var length = line == 5 ? 0.02f : m.Dice.Range(0.1f, 0.26f);
            m[Materials.Unlit, 0x58E070].Box((0.145 - length / 2, 0.43 - line * 0.032, 0.166), (length, 0.011, 0.002));
        }
        m.Shine((0, 0.4, 0.55), Colour.Hex(0x58E070), range: 3, intensity: 0.5f);
    });

    private static readonly Model FuseCabinet = new(m =>
    {
        m[Coats.Grey].Box((0, 0, 0.06), (0.8, 1, 0.12), 0.012f).Box((0.56, 0, 0.26), (0.02, 0.98, 0.5), (0, 35, 0));
        m[Coats.Rubber].Box((0, 0.15, 0.12), (0.68, 0.38, 0.012));
        // The index counts from zero and the first column is at x 0.21, so the viewer reads 1, 2,
        // 3 from the left.
        foreach (var (index, x) in Columns.Index())
        {
            m[Coats.Iron]
                .Rod((x, 0.5, 0.05), (x, 1.6, 0.05), 0.022f)
                .Cylinder((x, -0.36, 0.12), (x, -0.36, 0.14), 0.06f);
            m[Materials.Glossy, 0x9A2018].Cylinder((x, -0.36, 0.12), (x, -0.36, 0.175), 0.042f, bevel: 0.008f);
            m[Coats.Paper].Cylinder((x - 0.07, 0.24, 0.15), (x + 0.07, 0.24, 0.15), 0.024f);
            m.Put(Signs.Stencil($"{index + 1}", 0.11f, 0.12f, Signs.Soot), (x, -0.225, 0.105));
        }
        // A pair of clips below the three fuses, at 0.085 either side, where a KeyItems cartridge
        // has its metal caps.
        m.BothSides(() => m[Coats.Ochre].Box((0.085, 0.04, 0.14), (0.025, 0.07, 0.05)));
        m.Shine((0, 0.3, 0.7), Bulbs.Fluorescent, range: 2.5f, intensity: 0.6f);
    });

    private static readonly Model ReaderCase = new(m =>
    {
        m[Coats.Aluminium * 0.8f].Box((0, 0, 0.055), (0.7, 0.5, 0.11), 0.015f);
        m[Coats.Iron].Rod((0, 0.25, 0.04), (0, 1.7, 0.04), 0.018f);
        // Pairs columns with colours by position, so the two lists must stay in step. The dark
        // slot ends 0.003 in front of its coloured plate and so stays visible.
        foreach (var (x, colour) in Columns.Zip([KeyItems.Red, KeyItems.Blue, KeyItems.Green]))
        {
            m[Materials.Unlit, colour * 0.45f].Box((x, -0.08, 0.11), (0.18, 0.13, 0.012));
            m[Coats.Darkness].Box((x, -0.065, 0.116), (0.14, 0.02, 0.006));
        }
    });

    private static readonly Model Valve = new(m =>
    {
        m[Coats.Ochre * 0.8f].Box((0, 0.1, 0.06), (0.9, 0.8, 0.12), 0.02f);
        m[Coats.Iron].Cylinder((0, 0, 0.1), (0, 0, 0.2), 0.09f, bevel: 0.015f).Box((0, 0, 0.2), (0.06, 0.06, 0.05));
        m.BothSides(() =>
            m.Pipe(Coats.Oxide, 0.04f, (0.4, -0.1, 0.07), (0.68, -0.1, 0.07), (0.68, 1.6, 0.07), (1.7, 1.6, 0.07))
        );
        // The labels differ, so they are placed one by one and not through BothSides; PX-01 is on
        // the viewer's left.
        m.Put(Signs.Stencil("PX-01", 0.3f, 0.11f, Signs.Soot), (0.27, 0.4, 0.105));
        m.Put(Signs.Stencil("PX-02", 0.3f, 0.11f, Signs.Soot), (-0.27, 0.4, 0.105));
    });

    private static readonly Model ClockCase = new(m =>
    {
        // The origin is the nail and not the dial, so turning the whole model swings it as a
        // hanging clock would.
        m[Coats.DarkTimber]
            .Cylinder((0, -DialDrop, 0), (0, -DialDrop, 0.06), 0.27f, sides: 24)
            .Torus((0, -DialDrop, 0.06), (0, 0, 1), 0.265f, 0.025f, 24);
        m[Coats.Iron].Box((0, -0.03, 0.01), (0.04, 0.1, 0.01)).Sphere((0, 0, 0.02), 0.015f, sides: 6);
        // The half turn faces the picture into the room. Its painted circle has a radius of about
        // 0.248, so its edge tucks under the rim, which begins at 0.24.
        using (m.At((0, -DialDrop, 0.064), 180))
            m[Dial].Picture(default, 0.5f, 0.5f);
    });

    /// <summary>
    /// Pivots at its origin, with a short tail below. The tip at 0.215 passes the numerals, at
    /// about 0.18, and stops short of the dots at 0.23.
    /// </summary>
    private static readonly Model ClockHand = new(m =>
        m[Coats.Rubber * 0.5f]
            .Plate([(0, 0.215), (0.012, 0.03), (0.008, -0.04), (-0.008, -0.04), (-0.012, 0.03)], 0.006f)
    );

    /// <summary>
    /// Stands on its origin with the spine at +x, and the pages are thick enough to meet both
    /// covers.
    /// </summary>
    private static readonly Model Bible = new(m =>
    {
        m[Materials.Matt, 0x2A7A3C]
            .Box((0, 0.17, 0.025), (0.25, 0.34, 0.012))
            .Box((0, 0.17, -0.025), (0.25, 0.34, 0.012))
            .Box((0.122, 0.17, 0), (0.012, 0.34, 0.06));
        m[Coats.Paper].Box((0, 0.17, 0), (0.235, 0.32, 0.04));
        m[Materials.Matt, 0xC8A848]
            .Box((0, 0.19, 0.032), (0.02, 0.17, 0.002))
            .Box((0, 0.22, 0.032), (0.11, 0.02, 0.002));
    });

    /// <summary>Works out the mechanisms' models now, on any thread, so that setting the puzzles up costs little.</summary>
    public static void Prepare()
    {
        // A model added to this class has to be listed here as well, or Prepare passes it by.
        foreach (var model in (Model[])[Terminal, FuseCabinet, ReaderCase, Valve, ClockCase, ClockHand, Bible])
            model.Prepare();
    }

    private static void DrawDial(SKCanvas dial)
    {
        var ink = Colour.Hex(0x1A1814);
        dial.Fill(Ink.Circle(128, 128, 127), (0, 0), (256, 256), Colour.Hex(0xE0D8BC), Colour.Hex(0xB0A480));
        for (var hour = 1; hour <= 12; hour++)
        {
            // Measured clockwise from the top, so sine gives x and cosine is taken from y, which
            // grows down the page. Hour 3 lands at (220, 128) and hour 12 at (128, 36).
            var (sin, cos) = MathF.SinCos(hour * MathF.Tau / 12);
            dial.Write($"{hour}", 128 + 92 * sin, 128 - 92 * cos, 38, ink);
            dial.Fill(Ink.Circle(128 + 118 * sin, 128 - 118 * cos, 3), ink);
        }
    }
}
