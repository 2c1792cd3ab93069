namespace Skorvald.Engine.Audio;

/// <summary>A clip. Its length is known at once; its samples are made only when something is going to hear them.</summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<short[][]>> channels;

    /// <param name="name">What the clip is called in logs and tools.</param>
    /// <param name="length">Seconds.</param>
    /// <param name="build">Makes one channel or two. It runs on a worker thread, so it must leave the scene alone.</param>
    public Sound(string name, float length, Func<float[][]> build)
    {
        Name = name;
        Length = length;
        channels = new(() => Task.Run(() => Array.ConvertAll(build(), Quantise)));
    }

    public string Name { get; }

    public float Length { get; }

    /// <summary>Whether its end is meant to run into its beginning.</summary>
    public bool IsSeamless { get; init; }

    public bool IsBuilt => channels.IsValueCreated && channels.Value.IsCompletedSuccessfully;

    /// <summary>The samples, left channel first. Reading them waits until they are built.</summary>
    public short[][] Channels => channels.Value.GetAwaiter().GetResult();

    internal Exception? Failure => channels.IsValueCreated ? channels.Value.Exception : null;

    /// <summary>Starts building the samples in the background, unless there is no device to play them on.</summary>
    public void Prepare()
    {
        if (Mixer.IsOpen)
            _ = channels.Value;
    }

    private static short[] Quantise(float[] samples) =>
        Array.ConvertAll(samples, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
}
