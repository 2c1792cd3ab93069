/*
 * Checks a clip's samples and yields a phrase for each fault, so an empty result means that none
 * was found. Faults is lazy and does its work as the caller enumerates it. Loops are tested at
 * their seam, other clips for ending close to silence.
 */
namespace Skorvald.Playtest;

/// <summary>Measures a clip for the faults that need no ear to find.</summary>
public static class SoundCheck
{
    private const float Inaudible = -60;
    /// <summary>
    /// 327, about one percent of full scale.
    /// </summary>
    private const int QuietStep = short.MaxValue / 100;

    /// <summary>Samples on either side of a loop's seam with which the step across it is compared.</summary>
    private const int SeamNeighbours = 400;

    public static float Level(Sound sound) => sound.Channels.Max(channel => Loudness.Of(ToFloats(channel)));

    public static float[] ToFloats(short[] samples) =>
        Array.ConvertAll(samples, sample => sample / (float)short.MaxValue);

    public static IEnumerable<string> Faults(Sound sound)
    {
        if (Level(sound) < Inaudible)
            yield return "silent";
        if (sound.Channels.Any(channel => channel.Any(sample => sample is short.MaxValue or <= -short.MaxValue)))
            yield return "clips";
        // One sample of difference is allowed for rounding.
        if (sound.Channels.Any(channel => Math.Abs(channel.Length - Signal.Count(sound.Length)) > 1))
            yield return "not as long as it says";
        if (sound.IsSeamless && sound.Channels.Any(ClicksAtSeam))
            yield return "clicks at the loop point";
        // The cast matters, because Math.Abs throws for a short of -32768.
        if (!sound.IsSeamless && sound.Channels.Any(channel => Math.Abs((int)channel[^1]) > QuietStep))
            yield return "is cut off";
    }

    /// <summary>
    /// Needs at least 401 samples. If the largest step near either end is 1000, the seam may jump
    /// by 1500; in a quiet clip the limit is 327.
    /// </summary>
    private static bool ClicksAtSeam(short[] samples)
    {
        var usual = Enumerable
            .Range(1, SeamNeighbours)
            .Max(i => Math.Max(Math.Abs(samples[i] - samples[i - 1]), Math.Abs(samples[^i] - samples[^(i + 1)])));
        return Math.Abs(samples[0] - samples[^1]) > Math.Max(QuietStep, usual * 1.5f);
    }
}
