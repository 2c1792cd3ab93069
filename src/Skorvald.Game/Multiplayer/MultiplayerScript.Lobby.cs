namespace Skorvald.Game.Multiplayer;

// The lobby: who is in it, what the host has chosen, and the start.
public sealed partial class MultiplayerScript
{
    private static Lobby Members => Connection.Lobby;

    /// <summary>The host's choice as a guest reads it; a number out of range reads as the first.</summary>
    private static int HostChoice(string note, int count) =>
        OnlineRules.Outfit(Members.Get(Connection.HostId, note), count);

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
                HostChoice(ModeNote, OnlineRules.Modes),
                HostChoice(MapNote, Mapas.Count),
                HostChoice(TimeNote, Horario.Options.Count)
            );
        (Modo.Value, Mapa.Value, Horario.Value) = chosen;

        var count = Members.Members.Count;
        JugadoresTitulo.Text = string.Format(Texts["players"], count, OnlineRules.MostPlayers);
        for (var row = 0; row < Jugadores.Count; row++)
            Jugadores[row].Text = row < count ? Describe(Members.Members[row]) : "";

        var fewest = OnlineRules.FewestPlayers[chosen.Mode];
        DescripcionModo.Text =
            Texts.Lines("modeRules")[chosen.Mode]
            + (count < fewest ? "<br><br><color=#cc3952>" + string.Format(Texts["needPlayers"], fewest) : "");
        Estado.Text = Connection.IsHost
            ? string.Format(Texts["reachAt"], $"{Address.Local}:{Puerto.Text}")
            : Texts["awaitHost"];
        Comenzar.Enabled = count >= fewest;

        if (!Connection.IsHost && Members.Get(Connection.HostId, StartNote) == "1")
            StartMatch();
    }

    private string Describe(ulong member)
    {
        var name = OnlineRules.CleanName(Members.Get(member, NameNote), Texts["defaultName"]);
        var outfits = BrenkoPrefs.shooter.NombresSkins;
        var outfit =
            outfits.Length == 0
                ? ""
                : outfits[OnlineRules.Outfit(Members.Get(member, OutfitNote), outfits.Length)].Text;
        var host = member == Connection.HostId ? $"  <color=#e0a44a>{Texts["hostTag"]}</color>" : "";
        return $"<nobr>{name}{host}  <color=#8a8f87>{outfit}</color>";
    }

    private void Begin()
    {
        if (!Connection.IsHost || Members.Members.Count < OnlineRules.FewestPlayers[chosen.Mode])
            return;
        Connection.AdmitsGuests = false;
        Members.Set(StartNote, "1");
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
            }
        );
    }
}
