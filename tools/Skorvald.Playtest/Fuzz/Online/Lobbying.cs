namespace Skorvald.Playtest;

/// <summary>A game's way into an online match through the multiplayer canvas, clicked and typed as a player does.</summary>
public static class Lobbying
{
    private static MultiplayerScript? Canvas => Scene.All<MultiplayerScript>().FirstOrDefault();

    public static OnlineMatch? Match => Scene.All<OnlineMatch>().FirstOrDefault();

    public static bool IsPlaying => Match is { Estado: OnlineMatch.Jugando } && Connection.IsRunning;

    /// <summary>From the menu to a lobby that this game hosts, with the mode chosen.</summary>
    public static void Host(Session session, int port, int mode, string name)
    {
        Enter(session, name);
        session.Retype("Puerto", port.ToString());
        session.Click("Hospedar");
        session.RunUntil(() => Session.FindControl("Modo") is { IsUsable: true }, within: 10);
        session.Choose(Canvas!.Modo, mode);
    }

    /// <summary>From the menu into the lobby of a host on this machine.</summary>
    public static void Join(Session session, int port, string name)
    {
        Enter(session, name);
        session.Retype("Direccion", $"127.0.0.1:{port}");
        session.Click("Unirse");
        session.RunUntil(() => !Connection.IsJoining, within: 30);
        if (!Connection.IsRunning)
            throw new PlaytestException($"{name} could not join: {Connection.Failure}");
    }

    /// <summary>For the host: starts the match once so many are in the lobby, and plays on until it is under way.</summary>
    public static void Begin(Session session, int members)
    {
        session.RunUntil(() => Connection.Lobby.Members.Count == members, awaited: $"{members} in the lobby");
        session.Step(10);
        session.Click("Comenzar");
        session.RunUntil(() => IsPlaying, within: 60, awaited: "the match to be under way");
    }

    private static void Enter(Session session, string name)
    {
        session.ReachMenu();
        session.Click("Multi");
        session.RunUntil(() => Session.FindControl("Hospedar") is { IsUsable: true }, within: 60);
        session.Retype("Nombre", name);
    }
}
