namespace Skorvald.Game.Multiplayer;

public sealed partial class MultiplayerCommunicator
{
    void IServerCalls.UnProjectilExplotoServerRpc(
        SceneObject? QuienExploto,
        int tipoExplosion,
        Vector3 PosicionColision,
        float potenciaExplosion,
        float daño,
        bool dañaDueño
    ) { }

    void IClientCalls.OiganTodosAquiExplotoUnProjectilClientRpc(
        SceneObject? QuienExploto,
        int tipoExplosion,
        Vector3 PosicionColision,
        float potenciaExplosion,
        float daño,
        bool dañaDueño
    ) { }

    void IServerCalls.GolpeeAlgoServerRpc(
        ulong PlayerID,
        MasterPlayer PlayerGolpeadorObj,
        ArmaBlancaScript ArmaGolpeo,
        SceneObject? QueGolpeo,
        Vector3 PosicionGolpe,
        float daño,
        float fuerzaExplosion,
        bool puedeHeadshot
    ) { }

    void IClientCalls.OiganTodosAlgoFueGolpeadoClientRpc(
        ulong PlayerID,
        MasterPlayer PlayerGolpeadorObj,
        ArmaBlancaScript ArmaGolpeo,
        SceneObject? QueGolpeo,
        Vector3 PosicionGolpe,
        float daño,
        float fuerzaExplosion,
        bool puedeHeadshot
    ) { }

    void IServerCalls.DisparoUnNuevoProjectilServerRpc(
        ulong PlayerID,
        MasterPlayer PlayerDisparadorObj,
        ArmaScript ArmaDisparoProjectil,
        float potenciaExplosion,
        float daño,
        int tipoExplosion,
        Vector3 direcionProjectil,
        float PesoProjectil,
        bool fuego,
        bool dañaDueño
    ) { }

    void IClientCalls.OiganTodosUnNuevoProjectilFueDisparadoClientRpc(
        ulong PlayerID,
        MasterPlayer PlayerDisparadorObj,
        ArmaScript ArmaDisparoProjectil,
        float potenciaExplosion,
        float daño,
        int tipoExplosion,
        Vector3 direcionProjectil,
        float PesoProjectil,
        bool fuego,
        bool dañaDueño
    ) { }

    void IServerCalls.OcurrioUnNuevoDisparoServerRpc(
        ulong PlayerID,
        ArmaScript ArmaDisparo,
        float daño,
        float potenciaExplosion,
        Vector3 PuntoDisparo,
        Vector3 NormalDisparo,
        bool decal,
        bool quema,
        bool puedeHeadshot,
        SceneObject? ObjetoQueRecibioDisparo
    ) { }

    void IClientCalls.OiganTodosNuevoDisparoClientRpc(
        ulong PlayerID,
        MasterPlayer PlayerObjeto,
        ArmaScript ArmaDisparo,
        float daño,
        float potenciaExplosion,
        Vector3 PuntoDisparo,
        Vector3 NormalDisparo,
        bool decal,
        bool quema,
        bool puedeHeadshot,
        SceneObject? ObjetoQueRecibioDisparo
    ) { }

    void IServerCalls.AtaqueConEstaArmaServerRpc(ulong PlayerID, ArmaBlancaScript ArmaBlancaAtaco) { }

    void IClientCalls.OiganTodosEstaArmaAtacoClientRpc(ulong PlayerID, ArmaBlancaScript ArmaBlancaAtaco) { }

    void IServerCalls.DispareEstaArmaServerRpc(
        ulong IDQueDisparo,
        ArmaScript ArmaQueDisparo,
        Vector3 PuntoDisparo,
        Vector3 RotationDisparo,
        Vector3 DireccionDisparo
    ) { }

    void IClientCalls.OiganTodosDisparenEstaArmaClientRpc(
        ulong IDQueDisparo,
        ArmaScript ArmaQueDisparo,
        Vector3 PuntoDisparo,
        Vector3 RotationDisparo,
        Vector3 DireccionDisparo
    ) { }

    void IServerCalls.RecargueEstaArmaServerRpc(ArmaScript ArmaQueRecargo) { }

    void IClientCalls.OiganTodosEstaArmaRecargoClientRpc(ArmaScript ArmaQueRecargo) { }

    void IServerCalls.DejarDeQuemarEsteObjetoServerRpc(SceneObject ObjId, ulong clientDueño) { }

    void IClientCalls.DejarDeQuemarEsteObjetoClientRpc(SceneObject ObjId, ulong clientDueño) { }
}
