/*
 * Follows a capture flag through lowering, change of owner, recovery and a state received from
 * another peer. Every test starts with a flag of team 1 that has had one step to settle. Bajar
 * names the team that pulls, and PorcentajeBajado holds how far the flag is down. Game steps
 * between calls matter, since lowering counts once a tick and recovery runs with the ticks.
 */
using Skorvald.Content.Online;

namespace Skorvald.Game.Tests;

public sealed class FlagTests : IDisposable
{
    private readonly TestGame game = TestGame.OnRange();
    private readonly BanderaMPScript flag;

    public FlagTests()
    {
        flag = OnlineTemplates.Flag.Create(new Vector3(3, 0, 3), Quaternion.Identity).Require<BanderaMPScript>();
        flag.Inicializar(1);
        game.Step();
    }

    /// <summary>An enemy by the flag holds off its recovery.</summary>
    private void EnemyStandsBy()
    {
        // The flag belongs to team 1, so team 2 makes the player an enemy; the step lets the flag
        // take notice of the new place.
        game.Player.EquipoMiembro = 2;
        game.Player.Teletransportar(flag.Self.Position + new Vector3(1, 0, 0), Quaternion.Identity);
        game.Step();
    }

    private float Height(SceneObject cloth) => cloth.LocalPosition.Y;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Lowering_sinks_the_owners_cloth_then_raises_the_others_until_the_flag_changes_hands()
    {
        var (red, blue) = (flag.BanderaRoja, flag.BanderaAzul);
        Assert.True(red.Active);
        Assert.False(blue.Active);
        Assert.Equal(flag.PosicionVerticalArriba, Height(red), 3);

        EnemyStandsBy();
        var lastRed = Height(red);
        // Up to one half the owner's cloth sinks; from there it is hidden and the rival's cloth is
        // shown and rises.
        while (flag.PorcentajeBajado < 0.5f)
        {
            flag.Bajar(2);
            // Without steps in between, further calls would fall in the same tick and not count,
            // and the loop would not end.
            game.Step(2);
            Assert.True(Height(red) <= lastRed);
            lastRed = Height(red);
        }
        Assert.False(red.Active);
        Assert.True(blue.Active);

        var lastBlue = Height(blue);
        while (flag.BanderaActual == 1)
        {
            flag.Bajar(2);
            game.Step(2);
            // The call that completes the capture changes the owner, so the comparison of heights
            // is left out on that last round.
            if (flag.BanderaActual == 1)
                Assert.True(Height(blue) >= lastBlue);
            lastBlue = Height(blue);
        }
        Assert.Equal(0, flag.PorcentajeBajado);
        Assert.True(blue.Active);
        Assert.False(red.Active);
        Assert.Equal(flag.PosicionVerticalArriba, Height(blue), 3);
    }

    [Fact]
    public void Its_own_team_cannot_lower_it_and_another_lowers_it_once_a_tick()
    {
        flag.Bajar(1);
        Assert.Equal(0, flag.PorcentajeBajado);

        // Two calls with no step between them lower the flag by a single velocidadBajado.
        flag.Bajar(2);
        flag.Bajar(2);
        Assert.Equal(flag.velocidadBajado, flag.PorcentajeBajado, 5);
    }

    [Fact]
    public void Left_alone_it_recovers_a_step_a_tick_and_stops_at_the_top()
    {
        EnemyStandsBy();
        for (var i = 0; i < 10; i++)
        {
            flag.Bajar(2);
            game.Step(2);
        }
        var lowered = flag.PorcentajeBajado;
        // With the enemy still near, four ticks must change nothing; recovery starts once the
        // player is sent away.
        game.Step(4);
        Assert.Equal(lowered, flag.PorcentajeBajado);

        game.Player.Teletransportar(new Vector3(-20, 0, -20), Quaternion.Identity);
        game.Step(5);
        Assert.True(flag.PorcentajeBajado < lowered);

        game.Run(2);
        // Recovery goes in whole steps, so the last one may end slightly below zero, by at most
        // one step.
        Assert.InRange(flag.PorcentajeBajado, -flag.velocidadBajado, 0);
        Assert.Equal(1, flag.BanderaActual);
    }

    [Fact]
    public void A_state_from_another_peer_places_the_cloths_and_holds_off_the_recovery()
    {
        // Team 2 owns the flag and 0.75 is past the half, so the rival's red cloth shows instead
        // of blue.
        flag.SincronizarValores(2, 0.75f);
        Assert.Equal(2, flag.BanderaActual);
        Assert.True(flag.BanderaRoja.Active);
        Assert.False(flag.BanderaAzul.Active);

        // Team 1 is now the rival, yet a pull in the same tick as the received state must leave it
        // unchanged.
        flag.Bajar(1);
        Assert.Equal(0.75f, flag.PorcentajeBajado);
    }
}
