/*
 * Runs the clock, sky, rain and ambient sounds on an empty range and reads their state after set
 * stretches of game time. Map and Ambience reach the current game's scripts through BrenkoPrefs,
 * so a TestGame has to be created before either is used. Tests shorten the day or lengthen the
 * frame to get through long spans quickly.
 */
namespace Skorvald.Game.Tests;

public sealed class WeatherTests
{
    private static MapaScript Map => BrenkoPrefs.mapa;
    private static SonidosAmbientalesScript Ambience => BrenkoPrefs.sonidosAmbientales;

    [Fact]
    public void The_day_runs_through_its_parts_and_blends_in_four_and_a_half_lengths()
    {
        using var game = TestGame.OnRange();
        Map.MaxHora = 4;
        Map.CambiarHorarioManualmente(DayPart.Day, activarHorario: true, resetHora: true);
        var seen = new List<int>();

        // With a length of 4, each part lasts four seconds and each blend two, so the cycle takes
        // 18. Starting at second 1 and sampling every two seconds keeps the samples off the
        // changes: 1 and 3 fall in the day, 5 in its blend, and 19 in the next day.
        game.Run(1);
        for (var second = 0; second <= 18; second += 2, game.Run(2))
            seen.Add(Map.HorarioActual);

        Assert.Equal([0, 0, 10, 1, 1, 11, 2, 2, 12, 0], seen);
    }

    [Fact]
    public void A_blend_taken_up_halfway_mixes_just_its_two_skies_and_keeps_the_brightness_setting()
    {
        using var game = TestGame.OnRange();
        BrenkoPrefs.AplicarBrillo(1);
        // A blend lasts half of MaxHora, so a quarter is its midpoint; resetHora must be false
        // below for this hour to be kept.
        Map.HoraActual = Map.MaxHora / 4;
        Map.CambiarHorarioManualmente(DayPart.Afternoon + DayPart.Fading, activarHorario: true, resetHora: false);

        game.Step();

        // Blends are linear in every channel, so halfway is the mean of the two skies; full brightness adds 15 levels.
        static float Mean(Func<Sky, float> of) => (of(Skies.Afternoon) + of(Skies.Night)) / 2;
        var (fog, ambient) = (Atmosphere.FogColour, Atmosphere.Ambient);
        Assert.Equal(
            [Mean(sky => sky.Fog.R), Mean(sky => sky.Fog.G), Mean(sky => sky.Fog.B)],
            [fog.R, fog.G, fog.B],
            (expected, actual) => MathF.Abs(expected - actual) < 0.005f
        );
        // The brightness offset is about 0.059, more than ten times the tolerance, so losing the
        // setting could not pass unnoticed.
        Assert.Equal(
            [Mean(sky => sky.Ambient.R), Mean(sky => sky.Ambient.G), Mean(sky => sky.Ambient.B)],
            [ambient.R - 15 / 255f, ambient.G - 15 / 255f, ambient.B - 15 / 255f],
            (expected, actual) => MathF.Abs(expected - actual) < 0.005f
        );
        Assert.Equal(Mean(sky => sky.SunIntensity), SkyDome.Current!.Value.SunIntensity, 0.005f);
    }

    /// <summary>
    /// The first row is the one that rains; each of the others changes a single condition from it.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, true, false)]
    public void Rain_comes_by_itself_only_when_allowed_in_the_story_on_full_graphics(
        bool allowed,
        bool story,
        bool low,
        bool rains
    )
    {
        using var game = TestGame.OnRange();
        (Map.puedeLlover, BrenkoPrefs.jugandoModoHistoria, BrenkoPrefs.graficosBajos) = (allowed, story, low);
        // A certain chance leaves the three conditions alone to decide.
        Map.probabilidadLlover = 100;
        game.FrameSeconds = 0.2f;

        game.Run(Map.MaxHora / 3 + 10);
        Assert.Equal((rains, rains, rains), (Map.lloviendo, Map.Lluvias[0].IsPlaying, Atmosphere.Rain == 1));

        // A further third of the length later the rain has to be over, so this holds in the dry
        // cases too.
        game.Run(Map.MaxHora / 3);
        Assert.False(Map.lloviendo || Map.Lluvias[0].IsPlaying);
    }

    [Fact]
    public void Ambient_sounds_fade_in_fall_silent_indoors_and_follow_the_time_of_day()
    {
        using var game = TestGame.OnRange();
        Ambience.puedePonerSources = true;
        game.Run(2.5f);
        Assert.Equal(
            Ambience.MaxSourcesAmbientales,
            Ambience.sourcesAmbientales.DistinctBy(source => source.Clip).Count()
        );
        // Caught at about half volume, which shows that the sources fade in instead of starting at
        // full.
        Assert.All(Ambience.sourcesAmbientales, source => Assert.InRange(source.Volume, 0.45f, 0.55f));

        // Indoors comes first, so that the second pass also shows the sounds returning once she is
        // outside again.
        foreach (var (place, volume) in new[] { (Interior.Refuge, 0f), (Interior.OpenWorld, 1f) })
        {
            game.Player.DondeEsta = place;
            game.Run(3);
            Assert.All(Ambience.sourcesAmbientales, source => Assert.Equal(volume, source.Volume));
        }

        Map.CambiarHorarioManualmente(DayPart.Night, activarHorario: false, resetHora: true);
        game.FrameSeconds = 0.1f;
        game.Run(90);
        // Placed sources take their clips out of the pool, so a complete day pool shows that the
        // change to night has given them all back; the order does not matter.
        Assert.Equivalent(
            JungleSounds.Day.Select(clip => clip.Name),
            Ambience.sonidosDia.Select(clip => clip.Name),
            strict: true
        );
        Assert.All(Ambience.sourcesAmbientales, source => Assert.Contains(source.Clip, JungleSounds.Night));
        Assert.True(Ambience.sourcesAmbientales[0].IsPlaying);

        Ambience.puedePonerSources = false;
        // One step is enough here: switched off, the sources stop without a fade.
        game.Step();
        Assert.DoesNotContain(Ambience.sourcesAmbientales, source => source.IsPlaying);
    }

    [Fact]
    public void A_pool_that_runs_out_places_no_more_emitters()
    {
        using var game = TestGame.OnRange();
        // Leaves a single clip in the pool, so that one emitter can be placed and a second finds
        // nothing to play.
        Ambience.sonidosDia.RemoveRange(1, Ambience.sonidosDia.Count - 1);
        Ambience.puedePonerSources = true;

        game.Step(10);

        Assert.Single(Ambience.sourcesAmbientales);
    }
}
