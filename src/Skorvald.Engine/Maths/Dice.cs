namespace Skorvald.Engine;

/// <summary>A stream of random numbers that is the same on every machine for the same seed.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A number from 0 to 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>A number between the bounds.</summary>
    public float Range(float from, float to) => from + (to - from) * Next();

    /// <summary>A whole number from the first bound towards the second, which is left out.</summary>
    public int Range(int from, int to)
    {
        var span = (long)to - from;
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(NextBits() % (ulong)Math.Abs(span)));
    }

    /// <summary>A number from minus to plus the given size.</summary>
    public float Spread(float size) => Range(-size, size);

    public bool Happens(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector3 Direction()
    {
        var height = Spread(1);
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        var ring = MathF.Sqrt(1 - height * height);
        return new Vector3(sin * ring, height, cos * ring);
    }

    public Vector3 InSphere() => Direction() * MathF.Cbrt(Next());

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new Vector2(sin, cos) * MathF.Sqrt(Next());
    }

    // SplitMix64: neighbouring seeds, such as those of neighbouring map cells, give unrelated streams.
    private ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
