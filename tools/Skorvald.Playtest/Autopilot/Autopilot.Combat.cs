namespace Skorvald.Playtest;

// Fighting: shoot what can be seen, give ground to what comes close, and patch up in between.
public sealed partial class Autopilot
{
    /// <summary>Attackers farther off than this are left to come.</summary>
    private const float AlertDistance = 22;
    private const float BladeReach = 1.1f;

    private static readonly LayerSet CreatureLayers = LayerSet.Of(Layer.Dinosaurio, Layer.Dinosaurio2);

    private readonly List<Collider> nearby = [];
    private readonly List<DinosaurioScript> attackers = [];
    private DinosaurioScript? foe;
    private DinosaurioScript? sought;
    private double soughtSince;
    private double lastDistraction;
    private Vector3 retreat;

    /// <summary>Goes after a creature until it is dead.</summary>
    public bool Kill(DinosaurioScript creature, Func<bool>? until = null) =>
        Do(() => !IsAlive(creature), until, () => Engage(creature), seconds: 300, $"hunting {creature.Self.Name}");

    /// <summary>Shoots at someone who shoots back, and keeps moving between two points meanwhile.</summary>
    public bool Duel(SceneObject target, Func<bool> isDone, Vector3 to, Vector3 fro)
    {
        return Do(isDone, null, Weave, seconds: 30, $"duelling with {target.Root.Name}");

        void Weave()
        {
            if ((to - Feet).Flat.Length() < 0.4f)
                (to, fro) = (fro, to);
            hands.Walk(to - Feet, run: false);
            Strike(target, Arsenal.BestFor(target.DistanceTo(Feet)) ?? throw Failure("has no weapon"));
        }
    }

    private static bool IsAlive(DinosaurioScript? creature) => creature is { Exists: true, Muerto: false };

    /// <summary>Metres to where she believes a creature to be.</summary>
    private float Distance(DinosaurioScript creature) => senses.Where(creature)?.DistanceTo(Feet) ?? float.MaxValue;

    private float Gap(DinosaurioScript creature) => Distance(creature) - creature.distanciaDetenido;

    /// <summary>Takes this frame for a fight or for first aid, if either is called for.</summary>
    private bool LooksAfterHerself()
    {
        senses.Refresh();
        if (DefendsHerself && ChooseFoe() is { } attacker)
            Engage(attacker);
        else if (!Player.puedeCurarse || Player.recargando)
            return false;
        else if (senses.Minds(Need.Healing, Player.Salud < 0.6f * Player.SaludInicial && Player.Curas > 0))
            hands.Tap(Key.E);
        else if (
            senses.Minds(
                Need.Reloading,
                Arsenal.Held is { MunicionExtra: > 0 } firearm && firearm.Municion < firearm.MaximaCapacidad / 2
            )
        )
            hands.Tap(Key.R);
        return foe is not null && DefendsHerself;
    }

    private DinosaurioScript? ChooseFoe()
    {
        // The foe is kept between looks round, but not once she has nothing left to fight it with.
        if (
            Clock.Frame % 6 != 0
            && (foe is null || (IsAlive(foe) && Arsenal.BestFor(foe.Self.DistanceTo(Feet)) is not null))
        )
            return foe;

        attackers.Clear();
        PhysicsWorld.OverlapSphere(Feet, AlertDistance, CreatureLayers, nearby);
        foreach (var collider in nearby)
            if (
                collider.Self.Root.Get<DinosaurioScript>() is { Muerto: false, Inmortal: false } creature
                && senses.IsComingFor(creature)
                && !attackers.Contains(creature)
            )
                attackers.Add(creature);

        return foe = attackers
            .Where(CanFight)
            .MinBy(creature =>
                Gap(creature) + (creature.esVolador ? 10 : 0) - (creature == foe ? senses.Attention : 0)
            );
    }

    private bool CanFight(DinosaurioScript creature) =>
        Arsenal.BestFor(Distance(creature)) is { } slot
        && (
            Arsenal.FirearmIn(slot) is { } firearm ? Distance(creature) < Arsenal.Range(firearm) + creature.radioNav
            : creature.esVolador ? senses.IsAttacking(creature)
            : Gap(creature) < 5
        )
        && senses.WeakSpot(creature, inView: false) is not null;

    private void Engage(DinosaurioScript creature)
    {
        if (senses.Where(creature) is not { } place)
        {
            Search(creature);
            return;
        }
        var distance = place.DistanceTo(Feet);
        var slot = Arsenal.BestFor(distance) ?? throw Failure("has no weapon");
        var firearm = Arsenal.FirearmIn(slot);
        var reach = firearm is null ? 5 + creature.distanciaDetenido : Arsenal.Range(firearm) + creature.radioNav;
        var spot = senses.WeakSpot(creature);
        if (spot is null && distance <= reach && senses.WeakSpot(creature, inView: false) is { } outOfView)
        {
            Draw(slot);
            hands.LookAt(outOfView);
            GiveGround();
            return;
        }
        if (spot is null || distance > reach)
        {
            Draw(slot);
            Travel(creature.esVolador ? Below(place) : place);
            return;
        }

        if (
            senses.Minds(
                Need.Healing,
                Player.Salud < 0.4f * Player.SaludInicial && Player is { Curas: > 0, puedeCurarse: true }
            )
        )
            hands.Tap(Key.E);
        else
            Strike(creature.Self, slot, firearm is null ? NearestPart(creature) : spot);

        if (firearm is not null || Player.curandose || attackers.Exists(IsAboutToBite))
            GiveGround();
        else if (
            (NearestPart(creature) - Eye.Position).Flat.Length() > BladeReach
            && (senses.IsAttacking(creature) || Gap(creature) > 1.5f)
        )
            hands.Walk(NearestPart(creature) - Feet, run: true);
    }

    /// <summary>With a blade she lets a bite miss, and steps in while the creature recovers from it.</summary>
    private bool IsAboutToBite(DinosaurioScript creature) =>
        IsAlive(creature) && !creature.esVolador && senses.IsAboutToBite(creature, Gap(creature));

    /// <summary>
    /// She knows of it only that it is about: after a moment she looks about her, and after a while makes her way
    /// through the area towards it, as a player who has been told that it is there would.
    /// </summary>
    private void Search(DinosaurioScript creature)
    {
        const float StillSeconds = 1;
        const float LookingAboutSeconds = 12;

        if (sought != creature)
            (sought, soughtSince) = (creature, Clock.Time);
        if (Clock.Time > soughtSince + LookingAboutSeconds)
            Travel(creature.Self.Position);
        else if (Clock.Time > soughtSince + StillSeconds)
            hands.LookAt(Eye.Position + Rotations.Yaw(Eye.Forward.Yaw + 20).Turn(Vector3.UnitZ) * 10);
    }

    private static Vector3 Below(Vector3 point) =>
        Navigator.Nearest(point with { Y = Feet.Y }, 12, BodySize.Small, out var ground) ? ground : Feet;

    /// <summary>One frame of attacking a thing with the weapon in a slot.</summary>
    private void Strike(SceneObject thing, int slot, Vector3? spot = null) =>
        StrikeAt(
            thing,
            slot,
            spot ?? VisiblePoint(thing, Eye.Position) ?? thing.Position,
            stepsInBeyond: spot is null ? 0.8f : null,
            InView
        );

    /// <summary>
    /// One frame of attacking a point on a thing. With a blade she steps in while the point lies farther than
    /// <paramref name="stepsInBeyond"/>; a gun fires when a ray along her sight, from <paramref name="lead"/> ahead of her
    /// eye and through <paramref name="mask"/>, meets the thing.
    /// </summary>
    private void StrikeAt(
        SceneObject thing,
        int slot,
        Vector3 point,
        float? stepsInBeyond,
        LayerSet mask,
        float lead = 0
    )
    {
        hands.LookAt(point);
        if (!Draw(slot))
            return;

        var firearm = Arsenal.FirearmIn(slot);
        if (firearm is { Municion: <= 0 } && senses.Minds(Need.Reloading, true))
        {
            hands.Tap(Key.R);
            return;
        }

        hands.Aim();
        if (firearm is null)
        {
            if ((point - Eye.Position).Flat.Length() > stepsInBeyond)
                hands.Walk(point - Feet, run: false);
            if (
                point.DistanceTo(Eye.Position) < BladeReach + 1.2f
                && Maths.Angle(Eye.Forward, point - Eye.Position) < 20
            )
                hands.Click();
        }
        else if (
            hands.IsOnTarget(
                thing,
                PhysicsWorld.Ray(
                    Eye.Position + Eye.Forward * lead,
                    Eye.Forward,
                    2 * firearm.LarguraDisparo,
                    mask,
                    out var hit
                ) && hit.Object.IsWithin(thing)
            )
        )
        {
            if (firearm.Automatica)
                hands.HoldTrigger();
            else
                hands.Click();
        }
    }

    /// <summary>Reaches for a slot, and says whether it is in hand.</summary>
    private bool Draw(int slot)
    {
        if (Player.playerInv.currentSlot == slot)
            return true;
        hands.Tap(slot == PlayerInventory.EmptyHands ? Key.Digit0 : Key.Digit1 + slot - 1);
        return false;
    }

    /// <summary>Backs away from whatever is about to bite, over open ground.</summary>
    private void GiveGround()
    {
        const float Stride = 2.5f;

        if (
            !attackers.Exists(creature =>
                IsAlive(creature) && (creature.esVolador ? senses.IsAttacking(creature) : Gap(creature) < 5)
            )
        )
            return;
        if (Clock.Frame % 6 == 0 || retreat == Vector3.Zero)
            retreat = Enumerable
                .Range(0, 8)
                .Select(eighth => Rotations.Yaw(Player.Self.Angles.Y + eighth * 45).Turn(Vector3.UnitZ))
                .MaxBy(way => Safety(Feet + way * Stride) + Openness(way) + Vector3.Dot(way, retreat) / 2);
        hands.Walk(retreat, run: true);

        float Safety(Vector3 place) =>
            attackers
                .Where(IsAlive)
                .Min(creature =>
                    ((senses.Where(creature) ?? creature.Self.Position) - place).Flat.Length()
                    - creature.distanciaDetenido
                );

        static float Openness(Vector3 way) =>
            Navigator.IsPlainWalk(Feet, Feet + way * 2 * Stride, BodySize.Small) ? 1
            : Navigator.IsPlainWalk(Feet, Feet + way * Stride / 2, BodySize.Small) ? 0
            : -4;
    }

    private static Vector3 NearestPart(DinosaurioScript creature) =>
        creature
            .Self.AllInChildren<Collider>()
            .Select(part => part.Bounds.Centre)
            .MinBy(centre => centre.DistanceTo(Eye.Position));
}
