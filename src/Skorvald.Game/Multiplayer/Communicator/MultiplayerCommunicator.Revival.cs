namespace Skorvald.Game.Multiplayer;

public sealed partial class MultiplayerCommunicator
{
    void IServerCalls.PonmeRevivibleServerRpc(MasterPlayer PlayerObj)
    {
        // The match rules fill this.
    }

    void IClientCalls.OiganTodosEsteEsRevivibleClientRpc(MasterPlayer PlayerObj)
    {
        // The match rules fill this.
    }

    void IServerCalls.YaNoSoyRevivibleServerRpc(MasterPlayer PlayerObj, bool fueRevivido)
    {
        // The match rules fill this.
    }

    void IClientCalls.OiganTodosEsteYaNoEsRevivibleClientRpc(MasterPlayer PlayerObj, bool fueRevivido)
    {
        // The match rules fill this.
    }

    void IServerCalls.RevivemeServerRpc(MasterPlayer PlayerObj, float nuevaSalud, bool activarMovimiento) =>
        Clients.RevivanEsteTipoClientRpc(PlayerObj, nuevaSalud, activarMovimiento);

    /// <summary>The player stands up again on every peer; his own peer gives him his legs back when asked to.</summary>
    void IClientCalls.RevivanEsteTipoClientRpc(MasterPlayer PlayerObj, float nuevaSalud, bool activarMovimiento)
    {
        PlayerObj.Revivir(nuevaSalud, recuperarAntiguoInventario: false);
        if (activarMovimiento && PlayerObj.IsLocal)
            PlayerObj.ActivarCamMov();
    }

    void IServerCalls.SiendoRevividoServerRpc(
        MasterPlayer PlayerObj,
        float porcentajeRevivido,
        ulong IDQuienEstaReviviendo
    )
    {
        // The match rules fill this.
    }

    void IClientCalls.OiganEsteEstaSiendoRevividoClientRpc(
        MasterPlayer PlayerObj,
        float porcentajeRevivido,
        ulong IDQuienEstaReviviendo
    )
    {
        // The match rules fill this.
    }
}
