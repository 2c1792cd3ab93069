/*
 * Dispatches the command line to one of the tool's commands and returns its exit code.
 */
using System.CommandLine;
using Skorvald.Desktop.Platform;
using Skorvald.Playtest;

// Matched ahead of the parser, so these two commands get the remaining arguments raw.
if (args is [FuzzInput.Command, .. var fuzzed])
    return FuzzInput.Run(fuzzed);
if (args is [FloodSender.Command, .. var flooding])
    return FloodSender.Run(flooding);

var tool = new RootCommand("Plays, pictures and measures Skorvald without a window.") { CommonOptions.Seed };
tool.Add(new ShotsCommand());
tool.Add(new ArcadeCommand());
tool.Add(new StoryCommand());
tool.Add(new OnlineCommand());
tool.Add(new OnlinePeerCommand());
tool.Add(new SoakCommand());
tool.Add(new SoundsCommand());
tool.Add(new BenchCommand());
tool.Add(new WindowsCommand());
tool.Add(new FuzzCommand());
tool.Add(new FloodCommand());

try
{
    // With the default handler off, exceptions reach the catch below, which turns the two expected
    // kinds into a one-line message and exit code 1.
    return tool.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is PlaytestException or PlatformException)
{
    Console.Error.WriteLine($"Failed: {failure.Message}");
    return 1;
}
