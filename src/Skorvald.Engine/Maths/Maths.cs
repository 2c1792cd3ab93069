namespace Skorvald.Engine;

/// <summary>Arithmetic on numbers and points. Metres; x is east, y up and z north.</summary>
public static class Maths
{
    public const float Radians = MathF.PI / 180;
    public const float Degrees = 180 / MathF.PI;

    private const float ShortestDirection = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>How far a value has come from one bound to the other, 0 to 1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>As <see cref="Progress"/>, but easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The share of a gap to close in this time, so that easing is the same at any frame rate.</summary>
    public static float Damping(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The value brought into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>An angle in degrees brought into [-180, 180).</summary>
    public static float SignedAngle(float degrees) => Wrap(degrees + 180, 360) - 180;

    /// <summary>The angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Degrees;

    extension(Vector3 vector)
    {
        /// <summary>The direction at unit length, or zero when the vector is too short to have one.</summary>
        public Vector3 Normalised =>
            vector.Length() is var length && length > ShortestDirection ? vector / length : default;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The compass heading in degrees: 0 is north and 90 east.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Degrees;

        /// <summary>Degrees below the horizon.</summary>
        public float Pitch => MathF.Atan2(-vector.Y, vector.Flat.Length()) * Degrees;

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public bool IsSamePoint(Vector3 other) =>
            Vector3.DistanceSquared(vector, other) < ShortestDirection * ShortestDirection;
    }
}
