namespace Skorvald.Game.Multiplayer;

public sealed partial class MultiplayerCommunicator
{
    void IServerCalls.ActualizaMiEstadoDeSaludServerRpc(
        ulong IDJugador,
        MasterPlayer PlayerObj,
        float SaludActual,
        bool Muerto
    ) { }

    void IClientCalls.ActualicenEstadoSaludDeEsteTipoClientRpc(
        ulong IDJugador,
        MasterPlayer PlayerObj,
        float SaludActual,
        bool Muerto
    ) { }

    void IServerCalls.TireUnaGranadaServerRpc(ulong IDJugador, MasterPlayer PlayerObjGranadeando) { }

    void IClientCalls.EsteTiroUnaGranadaClientRpc(ulong IDJugador, MasterPlayer PlayerObjGranadeando) { }

    void IServerCalls.MeCureServerRpc(ulong IDJugador, MasterPlayer PlayerObjCurando) { }

    void IClientCalls.EsteTipoSeCuroClientRpc(ulong IDJugador, MasterPlayer PlayerObjCurando) { }

    void IServerCalls.EncendiMiLinternaServerRpc(
        ulong IDQueEncendio,
        MasterPlayer PlayerObjQueEncendio,
        bool valorLinterna
    ) { }

    void IClientCalls.OiganTodosElEncendioSuLinternaClientRpc(
        ulong IDQueEncendio,
        MasterPlayer PlayerObjQueEncendio,
        bool valorLinterna
    ) { }
}
