namespace Skorvald.Engine.Physics;

/// <summary>A shape that rays meet and bodies bump into. Its measures are set when it is made.</summary>
public abstract class Collider : Component
{
    private static int lastSerial;

    /// <summary>A trigger stops nothing and only reports what overlaps it. Queries still find it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Refile();
        }
    }

    public float Friction { get; set; } = 0.6f;

    /// <summary>The layers that this collider passes through.</summary>
    public LayerSet Excluded { get; set; }

    /// <summary>The nearest body on this object or above it. Scenery has none.</summary>
    public Body? Body => Self.GetInParents<Body>();

    public Bounds Bounds => Hull.Bounds;

    /// <summary>Order of creation, which is the order in which overlaps are reported.</summary>
    internal int Serial { get; } = ++lastSerial;

    internal ColliderGroup? Group { get; set; }

    /// <summary>The body as it was when the collider was last filed.</summary>
    internal Body? Owner { get; set; }

    /// <summary>The shape in the world; for a mesh or the ground, the box around it.</summary>
    internal abstract Solid Hull { get; }

    internal virtual bool Cast(
        Vector3 origin,
        Vector3 direction,
        float length,
        out float distance,
        out Vector3 normal
    ) => Hull.Cast(origin, direction, out distance, out normal) && distance <= length;

    internal virtual bool Overlaps(in Solid solid) => Contacts.Overlap(Hull, solid);

    internal virtual void FindContacts(in Solid mover, List<Contact> found) => Contacts.Find(mover, Hull, this, found);

    internal bool PassesThrough(Collider other) =>
        Excludes(other) || other.Excludes(this) || (Owner is not null && Owner.Top == other.Owner?.Top);

    internal void Refile()
    {
        if (IsRunning)
            ColliderIndex.File(this);
    }

    protected override void OnEnabled()
    {
        ColliderWatch.Begin(this);
        ColliderIndex.File(this);
    }

    protected override void OnDisabled()
    {
        ColliderWatch.End(this);
        ColliderIndex.Remove(this);
    }

    private bool Excludes(Collider other) =>
        Excluded.Has(other.Self.Layer) || (Owner is not null && Owner.Excluded.Has(other.Self.Layer));
}
