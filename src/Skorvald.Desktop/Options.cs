/*
 * Defines the command line and turns what was typed into an Options record. Command builds the
 * options and passes the record to the caller's run function, whose result becomes the exit code.
 * SizeOption is public and self-contained, with ParseSize doing its checks, so another command can
 * offer the same option. GameLoop uses IsSizeGiven to choose between the typed size and the stored
 * one.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Skorvald.Desktop;

/// <summary>What the program was started with.</summary>
public sealed record Options(string DataFolder, (int Width, int Height) Size, bool FullScreen, bool Touch)
{
    private const int LargestSide = 16384;

    /// <summary>A size on the command line outranks the stored window settings.</summary>
    public bool IsSizeGiven { get; init; }

    /// <summary>An option whose value is a size in pixels, written WIDTHxHEIGHT.</summary>
    public static Option<(int Width, int Height)> SizeOption(string description) =>
        new("--size")
        {
            Description = description,
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
            DefaultValueFactory = _ => (1280, 720),
        };

    /// <summary>The command line of a program that hands its options to <paramref name="run"/>.</summary>
    public static RootCommand Command(Func<Options, int> run)
    {
        // The default folder is worked out in a factory, so it is only looked up when --data is
        // absent.
        var data = new Option<string>("--data")
        {
            Description = "The folder for saves, settings and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => UserDataFolder(),
        };
        var size = SizeOption("The size of the window");
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Fill the screen (F11 switches)" };
        var touch = new Option<bool>("--touch") { Description = "Let the mouse stand in for a finger" };

        var command = new RootCommand("Skorvald: survive a jungle that dinosaurs have overrun.")
        {
            data,
            size,
            fullScreen,
            touch,
        };
        // Implicit marks a result filled in from the default. Typing --size 1280x720 therefore
        // counts as given although it equals the default, and a bare start does not.
        command.SetAction(given =>
            run(
                new Options(
                    given.GetRequiredValue(data),
                    given.GetValue(size),
                    given.GetValue(fullScreen),
                    given.GetValue(touch)
                )
                {
                    IsSizeGiven = given.GetResult(size) is { Implicit: false },
                }
            )
        );
        return command;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder doesn't exist yet. Without it the result
    /// would be empty in that case, and the data would land in a folder relative to the working
    /// directory.
    /// </summary>
    private static string UserDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Skorvald"
        );

    /// <summary>
    /// Accepts exactly two whole numbers around a lower-case x, both limits included. So 1280x720
    /// passes, while 1280, 1280X720 and 1280x720x2 fail on the number of parts.
    /// </summary>
    private static (int, int) ParseSize(ArgumentResult result)
    {
        // Reading the first token needs no check because the option's arity demands exactly one.
        if (
            result.Tokens[0].Value.Split('x') is [var first, var second]
            && int.TryParse(first, out var width)
            && int.TryParse(second, out var height)
            && width is >= Window.SmallestWidth and <= LargestSide
            && height is >= Window.SmallestHeight and <= LargestSide
        )
            return (width, height);
        // A recorded error makes the command line report it instead of running the action, so the
        // default returned below never reaches the game.
        result.AddError(
            $"--size takes a width and a height such as 1280x720, no smaller than {Window.SmallestWidth}x{Window.SmallestHeight}."
        );
        return default;
    }
}
