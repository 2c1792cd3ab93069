/*
 * Measures the game in an offscreen window and prints the results to the console in one of five
 * forms. Run tries the options in the order passes, frames, tour, json; the first one given prints
 * its output and returns, so any later one is ignored. Benchmark yields its results lazily, so the
 * measuring happens inside the loops here, and lines appear as they are ready.
 */
using System.CommandLine;
using System.Text.Json;
using Skorvald.Desktop.Platform;

namespace Skorvald.Playtest;

/// <summary>"bench": speed and memory against the budgets. A missed budget is reported, but is no failure.</summary>
internal sealed class BenchCommand : Command
{
    private readonly Option<bool> json = new("--json") { Description = "Print the figures as one JSON object" };
    private readonly Option<bool> passes = new("--passes")
    {
        Description = "Time each pass of a frame on default and low graphics instead",
    };

    private readonly Option<bool> frames = new("--frames")
    {
        Description = "List each frame of the fight with its time and what happened in it instead",
    };

    /// <summary>
    /// Nullable, so that leaving it out gives null and Run moves on, while even 0 selects the tour.
    /// </summary>
    private readonly Option<int?> tour = new("--tour")
    {
        Description = "List the slowest frames, this many of each kind, of the tour of crossings and entries instead",
    };

    public BenchCommand()
        : base("bench", "Measure speed and memory")
    {
        Add(json);
        Add(passes);
        Add(frames);
        Add(tour);
        SetAction(Run);
    }

    private void Run(ParseResult given)
    {
        // The start time is counted from the start of the process, so slow work added before the
        // measuring would raise that figure.
        using var window = Window.OpenOffscreen(1280, 720);
        var benchmark = new Benchmark(window, given.GetValue(CommonOptions.Seed));
        if (given.GetValue(passes))
        {
            foreach (var line in benchmark.Passes())
                Console.WriteLine(line);
            return;
        }
        if (given.GetValue(frames))
        {
            foreach (var line in benchmark.Frames())
                Console.WriteLine(line);
            return;
        }
        if (given.GetValue(tour) is { } slowest)
        {
            foreach (var line in benchmark.Tour(slowest))
                Console.WriteLine(line);
            return;
        }
        if (given.GetValue(json))
        {
            // The dictionary takes in the whole run before anything is printed, and needs the
            // figures' keys to be unique. Budgets are left out.
            Console.WriteLine(
                JsonSerializer.Serialize(
                    benchmark.Run().ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2))
                )
            );
            return;
        }

        var (measured, met) = (0, 0);
        foreach (var figure in benchmark.Run())
        {
            // Figures without a budget, such as fpsMedian, are printed but stay out of the closing
            // count.
            if (figure.Budget is not { } budget)
            {
                Console.WriteLine($"{figure.Key, -14}{figure.Value, 9:0.00}");
                continue;
            }
            // The verdict uses the unrounded value: 1.004 against a budget of 1 prints as 1.00,
            // yet missed.
            Console.WriteLine(
                $"{figure.Key, -14}{figure.Value, 9:0.00}   budget {budget, -5:0.#}{(figure.IsWithinBudget ? "" : "missed")}"
            );
            (measured, met) = (measured + 1, figure.IsWithinBudget ? met + 1 : met);
        }
        Console.WriteLine($"{met} of {measured} figures within budget, on {benchmark.Driver}");
    }
}
