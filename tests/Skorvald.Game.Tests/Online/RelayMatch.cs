/*
 * Runs a match of three peers in one process and steps them in turn: the host uses this assembly's
 * own statics, while each guest lives in a PeerContext and is reached by member name alone. The
 * constructor hosts, joins the guests and waits until all three are connected; a derived test then
 * acts on one peer and calls StepAll so that the others can answer. Dispose lets the guests leave
 * before the host's connection closes.
 */
using System.Net;
using System.Net.Sockets;
using Skorvald.Engine.Network;
using Skorvald.Game.Multiplayer;

namespace Skorvald.Game.Tests;

/// <summary>A host and two guests, each a whole game of its own, over real sockets on loopback.</summary>
public abstract class RelayMatch : IDisposable
{
    protected readonly TestGame hostGame;
    protected readonly MultiplayerCommunicator host;
    protected readonly List<PeerContext> guests = [];

    /// <summary>Connects the three; and, unless a test would do so itself, sets up their players.</summary>
    protected RelayMatch(bool setUp = true)
    {
        hostGame = TestGame.Bare();
        RelayKit.Register();
        BrenkoSteam.UserName = "Ana";
        var port = RelayKit.FreePort();
        Connection.Host(port, RelayKit.Version, mostPlayers: 8);
        host = RelayKit
            .CommunicatorTemplate.Create(Vector3.Zero, Quaternion.Identity)
            .Require<MultiplayerCommunicator>();
        Replicas.Spawn(host.Self);
        BrenkoSteam.estaOnline = true;
        foreach (var name in new[] { "Bo", "Cy" })
        {
            var guest = new PeerContext(name);
            guest.Do(nameof(GuestPeer.Start), port, name);
            guests.Add(guest);
        }
        StepAll(until: () => host.TodosLosJugadoresTienenCommunicator() && Connection.Lobby.Members.Count == 3);
        if (!setUp)
            return;
        host.SpawnearJugadores(PlayerCharacter.Template, PonerNombres: true);
        StepAll(until: () => guests.All(guest => guest.Get<bool>(nameof(GuestPeer.IsSetUp))) && host.tieneInventario);
        StepAll(frames: 10);
    }

    public void Dispose()
    {
        foreach (var guest in guests)
            guest.Do(nameof(GuestPeer.Leave));
        RelayKit.Forget();
        hostGame.Dispose();
    }

    protected void AllAgree()
    {
        var players = RelayKit.Players();
        Assert.All(guests, guest => Assert.Equal(players, guest.Ask<string>(nameof(GuestPeer.Players))));
    }

    /// <summary>
    /// Steps the host first and then each guest. Without a condition it runs the given number of
    /// rounds; with one, frames is ignored and the condition is tested before each round, up to
    /// 1200 of them.
    /// </summary>
    protected void StepAll(int frames = 1, Func<bool>? until = null)
    {
        for (var i = 0; i < 1200 && (until is null ? i < frames : !until()); i++)
        {
            hostGame.Step();
            foreach (var guest in guests)
                guest.Do(nameof(GuestPeer.Step));
        }
        // The condition is asked once more here, so it should have no side effects; a null one
        // counts as met.
        Assert.True(until?.Invoke() ?? true, $"The peers never got there: {Describe()}");
    }

    private static string Describe() =>
        $"members {string.Join(",", Connection.Lobby.Members.Select(member => $"{member}:{Connection.Lobby.Get(member, "com")}"))}, "
        + $"objects {Replicas.All.Count}, dropped {Connection.Dropped}";
}
