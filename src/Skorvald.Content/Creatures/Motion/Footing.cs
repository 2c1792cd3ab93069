namespace Skorvald.Content.Creatures;

/// <summary>Feels the slope under a creature, so that it can lean with it and keep its feet on it.</summary>
sealed class Footing : Component
{
    const float ProbeSpacing = 0.5f;
    const float Steepest = 0.7f;

    static readonly LayerSet Ground = LayerSet.AllBut(
        Layer.IgnoreRays,
        Layer.Player,
        Layer.Agua,
        Layer.Dinosaurio,
        Layer.Dinosaurio2,
        Layer.Muerto
    );

    Vector3 probedAt = new(float.MaxValue);
    Vector3 measured;
    Vector3 eased;

    /// <summary>Metres of rise per metre along the creature's own x and z.</summary>
    public Vector3 Slope => Self.Rotation.Inverted.Turn(eased);

    protected override void OnFrame()
    {
        if (Self.DistanceTo(probedAt) > ProbeSpacing)
            Probe();
        eased = Vector3.Lerp(eased, measured, Maths.Damping(5, Clock.Delta));
    }

    void Probe()
    {
        probedAt = Self.Position;
        var standing =
            PhysicsWorld.Ray(probedAt + 0.5f * Vector3.UnitY, -Vector3.UnitY, 1, Ground, out var hit)
            && hit.Normal.Y > Steepest;
        measured = standing ? -hit.Normal.Flat / hit.Normal.Y : Vector3.Zero;
    }
}
