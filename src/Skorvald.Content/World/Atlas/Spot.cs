namespace Skorvald.Content.World;

/// <summary>A point on the ground and the way something there faces, in degrees from north.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Spot(double x, double y, double z, float yaw = 0)
        : this(new Vector3((float)x, (float)y, (float)z), yaw) { }

    public Quaternion Rotation => Rotations.Yaw(Yaw);

    /// <summary>The point so far to the right, up and ahead of the spot.</summary>
    public Vector3 Offset(float right, float up, float ahead) => Position + Rotation.Turn(new(right, up, ahead));

    /// <summary>A spot so far to the right and ahead, which faces this one.</summary>
    public Spot Facing(float right, float ahead) =>
        new(Offset(right, 0, ahead), Yaw + new Vector3(-right, 0, -ahead).Yaw);

    public static implicit operator Vector3(Spot spot) => spot.Position;
}

/// <summary>The outside of the way into an interior. The threshold faces away from the building.</summary>
public sealed record Doorway(int Interior, Spot Threshold)
{
    /// <summary>Where the player stands after coming out.</summary>
    public Vector3 Outside => Threshold.Offset(0, 0, 1.6f);

    public float OutsideYaw => Threshold.Yaw;
}
