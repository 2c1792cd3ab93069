/*
 * Tries out creature behaviour on the real terrain: hunting, packing, fleeing, flying and dying.
 * The constructor loads the map around the crash site and puts the player there, and the tests
 * then place creatures at a bearing and distance from her. Spot turns such a bearing into a point
 * that a large body can stand on. Hunters sent at her go through the spawner, while Release
 * creates a creature directly from its template, without a target. Outcomes are read from the
 * player's health, the creature's state and positions compared with the land height.
 */
namespace Skorvald.Game.Tests;

/// <summary>The creatures in the real jungle, among its trunks, boulders and slopes.</summary>
public sealed class WildlifeTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();

    public WildlifeTests()
    {
        // The map pieces are loaded before she is moved among them, and the steps after that let
        // the scene settle before a test places creatures.
        BrenkoPrefs.mapa.InstanciarMapaEnPosicion(Atlas.Crash.Start);
        Player.Teletransportar(Atlas.Crash.Start, Quaternion.Identity);
        game.Step(10);
    }

    /// <summary>
    /// Test cases carry the species name, and the tests look the species up again by that name,
    /// which must be unique because they use Single.
    /// </summary>
    public static TheoryData<string> Hunters => [.. Bestiary.Carnivores.Select(species => species.Name)];

    public static TheoryData<string> Flyers => [.. Bestiary.Flyers.Select(species => species.Name)];

    private MasterPlayer Player => game.Player;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Hunters))]
    public void A_hunter_finds_its_way_to_her_from_every_side_and_hurts_her(string species)
    {
        foreach (var yaw in (float[])[20, 140, 260])
        {
            // Sent at her as the story sends its raptors into the colony: it is not to lose her.
            BrenkoPrefs.DinoSpawn.SpawnearUnDinoEspecifico(
                Bestiary.All.Single(kind => kind.Name == species).Template,
                1,
                Spot(yaw, distance: 60),
                Player.Self,
                puedePerderObjetivo: false
            );
            var hunter = BrenkoPrefs.DinoSpawn.Dinos[^1];

            // This wait is the real check, as no assertion follows: the hunter has to reach her
            // and take health within the limit.
            game.RunUntil(() => Player.Salud < 100, within: 45);

            // The hunter goes before her health is restored, so the next drop below 100 has to
            // come from the next one.
            hunter.Destroy();
            game.Run(1);
            Player.Salud = 100;
        }
    }

    [Fact]
    public void A_pack_closes_in_without_standing_inside_itself()
    {
        // She must outlast 25 seconds among five raptors, so that the pack keeps crowding round a
        // living target.
        Player.puedeRecibirDaño = false;
        BrenkoPrefs.DinoSpawn.SpawnearUnDinoEspecifico(
            Bestiary.Velociraptor.Template,
            5,
            Spot(yaw: 90, distance: 40),
            Player.Self,
            puedePerderObjetivo: false
        );
        var pack = BrenkoPrefs.DinoSpawn.Dinos;

        game.Run(25);

        Assert.All(pack, raptor => Assert.True(raptor.DistanceTo(Player.Self) < 4));
        // A raptor is at distance 0 from itself, so exactly one match within 0.8 means that no
        // other raptor overlaps it.
        Assert.All(pack, raptor => Assert.Single(pack, other => other.DistanceTo(raptor) < 0.8f));
    }

    [Fact]
    public void A_herbivore_runs_from_a_shot()
    {
        var grazer = Release("Gallimimus", yaw: 0, distance: 15);
        game.Arm(Firearms.Pistol.Template);
        var before = grazer.Self.DistanceTo(Player.Self);
        game.MoveMouse(600, 200);

        Mouse.Set(MouseButton.Right, true);
        game.Run(0.6f);
        game.Press(MouseButton.Left);
        game.Run(4);

        // The grazer must be in its grazing state when checked, yet have gained over 8 units: from
        // 15 away, it would have to be beyond 23.
        Assert.Equal(CreatureState.Graze, grazer.estadoIA);
        Assert.True(grazer.Self.DistanceTo(Player.Self) > before + 8);
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void A_flyer_patrols_above_the_ground_and_dives_on_her_once_provoked(string species)
    {
        var flyer = Release(species, yaw: 10, distance: 25);
        var flown = 0f;
        for (var second = 0; second < 20; second++)
        {
            var before = flyer.Self.Position;
            game.Run(1);
            // Summing the stretch of each second counts circling too, which a comparison of start
            // and end would miss. More than 30 in 20 seconds is an average above 1.5 a second.
            flown += flyer.Self.DistanceTo(before);
            Assert.True(flyer.Self.Position.Y > Atlas.Land.Height(flyer.Self.Position.X, flyer.Self.Position.Z));
        }
        Assert.True(flown > 30);

        // Set before the provocation so that the flyer cannot give her up during the long wait.
        // The single point of damage names her as the one who did it.
        flyer.puedePerderObjetivo = false;
        flyer.RecibirDaño(Player.Self, 1);
        game.RunUntil(() => Player.Salud < 100, within: 90);
    }

    [Theory]
    [InlineData("shot")]
    [InlineData("blast")]
    [InlineData("fire")]
    public void A_kill_by_any_means_earns_its_points(string means)
    {
        var prey = Release("Compsognathus", yaw: 30, distance: 12);
        game.Arm(Firearms.Pistol.Template);
        Player.puedeRecibirDaño = false;

        // The charge is a child of the prey, one unit to its side, so it moves along with the
        // animal until it goes off.
        if (means == "shot")
            new Autopilot(game).Kill(prey);
        else if (means == "blast")
            BrenkoPrefs.shooter.NuevoExplosivo(
                Player.Self,
                prey.Self.AddChild("Charge", Vector3.UnitX),
                50,
                0.1f,
                true
            );
        else
            BrenkoPrefs.shooter.Quemar(prey.Self, Player.Self);
        game.RunUntil(() => prey.Muerto, within: 10);
        // Time for the body to come to rest before its bones are compared with the ground, where
        // 0.1 of sinking is tolerated.
        game.Run(8);

        Assert.Equal(prey.PuntosMuerto, BrenkoPrefs.Puntos);
        Assert.All(
            prey.Self.AllInChildren<Body>(),
            bone =>
                Assert.True(bone.Self.Position.Y > Atlas.Land.Height(bone.Self.Position.X, bone.Self.Position.Z) - 0.1f)
        );
    }

    private Vector3 Spot(float yaw, float distance)
    {
        // At yaw 0 the guess lies the full distance along Z from her. It is then put on the land
        // and moved to a nearby spot fit for a big body, so that one helper serves small and large
        // species, and the test fails here if there is none.
        var guess = Player.Self.Position + Rotations.Yaw(yaw).Turn(Vector3.UnitZ) * distance;
        Assert.True(Navigator.Nearest(Atlas.OnLand(guess.X, guess.Z), 10, BodySize.Big, out var spot));
        return spot;
    }

    private DinosaurioScript Release(string species, float yaw, float distance) =>
        Bestiary
            .All.Single(kind => kind.Name == species)
            .Template.Create(Spot(yaw, distance), Quaternion.Identity)
            .Require<DinosaurioScript>();
}
