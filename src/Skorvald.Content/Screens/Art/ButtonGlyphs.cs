/*
 * Draws small pictures of keys, mouse buttons and gamepad controls, and files them under the
 * numbers that text uses to show them. Small factories put a legend or symbol on a cap drawn by
 * Outlined: Lettered for keys and shoulder buttons, Round for round buttons, Cross and MouseWith
 * for the rest. Three tables share the resulting sprites. The static fields build on one another
 * from top to bottom, colours first, then common sprites, then Signs and last Prompts, so their
 * order in the class must be kept.
 */
using SkiaSharp;
using static Skorvald.Content.Screens.Ink;

namespace Skorvald.Content.Screens;

/// <summary>Pictures of keys and buttons, and the sheets that number them for sprite tags.</summary>
public static class ButtonGlyphs
{
    private const float Side = 32;
    private const float Middle = Side / 2;

    private static readonly Colour Cap = Colour.Hex(0x1D2220);
    private static readonly Colour PadGreen = Colour.Hex(0x7CCB62);
    private static readonly Colour PadRed = Colour.Hex(0xF26A5B);
    private static readonly Colour PadBlue = Colour.Hex(0x77ABF5);
    private static readonly Colour PadYellow = Colour.Hex(0xF2CD55);

    /// <summary>
    /// Sprites that are needed in more than one place are made once here and shared by the tables.
    /// </summary>
    private static readonly Sprite LeftClick = MouseWith("M15.2 3.5v10h-7.7v-2.5q0-7 7.7-7.5z");
    private static readonly Sprite PadCircle = Symbol(Circle(16, 16, 6.5f), PadRed);
    private static readonly Sprite PadTriangle = Symbol("M16 8.5l7 12h-14z", Colour.Hex(0x62D2B0));
    private static readonly Sprite PadB = Letter("B", PadRed);
    private static readonly Sprite PadY = Letter("Y", PadYellow);
    /// <summary>
    /// One picture turned clockwise in quarter turns, starting with the upper arm lit.
    /// </summary>
    private static readonly Sprite PadUp = Cross(0),
        PadRight = Cross(90),
        PadDown = Cross(180),
        PadLeft = Cross(270);

    /// <summary>The shortcut that skips a scene, in each input mode that has one.</summary>
    public static readonly IReadOnlyDictionary<int, Sprite> Skip = new Dictionary<int, Sprite>
    {
        [InputMode.Keyboard] = KeyCap("ENTER"),
        [InputMode.PlayStation] = PadTriangle,
        [InputMode.Gamepad] = PadY,
        [InputMode.Handheld] = PadY,
    };

    /// <summary>Every control of the keyboard, the mouse and three families of gamepad, as the how-to-play signs number them.</summary>
    public static readonly IReadOnlyDictionary<int, Sprite> Signs = new Dictionary<int, Sprite>
    {
        [0] = KeyCap("A"),
        [1] = KeyCap("D"),
        [2] = KeyCap("W"),
        [3] = KeyCap("S"),
        [5] = KeyCap("G"),
        [6] = KeyCap("T"),
        [7] = KeyCap("Q"),
        [8] = KeyCap("E"),
        [9] = KeyCap("R"),
        [10] = KeyCap("SHIFT"),
        [11] = KeyCap("SPACE"),
        [12] = KeyCap("TAB"),
        [13] = MouseWith(Circle(16, 21, 2.5f)),
        [14] = LeftClick,
        [15] = MouseWith("M16.8 3.5v10h7.7v-2.5q0-7-7.7-7.5z"),
        [16] = MouseWith(Box(13, 5, 6, 11, 3)),

        [17] = Symbol("M10.5 10.5l11 11M21.5 10.5l-11 11", PadBlue),
        [18] = PadCircle,
        [19] = Symbol(Box(10, 10, 12, 12), Colour.Hex(0xE996CE)),
        [20] = PadTriangle,
        [21] = PadDown,
        [22] = PadLeft,
        [23] = PadRight,
        [24] = PadUp,
        [27] = Shoulder("L1"),
        [28] = Shoulder("R2"),
        [30] = Shoulder("SHARE"),
        [31] = Shoulder("L2"),

        [32] = Letter("A", PadGreen),
        [33] = PadB,
        [34] = Letter("X", PadBlue),
        [35] = PadY,
        [36] = PadDown,
        [37] = PadLeft,
        [38] = PadRight,
        [39] = PadUp,
        [42] = Shoulder("LT"),
        [43] = Shoulder("LB"),
        [45] = Shoulder("VIEW"),
        [47] = Shoulder("RT"),

        [46] = Letter("A", Theme.Text),
        [48] = Letter("B", Theme.Text),
        [49] = Letter("X", Theme.Text),
        [50] = Letter("Y", Theme.Text),
        [51] = PadDown,
        [52] = PadLeft,
        [53] = PadRight,
        [54] = PadUp,
        [57] = Shoulder("ZL"),
        [58] = Shoulder("L"),
        [60] = Shoulder("ZR"),
        [61] = Symbol("M10 16h12", Theme.Text),

        [55] = Stick("L"),
        [56] = Stick("R"),
        [62] = KeyCap("ESC"),
        [63] = Shoulder("START"),
        [64] = OnScreen(Emblems.Hand),
        [65] = OnScreen(Emblems.Cartridge),
        [66] = OnScreen(Emblems.Sights),
        [67] = OnScreen(Emblems.Runner),
        [68] = OnScreen(Emblems.Jump),
        [69] = OnScreen(Emblems.Reload),
        [70] = OnScreen(Emblems.Grenade),
        [71] = OnScreen(Emblems.Kit),
        [72] = OnScreen(Emblems.Next),
        [73] = OnScreen(Emblems.Status),
    };

    /// <summary>The sheet that every label has: the confirm button of each input mode, and then the signs' sheet.</summary>
    public static readonly IReadOnlyDictionary<int, Sprite> Prompts = new Dictionary<int, Sprite>(
        Signs.ToDictionary(sign => Glyph.SheetOffset + sign.Key, sign => sign.Value)
    )
    {
        [InputMode.None] = LeftClick,
        [InputMode.Keyboard] = LeftClick,
        [InputMode.PlayStation] = PadCircle,
        [InputMode.Gamepad] = PadB,
        [InputMode.Handheld] = PadB,
        [InputMode.Touch] = Signs[Glyph.Use.Touch[0]],
    };

    /// <summary>
    /// Keys and shoulder buttons differ in the rounding of their corners alone: 5 here against 12
    /// below.
    /// </summary>
    public static Sprite KeyCap(string legend) => Lettered(legend, corner: 5);

    private static Sprite Shoulder(string legend) => Lettered(legend, corner: 12);

    private static Sprite Lettered(string legend, float corner)
    {
        // The cap grows with its legend but is never narrower than it is high: one letter would
        // need 27 and gets 32, "L1" gets 36 and "ENTER" gets 63. Code that lays these sprites out
        // can't take them to be square.
        var width = Math.Max(Side, 18 + legend.Length * 9);
        return Sprite.Drawn(
            width,
            Side,
            canvas =>
            {
                Outlined(canvas, Box(2.5f, 2.5f, width - 5, Side - 5, corner));
                // A single character is written larger, at 21, as it has the whole cap to itself.
                canvas.Write(legend, width / 2, Middle, legend.Length > 1 ? 17 : 21, Theme.Text);
            }
        );
    }

    /// <summary>
    /// The colour goes to the letter; the cap and its rim look the same on every round button.
    /// </summary>
    private static Sprite Letter(string letter, Colour colour) =>
        Round(canvas => canvas.Write(letter, Middle, Middle, 22, colour));

    /// <summary>
    /// The outline is stroked and not filled, so open paths such as a cross or a dash work as well
    /// as closed ones.
    /// </summary>
    private static Sprite Symbol(string outline, Colour colour) =>
        Round(canvas => canvas.Stroke(outline, 2.4f, colour));

    /// <summary>
    /// Emblems are drawn for 48 units; at 0.44 they are about 21 wide, and the shift of 5.5 centres
    /// them in 32.
    /// </summary>
    private static Sprite OnScreen(Action<SKCanvas> emblem) =>
        Round(canvas => canvas.Moved(5.5f, 5.5f, c => c.Stamp(emblem), scale: 0.44f));

    private static Sprite Stick(string side) =>
        Round(canvas =>
        {
            // The inner ring tells a stick from a plain lettered button.
            canvas.Stroke(Circle(Middle, Middle, 9.5f), 1.2f, Theme.Muted);
            canvas.Write(side, Middle, Middle, 16, Theme.Text);
        });

    /// <summary>
    /// Draws the cap first and the face over it, so a face needs to draw nothing but its own mark.
    /// </summary>
    private static Sprite Round(Action<SKCanvas> face) =>
        Sprite.Drawn(
            Side,
            Side,
            canvas =>
            {
                Outlined(canvas, Circle(Middle, Middle, 14));
                face(canvas);
            }
        );

    private static Sprite Cross(float degrees) =>
        Sprite.Drawn(
            Side,
            Side,
            canvas =>
            {
                Outlined(canvas, "M11 2h10v9h9v10h-9v9h-10v-9h-9v-10h9z");
                // The lit arm is drawn pointing up from the centre, between 3 and 13 units away,
                // and then turned about the centre. At 90 degrees it covers the right arm.
                canvas.Moved(Middle, Middle, turned => turned.Fill(Box(-4, -13, 8, 10), Theme.Amber), degrees: degrees);
            }
        );

    /// <summary>
    /// Takes the path of the part to light, in the sprite's own 32 by 32 units.
    /// </summary>
    private static Sprite MouseWith(string litPart) =>
        Sprite.Drawn(
            Side,
            Side,
            canvas =>
            {
                Outlined(canvas, Box(6.5f, 2.5f, 19, 27, 9));
                // The lines part the two buttons from each other and from the body. The button
                // paths stop at 15.2 and start at 16.8, clear of the line at 16 that is 1.3 wide.
                canvas.Stroke("M7 14.3h18M16 3v11", 1.3f, Theme.Text);
                // Painted last so that the wheel, which lies across the dividing line, covers it.
                canvas.Fill(litPart, Theme.Amber);
            }
        );

    /// <summary>
    /// Fills before it strokes, so the rim stays whole. Half of its 1.7 falls outside the outline,
    /// which is why the shapes keep a margin from the sprite's edge.
    /// </summary>
    private static void Outlined(SKCanvas canvas, string outline)
    {
        canvas.Fill(outline, Cap);
        canvas.Stroke(outline, 1.7f, Theme.Text);
    }
}
