namespace Skorvald.Engine.Audio;

/// <summary>One clip on its way to the device: steered from the game's thread, mixed on the device's.</summary>
internal sealed class Playback(Sound clip)
{
    /// <summary>The share of a change in gain made per sample; about 4 ms in all, which is quick but does not click.</summary>
    private const float Easing = 0.006f;

    private const float Inaudible = 1e-4f;

    private Vector2 wantedGains;
    private Vector2 gains;
    private Vector2 dulled;
    private float clarity;
    private float pitch;
    private double cursor;
    private bool loops;
    private bool held = true;
    private volatile bool released;

    public Sound Clip => clip;

    public void Steer(Vector2 gains, float clarity, float pitch, bool loops, bool held)
    {
        wantedGains = gains;
        (this.clarity, this.pitch, this.loops, this.held) = (clarity, MathF.Max(pitch, 0), loops, held);
    }

    /// <summary>Fades out and ends.</summary>
    public void Release() => released = true;

    /// <summary>Adds the next stretch of the clip to the frames, and says whether any is left.</summary>
    public bool MixInto(Span<Vector2> frames)
    {
        var target = held || released ? Vector2.Zero : wantedGains;
        var silent = target == Vector2.Zero && gains.Length() < Inaudible;
        if (!clip.IsBuilt || (silent && (held || released)))
            return !released;

        var channels = clip.Channels;
        if (silent)
            return Move(frames.Length * pitch, channels[0].Length);

        // Easing in from nothing would blunt the crack of a shot.
        if (cursor == 0)
            gains = target;
        foreach (ref var frame in frames)
        {
            gains += (target - gains) * Easing;
            dulled += (new Vector2(Read(channels[0]), Read(channels[^1])) - dulled) * clarity;
            frame += dulled * gains;
            if (!Move(pitch, channels[0].Length))
                return false;
        }
        return true;
    }

    private bool Move(float samples, int length)
    {
        cursor += samples;
        if (loops && cursor >= length)
            cursor %= length;
        return cursor < length;
    }

    private float Read(short[] samples)
    {
        var index = (int)cursor;
        var next = index + 1 < samples.Length ? index + 1 : 0;
        return float.Lerp(samples[index], samples[next], (float)(cursor - index)) / short.MaxValue;
    }
}
