/*
 * Plays the start of a new story from the menu, waiting at each stage for the next: the film, the
 * helicopter flight, then the crash site. The skipping case presses Enter once in the film and
 * once in the flight and has shorter time limits, so a skip that did nothing would run out of
 * time.
 */
using Skorvald.Content.World;

namespace Skorvald.Game.Tests;

public sealed class OpeningTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_story_leads_through_the_film_and_the_flight_to_the_crash_site(bool skips)
    {
        using var game = TestGame.AtMenu();
        var (subtitles, skip) = (BrenkoPrefs.Dialogo.dialogText, BrenkoPrefs.BotonSaltar.Self);
        game.StartStory(loadsSave: false);
        game.RunUntil(() => skip.Active, within: 5);
        var film = Scene.All<Video>().Single();

        game.RunUntil(() => film.Time > 16, within: 20);
        Assert.Empty(subtitles.Text);
        game.Run(2);
        Assert.Contains("1945", subtitles.Text);
        if (skips)
            game.Press(Key.Enter);
        game.RunUntil(() => !film.Exists, within: skips ? 1 : 140);
        Assert.False(skip.Active);

        game.RunUntil(() => BrenkoPrefs.reproduciendoCutscene, within: 2);
        var flight = Scene.All<HelicopterCutscene>().Single();
        // Looked at once a second, she must stay in her seat and at least 30 above the land
        // directly below, which rises and falls along the way.
        for (var second = 0; second < (skips ? 5 : 80); second++)
        {
            game.Run(1);
            var seat = game.Player.Self.Position;
            Assert.True(seat.DistanceTo(flight.PlayerPosHelicoptero.Position) < 0.01f, "She has left her seat.");
            Assert.True(
                seat.Y > Atlas.Land.Height(seat.X, seat.Z) + 30,
                $"The helicopter is in the trees after {second} s."
            );
        }
        if (skips)
            game.Press(Key.Enter);

        game.RunUntil(() => BrenkoPrefs.story.terminoCutsceneInicial, within: skips ? 25 : 35);
        Assert.False(flight.Exists);
        Assert.True(game.Player.Self.DistanceTo(Atlas.Crash.Start) < 1);
    }
}
