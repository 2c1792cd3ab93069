using System.Net;
using LiteNetLib.Layers;

namespace Skorvald.Engine.Network;

/// <summary>
/// Lets in every datagram from the peers on the lines and the host being dialled, and only a few a second from anyone
/// else, before the library reads or answers them.
/// </summary>
internal sealed class Doorkeeper() : PacketLayerBase(0)
{
    /// <summary>By address and port alone: the library hands in end points of its own kinds, which compare otherwise.</summary>
    private readonly HashSet<(IPAddress Address, int Port)> known = [];
    private double since = double.NegativeInfinity;
    private int strangers;

    public void Admit(IPEndPoint peer) => known.Add(Key(peer));

    public void Dismiss(IPEndPoint peer) => known.Remove(Key(peer));

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (known.Contains(Key(endPoint)))
            return;
        if (Clock.RealTime >= since + 1)
            (since, strangers) = (Clock.RealTime, 0);
        // The library drops a datagram that a layer has emptied.
        if (strangers++ >= Connection.MostStrangersPerSecond)
            length = 0;
    }

    public override void ProcessOutBoundPacket(
        ref IPEndPoint endPoint,
        ref byte[] data,
        ref int offset,
        ref int length
    ) { }

    private static (IPAddress, int) Key(IPEndPoint endPoint) =>
        (endPoint.Address.IsIPv4MappedToIPv6 ? endPoint.Address.MapToIPv4() : endPoint.Address, endPoint.Port);
}
