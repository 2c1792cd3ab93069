/*
 * Hosts a real connection on a free port and runs the communicator's set-up on it: spawning a map
 * and collecting its points, scoring kills, and starting a mode. The constructor registers the
 * kinds, hosts, spawns the communicator and goes online, in that order. The tests then call the
 * communicator directly and read its lists and synchronised values.
 */
using Skorvald.Content.Online;

namespace Skorvald.Game.Tests;

/// <summary>The host's side of a match's set-up, on a host with nobody else in it yet.</summary>
public sealed class HostedSetUpTests : IDisposable
{
    private static readonly Template Map = new(
        "TestMap",
        root =>
        {
            // X is the length of the name and Z its last digit, so a point tells which marker it
            // came from. PlayerPos51 and 2PlayerPos3 are 11 long and must stay out of the first
            // list, where each X is 10.
            foreach (var marker in (string[])["PlayerPos0", "PlayerPos2", "PlayerPos7", "PlayerPos51", "2PlayerPos3"])
                root.AddChild(marker, new Vector3(marker.Length, 0, marker[^1] - '0'));
            // Flag numbers run from 0 to 3, so 1-4 is passed over and 2-3 is kept.
            foreach (var marker in (string[])["BanderaPos1-0", "BanderaPos1-4", "BanderaPos2-3", "CajaPos0"])
                root.AddChild(marker, new Vector3(-4, 0, marker[^1] - '0'));
        }
    );

    private readonly TestGame game = TestGame.OnRange();
    private readonly MultiplayerCommunicator com;

    public HostedSetUpTests()
    {
        OnlineMode.Kit.Publish();
        // The test's map joins the kit's kinds before hosting, so that it can be spawned like
        // them.
        Replicas.Register([.. OnlineMode.Kit.Kinds, (Map, null)]);
        Connection.Host(RelayKit.FreePort(), OnlineRules.Version, OnlineRules.MostPlayers);
        var made = OnlineMode.Kit.Communicator.Create();
        Replicas.Spawn(made);
        com = made.Require<MultiplayerCommunicator>();
        BrenkoSteam.estaOnline = true;
        game.Step();
    }

    public void Dispose()
    {
        // The flag and the connection are static and would otherwise carry over into the next
        // test.
        BrenkoSteam.estaOnline = false;
        Connection.Close();
        game.Dispose();
    }

    [Fact]
    public void The_map_gives_its_points_in_order_and_at_most_four_flags_a_side_and_only_once()
    {
        com.SpawnearMapa(Map, [], false, false, spawnearBanderas: true);
        var spawned = Replicas.All.Count;
        // The repeated call must spawn nothing, which the unchanged number of replicas shows.
        com.SpawnearMapa(Map, [], false, false, spawnearBanderas: true);

        Assert.Equal([10, 10, 10], com.PlayersMapPos.Select(point => point.X));
        Assert.Equal([0, 2, 7], com.PlayersMapPos.Select(point => point.Z));
        Assert.Single(com.PlayersMapPos2);
        Assert.Single(com.CajasMapPos);
        Assert.Equal(1, Replicas.Find<BanderaMPScript>(Assert.Single(com.BanderasTeam1))!.BanderaActual);
        Assert.Equal(2, Replicas.Find<BanderaMPScript>(Assert.Single(com.BanderasTeam2))!.BanderaActual);
        Assert.True(com.MapaSpawneado.Value);
        Assert.Equal(spawned, Replicas.All.Count);
    }

    [Fact]
    public void A_kill_moves_a_point_from_the_victim_to_the_killer_and_unknown_names_count_for_nothing()
    {
        foreach (var name in (string[])["Ana", "Bo"])
        {
            com.PlayersNames.Add(name);
            // Names and points are parallel lists: the score of a player stands at the index of
            // the name.
            com.PlayersPoints.Add(0);
        }

        // The victim comes first, then the killer. "AnaMRC" still counts as Ana, so she drops to
        // -1 and Bo rises to 1.
        com.ToHost.IWasKilledServerRpc("AnaMRC", "Bo");
        Assert.Equal([-1, 1], com.PlayersPoints);

        // Killing oneself leaves the score as it was, as do names that are not on the list.
        com.ToHost.IWasKilledServerRpc("Bo", "Bo");
        com.ToHost.IWasKilledServerRpc("Nobody", "Someone");
        Assert.Equal([-1, 1], com.PlayersPoints);
    }

    [Fact]
    public void An_unknown_mode_is_set_up_without_a_timer()
    {
        com.SpawnearMapa(Map, [], false, false, false);
        com.RegistroJugadores.Value = true;
        var setUp = com.Run(com.InitializeGamemode(7));
        // Mode 7 is unknown; its coroutine must still finish and mark the mode as initialised, or
        // this wait runs out.
        game.RunUntil(() => !setUp.IsRunning, within: 2);

        Assert.True(com.ModalidadInicializada.Value);
        Assert.Equal(0, com.ModalidadTimer.Value);
    }
}
