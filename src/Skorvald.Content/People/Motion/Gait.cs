/*
 * Poses the legs, trunk and arms for standing, moving and jumping. Move passes the phase and
 * velocity of travel to Stride, which derives the shared figures of the gait, sets the trunk, and
 * has Step place each foot and SwingArm each arm. The trunk must come first: feet and hands are
 * solved towards points from where the hips and chest are, so moving those afterwards would drag
 * them off their marks.
 */
namespace Skorvald.Content.People;

/// <summary>Standing, and every pace from a stroll to a sprint in any direction, with the feet planted where they land.</summary>
public static class Gait
{
    /// <summary>
    /// Caps how far a foot travels while planted. The cap takes over from the share below at about
    /// 1.09 m/s, where 0.6 * (0.72 + 0.5 * 1.09) reaches 0.76.
    /// </summary>
    private const float LongestContact = 0.76f;
    private const float WalkingContactShare = 0.6f;

    /// <summary>
    /// Distance covered in one full phase, that is two steps: 1.22 at 1 m/s. The phase must advance
    /// by distance over this length, or planted feet slide.
    /// </summary>
    public static float StrideLength(float speed) => 0.72f + 0.5f * speed;

    /// <summary>
    /// The back bends against the roll of the hips, -1.8 to 1.2, so the trunk sways while the feet
    /// keep fixed places.
    /// </summary>
    public static void Stand(Pose pose, Moment moment)
    {
        var sway = moment.Wave(9);
        pose.Hips(0.012f * sway, -0.008f, 0, roll: 1.2f * sway);
        pose.Bend(1, 0, -1.8f * sway);
        pose.Breathe(moment);
        pose.Gaze(0);
        pose.Foot(BodySide.Left, new(-0.115f, HumanSkeleton.AnkleHeight, 0.01f), -9);
        pose.Foot(BodySide.Right, new(0.115f, HumanSkeleton.AnkleHeight, -0.04f), 12);
        foreach (var side in BodySide.Both)
            pose.Hang(side);
    }

    /// <summary>Strides in step with the ground that the body really covers.</summary>
    public static void Move(Pose pose, Moment moment) =>
        Stride(pose, moment.Travel.Stride, moment.Travel.Velocity.Flat);

    /// <summary>
    /// The tuck rises from 0 to 1 at 0.375 s and is back at 0 from 0.75 s on, so a longer fall
    /// keeps the legs stretched.
    /// </summary>
    public static void Jump(Pose pose, Moment moment)
    {
        var tuck = MathF.Sin(MathF.PI * Maths.Clamp01(moment.Time / 0.75f));
        pose.Hips(0, -0.02f, 0, pitch: 4 * tuck);
        pose.Gaze(0);
        pose.Foot(BodySide.Left, new(-0.11f, 0.09f + 0.26f * tuck, 0.14f * tuck), -6, 25 * tuck);
        pose.Foot(BodySide.Right, new(0.11f, 0.09f + 0.2f * tuck, -0.24f * tuck), 6, 45 * tuck);
        foreach (var side in BodySide.Both)
            pose.Hold(side, new(0.3f, 0.88f + 0.2f * tuck, 0.2f), new(0.2f, -0.5f, 1), new(-1, -0.5f, 0), Grasp.Loose);
    }

    /// <param name="phase">From 0 to 1 through two steps.</param>
    /// <param name="velocity">Metres a second in the body's own frame.</param>
    public static void Stride(Pose pose, float phase, Vector3 velocity)
    {
        var speed = velocity.Length();
        var (vigour, run) = (Maths.SmoothStep(0, 0.45f, speed), Maths.SmoothStep(1.9f, 4.5f, speed));
        // Near standstill there is no direction to divide out, so forward stands in; vigour is
        // then almost 0 and hides the choice.
        var heading = speed > 0.01f ? velocity / speed : Vector3.UnitZ;
        var contact = MathF.Min(WalkingContactShare * StrideLength(speed), LongestContact);
        // Contact over ground share equals the stride length, so a planted foot moves back as fast
        // as the body goes forward. At 4 m/s the share is 0.76 / 2.72 = 0.28; below 0.5 there are
        // moments with both feet in the air.
        var step = new Step(heading, contact, contact / StrideLength(speed), vigour, run);

        // The hips turn towards a sideways path, so that the legs pass each other rather than cross.
        var sidle = 50 * heading.X * Math.Clamp(3 * heading.Z + 1, -1, 1) * vigour;
        // At phase 0 the left foot lands at the front of its path. Going backwards that front lies
        // behind the body, so the sign flips to keep hips and arms opposed to the legs.
        var swing = MathF.Cos(phase * MathF.Tau) * vigour * (heading.Z < -0.3f ? -1 : 1);
        // Zero when the left foot is halfway through its contact, half a turn later for the right.
        var overFoot = (phase - step.GroundShare / 2) * MathF.Tau;
        // Peaks twice a stride: a walker is highest over the planted foot, a runner lowest.
        var bob = MathF.Cos(2 * overFoot) * float.Lerp(0.02f, -0.024f, run);
        var lean = (2 + 7 * run) * heading.Z * vigour;
        pose.Hips(
            -0.014f * MathF.Cos(overFoot) * vigour * (1 - run),
            (bob - 0.022f - 0.037f * run) * vigour - 0.006f,
            0,
            lean,
            sidle + 7 * swing
        );
        // Undoes the sidle of the hips and overturns their swing: 7 - 12 leaves the chest at about
        // -5 times swing in a walk. Straight to the side, sidle is 50 degrees.
        pose.Bend(lean * 0.4f, -sidle - (12 + 8 * run) * swing);
        pose.Gaze(0);
        step.Place(pose, BodySide.Left, phase, sidle);
        step.Place(pose, BodySide.Right, phase + 0.5f, sidle);
        foreach (var side in BodySide.Both)
            SwingArm(pose, side, side.Sign * swing, run);
    }

    /// <summary>
    /// Swing runs from -1, behind, to 1, ahead. The grasp cannot blend here, so it switches where
    /// run passes 0.5, at 3.2 m/s.
    /// </summary>
    private static void SwingArm(Pose pose, BodySide side, float swing, float run)
    {
        var walking = new Vector3(0.225f, 0.8f + 0.025f * swing + 0.035f * swing * swing, 0.06f + 0.19f * swing);
        var running = new Vector3(0.19f - 0.06f * swing, 1.1f + 0.15f * swing, 0.17f + 0.17f * swing);
        var fingers = Vector3.Lerp(new(0, -1, 0.25f + 0.4f * swing), new(-0.2f, 0.7f * swing, 1), run);
        var grasp = run > 0.5f ? Grasp.Handle : Grasp.Loose;
        pose.Hold(side, Vector3.Lerp(walking, running, run), fingers, new(-1, 0, -0.2f), grasp, new(0.25f, -0.3f, -1));
    }

    /// <summary>The path of a foot: back along the ground for its share of the stride, then forward through the air.</summary>
    private readonly record struct Step(Vector3 Heading, float Contact, float GroundShare, float Vigour, float Run)
    {
        private const float HeelLift = 0.075f;
        private const float PushOff = 38;
        private const float HeelStrike = -14;

        /// <summary>
        /// Wraps the phase, so the right foot may pass 1. With no vigour the foot rests at its home
        /// place, and off the forward path the roll of the foot shrinks to 0.3 at least.
        /// </summary>
        public void Place(Pose pose, BodySide side, float phase, float sidle)
        {
            phase = Maths.Wrap(phase, 1);
            var (along, lift, pitch) =
                phase < GroundShare
                    ? Planted(phase / GroundShare)
                    : Swinging((phase - GroundShare) / (1 - GroundShare));
            var home = Rotations
                .Yaw(sidle)
                .Turn(side.Of(0.11f - 0.03f * Vigour, HumanSkeleton.AnkleHeight, -0.05f * Vigour));
            var ankle = home + (Heading * along + Vector3.UnitY * lift) * Vigour;
            pose.Foot(side, ankle, sidle + side.Sign * 6, pitch * Vigour * MathF.Max(Heading.Z, 0.3f));
        }

        /// <summary>
        /// Both ends must match Swinging, or the foot jumps: it lands at half the contact ahead,
        /// pitched -14, and leaves at half behind, lifted 0.075 and pitched 38.
        /// </summary>
        private (float, float, float) Planted(float t)
        {
            var roll = Maths.SmoothStep(0.55f, 1, t);
            return (Contact * (0.5f - t), HeelLift * roll, PushOff * roll + HeelStrike * Maths.SmoothStep(0.2f, 0, t));
        }

        private (float, float, float) Swinging(float t)
        {
            var ahead = Maths.SmoothStep(0, 1, t);
            // The power below 1 brings the highest point forward to t = 0.4. When running, the
            // sine term below holds the foot back at first and then throws it ahead.
            var arc = MathF.Sin(MathF.PI * MathF.Pow(t, 0.75f));
            return (
                Contact * (ahead - 0.5f) - 0.2f * Run * MathF.Sin(MathF.Tau * t),
                HeelLift * (1 - ahead) + (0.045f + 0.27f * Run) * arc,
                float.Lerp(PushOff + 60 * Run * arc, HeelStrike, ahead)
            );
        }
    }
}
