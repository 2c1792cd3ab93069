using Skorvald.Engine.Network;
using Skorvald.Game.Multiplayer;

namespace Skorvald.Game.Tests;

/// <summary>Items that change hands while the players are still being set up.</summary>
public sealed class EarlyItemTests() : RelayMatch(setUp: false)
{
    [Fact]
    public void What_a_player_takes_before_the_others_have_set_her_up_reaches_her_hands_there_once_they_have()
    {
        host.SpawnearJugadores(PlayerCharacter.Template, PonerNombres: true);
        // The host goes on alone until its own player has her inventory: the guests have heard of nothing yet.
        for (var i = 0; i < 100 && !host.tieneInventario; i++)
            hostGame.Step();
        var ana = BrenkoPrefs.CurrentPlayer;
        var gun = Replicas.Spawn(RelayKit.Pistol.Create(new Vector3(3, 0, 3), Quaternion.Identity));
        var blade = Replicas.Spawn(RelayKit.Machete.Create(new Vector3(4, 0, 3), Quaternion.Identity));
        var server = host.ToHost;
        server.DameEsteObjetoServerRpc(
            Connection.HostId,
            ana.playerInv,
            gun.Self.Require<ObjetoScript>(),
            1,
            false,
            false
        );
        // One more that she takes and drops at once: the drop must not overtake the pick-up anywhere.
        var machete = blade.Self.Require<ObjetoScript>();
        server.DameEsteObjetoServerRpc(Connection.HostId, ana.playerInv, machete, 2, false, false);
        server.AcaboDeTirarEsteObjetoServerRpc(Connection.HostId, machete, true, 2);
        Assert.Equal(gun.Self, ana.playerInv.Slot[1]);
        Assert.Null(blade.Self.Parent);

        StepAll(until: () => guests.All(guest => guest.Get<bool>(nameof(GuestPeer.IsSetUp))));
        StepAll(frames: 10);
        Assert.Contains($"inventory {ana.playerInv.Self.Require<Replica>().Id}: 0,{gun.Id},0", RelayKit.Players());
        AllAgree();
    }
}
