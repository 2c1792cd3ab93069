/*
 * Takes the player from the start page through the lobby into a match. Host opens the lobby at
 * once, while Join only starts an attempt that WaitForHost polls each frame; both end in
 * EnterLobby, after which KeepLobby refreshes the lobby page each frame. Members share names,
 * outfits and the host's choice as lobby notes, and a guest starts its match when the last part of
 * the host's note reads 1.
 */
namespace Skorvald.Game.Multiplayer;

/// <summary>
/// The multiplayer canvas: hosting or joining, then the lobby, where the host chooses the mode, the map and the time of
/// day. The canvas stays through the match that it starts; the menu comes back when it is gone.
/// </summary>
public sealed partial class MultiplayerScript : Component
{
    public const string NameNote = "name";
    public const string OutfitNote = "ski";

    /// <summary>The host's choice of mode, map and time of day, and then 1 once the match has begun.</summary>
    public const string MatchNote = "match";

    private static readonly TextTable Texts = new("online");
    private static readonly TextTable SetupTexts = new("arcade-setup");

    /// <summary>What to tell the player when the canvas next opens; it outlives the scene, so a lost match can say why.</summary>
    private static string? pendingMessage;

    /// <summary>
    /// Static, so that the next canvas opens with what was typed and chosen before; the handlers
    /// set in OnCreated keep these values current.
    /// </summary>
    private static string typedName = "";
    private static string typedPort = OnlineRules.UsualPort.ToString();
    private static string typedAddress = "";
    private static int chosenOutfit;
    /// <summary>
    /// Indexes into the lists of modes, maps and times. On a guest KeepLobby overwrites them each
    /// frame with the host's choice.
    /// </summary>
    private static (int Mode, int Map, int Time) chosen;

    /// <summary>The fixed captions, each with the key of its text.</summary>
    public required IReadOnlyList<(Label Label, string Key)> txts;

    public required SceneObject Inicio;
    public required TextField Nombre,
        Puerto,
        Direccion;
    public required Dropdown Traje;
    public required Button Hospedar,
        Unirse,
        Volver;
    public required Label Mensaje;

    public required SceneObject Sala;
    public required Label JugadoresTitulo,
        Estado,
        DescripcionModo;
    public required IReadOnlyList<Label> Jugadores;
    public required Dropdown Modo,
        Mapa,
        Horario;
    public required Button Comenzar,
        Salir;

    public required OnlineKit Kit;

    private IReadOnlyList<Template> Mapas => Kit.Maps;

    /// <summary>
    /// True from an accepted Join until WaitForHost sees the attempt succeed or fail.
    /// </summary>
    private bool joining;

    /// <summary>Set once the match has begun; the lobby then only waits for it.</summary>
    public OnlineMatch? Partida { get; private set; }

    /// <summary>
    /// The text is looked up at the call; the next canvas to open shows it once and clears it.
    /// </summary>
    public static void Tell(string key) => pendingMessage = Texts[key];

    protected override void OnCreated()
    {
        foreach (var (label, key) in txts)
            label.Text = Texts[key];

        (Nombre.MaxLength, Nombre.Text) = (OnlineRules.LongestName, typedName);
        Nombre.Placeholder?.Text = Texts["defaultName"];
        (Puerto.MaxLength, Puerto.Text, Direccion.Text) = (5, typedPort, typedAddress);
        Nombre.Changed += () => typedName = Nombre.Text;
        Puerto.Changed += () => typedPort = Puerto.Text;
        Direccion.Changed += () => typedAddress = Direccion.Text;
        Direccion.Submitted += Join;

        var shooter = BrenkoPrefs.shooter;
        Fill(Traje, shooter.NombresSkins.Select(name => name.Text), chosenOutfit, PickOutfit);
        Fill(Modo, Texts.Lines("modes"), chosen.Mode, mode => Choose(chosen with { Mode = mode }));
        // Offers only as many names as the kit has maps, since StartMatch uses the chosen index on
        // Mapas: with five names and three maps, three are listed.
        Fill(Mapa, SetupTexts.Lines("MapsNam").Take(Mapas.Count), chosen.Map, map => Choose(chosen with { Map = map }));
        Fill(Horario, SetupTexts.Lines("times"), chosen.Time, time => Choose(chosen with { Time = time }));

        Hospedar.Clicked += Host;
        Unirse.Clicked += Join;
        Volver.Clicked += () => Self.Destroy();
        Salir.Clicked += Leave;
        Comenzar.Clicked += Begin;

        Mensaje.Text = pendingMessage ?? "";
        pendingMessage = null;
        ShowPage(lobby: false);
    }

    protected override void OnFrame()
    {
        // A guest must stop reading the lobby here: the host's note still says 1, so KeepLobby
        // would start another match each frame.
        if (Partida is not null)
            return;
        if (joining)
            WaitForHost();
        else if (Sala.Active)
            KeepLobby();
    }

    protected override void OnDestroyed()
    {
        // With a match begun, the connection is left open, as the match still needs it.
        if (Partida is null)
            Connection.Close();
    }

    private static void Fill(Dropdown dropdown, IEnumerable<string> options, int value, Action<int> changed)
    {
        dropdown.Options = [.. options];
        // A remembered index beyond the list falls back to its last entry: 7 among three options
        // becomes 2. There must be at least one option, because Math.Clamp throws when the maximum
        // is below the minimum.
        dropdown.Value = Math.Clamp(value, 0, dropdown.Options.Count - 1);
        // Attached last, so that setting the first value cannot call the handler.
        dropdown.Changed += () => changed(dropdown.Value);
    }

    private string OwnName => OnlineRules.CleanName(Nombre.Text, Texts["defaultName"]);

    private void Host()
    {
        if (Address.Port(Puerto.Text) is not { } port)
        {
            Mensaje.Text = Texts["badPort"];
            return;
        }
        Connection.Host(port, OnlineRules.Version, OnlineRules.MostPlayers);
        if (Connection.Failure is { } failure)
        {
            Mensaje.Text = Texts[failure.ToString()];
            return;
        }
        // Must follow Connection.Host, because Choose writes the note only for a host; guests then
        // find a choice even if the dropdowns are never touched.
        Choose(chosen);
        EnterLobby();
    }

    private void Join()
    {
        // Submitting the address field also comes here, past the disabled button, so a running
        // attempt has to be checked for.
        if (joining || Direccion.Text.Trim().Length == 0)
            return;
        Connection.Join(Direccion.Text, OnlineRules.UsualPort, OnlineRules.Version);
        joining = Connection.IsJoining;
        // The name of the failure is also the key of its text.
        Mensaje.Text = Texts[joining ? "connecting" : Connection.Failure?.ToString() ?? "BadAddress"];
        Hospedar.Enabled = Unirse.Enabled = !joining;
    }

    private void WaitForHost()
    {
        if (Connection.IsRunning)
        {
            joining = false;
            EnterLobby();
        }
        else if (!Connection.IsJoining)
        {
            joining = false;
            Hospedar.Enabled = Unirse.Enabled = true;
            Mensaje.Text = Texts[(Connection.Failure ?? Ending.NoAnswer).ToString()];
        }
    }

    private void EnterLobby()
    {
        // Before anything of the match can arrive: the host spawns as soon as it starts.
        Kit.Publish();
        Mensaje.Text = "";
        Connection.Lobby.Set(NameNote, OwnName);
        Connection.Lobby.Set(OutfitNote, chosenOutfit.ToString());
        ShowPage(lobby: true);
    }

    private void Leave()
    {
        Connection.Close();
        ShowPage(lobby: false);
    }

    private void ShowPage(bool lobby)
    {
        Inicio.Active = !lobby;
        Sala.Active = lobby;
        // Guests see the choices but cannot change them, and get no start button.
        Modo.Interactable = Mapa.Interactable = Horario.Interactable = Comenzar.Self.Active = Connection.IsHost;
        (
            lobby
                ? Connection.IsHost
                    ? (Control)Comenzar
                    : Salir
                : Hospedar
        ).Select();
    }

    private void PickOutfit(int outfit)
    {
        // Before there is a lobby the choice is only remembered; EnterLobby sends it later.
        chosenOutfit = outfit;
        if (Connection.IsRunning)
            Connection.Lobby.Set(OutfitNote, outfit.ToString());
    }

    private static void Choose((int Mode, int Map, int Time) choice)
    {
        chosen = choice;
        if (!Connection.IsHost)
            return;
        // The final 0 means not yet begun, and Begin writes 1 in its place. Mode 2, map 0 and time
        // 1 go out as "2 0 1 0", which HostChoice splits at the spaces.
        Connection.Lobby.Set(MatchNote, $"{choice.Mode} {choice.Map} {choice.Time} 0");
    }
}
