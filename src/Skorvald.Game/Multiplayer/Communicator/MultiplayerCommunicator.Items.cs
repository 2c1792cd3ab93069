namespace Skorvald.Game.Multiplayer;

public sealed partial class MultiplayerCommunicator
{
    void IServerCalls.SpawnearNuevaLootboxServerRpc(Vector3 Pos) { }

    void IServerCalls.RomperEstaCajaServerRpc(ulong ClientQueRompio, LootboxScript CajaObj) { }

    void IServerCalls.SpawnearLootServerRpc(bool EsArma, int cual, Vector3 Pos, Quaternion Rot, int Municion) { }

    void IServerCalls.RecolecteMunicionServerRpc(
        MunicionScript MunicionObj,
        ArmaScript ArmaRecargadaObj,
        int Municion
    ) { }

    void IServerCalls.RecolecteSuministroServerRpc(
        CurasGranadasScript SuministroObj,
        MasterPlayer PlayerObj,
        int tipoSuministro,
        int CantidadSuministro
    ) { }

    void IServerCalls.DespawnearBarrilServerRpc(BarrilExplosivoScript ObjId) { }

    void IServerCalls.ExploteEsteBarrilServerRpc(BarrilExplosivoScript BarrilObj, ulong IDQuienExploto) { }

    void IServerCalls.AcaboDeTirarEsteObjetoServerRpc(
        ulong IDDeQuienLoTiro,
        ObjetoScript ObjetoTirado,
        bool ActivarElObjeto,
        int enQueSlotEstaba
    ) { }

    void IServerCalls.DesequipeEsteObjetoServerRpc(ObjetoScript ObjetoEquipado) { }

    void IServerCalls.EquipeEsteObjetoServerRpc(ObjetoScript ObjetoEquipado, ulong IDDeQuienLoEquipo) { }

    void IServerCalls.DameEsteObjetoServerRpc(
        ulong IDDeQuienLoRecolecto,
        PlayerInventory InventarioDeQuienLoRecolecto,
        ObjetoScript ObjetoRecolectado,
        int CualSlot,
        bool efectos,
        bool EstaReemplazando
    ) { }

    void IClientCalls.RomperEstaCajaClientRpc(ulong ClientQueRompio, LootboxScript CajaObj) { }

    void IClientCalls.SpawnearLootClientRpc(SceneObject Obj, int Municion) { }

    void IClientCalls.RecolecteMunicionClientRpc(ArmaScript ArmaRecargadaObj, int Municion) { }

    void IClientCalls.RecolecteSuministroClientRpc(
        MasterPlayer PlayerObj,
        int tipoSuministro,
        int CantidadSuministro
    ) { }

    void IClientCalls.OiganEsteBarrilFueExplotadoClientRpc(BarrilExplosivoScript BarrilObj, ulong IDQuienExploto) { }

    void IClientCalls.OiganTodosEsteTipoTiroEsteObjetoClientRpc(
        MasterPlayer PlayerDeQuienLoTiro,
        ObjetoScript ObjetoTirado,
        bool ActivarElObjeto,
        int enQueSlotEstaba
    ) { }

    void IClientCalls.OiganTodosEsteTipoDesequipoEsteObjetoClientRpc(ObjetoScript ObjetoEquipado) { }

    void IClientCalls.OiganTodosEsteTipoEquipoEsteObjetoClientRpc(
        ObjetoScript ObjetoEquipado,
        ulong IDDeQuienLoEquipo
    ) { }

    void IClientCalls.OiganTodosEsteTipoRecolectoEsteObjetoClientRpc(
        MasterPlayer PlayerDeQuienLoRecolecto,
        ObjetoScript ObjetoRecolectado,
        int CualSlot,
        bool efectos,
        bool EstaReemplazando
    ) { }
}
