namespace Skorvald.Engine.Physics;

/// <summary>The arithmetic that every kind of ray test shares.</summary>
internal static class Rays
{
    /// <summary>One over each component, kept finite so that a ray along a box's face gives no NaN.</summary>
    public static Vector3 Inverse(Vector3 direction) =>
        Vector3.Clamp(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));

    /// <summary>Whether a ray passes through a box within its length.</summary>
    public static bool Crosses(in Bounds box, Vector3 origin, Vector3 inverse, float length)
    {
        var (enter, leave) = Span(box, origin, inverse, length);
        return enter <= leave;
    }

    public static (float Enter, float Leave) Span(in Bounds box, Vector3 origin, Vector3 inverse, float length)
    {
        var (a, b) = ((box.Min - origin) * inverse, (box.Max - origin) * inverse);
        var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        return (
            float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0)),
            float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length))
        );
    }

    /// <summary>Where a ray enters a ball around the origin, or infinity.</summary>
    public static float EnterBall(Vector3 start, Vector3 heading, float radius)
    {
        var squared = heading.LengthSquared();
        if (squared < 1e-12f)
            return float.PositiveInfinity;

        // Measured from the nearest approach, which keeps its precision for a small ball far away.
        var nearest = -Vector3.Dot(start, heading) / squared;
        var depth = radius * radius - (start + heading * nearest).LengthSquared();
        if (depth < 0)
            return float.PositiveInfinity;
        var distance = nearest - MathF.Sqrt(depth / squared);
        return distance >= 0 ? distance : float.PositiveInfinity;
    }
}
