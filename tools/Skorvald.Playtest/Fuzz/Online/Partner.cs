namespace Skorvald.Playtest;

/// <summary>
/// The other game of an online match, inside a <see cref="PartnerContext"/>. Its entries take and give plain values
/// only. While it waits for something, it steps the fuzzed game too, which it is given as an action.
/// </summary>
public static class Partner
{
    private static Session? session;
    private static Action? stepOther;
    private static bool stepsOther;

    private static Session Game => session!;

    public static bool IsPlaying => Lobbying.IsPlaying;

    /// <summary>Whether it is still in the match, and the host still counts it among the members.</summary>
    public static bool IsServed =>
        Connection.IsRunning && Lobbying.Match is not null && Connection.Lobby.Members.Contains(Connection.LocalId);

    /// <summary>Whether it is still connected, and the host counts it among the members.</summary>
    public static bool IsConnected => Connection.IsRunning && Connection.Lobby.Members.Contains(Connection.LocalId);

    public static double LastFrameSeconds => Game.LastFrameSeconds;

    public static void Open(Action other)
    {
        session = new Session(new SessionOptions { Opening = Opening.Menu, Seed = 2 });
        OnlineMatch.SecondsPerMinute = FuzzedMatch.SecondsPerMinute;
        stepOther = other;
        session.Stepped += () =>
        {
            if (stepsOther)
                stepOther!();
        };
    }

    public static void Host(int port, int mode) => Lobbying.Host(Game, port, mode, "Ana");

    public static void Join(int port) => WithOther(() => Lobbying.Join(Game, port, "Bo"));

    public static void Begin(int members) => WithOther(() => Lobbying.Begin(Game, members));

    public static void Step() => Game.Step();

    /// <summary>For a host: sends a message to every guest, as the game's own messages go.</summary>
    public static void Post(byte[] message, bool isFleeting) => Connection.Post(message, isFleeting);

    public static void Restart() => Game.Restart();

    public static void Close()
    {
        session?.Dispose();
        session = null;
    }

    private static void WithOther(Action action)
    {
        stepsOther = true;
        try
        {
            action();
        }
        finally
        {
            stepsOther = false;
        }
    }
}
