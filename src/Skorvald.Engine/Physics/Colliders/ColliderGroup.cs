namespace Skorvald.Engine.Physics;

/// <summary>
/// One entry of the collider index: a lone collider, or all the colliders on an animated skeleton. A skeleton
/// is filed as one ball around its top bone, so its other bones are not looked at until a query comes near.
/// </summary>
internal sealed class ColliderGroup(SceneObject anchor, bool isSkeleton)
{
    public const ulong TriggerMark = 1ul << 32;
    public const ulong BodyMark = 1ul << 33;
    public const ulong FreeBodyMark = 1ul << 34;
    public const ulong SceneryMark = 1ul << 35;

    /// <summary>Room for bones that an animation shifts as well as turns, in metres.</summary>
    private const float SkeletonSlack = 0.3f;

    private float reach;
    private Vector3 lastPosition = anchor.Position;

    public SceneObject Anchor { get; } = anchor;
    public bool IsSkeleton { get; } = isSkeleton;
    public List<Collider> Members { get; } = new(1);
    public int Leaf { get; set; } = BoundsTree<ColliderGroup>.Nothing;
    public ulong Marks { get; private set; }
    public Bounds Bounds { get; private set; }

    /// <summary>Moved or changed since the index last looked.</summary>
    public bool Stale { get; set; }

    /// <summary>Moved or changed since the last physics step.</summary>
    public bool Stirred { get; set; }

    /// <summary>How far the anchor went between the last two steps in which it moved.</summary>
    public Vector3 Stride { get; private set; }

    public void Add(Collider collider)
    {
        Members.Add(collider);
        Marks |=
            (1ul << collider.Self.Layer)
            | collider switch
            {
                { Owner.Kinematic: false } => BodyMark | FreeBodyMark,
                { Owner: not null } => BodyMark,
                { IsTrigger: false } => SceneryMark,
                _ => 0,
            };
        if (collider.IsTrigger)
            Marks |= TriggerMark;
        if (IsSkeleton)
            reach = MathF.Max(reach, ReachOf(collider));
    }

    public void Measure() =>
        Bounds = IsSkeleton
            ? new Bounds(Anchor.Position, Anchor.Position).Grown(reach)
            : Members[0].Bounds.Grown(0.001f);

    public void MeasureStride() => (Stride, lastPosition) = (Anchor.Position - lastPosition, Anchor.Position);

    public void MarkStale() => ColliderIndex.MarkStale(this);

    /// <summary>How far a collider can get from the anchor with every joint between them stretched out.</summary>
    private float ReachOf(Collider collider)
    {
        var hull = collider.Hull;
        var length = Vector3.Distance(hull.Centre, collider.Self.Position) + hull.Half.Length() + hull.Radius;
        for (var bone = collider.Self; bone != Anchor; bone = bone.Parent!)
            length += Vector3.Distance(bone.Position, bone.Parent!.Position);
        return length + SkeletonSlack;
    }
}
