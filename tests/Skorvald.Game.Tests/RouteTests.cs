/*
 * Proves that the story's places have ground to stand on, that the autopilot can walk between
 * them, and that interiors can be entered and left. Walks and door tests begin with StandAt, which
 * moves the player, brings the map to her and returns an autopilot for the rest of the test. The
 * game starts bare, so land has to be brought in around a place before anything is asked of it.
 * Positions come from Atlas, so moving a place there changes what is tested here.
 */
namespace Skorvald.Game.Tests;

/// <summary>The land can be walked wherever the story sends the player, or stands anyone.</summary>
public sealed class RouteTests : IDisposable
{
    /// <summary>
    /// The keys are used in the rows of the walking test and in its failure messages; a stop that
    /// is not a key here throws when looked up.
    /// </summary>
    private static readonly Dictionary<string, Vector3> Places = new()
    {
        ["start"] = Atlas.Crash.Start,
        ["helicopter"] = Atlas.Crash.Helicopter,
        ["first raptor"] = Atlas.Crash.FirstRaptor,
        ["pilot"] = Atlas.Crash.Pilot,
        ["Artur"] = Atlas.Crash.Artur,
        ["refuge"] = Atlas.Crash.Refuge,
        ["radio station"] = Atlas.Radio.Entrance,
        ["mine"] = Atlas.Mine.Camp,
        ["ladder"] = Atlas.Factory.Ladder,
        ["over the wall"] = Atlas.Factory.OverTheWall,
        ["factory"] = Atlas.Factory.Centre,
        ["remains"] = Atlas.Factory.Remains,
        ["lair"] = Atlas.Factory.Lair,
        ["estate"] = Atlas.Estate.House,
        ["port"] = Atlas.Port.Shore,
        ["feeding flyer"] = Atlas.Station.FeedingFlyer,
        ["station"] = Atlas.Doors[Interior.Station].Outside,
        ["camp"] = Atlas.Guerrilla.Entry,
        ["headquarters"] = Atlas.Doors[Interior.GuerrillaCamp].Outside,
        ["west mine"] = Atlas.Doors[Interior.WestMine].Outside,
        ["approach"] = Atlas.Airfield.Approach,
        ["terminal"] = Atlas.Doors[Interior.Airport].Outside,
        ["apron"] = Atlas.Airfield.Boss,
        ["runway"] = Atlas.Airfield.BossTrigger,
        ["checkpoint"] = Atlas.Naval.Checkpoint,
        ["battery"] = Atlas.Naval.Battery,
        ["quay"] = Atlas.Naval.Quay,
        ["raptors"] = Atlas.Naval.Raptors,
        ["pier"] = Atlas.Naval.Pier,
        ["landing"] = Atlas.Island.Landing,
        ["colony"] = Atlas.Doors[Interior.Colony].Outside,
    };

    private readonly TestGame game = TestGame.Bare();

    /// <summary>Every interior of the story but the colony, which has tests of its own.</summary>
    public static TheoryData<int> Interiors =>
        [
            Interior.Refuge,
            Interior.RadioStation,
            Interior.Mine,
            Interior.Estate,
            Interior.Station,
            Interior.GuerrillaCamp,
            Interior.WestMine,
            Interior.Airport,
        ];

    private MasterPlayer Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_place_where_someone_stands_is_walkable_at_its_height() =>
        Assert.All(
            Places,
            place =>
            {
                // The player does not move in this test, so the map has to be called up at each
                // place before the navigator can find ground there.
                BrenkoPrefs.mapa.InstanciarMapaEnPosicion(place.Value);
                game.Step();
                Assert.True(Navigator.Nearest(place.Value, 0.5f, BodySize.Small, out var ground));
                // Nearest may settle for ground up to half a metre away, so the height is checked
                // separately and more strictly.
                Assert.Equal(place.Value.Y, ground.Y, 0.2f);
            }
        );

    /// <summary>
    /// Each row is one unbroken walk from its first stop. The ladder ends one row and the far side
    /// of the wall begins the next, so no walk has to cross the wall, while the station joins the
    /// second row to the third.
    /// </summary>
    [Theory]
    [InlineData("start", "helicopter", "pilot", "Artur", "refuge", "radio station", "mine", "ladder")]
    [InlineData("over the wall", "factory", "remains", "estate", "port", "station")]
    [InlineData(
        "station",
        "camp",
        "headquarters",
        "west mine",
        "approach",
        "terminal",
        "runway",
        "checkpoint",
        "battery",
        "quay",
        "pier"
    )]
    [InlineData("landing", "colony")]
    public void The_autopilot_walks_from_place_to_place(params string[] stops)
    {
        var pilot = StandAt(Places[stops[0]]);

        foreach (var stop in stops[1..])
        {
            // Both are read before setting out, because the walk changes her position and the
            // clock.
            var (distance, departure) = (Player.Self.DistanceTo(Places[stop]), Clock.Time);
            Assert.True(pilot.GoTo(Places[stop]));
            Assert.True(
                Clock.Time - departure < 15 + distance / 3,
                $"The {distance:F0} m to \"{stop}\" took {Clock.Time - departure:F0} s."
            );
        }
    }

    [Theory]
    [MemberData(nameof(Interiors))]
    public void The_autopilot_goes_in_and_out_of_an_interior(int interior)
    {
        Assert.NotNull(BrenkoPrefs.mapa.Interiores_Prefabs[interior]);
        var outside = Atlas.Doors[interior].Outside;
        var pilot = StandAt(outside);

        // The order matters: the second pass uses the door out and relies on the first having left
        // her inside.
        foreach (var entering in (bool[])[true, false])
        {
            // Several doors may match the interior and direction, so the one nearest to her is
            // taken. This is looked up anew on each pass, as she has moved in between.
            var door = Scene
                .All<EntradaInterioresScript>()
                .Where(door => door.cualInterior == interior && door.EsEntrada == entering)
                .MinBy(door => door.Self.DistanceTo(Player.Self));
            Assert.NotNull(door);
            pilot.Use(door.Self);
            // Arrival alone is not enough. Until doors can be used and she can move again, the
            // next pass could start too early and fail.
            game.RunUntil(() =>
                Player.DondeEsta == (entering ? interior : Interior.OpenWorld)
                && Player.PuedeEntrar
                && Player.playerCtrl.canMove
            );
            // Gives her a second to settle on the floor, so that a missing floor shows as a fall.
            game.Run(1);
            Assert.True(Player.playerCtrl.IsGrounded);
        }

        Assert.True(Player.Self.DistanceTo(outside) < 1);
    }

    private Autopilot StandAt(Vector3 place)
    {
        // She has to be moved before the map is brought to her, or it would be built around the
        // old place. The ten steps let the new land and her footing settle.
        Player.Teletransportar(place, Quaternion.Identity);
        BrenkoPrefs.mapa.KeepMapAroundPlayer();
        game.Step(10);
        return new Autopilot(game);
    }
}
