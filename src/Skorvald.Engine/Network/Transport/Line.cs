using LiteNetLib;

namespace Skorvald.Engine.Network;

/// <summary>The way to one other peer. A frame's messages are gathered and leave together.</summary>
internal sealed class Line(LiteNetPeer peer, ulong id)
{
    /// <summary>Fits any route without being cut up.</summary>
    private const int DatagramBytes = 900;

    /// <summary>A peer that leaves this many datagrams unanswered is cut off, or they would pile up without end.</summary>
    private const int LongestQueue = 4096;

    private readonly PacketWriter reliable = new();
    private readonly PacketWriter fleeting = new();

    public ulong Id => id;

    /// <param name="isFleeting">It may be lost or overtaken, as a newer one will follow.</param>
    public void Post(ReadOnlySpan<byte> message, bool isFleeting = false)
    {
        var outbox = isFleeting ? fleeting : reliable;
        if (outbox.Bytes.Length + message.Length > DatagramBytes)
            Send(outbox);
        outbox.Int(message.Length).Raw(message);
    }

    public void Flush()
    {
        Send(reliable);
        Send(fleeting);
        if (peer.GetPacketsCountInReliableQueue(ordered: true) > LongestQueue)
            Cut();
    }

    private void Cut() => peer.Disconnect();

    private void Send(PacketWriter outbox)
    {
        if (!outbox.Bytes.IsEmpty)
            peer.Send(outbox.Bytes, outbox == reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);
        outbox.Clear();
    }
}
