/*
 * Poses the limbs of a creature whose trunk is already in place, since the leg code reads the
 * hips' position and rotation from the pose. Legs get a foot target from the stride, the posture
 * and the slope, and the joints are solved back from it. Arms take their angles straight from one
 * number, and wings blend a spread pose with a folded one that steps like a forefoot. Targets are
 * worked out in units of body size and multiplied by it when handed to the pose.
 */
namespace Skorvald.Content.Creatures;

internal sealed partial class Puppet
{
    private void PoseLeg(Pose pose, Chain leg, Posture posture, Gait gait, Vector3 slope)
    {
        // The sign of the bend tells hind from fore: the constructor gives hind chains +Z and fore
        // chains -Z.
        var isHind = leg.Bend.Z > 0;
        var (offset, curl) = gait.Foot(Delay(leg, isHind, gait));
        if (isHind && leg.Side > 0)
            (offset, curl) = (offset + new Vector3(0, posture.Stamp, posture.Step), curl + 2 * posture.Stamp);
        // A two-legged creature keeps its feet under its weight, which lies ahead of the hips.
        offset.Z += body.Plan == BodyPlan.TwoLegged ? 0.07f : 0;

        // The feet leave a small yaw to the hips: a yaw of 20 degrees does not turn them, 35 turns
        // them by half of it, 17.5, and from 50 they turn in full.
        var heading = Rotations.Yaw(posture.Yaw * Maths.SmoothStep(20, 50, MathF.Abs(posture.Yaw)));
        var stance = leg.Shape.Foot with { X = leg.Shape.Foot.X * (1 - 0.25f * gait.Effort) };
        var pivot = body.Trunk[0].Centre.Flat;
        var foot = pivot + heading.Turn(stance - pivot) + offset + posture.Shift;
        foot.Y += Vector3.Dot(foot.Flat, slope);

        var top = pose.ModelPosition(leg.Upper) / body.Size;
        var tucked =
            top
            + pose[Hips]
                .Rotation.Turn(Rotations.Euler(-posture.Kick, 0, 0).Turn((leg.Shape.Foot - leg.Shape.Top) * 0.72f));
        // Swagger has taken the slope's angle off the lean, so it is added back; otherwise a climb
        // would lift the forefeet. A 10 degree climb with a lean of -10 sums to 0 and they stay
        // down, while a sum of -13 has them half carried.
        var rearing = isHind ? 0 : Maths.SmoothStep(-4, -22, posture.Lean + MathF.Atan(slope.Z) * Maths.Degrees);
        var carried = MathF.Max(posture.Airborne, rearing);
        var frame = Quaternion.Lerp(heading, pose[Hips].Rotation, carried);
        PlaceFoot(pose, leg, frame, top, Vector3.Lerp(foot, tucked, carried), MathF.Max(curl, 0.6f * carried));
    }

    /// <summary>The share of a stride by which a foot follows the right hind foot.</summary>
    private static float Delay(Chain limb, bool isHind, Gait gait) =>
        (limb.Side > 0 ? 0 : 0.5f) + (isHind ? 0 : float.Lerp(0.25f, 0.45f, gait.Haste));

    /// <summary>Bends a leg of three lengths: the lowest swings with the whole leg and folds as that shortens.</summary>
    private void PlaceFoot(Pose pose, Chain leg, Quaternion frame, Vector3 top, Vector3 foot, float curl)
    {
        var (atRest, now) = (leg.Shape.Foot - leg.Shape.Top, frame.Inverted.Turn(foot - top));
        var swing = (MathF.Atan2(atRest.Z, -atRest.Y) - MathF.Atan2(now.Z, -now.Y)) * Maths.Degrees;
        var shortening = 1 - now.Length() / atRest.Length();
        // Shortening the leg by 0.2 folds a hind shank by -26 degrees and a fore one by 26, or
        // 10.4 if padded. Stretching folds it the other way, by 22 at most.
        var fold = leg.Bend.Z * Math.Clamp(-130 * shortening, -62, 22) * (leg.Shape.Padded ? 0.4f : 1);
        var shank = frame * Rotations.Euler(0.9f * swing + fold + 38 * curl, 0, 0);

        // The ankle is solved back from the foot, so the shank's angle must be settled before the
        // limb can reach.
        var ankle = foot - shank.Turn(leg.Shape.Foot - leg.Shape.Ankle);
        pose.Reach(leg.Limb, ankle * body.Size, frame.Turn(leg.Bend + new Vector3(0.15f * leg.Side, 0.2f, 0)));
        pose.Orient(leg.Upper + 2, shank);
        pose.Orient(leg.Upper + 3, frame * Rotations.Euler((leg.Shape.Padded ? 35 : 75) * curl, 0, 0));
    }

    private static void PoseArm(Pose pose, Chain arm, float reach)
    {
        // A reach of 1 pitches the upper arm by -42 degrees and rolls it by 13; drawn in, at -1,
        // it pitches by 52 and does not roll.
        pose[arm.Upper].Rotation = Rotations.Euler(
            -42 * reach + 10 * MathF.Min(reach, 0) * reach,
            4 * arm.Side * reach,
            13 * arm.Side * MathF.Max(reach, 0)
        );
        pose[arm.Upper + 1].Rotation = Rotations.Euler(26 * reach, 0, 0);
        pose[arm.Upper + 2].Rotation = Rotations.Euler(12 - 28 * reach, 0, -25 * arm.Side);
        pose[arm.Upper + 3].Rotation = Rotations.Euler(-22 * reach, 0, 0);
    }

    private void PoseWing(Pose pose, Chain wing, Posture posture, Gait gait)
    {
        Span<Quaternion> spread =
        [
            Rotations.Euler(0, wing.Side * 0.4f * posture.Sweep, wing.Side * posture.Wing),
            Rotations.Euler(0, -wing.Side * 0.5f * posture.Sweep, wing.Side * 0.25f * posture.WingTip),
            Rotations.Euler(0, wing.Side * 0.5f * posture.Sweep, wing.Side * 0.3f * posture.WingTip),
            Rotations.Euler(0, wing.Side * 0.7f * posture.Sweep, wing.Side * 0.45f * posture.WingTip),
        ];
        // The blend below reads the folded rotations back from the pose, so they must be written
        // first. At a fold of 0 they weigh nothing and are skipped.
        if (posture.Fold > 0)
            FoldWing(pose, wing, gait);
        for (var i = 0; i < spread.Length; i++)
            pose[wing.Upper + i].Rotation = Quaternion.Lerp(spread[i], pose[wing.Upper + i].Rotation, posture.Fold);
    }

    /// <summary>Stands the wing on its knuckle, which steps as a forefoot does, with the long finger laid back along the flank.</summary>
    private void FoldWing(Pose pose, Chain wing, Gait gait)
    {
        var shape = wing.Shape;
        var hand = FoldedHand(wing.Side);
        var wrist = FoldedWrist(shape, wing.Side) + gait.Foot(Delay(wing, false, gait)).Offset;
        pose.Reach(wing.Limb, wrist * body.Size, new(0.9f * wing.Side, 0.1f, -0.6f));
        pose.Orient(wing.Upper + 2, Aim(shape.Foot - shape.Ankle, hand, Vector3.UnitZ));
        pose.Orient(
            wing.Upper + 3,
            Aim(shape.Tip - shape.Foot, new(-0.2f * wing.Side, 0.52f, -1), new(0.2f * wing.Side, 1, 0.6f))
        );

        // Undoes the way the bone faces at rest, with its leading edge along +Z, then turns it to
        // the wanted direction and edge.
        static Quaternion Aim(Vector3 bone, Vector3 direction, Vector3 leadingEdge) =>
            Rotations.Facing(direction, leadingEdge) * Rotations.Facing(bone, Vector3.UnitZ).Inverted;
    }

    /// <summary>The steepest lean back, up to <paramref name="steepest"/>, at which the folded wings stand easily on the ground.</summary>
    public float PerchedLean(float steepest, float crouch)
    {
        var (wing, hips) = (body.Fore, body.Trunk[0].Centre);
        var reach = 0.9f * (wing.Top.DistanceTo(wing.Knee) + wing.Knee.DistanceTo(wing.Ankle));
        var wrist = FoldedWrist(wing, 1);
        // Steps by one degree from the steepest lean, a negative angle, towards level, so the
        // first that fits is the steepest. Cutting the reach to 0.9 of the arm's length keeps the
        // elbow bent. If none fits, or the start is not negative, the answer is 0.
        for (var lean = steepest; lean < 0; lean++)
        {
            var shoulder = hips + Rotations.Euler(lean, 0, 0).Turn(wing.Top - hips) - Vector3.UnitY * crouch;
            if (shoulder.DistanceTo(wrist) < reach)
                return lean;
        }
        return 0;
    }

    private static Vector3 FoldedHand(int side) => new Vector3(0.08f * side, -1, 0.15f).Normalised;

    /// <summary>Where the wrist stands when the knuckle rests on the ground ahead of the shoulder.</summary>
    private static Vector3 FoldedWrist(LimbShape wing, int side) =>
        new Vector3(0.5f * side, wing.Slim, wing.Top.Z + 0.12f) - FoldedHand(side) * wing.Ankle.DistanceTo(wing.Foot);

    /// <summary>A limb's four bones, which follow one another in the skeleton from <paramref name="Upper"/>.</summary>
    private sealed record Chain(int Side, int Upper, LimbShape Shape, Vector3 Bend)
    {
        public Limb Limb => new(Upper, Upper + 1, Upper + 2, Bend);
    }
}
