/*
 * Checks the state in BrenkoPrefs that outlives a scene: points and modes across a reload,
 * settings read from a damaged preferences file, and the volume while something else holds it.
 * Each test builds its own bare game and disposes it, and reads the static state only after
 * stepping or restarting that game.
 */
namespace Skorvald.Game.Tests;

public class HubTests
{
    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 0)]
    public void A_reload_keeps_only_what_was_saved_and_ends_every_mode(bool savePoints, int pointsAfter)
    {
        using var game = TestGame.Bare();
        BrenkoPrefs.Puntos = 500;
        BrenkoPrefs.reproduciendoCutscene = BrenkoPrefs.jugandoModoArcade = true;
        game.Run(2);
        // With the clock stopped, the second run must add no arcade time, so 2 seconds are
        // expected below and not 4. The reload must also set the scale back to 1.
        Clock.Scale = 0;
        game.Run(2);

        BrenkoPrefs.ResetScene(MenuHint.BackFromArcade, savePoints, false);
        game.Step(2);

        Assert.Equal(pointsAfter, BrenkoPrefs.Puntos);
        Assert.Equal(2, BrenkoPrefs.tiempoArcade, 0.1);
        Assert.False(BrenkoPrefs.reproduciendoCutscene || BrenkoPrefs.jugandoModoArcade);
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// The rows are an empty file, values of the wrong type or size, and numbers outside their
    /// ranges; all must end in the same defaults.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "version": 1, "values": { "lang": 42, "FPS": 7, "volumen": "loud", "puntos": 1e99 } }""")]
    [InlineData(
        """{ "version": 1, "values": { "lang": -1, "brillo": 1e30, "volumen": -4, "musica": 99, "Sensitivity": -1e20, "FPS": 9, "puntos": -50, "kills": -1 } }"""
    )]
    public void The_game_starts_in_English_whatever_the_preferences_hold(string contents)
    {
        using var game = TestGame.Bare();
        // The file has to be written before Restart, which starts the game again with it in place.
        File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), contents);
        game.Restart();
        game.Step(5);

        Assert.Equal("Press <sprite=0> to enter", BrenkoInputs.TextoInteraccion(Prompt.Enter));
        Assert.Equal((1, 0), (Mixer.Volume, BrenkoPrefs.Puntos));
        Assert.Equal(
            (0.5f, 1f, 50f, 0, 0),
            (
                BrenkoPrefs.Brillo,
                BrenkoPrefs.volumenMusicaActual,
                BrenkoPrefs.sensibilidad,
                BrenkoPrefs.cualLimiteFPS,
                BrenkoPrefs.Kills
            )
        );
    }

    [Fact]
    public void The_volume_setting_waits_for_whoever_holds_the_volume_and_music_keeps_its_own_level()
    {
        using var game = TestGame.Bare();
        var music = new SceneObject("Music").Add(new SoundSource { Volume = 0.6f });
        BrenkoPrefs.AplicarVolumenMusica(0.5f);
        BrenkoPrefs.NuevaMusica(music);
        // The source's own 0.6 times the music setting of 0.5 gives 0.3.
        Assert.Equal(0.3f, music.Volume, 0.001f);

        BrenkoPrefs.HoldVolume(0);
        // The new setting is remembered but stays silent under the hold, and takes effect on
        // release.
        BrenkoPrefs.AplicarVolumen(0.8f);
        Assert.Equal(0, Mixer.Volume);
        BrenkoPrefs.ReleaseVolume();
        Assert.Equal(0.8f, Mixer.Volume);
    }
}
