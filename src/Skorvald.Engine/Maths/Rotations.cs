namespace Skorvald.Engine;

/// <summary>Rotations in degrees. Positive yaw turns right and positive pitch looks down; a * b applies b first.</summary>
public static class Rotations
{
    private const float Vertical = 0.999999f;

    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.Radians, x * Maths.Radians, z * Maths.Radians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalised, degrees * Maths.Radians);

    /// <summary>The upright rotation whose z points along a direction.</summary>
    public static Quaternion Facing(Vector3 forward) =>
        forward.Normalised == Vector3.Zero ? Quaternion.Identity : Euler(forward.Pitch, forward.Yaw, 0);

    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised;
        var x = Vector3.Cross(up, z).Normalised;
        if (x == Vector3.Zero)
            return Facing(forward);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The rotation whose y points exactly along one direction, and whose z as nearly as it can along another.</summary>
    public static Quaternion Pointing(Vector3 up, Vector3 forward) =>
        Facing(Vector3.Cross(Vector3.Cross(up, forward), up), up);

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Normalised, to.Normalised);
        var cosine = Vector3.Dot(a, b);
        if (cosine > -Vertical)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));
        return About(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = a.Inverted * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.Degrees;
    }

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    extension(Quaternion q)
    {
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The Euler angles, each in [0, 360). Looking straight up or down, the whole turn reads as yaw.</summary>
        public Vector3 Angles
        {
            get
            {
                var (right, forward) = (q.Turn(Vector3.UnitX), q.Turn(Vector3.UnitZ));
                var angles =
                    MathF.Abs(forward.Y) < Vertical
                        ? new Vector3(
                            forward.Pitch,
                            forward.Yaw,
                            MathF.Atan2(right.Y, q.Turn(Vector3.UnitY).Y) * Maths.Degrees
                        )
                        : new Vector3(forward.Y > 0 ? -90 : 90, right.Yaw - 90, 0);
                return new Vector3(Maths.Wrap(angles.X, 360), Maths.Wrap(angles.Y, 360), Maths.Wrap(angles.Z, 360));
            }
        }

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, q);
    }
}
