using System.Runtime.InteropServices;

namespace Skorvald.Content.Creatures;

/// <summary>A pose in words that fit any creature. Lengths are in units of its size, angles in degrees.</summary>
/// <remarks>Pitches are positive nose down and yaws positive to the right. All zero is standing at ease.</remarks>
[StructLayout(LayoutKind.Sequential)]
internal record struct Posture
{
    /// <summary>Moves the whole creature, feet and all.</summary>
    public Vector3 Shift;

    /// <summary>These move the hips over feet that stay planted.</summary>
    public float Lunge,
        Crouch,
        Sway;
    public float Lean,
        Yaw,
        Roll,
        Twist;
    public float Neck,
        NeckYaw;

    /// <summary>The head's pitch is against the horizon, whatever the neck is doing.</summary>
    public float Head,
        HeadYaw,
        HeadRoll,
        Jaw;
    public float Tail,
        TailSwing;

    /// <summary>From -1, drawn in, to 1, reaching out with the claws spread.</summary>
    public float Arms;

    /// <summary>How far the right hind foot is put forward, and how high it is held.</summary>
    public float Step,
        Stamp;

    /// <summary>From 0, feet on the ground, to 1, carried along by the body; and how far forward they are then held.</summary>
    public float Airborne,
        Kick;

    /// <summary>From 0, wings spread, to 1, folded and used as forelegs.</summary>
    public float Fold;

    /// <summary>How far the wings are raised at the shoulder and the wrist, and how far they are swept back.</summary>
    public float Wing,
        WingTip,
        Sweep;

    public static Posture Lerp(Posture from, Posture to, float t)
    {
        var values = MemoryMarshal.Cast<Posture, float>(new Span<Posture>(ref from));
        var goals = MemoryMarshal.Cast<Posture, float>(new Span<Posture>(ref to));
        for (var i = 0; i < values.Length; i++)
            values[i] = float.Lerp(values[i], goals[i], t);
        return from;
    }

    /// <summary>Eases through key postures, and holds the first before its time and the last after.</summary>
    public static Posture Through(float time, params ReadOnlySpan<(float Time, Posture Posture)> keys)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        return Lerp(
            keys[next - 1].Posture,
            keys[next].Posture,
            Maths.SmoothStep(keys[next - 1].Time, keys[next].Time, time)
        );
    }
}
