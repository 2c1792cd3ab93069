namespace Skorvald.Content.Kit;

/// <summary>A point or size that can be written as a plain tuple, so that models read as lists of measurements.</summary>
public readonly record struct Xyz(Vector3 Value)
{
    public float X => Value.X;
    public float Y => Value.Y;
    public float Z => Value.Z;

    public static implicit operator Xyz((double X, double Y, double Z) point) =>
        new(new Vector3((float)point.X, (float)point.Y, (float)point.Z));

    public static implicit operator Xyz(Vector3 point) => new(point);

    public static implicit operator Vector3(Xyz point) => point.Value;
}

/// <summary>A point of an outline or a plan that can be written as a plain tuple.</summary>
public readonly record struct Xy(Vector2 Value)
{
    public float X => Value.X;
    public float Y => Value.Y;

    public static implicit operator Xy((double X, double Y) point) => new(new Vector2((float)point.X, (float)point.Y));

    public static implicit operator Xy(Vector2 point) => new(point);

    public static implicit operator Vector2(Xy point) => point.Value;
}
