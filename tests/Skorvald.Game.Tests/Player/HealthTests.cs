/*
 * Follows the player's health through hits, death, revival, healing and radio calls, and checks
 * that interrupted actions leave her usable. Each test starts a game of its own, sets health or
 * supplies directly, and then lets time pass so that timed actions reach a known point. Several
 * rules overlap here: immunity after a hit, a lock on control, and flags for busy hands. The tests
 * mostly check that the end of one does not wrongly release or block another.
 */
namespace Skorvald.Game.Tests;

public class HealthTests
{
    [Fact]
    public void A_hit_gives_a_moment_of_immunity_whose_end_does_not_undo_a_lock()
    {
        using var game = TestGame.OnRange();
        var player = game.Player;
        player.NuevoDaño(null, 10);
        // No time passes between the two hits, so immunity swallows the second and health is 90,
        // not 80.
        player.NuevoDaño(null, 10);
        Assert.Equal(90, player.Salud);

        player.DesactivarCamMov();
        // A second outlasts the immunity from the first hit, so only the lock can still stop the
        // next one.
        game.Run(1);
        player.NuevoDaño(null, 10);
        Assert.Equal(90, player.Salud);

        player.ActivarCamMov();
        // This leaves 90 - 89.5 = 0.5, and the test expects that remainder to count as death with
        // health at exactly 0.
        player.NuevoDaño(null, 89.5f);
        Assert.Equal((0, true), (player.Salud, player.Muerto));
    }

    [Fact]
    public void She_falls_and_drops_everything_and_a_revival_gives_it_all_back()
    {
        using var game = TestGame.OnRange();
        var player = game.Player;
        SceneObject[] carried = [game.Arm(Blades.Machete.Template), game.Arm(Firearms.Pistol.Template)];

        player.NuevoDaño(null, 500);
        // Holding the key shows that she cannot walk while dead: her ground position must stay at
        // the origin.
        game.Hold(Key.W, 4);
        Assert.InRange(player.MainCam.Self.Position.Y, 0, 0.6f);
        Assert.Equal(Vector3.Zero, player.Self.Position.Flat);
        Assert.All(carried, item => Assert.Null(item.Parent));

        player.Revivir(150, recuperarAntiguoInventario: true);
        game.Hold(Key.W, 1);
        Assert.Equal(100, player.Salud);
        // The end of the range is exclusive, so this compares slots 1 and 2, in the order in which
        // the weapons were armed.
        Assert.Equal(carried, player.playerInv.Slot[1..3]);
        Assert.InRange(player.MainCam.Self.Position.Y, 1.45f, 1.75f);
        Assert.InRange(player.Self.Position.Z, 2, 4);
    }

    /// <summary>
    /// A third of 100 takes 10 to 43.33. From 90 it would give 123.33, which is capped at 100. At
    /// full health the kit is not spent.
    /// </summary>
    [Theory]
    [InlineData(10, 43.33f, 0)]
    [InlineData(90, 100, 0)]
    [InlineData(100, 100, 1)]
    public void A_kit_heals_a_third_and_she_takes_her_weapon_out_again(float health, float healed, int kitsLeft)
    {
        using var game = TestGame.OnRange();
        var pistol = game.Arm(Firearms.Pistol.Template);
        (game.Player.Salud, game.Player.Curas) = (health, 1);

        game.Press(Key.E);
        game.Run(3);

        Assert.Equal(healed, game.Player.Salud, 0.01f);
        Assert.Equal((kitsLeft, pistol), (game.Player.Curas, game.Player.HeldItem));
    }

    [Theory]
    [InlineData(Key.G, 0.5f)]
    [InlineData(Key.G, 1.3f)]
    [InlineData(Key.E, 1)]
    [InlineData(Key.E, 2.3f)]
    public void Dying_at_any_moment_of_a_throw_or_a_healing_leaves_both_usable(Key action, float seconds)
    {
        using var game = TestGame.OnRange();
        var player = game.Player;
        (player.Salud, player.Curas, player.Granadas) = (20, 2, 2);
        game.Press(action);
        game.Run(seconds);

        // No step runs between death, revival and the check, so these two calls must reset the
        // flags themselves and cannot leave it to a later frame.
        player.Murio();
        player.Revivir(50, recuperarAntiguoInventario: false);

        Assert.True(
            player is { puedeCurarse: true, puedeLanzarGranada: true, curandose: false, lanzandoGranada: false }
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_call_takes_a_hand_and_the_dialogue_box_until_it_ends_or_she_dies(bool dies)
    {
        using var game = TestGame.OnRange();
        var player = game.Player;
        player.tieneRadio = true;
        player.Run(
            player.NuevaComunicacionRadio(
                null,
                ["Twenty letters, this", "and twenty more here"],
                [Colour.Red, Colour.White],
                null,
                null
            )
        );
        // Three seconds are enough to get past the first sentence and have the second in full,
        // with the call still open.
        game.Run(3);
        Assert.Equal((1, false), (player.ManosDisponibles, BrenkoPrefs.Dialogo.puedeDialogar));
        Assert.Equal("and twenty more here", BrenkoPrefs.Dialogo.sentenciaActual);

        if (dies)
            player.Murio();
        // Death must end the call within half a second, whereas the last sentence gets longer to
        // run out.
        game.Run(dies ? 0.5f : 2.5f);

        Assert.True(player is { escuchandoRadio: false, ManosDisponibles: 2, RadioSource.IsPlaying: false });
        Assert.True(BrenkoPrefs.Dialogo.puedeDialogar);
        Assert.False(BrenkoPrefs.playerUI.ImagenComActual.Exists);
    }
}
