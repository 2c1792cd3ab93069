namespace Skorvald.Playtest;

/// <summary>How a <see cref="Session"/> starts.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    public Opening Opening { get; init; } = Opening.Menu;

    /// <summary>A language to start in, in place of the stored one.</summary>
    public int? Language { get; init; }

    /// <summary>A folder to use and keep, in place of a fresh temporary one.</summary>
    public string? DataFolder { get; init; }
}

/// <summary>The first thing a session shows.</summary>
public enum Opening
{
    /// <summary>The start scene, as the program opens.</summary>
    Loader,

    /// <summary>The main scene with its menu.</summary>
    Menu,

    /// <summary>The main scene with no menu and no world.</summary>
    Bare,
}
