namespace Skorvald.Engine.Physics;

/// <summary>
/// Lets an object fall and be pushed, with the colliders on and under it as its shape. Writing the object's
/// position or rotation puts the body there.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>In radians per second.</summary>
    private const float GreatestSpin = 10;

    private Vector3 velocity;
    private Vector3 spin;
    private Vector3 force;
    private Vector3 torque;

    /// <summary>A kinematic body goes only where its object is put, and nothing pushes it.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                Reclassify();
        }
    }

    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float SpinDrag { get; set; } = 0.5f;
    public bool UseGravity { get; set; } = true;
    public Freedom Frozen { get; set; }

    /// <summary>Whether the object glides between physics steps or jumps with each.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>The layers that all this body's colliders pass through.</summary>
    public LayerSet Excluded { get; set; }

    /// <summary>The velocity of the centre of mass.</summary>
    public Vector3 Velocity
    {
        get => Joint is Hinge hinge ? Vector3.Cross(spin, hinge.Arm) : velocity;
        set
        {
            if (Kinematic || value == Velocity)
                return;
            if (Joint is Hinge hinge)
                spin = hinge.SpinFor(hinge.Arm, value);
            else
                velocity = value;
            Wake();
        }
    }

    /// <summary>The turning speed about each world axis, in radians per second.</summary>
    public Vector3 Spin
    {
        get => spin;
        set
        {
            if (Kinematic || value == spin)
                return;
            spin = value.Length() > GreatestSpin ? Vector3.Normalize(value) * GreatestSpin : value;
            Wake();
        }
    }

    /// <summary>The outermost body around this one. Bodies that share it never collide with each other.</summary>
    internal Body Top => Above?.Top ?? this;

    /// <summary>The outermost body that carries this one rigidly or by animation.</summary>
    internal Body SkeletonTop => Kinematic && Above is { } above ? above.SkeletonTop : this;

    internal Body? Above => Self.Parent?.GetInParents<Body>();

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector3 push)
    {
        if (Kinematic || push == Vector3.Zero)
            return;
        force += push;
        Wake();
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddSpinImpulse(Vector3 impulse) => Spin += SpinFrom(impulse);

    /// <summary>A force away from a point, fading to nothing at the radius. A radius of 0 does not fade.</summary>
    public void AddBlast(float strength, Vector3 point, float radius)
    {
        ColliderIndex.Refresh();
        var centre = CentreOfMass;
        var nearest = Colliders.Count > 0 ? Colliders[0].Hull.NearestOnCore(point) : centre;
        var share = radius > 0 ? 1 - Vector3.Distance(nearest, point) / radius : 1;
        if (Kinematic || share <= 0)
            return;

        var away = Vector3.DistanceSquared(centre, point) > 1e-8f ? Vector3.Normalize(centre - point) : Vector3.UnitY;
        AddForce(away * strength * share);
        torque += Vector3.Cross(nearest - (Joint is Hinge hinge ? hinge.Pivot : centre), away * strength * share);
    }

    protected override void OnEnabled() => Reclassify();

    protected override void OnDisabled() => Reclassify();

    private void Reclassify()
    {
        Halt();
        if (IsRunning && !Kinematic)
        {
            SnapToObject();
            Simulation.Add(this);
        }
        else
            Simulation.Remove(this);

        foreach (var collider in Self.AllInChildren<Collider>())
            collider.Refile();
    }

    private void Halt() => velocity = spin = force = torque = Vector3.Zero;
}
