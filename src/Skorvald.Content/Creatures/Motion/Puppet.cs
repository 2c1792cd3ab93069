/*
 * Turns a posture, the creature's movement and the slope underfoot into bone rotations, offsets
 * and scales. Strike is the way in: it derives the gait, lets breathing, walking and cornering
 * adjust its own copy of the posture, then poses trunk, neck, tail, wing skin and limbs from the
 * result. The adjustments must come before the posing, and the trunk before the limbs, which build
 * on the hips. Stoop poses nothing: it searches for a posture by calculating the snout's height
 * from the resting skeleton.
 */
namespace Skorvald.Content.Creatures;

/// <summary>Turns postures into the bones of one species, adding its stride, its breath and the lie of the land.</summary>
internal sealed partial class Puppet
{
    /// <summary>
    /// The skeleton must hold these bones at these indexes, with the three neck bones at 3 to 5,
    /// because SnoutHeight walks from the hips to the head as one chain.
    /// </summary>
    private const int Hips = 0,
        Belly = 1,
        Chest = 2,
        FirstNeck = 3,
        Head = 6;

    /// <summary>
    /// The shares add up to 1, so a neck pitch of 20 degrees is split into 11, 6 and 3, and the
    /// last neck bone carries the whole of it.
    /// </summary>
    private static readonly float[] NeckShares = [0.55f, 0.3f, 0.15f];

    private readonly Anatomy body;
    private readonly Skeleton skeleton;
    private readonly int jaw;
    private readonly int firstTail;
    private readonly Chain[] hind;
    private readonly Chain[] fore;
    private readonly (int Bone, Vector3 Slack, float Pleat)[] stays;
    private readonly int[] furls;

    public Puppet(Anatomy body, Skeleton skeleton)
    {
        (this.body, this.skeleton) = (body, skeleton);
        // Slack is the way from a stay's trailing bone to its leading one, in metres. The pleat
        // alternates between 1 and -1 along a wing and starts afresh on the other side.
        stays =
        [
            .. Sculpture.Sides.SelectMany(side =>
                WingStay
                    .Of(body, side)
                    .Select(
                        (stay, index) =>
                            (
                                skeleton.IndexOf(stay.Trailing.Bone),
                                (stay.Leading.Position - stay.Trailing.Position) * body.Size,
                                index % 2 == 0 ? 1f : -1
                            )
                    )
            ),
        ];
        furls =
        [
            .. Sculpture.Sides.SelectMany(side => WingFurl.Of(body, side).Select(furl => skeleton.IndexOf(furl.Bone))),
        ];
        jaw = skeleton.IndexOf(Bones.Jaw);
        // Only the first tail bone is looked up; PoseTail counts on from it, so the others must
        // follow it in the skeleton in the order of their names.
        firstTail = skeleton.IndexOf(Bones.Tail[0].Name);
        hind =
        [
            .. Sculpture.Sides.Select(side => new Chain(
                side,
                skeleton.IndexOf(Bones.Hind(side).Upper),
                body.Hind.OnSide(side),
                Vector3.UnitZ
            )),
        ];
        fore =
        [
            .. Sculpture.Sides.Select(side => new Chain(
                side,
                skeleton.IndexOf(Bones.Fore(side).Upper),
                body.Fore.OnSide(side),
                -Vector3.UnitZ
            )),
        ];
    }

    private bool OnFourLegs => body.Plan == BodyPlan.FourLegged;

    /// <summary>A posture that brings the snout to a height in metres, as near as the creature can.</summary>
    public Posture Stoop(float height, float headPitch)
    {
        // Halves a range of 1.5 twelve times, to under 0.0004, and counts on the snout sinking as
        // the share grows. A height out of reach leaves the answer at or very near one end, -0.25
        // or 1.25.
        var (low, high) = (-0.25f, 1.25f);
        for (var step = 0; step < 12; step++)
        {
            var middle = (low + high) / 2;
            (low, high) = SnoutHeight(By(middle)) > height ? (middle, high) : (low, middle);
        }
        return By(low);

        Posture By(float share) =>
            new()
            {
                Lean = share * (OnFourLegs ? 4 : 24),
                Crouch = share * share * (OnFourLegs ? 0.03f : 0.14f),
                Neck = share * 70,
                Head = headPitch,
                Tail = share * (OnFourLegs ? 0 : -14),
            };
    }

    /// <param name="pace">A stride of the posture's own, for one that travels while the creature's object stands still.</param>
    public void Strike(Pose pose, Posture posture, Moment at, Gait? pace = null)
    {
        var flies = body.Plan == BodyPlan.Winged;
        // Being airborne fades the speed, and with it the effort behind the steps and the sway,
        // unless the caller brings a pace of its own.
        var gait = pace ?? new Gait(body, at.Travel.Stride, at.Travel.Velocity * (1 - posture.Airborne));
        var slope = (at.Controller.Self.Get<Footing>()?.Slope ?? Vector3.Zero) * (1 - posture.Airborne);
        Breathe(pose, ref posture, at);
        Swagger(ref posture, gait, slope);
        Corner(ref posture, at.Travel);

        PoseTrunk(pose, posture);
        PoseNeck(pose, posture);
        PoseTail(pose, posture, gait, at);
        // Furled, the skin between one stay and the next lies in pleats, alternately either side of the wing's plane.
        // The skin is let out only once the arm has mostly opened, or the bones would stretch it across the elbow.
        var furl = Maths.SmoothStep(0, 0.7f, posture.Fold);
        // Fully furled, a stay's trailing bone moves 0.93 or 0.87 of the way to its leading one,
        // depending on its pleat.
        foreach (var (bone, slack, pleat) in stays)
            pose.Move(
                bone,
                slack * ((0.9f + 0.03f * pleat) * furl)
                    + Vector3.UnitY * (slack.Z * (0.004f * posture.WingTip + 0.05f * pleat * furl))
            );
        // The rolls of furled skin draw into their joints as the skin is let out, never quite to nothing, for their normals.
        var rolled = MathF.Max(Maths.SmoothStep(0.25f, 0.8f, posture.Fold), 0.02f);
        foreach (var bone in furls)
            pose[bone].Scale = new(rolled);
        foreach (var leg in hind)
            PoseLeg(pose, leg, posture, gait, slope);
        foreach (var limb in fore)
        {
            if (OnFourLegs)
                PoseLeg(pose, limb, posture, gait, slope);
            else if (flies)
                PoseWing(pose, limb, posture, gait);
            else
                PoseArm(
                    pose,
                    limb,
                    posture.Arms + 0.08f * at.Wave(3.1f, 0.2f * limb.Side) + 0.15f * limb.Side * gait.Side
                );
        }
    }

    private void Breathe(Pose pose, ref Posture posture, Moment at)
    {
        var breath = at.Wave(1.6f + body.Size);
        // The chest takes the inverse of the belly's scale, so that the swelling is not handed on
        // to the neck and head.
        var swell = new Vector3(1 + 0.035f * breath, 1 + 0.02f * breath, 1);
        (pose[Belly].Scale, pose[Chest].Scale) = (swell, Vector3.One / swell);
        posture.Neck -= breath;
        // Scaled by the jaw's own opening, so that breathing does not stir a shut mouth.
        posture.Jaw += 0.12f * posture.Jaw * breath;
    }

    private void Swagger(ref Posture posture, Gait gait, Vector3 slope)
    {
        var scale = OnFourLegs ? 0.5f : 1;
        // At a walk the body rises over the planted foot, at a run it sinks: with effort and beat
        // at 1 and a scale of 1, the crouch gains 0.034 walking and 0.085 running.
        posture.Crouch += scale * (0.05f * gait.Effort + gait.Beat * float.Lerp(-0.016f, 0.035f, gait.Haste));
        posture.Sway += scale * 0.03f * gait.Side * (1 - 0.6f * gait.Haste);
        posture.Roll += scale * 2.5f * gait.Side;
        // The twist in the next step outweighs this yaw, 7 against 4, so the chest ends up turned
        // by 3 the opposite way to the hips.
        posture.Yaw -= scale * 4 * gait.Trailing(-0.25f);
        posture.Twist += scale * 7 * gait.Trailing(-0.25f);
        posture.Neck -= scale * 3.5f * gait.Beat;
        // Rising ground ahead tips the body back: a slope of 0.2 is 11.3 degrees, which a
        // four-legged creature follows in full and the others by 7.9. PoseLeg relies on that full
        // share.
        posture.Lean -= MathF.Atan(slope.Z) * Maths.Degrees * (OnFourLegs ? 1 : 0.7f);
    }

    private void Corner(ref Posture posture, Travel travel)
    {
        var turn = Math.Clamp(travel.Turn / 160, -1, 1);
        posture.Twist += 16 * turn;
        posture.NeckYaw += 22 * turn;
        posture.TailSwing += 42 * turn;
        posture.Roll -= turn * MathF.Min(travel.Speed, 7) * (body.Plan == BodyPlan.Winged ? 5 : 1.4f);
    }

    private void PoseTrunk(Pose pose, Posture posture)
    {
        var heading = Rotations.Yaw(posture.Yaw);
        pose.Move(Hips, (posture.Shift + new Vector3(posture.Sway, -posture.Crouch, posture.Lunge)) * body.Size);
        pose[Hips].Rotation = heading * Rotations.Euler(posture.Lean, 0, posture.Roll);
        pose[Belly].Rotation = pose[Chest].Rotation = Rotations.Yaw(posture.Twist / 2);
    }

    private void PoseNeck(Pose pose, Posture posture)
    {
        for (var i = 0; i < NeckShares.Length; i++)
            pose[FirstNeck + i].Rotation = Rotations.Euler(
                posture.Neck * NeckShares[i],
                posture.NeckYaw / NeckShares.Length,
                0
            );
        // Orient sets the head against the whole model, not against the neck, so the yaws of the
        // parts below have to be summed here.
        var yaw = posture.Yaw + posture.Twist * 0.6f + posture.NeckYaw + posture.HeadYaw;
        pose.Orient(Head, Rotations.Euler(body.Skull.Droop + posture.Head, yaw, posture.HeadRoll));
        pose[jaw].Rotation = Rotations.Euler(posture.Jaw * (body.Skull.Teeth > 0 ? 1 : 0.6f), 0, 0);
    }

    private void PoseTail(Pose pose, Posture posture, Gait gait, Moment at)
    {
        var count = Bones.Tail.Length;
        for (var i = 0; i < count; i++)
        {
            var idle = (1 - 0.7f * gait.Effort) * (1.2f + 0.5f * i) * at.Wave(2.4f + body.Size, -0.09f * i);
            var stride = (5.5f - 1.5f * gait.Haste) * gait.Trailing(0.75f + 0.07f * i);
            var bounce = 1.2f * gait.Effort * MathF.Sin((2 * gait.Phase - 0.1f * i) * MathF.Tau);
            // The swing is subtracted because a yaw to the right carries a bone that points
            // backwards to the left.
            pose[firstTail + i].Rotation = Rotations.Euler(
                posture.Tail * (i < 2 ? 0.3f : 0.1f) + bounce,
                idle + stride - posture.TailSwing / count,
                0
            );
        }
    }

    private float SnoutHeight(Posture posture)
    {
        // Repeats what PoseTrunk and PoseNeck do with crouch, lean and neck pitch, so a change
        // there must be matched here. These turns share one axis, so their angles can simply be
        // added.
        var (point, pitch) = (skeleton.Bones[Hips].Position - Vector3.UnitY * posture.Crouch * body.Size, posture.Lean);
        for (var bone = Hips; bone < Head; bone++)
        {
            pitch += bone >= FirstNeck ? posture.Neck * NeckShares[bone - FirstNeck] : 0;
            point += Rotations
                .Euler(pitch, 0, 0)
                .Turn(skeleton.Bones[bone + 1].Position - skeleton.Bones[bone].Position);
        }
        var skull = body.Snout * body.Size - skeleton.Bones[Head].Position;
        return (point + Rotations.Euler(body.Skull.Droop + posture.Head, 0, 0).Turn(skull)).Y;
    }
}
