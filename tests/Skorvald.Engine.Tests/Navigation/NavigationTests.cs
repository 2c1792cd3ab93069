/*
 * Checks route finding and the agents that walk routes: doorways, obstacles, ramps, rough land,
 * crowds, stops and moved goals. The scenes are built from colliders, and the Navigator or an
 * Agent is then asked for a way through them. WallWithDoorway gives the common scene, with Outside
 * and Inside on either side of a wall so that the way between them leads through the opening at
 * the origin. Agents move as frames are stepped, whereas the Navigator answers at once.
 */
using static Skorvald.Engine.Tests.Fixtures;

namespace Skorvald.Engine.Tests;

public sealed class NavigationTests : EngineTest
{
    private static readonly Vector3 Outside = new(-8, 0, -6);
    private static readonly Vector3 Inside = new(-8, 0, 6);

    /// <summary>
    /// Filled anew by each search, so results must be read before the next one.
    /// </summary>
    private readonly Route route = new();

    /// <summary>
    /// The turned houses make sure that walls need not line up with the world's axes.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(45)]
    public void A_doorway_lets_small_walkers_through_and_no_big_ones(float yaw)
    {
        var house = WallWithDoorway();
        house.Angles = new(0, yaw, 0);
        var (from, to) = (house.ToWorld(Outside), house.ToWorld(Inside));

        Assert.True(Navigator.FindRoute(from, to, BodySize.Small, route));
        // From (-8, -6) to the doorway is 10 m and the same again beyond it, so about 20 m, a
        // little less when corners are cut.
        Assert.InRange(route.Length, 19.5f, 22.5f);
        for (var i = 1; i < route.Corners.Count; i++)
            Assert.False(
                PhysicsWorld.Line(route.Corners[i - 1] + Vector3.UnitY, route.Corners[i] + Vector3.UnitY, LayerSet.All)
            );

        Assert.False(Navigator.FindRoute(from, to, BodySize.Big, route));
        Assert.Equal(RouteStatus.Partial, route.Status);
        // The partial route ends at the wall right across from the goal, the nearest a big walker
        // can get to it, and not at the doorway.
        AssertNear(new(-8, 0, -1), house.ToLocal(route.Corners[^1]), 1);
    }

    [Fact]
    public void Obstacles_and_new_scenery_count_at_once()
    {
        Assert.False(Navigator.FindRoute(Outside, Inside, BodySize.Small, route));
        Assert.Equal(RouteStatus.None, route.Status);

        WallWithDoorway();
        Assert.True(Navigator.FindRoute(Outside, Inside, BodySize.Small, route));
        // At 1.2 m wide it all but fills the opening of 1.25 m. No frame is stepped before the
        // next search, so the change has to count immediately.
        var obstacle = new SceneObject("Door").Add(new Obstacle { Centre = Vector3.UnitY, Size = new(1.2f, 2, 0.05f) });
        Assert.False(Navigator.FindRoute(Outside, Inside, BodySize.Small, route));
        obstacle.Enabled = false;
        Assert.True(Navigator.FindRoute(Outside, Inside, BodySize.Small, route));
    }

    [Fact]
    public void An_agent_climbs_a_ramp_to_the_floor_above_its_head_and_arrives_exactly()
    {
        Floor();
        new SceneObject("Deck") { Position = new(0, 3, 0) }.Add(new MeshCollider { Shape = Square(8) });
        // A slab 6.75 m long pitched at 26.57 degrees rises by about 3 m, the height of the deck.
        Block(new(0, 1.45f, 7), new(2, 0.1f, 6.75f)).Angles = new(26.57f, 0, 0);
        var agent = AgentAt(Vector3.Zero);
        var goal = new Vector3(1.13f, 3, -2.41f);

        agent.GoTo(goal);
        for (var frame = 0; frame < 600; frame++)
        {
            Step();
            // The ray starts 2 cm above the feet and ends 2 cm below them, so in no frame may the
            // agent float or sink further than that.
            Assert.True(
                PhysicsWorld.Ray(
                    agent.Self.Position + new Vector3(0, 0.02f, 0),
                    -Vector3.UnitY,
                    0.04f,
                    LayerSet.All,
                    out _
                )
            );
        }

        AssertNear(goal, agent.Self.Position, 0.01f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void A_long_route_leads_round_a_lake_and_between_the_trees()
    {
        var lake = new Vector3(300, 0, 300);
        // A grid of 301 by 301 points, 2 m apart, row by row: index 302 is at x 2, z 2. The ground
        // sinks from 200 m around the lake's centre and is a full 10 m lower within 160 m.
        var heights = Enumerable
            .Range(0, 301 * 301)
            .Select(i => new Vector3(i % 301 * 2, 0, i / 301 * 2))
            .Select(point => Hills(point.X, point.Z) - Math.Clamp(200 - point.DistanceTo(lake), 0, 40) / 4);
        var ground = new SceneObject("Ground").Add(
            new HeightfieldCollider
            {
                Samples = 301,
                Spacing = 2,
                Heights = [.. heights],
                LowestWalkable = 196,
            }
        );
        var dice = new Dice(4);
        for (var i = 0; i < 8000; i++)
            ground.Self.Add(
                new CapsuleCollider
                {
                    Centre = new(dice.Range(0f, 600), 200, dice.Range(0f, 600)),
                    Radius = 0.5f,
                    Height = 20,
                }
            );
        Assert.True(Navigator.Nearest(new(40, 200, 300), 10, BodySize.Big, out var from));
        Assert.True(Navigator.Nearest(new(560, 200, 300), 10, BodySize.Big, out var to));
        // The search radius of 30 stays inside the deep part, where the ground is below
        // LowestWalkable.
        Assert.False(Navigator.Nearest(lake with { Y = 190 }, 30, BodySize.Small, out _));

        var agent = AgentAt(from);
        (agent.Speed, agent.Size) = (10, BodySize.Big);
        agent.GoTo(to);
        Assert.Equal(RouteStatus.Complete, agent.Status);
        // The straight line is about 520 m but runs through the lake; going round it makes the
        // route longer.
        Assert.InRange(agent.RemainingDistance, 620, 800);
        Run(100);

        AssertNear(to, agent.Self.Position, 0.05f);
    }

    [Fact]
    public void A_pack_given_the_same_route_every_frame_gets_through_a_door_and_stands_apart()
    {
        WallWithDoorway();
        // Six agents start on the very same spot, so they also have to push apart.
        var pack = Enumerable.Range(0, 6).Select(_ => AgentAt(Outside)).ToList();
        pack.ForEach(agent => agent.StoppingDistance = 2);
        Navigator.FindRoute(Outside, Inside, BodySize.Small, route);

        for (var frame = 0; frame < 900; frame++)
        {
            pack.ForEach(agent => agent.Follow(route));
            Step();
        }

        Assert.All(pack, agent => Assert.InRange(agent.Self.DistanceTo(Inside), 0, 3));
        // The one agent within 0.85 m is the agent itself, at distance 0; a second would mean two
        // stand too close.
        Assert.All(pack, agent => Assert.Single(pack, other => other.Self.DistanceTo(agent.Self) < 0.85f));
    }

    [Fact]
    public void An_agent_waits_for_ground_obeys_a_stop_and_carries_on_from_where_it_is_put()
    {
        var agent = AgentAt(Outside);
        agent.GoTo(Inside);
        Run(1);
        // Without ground there is no route, but the goal is kept and taken up once the house
        // exists.
        AssertNear(Outside, agent.Self.Position);

        WallWithDoorway();
        Run(2);
        agent.Stopped = true;
        // Time to come to rest before the halting place is noted.
        Run(0.5f);
        var halt = agent.Self.Position;
        Run(1);
        Assert.True(halt.DistanceTo(Outside) > 3);
        AssertNear(halt, agent.Self.Position);

        // Put beyond the wall without a new GoTo; the agent has to find its way to the old goal
        // from here.
        agent.Self.Position = Inside + new Vector3(0, 0, 4);
        agent.Stopped = false;
        Run(2);
        AssertNear(Inside, agent.Self.Position, 0.01f);
    }

    [Fact]
    public void A_route_end_moves_within_straight_reach_and_never_through_a_wall()
    {
        WallWithDoorway();
        var agent = AgentAt(Outside);
        agent.GoTo(Inside);
        Assert.False(agent.MoveEnd(Outside with { X = 8 }));
        // Walks on until the agent is through the doorway and clear of the wall at z = 0.
        while (agent.Self.Position.Z < 1.5f)
            Step();

        // Now the wall stands between, so the move is refused and the destination stays as it was.
        Assert.False(agent.MoveEnd(Outside));
        AssertNear(Inside, agent.Destination);
        var moved = Inside + new Vector3(-6, 0, 3);
        Assert.True(agent.MoveEnd(moved));
        Run(6);
        AssertNear(moved, agent.Self.Position, 0.01f);
    }

    [Fact]
    public void The_nearest_edge_is_the_rim_of_the_nearest_floor()
    {
        Floor();
        Block(new(0, 1, 0), new(6, 2, 6));

        Assert.True(Navigator.NearestEdge(new(2, 2, 0.2f), 5, BodySize.Small, out var edge));
        // The top of the block ends at x = 3, and the edge expected lies 0.25 inside it at the
        // same height, not down on the floor.
        AssertNear(new(2.75f, 2, 0.2f), edge, 0.3f);
        Assert.False(Navigator.NearestEdge(new(15, 0, 15), 5, BodySize.Small, out _));
    }

    private static Agent AgentAt(Vector3 position) => new SceneObject("Walker") { Position = position }.Add<Agent>();

    /// <summary>A floor cut in two by a thin wall along x, with an opening of 1.25 by 2.1 metres at the origin.</summary>
    private static SceneObject WallWithDoorway()
    {
        var house = Floor(40);
        // The side walls end at x = -0.625 and begin again at 0.625: a centre 10.625 from the
        // middle less half the width of 20.
        house.Add(new BoxCollider { Centre = new(-10.625f, 2, 0), Size = new(20, 4, 0.05f) });
        house.Add(new BoxCollider { Centre = new(10.625f, 2, 0), Size = new(20, 4, 0.05f) });
        house.Add(new BoxCollider { Centre = new(0, 3.2f, 0), Size = new(1.2f, 2, 0.05f) });
        // Floor and walls hang under one root, so turning or moving it carries the whole scene
        // along.
        var root = new SceneObject("House");
        house.SetParent(root);
        return root;
    }
}
