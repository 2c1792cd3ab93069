namespace Skorvald.Engine.Animation;

/// <summary>A motion with a length. It holds no state, so any number of controllers can play it at once.</summary>
public class Clip
{
    /// <summary>Leaves the pose as it finds it.</summary>
    public static readonly Clip Still = Loop(1, static (_, _) => { });

    private readonly Poser? poser;

    protected Clip(float length, bool loops, Poser? poser = null) =>
        (Length, Loops, this.poser) = (length, loops, poser);

    public float Length { get; }

    public bool Loops { get; }

    public static Clip Loop(float length, Poser poser) => new(length, loops: true, poser);

    /// <summary>Plays once and holds its last pose.</summary>
    public static Clip Once(float length, Poser poser) => new(length, loops: false, poser);

    /// <summary>Eases through whole poses, each reached at its time, and holds the last. Each may itself move.</summary>
    public static Clip Through(params (float Time, Poser Pose)[] keys) =>
        Once(keys[^1].Time, (pose, moment) => EaseThrough(keys, moment.Time, pose, moment));

    /// <summary>As <see cref="Through"/>, over and over; the last pose should be the first.</summary>
    public static Clip Around(params (float Time, Poser Pose)[] keys) =>
        Loop(keys[^1].Time, (pose, moment) => EaseThrough(keys, moment.Phase * keys[^1].Time, pose, moment));

    internal float PhaseAt(float time) =>
        Length <= 0 ? 1
        : Loops ? Maths.Wrap(time / Length, 1)
        : Maths.Clamp01(time / Length);

    /// <summary>The clip's motion for a rig, to which it adds whatever it drives by name.</summary>
    internal virtual Poser Bind(Rig rig) => poser!;

    private static void EaseThrough((float Time, Poser Pose)[] keys, float time, Pose pose, Moment moment)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        if (next == 0)
            keys[0].Pose(pose, moment);
        else
        {
            var (from, to) = (keys[next - 1], keys[next]);
            pose.Mix(from.Pose, to.Pose, Maths.SmoothStep(from.Time, to.Time, time), moment);
        }
    }
}
