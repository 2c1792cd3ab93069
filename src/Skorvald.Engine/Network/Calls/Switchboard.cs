using System.Reflection;

namespace Skorvald.Engine.Network;

internal interface ICallReceiver
{
    void Receive(ulong sender, ref PacketReader reader);
}

/// <summary>
/// A component through which peers call one another. The calls are declared by two interfaces, one for those that go to
/// the host and one for those that come from it; a subclass implements both with what each call does when it arrives.
/// Calls are reliable and keep their order, and on the host its own arrive within the sending.
/// </summary>
public abstract class Switchboard<TToHost, TToPeers> : Component, ICallReceiver
    where TToHost : class
    where TToPeers : class
{
    private const int MostWaiting = 256;

    public static readonly IReadOnlyList<RemoteCall> Calls =
    [
        .. typeof(TToHost).GetMethods().Select(method => new RemoteCall(method, goesToHost: true)),
        .. typeof(TToPeers).GetMethods().Select(method => new RemoteCall(method, goesToHost: false)),
    ];

    private static readonly Dictionary<uint, RemoteCall> ById = Calls.ToDictionary(call => call.Terms.Id);
    private static readonly Dictionary<string, RemoteCall> ByName = Calls.ToDictionary(call => call.Name);

    private int waiting;

    public TToHost ToHost => field ??= Caller<TToHost>(only: null);

    /// <summary>For the host: calls every peer, itself included.</summary>
    public TToPeers ToAll => field ??= Caller<TToPeers>(only: null);

    /// <summary>The peer whose call is being carried out.</summary>
    protected ulong Sender { get; private set; }

    /// <summary>For the host: calls one peer.</summary>
    public TToPeers To(ulong peer) => Caller<TToPeers>(peer);

    /// <summary>The whole message of a call to this component.</summary>
    public PacketWriter Compose(RemoteCall call, params object?[] arguments) =>
        call.Write(new PacketWriter().Fixed((byte)Message.Call, 1).Id(Self.Require<Replica>().Id), arguments);

    void ICallReceiver.Receive(ulong sender, ref PacketReader reader)
    {
        var call = ById.GetValueOrDefault((uint)reader.Fixed(sizeof(uint)));
        var values = call?.Read(ref reader) ?? throw new BadMessageException("there is no such call");
        if (call.GoesToHost && !Connection.IsHost)
            throw new BadMessageException("the call is for the host");
        if (sender != Connection.HostId && (call.Terms.HostOnly || !call.GoesToHost))
            throw new BadMessageException("the call is the host's to make");
        if (call.Terms.GuestsOnly && Connection.IsHost)
            return;
        if (call.Terms.Waits == Waiting.Never || (call.Terms.Waits == Waiting.IfMissing && IsThere(call, values)))
            CarryOut(call, values, sender);
        else if (waiting < MostWaiting)
            Run(CarryOutOnceThere(call, values, sender));
    }

    /// <summary>
    /// For a call that waits: whether the objects that it names are ready for it, beyond being there. It waits until they
    /// are, as for a missing one.
    /// </summary>
    protected virtual bool IsReady(RemoteCall call, object?[] arguments) => true;

    /// <summary>What a call's arguments must be together, beyond the rules of each; checked where the call arrives.</summary>
    protected virtual bool Permits(RemoteCall call, object?[] arguments, ulong sender) => true;

    private T Caller<T>(ulong? only)
        where T : class
    {
        var caller = DispatchProxy.Create<T, CallProxy>();
        ((CallProxy)(object)caller).Called = (name, arguments) => Send(ByName[name], arguments, only);
        return caller;
    }

    private void Send(RemoteCall call, object?[] arguments, ulong? only)
    {
        if (!Connection.IsRunning || !(call.GoesToHost || Connection.IsHost))
            return;
        var message = Compose(call, arguments).Bytes;
        if (only is { } peer)
            Connection.PostTo(peer, message);
        else if (!call.GoesToHost || !Connection.IsHost)
            Connection.Post(message);
        if (Connection.IsHost && only is null or Connection.HostId)
            Connection.Deliver(Connection.HostId, message);
    }

    private IEnumerator<Wait> CarryOutOnceThere(RemoteCall call, object?[] values, ulong sender)
    {
        waiting++;
        yield return Wait.Until(() => IsThere(call, values));
        yield return Wait.Frame;
        waiting--;
        CarryOut(call, values, sender);
    }

    private bool IsThere(RemoteCall call, object?[] values) =>
        call.Resolve(values) is { } resolved && IsReady(call, call.Gather(resolved));

    private void CarryOut(RemoteCall call, object?[] values, ulong sender)
    {
        if (call.Resolve(values) is not { } resolved || !call.Allows(resolved, sender))
            return;
        var arguments = call.Gather(resolved);
        if (!Permits(call, arguments, sender))
            return;
        var outer = Sender;
        Sender = sender;
        call.Method.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        Sender = outer;
    }
}

/// <summary>Stands in for an interface, and hands on the name and the arguments of whatever is called on it.</summary>
public class CallProxy : DispatchProxy
{
    internal Action<string, object?[]>? Called { get; set; }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        Called!(targetMethod!.Name, args ?? []);
        return null;
    }
}
