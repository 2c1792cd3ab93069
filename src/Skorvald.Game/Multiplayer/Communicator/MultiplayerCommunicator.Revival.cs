/*
 * Carries a downed player's state between peers: each request reaches the host as a server call,
 * which sends the matching client call to every peer. Being revivable rests on an enabled
 * RevivibleScript on the body parts, which the later calls test to tell whether the player is
 * still down. The host alone spawns and despawns the marker and, after a successful rescue, sends
 * the request that ends in Revivir on every peer.
 */
namespace Skorvald.Game.Multiplayer;

public sealed partial class MultiplayerCommunicator
{
    public const string RevivalMarkerName = "SEÑALREVIVIR";
    public const float HealthAfterRevival = 50;
    private const int RevivalMarkerTemplate = 2;

    void IServerCalls.PonmeRevivibleServerRpc(MasterPlayer PlayerObj) =>
        Clients.OiganTodosEsteEsRevivibleClientRpc(PlayerObj);

    /// <summary>The player's body parts can now be helped up, for 30 s; the host hangs one marker on him.</summary>
    void IClientCalls.OiganTodosEsteEsRevivibleClientRpc(MasterPlayer PlayerObj)
    {
        (PlayerObj.estaSiendoRevivido, PlayerObj.porcentajeRevivido) = (false, 0);
        (PlayerObj.tiempoRestanteDeVida, PlayerObj.YaRestoEsteFrame) = (RevivibleScript.Countdown, false);
        // Parts whose script is already enabled are skipped, so a repeated call restarts the
        // countdown without stacking a second script on them.
        foreach (var part in PlayerObj.Ragdoll)
            if (part.Self.Get<RevivibleScript>() is not { Enabled: true })
            {
                part.Self.Add<RevivibleScript>();
                part.Self.Layer = Layer.Revivible;
            }
        // The marker is looked up by name under the player, so a second call hangs no second one.
        // If the prefab list is too short, the player stays revivable without a marker.
        if (
            !Connection.IsHost
            || PlayerObj.Self.Find(RevivalMarkerName) is not null
            || BrenkoSteam.PrefabsOnline.ElementAtOrDefault(RevivalMarkerTemplate) is not { } template
        )
            return;
        var marker = template.Create(Vector3.Zero, Quaternion.Identity);
        marker.Name = RevivalMarkerName;
        Replicas.Spawn(marker).Attach(PlayerObj.Self.Require<Replica>());
    }

    /// <summary>Only a downed player can stop being one.</summary>
    void IServerCalls.YaNoSoyRevivibleServerRpc(MasterPlayer PlayerObj, bool fueRevivido)
    {
        // Once the client call has run on the host, no enabled script is left, so a later
        // duplicate request is dropped and cannot revive him again.
        if (PlayerObj.Ragdoll.Any(part => part.Self.Get<RevivibleScript>() is { Enabled: true }))
            Clients.OiganTodosEsteYaNoEsRevivibleClientRpc(PlayerObj, fueRevivido);
    }

    void IClientCalls.OiganTodosEsteYaNoEsRevivibleClientRpc(MasterPlayer PlayerObj, bool fueRevivido)
    {
        (PlayerObj.estaSiendoRevivido, PlayerObj.porcentajeRevivido) = (false, 0);
        foreach (var part in PlayerObj.Ragdoll)
            if (part.Self.Get<RevivibleScript>() is { Enabled: true } revivable)
            {
                // The checks here look at Enabled, so disabling first makes the part count as not
                // revivable whenever the removal takes effect.
                revivable.Enabled = false;
                revivable.Remove();
                part.Self.Layer = Layer.Player;
            }
        PlayerObj.tiempoRestanteDeVida = fueRevivido ? RevivibleScript.Countdown : 0;
        if (!Connection.IsHost)
            return;
        if (PlayerObj.Self.Find(RevivalMarkerName)?.Get<Replica>() is { } marker)
            marker.Despawn();
        // Sent by the host alone, so that one rescue leads to one revival and not to one per peer.
        if (fueRevivido)
            ToHost.RevivemeServerRpc(PlayerObj, HealthAfterRevival, true);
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
    ) => Clients.OiganEsteEstaSiendoRevividoClientRpc(PlayerObj, porcentajeRevivido, IDQuienEstaReviviendo);

    void IClientCalls.OiganEsteEstaSiendoRevividoClientRpc(
        MasterPlayer PlayerObj,
        float porcentajeRevivido,
        ulong IDQuienEstaReviviendo
    ) => (PlayerObj.estaSiendoRevivido, PlayerObj.porcentajeRevivido) = (true, porcentajeRevivido);
}
