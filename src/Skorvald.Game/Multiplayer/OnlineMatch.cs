namespace Skorvald.Game.Multiplayer;

/// <summary>
/// One online match, from the lobby's start to its result. It lives on the multiplayer canvas; leaving it in any way
/// shuts the connection and reloads the scene into the multiplayer canvas.
/// </summary>
public sealed partial class OnlineMatch : Component
{
    /// <summary>The states of a match, as the host writes them into the shared <c>EstadoModalidad</c>.</summary>
    public const int EnSala = 0,
        Preparando = 1,
        Cuenta = 2,
        Jugando = 3,
        Resultado = 4;

    public const float CountdownSeconds = 5;
    public const float ResultSeconds = 12;

    private static readonly TextTable Texts = new("online");

    /// <summary>How long a minute of a mode's timer lasts. Only tests shorten it.</summary>
    public static float SecondsPerMinute = 60;

    public required int Modalidad;
    public required Template Mapa;
    public required int Horario;
    public required OnlineKit Kit;
    public required string Nombre;

    private bool terminando;
    private SceneObject hud = null!;

    public static MultiplayerCommunicator? Com =>
        BrenkoSteam.multiplayerCommunicator is { Exists: true } communicator ? communicator : null;

    /// <summary>This peer's own player, once the host has given it one.</summary>
    public static MasterPlayer? Yo => Com is { tieneJugador: true } ? BrenkoPrefs.CurrentPlayer : null;

    public int Estado => Com?.EstadoModalidad.Value ?? EnSala;

    /// <summary>Ends the match for this peer. A finished match counts towards the mode's statistic.</summary>
    public void Terminar(bool terminada)
    {
        if (terminando)
            return;
        terminando = true;
        if (terminada)
        {
            var key = PreferenceKey.OnlineMatches[Modalidad];
            Preferences.Set(key, Preferences.Get(key, 0) + 1);
        }
        Apagar();
        BrenkoPrefs.ResetScene(MenuHint.Multiplayer, false, false);
    }

    protected override void OnCreated()
    {
        BrenkoSteam.CurrentLobby = Connection.Lobby;
        BrenkoSteam.MaxPlayers = OnlineRules.MostPlayers;
        BrenkoSteam.UserName = Nombre;
        BrenkoSteam.UserID = Connection.LocalId;
        // The survivors fight the creatures side by side: their shots and blows spare one another.
        BrenkoPrefs.shooter.PVP = Modalidad != OnlineRules.Survival;
        hud = Kit.Hud.Create();
        hud.ButtonNamed("Resultado/Continuar").Clicked += () => Terminar(terminada: true);
        Scene.All<MainMenuScript>(includeInactive: true).FirstOrDefault()?.OcultarMenu();
        BrenkoPrefs.CurrentPlayer.HacerInvisible(apagarLinterna: true);
        BrenkoPrefs.PlayerCanvas.Active = true;
        Mouse.IsCaptured = true;
        Run(Connection.IsHost ? Hospedar() : Unirse());
    }

    protected override void OnFrame()
    {
        if (terminando)
            return;
        if (!Connection.IsRunning)
        {
            // Once the result is in, the host may well have gone on before this peer.
            if (resultadoDesde >= 0)
                Terminar(terminada: true);
            else
                Perdida();
            return;
        }
        if (Com is not { } com)
            return;
        if (Connection.IsHost)
            Arbitrar(com);
        Jugar(com);
        MostrarHud(com);
    }

    protected override void OnDestroyed() => Apagar();

    /// <summary>Offline again: the connection shut and nothing left of the match for the rules to find.</summary>
    private static void Apagar()
    {
        BrenkoSteam.estaOnline = false;
        BrenkoPrefs.shooter?.PVP = true;
        (BrenkoSteam.CurrentLobby, BrenkoSteam.MaxPlayers, BrenkoSteam.UserName, BrenkoSteam.UserID) = (null, 0, "", 0);
        Connection.Close();
    }

    private void Perdida()
    {
        Log.Info($"Se perdio la partida: {Connection.Failure?.ToString() ?? "sin conexion"}");
        MultiplayerScript.Tell((Connection.Failure ?? Ending.HostLost).ToString());
        Terminar(terminada: false);
    }

    /// <summary>The host makes the communicator, and once every peer has it, the map, the players and the mode.</summary>
    private IEnumerator<Wait> Hospedar()
    {
        var communicator = Kit.Communicator.Create();
        Replicas.Spawn(communicator);
        var com = communicator.Require<MultiplayerCommunicator>();
        BrenkoSteam.estaOnline = true;
        com.ResetVariables(comenzandoPartida: true, resetearEstadoModalidad: true);
        (com.HorarioEscogidoMP.Value, com.MapaEscogidoMP.Value) = (Horario, Kit.Maps.ToList().IndexOf(Mapa));
        com.EstadoModalidad.Value = Preparando;
        yield return Wait.Until(() => com.TodosLosJugadoresTienenCommunicator());
        Log.Info("Todos tienen el communicator");

        var (armas, barriles, banderas) = Modalidad switch
        {
            OnlineRules.Survival => (true, false, false),
            OnlineRules.Deathmatch => (true, true, false),
            OnlineRules.Flags => (true, false, true),
            _ => (false, false, false),
        };
        com.SpawnearMapa(Mapa, LootWeapons, armas, barriles, banderas);
        com.SpawnearJugadores(Kit.Player, PonerNombres: Modalidad != OnlineRules.PropHunt);
        Log.Info("Mapa y jugadores spawneados");
        yield return Wait.For(com.InitializeGamemode(Modalidad));
        Log.Info("Modalidad inicializada");
        com.PartidaComenzo.Value = true;
        com.ModalidadTimer2.Value = CountdownSeconds;
        com.EstadoModalidad.Value = Cuenta;
    }

    /// <summary>A guest waits for the host's communicator, which switches online play on.</summary>
    private IEnumerator<Wait> Unirse()
    {
        yield return Wait.Until(() => Com is not null);
        BrenkoSteam.estaOnline = true;
    }

    /// <summary>The weapons found lying about: every one but those that come with a role.</summary>
    private List<Template> LootWeapons =>
        [
            .. Kit.Weapons.Where(
                (_, index) =>
                    index
                        is not MultiplayerCommunicator.MacheteTemplate
                            and not MultiplayerCommunicator.SubmachineGunTemplate
            ),
        ];
}
