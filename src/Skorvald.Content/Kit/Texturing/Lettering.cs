/*
 * Paints lines of text, with or without a board behind them, into RGBA pixels and ages the result.
 * Reading Material looks the sign up in a shared cache and builds a material on a miss, whose
 * texture holds only a callback for the painting. That callback runs Draw, which lends a canvas to
 * Write for board, border and letters, and then passes the bytes to Weathered. Drawn gives other
 * callers the same canvas without the wear. A null Board changes the margin, the blending and what
 * flaked paint leaves behind.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Skorvald.Content.Kit;

/// <summary>Weathered signs, stencils and labels. A sign without a board is paint on whatever lies behind it.</summary>
public sealed record Lettering(string Text, uint Ink, uint? Board = null)
{
    private const int LongerSide = 384;

    /// <summary>
    /// Keyed by the record's value equality, so signs with equal text, colours, aspect, wear and
    /// daubing share one material.
    /// </summary>
    private static readonly ConcurrentDictionary<Lettering, Material> Made = [];

    private static readonly Font Paint = new([.. Font.SansSerif]) { IsBold = true };

    /// <summary>The width over the height.</summary>
    public float Aspect { get; init; } = 3;

    /// <summary>How much of the paint is gone, from 0 to 1.</summary>
    public float Wear { get; init; } = 0.5f;

    /// <summary>Letters daubed with a brush, each at its own slant.</summary>
    public bool Daubed { get; init; }

    public Material Material => Made.GetOrAdd(this, sign => sign.NewMaterial());

    /// <summary>A texture drawn on a canvas of this many pixels when it is first needed.</summary>
    public static Texture Drawn(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, () => Draw(width, height, draw)) { Tiles = false };

    /// <summary>
    /// Weathered relies on this layout: four bytes a pixel, red first and alpha last.
    /// </summary>
    private static byte[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap.Bytes;
    }

    /// <summary>
    /// Overwrites the top byte with full alpha, so 0x5A3A26 becomes 0xFF5A3A26.
    /// </summary>
    private static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);

    private Material NewMaterial()
    {
        // An aspect of 3 gives 384 by 128 pixels, and 0.5 gives 192 by 384.
        var (width, height) = ((int)(LongerSide * MathF.Min(1, Aspect)), (int)(LongerSide / MathF.Max(1, Aspect)));
        return new()
        {
            Texture = new(
                width,
                height,
                () => Weathered(Draw(width, height, canvas => Write(canvas, width, height)), width)
            )
            {
                Tiles = false,
            },
            Blending = Board is null ? Blending.CutOut : Blending.Opaque,
        };
    }

    private void Write(SKCanvas canvas, int width, int height)
    {
        using var paint = new SKPaint { Color = Opaque(Ink), IsAntialias = true };
        var margin = MathF.Min(width, height) * (Board is null ? 0.04f : 0.14f);
        if (Board is { } board)
        {
            // Clearing replaces the whole canvas, so it has to come before border and letters.
            canvas.Clear(Opaque(board));
            using var border = new SKPaint
            {
                Color = paint.Color,
                IsStroke = true,
                StrokeWidth = margin / 5,
                IsAntialias = true,
            };
            if (!Daubed)
                canvas.DrawRoundRect(
                    margin / 2.5f,
                    margin / 2.5f,
                    width - margin * 0.8f,
                    height - margin * 0.8f,
                    4,
                    4,
                    border
                );
        }

        var lines = Text.Split('\n');
        var lineHeight = (height - 2 * margin) / lines.Length;
        var typeface = Paint.Typeface;
        for (var i = 0; i < lines.Length; i++)
        {
            using var font = new SKFont(typeface, lineHeight);
            // The floor of 1 keeps an empty line from dividing by zero.
            var squeeze = MathF.Min(1, (width - 2.4f * margin) / MathF.Max(1, font.MeasureText(lines[i])));
            font.ScaleX = MathF.Max(squeeze, 0.62f);
            // Letters narrow to 0.62 at most and the size takes the rest: a squeeze of 0.5 leaves
            // the size at 0.5 / 0.62, about 0.81.
            font.Size *= squeeze / font.ScaleX;
            var baseline = margin + lineHeight * (i + 0.5f) + font.Size * 0.36f;
            WriteLine(canvas, lines[i], new((width - font.MeasureText(lines[i])) / 2, baseline), font, paint);
        }
    }

    private void WriteLine(SKCanvas canvas, string line, SKPoint at, SKFont font, SKPaint paint)
    {
        for (var i = 0; i < line.Length; i++)
        {
            // Hashing place and letter gives each repainting the same slants.
            var (letter, wobble) = (line[i].ToString(), Daubed ? Noise.Hash(i, line[i]) - 0.5f : 0);
            font.SkewX = wobble * 0.5f;
            canvas.DrawText(letter, at.X, at.Y + wobble * font.Size * 0.16f, SKTextAlign.Left, font, paint);
            at.X += font.MeasureText(letter);
        }
    }

    private byte[] Weathered(byte[] pixels, int width)
    {
        ReadOnlySpan<byte> rust = [0x5A, 0x3A, 0x26];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var at = new Vector2(i / 4 % width, i / 4 / width);
            // More wear lowers the threshold: 0.95 at none, 0.525 at a half, 0.1 at full.
            var flaked = Noise.Fractal(at / 22, 4, Text.Length) + 0.35f * Noise.Value(at / 2) > 0.95f - 0.85f * Wear;
            // Dividing y by far more than x stretches the noise into upright streaks; without wear
            // the light stays 1.
            var light = 1 - Wear * (0.3f + 0.35f * Noise.Fractal(at / new Vector2(14, 120), 3));
            for (var channel = 0; channel < 3; channel++)
                pixels[i + channel] = (byte)
                    Math.Min(255, (flaked && Board is not null ? rust[channel] : pixels[i + channel]) * light);
            if (flaked && Board is null)
                pixels[i + 3] = 0;
        }
        return pixels;
    }
}
