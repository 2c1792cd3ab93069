/*
 * Finds the shots by reflection, keeps those that match the given patterns, and either prints
 * their names or takes them one after another. Each shot is staged in a Studio of its own, so it
 * starts from a fresh game, while the offscreen window and the renderer are shared by the whole
 * run. A shot that throws is reported and counted, and the rest still go ahead. The exit code is 0
 * only if none failed.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Skorvald.Desktop;
using Skorvald.Desktop.Platform;
using Skorvald.Desktop.Rendering;

namespace Skorvald.Playtest;

/// <summary>"shots": pictures from the real renderer, without a display.</summary>
internal sealed class ShotsCommand : Command
{
    /// <summary>
    /// Fit scales the font size: a label of size 20 with a fit of 0.8 is drawn at 16 and gets
    /// reported, but does not fail its shot.
    /// </summary>
    private const float SmallestFit = 0.85f;

    private readonly Argument<string[]> patterns = new("PATTERN")
    {
        Description = "Groups or names, with * for anything: world 'creatures/rapt*'",
    };
    private readonly Option<string> folder = new("--out")
    {
        Description = "Where the pictures go",
        HelpName = "DIR",
        DefaultValueFactory = _ => "artifacts/shots",
    };
    private readonly Option<bool> list = new("--list") { Description = "Name the shots instead of taking them" };
    private readonly Option<(int Width, int Height)> size = Desktop.Options.SizeOption("The size of a frame");
    private readonly Option<bool> best = new("--best")
    {
        Description = "Draw as on a graphics card, whatever the driver",
    };

    public ShotsCommand()
        : base("shots", "Take pictures of the game")
    {
        Add(patterns);
        // The seed is read in TryTake but not added here, because the root command carries that
        // option.
        foreach (var option in (Option[])[folder, list, size, best, CommonOptions.Language])
            Add(option);
        SetAction(Run);
    }

    /// <summary>What is on screen in type shrunk well below its size to fit, which may be past reading.</summary>
    private static IEnumerable<Label> Shrunk() =>
        Scene.All<Label>().Where(label => label.Enabled && label.Text.Length > 0 && label.Fit < SmallestFit);

    /// <summary>
    /// A shot set needs a public parameterless constructor to be created here. Ordinal sorting
    /// keeps the order the same whatever the culture or the order of the types.
    /// </summary>
    private static IEnumerable<Shot> AllShots() =>
        typeof(IShotSet)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IShotSet)))
            .SelectMany(type => ((IShotSet)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>
    /// The pattern "creatures" takes in "creatures/raptor" through the prefix test, while "creat"
    /// needs a * to do so. The wildcard test ignores case; the group prefix does not.
    /// </summary>
    private static bool Matches(Shot shot, string pattern) =>
        FileSystemName.MatchesSimpleExpression(pattern, shot.Name)
        || shot.Name.StartsWith($"{pattern}/", StringComparison.Ordinal);

    private int Run(ParseResult given)
    {
        // With no pattern given, "*" selects every shot.
        var wanted = given.GetValue(patterns) is [_, ..] some ? some : ["*"];
        var shots = AllShots().Where(shot => wanted.Any(pattern => Matches(shot, pattern))).ToList();
        if (shots.Count == 0)
            throw new PlaytestException($"No shot matches {string.Join(' ', wanted)}; --list names them.");
        if (given.GetValue(list))
        {
            shots.ForEach(shot => Console.WriteLine(shot.Name));
            return 0;
        }

        using var window = Window.OpenOffscreen(Window.SmallestWidth, Window.SmallestHeight);
        var renderer = new Renderer(window.Gl, given.GetValue(best) ? Quality.GraphicsCard : null);
        // The count is also the loop that takes the shots, one call of TryTake for each.
        var failed = shots.Count(shot => !TryTake(shot, renderer, given));
        Console.WriteLine($"{shots.Count - failed} shots in {given.GetValue(folder)}, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private bool TryTake(Shot shot, Renderer renderer, ParseResult given)
    {
        try
        {
            (Display.Width, Display.Height) = given.GetValue(size);
            // The frame size is set before this because the session's constructor already runs a
            // frame.
            using var studio = new Studio(
                renderer,
                new SessionOptions
                {
                    Seed = given.GetValue(CommonOptions.Seed),
                    Opening = shot.Opening,
                    Language = given.GetValue(CommonOptions.Language),
                }
            );
            // The scene's first frames put away what it only shows when needed.
            studio.Step(2);
            shot.Stage(studio);
            var path = Path.Combine(given.GetRequiredValue(folder), $"{shot.Name}.png");
            // Finish runs before Save and steps one last frame, so an error logged while drawing
            // throws before a picture is written.
            ContactSheet.Save(studio.Finish(), path);
            Console.WriteLine($"{path} ({renderer.DrawCalls} draws, {renderer.Triangles} triangles)");
            // Read while the studio is still open, since the labels belong to its scene.
            foreach (var label in Shrunk())
                Console.WriteLine(
                    $"  small type, {label.FontSize * label.Fit:0.#} of {label.FontSize}: {label.Self.Path}: {label.Text}"
                );
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name}: {exception}");
            return false;
        }
    }
}
