/*
 * Checks the two solvers that aim body parts at a point: LookAt for a head and spine, and Reach
 * for a limb of two bones. Each test builds its own small skeleton and compares world directions
 * or positions with values worked out by hand.
 */
using Skorvald.Engine.Animation;

namespace Skorvald.Engine.Tests;

public sealed class SolverTests : EngineTest
{
    /// <summary>
    /// The clamp narrows the half circle: 0.7 leaves 0.3 of 180 degrees, so a target at -150 turns
    /// the head by -54. The weight of 1.2 counts as 1 there, while 0.5 halves 40 to 20.
    /// </summary>
    [Theory]
    [InlineData(40, 1, 0.5f, 40)]
    [InlineData(40, 0.5f, 0.5f, 20)]
    [InlineData(-150, 1.2f, 0.7f, -54)]
    public void A_head_turns_by_its_weight_within_its_clamp_and_returns_when_the_target_is_gone(
        float bearing,
        float weight,
        float clamp,
        float turned
    )
    {
        var spine = new SceneObject("Spine");
        var head = spine.AddChild("Head", Vector3.UnitY);
        var target = new SceneObject("Target")
        {
            Position = head.Position + Rotations.Yaw(bearing).Turn(Vector3.UnitZ * 5),
        };
        spine.Add(
            new LookAt
            {
                Head = head,
                Spine = [spine],
                Target = target,
                Weight = weight,
                BodyWeight = 0.25f,
                ClampWeight = clamp,
            }
        );

        Run(2);
        Assert.Equal(turned, head.Forward.Yaw, 0.1f);
        Assert.Equal(turned / 4, spine.Forward.Yaw, 0.1f);

        target.Destroy();
        Run(2);
        Assert.Equal(0, head.Forward.Yaw, 0.1f);
    }

    [Theory]
    [InlineData(0.3f, -0.5f, 0.2f)]
    [InlineData(-0.1f, 0.2f, -0.1f)]
    [InlineData(3, -4, 0)]
    public void A_limb_reaches_as_near_as_it_can_with_its_knee_the_right_way(float x, float y, float z)
    {
        var (root, target) = (new SceneObject("Figure"), new Vector3(x, y, z));
        // The turned hips make the solver convert the target into the limb's own space.
        var knee = root.AddChild("Hips", default, Rotations.Euler(20, 70, 0))
            .AddChild("Thigh")
            .AddChild("Shin", new(0, -0.5f, 0));
        var foot = knee.AddChild("Foot", new(0, -0.4f, 0));
        var machine = new StateMachine("Hips", "Thigh", "Shin", "Foot");
        machine.Base.State(
            "Reach",
            Clip.Loop(1, (pose, _) => pose.Reach(new Limb(1, 2, 3, Vector3.UnitZ), target, Vector3.UnitZ))
        );

        // No frame is stepped, so Skip(0) has to apply the pose.
        root.Add(new AnimationController { Machine = machine }).Skip(0);

        // The bones measure 0.5 and 0.4, so a target 5 away is met only as far as 0.9 along its
        // direction, at (0.54, -0.72, 0).
        AssertNear(target.Normalised * MathF.Min(target.Length(), 0.9f), foot.Position);
        Assert.True(knee.Position.Z > foot.Position.Z * 0.55f);
    }
}
