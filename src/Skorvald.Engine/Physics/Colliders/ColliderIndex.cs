namespace Skorvald.Engine.Physics;

/// <summary>
/// Knows where every live collider is. Additions and moves are only noted when they happen, and worked into the
/// tree by the next search.
/// </summary>
internal static class ColliderIndex
{
    /// <summary>A moving body is filed with this much room, so that it is seldom filed anew.</summary>
    private const float Leeway = 1;

    private static readonly List<Collider> Unfiled = [];
    private static readonly List<ColliderGroup> StaleGroups = [];
    private static readonly List<ColliderGroup> Nearby = [];
    private static readonly Dictionary<SceneObject, ColliderGroup> Skeletons = [];
    private static BoundsTree<ColliderGroup> tree = new();

    /// <summary>Raised with the space that a piece of scenery has taken or left.</summary>
    public static event Action<Bounds>? SceneryChanged;

    /// <summary>The groups that were added or moved since the last physics step, which empties the list.</summary>
    public static List<ColliderGroup> Stirred { get; } = [];

    /// <summary>The spaces that colliders have left since the last physics step, which empties the list.</summary>
    public static List<Bounds> Vacated { get; } = [];

    public static BoundsTree<ColliderGroup> Tree
    {
        get
        {
            Refresh();
            return tree;
        }
    }

    public static void File(Collider collider)
    {
        Remove(collider);
        Unfiled.Add(collider);
    }

    public static void Remove(Collider collider)
    {
        if (collider.Group is not { } group)
            return;

        collider.Group = null;
        collider.Owner?.Release(collider);
        group.Members.Remove(collider);
        if (group.Members.Count > 0)
            return;

        if (group.IsSkeleton)
        {
            group.Anchor.Moved -= group.MarkStale;
            Skeletons.Remove(group.Anchor);
        }
        Vacated.Add(group.Bounds);
        Unplace(group);
    }

    public static void MarkStale(ColliderGroup group)
    {
        if (!group.Stale)
            StaleGroups.Add(group);
        group.Stale = true;
    }

    /// <summary>Replaces the list's contents with the colliders that may meet a box and share a mark.</summary>
    public static void Gather(in Bounds box, ulong marks, List<Collider> found)
    {
        found.Clear();
        Nearby.Clear();
        Tree.Gather(box, marks, Nearby);
        foreach (var group in Nearby)
            if (group.Bounds.Overlaps(box))
                found.AddRange(group.Members);
    }

    public static void Refresh()
    {
        if (Unfiled.Count == 0 && StaleGroups.Count == 0)
            return;

        Collider? previous = null;
        foreach (var collider in Unfiled)
        {
            if (collider is not { IsRunning: true, Group: null })
                continue;
            collider.Owner = collider.Self == previous?.Self ? previous.Owner : collider.Body;
            Join(previous = collider);
        }
        Unfiled.Clear();

        foreach (var group in StaleGroups)
            if (group.Members.Count > 0)
                Place(group);
        StaleGroups.Clear();
    }

    public static void Reset()
    {
        Unfiled.Clear();
        StaleGroups.Clear();
        Nearby.Clear();
        Skeletons.Clear();
        Stirred.Clear();
        Vacated.Clear();
        tree = new BoundsTree<ColliderGroup>();
    }

    private static void Join(Collider collider)
    {
        collider.Owner?.Adopt(collider);
        collider.Group = collider.Owner is { Kinematic: true } body
            ? SkeletonAt(body.SkeletonTop.Self)
            : new ColliderGroup(collider.Self, isSkeleton: false);
        collider.Group.Add(collider);
        MarkStale(collider.Group);
    }

    private static ColliderGroup SkeletonAt(SceneObject top)
    {
        if (Skeletons.TryGetValue(top, out var group))
            return group;
        Skeletons[top] = group = new ColliderGroup(top, isSkeleton: true);
        top.Moved += group.MarkStale;
        return group;
    }

    private static void Place(ColliderGroup group)
    {
        var before = group.Bounds;
        group.Stale = false;
        group.Measure();
        if (!group.Stirred)
            Stirred.Add(group);
        group.Stirred = true;

        var scenery = (group.Marks & ColliderGroup.SceneryMark) != 0;
        if (
            group.Leaf != BoundsTree<ColliderGroup>.Nothing
            && tree.MarksOf(group.Leaf) == group.Marks
            && (scenery ? before == group.Bounds : Encloses(tree.BoxOf(group.Leaf), group.Bounds))
        )
            return;

        Unplace(group);
        group.Leaf = tree.Add(group, scenery ? group.Bounds : group.Bounds.Grown(Leeway), group.Marks);
        if (scenery)
            SceneryChanged?.Invoke(group.Bounds);
    }

    private static void Unplace(ColliderGroup group)
    {
        if (group.Leaf == BoundsTree<ColliderGroup>.Nothing)
            return;
        if ((group.Marks & ColliderGroup.SceneryMark) != 0)
            SceneryChanged?.Invoke(tree.BoxOf(group.Leaf));
        tree.Remove(group.Leaf);
        group.Leaf = BoundsTree<ColliderGroup>.Nothing;
    }

    private static bool Encloses(in Bounds outer, in Bounds inner) =>
        outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
