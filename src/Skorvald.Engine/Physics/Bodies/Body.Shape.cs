namespace Skorvald.Engine.Physics;

public sealed partial class Body
{
    private bool measured;

    internal List<Collider> Colliders { get; } = new(1);

    internal Joint? Joint { get; set; }

    internal Vector3 CentreOfMass => Self.Position + Vector3.Transform(LocalCentre, Self.Rotation);

    /// <summary>The centre of mass along the object's own axes, in metres.</summary>
    private Vector3 LocalCentre
    {
        get
        {
            Measure();
            return field;
        }
        set;
    }

    /// <summary>The resistance to turning about each of the object's own axes, for one kilogram.</summary>
    private Vector3 UnitInertia
    {
        get
        {
            Measure();
            return field;
        }
        set;
    }

    internal void Adopt(Collider collider)
    {
        Colliders.Add(collider);
        measured = false;
    }

    internal void Release(Collider collider)
    {
        Colliders.Remove(collider);
        measured = false;
    }

    /// <summary>Treats the body as the box around its colliders, fattened so that thin things do not whirl.</summary>
    private void Measure()
    {
        if (measured)
            return;
        measured = true;

        Bounds? whole = null;
        var untwist = Self.Rotation.Inverted;
        foreach (var collider in Colliders)
        {
            var hull = collider.Hull;
            var local = hull with
            {
                Centre = Vector3.Transform(hull.Centre - Self.Position, untwist),
                Rotation = untwist * hull.Rotation,
            };
            whole = whole?.Including(local.Bounds) ?? local.Bounds;
        }

        var size = whole?.Size ?? Vector3.One;
        var squares = Vector3.Max(size * size, new Vector3(size.LengthSquared() / 5 + 0.01f));
        LocalCentre = whole?.Centre ?? Vector3.Zero;
        UnitInertia = (new Vector3(Vector3.Sum(squares)) - squares) / 12;
    }

    private Vector3 Inertia =>
        Mass * (Joint is Hinge hinge ? new Vector3(hinge.Arm.LengthSquared() * 4 / 3 + 0.01f) : UnitInertia);

    private Vector3 SpinFrom(Vector3 impulse) =>
        Vector3.Transform(Vector3.Transform(impulse, Self.Rotation.Inverted) / Inertia, Self.Rotation);
}
