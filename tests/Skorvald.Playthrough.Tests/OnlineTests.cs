namespace Skorvald.Playthrough.Tests;

/// <summary>Whole online matches, between autopilots in processes of their own, over loopback sockets.</summary>
public sealed class OnlineTests
{
    [Theory]
    [InlineData(OnlineRules.Survival)]
    [InlineData(OnlineRules.Deathmatch)]
    [InlineData(OnlineRules.Flags)]
    [InlineData(OnlineRules.Murder)]
    [InlineData(OnlineRules.PropHunt)]
    public void Each_mode_plays_to_a_result_that_both_peers_agree_on(int mode)
    {
        var (agreed, account) = OnlineMatchup.Play(new OnlineMatchup.Settings(mode, Peers: 2, Minute: 0.6f));

        Assert.True(agreed, account);
    }
}
