using System.CommandLine;

namespace Skorvald.Playtest;

/// <summary>
/// "windows": publishes the Windows build and plays its start under Wine in a virtual screen, by the same keys and mouse
/// as a player's, through the language picker, the title and the menu into the story and a wave of the arcade.
/// </summary>
internal sealed class WindowsCommand : Command
{
    private readonly Option<string?> output = new("--out")
    {
        Description = "The folder for the pictures, a temporary one unless given",
        HelpName = "DIR",
    };

    public WindowsCommand()
        : base("windows", "Publish the Windows build and play its start under Wine")
    {
        Add(output);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var pictures = Path.GetFullPath(
            given.GetValue(output) ?? Directory.CreateTempSubdirectory("skorvald-windows-").FullName
        );
        Directory.CreateDirectory(pictures);
        var build = WindowsBuild.Publish();
        using var run = new WineRun(build, pictures);
        new WindowsPlay(run).Play();
        Console.WriteLine(
            $"The Windows build played under Wine without a fault: {run.Pictures} pictures in {pictures}"
        );
        return 0;
    }
}
