namespace Skorvald.Playthrough.Tests;

/// <summary>The whole story, from the menu through the credits, played by the keys and the mouse alone.</summary>
public sealed class StoryTests
{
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

        Assert.Equal(skippingAndReloading, run.Loads > 0);
        Assert.DoesNotContain(false, BrenkoPrefs.biblioteca.tieneRegistroPersonaje);
        Assert.DoesNotContain(false, BrenkoPrefs.biblioteca.tieneRegistroLugar);
        Assert.All(EarnedOnTheWay, id => Assert.True(BrenkoPrefs.Logros.LogroDesbloqueado[id], $"achievement {id}"));
    }
}
