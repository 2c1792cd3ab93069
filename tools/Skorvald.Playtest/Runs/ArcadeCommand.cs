/*
 * Plays the arcade on the chosen map or on all of them, with a new session and a new ArcadeRun for
 * each. ArcadeRun does the playing; this command picks the maps, prints a line of results for each
 * and sums them up. A map that is not cleared does not stop the others, but makes the exit code 1.
 */
using System.CommandLine;

namespace Skorvald.Playtest;

/// <summary>"arcade": the autopilot starts a match from the menu and clears its first waves, on one map or on each.</summary>
internal sealed class ArcadeCommand : Command
{
    private readonly Option<int?> map = new("--map")
    {
        Description = "One map, 0 to 12, instead of all",
        HelpName = "N",
    };
    private readonly Option<int> waves = new("--waves")
    {
        Description = "The waves to clear",
        HelpName = "N",
        DefaultValueFactory = _ => 3,
    };
    /// <summary>
    /// Without a default of its own, it falls to 0, which is easy.
    /// </summary>
    private readonly Option<int> difficulty = new("--difficulty")
    {
        Description = "0 easy, 1 normal or 2 hard",
        HelpName = "N",
    };

    private readonly Option<bool> human = new("--human")
    {
        Description = "Play with a person's eyes and hands: what is on screen, sounds, reaction time and aim",
    };

    public ArcadeCommand()
        : base("arcade", "Play the arcade")
    {
        foreach (var option in (Option[])[map, waves, difficulty, human])
            Add(option);
        // The accepted values come from the arena list itself, so an index outside it is refused
        // in parsing, before TryPlay looks it up.
        map.AcceptOnlyFromAmong([.. Enumerable.Range(0, Arenas.All.Count).Select(index => $"{index}")]);
        difficulty.AcceptOnlyFromAmong("0", "1", "2");
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // The option is nullable so that map 0 can be told from no map given.
        int[] maps = given.GetValue(map) is { } one ? [one] : [.. Enumerable.Range(0, Arenas.All.Count)];
        var cleared = maps.Count(index => TryPlay(index, given));
        Console.WriteLine($"{given.GetValue(waves)} waves cleared on {cleared} of {maps.Length} maps");
        return cleared == maps.Length ? 0 : 1;
    }

    private bool TryPlay(int index, ParseResult given)
    {
        var name = Arenas.All[index].Name;
        try
        {
            var seed = given.GetValue(CommonOptions.Seed);
            using var session = new Session(new SessionOptions { Seed = seed });
            // The person shares the session's seed, so one number sets both.
            var run = new ArcadeRun(session, given.GetValue(human) ? new Human(seed) : null);
            run.Start(index, given.GetValue(difficulty));
            run.Clear(given.GetValue(waves));
            Console.WriteLine(
                $"{name}: {Clock.Time:F0} s, {BrenkoPrefs.Kills} kills, {session.Player.Salud:F0} health, {run.Continues} continues"
                    + (run.Continues > 0 ? $", killed in waves {string.Join(", ", run.DeathWaves)}" : "")
            );
            return true;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(
                $"{name}: {failure.Message} {BrenkoPrefs.Kills} kills, {BrenkoPrefs.DinoSpawn.Dinos.Count} creatures left."
            );
            return false;
        }
    }
}
