/*
 * Drives the arcade mode from the main menu through two cleared waves, then checks the map, the
 * points and the kills in the game's shared state.
 */
namespace Skorvald.Game.Tests;

public sealed class ArcadeRunTests
{
    [Fact]
    public void The_autopilot_starts_a_match_from_the_menu_and_clears_two_waves()
    {
        using var game = TestGame.AtMenu();
        var run = new ArcadeRun(game);

        run.Start(map: 1, ArcadeScript.Easy);
        run.Clear(waves: 2);

        Assert.StartsWith("Containers", BrenkoPrefs.arcade.MapaActual.Name);
        Assert.True(BrenkoPrefs.Puntos > 0 && BrenkoPrefs.Kills >= 7);
    }
}
