namespace Skorvald.Playtest;

/// <summary>
/// A player's eyes and ears. She sees a creature while a part of it lies within the picture and neither a collider nor
/// the undergrowth hides it from the camera, and hears it by the direction and loudness of its calls and steps. She knows of it only a reaction
/// time after she first saw or heard it, and afterwards where she last did; what it intends she makes out from how it
/// moves and from her own wounds, never from what it is doing inside.
/// </summary>
internal sealed class HumanSenses(Human person) : Senses
{
    private const float Hearing = 60;

    /// <summary>The loudness, from 0 to 1, below which a sound is lost in the jungle's own.</summary>
    private const float Faintest = 0.06f;

    /// <summary>Seconds after which she gives up on a creature that she neither sees nor hears.</summary>
    private const float Memory = 15;

    /// <summary>Seconds for which a creature that came at her is still taken to be after her.</summary>
    private const float Wariness = 8;

    /// <summary>Nearer than this a hunter is a danger whatever it seems to be doing.</summary>
    private const float TooClose = 7;

    private const float AlertDistance = 26;

    /// <summary>Metres a second at which anything, grazer or not, that comes straight at her is charging.</summary>
    private const float Charge = 2.5f;

    private static readonly LayerSet CreatureLayers = LayerSet.Of(Layer.Dinosaurio, Layer.Dinosaurio2);

    private readonly Dictionary<DinosaurioScript, Sighting> known = [];
    private readonly Dictionary<DinosaurioScript, Vector3> lastKnown = [];
    private readonly Dictionary<Need, double> dueAt = [];
    private readonly HashSet<SceneObject> seen = [];
    private readonly List<Collider> nearby = [];
    private long nextLook;
    private float lastHealth;
    private double hurtAt = double.MinValue;

    /// <summary>A person keeps to the one she is fighting; turning to another costs her her aim.</summary>
    public override float Attention => 6;

    public override void Refresh()
    {
        if (Player.Salud < lastHealth)
            hurtAt = Clock.Time;
        lastHealth = Player.Salud;

        if (Clock.Frame < nextLook)
            return;
        nextLook = Clock.Frame + 3;

        PhysicsWorld.OverlapSphere(Eye.Position, Hearing, CreatureLayers, nearby);
        foreach (var creature in nearby.Select(collider => collider.Self.Root.Get<DinosaurioScript>()).Distinct())
            if (creature is { Muerto: false })
                Sense(creature);
        foreach (var (creature, sighting) in known)
            if (!creature.Exists || creature.Muerto || Clock.Time > sighting.SensedAt + Memory)
            {
                if (creature is { Exists: true, Muerto: false })
                    lastKnown[creature] = sighting.Position;
                known.Remove(creature);
            }
    }

    public override bool IsComingFor(DinosaurioScript creature)
    {
        if (Knows(creature) is not { } sighting)
            return false;
        var towardsHer = Player.Self.Position - sighting.Position;
        var distance = creature.esVolador ? towardsHer.Length() : towardsHer.Flat.Length();
        var closing = Vector3.Dot(sighting.Velocity, Vector3.Normalize(towardsHer));
        var isHurt = Clock.Time < hurtAt + 1.5f;
        var isHunter = !creature.esHervivoro || closing > Charge || (isHurt && distance < TooClose);
        if (
            isHunter
            && distance < AlertDistance
            && (distance < TooClose || closing > 1.2f || (isHurt && distance < 2 * TooClose))
        )
            sighting.WaryUntil = Clock.Time + Wariness;
        return Clock.Time < sighting.WaryUntil && distance < 1.3f * AlertDistance;
    }

    public override Vector3? Where(DinosaurioScript creature) => Knows(creature)?.Position;

    public override Vector3? LastKnown(DinosaurioScript creature) =>
        Knows(creature)?.Position ?? (lastKnown.TryGetValue(creature, out var place) ? place : null);

    /// <summary>She cannot see a bite coming, only that the creature has come within reach of one.</summary>
    public override bool IsAboutToBite(DinosaurioScript creature, float gap)
    {
        if (Knows(creature) is not { } sighting)
            return false;
        if (gap > creature.distanciaExtraAtaque + 0.4f || Clock.Time > sighting.SeenAt + 0.3f)
        {
            sighting.CloseSince = null;
            return false;
        }
        sighting.CloseSince ??= Clock.Time;
        return Clock.Time > sighting.CloseSince + sighting.Reaction;
    }

    /// <summary>
    /// She cannot tell a bite's motion from its wind-up in time to step in; a flyer she takes to be attacking once it
    /// has swooped close.
    /// </summary>
    public override bool IsAttacking(DinosaurioScript creature) =>
        creature.esVolador
        && Knows(creature) is { } sighting
        && Clock.Time < sighting.SeenAt + 0.5f
        && sighting.Position.DistanceTo(Eye.Position) < 12;

    public override Vector3? WeakSpot(DinosaurioScript creature, bool inView = true) =>
        Knows(creature) is null ? null : UnhiddenPart(creature, inView ? IsInPicture : null);

    public override bool Minds(Need need, bool isDue)
    {
        if (!isDue)
        {
            dueAt.Remove(need);
            return false;
        }
        if (!dueAt.TryGetValue(need, out var at))
            dueAt[need] = at = Clock.Time + person.Heed();
        return Clock.Time >= at;
    }

    public override bool HasSeen(SceneObject thing)
    {
        const float SmokeHeight = 8;

        if (seen.Contains(thing))
            return true;
        // A supply drop's flare sends red smoke up over the trees, which she sees from afar.
        if (
            thing.Find(LootboxScript.MarkerName) is { } beacon
            && IsInPicture(beacon.Position + SmokeHeight * Vector3.UnitY)
        )
            return seen.Add(thing);
        foreach (var collider in thing.AllInChildren<Collider>())
        {
            var centre = collider.Bounds.Centre;
            if (
                IsInPicture(centre)
                && PhysicsWorld.Line(Eye.Position, centre, InView, out var hit)
                && hit.Object.IsWithin(thing)
            )
                return seen.Add(thing);
        }
        return false;
    }

    /// <summary>
    /// Whether a point lies within the picture, near enough to be made out in the light there is, and not lost among
    /// the leaves of the undergrowth.
    /// </summary>
    private static bool IsInPicture(Vector3 point) =>
        Player.MainCam.Project(point) is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 } projected
        && projected.Z < SightDistance
        && (Player.DondeEsta != Interior.OpenWorld || !Undergrowth.Hides(Eye.Position, point));

    /// <summary>
    /// Metres at which she makes out a creature or a crate among the plants and the haze: less in the evening, and at
    /// night only as far as her flashlight reaches.
    /// </summary>
    private static float SightDistance =>
        Player.DondeEsta != Interior.OpenWorld
            ? 40
            : BrenkoPrefs.mapa.HorarioActual switch
            {
                DayPart.Day => 55,
                DayPart.Afternoon => 40,
                _ => Player.linternaEncendida ? 22 : 10,
            };

    /// <summary>What she knows of a creature, once she has had time to take it in.</summary>
    private Sighting? Knows(DinosaurioScript creature) =>
        known.TryGetValue(creature, out var sighting) && Clock.Time >= sighting.FirstAt + sighting.Reaction
            ? sighting
            : null;

    private void Sense(DinosaurioScript creature)
    {
        var part = UnhiddenPart(creature, IsInPicture);
        var heard = part is null ? Heard(creature) : null;
        if (part is null && heard is null)
            return;

        if (!known.TryGetValue(creature, out var sighting))
            known[creature] = sighting = new Sighting(Clock.Time, person.ReactionTime());
        if (part is not null)
            sighting.See(creature.Self.Position);
        else
            sighting.Hear(heard!.Value);
    }

    /// <summary>Where she would place a creature by its loudest sound: a rough bearing and a rougher distance.</summary>
    private Vector3? Heard(DinosaurioScript creature)
    {
        var way = creature.Self.Position - Eye.Position;
        var loudest = 0f;
        foreach (
            var source in (ReadOnlySpan<SoundSource?>)
                [creature.ReproductorSonido, creature.ReproductorPasos, creature.AleteoSource]
        )
            if (source is { IsPlaying: true, Range: > 0 })
                loudest = MathF.Max(loudest, source.Volume * (1 - way.Length() / source.Range));
        if (loudest < Faintest)
            return null;
        var bearing = Rotations.Yaw(10 * person.Gaussian()).Turn(way);
        return Eye.Position + bearing * MathF.Exp(0.3f * person.Gaussian());
    }

    private sealed class Sighting(double firstAt, float reaction)
    {
        public double FirstAt => firstAt;

        public float Reaction => reaction;

        public Vector3 Position { get; private set; }

        /// <summary>Metres a second, from what she has seen of it lately.</summary>
        public Vector3 Velocity { get; private set; }

        public double SeenAt { get; private set; } = double.MinValue;

        public double SensedAt { get; private set; }

        public double WaryUntil { get; set; } = double.MinValue;

        public double? CloseSince { get; set; }

        public void See(Vector3 position)
        {
            var seconds = (float)(Clock.Time - SeenAt);
            if (seconds < 1)
                Velocity = Vector3.Lerp(Velocity, (position - Position) / MathF.Max(seconds, 1e-3f), 0.4f);
            else
                Velocity = Vector3.Zero;
            (Position, SeenAt, SensedAt) = (position, Clock.Time, Clock.Time);
        }

        public void Hear(Vector3 position)
        {
            if (Clock.Time > SeenAt + 1)
                (Position, Velocity) = (position, Vector3.Zero);
            SensedAt = Clock.Time;
        }
    }
}
