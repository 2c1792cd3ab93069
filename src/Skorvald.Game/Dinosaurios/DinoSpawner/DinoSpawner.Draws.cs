/*
 * Picks, creates and registers creatures. SpawnearDino draws a template by difficulty, works out
 * the pack size and releases each member; SpawnearUnDinoEspecifico skips the draw and releases a
 * given template. Both go through Release, which adds the creature to Dinos, the list that the
 * rest of the class counts and clears. Online, only the host gets past the check, and each
 * creature is made from its networked twin and then announced.
 */
using Skorvald.Engine.Network;

namespace Skorvald.Game.Dinosaurios;

// Which creatures come: the difficulty opens more of each pool, and brings the weak ones in packs.
public sealed partial class DinoSpawner
{
    public const int HardestDifficulty = 100;
    private const float PackHealthPerDifficulty = 1.25f;
    private const float HealthOfThrees = 20;

    /// <summary>
    /// Scratch list, refilled at each draw.
    /// </summary>
    private readonly List<Template> ListaDinosSpawnear = [];

    /// <summary>From 0 to 100.</summary>
    public int diffSpawneo;

    /// <summary>Each pool runs from the weakest to the strongest.</summary>
    public required IReadOnlyList<Template> DinosCarnivoros;
    /// <summary>
    /// The order within a pool matters, because a draw takes its candidates from the front.
    /// </summary>
    public required IReadOnlyList<Template> DinoVoladores;
    public required IReadOnlyList<Template> DinosHevivoros;

    /// <summary>The same creatures, index for index, as networked objects of an online match.</summary>
    public IReadOnlyList<Template> DinosCarnivorosOnline = [];
    public IReadOnlyList<Template> DinoVoladoresOnline = [];
    public IReadOnlyList<Template> DinosHevivorosOnline = [];

    /// <summary>One draw by difficulty: a single creature or a pack.</summary>
    public void SpawnearDino(
        Vector3 DondeSpawnear,
        bool puedeSpawnearHervivoros,
        bool puedeSpawnearVoladores,
        SceneObject? AQuienAtacar = null,
        bool puedePerderObjetivo = true,
        bool ProbabilidadAtacarJugador = false,
        bool AtacarJugadorMasCercano = false,
        bool Online = false
    )
    {
        if (Online && !CanSpawnOnline())
            return;
        // Writes the cap back to the field, which is also the value that gets saved.
        diffSpawneo = Math.Min(diffSpawneo, HardestDifficulty);
        var template = Draw(puedeSpawnearHervivoros, puedeSpawnearVoladores);
        // Health and state are read from the prototype, before any creature exists.
        var count = PackSize(template.Prototype.Require<DinosaurioScript>());
        for (var i = 0; i < count; i++)
        {
            // Pack members are spread by up to 1 unit along each horizontal axis, so they do not
            // appear inside one another; a single creature comes exactly at the spot.
            var scatter = count > 1 ? new Vector3(Chance.Range(-1f, 1f), 0, Chance.Range(-1f, 1f)) : Vector3.Zero;
            var creature = Release(template, DondeSpawnear + scatter, AQuienAtacar, puedePerderObjetivo, Online);
            // Decided for each creature separately, so one pack may hold both hunters and
            // wanderers. A target given by the caller rules this out.
            if (
                AQuienAtacar is null
                && ProbabilidadAtacarJugador
                && creature.estadoIA == CreatureState.Wander
                && Chance.OneIn(2)
            )
                creature.Objetivo = Player.Self;
            // Overrides even a target given by the caller, unless no living player is found.
            if (AtacarJugadorMasCercano)
                creature.Objetivo = NearestLivingPlayer(creature.Self.Position) ?? creature.Objetivo;
            if (Online)
                ShareOnline(creature);
        }
    }

    public void SpawnearUnDinoEspecifico(
        Template CualDino,
        int Cuantos,
        Vector3 DondeSpawnear,
        SceneObject? AQuienAtacar,
        bool puedePerderObjetivo,
        bool Online = false
    )
    {
        // Brings the list up to date before adding to it. The number of creatures asked for is not
        // held to maxDinos.
        CheckearListaDinos();
        if (Online && !CanSpawnOnline())
            return;
        // Release requires this script on what it creates, so a template without it is turned away
        // first.
        if (CualDino.Prototype.Get<DinosaurioScript>() is null)
        {
            Log.Warning("Este no es un dinosaurio valido");
            return;
        }
        for (var i = 0; i < Cuantos; i++)
        {
            var creature = Release(CualDino, DondeSpawnear, AQuienAtacar, puedePerderObjetivo, Online);
            if (Online)
                ShareOnline(creature);
        }
    }

    /// <summary>Only the host of a running match makes creatures for it.</summary>
    private static bool CanSpawnOnline()
    {
        if (BrenkoSteam.estaOnline && Multiplayer.Online.IsHost)
            return true;
        Log.Info("No esta online");
        return false;
    }

    private static void ShareOnline(DinosaurioScript creature)
    {
        // The replica has to be spawned first, since its id is what the server is told.
        var replica = Replicas.Spawn(creature.Self);
        Multiplayer.Online.Server?.SpawneoUnDinoServerRpc(replica.Id);
    }

    /// <summary>A creature's networked twin: the template at the same place in the matching online pool.</summary>
    private Template Twin(Template template)
    {
        // Searches the pools in turn for the template's index. A template found in no pool, or
        // whose online pool is too short, is returned unchanged.
        foreach (
            var (pool, twins) in new[]
            {
                (DinosCarnivoros, DinosCarnivorosOnline),
                (DinoVoladores, DinoVoladoresOnline),
                (DinosHevivoros, DinosHevivorosOnline),
            }
        )
            if (pool.ToList().IndexOf(template) is var index and >= 0 && index < twins.Count)
                return twins[index];
        return template;
    }

    private static SceneObject? NearestLivingPlayer(Vector3 point)
    {
        var colliders = new List<Collider>();
        PhysicsWorld.OverlapSphere(point, 1000, LayerSet.Of(Layer.Player), colliders);
        // A player with several colliders appears several times, which does not alter the minimum.
        // With nobody left, MinBy gives null.
        return colliders
            .Select(collider => collider.Self.Root)
            .Where(root => root.Layer != Layer.Muerto)
            .MinBy(root => root.DistanceTo(point));
    }

    /// <summary>
    /// Widens each pool with difficulty. With 11 carnivores, difficulty 0 admits the 3 weakest, 50
    /// gives 2 + 5.5 = 7.5 and so the first 8, and 100 admits all 11. Flyers start with 1 candidate
    /// and herbivores with 2.
    /// </summary>
    private Template Draw(bool herbivores, bool flyers)
    {
        var t = Maths.Clamp01(diffSpawneo / (float)HardestDifficulty);
        ListaDinosSpawnear.Clear();
        ListaDinosSpawnear.AddRange(UpTo(2 + t * DinosCarnivoros.Count, DinosCarnivoros));
        // Each flyer admitted by difficulty then has to win a coin toss, so a draw may have none.
        if (flyers)
            ListaDinosSpawnear.AddRange(UpTo(t * (DinoVoladores.Count + 1), DinoVoladores).Where(_ => Chance.OneIn(2)));
        if (herbivores)
            ListaDinosSpawnear.AddRange(UpTo(1 + t * DinosHevivoros.Count, DinosHevivoros));
        return Chance.Pick(ListaDinosSpawnear);

        // The index is cut to a whole number and counts from 0, hence the + 1; Take stops at the
        // end of a short pool.
        static IEnumerable<Template> UpTo(float highestIndex, IReadOnlyList<Template> pool) =>
            pool.Take((int)highestIndex + 1);
    }

    /// <summary>
    /// A kind comes in a pack only if its health is below 1.25 times the difficulty. At difficulty
    /// 40 the limit is 50: health 20 gives three, 45 gives two and 50 gives one. At difficulty 0
    /// the limit is 0, so creatures come singly.
    /// </summary>
    private int PackSize(DinosaurioScript kind)
    {
        if (kind.estadoIA == CreatureState.Patrol || kind.Salud >= diffSpawneo * PackHealthPerDifficulty)
            return 1;
        return kind.Salud <= HealthOfThrees ? 3 : 2;
    }

    private DinosaurioScript Release(
        Template template,
        Vector3 position,
        SceneObject? target,
        bool mayLoseTarget,
        bool online = false
    )
    {
        var made = online ? Twin(template) : template;
        var creature = made.Create(position, Quaternion.Identity).Require<DinosaurioScript>();
        // Without a target the creature keeps the one its template gave it.
        creature.Objetivo = target ?? creature.Objetivo;
        creature.puedePerderObjetivo = mayLoseTarget;
        creature.Desatenuar();
        // Registered here so that the limit, the distance check and the clearing cover it.
        Dinos.Add(creature.Self);
        return creature;
    }
}
