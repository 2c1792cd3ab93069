namespace Skorvald.Content.Kit;

/// <summary>Repeatable noise for shapes and textures: the same point and seed always give the same value.</summary>
public static class Noise
{
    /// <summary>An unrelated value in [0, 1) for every lattice point.</summary>
    public static float Hash(int x, int y = 0, int z = 0, int seed = 0)
    {
        var bits = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ (uint)z * 0xC2B2AE3Du ^ (uint)seed * 0x27D4EB2Fu;
        bits = (bits ^ bits >> 16) * 0x7FEB352Du;
        bits = (bits ^ bits >> 15) * 0x846CA68Bu;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth noise in [-1, 1] that changes about once per unit.</summary>
    public static float Value(float x, int seed = 0)
    {
        var (cell, blend) = Split(x);
        return 2 * float.Lerp(Hash(cell, seed: seed), Hash(cell + 1, seed: seed), blend) - 1;
    }

    /// <summary>Smooth noise in [-1, 1]; with a <paramref name="period"/> it tiles every so many units.</summary>
    public static float Value(Vector2 point, int seed = 0, int period = 0)
    {
        var (x, u) = Split(point.X);
        var (y, v) = Split(point.Y);
        return 2 * Square(Wrap(x, period), Wrap(x + 1, period), Wrap(y, period), Wrap(y + 1, period), 0, u, v, seed)
            - 1;
    }

    /// <summary>Smooth noise in [-1, 1].</summary>
    public static float Value(Vector3 point, int seed = 0)
    {
        var (x, u) = Split(point.X);
        var (y, v) = Split(point.Y);
        var (z, w) = Split(point.Z);
        var near = Square(x, x + 1, y, y + 1, z, u, v, seed);
        var far = Square(x, x + 1, y, y + 1, z + 1, u, v, seed);
        return 2 * float.Lerp(near, far, w) - 1;
    }

    /// <summary>Octaves of smooth noise, each twice as fine and half as strong, in [-1, 1].</summary>
    public static float Fractal(Vector2 point, int octaves = 4, int seed = 0, int period = 0)
    {
        float sum = 0;
        for (var octave = 0; octave < octaves; octave++)
            sum += Value(point * (1 << octave), seed + octave, period << octave) / (1 << octave);
        return sum / OctaveTotal(octaves);
    }

    /// <inheritdoc cref="Fractal(Vector2, int, int, int)"/>
    public static float Fractal(Vector3 point, int octaves = 4, int seed = 0)
    {
        float sum = 0;
        for (var octave = 0; octave < octaves; octave++)
            sum += Value(point * (1 << octave), seed + octave) / (1 << octave);
        return sum / OctaveTotal(octaves);
    }

    /// <summary>Sharp crests in [0, 1], for ridges, veins and cracks.</summary>
    public static float Ridged(Vector2 point, int octaves = 4, int seed = 0, int period = 0)
    {
        float sum = 0;
        for (var octave = 0; octave < octaves; octave++)
            sum += (1 - MathF.Abs(Value(point * (1 << octave), seed + octave, period << octave))) / (1 << octave);
        return sum / OctaveTotal(octaves);
    }

    /// <summary>Distances to the two nearest of a scatter of points, and a value in [0, 1) naming the nearest.</summary>
    public static (float Nearest, float Second, float Id) Cells(Vector2 point, int seed = 0, int period = 0)
    {
        var (nearest, second, id) = (float.MaxValue, float.MaxValue, 0f);
        var (homeX, homeY) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        for (var y = homeY - 1; y <= homeY + 1; y++)
        for (var x = homeX - 1; x <= homeX + 1; x++)
        {
            var (i, j) = (Wrap(x, period), Wrap(y, period));
            var distance = Vector2.Distance(point, new(x + Hash(i, j, 0, seed), y + Hash(i, j, 1, seed)));
            if (distance < nearest)
                (nearest, second, id) = (distance, nearest, Hash(i, j, 2, seed));
            else if (distance < second)
                second = distance;
        }
        return (nearest, second, id);
    }

    private static float Square(int left, int right, int bottom, int top, int z, float u, float v, int seed) =>
        float.Lerp(
            float.Lerp(Hash(left, bottom, z, seed), Hash(right, bottom, z, seed), u),
            float.Lerp(Hash(left, top, z, seed), Hash(right, top, z, seed), u),
            v
        );

    private static (int Cell, float Blend) Split(float x)
    {
        var cell = MathF.Floor(x);
        var t = x - cell;
        return ((int)cell, t * t * (3 - 2 * t));
    }

    private static int Wrap(int cell, int period) => period == 0 ? cell : (cell % period + period) % period;

    private static float OctaveTotal(int octaves) => 2 - 2f / (1 << octaves);
}
