namespace Skorvald.Playtest;

// Walking up to things, and using, taking or shooting them.
public sealed partial class Autopilot
{
    private const float EyeHeight = 1.6f;

    private static readonly LayerSet InView = LayerSet.AllBut(Layer.IgnoreRays, Layer.Player);
    private static readonly float[] StandingDistances = [1.1f, 0.7f, 1.6f];
    private static readonly float[] ShootingDistances = [4, 2, 8];

    /// <summary>Walks up to a thing, looks at it and clicks once.</summary>
    public bool Use(SceneObject thing, Func<bool>? until = null)
    {
        if (!Face(thing, until))
            return false;
        hands.Click();
        hands.Play();
        hands.Play();
        return true;
    }

    /// <summary>
    /// Looks about for a thing from where she was told it is: she stands there and turns round, looking low, level
    /// and high, and each time she finds nothing she tries again from a step further round. Says whether she has seen it.
    /// </summary>
    public bool Spot(SceneObject thing, Vector3 near)
    {
        const int Turns = 12;
        float[] pitches = [-35, -10, 15];

        if (senses.HasSeen(thing))
            return true;
        var from = near + Rotations.Yaw(spotTries++ * 120).Turn(Vector3.UnitZ) * (spotTries > 1 ? 1.2f : 0);
        if (!GoTo(from, within: 0.6f))
            return false;
        for (var turn = 0; turn < Turns; turn++)
        {
            var yaw = Eye.Forward.Yaw + 360f / Turns;
            foreach (var pitch in pitches)
            {
                var point = Eye.Position + Rotations.Euler(-pitch, yaw, 0).Turn(Vector3.UnitZ) * 5;
                var giveUp = Clock.Time + 1.5f;
                Do(
                    () => IsLookingAt(point) || senses.HasSeen(thing),
                    () => Clock.Time > giveUp,
                    () => hands.LookAt(point)
                );
                if (senses.HasSeen(thing))
                    return true;
            }
        }
        return false;
    }

    private int spotTries;

    /// <summary>Walks up to a thing and looks at it, so that its prompt shows.</summary>
    public bool Face(SceneObject thing, Func<bool>? until = null)
    {
        bool IsOver() => !thing.Exists || until?.Invoke() == true;

        for (var attempt = 0; attempt < 6; attempt++)
        {
            if (!Approach(thing, StandingDistances, Player.playerInt.LarguraMinima - 0.25f, attempt, IsOver))
                return false;

            var giveUp = Clock.Time + 2;
            if (
                Do(
                    () => IsOffered(thing),
                    () => IsOver() || Clock.Time > giveUp,
                    () => hands.LookAt(VisiblePoint(thing, Eye.Position) ?? thing.Position)
                )
            )
                return true;
        }
        throw Failure(
            $"cannot get {thing.Path} at {thing.Position:F1} to answer; she sees {Player.playerInt.ObjetoInteractuando?.Path}"
        );
    }

    /// <summary>Shoots or hacks at a thing until something holds.</summary>
    public bool Attack(SceneObject thing, Func<bool> isDone, bool spareAmmunition = false, Func<bool>? until = null)
    {
        int Choose(float distance) =>
            spareAmmunition && Arsenal.Blade is { } blade
                ? blade
                : Arsenal.BestFor(distance) ?? throw Failure("has no weapon");
        var isBlade = Arsenal.FirearmIn(Choose(distance: 4)) is null;
        bool IsOver() => !thing.Exists || until?.Invoke() == true;

        for (var attempt = 0; attempt < 6; attempt++)
        {
            if (
                !Approach(
                    thing,
                    isBlade ? StandingDistances : ShootingDistances,
                    reach: 10,
                    attempt,
                    () => isDone() || IsOver()
                )
            )
                return isDone();

            // Where she has ended up, and with what she has left, another weapon may serve better.
            var slot = Choose(thing.DistanceTo(Eye.Position));
            var giveUp = Clock.Time + 5;
            if (Do(isDone, () => IsOver() || Clock.Time > giveUp, () => Strike(thing, slot)))
                return true;
        }
        throw Failure($"cannot hit {thing.Path} at {thing.Position:F1}");
    }

    /// <summary>Takes the item with this tag in hand.</summary>
    public bool Hold(string tag)
    {
        var inventory = Player.playerInv;
        if (inventory.ObjetoTag(tag) is not { } item)
            throw Failure($"does not carry a {tag}");
        return Do(
            () => Player.HeldItem == item,
            null,
            () => Draw(inventory.PuestoObjetoTag(tag)),
            seconds: 10,
            $"reaching for her {tag}"
        );
    }

    /// <summary>Picks an item up: into a free slot, or else in exchange for her worst firearm.</summary>
    public bool PickUp(SceneObject item, Func<bool>? until = null)
    {
        var isFull = Player.playerInv.SlotVacio() == PlayerInventory.NoSlot;
        var slot = isFull ? Arsenal.Worst ?? PlayerInventory.EmptyHands : PlayerInventory.EmptyHands;
        while (item.Exists && item.Root != Player.Self)
        {
            if (
                !Face(item, until)
                || !Do(
                    () => Player.playerInv.currentSlot == slot,
                    until,
                    () => Draw(slot),
                    seconds: 10,
                    "freeing her hands"
                )
            )
                return false;
            var distraction = lastDistraction;
            if (!Use(item, until))
                return false;
            if (item.Exists && item.Root != Player.Self && lastDistraction == distraction)
                throw Failure($"is refused {item.Name}: {Player.playerInt.infoText.Text}");
        }
        return true;
    }

    /// <summary>Breaks the crates and takes whatever is of use to her within a distance of where she stands now.</summary>
    public bool Scavenge(float radius, Func<bool>? until = null)
    {
        var centre = Feet;
        var tried = new HashSet<SceneObject>();
        while (
            LootAround(centre, radius).Where(thing => !tried.Contains(thing)).MinBy(thing => thing.DistanceTo(Feet))
                is { } find
        )
        {
            tried.Add(find);
            if (IsAtRest(find, until) && CanWalkUpTo(find, radius))
                Collect(find, until);
        }
        return !Player.Muerto;
    }

    /// <summary>What is worth a detour within a distance of a point, of what she has seen.</summary>
    public IEnumerable<SceneObject> LootAround(Vector3 centre, float radius) =>
        Loot.Around(centre, radius).Where(senses.HasSeen);

    /// <summary>Loot that has ended up under a plank or a corpse is left there.</summary>
    private void Collect(SceneObject find, Func<bool>? until)
    {
        try
        {
            if (find.Get<LootboxScript>() is { } crate)
                Attack(find, () => crate.RompioCaja, spareAmmunition: true, until);
            else if (find.Get<ObjetoScript>() is not null)
                PickUp(find, until);
            else
                Use(find, until);
        }
        catch (StuckException stuck)
        {
            Log.Info(stuck.Message);
        }
    }

    private bool IsAtRest(SceneObject thing, Func<bool>? until)
    {
        var giveUp = Clock.Time + 6;
        return Do(
                () => thing.Get<Body>() is not { IsAsleep: false },
                () => Clock.Time > giveUp || until?.Invoke() == true,
                () => { }
            ) && thing.Exists;
    }

    private static bool CanWalkUpTo(SceneObject thing, float radius)
    {
        var route = new Route();
        return Stands(thing, StandingDistances, Player.playerInt.LarguraMinima - 0.25f)
            .Take(3)
            .Any(stand => Navigator.FindRoute(Feet, stand, BodySize.Small, route) && route.Length < 3 * radius);
    }

    private static bool IsOffered(SceneObject thing) =>
        Player.puedeInteractuar
        && Player.playerInt.ObjetoInteractuando is { } seen
        && (seen.IsWithin(thing) || thing.IsWithin(seen))
        && PhysicsWorld.Ray(Eye.Position, Eye.Forward, Player.playerInt.LarguraNecesaria, InView, out var hit)
        && hit.Object.IsWithin(thing)
        && Player.mainRigidbody.Velocity.Length() < 0.3f;

    /// <summary>A point on a thing that can be seen from an eye.</summary>
    private static Vector3? VisiblePoint(SceneObject thing, Vector3 eye, float reach = float.MaxValue)
    {
        foreach (var collider in thing.AllInChildren<Collider>())
        {
            var bounds = collider.Bounds;
            foreach (
                var point in (ReadOnlySpan<Vector3>)
                    [bounds.Centre, Vector3.Lerp(bounds.Centre, bounds.Nearest(eye), 0.7f)]
            )
                if (
                    PhysicsWorld.Ray(
                        eye,
                        point - eye,
                        MathF.Min(reach, eye.DistanceTo(point) + 0.1f),
                        InView,
                        out var hit
                    ) && hit.Object.IsWithin(thing)
                )
                    return point;
        }
        return null;
    }

    /// <summary>Places from which a thing can be seen within reach, the handiest first.</summary>
    private static IEnumerable<Vector3> Stands(SceneObject thing, float[] distances, float reach)
    {
        var centre = thing.GetInChildren<Collider>()?.Bounds.Centre ?? thing.Position;
        var towardsHer = (Feet - centre).Yaw;
        foreach (var distance in distances)
            for (var turn = 0; turn < 12; turn++)
            {
                var around = Rotations
                    .Yaw(towardsHer + (turn + 1) / 2 * (turn % 2 == 0 ? 30 : -30))
                    .Turn(Vector3.UnitZ);
                var guess = centre + around * distance - Vector3.UnitY * 0.8f;
                if (
                    Navigator.Nearest(guess, 1.5f, BodySize.Small, out var stand)
                    && VisiblePoint(thing, stand + Vector3.UnitY * EyeHeight, reach) is not null
                )
                    yield return stand;
            }
    }

    /// <summary>Each further attempt tries another place to stand.</summary>
    private bool Approach(SceneObject thing, float[] distances, float reach, int attempt, Func<bool> until)
    {
        const float Near = 25;

        if (
            Player.Muerto
            || StopWhen()
            || until()
            || (thing.DistanceTo(Feet) > Near && !GoTo(thing.Position, Near, until))
        )
            return false;

        var route = new Route();
        List<Vector3> Reachable() =>
            [
                .. Stands(thing, distances, reach)
                    .Where(stand => Navigator.FindRoute(Feet, stand, BodySize.Small, route))
                    .Take(1 + 3 * attempt),
            ];
        var stands = Reachable();
        for (var tries = 0; stands.Count == 0 && tries < 3; tries++)
        {
            // Up on a crate or a ledge that no route leaves, a few steps towards the thing bring her down.
            for (var frame = 0; frame < 20; frame++)
            {
                hands.Walk(thing.Position - Feet, run: false);
                hands.Play();
            }
            hands.Release();
            stands = Reachable();
        }
        if (stands.Count == 0)
            throw Failure($"finds nowhere to stand by {thing.Path} at {thing.Position:F1}");
        return GoTo(stands[^1], within: 0.3f, until);
    }
}
