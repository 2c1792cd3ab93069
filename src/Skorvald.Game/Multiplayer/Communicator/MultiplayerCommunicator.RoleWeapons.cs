namespace Skorvald.Game.Multiplayer;

// The weapons that come with a role: the murderer's machete, the detective's revolver, the hunter's submachine gun; and
// the murder mystery's single-bullet cartridges.
public sealed partial class MultiplayerCommunicator
{
    public const int MacheteTemplate = 5;
    public const int RevolverTemplate = 7;
    public const int SubmachineGunTemplate = 10;
    public const float RoleDamage = 200;
    public const float HunterDamage = 5;

    /// <summary>The detective's rounds: two, and more in a big match.</summary>
    public static int BalasDetective(int CuantosJugadores) => CuantosJugadores < 6 ? 2 : CuantosJugadores / 3;

    void IServerCalls.DameSubfusilCazadorServerRpc(MasterPlayer PlayerObj, PlayerInventory InvObj) =>
        Clients.DameSubfusilCazadorClientRpc(PlayerObj, InvObj, SpawnRoleWeapon(SubmachineGunTemplate));

    void IClientCalls.DameSubfusilCazadorClientRpc(
        MasterPlayer PlayerObj,
        PlayerInventory InvObj,
        ObjetoScript SubfusilObj
    )
    {
        var gun = SubfusilObj.Self.Get<ArmaScript>();
        gun?.dañoArma = HunterDamage;
        gun?.MunicionInfinita = true;
        KeepForRole(SubfusilObj);
        Grant(PlayerObj, InvObj, SubfusilObj);
    }

    void IClientCalls.SpawnearMunicionRevolverClientRpc(SceneObject MunID) =>
        MunID.Get<MunicionScript>()?.CuantaMunicion = 1;

    void IServerCalls.DarMacheteAsesinoServerRpc(MasterPlayer AseObjID, PlayerInventory AsesinoInvID) =>
        Clients.DarMacheteAsesinoClientRpc(AseObjID, AsesinoInvID, SpawnRoleWeapon(MacheteTemplate));

    void IClientCalls.DarMacheteAsesinoClientRpc(
        MasterPlayer AseObjID,
        PlayerInventory AsesinoInvID,
        ObjetoScript MacheteObjID
    )
    {
        MacheteObjID.Self.Get<ArmaBlancaScript>()?.daño = RoleDamage;
        KeepForRole(MacheteObjID);
        // Once dropped, it could never be picked up again: the murderer keeps it to the end.
        MacheteObjID.puedeSerTirado = false;
        Grant(AseObjID, AsesinoInvID, MacheteObjID);
    }

    void IServerCalls.DarRevolverDetectiveServerRpc(
        MasterPlayer DetecObjID,
        PlayerInventory DetectiveInvID,
        int CuantosJugadores
    )
    {
        var revolver = SpawnRoleWeapon(RevolverTemplate);
        DetecRevolverObjID.Value = IdOf(revolver.Self);
        Clients.DarRevolverDetectiveClientRpc(DetecObjID, DetectiveInvID, revolver, CuantosJugadores);
    }

    void IClientCalls.DarRevolverDetectiveClientRpc(
        MasterPlayer DetecObjID,
        PlayerInventory DetectiveInvID,
        ObjetoScript RevolverObjID,
        int CuantosJugadores
    )
    {
        if (RevolverObjID.Self.Get<ArmaScript>() is { } revolver)
            (revolver.MunicionExtra, revolver.dañoArma, revolver.Municion) = (
                0,
                RoleDamage,
                BalasDetective(CuantosJugadores)
            );

        // A fresh aura, off while it is carried, through which a dropped revolver is picked up.
        var aura = BrenkoPrefs.AuraObjetos.Create(RevolverObjID.Self);
        aura.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        aura.Add(new LookAtScript { PosToLook = Camera.Current?.Self });
        aura.Add(new InteractionDesviadorScript { Metodo = RevolverObjID.Interaction });
        RevolverObjID.MiAura?.Destroy();
        RevolverObjID.MiAura = aura;
        aura.Active = false;
        Grant(DetecObjID, DetectiveInvID, RevolverObjID);
    }

    /// <summary>A weapon that nobody but its first holder can ever pick up, once he has it.</summary>
    private void KeepForRole(ObjetoScript weapon)
    {
        weapon.Aura = false;
        weapon.MiAura?.Destroy();
        weapon.MiAura = null;
        Run(LockOnceCarried(weapon));
    }

    private static IEnumerator<Wait> LockOnceCarried(ObjetoScript weapon)
    {
        yield return Wait.Until(() => !weapon.Exists || weapon.enInventario);
        if (weapon.Exists)
            weapon.puedeSerRecogido = false;
    }

    private static ObjetoScript SpawnRoleWeapon(int template)
    {
        var weapon = BrenkoSteam.ArmasPrefabsOnline[template].Create(Vector3.Zero, Quaternion.Identity);
        Replicas.Spawn(weapon);
        return weapon.Require<ObjetoScript>();
    }

    /// <summary>
    /// The host carries out only the request of the role's own peer, so only that one asks. A peer that has not yet set up
    /// the player's inventory holds the news of the pick-up back until it has.
    /// </summary>
    private void Grant(MasterPlayer player, PlayerInventory inventory, ObjetoScript weapon)
    {
        var owner = player.Self.Require<Replica>().Owner;
        if (owner == Connection.LocalId)
            ToHost.DameEsteObjetoServerRpc(owner, inventory, weapon, 1, false, false);
    }
}
