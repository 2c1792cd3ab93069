using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Skorvald.Engine.Network;
using Skorvald.Game.Multiplayer;

namespace Skorvald.Game.Tests;

/// <summary>
/// A game that hosts a match on loopback with its communicator, and a guest of no game at all, which says whatever a test
/// puts into its mouth.
/// </summary>
public sealed class LiveHost : IDisposable
{
    public const string Version = RelayKit.Version;

    private readonly LiteNetManager socket;
    private readonly List<byte[]> heard = [];
    private LiteNetPeer? line;

    public LiveHost()
    {
        Game = TestGame.Bare();
        RelayKit.Register();
        var port = Port = RelayKit.FreePort();
        Connection.Host(port, Version, mostPlayers: 8);
        Communicator = RelayKit
            .CommunicatorTemplate.Create(Vector3.Zero, Quaternion.Identity)
            .Require<MultiplayerCommunicator>();
        Replicas.Spawn(Communicator.Self);
        BrenkoSteam.estaOnline = true;

        var events = new EventBasedLiteNetListener();
        events.PeerConnectedEvent += peer => line = peer;
        events.NetworkReceiveEvent += (_, datagram, _) => heard.Add(datagram.GetRemainingBytes());
        socket = new LiteNetManager(events) { IPv6Enabled = false };
        socket.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Any, 0);
        socket.Connect(new IPEndPoint(IPAddress.Loopback, port), System.Text.Encoding.UTF8.GetBytes(Version));
        Step(until: () => line is not null && heard.Count > 0 && Connection.Lobby.Members.Count == 2);
    }

    public TestGame Game { get; }

    public int Port { get; }

    public MultiplayerCommunicator Communicator { get; }

    /// <summary>The guest's client id.</summary>
    public ulong GuestId => Connection.Lobby.Members[^1];

    public ulong CommunicatorId => Communicator.Self.Require<Replica>().Id;

    /// <summary>The host's players, made for both peers.</summary>
    public (MasterPlayer Host, MasterPlayer Guest) SpawnPlayers()
    {
        Communicator.SpawnearJugadores(PlayerCharacter.Template, PonerNombres: true);
        Step(frames: 5);
        return (Communicator.PlayerOf(Connection.HostId)!, Communicator.PlayerOf(GuestId)!);
    }

    public void Dispose()
    {
        socket.Stop();
        RelayKit.Forget();
        Game.Dispose();
    }

    /// <summary>Sends a datagram as the guest, and lets both sides take it in.</summary>
    public void SayRaw(byte[] datagram)
    {
        line!.Send(datagram, DeliveryMethod.ReliableOrdered);
        Step(frames: 3);
    }

    /// <summary>Sends messages, each after its length as the game frames them.</summary>
    public void Say(params byte[][] messages)
    {
        var datagram = new PacketWriter();
        foreach (var message in messages)
            datagram.Int(message.Length).Raw(message);
        SayRaw(datagram.Bytes.ToArray());
    }

    /// <summary>A call to the communicator, with its arguments written as the declaration says.</summary>
    public byte[] Call(string name, params object?[] arguments) =>
        Communicator
            .Compose(MultiplayerCommunicator.Calls.Single(call => call.Name == name), arguments)
            .Bytes.ToArray();

    /// <summary>A call to the communicator, with whatever bytes follow its id.</summary>
    public byte[] CallWith(uint id, params byte[] payload) =>
        new PacketWriter().Fixed((byte)Message.Call, 1).Id(CommunicatorId).Fixed(id, 4).Raw(payload).Bytes.ToArray();

    public void Step(int frames = 1, Func<bool>? until = null)
    {
        for (var i = 0; i < 600 && (until is null ? i < frames : !until()); i++)
        {
            Game.Step();
            socket.PollEvents();
            socket.ManualUpdate(16);
        }
        Assert.True(until?.Invoke() ?? true, "The guest was never let in.");
    }
}
