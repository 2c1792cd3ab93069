using System.Net;
using System.Text;
using LiteNetLib;

namespace Skorvald.Engine.Network;

/// <summary>A UDP socket with reliable delivery on top. It has no thread or clock of its own: the frame loop drives it.</summary>
internal sealed class Transport : INetLogger
{
    /// <summary>Long enough for a slow machine to load a map without being given up for lost.</summary>
    private const int SilenceMilliseconds = 15_000;
    private const int MostFragments = 16;
    private const int MostDatagramsPerFrame = 512;
    private const int FixedClockResendMilliseconds = 8;

    private readonly LiteNetManager socket;
    private readonly byte[] version;
    private ulong lastId;

    public Transport(string gameVersion)
    {
        version = Encoding.UTF8.GetBytes(gameVersion);
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += Answer;
        events.PeerConnectedEvent += Open;
        events.PeerDisconnectedEvent += Shut;
        events.NetworkReceiveEvent += Receive;
        NetDebug.Logger = this;
        socket = new LiteNetManager(events)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = SilenceMilliseconds,
            MaxFragmentsCount = MostFragments,
            MaxPacketPerManualReceive = MostDatagramsPerFrame,
        };
    }

    /// <summary>On the host, one for each guest; on a guest, the one to the host.</summary>
    public List<Line> Lines { get; } = [];

    /// <summary>Set once a guest's line to the host is gone.</summary>
    public Ending? Ending { get; private set; }

    public bool Bind(int port) => socket.StartInManualMode(IPAddress.Any, IPAddress.IPv6Any, port);

    public void Dial(IPEndPoint host) => socket.Connect(host, version);

    public void Poll() => socket.PollEvents();

    public void Flush(float seconds)
    {
        for (var i = Lines.Count - 1; i >= 0; i--)
            Lines[i].Flush();
        socket.ManualUpdate(seconds * 1000);
    }

    public void Close()
    {
        Lines.Clear();
        socket.Stop(sendDisconnectMessages: true);
    }

    void INetLogger.WriteNet(NetLogLevel level, string line, params object[] details) => Log.Info($"Socket: {line}");

    private void Answer(LiteConnectionRequest request)
    {
        var refusal = request.Data.GetRemainingBytesSpan().SequenceEqual(version)
            ? Connection.Refusal
            : Network.Ending.OtherVersion;
        if (refusal is { } reason)
            request.Reject([(byte)reason]);
        else
            request.Accept();
    }

    private void Open(LiteNetPeer peer)
    {
        // The library times its resends by the wall clock, which a fixed clock running free leaves far behind.
        if (Runtime.IsRepeatable && !Runtime.KeepsToWallClock)
            (peer.ResendFixedDelay, peer.ResendRttMultiplier) = (FixedClockResendMilliseconds, 0);
        var line = new Line(peer, Connection.IsHost ? ++lastId : Connection.HostId);
        peer.Tag = line;
        Lines.Add(line);
        if (Connection.IsHost)
            Connection.Welcome(line);
    }

    private void Shut(LiteNetPeer peer, DisconnectInfo why)
    {
        if (peer.Tag is Line line)
            Lines.Remove(line);
        if (!Connection.IsHost)
            Ending = peer.Tag is Line ? Network.Ending.HostLost : ReasonOf(why);
    }

    private static Ending ReasonOf(DisconnectInfo why) =>
        why is { Reason: DisconnectReason.ConnectionRejected, AdditionalData.AvailableBytes: 1 }
        && (Ending)why.AdditionalData.GetByte() is var reason
        && Enum.IsDefined(reason)
            ? reason
            : Network.Ending.NoAnswer;

    private static void Receive(LiteNetPeer peer, NetPacketReader datagram, DeliveryMethod delivery)
    {
        if (peer.Tag is Line line)
            Connection.Unpack(line.Id, datagram.GetRemainingBytesSpan());
    }
}
