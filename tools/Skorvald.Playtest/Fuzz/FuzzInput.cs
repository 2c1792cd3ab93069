using SharpFuzz;

namespace Skorvald.Playtest;

/// <summary>
/// "fuzz-input TARGET [FILE...]": the program that the fuzzer runs, which takes one input after another; given files,
/// it replays them. It runs before anything else in the tool, since the instrumented game may not run before the fuzzer
/// has set up the map of branches.
/// </summary>
internal static class FuzzInput
{
    public const string Command = "fuzz-input";

    public static int Run(string[] args)
    {
        if (args is not [var name, .. var files] || FuzzTargets.Named(name) is not { } target)
        {
            Console.Error.WriteLine($"Usage: {Command} TARGET [FILE...], with a target that fuzz --list names.");
            return 2;
        }
        using (target)
        {
            if (files.Length > 0)
            {
                foreach (var file in files)
                    target.Take(File.ReadAllBytes(file));
                return 0;
            }
            Fuzzer.OutOfProcess.Run(stream =>
            {
                using var bytes = new MemoryStream();
                stream.CopyTo(bytes);
                target.Take(bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
            });
        }
        return 0;
    }
}
