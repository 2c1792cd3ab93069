using SkiaSharp;

namespace Skorvald.Engine.Interface;

/// <summary>A picture for the interface: any texture, such as a <see cref="Snapshot"/> of a model, or a drawing.</summary>
public sealed record Sprite(Texture Texture)
{
    /// <summary>Its natural size in canvas units, which gives it its proportions.</summary>
    public Vector2 Size { get; init; } = new(Texture.Width, Texture.Height);

    /// <summary>The width of a rim that keeps its size while the middle stretches, as on a panel.</summary>
    public float Border { get; init; }

    /// <summary>A sprite drawn when it is first shown, in canvas units, at so many pixels to the unit.</summary>
    public static Sprite Drawn(float width, float height, Action<SKCanvas> draw, float resolution = 3)
    {
        var (columns, rows) = ((int)(width * resolution), (int)(height * resolution));
        var texture = new Texture(columns, rows, () => Paint(columns, rows, resolution, draw)) { Tiles = false };
        return new Sprite(texture) { Size = new Vector2(width, height) };
    }

    private static byte[] Paint(int columns, int rows, float resolution, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(resolution);
            draw(canvas);
        }

        var pixels = bitmap.Bytes;
        Straighten(pixels);
        return pixels;
    }

    /// <summary>Divides the alpha out. Clear pixels take the mean colour, or filtering would pull black into the edges.</summary>
    private static void Straighten(Span<byte> pixels)
    {
        Span<long> sums = stackalloc long[4];
        for (var index = 0; index < pixels.Length; index++)
            sums[index % 4] += pixels[index];

        for (var pixel = 0; pixel < pixels.Length; pixel += 4)
        {
            var alpha = pixels[pixel + 3];
            for (var channel = 0; channel < 3; channel++)
            {
                var value =
                    alpha > 0 ? pixels[pixel + channel] * 255 / alpha : sums[channel] * 255 / Math.Max(sums[3], 1);
                pixels[pixel + channel] = (byte)Math.Min(value, 255);
            }
        }
    }
}
