using System.CommandLine;
using System.Diagnostics;

namespace Skorvald.Playtest;

/// <summary>
/// "online": autopilots in processes of their own play a match over loopback sockets, and must agree on what they saw.
/// With loss or lag, the guests reach the host through a relay that drops and holds back datagrams.
/// </summary>
internal sealed class OnlineCommand : Command
{
    private readonly Option<int> mode = new("--mode")
    {
        Description = "0 survival, 1 deathmatch, 2 flags, 3 murder, 4 prop hunt",
        HelpName = "N",
        Required = true,
    };
    private readonly Option<int> peers = new("--peers")
    {
        Description = "How many play, the host included",
        HelpName = "N",
        DefaultValueFactory = _ => 4,
    };
    private readonly Option<int> loss = new("--loss")
    {
        Description = "The share of datagrams that the relay drops",
        HelpName = "PERCENT",
    };
    private readonly Option<int> lag = new("--lag")
    {
        Description = "How long the relay holds each datagram",
        HelpName = "MS",
    };
    private readonly Option<int> matches = new("--matches")
    {
        Description = "How many matches follow one another",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> map = new("--map") { Description = "The map, 0 to 12", HelpName = "N" };

    public OnlineCommand()
        : base("online", "Play an online match between autopilots")
    {
        foreach (var option in (Option[])[mode, peers, loss, lag, matches, map])
            Add(option);
        mode.AcceptOnlyFromAmong("0", "1", "2", "3", "4");
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var count = Math.Clamp(given.GetValue(peers), 1, OnlineRules.MostPlayers);
        var port = 20_000 + Random.Shared.Next(20_000);
        using var relay =
            given.GetValue(loss) > 0 || given.GetValue(lag) > 0
                ? new LossyRelay(port, given.GetValue(loss), given.GetValue(lag))
                : null;
        var joinAt = relay?.Port ?? port;
        string[] common =
        [
            "--mode",
            $"{given.GetValue(mode)}",
            "--port",
            $"{port}",
            "--players",
            $"{count}",
            "--matches",
            $"{given.GetValue(matches)}",
            "--map",
            $"{given.GetValue(map)}",
            "--seed",
            $"{given.GetValue(CommonOptions.Seed)}",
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
                Console.Error.WriteLine($"Pilot {i + 1} failed:\n{errors[i].Result}{Tail(outputs[i].Result)}");
                failed = true;
            }
        if (failed)
            return 1;

        var reports = outputs
            .Select(output =>
                output
                    .Result.Split('\n')
                    .Where(line => line.StartsWith(OnlinePeerCommand.ReportMark, StringComparison.Ordinal))
                    .Select(line => OnlineRun.Read(line[OnlinePeerCommand.ReportMark.Length..]))
                    .ToList()
            )
            .ToList();
        for (var match = 0; match < given.GetValue(matches); match++)
        {
            var seen = reports.Select(peer => peer[match]).ToList();
            Console.WriteLine($"Match {match + 1}: {seen[0].Winner} won; {Describe(seen[0])}");
            if (Disagreement(seen) is { } difference)
            {
                Console.Error.WriteLine($"The peers disagree: {difference}");
                return 1;
            }
        }
        Console.WriteLine($"{count} peers agreed");
        return 0;
    }

    private static string Describe(OnlineRun.Report report) =>
        string.Join(", ", report.Scores.Select(score => $"{score.Key} {score.Value}"));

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
                else if (copy.Health != player.Health || copy.Dead != player.Dead || copy.Team != player.Team)
                    return $"player {id}: {first.Peer} saw {player}, {other.Peer} saw {copy}";
                else if (!copy.Carried.SequenceEqual(player.Carried))
                    return $"player {id} carries [{string.Join(", ", player.Carried)}] for {first.Peer}, [{string.Join(", ", copy.Carried)}] for {other.Peer}";
        }
        return null;
    }

    private static string Tail(string output) => string.Join('\n', output.Split('\n').TakeLast(30));

    /// <summary>Starts a peer of an online playtest in a process of its own.</summary>
    public static Process Start(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(OnlineCommand).Assembly.Location);
        start.ArgumentList.Add("online-peer");
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }
}
