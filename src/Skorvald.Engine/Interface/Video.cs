namespace Skorvald.Engine.Interface;

/// <summary>A timed presentation: the picture is laid out afresh for each moment, over a soundtrack.</summary>
public sealed class Video : Component
{
    /// <summary>Seconds from start to end.</summary>
    public required float Length { get; init; }

    /// <summary>Arranges the picture as it is at a time.</summary>
    public required Action<float> Show { get; init; }

    public SoundSource? Soundtrack { get; init; }

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning. At the end it stops and keeps its last picture.</summary>
    public void Play()
    {
        (Time, IsPlaying) = (0, true);
        Soundtrack?.Play();
        Show(Time);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        Time = MathF.Min(Time + Clock.RealDelta, Length);
        IsPlaying = Time < Length;
        Show(Time);
    }
}
