/*
 * Plays the game to its end, checking progress kept in BrenkoPrefs after a restart, or the run's
 * Logbook when a Human plays. Each test disposes of its own Session.
 */
namespace Skorvald.Playthrough.Tests;

/// <summary>The whole story, from the menu through the credits, played by the keys and the mouse alone.</summary>
public sealed class StoryTests
{
    /// <summary>
    /// Each id is an index into LogroDesbloqueado; achievements outside this list are not checked.
    /// </summary>
    private static readonly int[] EarnedOnTheWay =
    [
        Achievement.Beginning,
        Achievement.Exterminator,
        Achievement.AirExterminator,
        Achievement.BadConclusion,
        Achievement.SuperExterminator,
        Achievement.ToBeContinued,
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_can_be_finished_and_fills_the_library(bool skippingAndReloading)
    {
        using var game = new Session();
        var run = new StoryRun(game) { SkipsScenes = skippingAndReloading, Reloads = skippingAndReloading };

        run.PlayTo(StoryRun.TheEnd);
        game.Restart();

        // Without this, the reloading case could pass having never loaded; the plain case must
        // load exactly zero times.
        Assert.Equal(skippingAndReloading, run.Loads > 0);
        Assert.DoesNotContain(false, BrenkoPrefs.biblioteca.tieneRegistroPersonaje);
        Assert.DoesNotContain(false, BrenkoPrefs.biblioteca.tieneRegistroLugar);
        Assert.All(EarnedOnTheWay, id => Assert.True(BrenkoPrefs.Logros.LogroDesbloqueado[id], $"achievement {id}"));
    }

    [Fact]
    public void A_person_can_finish_it_and_is_in_danger_on_the_way()
    {
        using var game = new Session();
        var run = new StoryRun(game, new Human(seed: 1)) { SkipsScenes = true };

        run.PlayTo(StoryRun.TheEnd);

        // Four deaths in a stage pass, five fail.
        Assert.All(run.Logbook, stage => Assert.True(stage.Deaths.Count < 5, run.Table()));
        // Guards against a run that is too easy: at least two stages must bring Lowest under 0.5,
        // and exactly 0.5 does not count.
        Assert.True(run.Logbook.Count(stage => stage.Lowest < 0.5f) >= 2, run.Table());
    }
}
