using System.Diagnostics;
using System.Runtime;
using Skorvald.Desktop.Platform;
using Skorvald.Desktop.Rendering;

namespace Skorvald.Playtest;

/// <summary>One measurement, and the most (or for a rate, the least) that it should be, if anything.</summary>
internal sealed record Figure(string Key, double Value, double? Budget, bool IsRate = false)
{
    public bool IsWithinBudget =>
        Budget is not { } budget ? true
        : IsRate ? Value >= budget
        : Value <= budget;
}

/// <summary>Measures the game against its budgets. It must be the first thing that the process does.</summary>
internal sealed class Benchmark(Window window, int seed)
{
    private const int Crowd = 30;
    private const int LargeCrowd = 120;
    private const int SettlingFrames = 420;
    private const int SimulatedFrames = 840;
    private const int DrawnFrames = 210;

    /// <summary>
    /// The frame rate of another first-person game, drawn by the same software rasteriser on the same machine, against
    /// which the rates' budgets are set.
    /// </summary>
    private const double PeerRate = 26.4;

    /// <summary>The longest that a crossing or an entry is given to bring in the new place, in the game's seconds.</summary>
    private const float LongestWatch = 20;

    /// <summary>How long a crossing or an entry is watched for once the new place is there, in the game's seconds.</summary>
    private const float Aftermath = 1.5f;

    private readonly Renderer renderer = new(window.Gl);
    private int drawnShots;
    private double drawnSeconds;

    public string Driver => renderer.Driver;

    public IEnumerable<Figure> Run()
    {
        using (new Session(new SessionOptions { Seed = seed }))
        {
            renderer.Capture();
            yield return new("startSeconds", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, 3);
            yield return new("loadSeconds", Milliseconds(LoadMap) / 1000, 2);
        }

        using var session = new Session(new SessionOptions { Seed = seed, Opening = Opening.Bare });
        var skirmish = Settled(session, Crowd);
        var steps = Sorted(SimulatedFrames, skirmish.Play);
        yield return new("simMedianMs", Median(steps), 1);
        yield return new("simP99Ms", steps[steps.Length * 99 / 100], 4);

        skirmish = Settled(session, Crowd);
        var rates = new FrameRates(Drawn(skirmish));
        yield return new("fps", rates.Overall, 1.5 * PeerRate, IsRate: true);
        yield return new("fpsMedian", rates.Median, null);
        yield return new("fps1Low", rates.OnePercentLow, PeerRate, IsRate: true);
        yield return new("bytesPerFrame", BytesPerFrame(skirmish), 2048);
        SetLowGraphics(true);
        yield return new("fpsLow", new FrameRates(Drawn(skirmish)).Overall, 2.5 * PeerRate, IsRate: true);
        SetLowGraphics(false);
        yield return new("shotsPerSecond", drawnShots / drawnSeconds, null);
        // The peak of the fight: the tour below brings in every place and interior in a minute, which no player does.
        yield return new("peakMiB", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024), 600);
        var (hitch, black) = Hitches(session);
        yield return new("hitchMs", hitch, 50);
        yield return new("blackMs", black, 1000);

        yield return new(
            "simGrowth",
            Median(Sorted(SimulatedFrames, Settled(session, LargeCrowd).Play)) / Median(steps),
            4.5
        );
        yield return new("drawCalls", DrawCallsOnGraphicsCard(Settled(session, Crowd)), 500);
    }

    /// <summary>A table of what each pass of a frame costs in the benchmark's scene, on default and low graphics.</summary>
    public IEnumerable<string> Passes()
    {
        using var session = new Session(new SessionOptions { Seed = seed, Opening = Opening.Bare });
        var skirmish = Settled(session, Crowd);
        foreach (var low in (bool[])[false, true])
        {
            SetLowGraphics(low);
            var frame = Median(Drawn(skirmish));
            renderer.TimesPasses = true;
            Drawn(skirmish);
            yield return $"{(low ? "Low" : "Default")} graphics: {frame:0.0} ms a frame untimed, on {Driver}";
            yield return $"{"pass", -24}{"ms", 8}{"cpu ms", 8}{"caller", 8}{"triangles", 11}{"fragments", 11}{"draws", 7}";
            foreach (var pass in renderer.PassCosts)
            {
                var frames = pass.Milliseconds.Count;
                yield return $"{pass.Name, -24}{Median([.. pass.Milliseconds.Order()]), 8:0.0}"
                    + $"{Median([.. pass.ProcessorMilliseconds.Order()]), 8:0.0}"
                    + $"{Median([.. pass.CallerMilliseconds.Order()]), 8:0.0}"
                    + $"{pass.Triangles / frames, 11}{pass.Fragments / frames, 11}{pass.DrawCalls / frames, 7}";
            }
            renderer.TimesPasses = false;
        }
        SetLowGraphics(false);
    }

    /// <summary>
    /// Each frame of the fight, on default and then low graphics, with what happened in it: the game's step and the
    /// drawing, rounds fired, a reload begun or under way, the deepest generation collected, of what kind, and the
    /// pause, what was made for the driver, the lamps lit, the bytes taken on this thread, the methods that this
    /// thread waited to have compiled, with the time that took, and the pieces of work on the workshop's benches at the
    /// frame's end and those finished in it.
    /// </summary>
    public IEnumerable<string> Frames()
    {
        using var session = new Session(new SessionOptions { Seed = seed, Opening = Opening.Bare });
        var skirmish = Settled(session, Crowd);
        renderer.Capture();
        renderer.DrawUnseen();
        yield return $"{"frame", 6}{"ms", 7}{"step", 6}{"draw", 6}{"shots", 6}{"reload", 7}{"gc", 6}{"pause", 6}"
            + $"{"shaders", 8}{"meshes", 7}{"textures", 9}{"read", 5}{"lamps", 6}{"bytes", 8}{"jit", 5}{"jit ms", 7}"
            + $"{"work", 5}{"done", 5}";
        // Made once, so that the bytes counted are only the frame's.
        Action twoSteps = () =>
        {
            skirmish.Play();
            skirmish.Play();
        };
        Action drawing = renderer.DrawUnseen;
        foreach (var low in (bool[])[false, true])
        {
            SetLowGraphics(low);
            yield return low ? "Low graphics" : "Default graphics";
            for (var frame = 0; frame < DrawnFrames; frame++)
            {
                var (shots, reloads, made, collections) = (
                    skirmish.Shots,
                    skirmish.Reloads,
                    renderer.Tally,
                    Collections()
                );
                var (bytes, paused) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration());
                var (compiled, compiling) = (JitInfo.GetCompiledMethodCount(true), JitInfo.GetCompilationTime(true));
                var done = Workshop.Done;
                var step = Milliseconds(twoSteps);
                var draw = Milliseconds(drawing);
                var (taken, pause) = (
                    GC.GetAllocatedBytesForCurrentThread() - bytes,
                    (GC.GetTotalPauseDuration() - paused).TotalMilliseconds
                );
                var (jitted, jitting) = (
                    JitInfo.GetCompiledMethodCount(true) - compiled,
                    (JitInfo.GetCompilationTime(true) - compiling).TotalMilliseconds
                );
                var (after, deepest) = (
                    renderer.Tally,
                    Collections().Zip(collections).ToList().FindLastIndex(c => c.First > c.Second)
                );
                yield return $"{frame, 6}{step + draw, 7:0.0}{step, 6:0.0}{draw, 6:0.0}{skirmish.Shots - shots, 6}"
                    + $"{(skirmish.Reloads > reloads ? "R" : session.Player.recargando ? "r" : ""), 7}"
                    + $"{(deepest < 0 ? "" : deepest + Kind(GC.GetGCMemoryInfo(GCKind.Any))), 6}{pause, 6:0.0}"
                    + $"{after.Shaders - made.Shaders, 8}{after.Meshes - made.Meshes, 7}{after.Textures - made.Textures, 9}"
                    + $"{after.ReadBacks - made.ReadBacks, 5}{after.Lamps, 6}{taken, 8}{jitted, 5}{jitting, 7:0.0}"
                    + $"{Workshop.Working, 5}{Workshop.Done - done, 5}";
            }
        }
        SetLowGraphics(false);
    }

    /// <summary>Whether a collection ran beside the game ("b"), or stopped it to move what was left ("c").</summary>
    private static string Kind(GCMemoryInfo collection) =>
        collection.Concurrent ? "b"
        : collection.Compacted ? "c"
        : "";

    /// <summary>
    /// The tour of the hitches, and its slowest frames seen and behind black with what happened in each: the game's
    /// step and the drawing, the deepest generation collected and the pause, what was made for the driver, the lamps,
    /// the navigation tiles surveyed and their time, the places made, the work on the workshop's benches and that
    /// finished, and the share of its size at which the picture was drawn.
    /// </summary>
    public IEnumerable<string> Tour(int slowest)
    {
        using var session = new Session(new SessionOptions { Seed = seed, Opening = Opening.Bare });
        Settled(session, Crowd);
        var notes = new List<WindowFrames.Note>();
        var (seen, black) = Hitches(session, notes);
        yield return $"{notes.Count} frames; the longest seen {seen:0.0} ms, behind black {black:0.0} ms, on {Driver}";
        yield return $"{"ms", 7}{"step", 7}{"draw", 7}{"gc", 4}{"pause", 6}{"shaders", 8}{"meshes", 7}{"textures", 9}"
            + $"{"read", 5}{"lamps", 6}{"tiles", 6}{"survey", 7}{"places", 7}{"work", 5}{"done", 5}{"scale", 6}  frame of";
        yield return "Each crossing and entry: frames seen, their median and longest ms; behind black, the same";
        foreach (var group in notes.GroupBy(note => note.Where))
        {
            var seenMs = group.Where(note => !note.Black).Select(note => note.Milliseconds).Order().ToArray();
            var blackMs = group.Where(note => note.Black).Select(note => note.Milliseconds).Order().ToArray();
            yield return $"{group.Key, -40}{Spread(seenMs)}   {Spread(blackMs)}";
        }
        foreach (var behindBlack in (bool[])[false, true])
        {
            yield return behindBlack ? "Behind black" : "Seen";
            foreach (
                var note in notes
                    .Where(note => note.Black == behindBlack)
                    .OrderByDescending(note => note.Milliseconds)
                    .Take(slowest)
            )
                yield return $"{note.Milliseconds, 7:0.0}{note.Step, 7:0.0}{note.Draw, 7:0.0}"
                    + $"{(note.Deepest < 0 ? "" : note.Deepest.ToString()), 4}{note.Pause, 6:0.0}"
                    + $"{note.Made.Shaders, 8}{note.Made.Meshes, 7}{note.Made.Textures, 9}{note.Made.ReadBacks, 5}"
                    + $"{note.Made.Lamps, 6}{note.Tiles, 6}{note.SurveyMs, 7:0.0}{note.Places, 7}"
                    + $"{note.Working, 5}{note.Done, 5}{note.Scale, 6:0.00}  {note.Frame} {note.Where}";
        }
    }

    private static string Spread(double[] sorted) =>
        sorted.Length == 0 ? "" : $"{sorted.Length, 5}{Median(sorted), 7:0.0}{sorted[^1], 7:0.0}";

    /// <summary>How many collections of each generation there have been.</summary>
    internal static int[] Collections() => [.. Enumerable.Range(0, GC.MaxGeneration + 1).Select(GC.CollectionCount)];

    private void LoadMap()
    {
        BrenkoPrefs.mapa.InstanciarMapaEnPosicion(Atlas.Crash.Start);
        var camera = new SceneObject("Eye") { Position = Atlas.Crash.Start.Offset(0, 1.6f, 0) };
        camera.Add(new Camera { Priority = int.MaxValue });
        renderer.Capture();
    }

    private static Skirmish Settled(Session session, int creatures)
    {
        var skirmish = new Skirmish(session, creatures);
        for (var frame = 0; frame < SettlingFrames; frame++)
            skirmish.Play();
        return skirmish;
    }

    /// <summary>Frames drawn in the fight, and the times that they took; the rounds fired meanwhile are counted.</summary>
    private double[] Drawn(Skirmish skirmish)
    {
        renderer.Capture();
        // As in the window, each frame drawn finishes the frame before, which the capture leaves none of.
        renderer.DrawUnseen();
        var (shots, seconds) = (skirmish.Shots, skirmish.Seconds);
        // Two steps to a picture, as on a machine that draws at half the game's rate.
        var frames = Sorted(
            DrawnFrames,
            () =>
            {
                skirmish.Play();
                skirmish.Play();
                renderer.DrawUnseen();
            }
        );
        drawnShots += skirmish.Shots - shots;
        drawnSeconds += skirmish.Seconds - seconds;
        return frames;
    }

    private double BytesPerFrame(Skirmish skirmish)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 2 * DrawnFrames; frame++)
        {
            skirmish.Play();
            renderer.DrawUnseen();
        }
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (2.0 * DrawnFrames);
    }

    private static void SetLowGraphics(bool low)
    {
        BrenkoPrefs.graficosBajos = low;
        BrenkoPrefs.AplicarGraficosBajos();
    }

    /// <summary>
    /// The longest frames that a player meets while running across every cell border of every trail, and going into
    /// every interior: in sight of a picture, and behind a black screen. The map is kept around her as in the story.
    /// </summary>
    private (double Seen, double Black) Hitches(Session session, List<WindowFrames.Note>? notes = null)
    {
        session.Restart();
        var map = BrenkoPrefs.mapa;
        var frames = new WindowFrames(window, renderer, session)
        {
            Notes = notes,
            Places = () => map.LocalizacionesInstanciadas,
        };
        var hands = new Hands(session, new Reflexes());
        // In the window nothing made on other threads is waited for.
        Runtime.IsRepeatable = false;
        try
        {
            // A player meets no crossing before the window has drawn its first frames, which make what they need.
            for (var frame = 0; frame < 10; frame++)
                frames.Play();
            frames.Forget();
            foreach (var trail in Atlas.Trails)
                for (var point = 2; point < trail.Points.Length - 1; point++)
                    if (IsBorder(trail.Points[point], trail.Points[point + 1]))
                        Cross(trail, point);
            foreach (var interior in Atlas.Doors.Keys.Where(interior => map.Interiores_Prefabs[interior] is not null))
                Enter(interior);
        }
        finally
        {
            Runtime.IsRepeatable = true;
            frames.Stop();
        }
        return (frames.LongestSeen, frames.LongestBlack);

        static bool IsBorder(Vector3 from, Vector3 to) =>
            MapCells.At(from) is var cell
            && cell != MapCells.At(to)
            && cell != MapCells.Unknown
            && MapCells.At(to) != MapCells.Unknown;

        // She stands a few steps short of the border, with the map settled around her, and runs on along the trail
        // until the map, which looks where she is every few seconds, has brought in the next cell's places.
        void Cross(Trail trail, int border)
        {
            var next = MapCells.At(trail.Points[border + 1]);
            var waypoint = border - 2;
            Settle(trail.At(waypoint));
            frames.Begin($"{trail.Name} into {next}");
            var start = Clock.Time;
            double? arrived = null;
            while (arrived is not { } time || Clock.Time - time < Aftermath || !renderer.IsComplete)
            {
                if (Clock.Time - start > LongestWatch)
                    throw new PlaytestException($"The map did not bring in cell {next} along the trail {trail.Name}");
                var player = session.Player;
                if (player.Self.DistanceTo(trail.Points[waypoint]) < 2 && waypoint < trail.Points.Length - 1)
                    waypoint++;
                hands.LookAt(trail.Points[Math.Min(waypoint + 3, trail.Points.Length - 1)] + Vector3.UnitY * 1.5f);
                hands.Walk(trail.Points[waypoint] - player.Self.Position, run: true);
                frames.Play(hands.Play);
                if (arrived is null && map.LocalizacionActual == next)
                    arrived = Clock.Time;
            }
            hands.Release();
        }

        // She stands at the door and is taken in through the fade, as the door takes her, and then out again unseen.
        void Enter(int interior)
        {
            var door = Atlas.Doors[interior];
            Settle(new Spot(door.Outside, door.OutsideYaw + 180));
            frames.Begin($"into interior {interior}");
            map.Run(map.IrOtroLugar(interior, EsEntrada: true));
            var start = Clock.Time;
            double? inside = null;
            while (inside is not { } time || Clock.Time - time < Aftermath || !renderer.IsComplete)
            {
                if (Clock.Time - start > LongestWatch)
                    throw new PlaytestException($"Interior {interior} was not drawn whole in time");
                frames.Play();
                if (inside is null && session.Player.DondeEsta == interior)
                    inside = Clock.Time;
            }
            map.Run(map.IrOtroLugar(interior, EsEntrada: false));
            session.RunUntil(() => session.Player.DondeEsta == Interior.OpenWorld && !BrenkoPrefs.black.corriendo);
        }

        // The next look that the map takes around her is due in two seconds.
        void Settle(Spot spot)
        {
            session.Player.Teletransportar(spot, spot.Rotation);
            map.KeepMapAroundPlayer();
            session.Run(3);
            renderer.Capture();
        }
    }

    private int DrawCallsOnGraphicsCard(Skirmish skirmish)
    {
        var fine = new Renderer(window.Gl, Quality.GraphicsCard);
        fine.Capture();
        // The first frame after a capture has no frame before it to finish.
        for (var frame = 0; frame < 2; frame++)
        {
            skirmish.Play();
            fine.DrawUnseen();
        }
        return fine.DrawCalls;
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double[] Sorted(int frames, Action frame) =>
        [.. Enumerable.Range(0, frames).Select(_ => Milliseconds(frame)).Order()];

    private static double Median(double[] sorted) => sorted[sorted.Length / 2];
}
