/*
 * Runs a whole fuzzing session from one command: it finds the target, makes sure its corpus has
 * inputs, prepares an instrumented copy of the tool, writes a dictionary, and hands these to
 * afl-fuzz as a child process. The fuzzer then starts that copy with the fuzz-input command, so
 * the game is fuzzed in other processes than this one. When the time is up, the statistics and
 * faults are read from the findings folder and summed up in one line. Each child process must exit
 * with zero, or the run stops with an exception before the later steps.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Skorvald.Playtest;

/// <summary>
/// "fuzz": coverage-guided fuzzing of one target with AFL++, the game's own assemblies instrumented. It starts from the
/// target's corpus in the repository, and copies every input that found a fault back into it.
/// </summary>
internal sealed class FuzzCommand : Command
{
    /// <summary>An input that keeps the game this long has hung it.</summary>
    private const int HangMilliseconds = 20_000;

    /// <summary>
    /// The assemblies whose branches guide the fuzzer. Code in an assembly left out still runs, but
    /// new paths through it go unnoticed.
    /// </summary>
    private static readonly string[] Instrumented = ["Skorvald.Engine.dll", "Skorvald.Game.dll", "LiteNetLib.dll"];

    /// <summary>
    /// Optional, so that the command can also run bare and name the targets.
    /// </summary>
    private readonly Argument<string?> target = new("target") { Arity = ArgumentArity.ZeroOrOne };
    private readonly Option<bool> list = new("--list") { Description = "Name the targets" };
    private readonly Option<double> minutes = new("--minutes")
    {
        Description = "How long to fuzz",
        HelpName = "N",
        DefaultValueFactory = _ => 30,
    };

    public FuzzCommand()
        : base("fuzz", "Fuzz what comes from outside, packets and stored files, guided by coverage")
    {
        Add(target);
        Add(list);
        Add(minutes);
        SetAction(Run);
    }

    /// <summary>
    /// Returns 0 after a listing or a run without faults, and 1 when faults were kept, so that a
    /// script can tell them apart.
    /// </summary>
    private int Run(ParseResult given)
    {
        if (given.GetValue(list) || given.GetValue(target) is not { } name)
        {
            // Listing starts no game, since a target opens its session when first fed or asked for
            // it.
            foreach (var each in FuzzTargets.All)
                Console.WriteLine($"{each.Name, -14}{each.Description}");
            return 0;
        }
        // Checked before anything is written, since the name becomes part of the folder paths
        // below.
        if (FuzzTargets.Named(name) is null)
            throw new PlaytestException($"There is no fuzz target {name}; --list names them.");

        var root = FuzzTargets.SourceRoot;
        var corpus = FuzzTargets.SourceCorpus(name);
        // afl-fuzz needs at least one input to start from. A corpus that holds even one file is
        // left as it is, so seeds newly added to a target's code don't reach it.
        if (!Directory.Exists(corpus) || !Directory.EnumerateFiles(corpus).Any())
            WriteSeeds(name, corpus);
        // Each target has a copy of its own, so that a build while one runs leaves it alone.
        var program = Instrument(Path.Combine(root, "artifacts", "fuzz", name, "bin"), root);
        var findings = Path.Combine(root, "artifacts", "fuzz", name, "findings");

        var words = WriteWords(name, Path.Combine(root, "artifacts", "fuzz", name, "words"));
        // Rounded up to whole seconds, as -V takes them: 0.01 minutes is 0.6 s and becomes 1.
        var seconds = (int)Math.Ceiling(given.GetValue(minutes) * 60);
        // The memory limit is off because the .NET runtime reserves far more address space than it
        // uses. The binary check is skipped because the program started is the plain dotnet host,
        // while the instrumentation sits in the assemblies it loads. AFL_AUTORESUME lets a
        // findings folder from an earlier run be carried on.
        var afl = new ProcessStartInfo("afl-fuzz")
        {
            ArgumentList =
            {
                "-i",
                corpus,
                "-o",
                findings,
                "-V",
                seconds.ToString(),
                "-t",
                HangMilliseconds.ToString(),
                "-m",
                "none",
                "-x",
                words,
                "--",
                "dotnet",
                program,
                FuzzInput.Command,
                name,
            },
            Environment =
            {
                ["AFL_SKIP_BIN_CHECK"] = "1",
                ["AFL_SKIP_CPUFREQ"] = "1",
                ["AFL_NO_UI"] = "1",
                ["AFL_AUTORESUME"] = "1",
                ["AFL_I_DONT_CARE_ABOUT_MISSING_CRASHES"] = "1",
            },
        };
        Wait(afl, "afl-fuzz, from Debian's afl++");

        // afl-fuzz names this folder "default" when it runs as a single instance. Without a
        // statistics file the summary shows question marks.
        var stats = ReadStats(Path.Combine(findings, "default", "fuzzer_stats"));
        // A resumed findings folder still holds the faults of earlier runs, so these count again
        // here.
        var faults = KeepFaults(Path.Combine(findings, "default"), corpus);
        Console.WriteLine(
            $"{name}: {stats.GetValueOrDefault("execs_done", "?")} inputs in {stats.GetValueOrDefault("run_time", "?")} s, "
                + $"{stats.GetValueOrDefault("corpus_count", "?")} paths, {faults.Count} faults"
                + (faults.Count > 0 ? $", kept in the corpus as {string.Join(", ", faults)}" : "")
        );
        return faults.Count == 0 ? 0 : 1;
    }

    private static void WriteSeeds(string name, string corpus)
    {
        Directory.CreateDirectory(corpus);
        // Listing seeds may start a game, which the using closes once the files are written.
        using var seeding = FuzzTargets.Named(name)!;
        foreach (var (seed, bytes) in seeding.Seeds())
            File.WriteAllBytes(Path.Combine(corpus, $"seed-{seed}"), bytes);
    }

    /// <summary>Writes the target's words as a dictionary for the fuzzer.</summary>
    private static string WriteWords(string name, string file)
    {
        using var target = FuzzTargets.Named(name)!;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Every byte is written as a hex escape, so quotes and backslashes need no special care:
        // the bytes 4A 22 as the first word give word0="\x4A\x22".
        File.WriteAllLines(
            file,
            target.Words().Select((word, index) => $"word{index}=\"{string.Concat(word.Select(b => $"\\x{b:X2}"))}\"")
        );
        return file;
    }

    /// <summary>A copy of the built tool whose game assemblies report the branches they take.</summary>
    private static string Instrument(string folder, string root)
    {
        var built = AppContext.BaseDirectory;
        var program = Path.Combine(folder, "Skorvald.Playtest.dll");
        // The write time of the tool's own assembly stands for the whole build: if the copy bears
        // the same time, it is used again without instrumenting.
        var stamp = File.GetLastWriteTimeUtc(Path.Combine(built, "Skorvald.Playtest.dll"));
        if (File.Exists(program) && File.GetLastWriteTimeUtc(program) == stamp)
            return program;

        // Cleared first, since File.Copy throws where a file already exists, and files dropped
        // from the build would otherwise linger.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        foreach (var file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        // Run from the root of the checkout, because "dotnet tool run" looks for the tool manifest
        // from the working directory upwards.
        foreach (var assembly in Instrumented)
            Wait(
                new ProcessStartInfo("dotnet", ["tool", "run", "sharpfuzz", Path.Combine(folder, assembly)])
                {
                    WorkingDirectory = root,
                },
                "the sharpfuzz tool (dotnet tool restore)"
            );
        // Gives the copy the time that the next run compares with the build.
        File.SetLastWriteTimeUtc(program, stamp);
        return program;
    }

    private static void Wait(ProcessStartInfo start, string what)
    {
        using var process = Process.Start(start) ?? throw new PlaytestException($"Could not start {what}.");
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException($"{what} failed with exit code {process.ExitCode}.");
    }

    /// <summary>
    /// Splits at the first colon alone, so a value may contain colons itself: "execs_done : 1234"
    /// gives the key execs_done and the value 1234. Lines without a colon are dropped.
    /// </summary>
    private static Dictionary<string, string> ReadStats(string file) =>
        File.Exists(file)
            ? File.ReadLines(file)
                .Select(line => line.Split(':', 2))
                .Where(parts => parts.Length == 2)
                .ToDictionary(parts => parts[0].Trim(), parts => parts[1].Trim())
            : [];

    /// <summary>Copies the inputs that crashed or hung the game into the corpus, where the tests replay them.</summary>
    private static List<string> KeepFaults(string findings, string corpus)
    {
        var kept = new List<string>();
        foreach (var kind in new[] { "crashes", "hangs" })
        {
            var folder = Path.Combine(findings, kind);
            if (!Directory.Exists(folder))
                continue;
            // The pattern passes over other files that afl-fuzz puts here, such as its README.
            foreach (var file in Directory.EnumerateFiles(folder, "id:*"))
            {
                var bytes = File.ReadAllBytes(file);
                // Named by the first 12 hex digits of the content's hash, so the same input found
                // again overwrites its file instead of adding another.
                var name = $"fault-{Convert.ToHexStringLower(System.Security.Cryptography.SHA1.HashData(bytes))[..12]}";
                File.WriteAllBytes(Path.Combine(corpus, name), bytes);
                kept.Add(name);
            }
        }
        return kept;
    }
}
