namespace Skorvald.Playtest;

/// <summary>A picture named "group/name", and how to set it up in a fresh game.</summary>
public sealed record Shot(string Name, Action<Studio> Stage)
{
    public Opening Opening { get; init; } = Opening.Bare;
}

/// <summary>The shots of one subject. Every class that implements this is found by the shots command.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
