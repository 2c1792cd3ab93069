namespace Skorvald.Game.Dinosaurios;

// Which creatures come: the difficulty opens more of each pool, and brings the weak ones in packs.
public sealed partial class DinoSpawner
{
    public const int HardestDifficulty = 100;
    private const float PackHealthPerDifficulty = 1.25f;
    private const float HealthOfThrees = 20;

    private readonly List<Template> ListaDinosSpawnear = [];

    /// <summary>From 0 to 100.</summary>
    public int diffSpawneo;

    /// <summary>Each pool runs from the weakest to the strongest.</summary>
    public required IReadOnlyList<Template> DinosCarnivoros;
    public required IReadOnlyList<Template> DinoVoladores;
    public required IReadOnlyList<Template> DinosHevivoros;

    /// <summary>One draw by difficulty: a single creature or a pack.</summary>
    public void SpawnearDino(
        Vector3 DondeSpawnear,
        bool puedeSpawnearHervivoros,
        bool puedeSpawnearVoladores,
        SceneObject? AQuienAtacar = null,
        bool puedePerderObjetivo = true,
        bool ProbabilidadAtacarJugador = false,
        bool AtacarJugadorMasCercano = false
    )
    {
        diffSpawneo = Math.Min(diffSpawneo, HardestDifficulty);
        var template = Draw(puedeSpawnearHervivoros, puedeSpawnearVoladores);
        var count = PackSize(template.Prototype.Require<DinosaurioScript>());
        for (var i = 0; i < count; i++)
        {
            var scatter = count > 1 ? new Vector3(Chance.Range(-1f, 1f), 0, Chance.Range(-1f, 1f)) : Vector3.Zero;
            var creature = Release(template, DondeSpawnear + scatter, AQuienAtacar, puedePerderObjetivo);
            if (
                AQuienAtacar is null
                && ProbabilidadAtacarJugador
                && creature.estadoIA == CreatureState.Wander
                && Chance.OneIn(2)
            )
                creature.Objetivo = Player.Self;
            if (AtacarJugadorMasCercano)
                creature.Objetivo = NearestLivingPlayer(creature.Self.Position) ?? creature.Objetivo;
        }
    }

    public void SpawnearUnDinoEspecifico(
        Template CualDino,
        int Cuantos,
        Vector3 DondeSpawnear,
        SceneObject? AQuienAtacar,
        bool puedePerderObjetivo
    )
    {
        CheckearListaDinos();
        if (CualDino.Prototype.Get<DinosaurioScript>() is null)
        {
            Log.Warning("Este no es un dinosaurio valido");
            return;
        }
        for (var i = 0; i < Cuantos; i++)
            Release(CualDino, DondeSpawnear, AQuienAtacar, puedePerderObjetivo);
    }

    private static SceneObject? NearestLivingPlayer(Vector3 point)
    {
        var colliders = new List<Collider>();
        PhysicsWorld.OverlapSphere(point, 1000, LayerSet.Of(Layer.Player), colliders);
        return colliders
            .Select(collider => collider.Self.Root)
            .Where(root => root.Layer != Layer.Muerto)
            .MinBy(root => root.DistanceTo(point));
    }

    private Template Draw(bool herbivores, bool flyers)
    {
        var t = Maths.Clamp01(diffSpawneo / (float)HardestDifficulty);
        ListaDinosSpawnear.Clear();
        ListaDinosSpawnear.AddRange(UpTo(2 + t * DinosCarnivoros.Count, DinosCarnivoros));
        if (flyers)
            ListaDinosSpawnear.AddRange(UpTo(t * (DinoVoladores.Count + 1), DinoVoladores).Where(_ => Chance.OneIn(2)));
        if (herbivores)
            ListaDinosSpawnear.AddRange(UpTo(1 + t * DinosHevivoros.Count, DinosHevivoros));
        return Chance.Pick(ListaDinosSpawnear);

        static IEnumerable<Template> UpTo(float highestIndex, IReadOnlyList<Template> pool) =>
            pool.Take((int)highestIndex + 1);
    }

    private int PackSize(DinosaurioScript kind)
    {
        if (kind.estadoIA == CreatureState.Patrol || kind.Salud >= diffSpawneo * PackHealthPerDifficulty)
            return 1;
        return kind.Salud <= HealthOfThrees ? 3 : 2;
    }

    private DinosaurioScript Release(Template template, Vector3 position, SceneObject? target, bool mayLoseTarget)
    {
        var creature = template.Create(position, Quaternion.Identity).Require<DinosaurioScript>();
        creature.Objetivo = target ?? creature.Objetivo;
        creature.puedePerderObjetivo = mayLoseTarget;
        creature.Desatenuar();
        Dinos.Add(creature.Self);
        return creature;
    }
}
