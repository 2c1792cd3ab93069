using Skorvald.Engine.Network;

namespace Skorvald.Game.Multiplayer;

// At the start of a match the host makes a player for every peer; each peer takes its own, and asks for its name tag,
// its outfit and its inventory.
public sealed partial class MultiplayerCommunicator
{
    /// <summary>The lobby note that holds a member's outfit, as a decimal number.</summary>
    public const string OutfitNote = "ski";

    private const float NameTagHeight = 2;

    // What the host has granted each peer in this match: it grants each once.
    private readonly HashSet<ulong> named = [];
    private readonly HashSet<ulong> dressed = [];
    private readonly HashSet<ulong> equipped = [];

    /// <summary>For the host: makes a player for every peer, and tells each peer which is its own.</summary>
    public void SpawnearJugadores(Template player, bool PonerNombres)
    {
        if (!Connection.IsHost || !Connection.IsRunning || JugadoresSpawneados.Value || !Replicas.Knows(player))
            return;
        PlayersNames.Clear();
        PlayersNamesObjID.Clear();
        named.Clear();
        dressed.Clear();
        equipped.Clear();
        foreach (var client in Connection.Lobby.Members.ToList())
        {
            var made = Replicas.Spawn(player.Create(Vector3.Zero, Quaternion.Identity), owner: client);
            var master = made.Self.Require<MasterPlayer>();
            To(client).ConfiguraTuJugadorClientRpc(PonerNombres, master);
            Clients.ConfiguraUnPocoEsteOtroJugadorClientRpc(client, master);
            RegistrarJugadores(client, made.Id);
        }
        (JugadoresSpawneados.Value, RegistroJugadores.Value) = (true, true);
    }

    public void RegistrarJugadores(ulong Client, ulong PlayerObjeto)
    {
        DicClientToObject.TryAdd(Client, PlayerObjeto);
        DicObjectToClient.TryAdd(PlayerObjeto, Client);
    }

    /// <summary>For the host: the player of a peer of the match.</summary>
    public MasterPlayer? PlayerOf(ulong client) =>
        DicClientToObject.TryGetValue(client, out var id) ? Replicas.Find<MasterPlayer>(id) : null;

    /// <summary>
    /// What a player calls herself, made fit to stand for her: without control characters, without what the rules would
    /// take for a head, a mark or a team's result, short enough for a replicated text, and unlike anyone else's.
    /// </summary>
    public static string CleanName(string wanted, IReadOnlyCollection<string> taken)
    {
        var name = new string([.. wanted.Where(character => !char.IsControl(character))]).Trim();
        string[] forbidden = ["Head", "head", ShooterManager.HitMark, ShooterManager.CountedMark];
        for (var cut = true; cut; )
        {
            cut = false;
            foreach (var word in forbidden)
                if (name.Contains(word, StringComparison.Ordinal))
                    (name, cut) = (name.Replace(word, "", StringComparison.Ordinal), true);
        }
        name = Text64(OnlineRules.Unmarked(name));
        if (name.Length == 0)
            name = Texts["defaultName"];
        var unique = name;
        for (var number = 2; taken.Contains(unique); number++)
        {
            var suffix = $" {number}";
            unique = Cut(name, LongestText - suffix.Length) + suffix;
        }
        return unique;
    }

    void IClientCalls.ConfiguraTuJugadorClientRpc(bool ponerNombres, MasterPlayer MiPlayerID)
    {
        if (!MiPlayerID.Self.Require<Replica>().IsMine)
            return;
        Log.Info("Configurando mi Jugador!");
        var player = MiPlayerID;
        player.Self.SetPose(Vector3.Zero, Rotations.Euler(new Vector3(0, Chance.Range(-180f, 180f), 0)));
        BrenkoPrefs.CurrentPlayer = player;
        player.playerCtrl.Enabled = player.playerInt.Enabled = player.playerAnim.Enabled = true;
        (player.puedeCurarse, player.puedeLanzarGranada, player.tieneLinterna) = (true, true, true);
        player.inicializarLinterna();
        tieneJugador = true;
        if (ponerNombres)
            ToHost.PonmeMiNombreServerRpc(Connection.LocalId, BrenkoSteam.UserName);
        ToHost.PonmeMiSkinServerRpc(Connection.LocalId, OwnOutfit());
        ToHost.DameMiInventarioServerRpc(Connection.LocalId);
    }

    void IClientCalls.ConfiguraUnPocoEsteOtroJugadorClientRpc(ulong DueñoDelPlayerID, MasterPlayer PlayerObj) =>
        Run(LeaveToItsPeer(PlayerObj));

    void IServerCalls.PonmeMiNombreServerRpc(ulong id, string nombre)
    {
        if (PlayerOf(id) is not { } player || !named.Add(id))
            return;
        var name = CleanName(nombre, [.. PlayersNames]);
        var body = player.Self.Require<Replica>();
        PlayersNamesObjID.Add(unchecked((int)body.Id));
        PlayersNames.Add(name);
        if (!Replicas.Knows(player.NombreJugador_Prefab))
            return;
        var tag = Replicas.Spawn(player.NombreJugador_Prefab!.Create(Vector3.Zero, Quaternion.Identity), owner: id);
        tag.Attach(body, Vector3.UnitY * NameTagHeight);
        ShowName(tag.Self, name);
        Clients.ConfiguraBienEsteNombreClientRpc(tag.Self, player, name, id);
    }

    void IClientCalls.ConfiguraBienEsteNombreClientRpc(
        SceneObject ObjId,
        MasterPlayer playerObj,
        string nombre,
        ulong dueñoDelNombre
    )
    {
        playerObj.Self.Name = nombre;
        ShowName(ObjId, nombre);
        if (dueñoDelNombre == Connection.LocalId)
            ObjId.Active = false;
    }

    void IServerCalls.PonmeMiSkinServerRpc(ulong id, int cualSkin)
    {
        var outfits = BrenkoPrefs.shooter.Skins_MP;
        if (PlayerOf(id) is not { } player || Template(outfits, cualSkin) is not { } outfit || !dressed.Add(id))
            return;
        var skin = Replicas.Spawn(outfit.Create(Vector3.Zero, Quaternion.Identity), owner: id);
        skin.Attach(player.Self.Require<Replica>());
        Clients.ConfiguraBienEsteSkinClientRpc(player, skin.Self, id);
    }

    void IClientCalls.ConfiguraBienEsteSkinClientRpc(MasterPlayer PlayerId, SceneObject netObjid, ulong dueñoDelSkin)
    {
        if (netObjid.Find("Head") is not { } head || netObjid.Parent != PlayerId.Self)
            return;
        if (Connection.IsHost && netObjid.LocalPosition.LengthSquared() >= 1e-10f)
            netObjid.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        if (PlayerId.Skin is { } worn && worn != netObjid)
            PlayerId.RemoveSkin();
        PlayerId.Skin = netObjid;
        if (dueñoDelSkin == Connection.LocalId)
        {
            head.Layer = Layer.NoRender;
            tieneSkin = true;
        }
        PlayerId.SetSkin(MasterPlayer.PresentSkin);
        foreach (var mesh in PlayerId.LinternaMeshes.Take(2))
            mesh.Self.Active = true;
    }

    void IServerCalls.DameMiInventarioServerRpc(ulong ID)
    {
        if (
            PlayerOf(ID) is not { } player
            || Template(BrenkoSteam.PrefabsOnline, InventoryTemplate) is not { } template
            || !equipped.Add(ID)
        )
            return;
        var inventory = Replicas.Spawn(template.Create(player.Self.Position, player.Self.Rotation), owner: ID);
        inventory.Attach(player.Self.Require<Replica>(), player.Self.ToLocal(inventory.Self.Position));
        Clients.TerminaDeConfigurarEsteInventarioClientRpc(inventory.Self.Require<PlayerInventory>(), player);
    }

    void IClientCalls.TerminaDeConfigurarEsteInventarioClientRpc(PlayerInventory InvID, MasterPlayer DueñoID)
    {
        DueñoID.playerInv = InvID;
        if (InvID.Self.Require<Replica>().IsMine)
            tieneInventario = true;
        else
            InvID.Enabled = false;
    }

    /// <summary>For the host, when a peer has gone: what its player carried falls where she stood, and stays.</summary>
    private void DropWhatTheyCarried(ulong leaver)
    {
        if (PlayerOf(leaver) is not { playerInv: { Exists: true } inventory } player)
            return;
        for (var slot = 0; slot < PlayerInventory.SlotCount; slot++)
            if (
                inventory.Slot[slot]?.Get<ObjetoScript>() is { Exists: true } item
                && item.Self.Get<Replica>() is { } replica
            )
            {
                var where = item.Self.Position;
                item.Self.SetParent(null);
                replica.GiveTo(Connection.HostId);
                item.Self.Position = where;
                Clients.OiganTodosEsteTipoTiroEsteObjetoClientRpc(player, item, true, slot);
            }
    }

    private static void ShowName(SceneObject tag, string name) =>
        tag.GetInChildren<Label>()?.Text = RichText.Escape(name);

    /// <summary>The outfit that this peer chose in the lobby; the first when it chose none that can be read.</summary>
    private static int OwnOutfit() =>
        int.TryParse(
            Connection.Lobby.Get(Connection.LocalId, OutfitNote),
            System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture,
            out var outfit
        )
            ? outfit
            : 0;

    /// <summary>
    /// A copy of another's player shows its hurts on nobody's screen here, since the screen effects are this peer's own
    /// player's alone; what is left is to see that its camera stays off.
    /// </summary>
    private IEnumerator<Wait> LeaveToItsPeer(MasterPlayer copy)
    {
        yield return Wait.Frame;
        if (copy.Exists && !copy.IsLocal)
            copy.MainCam.Enabled = false;
    }
}
