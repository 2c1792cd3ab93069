namespace Skorvald.Content.Kit;

/// <summary>A solid given by any distance function, inside a ball that holds all of it.</summary>
public sealed record FormulaShape(Vector3 Centre, float Radius, Func<Vector3, float> Formula) : Shape
{
    internal override (Vector3, float) Reach => (Centre, Radius);

    internal override float Thickness => 0.1f * Radius;

    public override float Distance(Vector3 point)
    {
        var outside = point.DistanceTo(Centre) - Radius;
        return outside > 0.5f * Radius ? outside : MathF.Max(outside, Formula(point));
    }

    /// <summary>The part of one solid that lies inside another, swollen by a height: a pocket, a strap, a cuff.</summary>
    public static Shape Raised(Func<Vector3, float> under, Shape region, float height) =>
        new FormulaShape(
            region.Reach.Centre,
            region.Reach.Radius,
            point =>
                region.Distance(point) is var within && within > 4 * height
                    ? within
                    : Meet(under(point) - height, within, 0.6f * height)
        );

    /// <summary>What two solids have in common, with the edge between them rounded.</summary>
    public static float Meet(float a, float b, float rounding)
    {
        var overlap = MathF.Max(rounding - MathF.Abs(a - b), 0);
        return MathF.Max(a, b) + overlap * overlap / (4 * rounding);
    }

    /// <summary>Two solids together, with a fillet between them.</summary>
    public static float Join(float a, float b, float fillet) => -Meet(-a, -b, fillet);
}
