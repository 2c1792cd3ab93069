using System.Buffers;
using System.Runtime.CompilerServices;
using Skorvald.Engine.Graphics;

namespace Skorvald.Desktop.Rendering;

/// <summary>Pixels in memory: red, green, blue and straight alpha, in rows from the top.</summary>
public readonly record struct Image(int Width, int Height, byte[] Pixels)
{
    /// <summary>Thin leaves would vanish in the distance if their alpha were only averaged.</summary>
    private const float CoverageBoost = 1.08f;

    /// <summary>Below this many rows, sharing them out costs more than it saves.</summary>
    private const int RowsWorthSharing = 64;

    /// <summary>Half the size, with colours weighed by alpha so that clear pixels leave no fringe.</summary>
    /// <param name="into">Where to put the pixels, if not in a new array.</param>
    public Image Halved(bool keepCoverage = false, byte[]? into = null)
    {
        var (width, height) = (Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));
        var half = into ?? new byte[width * height * 4];
        var boost = keepCoverage ? CoverageBoost : 1;
        var source = this;
        Rows(
            height,
            y =>
            {
                for (var i = y * width; i < (y + 1) * width; i++)
                {
                    var sum = Vector4.Zero;
                    for (var corner = 0; corner < 4; corner++)
                    {
                        var pixel = source.At(i % width * 2 + corner % 2, i / width * 2 + corner / 2);
                        sum += new Vector4(pixel[0], pixel[1], pixel[2], 1) * (pixel[3] + 0.01f);
                    }
                    for (var channel = 0; channel < 3; channel++)
                        half[i * 4 + channel] = (byte)(sum[channel] / sum.W + 0.5f);
                    half[i * 4 + 3] = (byte)MathF.Min(sum.W / 4 * boost, 255);
                }
            }
        );
        return new Image(width, height, half);
    }

    /// <summary>
    /// Half the size, each layer apart, as a filtered blit of the whole picture makes it: each pixel read at its centre
    /// between the four nearest texels, blended across and then down in steps of a 256th, each rounded.
    /// </summary>
    /// <param name="into">Where to put the pixels, if not in a new array.</param>
    public Image Filtered(int layers = 1, byte[]? into = null)
    {
        var layerHeight = Height / layers;
        var (width, height) = (Math.Max(Width / 2, 1), Math.Max(layerHeight / 2, 1));
        var half = into ?? new byte[width * height * layers * 4];
        var columns = ArrayPool<int>.Shared.Rent(width * 3);
        for (var x = 0; x < width; x++)
            (columns[x * 3], columns[x * 3 + 1], columns[x * 3 + 2]) = Taps(x, width, Width);
        var source = this;
        Rows(
            height * layers,
            row => source.FilterRow(row / height, row % height, height, width, layerHeight, columns, half)
        );
        ArrayPool<int>.Shared.Return(columns);
        return new Image(width, height * layers, half);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FilterRow(int layer, int y, int height, int width, int layerHeight, int[] columns, byte[] half)
    {
        var (above, below, down) = Taps(y, height, layerHeight);
        var top = Pixels.AsSpan((layer * layerHeight + above) * Width * 4, Width * 4);
        var bottom = Pixels.AsSpan((layer * layerHeight + below) * Width * 4, Width * 4);
        var row = half.AsSpan((layer * height + y) * width * 4, width * 4);
        // Halving exactly, each blend is of two equal shares: the same sums, done more quickly.
        if (Width == width * 2 && layerHeight == height * 2)
            for (var i = 0; i < row.Length; i++)
            {
                var left = i + (i & ~3);
                row[i] = (byte)(
                    (((top[left] + top[left + 4] + 1) >> 1) + ((bottom[left] + bottom[left + 4] + 1) >> 1) + 1) >> 1
                );
            }
        else
            for (var x = 0; x < width; x++)
            {
                var (left, right, across) = (columns[x * 3] * 4, columns[x * 3 + 1] * 4, columns[x * 3 + 2]);
                for (var channel = 0; channel < 4; channel++)
                {
                    var upper = Blend(top[left + channel], top[right + channel], across);
                    var lower = Blend(bottom[left + channel], bottom[right + channel], across);
                    row[x * 4 + channel] = (byte)Blend(upper, lower, down);
                }
            }
    }

    private static int Blend(int from, int to, int share) => (from * (256 - share) + to * share + 128) >> 8;

    /// <summary>
    /// The two texels of a side that a filtered read at the centre of a smaller pixel falls between, and the second's
    /// share in 256ths.
    /// </summary>
    private static (int First, int Second, int Share) Taps(int pixel, int smaller, int larger)
    {
        var place = Math.Max((pixel + 0.5f) * larger / smaller - 0.5f, 0);
        var first = Math.Min((int)place, larger - 1);
        return (first, Math.Min(first + 1, larger - 1), (int)MathF.Round((place - first) * 256));
    }

    /// <summary>How the brightness changes across (in red) and down (in green), around a middle of 128.</summary>
    /// <param name="into">Where to put them, if not in a new array. Its blue and alpha are left as they are.</param>
    public Image Slopes(byte[]? into = null)
    {
        var slopes = into ?? new byte[Width * Height * 4];
        var source = this;
        Rows(
            Height,
            y =>
            {
                for (var x = 0; x < source.Width; x++)
                {
                    var i = y * source.Width + x;
                    slopes[i * 4] = (byte)
                        Math.Clamp(128 + source.Brightness(x + 1, y) - source.Brightness(x - 1, y), 0, 255);
                    slopes[i * 4 + 1] = (byte)
                        Math.Clamp(128 + source.Brightness(x, y + 1) - source.Brightness(x, y - 1), 0, 255);
                }
            }
        );
        return this with { Pixels = slopes };
    }

    /// <summary>
    /// Works out each row of a picture, over several cores where there are enough: the driver is handed the picture
    /// and its smaller levels on the thread that sends the draws, which nothing else can take on meanwhile.
    /// </summary>
    private static void Rows(int rows, Action<int> row)
    {
        if (rows < RowsWorthSharing)
            for (var y = 0; y < rows; y++)
                row(y);
        else
            Parallel.For(0, rows, Workshop.Loops, row);
    }

    private int Brightness(int x, int y)
    {
        var pixel = At(x, y);
        return (pixel[0] + pixel[1] * 2 + pixel[2]) / 2;
    }

    private ReadOnlySpan<byte> At(int x, int y) =>
        Pixels.AsSpan(((y + Height) % Height * Width + (x + Width) % Width) * 4, 4);
}
