/*
 * Runs dotnet publish on the desktop project and returns where the program lands. Publish gets its
 * paths from CheckoutRoot, which climbs from the tool's own folder, so the working directory does
 * not matter. Both report failure as a PlaytestException.
 */
using System.Diagnostics;

namespace Skorvald.Playtest;

/// <summary>The self-contained Windows build, published from the checkout that this tool was built from.</summary>
internal static class WindowsBuild
{
    /// <summary>Publishes the game for 64-bit Windows, and gives the program's path.</summary>
    public static string Publish()
    {
        var root = CheckoutRoot();
        var folder = Path.Combine(root, "artifacts", "publish", "windows");
        Console.WriteLine("Publishing the Windows build...");
        var publish = Process.Start(
            new ProcessStartInfo("dotnet")
            {
                ArgumentList =
                {
                    "publish",
                    Path.Combine(root, "src", "Skorvald.Desktop"),
                    "-c",
                    "Release",
                    "-r",
                    "win-x64",
                    "--self-contained",
                    "-v",
                    "quiet",
                    "-o",
                    folder,
                },
                RedirectStandardOutput = true,
            }
        )!;
        // Reading comes before waiting: a full pipe would block the child, and WaitForExit would
        // then never return.
        var said = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new PlaytestException($"The Windows build did not publish:\n{said}");
        return Path.Combine(folder, "Skorvald.Desktop.exe");
    }

    private static string CheckoutRoot()
    {
        // Climbs until a folder holds Skorvald.slnx. Parent is null at the root of the drive,
        // which ends the loop and leads to the exception.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Skorvald.slnx")))
                return folder.FullName;
        throw new PlaytestException("This tool was not built inside a checkout of the game.");
    }
}
