namespace Skorvald.Engine.Physics;

/// <summary>A ball in its object's own space.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; init; }
    public float Radius { get; init; } = 0.5f;

    internal override Solid Hull => Solid.Sphere(Self.ToWorld(Centre), Radius * MathF.Abs(Self.Scale.X));
}
