/*
 * Checks the arithmetic behind the benchmark's frame rates and the fight it measures. The first
 * test feeds known frame times to FrameRates, and the second plays a Skirmish frame by frame and
 * watches its running totals.
 */
namespace Skorvald.Game.Tests;

public sealed class BenchmarkTests
{
    /// <summary>
    /// In the second row 99 * 10 + 1010 = 2000 ms for 100 frames gives 50 a second. In the last, 1%
    /// of 201 frames is rounded up to three, 40 + 40 + 10 = 90 ms, hence 3000 / 90.
    /// </summary>
    [Theory]
    // fast frames, their ms, slow frames, their ms: frames over time, median, slowest 1%
    [InlineData(100, 20, 0, 0, 50, 50, 50)]
    [InlineData(99, 10, 1, 1010, 50, 100, 1000.0 / 1010)]
    [InlineData(2, 10, 1, 40, 50, 100, 25)]
    [InlineData(198, 10, 3, 100, 201_000.0 / 2280, 100, 10)]
    [InlineData(199, 10, 2, 40, 201_000.0 / 2070, 100, 3000.0 / 90)]
    public void Frame_rates_count_the_slow_frames(
        int fast,
        double fastMs,
        int slow,
        double slowMs,
        double overall,
        double median,
        double onePercentLow
    )
    {
        var rates = new FrameRates([.. Enumerable.Repeat(slowMs, slow), .. Enumerable.Repeat(fastMs, fast)]);

        Assert.Equal(overall, rates.Overall, 6);
        Assert.Equal(median, rates.Median, 6);
        Assert.Equal(onePercentLow, rates.OnePercentLow, 6);
    }

    [Fact]
    public void The_skirmish_keeps_firing_and_reloads_by_key()
    {
        // Each as long as the benchmark draws its fight for.
        const int Windows = 3;
        const int FramesMeasured = 420;
        using var game = TestGame.Bare();
        var skirmish = new Skirmish(game, creatures: 6);
        var shots = new List<int>();

        for (var window = 0; window < Windows; window++)
        {
            var before = skirmish.Shots;
            for (var frame = 0; frame < FramesMeasured; frame++)
                skirmish.Play();
            // Shots is a running total, so the difference is what this window fired. A fight that
            // died down later would fail in its own window.
            shots.Add(skirmish.Shots - before);
        }

        var magazine = Firearms.AssaultRifle.Rounds.Magazine;
        Assert.All(shots, fired => Assert.InRange(fired, 10, int.MaxValue));
        // More than a magazine and ten rounds can't be fired without a reload that worked.
        Assert.True(skirmish.Shots > magazine + 10, $"Only {skirmish.Shots} rounds were fired.");
        Assert.InRange(skirmish.Reloads, 2, int.MaxValue);
    }
}
