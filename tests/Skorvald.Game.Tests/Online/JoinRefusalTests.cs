/*
 * Connects a bare LiteNetLib client to a live host and checks the reason byte that comes with the
 * rejection. Host and client are stepped by hand in one loop, since neither moves on by itself.
 */
using System.Net;
using LiteNetLib;
using Skorvald.Engine.Network;

namespace Skorvald.Game.Tests;

/// <summary>A host that turns a newcomer away says why, in one datagram.</summary>
public sealed class JoinRefusalTests : IDisposable
{
    private readonly LiveHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("another version", true, Ending.OtherVersion)]
    [InlineData(LiveHost.Version, false, Ending.Refused)]
    public void A_refused_newcomer_is_told_why(string version, bool admits, Ending why)
    {
        // Set only now, because LiveHost's constructor has to get its own guest admitted first.
        Connection.AdmitsGuests = admits;
        (DisconnectReason Reason, int Said)? refusal = null;
        var events = new EventBasedLiteNetListener();
        events.PeerDisconnectedEvent += (_, info) =>
            refusal = (info.Reason, info.AdditionalData.AvailableBytes == 1 ? info.AdditionalData.GetByte() : -1);
        // Anything but exactly one byte of extra data has been recorded as -1, which matches no
        // expected reason.
        var newcomer = new LiteNetManager(events) { IPv6Enabled = false };
        newcomer.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Any, 0);
        try
        {
            newcomer.Connect(
                new IPEndPoint(IPAddress.Loopback, host.Port),
                System.Text.Encoding.UTF8.GetBytes(version)
            );
            // Gives up after 120 frames, leaving refusal null so that the assertion fails instead
            // of hanging.
            for (var frame = 0; frame < 120 && refusal is null; frame++)
            {
                host.Step();
                newcomer.PollEvents();
                newcomer.ManualUpdate(16);
            }
        }
        finally
        {
            newcomer.Stop();
        }

        Assert.Equal((DisconnectReason.ConnectionRejected, (int)why), refusal);
        // Still just the host and LiveHost's own guest.
        Assert.Equal(2, Connection.Lobby.Members.Count);
    }
}
