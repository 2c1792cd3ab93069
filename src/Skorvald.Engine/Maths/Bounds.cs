namespace Skorvald.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point in it gives just that point.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => Nearest(point) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        return Around(
            Vector3.Transform(Centre, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X
                + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y
                + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z
        );
    }
}
