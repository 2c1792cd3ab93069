namespace Skorvald.Engine.Network;

/// <summary>
/// Marks an object of which every peer has a copy, all under one id. The host spawns it and says who owns it; its owner
/// says how it moves. Destroying it on the host destroys it everywhere.
/// </summary>
public sealed class Replica : Component
{
    /// <summary>An unchanged state is sent again this often, in case the last change was lost.</summary>
    private const float ReminderSeconds = 1;

    private readonly PacketWriter state = new();
    private readonly PacketWriter sentState = new();
    private double nextReminder;
    private ulong lastStamp;

    public required ulong Id { get; init; }

    public ulong Owner { get; internal set; }

    /// <summary>The owner before the last change, whose calls about the object may still be on their way.</summary>
    public ulong FormerOwner { get; private set; }

    public bool IsMine => Owner == Connection.LocalId;

    private IStreamed[] Streams => field ??= [.. Self.Components.OfType<IStreamed>()];

    private IReadOnlyList<SharedValue> Values => field ??= Self.Get<ISharing>()?.SharedValues ?? [];

    /// <summary>For the host.</summary>
    public void GiveTo(ulong owner)
    {
        Connection.Post(Connection.Begin(Message.Owner).Id(Id).Id(owner).Bytes);
        ChangeOwner(owner);
    }

    /// <summary>For the host: hangs the object on another, on every peer. It then streams nothing of its own.</summary>
    public void Attach(Replica parent, Vector3 localPosition = default)
    {
        Connection.Post(Connection.Begin(Message.Parent).Id(Id).Id(parent.Id).Vector(localPosition).Bytes);
        HangOn(parent, localPosition);
    }

    /// <summary>For the host: its id is free at once, and the object goes at the end of the frame.</summary>
    public void Despawn()
    {
        if (!Replicas.Strike(this))
            return;
        Self.Destroy();
    }

    internal void ChangeOwner(ulong owner) => (FormerOwner, Owner, lastStamp, nextReminder) = (Owner, owner, 0, 0);

    internal void HangOn(Replica parent, Vector3 localPosition)
    {
        if (parent.Self.IsWithin(Self))
            throw new BadMessageException("an object cannot hang on itself");
        Self.SetParent(parent.Self, keepWorldPose: false);
        Self.SetLocalPose(localPosition, Quaternion.Identity);
    }

    internal void SendStream()
    {
        if (!IsMine || Self.Parent is not null || Streams.Length == 0)
            return;
        state.Clear();
        foreach (var stream in Streams)
            stream.Write(state);
        if (state.Bytes.SequenceEqual(sentState.Bytes) && Clock.RealTime < nextReminder)
            return;
        sentState.Clear().Raw(state.Bytes);
        nextReminder = Clock.RealTime + ReminderSeconds;
        var stamp = (ulong)(Clock.RealTime * 1000);
        Connection.Post(Connection.Begin(Message.Stream).Id(Id).Id(stamp).Raw(state.Bytes).Bytes, isFleeting: true);
    }

    /// <summary>Says whether the state was the owner's, and newer than the last.</summary>
    internal bool TakeStream(ulong sender, ref PacketReader reader)
    {
        var stamp = reader.Id();
        if (IsMine || (Connection.IsHost && sender != Owner) || stamp <= lastStamp || Self.Parent is not null)
            return false;
        foreach (var stream in Streams)
            stream.Read(ref reader, stamp / 1000.0);
        lastStamp = stamp;
        return reader.IsAtEnd;
    }

    /// <summary>The message that carries its changed values, or all of them; empty when there are none.</summary>
    internal ReadOnlySpan<byte> WriteValues(bool all)
    {
        PacketWriter? message = null;
        for (var i = 0; i < Values.Count; i++)
        {
            if (!all && !Values[i].TakeChange())
                continue;
            message ??= Connection.Begin(Message.Values).Id(Id);
            Values[i].Write(message.Int(i));
        }
        return message is null ? [] : message.Bytes;
    }

    internal void ReadValues(ref PacketReader reader)
    {
        while (!reader.IsAtEnd)
            Values[reader.Below(Values.Count)].Read(ref reader);
    }

    protected override void OnDestroyed() => Replicas.Strike(this);
}
