namespace Skorvald.Content.People;

/// <summary>The numbers of the bones along the middle of a person.</summary>
public static class Bone
{
    public static readonly int Hips = Named("rig:Hips");
    public static readonly int Spine = Named("rig:Spine");
    public static readonly int Ribs = Named("rig:Spine1");
    public static readonly int Chest = Named("rig:Spine2");
    public static readonly int Neck = Named("rig:Neck");
    public static readonly int Head = Named("rig:Head");
    public static readonly int Jaw = Named("rig:Jaw");
    public static readonly int Camera = Named(HumanSkeleton.CameraAnchor);

    public static string NameOf(int bone) => HumanSkeleton.Standard.Bones[bone].Name;

    /// <summary>Where a bone stands in the standard skeleton.</summary>
    public static Vector3 PlaceOf(int bone) => HumanSkeleton.Standard.Bones[bone].Position;

    internal static int Named(string name) => HumanSkeleton.Standard.IndexOf(name);
}

/// <summary>The numbers of the bones on one side of a person.</summary>
public sealed class BodySide(string prefix, int sign)
{
    public static readonly BodySide Left = new("rig:Left", -1);
    public static readonly BodySide Right = new("rig:Right", 1);
    public static readonly BodySide[] Both = [Left, Right];

    /// <summary>-1 on the left and 1 on the right.</summary>
    public int Sign => sign;

    public int Eye { get; } = Bone.Named(prefix + "Eye");
    public int Lid { get; } = Bone.Named(prefix + "Lid");
    public int Brow { get; } = Bone.Named(prefix + "Brow");
    public int Lip { get; } = Bone.Named(prefix + "Lip");
    public int Shoulder { get; } = Bone.Named(prefix + "Shoulder");
    public int Arm { get; } = Bone.Named(prefix + "Arm");
    public int ForeArm { get; } = Bone.Named(prefix + "ForeArm");
    public int Twist { get; } = Bone.Named(prefix + "Twist");
    public int Hand { get; } = Bone.Named(prefix + "Hand");
    public int Thigh { get; } = Bone.Named(prefix + "UpLeg");
    public int Shin { get; } = Bone.Named(prefix + "Leg");
    public int Foot { get; } = Bone.Named(prefix + "Foot");
    public int Toe { get; } = Bone.Named(prefix + "Toe");

    public Limb WholeArm => new(Arm, ForeArm, Hand, -Vector3.UnitZ);

    public Limb Leg => new(Thigh, Shin, Foot, Vector3.UnitZ);

    internal Vector3 ArmDirection { get; } = HumanSkeleton.ArmDirection(sign);

    internal Quaternion HandBind { get; } = HumanSkeleton.HandBind(sign);

    /// <summary>A vector given for the right side, mirrored on the left.</summary>
    public Vector3 Of(float x, float y, float z) => new(sign * x, y, z);

    public Vector3 Of(Vector3 right) => right with { X = sign * right.X };

    /// <summary>The first of a digit's three bones; the others follow it.</summary>
    internal int Knuckle(int digit) => Hand + 1 + digit * Digit.Joints;
}
