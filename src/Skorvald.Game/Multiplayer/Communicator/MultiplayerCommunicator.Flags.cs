namespace Skorvald.Game.Multiplayer;

public sealed partial class MultiplayerCommunicator
{
    void IServerCalls.EstoyBajandoBanderaServerRpc(
        ulong QuienBajaID,
        SceneObject BanderaObj,
        float porcentajeBajado,
        int BanderaActual
    )
    {
        // The match rules fill this.
    }

    void IClientCalls.SincronizenEstaBanderaClientRpc(
        ulong QuienBajaID,
        SceneObject BanderaObj,
        float porcentajeBajado,
        int BanderaActual
    )
    {
        // The match rules fill this.
    }
}
