/*
 * Gives the measures of a person's trunk and arms in metres, and shares the pull on a body point
 * among the bones. UpperWeights and LegWeights work alike: PullLegs first splits the whole pull
 * between hips and legs, then calls to Shift pass shares on to further bones, and
 * Skinning.Strongest turns the result into weights. The order of those calls matters, because each
 * Shift takes from whatever the bones hold so far.
 */
using static Skorvald.Engine.Maths;

namespace Skorvald.Content.People;

/// <summary>The measures of a body under its clothes, and which bones move each part of it.</summary>
internal sealed class Physique(Person person)
{
    public const float Elbow = HumanSkeleton.UpperArm;
    public const float Wrist = Elbow + HumanSkeleton.ForeArm;

    /// <summary>
    /// Distance of each shoulder joint from the middle of the body, not the full breadth.
    /// </summary>
    public float Shoulders { get; } = 0.16f + 0.018f * person.Manly;

    /// <summary>Multiplies the thickness of limbs.</summary>
    public float Brawn { get; } = 1 + 0.09f * person.Manly + 0.09f * person.Girth;

    public static int BoneCount => HumanSkeleton.Standard.Bones.Count;

    /// <summary>Hands a share of the pull on a point, whoever has it so far, to one bone.</summary>
    public static void Shift(Span<float> pulls, int bone, float share)
    {
        if (share <= 0)
            return;
        // Scaling first keeps the sum at 1 for shares up to 1. From chest 1, a share of 0.6 to the
        // neck leaves 0.4 and 0.6; then 0.5 to the head leaves 0.2, 0.3 and 0.5.
        foreach (ref var pull in pulls)
            pull *= 1 - share;
        pulls[bone] += share;
    }

    public static BodySide SideOf(Vector3 point) => point.X < 0 ? BodySide.Left : BodySide.Right;

    /// <summary>The trunk from a hem up to the neck, with some room to spare all round.</summary>
    public Column Trunk(float hem, float ease)
    {
        var (manly, girth) = (person.Manly, person.Girth);
        // Girth below 0 thins the belly less than girth above 0 swells it: with manly 1, girth 1
        // gives 0.066 and girth -1 gives 0.004.
        var belly = 0.016f * manly + (girth > 0 ? 0.05f : 0.012f) * girth;
        Cut[] cuts =
        [
            new(0.4f, 0.215f, 0.125f, -0.14f, 0, 0.5f),
            new(0.62f, 0.202f, 0.112f, -0.135f, 0, 0.5f),
            new(0.86f, 0.184f + 0.012f * girth, 0.102f + 0.3f * belly, -0.122f, -0.005f, 0.45f),
            new(0.96f, 0.166f + 0.016f * girth, 0.098f + 0.7f * belly, -0.112f, -0.005f, 0.35f),
            new(1.03f, 0.143f + 0.012f * manly + 0.022f * girth, 0.092f + belly, -0.088f - 0.2f * belly, 0, 0.3f),
            new(1.1f, 0.132f + 0.022f * manly + 0.025f * girth, 0.092f + belly, -0.083f - 0.3f * belly, 0, 0.3f),
            new(1.19f, 0.137f + 0.017f * manly + 0.018f * girth, 0.1f + 0.8f * belly, -0.092f - 0.3f * belly, 0, 0.35f),
            new(
                1.275f,
                0.143f + 0.018f * manly + 0.01f * girth,
                0.104f + 0.3f * belly,
                -0.104f - 0.01f * manly,
                -0.01f,
                0.5f
            ),
            new(1.35f, 0.148f + 0.018f * manly, 0.082f + 0.011f * manly, -0.108f - 0.012f * manly, -0.018f, 0.45f),
            new(1.405f, 0.142f + 0.018f * manly, 0.054f + 0.012f * manly, -0.098f - 0.012f * manly, -0.025f, 0.2f),
            new(1.443f, 0.104f + 0.024f * manly, 0.024f + 0.008f * manly, -0.087f - 0.01f * manly, -0.03f),
            new(1.476f, 0.056f + 0.02f * manly, 0.004f, -0.075f - 0.008f * manly, -0.035f),
        ];
        // Heavy cloth hangs past the waist instead of following it in.
        if (ease > 0.01f)
            cuts =
            [
                .. cuts.Select(cut =>
                    cut.Y is > 1 and < 1.2f
                        ? cut with
                        {
                            HalfWidth = MathF.Max(cut.HalfWidth, 0.152f),
                            Back = MathF.Min(cut.Back, -0.1f),
                        }
                        : cut
                ),
            ];
        // The cuts must rise in height, as this takes the highest one at or below the hem and
        // lifts it there unchanged. A hem below 0.4 finds none and throws. Cuts less than 0.02
        // above the hem are dropped so that two do not crowd together: a hem of 0.95 uses the
        // shape from 0.86 and goes on at 1.03.
        var lowest = cuts.Last(cut => cut.Y <= hem) with { Y = hem };
        return new Column([
            .. cuts.Where(cut => cut.Y > hem + 0.02f)
                .Prepend(lowest)
                .Select(cut =>
                    cut with
                    {
                        HalfWidth = cut.HalfWidth + ease,
                        Front = cut.Front + ease,
                        Back = cut.Back - ease,
                    }
                ),
        ]);
    }

    /// <summary>The point so many metres down an arm from the shoulder joint.</summary>
    public Vector3 OnArm(BodySide side, float along) =>
        Bone.PlaceOf(side.Arm) with { X = side.Sign * Shoulders } + side.ArmDirection * along;

    /// <summary>
    /// The reverse of OnArm: projects the point on the arm's line, giving 0 at the shoulder joint
    /// and less than 0 on the body's side of it.
    /// </summary>
    public float AlongArm(BodySide side, Vector3 point) => Vector3.Dot(point - OnArm(side, 0), side.ArmDirection);

    /// <summary>For the trunk and arms, and for skirts and coat tails, which swing with the legs.</summary>
    public BoneWeights UpperWeights(Vector3 point)
    {
        Span<float> pulls = stackalloc float[BoneCount];
        var side = SideOf(point);
        // Must come before the shifts, because it assigns the hip and leg pulls outright.
        PullLegs(pulls, point, parting: 0.07f);
        Shift(pulls, Bone.Spine, SmoothStep(1.03f, 1.15f, point.Y));
        Shift(pulls, Bone.Ribs, SmoothStep(1.13f, 1.25f, point.Y));
        Shift(pulls, Bone.Chest, SmoothStep(1.23f, 1.35f, point.Y));
        Shift(
            pulls,
            side.Shoulder,
            SmoothStep(0.06f, Shoulders, MathF.Abs(point.X)) * SmoothStep(1.26f, 1.38f, point.Y)
        );

        var along = AlongArm(side, point);
        // Allows 0.4 more distance for each metre past 0.1, so wide sleeves stay with the arm: at
        // 0.5 along, a point may lie 0.16 further out.
        var offAxis = point.DistanceTo(OnArm(side, along)) - 0.4f * MathF.Max(along - 0.1f, 0);
        var arm = SmoothStep(-0.055f, 0.055f, along) * SmoothStep(0.1f * Brawn, 0.062f * Brawn, offAxis);
        Shift(pulls, side.Arm, arm);
        // Multiplying by arm keeps the trunk and skirts, which also lie level with the forearm and
        // hand, from being pulled by them.
        Shift(pulls, side.ForeArm, arm * SmoothStep(Elbow - 0.035f, Elbow + 0.035f, along));
        Shift(pulls, side.Twist, arm * SmoothStep(Elbow + 0.03f, Wrist - 0.04f, along));
        Shift(pulls, side.Hand, arm * SmoothStep(Wrist - 0.022f, Wrist + 0.016f, along));
        return Skinning.Strongest(pulls);
    }

    public static BoneWeights LegWeights(Vector3 point)
    {
        Span<float> pulls = stackalloc float[BoneCount];
        var side = SideOf(point);
        // The legs part within 2 mm of the middle below Y 0.76, but blend over 32 mm either way
        // above 0.86, where they join the trunk.
        PullLegs(pulls, point, parting: 0.002f + 0.03f * SmoothStep(0.76f, 0.86f, point.Y));
        Shift(pulls, Bone.Spine, SmoothStep(1.03f, 1.15f, point.Y));
        Shift(pulls, side.Foot, SmoothStep(0.14f, 0.07f, point.Y - 0.3f * MathF.Max(point.Z, 0)));
        // The height limit keeps the front of the shin and thigh, which may lie as far forward,
        // off the toe.
        Shift(pulls, side.Toe, point.Y < 0.1f ? SmoothStep(0.075f, 0.125f, point.Z) : 0);
        return Skinning.Strongest(pulls);
    }

    private static void PullLegs(Span<float> pulls, Vector3 point, float parting)
    {
        var (leg, shin) = (SmoothStep(0.98f, 0.8f, point.Y), SmoothStep(0.535f, 0.445f, point.Y));
        pulls[Bone.Hips] = 1 - leg;
        foreach (var side in BodySide.Both)
        {
            // The two sides' shares add up to leg, so with the hips the total is 1. In the middle
            // at Y 0.7 each leg gets half. The parting must be above 0 for the blend to have a
            // width.
            var share = leg * SmoothStep(-parting, parting, side.Sign * point.X);
            (pulls[side.Thigh], pulls[side.Shin]) = (share * (1 - shin), share * shin);
        }
    }
}
