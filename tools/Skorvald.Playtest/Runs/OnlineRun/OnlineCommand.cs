using System.CommandLine;
using System.Diagnostics;

namespace Skorvald.Playtest;

/// <summary>
/// "online": autopilots in processes of their own play a match over loopback sockets, and must agree on what they saw.
/// With loss or lag, the guests reach the host through a relay that drops and holds back datagrams.
/// </summary>
internal sealed class OnlineCommand : Command
{
    private readonly Option<int> mode = new("--mode")
    {
        Description = "0 survival, 1 deathmatch, 2 flags, 3 murder, 4 prop hunt",
        HelpName = "N",
        Required = true,
    };
    private readonly Option<int> peers = new("--peers")
    {
        Description = "How many play, the host included",
        HelpName = "N",
        DefaultValueFactory = _ => 4,
    };
    private readonly Option<int> loss = new("--loss")
    {
        Description = "The share of datagrams that the relay drops",
        HelpName = "PERCENT",
    };
    private readonly Option<int> lag = new("--lag")
    {
        Description = "How long the relay holds each datagram",
        HelpName = "MS",
    };
    private readonly Option<int> matches = new("--matches")
    {
        Description = "How many matches follow one another",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> map = new("--map") { Description = "The map, 0 to 12", HelpName = "N" };

    public OnlineCommand()
        : base("online", "Play an online match between autopilots")
    {
        foreach (var option in (Option[])[mode, peers, loss, lag, matches, map])
            Add(option);
        mode.AcceptOnlyFromAmong("0", "1", "2", "3", "4");
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var (agreed, account) = OnlineMatchup.Play(
            new OnlineMatchup.Settings(
                given.GetValue(mode),
                given.GetValue(peers),
                given.GetValue(loss),
                given.GetValue(lag),
                given.GetValue(matches),
                given.GetValue(map),
                given.GetValue(CommonOptions.Seed),
                // Long enough for a survivor to be downed and helped up.
                Minute: given.GetValue(mode) == OnlineRules.Survival ? 8 : 3
            )
        );
        (agreed ? Console.Out : Console.Error).WriteLine(account);
        return agreed ? 0 : 1;
    }
}
