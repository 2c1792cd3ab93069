namespace Skorvald.Content.Kit;

/// <summary>Paths through space, for tubes, cables and trails.</summary>
public static class Curves
{
    /// <summary>A Catmull-Rom spline through every point, with this many steps between two of them.</summary>
    public static Xyz[] Through(ReadOnlySpan<Xyz> points, int steps = 4)
    {
        var last = points.Length - 1;
        var curve = new Xyz[last * steps + 1];
        for (var i = 0; i < last * steps; i++)
        {
            var (span, t) = (i / steps, (float)(i % steps) / steps);
            Vector3 a = points[Math.Max(span - 1, 0)];
            Vector3 b = points[span];
            Vector3 c = points[span + 1];
            Vector3 d = points[Math.Min(span + 2, last)];
            curve[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        curve[^1] = points[last];
        return curve;
    }

    /// <summary>A rope that hangs between two points.</summary>
    public static Xyz[] Sagging(Xyz from, Xyz to, float sag, int steps = 8) =>
        Sampled(steps, t => Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * sag * t * (1 - t)));

    /// <summary>Straight runs joined by short bends, as a pipe is laid.</summary>
    public static Xyz[] Elbowed(ReadOnlySpan<Xyz> points, float radius)
    {
        List<Xyz> path = [points[0]];
        for (var i = 1; i < points.Length - 1; i++)
        {
            Vector3 corner = points[i];
            var start = Towards(corner, points[i - 1]);
            var end = Towards(corner, points[i + 1]);
            path.AddRange(
                Sampled(3, t => Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t))
            );
        }
        return [.. path, points[^1]];

        Vector3 Towards(Vector3 from, Vector3 to) =>
            Vector3.Lerp(from, to, MathF.Min(0.45f, radius / Vector3.Distance(from, to)));
    }

    /// <summary>A function of 0 to 1, read at even steps.</summary>
    public static Xyz[] Sampled(int steps, Func<float, Xyz> point)
    {
        var curve = new Xyz[steps + 1];
        for (var i = 0; i <= steps; i++)
            curve[i] = point((float)i / steps);
        return curve;
    }
}
