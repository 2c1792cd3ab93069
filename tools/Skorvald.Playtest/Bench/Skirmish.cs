namespace Skorvald.Playtest;

/// <summary>
/// The benchmark's scene: the jungle by day, with creatures about and the player running, then walking and firing in
/// bursts, and reloading with R as a player does.
/// </summary>
public sealed class Skirmish
{
    private const float Unkillable = 1e6f;
    private const int FramesRunning = 30;
    private const int FramesFighting = 150;

    /// <summary>In a fight the trigger is held for so many frames out of every <see cref="FramesBetweenBursts"/>.</summary>
    private const int FramesOfBurst = 27;
    private const int FramesBetweenBursts = 36;

    private static readonly Trail Route = Atlas.Trails[3];
    private static readonly Species[] Herd =
    [
        Bestiary.Velociraptor,
        Bestiary.Gallimimus,
        Bestiary.Compsognathus,
        Bestiary.Parasaurolophus,
        Bestiary.Dilophosaurus,
        Bestiary.Triceratops,
    ];

    private readonly Session session;
    private readonly Hands hands;
    private readonly ArmaScript rifle;
    private int waypoint = 30;
    private int frame;

    public Skirmish(Session session, int creatures)
    {
        (this.session, hands) = (session, new Hands(session, new Reflexes()));
        session.Restart();
        var start = Route.At(waypoint);
        BrenkoPrefs.mapa.InstanciarMapaEnPosicion(start);
        session.Player.Teletransportar(start, start.Rotation);
        session.Step(10);
        rifle = session.Arm(Firearms.AssaultRifle).Require<ArmaScript>();

        var dice = new Dice(creatures);
        for (var i = 0; i < creatures; i++)
        {
            var place = Route.At(waypoint + dice.Range(3, 36)).Offset(dice.Spread(45), 0, 0);
            var creature = Herd[i % Herd.Length]
                .Template.Create(Atlas.OnLand(place.X, place.Z), Rotations.Yaw(dice.Range(0f, 360)));
            creature.Require<DinosaurioScript>().Salud = Unkillable;
        }
    }

    /// <summary>Rounds fired so far.</summary>
    public int Shots { get; private set; }

    /// <summary>Reloads begun so far.</summary>
    public int Reloads { get; private set; }

    /// <summary>The game's time played so far.</summary>
    public double Seconds { get; private set; }

    /// <summary>
    /// Plays one frame. Nobody dies and spare rounds are topped up, as if picked up, so that the load stays the same;
    /// the magazine is filled only by reloading.
    /// </summary>
    public void Play()
    {
        var player = session.Player;
        (player.Salud, rifle.MunicionExtra) = (Unkillable, rifle.MaximaMunicionExtra);
        if (player.Self.DistanceTo(Route.Points[waypoint]) < 5)
            waypoint++;

        var phase = frame++ % (FramesRunning + FramesFighting);
        var runs = phase < FramesRunning;
        hands.LookAt(Route.Points[waypoint + 4] + Vector3.UnitY * 1.5f);
        hands.Walk((Route.Points[waypoint] - player.Self.Position).Flat.Normalised, run: runs);
        // Like a player, she reloads when the magazine runs dry, or on the run when it is low.
        var reloads = rifle.Municion == 0 || runs && rifle.Municion < rifle.MaximaCapacidad / 3;
        if (reloads && !player.recargando)
            hands.Tap(Key.R);
        else if (!runs && !player.recargando)
        {
            hands.Aim();
            if (phase % FramesBetweenBursts < FramesOfBurst)
                hands.HoldTrigger();
        }

        var (loaded, wasReloading) = (rifle.Municion, player.recargando);
        hands.Play();
        Seconds += session.FrameSeconds;
        Shots += Math.Max(0, loaded - rifle.Municion);
        if (player.recargando && !wasReloading)
            Reloads++;
    }
}
