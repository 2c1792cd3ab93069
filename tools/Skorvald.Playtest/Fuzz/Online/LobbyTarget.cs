namespace Skorvald.Playtest;

/// <summary>
/// The lobby before a match, as the host's game keeps it: the first byte says what comes, a join whose request is the
/// rest, a datagram from a member that has joined, or one from a stranger. The host must turn away or let in as its
/// rules say, list the members by their notes, and go on serving the guest that did nothing wrong.
/// </summary>
public sealed class LobbyTarget : FuzzedMatch
{
    private RawPeer? member;

    public override string Name => "lobby";

    public override string Description => "joins at a host's lobby, and what its members send there";

    protected override bool HostsHere => true;

    protected override int FramesPerInput => 4;

    public override IEnumerable<(string Name, byte[] Bytes)> Seeds()
    {
        var version = System.Text.Encoding.UTF8.GetBytes(OnlineRules.Version);
        yield return ("join", [0, .. version]);
        yield return ("join-other-version", [0, .. version[..^1]]);
        yield return ("join-empty", [0]);
        yield return ("name", [1, .. Framed(RawPeer.Note(MultiplayerScript.NameNote, "<color=red>Eve"))]);
        yield return ("outfit", [1, .. Framed(RawPeer.Note(MultiplayerScript.OutfitNote, "99"))]);
        yield return ("match", [1, .. Framed(RawPeer.Note(MultiplayerScript.MatchNote, "1 2 3 1"))]);
        yield return ("stray", [2, 0x05, 0x00, 0x01, 0x02]);
    }

    protected override void Joined()
    {
        member = new RawPeer(Port, OnlineRules.Version);
        Game.RunUntil(() => member.IsIn && Connection.Lobby.Members.Count == 3, awaited: "the raw member to be let in");
    }

    /// <summary>It stays in the lobby.</summary>
    protected override void BeginHere() { }

    protected override void FrameDone() => member?.Pump();

    protected override void Feed(ReadOnlySpan<byte> input)
    {
        if (!Connection.IsRunning || member is not { IsIn: true } || !Other.Get<bool>(nameof(Partner.IsConnected)))
        {
            member?.Dispose();
            member = null;
            Again();
        }
        var rest = input.IsEmpty ? [] : input[1..].ToArray();
        switch (input.IsEmpty ? 0 : input[0] % 3)
        {
            case 0:
                using (var joining = new RawPeer(Port, OnlineRules.Version, request: rest))
                {
                    for (var frame = 0; frame < FramesPerInput; frame++)
                    {
                        Game.Step();
                        joining.Pump();
                    }
                }
                break;
            case 1:
                member!.Send(rest);
                break;
            default:
                RawPeer.Stray(Port, rest);
                break;
        }
        Game.Step(FramesPerInput);
        if (!Connection.IsRunning || !Other.Get<bool>(nameof(Partner.IsConnected)))
            throw new FuzzFault("The host stopped serving the guest in its lobby.");
    }

    protected override void Close()
    {
        member?.Dispose();
        base.Close();
    }

    private static byte[] Framed(byte[] message) => new PacketWriter().Int(message.Length).Raw(message).Bytes.ToArray();
}
