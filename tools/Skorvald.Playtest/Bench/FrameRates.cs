namespace Skorvald.Playtest;

/// <summary>Rates read off the times of a run of frames, in milliseconds, in any order.</summary>
public sealed class FrameRates(IReadOnlyCollection<double> milliseconds)
{
    private readonly double[] sorted = [.. milliseconds.Order()];

    /// <summary>Frames over the whole time they took: what a player gets.</summary>
    public double Overall => sorted.Length * 1000 / sorted.Sum();

    /// <summary>The rate of a typical frame, which hides the slow ones.</summary>
    public double Median => 1000 / sorted[sorted.Length / 2];

    /// <summary>The slowest 1% of the frames, at least one, over the time that they took.</summary>
    public double OnePercentLow
    {
        get
        {
            var slowest = (int)Math.Ceiling(sorted.Length / 100.0);
            return slowest * 1000 / sorted[^slowest..].Sum();
        }
    }
}
