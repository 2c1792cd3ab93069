using static Skorvald.Content.People.BodySide;

namespace Skorvald.Content.People;

/// <summary>Ways of holding the legs and trunk. The origin is on the ground, or on the bed, straight below the hips.</summary>
public static class Stances
{
    public const float ChairHeight = 0.45f;

    private const float Ankle = HumanSkeleton.AnkleHeight;

    /// <summary>How far the hip bone must sink for the seat of the trousers to touch the ground.</summary>
    private const float ToGround = -0.835f;

    public static readonly Poser Upright = Gait.Stand;

    /// <summary>At ease, with the weight on one leg.</summary>
    public static readonly Poser Easy = (pose, moment) =>
    {
        pose.Hips(0.035f + 0.006f * moment.Wave(8), -0.016f, 0, 0, -6, 4.5f);
        Settle(pose, moment, 1, 4, -7);
        pose.Foot(Left, new(-0.15f, Ankle, 0.09f), -24);
        pose.Foot(Right, new(0.085f, Ankle, -0.03f), 10);
    };

    /// <summary>Feet apart and knees loose, ready for trouble.</summary>
    public static readonly Poser Braced = (pose, moment) =>
    {
        pose.Hips(0.005f * moment.Wave(5), -0.045f, 0, 4, 18);
        Settle(pose, moment, 3, -18);
        pose.Foot(Left, new(-0.15f, Ankle, 0.16f), -4);
        pose.Foot(Right, new(0.18f, Ankle, -0.17f), 38);
    };

    /// <summary>In step with the ground covered, and standing when none is.</summary>
    public static readonly Poser Walking = Gait.Move;

    public static readonly Poser Limping = (pose, moment) =>
    {
        Gait.Move(pose, moment);
        var lurch = MathF.Sin(moment.Travel.Stride * MathF.Tau) * Maths.Clamp01(3 * moment.Travel.Speed);
        pose.Bend(3 * MathF.Max(lurch, 0), 0, 3.5f * lurch);
        pose.Breathe(moment, depth: 2.5f, period: 1.7f);
    };

    public static readonly Poser Seated = SeatedAt(ChairHeight);

    /// <summary>On the right knee, with the left foot forward.</summary>
    public static readonly Poser Kneeling = (pose, moment) =>
    {
        pose.Hips(0, -0.47f, -0.05f, 10);
        Settle(pose, moment, 2);
        pose.Foot(Left, new(-0.15f, Ankle, 0.3f), -8, 0, knee: new(-0.1f, 1, 1));
        pose.Foot(Right, new(0.11f, 0.15f, -0.29f), 0, 70, knee: new(0, -0.6f, 1));
    };

    /// <summary>On all fours, as far as the legs and back go.</summary>
    public static readonly Poser Crawling = (pose, moment) =>
    {
        pose.Hips(0, -0.47f, -0.25f, 66);
        pose.Bend(14);
        pose.Breathe(moment, depth: 3, period: 1.6f);
        pose.Gaze(68);
        foreach (var side in Both)
            pose.Foot(side, side.Of(0.12f, 0.11f, -0.66f), 0, 125, knee: new(0, -1, 0.6f));
    };

    /// <summary>On the ground with one knee up, and the back against something 0.3 m behind.</summary>
    public static readonly Poser Slumped = (pose, moment) =>
    {
        pose.Hips(0, ToGround, 0, -32);
        pose.Bend(20, 0, 3);
        pose.Breathe(moment, depth: 2.2f, period: 2.2f);
        pose.Gaze(4);
        pose.Foot(Left, new(-0.2f, Ankle, 0.5f), -12, -10, knee: new(-0.25f, 1, 0));
        pose.Foot(Right, new(0.22f, 0.065f, 0.8f), 35, -55, knee: new(0.4f, 1, 0));
    };

    /// <summary>Feet towards +z, with the shoulders on a pillow 0.2 m high.</summary>
    public static readonly Poser Reclining = (pose, moment) =>
    {
        pose.Hips(0, ToGround, 0, -70);
        pose.Bend(16);
        pose.Breathe(moment, depth: 1.8f, period: 2.8f);
        pose.Gaze(-28);
        pose.Foot(Left, new(-0.14f, 0.07f, 0.84f), -22, -60, knee: Vector3.UnitY);
        pose.Foot(Right, new(0.15f, Ankle, 0.68f), 10, -22, knee: Vector3.UnitY);
    };

    /// <summary>Flat on the back, feet towards +z, and quite still.</summary>
    public static readonly Poser Supine = (pose, _) =>
    {
        pose.Hips(0, ToGround, 0, -90);
        pose.Bend(0, 0, 6);
        pose.Foot(Left, new(-0.2f, 0.07f, 0.85f), -55, -52, knee: new(-0.5f, 1, 0));
        pose.Foot(Right, new(0.16f, 0.06f, 0.7f), 75, -30, knee: new(1, 0.25f, 0));
    };

    /// <summary>Face down, head towards +z, and quite still.</summary>
    public static readonly Poser Prone = (pose, _) =>
    {
        pose.Hips(0, ToGround, 0, 90);
        pose.Bend(0, 0, -8);
        pose.Foot(Left, new(-0.17f, 0.08f, -0.86f), 20, 150, knee: -Vector3.UnitY);
        pose.Foot(Right, new(0.24f, 0.07f, -0.66f), -40, 150, knee: new(1, -0.1f, 0));
    };

    public static Poser SeatedAt(float height) =>
        (pose, moment) =>
        {
            pose.Hips(0, ToGround + height + 0.01f, -0.03f, -12);
            Settle(pose, moment, 17);
            var reach = 0.4f + 0.9f * (ChairHeight - height);
            pose.Foot(Left, new(-0.15f, Ankle, reach + 0.04f), -8, knee: new(-0.15f, 1, 0.6f));
            pose.Foot(Right, new(0.16f, Ankle, reach - 0.05f), 12, knee: new(0.15f, 1, 0.6f));
        };

    private static void Settle(Pose pose, Moment moment, float pitch, float yaw = 0, float roll = 0)
    {
        pose.Bend(pitch, yaw, roll);
        pose.Breathe(moment);
        pose.Gaze(0);
    }
}
