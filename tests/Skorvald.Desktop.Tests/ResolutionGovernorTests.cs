/*
 * Feeds a ResolutionGovernor made-up frame times and checks the scale it settles on, then its
 * return to 1.
 */
namespace Skorvald.Desktop.Tests;

public sealed class ResolutionGovernorTests
{
    private const float Limit = 0.05f;

    [Theory]
    [InlineData(0.04f, 1)]
    [InlineData(0.08f, 0.75f)]
    [InlineData(1, 0.5f)]
    public void The_picture_settles_at_the_largest_size_that_keeps_up_and_recovers(float fullSizeFrame, float settled)
    {
        var governor = new ResolutionGovernor(Limit);

        // A frame's cost goes with the square of the scale: 0.08 falls to 0.045 at 0.75. The
        // regular spikes of 2 must not sway the result.
        for (var frame = 0; frame < 400; frame++)
            governor.Record(frame % 7 == 0 ? 2 : fullSizeFrame * governor.Scale * governor.Scale);
        Assert.Equal(settled, governor.Scale);

        for (var frame = 0; frame < 3000; frame++)
            governor.Record(0.01f);
        Assert.Equal(1, governor.Scale);
    }
}
