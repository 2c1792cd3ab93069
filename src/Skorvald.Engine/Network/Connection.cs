using System.Net;

namespace Skorvald.Engine.Network;

/// <summary>This game's part in a match: as its host, as a guest, or none. Guests only ever talk to the host.</summary>
public static partial class Connection
{
    public const ulong HostId = 0;

    /// <summary>
    /// A peer takes in no more datagrams than this in a second from addresses that are not on a line of its own, and so
    /// answers them no more often: a flood of junk costs it little, and nobody can make it flood someone else.
    /// </summary>
    public const int MostStrangersPerSecond = 50;

    private static Transport? transport;
    private static Task<IPEndPoint?>? lookUp;
    private static int mostMembers;

    /// <summary>Raised on the host when a guest has gone, while that guest's objects are still there.</summary>
    public static event Action<ulong>? Leaving;

    /// <summary>Whether it is hosting, or the host has let it in.</summary>
    public static bool IsRunning { get; private set; }

    public static bool IsJoining => transport is not null && !IsRunning;

    public static bool IsHost { get; private set; }

    public static ulong LocalId { get; private set; }

    /// <summary>The host clears this to turn newcomers away.</summary>
    public static bool AdmitsGuests { get; set; }

    /// <summary>Why the last connection failed; null while all is well, and after one that was closed on purpose.</summary>
    public static Ending? Failure { get; private set; }

    public static Lobby Lobby { get; private set; } = new();

    internal static Ending? Refusal =>
        !AdmitsGuests ? Ending.Refused
        : transport!.Lines.Count + 1 >= mostMembers ? Ending.Full
        : null;

    /// <param name="version">Only guests that give the same one are let in.</param>
    public static void Host(int port, string version, int mostPlayers)
    {
        if (!Open(port, version))
            return;
        (IsHost, IsRunning, AdmitsGuests, mostMembers) = (true, true, true, mostPlayers);
        Lobby.Admit(HostId);
    }

    /// <summary>Begins to join. In time it either <see cref="IsRunning"/> or has a <see cref="Failure"/>.</summary>
    public static void Join(string address, int usualPort, string version)
    {
        if (Open(port: 0, version))
            lookUp = Address.Resolve(address, usualPort);
    }

    /// <summary>Leaves or ends the match. Its objects stay in the scene, as ordinary ones.</summary>
    public static void Close()
    {
        transport?.Close();
        (transport, lookUp, Failure) = (null, null, null);
        (IsHost, IsRunning, AdmitsGuests, LocalId) = (false, false, false, HostId);
        Lobby = new Lobby();
        Replicas.Forget();
    }

    /// <summary>Takes in what has arrived, before the frame's rules run.</summary>
    internal static void Receive()
    {
        if (transport is null)
            return;
        transport.Poll();
        if (lookUp is not null && (lookUp.IsCompleted || Runtime.IsRepeatable))
            Dial(lookUp.Result);
        if (transport?.Ending is { } ending)
            Fail(ending);
        if (IsHost)
            SeeOffLeavers();
    }

    /// <summary>Sends what the frame has changed.</summary>
    internal static void Send()
    {
        if (IsRunning)
        {
            Lobby.Publish();
            Replicas.Publish();
        }
        transport?.Flush(Clock.RealDelta);
    }

    internal static void Reset()
    {
        Close();
        Leaving = null;
    }

    internal static void Welcome(Line guest)
    {
        guest.Post(Begin(Message.Welcome).Id(guest.Id).Bytes);
        Lobby.Admit(guest.Id);
        Replicas.Introduce(guest.Id);
    }

    private static bool Open(int port, string version)
    {
        Close();
        transport = new Transport(version);
        if (!transport.Bind(port))
            Fail(Ending.PortTaken);
        return transport is not null;
    }

    private static void Dial(IPEndPoint? host)
    {
        lookUp = null;
        if (host is null)
            Fail(Ending.BadAddress);
        else
            transport!.Dial(host);
    }

    private static void Fail(Ending ending)
    {
        Close();
        Failure = ending;
    }

    private static void SeeOffLeavers()
    {
        for (var i = Lobby.Members.Count - 1; i > 0; i--)
        {
            var guest = Lobby.Members[i];
            if (LineTo(guest) is not null)
                continue;
            Lobby.Dismiss(guest);
            Leaving?.Invoke(guest);
            Replicas.DespawnAllOf(guest);
        }
    }

    private static Line? LineTo(ulong peer)
    {
        foreach (var line in transport!.Lines)
            if (line.Id == peer)
                return line;
        return null;
    }
}
