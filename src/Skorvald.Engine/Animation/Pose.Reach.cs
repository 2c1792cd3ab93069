namespace Skorvald.Engine.Animation;

/// <summary>Three joints in a row with a hinge in the middle: an arm or a leg.</summary>
/// <param name="Bend">The way the knee or elbow points, in the upper joint's own frame.</param>
public readonly record struct Limb(int Upper, int Middle, int End, Vector3 Bend);

public sealed partial class Pose
{
    // A limb that is never quite straight cannot snap through.
    private const float FullStretch = 0.9995f;

    public Quaternion ModelRotation(int joint)
    {
        var rotation = Quaternion.Identity;
        for (; joint >= 0; joint = parents[joint])
            rotation = joints[joint].Rotation * rotation;
        return rotation;
    }

    /// <summary>Where a joint, or a point in its frame, lies in model space.</summary>
    public Vector3 ModelPosition(int joint, Vector3 point = default)
    {
        for (; joint >= 0; joint = parents[joint])
            point = joints[joint].Position + joints[joint].Rotation.Turn(point * joints[joint].Scale);
        return point;
    }

    /// <summary>Gives a joint a rotation in model space, whatever its parents are doing.</summary>
    public void Orient(int joint, Quaternion rotation) =>
        joints[joint].Rotation = ModelRotation(parents[joint]).Inverted * rotation;

    /// <summary>Puts a joint at a point in model space, whatever its parents are doing.</summary>
    public void Pin(int joint, Vector3 position) =>
        joints[joint].Position = ModelRotation(parents[joint]).Inverted.Turn(position - ModelPosition(parents[joint]));

    /// <summary>Bends a limb so that its end comes as near a point as it can, with the hinge towards a direction.</summary>
    public void Reach(in Limb limb, Vector3 target, Vector3 bendTowards)
    {
        var (upperBone, lowerBone) = (joints[limb.Middle].Position, joints[limb.End].Position);
        var (upper, lower) = (upperBone.Length(), lowerBone.Length());
        var root = ModelPosition(limb.Upper);
        var along = target.IsSamePoint(root) ? -Vector3.UnitY : (target - root).Normalised;
        var span = Math.Clamp(root.DistanceTo(target), MathF.Abs(upper - lower) + 1e-3f, (upper + lower) * FullStretch);

        var hinge = Vector3.Cross(along, bendTowards).Normalised;
        var advance = (upper * upper - lower * lower + span * span) / (2 * span);
        var knee =
            along * advance + Vector3.Cross(hinge, along) * MathF.Sqrt(MathF.Max(upper * upper - advance * advance, 0));

        var ownHinge = Vector3.Cross(upperBone, limb.Bend);
        var upperRotation = Rotations.Facing(knee, hinge) * Rotations.Facing(upperBone, ownHinge).Inverted;
        var lowerRotation =
            Rotations.Facing(along * span - knee, hinge)
            * Rotations.Facing(lowerBone, Rest(limb.Middle).Rotation.Inverted.Turn(ownHinge)).Inverted;
        Orient(limb.Upper, upperRotation);
        joints[limb.Middle].Rotation = upperRotation.Inverted * lowerRotation;
    }
}
