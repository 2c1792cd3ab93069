namespace Skorvald.Desktop.Tests;

public sealed class FirstMatchTests
{
    private const string OnQuitButton = "mousemove 200 309";

    [Fact]
    public void From_a_first_start_real_keys_and_clicks_reach_a_match_empty_the_pistol_and_quit()
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, "--size", $"{VirtualScreen.Width}x{VirtualScreen.Height}");

        // Input is repeated until it has had its effect, so that the machine's speed does not matter.
        void Repeat(string input, Func<bool> until, string awaited) =>
            game.WaitUntil(
                () =>
                {
                    if (until())
                        return true;
                    screen.Send(input);
                    return false;
                },
                awaited
            );

        // Nothing else in the game is pure red.
        bool MagazineIsEmpty() => screen.Shows(255, 0, 0);

        game.WaitUntil(() => game.HasLogged("Primera vez!"), "the main scene");
        screen.Send("mousemove 790 5 search --name Skorvald windowfocus");

        // On every screen from the language picker to the arcade's set-up, what is selected first leads on.
        Repeat("key Return", () => game.HasLogged("Comenzo Arcade!"), "the arcade");
        Assert.False(MagazineIsEmpty());

        Repeat(
            "mouseup 3 key 2 sleep 0.3 mousedown 3 sleep 0.6 click --repeat 8 --delay 200 1",
            MagazineIsEmpty,
            "the last shot"
        );
        Assert.True(
            screen.Look().Count(square => square > 0.1f) > screen.Look().Length / 4,
            "The map is not to be seen."
        );

        screen.Send("mouseup 3 key Escape");
        game.WaitUntil(() => !MagazineIsEmpty(), "the pause screen");
        Repeat($"mousemove 190 309 {OnQuitButton} click 1", () => game.HasExited, "the end");

        var (exitCode, _, errors) = game.WaitForExit();
        Assert.Equal((0, ""), (exitCode, errors));
    }
}
