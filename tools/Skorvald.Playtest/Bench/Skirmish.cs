namespace Skorvald.Playtest;

/// <summary>The benchmark's scene: the jungle by day, with creatures about and the player running and firing in turn.</summary>
internal sealed class Skirmish
{
    private const float Unkillable = 1e6f;
    private const int FramesRunning = 120;
    private const int FramesFiring = 90;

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

    /// <summary>Plays one frame. Nobody dies and the rifle never runs dry, so that the load stays the same.</summary>
    public void Play()
    {
        var player = session.Player;
        (player.Salud, rifle.MunicionExtra) = (Unkillable, rifle.MaximaMunicionExtra);
        if (player.Self.DistanceTo(Route.Points[waypoint]) < 5)
            waypoint++;

        hands.LookAt(Route.Points[waypoint + 4] + Vector3.UnitY * 1.5f);
        if (frame++ % (FramesRunning + FramesFiring) < FramesRunning)
            hands.Walk((Route.Points[waypoint] - player.Self.Position).Flat.Normalised, run: true);
        else
        {
            hands.Aim();
            hands.HoldTrigger();
        }
        hands.Play();
    }
}
