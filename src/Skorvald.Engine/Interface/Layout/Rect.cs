namespace Skorvald.Engine.Interface;

/// <summary>An upright rectangle; y grows downwards.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);
    public static readonly Rect Everywhere = new(new Vector2(-1e6f), new Vector2(1e6f));

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect At(Vector2 corner, Vector2 size) => new(corner, corner + size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The part of this rectangle that <paramref name="fraction"/> is of the unit square.</summary>
    public Rect Part(Rect fraction) => new(Min + fraction.Min * Size, Min + fraction.Max * Size);

    /// <summary>The rectangle spanned by the two corners after the transform.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        var (a, b) = (Vector2.Transform(Min, transform), Vector2.Transform(Max, transform));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
