/*
 * Starts the program under dotnet and lets a test wait on its log, its end or a condition it
 * supplies. The constructor launches the process and begins reading both of its streams. WaitUntil
 * then polls, and WaitForExit collects the exit code and the text. Dispose must come last, as it
 * ends the process and removes the folder.
 */
using System.Diagnostics;

namespace Skorvald.Desktop.Tests;

/// <summary>The real program in a process of its own, with a fresh data folder and no sound device.</summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    /// <summary>
    /// Both streams are drained from the start, because a full pipe would block the game and it
    /// would never exit.
    /// </summary>
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public RunningGame(VirtualScreen? screen, params string[] arguments)
    {
        var program = typeof(Options).Assembly.Location;
        string[] data = screen is null ? [] : ["--data", DataFolder];
        var start = new ProcessStartInfo("dotnet", [program, .. data, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = DataFolder;
        start.Environment["DISPLAY"] = screen?.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so the folder already exists when
    /// the arguments are built.
    /// </summary>
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("skorvald-").FullName;

    public bool HasExited => process.HasExited;

    public bool HasLogged(string line) =>
        Path.Combine(DataFolder, "skorvald.log") is var log && File.Exists(log) && File.ReadAllText(log).Contains(line);

    public void WaitUntil(Func<bool> condition, string awaited)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // The condition is tried again after the exit, since the game may have met it and
            // ended between the two checks.
            if (process.HasExited && !condition())
                Assert.Fail($"The game ended before {awaited}: {errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting for {awaited}.");
            Thread.Sleep(100);
        }
    }

    /// <summary>Asks it to close, as a desktop does when it shuts down.</summary>
    public void Close() => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        // The process must be gone before its folder is deleted, or it could still be writing
        // there.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
