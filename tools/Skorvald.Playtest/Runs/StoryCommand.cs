/*
 * Turns the command line into a Session and a StoryRun, then lets the run play until the chosen
 * stage. Progress notes go to the console as they are raised, and the run's table follows however
 * play ends. An exception from PlayTo is not caught, so the closing "Reached" line and exit code 0
 * mean that the target was met.
 */
using System.CommandLine;

namespace Skorvald.Playtest;

/// <summary>"story": the autopilot plays from a new game, or from a kept save, to a stage or through the credits.</summary>
internal sealed class StoryCommand : Command
{
    private readonly Option<int> to = new("--to")
    {
        Description = "Stop when this stage begins, 1 to 12, instead of after the credits",
        HelpName = "STAGE",
        DefaultValueFactory = _ => StoryRun.TheEnd,
    };
    private readonly Option<bool> skipScenes = new("--skip-scenes")
    {
        Description = "Press the skip button whenever it shows",
    };
    private readonly Option<bool> reload = new("--reload") { Description = "Load the save again after each autosave" };
    private readonly Option<string?> shots = new("--shots")
    {
        Description = "A folder for pictures of what she sees along the way",
        HelpName = "DIR",
    };
    private readonly Option<bool> human = new("--human")
    {
        Description = "Play with a person's eyes and hands: what is on screen, sounds, reaction time and aim",
    };
    private readonly Option<string?> resume = new("--resume")
    {
        Description = "A data folder to keep; if it holds a save, the story goes on from there",
        HelpName = "DIR",
    };

    public StoryCommand()
        : base("story", "Play the story")
    {
        foreach (var option in (Option[])[to, skipScenes, reload, human, CommonOptions.Language, shots, resume])
            Add(option);
        // The choices are compared as text, so "7" is accepted and "07" is not. The range includes
        // TheEnd itself, so the default can also be typed out.
        to.AcceptOnlyFromAmong([.. Enumerable.Range(1, StoryRun.TheEnd).Select(stage => $"{stage}")]);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        using var session = new Session(
            new SessionOptions
            {
                Seed = given.GetValue(CommonOptions.Seed),
                Language = given.GetValue(CommonOptions.Language),
                DataFolder = given.GetValue(resume),
            }
        );
        // Without --shots this is null, which using allows. Declared after the session, the album
        // is disposed first, while its session still exists.
        using var album = given.GetValue(shots) is { } folder ? new Album(session, folder) : null;
        var person = given.GetValue(human) ? new Human(given.GetValue(CommonOptions.Seed)) : null;
        var run = new StoryRun(session, person)
        {
            SkipsScenes = given.GetValue(skipScenes),
            Reloads = given.GetValue(reload),
        };
        // Subscribed before PlayTo, or the notes raised during play would be missed.
        run.Noted += Console.WriteLine;
        // The finally block prints the table for a failed run too, before the exception travels
        // on.
        try
        {
            run.PlayTo(given.GetValue(to));
        }
        finally
        {
            Console.WriteLine(run.Table());
        }

        var reached = given.GetValue(to) == StoryRun.TheEnd ? "the end" : $"stage {given.GetValue(to)}";
        Console.WriteLine(
            $"Reached {reached} in {Clock.RealTime / 60:F0} game minutes, with {run.Deaths} deaths and {run.Loads} reloads"
        );
        return 0;
    }
}
