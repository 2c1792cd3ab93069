using System.Diagnostics;

namespace Skorvald.Playtest;

/// <summary>
/// A match of four on loopback, the host here and its three guests in contexts of their own beside it, kept to the
/// wall clock, while another process floods the host with junk from many source ports.
/// </summary>
public sealed class Flood : IDisposable
{
    public const int Peers = 4;

    private const string WentOn = "went on";

    private readonly Session host;
    private readonly List<PartnerContext> guests = [];
    private readonly int port = RawPeer.FreePort();
    private PartnerContext? joining;
    private long wallStart;
    private double clockStart;

    public Flood()
    {
        host = new Session(new SessionOptions { Opening = Opening.Menu });
        OnlineMatch.SecondsPerMinute = FuzzedMatch.SecondsPerMinute;
        // Players who stand still are left alone in a deathmatch, which then goes on for as long as it is played.
        Lobbying.Host(host, port, OnlineRules.Deathmatch, "Ana");
        host.Stepped += StepGuests;
        for (var i = 1; i < Peers; i++)
        {
            // While one joins, stepping the host as it waits, the others play on, or the host would give them up.
            joining = new PartnerContext();
            guests.Add(joining);
            joining.Do(nameof(Partner.Open), (Action)(() => host.Step()));
            joining.Do(nameof(Partner.Join), port);
            joining = null;
        }
        Lobbying.Begin(host, Peers);
    }

    /// <summary>What the host logged.</summary>
    public IEnumerable<string> HostLog => host.LogLines;

    /// <summary>What the match was like while it was flooded.</summary>
    public sealed record Outcome(
        int Sent,
        int Answers,
        double Seconds,
        string Match,
        double LongestFrameMs,
        long GrowthBytes
    )
    {
        public double AnswersPerSecond => Answers / Seconds;

        public bool MatchWentOn => Match == WentOn;

        public override string ToString() =>
            $"{Sent} junk datagrams in {Seconds:0.0} s, {Answers} answers ({AnswersPerSecond:0.0} a second); "
            + $"the match {Match}; longest frame of any peer {LongestFrameMs:0.0} ms; "
            + $"managed memory {(GrowthBytes >= 0 ? "+" : "")}{GrowthBytes / 1024.0 / 1024:0.0} MiB";
    }

    /// <summary>Plays on for a while, to settle, and then for as long again under the flood.</summary>
    public Outcome Run(double seconds, int rate)
    {
        Play(seconds: 2);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var program = Path.Combine(AppContext.BaseDirectory, "Skorvald.Playtest.dll");
        using var sender = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [
                    program,
                    FloodSender.Command,
                    port.ToString(),
                    rate.ToString(),
                    seconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
                ]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        var longest = 0.0;
        void Watch()
        {
            longest = Math.Max(longest, host.LastFrameSeconds);
            foreach (var guest in guests)
                longest = Math.Max(longest, guest.Get<double>(nameof(Partner.LastFrameSeconds)));
        }
        host.Stepped += Watch;
        var flooded = Stopwatch.StartNew();
        while (!sender.HasExited)
            Play(seconds: 0.1);
        host.Stepped -= Watch;
        var report = sender.StandardOutput.ReadToEnd().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Play(seconds: 1);
        var after = GC.GetTotalMemory(forceFullCollection: true);
        var served = guests.Count(guest => guest.Get<bool>(nameof(Partner.IsServed)));
        var match =
            !Lobbying.IsPlaying ? $"stopped, in state {Lobbying.Match?.Estado}"
            : Connection.Lobby.Members.Count != Peers || served != guests.Count
                ? $"lost players: the host has {Connection.Lobby.Members.Count}, and {served} guests are served"
            : WentOn;
        return new Outcome(
            int.Parse(report[1]),
            int.Parse(report[3]),
            flooded.Elapsed.TotalSeconds,
            match,
            longest * 1000,
            after - before
        );
    }

    public void Dispose()
    {
        host.Stepped -= StepGuests;
        foreach (var guest in guests)
            guest.Do(nameof(Partner.Close));
        host.Dispose();
    }

    /// <summary>Plays the match for so many seconds of the wall clock.</summary>
    private void Play(double seconds)
    {
        (wallStart, clockStart) = (Stopwatch.GetTimestamp(), Clock.RealTime);
        host.RunUntil(() => Stopwatch.GetElapsedTime(wallStart).TotalSeconds >= seconds, within: (float)seconds + 60);
    }

    private void StepGuests()
    {
        foreach (var guest in guests)
            if (guest != joining)
                guest.Do(nameof(Partner.Step));
        // Peers talk in wall time, so none may run ahead of it.
        var ahead = Clock.RealTime - clockStart - Stopwatch.GetElapsedTime(wallStart).TotalSeconds;
        if (ahead > 0)
            Thread.Sleep(TimeSpan.FromSeconds(ahead));
    }
}
