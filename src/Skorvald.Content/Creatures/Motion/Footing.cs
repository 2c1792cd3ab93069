namespace Skorvald.Content.Creatures;

/// <summary>Feels the slope under a creature, so that it can lean with it and keep its feet on it.</summary>
internal sealed class Footing : Component
{
    private const float ProbeSpacing = 0.5f;
    private const float Steepest = 0.7f;

    private static readonly LayerSet Ground = LayerSet.AllBut(
        Layer.IgnoreRays,
        Layer.Player,
        Layer.Agua,
        Layer.Dinosaurio,
        Layer.Dinosaurio2,
        Layer.Muerto
    );

    private Vector3 probedAt = new(float.MaxValue);
    private Vector3 measured;
    private Vector3 eased;

    /// <summary>Metres of rise per metre along the creature's own x and z.</summary>
    public Vector3 Slope => Self.Rotation.Inverted.Turn(eased);

    protected override void OnFrame()
    {
        if (Self.DistanceTo(probedAt) > ProbeSpacing)
            Probe();
        eased = Vector3.Lerp(eased, measured, Maths.Damping(5, Clock.Delta));
    }

    private void Probe()
    {
        probedAt = Self.Position;
        var standing =
            PhysicsWorld.Ray(probedAt + 0.5f * Vector3.UnitY, -Vector3.UnitY, 1, Ground, out var hit)
            && hit.Normal.Y > Steepest;
        measured = standing ? -hit.Normal.Flat / hit.Normal.Y : Vector3.Zero;
    }
}
