namespace Skorvald.Playtest;

/// <summary>The autopilot's arcade match: hunt each wave down, and loot the crates in between.</summary>
/// <param name="person">A person's limits for the autopilot to play under.</param>
public sealed class ArcadeRun(Session session, Human? person = null)
{
    private const float LootingRadius = 70;

    private readonly Autopilot pilot = new(session, person);

    public int Continues => DeathWaves.Count;

    /// <summary>The wave that she was in each time she was killed and went on.</summary>
    public List<int> DeathWaves { get; } = [];

    private static ArcadeScript Arcade => BrenkoPrefs.arcade;

    private static IEnumerable<DinosaurioScript> Living =>
        BrenkoPrefs
            .DinoSpawn.Dinos.Where(dino => dino.Exists)
            .Select(dino => dino.Require<DinosaurioScript>())
            .Where(creature => !creature.Muerto);

    /// <summary>Clicks its way from the main menu into a match.</summary>
    public void Start(int map, int difficulty)
    {
        session.ReachMenu();
        session.Click("ModArc");
        session.Click("comArc");
        session.Run(1);

        var screen = Scene.All<ArcadeSetupScript>().Single();
        session.Choose(screen.MapaDrop, map);
        session.Choose(screen.DificultadDrop, difficulty);
        session.Click("Avanzar");
        session.RunUntil(() => BrenkoPrefs.jugandoModoArcade);
    }

    /// <summary>Plays the running match until so many waves are cleared. It pays for any continue that is offered.</summary>
    public void Clear(int waves)
    {
        while (Arcade.OleadaActual < waves || Arcade.estadoActualOleada != WavePhase.Supplies)
        {
            if (session.Player.Muerto)
                Continue();
            else if (Living.MinBy(creature => creature.Self.DistanceTo(session.Player.Self)) is { } nearest)
                pilot.Kill(nearest);
            else if (Arcade.estadoActualOleada == WavePhase.Supplies)
                Loot();
            else
                pilot.WaitFor(() => Living.Any() || Arcade.estadoActualOleada == WavePhase.Supplies);
        }
    }

    private void Loot()
    {
        if (
            pilot.Scavenge(LootingRadius, until: Living.Any)
            && pilot.GoTo(Arenas.All[Arcade.CualMapa].Hub, within: 6, until: Living.Any)
        )
            pilot.WaitFor(Living.Any);
    }

    private void Continue()
    {
        if (Arcade.CostoPuntosContinuar >= BrenkoPrefs.Puntos)
            throw new PlaytestException(
                $"The autopilot was killed by {session.Player.QuienMeMato} in wave {Arcade.OleadaActual}, after {Clock.Time:F0} s."
            );
        DeathWaves.Add(Arcade.OleadaActual);
        session.Click("SiContinuar");
        session.RunUntil(() => !session.Player.Muerto);
    }
}
