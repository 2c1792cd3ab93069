namespace Skorvald.Playtest;

/// <summary>The multiplayer canvas, and a match of each online mode.</summary>
internal sealed class OnlineShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            InLobby("start", _ => { }),
            InLobby("hosting", studio => studio.Click("Hospedar")),
            InLobby(
                "wrong-address",
                studio =>
                {
                    studio.Click("Direccion");
                    studio.Type("nowhere.invalid");
                    studio.Click("Unirse");
                    studio.RunUntil(() => !Connection.IsJoining, within: 20);
                }
            ),
            .. Enumerable
                .Range(0, OnlineRules.Modes)
                .Select(mode => new Shot($"online/mode-{mode}", studio => Match(studio, mode))
                {
                    Opening = Opening.Menu,
                }),
        ];

    /// <summary>The host of a match, here, with a guest in a process of its own that plays along.</summary>
    private static void Match(Studio studio, int mode)
    {
        var port = 20_000 + Random.Shared.Next(20_000);
        using var guest = OnlineMatchup.Start([
            "--mode",
            $"{mode}",
            "--port",
            $"{port}",
            "--join",
            $"127.0.0.1:{port}",
            "--name",
            "Guest",
            "--minute",
            "60",
        ]);
        try
        {
            var run = new OnlineRun(studio, new OnlineRun.Part("Host", mode, port, null, Players: 2, Map: 0));
            run.Enter(fromMenu: true);
            studio.RunUntil(
                () => OnlineMatch.Com?.EstadoModalidad.Value == OnlineMatch.Jugando,
                within: 120,
                awaited: "the start of play"
            );
            studio.Run(mode == OnlineRules.PropHunt ? 2 : 4);
            studio.Snap();
            studio.Look(
                OnlineMatch.Yo!.Self.Position + new Vector3(3, 2.4f, -4),
                OnlineMatch.Yo.Self.Position + Vector3.UnitY
            );
        }
        finally
        {
            guest.Kill(entireProcessTree: true);
        }
    }

    private static Shot InLobby(string name, Action<Studio> stage) =>
        new(
            $"online/{name}",
            studio =>
            {
                studio.ReachMenu();
                studio.Click("Multi");
                studio.RunUntil(() => Session.FindControl("Hospedar") is { IsUsable: true });
                studio.Run(0.5f);
                stage(studio);
                studio.Run(0.5f);
            }
        )
        {
            Opening = Opening.Menu,
        };
}
