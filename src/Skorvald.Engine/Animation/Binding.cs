/*
 * Looks up a rig's joints and channels once under a root object, then writes poses to what it
 * found. The arrays follow the rig's order, and a pose is read by the same indexes, so a name that
 * isn't found keeps its place as null. The controller copies Rest, lets its layers change the copy
 * and passes it to Write; passing Rest itself undoes the animation.
 */
namespace Skorvald.Engine.Animation;

/// <summary>A state machine's names matched to the objects of one instance, with the pose in which they were found.</summary>
internal sealed class Binding
{
    private readonly SceneObject?[] joints;
    private readonly Aspects[] aspects;
    private readonly (SceneObject? Target, Channel Channel)[] channels;
    private readonly float[] written;

    public Binding(SceneObject root, StateMachine machine)
    {
        var rig = machine.Rig;
        joints = [.. rig.Joints.Select(joint => Locate(root, joint.Name))];
        aspects = [.. rig.Joints.Select(joint => joint.Aspects)];
        channels = [.. rig.Channels.Select(driven => (Locate(root, driven.Name), driven.Channel))];
        written = [.. channels.Select(driven => driven.Target is { } target ? driven.Channel.Read(target) : 0)];
        // A joint whose direct parent isn't in the rig gets -1 as its parent index. The channel
        // values are copied, since Write goes on changing its own array.
        Rest = new Pose(
            [.. joints.Select(RestOf)],
            [.. joints.Select(joint => joint?.Parent is { } parent ? Array.IndexOf(joints, parent) : -1)],
            [.. written]
        );
        Masks = [.. machine.Layers.Select(layer => MaskOf(root, layer.Mask))];
    }

    public Pose Rest { get; }

    public bool[]?[] Masks { get; }

    public void Write(Pose pose)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            if (joints[i] is not { } joint)
                continue;
            ref var goal = ref pose[i];
            // Only the aspects that the rig marks for this joint are written, so the others stay
            // free for other code to set.
            if ((aspects[i] & Aspects.Position) != 0 && joint.LocalPosition != goal.Position)
                joint.LocalPosition = goal.Position;
            if ((aspects[i] & Aspects.Rotation) != 0 && joint.LocalRotation != goal.Rotation)
                joint.LocalRotation = goal.Rotation;
            if ((aspects[i] & Aspects.Scale) != 0 && joint.LocalScale != goal.Scale)
                joint.LocalScale = goal.Scale;
        }
        // Compares with the value last written, not with the object's present one: a change made
        // elsewhere stays until the pose's value changes.
        for (var i = 0; i < channels.Length; i++)
            if (written[i] != pose.Values[i] && channels[i].Target is { } target && target.Exists)
                channels[i].Channel.Write(target, written[i] = pose.Values[i]);
    }

    private static SceneObject? Locate(SceneObject root, string name)
    {
        // Find is tried before the search through the descendants, so its match wins where a name
        // occurs twice.
        var found = name == Rig.Self ? root : root.Find(name) ?? root.FindDescendant(name);
        if (found is null)
            Log.Error($"{root.Path} has no \"{name}\" to animate.");
        return found;
    }

    private static JointPose RestOf(SceneObject? joint) =>
        joint is null
            ? new(Vector3.Zero, Quaternion.Identity, Vector3.One)
            : new(joint.LocalPosition, joint.LocalRotation, joint.LocalScale);

    /// <summary>
    /// Null stands for a layer that names no objects; names that are all missing give a mask of
    /// false throughout instead.
    /// </summary>
    private bool[]? MaskOf(SceneObject root, string[] names)
    {
        if (names.Length == 0)
            return null;
        var tops = names.Select(name => Locate(root, name)).OfType<SceneObject>().ToArray();
        return [.. joints.Select(joint => joint is not null && tops.Any(joint.IsWithin))];
    }
}
