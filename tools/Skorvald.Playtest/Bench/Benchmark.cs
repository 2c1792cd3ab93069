using System.Diagnostics;
using Skorvald.Desktop.Platform;
using Skorvald.Desktop.Rendering;

namespace Skorvald.Playtest;

/// <summary>One measurement, and the most (or for a rate, the least) that it should be.</summary>
internal sealed record Figure(string Key, double Value, double Budget, bool IsRate = false)
{
    public bool IsWithinBudget => IsRate ? Value >= Budget : Value <= Budget;
}

/// <summary>Measures the game against its budgets. It must be the first thing that the process does.</summary>
internal sealed class Benchmark(Window window, int seed)
{
    private const int Crowd = 30;
    private const int LargeCrowd = 120;
    private const int SettlingFrames = 420;
    private const int SimulatedFrames = 840;
    private const int DrawnFrames = 105;

    private readonly Renderer renderer = new(window.Gl);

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
        yield return new("fps", 1000 / Median(Drawn(skirmish)), 20, IsRate: true);
        yield return new("bytesPerFrame", BytesPerFrame(skirmish), 2048);
        SetLowGraphics(true);
        yield return new("fpsLow", 1000 / Median(Drawn(skirmish)), 30, IsRate: true);
        SetLowGraphics(false);
        yield return new("hitchMs", LongestHitch(session), 50);
        yield return new("peakMiB", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024), 600);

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

    private double[] Drawn(Skirmish skirmish)
    {
        renderer.Capture();
        // Two steps to a picture, as on a machine that draws at half the game's rate.
        return Sorted(
            DrawnFrames,
            () =>
            {
                skirmish.Play();
                skirmish.Play();
                renderer.DrawUnseen();
            }
        );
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

    /// <summary>The longest that bringing in a cell's places, or an interior, holds up a frame.</summary>
    private static double LongestHitch(Session session)
    {
        session.Restart();
        var map = BrenkoPrefs.mapa;
        map.InstanciarMapaEnPosicion(Atlas.Crash.Start);
        session.Step();
        var crossings = Atlas.Trails.Select(trail =>
            Milliseconds(() => StepAfter(() => map.InstanciarMapaEnPosicion(trail.Points[^1])))
        );
        var entries = Atlas
            .Doors.Keys.Where(interior => map.Interiores_Prefabs[interior] is not null)
            .Select(interior => Milliseconds(() => StepAfter(() => map.PlaceInterior(interior))));
        return crossings.Concat(entries).Max();

        void StepAfter(Action change)
        {
            change();
            session.Step();
        }
    }

    private int DrawCallsOnGraphicsCard(Skirmish skirmish)
    {
        var fine = new Renderer(window.Gl, Quality.GraphicsCard);
        fine.Capture();
        skirmish.Play();
        fine.DrawUnseen();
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
