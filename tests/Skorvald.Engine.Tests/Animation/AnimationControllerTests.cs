/*
 * Drives an AnimationController on a small figure, a trunk with an arm below it, and reads the
 * results from the objects' transforms. At gives a clip that holds one position and Slide one that
 * moves the arm steadily, so an expected position follows from the time run. Play attaches a
 * controller with a given machine, and frames pass only through Step and Run of the base class.
 * Tolerances leave room for a frame or so of rounding.
 */
using Skorvald.Engine.Animation;

namespace Skorvald.Engine.Tests;

public sealed class AnimationControllerTests : EngineTest
{
    /// <summary>
    /// These are places in a pose, and must match the order of the names given to the StateMachine:
    /// "Trunk", then "Arm".
    /// </summary>
    private const int Trunk = 0;
    private const int Arm = 1;

    private readonly SceneObject figure;
    private readonly SceneObject trunk;
    private readonly SceneObject arm;

    public AnimationControllerTests()
    {
        figure = new SceneObject("Figure");
        trunk = figure.AddChild("Trunk");
        arm = trunk.AddChild("Arm");
    }

    private static Clip At(float x) =>
        Clip.Loop(1, (pose, _) => pose[Trunk].Position = pose[Arm].Position = new Vector3(x, 0, 0));

    /// <summary>
    /// Each key is a time followed by x, y and z, so the arm goes from x = 0 to 1 in the given
    /// seconds.
    /// </summary>
    private static KeyedClip Slide(float seconds) =>
        new KeyedClip(seconds).Eased(Easing.Linear).Move("Arm", (0, 0, 0, 0), (seconds, 1, 0, 0));

    private AnimationController Play(StateMachine machine) => figure.Add(new AnimationController { Machine = machine });

    [Fact]
    public void A_state_played_in_the_frame_of_activation_is_current_at_once_restarts_and_holds_its_end()
    {
        // The controller is added while the figure is inactive, so activation and Play fall in the
        // same frame with no step between them.
        figure.Active = false;
        var controller = Play(StateMachine.Of(("Idle", Clip.Still), ("Slide", Slide(2))));
        figure.Active = true;
        controller.Play("Slide");
        // The length is that of Slide already, before a frame has run.
        Assert.Equal(2, controller.StateLength());

        Run(1);
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.02f);
        controller.Play("Slide");
        Step();
        Assert.InRange(arm.LocalPosition.X, 0, 0.02f);
        // Well past the two seconds of the clip, the arm must stay on the last key and not wrap
        // round.
        Run(5);
        Assert.Equal(1, arm.LocalPosition.X);
    }

    [Fact]
    public void Transitions_test_equality_and_an_interrupted_cross_fade_does_not_jump()
    {
        var machine = new StateMachine("Trunk", "Arm");
        machine
            .Base.State("A", At(0))
            .State("B", At(1))
            .State("C", At(-1))
            .When("A", "B", 1, ("Anim", 1))
            .When("B", "C", 1, ("Anim", 2));
        var controller = Play(machine);

        // Only the transition from B asks for 2. Staying in A shows that its condition, 1, is
        // tested for equality and not as a minimum.
        controller.Set("Anim", 2);
        Run(0.2f);
        Assert.Equal("A", controller.StateName());
        controller.Set("Anim", 1);
        Run(0.5f);
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.04f);

        // This breaks into the fade from A to B halfway, with the arm near 0.5. Going on to -1 in
        // a second takes about 0.025 a frame, so the limit of 0.06 allows an uneven fade but not a
        // snap to B's 1. Seventy frames outlast the fade.
        controller.Set("Anim", 2);
        for (var frame = 0; frame < 70; frame++)
        {
            var before = arm.LocalPosition.X;
            Step();
            Assert.Equal(before, arm.LocalPosition.X, 0.06f);
        }
        Assert.Equal(-1, arm.LocalPosition.X);
    }

    [Fact]
    public void A_one_shot_plays_out_before_the_choices_take_over_again()
    {
        var machine = new StateMachine("Trunk", "Arm");
        // The choice with a condition comes before the one without, which serves when Walking is
        // not set.
        machine
            .Base.Choice("Walk", At(1), ("Walking", true))
            .Choice("Idle", At(0))
            .State("Roar", Slide(1), then: "Idle");
        var controller = Play(machine);
        Assert.Equal("Idle", controller.StateName());

        controller.Play("Roar");
        // Set during the one-shot, this must wait for its end: Roar lasts one second, so it still
        // plays at 0.9 and has given way by 1.2. Walk then wins although Roar names Idle as its
        // successor.
        controller.Set("Walking", true);
        Run(0.9f);
        Assert.Equal("Roar", controller.StateName());
        Run(0.3f);
        Assert.Equal("Walk", controller.StateName());
    }

    [Theory]
    [InlineData(-0.2f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(1.3f, 3)]
    public void A_layer_moves_only_its_mask_by_a_weight_that_is_clamped_in_use_alone(float weight, float armAt)
    {
        // The clip High writes both parts, but its layer is masked to the arm, so the trunk stays
        // at 1. The arm goes from 1 towards 3 by the clamped weight: 0.5 gives 2, and 1.3 counts
        // as 1 and gives 3. GetWeight still returns the number as it was set.
        var machine = new StateMachine("Trunk", "Arm");
        machine.Base.State("Low", At(1));
        machine.AddLayer("Arm").State("High", At(3));
        var controller = Play(machine);

        controller.SetWeight(1, weight);
        Step();

        Assert.Equal((1, armAt, weight), (trunk.LocalPosition.X, arm.LocalPosition.X, controller.GetWeight(1)));
    }

    [Theory]
    [InlineData(0, 1, false, 0)]
    [InlineData(1, 0, false, 0)]
    [InlineData(1, 0, true, 0.25f)]
    [InlineData(2, 1, false, 0.5f)]
    public void Speed_and_the_clock_scale_playback(float speed, float timeScale, bool realTime, float reached)
    {
        // One second of a four-second slide reaches 0.25 at normal speed and 0.5 at double. A
        // stopped clock holds it at 0 unless the controller uses real time.
        var controller = Play(StateMachine.Of(("Slide", Slide(4))));
        (controller.Speed, controller.UsesRealTime, Clock.Scale) = (speed, realTime, timeScale);
        Run(1);
        Assert.Equal(reached, arm.LocalPosition.X, 0.02f);
    }

    [Fact]
    public void A_clip_leaves_alone_what_it_does_not_drive_and_a_swap_puts_back_what_it_did()
    {
        var controller = Play(
            StateMachine.Of(
                ("Vanish", new KeyedClip(1).Turn(Rig.Self, (0, 0, 90, 0)).Show("Arm", (0, true), (0.5f, false)))
            )
        );
        Step();
        // The clip turns the figure but has no keys for its position, so a position set from
        // outside must survive the frames that follow.
        figure.Position = Vector3.One;
        Run(1);
        Assert.Equal((Vector3.One, false), (figure.Position, arm.Active));

        // Assigning the machine restores the rotation and the arm at once; no step is run before
        // the check.
        controller.Machine = StateMachine.Of(("Idle", Clip.Still));
        Assert.Equal((Quaternion.Identity, true), (figure.Rotation, arm.Active));
    }

    [Fact]
    public void An_unknown_state_parameter_or_target_is_an_error()
    {
        var controller = Play(StateMachine.Of(("Idle", new KeyedClip(1).Move("Tail", (0, 1, 0, 0)))));
        controller.Play("Fly");
        controller.Set("Flying", true);
        // Several frames run, yet exactly three errors are accepted, so the missing target must be
        // reported once and not in each frame.
        Step(3);

        Assert.Collection(
            Errors,
            error => Assert.Contains("Fly", error),
            error => Assert.Contains("Flying", error),
            error => Assert.Contains("Tail", error)
        );
        // The base class fails a test that leaves errors behind, so the expected ones are taken
        // out.
        Errors.Clear();
    }

    [Fact]
    public void The_stride_follows_the_ground_covered_but_not_a_teleport()
    {
        var controller = Play(new StateMachine { StrideLength = _ => 2 });
        Step();
        // Fifty moves of 0.05 over the ground make 2.5, or 1.25 strides of 2, which leaves 0.25.
        // The climb of 0.02 must not count. The speed is 0.05 times 60 frames, or 3, and the jump
        // of 300 must alter neither.
        for (var frame = 0; frame < 50; frame++, Step())
            figure.Position += new Vector3(0, 0.02f, 0.05f);
        figure.Position += new Vector3(300, 0, 0);
        Step();

        Assert.Equal(0.25f, controller.Travel.Stride, 1e-3f);
        Assert.Equal(3, controller.Travel.Speed, 0.05f);
    }
}
