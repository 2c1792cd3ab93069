using System.Reflection;

namespace Skorvald.Engine.Network;

/// <summary>
/// One call, as its declaration describes it. A parameter that is a scene object or a component travels as its object's
/// id, and has to name one of that kind; if it is nullable, it may be <see cref="Replicas.NoObject"/>.
/// </summary>
public sealed class RemoteCall
{
    private readonly Parameter[] parameters;

    internal RemoteCall(MethodInfo method, bool goesToHost)
    {
        (Method, GoesToHost) = (method, goesToHost);
        Terms = method.GetCustomAttribute<CallAttribute>()!;
        var nullability = new NullabilityInfoContext();
        parameters =
        [
            .. method
                .GetParameters()
                .Select(parameter => new Parameter(
                    parameter.ParameterType,
                    nullability.Create(parameter).WriteState == NullabilityState.Nullable,
                    [.. parameter.GetCustomAttributes<ArgumentRule>()]
                )),
        ];
    }

    public string Name => Method.Name;

    public CallAttribute Terms { get; }

    public bool GoesToHost { get; }

    /// <summary>The types in which its arguments travel.</summary>
    public IEnumerable<Type> WireTypes => parameters.Select(parameter => parameter.WireType);

    internal MethodInfo Method { get; }

    /// <summary>Writes the call's id and its arguments. An object may be given as itself or as its id.</summary>
    public PacketWriter Write(PacketWriter writer, params object?[] arguments)
    {
        writer.Fixed(Terms.Id, sizeof(uint));
        foreach (var (parameter, argument) in parameters.Zip(arguments))
            Codec
                .Of(parameter.WireType)
                .Write(
                    writer,
                    parameter.IsObject && argument is not ulong
                        ? ReplicaOf(argument)?.Id ?? Replicas.NoObject
                        : argument
                );
        return writer;
    }

    internal static Replica? ReplicaOf(object? thing) =>
        (thing as SceneObject ?? (thing as Component)?.Self)?.Get<Replica>();

    internal object?[] Read(ref PacketReader reader)
    {
        var values = new object?[parameters.Length];
        for (var i = 0; i < values.Length; i++)
            values[i] = Codec.Of(parameters[i].WireType).Read(ref reader);
        return values;
    }

    /// <summary>The arguments with objects in place of their ids; null while one is missing.</summary>
    internal object?[]? Resolve(object?[] values)
    {
        var arguments = new object?[values.Length];
        for (var i = 0; i < values.Length; i++)
            if (!parameters[i].TryResolve(values[i], out arguments[i]))
                return null;
        return arguments;
    }

    internal bool Allows(object?[] arguments, ulong sender) =>
        parameters.Zip(arguments).All(pair => pair.First.Rules.All(rule => rule.Allows(pair.Second, sender)));

    private sealed record Parameter(Type Type, bool IsOptional, ArgumentRule[] Rules)
    {
        public bool IsObject => Type == typeof(SceneObject) || Type.IsAssignableTo(typeof(Component));

        public Type WireType => IsObject ? typeof(ulong) : Type;

        public bool TryResolve(object? value, out object? argument)
        {
            argument = IsObject ? null : value;
            if (value is null || (IsObject && (ulong)value == Replicas.NoObject))
                return IsOptional;
            if (IsObject && Replicas.Find((ulong)value)?.Self is { } named)
                argument = Type.IsInstanceOfType(named)
                    ? named
                    : named.Components.FirstOrDefault(Type.IsInstanceOfType);
            return argument is not null;
        }
    }
}
