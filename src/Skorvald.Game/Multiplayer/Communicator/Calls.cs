/*
 * Declares the messages of an online match in two directions, with the argument groups they share.
 * A peer calls a method of IServerCalls; its body in MultiplayerCommunicator runs on the host,
 * which checks or changes what it must and, for most events, passes the news on through an
 * IClientCalls method of similar name. That second body plays the event out on the receiving peer.
 * Attributes on the arguments state limits, such as a number's range or the sender's ownership,
 * and bodies lean on them: a dropped item's slot number, for one, indexes the inventory without a
 * further check.
 */
using Skorvald.Engine.Network;

namespace Skorvald.Game.Multiplayer;

// Every game event of an online match travels as one of these calls, under its id. The ids, the order of the arguments
// and their types are what every peer agrees on; an object argument travels as its network object id. A nullable one
// may be the id that stands for no object; any other has to name an object of that kind on the receiving peer. What
// several calls carry alike is gathered into a group, which travels as its members in their order.

/// <summary>A blow as it lands: what it struck (none for the scenery), where, how hard, and whether a head takes more.</summary>
[ArgumentGroup]
public readonly record struct Golpe(
    SceneObject? QueGolpeo,
    Vector3 PosicionGolpe,
    [Within(0)] float daño,
    float fuerzaExplosion,
    bool puedeHeadshot
);

/// <summary>Where a shot comes from, the way the camera looked, and the direction in which it goes.</summary>
[ArgumentGroup]
public readonly record struct Apunte(Vector3 PuntoDisparo, Vector3 RotationDisparo, Vector3 DireccionDisparo);

/// <summary>What one ray of a shot did where it hit: the struck object is none when it hit the scenery.</summary>
[ArgumentGroup]
public readonly record struct Impacto(
    [Within(0)] float daño,
    float potenciaExplosion,
    Vector3 PuntoDisparo,
    Vector3 NormalDisparo,
    bool decal,
    bool quema,
    bool puedeHeadshot,
    SceneObject? ObjetoQueRecibioDisparo
);

/// <summary>A projectile on its way: its charge, the point it flies at, its weight and whether it burns.</summary>
[ArgumentGroup]
public readonly record struct Lanzamiento(
    float potenciaExplosion,
    [Within(0)] float daño,
    int tipoExplosion,
    Vector3 direcionProjectil,
    float PesoProjectil,
    bool fuego,
    bool dañaDueño
)
{
    /// <summary>
    /// Built anew from the fields at each read. The order differs from the group's own: kind first,
    /// then power, then damage. Power and damage are both floats, so swapping them would still
    /// compile and give a wrong charge.
    /// </summary>
    public Warhead Carga => new(tipoExplosion, potenciaExplosion, daño, dañaDueño);
}

/// <summary>A projectile that burst: whose it was (none for nobody's), its kind, where, and its charge.</summary>
[ArgumentGroup]
public readonly record struct Estallido(
    SceneObject? QuienExploto,
    int tipoExplosion,
    Vector3 PosicionColision,
    float potenciaExplosion,
    [Within(0)] float daño,
    bool dañaDueño
)
{
    /// <summary>
    /// Takes the same order as the charge of a projectile in flight, so that a burst carries the
    /// same kind of Warhead into Detonate.
    /// </summary>
    public Warhead Carga => new(tipoExplosion, potenciaExplosion, daño, dañaDueño);
}

/// <summary>The calls that any peer makes to the host.</summary>
public interface IServerCalls
{
    /// <summary>
    /// The host creates the crate unrotated at Pos and spawns it as a replica. No client call
    /// follows, and nothing happens when the crate template is not among those that can be spawned.
    /// </summary>
    [Call(2598536910, HostOnly = true)]
    void SpawnearNuevaLootboxServerRpc(Vector3 Pos);

    /// <summary>
    /// Only the first report about a crate counts. It credits the sender with one piece of loot, so
    /// it has to reach the host before that sender's SpawnearLootServerRpc.
    /// </summary>
    [Call(4017972045)]
    void RomperEstaCajaServerRpc([Sender] ulong ClientQueRompio, LootboxScript CajaObj);

    /// <summary>
    /// Here cual is an index into the weapon list or the supply list, as EsArma chooses. The host
    /// drops the request on an unknown index, a rotation that is not of unit length, a full object
    /// count or no loot owed: after breaking two crates, a sender's third request does nothing.
    /// </summary>
    [Call(3780364421)]
    void SpawnearLootServerRpc(bool EsArma, int cual, Vector3 Pos, Quaternion Rot, [Within(-1)] int Municion);

    /// <summary>
    /// The host first tells the peers to add the cartridges to the weapon, then despawns the
    /// pick-up.
    /// </summary>
    [Call(2088325095)]
    void RecolecteMunicionServerRpc(
        MunicionScript MunicionObj,
        [Own(OrWas = true)] ArmaScript ArmaRecargadaObj,
        [Within(0)] int Municion
    );

    /// <summary>
    /// A tipoSuministro of 0 adds to Curas and 1 to Granadas, each capped at the player's maximum.
    /// The pick-up is despawned once the peers have been told.
    /// </summary>
    [Call(1045277083)]
    void RecolecteSuministroServerRpc(
        CurasGranadasScript SuministroObj,
        [Own] MasterPlayer PlayerObj,
        int tipoSuministro,
        [Within(0)] int CantidadSuministro
    );

    [Call(705095370)]
    void YaNoSoyPropServerRpc([Own] MasterPlayer PlayerID);

    [Call(3683821861, HostOnly = true)]
    void DameSubfusilCazadorServerRpc(MasterPlayer PlayerObj, PlayerInventory InvObj);

    [Call(2028918982)]
    void NuevoPropPlayerServerRpc([Sender] ulong ClientQueCamuflo, [Own] MasterPlayer PlayerObj, string PropName);

    [Call(141436100)]
    void PropDescubiertoServerRpc(MasterPlayer PlayerObj);

    [Call(3654402321, HostOnly = true)]
    void DarMacheteAsesinoServerRpc(MasterPlayer AseObjID, PlayerInventory AsesinoInvID);

    [Call(4183598920, HostOnly = true)]
    void DarRevolverDetectiveServerRpc(
        MasterPlayer DetecObjID,
        PlayerInventory DetectiveInvID,
        [Within(0)] int CuantosJugadores
    );

    /// <summary>
    /// The flag is typed as a plain SceneObject, so the argument rules cannot tell that it is one;
    /// the host passes the call on only if the object carries a BanderaMPScript.
    /// </summary>
    [Call(3977629091)]
    void EstoyBajandoBanderaServerRpc(
        [Sender] ulong QuienBajaID,
        SceneObject BanderaObj,
        float porcentajeBajado,
        [Within(0, 2)] int BanderaActual
    );

    /// <summary>
    /// Removes the barrel's replica straight away and sends no client call. The explosion is a
    /// separate call, which leaves the barrel in place.
    /// </summary>
    [Call(3282750577)]
    void DespawnearBarrilServerRpc(BarrilExplosivoScript ObjId);

    [Call(2198645440)]
    void ExploteEsteBarrilServerRpc(BarrilExplosivoScript BarrilObj, [Sender] ulong IDQuienExploto);

    [Call(1209299661)]
    void PonmeRevivibleServerRpc([Own] MasterPlayer PlayerObj);

    /// <summary>
    /// PlayerObj is not marked as the sender's own because a guest may report that it revived
    /// somebody else. Permits narrows this: with fueRevivido true a guest may name any player, with
    /// false only the player it owns. Adding the ownership mark here would block the first case.
    /// </summary>
    [Call(1837290991)]
    void YaNoSoyRevivibleServerRpc(MasterPlayer PlayerObj, bool fueRevivido);

    [Call(2712057566, HostOnly = true)]
    void RevivemeServerRpc(MasterPlayer PlayerObj, [Within(0)] float nuevaSalud, bool activarMovimiento);

    /// <summary>
    /// The percentage is bounded below at 0 but has no upper bound here.
    /// </summary>
    [Call(141999297)]
    void SiendoRevividoServerRpc(
        MasterPlayer PlayerObj,
        [Within(0)] float porcentajeRevivido,
        [Sender] ulong IDQuienEstaReviviendo
    );

    /// <summary>
    /// Death travels in murio and is not worked out from salud, which may take any value here; the
    /// receiver calls Murio only when the flag is set.
    /// </summary>
    [Call(2750592979, HostOnly = true)]
    void SincronizaSaludDinoServerRpc(DinosaurioScript dino, float salud, bool murio);

    /// <summary>
    /// CualSonido has no range here because the limit is the length of the creature's own sound
    /// list; the receiving peer checks it against that.
    /// </summary>
    [Call(2817252349, HostOnly = true)]
    void EsteDinoHizoSonidoServerRpc(DinosaurioScript dinoObj, int CualSonido, bool urgente);

    /// <summary>
    /// The body is empty: the replica's spawn already brings the creature to the peers.
    /// </summary>
    [Call(93662429, HostOnly = true)]
    void SpawneoUnDinoServerRpc(ulong DinoID);

    /// <summary>
    /// A null QuienGolpeo is passed on like any other, but the receiving peer then does nothing,
    /// since it has no object to strike.
    /// </summary>
    [Call(1760035142, HostOnly = true)]
    void EsteDinoGolpeoServerRpc(
        DinosaurioScript DinoObj,
        SceneObject? QuienGolpeo,
        Vector3 PosGolpe,
        [Within(0)] float daño,
        float FuerzaExplosion,
        bool puedeHeadshot
    );

    [Call(3443167806, HostOnly = true)]
    void EsteDinoRugioServerRpc(DinosaurioScript DinoObj);

    [Call(1169459333)]
    void ActualizaMiEstadoDeSaludServerRpc(
        [Sender] ulong IDJugador,
        [Own] MasterPlayer PlayerObj,
        float SaludActual,
        bool Muerto
    );

    [Call(145589265)]
    void TireUnaGranadaServerRpc([Sender] ulong IDJugador, [Own] MasterPlayer PlayerObjGranadeando);

    [Call(3189833675)]
    void MeCureServerRpc([Sender] ulong IDJugador, [Own] MasterPlayer PlayerObjCurando);

    [Call(3953286627)]
    void EncendiMiLinternaServerRpc(
        [Sender] ulong IDQueEncendio,
        [Own] MasterPlayer PlayerObjQueEncendio,
        bool valorLinterna
    );

    /// <summary>
    /// Only the host reports bursts, and the matching client call goes to guests alone, so each
    /// guest detonates the charge at the given point for itself.
    /// </summary>
    [Call(3694017243, HostOnly = true)]
    void UnProjectilExplotoServerRpc(Estallido estallido);

    /// <summary>
    /// The host passes the blow on unchanged. When golpe names no object, each receiving peer looks
    /// for the scenery near the point on its own.
    /// </summary>
    [Call(868128879)]
    void GolpeeAlgoServerRpc(
        [Sender] ulong PlayerID,
        [Own] MasterPlayer PlayerGolpeadorObj,
        [Own(OrWas = true)] ArmaBlancaScript ArmaGolpeo,
        Golpe golpe
    );

    /// <summary>
    /// Passed on unchanged; the receiving peer takes the projectile's template from its own copy of
    /// the weapon, so only the charge and the flight travel.
    /// </summary>
    [Call(4276196851)]
    void DisparoUnNuevoProjectilServerRpc(
        [Sender] ulong PlayerID,
        [Own] MasterPlayer PlayerDisparadorObj,
        [Own(OrWas = true)] ArmaScript ArmaDisparoProjectil,
        Lanzamiento lanzamiento
    );

    /// <summary>
    /// Carries no player object, unlike the blow and the projectile. The host looks the shooter up
    /// by PlayerID and drops the shot if that peer has no player.
    /// </summary>
    [Call(3624971110)]
    void OcurrioUnNuevoDisparoServerRpc(
        [Sender] ulong PlayerID,
        [Own(OrWas = true)] ArmaScript ArmaDisparo,
        Impacto impacto
    );

    [Call(934493924)]
    void AtaqueConEstaArmaServerRpc([Sender] ulong PlayerID, [Own(OrWas = true)] ArmaBlancaScript ArmaBlancaAtaco);

    /// <summary>
    /// Replays the firing of the weapon only; what each ray hit travels separately in
    /// OcurrioUnNuevoDisparoServerRpc.
    /// </summary>
    [Call(1043834339)]
    void DispareEstaArmaServerRpc(
        [Sender] ulong IDQueDisparo,
        [Own(OrWas = true)] ArmaScript ArmaQueDisparo,
        Apunte apunte
    );

    [Call(187797496)]
    void RecargueEstaArmaServerRpc([Own] ArmaScript ArmaQueRecargo);

    /// <summary>
    /// The host ignores this unless the item is in an inventory and the sender has a player.
    /// Otherwise it detaches the item, takes ownership back, restores its world position and only
    /// then tells the peers. The upper bound of the slot matters, as the peers index the inventory
    /// with it.
    /// </summary>
    [Call(2324820797)]
    void AcaboDeTirarEsteObjetoServerRpc(
        [Sender] ulong IDDeQuienLoTiro,
        [Own(OrWas = true)] ObjetoScript ObjetoTirado,
        bool ActivarElObjeto,
        [Within(0, PlayerInventory.SlotCount - 1)] int enQueSlotEstaba
    );

    /// <summary>
    /// Dropped by the host unless the item is in an inventory; otherwise the peers deactivate it.
    /// </summary>
    [Call(1851258832)]
    void DesequipeEsteObjetoServerRpc([Own(OrWas = true)] ObjetoScript ObjetoEquipado);

    [Call(3826349050)]
    void EquipeEsteObjetoServerRpc([Own(OrWas = true)] ObjetoScript ObjetoEquipado, [Sender] ulong IDDeQuienLoEquipo);

    /// <summary>
    /// The host refuses when the slot is the empty-hands one or already filled, when the item is
    /// carried or cannot be picked up, or when no picker is found. It gives the item to a guest
    /// before telling the peers, because they read the ownership to decide whose copy answers to
    /// input.
    /// </summary>
    [Call(2633138252)]
    void DameEsteObjetoServerRpc(
        [Sender] ulong IDDeQuienLoRecolecto,
        [Own] PlayerInventory InventarioDeQuienLoRecolecto,
        ObjetoScript ObjetoRecolectado,
        [Within(0, PlayerInventory.SlotCount - 1)] int CualSlot,
        bool efectos,
        bool EstaReemplazando
    );

    [Call(2139691353)]
    void DameMiInventarioServerRpc([Sender] ulong ID);

    [Call(3691517058)]
    void PonmeMiSkinServerRpc([Sender] ulong id, int cualSkin);

    [Call(980535817, HostOnly = true)]
    void EsteJugadorVaAlEquipoServerRpc(
        [Within(0, 2)] int equipo,
        MasterPlayer PlayerObj,
        SceneObject? NombreObj,
        string equipoNombre
    );

    /// <summary>
    /// Identifies both players by name instead of by object, so the receiver has to look the names
    /// up.
    /// </summary>
    [Call(4176939476)]
    void IWasKilledServerRpc(string MyName, string NameWhoKilledMe);

    [Call(872759575)]
    void PonmeMiNombreServerRpc([Sender] ulong id, string nombre);

    [Call(2323163474)]
    void DejarDeQuemarEsteObjetoServerRpc([Own] SceneObject ObjId, [Sender] ulong clientDueño);
}

/// <summary>The calls with which the host tells the peers, itself included, what has happened.</summary>
public interface IClientCalls
{
    /// <summary>
    /// Breaks the local copy with Loot set to false, so this call yields no loot; that comes
    /// through SpawnearLootServerRpc.
    /// </summary>
    [Call(2695675607)]
    void RomperEstaCajaClientRpc([Cause] ulong ClientQueRompio, LootboxScript CajaObj);

    /// <summary>
    /// Readies a weapon that the host has just spawned and lets its body move. An object that is
    /// neither blade nor firearm is left as it is.
    /// </summary>
    [Call(71820740)]
    void SpawnearLootClientRpc(SceneObject Obj, [Within(-1)] int Municion);

    /// <summary>
    /// Skipped on the peer that owns the weapon, which has counted the cartridges already.
    /// Elsewhere the sum is capped: with 80 spare, 30 picked up and a maximum of 90, the result is
    /// 90.
    /// </summary>
    [Call(1266147137)]
    void RecolecteMunicionClientRpc(ArmaScript ArmaRecargadaObj, [Within(0)] int Municion);

    /// <summary>
    /// The player's own peer skips this, as it has added the supply itself; running it there would
    /// count the supply twice.
    /// </summary>
    [Call(3605766381)]
    void RecolecteSuministroClientRpc(MasterPlayer PlayerObj, int tipoSuministro, [Within(0)] int CantidadSuministro);

    [Call(1332595325, Waits = Waiting.Always)]
    void DameSubfusilCazadorClientRpc(MasterPlayer PlayerObj, PlayerInventory InvObj, ObjetoScript SubfusilObj);

    [Call(1220956930, Waits = Waiting.Always)]
    void NuevoPropPlayerClientRpc([Cause] ulong ClientQueCamuflo, MasterPlayer PlayerObj, string PropName);

    [Call(690442864, Waits = Waiting.Always)]
    void PropDescubiertoClientRpc(MasterPlayer PlayerObj);

    [Call(2539796609, Waits = Waiting.Always)]
    void SpawnearMunicionRevolverClientRpc(SceneObject MunID);

    [Call(1186209505, Waits = Waiting.Always)]
    void DarMacheteAsesinoClientRpc(MasterPlayer AseObjID, PlayerInventory AsesinoInvID, ObjetoScript MacheteObjID);

    [Call(2461611053, Waits = Waiting.Always)]
    void DarRevolverDetectiveClientRpc(
        MasterPlayer DetecObjID,
        PlayerInventory DetectiveInvID,
        ObjetoScript RevolverObjID,
        [Within(0)] int CuantosJugadores
    );

    /// <summary>
    /// Safe to repeat in the sense that it carries the flag's whole state, not a change to it.
    /// </summary>
    [Call(1567547261, Waits = Waiting.IfMissing)]
    void SincronizenEstaBanderaClientRpc(
        [Cause] ulong QuienBajaID,
        SceneObject BanderaObj,
        float porcentajeBajado,
        [Within(0, 2)] int BanderaActual
    );

    [Call(3630432202)]
    void OiganEsteBarrilFueExplotadoClientRpc(BarrilExplosivoScript BarrilObj, [Cause] ulong IDQuienExploto);

    [Call(1374201450)]
    void OiganTodosEsteEsRevivibleClientRpc(MasterPlayer PlayerObj);

    [Call(1602630123)]
    void OiganTodosEsteYaNoEsRevivibleClientRpc(MasterPlayer PlayerObj, bool fueRevivido);

    [Call(3041557592)]
    void RevivanEsteTipoClientRpc(MasterPlayer PlayerObj, [Within(0)] float nuevaSalud, bool activarMovimiento);

    [Call(3824900557)]
    void OiganEsteEstaSiendoRevividoClientRpc(
        MasterPlayer PlayerObj,
        [Within(0)] float porcentajeRevivido,
        [Cause] ulong IDQuienEstaReviviendo
    );

    /// <summary>
    /// Reaches guests only: the host runs the creatures and so has these values already.
    /// </summary>
    [Call(2982171257, GuestsOnly = true)]
    void OiganSincronicenEsteDinoClientRpc(DinosaurioScript dino, float salud, bool murio);

    [Call(1873704043, GuestsOnly = true)]
    void OiganEsteDinoHizoUnSonidoClientRpc(DinosaurioScript dinoObj, int CualSonido, bool urgente);

    [Call(473218427, GuestsOnly = true)]
    void OiganEsteDinoGolpeoClientRpc(
        DinosaurioScript DinoObj,
        SceneObject? QuienGolpeo,
        Vector3 PosGolpe,
        [Within(0)] float daño,
        float FuerzaExplosion,
        bool puedeHeadshot
    );

    [Call(1603885929, GuestsOnly = true)]
    void OiganEsteDinoRugioClientRpc(DinosaurioScript DinoObj);

    [Call(3937709467)]
    void ActualicenEstadoSaludDeEsteTipoClientRpc(
        [Cause] ulong IDJugador,
        MasterPlayer PlayerObj,
        float SaludActual,
        bool Muerto
    );

    [Call(610181939)]
    void EsteTiroUnaGranadaClientRpc([Cause] ulong IDJugador, MasterPlayer PlayerObjGranadeando);

    [Call(3137755552)]
    void EsteTipoSeCuroClientRpc([Cause] ulong IDJugador, MasterPlayer PlayerObjCurando);

    [Call(73711426)]
    void OiganTodosElEncendioSuLinternaClientRpc(
        [Cause] ulong IDQueEncendio,
        MasterPlayer PlayerObjQueEncendio,
        bool valorLinterna
    );

    [Call(739471574, GuestsOnly = true)]
    void OiganTodosAquiExplotoUnProjectilClientRpc(Estallido estallido);

    [Call(1682285092)]
    void OiganTodosAlgoFueGolpeadoClientRpc(
        [Cause] ulong PlayerID,
        MasterPlayer PlayerGolpeadorObj,
        ArmaBlancaScript ArmaGolpeo,
        Golpe golpe
    );

    [Call(1973311635)]
    void OiganTodosUnNuevoProjectilFueDisparadoClientRpc(
        [Cause] ulong PlayerID,
        MasterPlayer PlayerDisparadorObj,
        ArmaScript ArmaDisparoProjectil,
        Lanzamiento lanzamiento
    );

    /// <summary>
    /// Adds the shooter's player, which the host found from the sender's id, to what the request
    /// carried.
    /// </summary>
    [Call(1682980098)]
    void OiganTodosNuevoDisparoClientRpc(
        [Cause] ulong PlayerID,
        MasterPlayer PlayerObjeto,
        ArmaScript ArmaDisparo,
        Impacto impacto
    );

    [Call(1476366014)]
    void OiganTodosEstaArmaAtacoClientRpc([Cause] ulong PlayerID, ArmaBlancaScript ArmaBlancaAtaco);

    [Call(3886111598)]
    void OiganTodosDisparenEstaArmaClientRpc([Cause] ulong IDQueDisparo, ArmaScript ArmaQueDisparo, Apunte apunte);

    /// <summary>
    /// Has no argument for the peer that caused it, and the body makes no ownership check, so the
    /// reload starts wherever the call arrives.
    /// </summary>
    [Call(3926004103)]
    void OiganTodosEstaArmaRecargoClientRpc(ArmaScript ArmaQueRecargo);

    /// <summary>
    /// IsReady holds this back until the carrier has its own inventory here and the item is in it.
    /// Run earlier, the drop would come before the pick-up it undoes. The slot is cleared only if
    /// it still holds this item.
    /// </summary>
    [Call(1981590664, Waits = Waiting.IfMissing)]
    void OiganTodosEsteTipoTiroEsteObjetoClientRpc(
        MasterPlayer PlayerDeQuienLoTiro,
        ObjetoScript ObjetoTirado,
        bool ActivarElObjeto,
        [Within(0, PlayerInventory.SlotCount - 1)] int enQueSlotEstaba
    );

    [Call(1908928245, Waits = Waiting.IfMissing)]
    void OiganTodosEsteTipoDesequipoEsteObjetoClientRpc(ObjetoScript ObjetoEquipado);

    /// <summary>
    /// Held back until the item is in an inventory here, then activated, set at its pose in the
    /// hand, and taken out of collision and physics.
    /// </summary>
    [Call(1235780381, Waits = Waiting.IfMissing)]
    void OiganTodosEsteTipoEquipoEsteObjetoClientRpc(ObjetoScript ObjetoEquipado, ulong IDDeQuienLoEquipo);

    /// <summary>
    /// Held back until the carrier's replicated inventory is set up on this peer. The item's
    /// scripts are then switched on only where this peer owns it, which is why ownership has to
    /// change hands first.
    /// </summary>
    [Call(771867903, Waits = Waiting.IfMissing)]
    void OiganTodosEsteTipoRecolectoEsteObjetoClientRpc(
        MasterPlayer PlayerDeQuienLoRecolecto,
        ObjetoScript ObjetoRecolectado,
        [Within(0, PlayerInventory.SlotCount - 1)] int CualSlot,
        bool efectos,
        bool EstaReemplazando
    );

    [Call(1106076703, Waits = Waiting.Always)]
    void TerminaDeConfigurarEsteInventarioClientRpc(PlayerInventory InvID, MasterPlayer DueñoID);

    [Call(1464695072, Waits = Waiting.Always)]
    void ConfiguraTuJugadorClientRpc(bool ponerNombres, MasterPlayer MiPlayerID);

    [Call(3989384860, Waits = Waiting.Always)]
    void ConfiguraUnPocoEsteOtroJugadorClientRpc([Cause] ulong DueñoDelPlayerID, MasterPlayer PlayerObj);

    [Call(3996681469, Waits = Waiting.Always)]
    void ConfiguraBienEsteSkinClientRpc(MasterPlayer PlayerId, SceneObject netObjid, ulong dueñoDelSkin);

    [Call(3128322172, Waits = Waiting.Always)]
    void EsteJugadorVaAlEquipoClientRpc(
        [Within(0, 2)] int equipo,
        MasterPlayer PlayerObj,
        SceneObject? NombreObj,
        string equipoNombre
    );

    [Call(2478183718)]
    void TeleportYourPlayerClientRpc(MasterPlayer MyPlayer, Vector3 where);

    [Call(865274921, Waits = Waiting.Always)]
    void ConfiguraBienEsteNombreClientRpc(
        SceneObject ObjId,
        MasterPlayer playerObj,
        string nombre,
        ulong dueñoDelNombre
    );

    [Call(2617423436)]
    void DejarDeQuemarEsteObjetoClientRpc(SceneObject ObjId, [Cause] ulong clientDueño);
}
