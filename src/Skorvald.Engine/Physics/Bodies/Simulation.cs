using Jitter2;

namespace Skorvald.Engine.Physics;

/// <summary>
/// Steps the free bodies. The solver is given only the bodies that are awake and the contacts found for them
/// here, so scenery, animated bones and things at rest cost it nothing.
/// </summary>
internal static class Simulation
{
    private const int MostContactsPerBody = 32;

    /// <summary>
    /// A body that cannot turn can only answer a contact along the axes it may move on. When the way out of the contact
    /// lies nearly across them, the push needed to get out that way grows past all bounds, so such a contact is left to
    /// the other side: a crate that may only fall is not flung into the sky by a foot that kicks its side.
    /// </summary>
    private const float LeastAnswerableShare = 0.1f;

    /// <summary>Parents come before their children, because moving a parent moves them too.</summary>
    private static readonly List<Body> Free = [];
    private static readonly List<Body> Awake = [];
    private static readonly List<Collider> Nearby = [];
    private static readonly List<Contact> Found = [];
    private static World? solver;

    private static World Solver => solver ??= NewSolver();

    public static void Add(Body body)
    {
        Free.Remove(body);
        body.Joint = body.Self.Get<Joint>();
        var firstChild = Free.FindIndex(other => other.Self.IsWithin(body.Self));
        Free.Insert(firstChild < 0 ? Free.Count : firstChild, body);
    }

    public static void Remove(Body body)
    {
        if (Free.Remove(body))
            body.LeaveSolver(Solver);
    }

    public static void Step(float seconds)
    {
        Show(1);
        WakeDisturbed();
        CollectAwake();
        if (Awake.Count > 0)
            Solve(seconds);
    }

    public static void Show(float fraction)
    {
        foreach (var body in Free)
            body.ReadObject();
        foreach (var body in Free)
            body.Show(fraction);
    }

    public static void Reset()
    {
        Free.Clear();
        Awake.Clear();
        Nearby.Clear();
        Found.Clear();
        solver?.Dispose();
        solver = null;
    }

    private static World NewSolver() =>
        new()
        {
            Gravity = new Vector3(0, -PhysicsWorld.Gravity, 0),
            SubstepCount = 3,
            SolverIterations = (5, 2),
            AllowDeactivation = false,
            PersistentContactManifold = false,
            CcdRelaxationFactor = 1,
        };

    /// <summary>Wakes what lay on something that has gone, or lies in the way of something moved by hand.</summary>
    private static void WakeDisturbed()
    {
        ColliderIndex.Refresh();
        foreach (var space in ColliderIndex.Vacated)
            WakeWithin(space.Grown(0.05f));
        ColliderIndex.Vacated.Clear();

        foreach (var group in ColliderIndex.Stirred)
        {
            if (group.Members.Count == 0 || (group.Marks & ColliderGroup.FreeBodyMark) != 0)
                continue;
            group.MeasureStride();
            WakeWithin(group.Bounds);
        }
    }

    private static void WakeWithin(in Bounds space)
    {
        ColliderIndex.Gather(space, ColliderGroup.FreeBodyMark, Nearby);
        foreach (var collider in Nearby)
            if (collider.Owner is { IsRagdoll: false } body)
                body.Wake();
    }

    private static void CollectAwake()
    {
        Awake.Clear();
        foreach (var body in Free)
            if (body.IsAsleep)
                body.LeaveSolver(Solver);
            else
                Awake.Add(body);
    }

    private static void Solve(float seconds)
    {
        foreach (var body in Awake)
            body.EnterSolver(Solver, seconds);
        foreach (var body in Awake)
            body.Joint?.Prepare(Solver, body);
        foreach (var body in Awake)
            RegisterContacts(body, seconds);

        Solver.Step(seconds, multiThread: false);

        foreach (var body in Awake)
        {
            body.ReadSolver(seconds);
            Sweep(body);
        }
        foreach (var body in Free)
            body.Show(1);
    }

    private static void RegisterContacts(Body body, float seconds)
    {
        var slot = 0;
        var free = body.Frozen.HasFlag(Freedom.Turning) ? FreeAxes(body.Frozen) : Vector3.One;
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger)
                continue;
            FindContacts(collider);
            foreach (var contact in Found)
            {
                if (Vector3.Dot(contact.Normal * free, contact.Normal) < LeastAnswerableShare)
                    continue;
                Disturb(body, contact, seconds);
                if (slot < MostContactsPerBody)
                    Register(collider, contact, slot++);
            }
        }
    }

    private static void FindContacts(Collider collider)
    {
        var hull = collider.Hull.Bevelled();
        Found.Clear();
        ColliderIndex.Gather(hull.Bounds.Grown(0.02f), LayerSet.All.Bits, Nearby);
        foreach (var other in Nearby)
        {
            var foundFromTheOtherSide = other.Owner?.Twin is not null && other.Serial < collider.Serial;
            if (other.IsTrigger || foundFromTheOtherSide || collider.PassesThrough(other))
                continue;
            var before = Found.Count;
            other.FindContacts(hull, Found);
            if (Found.Count > before)
                Encounters.Touch(collider, other);
        }
        Contacts.Weld(Found);
    }

    /// <summary>Wakes a sleeper that the body runs into, and swings a hinged body out of a walker's way.</summary>
    private static void Disturb(Body body, in Contact contact, float seconds)
    {
        if (contact.Obstacle.Owner is { Kinematic: false, Twin: null } sleeper && body.Restless)
            sleeper.Wake();

        if (body.Joint is not Hinge hinge || contact.Obstacle.Group is not { IsSkeleton: true, Stirred: true } walker)
            return;
        var spin = hinge.SpinFor(contact.Point - hinge.Pivot, walker.Stride / seconds);
        if (spin.Length() > body.Spin.Length())
        {
            body.Spin = spin;
            body.Twin!.AngularVelocity = body.Spin;
        }
    }

    private static void Register(Collider collider, in Contact contact, int slot)
    {
        var mover = collider.Owner!.Twin!;
        var obstacle = contact.Obstacle.Owner?.Twin ?? Solver.NullBody;
        Solver.GetOrCreateArbiter(
            obstacle.RigidBodyId,
            mover.RigidBodyId * MostContactsPerBody + (ulong)slot,
            obstacle,
            mover,
            out var arbiter
        );
        Solver.RegisterContact(arbiter, contact.Point, contact.Point - contact.Normal * contact.Depth, contact.Normal);
        arbiter.Handle.Data.Friction = MathF.Sqrt(collider.Friction * contact.Obstacle.Friction);
    }

    private static Vector3 FreeAxes(Freedom frozen) =>
        new(frozen.HasFlag(Freedom.X) ? 0 : 1, frozen.HasFlag(Freedom.Y) ? 0 : 1, frozen.HasFlag(Freedom.Z) ? 0 : 1);

    /// <summary>Follows each collider's centre over the step, so that nothing fast slips through anything thin.</summary>
    private static void Sweep(Body body)
    {
        var length = body.Travel.Length();
        if (length < 0.01f || body.Joint is Hinge)
            return;

        var direction = body.Travel / length;
        foreach (var collider in body.Colliders)
        {
            var start = collider.Hull.Centre;
            var end = start + body.Travel;
            ColliderIndex.Gather(
                new Bounds(Vector3.Min(start, end), Vector3.Max(start, end)),
                LayerSet.All.Bits,
                Nearby
            );
            foreach (var other in Nearby)
            {
                if (
                    collider.PassesThrough(other)
                    || !other.Cast(start, direction, length, out var distance, out var normal)
                )
                    continue;
                if (collider.IsTrigger || other.IsTrigger)
                    Encounters.Cross(
                        collider,
                        other,
                        body.Self.Position + direction * MathF.Max(0, distance - 0.05f),
                        distance
                    );
                else if (other.Owner is null or { Kinematic: true })
                {
                    body.StopAt(MathF.Max(0, distance - 0.01f) / length, normal);
                    length = body.Travel.Length();
                    if (length < 0.01f)
                        return;
                }
            }
        }
    }
}
