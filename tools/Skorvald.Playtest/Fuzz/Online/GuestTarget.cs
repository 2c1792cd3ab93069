/*
 * Fuzzes the joining side of a match: the partner game hosts, and each message cut from the input
 * is posted through it, so it reaches the guest over the real connection. Seeds are built from the
 * ids of a live match, which is why asking for them starts both games. Feeding first makes sure
 * that both are still playing, then posts the messages, then steps the frames in which they arrive
 * and in which slow frames are caught.
 */
using System.Numerics;

namespace Skorvald.Playtest;

/// <summary>
/// Messages at a guest in a match, from its host: the first byte says whether they travel reliably; the rest is a run
/// of messages, each after a byte that gives its length. The guest must drop what it cannot take and play on.
/// </summary>
public sealed class GuestTarget : FuzzedMatch
{
    public override string Name => "guest";

    public override string Description => "messages at a guest in a match, from its host";

    protected override bool HostsHere => false;

    /// <summary>The calls from the host, with a few choices of ids, and every kind of message that only a host sends.</summary>
    public override IEnumerable<(string Name, byte[] Bytes)> Seeds()
    {
        // Starts the game and plays into a match; the communicator, the local id and the replicas
        // read below depend on it.
        _ = Game;
        var com = BrenkoSteam.multiplayerCommunicator!;
        var self = Connection.LocalId;
        var player = Replicas
            .All.First(replica => replica.Owner == self && replica.Self.Get<MasterPlayer>() is not null)
            .Id;
        var comId = com.MyNetworkObject!.Id;
        // Falls back to the player when no such object stands in the world, so the seeds can still
        // be made.
        var item = Replicas.All.FirstOrDefault(replica => replica.Self.Get<ObjetoScript>() is not null)?.Id ?? player;
        // HostTarget.Example takes the ids in turn and repeats the last: with the third choice, a
        // call of three ids gets self, item, item.
        ulong[][] choices =
        [
            [Connection.HostId, player],
            [player, player],
            [self, item],
            [Connection.HostId, comId],
        ];
        foreach (var call in MultiplayerCommunicator.Calls.Where(call => !call.GoesToHost))
        foreach (var (ids, choice) in choices.Select((ids, index) => (ids, index)))
        {
            yield return ($"{call.Name}-{choice}", Messages(HostTarget.Example(com, call, ids)));
        }
        // Starts a message with its kind in one byte, the layout that HostTarget.Example uses for
        // calls too.
        PacketWriter Begin(Message kind) => new PacketWriter().Fixed((byte)kind, 1);
        yield return (
            "values",
            Messages(Begin(Message.Values).Id(comId).Int(1).Int(3).Int(2).Float(4).Bytes.ToArray())
        );
        yield return ("names", Messages(Begin(Message.Values).Id(comId).Int(20).Int(1).Text("Eve").Bytes.ToArray()));
        yield return (
            "spawn",
            Messages(
                Begin(Message.Spawn)
                    .Id(5000)
                    .Id(self)
                    .Int(1)
                    .Vector(Vector3.One)
                    .Rotation(Quaternion.Identity)
                    .Bytes.ToArray()
            )
        );
        yield return ("despawn", Messages(Begin(Message.Despawn).Id(item).Bytes.ToArray()));
        yield return ("owner", Messages(Begin(Message.Owner).Id(item).Id(self).Bytes.ToArray()));
        yield return (
            "parent",
            Messages(Begin(Message.Parent).Id(item).Id(player).Vector(Vector3.UnitY).Bytes.ToArray())
        );
        yield return (
            "roster",
            Messages(
                Begin(Message.Roster)
                    .Int(2)
                    .Id(0)
                    .Int(1)
                    .Text("name")
                    .Text("Ana")
                    .Id(self)
                    .Int(1)
                    .Text("name")
                    .Text("<b>Bo")
                    .Bytes.ToArray()
            )
        );
        yield return ("welcome", Messages(Begin(Message.Welcome).Id(9).Bytes.ToArray()));
        yield return (
            "pose",
            Messages(
                Begin(Message.Stream)
                    .Id(item)
                    .Id(999_999)
                    .Vector(Vector3.One)
                    .Rotation(Quaternion.Identity)
                    .Bytes.ToArray()
            )
        );
    }

    /// <summary>
    /// Covers calls in both directions, so the fuzzer can also splice in ids of calls meant for the
    /// host.
    /// </summary>
    public override IEnumerable<byte[]> Words() => HostTarget.CallIds;

    protected override void Feed(ReadOnlySpan<byte> input)
    {
        // An earlier input may have ended the match for either side; then both restart into the
        // next mode before anything is posted.
        if (!Lobbying.IsPlaying || !Other.Get<bool>(nameof(Partner.IsPlaying)))
            Again();
        // An odd first byte sends the whole run unreliably; the seeds start with 0 and so go
        // reliably.
        var isFleeting = !input.IsEmpty && (input[0] & 1) != 0;
        for (var rest = input.IsEmpty ? [] : input[1..]; !rest.IsEmpty; )
        {
            // A length beyond the end is cut to what is left, so any bytes make a valid run. After
            // the first byte, 2 A B 5 C posts A B, then C alone; a length byte at the very end
            // posts an empty message.
            var length = Math.Min(rest[0], rest.Length - 1);
            Other.Do(nameof(Partner.Post), rest.Slice(1, length).ToArray(), isFleeting);
            // Moves on by at least the length byte, so the loop ends even on zero lengths.
            rest = rest[(1 + length)..];
        }
        // Each step of the guest also steps the host, through the handler set in FuzzedMatch. An
        // empty input still plays these frames.
        Game.Step(FramesPerInput);
    }

    /// <summary>
    /// The inverse of the cutting in Feed: a message of three bytes becomes 0, 3 and the bytes.
    /// Each must fit in 255 bytes, as its length takes one.
    /// </summary>
    private static byte[] Messages(params byte[][] messages) =>
        [0, .. messages.SelectMany(message => (byte[])[(byte)message.Length, .. message])];
}
