using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Skorvald.Playtest;

/// <summary>
/// Stands between the guests and the host on loopback, and passes their datagrams on both ways: a share of them not at
/// all, and the rest late. Each guest reaches the host from a socket of its own, as from a machine of its own.
/// </summary>
internal sealed class LossyRelay : IDisposable
{
    private readonly UdpClient front = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly IPEndPoint host;
    private readonly int lossPercent;
    private readonly int lagMilliseconds;
    private readonly ConcurrentDictionary<IPEndPoint, UdpClient> backs = new();
    private readonly CancellationTokenSource stop = new();
    private readonly Random chance = new(7);

    public LossyRelay(int hostPort, int lossPercent, int lagMilliseconds)
    {
        (host, this.lossPercent, this.lagMilliseconds) = (
            new IPEndPoint(IPAddress.Loopback, hostPort),
            lossPercent,
            lagMilliseconds
        );
        _ = Task.Run(ForwardFromGuests);
    }

    public int Port => ((IPEndPoint)front.Client.LocalEndPoint!).Port;

    public void Dispose()
    {
        stop.Cancel();
        front.Dispose();
        foreach (var back in backs.Values)
            back.Dispose();
    }

    private async Task ForwardFromGuests()
    {
        while (!stop.IsCancellationRequested)
        {
            UdpReceiveResult datagram;
            try
            {
                datagram = await front.ReceiveAsync(stop.Token).ConfigureAwait(false);
            }
            catch (Exception failure)
                when (failure is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                if (stop.IsCancellationRequested)
                    return;
                continue;
            }
            var guest = datagram.RemoteEndPoint;
            var back = backs.GetOrAdd(
                guest,
                _ =>
                {
                    var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
                    Task.Run(() => ForwardFromHost(socket, guest));
                    return socket;
                }
            );
            Pass(datagram.Buffer, bytes => back.Send(bytes, bytes.Length, host));
        }
    }

    private async Task ForwardFromHost(UdpClient back, IPEndPoint guest)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                var datagram = await back.ReceiveAsync(stop.Token).ConfigureAwait(false);
                Pass(datagram.Buffer, bytes => front.Send(bytes, bytes.Length, guest));
            }
            catch (Exception failure)
                when (failure is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                if (stop.IsCancellationRequested)
                    return;
            }
        }
    }

    private void Pass(byte[] datagram, Action<byte[]> send)
    {
        lock (chance)
            if (chance.Next(100) < lossPercent)
                return;
        _ = Task.Delay(lagMilliseconds)
            .ContinueWith(
                _ =>
                {
                    try
                    {
                        send(datagram);
                    }
                    catch (Exception failure) when (failure is SocketException or ObjectDisposedException) { }
                },
                TaskScheduler.Default
            );
    }
}
