using System.CommandLine;

namespace Skorvald.Playtest;

/// <summary>"online-peer": one game of an online playtest, started by "online" in a process of its own.</summary>
internal sealed class OnlinePeerCommand : Command
{
    public const string ReportMark = "REPORT ";

    public static readonly Option<string> PilotName = new("--name") { Required = true };
    public static readonly Option<int> Mode = new("--mode") { Required = true };
    public static readonly Option<int> Port = new("--port") { Required = true };
    public static readonly Option<string?> Address = new("--join");
    public static readonly Option<int> Players = new("--players") { DefaultValueFactory = _ => 1 };
    public static readonly Option<int> Map = new("--map");
    public static readonly Option<int> Matches = new("--matches") { DefaultValueFactory = _ => 1 };
    public static readonly Option<float> MinuteSeconds = new("--minute") { DefaultValueFactory = _ => 3 };

    public OnlinePeerCommand()
        : base("online-peer", "One peer of an online playtest")
    {
        Hidden = true;
        foreach (var option in (Option[])[PilotName, Mode, Port, Address, Players, Map, Matches, MinuteSeconds])
            Add(option);
        SetAction(Run);
    }

    private static int Run(ParseResult given)
    {
        var part = new OnlineRun.Part(
            given.GetValue(PilotName)!,
            given.GetValue(Mode),
            given.GetValue(Port),
            given.GetValue(Address),
            given.GetValue(Players),
            given.GetValue(Map)
        );
        using var session = new Session(new SessionOptions { Seed = given.GetValue(CommonOptions.Seed) });
        OnlineMatch.SecondsPerMinute = given.GetValue(MinuteSeconds);

        var run = new OnlineRun(session, part);
        var within = OnlineRules.Minutes[part.Mode] * OnlineMatch.SecondsPerMinute + 240;
        try
        {
            for (var match = 0; match < given.GetValue(Matches); match++)
            {
                run.Enter(fromMenu: match == 0);
                Console.WriteLine(ReportMark + OnlineRun.Write(run.Play(within)));
            }
        }
        catch (PlaytestException)
        {
            foreach (var line in session.LogLines.TakeLast(60))
                Console.Error.WriteLine(line);
            throw;
        }
        return 0;
    }
}
