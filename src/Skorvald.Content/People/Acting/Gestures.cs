/*
 * Builds arm and hand poses as functions that write both hands into a pose at a given moment.
 * Makers such as At, On and Beating, or methods such as Hip and Knee, yield the play of one hand,
 * and Each or Alike joins two of them into a Poser. At and Beating place a hand relative to the
 * chest; On, Hip and Knee give a place in the model's space. Hip, Knee and LongGun read bones as
 * they stand, so stance and lean must be in the pose before a Poser runs. The Posers keep no state
 * between calls.
 */
using static Skorvald.Content.People.BodySide;

namespace Skorvald.Content.People;

/// <summary>Things for the hands to do, in any stance.</summary>
public static class Gestures
{
    public static readonly Poser Hanging = Alike(Hang);
    public static readonly Poser OnHips = Alike(Hip);
    public static readonly Poser OnKnees = Alike(Knee);
    /// <summary>
    /// Both palms rest on the floor 0.56 m in front; +Z is forward and +X the person's right, so
    /// PropsBehind, with z at -0.22, puts them behind the back.
    /// </summary>
    public static readonly Poser OnGround = Alike(Ground(0.2f, 0.56f));
    public static readonly Poser PropsBehind = Alike(Ground(0.3f, -0.22f));
    public static readonly Poser Behind = Alike(
        At(new(0.03f, 0.88f, -0.17f), new(-0.55f, -0.8f, 0), -Vector3.UnitZ, Grasp.Cupped, new(0.6f, 0, -1))
    );
    public static readonly Poser Surrendering = Alike(
        At(new(0.31f, 1.58f, 0.16f), new(0.05f, 1, 0.05f), new(-0.2f, 0, 1), Grasp.Open, Down)
    );
    public static readonly Poser Calming = Alike(
        Beating(new(0.21f, 1.24f, 0.36f), new(0, 1, 0.6f), new(-0.1f, -0.5f, 1), Grasp.Open)
    );
    public static readonly Poser Pleading = Alike(
        Beating(new(0.17f, 1.16f, 0.34f), new(0.25f, 0.15f, 1), new(-0.5f, 1, 0), Grasp.Open)
    );
    public static readonly Poser Shrugging = Alike(
        Beating(new(0.36f, 1.14f, 0.25f), new(0.7f, 0.1f, 0.7f), new(-0.2f, 1, 0), Grasp.Open)
    );
    /// <summary>
    /// The hands differ in height, 1.63 against 1.52, so that they cover the head one above the
    /// other instead of meeting at one spot.
    /// </summary>
    public static readonly Poser Cowering = Each(
        At(new(-0.02f, 1.63f, 0.26f), new(-1, 0.5f, 0), new(0, 0, 1), Grasp.Loose, new(1, -0.6f, 0.5f)),
        At(new(0.04f, 1.52f, 0.3f), new(-0.6f, 1, 0), new(-0.2f, 0, 1), Grasp.Open, Down)
    );

    /// <summary>
    /// A negative x carries a hand across the midline: the right one ends at -0.13 and the mirrored
    /// left one at +0.13. The right forearm lies 4.5 cm higher and 1.5 cm further forward, which
    /// keeps the crossed arms apart; move both entries together.
    /// </summary>
    public static readonly Poser Folded = Each(
        At(new(-0.13f, 1.17f, 0.11f), new(-1, 0.1f, -0.5f), new(0.4f, 0, -1), Grasp.Loose, new(0.6f, -1, 0.2f)),
        At(
            new(-0.135f, 1.215f, 0.125f),
            new(-1, -0.05f, -0.6f),
            new(0.5f, -0.1f, -1),
            Grasp.Cupped,
            new(0.6f, -1, 0.35f)
        )
    );

    /// <summary>
    /// Both hollows sit 4 mm past the midline, so the hands meet there; the 1.5 cm difference in
    /// height lays one over the other.
    /// </summary>
    public static readonly Poser Clasped = Each(
        At(new(-0.004f, 1.03f, 0.2f), new(-0.7f, -0.2f, 0.6f), new(-0.6f, 0.6f, -0.5f), Grasp.Cupped),
        At(new(-0.004f, 1.045f, 0.21f), new(-0.7f, -0.25f, 0.6f), new(-0.6f, -0.5f, -0.6f), Grasp.Cupped)
    );

    /// <summary>
    /// After mirroring, the palms face each other, each hollow 8 mm over the midline.
    /// </summary>
    public static readonly Poser Praying = Alike(
        At(new(-0.008f, 1.34f, 0.23f), new(-0.2f, 1, 0.5f), -Vector3.UnitX, Grasp.Cupped, Down)
    );
    public static readonly Poser Explaining = Each(Hang, Explain);
    /// <summary>
    /// Same right hand as Explaining, but the left takes its place from the thigh, which follows a
    /// seated leg where a hanging arm would not.
    /// </summary>
    public static readonly Poser ExplainingSeated = Each(Knee, Explain);
    public static readonly Poser Lecturing = Each(
        Hip,
        Beating(new(0.17f, 1.3f, 0.34f), new(-0.1f, 1, 0.6f), new(-1, 0, 0.3f), Grasp.Point)
    );
    public static readonly Poser Pointing = Each(
        Hang,
        Beating(new(0.16f, 1.35f, 0.56f), new(0, 0.1f, 1), new(-0.7f, -0.7f, 0), Grasp.Point)
    );
    public static readonly Poser PointingAside = Each(
        Hang,
        At(new(0.62f, 1.38f, 0.34f), new(0.8f, 0.1f, 0.6f), -Vector3.UnitY, Grasp.Point)
    );
    public static readonly Poser OnHeart = Each(
        Hang,
        At(new(-0.01f, 1.31f, 0.125f), new(-1, 0.5f, -0.1f), -Vector3.UnitZ, Grasp.Flat, Down)
    );
    public static readonly Poser OverMouth = Each(
        Hang,
        At(new(0, 1.52f, 0.12f), new(-0.6f, 1, 0), -Vector3.UnitZ, Grasp.Loose, Down)
    );
    public static readonly Poser RubbingNeck = Each(
        Hip,
        At(new(0.06f, 1.51f, -0.05f), new(-0.5f, 0.2f, -1), new(-1, 0, 0.3f), Grasp.Loose, new(0.5f, -0.6f, 1))
    );
    public static readonly Poser Thinking = Each(
        At(new(-0.1f, 1.13f, 0.15f), new(-1, 0, 0), new(0, 0.5f, -1), Grasp.Loose),
        At(new(0.005f, 1.465f, 0.13f), new(-0.3f, 1, 0), new(-0.5f, 0, -1), Grasp.Pinch, new(0.1f, -1, 0.3f))
    );

    public static readonly Poser Clutching = Each(Hang, Belly);
    public static readonly Poser ClutchingOnGround = Each(Ground(0.33f, 0.05f), Belly);
    /// <summary>
    /// The two arms are given unlike places, one down beside the hip and one up beside the head, so
    /// the body does not lie symmetrically.
    /// </summary>
    public static readonly Poser Sprawled = Each(
        At(new(0.42f, 0.9f, -0.07f), new(0.4f, -1, 0), Vector3.UnitZ, Grasp.Loose, new(1, 0.3f, -0.2f)),
        At(new(0.5f, 1.55f, -0.06f), new(0.2f, 1, 0), Vector3.UnitZ, Grasp.Cupped, new(1, -1, -0.1f))
    );

    public static readonly Poser SprawledForwards = Each(
        At(new(0.32f, 0.86f, 0.07f), new(0.2f, -1, 0), -Vector3.UnitZ, Grasp.Loose, new(1, 0, 0.1f)),
        At(new(0.3f, 1.78f, 0.11f), new(-0.1f, 1, 0), Vector3.UnitZ, Grasp.Loose, new(1, -0.3f, 0.1f))
    );

    public static readonly Poser Waving = Each(
        Hang,
        (pose, moment, side) =>
        {
            // One wave drives both place and tilt, so the hand leans the way it travels: at 1 it
            // is at x 0.40 with the fingers tipped outwards, at -1 at x 0.28 with them tipped
            // inwards.
            var wave = moment.Wave(0.6f);
            pose.Hold(
                side,
                new(0.34f + 0.06f * wave, 1.68f, 0.16f),
                new(0.35f * wave, 1, 0),
                Vector3.UnitZ,
                Grasp.Open,
                Down
            );
        }
    );

    /// <summary>A cup or a hand-held control, upright in the right fist.</summary>
    public static readonly Poser Holding = Each(Hang, Fist(0.13f, 1.17f, 0.3f));
    /// <summary>
    /// Roles repeats this fist's numbers in its speaking gestures, so that a cup stays still while
    /// the other hand talks; change them together.
    /// </summary>
    public static readonly Poser HoldingSeated = Each(Knee, Fist(0.1f, 1.2f, 0.28f));
    public static readonly Poser Brandishing = Each(Hang, Fist(0.2f, 1.45f, 0.34f));
    public static readonly Poser Sipping = Each(
        Knee,
        At(new(0.035f, 1.49f, 0.16f), new(-0.35f, 0.75f, 0.55f), new(-1, 0, -0.35f), Grasp.Cradle, Down)
    );

    /// <summary>Something small and flat in the right hand, held where the eyes can rest on it.</summary>
    public static readonly Poser Reading = Each(
        Knee,
        At(new(0.075f, 1.39f, 0.35f), new(-0.55f, 0.65f, 0.5f), new(0, 0.6f, -0.8f), Grasp.Card, Down)
    );

    public static readonly Poser Steering = Alike(Fist(0.14f, 1.1f, 0.4f));
    public static readonly Poser HangingOn = Alike(
        At(new(0.1f, 1.32f, 0.13f), new(-0.7f, 0.7f, 0), -Vector3.UnitZ, Grasp.Fist, Down)
    );

    /// <summary>
    /// From rest through ready to aimed, the gun rises from 1.09 to 1.4 m and the lead grows from 4
    /// to 38, turning the body further behind the weapon.
    /// </summary>
    public static readonly Poser RifleAtRest = LongGun(new(0.14f, 1.09f, 0.2f, 24, -62, -12), lead: 4);
    public static readonly Poser RifleReady = LongGun(new(0.14f, 1.18f, 0.2f, 16, -12), lead: 26);
    public static readonly Poser RifleAimed = LongGun(new(0.115f, 1.4f, 0.29f), lead: 38);
    /// <summary>
    /// The place goes to Hand in the model's space and is not passed through side.Of, so it suits
    /// the right hand only and stays level with the target when the chest leans.
    /// </summary>
    public static readonly Poser PistolAimed = Each(
        Hang,
        (pose, _, side) => pose.Hand(side, new(0.1f, 1.4f, 0.58f), HandGrip.Rotation.Inverted, Grasp.Trigger)
    );

    /// <summary>What one hand does; it is written for the right and mirrored for the left.</summary>
    public delegate void HandPlay(Pose pose, Moment moment, BodySide side);

    /// <summary>
    /// A property, as Explain and Belly are, because static fields initialise in textual order: a
    /// field declared here would still hold its default when the gestures above read it.
    /// </summary>
    private static Vector3 Down => new(0.4f, -1, 0);

    private static HandPlay Explain =>
        Beating(new(0.2f, 1.15f, 0.32f), new(0.1f, 0.25f, 1), new(-1, 0.6f, 0), Grasp.Loose);

    private static HandPlay Belly =>
        At(new(0.045f, 1.09f, 0.112f), new(-1, -0.25f, 0), -Vector3.UnitZ, Grasp.Loose, new(1, -0.4f, -0.2f));

    /// <summary>
    /// The first argument is the left hand, the second the right. Both write to the same pose, left
    /// first.
    /// </summary>
    public static Poser Each(HandPlay left, HandPlay right) =>
        (pose, moment) =>
        {
            left(pose, moment, Left);
            right(pose, moment, Right);
        };

    public static Poser Alike(HandPlay both) => Each(both, both);

    /// <summary>A hand that goes with the chest, placed as on someone standing upright.</summary>
    public static HandPlay At(Vector3 hollow, Vector3 fingers, Vector3 palm, Grasp grasp, Vector3? elbow = null) =>
        (pose, _, side) => pose.Hold(side, hollow, fingers, palm, grasp, elbow);

    /// <summary>A hand laid flat on something that stands at a place in the model's space.</summary>
    public static HandPlay On(Vector3 place) =>
        (pose, _, side) =>
            pose.Hand(
                side,
                side.Of(place) - Vector3.UnitY * 0.014f,
                Rotations.Pointing(side.Of(-0.15f, -0.1f, 1), -Vector3.UnitY),
                Grasp.Flat
            );

    /// <summary>
    /// Takes its place through At, so the fist rides with the chest; a stoop carries a cup, wheel
    /// or control along with the body.
    /// </summary>
    public static HandPlay Fist(float x, float y, float z) =>
        At(new(x, y, z), new(-0.45f, 0, 1), -Vector3.UnitX, Grasp.Cradle, Down);

    /// <summary>
    /// The unused moment is there to match HandPlay, which lets Hang, Hip and Knee be passed to
    /// Each and Alike by name.
    /// </summary>
    public static void Hang(Pose pose, Moment moment, BodySide side) => pose.Hang(side);

    /// <summary>
    /// Place and rotation both come from the hips bone, so the hand stays on the hip however the
    /// pelvis is moved or turned, provided that happens first.
    /// </summary>
    public static void Hip(Pose pose, Moment moment, BodySide side) =>
        pose.Hand(
            side,
            pose.ModelPosition(Bone.Hips, side.Of(0.145f, 0.04f, 0.045f)),
            pose.ModelRotation(Bone.Hips)
                * Rotations.Pointing(side.Of(-0.35f, -0.55f, 0.8f), side.Of(-1, -0.2f, -0.3f)),
            Grasp.Flat,
            elbow: new(1, 0, -0.45f)
        );

    /// <summary>
    /// Follows the thigh and not the chest, so it works for any bend of the leg. A thigh moved
    /// afterwards leaves the hand behind.
    /// </summary>
    public static void Knee(Pose pose, Moment moment, BodySide side)
    {
        var thigh = pose.ModelRotation(side.Thigh);
        var lap = pose.ModelPosition(side.Thigh, side.Of(0.02f, -0.29f, 0.066f));
        pose.Hand(side, lap, thigh * Rotations.Pointing(side.Of(-0.3f, -1, -0.05f), -Vector3.UnitZ), Grasp.Loose);
    }

    /// <summary>
    /// Floor height is y = 0; On then lowers the hand point to -0.014.
    /// </summary>
    private static HandPlay Ground(float x, float z) => On(new(x, 0, z));

    /// <summary>A hand that keeps time with what is being said.</summary>
    private static HandPlay Beating(Vector3 hollow, Vector3 fingers, Vector3 palm, Grasp grasp) =>
        (pose, moment, side) =>
        {
            // The 0.25 keeps the hand faintly alive when there is no emphasis. With noise at 1, an
            // emphasis of 0 shifts the hand by 0.25 * 0.04 = 1 cm, and an emphasis of 1 by 5 cm.
            var (age, vigour) = (moment.Age, 0.25f + Speech.EmphasisOf(moment));
            // Only the sideways noise depends on the side, so two beating hands drift apart a
            // little yet rise and push forward together.
            var beat =
                vigour
                * new Vector3(
                    Noise.Value(age * 1.1f, side.Sign),
                    Noise.Value(age * 2.4f, seed: 11),
                    Noise.Value(age * 1.5f, seed: 12)
                );
            pose.Hold(side, hollow + 0.04f * beat, fingers + 0.3f * beat, palm, grasp, new(0.5f, -1, -0.3f));
        };

    /// <summary>
    /// The right hand takes the grip and the left the fore-end 0.29 m ahead, both measured from one
    /// gun placement, so they cannot slide along the weapon relative to each other.
    /// </summary>
    private static Poser LongGun(Carriage carriage, float lead) =>
        (pose, moment) =>
        {
            // Uses how far the chest has moved from its standing place, without its rotation. If
            // the chest is 0.1 m lower, an aimed gun drops from 1.4 to 1.3 m but still points the
            // same way.
            var chest = Bone.PlaceOf(Bone.Chest);
            var gun = new Sight(pose.ModelPosition(Bone.Chest) - chest, Quaternion.Identity).At(
                carriage.Position,
                carriage.Rotation * Rotations.Euler(0.6f * moment.Wave(3.8f), 0.5f * moment.Wave(5.1f), 0)
            );
            // The head's direction is saved before the body bends by the lead and restored after
            // it, or the eyes would swing away with the chest. The hands come last, since bending
            // would drag them off the gun.
            var facing = pose.ModelRotation(Bone.Head);
            pose.Bend(0, lead);
            pose.Gaze(facing);
            gun.Put(pose, Right, Vector3.Zero, HandGrip.Rotation.Inverted, Grasp.Trigger);
            gun.Put(pose, Left, new(0, 0.04f, 0.29f), HandGrip.UnderForeEnd, Grasp.ForeEnd);
        };
}
