using Skorvald.Engine.Network;

namespace Skorvald.Game.Multiplayer;

/// <summary>
/// The one networked object of an online match. The host owns it and writes the match state that it carries; every game
/// event that the other peers must see travels through its calls. A call goes to the host through <c>ToHost</c>, and
/// from the host to every peer through <c>ToAll</c> or to one through <c>To</c>; what each does where it arrives is its
/// explicit implementation here, one file to a subject.
/// </summary>
public sealed partial class MultiplayerCommunicator
    : Switchboard<IServerCalls, IClientCalls>,
        IServerCalls,
        IClientCalls,
        ISharing
{
    /// <summary>The id that stands for no object, in a call that allows none.</summary>
    public const ulong NoObject = Replicas.NoObject;

    /// <summary>The most UTF-8 bytes that a replicated text holds.</summary>
    public const int LongestText = 61;

    public static readonly TextTable Texts = new("online");

    /// <summary>The note by which a member of the lobby says that its copy has come.</summary>
    public const string HasCommunicatorNote = "com";

    /// <summary>Its own networked object, once the host has spawned it.</summary>
    public Replica? MyNetworkObject => Self.Get<Replica>();

    public readonly Shared<bool> JugadoresSpawneados = new(false);
    public readonly Shared<int> EstadoModalidad = new(0);
    public readonly Shared<float> ModalidadTimer = new(0);
    public readonly Shared<float> ModalidadTimer2 = new(0);
    public readonly Shared<float> ModalidadTimer3 = new(0);
    public readonly Shared<bool> ModalidadDoOnce1 = new(false);
    public readonly Shared<bool> ModalidadDoOnce2 = new(false);
    public readonly Shared<bool> MapaSpawneado = new(false);
    public readonly Shared<bool> PartidaComenzo = new(false);
    public readonly Shared<bool> RegistroJugadores = new(false);
    public readonly Shared<bool> ModalidadInicializada = new(false);
    public readonly Shared<ulong> MapaInstanciadoID = new(0);
    public readonly Shared<int> HorarioEscogidoMP = new(0);
    public readonly Shared<int> MapaEscogidoMP = new(0);
    public readonly Shared<string> NombreGanador = new("", fit: Text64);

    public readonly SharedList<Vector3> PlayersMapPos = new();
    public readonly SharedList<Vector3> PlayersMapPos2 = new();
    public readonly SharedList<Vector3> DinosMapPos = new();
    public readonly SharedList<Vector3> CajasMapPos = new();
    public readonly SharedList<int> PlayersNamesObjID = new();
    public readonly SharedList<string> PlayersNames = new(fit: Text64);
    public readonly SharedList<int> PlayersPoints = new();
    public readonly SharedList<ulong> PlayersNetworkObjsID = new();

    public string ComEst = "";
    public string Roj = "";
    public string Azu = "";

    public readonly SharedList<ulong> BanderasTeam1 = new();
    public readonly SharedList<ulong> BanderasTeam2 = new();
    public readonly SharedList<ulong> PlayersObjProps = new();

    public readonly Shared<int> BanderasCapturadas1 = new(0);
    public readonly Shared<int> BanderasCapturadas2 = new(0);
    public readonly Shared<int> JugadoresVivos = new(0);
    public readonly Shared<int> JugadoresMuertos = new(0);
    public readonly Shared<ulong> AsesinoObjID = new(0);
    public readonly Shared<ulong> DetectiveObjID = new(0);
    public readonly Shared<ulong> DetecRevolverObjID = new(0);
    public readonly Shared<bool> RevolverCayo = new(false);

    public bool tieneJugador;
    public bool tieneSkin;
    public bool tieneInventario;

    public readonly float[] timerLocal = new float[10];
    public readonly bool[] doOnceLocal = new bool[10];

    public readonly Dictionary<ulong, ulong> DicClientToObject = [];
    public readonly Dictionary<ulong, ulong> DicObjectToClient = [];

    /// <summary>The match state in the order in which every peer binds it.</summary>
    public IReadOnlyList<SharedValue> SharedValues =>
        field ??= [
            JugadoresSpawneados,
            EstadoModalidad,
            ModalidadTimer,
            ModalidadTimer2,
            ModalidadTimer3,
            ModalidadDoOnce1,
            ModalidadDoOnce2,
            MapaSpawneado,
            PartidaComenzo,
            RegistroJugadores,
            ModalidadInicializada,
            MapaInstanciadoID,
            HorarioEscogidoMP,
            MapaEscogidoMP,
            NombreGanador,
            PlayersMapPos,
            PlayersMapPos2,
            DinosMapPos,
            CajasMapPos,
            PlayersNamesObjID,
            PlayersNames,
            PlayersPoints,
            PlayersNetworkObjsID,
            BanderasTeam1,
            BanderasTeam2,
            PlayersObjProps,
            BanderasCapturadas1,
            BanderasCapturadas2,
            JugadoresVivos,
            JugadoresMuertos,
            AsesinoObjID,
            DetectiveObjID,
            DetecRevolverObjID,
            RevolverCayo,
        ];

    /// <summary>For the host: sends the peers' side of an event, to all of them.</summary>
    private IClientCalls Clients => ToAll;

    /// <summary>Whether every member of the lobby has its copy of the communicator.</summary>
    public bool TodosLosJugadoresTienenCommunicator()
    {
        var lobby = BrenkoSteam.CurrentLobby ?? Connection.Lobby;
        var observers = lobby
            .Members.Where(member => lobby.Get(member, HasCommunicatorNote) is not null)
            .Take(Math.Max(BrenkoSteam.MaxPlayers, 0))
            .Distinct()
            .Count();
        return observers == lobby.Members.Count;
    }

    /// <summary>For the host, between matches: puts the match state back as it was at the start.</summary>
    public void ResetVariables(bool comenzandoPartida, bool resetearEstadoModalidad)
    {
        Array.Clear(timerLocal);
        Array.Clear(doOnceLocal);
        if (!Connection.IsHost || !Connection.IsRunning)
            return;
        if (!comenzandoPartida)
            PartidaComenzo.Value = false;
        NombreGanador.Value = "";
        (JugadoresSpawneados.Value, MapaSpawneado.Value, RegistroJugadores.Value) = (false, false, false);
        MapaInstanciadoID.Value = 0;
        if (resetearEstadoModalidad)
            EstadoModalidad.Value = 0;
        DicClientToObject.Clear();
        DicObjectToClient.Clear();
        (ModalidadTimer.Value, ModalidadTimer2.Value, ModalidadTimer3.Value) = (0, 0, 0);
        (ModalidadDoOnce1.Value, ModalidadDoOnce2.Value, ModalidadInicializada.Value) = (false, false, false);
        PlayersPoints.Clear();
        PlayersNetworkObjsID.Clear();
        (BanderasCapturadas1.Value, BanderasCapturadas2.Value) = (0, 0);
        (JugadoresVivos.Value, JugadoresMuertos.Value) = (0, 0);
        (AsesinoObjID.Value, DetectiveObjID.Value, DetecRevolverObjID.Value) = (0, 0, 0);
        RevolverCayo.Value = false;
        PlayersObjProps.Clear();
        named.Clear();
        dressed.Clear();
        equipped.Clear();
        lootOwed.Clear();
    }

    /// <summary>Fills the three texts for the current language; an unknown language leaves them as they are.</summary>
    public void GenerateText()
    {
        if (BrenkoPrefs.langIndex < 0 || BrenkoPrefs.langIndex >= Language.Codes.Count)
            return;
        ComEst = Texts.Lines("ComEst", BrenkoPrefs.langIndex)[0];
        Roj = Texts.Lines("Roj", BrenkoPrefs.langIndex)[0];
        Azu = Texts.Lines("Azu", BrenkoPrefs.langIndex)[0];
    }

    /// <summary>Makes itself known: to the player, and to the rules that send their calls through it.</summary>
    public void BuenosDias()
    {
        Self.Name = "COMMUNICATOR";
        BrenkoDebug.NuevoMensaje(ComEst, new Colour(0, 1, 0, 1), 5);
        BrenkoSteam.multiplayerCommunicator = this;
        if (Connection.IsRunning)
            Connection.Lobby.Set(HasCommunicatorNote, "1");
    }

    /// <summary>A text as a replicated value holds it: at most 61 bytes of UTF-8, cut between whole characters.</summary>
    public static string Text64(string? text) => Cut(text ?? "", LongestText);

    /// <summary>The whole characters of a text that fit into so many bytes of UTF-8.</summary>
    public static string Cut(string text, int bytes)
    {
        var (kept, used) = (0, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            if (used + rune.Utf8SequenceLength > bytes)
                break;
            used += rune.Utf8SequenceLength;
            kept += rune.Utf16SequenceLength;
        }
        return text[..kept];
    }

    protected override void OnEnabled()
    {
        ClearLists();
        GenerateText();
        BuenosDias();
        Connection.Leaving += DropWhatTheyCarried;
    }

    protected override void OnDisabled() => Connection.Leaving -= DropWhatTheyCarried;

    private void ClearLists()
    {
        PlayersMapPos.Clear();
        PlayersMapPos2.Clear();
        DinosMapPos.Clear();
        CajasMapPos.Clear();
        PlayersNamesObjID.Clear();
        PlayersNames.Clear();
        PlayersPoints.Clear();
        PlayersNetworkObjsID.Clear();
        BanderasTeam1.Clear();
        BanderasTeam2.Clear();
        PlayersObjProps.Clear();
    }

    protected override void OnDestroyed()
    {
        if (BrenkoSteam.multiplayerCommunicator == this)
            BrenkoSteam.multiplayerCommunicator = null;
    }
}
