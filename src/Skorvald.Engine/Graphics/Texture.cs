namespace Skorvald.Engine.Graphics;

/// <summary>A picture whose pixels are painted the first time they are needed.</summary>
public class Texture
{
    private readonly Func<byte[]> paint;
    private volatile Deferred<byte[]> pixels;

    /// <summary>
    /// The painter may run on a worker thread, so it must leave the scene alone. It may also run again, when the
    /// pixels were let go, and must then paint the same picture.
    /// </summary>
    public Texture(int width, int height, Func<byte[]> paint)
    {
        Width = width;
        Height = height;
        this.paint = paint;
        pixels = new(paint);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>How many pictures of equal height lie one below the other, for a shader to choose among.</summary>
    public int Layers { get; init; } = 1;

    /// <summary>Whether the picture repeats past its edges.</summary>
    public bool Tiles { get; init; } = true;

    /// <summary>Off for a picture that changes often and is shown at its own size.</summary>
    public bool Mipmaps { get; init; } = true;

    /// <summary>For a picture whose pixels are changed after it is painted, which its painter could not paint again.</summary>
    public bool KeepsPixels { get; init; }

    public bool IsPainted => pixels.IsMade;

    /// <summary>Whether the renderer holds the picture and has let the pixels go, which it does only when it may.</summary>
    public bool IsHandedOver { get; private set; }

    /// <summary>Red, green, blue and straight alpha, a byte each, in rows from the top.</summary>
    public byte[] Pixels => pixels.Value;

    /// <summary>Goes up whenever the pixels change, which tells the renderer to fetch them again.</summary>
    public int Version { get; private set; }

    /// <summary>Has a worker paint it, unless the renderer already holds it, and tells whether it can be drawn.</summary>
    public bool Prepare() => IsHandedOver || pixels.Prepare();

    public void MarkChanged() => Version++;

    /// <summary>Lets the pixels go once the renderer has them; they are painted again if they are asked for.</summary>
    public void HandOver()
    {
        if (KeepsPixels || !IsPainted)
            return;
        pixels = new(paint);
        IsHandedOver = true;
    }

    /// <summary>The renderer no longer holds the picture, so drawing it needs the pixels again.</summary>
    public void TakeBack() => IsHandedOver = false;

    /// <summary>A texture coloured by a function of the position, which runs from (0, 0) at the top left to (1, 1).</summary>
    public static Texture Painted(int width, int height, Func<Vector2, Colour> colourAt, bool tiles = true) =>
        new(width, height, () => Paint(width, height, colourAt)) { Tiles = tiles };

    private static byte[] Paint(int width, int height, Func<Vector2, Colour> colourAt)
    {
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var colour = colourAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 4), Pack(colour));
        }
        return bytes;
    }

    /// <summary>The colour's four bytes in the order that pixels keep them.</summary>
    public static uint Pack(Colour colour)
    {
        var (r, g, b, a) = colour.Bytes;
        return (uint)(r | g << 8 | b << 16 | a << 24);
    }
}
