/*
 * Draws the film's documents as sprites, from path strings and text on a Skia canvas. Sheets,
 * labels, folders and cuttings pass their contents to Aged as a callback, which lays the paper
 * first and stains it afterwards; stamps and the cost chart skip Aged and so keep a clear ground.
 * Typed text goes through Typewrite, one letter at a time. Wear and unevenness come from seeded
 * dice and hashes of position, so the same arguments give the same picture.
 */
using SkiaSharp;

namespace Skorvald.Content.Cutscenes;

/// <summary>The typed sheets, cuttings and stamps of the agency's file. Like every sign in Tamburia they are in Portuguese.</summary>
internal static class Paperwork
{
    public const float Sharpness = 1.5f;

    public static readonly Colour Paper = Colour.Hex(0xD2C7AA);
    public static readonly Colour BlackInk = Colour.Hex(0x221E1A, 0.92f);
    public static readonly Colour RedInk = Colour.Hex(0x9A1E16, 0.88f);

    private static readonly Colour Manila = Colour.Hex(0xA88C58);

    /// <summary>A typed page. In its lines, a run of # is a passage that the censor has blacked out.</summary>
    public static Sprite Sheet(float width, float height, string heading, params string[] lines) =>
        Aged(
            width,
            height,
            Paper,
            canvas =>
            {
                canvas.Write(heading, width / 2, 44, 27, BlackInk);
                canvas.Stroke($"M28 70H{width - 28}", 1.5f, BlackInk);
                // The height does not grow with the lines, so the caller must leave room: rows
                // start at 106 and step by 27, which puts a tenth line at 349.
                foreach (var (row, line) in lines.Index())
                    canvas.Typewrite(line, 30, 106 + 27 * row);
            }
        );

    /// <summary>
    /// 11.4 is Typewrite's pitch at size 19 (0.6 * 19), and the 30 is a margin of 15 at either end.
    /// Change the size and the width must follow.
    /// </summary>
    public static Sprite Label(string text) =>
        Aged(11.4f * text.Length + 30, 36, Paper, canvas => canvas.Typewrite(text, 15, 24, size: 19));

    public static Sprite Folder(string title, string number, bool sealedByTheAgency = false) =>
        Aged(
            640,
            440,
            Manila,
            canvas =>
            {
                canvas.Stroke(Ink.Box(26, 22, 592, 396) + "M12 0V440", 1.5f, BlackInk with { A = 0.4f });
                // The seal reaches about 100 units from its centre, down to 250, so a sealed
                // folder has its title smaller and lower, at 300 instead of 170.
                if (sealedByTheAgency)
                    canvas.Moved(320, 150, Seal);
                canvas.Write(title, 320, sealedByTheAgency ? 300 : 170, sealedByTheAgency ? 36 : 58, BlackInk);
                // Typewrite starts at the left, so the number is centred by hand: 5.4 is half the
                // pitch at size 18. Ten characters start at 266 and end at 374.
                canvas.Typewrite(number, 320 - 5.4f * number.Length, sealedByTheAgency ? 356 : 250, size: 18);
            }
        );

    public static Sprite Stamp(string text, float size = 46)
    {
        // The size is estimated from the letter count, not measured: eight letters at size 46 give
        // about 252 by 78.
        var (width, height) = (0.56f * size * text.Length + size, 1.7f * size);
        return Sprite.Drawn(
            width,
            height,
            canvas =>
            {
                canvas.Stroke(Ink.Box(4, 4, width - 8, height - 8, 5), size / 10, RedInk);
                canvas.Write(text, width / 2, height / 2, size, RedInk);
                // The wear is erased from ink already drawn, so it must come last. The seed is the
                // text's length, so two stamps of equal length and size wear alike.
                var dice = new Dice(text.Length);
                for (var i = 0; i < width * height / 55; i++)
                    canvas.Erase(Ink.Circle(dice.Range(0, width), dice.Range(0, height), dice.Range(0.3f, 1.3f)));
            },
            Sharpness
        );
    }

    public static Sprite Cutting(string date, params string[] headline) =>
        Aged(
            400,
            150 + 42 * headline.Length,
            Colour.Hex(0xBDB49C),
            canvas =>
            {
                canvas.Typewrite($"FOLHA DE TAMBURIA  {date}", 18, 24, size: 13);
                canvas.Stroke("M16 32H384", 2, BlackInk);
                foreach (var (row, line) in headline.Index())
                    canvas.Write(line, 200, 62 + 42 * row, 37, BlackInk);
                // Adding up the character codes gives a seed that is stable between runs, which a
                // string's own hash code is not. Dates with the same characters in another order
                // share a seed.
                var dice = new Dice(date.Sum(letter => letter));
                // Bars stand in for words in three columns of twelve rows. The Box call assigns
                // word, which the loop then uses to step on. A word is cut off at 114, and as x
                // stays below 108 there is always room for one at least 6 wide.
                for (var column = 0; column < 3; column++)
                for (var y = 56f + 42 * headline.Length; y < 138 + 42 * headline.Length; y += 7)
                for (float x = 0, word; x < 108; x += word + 3)
                    canvas.Fill(
                        Ink.Box(18 + 125 * column + x, y, word = MathF.Min(dice.Range(6f, 22f), 114 - x), 2.6f),
                        BlackInk with
                        {
                            A = 0.5f,
                        }
                    );
            }
        );

    /// <summary>The programme's yearly cost as bars, on a clear ground, to be laid over its ledger.</summary>
    public static Sprite Costs() =>
        Sprite.Drawn(
            640,
            300,
            canvas =>
            {
                for (var year = 0; year <= 20; year++)
                {
                    // With a hash from 0 to 1, the last bar (year 20) is 246 to 268 tall and still
                    // fits above the base line at 270.
                    var cost = 14 + 0.58f * year * year + 22 * Noise.Hash(year);
                    canvas.Fill(
                        Ink.Box(8 + 30 * year, 270 - cost, 21, cost),
                        year > 15 ? RedInk : BlackInk with { A = 0.75f }
                    );
                    if (year % 5 == 0)
                        canvas.Write($"{1955 + year}", 19 + 30 * year, 286, 17, BlackInk);
                }
            },
            Sharpness
        );

    /// <summary>Paper that has lain in a damp drawer.</summary>
    public static Sprite Aged(float width, float height, Colour paper, Action<SKCanvas> draw) =>
        Sprite.Drawn(
            width,
            height,
            canvas =>
            {
                // The seed comes from the area, so papers of one size have their stains in the
                // same places, whatever is written on them.
                var (dice, whole) = (new Dice((int)(width * height)), Ink.Box(1.5f, 1.5f, width - 3, height - 3));
                canvas.Fill(whole, (0, 0), (width, height), paper, paper * 0.97f, paper * 0.88f);
                // The clip stays on for the rest of the drawing, so neither the contents nor the
                // stains spill past the paper's edge.
                canvas.ClipRect(new SKRect(1.5f, 1.5f, width - 1.5f, height - 1.5f), antialias: true);
                draw(canvas);
                // Stains go over the contents, so the print looks soaked with the paper. A 640 by
                // 440 folder gets 32.
                for (var i = 0; i < width * height / 9000; i++)
                    canvas.Fill(
                        Ink.Circle(dice.Range(0, width), dice.Range(0, height), dice.Range(3f, 46f)),
                        Colour.Hex(0x5E421E, dice.Range(0.02f, 0.09f)),
                        blur: 7
                    );
                canvas.Stroke(whole, 5, Colour.Hex(0x4A3418, 0.18f));
            },
            Sharpness
        );

    /// <summary>
    /// Drawn round the origin, so the caller must move the canvas to where the seal belongs. The 24
    /// rays sit between the two rings.
    /// </summary>
    private static void Seal(SKCanvas canvas)
    {
        canvas.Stroke(Ink.Circle(0, 0, 98) + Ink.Circle(0, 0, 70), 3, BlackInk);
        for (var ray = 0; ray < 360; ray += 15)
            canvas.Moved(0, 0, turned => turned.Fill("M0 -92L4 -84L0 -76L-4 -84z", BlackInk), degrees: ray);
        canvas.Stroke("M-56 0Q0 -48 56 0Q0 48 -56 0z", 4, BlackInk);
        canvas.Fill(Ink.Circle(0, 0, 19) + Ink.Circle(0, 0, 7), BlackInk);
    }

    /// <summary>
    /// Sets each letter in a cell of fixed width, without wrapping; y is the base line. The hash of
    /// column and row varies a letter's darkness from 0.7 to 1 and shifts it up to half a unit up
    /// or down.
    /// </summary>
    private static void Typewrite(this SKCanvas canvas, string line, float x, float y, float size = 17)
    {
        using var font = new SKFont(Theme.Typewriter.Typeface, size) { Subpixel = true, Embolden = true };
        using var ribbon = new SKPaint { IsAntialias = true };
        var pitch = 0.6f * size;
        foreach (var (column, letter) in line.Index())
        {
            var strike = Noise.Hash(column, (int)y);
            ribbon.Color = (BlackInk with { A = 0.7f + 0.3f * strike }).Skia();
            // Each box is 2 wider than the pitch and starts 1 early, so neighbours overlap and a
            // run of # joins into one bar.
            if (letter == '#')
                canvas.Fill(
                    Ink.Box(x + column * pitch - 1, y - 0.8f * size, pitch + 2, size + strike),
                    BlackInk with
                    {
                        A = 1,
                    }
                );
            else
                canvas.DrawText(
                    letter.ToString(),
                    x + column * pitch,
                    y + strike - 0.5f,
                    SKTextAlign.Left,
                    font,
                    ribbon
                );
        }
    }
}
