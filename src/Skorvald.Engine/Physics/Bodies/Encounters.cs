/*
 * Turns the contacts and trigger crossings gathered while the bodies are stepped into began and
 * ended news for listeners. Touch and Cross only collect during the step; Report then runs once
 * the bodies have reached their places, adds the overlaps of whatever stirred, and sends the news.
 * A pair stays in Ongoing and Known from the report that first sees it until one that no longer
 * does, so each meeting is told once at either end.
 */
namespace Skorvald.Engine.Physics;

/// <summary>Remembers which colliders touch or overlap, and tells their listeners when that begins and ends.</summary>
internal static class Encounters
{
    /// <summary>
    /// Holds the same pairs as Known: the list keeps their order for the reports, the set answers
    /// quickly whether a pair is already there.
    /// </summary>
    private static readonly List<Pair> Ongoing = [];
    private static readonly HashSet<Pair> Known = [];
    private static readonly HashSet<Pair> Touching = [];
    private static readonly List<Pair> Begun = [];
    private static readonly List<Pair> Ended = [];
    private static readonly List<Crossing> Crossings = [];
    private static readonly List<Collider> Nearby = [];

    /// <summary>Notes a solid contact in the present step.</summary>
    public static void Touch(Collider a, Collider b)
    {
        // Touching takes the pair even when it is old news, because FindEnded ends a waking
        // contact that is missing from it.
        var pair = Pair.Of(a, b);
        Touching.Add(pair);
        if (Remember(pair))
            Begun.Add(pair);
    }

    /// <summary>Notes that a moving body met a trigger, or its trigger met something, on its way through the step.</summary>
    public static void Cross(Collider mover, Collider other, Vector3 position, float distance) =>
        Crossings.Add(new Crossing(mover, other, position, distance));

    /// <summary>
    /// Crossings go first, since a pair that FindOverlaps had already remembered would not be told
    /// at its meeting place. Touching is cleared only after FindEnded has read it.
    /// </summary>
    public static void Report()
    {
        ReportCrossings();
        FindOverlaps();
        FindEnded();
        Touching.Clear();

        // A body that passed right through a trigger is in both lists, so entering has to be told
        // before leaving.
        foreach (var pair in Begun)
            Tell(pair, began: true);
        foreach (var pair in Ended)
            Tell(pair, began: false);
        Begun.Clear();
        Ended.Clear();
    }

    /// <summary>
    /// Forgets everything silently: no listener hears that a pair ended.
    /// </summary>
    public static void Reset()
    {
        Ongoing.Clear();
        Known.Clear();
        Touching.Clear();
        Begun.Clear();
        Ended.Clear();
        Crossings.Clear();
        Nearby.Clear();
    }

    private static bool Remember(Pair pair)
    {
        if (!Known.Add(pair))
            return false;
        Ongoing.Add(pair);
        return true;
    }

    /// <summary>A fast trigger is put back where it met each thing for as long as its listeners are told.</summary>
    private static void ReportCrossings()
    {
        Crossings.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (mover, other, position, _) in Crossings)
        {
            var pair = Pair.Of(mover, other);
            if (!mover.IsTrigger)
            {
                // Told later with the rest; only a moving trigger needs its listeners called at
                // the meeting place.
                if (Remember(pair))
                    Begun.Add(pair);
            }
            else if (mover.Owner is { } body && Remember(pair))
            {
                var end = body.Self.Position;
                body.Self.Position = position;
                Tell(pair, began: true);
                body.Self.Position = end;
            }
        }
        Crossings.Clear();
    }

    /// <summary>Only something that has moved can have entered a trigger.</summary>
    private static void FindOverlaps()
    {
        // Fills Stirred before the loop, so that the refresh inside Gather finds nothing to do and
        // cannot change the list being walked.
        ColliderIndex.Refresh();
        foreach (var group in ColliderIndex.Stirred)
        {
            group.Stirred = false;
            var (isTrigger, hasBody) = (
                (group.Marks & ColliderGroup.TriggerMark) != 0,
                (group.Marks & ColliderGroup.BodyMark) != 0
            );
            // A pair needs a trigger and a body. A stirred crate thus seeks triggers, a fixed
            // trigger seeks bodies, and a trigger on a body seeks every layer.
            var sought = (isTrigger, hasBody) switch
            {
                (true, true) => LayerSet.All.Bits,
                (true, false) => ColliderGroup.BodyMark,
                (false, true) => ColliderGroup.TriggerMark,
                _ => 0ul,
            };
            ColliderIndex.Gather(group.Bounds, sought, Nearby);
            foreach (var other in Nearby)
            foreach (var member in group.Members)
                NoteOverlap(Pair.Of(member, other));
        }
        ColliderIndex.Stirred.Clear();
    }

    private static void NoteOverlap(Pair pair)
    {
        // Remember comes last because it changes state, and the shape test runs only for new pairs
        // with a listener. A collider met with itself drops out, as it shares its own Owner.Top.
        if (pair.IsOverlap && !Known.Contains(pair) && pair.IsHeard && pair.Overlaps && Remember(pair))
            Begun.Add(pair);
    }

    private static void FindEnded()
    {
        // Packs the surviving pairs to the front in order: if 1 and 3 of five end, 0, 2 and 4 move
        // to 0, 1 and 2, and the last two places are cut.
        var kept = 0;
        for (var i = 0; i < Ongoing.Count; i++)
        {
            var pair = Ongoing[i];
            if (
                pair.A.IsRunning
                && pair.B.IsRunning
                && (pair.IsOverlap ? pair.Overlaps : Touching.Contains(pair) || pair.IsAsleep)
            )
                Ongoing[kept++] = pair;
            else if (Known.Remove(pair))
                Ended.Add(pair);
        }
        Ongoing.RemoveRange(kept, Ongoing.Count - kept);
    }

    private static void Tell(Pair pair, bool began)
    {
        Tell(pair.A, new News(pair.B, began), pair.IsOverlap);
        Tell(pair.B, new News(pair.A, began), pair.IsOverlap);
    }

    private static void Tell(Collider collider, News news, bool isOverlap)
    {
        Tell(collider.Self, news, isOverlap);
        // The body's object hears too, but not twice when the collider sits on it.
        if (collider.Owner is { } body && body.Self != collider.Self)
            Tell(body.Self, news, isOverlap);
    }

    private static void Tell(SceneObject receiver, News news, bool isOverlap)
    {
        if (!receiver.Exists)
            return;
        if (isOverlap)
            receiver.Send<ITriggerListener, News>(news, static (listener, news) => news.Tell(listener));
        else
            receiver.Send<IContactListener, News>(news, static (listener, news) => news.Tell(listener));
    }

    /// <summary>
    /// Position is the body's place 0.05 short of the meeting, or its start if that was nearer: met
    /// at 2, it is put 1.95 along.
    /// </summary>
    private readonly record struct Crossing(Collider Mover, Collider Other, Vector3 Position, float Distance);

    private readonly record struct News(Collider Other, bool Began)
    {
        public void Tell(ITriggerListener listener)
        {
            if (Began)
                listener.TriggerEntered(Other);
            else
                listener.TriggerLeft(Other);
        }

        public void Tell(IContactListener listener)
        {
            if (Began)
                listener.ContactBegan(Other);
            else
                listener.ContactEnded(Other);
        }
    }

    private readonly record struct Pair(Collider A, Collider B)
    {
        /// <summary>
        /// Orders by Serial so that both ways round give an equal pair: 7 with 3 and 3 with 7 both
        /// put 3 in A.
        /// </summary>
        public static Pair Of(Collider a, Collider b) => a.Serial < b.Serial ? new(a, b) : new(b, a);

        public bool IsOverlap => A.IsTrigger || B.IsTrigger;

        public bool IsHeard => Listens(A) || Listens(B);

        /// <summary>
        /// Contacts are sought only for bodies in the solver, so a crate at rest on scenery is
        /// never touched anew; this keeps its contact from ending.
        /// </summary>
        public bool IsAsleep =>
            A.Owner?.Twin is null
            && B.Owner?.Twin is null
            && (A.Owner is { Kinematic: false } || B.Owner is { Kinematic: false });

        /// <summary>
        /// The trigger lends its Hull and the other collider does the test, so one whose Hull is
        /// only a surrounding box can answer with its real shape.
        /// </summary>
        public bool Overlaps => !A.PassesThrough(B) && (A.IsTrigger ? B.Overlaps(A.Hull) : A.Overlaps(B.Hull));

        private static bool Listens(Collider collider) =>
            collider.Self.Get<ITriggerListener>() is not null
            || collider.Owner?.Self.Get<ITriggerListener>() is not null;
    }
}
