using System.Collections.Concurrent;
using System.Diagnostics;

namespace Skorvald.Playtest;

/// <summary>The whole game without a window, on a fixed clock, as fast as it will go. Any logged error fails it.</summary>
public partial class Session : IDisposable
{
    private readonly ConcurrentQueue<string> errors = new();
    private readonly SessionOptions options;

    public Session(SessionOptions? options = null)
    {
        this.options = options ?? new SessionOptions();
        DataFolder = this.options.DataFolder ?? Directory.CreateTempSubdirectory("skorvald-").FullName;
        Log.Written += Record;
        Runtime.IsRepeatable = true;
        Restart();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public string DataFolder { get; }

    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>How long the last frame took on the wall clock.</summary>
    public double LastFrameSeconds { get; private set; }

    /// <summary>Every line logged so far.</summary>
    public ConcurrentQueue<string> LogLines { get; } = new();

    /// <summary>Starts the game again on the same data folder, as if the process had been ended and run anew.</summary>
    public void Restart()
    {
        pad = null;
        var scene = options.Opening == Opening.Loader ? SkorvaldGame.StartSceneName : SkorvaldGame.MainSceneName;
        SkorvaldGame.Start(DataFolder, options.Seed, scene);
        if (options.Language is { } language)
            BrenkoPrefs.AplicarLenguaje(language);
        if (options.Opening == Opening.Bare)
        {
            SceneLoader.Register(MainScene.Bare);
            SceneLoader.Load(scene);
        }
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            Runtime.Step(FrameSeconds);
            LastFrameSeconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
            if (errors.TryDequeue(out var error))
                throw new PlaytestException($"The game logged an error: {error}");
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until something holds, and fails if it does not within so many seconds of the game's real time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float within = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        var deadline = Clock.RealTime + within;
        while (!condition())
        {
            if (Clock.RealTime > deadline)
                throw new PlaytestException($"Still waiting after {within} s for {awaited}");
            Step();
        }
    }

    public void Dispose()
    {
        Runtime.Reset(options.Seed);
        Log.Written -= Record;
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private void Record(Severity severity, string line)
    {
        LogLines.Enqueue(line);
        if (severity == Severity.Error)
            errors.Enqueue(line);
    }
}
