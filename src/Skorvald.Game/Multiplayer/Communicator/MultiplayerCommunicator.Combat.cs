/*
 * Passes weapon events from the peer where they happen to the others and replays them there. Each
 * event takes two steps: the IServerCalls body runs on the host and forwards it through Clients,
 * and the IClientCalls body acts on the local copies of weapon and target. Swings, shots and
 * reloads run as routines on the weapon itself, while hits, projectiles and bursts go to
 * BrenkoPrefs.shooter. A hit that names no object is matched to nearby scenery by Scenery, and is
 * dropped if none is found.
 */
using Skorvald.Engine.Network;

namespace Skorvald.Game.Multiplayer;

// A weapon acts on the peer that carries it. The others replay what they must see of it, and the hits that its peer
// reports; the copies of weapons, whose scripts are off, strike nothing themselves.
public sealed partial class MultiplayerCommunicator
{
    /// <summary>
    /// A blow searches wider than a shot: with a wall 1.5 from the reported point and no object
    /// named, the blow finds it and the shot does not.
    /// </summary>
    private const float BlowSearchRadius = 2;
    private const float ShotSearchRadius = 1;

    /// <summary>
    /// Keeps colliders on the IgnoreRays layer from being taken for the struck scenery.
    /// </summary>
    private static readonly LayerSet Struck = LayerSet.AllBut(Layer.IgnoreRays);

    /// <summary>What the search for a struck piece of scenery finds, when a hit names no object.</summary>
    public readonly List<Collider> ObjetosDisparados = [];
    /// <summary>
    /// Kept apart from the list for shots, so that a search for one kind of hit leaves the other's
    /// results alone.
    /// </summary>
    public readonly List<Collider> ObjetosGolpeados = [];

    void IServerCalls.UnProjectilExplotoServerRpc(Estallido estallido) =>
        Clients.OiganTodosAquiExplotoUnProjectilClientRpc(estallido);

    /// <summary>
    /// Detonate gives back a routine, which has to be handed to Run to play out. A null
    /// QuienExploto is passed along as a burst that belongs to nobody.
    /// </summary>
    void IClientCalls.OiganTodosAquiExplotoUnProjectilClientRpc(Estallido estallido) =>
        BrenkoPrefs.shooter.Run(
            BrenkoPrefs.shooter.Detonate(estallido.QuienExploto, estallido.PosicionColision, estallido.Carga)
        );

    void IServerCalls.GolpeeAlgoServerRpc(
        ulong PlayerID,
        MasterPlayer PlayerGolpeadorObj,
        ArmaBlancaScript ArmaGolpeo,
        Golpe golpe
    ) => Clients.OiganTodosAlgoFueGolpeadoClientRpc(PlayerID, PlayerGolpeadorObj, ArmaGolpeo, golpe);

    void IClientCalls.OiganTodosAlgoFueGolpeadoClientRpc(
        ulong PlayerID,
        MasterPlayer PlayerGolpeadorObj,
        ArmaBlancaScript ArmaGolpeo,
        Golpe golpe
    )
    {
        // An object named by the sender is used as it is, with no search; the scenery is searched
        // only when the name is null.
        if ((golpe.QueGolpeo ?? Scenery(golpe.PosicionGolpe, BlowSearchRadius, ObjetosGolpeados)) is not { } struck)
        {
            // Without a target there is nothing to apply the damage to, so the blow ends here on
            // this peer.
            Log.Info("No se pudo detectar que objeto recibio el golpe");
            return;
        }
        Strike(PlayerGolpeadorObj.Self, struck, golpe);
    }

    void IServerCalls.DisparoUnNuevoProjectilServerRpc(
        ulong PlayerID,
        MasterPlayer PlayerDisparadorObj,
        ArmaScript ArmaDisparoProjectil,
        Lanzamiento lanzamiento
    ) =>
        Clients.OiganTodosUnNuevoProjectilFueDisparadoClientRpc(
            PlayerID,
            PlayerDisparadorObj,
            ArmaDisparoProjectil,
            lanzamiento
        );

    void IClientCalls.OiganTodosUnNuevoProjectilFueDisparadoClientRpc(
        ulong PlayerID,
        MasterPlayer PlayerDisparadorObj,
        ArmaScript ArmaDisparoProjectil,
        Lanzamiento lanzamiento
    )
    {
        // A weapon with no projectile template has nothing to launch, so the call is ignored.
        if (ArmaDisparoProjectil.Projectil is not { } projectile)
            return;
        BrenkoPrefs.shooter.NuevoProjectil(
            PlayerDisparadorObj.Self,
            ArmaDisparoProjectil.Self,
            projectile,
            lanzamiento.Carga,
            lanzamiento.direcionProjectil,
            lanzamiento.PesoProjectil,
            lanzamiento.fuego
        );
    }

    void IServerCalls.OcurrioUnNuevoDisparoServerRpc(ulong PlayerID, ArmaScript ArmaDisparo, Impacto impacto)
    {
        // The client call needs the shooter's player as an object. A sender without one, such as a
        // peer whose player does not exist, has its shot dropped.
        if (PlayerOf(PlayerID) is { } shooter)
            Clients.OiganTodosNuevoDisparoClientRpc(PlayerID, shooter, ArmaDisparo, impacto);
    }

    void IClientCalls.OiganTodosNuevoDisparoClientRpc(
        ulong PlayerID,
        MasterPlayer PlayerObjeto,
        ArmaScript ArmaDisparo,
        Impacto impacto
    )
    {
        // The same choice as for a blow, with the smaller radius around the point of impact; a
        // miss is dropped without a log entry.
        var hit = impacto.ObjetoQueRecibioDisparo ?? Scenery(impacto.PuntoDisparo, ShotSearchRadius, ObjetosDisparados);
        if (hit is not { } struck)
            return;
        BrenkoPrefs.shooter.NuevoDisparo(
            PlayerObjeto.Self,
            ArmaDisparo.Self,
            impacto.daño,
            impacto.potenciaExplosion,
            struck,
            impacto.PuntoDisparo,
            impacto.NormalDisparo,
            impacto.decal,
            impacto.quema,
            impacto.puedeHeadshot
        );
    }

    void IServerCalls.AtaqueConEstaArmaServerRpc(ulong PlayerID, ArmaBlancaScript ArmaBlancaAtaco) =>
        Clients.OiganTodosEstaArmaAtacoClientRpc(PlayerID, ArmaBlancaAtaco);

    /// <summary>
    /// Plays the swing alone. What the blade struck arrives as a blow in a call of its own, so a
    /// swing that hits nothing is still seen.
    /// </summary>
    void IClientCalls.OiganTodosEstaArmaAtacoClientRpc(ulong PlayerID, ArmaBlancaScript ArmaBlancaAtaco) =>
        ArmaBlancaAtaco.Run(ArmaBlancaAtaco.Swing());

    void IServerCalls.DispareEstaArmaServerRpc(ulong IDQueDisparo, ArmaScript ArmaQueDisparo, Apunte apunte) =>
        Clients.OiganTodosDisparenEstaArmaClientRpc(IDQueDisparo, ArmaQueDisparo, apunte);

    /// <summary>
    /// The three vectors come from the shooter, so the replay uses the aim it had and not one
    /// worked out from this peer's copy of the weapon.
    /// </summary>
    void IClientCalls.OiganTodosDisparenEstaArmaClientRpc(
        ulong IDQueDisparo,
        ArmaScript ArmaQueDisparo,
        Apunte apunte
    ) => ArmaQueDisparo.Run(ArmaQueDisparo.Shoot(apunte.PuntoDisparo, apunte.RotationDisparo, apunte.DireccionDisparo));

    void IServerCalls.RecargueEstaArmaServerRpc(ArmaScript ArmaQueRecargo) =>
        Clients.OiganTodosEstaArmaRecargoClientRpc(ArmaQueRecargo);

    void IClientCalls.OiganTodosEstaArmaRecargoClientRpc(ArmaScript ArmaQueRecargo)
    {
        // A weapon that is put away has been deactivated. When it is not live here, the reload is
        // applied at once instead of being started as a routine on it.
        if (ArmaQueRecargo.Self.IsLive)
            ArmaQueRecargo.Run(ArmaQueRecargo.Reload());
        else
            ArmaQueRecargo.RecargarAlInstante();
    }

    void IServerCalls.DejarDeQuemarEsteObjetoServerRpc(SceneObject ObjId, ulong clientDueño) =>
        Clients.DejarDeQuemarEsteObjetoClientRpc(ObjId, clientDueño);

    void IClientCalls.DejarDeQuemarEsteObjetoClientRpc(SceneObject ObjId, ulong clientDueño) =>
        BrenkoPrefs.shooter.DejarDeQuemar(ObjId);

    /// <summary>A blow that another player dealt with her blade, dealt again here.</summary>
    private static void Strike(SceneObject striker, SceneObject struck, Golpe golpe) =>
        BrenkoPrefs.shooter.NuevoGolpe(
            striker,
            struck,
            golpe.PosicionGolpe,
            golpe.daño,
            golpe.fuerzaExplosion,
            golpe.puedeHeadshot
        );

    /// <summary>
    /// The scenery that a hit which names no object struck: the first collider near the point that is not part of one of
    /// the match's objects. A player or a creature hit there would have been named.
    /// </summary>
    private static SceneObject? Scenery(Vector3 point, float radius, List<Collider> found)
    {
        // Gathers the colliders within the radius into the caller's list. The loop takes the first
        // acceptable one in the order found, which need not be the nearest.
        PhysicsWorld.OverlapSphere(point, radius, Struck, found);
        // The replica is looked for on the root, because a collider may sit deep inside an object:
        // an arm's collider leads to its player's root and is skipped.
        foreach (var collider in found)
            if (collider.Self.Root.Get<Replica>() is null)
                return collider.Self;
        // Reached when nothing is near or only replicated objects are; the callers then drop the
        // hit.
        return null;
    }
}
