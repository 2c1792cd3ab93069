namespace Skorvald.Game.Multiplayer;

public sealed partial class MultiplayerCommunicator
{
    void IServerCalls.EsteJugadorVaAlEquipoServerRpc(
        int equipo,
        MasterPlayer PlayerObj,
        SceneObject? NombreObj,
        string equipoNombre
    )
    {
        // The match rules fill this.
    }

    void IClientCalls.EsteJugadorVaAlEquipoClientRpc(
        int equipo,
        MasterPlayer PlayerObj,
        SceneObject? NombreObj,
        string equipoNombre
    )
    {
        // The match rules fill this.
    }

    void IClientCalls.TeleportYourPlayerClientRpc(MasterPlayer MyPlayer, Vector3 where)
    {
        // The match rules fill this.
    }

    void IServerCalls.IWasKilledServerRpc(string MyName, string NameWhoKilledMe)
    {
        // The match rules fill this.
    }
}
