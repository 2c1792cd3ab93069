namespace Skorvald.Playthrough.Tests;

/// <summary>A match of four on loopback, while another process floods its host with junk from many source ports.</summary>
public sealed class FloodTests
{
    [Fact]
    public void The_match_goes_on_and_the_host_answers_strangers_only_now_and_then()
    {
        using var flood = new Flood();

        var outcome = flood.Run(seconds: 3, rate: 10_000);

        Assert.True(outcome.MatchWentOn, outcome.ToString());
        // A quarter of the junk asks to join, and each such request used to be refused, and the refusal sent again.
        Assert.True(outcome.Sent > 20 * Connection.MostStrangersPerSecond * (outcome.Seconds + 1), outcome.ToString());
        Assert.InRange(outcome.Answers, 0, Connection.MostStrangersPerSecond * (outcome.Seconds + 1));
        Assert.True(outcome.GrowthBytes < 32 << 20, outcome.ToString());
    }
}
