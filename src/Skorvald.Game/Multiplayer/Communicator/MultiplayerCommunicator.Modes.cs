namespace Skorvald.Game.Multiplayer;

// Setting up a game mode: places, teams and roles, the targeted teleport, and the tally of kills.
public sealed partial class MultiplayerCommunicator
{
    public const string RedKeyword = "BusRed";
    public const string BlueKeyword = "BusAzu";

    /// <summary>The mark that the combat service adds to the name of an object that was hit a moment ago.</summary>
    private const string HitMark = "MRC";

    private const string NameTagName = "NombreJugador(Clone)";
    private const string InventoryName = "InventarioMultiplayer(Clone)";
    private const int CartridgeTemplate = 7;

    private static readonly IReadOnlyList<float> ModeTimers = [10, 15, 10, 10, 20];

    private int[]? ShuffledConnectedClientsIds;

    /// <summary>The peers of the match in the order in which they came, the host first.</summary>
    public static IReadOnlyList<ulong> ConnectedClientsIds => Connection.Lobby.Members;

    /// <summary>How many single-bullet cartridges the murder mystery scatters for so many players.</summary>
    public static int CartuchosPara(int jugadores) => Math.Clamp(jugadores < 4 ? 2 : jugadores / 2, 1, 5);

    public static bool IsDivisible(int x, int n) => x % n == 0;

    /// <summary>A shuffled copy, in which no entry stays where it was swapped from.</summary>
    public static int[] ShuffleArray(int[] originalArray)
    {
        var shuffled = (int[])originalArray.Clone();
        var n = shuffled.Length;
        if (n < 2)
        {
            Log.Info("No hubo suficientes miembros para shufflear la lista de IDs");
            return shuffled;
        }
        if (n == 2)
        {
            if (Chance.Range(0, 2) == 0)
                (shuffled[0], shuffled[1]) = (shuffled[1], shuffled[0]);
        }
        else
            for (var i = 0; i < n; i++)
            {
                var r = Chance.Range(0, n);
                if (r == i)
                    r++;
                if (r > n - 1)
                    r = 0;
                (shuffled[i], shuffled[r]) = (shuffled[r], shuffled[i]);
            }
        Log.Info(
            $"La lista original era: {string.Join(' ', originalArray)} y la lista shuffleada es: {string.Join(' ', shuffled)}"
        );
        return shuffled;
    }

    /// <summary>For the host, once the map and the players are there: places everyone and hands out teams and roles.</summary>
    public IEnumerator<Wait> InitializeGamemode(int gamemode)
    {
        if (!Connection.IsHost)
            yield break;
        yield return Wait.Until(() => RegistroJugadores.Value && MapaSpawneado.Value);
        yield return Wait.Frame;

        List<Vector3> AllPosCombined = [.. PlayersMapPos, .. PlayersMapPos2];
        switch (gamemode)
        {
            case 0 or 1:
                foreach (var client in ConnectedClientsIds.ToList())
                    if (PlayerOf(client) is { } player)
                        Teleport(client, player, AnyOf(AllPosCombined));
                break;
            case 2:
                var lastTeam = 1;
                foreach (var client in ConnectedClientsIds.ToList())
                {
                    SceneObject? tag = null;
                    yield return Wait.Until(() =>
                        Gone(client) || (tag = PlayerOf(client)?.Self.Find(NameTagName)) is not null
                    );
                    yield return Wait.Frame;
                    if (Gone(client) || PlayerOf(client) is not { } player || !tag.Exists)
                        continue;
                    var red = lastTeam == 1;
                    ToHost.EsteJugadorVaAlEquipoServerRpc(lastTeam, player, tag, red ? RedKeyword : BlueKeyword);
                    Teleport(client, player, AnyOf(red ? PlayersMapPos : PlayersMapPos2));
                    lastTeam = red ? 2 : 1;
                }
                break;
            case 3:
                var lastRole = 0;
                var clients = ConnectedClientsIds.Count;
                ShuffledConnectedClientsIds = ShuffleArray([.. ConnectedClientsIds.Select(id => unchecked((int)id))]);
                foreach (var shuffled in ShuffledConnectedClientsIds)
                {
                    var client = (ulong)(long)shuffled;
                    PlayerInventory? inventory = null;
                    yield return Wait.Until(() => Gone(client) || (inventory = InventoryOf(client)) is not null);
                    yield return Wait.Frame;
                    if (Gone(client) || PlayerOf(client) is not { } player || !inventory.Exists)
                        continue;
                    if (lastRole == 0)
                    {
                        AsesinoObjID.Value = IdOf(player.Self);
                        ToHost.DarMacheteAsesinoServerRpc(player, inventory);
                    }
                    else if (lastRole == 1)
                    {
                        DetectiveObjID.Value = IdOf(player.Self);
                        ToHost.DarRevolverDetectiveServerRpc(player, inventory, clients);
                    }
                    lastRole++;
                    Teleport(client, player, AnyOf(AllPosCombined));
                }
                SpawnCartridges(CartuchosPara(clients));
                break;
            case 4:
                var order = ShuffleArray([.. ConnectedClientsIds.Select(id => unchecked((int)id))]);
                for (var j = 0; j < order.Length; j++)
                {
                    var client = (ulong)(long)order[j];
                    if (PlayerOf(client) is not { } player)
                        continue;
                    var hunter = j == 0 || IsDivisible(j, 4);
                    Teleport(client, player, AnyOf(hunter ? PlayersMapPos2 : PlayersMapPos));
                    if (!hunter)
                        PlayersObjProps.Add(IdOf(player.Self));
                }
                break;
        }
        if (gamemode is >= 0 and < 5)
            ModalidadTimer.Value = ModeTimers[gamemode];
        ShuffledConnectedClientsIds = null;
        ModalidadInicializada.Value = true;
    }

    void IServerCalls.EsteJugadorVaAlEquipoServerRpc(
        int equipo,
        MasterPlayer PlayerObj,
        SceneObject? NombreObj,
        string equipoNombre
    ) => Clients.EsteJugadorVaAlEquipoClientRpc(equipo, PlayerObj, NombreObj, equipoNombre);

    void IClientCalls.EsteJugadorVaAlEquipoClientRpc(
        int equipo,
        MasterPlayer PlayerObj,
        SceneObject? NombreObj,
        string equipoNombre
    )
    {
        PlayerObj.EquipoMiembro = equipo;
        if (
            NombreObj is null
            || string.IsNullOrEmpty(equipoNombre)
            || NombreObj.Get<NombrePlayerTextoScript>() is not { } tag
        )
            return;
        GenerateText();
        var prefix = equipoNombre switch
        {
            RedKeyword => $"<color=red>[{Roj}]</color>",
            BlueKeyword => $"<color=blue>[{Azu}]</color>",
            _ => equipoNombre,
        };
        tag.TextMesh.Text = prefix + tag.TextMesh.Text;
    }

    void IClientCalls.TeleportYourPlayerClientRpc(MasterPlayer MyPlayer, Vector3 where) =>
        Run(TeleportPlayerDELAY(MyPlayer, where, MiddleOfMap()));

    /// <summary>Where the starts of both sides lie, on average: a player who arrives looks that way.</summary>
    private Vector3? MiddleOfMap()
    {
        var points = PlayersMapPos.Concat(PlayersMapPos2).ToList();
        return points.Count == 0 ? null : points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Count;
    }

    /// <summary>
    /// Once the peer has taken the player as its own, which would put him back where he was made: streams the world
    /// there, moves him and stops his body; then refreshes the water.
    /// </summary>
    private static IEnumerator<Wait> TeleportPlayerDELAY(MasterPlayer player, Vector3 where, Vector3? lookAt)
    {
        yield return Wait.Until(() => !player.Exists || player.IsLocal);
        yield return Wait.Frame;
        if (!player.Exists)
            yield break;
        BrenkoPrefs.mapa.InstanciarMapaEnPosicion(where);
        var facing =
            lookAt is { } middle && (middle - where) with { Y = 0 } is { } ahead && ahead.LengthSquared() > 1
                ? Rotations.Yaw(ahead.Yaw)
                : player.Self.Rotation;
        player.Teletransportar(where, facing);
        player.mainRigidbody.Velocity = Vector3.Zero;
        yield return Wait.Seconds(1);
        BrenkoPrefs.mapa.ReiniciarAguaTerreno();
    }

    /// <summary>
    /// The victim loses a point and the killer gains one; a name that is not registered is left out. A guest can only
    /// report his own death.
    /// </summary>
    void IServerCalls.IWasKilledServerRpc(string MyName, string NameWhoKilledMe)
    {
        var victim = PlayersNames.IndexOf((MyName ?? "").Replace(HitMark, ""));
        var killer = PlayersNames.IndexOf((NameWhoKilledMe ?? "").Replace(HitMark, ""));
        if (Sender != Connection.HostId && !IsNameOf(Sender, victim))
            return;
        if (victim >= 0 && victim < PlayersPoints.Count)
            PlayersPoints[victim]--;
        if (killer >= 0 && killer < PlayersPoints.Count)
            PlayersPoints[killer]++;
    }

    /// <summary>Whether the name at that place of the list is that of the peer's player.</summary>
    private bool IsNameOf(ulong client, int name) =>
        name >= 0 && PlayerOf(client) is { } player && NameIndexOf(player.Self) == name;

    /// <summary>Where the host registered the name of that player, or -1 when it has none.</summary>
    public int NameIndexOf(SceneObject player) => PlayersNamesObjID.IndexOf(unchecked((int)IdOf(player)));

    private static Vector3 AnyOf(IReadOnlyList<Vector3> points) => points[Chance.Range(0, points.Count)];

    private static ulong IdOf(SceneObject thing) => thing.Get<Replica>()?.Id ?? NoObject;

    private static bool Gone(ulong client) => !ConnectedClientsIds.Contains(client);

    private PlayerInventory? InventoryOf(ulong client) =>
        PlayerOf(client)?.Self.Find(InventoryName)?.Get<PlayerInventory>();

    private void Teleport(ulong client, MasterPlayer player, Vector3 where) =>
        To(client).TeleportYourPlayerClientRpc(player, where);

    private void SpawnCartridges(int count)
    {
        for (var k = 0; k < count && k < CajasMapPos.Count; k++)
        {
            var cartridge = BrenkoSteam
                .SuministrosOnline[CartridgeTemplate]
                .Create(CajasMapPos[k], Quaternion.Identity);
            Replicas.Spawn(cartridge);
            Clients.SpawnearMunicionRevolverClientRpc(cartridge);
        }
    }
}
