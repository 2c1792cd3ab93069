namespace Skorvald.Engine.Physics;

/// <summary>A cylinder with round ends in its object's own space, upright unless given another axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre { get; init; }
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    /// <summary>A unit vector.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>The capsule whose two ends are centred on the given points.</summary>
    public static CapsuleCollider Between(Vector3 from, Vector3 to, float radius) =>
        new()
        {
            Centre = (from + to) / 2,
            Radius = radius,
            Height = Vector3.Distance(from, to) + 2 * radius,
            Axis = from == to ? Vector3.UnitY : Vector3.Normalize(to - from),
        };

    internal override Solid Hull
    {
        get
        {
            var half = Axis * MathF.Max(0, Height / 2 - Radius);
            return Solid.Capsule(
                Self.ToWorld(Centre - half),
                Self.ToWorld(Centre + half),
                Radius * MathF.Abs(Self.Scale.X)
            );
        }
    }
}
