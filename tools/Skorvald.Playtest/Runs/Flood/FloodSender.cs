using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Skorvald.Playtest;

/// <summary>
/// "flood-sender PORT RATE SECONDS": junk datagrams at a host on loopback, from many source ports, at a steady rate for
/// a bounded time. A quarter are requests to join, in the shape a guest sends, with a version that no game has; the
/// rest are random bytes. At the end it says how many it sent and how many answers came back.
/// </summary>
internal static class FloodSender
{
    public const string Command = "flood-sender";

    /// <summary>The sockets that the junk comes from.</summary>
    private const int Ports = 64;

    private const double LongestSeconds = 300;

    public static int Run(string[] args)
    {
        if (
            args is not [var portText, var rateText, var secondsText]
            || !int.TryParse(portText, out var port)
            || !int.TryParse(rateText, out var rate)
            || !double.TryParse(secondsText, System.Globalization.CultureInfo.InvariantCulture, out var seconds)
        )
        {
            Console.Error.WriteLine($"Usage: {Command} PORT RATE SECONDS");
            return 2;
        }
        var (sent, answers) = Send(port, rate, Math.Min(seconds, LongestSeconds));
        Console.WriteLine($"sent {sent} answers {answers}");
        return 0;
    }

    public static (int Sent, int Answers) Send(int port, int rate, double seconds)
    {
        var host = new IPEndPoint(IPAddress.Loopback, port);
        var sockets = Enumerable
            .Range(0, Ports)
            .Select(_ => new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp))
            .ToArray();
        foreach (var socket in sockets)
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            socket.Blocking = false;
        }
        var request = JoinRequest();
        var random = new Random(1);
        var junk = new byte[512];
        var heard = new byte[2048];
        var (sent, answers) = (0, 0);
        var clock = Stopwatch.StartNew();
        try
        {
            while (clock.Elapsed.TotalSeconds < seconds)
            {
                var due = (int)(clock.Elapsed.TotalSeconds * rate);
                for (; sent < due; sent++)
                {
                    var socket = sockets[sent % Ports];
                    if (sent % 4 == 0)
                        socket.SendTo(request, host);
                    else
                    {
                        var length = random.Next(1, junk.Length);
                        random.NextBytes(junk.AsSpan(0, length));
                        socket.SendTo(junk.AsSpan(0, length), SocketFlags.None, host);
                    }
                }
                foreach (var socket in sockets)
                    while (socket.Available > 0 && socket.Receive(heard) >= 0)
                        answers++;
                Thread.Sleep(1);
            }
        }
        finally
        {
            foreach (var socket in sockets)
                socket.Dispose();
        }
        return (sent, answers);
    }

    /// <summary>The datagram with which a guest asks to join, caught on a socket of its own on its way out.</summary>
    private static byte[] JoinRequest()
    {
        using var catcher = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        catcher.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        catcher.ReceiveTimeout = 5000;
        var guest = new LiteNetManager(new EventBasedLiteNetListener()) { IPv6Enabled = false };
        guest.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Any, 0);
        try
        {
            guest.Connect((IPEndPoint)catcher.LocalEndPoint!, "no game has this version"u8.ToArray());
            guest.ManualUpdate(10);
            var buffer = new byte[2048];
            return buffer[..catcher.Receive(buffer)];
        }
        finally
        {
            guest.Stop();
        }
    }
}
