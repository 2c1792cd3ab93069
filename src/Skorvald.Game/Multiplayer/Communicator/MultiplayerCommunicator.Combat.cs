using Skorvald.Engine.Network;

namespace Skorvald.Game.Multiplayer;

// A weapon acts on the peer that carries it. The others replay what they must see of it, and the hits that its peer
// reports; the copies of weapons, whose scripts are off, strike nothing themselves.
public sealed partial class MultiplayerCommunicator
{
    private const float BlowSearchRadius = 2;
    private const float ShotSearchRadius = 1;

    private static readonly LayerSet Struck = LayerSet.AllBut(Layer.IgnoreRays);

    /// <summary>What the search for a struck piece of scenery finds, when a hit names no object.</summary>
    public readonly List<Collider> ObjetosDisparados = [];
    public readonly List<Collider> ObjetosGolpeados = [];

    void IServerCalls.UnProjectilExplotoServerRpc(
        SceneObject? QuienExploto,
        int tipoExplosion,
        Vector3 PosicionColision,
        float potenciaExplosion,
        float daño,
        bool dañaDueño
    ) =>
        Clients.OiganTodosAquiExplotoUnProjectilClientRpc(
            QuienExploto,
            tipoExplosion,
            PosicionColision,
            potenciaExplosion,
            daño,
            dañaDueño
        );

    void IClientCalls.OiganTodosAquiExplotoUnProjectilClientRpc(
        SceneObject? QuienExploto,
        int tipoExplosion,
        Vector3 PosicionColision,
        float potenciaExplosion,
        float daño,
        bool dañaDueño
    ) =>
        BrenkoPrefs.shooter.Run(
            BrenkoPrefs.shooter.Detonate(
                QuienExploto,
                PosicionColision,
                new Warhead(tipoExplosion, potenciaExplosion, daño, dañaDueño)
            )
        );

    void IServerCalls.GolpeeAlgoServerRpc(
        ulong PlayerID,
        MasterPlayer PlayerGolpeadorObj,
        ArmaBlancaScript ArmaGolpeo,
        SceneObject? QueGolpeo,
        Vector3 PosicionGolpe,
        float daño,
        float fuerzaExplosion,
        bool puedeHeadshot
    ) =>
        Clients.OiganTodosAlgoFueGolpeadoClientRpc(
            PlayerID,
            PlayerGolpeadorObj,
            ArmaGolpeo,
            QueGolpeo,
            PosicionGolpe,
            daño,
            fuerzaExplosion,
            puedeHeadshot
        );

    void IClientCalls.OiganTodosAlgoFueGolpeadoClientRpc(
        ulong PlayerID,
        MasterPlayer PlayerGolpeadorObj,
        ArmaBlancaScript ArmaGolpeo,
        SceneObject? QueGolpeo,
        Vector3 PosicionGolpe,
        float daño,
        float fuerzaExplosion,
        bool puedeHeadshot
    )
    {
        if ((QueGolpeo ?? Scenery(PosicionGolpe, BlowSearchRadius, ObjetosGolpeados)) is not { } struck)
        {
            Log.Info("No se pudo detectar que objeto recibio el golpe");
            return;
        }
        BrenkoPrefs.shooter.NuevoGolpe(
            PlayerGolpeadorObj.Self,
            struck,
            PosicionGolpe,
            daño,
            fuerzaExplosion,
            puedeHeadshot
        );
    }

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
    ) =>
        Clients.OiganTodosUnNuevoProjectilFueDisparadoClientRpc(
            PlayerID,
            PlayerDisparadorObj,
            ArmaDisparoProjectil,
            potenciaExplosion,
            daño,
            tipoExplosion,
            direcionProjectil,
            PesoProjectil,
            fuego,
            dañaDueño
        );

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
    )
    {
        if (ArmaDisparoProjectil.Projectil is not { } projectile)
            return;
        BrenkoPrefs.shooter.NuevoProjectil(
            PlayerDisparadorObj.Self,
            ArmaDisparoProjectil.Self,
            projectile,
            new Warhead(tipoExplosion, potenciaExplosion, daño, dañaDueño),
            direcionProjectil,
            PesoProjectil,
            fuego
        );
    }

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
    )
    {
        if (PlayerOf(PlayerID) is not { } shooter)
            return;
        Clients.OiganTodosNuevoDisparoClientRpc(
            PlayerID,
            shooter,
            ArmaDisparo,
            daño,
            potenciaExplosion,
            PuntoDisparo,
            NormalDisparo,
            decal,
            quema,
            puedeHeadshot,
            ObjetoQueRecibioDisparo
        );
    }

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
    )
    {
        if ((ObjetoQueRecibioDisparo ?? Scenery(PuntoDisparo, ShotSearchRadius, ObjetosDisparados)) is not { } struck)
            return;
        BrenkoPrefs.shooter.NuevoDisparo(
            PlayerObjeto.Self,
            ArmaDisparo.Self,
            daño,
            potenciaExplosion,
            struck,
            PuntoDisparo,
            NormalDisparo,
            decal,
            quema,
            puedeHeadshot
        );
    }

    void IServerCalls.AtaqueConEstaArmaServerRpc(ulong PlayerID, ArmaBlancaScript ArmaBlancaAtaco) =>
        Clients.OiganTodosEstaArmaAtacoClientRpc(PlayerID, ArmaBlancaAtaco);

    void IClientCalls.OiganTodosEstaArmaAtacoClientRpc(ulong PlayerID, ArmaBlancaScript ArmaBlancaAtaco) =>
        ArmaBlancaAtaco.Run(ArmaBlancaAtaco.Swing());

    void IServerCalls.DispareEstaArmaServerRpc(
        ulong IDQueDisparo,
        ArmaScript ArmaQueDisparo,
        Vector3 PuntoDisparo,
        Vector3 RotationDisparo,
        Vector3 DireccionDisparo
    ) =>
        Clients.OiganTodosDisparenEstaArmaClientRpc(
            IDQueDisparo,
            ArmaQueDisparo,
            PuntoDisparo,
            RotationDisparo,
            DireccionDisparo
        );

    void IClientCalls.OiganTodosDisparenEstaArmaClientRpc(
        ulong IDQueDisparo,
        ArmaScript ArmaQueDisparo,
        Vector3 PuntoDisparo,
        Vector3 RotationDisparo,
        Vector3 DireccionDisparo
    ) => ArmaQueDisparo.Run(ArmaQueDisparo.Shoot(PuntoDisparo, RotationDisparo, DireccionDisparo));

    void IServerCalls.RecargueEstaArmaServerRpc(ArmaScript ArmaQueRecargo) =>
        Clients.OiganTodosEstaArmaRecargoClientRpc(ArmaQueRecargo);

    void IClientCalls.OiganTodosEstaArmaRecargoClientRpc(ArmaScript ArmaQueRecargo)
    {
        if (ArmaQueRecargo.Self.IsLive)
            ArmaQueRecargo.Run(ArmaQueRecargo.Reload());
        else
            ArmaQueRecargo.RecargarAlInstante();
    }

    void IServerCalls.DejarDeQuemarEsteObjetoServerRpc(SceneObject ObjId, ulong clientDueño) =>
        Clients.DejarDeQuemarEsteObjetoClientRpc(ObjId, clientDueño);

    void IClientCalls.DejarDeQuemarEsteObjetoClientRpc(SceneObject ObjId, ulong clientDueño) =>
        BrenkoPrefs.shooter.DejarDeQuemar(ObjId);

    /// <summary>
    /// The scenery that a hit which names no object struck: the first collider near the point that is not part of one of
    /// the match's objects. A player or a creature hit there would have been named.
    /// </summary>
    private static SceneObject? Scenery(Vector3 point, float radius, List<Collider> found)
    {
        PhysicsWorld.OverlapSphere(point, radius, Struck, found);
        foreach (var collider in found)
            if (collider.Self.Root.Get<Replica>() is null)
                return collider.Self;
        return null;
    }
}
