namespace Skorvald.Content.Kit;

/// <summary>One lump of a sculpture: a solid known by its distance function, with a colour and a bone.</summary>
public abstract record Shape
{
    /// <summary>The bone that carries this shape; none leaves the skin to the shapes around it.</summary>
    public string? Bone { get; init; }

    /// <summary>The shape's colour; none keeps the colour of what it is added to, or the clay's own.</summary>
    public Colour? Colour { get; init; }

    /// <summary>How the surface takes light; none keeps what is there.</summary>
    public Finish? Finish { get; init; }

    /// <summary>Width in metres of the fillet (or, for paint, of the soft edge) where it meets earlier shapes.</summary>
    public float Blend { get; init; }

    /// <summary>How much finer than the rest the mesh is kept here: 2 or 3 for a face.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Centre and radius of a ball that holds the whole shape.</summary>
    internal abstract (Vector3 Centre, float Radius) Reach { get; }

    /// <summary>Half the shape's least width, which sets how far its bone's pull spreads.</summary>
    internal abstract float Thickness { get; }

    /// <summary>Metres from the surface, negative inside; exact near the surface and low further out.</summary>
    public abstract float Distance(Vector3 point);

    public static CapsuleShape Capsule(Vector3 from, Vector3 to, float radius) => Capsule(from, radius, to, radius);

    public static CapsuleShape Capsule(Vector3 from, float fromRadius, Vector3 to, float toRadius) =>
        new(from, new(fromRadius), to, new(toRadius));

    /// <summary>A capsule of oval section: each end has a half-width (along x) and a half-depth (across that).</summary>
    public static CapsuleShape Capsule(Vector3 from, Vector2 fromRadii, Vector3 to, Vector2 toRadii) =>
        new(from, fromRadii, to, toRadii);

    public static Shape Ball(Vector3 centre, float radius) => Ellipsoid(centre, new(radius));

    public static Shape Ellipsoid(Vector3 centre, Vector3 radii, Quaternion? rotation = null) =>
        new EllipsoidShape(centre, radii, Quaternion.Inverse(rotation ?? Quaternion.Identity));

    public static Shape Box(Vector3 centre, Vector3 halfSize, float rounding, Quaternion? rotation = null) =>
        new BoxShape(centre, halfSize, rounding, Quaternion.Inverse(rotation ?? Quaternion.Identity));

    private protected static float EllipsoidDistance(Vector3 offset, Vector3 radii)
    {
        var scaled = offset / radii;
        var size = scaled.Length();
        // Deep inside a flat ellipsoid the estimate measures to the far rim, not to the near face.
        return size < 1e-4f ? -Least(radii) : MathF.Max(size * (size - 1) / (scaled / radii).Length(), -Least(radii));
    }

    private protected static float Least(Vector3 v) => MathF.Min(v.X, MathF.Min(v.Y, v.Z));

    private protected static float Greatest(Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));

    private sealed record EllipsoidShape(Vector3 Centre, Vector3 Radii, Quaternion ToLocal) : Shape
    {
        internal override (Vector3, float) Reach => (Centre, Greatest(Radii));
        internal override float Thickness => Least(Radii);

        public override float Distance(Vector3 point) =>
            EllipsoidDistance(Vector3.Transform(point - Centre, ToLocal), Radii);
    }

    private sealed record BoxShape(Vector3 Centre, Vector3 HalfSize, float Rounding, Quaternion ToLocal) : Shape
    {
        internal override (Vector3, float) Reach => (Centre, HalfSize.Length());
        internal override float Thickness => Least(HalfSize);

        public override float Distance(Vector3 point)
        {
            var beyond = Vector3.Abs(Vector3.Transform(point - Centre, ToLocal)) - HalfSize + new Vector3(Rounding);
            return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(Greatest(beyond), 0) - Rounding;
        }
    }
}
