using System.Numerics;

namespace Skorvald.Playtest;

/// <summary>
/// Datagrams at a live host, from a guest that has joined and has a player in the match, or from anyone at all. The
/// first byte says how it travels: reliably or not from the guest, or from a stranger's socket; the rest is the
/// datagram. The host must drop what it cannot take and go on serving its other guest.
/// </summary>
public sealed class HostTarget : FuzzedMatch
{
    private RawPeer? mallory;
    private ulong malloryId;
    private int lastState;

    public override string Name => "host";

    public override string Description => "datagrams at a host in a match, from a guest or a stranger";

    protected override bool HostsHere => true;

    /// <summary>The calls that go to the host, each with a few choices of ids, and the messages that guests may send.</summary>
    public override IEnumerable<(string Name, byte[] Bytes)> Seeds()
    {
        _ = Game;
        var com = BrenkoSteam.multiplayerCommunicator!;
        var guest = malloryId;
        var player = com.PlayerOf(guest)!.Self.Require<Replica>().Id;
        var item = Replicas.All.FirstOrDefault(replica => replica.Self.Get<ObjetoScript>() is not null)?.Id ?? player;
        ulong[][] choices =
        [
            [guest, player],
            [player, player],
            [guest, item],
            [guest, com.MyNetworkObject!.Id],
        ];
        foreach (var call in MultiplayerCommunicator.Calls.Where(call => call.GoesToHost))
        foreach (var (ids, choice) in choices.Select((ids, index) => (ids, index)))
        {
            yield return ($"{call.Name}-{choice}", Reliable(Example(com, call, ids)));
        }
        var pose = new PacketWriter()
            .Fixed((byte)Message.Stream, 1)
            .Id(player)
            .Id(123_456)
            .Vector(new Vector3(3, 0, 3))
            .Rotation(Quaternion.Identity);
        yield return ("pose", [1, .. Framed(pose.Bytes.ToArray())]);
        yield return ("note", Reliable(RawPeer.Note(MultiplayerScript.NameNote, "<b>Eve</b>")));
        yield return ("stray", [2, 0x05, 0x00, 0x01, 0x02]);
    }

    /// <summary>The ids of the calls, as they travel.</summary>
    public override IEnumerable<byte[]> Words() => CallIds;

    public static IEnumerable<byte[]> CallIds =>
        MultiplayerCommunicator.Calls.Select(call => BitConverter.GetBytes(call.Terms.Id));

    protected override void Joined()
    {
        mallory = new RawPeer(Port, OnlineRules.Version);
        Game.RunUntil(() => mallory.IsIn && Connection.Lobby.Members.Count == 3, awaited: "the raw guest to be let in");
        malloryId = Connection.Lobby.Members[^1];
    }

    protected override void BeginHere() => Lobbying.Begin(Game, members: 3);

    protected override void FrameDone()
    {
        mallory?.Pump();
        lastState = Lobbying.Match?.Estado ?? lastState;
    }

    protected override void Feed(ReadOnlySpan<byte> input)
    {
        if (!Lobbying.IsPlaying || mallory is not { IsIn: true })
        {
            mallory?.Dispose();
            mallory = null;
            Again();
        }
        var datagram = input.IsEmpty ? [] : input[1..].ToArray();
        switch (input.IsEmpty ? 0 : input[0] % 3)
        {
            case 0:
                mallory!.Send(datagram);
                break;
            case 1:
                mallory!.Send(datagram, isFleeting: true);
                break;
            default:
                RawPeer.Stray(Port, datagram);
                break;
        }
        Game.Step(FramesPerInput);
        // A match may end by its rules, through its result; otherwise the host goes on serving the guest that did
        // nothing wrong.
        if (!Connection.IsRunning && lastState != OnlineMatch.Resultado)
            throw new FuzzFault("The host left the match without a result.");
        if (Connection.IsRunning && !Other.Get<bool>(nameof(Partner.IsServed)))
            throw new FuzzFault("The host stopped serving its other guest.");
    }

    protected override void Close()
    {
        mallory?.Dispose();
        base.Close();
    }

    private static byte[] Reliable(byte[] message) => [0, .. Framed(message)];

    private static byte[] Framed(byte[] message) => new PacketWriter().Int(message.Length).Raw(message).Bytes.ToArray();

    /// <summary>A call with plausible arguments, its ids taken in turn from those given, the last one for the rest.</summary>
    public static byte[] Example(MultiplayerCommunicator com, RemoteCall call, ulong[] ids)
    {
        var message = new PacketWriter()
            .Fixed((byte)Message.Call, 1)
            .Id(com.MyNetworkObject!.Id)
            .Fixed(call.Terms.Id, sizeof(uint));
        var used = 0;
        foreach (var type in call.WireTypes)
        {
            if (type == typeof(bool))
                message.Bool(true);
            else if (type == typeof(int))
                message.Int(1);
            else if (type == typeof(ulong))
                message.Id(ids[Math.Min(used++, ids.Length - 1)]);
            else if (type == typeof(float))
                message.Float(10);
            else if (type == typeof(Vector3))
                message.Vector(new Vector3(2, 0, 2));
            else if (type == typeof(Quaternion))
                message.Rotation(Quaternion.Identity);
            else
                message.Text("Eve");
        }
        return message.Bytes.ToArray();
    }
}
