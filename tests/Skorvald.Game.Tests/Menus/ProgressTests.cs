/*
 * Exercises the player's lasting progress and the screens around it: achievements, library
 * entries, the statistics text, which addresses may be opened, and the shop that a station brings
 * up. xUnit builds a new instance for each test, so each one starts from its own TestGame on the
 * range and disposes it afterwards. The tests change state through the static BrenkoPrefs and read
 * the outcome there again. Where storage matters, game.Restart comes between the change and the
 * check.
 */
namespace Skorvald.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly TestGame game = TestGame.OnRange();

    private static int NoticesShown => BrenkoPrefs.Logros.AchParent.Children.Count;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_unlock_is_announced_once_and_kept_when_the_game_quits()
    {
        // Five unlock calls cover three different unlocks, and 2 children are expected under
        // AchParent, so a repeated unlock must not add a notice.
        for (var twice = 0; twice < 2; twice++)
        {
            BrenkoPrefs.Logros.DesbloquearLogro(Achievement.Streak);
            BrenkoPrefs.biblioteca.NuevaEntradaDesbloqueada(BibliotecaScript.Place, 10);
        }
        BrenkoPrefs.Logros.DesbloquearLogro(Achievement.Count);
        Assert.Equal(2, NoticesShown);
        game.Run(5.2f);
        Assert.Equal(0, NoticesShown);

        // Quit has to come before Restart, because the test is about what is kept on quitting; the
        // flags are then looked up afresh through BrenkoPrefs.
        Runtime.Quit();
        game.Restart();
        Assert.True(
            BrenkoPrefs.Logros.LogroDesbloqueado[Achievement.Streak] && BrenkoPrefs.biblioteca.tieneRegistroLugar[10]
        );
    }

    [Fact]
    public void Switched_off_achievements_stay_locked_while_entries_unlock_in_silence()
    {
        // The two switches do not act alike: with both off the achievement stays locked, while the
        // library entry is still recorded.
        BrenkoPrefs.quiereLogros = BrenkoPrefs.quiereBiblioteca = false;

        BrenkoPrefs.Logros.DesbloquearLogro(Achievement.Streak);
        BrenkoPrefs.biblioteca.NuevaEntradaDesbloqueada(BibliotecaScript.Person, 3);

        Assert.Equal(
            (0, false, true),
            (
                NoticesShown,
                BrenkoPrefs.Logros.LogroDesbloqueado[Achievement.Streak],
                BrenkoPrefs.biblioteca.tieneRegistroPersonaje[3]
            )
        );
    }

    [Fact]
    public void A_short_list_of_achievements_counts_as_far_as_it_goes()
    {
        // The stored list has two flags and must be written before Restart to be loaded. Flag 1
        // survives, and unlocking index 18, far past the stored end, must still work.
        var record = new SaveRecord();
        record.Set("achs", (bool[])[false, true]);
        SaveStore.Write(AchievementsScript.FileName, record);

        game.Restart();
        BrenkoPrefs.Logros.DesbloquearLogro(Achievement.ExtinctAgain);

        Assert.Equal(
            [1, 18],
            BrenkoPrefs.Logros.LogroDesbloqueado.Index().Where(flag => flag.Item).Select(flag => flag.Index)
        );
    }

    [Fact]
    public void An_achievement_without_a_picture_does_not_exist_and_is_not_counted()
    {
        var achievements = BrenkoPrefs.Logros;
        // Take keeps pictures 0 to 17, so index 18 has none. The unlock at 18 must then do
        // nothing, and the total falls to 18.
        achievements.LogroImg = [.. achievements.LogroImg.Take(Achievement.ExtinctAgain)];
        achievements.DesbloquearLogro(Achievement.ExtinctAgain);
        achievements.DesbloquearLogro(Achievement.Streak);

        var screen = StatisticsScreen.Template.Create();
        var counted = screen.Require<EstadisticasScript>().Txts[7].Text;

        Assert.Equal((1, false), (NoticesShown, achievements.LogroDesbloqueado[Achievement.ExtinctAgain]));
        Assert.EndsWith(" 1 Achievements of 18", counted);
        Assert.Equal(18, screen.Require<EstadisticasScript>().AchBoxHolder.Children.Count);
    }

    /// <summary>
    /// Seconds are dropped, not rounded: 59 gives 00:00. 3660 is one hour and one minute, and
    /// 360,000 is 100 hours, which neither wraps at 24 nor is cut to two digits.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00")]
    [InlineData(3660, "01:01")]
    [InlineData(360_000, "100:00")]
    public void Play_time_reads_in_hours_and_minutes(double seconds, string read) =>
        Assert.Equal(read, EstadisticasScript.FloatAHora(seconds));

    [Theory]
    [InlineData("https://example.org/", true)]
    [InlineData("mailto:someone@example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool opens) =>
        Assert.Equal(opens, Launcher.CanOpen(address));

    [Fact]
    public void A_station_opens_the_shop_in_the_story_only_and_hands_her_back()
    {
        var station = game.Block(new Vector3(0, 1.5f, 1.3f), Vector3.One);
        station.Tag = Tags.Interactable;
        station.Add(
            new AbrirMenuSetupScript
            {
                PlayerSetupCanvas_Prefab = ShopScreen.Template,
                Sonido = station.Add(new SoundSource()),
            }
        );
        // Story mode is not on yet, so this press must leave her free to move.
        game.Press(MouseButton.Left);
        Assert.True(game.Player.playerCtrl.canMove);

        (BrenkoPrefs.jugandoModoHistoria, BrenkoPrefs.story.Enabled) = (true, false);
        game.Press(MouseButton.Left);
        // Negating the "or" demands that both are false: she can neither move nor pause while the
        // shop is open.
        Assert.False(game.Player.playerCtrl.canMove || game.Player.puedePausar);
        game.Click("Avanzar");
        // Closing takes time; movement, pausing, the captured mouse and a clear screen are
        // expected back after 1.3 seconds.
        game.Run(1.3f);

        Assert.True(game.Player.playerCtrl.canMove && game.Player.puedePausar && Mouse.IsCaptured);
        Assert.Equal(0, BrenkoPrefs.black.img.Alpha);
    }
}
