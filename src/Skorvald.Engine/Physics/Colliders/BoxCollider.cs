namespace Skorvald.Engine.Physics;

/// <summary>A box in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>Lets one object carry many boxes at different angles.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    internal override Solid Hull =>
        new(Self.ToWorld(Centre), Self.Rotation * Rotation, Vector3.Abs(Size * Self.Scale) / 2, 0);
}
