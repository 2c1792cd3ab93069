using System.Diagnostics;
using System.Text;

namespace Skorvald.Playtest;

/// <summary>Autopilots in processes of their own play matches over loopback sockets, and must agree on what they saw.</summary>
public static class OnlineMatchup
{
    /// <param name="Minute">How many seconds a minute of the mode's timer lasts.</param>
    public sealed record Settings(
        int Mode,
        int Peers,
        int Loss = 0,
        int Lag = 0,
        int Matches = 1,
        int Map = 0,
        int Seed = 1,
        float Minute = 3
    );

    /// <summary>Plays, and says whether every peer finished and all agreed, with an account of what happened.</summary>
    public static (bool Agreed, string Account) Play(Settings settings)
    {
        var account = new StringBuilder();
        var count = Math.Clamp(settings.Peers, 1, OnlineRules.MostPlayers);
        var port = 20_000 + Random.Shared.Next(20_000);
        using var relay =
            settings.Loss > 0 || settings.Lag > 0 ? new LossyRelay(port, settings.Loss, settings.Lag) : null;
        var joinAt = relay?.Port ?? port;
        string[] common =
        [
            "--mode",
            $"{settings.Mode}",
            "--port",
            $"{port}",
            "--players",
            $"{count}",
            "--matches",
            $"{settings.Matches}",
            "--map",
            $"{settings.Map}",
            "--minute",
            $"{settings.Minute.ToString(System.Globalization.CultureInfo.InvariantCulture)}",
            "--seed",
            $"{settings.Seed}",
        ];
        var processes = Enumerable
            .Range(0, count)
            .Select(index =>
                Start([
                    .. common,
                    "--name",
                    $"Pilot {index + 1}",
                    .. index == 0 ? [] : (string[])["--join", $"127.0.0.1:{joinAt}"],
                ])
            )
            .ToList();
        var outputs = processes.Select(process => process.StandardOutput.ReadToEndAsync()).ToList();
        var errors = processes.Select(process => process.StandardError.ReadToEndAsync()).ToList();
        foreach (var process in processes)
            process.WaitForExit();

        var failed = false;
        for (var i = 0; i < processes.Count; i++)
            if (processes[i].ExitCode != 0)
            {
                account.AppendLine($"Pilot {i + 1} failed:\n{errors[i].Result}{Tail(outputs[i].Result)}");
                failed = true;
            }
        if (failed)
            return (false, account.ToString());

        var reports = outputs
            .Select(output =>
                output
                    .Result.Split('\n')
                    .Where(line => line.StartsWith(OnlinePeerCommand.ReportMark, StringComparison.Ordinal))
                    .Select(line => OnlineRun.Read(line[OnlinePeerCommand.ReportMark.Length..]))
                    .ToList()
            )
            .ToList();
        for (var match = 0; match < settings.Matches; match++)
        {
            var seen = reports.Select(peer => peer[match]).ToList();
            account.AppendLine($"Match {match + 1}: {seen[0].Winner} won; {Describe(seen[0])}");
            if (Disagreement(seen) is { } difference)
                return (false, account.AppendLine($"The peers disagree: {difference}").ToString());
        }
        return (true, account.AppendLine($"{count} peers agreed").ToString());
    }

    private static string Describe(OnlineRun.Report report) =>
        string.Join(", ", report.Scores.Select(score => $"{score.Key} {score.Value}"))
        + (report.Seen is { } seen ? $"; {seen}" : "");

    private static string? Disagreement(List<OnlineRun.Report> seen)
    {
        var first = seen[0];
        foreach (var other in seen.Skip(1))
        {
            if (other.Winner != first.Winner)
                return $"{first.Peer} saw {first.Winner} win, {other.Peer} saw {other.Winner}";
            if (!other.Scores.OrderBy(pair => pair.Key).SequenceEqual(first.Scores.OrderBy(pair => pair.Key)))
                return $"{first.Peer} and {other.Peer} have other scores";
            foreach (var (id, player) in first.Players)
                if (other.Players.GetValueOrDefault(id) is not { } copy)
                    return $"{other.Peer} has no player {id}";
                else if (
                    (copy.Health, copy.Dead, copy.Team, copy.Disguised)
                    != (player.Health, player.Dead, player.Team, player.Disguised)
                )
                    return $"player {id}: {first.Peer} saw {player}, {other.Peer} saw {copy}";
                else if (!copy.Carried.SequenceEqual(player.Carried))
                    return $"player {id} carries [{string.Join(", ", player.Carried)}] for {first.Peer}, [{string.Join(", ", copy.Carried)}] for {other.Peer}";
        }
        return null;
    }

    private static string Tail(string output) => string.Join('\n', output.Split('\n').TakeLast(30));

    /// <summary>The tool's program: this one, or from a suite's folder, the one that the build puts beside it.</summary>
    private static string ToolPath
    {
        get
        {
            var here = typeof(OnlineMatchup).Assembly.Location;
            var folder = Path.GetDirectoryName(here)!;
            return File.Exists(Path.Combine(folder, "Skorvald.Playtest.runtimeconfig.json"))
                ? here
                : Path.GetFullPath(
                    Path.Combine(folder, "..", "..", "Skorvald.Playtest", "release", "Skorvald.Playtest.dll")
                );
        }
    }

    /// <summary>Starts a peer of an online playtest in a process of its own.</summary>
    public static Process Start(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(ToolPath);
        start.ArgumentList.Add("online-peer");
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }
}
