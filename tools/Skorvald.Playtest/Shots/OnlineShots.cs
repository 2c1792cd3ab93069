/*
 * Shows the lobby on its own and then a real match for each mode from 0 to OnlineRules.Modes - 1.
 * InLobby walks from the menu to the multiplayer canvas and runs a stage there. Match hosts in
 * this process while a second process joins over loopback, so both sides must be given the same
 * port, which FreePort finds beforehand.
 */
using System.Net;
using System.Net.Sockets;

namespace Skorvald.Playtest;

/// <summary>The multiplayer canvas, and a match of each online mode.</summary>
internal sealed class OnlineShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            InLobby("start", _ => { }),
            InLobby(
                "hosting",
                studio =>
                {
                    // Another game on this machine may hold the usual port.
                    studio.Click("Puerto");
                    // The highest port, 65535, has five digits, so six presses empty the field
                    // whatever port it held.
                    for (var i = 0; i < 6; i++)
                        studio.Press(Key.Backspace);
                    studio.Type($"{FreePort()}");
                    studio.Click("Hospedar");
                }
            ),
            InLobby(
                "wrong-address",
                studio =>
                {
                    studio.Click("Direccion");
                    // The ending .invalid is reserved and never resolves, so the attempt fails on
                    // any network.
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
        // Chosen before the guest starts, as the same number goes into its arguments and into the
        // host's part.
        var port = FreePort();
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
        // Disposing a Process does not end it, so the guest is killed in the finally block, even
        // when the wait for play times out.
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

    /// <summary>A port that nothing else on this machine holds at the moment.</summary>
    private static int FreePort()
    {
        // Binding to port 0 lets the system pick a free one. The probe closes on return, which
        // frees the port for the host.
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    private static Shot InLobby(string name, Action<Studio> stage) =>
        new(
            $"online/{name}",
            studio =>
            {
                studio.ReachMenu();
                studio.Click("Multi");
                // The canvas takes time to appear, so no stage runs until the host button exists
                // and can be used.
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
