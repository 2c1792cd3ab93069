namespace Skorvald.Game.Multiplayer;

public sealed partial class MultiplayerCommunicator
{
    void IServerCalls.DameSubfusilCazadorServerRpc(MasterPlayer PlayerObj, PlayerInventory InvObj)
    {
        // The match rules fill this.
    }

    void IClientCalls.DameSubfusilCazadorClientRpc(
        MasterPlayer PlayerObj,
        PlayerInventory InvObj,
        ObjetoScript SubfusilObj
    )
    {
        // The match rules fill this.
    }

    void IClientCalls.SpawnearMunicionRevolverClientRpc(SceneObject MunID)
    {
        // The match rules fill this.
    }

    void IServerCalls.DarMacheteAsesinoServerRpc(MasterPlayer AseObjID, PlayerInventory AsesinoInvID)
    {
        // The match rules fill this.
    }

    void IClientCalls.DarMacheteAsesinoClientRpc(
        MasterPlayer AseObjID,
        PlayerInventory AsesinoInvID,
        ObjetoScript MacheteObjID
    )
    {
        // The match rules fill this.
    }

    void IServerCalls.DarRevolverDetectiveServerRpc(
        MasterPlayer DetecObjID,
        PlayerInventory DetectiveInvID,
        int CuantosJugadores
    )
    {
        // The match rules fill this.
    }

    void IClientCalls.DarRevolverDetectiveClientRpc(
        MasterPlayer DetecObjID,
        PlayerInventory DetectiveInvID,
        ObjetoScript RevolverObjID,
        int CuantosJugadores
    )
    {
        // The match rules fill this.
    }
}
