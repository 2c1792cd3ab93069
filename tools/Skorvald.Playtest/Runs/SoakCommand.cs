/*
 * Runs a SoakRun on a fresh Session and turns the outcome into one summary line and an exit code.
 * One seed feeds both the session and the run. A PlaytestException ends play early but is kept as
 * text, so the totals gathered until then are still printed, with exit code 1.
 */
using System.CommandLine;

namespace Skorvald.Playtest;

/// <summary>"soak": random input for so many game minutes.</summary>
internal sealed class SoakCommand : Command
{
    private readonly Option<int> minutes = new("--minutes")
    {
        Description = "How long to play, in game minutes",
        HelpName = "N",
        DefaultValueFactory = _ => 10,
    };

    public SoakCommand()
        : base("soak", "Play at random through menus and modes")
    {
        Add(minutes);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var seed = given.GetValue(CommonOptions.Seed);
        using var session = new Session(new SessionOptions { Seed = seed });
        var run = new SoakRun(session, seed);
        string? failure = null;
        try
        {
            run.Play(given.GetValue(minutes));
        }
        catch (PlaytestException stall)
        {
            // Other exception types are not caught here, so they leave Run before the summary is
            // printed.
            failure = stall.Message;
        }
        var played = failure is null
            ? $"{given.GetValue(minutes)} minutes played"
            : $"Failed after {run.Minutes:F1} minutes";
        // Shifting by 20 turns bytes into whole MiB, rounded down: 300,000,000 bytes print as 286.
        Console.WriteLine(
            $"{played} ({run.StoryMinutes:F0} in the story, as far as stage {run.FurthestStage}; {run.ArcadeMinutes:F0} in the arcade), "
                + $"{run.SceneLoads} scene loads, {GC.GetTotalMemory(forceFullCollection: true) >> 20} MiB in use"
                + (failure is null ? "" : $": {failure}")
        );
        return failure is null ? 0 : 1;
    }
}
