using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skorvald.Playtest;

/// <summary>
/// The Windows build running under Wine on a virtual screen of its own, with a fresh Wine folder and so a fresh data
/// folder. Input goes in as the X server's own key presses and clicks; pictures are read off the screen's memory.
/// </summary>
internal sealed class WineRun : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>Wine and the software rasteriser would otherwise take every core of a machine that others share.</summary>
    private const string Cores = "4";

    private readonly string scratch = Directory.CreateTempSubdirectory("skorvald-wine-").FullName;
    private readonly string pictures;
    private readonly string display;
    private readonly int number;
    private readonly Process screen;
    private readonly Process? game;
    private readonly StringWriter said = new();
    private string? window;
    private readonly PosixSignalRegistration[] stops = [];
    private int disposed;
    private volatile bool isStopped;

    public WineRun(string program, string pictures)
    {
        this.pictures = pictures;
        var wine = Wine();
        number = Enumerable
            .Range(140, 100)
            .First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        display = $":{number}";
        screen = Start(
            "Xvfb",
            [display, "-screen", "0", $"{Width}x{Height}x24", "-fbdir", scratch, "-nolisten", "tcp"],
            []
        );
        Until(() => File.Exists(FrameFile), seconds: 30, "The virtual screen did not start.");

        Console.WriteLine(
            $"Starting the Windows build under Wine on {display}; the first start of a Wine folder is slow..."
        );
        game = Start(
            wine,
            [program],
            new()
            {
                ["DISPLAY"] = display,
                ["WINEPREFIX"] = Prefix,
                ["WINEDEBUG"] = "-all",
                ["LP_NUM_THREADS"] = Cores,
                ["DOTNET_PROCESSOR_COUNT"] = Cores,
            }
        );
        // Stopped from outside, the run still ends the game, Wine and the screen rather than leaving them running.
        stops =
        [
            .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal =>
                PosixSignalRegistration.Create(signal, StopOnSignal)
            ),
        ];
        game!.OutputDataReceived += (_, line) => Note(line.Data);
        game.ErrorDataReceived += (_, line) => Note(line.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    public int Pictures { get; private set; }

    private string Prefix => Path.Combine(scratch, "wine");

    private string FrameFile => Path.Combine(scratch, "Xvfb_screen0");

    /// <summary>The game's data folder, where a Windows user's local application data is kept.</summary>
    public string DataFolder =>
        Directory.Exists(Path.Combine(Prefix, "drive_c", "users"))
            ? Directory
                .GetDirectories(Path.Combine(Prefix, "drive_c", "users"))
                .Select(user => Path.Combine(user, "AppData", "Local", "Skorvald"))
                .FirstOrDefault(Directory.Exists)
                ?? ""
            : "";

    public string LogText => ReadShared(Path.Combine(DataFolder, "skorvald.log"));

    public string PreferencesText => ReadShared(Path.Combine(DataFolder, "preferences.json"));

    /// <summary>How often the log holds a line, so that a step can wait for its next one.</summary>
    public int Count(string line) =>
        LogText.Split('\n').Count(entry => entry.TrimEnd().EndsWith(line, StringComparison.Ordinal));

    /// <summary>Waits for the log to hold a line more often than it did, checking for a fault meanwhile.</summary>
    public void AwaitLog(string line, int before, float seconds) =>
        Until(() => Count(line) > before, seconds, $"The log never said \"{line}\".");

    public void Wait(float seconds) => Until(() => false, seconds, null);

    /// <summary>Does something until it has had its effect, as a player tries again on a screen that was not ready.</summary>
    public void Retry(Action act, Func<bool> done, float seconds, string failure)
    {
        for (var tries = 0; tries < 3; tries++)
        {
            act();
            var deadline = Stopwatch.StartNew();
            while (deadline.Elapsed.TotalSeconds < seconds)
            {
                if (done())
                    return;
                Wait(0.5f);
            }
        }
        throw new PlaytestException(failure);
    }

    public void Key(string key, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            // Held for a few frames, as a finger would: a press and release within one slow frame can go unseen.
            Hold(key, seconds: 0.25f);
            Wait(0.6f);
        }
    }

    public void Hold(string key, float seconds)
    {
        XDo("keydown", key);
        Wait(seconds);
        XDo("keyup", key);
    }

    /// <summary>Clicks at a point of the window, in its pixels.</summary>
    public void Click((int X, int Y) at)
    {
        var (x, y) = at;
        XDo("mousemove", "--window", Window(), $"{x}", $"{y}");
        Wait(0.5f);
        XDo("mousedown", "1");
        Wait(0.25f);
        XDo("mouseup", "1");
    }

    public void Mouse(string action, params string[] arguments) => XDo([action, .. arguments]);

    /// <summary>Saves what the screen shows, and fails if it shows nothing.</summary>
    public void Picture(string name)
    {
        CheckHealth();
        using var bitmap = FrameBuffer.Read(FrameFile);
        var path = Path.Combine(pictures, $"{++Pictures:D2}-{name}.png");
        using (var file = File.Create(path))
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine($"  {Path.GetFileName(path)}");
        if (FrameBuffer.IsBlank(bitmap))
            throw new PlaytestException($"The picture {path} is blank.");
    }

    /// <summary>Fails on a crash, an error in the log or on the console, or a game that has stopped.</summary>
    public void CheckHealth()
    {
        if (isStopped)
            throw new PlaytestException("Stopped before the end.");
        var log = LogText;
        var errors = log.Split('\n').Where(line => line.Contains(" Error: ", StringComparison.Ordinal)).ToList();
        if (errors.Count > 0)
            throw new PlaytestException($"The game logged an error:\n{string.Join('\n', errors)}");
        string console;
        lock (said)
            console = said.ToString();
        if (
            console.Contains("Fatal error", StringComparison.Ordinal)
            || console.Contains("has crashed", StringComparison.Ordinal)
        )
            throw new PlaytestException($"The game crashed:\n{console}");
        if (game is { HasExited: true })
            throw new PlaytestException($"The game stopped by itself, with code {game.ExitCode}:\n{console}");
    }

    public void Dispose()
    {
        foreach (var stop in stops)
            stop.Dispose();
        if (Interlocked.Exchange(ref disposed, 1) == 1)
            return;
        if (game is not null)
            Stop(game);
        // Wine leaves a server of its own for the folder, which ends with the folder's last program or on being told to.
        Start(Path.Combine(Path.GetDirectoryName(Wine())!, "wineserver"), ["-k"], new() { ["WINEPREFIX"] = Prefix })
            .WaitForExit(10_000);
        Stop(screen);
        // A server that is stopped at once leaves its lock and socket behind.
        File.Delete($"/tmp/.X{number}-lock");
        File.Delete($"/tmp/.X11-unix/X{number}");
        try
        {
            Directory.Delete(scratch, recursive: true);
        }
        catch (IOException) { }
    }

    /// <summary>Lets the run end by its own steps, which stop what it started, rather than in the middle of one.</summary>
    private void StopOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isStopped = true;
    }

    private static string Wine()
    {
        string[] places =
        [
            .. (Environment.GetEnvironmentVariable("PATH") ?? "")
                .Split(':')
                .Select(folder => Path.Combine(folder, "wine64")),
            "/usr/lib/wine/wine64",
        ];
        return places.FirstOrDefault(File.Exists) ?? throw new PlaytestException("Wine's wine64 is not installed.");
    }

    private static string ReadShared(string path)
    {
        try
        {
            using var stream = new FileStream(
                path,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            return new StreamReader(stream).ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }

    private static Process Start(string program, string[] arguments, Dictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start) ?? throw new PlaytestException($"{program} did not start.");
    }

    private static void Stop(Process process)
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit(10_000);
    }

    private void Note(string? line)
    {
        if (line is null || line.StartsWith("ALSA lib", StringComparison.Ordinal))
            return;
        lock (said)
            said.WriteLine(line);
    }

    private string Window()
    {
        if (window is null)
        {
            Until(
                () => (window = XDoOutput("search", "--name", "^Skorvald$").Split('\n')[0].Trim()).Length > 0,
                60,
                "The game's window never opened."
            );
        }
        return window!;
    }

    private void XDo(params string[] arguments) => XDoOutput(arguments);

    private string XDoOutput(params string[] arguments)
    {
        using var xdotool = Start("xdotool", arguments, new() { ["DISPLAY"] = display });
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output;
    }

    private void Until(Func<bool> done, float seconds, string? failure)
    {
        var deadline = Stopwatch.StartNew();
        while (!done())
        {
            CheckHealth();
            if (deadline.Elapsed.TotalSeconds > seconds)
            {
                if (failure is null)
                    return;
                throw new PlaytestException(failure);
            }
            Thread.Sleep(100);
        }
    }
}
