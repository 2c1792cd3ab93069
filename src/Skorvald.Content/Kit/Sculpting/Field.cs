/*
 * Combines an ordered list of strokes into one signed distance, negative inside. Distance folds
 * the strokes from first to last, so their order shapes the result, and Normal samples it for a
 * direction. Dress repeats the same fold to see which strokes own a surface point, and Within cuts
 * the list down for work near one place.
 */
namespace Skorvald.Content.Kit;

internal enum Tool
{
    Add,
    Carve,
    Paint,
}

/// <summary>
/// Bone is -1 when the shape names none.
/// </summary>
internal readonly record struct Stroke(Tool Tool, Shape Shape, int Bone);

/// <summary>The distance to the surface that a run of strokes leaves.</summary>
internal sealed class Field(Stroke[] strokes)
{
    private const float Empty = 1e3f;

    public Stroke[] Strokes => strokes;

    /// <summary>The same field with only the strokes that can shape the surface within a ball.</summary>
    public Field Within(Vector3 centre, float radius)
    {
        // Whether a stroke matters depends on those after it, so they are weighed from the last.
        var keeps = strokes.Length <= 1024 ? stackalloc bool[strokes.Length] : new bool[strokes.Length];
        var (count, laterBlend) = (0, 0f);
        for (var i = strokes.Length - 1; i >= 0; i--)
        {
            var shape = strokes[i].Shape;
            // A later stroke with a wide blend can still feel this shape from further off, so the
            // largest blend after it counts too. With radius 0.1 and margin 0.04, shapes up to
            // 0.175 away are kept.
            var margin = MathF.Max(MathF.Max(shape.Blend, laterBlend), Skinning.Spread(shape));
            if (shape.Distance(centre) > 1.25f * (radius + margin))
                continue;
            (keeps[i], count) = (true, count + 1);
            laterBlend = MathF.Max(laterBlend, shape.Blend);
        }
        var kept = new Stroke[count];
        for (int i = 0, next = 0; next < count; i++)
            if (keeps[i])
                kept[next++] = strokes[i];
        return new(kept);
    }

    public float Distance(Vector3 point)
    {
        var distance = Empty;
        foreach (var (tool, shape, _) in strokes)
            if (tool != Tool.Paint)
                distance = Apply(tool, distance, shape.Distance(point), shape.Blend);
        return distance;
    }

    /// <summary>The outward direction, measured over <paramref name="step"/> metres.</summary>
    public Vector3 Normal(Vector3 point, float step)
    {
        // Four corners of a tetrahedron cancel any constant and leave a multiple of the gradient,
        // with fewer samples than a pair per axis.
        ReadOnlySpan<Vector3> corners = [new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)];
        var slope = Vector3.Zero;
        foreach (var corner in corners)
            slope += corner * Distance(point + corner * step);
        return slope == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(slope);
    }

    /// <summary>Gives a surface point the colour, finish and detail of the strokes that made it.</summary>
    public SkinPoint Dress(SkinPoint skin, float leastEdge)
    {
        var distance = Empty;
        foreach (var (tool, shape, _) in strokes)
        {
            var own = shape.Distance(skin.Position);
            // How far this stroke's surface wins over what the earlier ones left; zero is a tie
            // and gives a share of one half.
            var lead = tool switch
            {
                Tool.Add => distance - own,
                Tool.Carve => -own - distance,
                _ => -own,
            };
            // A lead of half the blend gives 0.75, eased to 0.84 below. leastEdge must be above
            // zero to cover shapes with no blend.
            var share = Math.Clamp(0.5f + 0.5f * lead / MathF.Max(shape.Blend, leastEdge), 0, 1);
            share *= share * (3 - 2 * share);
            if (shape.Colour is { } colour)
                skin.Colour = Colour.Lerp(skin.Colour, colour, share);
            if (shape.Finish is { } finish)
                skin.Finish = Finish.Lerp(skin.Finish, finish, share);
            if (own < shape.Blend + leastEdge)
                skin.Detail = MathF.Max(skin.Detail, shape.Detail);
            if (tool != Tool.Paint)
                distance = Apply(tool, distance, own, shape.Blend);
        }
        return skin;
    }

    /// <summary>
    /// Carving is the smooth maximum of distance and -own, written as a negated minimum.
    /// </summary>
    private static float Apply(Tool tool, float distance, float own, float blend) =>
        tool == Tool.Add ? SmoothMin(distance, own, blend) : -SmoothMin(-distance, own, blend);

    private static float SmoothMin(float a, float b, float blend)
    {
        // Where a equals b the result drops by a quarter of the blend. With a blend of 0 the
        // overlap can't be positive, so the division is never reached.
        var overlap = blend - MathF.Abs(a - b);
        var least = a < b ? a : b;
        return overlap <= 0 ? least : least - overlap * overlap / (4 * blend);
    }
}
