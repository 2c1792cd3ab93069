/*
 * Turns an X window dump into a bitmap and tells whether a picture is practically one colour. Read
 * takes the layout from the header, refuses other depths than 32 bits and reorders each pixel as
 * RGBA. IsBlank judges the spread of brightness over a grid of samples, and works on any bitmap.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Skorvald.Playtest;

/// <summary>Reads the picture that a virtual X screen keeps in a file, as a window dump of 32-bit pixels.</summary>
internal static class FrameBuffer
{
    private const int HeaderFields = 25;

    public static SKBitmap Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var header = new uint[HeaderFields];
        // The header is big-endian, unlike the pixels further down.
        for (var i = 0; i < HeaderFields; i++)
            header[i] = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(i * 4));
        var (headerSize, width, height, bitsPerPixel, bytesPerLine) = (
            header[0],
            header[4],
            header[5],
            header[11],
            header[12]
        );
        var (redMask, colours) = (header[14], header[19]);
        if (bitsPerPixel != 32)
            throw new PlaytestException($"The virtual screen keeps {bitsPerPixel} bits a pixel, not 32.");

        // The pixels follow the header and a colour table of 12 bytes an entry: a header of 160
        // bytes and 256 colours put them at 3232.
        var start = (int)(headerSize + colours * 12);
        // A red mask of 0xFF0000 gives 16, so blue is at bit 0; a mask of 0xFF gives 0 and blue is
        // at 16. Green is at 8 in both.
        var redShift = BitOperations.TrailingZeroCount(redMask);
        var bitmap = new SKBitmap((int)width, (int)height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // Lines are bytesPerLine apart, which may be more than width * 4, while the output is
            // packed.
            var pixel = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(start + (int)(y * bytesPerLine) + x * 4));
            var at = (int)(y * width + x) * 4;
            pixels[at] = (byte)(pixel >> redShift);
            pixels[at + 1] = (byte)(pixel >> 8);
            pixels[at + 2] = (byte)(pixel >> (16 - redShift));
            pixels[at + 3] = 255;
        }
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    /// <summary>Whether a picture is one colour, or nearly: what a window shows that draws nothing.</summary>
    public static bool IsBlank(SKBitmap bitmap)
    {
        // Looks at one pixel in 64.
        const int step = 8;
        var (sum, squares, count) = (0.0, 0.0, 0);
        for (var y = 0; y < bitmap.Height; y += step)
        for (var x = 0; x < bitmap.Width; x += step)
        {
            var colour = bitmap.GetPixel(x, y);
            var light = 0.3 * colour.Red + 0.59 * colour.Green + 0.11 * colour.Blue;
            (sum, squares, count) = (sum + light, squares + light * light, count + 1);
        }
        var mean = sum / count;
        // The standard deviation on a scale of 0 to 255. Samples half at 100 and half at 110 give
        // 5, which is not blank.
        return Math.Sqrt(squares / count - mean * mean) < 2;
    }
}
