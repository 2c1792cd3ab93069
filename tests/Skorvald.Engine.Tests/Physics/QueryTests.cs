/*
 * Checks the ray, line, sweep and overlap queries of PhysicsWorld against answers known from
 * geometry or from a plain search. Most of the tests place colliders and query without stepping
 * the simulation, so the queries must see the scene as it stands at that moment. The shapes in the
 * table share one surface point, which lets a single test body serve them all. Two tests use
 * random input to compare many cases with an independent calculation.
 */
using static Skorvald.Engine.Tests.Fixtures;

namespace Skorvald.Engine.Tests;

public sealed class QueryTests : EngineTest
{
    /// <summary>
    /// Each shape has its surface at (0, 0.5, 0) in its own space, facing up; a new entry must keep
    /// to this. They are factories so that each case gets a collider of its own.
    /// </summary>
    private static readonly Dictionary<string, Func<Collider>> Shapes = new()
    {
        ["box"] = () => new BoxCollider { Size = new(3, 1, 3) },
        ["sphere"] = () => new SphereCollider { Radius = 0.5f },
        ["capsule end"] = () => new CapsuleCollider { Radius = 0.2f, Height = 1 },
        ["capsule side"] = () => CapsuleCollider.Between(new(-1, 0, 0), new(1, 0, 0), 0.5f),
        ["mesh"] = () =>
            new MeshCollider { Shape = new([new(-1, 0.5f, -1), new(0, 0.5f, 2), new(1, 0.5f, -1)], [0, 1, 2]) },
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Every_query_finds_the_surface_of_a_turned_and_scaled_shape(string shape)
    {
        var thing = new SceneObject("Thing")
        {
            Position = new(1500, 200, 900),
            Angles = new(30, 50, 10),
            LocalScale = new(2),
        };
        var collider = thing.Add(Shapes[shape]());
        // The scale of 2 takes the shared surface point from 0.5 to 1 along the object's own up
        // direction.
        var (surface, up) = (thing.Position + thing.Up, thing.Up);
        var found = new List<Collider>();

        Assert.True(PhysicsWorld.Ray(surface + up * 5, -up, 50, LayerSet.All, out var hit));
        Assert.Same(collider, hit.Collider);
        AssertNear(surface, hit.Point);
        AssertNear(up, hit.Normal);
        // The line ends 2 cm above the surface, so a hit here would mean the shape is taken as too
        // large.
        Assert.False(PhysicsWorld.Line(surface + up * 5, surface + up * 0.02f, LayerSet.All));

        // The sphere touches when its centre is still 0.3 above the surface, after 5 - 0.3 = 4.7
        // of travel.
        Assert.True(PhysicsWorld.SweepSphere(surface + up * 5, surface, 0.3f, LayerSet.All, out hit));
        Assert.Equal(4.7f, hit.Distance, 0.02f);

        // A reach of 0.3 must touch from 0.28 and miss from 0.32, which pins the surface to 2 cm
        // on either side. The box's size argument counts as half extents in the same way.
        Assert.True(PhysicsWorld.AnyInSphere(surface + up * 0.28f, 0.3f, LayerSet.All));
        Assert.False(PhysicsWorld.AnyInSphere(surface + up * 0.32f, 0.3f, LayerSet.All));
        Assert.Equal(1, PhysicsWorld.OverlapBox(surface + up * 0.28f, new(0.3f), thing.Rotation, LayerSet.All, found));
        Assert.Equal(0, PhysicsWorld.OverlapBox(surface + up * 0.32f, new(0.3f), thing.Rotation, LayerSet.All, found));
    }

    [Fact]
    public void A_line_takes_the_nearest_hit_on_its_layers_and_skips_what_contains_its_start()
    {
        // This block contains the line's start and must not be reported, although it is the
        // closest.
        Block(Vector3.Zero, Vector3.One);
        var far = Block(new(0, 0, 9), Vector3.One);
        var carrier = new SceneObject("Carrier");
        carrier.Add(new Body { Kinematic = true });
        // Made after the far block, so that creation order cannot pass for nearness. Its body sits
        // on the parent, which is why the hit names the block as object and the carrier as body
        // object.
        var near = Block(new(0, 0, 5), Vector3.One, layer: 31, carrier);

        Assert.True(PhysicsWorld.Line(Vector3.Zero, new(0, 0, 20), LayerSet.All, out var hit));
        Assert.Equal((near, carrier), (hit.Object, hit.BodyObject));
        Assert.True(PhysicsWorld.Line(Vector3.Zero, new(0, 0, 20), LayerSet.AllBut(31), out hit));
        Assert.Equal((far, far), (hit.Object, hit.BodyObject));
    }

    [Fact]
    public void Queries_see_moves_layer_changes_and_switches_at_once()
    {
        var parent = new SceneObject("Parent");
        var block = Block(Vector3.Zero, Vector3.One, parent: parent);
        var place = new Vector3(40, 0, 0);
        Assert.False(PhysicsWorld.AnyInSphere(place, 1, LayerSet.All));

        // No step runs in this test: moving the parent, changing the layer and switching the
        // parent off must each show in the very next query.
        parent.Position = place;
        Assert.True(PhysicsWorld.AnyInSphere(place, 1, LayerSet.Of(0)));
        block.Layer = 7;
        Assert.False(PhysicsWorld.AnyInSphere(place, 1, LayerSet.Of(0)));
        Assert.True(PhysicsWorld.AnyInSphere(place, 1, LayerSet.Of(7)));
        parent.Active = false;
        Assert.False(PhysicsWorld.AnyInSphere(place, 1, LayerSet.All));
    }

    [Fact]
    public void A_bone_is_hit_wherever_its_animation_swings_it()
    {
        var root = new SceneObject("Animal");
        var bones = Skeleton(root);
        var tailTip = bones[5].Self;
        // Lets the simulation see the bones in their old place, so that stale positions would make
        // the ray below miss.
        Step();

        root.Position = new(30, 0, 0);
        bones[4].Self.LocalAngles = new(0, 90, 0);

        // The start is given in the tail tip's own space, 2 above it and close to the far end of
        // its 0.7 length, so it follows both the move and the swing.
        Assert.True(PhysicsWorld.Ray(tailTip.ToWorld(new(0, 2, -0.65f)), -Vector3.UnitY, 5, LayerSet.All, out var hit));
        Assert.Same(tailTip, hit.Object);
    }

    [Fact]
    public void Overlaps_agree_with_a_plain_search_while_colliders_come_go_and_move()
    {
        var dice = new Dice(3);
        var balls = new List<SceneObject>();
        var found = new List<Collider>();
        var firstThree = new Collider?[3];
        for (var round = 0; round < 600; round++)
        {
            balls.Add(new SceneObject("Ball") { Position = dice.InSphere() * 50, Layer = dice.Range(0, 3) });
            balls[^1].Add(new SphereCollider { Radius = 1 });
            // The two picks are separate, so one ball may move while another is switched on or
            // off. Inactive balls can come back in later rounds.
            dice.Pick(balls).Position += dice.InSphere() * 10;
            dice.Pick(balls).Active = dice.Happens(0.5f);

            var centre = dice.InSphere() * 40;
            var expected = balls
                .Where(ball => ball.Active && ball.Layer != 1 && ball.DistanceTo(centre) <= 21)
                .ToList();
            PhysicsWorld.OverlapSphere(centre, 20, LayerSet.AllBut(1), found);
            var count = PhysicsWorld.OverlapSphere(centre, 20, LayerSet.AllBut(1), firstThree);

            // The comparison is ordered: results must come in the order the balls were created.
            // The list is reused, so the query must also drop the previous round's results.
            Assert.Equal(expected, found.Select(collider => collider.Self));
            // The array holds three at most and keeps old entries beyond the count, hence the Take
            // on both sides.
            Assert.Equal(found.Take(3), firstThree.Take(count));
        }
    }

    [Fact]
    public void Rays_from_any_side_land_on_the_ground_and_nothing_of_it_lies_before_the_hit()
    {
        var ground = Ground(101, Hills);
        var dice = new Dice(5);
        for (var i = 0; i < 300; i++)
        {
            var from = new Vector3(dice.Range(40, 160), 204, dice.Range(40, 160));
            // The end is at 196, below the lowest ground at 197.5, so each line must cross the
            // surface. A reach of 30 from 40 to 160 stays within the 200 m field. Factors of 0
            // also give vertical rays and rays along an axis.
            var to = from + new Vector3(dice.Range(-1, 2) * 30, -8, dice.Range(-1, 2) * dice.Range(0, 30f));

            Assert.True(PhysicsWorld.Line(from, to, LayerSet.All, out var hit));
            // Steps of 0.125 are exact in binary, so the loop does reach 1, where the point must
            // lie on the ground to within 1 cm.
            for (var share = 0f; share <= 1; share += 0.125f)
            {
                var point = Vector3.Lerp(from, hit.Point, share);
                ground.Surface(point, out var height, out _);
                Assert.InRange(point.Y - height, -0.01f, share == 1 ? 0.01f : 10);
            }
        }
    }
}
