namespace Skorvald.Playtest;

/// <summary>The multiplayer canvas, and a match of each online mode.</summary>
internal sealed class OnlineShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            InLobby("start", _ => { }),
            InLobby("hosting", studio => studio.Click("Hospedar")),
            InLobby(
                "wrong-address",
                studio =>
                {
                    studio.Click("Direccion");
                    studio.Type("nowhere.invalid");
                    studio.Click("Unirse");
                    studio.RunUntil(() => !Connection.IsJoining, within: 20);
                }
            ),
        ];

    private static Shot InLobby(string name, Action<Studio> stage) =>
        new(
            $"online/{name}",
            studio =>
            {
                studio.ReachMenu();
                studio.Click("Multi");
                studio.RunUntil(() => Session.FindControl("Hospedar") is { IsUsable: true });
                studio.Run(0.5f);
                stage(studio);
                studio.Run(0.5f);
            }
        )
        {
            Opening = Opening.Menu,
        };
}
