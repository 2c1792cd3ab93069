/*
 * Keeps one list of members and their notes, which the host owns and guests mirror. On the host,
 * joins, departures and notes change the list directly and raise a flag; at the frame's sending,
 * the whole roster goes to the guests if the flag is up. A guest posts its note to the host and
 * replaces its copy with each roster that arrives.
 */
namespace Skorvald.Engine.Network;

/// <summary>Who is connected, and a few short notes that each member publishes about itself.</summary>
public sealed class Lobby
{
    private const int MostMembers = 32;
    private const int MostNotes = 6;
    private const int LongestKey = 8;
    private const int LongestNote = 64;

    private readonly List<ulong> members = [];
    private readonly Dictionary<ulong, Dictionary<string, string>> notes = [];
    private bool hasChanged;

    /// <summary>In the order in which they came, so the host is first.</summary>
    public IReadOnlyList<ulong> Members => members;

    public string? Get(ulong member, string key) => notes.GetValueOrDefault(member)?.GetValueOrDefault(key);

    /// <summary>Publishes a note of this peer's own. It can be read back once the host has passed it round.</summary>
    public void Set(string key, string note)
    {
        note = note[..Math.Min(note.Length, LongestNote)];
        if (Connection.IsHost)
            Keep(Connection.HostId, key, note);
        else
            Connection.Post(Connection.Begin(Message.MemberData).Text(key).Text(note).Bytes);
    }

    internal void Admit(ulong member)
    {
        // A repeated id is neither listed twice nor stripped of its notes, so both collections
        // hold the same members.
        if (notes.TryAdd(member, []))
            members.Add(member);
        hasChanged = true;
    }

    internal void Dismiss(ulong member)
    {
        members.Remove(member);
        // Or-ing keeps an earlier unpublished change pending when this member was not listed.
        hasChanged |= notes.Remove(member);
    }

    internal void Publish()
    {
        if (!hasChanged || !Connection.IsHost)
            return;
        hasChanged = false;
        // The roster is built in the writer that all begun messages share, so nothing before the
        // post may begin another.
        var roster = Connection.Begin(Message.Roster).Int(members.Count);
        foreach (var member in members)
        {
            roster.Id(member).Int(notes[member].Count);
            foreach (var (key, note) in notes[member])
                roster.Text(key).Text(note);
        }
        Connection.Post(roster.Bytes);
    }

    internal void ReadRoster(ref PacketReader reader)
    {
        members.Clear();
        notes.Clear();
        for (var left = reader.Below(MostMembers + 1); left > 0; left--)
        {
            var member = reader.Id();
            Admit(member);
            for (var count = reader.Below(MostNotes + 1); count > 0; count--)
                ReadMemberData(member, ref reader);
        }
    }

    internal void ReadMemberData(ulong member, ref PacketReader reader) =>
        Keep(member, reader.Text(LongestKey) ?? "", reader.Text(LongestNote) ?? "");

    private void Keep(ulong member, string key, string note)
    {
        // Notes for an unlisted member are dropped. With six notes held, a seventh key is ignored,
        // but an existing one can still be overwritten.
        if (notes.GetValueOrDefault(member) is not { } own || (own.Count == MostNotes && !own.ContainsKey(key)))
            return;
        own[key] = note;
        hasChanged = true;
    }
}
