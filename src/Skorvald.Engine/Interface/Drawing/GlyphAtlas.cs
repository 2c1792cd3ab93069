using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skorvald.Engine.Interface;

/// <summary>A drawn glyph: its rectangle in pixels from the pen, and where it lies in the atlas.</summary>
internal readonly record struct Cutout(Rect Shape, Rect Source);

/// <summary>One white texture whose alpha holds every glyph shown so far, each at the very pixel size it was shown at.</summary>
internal static class GlyphAtlas
{
    private const int FirstSide = 1024;
    private const int LargestSide = 4096;
    private const int SolidSide = 8;
    private const int Gutter = 1;

    /// <summary>The blur of a halo as a share of the font size.</summary>
    private const float HaloBlur = 0.11f;

    private static readonly Dictionary<(Glyph Glyph, float Size, float Phase, bool Halo), Cutout> Cutouts = [];

    // Glyphs are packed left to right on shelves.
    private static int shelfLeft = SolidSide + Gutter;
    private static int shelfTop;
    private static int shelfHeight = SolidSide + Gutter;
    private static bool isFull;

    public static Texture Texture { get; private set; } = Blank(FirstSide);

    /// <summary>An opaque spot, so that plain rectangles share a batch with text.</summary>
    public static Rect Solid => Rect.At(new Vector2(SolidSide / 2f / Texture.Width), Vector2.Zero);

    public static Cutout Find(Glyph glyph, float pixelSize, float phase, bool halo)
    {
        var key = (glyph, Size: MathF.Round(pixelSize * 4) / 4, phase, halo);
        if (!Cutouts.TryGetValue(key, out var cutout))
            Cutouts[key] = cutout = Draw(glyph, key.Size, phase, halo);
        return cutout;
    }

    /// <summary>Starts afresh if a glyph found no room, and says so: what was drawn with the old atlas is then void.</summary>
    /// <param name="grow">Whether to start with a larger one.</param>
    public static bool ClearIfFull(bool grow)
    {
        if (!isFull)
            return false;

        if (grow && Texture.Width < LargestSide)
            Texture = Blank(Texture.Width * 2);
        else
            Wipe(Texture.Pixels, Texture.Width);
        Cutouts.Clear();
        (shelfLeft, shelfTop, shelfHeight, isFull) = (SolidSide + Gutter, 0, SolidSide + Gutter, false);
        return true;
    }

    private static Texture Blank(int side) =>
        new(side, side, () => Wipe(new byte[side * side * 4], side))
        {
            Tiles = false,
            Mipmaps = false,
            KeepsPixels = true,
        };

    private static byte[] Wipe(byte[] bytes, int side)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        pixels.Fill(Texture.Pack(Colour.White with { A = 0 }));
        for (var row = 0; row < SolidSide; row++)
            pixels.Slice(row * side, SolidSide).Fill(Texture.Pack(Colour.White));
        return bytes;
    }

    private static Cutout Draw(Glyph glyph, float size, float phase, bool halo)
    {
        glyph.Font.Size = size;
        glyph.Font.MeasureText([glyph.Id], out var ink);
        var margin = 2 + (halo ? size * HaloBlur * 3 : 0);
        ink.Inflate(margin, margin);
        var box = SKRectI.Ceiling(ink, outwards: true);
        if (!Reserve(box.Width, box.Height, out var left, out var top))
            return default;

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var blur = halo ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * HaloBlur) : null;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            MaskFilter = blur,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph.Id], glyph.Font);
        using var blob = builder.Build();
        canvas.Clear();
        canvas.DrawText(blob, phase - box.Left, -box.Top, paint);
        CopyIn(bitmap, left, top, gain: halo ? 2 : 1);

        var extent = new Vector2(box.Width, box.Height);
        return new Cutout(
            Rect.At(new Vector2(box.Left, box.Top), extent),
            Rect.At(new Vector2(left, top) / Texture.Width, extent / Texture.Width)
        );
    }

    private static bool Reserve(int width, int height, out int left, out int top)
    {
        if (shelfLeft + width > Texture.Width)
            (shelfLeft, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);

        (left, top) = (shelfLeft, shelfTop);
        isFull |= left + width > Texture.Width || top + height > Texture.Height;
        shelfLeft += width + Gutter;
        shelfHeight = Math.Max(shelfHeight, height + Gutter);
        return !isFull;
    }

    private static void CopyIn(SKBitmap bitmap, int left, int top, int gain)
    {
        var coverage = bitmap.GetPixelSpan();
        var (pixels, width, height, stride) = (Texture.Pixels, bitmap.Width, bitmap.Height, bitmap.RowBytes);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
                pixels[((top + row) * Texture.Width + left + column) * 4 + 3] = (byte)
                    Math.Min(255, coverage[row * stride + column] * gain);
        }
        Texture.MarkChanged();
    }
}
