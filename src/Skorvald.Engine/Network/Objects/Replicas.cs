namespace Skorvald.Engine.Network;

/// <summary>The objects of the match, by id, and the templates from which they can be made.</summary>
public static class Replicas
{
    /// <summary>Stands in a call for an object that is not one of the match's, or for none at all.</summary>
    public const ulong NoObject = 123_456_789;

    /// <summary>A guest takes no more objects than this from its host.</summary>
    public const int Most = 2048;

    internal const float StreamInterval = 0.05f;

    private static readonly List<(Template Template, Action<SceneObject>? Fit)> Kinds = [];
    private static readonly Dictionary<ulong, Replica> ById = [];
    private static ulong lastId;
    private static double nextStream;

    public static IReadOnlyCollection<Replica> All => ById.Values;

    /// <summary>
    /// Says what can be spawned, which has to be the same on every peer. Each template comes with what its instances need
    /// on top of it in a match.
    /// </summary>
    public static void Register(IEnumerable<(Template Template, Action<SceneObject>? Fit)> kinds)
    {
        Kinds.Clear();
        Kinds.AddRange(kinds);
    }

    /// <summary>Whether instances of a template can be spawned.</summary>
    public static bool Knows(Template? template) =>
        template is not null && Kinds.Exists(kind => kind.Template == template);

    public static Replica? Find(ulong id) => ById.GetValueOrDefault(id);

    public static T? Find<T>(ulong id)
        where T : class => Find(id)?.Self.Get<T>();

    /// <summary>For the host: has every guest make its own copy of a fresh instance of a registered template.</summary>
    public static Replica Spawn(SceneObject instance, ulong owner = Connection.HostId)
    {
        var replica = Adopt(instance, ++lastId, owner);
        Connection.Post(WriteSpawn(replica));
        return replica;
    }

    internal static Replica Read(ref PacketReader reader) =>
        Find(reader.Id()) ?? throw new BadMessageException("there is no such object");

    /// <summary>Tells a newcomer of what is already there.</summary>
    internal static void Introduce(ulong guest)
    {
        foreach (var replica in ById.Values)
        {
            Connection.PostTo(guest, WriteSpawn(replica));
            if (replica.WriteValues(all: true) is { IsEmpty: false } values)
                Connection.PostTo(guest, values);
        }
    }

    internal static void Publish()
    {
        var streams = Clock.RealTime >= nextStream;
        if (streams)
            nextStream = Math.Max(nextStream + StreamInterval, Clock.RealTime);
        foreach (var replica in ById.Values)
        {
            if (Connection.IsHost && replica.WriteValues(all: false) is { IsEmpty: false } values)
                Connection.Post(values);
            if (streams)
                replica.SendStream();
        }
    }

    internal static void Obey(Message kind, ref PacketReader reader)
    {
        switch (kind)
        {
            case Message.Spawn:
                ReadSpawn(ref reader);
                break;
            case Message.Despawn:
                Find(reader.Id())?.Despawn();
                break;
            case Message.Owner:
                Read(ref reader).ChangeOwner(reader.Id());
                break;
            case Message.Parent:
                Read(ref reader).HangOn(Read(ref reader), reader.Vector());
                break;
            case Message.Values:
                Read(ref reader).ReadValues(ref reader);
                break;
            default:
                throw new BadMessageException("it is of no known kind");
        }
    }

    /// <summary>Takes an object off the list, and says whether it was on it.</summary>
    internal static bool Strike(Replica replica)
    {
        if (Find(replica.Id) != replica)
            return false;
        ById.Remove(replica.Id);
        if (Connection.IsHost)
            Connection.Post(Connection.Begin(Message.Despawn).Id(replica.Id).Bytes);
        return true;
    }

    internal static void DespawnAllOf(ulong owner)
    {
        foreach (var replica in ById.Values.Where(replica => replica.Owner == owner).ToList())
            replica.Despawn();
    }

    internal static void Forget()
    {
        ById.Clear();
        (lastId, nextStream) = (0, 0);
    }

    private static int KindOf(SceneObject instance) =>
        Kinds.FindIndex(kind => kind.Template == instance.Template) is var index and >= 0
            ? index
            : throw new InvalidOperationException($"{instance.Path} is not of a registered template.");

    private static Replica Adopt(SceneObject instance, ulong id, ulong owner)
    {
        var fit = Kinds[KindOf(instance)].Fit;
        var replica = ById[id] = instance.Add(new Replica { Id = id, Owner = owner });
        fit?.Invoke(instance);
        return replica;
    }

    private static ReadOnlySpan<byte> WriteSpawn(Replica replica) =>
        Connection
            .Begin(Message.Spawn)
            .Id(replica.Id)
            .Id(replica.Owner)
            .Int(KindOf(replica.Self))
            .Vector(replica.Self.Position)
            .Rotation(replica.Self.Rotation)
            .Bytes;

    private static void ReadSpawn(ref PacketReader reader)
    {
        var (id, owner, template) = (reader.Id(), reader.Id(), Kinds[reader.Below(Kinds.Count)].Template);
        if (ById.ContainsKey(id) || ById.Count >= Most)
            throw new BadMessageException("there is no room for the object");
        Adopt(template.Create(reader.Vector(), reader.Rotation()), id, owner);
    }
}
