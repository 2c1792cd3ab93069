/*
 * Drops, pushes, blasts and hinges bodies in small built worlds and checks where they come to rest
 * and which events they raise. A test builds its scene from the shared fixtures, sets velocities,
 * forces or positions, lets time pass with the inherited Run (seconds) or Step (frames), and then
 * asserts. The expected numbers fit 60 frames a second and physics steps of 0.02 s, so frames and
 * steps do not coincide. Ears turns trigger and contact callbacks into a list of words, which lets
 * a test check their order and number.
 */
using static Skorvald.Engine.Tests.Fixtures;

namespace Skorvald.Engine.Tests;

public sealed class BodyTests : EngineTest
{
    /// <summary>
    /// The grenade is the hard case: at 60 m/s it covers 1.2 m in a 0.02 s step, thirty times its
    /// radius, so a check at step ends alone could miss the floor.
    /// </summary>
    [Theory]
    [InlineData("slab")]
    [InlineData("mesh")]
    [InlineData("ground")]
    public void Dropped_and_hurled_things_come_to_rest_on_the_floor(string floor)
    {
        LayFloor(floor);
        var rifle = Loose(new(20, 1.5f, 20), new BoxCollider { Size = new(0.05f, 0.2f, 0.9f) });
        rifle.Self.Angles = new(20, 10, 40);
        var grenade = Loose(new(22, 3, 20), new SphereCollider { Radius = 0.04f });
        grenade.Mass = 0.01f;
        grenade.Velocity = new(0, -60, 0);

        Run(4);

        Assert.All([rifle, grenade], body => Assert.True(body.IsAsleep));
        // The rifle is 0.05 thick, so lying flat its centre is at 0.025. Standing on its 0.2 edge
        // it would be at 0.1 and fail.
        Assert.InRange(rifle.Self.Position.Y, 0.01f, 0.04f);
        Assert.InRange(grenade.Self.Position.Y, 0.025f, 0.05f);
    }

    [Theory]
    [InlineData("tiles")]
    [InlineData("mesh")]
    [InlineData("ground")]
    public void A_walker_glides_over_seams_and_is_stopped_by_a_thin_wall(string floor)
    {
        LayFloor(floor);
        // The wall's near face is at 30 - 0.05 = 29.95. With the walker's radius of 0.35 that
        // stops its centre at 29.6, the value asserted at the end.
        Block(new(30, 1, 20), new(0.1f, 2, 10));
        var walker = Walker(new(10, 0.2f, 20.3f));
        Run(0.5f);

        for (var frame = 0; frame < 240; frame++)
        {
            // Only X is renewed, so gravity and any bump from a seam still show in Y. At 7 m/s the
            // 19.6 m to the wall take 2.8 s of the 4 s loop, and the walker pushes against it for
            // the rest.
            walker.Velocity = walker.Velocity with { X = 7 };
            Step();
            Assert.InRange(walker.Self.Position.Y, -0.02f, 0.01f);
            Assert.True(walker.Self.Position.X < 29.63f);
        }
        AssertNear(new(29.6f, 0, 20.3f), walker.Self.Position, 0.03f);
    }

    [Fact]
    public void A_crate_that_may_only_fall_is_not_flung_by_a_foot_that_kicks_its_side()
    {
        // Far from the origin, where the way out of a side face comes back a hair off level.
        var far = new Vector3(1460, 188, 360);
        Ground(31, (_, _) => 0).Self.Position = far;
        var crate = Crate(far + new Vector3(25, 0, 20));
        var walker = Walker(far + new Vector3(20, 0.05f, 26));
        // The foot's front is at z 19.3 and the crate's side at 19.625, so they meet after about
        // 17 frames of 0.02. The slight tilt keeps the contact from being exactly level.
        var foot = new SceneObject("Foot") { Position = far + new Vector3(25, 0.3f, 19), Angles = new(0.3f, 0, 0) };
        foot.Add(new BoxCollider { Size = new(0.3f, 0.3f, 0.6f) });
        foot.Add(new Body { Kinematic = true });
        Run(1);

        for (var frame = 0; frame < 120; frame++)
        {
            // The foot is moved by position and covers 2.4 m, while the crate cannot yield in X or
            // Z. The foot therefore goes right through it, and the overlap must not be resolved by
            // throwing the crate upwards.
            foot.Position += new Vector3(0, 0, 0.02f);
            Step();
            Assert.InRange(crate.Self.Position.Y - far.Y, -0.05f, 0.5f);
        }
        Run(1);
        // The walker stands beyond the foot's reach and shows that plain standing also works this
        // far from the origin.
        Assert.InRange(walker.Self.Position.Y - far.Y, -0.02f, 0.01f);
    }

    [Fact]
    public void A_force_acts_for_one_step_an_impulse_at_once_and_a_blast_fades_with_distance()
    {
        var body = Loose(Vector3.Zero, new SphereCollider());
        (body.UseGravity, body.Mass) = (false, 2);

        // The impulse changes the velocity before any step runs: 4 / 2 kg = 2 m/s.
        body.AddImpulse(new(4, 0, 0));
        AssertNear(new(2, 0, 0), body.Velocity);
        // A force of 100 on 2 kg for one 0.02 s step adds 1 m/s, giving 3. Run covers several
        // steps, so a force that stayed on would add more.
        body.AddForce(new(100, 0, 0));
        Run(0.2f);
        AssertNear(new(3, 0, 0), body.Velocity);

        // Going kinematic and back drops the velocity of 3 m/s; the last assertion expects X to be
        // 0.
        body.Kinematic = true;
        body.Kinematic = false;
        // At distance 3 of radius 4 a quarter of the blast is left: 400 * (1 - 3/4) = 100, which
        // gives 100 / 2 * 0.02 = 1 m/s along Z. The second blast is 5 away, outside its radius,
        // and adds nothing.
        body.AddBlast(400, body.Self.Position - new Vector3(0, 0, 3), radius: 4);
        body.AddBlast(400, body.Self.Position - new Vector3(5, 0, 0), radius: 4);
        Run(0.2f);
        AssertNear(new(0, 0, 1), body.Velocity);
    }

    [Fact]
    public void A_body_glides_evenly_between_steps_and_goes_where_its_object_is_put()
    {
        var body = Walker(Vector3.Zero);
        (body.UseGravity, body.Velocity) = (false, new(6, 0, 0));
        // Lets a few physics steps pass first, so that the frames measured below lie between steps
        // already taken.
        Step(5);

        for (var frame = 1; frame <= 12; frame++)
        {
            var before = body.Self.Position;
            // Turning the object by hand each frame must neither be undone by the body nor disturb
            // its even 6 / 60 = 0.1 m per frame.
            body.Self.Angles = new(0, frame, 0);
            Step();
            AssertNear(before + new Vector3(0.1f, 0, 0), body.Self.Position);
            Assert.Equal(frame, body.Self.Angles.Y, 0.01f);
        }

        body.Self.Position = new(0, 50, 0);
        Step();
        // The tolerance leaves room for one physics step of travel after the move, 6 * 0.02 = 0.12
        // m.
        AssertNear(new(0, 50, 0), body.Self.Position, 0.13f);
    }

    [Fact]
    public void A_sleeper_falls_when_its_support_goes_and_passes_through_excluded_layers()
    {
        Floor();
        // This block lies between shelf and floor. If its layer were not excluded, the crate would
        // stop on it at 1.6 instead of 0.5.
        Block(new(0, 1, 0), new(2, 0.2f, 2), layer: 9);
        var shelf = Block(new(0, 2, 0), new(2, 0.2f, 2));
        var crate = Loose(new(0, 2.7f, 0), new BoxCollider());
        crate.Excluded = LayerSet.Of(9);
        Run(2);
        Assert.True(crate.IsAsleep);

        // The crate is asleep by now, so losing its support has to wake it.
        shelf.Destroy();
        Run(2);

        AssertNear(new(0, 0.5f, 0), crate.Self.Position, 0.05f);
    }

    [Fact]
    public void A_capsule_ignores_its_own_bones_but_not_those_of_another()
    {
        Floor();
        var walker = Walker(Vector3.Zero);
        // The bones hang below the walker's own object and overlap its capsule from the start. If
        // they collided with it, the walker would be pushed away from the origin.
        Skeleton(walker.Self);
        Run(1);
        AssertNear(Vector3.Zero, walker.Self.Position, 0.02f);

        // The same bones under a separate root at x = 0.4 do overlap as strangers. They are
        // kinematic and do not give way, so the walker has to move towards negative X.
        Skeleton(new SceneObject("Other") { Position = new(0.4f, 0, 0) });
        Run(0.5f);
        Assert.True(walker.Self.Position.X < -0.15f);
    }

    [Fact]
    public void Ragdolls_hold_together_stay_above_the_ground_and_come_to_rest()
    {
        var ground = Ground(101, Hills);
        var dice = new Dice(2);
        var animals = Enumerable
            .Range(0, 20)
            .Select(i =>
                Skeleton(
                    new SceneObject("Animal")
                    {
                        Position = new(10 + i * 9, 203 + i % 4 * 3, 100),
                        Angles = dice.InSphere() * 90,
                    }
                )
            )
            .ToList();
        // The skeletons are built alike, so the first one's local offsets, taken before anything
        // moves, serve as the reference for all twenty.
        var offsets = animals[0].ConvertAll(bone => bone.Self.LocalPosition);
        foreach (var bone in animals.SelectMany(bones => bones))
        {
            // Bones start kinematic and must be released before the blast can move them.
            bone.Kinematic = false;
            bone.AddBlast(2000, bone.Self.Position + dice.Direction(), radius: 3);
        }

        Run(9);

        foreach (var (index, bone) in animals.SelectMany(bones => bones.Index()))
        {
            ground.Surface(bone.Self.Position, out var height, out _);
            Assert.True(bone.IsAsleep);
            Assert.InRange(bone.Self.Position.Y - height, 0, 1.3f);
            // A bone's local position is its joint's place on the parent bone, so a drift beyond 4
            // cm means the joint has come apart. Index 0 is the hips, which have no joint and move
            // freely against the root.
            if (index > 0)
                AssertNear(offsets[index], bone.Self.LocalPosition, 0.04f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_door_is_pushed_open_up_to_its_limit_and_driven_shut_by_its_motor(bool byAnimal)
    {
        Floor();
        // The object's origin is the hinge side. The box reaches from there 1.2 m along X, so the
        // closed door spans -0.6 to 0.6, and its bottom hangs 0.05 above the floor.
        var door = Loose(
            new(-0.6f, 0.05f, 0),
            new BoxCollider { Centre = new(0.6f, 1, 0), Size = new(1.2f, 2, 0.06f) }
        );
        var hinge = door.Self.Add(
            new Hinge
            {
                Limited = true,
                MinAngle = -90,
                MaxAngle = 90,
            }
        );
        var heard = door.Self.Add<Ears>();
        var walker = byAnimal ? null : Walker(new(0, 0, -4));
        // When the walker does the pushing, the animal is put at x = 20, where it passes the door
        // without touching it.
        var animal = new SceneObject("Animal") { Position = new(byAnimal ? 0 : 20, 0, -4) };
        Skeleton(animal);
        Run(1);

        var widest = 0f;
        for (var frame = 0; frame < 150; frame++)
        {
            walker?.Velocity = new(0, 0, 4);
            animal.Position += new Vector3(0, 0, 7 * FrameSeconds);
            Step();
            // A push towards positive Z turns the door to negative angles, so the widest opening
            // is the minimum. SignedAngle is needed because angles read back within one turn, -80
            // as 280.
            widest = MathF.Min(widest, Maths.SignedAngle(door.Self.Angles.Y));
        }
        Assert.InRange(widest, -95, -70);
        Assert.Equal(("began", "ended"), (heard.News[0], heard.News[^1]));

        var open = Maths.SignedAngle(door.Self.Angles.Y);
        (hinge.MotorOn, hinge.MotorSpeed, hinge.MotorForce) = (true, 30, 100);
        Run(2);
        Assert.Equal(open + 60, Maths.SignedAngle(door.Self.Angles.Y), 2f);
        AssertNear(new(-0.6f, 0.05f, 0), door.Self.Position);
    }

    [Theory]
    [InlineData("teleport")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void A_trigger_reports_one_entry_and_one_exit_however_the_visitor_goes(string exit)
    {
        Floor();
        var zone = new SceneObject("Zone") { Position = new(0, 1, 3) };
        zone.Add(new BoxCollider { Size = new(2), IsTrigger = true });
        var heard = zone.Add<Ears>();
        var walker = Walker(Vector3.Zero);
        walker.Velocity = new(0, 0, 3);
        // The zone spans z 2 to 4. One second at 3 m/s puts the walker in its middle, where it
        // then stands for two seconds without causing a second entry.
        Run(1);
        walker.Velocity = Vector3.Zero;
        Run(2);
        Assert.Equal(["entered"], heard.News);

        if (exit == "teleport")
            walker.Self.Position = new(20, 0, 0);
        else if (exit == "disable")
            walker.Self.Require<Collider>().Enabled = false;
        else
            walker.Self.Destroy();
        Step(4);

        Assert.Equal(["entered", "left"], heard.News);
    }

    [Fact]
    public void A_fast_trigger_meets_a_thin_wall_where_the_wall_is()
    {
        // At 200 m/s the rocket moves 4 m per step, far more than the wall's 0.05 m, so the entry
        // has to be found along the path. The rocket's front reaches the wall when its centre is
        // at 21 - 0.025 - 0.05 = 20.925.
        Block(new(0, 0, 21), new(5, 5, 0.05f));
        var rocket = Loose(Vector3.Zero, new BoxCollider { Size = new(0.1f), IsTrigger = true });
        (rocket.UseGravity, rocket.Velocity) = (false, new(0, 0, 200));
        var heard = rocket.Self.Add<Ears>();

        Run(0.5f);

        Assert.Equal(["entered", "left"], heard.News);
        AssertNear(new(0, 0, 20.9f), heard.EnteredAt, 0.1f);
    }

    /// <summary>
    /// Builds a floor whose top is at height 0 around (20, 0, 20), where the tests that use it
    /// play. A kind other than the three named gives the row of one-metre tiles, whose seams lie
    /// across the X direction.
    /// </summary>
    private static void LayFloor(string kind)
    {
        if (kind == "ground")
            Ground(31, (_, _) => 0);
        else if (kind == "mesh")
            new SceneObject("Floor") { Position = new(20, 0, 20) }.Add(new MeshCollider { Shape = Square(30) });
        else if (kind == "slab")
            Floor(100);
        else
            for (var x = 0; x < 40; x++)
                Block(new(x, -0.1f, 20), new(1, 0.2f, 4));
    }

    private sealed class Ears : Component, ITriggerListener, IContactListener
    {
        public List<string> News { get; } = [];

        public Vector3 EnteredAt { get; private set; }

        public void TriggerEntered(Collider other)
        {
            News.Add("entered");
            // Read inside the callback, so it shows where the object stood when the entry was
            // reported. A later entry overwrites it.
            EnteredAt = Self.Position;
        }

        public void TriggerLeft(Collider other) => News.Add("left");

        public void ContactBegan(Collider other) => News.Add("began");

        public void ContactEnded(Collider other) => News.Add("ended");
    }

    /// <summary>A supply crate, which may only fall.</summary>
    private static Body Crate(Vector3 position)
    {
        // The box centre is raised by half its size, so the object's Y is the height of the
        // crate's base. Freezing X, Z and turning leaves only vertical movement.
        var crate = Loose(position, new BoxCollider { Centre = new(0, 0.375f, 0), Size = new(0.75f) });
        (crate.Mass, crate.Drag, crate.Frozen) = (60, 0.6f, Freedom.X | Freedom.Z | Freedom.Turning);
        return crate;
    }
}
