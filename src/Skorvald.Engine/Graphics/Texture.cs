namespace Skorvald.Engine.Graphics;

/// <summary>A picture whose pixels are painted the first time they are needed.</summary>
public class Texture
{
    private readonly Deferred<byte[]> pixels;

    /// <summary>The painter may run on a worker thread, so it must leave the scene alone.</summary>
    public Texture(int width, int height, Func<byte[]> paint)
    {
        Width = width;
        Height = height;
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

    public bool IsPainted => pixels.IsMade;

    /// <summary>Red, green, blue and straight alpha, a byte each, in rows from the top.</summary>
    public byte[] Pixels => pixels.Value;

    /// <summary>Goes up whenever the pixels change, which tells the renderer to fetch them again.</summary>
    public int Version { get; private set; }

    /// <summary>Has a worker paint it, and tells whether that is done.</summary>
    public bool Prepare() => pixels.Prepare();

    public void MarkChanged() => Version++;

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
