namespace Skorvald.Game.Multiplayer;

public sealed partial class MultiplayerCommunicator
{
    void IServerCalls.SincronizaSaludDinoServerRpc(DinosaurioScript dino, float salud, bool murio) { }

    void IClientCalls.OiganSincronicenEsteDinoClientRpc(DinosaurioScript dino, float salud, bool murio) { }

    void IServerCalls.EsteDinoHizoSonidoServerRpc(DinosaurioScript dinoObj, int CualSonido, bool urgente) { }

    void IClientCalls.OiganEsteDinoHizoUnSonidoClientRpc(DinosaurioScript dinoObj, int CualSonido, bool urgente) { }

    void IServerCalls.SpawneoUnDinoServerRpc(ulong DinoID) { }

    void IServerCalls.EsteDinoGolpeoServerRpc(
        DinosaurioScript DinoObj,
        SceneObject? QuienGolpeo,
        Vector3 PosGolpe,
        float daño,
        float FuerzaExplosion,
        bool puedeHeadshot
    ) { }

    void IClientCalls.OiganEsteDinoGolpeoClientRpc(
        DinosaurioScript DinoObj,
        SceneObject? QuienGolpeo,
        Vector3 PosGolpe,
        float daño,
        float FuerzaExplosion,
        bool puedeHeadshot
    ) { }

    void IServerCalls.EsteDinoRugioServerRpc(DinosaurioScript DinoObj) { }

    void IClientCalls.OiganEsteDinoRugioClientRpc(DinosaurioScript DinoObj) { }
}
