namespace Skorvald.Game.Tests;

/// <summary>The real game, set up for a test.</summary>
public sealed partial class TestGame(Opening opening) : Session(new SessionOptions { Opening = opening })
{
    /// <summary>The services, the player and her interface, with no menu and no world.</summary>
    public static TestGame Bare() => new(Opening.Bare);

    /// <summary>The player on level ground at the origin, facing north, with nothing else about.</summary>
    public static TestGame OnRange()
    {
        var game = Bare();
        game.LayRange();
        return game;
    }

    public static TestGame AtMenu() => new(Opening.Menu);
}
