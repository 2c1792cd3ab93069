using System.CommandLine;

namespace Skorvald.Playtest;

/// <summary>"flood": a match of four on loopback goes on while another process floods its host with junk.</summary>
internal sealed class FloodCommand : Command
{
    /// <summary>Beyond these the match has not gone on as a player would want.</summary>
    private const double LongestFrameMs = 100;
    private const long MostGrowthBytes = 32L << 20;

    private readonly Option<double> seconds = new("--seconds")
    {
        Description = "How long the flood lasts",
        HelpName = "N",
        DefaultValueFactory = _ => 60,
    };
    private readonly Option<int> rate = new("--rate")
    {
        Description = "Junk datagrams a second",
        HelpName = "N",
        DefaultValueFactory = _ => 10_000,
    };

    public FloodCommand()
        : base("flood", "Flood the host of a match of four with junk datagrams, and see the match go on")
    {
        Add(seconds);
        Add(rate);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        using var flood = new Flood();
        var outcome = flood.Run(given.GetValue(seconds), given.GetValue(rate));
        var sound =
            outcome.MatchWentOn
            && outcome.LongestFrameMs <= LongestFrameMs
            && outcome.GrowthBytes <= MostGrowthBytes
            && outcome.AnswersPerSecond <= Connection.MostStrangersPerSecond;
        if (!sound)
            foreach (var line in flood.HostLog.TakeLast(30))
                Console.Error.WriteLine(line);
        (sound ? Console.Out : Console.Error).WriteLine(outcome);
        return sound ? 0 : 1;
    }
}
