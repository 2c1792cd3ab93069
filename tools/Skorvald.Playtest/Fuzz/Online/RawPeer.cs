using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Skorvald.Playtest;

/// <summary>
/// A peer of no game at all, on loopback, which says whatever it is given: it joins a host with the game's version,
/// gives itself a name and says it has the communicator, as a guest's game would, and then sends what a fuzzer made.
/// </summary>
public sealed class RawPeer : IDisposable
{
    private readonly LiteNetManager socket;

    public RawPeer(int hostPort, string version, string name = "Eve", byte[]? request = null)
    {
        var events = new EventBasedLiteNetListener();
        events.PeerConnectedEvent += peer =>
        {
            Line = peer;
            Say(Note(MultiplayerScript.NameNote, name), Note(MultiplayerCommunicator.HasCommunicatorNote, "1"));
        };
        events.PeerDisconnectedEvent += (_, _) => Line = null;
        events.NetworkReceiveEvent += (_, _, _) => Heard++;
        socket = new LiteNetManager(events) { IPv6Enabled = false };
        socket.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Any, 0);
        socket.Connect(new IPEndPoint(IPAddress.Loopback, hostPort), request ?? Encoding.UTF8.GetBytes(version));
    }

    public LiteNetPeer? Line { get; private set; }

    public bool IsIn => Line is { ConnectionState: ConnectionState.Connected };

    public int Heard { get; private set; }

    /// <summary>Takes in what has come and sends what is due; once a frame.</summary>
    public void Pump()
    {
        socket.PollEvents();
        socket.ManualUpdate(1000f / 60);
    }

    public void Send(byte[] datagram, bool isFleeting = false) =>
        Line?.Send(datagram, isFleeting ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered);

    /// <summary>Sends messages in one datagram, each after its length, as the game frames them.</summary>
    public void Say(params byte[][] messages)
    {
        var datagram = new PacketWriter();
        foreach (var message in messages)
            datagram.Int(message.Length).Raw(message);
        Send(datagram.Bytes.ToArray());
    }

    public void Dispose() => socket.Stop();

    public static byte[] Note(string key, string note) =>
        new PacketWriter().Fixed((byte)Message.MemberData, 1).Text(key).Text(note).Bytes.ToArray();

    /// <summary>
    /// A datagram from a socket that has never joined, as anyone on the network may send, cut to the most that one
    /// datagram holds.
    /// </summary>
    public static void Stray(int port, byte[] datagram)
    {
        const int longest = 65_507;
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        stranger.Send(datagram.AsSpan(0, Math.Min(datagram.Length, longest)), new IPEndPoint(IPAddress.Loopback, port));
    }

    public static int FreePort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }
}
