using System.Runtime.InteropServices;

namespace Skorvald.Engine.Audio;

/// <summary>Keeps the playing sources in time and mixes them into the stereo stream that a device pulls.</summary>
public static class Mixer
{
    private const float Ceiling = 0.95f;

    /// <summary>The limiter lets go over about a quarter of a second.</summary>
    private const float Recovery = 4f / Sound.SampleRate;

    private static readonly List<SoundSource> Sources = [];
    private static readonly List<Playback> Playbacks = [];
    private static readonly Lock Gate = new();
    private static float limit = 1;

    /// <summary>The listener's volume, from 0 to 1.</summary>
    public static float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The listener's pause: sources hold their place, unless they ignore it.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>Whether a device is pulling the mix. Until one is, no samples are built.</summary>
    public static bool IsOpen { get; private set; }

    public static void Open() => IsOpen = true;

    public static void Close() => IsOpen = false;

    /// <summary>Fills the buffer with left and right samples in turn. Any thread may call it.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        lock (Gate)
        {
            for (var i = Playbacks.Count - 1; i >= 0; i--)
            {
                if (!Playbacks[i].MixInto(frames))
                    Playbacks.RemoveAt(i);
            }
            Limit(frames);
        }
    }

    internal static Playback? Start(SoundSource source, Sound clip)
    {
        Sources.Add(source);
        if (!IsOpen)
            return null;

        clip.Prepare();
        var playback = new Playback(clip);
        lock (Gate)
            Playbacks.Add(playback);
        return playback;
    }

    internal static void Forget(SoundSource source) => Sources.Remove(source);

    internal static void Step(float seconds)
    {
        lock (Gate)
        {
            for (var i = Sources.Count - 1; i >= 0; i--)
                Sources[i].Advance(seconds);
            DropBrokenClips();
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Playbacks.Clear();
            limit = 1;
        }
        Sources.Clear();
        SoundListener.Reset();
        Volume = 1;
        IsPaused = false;
    }

    private static void DropBrokenClips()
    {
        for (var i = Playbacks.Count - 1; i >= 0; i--)
        {
            if (Playbacks[i].Clip is not { Failure: { } failure } clip)
                continue;
            Log.Error($"The sound \"{clip.Name}\" could not be built: {failure}");
            Playbacks.RemoveAt(i);
        }
    }

    private static void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limit += (1 - limit) * Recovery;
            if (peak * limit > Ceiling)
                limit = Ceiling / peak;
            frame *= limit;
        }
    }
}
