/*
 * Reduces a triangle mesh by merging points into their neighbours, so each surviving point keeps
 * its own data and no new points are computed. Thin copies the input and repeats passes: each one
 * indexes which corners use each point, merges points whose cost is within the tolerance, then
 * removes triangles left without three different corners. Merging rewrites corners but not the
 * index, so the index must be rebuilt before each pass. At the end the survivors are renumbered
 * into a new patch.
 */
using System.Runtime.InteropServices;

namespace Skorvald.Content.Kit;

/// <summary>Thins a patch to a number of triangles, keeping them where it curves, changes colour or asks for detail.</summary>
/// <remarks>Each pass merges points into neighbours whose new edges would stay under a slowly rising tolerance.</remarks>
internal sealed class Simplifier
{
    /// <summary>Bend, in radians, charged even to flat skin, so that it keeps enough points to flex.</summary>
    private const float LeastBend = 0.14f;
    private const float ColourWeight = 5;
    private const int MostPasses = 90;

    private readonly Sample[] samples;
    private readonly int[] corners;
    private readonly int[] firstFan;
    private readonly int[] fans;
    /// <summary>
    /// Marks points whose triangles changed during this pass. Their fans are out of date, so they
    /// cannot be merged away until the next pass, though others may still merge into them.
    /// </summary>
    private readonly bool[] touched;
    /// <summary>
    /// Cheapest merge found when a point was last tried, kept between passes so that it is not
    /// priced again until the tolerance reaches it or a merge beside it resets it to 0.
    /// </summary>
    private readonly float[] knownCost;
    private int cornerCount;

    private Simplifier(ReadOnlySpan<SkinPoint> points, ReadOnlySpan<int> corners)
    {
        samples = new Sample[points.Length];
        for (var i = 0; i < points.Length; i++)
            samples[i] = new Sample(points[i].Position, points[i].Normal, Tone(points[i].Colour), points[i].Detail);
        this.corners = corners.ToArray();
        cornerCount = corners.Length;
        firstFan = new int[points.Length + 2];
        fans = new int[corners.Length];
        touched = new bool[points.Length];
        knownCost = new float[points.Length];
    }

    public static Patch Thin(Patch patch, int triangles, float cell) =>
        Thin(CollectionsMarshal.AsSpan(patch.Points), CollectionsMarshal.AsSpan(patch.Corners), triangles, cell);

    /// <param name="cell">The patch's present edge length in metres.</param>
    public static Patch Thin(ReadOnlySpan<SkinPoint> points, ReadOnlySpan<int> corners, int triangles, float cell)
    {
        var simplifier = new Simplifier(points, corners);
        var tolerance = 0.25f * cell * cell;
        // Running out of passes can leave more triangles than asked for; a patch already small
        // enough skips the loop and is only renumbered.
        for (var pass = 0; pass < MostPasses && simplifier.cornerCount > 3 * triangles; pass++)
        {
            var before = simplifier.cornerCount;
            // On a closed surface a merge removes two triangles: going from 1000 to 400 allows 301
            // merges, which leaves 398.
            simplifier.MergePoints(tolerance, most: (before / 3 - triangles) / 2 + 1);
            if (simplifier.cornerCount > 0.88f * before)
                tolerance *= 1.7f;
        }
        return simplifier.Result(points);
    }

    private static Vector3 Tone(Colour colour) => new(colour.R, colour.G, colour.B);

    private void MergePoints(float tolerance, int most)
    {
        IndexFans();
        Array.Clear(touched);
        Span<int> ring = stackalloc int[24];
        for (var point = 0; point < samples.Length && most > 0; point++)
        {
            var fan = Fan(point);
            if (touched[point] || knownCost[point] > tolerance || fan.Length < 3 || fan.Length > ring.Length)
                continue;
            // Taking the next corner of each triangle names every neighbour once when the fan is
            // closed and evenly wound.
            for (var i = 0; i < fan.Length; i++)
                ring[i] = corners[Next(fan[i])];
            (var target, knownCost[point]) = CheapestTarget(point, ring[..fan.Length], tolerance);
            if (target < 0)
                continue;

            foreach (var corner in fan)
                corners[corner] = target;
            foreach (var neighbour in ring[..fan.Length])
                (touched[neighbour], knownCost[neighbour]) = (true, 0);
            most--;
        }
        DropCollapsedTriangles();
    }

    /// <summary>
    /// A target costs as much as the worst edge it would have to the ring or to the point itself.
    /// The cost is returned even when no target qualifies; if every target is blocked it is
    /// float.MaxValue, which shelves the point until a neighbour changes.
    /// </summary>
    private (int Target, float Cost) CheapestTarget(int point, ReadOnlySpan<int> ring, float tolerance)
    {
        var (best, bestCost) = (-1, float.MaxValue);
        foreach (var target in ring)
        {
            float cost = 0;
            for (var i = 0; i < ring.Length && cost < bestCost; i++)
                cost = MathF.Max(cost, EdgeCost(samples[target], samples[ring[i]]));
            cost = MathF.Max(cost, EdgeCost(samples[target], samples[point]));
            if (cost < bestCost && (cost > tolerance || CanMerge(point, target, ring)))
                (best, bestCost) = (target, cost);
        }
        return (bestCost <= tolerance ? best : -1, bestCost);
    }

    /// <summary>
    /// Squared length times change times detail. A flat, evenly coloured edge at detail 1 costs
    /// 0.0196 times its squared length, so the first tolerance admits about 3.6 cells; detail 2 at
    /// both ends halves that.
    /// </summary>
    private static float EdgeCost(in Sample a, in Sample b)
    {
        var change =
            Vector3.DistanceSquared(a.Normal, b.Normal) + ColourWeight * Vector3.DistanceSquared(a.Tone, b.Tone);
        var detail = a.Detail * b.Detail;
        return Vector3.DistanceSquared(a.Position, b.Position) * (change + LeastBend * LeastBend) * detail;
    }

    /// <summary>False where the merge would turn a triangle over or pinch a thin part shut.</summary>
    private bool CanMerge(int point, int target, ReadOnlySpan<int> ring)
    {
        // Two neighbours in common are the far corners of the triangles beside the edge; a third
        // means that merging would glue separate sheets together.
        var shared = 0;
        foreach (var corner in Fan(target))
            if (ring.Contains(corners[Next(corner)]))
                shared++;
        if (shared > 2)
            return false;

        ref var apex = ref samples[target];
        foreach (var corner in Fan(point))
        {
            var (b, c) = (corners[Next(corner)], corners[Next(Next(corner))]);
            if (b == target || c == target)
                continue;
            var face = Vector3.Cross(samples[b].Position - apex.Position, samples[c].Position - apex.Position);
            var outward = apex.Normal + samples[b].Normal + samples[c].Normal;
            // Each triangle that survives must face within about 73 degrees of its corners' summed
            // normals. The equality also rejects triangles with no area.
            if (Vector3.Dot(face, outward) <= 0.3f * face.Length() * outward.Length())
                return false;
        }
        return true;
    }

    private static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    /// <summary>The places in the triangle list where a point was a corner when the pass began.</summary>
    private ReadOnlySpan<int> Fan(int point) => fans.AsSpan(firstFan[point], firstFan[point + 1] - firstFan[point]);

    /// <summary>
    /// A counting sort. Counts go in two places late, so that after summing, entry p + 1 is where
    /// point p starts; filling advances it to where p ends, which is where p + 1 starts.
    /// </summary>
    private void IndexFans()
    {
        Array.Clear(firstFan);
        for (var corner = 0; corner < cornerCount; corner++)
            firstFan[corners[corner] + 2]++;
        for (var point = 2; point < firstFan.Length; point++)
            firstFan[point] += firstFan[point - 1];
        for (var corner = 0; corner < cornerCount; corner++)
            fans[firstFan[corners[corner] + 1]++] = corner;
    }

    private void DropCollapsedTriangles()
    {
        // Compacts in place: kept never overtakes first, and entries past cornerCount are dead.
        var kept = 0;
        for (var first = 0; first < cornerCount; first += 3)
        {
            var (a, b, c) = (corners[first], corners[first + 1], corners[first + 2]);
            if (a != b && b != c && c != a)
                (corners[kept++], corners[kept++], corners[kept++]) = (a, b, c);
        }
        cornerCount = kept;
    }

    /// <summary>The points still used, in the order in which the triangles first use them.</summary>
    private Patch Result(ReadOnlySpan<SkinPoint> points)
    {
        // Numbers count from 1, so that 0 can mean not yet met.
        var numbers = new int[points.Length];
        var kept = 0;
        foreach (var point in corners.AsSpan(0, cornerCount))
            if (numbers[point] == 0)
                numbers[point] = ++kept;

        var patch = new Patch { Points = new(kept), Corners = new(cornerCount) };
        CollectionsMarshal.SetCount(patch.Points, kept);
        var keptPoints = CollectionsMarshal.AsSpan(patch.Points);
        foreach (var point in corners.AsSpan(0, cornerCount))
        {
            keptPoints[numbers[point] - 1] = points[point];
            patch.Corners.Add(numbers[point] - 1);
        }
        return patch;
    }

    private readonly record struct Sample(Vector3 Position, Vector3 Normal, Vector3 Tone, float Detail);
}
