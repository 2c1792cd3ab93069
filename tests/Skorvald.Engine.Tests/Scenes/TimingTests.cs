/*
 * Checks how sequences, delayed and repeating calls and ramps behave as the engine's clock moves.
 * The tests start work on one host component, advance the frames with Step or Run, and then read
 * the shared list of steps. Script and Note are the writers to that list in most tests, and the
 * host's own probe writes to a throwaway list, so its callbacks don't mix in.
 */
namespace Skorvald.Engine.Tests;

public class TimingTests : EngineTest
{
    private readonly List<string> steps = [];
    private readonly Component host;

    public TimingTests() => host = new SceneObject("Host").Add(new Probe("host", []));

    [Fact]
    public void A_sequence_runs_to_its_first_wait_at_once_and_a_zero_wait_lasts_a_frame()
    {
        host.Run(Script(Wait.Seconds(0), Wait.For(Script(Wait.Frame))));
        Assert.Equal(["begun"], steps);
        // The zero wait ends here, and the outer script goes straight on to the inner one, which
        // begins within the same frame. One step later the inner frame wait ends, and both scripts
        // resume together, inner first.
        Step();
        Assert.Equal(["begun", "resumed", "begun"], steps);
        Step();
        Assert.Equal(["begun", "resumed", "begun", "resumed", "resumed"], steps);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fixed_clock_kept_to_the_wall_clock_never_ends_a_frame_ahead_of_it(bool isKept)
    {
        var wall = System.Diagnostics.Stopwatch.StartNew();
        Runtime.KeepsToWallClock = isKept;

        Run(0.5f);

        // Unpaced, the half second must be simulated in less real time than it stands for, so the
        // same comparison has to come out false.
        Assert.Equal(isKept, wall.Elapsed.TotalSeconds >= Clock.RealTime);
    }

    [Fact]
    public void Stopped_time_holds_scaled_waits_only()
    {
        Clock.Scale = 0;
        var scaled = host.Run(Script(Wait.Seconds(0.1f)));
        var real = host.Run(Script(Wait.RealSeconds(0.1f), Wait.Frame));
        host.After(0, Note);
        host.After(0.1f, Note);
        Run(1);

        // With the scale at zero the 0.1 second scaled wait and delayed call are stuck, while the
        // real wait ends. A delay of zero still fires, which gives the single call.
        Assert.Equal((true, false), (scaled.IsRunning, real.IsRunning));
        Assert.Single(steps, "called");
    }

    [Theory]
    [InlineData("stop all", false, true)]
    [InlineData("disable", true, true)]
    [InlineData("deactivate", false, true)]
    [InlineData("destroy", false, false)]
    [InlineData("cancel", true, false)]
    public void Sequences_and_delayed_calls_end_for_different_reasons(
        string reason,
        bool sequenceGoesOn,
        bool callsGoOn
    )
    {
        // The waits end at 0.5 and 0.6 seconds, well inside the one second run, so whatever is
        // missing afterwards was ended by the chosen reason.
        host.Run(Script(Wait.Seconds(0.5f)));
        host.After(0.5f, Note);
        host.After(0.6f, Note);
        switch (reason)
        {
            case "stop all":
                host.StopAllSequences();
                break;
            case "disable":
                host.Enabled = false;
                break;
            case "deactivate":
                host.Self.Active = false;
                host.Self.Active = true;
                break;
            case "destroy":
                host.Self.Destroy();
                break;
            case "cancel":
                // Delegates made from the same method on the same object are equal, so this fresh
                // one matches those handed to After, and one cancel must drop both calls.
                host.Cancel(Note);
                break;
        }
        Run(1);

        Assert.Equal(sequenceGoesOn, steps.Contains("resumed"));
        Assert.Equal(callsGoOn ? 2 : 0, steps.Count(step => step == "called"));
    }

    [Fact]
    public void A_repeating_call_keeps_its_pace()
    {
        host.Every(0.25f, Note, firstAfter: 1);
        Run(10.1f);
        // Calls fall at 1, 1.25 and so on to 10 seconds: 9 / 0.25 = 36 intervals and the first
        // call make 37. The next is due at 10.25. Slipping one frame per call would add up to 0.6
        // seconds and lose some.
        Assert.Equal(37, steps.Count);
    }

    [Fact]
    public void A_ramp_keeps_its_speed_to_its_goal_and_one_that_reads_its_figure_goes_on_from_a_change()
    {
        // At six a second, a tenth of the way a frame.
        var handed = new List<float>();
        var figure = 0f;
        Step();
        var between = host.Run(Ramp.Between(0, 1, speed: 6, handed.Add));
        var reading = host.Run(Ramp.Of(() => figure, value => figure = value, 1, speed: 6));
        var idle = host.Run(Ramp.Between(1, 1, speed: 6, _ => steps.Add("handed")));
        Step(4);
        // Setting the figure back makes the reading ramp start over from 0: seven frames at a
        // tenth each bring it to about 0.7, while the other ramp, which keeps its own value, is
        // done by then.
        figure = 0;
        Step(7);

        Assert.False(between.IsRunning);
        Assert.Equal(1, handed[^1]);
        Assert.All(handed.Zip(handed.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 0.1f + 1e-5f));
        Assert.True(reading.IsRunning);
        Assert.InRange(figure, 0.6f, 0.8f);
        Assert.False(idle.IsRunning);
        // A ramp whose ends are equal finishes without handing over a value.
        Assert.Empty(steps);

        Step(5);
        Assert.Equal((false, 1f), (reading.IsRunning, figure));
    }

    private void Note() => steps.Add("called");

    /// <summary>
    /// An iterator's body doesn't run until it is first advanced, so "begun" marks the moment the
    /// sequence starts and not the moment it is built.
    /// </summary>
    private IEnumerator<Wait> Script(params Wait[] waits)
    {
        steps.Add("begun");
        foreach (var wait in waits)
        {
            yield return wait;
            steps.Add("resumed");
        }
    }
}
