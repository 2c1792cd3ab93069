namespace Skorvald.Engine.Animation;

/// <summary>One object's place under its parent.</summary>
public record struct JointPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);

/// <summary>The local poses of a rig's joints while clips work on them. Model space is that of the top joint's parent.</summary>
public sealed partial class Pose
{
    private readonly JointPose[] joints;
    private readonly int[] parents;
    private readonly Pose rest;
    private Stack<Pose>? spares;

    internal Pose(JointPose[] joints, int[] parents, float[] values, Pose? rest = null) =>
        (this.joints, this.parents, Values, this.rest) = (joints, parents, values, rest ?? this);

    public int Count => joints.Length;

    internal float[] Values { get; }

    public ref JointPose this[int joint] => ref joints[joint];

    /// <summary>The joint as it stood before any clip moved it.</summary>
    public JointPose Rest(int joint) => rest.joints[joint];

    /// <summary>Undoes whatever lower layers did to a joint.</summary>
    public void Relax(int joint) => joints[joint] = rest.joints[joint];

    public void RelaxAll() => rest.joints.AsSpan().CopyTo(joints);

    public void Move(int joint, Vector3 offset) => joints[joint].Position += offset;

    public void Move(int joint, float x, float y, float z) => Move(joint, new Vector3(x, y, z));

    /// <summary>Turns a joint further about its own axes, in degrees.</summary>
    public void Turn(int joint, float pitch, float yaw = 0, float roll = 0) =>
        joints[joint].Rotation *= Rotations.Euler(pitch, yaw, roll);

    public void Place(int joint, Vector3 position, Quaternion rotation) =>
        (joints[joint].Position, joints[joint].Rotation) = (position, rotation);

    /// <summary>Applies two posers side by side and keeps a blend: 0 is all the first and 1 all the second.</summary>
    public void Mix(Poser first, Poser second, float share, Moment moment)
    {
        if (share is <= 0 or >= 1)
        {
            (share <= 0 ? first : second)(this, moment);
            return;
        }
        var other = BorrowCopy();
        first(this, moment);
        second(other, moment);
        BlendTowards(other, share);
        other.GiveBack();
    }

    internal Pose BorrowCopy()
    {
        rest.spares ??= [];
        var copy = rest.spares.TryPop(out var spare)
            ? spare
            : new Pose(new JointPose[Count], parents, new float[Values.Length], rest);
        joints.AsSpan().CopyTo(copy.joints);
        Values.AsSpan().CopyTo(copy.Values);
        return copy;
    }

    internal void GiveBack() => rest.spares!.Push(this);

    internal void BlendTowards(Pose other, float share, bool[]? mask = null)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            if (mask is not null && !mask[i])
                continue;
            ref var joint = ref joints[i];
            ref var goal = ref other.joints[i];
            joint.Position = Vector3.Lerp(joint.Position, goal.Position, share);
            joint.Rotation = Quaternion.Lerp(joint.Rotation, goal.Rotation, share);
            joint.Scale = Vector3.Lerp(joint.Scale, goal.Scale, share);
        }
        for (var i = 0; i < Values.Length; i++)
            Values[i] = float.Lerp(Values[i], other.Values[i], share);
    }
}
