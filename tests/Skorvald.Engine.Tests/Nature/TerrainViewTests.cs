/*
 * Checks the land drawn by a TerrainView: that skirts hide the cracks between patches of different
 * detail, that they hang no deeper than needed, and that a smaller picture uses fewer patches. The
 * tests describe land by a height function, fill a queue and examine the geometry of its patches.
 * For the cracks, Drawn keeps the vertices in use, Edge reduces a patch's side to tops and feet,
 * and At reads such a side at a given place. Axis 0 means x and axis 2 means z.
 */
using Skorvald.Engine.Nature;

namespace Skorvald.Engine.Tests;

public sealed class TerrainViewTests : EngineTest
{
    private const int Side = 1024;
    private const float Spacing = 2;

    [Theory]
    [InlineData(30f, 12f, 0f)]
    [InlineData(1000f, 40f, 160f)]
    [InlineData(1900f, 3f, 90f)]
    public void Skirts_close_every_crack_where_patches_of_different_sizes_meet(float x, float above, float heading)
    {
        new SceneObject("Land").Add(
            new TerrainView
            {
                Side = Side,
                Spacing = Spacing,
                PointAt = (x, z) => new GroundPoint(Height(x, z), Vector3.UnitY, Colour.White, Vector2.Zero),
                Material = new(),
            }
        );
        var queue = new DrawQueue(Pass.Picture);
        var eye = new Vector3(x, Height(x, 60) + above, 60);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180);
        queue.From.SetPerspective(eye, turn, 90, 1.5f, 0.1f, 2000);
        queue.Fill(View.Live);
        // Only the corners of the triangles drawn count: a skirt may be left out beside a patch of the same size.
        var patches = queue.Items.Select(Drawn).ToList();
        var leftOut = queue.Items.Sum(item => BitOperations.PopCount(item.LeftOut));

        var (pairs, mixed, deepest) = (0, 0, 0f);
        foreach (var a in patches)
        foreach (var b in patches)
        foreach (var axis in (int[])[0, 2])
        {
            // The upper side of one patch against the lower side of another, so a meeting is found
            // once although the loops visit both orders. The comparison is exact and relies on
            // neighbours having identical coordinates on their shared line.
            var line = Corner(a, axis, max: true);
            if (line != Corner(b, axis, max: false))
                continue;
            var (one, other) = (Edge(a, axis, line), Edge(b, axis, line));
            var from = Math.Max(one[0].Along, other[0].Along);
            var to = Math.Min(one[^1].Along, other[^1].Along);
            // On the same line, but touching at a corner at most.
            if (to <= from)
                continue;
            pairs++;
            // The distance between the first two vertices shows how fine a patch is.
            mixed += one[1].Along - one[0].Along != other[1].Along - other[0].Along ? 1 : 0;
            // Edges are straight between vertices, so testing at the vertices of both sides covers
            // everything in between.
            foreach (var along in one.Concat(other).Select(point => point.Along).Where(at => at >= from && at <= to))
            {
                var (top, bottom) = At(one, along);
                var (otherTop, otherBottom) = At(other, along);
                deepest = Math.Max(deepest, Math.Abs(top - otherTop));
                // The higher side has to cover the gap. With tops at 5 and 4.2, the skirt of the
                // first must reach 4.2 or lower.
                var hanging = top > otherTop ? bottom : otherBottom;
                Assert.True(
                    hanging <= Math.Min(top, otherTop),
                    $"A crack opens on {(axis == 0 ? "x" : "z")} = {line} at {along}: {top} against {otherTop}, skirt down to {hanging}."
                );
            }
        }
        // The view must hold the cases the skirts are for: patches of different sizes, and cracks of some depth.
        Assert.True(mixed > 3, $"{mixed} of {pairs} meetings are between patches of different sizes.");
        Assert.True(deepest > 0.3f, $"The deepest crack is {deepest} m.");
        // More than one piece per patch on average, which shows that skirts are really being left
        // out.
        Assert.True(leftOut > patches.Count, $"{leftOut} pieces of skirt are left out of {patches.Count} patches.");
    }

    [Fact]
    public void On_gentle_land_the_skirts_hang_far_less_than_a_square()
    {
        new SceneObject("Land").Add(
            new TerrainView
            {
                Side = Side,
                Spacing = Spacing,
                PointAt = (x, z) => new GroundPoint(0.01f * x, Vector3.UnitY, Colour.White, Vector2.Zero),
                Material = new(),
            }
        );
        var queue = new DrawQueue(Pass.Picture);
        queue.From.SetPerspective(new Vector3(1000, 13, 1000), Quaternion.Identity, 90, 1.5f, 0.1f, 2000);
        queue.Fill(View.Live);
        // Keeps the loop below from passing on an empty or nearly empty queue.
        Assert.True(queue.Items.Count > 10);

        foreach (var patch in queue.Items.Select(item => item.Mesh!.Data))
        {
            // A patch is 16 squares wide. One of 32 m has squares of 2 m, so its skirts must stay
            // under 0.25 m.
            var square = (patch.Positions.Max(p => p.X) - patch.Positions.Min(p => p.X)) / 16;
            // Vertices clearly below the slope are the feet of skirts. Those on the outer rim of
            // the land are exempt.
            foreach (var p in patch.Positions.Where(p => p.Y < 0.01f * p.X - 1e-3f))
                if (p.X > 0 && p.X < Side * Spacing && p.Z > 0 && p.Z < Side * Spacing)
                    Assert.True(
                        0.01f * p.X - p.Y < square / 8,
                        $"A skirt of {0.01f * p.X - p.Y} m under squares of {square} m."
                    );
        }
    }

    /// <summary>A picture drawn at two thirds of the window shows the land smaller, and needs less of it.</summary>
    [Fact]
    public void A_picture_drawn_smaller_takes_coarser_land()
    {
        new SceneObject("Land").Add(
            new TerrainView
            {
                Side = Side,
                Spacing = Spacing,
                PointAt = (x, z) => new GroundPoint(Height(x, z), Vector3.UnitY, Colour.White, Vector2.Zero),
                Material = new(),
            }
        );
        int Patches(float pictureScale)
        {
            // A new queue with the same eye and angle each time, so the picture's scale is the one
            // difference.
            var queue = new DrawQueue(Pass.Picture);
            var eye = new Vector3(1000, Height(1000, 1000) + 2, 1000);
            queue.From.SetPerspective(eye, Quaternion.Identity, 60, 1.5f, 0.1f, 2000, pictureScale);
            queue.Fill(View.Live);
            return queue.Items.Count;
        }

        var (full, smaller) = (Patches(1), Patches(2f / 3));

        Assert.True(smaller < full, $"{smaller} patches at two thirds, against {full}.");
    }

    /// <summary>Hills, with ripples too fine for the coarser patches to follow.</summary>
    private static float Height(float x, float z) =>
        9 * MathF.Sin(x * 0.021f) * MathF.Cos(z * 0.017f)
        + 1.5f * MathF.Sin(x * 0.31f + z * 0.23f)
        + 0.6f * MathF.Cos(z * 0.9f);

    /// <summary>The patch with only the corners of the triangles that are drawn.</summary>
    private static MeshData Drawn(DrawItem item)
    {
        var data = item.Mesh!.Data;
        var pieces = data.Pieces!;
        var used = new HashSet<int>();
        // Pieces holds the index at which each piece starts; it ends where the next begins, or at
        // the end of the indices. A set bit in LeftOut means that piece is not drawn. With starts
        // 0, 600 and 630, bit 1 drops indices 600 to 629.
        for (var piece = 0; piece < pieces.Length; piece++)
            if ((item.LeftOut & 1u << piece) == 0)
                used.UnionWith(data.Indices[pieces[piece]..(piece + 1 < pieces.Length ? pieces[piece + 1] : ^0)]);
        // The indices no longer fit these positions, so the result is good for measuring only.
        return data with { Positions = [.. used.Select(i => data.Positions[i])] };
    }

    private static float Corner(MeshData patch, int axis, bool max) =>
        max ? patch.Positions.Max(p => Axis(p, axis)) : patch.Positions.Min(p => Axis(p, axis));

    private static float Axis(Vector3 p, int axis) => axis == 0 ? p.X : p.Z;

    /// <summary>The top of an edge and the foot of its skirt at each vertex, along the other axis.</summary>
    private static List<(float Along, float Top, float Bottom)> Edge(MeshData patch, int axis, float line) =>
        [
            .. patch
                .Positions.Where(p => Axis(p, axis) == line)
                .GroupBy(p => Axis(p, 2 - axis))
                .Select(points => (points.Key, points.Max(p => p.Y), points.Min(p => p.Y)))
                .OrderBy(point => point.Key),
        ];

    private static (float Top, float Bottom) At(List<(float Along, float Top, float Bottom)> edge, float along)
    {
        // The place must lie within the edge, which the caller ensures by its from and to. Between
        // vertices at 0 and 8 with tops 4 and 6, a place at 2 gives 4.5.
        var next = edge.FindIndex(point => point.Along >= along);
        if (edge[next].Along == along)
            return (edge[next].Top, edge[next].Bottom);
        var (a, b) = (edge[next - 1], edge[next]);
        var t = (along - a.Along) / (b.Along - a.Along);
        return (Maths.Lerp(a.Top, b.Top, t), Maths.Lerp(a.Bottom, b.Bottom, t));
    }
}
