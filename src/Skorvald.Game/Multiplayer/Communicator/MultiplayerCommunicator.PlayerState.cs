/*
 * Relays changes of a player's state through the host in pairs of calls. Each ServerRpc handler
 * hands its arguments on unaltered to the matching ClientRpc, whose handler applies them to the
 * receiving peer's copy of the player. The player's id travels along, but these handlers act on
 * the object alone.
 */
namespace Skorvald.Game.Multiplayer;

// Each player's health, grenades, healing and flashlight are her own peer's to decide; the others bring their copy of
// her into line.
public sealed partial class MultiplayerCommunicator
{
    void IServerCalls.ActualizaMiEstadoDeSaludServerRpc(
        ulong IDJugador,
        MasterPlayer PlayerObj,
        float SaludActual,
        bool Muerto
    ) => Clients.ActualicenEstadoSaludDeEsteTipoClientRpc(IDJugador, PlayerObj, SaludActual, Muerto);

    void IClientCalls.ActualicenEstadoSaludDeEsteTipoClientRpc(
        ulong IDJugador,
        MasterPlayer PlayerObj,
        float SaludActual,
        bool Muerto
    )
    {
        // A dead copy reported alive is revived with the given health. A dead copy reported dead
        // again, say with 0 and true, fails both tests, so Murio is not run twice.
        if (!Muerto && PlayerObj.Muerto)
            PlayerObj.Revivir(SaludActual, recuperarAntiguoInventario: false);
        else if (!PlayerObj.Muerto)
        {
            // Set before Murio, which thus runs with the reported health already in place.
            PlayerObj.Salud = SaludActual;
            if (Muerto)
                PlayerObj.Murio();
        }
    }

    void IServerCalls.TireUnaGranadaServerRpc(ulong IDJugador, MasterPlayer PlayerObjGranadeando) =>
        Clients.EsteTiroUnaGranadaClientRpc(IDJugador, PlayerObjGranadeando);

    void IClientCalls.EsteTiroUnaGranadaClientRpc(ulong IDJugador, MasterPlayer PlayerObjGranadeando) =>
        PlayerObjGranadeando.Run(PlayerObjGranadeando.LanzarGranadaCoroutine());

    void IServerCalls.MeCureServerRpc(ulong IDJugador, MasterPlayer PlayerObjCurando) =>
        Clients.EsteTipoSeCuroClientRpc(IDJugador, PlayerObjCurando);

    void IClientCalls.EsteTipoSeCuroClientRpc(ulong IDJugador, MasterPlayer PlayerObjCurando) =>
        PlayerObjCurando.Run(PlayerObjCurando.CuracionCoroutine());

    void IServerCalls.EncendiMiLinternaServerRpc(
        ulong IDQueEncendio,
        MasterPlayer PlayerObjQueEncendio,
        bool valorLinterna
    ) => Clients.OiganTodosElEncendioSuLinternaClientRpc(IDQueEncendio, PlayerObjQueEncendio, valorLinterna);

    /// <summary>
    /// Carries the wanted state, not a toggle, so a repeated message leaves the light as it is.
    /// </summary>
    void IClientCalls.OiganTodosElEncendioSuLinternaClientRpc(
        ulong IDQueEncendio,
        MasterPlayer PlayerObjQueEncendio,
        bool valorLinterna
    ) => PlayerObjQueEncendio.LuzLinterna.Active = valorLinterna;
}
