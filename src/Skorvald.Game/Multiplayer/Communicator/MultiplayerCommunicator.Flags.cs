/*
 * Relays a flag's state through the host, which filters out objects that are not flags, to each
 * peer's BanderaMPScript.
 */
namespace Skorvald.Game.Multiplayer;

// Every change of a capture flag, passed round.
public sealed partial class MultiplayerCommunicator
{
    void IServerCalls.EstoyBajandoBanderaServerRpc(
        ulong QuienBajaID,
        SceneObject BanderaObj,
        float porcentajeBajado,
        int BanderaActual
    )
    {
        if (BanderaObj.Get<BanderaMPScript>() is not null)
            Clients.SincronizenEstaBanderaClientRpc(QuienBajaID, BanderaObj, porcentajeBajado, BanderaActual);
    }

    /// <summary>
    /// Sets both values outright, so a later call replaces an earlier one; an object without the
    /// script is ignored.
    /// </summary>
    void IClientCalls.SincronizenEstaBanderaClientRpc(
        ulong QuienBajaID,
        SceneObject BanderaObj,
        float porcentajeBajado,
        int BanderaActual
    ) => BanderaObj.Get<BanderaMPScript>()?.SincronizarValores(BanderaActual, porcentajeBajado);
}
