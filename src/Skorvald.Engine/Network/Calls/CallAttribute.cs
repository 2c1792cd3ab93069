namespace Skorvald.Engine.Network;

/// <summary>Whether a call waits for the objects that it names. One that does not is dropped when any is missing.</summary>
public enum Waiting
{
    Never,

    /// <summary>It acts in the frame after the one in which all are there.</summary>
    Always,

    /// <summary>As <see cref="Always"/>, but at once when nothing is missing.</summary>
    IfMissing,
}

/// <summary>Declares a method of an interface to be a remote call, with the id under which it travels.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CallAttribute(uint id) : Attribute
{
    public uint Id => id;

    /// <summary>Only the host may send it. That always holds for a call to the peers.</summary>
    public bool HostOnly { get; init; }

    /// <summary>The host, which has already done what the call tells of, skips it.</summary>
    public bool GuestsOnly { get; init; }

    public Waiting Waits { get; init; }
}

/// <summary>
/// Marks a record that gathers arguments which several calls share. It travels as its members, one after another in the
/// order of its constructor, as if each were an argument of its own.
/// </summary>
[AttributeUsage(AttributeTargets.Struct | AttributeTargets.Class)]
public sealed class ArgumentGroupAttribute : Attribute;
