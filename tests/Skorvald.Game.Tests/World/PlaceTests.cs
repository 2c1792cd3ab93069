/*
 * Builds all the places into a bare game and probes them with spheres, lines and rays, to see that
 * ways are free and walls are closed. The test framework makes a new instance for each test case,
 * so the constructor gives each its own world and Dispose ends it. Most heights are multiples of
 * Waist, which is one unit up.
 */
namespace Skorvald.Game.Tests;

/// <summary>The places stand where the story needs them, and out of its way.</summary>
public sealed class PlaceTests : IDisposable
{
    private static readonly Vector3 Waist = Vector3.UnitY;
    private static readonly LayerSet Scenery = LayerSet.Of(
        Layer.Concreto,
        Layer.Metal,
        Layer.Madera,
        Layer.Tierra,
        Layer.Prop
    );

    private readonly TestGame game = TestGame.Bare();

    public PlaceTests()
    {
        foreach (var place in Places.All)
            place.Template.Create();
        // The probes ask PhysicsWorld directly, so what was just created gets a step before the
        // first query.
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A sphere of radius 0.5 centred one unit up spans 0.5 to 1.5 above the land, so level ground
    /// does not count as an obstacle.
    /// </summary>
    [Fact]
    public void Nothing_is_built_across_a_trail() =>
        Assert.Empty(
            from trail in Atlas.Trails
            from point in trail.Points
            where PhysicsWorld.AnyInSphere(Atlas.OnLand(point.X, point.Z) + Waist, 0.5f, Scenery)
            select $"{trail.Name} {point:F0}"
        );

    [Fact]
    public void Turning_round_after_leaving_an_interior_finds_its_entrance() =>
        Assert.All(
            Atlas.Doors.Values,
            door =>
            {
                Assert.False(PhysicsWorld.AnyInSphere(door.Outside + Waist, 0.5f, Scenery));
                // Looks from 1.6 units up towards a point just behind the threshold. The object
                // hit must carry the entrance script of this very interior; anything else in
                // between would be hit instead and fail the comparison.
                Assert.True(
                    PhysicsWorld.Line(
                        door.Outside + Waist * 1.6f,
                        door.Threshold.Offset(0, 1.4f, -1),
                        Scenery,
                        out var hit
                    )
                );
                Assert.Equal(door.Interior, hit.Object.Get<EntradaInterioresScript>()?.cualInterior);
            }
        );

    [Fact]
    public void The_steelworks_wall_is_closed_but_for_its_two_gateways()
    {
        Vector3[] corners =
        [
            new(Atlas.Factory.West, 0, Atlas.Factory.South),
            new(Atlas.Factory.East, 0, Atlas.Factory.South),
            new(Atlas.Factory.East, 0, Atlas.Factory.North),
            new(Atlas.Factory.West, 0, Atlas.Factory.North),
        ];
        // Pairs each corner with the next and the last with the first, which closes the ring.
        foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
            for (var along = 0f; along < from.DistanceTo(to); along += 0.4f)
            {
                var point = Maths.MoveTowards(from, to, along);
                var foot = Atlas.OnLand(point.X, point.Z);
                var fromGate = MathF.Min(
                    foot.DistanceTo(Atlas.Factory.NorthGate),
                    foot.DistanceTo(Atlas.Factory.WestGate)
                );
                // Right at the edge of a gateway the probe may touch the wall or miss it, so a
                // narrow band there is left out.
                if (MathF.Abs(fromGate - Atlas.Factory.GateWidth / 2) < 0.2f)
                    continue;
                // Low and high probes must agree: both blocked along the wall, both free inside a
                // gateway.
                foreach (var height in (float[])[0.3f, 4])
                    Assert.True(
                        PhysicsWorld.AnyInSphere(foot + Waist * height, 0.1f, Scenery)
                            == fromGate > Atlas.Factory.GateWidth / 2,
                        $"At {foot}."
                    );
            }
    }

    [Fact]
    public void A_wall_stands_in_the_shallows_all_round_the_lake()
    {
        var middle = new Vector3(950, Atlas.WaterLevel, 1150);
        BrenkoPrefs.mapa.InstanciarMapaEnPosicion(middle);
        game.Step();

        // Quarter degrees give 1440 rays from the middle of the lake, so a gap shows up as a ray
        // that meets no barrier.
        for (var yaw = 0f; yaw < 360; yaw += 0.25f)
        {
            var way = Rotations.Yaw(yaw).Turn(Vector3.UnitZ);
            Assert.True(PhysicsWorld.Ray(middle, way, 1000, LayerSet.Of(Layer.Barrier), out var wall));
            // The depth of water at the foot of the wall, which must be shallow but not dry.
            Assert.InRange(Atlas.WaterLevel - Atlas.Land.Height(wall.Point.X, wall.Point.Z), 0.6f, 2.2f);
        }
    }

    [Fact]
    public void The_perched_flyer_has_a_deck_under_her_and_her_mate_has_room()
    {
        Vector3 perch = Atlas.Station.PerchedFlyer;

        Assert.True(PhysicsWorld.Line(perch + Waist * 5, perch - Waist, Scenery, out var deck));
        Assert.Equal(perch.Y, deck.Point.Y, 0.02f);
        // The sphere's lowest point is 0.2 above the feeding spot, so a flat floor does not count
        // against the room.
        Assert.False(PhysicsWorld.AnyInSphere(Atlas.Station.FeedingFlyer + Waist * 2, 1.8f, Scenery));
    }
}
