namespace Skorvald.Engine.Audio;

/// <summary>Plays one clip at a time. It keeps its own time, so it behaves alike with and without a sound device.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Nearer than this a sound is at full volume and drifts towards the middle.</summary>
    private const float Nearby = 1;

    private const float WidestPan = 0.8f;

    public float Volume = 1;

    /// <summary>The speed of play: 2 is an octave up and over in half the time.</summary>
    public float Pitch = 1;

    /// <summary>Metres at which it has faded evenly to nothing. At 0 it has no position and sounds alike everywhere.</summary>
    public float Range;

    public bool Loops;
    public bool PlaysWhenEnabled;
    public bool IgnoresListenerVolume;
    public bool IgnoresListenerPause;

    private Playback? playback;
    private bool started;
    private bool paused;

    /// <summary>Changing it stops what was playing; assigning the same clip again changes nothing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (value == field)
                return;
            Stop();
            field = value;
            value?.Prepare();
        }
    }

    public bool IsPlaying => started && !paused;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Plays a clip once from an object of its own, which is gone when the clip is over.</summary>
    public static SoundSource PlayAt(Sound? clip, Vector3 position, float range, float pitch = 1, string name = "Sound")
    {
        var source = new SceneObject(name) { Position = position }.Add(
            new SoundSource { Range = range, Pitch = pitch }
        );
        source.Play(clip);
        source.Self.Destroy((clip?.Length ?? 0) / pitch);
        return source;
    }

    public void Play(Sound? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Goes on from where it was paused, or else starts the clip from its beginning.</summary>
    public void Play()
    {
        if (paused)
        {
            paused = false;
            return;
        }
        Stop();
        if (Clip is null || !Self.IsLive)
            return;
        started = true;
        playback = Mixer.Start(this, Clip);
    }

    public void Pause() => paused = started;

    public void Stop()
    {
        playback?.Release();
        Finish();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    internal void Advance(float seconds)
    {
        var held = paused || (Mixer.IsPaused && !IgnoresListenerPause);
        if (playback is not null)
            Steer(playback, held);
        if (held)
            return;

        Time += seconds * Pitch;
        if (Time < Clip!.Length)
            return;
        if (Loops)
            Time %= Clip.Length;
        else
            Finish();
    }

    /// <summary>The device runs a little behind the game, so a clip that has ended here is left to play out there.</summary>
    private void Finish()
    {
        if (started)
            Mixer.Forget(this);
        started = paused = false;
        playback = null;
        Time = 0;
    }

    private void Steer(Playback heard, bool held)
    {
        var volume = Math.Clamp(Volume, 0, 1) * (IgnoresListenerVolume ? 1 : Mixer.Volume);
        var (gains, clarity) = Range > 0 ? Placement() : (Vector2.One, 1);
        heard.Steer(gains * volume, clarity, Pitch, Loops, held);
    }

    /// <summary>How much each ear gets, and how much of the treble: sounds far off or behind are duller.</summary>
    private (Vector2 Gains, float Clarity) Placement()
    {
        if (SoundListener.Current?.Self is not { } ears)
            return (Vector2.Zero, 1);

        var offset = Self.Position - ears.Position;
        var distance = offset.Length();
        var direction = offset / MathF.Max(distance, Nearby);
        var rollOff = distance <= Nearby ? 1 : Math.Clamp((Range - distance) / MathF.Max(Range - Nearby, 0.01f), 0, 1);
        var pan = Vector3.Dot(direction, ears.Right) * WidestPan;
        var behind = MathF.Max(0, -Vector3.Dot(direction, ears.Forward));
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        return (
            Vector2.Min(new Vector2(left, right) * MathF.Sqrt(2), Vector2.One) * rollOff,
            (1 - 0.45f * behind) / (1 + distance / 30)
        );
    }
}
