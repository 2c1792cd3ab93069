namespace Skorvald.Engine.Physics;

/// <summary>Answers questions about what is where, and moves the free bodies on.</summary>
public static class PhysicsWorld
{
    public const float Gravity = 9.81f;

    private static readonly List<Collider> Nearby = [];
    private static readonly List<Collider> Overlapping = [];

    /// <summary>The nearest hit along a direction. Colliders that contain the origin are skipped.</summary>
    public static bool Ray(Vector3 origin, Vector3 direction, float length, LayerSet layers, out Hit hit) =>
        Cast(origin, direction, length, layers, layers.Bits, out hit);

    public static bool Line(Vector3 from, Vector3 to, LayerSet layers, out Hit hit) =>
        Ray(from, to - from, Vector3.Distance(from, to), layers, out hit);

    public static bool Line(Vector3 from, Vector3 to, LayerSet layers) => Line(from, to, layers, out _);

    /// <summary>
    /// How far a ball can move before it touches something; the hit's point is then the ball's centre.
    /// Colliders that it touches from the start are skipped.
    /// </summary>
    public static bool SweepSphere(Vector3 from, Vector3 to, float radius, LayerSet layers, out Hit hit)
    {
        const float Precision = 0.005f;

        hit = default;
        var direction = Vector3.Normalize(to - from);
        var length = Vector3.Distance(from, to);
        foreach (var collider in Overlap(Solid.Capsule(from, to, radius), layers))
        {
            if (collider.Overlaps(Solid.Sphere(from, radius)) || !Touches(collider, length))
                continue;
            for (var free = 0f; length - free > Precision; )
            {
                var middle = (free + length) / 2;
                (free, length) = Touches(collider, middle) ? (free, middle) : (middle, length);
            }
            hit = new Hit(collider, from + direction * length, -direction, length);
        }
        return hit.Collider is not null;

        bool Touches(Collider collider, float distance) =>
            collider.Overlaps(Solid.Capsule(from, from + direction * distance, radius));
    }

    public static bool AnyInSphere(Vector3 centre, float radius, LayerSet layers) =>
        Overlap(Solid.Sphere(centre, radius), layers).Count > 0;

    /// <summary>Fills the buffer, oldest collider first, and returns how many entries it wrote.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, LayerSet layers, Collider?[] found) =>
        Fill(found, Overlap(Solid.Sphere(centre, radius), layers));

    /// <summary>Replaces the list's contents, oldest collider first.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, LayerSet layers, List<Collider> found) =>
        Fill(found, Overlap(Solid.Sphere(centre, radius), layers));

    public static int OverlapBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        LayerSet layers,
        Collider?[] found
    ) => Fill(found, Overlap(new Solid(centre, rotation, halfSize, 0), layers));

    public static int OverlapBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        LayerSet layers,
        List<Collider> found
    ) => Fill(found, Overlap(new Solid(centre, rotation, halfSize, 0), layers));

    /// <summary>Moves the free bodies on by one fixed step, then tells the listeners what met and parted.</summary>
    internal static void Step(float seconds)
    {
        Simulation.Step(seconds);
        Encounters.Report();
    }

    /// <summary>Shows the free bodies part of the way from their previous step to their latest.</summary>
    internal static void Interpolate(float fraction) => Simulation.Show(fraction);

    internal static void Reset()
    {
        Nearby.Clear();
        Overlapping.Clear();
        Simulation.Reset();
        Encounters.Reset();
        ColliderIndex.Reset();
    }

    /// <summary>A ray that meets only solid colliders without a body.</summary>
    internal static bool SceneryRay(Vector3 origin, Vector3 direction, float length, LayerSet layers, out Hit hit) =>
        Cast(origin, direction, length, layers, ColliderGroup.SceneryMark, out hit);

    private static bool Cast(Vector3 origin, Vector3 direction, float length, LayerSet layers, ulong marks, out Hit hit)
    {
        var nearest = new NearestHit(origin, direction.Normalised, layers);
        if (nearest.Direction != Vector3.Zero)
            ColliderIndex.Tree.Cast(origin, nearest.Direction, length, marks, ref nearest);
        hit = nearest.Hit;
        return hit.Collider is not null;
    }

    private static List<Collider> Overlap(in Solid solid, LayerSet layers)
    {
        Overlapping.Clear();
        ColliderIndex.Gather(solid.Bounds, layers.Bits, Nearby);
        foreach (var collider in Nearby)
            if (
                layers.Has(collider.Self.Layer) && (Swallows(solid, collider.Group!.Bounds) || collider.Overlaps(solid))
            )
                Overlapping.Add(collider);
        Overlapping.Sort(static (a, b) => a.Serial - b.Serial);
        return Overlapping;
    }

    /// <summary>Spares a wide search from posing every bone of the skeletons well inside it.</summary>
    private static bool Swallows(in Solid solid, in Bounds box) =>
        Vector3.Distance(solid.Centre, box.Centre) + box.Size.Length() / 2 < solid.Radius;

    private static int Fill(Collider?[] buffer, List<Collider> colliders)
    {
        var count = Math.Min(buffer.Length, colliders.Count);
        colliders.CopyTo(0, buffer!, 0, count);
        return count;
    }

    private static int Fill(List<Collider> list, List<Collider> colliders)
    {
        list.Clear();
        list.AddRange(colliders);
        return list.Count;
    }

    private struct NearestHit(Vector3 origin, Vector3 direction, LayerSet layers) : IRayVisitor<ColliderGroup>
    {
        public readonly Vector3 Direction = direction;
        public Hit Hit;

        public float Visit(ColliderGroup item, float length)
        {
            foreach (var collider in item.Members)
            {
                if (
                    !layers.Has(collider.Self.Layer)
                    || !collider.Cast(origin, Direction, length, out var distance, out var normal)
                )
                    continue;
                Hit = new Hit(collider, origin + Direction * distance, normal, distance);
                length = distance;
            }
            return length;
        }
    }
}
