namespace Skorvald.Game.Multiplayer;

public sealed partial class MultiplayerCommunicator
{
    void IServerCalls.DameMiInventarioServerRpc(ulong ID) { }

    void IClientCalls.TerminaDeConfigurarEsteInventarioClientRpc(PlayerInventory InvID, MasterPlayer DueñoID) { }

    void IClientCalls.ConfiguraTuJugadorClientRpc(bool ponerNombres, MasterPlayer MiPlayerID) { }

    void IClientCalls.ConfiguraUnPocoEsteOtroJugadorClientRpc(ulong DueñoDelPlayerID, MasterPlayer PlayerObj) { }

    void IServerCalls.PonmeMiSkinServerRpc(ulong id, int cualSkin) { }

    void IClientCalls.ConfiguraBienEsteSkinClientRpc(
        MasterPlayer PlayerId,
        SceneObject netObjid,
        ulong dueñoDelSkin
    ) { }

    void IServerCalls.PonmeMiNombreServerRpc(ulong id, string nombre) { }

    void IClientCalls.ConfiguraBienEsteNombreClientRpc(
        SceneObject ObjId,
        MasterPlayer playerObj,
        string nombre,
        ulong dueñoDelNombre
    ) { }
}
