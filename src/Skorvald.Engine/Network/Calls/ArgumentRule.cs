namespace Skorvald.Engine.Network;

/// <summary>What an argument has to be for its call to be carried out.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public abstract class ArgumentRule : Attribute
{
    public abstract bool Allows(object? value, ulong sender);
}

/// <summary>The id of the peer that the call really came from.</summary>
public sealed class SenderAttribute : ArgumentRule
{
    public override bool Allows(object? value, ulong sender) => (ulong)value! == sender;
}

/// <summary>The id of the peer that caused the event. It has acted already, and skips the call.</summary>
public sealed class CauseAttribute : ArgumentRule
{
    public override bool Allows(object? value, ulong sender) => (ulong)value! != Connection.LocalId;
}

/// <summary>An object of the sender's. The host may name anyone's.</summary>
public sealed class OwnAttribute : ArgumentRule
{
    /// <summary>Or one that the sender has just given up.</summary>
    public bool OrWas { get; init; }

    public override bool Allows(object? value, ulong sender) =>
        RemoteCall.ReplicaOf(value) is { } replica
        && (sender == Connection.HostId || replica.Owner == sender || (OrWas && replica.FormerOwner == sender));
}

/// <summary>A number between two bounds, which are included.</summary>
public class WithinAttribute(double least, double most = int.MaxValue) : ArgumentRule
{
    public override bool Allows(object? value, ulong sender) =>
        Convert.ToDouble(value) is var number && number >= least && number <= most;
}
