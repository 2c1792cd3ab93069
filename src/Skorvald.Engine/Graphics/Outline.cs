namespace Skorvald.Engine.Graphics;

/// <summary>
/// A convex shape of a few corners that holds every pixel of a cut-out picture that can ever be seen, so that a card
/// cut to it covers only that much of the screen. Positions run from (0, 0) at the top left of the picture to (1, 1).
/// </summary>
public static class Outline
{
    /// <summary>
    /// Fainter pixels are left outside. Outside a convex shape, any even filter of the picture, at any of its smaller
    /// levels, blends at least as much of the clear side in as of the shape, and so stays under the half at which a
    /// cut-out is drawn.
    /// </summary>
    private const byte Faintest = 8;

    /// <summary>The picture's own corners, in the order that every outline follows.</summary>
    public static Vector2[] Whole => [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>
    /// Each corner of a card is worth this share of its picture drawn: on a software rasteriser a card's few more
    /// triangles, on the one thread that sends them, cost about as much as so many of its pixels spread over the cores.
    /// </summary>
    private const float CornerCost = 0.05f;

    /// <summary>
    /// The corners, turning the way that the picture's own do: from four to six, or a few more where the shape is cut
    /// at the picture's edges. The whole picture where nothing in it shows.
    /// </summary>
    /// <param name="pixels">Red, green, blue and alpha, a byte each, in rows from the top.</param>
    public static Vector2[] Around(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var hull = Hull(pixels, width, height);
        if (hull.Count < 3)
            return Whole;
        Vector2[] best = Whole;
        for (var corners = 6; corners >= 4; corners--)
        {
            while (hull.Count > corners && Merge(hull)) { }
            var shape = WithinPicture(hull);
            if (Cost(shape) < Cost(best))
                best = [.. shape];
        }
        return best;
    }

    private static float Cost(IReadOnlyList<Vector2> shape) => Area(shape) + CornerCost * shape.Count;

    /// <summary>Of a shape whose corners turn the way that the picture's own do.</summary>
    public static float Area(IReadOnlyList<Vector2> shape)
    {
        var twice = 0f;
        for (var i = 0; i < shape.Count; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Count]);
            twice += from.X * to.Y - to.X * from.Y;
        }
        return twice / 2;
    }

    /// <summary>The convex hull of the shown pixels' squares, turning the same way as the whole picture's corners.</summary>
    private static List<Vector2> Hull(ReadOnlySpan<byte> pixels, int width, int height)
    {
        // Only each row's first and last shown pixels can be on the hull.
        var points = new List<Vector2>();
        for (var row = 0; row < height; row++)
        {
            var line = pixels.Slice(row * width * 4, width * 4);
            var (first, last) = (-1, -1);
            for (var x = 0; x < width; x++)
                if (line[x * 4 + 3] > Faintest)
                    (first, last) = (first < 0 ? x : first, x);
            if (first < 0)
                continue;
            foreach (var x in (ReadOnlySpan<int>)[first, last + 1])
            foreach (var y in (ReadOnlySpan<int>)[row, row + 1])
                points.Add(new Vector2((float)x / width, (float)y / height));
        }
        points.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));

        // Monotone chains: the lower then the upper, each turning the same way.
        var hull = new List<Vector2>();
        for (var chain = 0; chain < 2 && points.Count > 0; chain++)
        {
            var start = hull.Count;
            for (var i = 0; i < points.Count; i++)
            {
                var point = points[chain == 0 ? i : points.Count - 1 - i];
                while (hull.Count >= start + 2 && Turn(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;
    }

    /// <summary>
    /// Drops the side whose neighbours, drawn on until they meet, add the least area, where possible within the
    /// picture. False when no side can go.
    /// </summary>
    private static bool Merge(List<Vector2> hull)
    {
        var (best, bestArea, meeting) = (-1, float.MaxValue, Vector2.Zero);
        for (var i = 0; i < hull.Count; i++)
        {
            var (before, from, to, after) = (
                hull[(i + hull.Count - 1) % hull.Count],
                hull[i],
                hull[(i + 1) % hull.Count],
                hull[(i + 2) % hull.Count]
            );
            if (Meeting(before, from, after, to) is not { } point)
                continue;
            // A corner past the picture's edges is cut off later, which adds corners back.
            var area = MathF.Abs(Turn(from, point, to)) / 2 + (IsInPicture(point) ? 0 : 1);
            if (area < bestArea)
                (best, bestArea, meeting) = (i, area, point);
        }
        if (best < 0)
            return false;
        hull[best] = meeting;
        hull.RemoveAt((best + 1) % hull.Count);
        return true;
    }

    /// <summary>Where the line from a through b, drawn on past b, meets the one from c through d, drawn on past d.</summary>
    private static Vector2? Meeting(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (first, second) = (b - a, d - c);
        var across = first.X * second.Y - first.Y * second.X;
        if (MathF.Abs(across) < 1e-9f)
            return null;
        var offset = c - a;
        var along = (offset.X * second.Y - offset.Y * second.X) / across;
        var alongSecond = (offset.X * first.Y - offset.Y * first.X) / across;
        return along >= 1 && alongSecond >= 1 ? a + first * along : null;
    }

    private static bool IsInPicture(Vector2 point) => point.X is >= 0 and <= 1 && point.Y is >= 0 and <= 1;

    /// <summary>How far left and right an outline reaches between two heights of its picture; nothing if not at all.</summary>
    public static (float Left, float Right)? Across(ReadOnlySpan<Vector2> outline, float top, float bottom)
    {
        var band = Between([.. outline], axis: 1, top, bottom);
        return band.Count == 0 ? null : (band.Min(point => point.X), band.Max(point => point.X));
    }

    /// <summary>Cuts off what lies past the picture's edges, where clamped texels would show as streaks.</summary>
    private static List<Vector2> WithinPicture(List<Vector2> shape)
    {
        shape = Between(Between(shape, axis: 0, 0, 1), axis: 1, 0, 1);
        // A corner that fell on an edge of the picture, or on another corner, adds nothing.
        return
        [
            .. shape.Where(
                (point, i) =>
                    Turn(shape[(i + shape.Count - 1) % shape.Count], point, shape[(i + 1) % shape.Count]) > 1e-7f
            ),
        ];
    }

    /// <summary>The part of a convex shape between two values of x (axis 0) or of y (axis 1).</summary>
    private static List<Vector2> Between(List<Vector2> shape, int axis, float low, float high)
    {
        foreach (var (limit, sign) in (ReadOnlySpan<(float, float)>)[(low, -1), (high, 1)])
        {
            float Past(Vector2 point) => ((axis == 0 ? point.X : point.Y) - limit) * sign;
            var cut = new List<Vector2>();
            for (var i = 0; i < shape.Count; i++)
            {
                var (from, to) = (shape[i], shape[(i + 1) % shape.Count]);
                if (Past(from) <= 0)
                    cut.Add(from);
                if (Past(from) <= 0 == Past(to) <= 0)
                    continue;
                var crossing = Vector2.Lerp(from, to, Past(from) / (Past(from) - Past(to)));
                cut.Add(axis == 0 ? crossing with { X = limit } : crossing with { Y = limit });
            }
            shape = cut;
        }
        return shape;
    }

    private static float Turn(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
