using System.Reflection;

namespace Skorvald.Engine.Network;

/// <summary>
/// One call, as its declaration describes it. A parameter that is a scene object or a component travels as its object's
/// id, and has to name one of that kind; if it is nullable, it may be <see cref="Replicas.NoObject"/>.
/// </summary>
public sealed class RemoteCall
{
    /// <summary>What travels, one after another: the arguments, with the members of each group in their place.</summary>
    private readonly Parameter[] parameters;

    /// <summary>The declared arguments, each standing for one or more of <see cref="parameters"/>.</summary>
    private readonly Argument[] declared;

    internal RemoteCall(MethodInfo method, bool goesToHost)
    {
        (Method, GoesToHost) = (method, goesToHost);
        Terms = method.GetCustomAttribute<CallAttribute>()!;
        var nullability = new NullabilityInfoContext();
        declared = [.. method.GetParameters().Select(parameter => Argument.Of(parameter, nullability))];
        parameters = [.. declared.SelectMany(argument => argument.Parts)];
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
        foreach (var (parameter, argument) in parameters.Zip(declared.Zip(arguments).SelectMany(Spread)))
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

    /// <summary>What travelled, with objects in place of their ids; null while one is missing.</summary>
    internal object?[]? Resolve(object?[] values)
    {
        var resolved = new object?[values.Length];
        for (var i = 0; i < values.Length; i++)
            if (!parameters[i].TryResolve(values[i], out resolved[i]))
                return null;
        return resolved;
    }

    /// <summary>Whether what travelled keeps to the rules of each of its parts.</summary>
    internal bool Allows(object?[] resolved, ulong sender) =>
        parameters.Zip(resolved).All(pair => pair.First.Rules.All(rule => rule.Allows(pair.Second, sender)));

    /// <summary>The declared arguments, each group made again from its members.</summary>
    internal object?[] Gather(object?[] resolved)
    {
        var (arguments, next) = (new object?[declared.Length], 0);
        for (var i = 0; i < declared.Length; i++)
        {
            arguments[i] = declared[i].Make(resolved.AsSpan(next, declared[i].Parts.Length));
            next += declared[i].Parts.Length;
        }
        return arguments;
    }

    private static IEnumerable<object?> Spread((Argument Argument, object? Value) pair) =>
        pair.Argument.Members is { } members ? members.Select(member => member.GetValue(pair.Value)) : [pair.Value];

    /// <summary>
    /// One declared argument: a value, or a group whose members travel one after another, in the order of its
    /// constructor, each with the rules given to it there.
    /// </summary>
    private sealed record Argument(Parameter[] Parts, ConstructorInfo? Maker, PropertyInfo[]? Members)
    {
        public static Argument Of(ParameterInfo parameter, NullabilityInfoContext nullability)
        {
            var type = parameter.ParameterType;
            if (type.GetCustomAttribute<ArgumentGroupAttribute>() is null)
                return new([Parameter.Of(parameter, nullability)], null, null);
            var maker = type.GetConstructors().Single();
            var parts = maker.GetParameters();
            return new(
                [.. parts.Select(part => Parameter.Of(part, nullability))],
                maker,
                [.. parts.Select(part => type.GetProperty(part.Name!)!)]
            );
        }

        public object? Make(ReadOnlySpan<object?> parts) => Maker is null ? parts[0] : Maker.Invoke(parts.ToArray());
    }

    private sealed record Parameter(Type Type, bool IsOptional, ArgumentRule[] Rules)
    {
        public static Parameter Of(ParameterInfo parameter, NullabilityInfoContext nullability) =>
            new(
                parameter.ParameterType,
                nullability.Create(parameter).WriteState == NullabilityState.Nullable,
                [.. parameter.GetCustomAttributes<ArgumentRule>()]
            );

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
