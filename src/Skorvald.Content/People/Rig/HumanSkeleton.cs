/*
 * Defines where the joints of a person stand, in metres in the body's own space, and turns such a
 * skeleton into scene objects. Shoulder and eye spacing may vary, but bones are added in the same
 * order for all builds, so the numbers that Bone and BodySide look up in Standard hold for each of
 * them. Standard is made while this class initialises and reads FaceOrigin, which must therefore
 * stay above it. After the objects are built, the hands and digits are turned to their own axes
 * without moving any joint.
 */
namespace Skorvald.Content.People;

/// <summary>The bones that all people share, for a body 1.72 m tall standing with its arms away from its sides.</summary>
public static class HumanSkeleton
{
    public const float Height = 1.72f;
    public const float UpperArm = 0.285f;
    public const float ForeArm = 0.25f;
    public const float AnkleHeight = 0.08f;
    public const string CameraAnchor = "CamPosHead";

    /// <summary>The point between the centres of the eyeballs, from which a face is measured.</summary>
    public static readonly Vector3 FaceOrigin = new(0, 1.61f, 0.068f);

    /// <summary>The skeleton of middling build that numbers the bones.</summary>
    public static readonly Skeleton Standard = Of(shoulders: 0.17f, eyes: 0.031f);

    public static IEnumerable<string> Names => Standard.Bones.Select(bone => bone.Name);

    /// <param name="shoulders">Metres from the middle to a shoulder joint.</param>
    /// <param name="eyes">Metres from the middle to an eye.</param>
    public static Skeleton Of(float shoulders, float eyes)
    {
        var skeleton = new Skeleton()
            .Add("rig:Hips", null, new(0, 0.95f, 0))
            .Add("rig:Spine", "rig:Hips", new(0, 1.09f, -0.005f))
            .Add("rig:Spine1", "rig:Spine", new(0, 1.19f, -0.01f))
            .Add("rig:Spine2", "rig:Spine1", new(0, 1.29f, -0.015f))
            .Add("rig:Neck", "rig:Spine2", new(0, 1.455f, -0.025f))
            .Add("rig:Head", "rig:Neck", new(0, 1.565f, -0.008f))
            .Add(CameraAnchor, "rig:Head", new(0, FaceOrigin.Y, 0.1f))
            .Add("rig:Jaw", "rig:Head", FaceOrigin + new Vector3(0, -0.028f, -0.066f));
        // Plain names and signs are used instead of BodySide, whose fields look bones up in
        // Standard; that is still unset while this method is making it.
        foreach (var (side, sign) in new[] { ("rig:Left", -1), ("rig:Right", 1) })
        {
            AddFace(skeleton, side, sign, eyes);
            AddArm(skeleton, side, sign, shoulders);
            skeleton
                .Add(side + "UpLeg", "rig:Hips", new(sign * 0.088f, 0.9f, 0))
                .Add(side + "Leg", side + "UpLeg", new(sign * 0.108f, 0.49f, 0.01f))
                .Add(side + "Foot", side + "Leg", new(sign * 0.128f, AnkleHeight, -0.02f))
                .Add(side + "Toe", side + "Foot", new(sign * 0.128f, 0.02f, 0.1f));
        }
        return skeleton;
    }

    /// <summary>Makes the bones. Those of the hands are turned to have y along the fingers and z out of the palm.</summary>
    public static SceneObject[] Build(Skeleton skeleton, SceneObject root)
    {
        // The bones come in the skeleton's order, so a number from Standard also finds its bone
        // here, whatever the build.
        var bones = skeleton.Build(root);
        foreach (var side in BodySide.Both)
        {
            var hand = side.HandBind;
            // The hand goes before its digits, because turning it afterwards would turn them too.
            Orient(side.Hand, hand);
            for (var digit = 0; digit < Digit.All.Length; digit++)
                Orient(side.Knuckle(digit), hand * Digit.All[digit].Rest(side.Sign));
        }
        return bones;

        void Orient(int bone, Quaternion rotation)
        {
            bones[bone].Rotation = root.Rotation * rotation;
            // Turning a bone swings everything below it, so those joints are put back where the
            // skeleton has them. Descendants follow their bone without a break, parents first, so
            // the walk can stop at the first bone outside.
            for (var below = bone + 1; below < bones.Length && bones[below].IsWithin(bones[bone]); below++)
                bones[below].Position = root.ToWorld(skeleton.Bones[below].Position);
        }
    }

    /// <summary>
    /// Straight down, swung 40 degrees outwards: about (0.643, -0.766, 0) on the right and its
    /// mirror image on the left.
    /// </summary>
    internal static Vector3 ArmDirection(int sign) => Rotations.Euler(0, 0, sign * 40).Turn(-Vector3.UnitY);

    /// <summary>
    /// Points y down the arm and z, the palm, towards the body: about (-0.766, -0.643, 0) on the
    /// right.
    /// </summary>
    internal static Quaternion HandBind(int sign) =>
        Rotations.Facing(Rotations.Euler(0, 0, sign * 40).Turn(-sign * Vector3.UnitX), ArmDirection(sign));

    private static void AddFace(Skeleton skeleton, string side, int sign, float eyes)
    {
        // Eye and lid share one point, so the lid turns about the eyeball's centre.
        var eye = FaceOrigin + new Vector3(sign * eyes, 0, 0);
        skeleton
            .Add(side + "Eye", "rig:Head", eye)
            .Add(side + "Lid", "rig:Head", eye)
            .Add(side + "Brow", "rig:Head", eye + new Vector3(0, 0.018f, 0.016f))
            .Add(side + "Lip", "rig:Head", FaceOrigin + new Vector3(sign * 0.024f, -0.065f, 0.013f));
    }

    private static void AddArm(Skeleton skeleton, string side, int sign, float shoulders)
    {
        var (shoulder, along) = (new Vector3(sign * shoulders, 1.385f, -0.02f), ArmDirection(sign));
        // With the standard shoulders the right wrist comes to about (0.514, 0.975, -0.02). Twist
        // sits halfway up the forearm as the hand's sibling, so turning it leaves the hand alone.
        var wrist = shoulder + along * (UpperArm + ForeArm);
        skeleton
            .Add(side + "Shoulder", "rig:Spine2", new(sign * 0.025f, 1.41f, -0.01f))
            .Add(side + "Arm", side + "Shoulder", shoulder)
            .Add(side + "ForeArm", side + "Arm", shoulder + along * UpperArm)
            .Add(side + "Twist", side + "ForeArm", wrist - along * (ForeArm / 2))
            .Add(side + "Hand", side + "ForeArm", wrist);
        // These must directly follow the hand, three to a digit in the order of Digit.All, because
        // BodySide.Knuckle counts on it: the index finger, digit 1, starts at Hand + 4.
        foreach (var digit in Digit.All)
            for (var joint = 0; joint < Digit.Joints; joint++)
                skeleton.Add(
                    $"{side}{digit.Name}{joint}",
                    joint == 0 ? side + "Hand" : $"{side}{digit.Name}{joint - 1}",
                    wrist + HandBind(sign).Turn(digit.Point(joint, sign))
                );
    }
}
