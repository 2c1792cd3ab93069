namespace Skorvald.Game.Multiplayer;

// The lobby: who is in it, what the host has chosen, and the start.
public sealed partial class MultiplayerScript
{
    private static Lobby Members => Connection.Lobby;

    /// <summary>The host's note of its choice, in parts; a part that is missing or out of range reads as 0.</summary>
    private static int HostChoice(int part, int count) =>
        OnlineRules.NoteIndex(Members.Get(Connection.HostId, MatchNote)?.Split(' ').ElementAtOrDefault(part), count);

    /// <summary>The mode that the host has chosen, as every member of the lobby reads it.</summary>
    public static int ModoElegido => HostChoice(0, OnlineRules.Modes);

    private void KeepLobby()
    {
        if (!Connection.IsRunning)
        {
            ShowPage(lobby: false);
            Mensaje.Text = Texts[(Connection.Failure ?? Ending.HostLost).ToString()];
            return;
        }

        if (!Connection.IsHost)
            chosen = (
                HostChoice(0, OnlineRules.Modes),
                HostChoice(1, Mapas.Count),
                HostChoice(2, Horario.Options.Count)
            );
        (Modo.Value, Mapa.Value, Horario.Value) = chosen;

        var count = Members.Members.Count;
        var names = MemberNames();
        JugadoresTitulo.Text = string.Format(Texts["players"], count, OnlineRules.MostPlayers);
        for (var row = 0; row < Jugadores.Count; row++)
            Jugadores[row].Text = row < count ? Describe(Members.Members[row], names[row]) : "";

        var fewest = OnlineRules.FewestPlayers[chosen.Mode];
        DescripcionModo.Text =
            Texts.Lines("modeRules")[chosen.Mode]
            + (count < fewest ? "<br><br><color=#cc3952>" + string.Format(Texts["needPlayers"], fewest) : "");
        Estado.Text = Connection.IsHost
            ? string.Format(Texts["reachAt"], $"{Address.Local}:{Puerto.Text}")
            : Texts["awaitHost"];
        Comenzar.Enabled = count >= fewest;

        if (!Connection.IsHost && HostChoice(3, 2) == 1)
            StartMatch();
    }

    /// <summary>Every member's name as the match will show it, so that two who chose the same are told apart here too.</summary>
    private static List<string> MemberNames() =>
        OnlineRules.LobbyNames(Members.Members.Select(member => Members.Get(member, NameNote)), Texts["defaultName"]);

    /// <summary>This peer's own name among the others'.</summary>
    private string LobbyName =>
        Members.Members.ToList().IndexOf(Connection.LocalId) is var index and >= 0 ? MemberNames()[index] : OwnName;

    private string Describe(ulong member, string name)
    {
        var outfits = BrenkoPrefs.shooter.NombresSkins;
        var outfit =
            outfits.Length == 0
                ? ""
                : outfits[OnlineRules.NoteIndex(Members.Get(member, OutfitNote), outfits.Length)].Text;
        var host = member == Connection.HostId ? $"  <color=#e0a44a>{Texts["hostTag"]}</color>" : "";
        return $"<nobr>{name}{host}  <color=#8a8f87>{outfit}</color>";
    }

    private void Begin()
    {
        if (!Connection.IsHost || Members.Members.Count < OnlineRules.FewestPlayers[chosen.Mode])
            return;
        Connection.AdmitsGuests = false;
        Members.Set(MatchNote, $"{chosen.Mode} {chosen.Map} {chosen.Time} 1");
        StartMatch();
    }

    private void StartMatch()
    {
        Inicio.Active = Sala.Active = false;
        Partida = Self.Add(
            new OnlineMatch
            {
                Modalidad = chosen.Mode,
                Mapa = Mapas[chosen.Map],
                Horario = chosen.Time,
                Kit = Kit,
                Nombre = LobbyName,
            }
        );
    }
}
