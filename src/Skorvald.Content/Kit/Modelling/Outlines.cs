/*
 * Makes and reshapes closed polygons held as arrays of points, where the last point joins the
 * first. The methods keep no state and return new data, leaving their input alone. The sign of
 * Area tells which way an outline runs; Inset and Triangulate use it to accept either direction.
 */
namespace Skorvald.Content.Kit;

/// <summary>Flat closed outlines: ready-made ones, rounding, insetting and cutting into triangles.</summary>
public static class Outlines
{
    public static Xy[] Ellipse(float radiusX, float radiusY, int points = 16) => Squircle(radiusX, radiusY, 2, points);

    /// <summary>An ellipse that grows boxier as <paramref name="power"/> rises above 2.</summary>
    public static Xy[] Squircle(float radiusX, float radiusY, float power, int points = 16)
    {
        var outline = new Xy[points];
        for (var i = 0; i < points; i++)
        {
            // The half step makes 4 points a box with corners at 45°, 135° and so on, not a
            // diamond.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / points);
            outline[i] = new Vector2(radiusX * Swell(cos), radiusY * Swell(sin));
        }
        return outline;

        // Power 2 leaves the value as it is; power 4 takes its root, so 0.707 becomes 0.841 and
        // the diagonals bulge.
        float Swell(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 2 / power), value);
    }

    /// <summary>Replaces every corner with a short curve.</summary>
    public static Xy[] Rounded(ReadOnlySpan<Xy> outline, float radius, int steps = 3)
    {
        var rounded = new List<Xy>();
        for (var i = 0; i < outline.Length; i++)
        {
            Vector2 corner = outline[i];
            var start = Towards(corner, outline[(i + outline.Length - 1) % outline.Length]);
            var end = Towards(corner, outline[(i + 1) % outline.Length]);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                // A quadratic Bézier curve with the corner as its control point, so it leaves and
                // joins the edges without a kink.
                rounded.Add(Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));
            }
        }
        return [.. rounded];

        // The cap of 0.45 leaves at least a tenth of each edge straight, so the curves of
        // neighbouring corners can't overlap.
        Vector2 Towards(Vector2 from, Vector2 to) =>
            Vector2.Lerp(from, to, MathF.Min(0.45f, radius / Vector2.Distance(from, to)));
    }

    /// <summary>Positive when the outline runs anticlockwise.</summary>
    public static float Area(ReadOnlySpan<Xy> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
            area += Cross(outline[i], outline[(i + 1) % outline.Length]);
        return area / 2;
    }

    /// <summary>
    /// Moves each edge inwards, or outwards for a negative distance. Point i of the result belongs
    /// to point i of the outline, and an outline with no area comes back unchanged.
    /// </summary>
    public static Xy[] Inset(ReadOnlySpan<Xy> outline, float distance)
    {
        const float SharpestMitre = 0.4f;
        var side = MathF.Sign(Area(outline));
        var inset = new Xy[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var before = Left(outline[(i + outline.Length - 1) % outline.Length], outline[i]);
            var after = Left(outline[i], outline[(i + 1) % outline.Length]);
            // At a square corner the normals might sum to (1, 1) over a divisor of 1, which shifts
            // both edges by the full distance. The floor of 0.4 shortens the spike at sharp
            // corners.
            var mitre = (before + after) / MathF.Max(SharpestMitre, 1 + Vector2.Dot(before, after));
            inset[i] = outline[i].Value + mitre * (side * distance);
        }
        return inset;

        // A repeated point gives zero rather than NaN, which leaves the mitre to the other edge.
        static Vector2 Left(Vector2 from, Vector2 to) =>
            from == to ? Vector2.Zero : Vector2.Normalize(new(from.Y - to.Y, to.X - from.X));
    }

    /// <summary>Cuts an outline, convex or not, into triangles by clipping its ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Xy> outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        // IsEar expects anticlockwise order, so a clockwise outline is walked backwards.
        if (Area(outline) < 0)
            left.Reverse();

        var triangles = new List<(int, int, int)>();
        // Each clip removes one point, so n points give n - 2 triangles. After a clip i stays put,
        // and the modulo brings it back in range if the last entry went.
        for (int i = 0, misses = 0; left.Count >= 3; i %= left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // An outline that touches itself can run out of ears; it is then clipped regardless.
            if (misses > left.Count || IsEar(outline, left, a, b, c))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(i);
                misses = 0;
            }
            else
                (i, misses) = (i + 1, misses + 1);
        }
        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Xy> outline, List<int> left, int a, int b, int c)
    {
        Vector2 first = outline[a];
        Vector2 tip = outline[b];
        Vector2 last = outline[c];
        if (Cross(tip - first, last - tip) <= 0)
            return false;
        foreach (var other in left)
        {
            Vector2 point = outline[other];
            var inside =
                Cross(tip - first, point - first) >= 0
                && Cross(last - tip, point - tip) >= 0
                && Cross(first - last, point - last) >= 0;
            // Points at the same place as a corner don't count, or an outline that touches itself
            // there would block its own ears.
            if (inside && point != first && point != tip && point != last)
                return false;
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
