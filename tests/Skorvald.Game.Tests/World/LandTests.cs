/*
 * Treats the height map as a grid of samples to walk over and asks which can be reached from
 * which. Flood spreads from a start through the four neighbours of each sample, IsOpen bars deep
 * water and the rim, and the caller's rule decides on slopes. IndexOf and PointOf convert between
 * world positions and indices into Heights, which runs row by row along X.
 */
namespace Skorvald.Game.Tests;

/// <summary>The land lets the player go where she should, and nowhere else.</summary>
public sealed class LandTests
{
    private const int Side = Landscape.Samples;

    /// <summary>The most that she is asked to climb from one sample to the next: a slope of 39 degrees.</summary>
    private const float Climb = 0.8f * Landscape.Spacing;

    private static float[] Heights => Atlas.Land.Heights;

    [Fact]
    public void Every_trail_is_dry_and_gentle() =>
        Assert.All(
            Atlas.Trails,
            trail =>
            {
                var ground = Array.ConvertAll(trail.Points, point => Atlas.OnLand(point.X, point.Z));
                foreach (var (from, to) in ground.Zip(ground.Skip(1)))
                    Assert.True(
                        to.Y > Atlas.WaterLevel && MathF.Abs((to - from).Pitch) < 27,
                        $"The trail {trail.Name} at {to}."
                    );
            }
        );

    [Fact]
    public void Wherever_she_can_climb_or_fall_to_she_can_walk_back_from()
    {
        foreach (var origin in (Spot[])[Atlas.Crash.Start, Atlas.Island.Landing])
        {
            // Only the rise is limited, so a drop of any depth is allowed.
            var reached = Flood(origin, (from, to) => to - from <= Climb);
            // The parameter names are swapped on purpose: Flood passes the current height first,
            // so this tests the step from the neighbour back to here. The result is the set of
            // samples from which the origin can be reached, and a cliff she can only fall down is
            // missing from it.
            var leadsBack = Flood(origin, (to, from) => to - from <= Climb);

            Assert.Empty(reached.Except(leadsBack).Take(5).Select(PointOf));
        }
    }

    [Fact]
    public void The_island_cannot_be_waded_to_nor_the_river_forded()
    {
        // With slopes ignored, only water and the rim hold her back, so what is not reached here
        // cannot be reached by any climb.
        var mainland = Flood(Atlas.Crash.Start, (_, _) => true);

        Assert.Contains(IndexOf(Atlas.Naval.Quay), mainland);
        Assert.DoesNotContain(IndexOf(Atlas.Island.Landing), mainland);
        // Each row tested across the river needs at least one closed sample with X from 980 to
        // 1179.
        for (var z = 1600; z < Atlas.Depth - Atlas.RimWidth; z += 4)
            Assert.Contains(Enumerable.Range(980, 200), x => !IsOpen(IndexOf(new(x, 0, z))));
    }

    private static int IndexOf(Vector3 point) =>
        (int)(point.Z / Landscape.Spacing) * Side + (int)(point.X / Landscape.Spacing);

    private static Vector3 PointOf(int index) =>
        new(index % Side * Landscape.Spacing, Heights[index], index / Side * Landscape.Spacing);

    private static bool IsOpen(int index)
    {
        var point = PointOf(index);
        var fromEdge = MathF.Min(MathF.Min(point.X, Atlas.Width - point.X), MathF.Min(point.Z, Atlas.Depth - point.Z));
        return fromEdge > Atlas.RimWidth && point.Y > Atlas.WaterLevel - Atlas.WadingDepth;
    }

    private static HashSet<int> Flood(Vector3 origin, Func<float, float, bool> mayStep)
    {
        HashSet<int> reached = [IndexOf(origin)];
        var edge = new Queue<int>(reached);
        // Neighbours are not checked against the array's bounds; the closed rim keeps the search
        // off the edges, so an origin must lie inside it. Add returns false for a sample already
        // reached, which ends the search.
        while (edge.TryDequeue(out var here))
            foreach (var next in (ReadOnlySpan<int>)[here - 1, here + 1, here - Side, here + Side])
                if (IsOpen(next) && mayStep(Heights[here], Heights[next]) && reached.Add(next))
                    edge.Enqueue(next);
        return reached;
    }
}
