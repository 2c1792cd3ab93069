/*
 * Keeps one set of event subscriptions per scene object, however many colliders the object
 * carries. Begin subscribes when an object's first collider arrives and End unsubscribes when its
 * last one leaves, both going through the static dictionary. A move only marks the colliders'
 * groups stale, while a change of layer or parent has each collider refile itself.
 */
namespace Skorvald.Engine.Physics;

/// <summary>Listens to one object on behalf of all its live colliders, of which there may be thousands.</summary>
internal sealed class ColliderWatch
{
    private static readonly Dictionary<SceneObject, ColliderWatch> Watches = [];

    private readonly List<Collider> colliders = new(1);

    public static void Begin(Collider collider)
    {
        var carrier = collider.Self;
        if (!Watches.TryGetValue(carrier, out var watch))
        {
            Watches[carrier] = watch = new ColliderWatch();
            carrier.Moved += watch.NoteMove;
            carrier.LayerChanged += watch.Refile;
            carrier.Reparented += watch.Refile;
        }
        watch.colliders.Add(collider);
    }

    public static void End(Collider collider)
    {
        var carrier = collider.Self;
        // The indexer throws when the object has no watch, so End needs an earlier Begin under the
        // same Self.
        var watch = Watches[carrier];
        watch.colliders.Remove(collider);
        if (watch.colliders.Count > 0)
            return;

        Watches.Remove(carrier);
        carrier.Moved -= watch.NoteMove;
        carrier.LayerChanged -= watch.Refile;
        carrier.Reparented -= watch.Refile;
    }

    private void NoteMove()
    {
        foreach (var collider in colliders)
            if (collider.Group is { IsSkeleton: false } group)
                group.MarkStale();
    }

    private void Refile()
    {
        // Refile must not begin or end a collider on this same object, because changing the list
        // inside the loop throws.
        foreach (var collider in colliders)
            collider.Refile();
    }
}
