using Skorvald.Engine.Network;

namespace Skorvald.Game.Multiplayer;

// Crates, loot, pick-ups, barrels and carried items. The host makes and takes away what lies in the world, and hands
// each carried item to its carrier's peer, which alone then works it.
public sealed partial class MultiplayerCommunicator
{
    public const int InventoryTemplate = 1;
    public const int CrateTemplate = 5;
    private const float WreckSeconds = 15;

    private readonly HashSet<SceneObject> wrecks = [];

    /// <summary>For the host: the pieces of loot that each peer may still ask for, one for each crate that it broke.</summary>
    private readonly Dictionary<ulong, int> lootOwed = [];

    void IServerCalls.SpawnearNuevaLootboxServerRpc(Vector3 Pos)
    {
        if (Template(BrenkoSteam.PrefabsOnline, CrateTemplate) is { } crate)
            Replicas.Spawn(crate.Create(Pos, Quaternion.Identity));
    }

    void IServerCalls.RomperEstaCajaServerRpc(ulong ClientQueRompio, LootboxScript CajaObj)
    {
        // A crate breaks once.
        if (!wrecks.Add(CajaObj.Self))
            return;
        lootOwed[ClientQueRompio] = lootOwed.GetValueOrDefault(ClientQueRompio) + 1;
        Clients.RomperEstaCajaClientRpc(ClientQueRompio, CajaObj);
        Run(DespawnCajaCoroutine(CajaObj.Self));
    }

    void IClientCalls.RomperEstaCajaClientRpc(ulong ClientQueRompio, LootboxScript CajaObj) =>
        CajaObj.Quebrar(Self, CajaObj.Self.Position, Loot: false);

    void IServerCalls.SpawnearLootServerRpc(bool EsArma, int cual, Vector3 Pos, Quaternion Rot, int Municion)
    {
        var list = EsArma ? BrenkoSteam.ArmasPrefabsOnline : BrenkoSteam.SuministrosOnline;
        // The guests take no more objects than so many; neither does the host make them. Nor does it make more loot
        // than the crates that the sender broke, or one guest could heap the map until no peer could play.
        if (
            Template(list, cual) is not { } loot
            || !IsRotation(Rot)
            || Replicas.All.Count >= Replicas.Most
            || lootOwed.GetValueOrDefault(Sender) == 0
        )
            return;
        lootOwed[Sender]--;
        var made = Replicas.Spawn(loot.Create(Pos, Rot));
        Clients.SpawnearLootClientRpc(made.Self, Municion);
    }

    void IClientCalls.SpawnearLootClientRpc(SceneObject Obj, int Municion)
    {
        if (Obj.Get<ArmaBlancaScript>() is { } blade)
            blade.Inicializar();
        else if (Obj.Get<ArmaScript>() is { } firearm)
        {
            firearm.Inicializar(true);
            if (Municion != LootboxScript.NoAmmunition)
                firearm.MunicionExtra = Municion;
        }
        else
            return;
        Obj.Get<Body>()?.Kinematic = false;
    }

    void IServerCalls.RecolecteMunicionServerRpc(MunicionScript MunicionObj, ArmaScript ArmaRecargadaObj, int Municion)
    {
        Clients.RecolecteMunicionClientRpc(ArmaRecargadaObj, Municion);
        MunicionObj.Self.Require<Replica>().Despawn();
    }

    void IClientCalls.RecolecteMunicionClientRpc(ArmaScript ArmaRecargadaObj, int Municion)
    {
        // The picker's peer, which carries the weapon, has counted the cartridges already.
        if (ArmaRecargadaObj.Self.Require<Replica>().IsMine)
            return;
        ArmaRecargadaObj.MunicionExtra = Math.Min(
            ArmaRecargadaObj.MaximaMunicionExtra,
            ArmaRecargadaObj.MunicionExtra + Municion
        );
    }

    void IServerCalls.RecolecteSuministroServerRpc(
        CurasGranadasScript SuministroObj,
        MasterPlayer PlayerObj,
        int tipoSuministro,
        int CantidadSuministro
    )
    {
        Clients.RecolecteSuministroClientRpc(PlayerObj, tipoSuministro, CantidadSuministro);
        SuministroObj.Self.Require<Replica>().Despawn();
    }

    void IClientCalls.RecolecteSuministroClientRpc(MasterPlayer PlayerObj, int tipoSuministro, int CantidadSuministro)
    {
        // Her own peer has added it already.
        if (PlayerObj.Self.Require<Replica>().IsMine)
            return;
        if (tipoSuministro == GrenadeSupply)
            PlayerObj.Granadas = Math.Min(PlayerObj.MaxGranadas, PlayerObj.Granadas + CantidadSuministro);
        else if (tipoSuministro == HealingSupply)
            PlayerObj.Curas = Math.Min(PlayerObj.MaxCuras, PlayerObj.Curas + CantidadSuministro);
    }

    void IServerCalls.DespawnearBarrilServerRpc(BarrilExplosivoScript ObjId) => ObjId.Self.Require<Replica>().Despawn();

    void IServerCalls.ExploteEsteBarrilServerRpc(BarrilExplosivoScript BarrilObj, ulong IDQuienExploto) =>
        Clients.OiganEsteBarrilFueExplotadoClientRpc(BarrilObj, IDQuienExploto);

    void IClientCalls.OiganEsteBarrilFueExplotadoClientRpc(BarrilExplosivoScript BarrilObj, ulong IDQuienExploto) =>
        BarrilObj.DisparadoEnOtroJugador();

    void IServerCalls.DameEsteObjetoServerRpc(
        ulong IDDeQuienLoRecolecto,
        PlayerInventory InventarioDeQuienLoRecolecto,
        ObjetoScript ObjetoRecolectado,
        int CualSlot,
        bool efectos,
        bool EstaReemplazando
    )
    {
        // Nobody takes an item out of another's hands, nor fills a slot twice.
        var inventory = InventarioDeQuienLoRecolecto;
        if (
            CualSlot == PlayerInventory.EmptyHands
            || ObjetoRecolectado.enInventario
            || !ObjetoRecolectado.puedeSerRecogido
            || inventory.Slot[CualSlot].Exists
            || (PlayerOf(IDDeQuienLoRecolecto) ?? inventory.master) is not { } picker
        )
            return;
        var item = ObjetoRecolectado.Self.Require<Replica>();
        if (IDDeQuienLoRecolecto != Connection.HostId)
            item.GiveTo(IDDeQuienLoRecolecto);
        Clients.OiganTodosEsteTipoRecolectoEsteObjetoClientRpc(
            picker,
            ObjetoRecolectado,
            CualSlot,
            efectos,
            EstaReemplazando
        );
    }

    void IClientCalls.OiganTodosEsteTipoRecolectoEsteObjetoClientRpc(
        MasterPlayer PlayerDeQuienLoRecolecto,
        ObjetoScript ObjetoRecolectado,
        int CualSlot,
        bool efectos,
        bool EstaReemplazando
    )
    {
        var player = PlayerDeQuienLoRecolecto;
        if (CualSlot == PlayerInventory.EmptyHands || !player.playerInv.Exists)
            return;
        WorkOnlyWhereMine(ObjetoRecolectado);
        ObjetoRecolectado.IrseAlInventario(CualSlot, efectos, player);
        if (!EstaReemplazando)
            return;
        player.playerInv.ActualizarInventario(CualSlot, false);
        ObjetoRecolectado.Self.Active = true;
    }

    void IServerCalls.AcaboDeTirarEsteObjetoServerRpc(
        ulong IDDeQuienLoTiro,
        ObjetoScript ObjetoTirado,
        bool ActivarElObjeto,
        int enQueSlotEstaba
    )
    {
        if (PlayerOf(IDDeQuienLoTiro) is not { } dropper || !ObjetoTirado.enInventario)
            return;
        var item = ObjetoTirado.Self;
        var where = item.Position;
        item.SetParent(null);
        item.Active = true;
        item.Require<Replica>().GiveTo(Connection.HostId);
        item.Position = where;
        Clients.OiganTodosEsteTipoTiroEsteObjetoClientRpc(dropper, ObjetoTirado, ActivarElObjeto, enQueSlotEstaba);
    }

    void IClientCalls.OiganTodosEsteTipoTiroEsteObjetoClientRpc(
        MasterPlayer PlayerDeQuienLoTiro,
        ObjetoScript ObjetoTirado,
        bool ActivarElObjeto,
        int enQueSlotEstaba
    )
    {
        ObjetoTirado.Tirado(ActivarElObjeto);
        // Back in the world it is anyone's to pick up, as it is outside a match.
        Work(ObjetoTirado, on: true);
        var slots = PlayerDeQuienLoTiro.playerInv.Exists ? PlayerDeQuienLoTiro.playerInv.Slot : null;
        if (slots?[enQueSlotEstaba] == ObjetoTirado.Self)
            slots[enQueSlotEstaba] = null;
    }

    // Only what is carried is taken out or put away; an item that lies about stays where it lies.
    void IServerCalls.EquipeEsteObjetoServerRpc(ObjetoScript ObjetoEquipado, ulong IDDeQuienLoEquipo)
    {
        if (ObjetoEquipado.enInventario)
            Clients.OiganTodosEsteTipoEquipoEsteObjetoClientRpc(ObjetoEquipado, IDDeQuienLoEquipo);
    }

    void IClientCalls.OiganTodosEsteTipoEquipoEsteObjetoClientRpc(ObjetoScript ObjetoEquipado, ulong IDDeQuienLoEquipo)
    {
        var item = ObjetoEquipado.Self;
        WorkOnlyWhereMine(ObjetoEquipado);
        item.Active = true;
        item.SetLocalPose(ObjetoEquipado.nuevaPosicion, Rotations.Euler(ObjetoEquipado.nuevaRotation));
        ObjetoEquipado.col.Enabled = false;
        ObjetoEquipado.rigid.Kinematic = true;
    }

    void IServerCalls.DesequipeEsteObjetoServerRpc(ObjetoScript ObjetoEquipado)
    {
        if (ObjetoEquipado.enInventario)
            Clients.OiganTodosEsteTipoDesequipoEsteObjetoClientRpc(ObjetoEquipado);
    }

    void IClientCalls.OiganTodosEsteTipoDesequipoEsteObjetoClientRpc(ObjetoScript ObjetoEquipado) =>
        ObjetoEquipado.Self.Active = false;

    /// <summary>
    /// A carried item's news waits on a peer that is not ready for it, so that each item lands with its carrier and
    /// every peer goes through what happens to it in the same order: a pick-up until this peer has set up the carrier's
    /// own inventory (before that her player holds only the one it was made with), and what is done with the item in
    /// hand until it has reached the hand here.
    /// </summary>
    protected override bool IsReady(RemoteCall call, object?[] arguments) =>
        (call.Name, arguments) switch
        {
            (nameof(IClientCalls.OiganTodosEsteTipoRecolectoEsteObjetoClientRpc), [MasterPlayer player, ..]) =>
                HasOwnInventory(player),
            (
                nameof(IClientCalls.OiganTodosEsteTipoTiroEsteObjetoClientRpc),
                [MasterPlayer player, ObjetoScript item, ..]
            ) => HasOwnInventory(player) && item.enInventario,
            (
                nameof(IClientCalls.OiganTodosEsteTipoEquipoEsteObjetoClientRpc)
                    or nameof(IClientCalls.OiganTodosEsteTipoDesequipoEsteObjetoClientRpc),
                [ObjetoScript item, ..]
            ) => item.enInventario,
            _ => true,
        };

    private static bool HasOwnInventory(MasterPlayer player) =>
        player.playerInv is { Exists: true } inventory && inventory.Self.Get<Replica>() is not null;

    private const int HealingSupply = 0;
    private const int GrenadeSupply = 1;

    /// <summary>
    /// Only the carrier's copy of an item answers to input: on any other peer its scripts would take this peer's player's
    /// clicks for its carrier's.
    /// </summary>
    private static void WorkOnlyWhereMine(ObjetoScript item) => Work(item, item.Self.Require<Replica>().IsMine);

    private static void Work(ObjetoScript item, bool on)
    {
        item.Enabled = on;
        item.Self.Get<ArmaScript>()?.Enabled = on;
        item.Self.Get<ArmaBlancaScript>()?.Enabled = on;
    }

    private static Template? Template(IReadOnlyList<Template?> list, int index) =>
        index >= 0 && index < list.Count && Replicas.Knows(list[index]) ? list[index] : null;

    private static bool IsRotation(Quaternion rotation) => MathF.Abs(rotation.Length() - 1) < 0.01f;

    private IEnumerator<Wait> DespawnCajaCoroutine(SceneObject crate)
    {
        yield return Wait.Seconds(WreckSeconds);
        wrecks.Remove(crate);
        if (crate.Exists)
            crate.Get<Replica>()?.Despawn();
    }
}
