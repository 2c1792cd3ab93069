/*
 * Starts the game through RunningGame with options or displays that it must refuse, or with
 * options that it can answer without a display, then waits for it to end and checks the exit code
 * and what it printed.
 */
namespace Skorvald.Desktop.Tests;

public sealed class ProgramTests
{
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--size 12", "1280x720")]
    [InlineData("--size 10x10", "1280x720")]
    [InlineData("--touch", "needs a display")]
    public void What_it_cannot_run_with_is_refused_in_one_line(string arguments, string complaint)
    {
        using var game = new RunningGame(screen: null, arguments.Split(' '));

        var (exitCode, _, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        // Assert.Single fails on a second line, so a complaint followed by a stack trace would not
        // pass.
        Assert.Contains(complaint, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void A_display_without_OpenGL_is_refused_in_one_line()
    {
        // The display server runs with its GLX extension switched off, so the game finds a screen
        // but no OpenGL on it.
        using var screen = new VirtualScreen("-extension", "GLX");
        using var game = new RunningGame(screen);

        var (exitCode, _, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.Contains("needs OpenGL", Assert.Single(errors.Trim().Split('\n')));
    }

    [Theory]
    [InlineData("--help", "--fullscreen")]
    [InlineData("--version", "1.0.0")]
    public void It_explains_itself_without_a_display(string option, string expected)
    {
        using var game = new RunningGame(screen: null, option);

        var (exitCode, output, _) = game.WaitForExit();

        Assert.Equal(0, exitCode);
        Assert.Contains(expected, output);
    }
}
