/*
 * Checks when components are created, enabled, run and destroyed, and how objects keep their place
 * in the scene tree. Probe components write their name and the event into one shared list, and the
 * tests compare that list with the expected sequence. Scene loading, templates, error logging,
 * reparenting and the reading of angles are covered as well. Time moves only through the inherited
 * Step.
 */
namespace Skorvald.Engine.Tests;

public class LifecycleTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_whole_and_in_order_before_any_first_frame()
    {
        SceneLoader.Register(
            new SceneDefinition(
                "Test",
                () =>
                {
                    // Late is built before the hub, yet the hub's order of -1 puts it ahead in
                    // every phase below. The phases do not mix: both are created and enabled
                    // before either has its first frame.
                    new Template("Late", root => root.Add(new Probe("late", calls))).Create();
                    new SceneObject("Hub").Add(new Probe("hub", calls, order: -1));
                    Assert.Empty(calls);
                }
            )
        );
        SceneLoader.Load("Test");
        // Two steps leave room for the load and exactly one played frame, as the full list shows.
        Step(2);

        Assert.Equal(
            [
                "hub created",
                "hub enabled",
                "late created",
                "late enabled",
                "hub first",
                "late first",
                "hub frame",
                "late frame",
            ],
            calls
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_loaded_at_once_makes_its_preparations_once_it_has_played_a_while(bool hasPicture)
    {
        var prepared = 0;
        SceneLoader.Register(
            new SceneDefinition("Test", () => new SceneObject("Hub"))
            {
                Preparations = [() => Interlocked.Increment(ref prepared)],
            }
        );
        Display.HasPicture = hasPicture;
        try
        {
            SceneLoader.Load("Test");
            Step(60);
            Assert.Equal(0, Volatile.Read(ref prepared));

            Step(120);
            // The wait ends as soon as the count rises. Without a picture it must run its full two
            // seconds and return false, so that case is slow by design.
            Assert.Equal(hasPicture, SpinWait.SpinUntil(() => Volatile.Read(ref prepared) > 0, 2000));
            Step(300);
            Assert.Equal(hasPicture ? 1 : 0, Volatile.Read(ref prepared));
        }
        finally
        {
            // The display setting is static and would otherwise carry over into other tests.
            Display.HasPicture = false;
        }
    }

    [Fact]
    public void Nothing_under_an_inactive_object_runs_but_it_can_be_found()
    {
        var parent = new SceneObject("Parent") { Active = false };
        parent.AddChild("Child").Add(new Probe("child", calls));
        Step();
        Assert.Empty(calls);
        Assert.NotNull(Scene.Find("Parent/Child"));

        // No step runs here, so the switches must reach the child at once. Creation happens only
        // at the first one.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        Assert.Equal(["child created", "child enabled", "child disabled", "child enabled"], calls);
    }

    [Fact]
    public void Destruction_waits_for_the_frames_end_and_takes_all_below()
    {
        var parent = new SceneObject("Parent");
        var child = parent.AddChild("Child");
        var probe = child.Add(new Probe("child", calls));
        parent.Destroy();
        // A second call must not add anything: the list ends with a single disable and a single
        // destroy.
        parent.Destroy();
        Assert.True(probe.Exists);

        Step(2);
        Assert.False(parent.Exists || child.Exists || probe.Exists);
        Assert.Equal(["child frame", "child disabled", "child destroyed"], calls[^3..]);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void An_exception_is_logged_with_its_object_and_the_frame_goes_on()
    {
        // Added ahead of the sound object, so its exception comes before the other's frame and
        // would stop it if it escaped.
        new SceneObject("Faulty").Add(
            new Probe("faulty", calls) { EveryFrame = () => throw new InvalidOperationException() }
        );
        new SceneObject("Sound").Add(new Probe("sound", calls));
        Step();

        Assert.Contains("sound frame", calls);
        Assert.StartsWith("Faulty", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void A_prototype_can_be_read_but_is_no_part_of_the_scene()
    {
        var template = new Template("Crate", root => root.Add(new Probe("crate", calls)));
        // Reading the prototype builds the component, but its probe must stay silent and its
        // object must not appear among the roots.
        Assert.NotNull(template.Prototype.Get<Probe>());
        Step();

        Assert.Empty(calls);
        Assert.Empty(Scene.Roots);
        Assert.Equal("Crate(Clone)", template.Create().Name);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow()
    {
        var boat = new SceneObject("Boat")
        {
            Position = new(10, 0, 0),
            Angles = new(0, 90, 0),
            LocalScale = new(2),
        };
        var rider = new SceneObject("Rider") { Position = new(10, 0, -4) };
        rider.SetParent(boat);
        // At a yaw of 90 the boat's right side points to negative Z. The rider's 4 m that way,
        // divided by the scale of 2, become 2 along local X.
        AssertNear(new(2, 0, 0), rider.LocalPosition);

        boat.Angles = new(0, 180, 0);
        // At 180 the right side points to negative X, so the rider is at 10 - 2 * 2 = 6. It turned
        // 90 with the boat and now faces positive X.
        AssertNear(new(6, 0, 0), rider.Position);
        AssertNear(Vector3.UnitX, rider.Forward);
        AssertNear(Vector3.One, rider.Scale);
    }

    /// <summary>
    /// With X at 90 or -90, the Y and Z turns share one axis, so only their combination can be read
    /// back and Z becomes 0: 50 - 20 = 30 looking one way, 50 + 20 = 70 the other.
    /// </summary>
    [Theory]
    [InlineData(0, 270, 255, 0, 270, 255)]
    [InlineData(-30, 400, 10, 330, 40, 10)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 50, 20, 270, 70, 0)]
    public void Angles_read_back_in_one_turn(float x, float y, float z, float readX, float readY, float readZ)
    {
        var read = Rotations.Euler(x, y, z).Angles - new Vector3(readX, readY, readZ);
        // Signed differences keep 359.99 and 0 close together.
        AssertNear(
            Vector3.Zero,
            new(Maths.SignedAngle(read.X), Maths.SignedAngle(read.Y), Maths.SignedAngle(read.Z)),
            0.01f
        );
    }
}
