using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Skorvald.Engine.Network;

/// <summary>Addresses as players type them: a name or a number, with or without ":port".</summary>
public static class Address
{
    /// <summary>The number under which this machine is known on its own network.</summary>
    public static string Local =>
        NetUtils.GetLocalIpList(LocalAddrType.IPv4).FirstOrDefault() ?? IPAddress.Loopback.ToString();

    public static int? Port(string text) => ushort.TryParse(text, out var port) && port > 0 ? port : null;

    /// <summary>Null when it names no machine.</summary>
    internal static async Task<IPEndPoint?> Resolve(string text, int usualPort)
    {
        var parts = text.Trim().Split(':', 2);
        if (parts[0] == "" || (parts.Length == 2 ? Port(parts[1]) : usualPort) is not { } port)
            return null;
        try
        {
            var found = await Dns.GetHostAddressesAsync(parts[0], AddressFamily.InterNetwork).ConfigureAwait(false);
            return found is [var first, ..] ? new IPEndPoint(first, port) : null;
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            return null;
        }
    }
}
