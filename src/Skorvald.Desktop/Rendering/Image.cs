namespace Skorvald.Desktop.Rendering;

/// <summary>Pixels in memory: red, green, blue and straight alpha, in rows from the top.</summary>
public readonly record struct Image(int Width, int Height, byte[] Pixels)
{
    /// <summary>Thin leaves would vanish in the distance if their alpha were only averaged.</summary>
    private const float CoverageBoost = 1.08f;

    /// <summary>Half the size, with colours weighed by alpha so that clear pixels leave no fringe.</summary>
    /// <param name="into">Where to put the pixels, if not in a new array.</param>
    public Image Halved(bool keepCoverage = false, byte[]? into = null)
    {
        var (width, height) = (Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));
        var half = into ?? new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var sum = Vector4.Zero;
            for (var corner = 0; corner < 4; corner++)
            {
                var pixel = At(i % width * 2 + corner % 2, i / width * 2 + corner / 2);
                sum += new Vector4(pixel[0], pixel[1], pixel[2], 1) * (pixel[3] + 0.01f);
            }
            for (var channel = 0; channel < 3; channel++)
                half[i * 4 + channel] = (byte)(sum[channel] / sum.W + 0.5f);
            half[i * 4 + 3] = (byte)MathF.Min(sum.W / 4 * (keepCoverage ? CoverageBoost : 1), 255);
        }
        return new Image(width, height, half);
    }

    /// <summary>How the brightness changes across (in red) and down (in green), around a middle of 128.</summary>
    /// <param name="into">Where to put them, if not in a new array. Its blue and alpha are left as they are.</param>
    public Image Slopes(byte[]? into = null)
    {
        var slopes = into ?? new byte[Width * Height * 4];
        for (var i = 0; i < Width * Height; i++)
        {
            var (y, x) = Math.DivRem(i, Width);
            slopes[i * 4] = (byte)Math.Clamp(128 + Brightness(x + 1, y) - Brightness(x - 1, y), 0, 255);
            slopes[i * 4 + 1] = (byte)Math.Clamp(128 + Brightness(x, y + 1) - Brightness(x, y - 1), 0, 255);
        }
        return this with { Pixels = slopes };
    }

    private int Brightness(int x, int y)
    {
        var pixel = At(x, y);
        return (pixel[0] + pixel[1] * 2 + pixel[2]) / 2;
    }

    private ReadOnlySpan<byte> At(int x, int y) =>
        Pixels.AsSpan(((y + Height) % Height * Width + (x + Width) % Width) * 4, 4);
}
