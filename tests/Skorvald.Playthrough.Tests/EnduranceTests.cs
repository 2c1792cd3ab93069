/*
 * Puts whole sessions under long use: twenty minutes of random play from a fixed seed, and
 * repeated loads of a save with the managed heap measured after them.
 */
namespace Skorvald.Playthrough.Tests;

public sealed class EnduranceTests
{
    [Fact]
    public void Random_play_breaks_nothing()
    {
        using var game = new Session();
        var run = new SoakRun(game, seed: 1);

        run.Play(minutes: 20);

        // Play at random goes through the menus into both modes, and the autopilot's turns take the story on.
        Assert.True(run.StoryMinutes + run.ArcadeMinutes > 5, "It hardly left the menus.");
        Assert.True(run.StoryMinutes > 1 && run.ArcadeMinutes > 1, "It kept to one mode.");
        Assert.True(run.FurthestStage > Stage.Pilot, $"The story got no further than stage {run.FurthestStage}.");
    }

    [Fact]
    public void Fifty_loads_of_a_save_leak_nothing()
    {
        const long Slack = 2 << 20;
        using var game = new Session();
        new StoryRun(game) { SkipsScenes = true }.PlayTo(Stage.RadioStation);

        // The first five loads let one-time allocations settle. The next fifty may add 2 MiB in
        // total, about 42 kB a load, so a larger steady leak fails.
        var settled = MemoryAfterLoads(game, 5);

        Assert.InRange(MemoryAfterLoads(game, 50), 0, settled + Slack);
    }

    private static long MemoryAfterLoads(Session game, int loads)
    {
        for (var load = 0; load < loads; load++)
        {
            BrenkoPrefs.ResetScene(MenuHint.LoadStory, false, false);
            // Without this step, the wait could be met at once by the play that was going on
            // before the reset.
            game.Step();
            game.RunUntil(() => StoryRun.IsInPlay);
        }
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
