/*
 * Gives the torso layer a looping guard state and one state for each entry in Cuts, with the
 * animation parameters choosing between them. Each of these poses ends up as a Carriage handed to
 * WieldAiming; Cut blends from Guard to a point on an arc and back again. Whether hold.Support is
 * set decides the carry pose and how the left hand is placed.
 */
namespace Skorvald.Content.People;

/// <summary>Carrying a blade, standing on guard with it, and three cuts through the middle of the view.</summary>
internal sealed class BladeWielding(Hold hold) : Wielding
{
    /// <summary>The lean of each cut's plane in degrees: down from the right, level, and backhand.</summary>
    private static readonly float[] Cuts = [-42, -80, 52];

    private static readonly Vector3 Pivot = new(0.05f, -0.12f, 0.3f);
    private static readonly Quaternion LeftFist = Rotations.Pointing(new(0.3f, 0.1f, 1), new(1, 0, -0.3f));

    // By the swing's phase: how far the blade has left the guard, and how far along its arc it is.
    private static readonly Curve Committed = new(Easing.Smooth, (0, 0), (0.24f, 1), (0.72f, 1), (1, 0));
    /// <summary>
    /// The sweep starts at 0.24, where Committed reaches 1, so the blade has fully left the guard
    /// before it moves along the arc.
    /// </summary>
    private static readonly Curve Arc = new(Easing.Flowing, (0.24f, 0), (0.36f, 0.34f), (0.54f, 0.68f), (0.74f, 1));

    protected override float Lead => hold.Support is null ? -8 : 10;

    protected override Carriage Carried => new(0.21f, hold.Support is null ? -0.21f : -0.18f, 0.41f, 38, -14, -6);

    protected override Grasp Grip => Grasp.Handle;

    private static Carriage Guard => new(0.2f, -0.11f, 0.42f, 4, -24, -14);

    protected override void AddActions(AnimationLayer torso, string carry, int kind)
    {
        var guard = $"Aim{kind}";
        torso.State(guard, Clip.Loop(1, (pose, moment) => WieldAiming(pose, moment, Swayed(Guard, moment, 0.5f))));
        // AttackKind counts the cuts from 1, so the backhand at index 2 answers to 3 and is named
        // Swing{kind}.3.
        foreach (var (index, lean) in Cuts.Index())
        {
            var (swing, chosen) = ($"Swing{kind}.{index + 1}", (PlayerMotion.AttackKind, index + 1));
            Condition[] struck = [(PlayerMotion.Firing, true), chosen];
            torso
                .State(
                    swing,
                    Clip.Once(hold.ShotSeconds * 0.98f, (pose, moment) => Cut(pose, moment, lean)),
                    then: guard
                )
                .When(carry, swing, 0.12f, struck)
                .When(guard, swing, 0.08f, struck);
        }
        torso
            .When(carry, guard, 0.18f, (PlayerMotion.Aiming, true))
            .When(guard, carry, 0.25f, (PlayerMotion.Aiming, false));
    }

    protected override void PlaceLeftHand(Pose pose, Sight item)
    {
        if (hold.Support is { } pommel)
            item.Put(pose, BodySide.Left, pommel, LeftFist, Grasp.Handle);
        else
            base.PlaceLeftHand(pose, item);
    }

    private void Cut(Pose pose, Moment moment, float lean)
    {
        var (plane, along) = (Rotations.Euler(0, 0, lean), Arc[moment.Phase]);
        // Sine gives the reach and cosine the height. At 22 degrees the hand is about 0.24 above
        // Pivot and 0.13 ahead of it; at 138 degrees it is 0.19 below and 0.23 ahead, before the
        // plane's lean turns both.
        var (forward, raised) = MathF.SinCos(float.Lerp(22, 138, along) * Maths.Radians);
        var cutting = new Carriage(
            Pivot + plane.Turn(new(0, 0.26f * raised, 0.34f * forward)),
            plane * Rotations.Euler(float.Lerp(-20, 140, along), 0, 0)
        );
        WieldAiming(pose, moment, Guard.Towards(cutting, Committed[moment.Phase]));
    }
}
