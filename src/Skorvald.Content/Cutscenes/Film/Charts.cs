/*
 * Paints the maps and the red overlays that the briefing lays on them. OnOcean turns degrees into
 * points of the Atlantic sheet, and OnSheet turns world places into offsets from the middle of the
 * survey sheet. A full-size overlay fits only if it has its map's size and conversion and is shown
 * at the same place. Atlantic is drawn from coast outlines, Tamburia point by point from the land
 * itself.
 */
using SkiaSharp;
using static Skorvald.Content.Cutscenes.Paperwork;

namespace Skorvald.Content.Cutscenes;

/// <summary>The briefing's two maps, and the red pencil marks that are laid over them.</summary>
internal static class Charts
{
    /// <summary>The side of the map of Tamburia.</summary>
    public const float Side = 540;

    /// <summary>
    /// Tied to OnOcean: at 4 units a degree, 760 covers the 190 degrees from longitude -130 to 60,
    /// and the height of 520 the 130 degrees from latitude 70 to -60.
    /// </summary>
    private const float OceanWidth = 760;
    private const float OceanHeight = 520;
    private const float ContourStep = 15;

    // Coasts as pairs of longitude and latitude.
    private static readonly string[] Coasts =
    [
        "-130 70 -130 52 -124 48 -124 40 -117 32 -110 23 -113 31 -105 20 -96 16 -92 14 -87 13 -83 8 -79 8 -77 8 -81 -5 -76 -14 -70 -18 -71 -30 -74 -42 -75 -51 -68 -55 -69 -51 -66 -47 -65 -41 -58 -38 -57 -35 -53 -34 -48 -26 -41 -22 -39 -13 -35 -8 -36 -5 -44 -2 -50 0 -52 5 -60 8 -63 11 -72 12 -77 9 -82 9 -84 11 -83 15 -88 16 -87 21 -90 21 -92 18 -96 19 -98 24 -97 28 -90 29 -84 30 -81 25 -81 31 -76 35 -74 40 -70 43 -60 46 -66 49 -56 52 -62 57 -65 60 -69 58 -72 62 -78 62 -77 56 -80 51 -83 55 -93 58 -94 62 -85 67 -95 70",
        "60 70 28 71 15 68 5 61 7 58 11 59 13 55 18 59 17 62 23 66 25 65 21 61 29 60 23 59 21 55 14 54 10 54 10 57 8 57 8 54 4 52 1 50 -4 48 -1 46 -2 43 -9 43 -9 37 -5 36 0 38 3 43 9 44 16 40 16 38 18 40 12 45 14 45 20 40 22 37 24 40 27 40 28 37 36 36 34 31 29 31 21 33 19 30 11 34 10 37 0 36 -6 35 -10 30 -17 21 -17 14 -13 8 -8 4 4 6 9 4 9 -1 14 -11 12 -18 18 -34 26 -34 33 -27 35 -20 41 -15 39 -6 51 11 43 11 33 28 39 21 44 13 58 20 60 25",
        "-5 50 1 51 2 53 -2 56 -3 59 -6 57 -3 54 -5 52",
        "-85 22 -80 23 -74 20 -78 20",
        "-54 70 -51 64 -44 60 -40 65 -24 70",
        "44 -24 47 -25 50 -15 49 -12 44 -17",
    ];

    public static Sprite Atlantic() =>
        Aged(
            OceanWidth,
            OceanHeight,
            Colour.Hex(0x98A39A),
            canvas =>
            {
                foreach (var outline in Coasts.Select(Outline))
                {
                    canvas.Fill(outline, Paper);
                    canvas.Stroke(outline, 1.2f, BlackInk with { A = 0.7f });
                }
                Graticule(canvas, OceanWidth, OceanHeight, 80);
                canvas.Write("OCEANO ATLÂNTICO", 372, 214, 15, BlackInk with { A = 0.6f });
            }
        );

    /// <summary>Pencilled ways from Germany to some places, given by longitude and latitude.</summary>
    public static Sprite Passages(params (float Longitude, float Latitude)[] ends) =>
        Sprite.Drawn(
            OceanWidth,
            OceanHeight,
            canvas =>
            {
                var start = OnOcean(11, 51);
                canvas.Stroke(Ink.Circle(start.X, start.Y, 13), 3, RedInk);
                foreach (var end in ends.Select(place => OnOcean(place.Longitude, place.Latitude)))
                {
                    // A quadratic curve goes only half way to its control point, so the path bows
                    // 15 left and 23 up at its middle. From (564, 76) to (176, 140) the control
                    // point is (340, 62) and the curve passes (355, 85).
                    var bow = (start + end) / 2 - new Vector2(30, 46);
                    canvas.Stroke($"M{start.X} {start.Y}Q{bow.X} {bow.Y} {end.X} {end.Y}", 3, RedInk);
                    canvas.Fill(Ink.Circle(end.X, end.Y, 6), RedInk);
                }
            },
            Sharpness
        );

    /// <summary>A survey sheet of the real land: shaded hills, contours and water.</summary>
    public static Sprite Tamburia() => new(Texture.Painted(810, 810, Surveyed, tiles: false)) { Size = new(Side) };

    /// <summary>Where a place in the world lies from the middle of the survey sheet.</summary>
    public static Vector2 OnSheet(Vector3 place) =>
        new Vector2(place.X / Atlas.Width - 0.5f, 0.5f - place.Z / Atlas.Depth) * Side;

    public static Sprite Cross() => Pencilled(30, "M5 6L25 25M24 5L6 26");

    public static Sprite Ring() => Pencilled(110, "M70 14C20 4 2 50 16 78C34 112 96 100 102 58C105 30 80 10 48 16");

    /// <summary>Lines over the survey sheet from several places to one.</summary>
    public static Sprite Threads(Vector3 to, params IEnumerable<Vector3> from)
    {
        // OnSheet counts from the middle but a canvas from its corner, so half the side is added:
        // the middle of the land is drawn at (270, 270).
        var (middle, end) = (new Vector2(Side / 2), OnSheet(to) + new Vector2(Side / 2));
        return Pencilled(
            Side,
            string.Concat(
                from.Select(place => OnSheet(place) + middle).Select(start => $"M{start.X} {start.Y}L{end.X} {end.Y}")
            ),
            width: 2
        );
    }

    private static Sprite Pencilled(float side, string strokes, float width = 3.5f) =>
        Sprite.Drawn(side, side, canvas => canvas.Stroke(strokes, width, RedInk), Sharpness);

    private static Vector2 OnOcean(float longitude, float latitude) => new((longitude + 130) * 4, (70 - latitude) * 4);

    private static string Outline(string coast)
    {
        // Numbers are taken in pairs, so an odd count fails on pair[1], and a doubled space fails
        // in float.Parse. The closing z joins the last point to the first, which need not be
        // repeated.
        var points = coast.Split(' ').Select(float.Parse).Chunk(2).Select(pair => OnOcean(pair[0], pair[1]));
        return $"M{string.Join('L', points.Select(point => $"{point.X} {point.Y}"))}z";
    }

    private static void Graticule(SKCanvas canvas, float width, float height, float step)
    {
        for (var at = step / 2; at < width; at += step)
            canvas.Stroke($"M{at} 0V{height}M0 {at}H{width}", 0.6f, BlackInk with { A = 0.25f });
    }

    private static Colour Surveyed(Vector2 at)
    {
        // The picture's y runs down while the land's z runs up the sheet, hence 1 - at.Y. OnSheet
        // turns z over in the same way; the two must agree or marks miss their places.
        var (x, z, land) = (at.X * Atlas.Width, (1 - at.Y) * Atlas.Depth, Atlas.Land);
        var (height, normal) = (land.Height(x, z), land.Normal(x, z));
        // Level ground gets a brightness of 0.95; slopes facing the top left of the sheet are
        // lighter, those facing away darker.
        var colour =
            Colour.Lerp(Paper, Colour.Hex(0x8E9468), 0.7f * land.Trees(x, z)) * (0.95f + 0.3f * (normal.Z - normal.X));
        // The height left to a contour, at 7.5, 22.5 and so on, is divided by the slope to give a
        // distance over the ground, so lines keep an even width. At height 23 and slope 0.25 it is
        // 0.5 / 0.25 = 2. The floor of 0.02 prevents division by zero on level ground.
        var fromContour = MathF.Abs(height % ContourStep - ContourStep / 2) / MathF.Max(normal.Flat.Length(), 0.02f);
        colour = Colour.Lerp(colour, Colour.Hex(0x6A4A28), 0.4f * Maths.SmoothStep(2.6f, 0.6f, fromContour));
        // Painted after the contours so that water covers them.
        colour = Colour.Lerp(colour, Colour.Hex(0x7C918E), Maths.SmoothStep(2, -2, land.Shore(x, z)));
        // Grid lines run through the middle of each eighth, the first at 1/16 of the sheet.
        var fromGrid = MathF.Min(MathF.Abs(at.X * 8 % 1 - 0.5f), MathF.Abs(at.Y * 8 % 1 - 0.5f));
        return Colour.Lerp(
            colour,
            BlackInk with
            {
                A = 1,
            },
            0.3f * Maths.SmoothStep(0.01f, 0, fromGrid) + 0.5f * Maths.SmoothStep(3, 0, MathF.Abs(land.Shore(x, z)))
        );
    }
}
