/*
 * Relays what the host's creatures do so that the guests' copies follow. Each event enters through
 * an IServerCalls body on the host, which forwards it, and the IClientCalls body applies it to the
 * local DinosaurioScript or, for a strike, through BrenkoPrefs.shooter.
 */
namespace Skorvald.Game.Multiplayer;

// The creatures are the host's: it runs them, and tells the other peers how each fares, what it says and whom it strikes.
public sealed partial class MultiplayerCommunicator
{
    void IServerCalls.SincronizaSaludDinoServerRpc(DinosaurioScript dino, float salud, bool murio) =>
        Clients.OiganSincronicenEsteDinoClientRpc(dino, salud, murio);

    void IClientCalls.OiganSincronicenEsteDinoClientRpc(DinosaurioScript dino, float salud, bool murio)
    {
        // The health is set before Murio runs, so that the death starts from the final value.
        dino.Salud = salud;
        if (murio)
            dino.Murio();
    }

    void IServerCalls.EsteDinoHizoSonidoServerRpc(DinosaurioScript dinoObj, int CualSonido, bool urgente) =>
        Clients.OiganEsteDinoHizoUnSonidoClientRpc(dinoObj, CualSonido, urgente);

    void IClientCalls.OiganEsteDinoHizoUnSonidoClientRpc(DinosaurioScript dinoObj, int CualSonido, bool urgente)
    {
        // The index arrives unchecked, so it is tested here: with four sounds, 0 to 3 play, while
        // -1 and 4 are ignored instead of throwing.
        if (CualSonido >= 0 && CualSonido < dinoObj.DiccionarioSonidos.Count)
            dinoObj.PonerSonido(dinoObj.DiccionarioSonidos[CualSonido], urgente);
    }

    // The spawn itself reaches every peer with the creature; the report asks nothing more.
    void IServerCalls.SpawneoUnDinoServerRpc(ulong DinoID) { }

    void IServerCalls.EsteDinoGolpeoServerRpc(
        DinosaurioScript DinoObj,
        SceneObject? QuienGolpeo,
        Vector3 PosGolpe,
        float daño,
        float FuerzaExplosion,
        bool puedeHeadshot
    ) => Clients.OiganEsteDinoGolpeoClientRpc(DinoObj, QuienGolpeo, PosGolpe, daño, FuerzaExplosion, puedeHeadshot);

    void IClientCalls.OiganEsteDinoGolpeoClientRpc(
        DinosaurioScript DinoObj,
        SceneObject? QuienGolpeo,
        Vector3 PosGolpe,
        float daño,
        float FuerzaExplosion,
        bool puedeHeadshot
    )
    {
        // Unlike a player's blow, a strike with no target starts no search for scenery.
        if (QuienGolpeo is not null)
            BrenkoPrefs.shooter.NuevoGolpe(DinoObj.Self, QuienGolpeo, PosGolpe, daño, FuerzaExplosion, puedeHeadshot);
    }

    void IServerCalls.EsteDinoRugioServerRpc(DinosaurioScript DinoObj) => Clients.OiganEsteDinoRugioClientRpc(DinoObj);

    void IClientCalls.OiganEsteDinoRugioClientRpc(DinosaurioScript DinoObj)
    {
        // The roar timer is reset before the routine starts, so the routine begins with it at
        // zero.
        DinoObj.tiempoRugido = 0;
        DinoObj.Run(DinoObj.RugidoCoroutine());
    }
}
