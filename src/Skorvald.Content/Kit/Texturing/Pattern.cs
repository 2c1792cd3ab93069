namespace Skorvald.Content.Kit;

/// <summary>A square of values from 0 to 1 that repeats seamlessly: the masks from which textures are painted.</summary>
public sealed class Pattern
{
    public const int Size = 512;

    private const int Wrap = Size - 1;

    private readonly float[] values = new float[Size * Size];

    public float this[int index] => values[index];

    /// <summary>A function of the position, which runs from (0, 0) at the top left to (1, 1).</summary>
    public static Pattern Of(Func<float, float, float> valueAt) =>
        Filled(i => valueAt((i % Size + 0.5f) / Size, (i / Size + 0.5f) / Size));

    /// <summary>Fractal noise with this many blotches across and down; unequal counts give grain and streaks.</summary>
    public static Pattern Clouds(int seed, int across, int down, int octaves = 6, float roughness = 0.6f)
    {
        var clouds = new Pattern();
        for (var octave = 0; octave < octaves; octave++)
            clouds.AddOctave(
                seed * 16 + octave,
                Math.Min(Size, across << octave),
                Math.Min(Size, down << octave),
                MathF.Pow(roughness, octave)
            );
        var (low, high) = (clouds.values.Min(), clouds.values.Max());
        return clouds.Map(value => (value - low) / (high - low));
    }

    /// <summary>Thin lines between irregular cells.</summary>
    public static Pattern Cracks(int seed, int cells, float width) =>
        Of(
            (u, v) =>
            {
                var (nearest, second, _) = Noise.Cells(new Vector2(u, v) * cells, seed, cells);
                return MathF.Max(0, 1 - (second - nearest) / width);
            }
        );

    /// <summary>The joints between courses of blocks, and a different value for every block.</summary>
    public static (Pattern Joints, Pattern Blocks) Courses(int across, int down, float jointPixels, float stagger = 0)
    {
        var joints = Of(
            (u, v) =>
            {
                var (x, y) = InBlocks(u, v);
                var gap = MathF.Min(ToEdge(x) * Size / across, ToEdge(y) * Size / down);
                return Math.Clamp(jointPixels / 2 + 0.5f - gap, 0, 1);
            }
        );
        return (joints, Of((u, v) => Noise.Hash((int)InBlocks(u, v).X % across, (int)(v * down))));

        (float X, float Y) InBlocks(float u, float v) => (u * across + (int)(v * down) * stagger, v * down);
        static float ToEdge(float at) => MathF.Abs(at - MathF.Round(at));
    }

    /// <summary>A wave that repeats this often across and down.</summary>
    public static Pattern Waves(int across, int down) =>
        Of((u, v) => 0.5f + 0.5f * MathF.Sin(MathF.Tau * (u * across + v * down)));

    public static Pattern operator *(Pattern a, Pattern b) => Filled(i => a[i] * b[i]);

    public static Pattern operator *(Pattern a, float factor) => Filled(i => a[i] * factor);

    public static Pattern operator +(Pattern a, Pattern b) => Filled(i => a[i] + b[i]);

    public Pattern Map(Func<float, float> change) => Filled(i => change(values[i]));

    public Pattern Inverse() => Map(value => 1 - value);

    /// <summary>One where the pattern is over the level, fading to zero just under it.</summary>
    public Pattern Above(float level, float softness = 0.05f) =>
        Map(value => Math.Clamp((value - level) / softness + 0.5f, 0, 1));

    /// <summary>Pushes the pattern about by up to so many pixels.</summary>
    public Pattern Warp(Pattern by, float across, float down) =>
        Filled(i =>
            At(i % Size + (int)(by[i] * across), i / Size + (int)(by.At(i % Size + 171, i / Size + 93) * down))
        );

    /// <summary>Lets the pattern run downwards as rain carries rust and dirt, each column by its own length.</summary>
    public Pattern Drip(float pixels)
    {
        var dripped = new Pattern();
        var keep = Enumerable
            .Range(0, Size)
            .Select(x => 1 - 1 / (1 + pixels * MathF.Pow(0.55f + 0.45f * Noise.Value(x / 2.5f), 2)))
            .ToArray();
        for (var y = 0; y < 2 * Size; y++)
        for (var x = 0; x < Size; x++)
            dripped.values[(y & Wrap) * Size + x] = MathF.Max(At(x, y), dripped.At(x, y - 1) * keep[x]);
        return dripped;
    }

    private static Pattern Filled(Func<int, float> valueAt)
    {
        var pattern = new Pattern();
        for (var i = 0; i < pattern.values.Length; i++)
            pattern.values[i] = valueAt(i);
        return pattern;
    }

    private float At(int x, int y) => values[(y & Wrap) * Size + (x & Wrap)];

    private void AddOctave(int seed, int across, int down, float weight)
    {
        var rows = new float[down * Size];
        for (var x = 0; x < Size; x++)
        {
            var (left, right, blend) = Between(x, across);
            for (var row = 0; row < down; row++)
                rows[row * Size + x] =
                    weight * float.Lerp(Noise.Hash(left, row, 0, seed), Noise.Hash(right, row, 0, seed), blend);
        }
        for (var y = 0; y < Size; y++)
        {
            var (top, bottom, blend) = Between(y, down);
            for (var x = 0; x < Size; x++)
                values[y * Size + x] += float.Lerp(rows[top * Size + x], rows[bottom * Size + x], blend);
        }

        // Each octave starts elsewhere, or their lattices would line up into a visible grid.
        (int, int, float) Between(int pixel, int cells)
        {
            var at = (pixel + seed * 37 & Wrap) * (float)cells / Size;
            var t = at - (int)at;
            return ((int)at, ((int)at + 1) % cells, t * t * (3 - 2 * t));
        }
    }
}
