/*
 * Corrects a finished pose against the ground at y = 0, limb by limb, and leaves limbs alone that
 * are already clear.
 */
namespace Skorvald.Content.People;

/// <summary>Lifts hands and feet that a blend between two poses has swung through the ground.</summary>
internal static class Grounding
{
    private const float LowestAnkle = 0.055f;
    private const float LowestWrist = 0.012f;

    public static void Apply(Pose pose)
    {
        foreach (var side in BodySide.Both)
        {
            Lift(pose, side.Leg, side.Toe, LowestAnkle);
            Lift(pose, side.WholeArm, side.Knuckle(Digit.Index) + 1, LowestWrist);
        }
    }

    private static void Lift(Pose pose, Limb limb, int tip, float lowest)
    {
        var end = pose.ModelPosition(limb.End);
        // The deeper of two faults counts: ankle at 0.04 and toe at -0.03 give max(0.015, 0.03) =
        // 0.03.
        var sunk = MathF.Max(lowest - end.Y, -pose.ModelPosition(tip).Y);
        if (sunk <= 0)
            return;
        // Read before Reach moves the limb, so that Orient can restore the hand or foot.
        var (rotation, bend) = (pose.ModelRotation(limb.End), pose.ModelRotation(limb.Upper).Turn(limb.Bend));
        pose.Reach(limb, end + Vector3.UnitY * sunk, bend + Vector3.UnitY * (4 * sunk));
        pose.Orient(limb.End, rotation);
    }
}
