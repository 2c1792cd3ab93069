namespace Skorvald.Engine.Network;

public static partial class Connection
{
    private static readonly PacketWriter Draft = new();

    /// <summary>How many messages have been dropped as malformed or forged since the process started.</summary>
    public static int Dropped { get; private set; }

    /// <summary>From the host to every guest, or from a guest to the host.</summary>
    public static void Post(ReadOnlySpan<byte> message, bool isFleeting = false, ulong? except = null)
    {
        if (transport is null)
            return;
        foreach (var line in transport.Lines)
            if (line.Id != except)
                line.Post(message, isFleeting);
    }

    internal static void PostTo(ulong guest, ReadOnlySpan<byte> message) => LineTo(guest)?.Post(message);

    /// <summary>Starts a message, which has to be posted before the next is begun.</summary>
    internal static PacketWriter Begin(Message kind) => Draft.Clear().Fixed((byte)kind, 1);

    internal static void Unpack(ulong sender, ReadOnlySpan<byte> datagram)
    {
        try
        {
            for (var messages = new PacketReader(datagram); !messages.IsAtEnd; )
                Deliver(sender, messages.Raw(messages.Int()));
        }
        catch (BadMessageException)
        {
            Dropped++;
        }
    }

    /// <summary>Nothing that a message does or fails to do gets past here into the frame loop.</summary>
    internal static void Deliver(ulong sender, ReadOnlySpan<byte> message)
    {
        try
        {
            Obey(sender, message);
        }
        catch (BadMessageException)
        {
            Dropped++;
        }
        catch (Exception exception)
        {
            Log.Error($"A message from peer {sender}: {exception}");
        }
    }

    private static void Obey(ulong sender, ReadOnlySpan<byte> message)
    {
        var reader = new PacketReader(message);
        var kind = (Message)reader.Fixed(1);
        if (kind >= Message.Welcome && sender != HostId || IsRunning == (kind == Message.Welcome))
            throw new BadMessageException("it is not the sender's to send");
        switch (kind)
        {
            case Message.Call:
                Replicas.Read(ref reader).Self.Get<ICallReceiver>()?.Receive(sender, ref reader);
                break;
            case Message.Stream:
                if (Replicas.Find(reader.Id())?.TakeStream(sender, ref reader) == true && IsHost)
                    Post(message, isFleeting: true, except: sender);
                break;
            case Message.MemberData when IsHost:
                Lobby.ReadMemberData(sender, ref reader);
                break;
            case Message.Welcome:
                LocalId = reader.Id() is var id and not HostId ? id : throw new BadMessageException("the id is taken");
                IsRunning = true;
                break;
            case Message.Roster:
                Lobby.ReadRoster(ref reader);
                break;
            default:
                Replicas.Obey(kind, ref reader);
                break;
        }
    }
}
