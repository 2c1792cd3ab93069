/*
 * Drives the multiplayer canvas from the main menu by clicking controls and typing into fields, as
 * a player would. One test goes in and back out, one gives a bad address and a bad port, and one
 * hosts a match alone from lobby to result and back. Screens and connections change over several
 * frames, so RunUntil waits for a state before the next check relies on it.
 */
namespace Skorvald.Game.Tests;

public sealed class LobbyTests : IDisposable
{
    private readonly TestGame game = TestGame.AtMenu();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Single throws unless exactly one MultiplayerScript is in the scene, so read this while the
    /// canvas is open.
    /// </summary>
    private static Label Message => Scene.All<MultiplayerScript>().Single().Mensaje;

    [Fact]
    public void The_menu_opens_the_multiplayer_canvas_whose_back_button_brings_the_main_set_back()
    {
        game.ReachMenu();
        game.Click("Multi");
        game.RunUntil(() => Session.FindControl("Hospedar") is { IsUsable: true });
        Assert.False(Session.Menu.MiniCanvas.Active);

        game.Click("Volver");
        // The buttons answer again only after the change of screen, so the set is checked after
        // this wait.
        game.RunUntil(() => Session.Menu.puedeInteractuarBotones);
        Assert.Equal(MainMenuScript.MainSet, Session.Menu.cualesBotones);
        game.RunUntil(() => Session.FindControl("ModArc") is { IsUsable: true }, within: 3);
    }

    [Fact]
    public void A_bad_address_or_port_says_so_and_leaves_the_game_offline()
    {
        game.ReachMenu();
        game.Click("Multi");
        game.Click("Direccion");
        game.Type("somewhere:port");
        game.Click("Unirse");
        // Joining goes on after the click, and the message is read once the attempt is over.
        game.RunUntil(() => !Connection.IsJoining, within: 5);
        Assert.Equal(new TextTable("online")["BadAddress"], Message.Text);

        game.Click("Puerto");
        // Clears the port already in the field, up to six characters, so the typed one is not
        // appended to it.
        for (var i = 0; i < 6; i++)
            game.Press(Key.Backspace);
        // Ports end at 65535, so hosting is refused at once, with no wait before the message is
        // read.
        game.Type("99999");
        game.Click("Hospedar");
        Assert.Equal(new TextTable("online")["badPort"], Message.Text);
        Assert.False(Connection.IsRunning);
        Assert.False(BrenkoSteam.estaOnline);
    }

    [Fact]
    public void A_host_alone_plays_a_survival_match_to_its_result_and_comes_back_to_the_canvas()
    {
        // A match minute lasts 0.3 seconds instead of 60, which makes the clock 200 times as fast.
        // The value is static, so the finally block must put it back even when an assertion fails.
        OnlineMatch.SecondsPerMinute = 0.3f;
        try
        {
            game.ReachMenu();
            game.Click("Multi");
            game.Click("Puerto");
            for (var i = 0; i < 6; i++)
                game.Press(Key.Backspace);
            // Another game on this machine may hold the usual port.
            game.Type($"{RelayKit.FreePort()}");
            game.Click("Hospedar");
            Assert.Equal("", Message.Text);
            game.Click("Comenzar");
            // Com may still be null while the match loads; the comparison is then false and the
            // wait goes on.
            game.RunUntil(() => OnlineMatch.Com?.EstadoModalidad.Value == OnlineMatch.Resultado, within: 90);
            Assert.True(BrenkoSteam.estaOnline);
            Assert.Equal(OnlineMatch.Survivors, OnlineMatch.Com!.NombreGanador.Value);
            // Survivors spare one another, and nothing for a prop to hide in stands about.
            Assert.False(BrenkoPrefs.shooter.PVP);
            Assert.Empty(Scene.All<DisfrazScript>());

            game.Click("Continuar");
            game.RunUntil(() => Session.FindControl("Hospedar") is { IsUsable: true }, within: 30);
            Assert.False(BrenkoSteam.estaOnline);
            Assert.False(Connection.IsRunning);
            // The finished match was added to the saved count for the survival mode.
            Assert.Equal(1, Preferences.Get(PreferenceKey.OnlineMatches[OnlineRules.Survival], 0));
        }
        finally
        {
            OnlineMatch.SecondsPerMinute = 60;
        }
    }
}
