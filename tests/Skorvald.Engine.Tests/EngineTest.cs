/*
 * Resets the static engine around each test and gathers the warnings and errors logged meanwhile.
 */
namespace Skorvald.Engine.Tests;

/// <summary>Gives each test a fresh engine, and fails it on any logged error that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60;

    protected EngineTest()
    {
        Runtime.IsRepeatable = true;
        Runtime.Reset(seed: 1);
        Log.Written += Tally;
    }

    protected List<string> Errors { get; } = [];

    protected List<string> Warnings { get; } = [];

    public virtual void Dispose()
    {
        // The reset comes before unsubscribing, so errors it logs still count. The assertion is
        // last because it throws and would skip the clean-up.
        Runtime.Reset(seed: 1);
        Log.Written -= Tally;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(FrameSeconds);
    }

    /// <summary>
    /// Part of a frame counts as a whole one, so rounding can add a frame.
    /// </summary>
    protected static void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected} but found {actual}.");

    private void Tally(Severity severity, string line)
    {
        // Warnings are only collected; errors alone fail the test.
        if (severity != Severity.Info)
            (severity == Severity.Error ? Errors : Warnings).Add(line);
    }
}
