namespace Skorvald.Playthrough.Tests;

/// <summary>Whole online matches, between autopilots in processes of their own, over loopback sockets.</summary>
public sealed class OnlineTests
{
    [Fact]
    public void Each_mode_plays_to_a_result_that_both_peers_agree_on()
    {
        // Side by side: each peer keeps to the wall clock, so one after another would take minutes.
        var matches = Enumerable
            .Range(0, OnlineRules.Modes)
            .Select(mode =>
                Task.Run(() => OnlineMatchup.Play(new OnlineMatchup.Settings(mode, Peers: 2, Map: mode, Minute: 0.5f)))
            )
            .ToArray();
        Task.WaitAll(matches);

        var failed = matches.Select(match => match.Result).Where(result => !result.Agreed).ToList();
        Assert.True(failed.Count == 0, string.Join('\n', failed.Select(result => result.Account)));
    }
}
