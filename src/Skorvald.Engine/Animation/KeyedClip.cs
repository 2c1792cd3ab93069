/*
 * Collects keyed curves through chained calls and plays them back onto a pose. Each call stores a
 * track that still waits for a rig; Bind hands it one, which turns the target name into a joint or
 * slot number, and returns a poser that runs the tracks in the order they were added. Joint tracks
 * add to or multiply what the pose already holds, while channel tracks overwrite their value.
 */
namespace Skorvald.Engine.Animation;

/// <summary>
/// A clip of curves over objects named at any depth below the controller, or <see cref="Rig.Self"/>. Moves, turns and
/// scales are counted from where the object rests.
/// </summary>
public sealed class KeyedClip(float length, bool loops = false) : Clip(length, loops)
{
    private readonly List<Func<Rig, Track>> tracks = [];
    private Easing easing = Easing.Smooth;

    private delegate void Track(Pose pose, float time);

    /// <summary>Sets the easing of the curves that follow.</summary>
    public KeyedClip Eased(Easing next)
    {
        easing = next;
        return this;
    }

    public KeyedClip Move(string target, params (float Time, float X, float Y, float Z)[] keys) =>
        Add(target, Aspects.Position, new Curve(easing, keys), static (pose, joint, value) => pose.Move(joint, value));

    /// <summary>Euler degrees, which may run past a whole turn.</summary>
    public KeyedClip Turn(string target, params (float Time, float X, float Y, float Z)[] keys) =>
        Add(
            target,
            Aspects.Rotation,
            new Curve(easing, keys),
            static (pose, joint, value) => pose.Turn(joint, value.X, value.Y, value.Z)
        );

    public KeyedClip Scale(string target, params (float Time, float Factor)[] keys) =>
        Add(target, Aspects.Scale, new Curve(easing, keys), static (pose, joint, value) => pose[joint].Scale *= value);

    /// <summary>
    /// The easing is Step here whatever Eased was given, and true and false are keyed as 1 and 0.
    /// </summary>
    public KeyedClip Show(string target, params (float Time, bool Active)[] keys) =>
        Drive(target, Channel.Active, new Curve(Easing.Step, [.. keys.Select(key => (key.Time, key.Active ? 1f : 0))]));

    public KeyedClip Drive(string target, Channel channel, params (float Time, float Value)[] keys) =>
        Drive(target, channel, new Curve(easing, keys));

    internal override Poser Bind(Rig rig)
    {
        // ToArray makes the tracks register with the rig now and only once; left lazy, the names
        // would be looked up again at every pose. Tracks added later are not in this poser.
        var bound = tracks.Select(track => track(rig)).ToArray();
        return (pose, moment) =>
        {
            // Phase becomes seconds again: half way through a clip of 2 seconds, the curves are
            // read at 1.
            foreach (var track in bound)
                track(pose, moment.Phase * Length);
        };
    }

    private KeyedClip Drive(string target, Channel channel, Curve curve)
    {
        tracks.Add(rig =>
        {
            var slot = rig.Include(target, channel);
            return (pose, time) => pose.Values[slot] = curve[time];
        });
        return this;
    }

    private KeyedClip Add(string target, Aspects aspect, Curve curve, Action<Pose, int, Vector3> apply)
    {
        tracks.Add(rig =>
        {
            var joint = rig.Include(target, aspect);
            return (pose, time) => apply(pose, joint, curve.At(time));
        });
        return this;
    }
}
