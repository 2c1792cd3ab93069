namespace Skorvald.Engine.Nature;

/// <summary>What the ground's shader needs to know of one point of the land.</summary>
/// <param name="Cover">The shares of concrete, grass and leaves over the bare earth, then the share of the sky's light.</param>
/// <param name="Traits">How thick the forest overhead is, and how wet the ground.</param>
public readonly record struct GroundPoint(float Height, Vector3 Normal, Colour Cover, Vector2 Traits);

/// <summary>Draws a square of land from the world's origin, in patches that double in size with the distance.</summary>
public sealed class TerrainView : View
{
    private const int Squares = 16;
    private const int Row = Squares + 3;
    private const int MostPatchesKept = 900;

    /// <summary>
    /// The pieces of a patch: the land, then its skirt in eight, round from the north-west corner (the least x and
    /// the most z) by the west edge. A corner's piece belongs to both edges beside it.
    /// </summary>
    private const int Land = 0,
        WestNorth = 1,
        West = 2,
        WestSouth = 3,
        South = 4,
        EastSouth = 5,
        East = 6,
        EastNorth = 7,
        North = 8;

    private static readonly int[] Triangles = Triangulate();
    private static readonly int[] Pieces = Begin();

    private readonly Dictionary<(int X, int Z, int Stride), Mesh> patches = [];
    private readonly List<(int X, int Z, int Stride, float Distance)> chosen = [];
    private readonly HashSet<(int X, int Z, int Stride)> drawn = [];

    /// <summary>Squares along a side: a power of two.</summary>
    public required int Side;
    public required float Spacing;
    public required Func<float, float, GroundPoint> PointAt;

    /// <summary>The height alone, where it is cheaper than the whole point: the skirts are measured along every sample.</summary>
    public Func<float, float, float>? HeightAt;

    public override void Collect(DrawQueue queue)
    {
        if (queue.From.Pass != Pass.Picture || queue.From.IsIndoors)
            return;
        if (patches.Count > MostPatchesKept)
            patches.Clear();
        chosen.Clear();
        drawn.Clear();
        Visit(queue, 0, 0, Side / Squares);
        foreach (var (x, z, stride, distance) in chosen)
            queue.Add(
                new DrawItem(Placement.Rigid, patches[(x, z, stride)], Material, distance)
                {
                    LeftOut = SkirtsLeftOut(x, z, stride),
                }
            );
    }

    /// <summary>
    /// Beside a patch of the same size, drawn in this frame, the two edges are one, and no crack can open for a skirt
    /// to hide: all of that skirt would be shaded and then hidden.
    /// </summary>
    private uint SkirtsLeftOut(int x, int z, int stride)
    {
        var size = Squares * stride;
        var (west, east) = (drawn.Contains((x - size, z, stride)), drawn.Contains((x + size, z, stride)));
        var (south, north) = (drawn.Contains((x, z - size, stride)), drawn.Contains((x, z + size, stride)));
        return Bit(West, west)
            | Bit(East, east)
            | Bit(South, south)
            | Bit(North, north)
            | Bit(WestNorth, west && north)
            | Bit(WestSouth, west && south)
            | Bit(EastSouth, east && south)
            | Bit(EastNorth, east && north);

        static uint Bit(int piece, bool isLeftOut) => isLeftOut ? 1u << piece : 0;
    }

    private void Visit(DrawQueue queue, int x, int z, int stride)
    {
        var mesh = Patch(x, z, stride);
        var from = queue.From;
        if (!from.Sees(mesh.Bounds.Grown(stride * Spacing)))
            return;
        var distance = from.DistanceTo(mesh.Bounds);
        var size = Squares * stride * Spacing;
        // Land seen from above is not foreshortened, and needs finer patches than land seen from the ground.
        var overhead = MathF.Pow(Maths.Clamp01((from.Eye.Y - mesh.Bounds.Max.Y) / (distance + size / 8 + Squares)), 8);
        // A wide lens keeps the land as fine as a lens of 60 degrees would, but a picture drawn smaller needs less.
        var zoom = MathF.Max(from.PictureScale, from.Zoom);
        if (stride == 1 || distance > size * from.Detail * zoom * (1 + 14 * overhead))
        {
            chosen.Add((x, z, stride, distance));
            drawn.Add((x, z, stride));
            return;
        }
        var half = Squares * stride / 2;
        for (var quarter = 0; quarter < 4; quarter++)
            Visit(queue, x + quarter % 2 * half, z + quarter / 2 * half, stride / 2);
    }

    private Mesh Patch(int x, int z, int stride) =>
        patches.TryGetValue((x, z, stride), out var mesh) ? mesh : patches[(x, z, stride)] = Build(x, z, stride);

    /// <summary>
    /// The outermost ring of vertices hangs down as a skirt, which hides the cracks beside a patch of another size. It
    /// hangs only as far as a crack can open there, since all of it that is drawn before the land in front is shaded.
    /// </summary>
    private MeshData Build(int firstX, int firstZ, int stride)
    {
        var data = new MeshData
        {
            Positions = new Vector3[Row * Row],
            Normals = new Vector3[Row * Row],
            Colours = new Colour[Row * Row],
            Uvs = new Vector2[Row * Row],
            Indices = Triangles,
            Pieces = Pieces,
        };
        var (south, north) = (
            Drops(firstX, firstZ, 1, 0, stride),
            Drops(firstX, firstZ + Squares * stride, 1, 0, stride)
        );
        var (west, east) = (
            Drops(firstX, firstZ, 0, 1, stride),
            Drops(firstX + Squares * stride, firstZ, 0, 1, stride)
        );
        for (var i = 0; i < Row * Row; i++)
        {
            var (column, row) = (i % Row - 1, i / Row - 1);
            var (across, along) = (Math.Clamp(column, 0, Squares), Math.Clamp(row, 0, Squares));
            var x = (firstX + across * stride) * Spacing;
            var z = (firstZ + along * stride) * Spacing;
            var drop = Math.Max(
                column < 0 ? west[along]
                    : column > Squares ? east[along]
                    : 0,
                row < 0 ? south[across]
                    : row > Squares ? north[across]
                    : 0
            );
            var point = PointAt(x, z);
            data.Positions[i] = new Vector3(x, point.Height - drop, z);
            (data.Normals[i], data.Colours[i], data.Uvs[i]) = (point.Normal, point.Cover, point.Traits);
        }
        return data;
    }

    /// <summary>How far the skirt hangs at each vertex of one edge, from its first sample, along x or z.</summary>
    /// <remarks>
    /// Beside a finer patch, whose edge follows the land more closely, this edge must reach down to every sample it
    /// passes over; beside a coarser one, to that patch's straight edge at each of its own vertices. Both edges are
    /// straight between the vertices they share, so what holds at those points holds all along. At the border of the
    /// land there is no neighbour, and the skirt hangs a whole square as a wall under the edge.
    /// </remarks>
    private float[] Drops(int firstX, int firstZ, int stepX, int stepZ, int stride)
    {
        var drops = new float[Squares + 1];
        var first = firstX * stepX + firstZ * stepZ;
        var across = firstX * stepZ + firstZ * stepX;
        if (across == 0 || across == Side)
        {
            Array.Fill(drops, stride * Spacing);
            return drops;
        }
        var heightAt = HeightAt ?? ((x, z) => PointAt(x, z).Height);
        float Height(int sample) => heightAt((firstX + stepX * sample) * Spacing, (firstZ + stepZ * sample) * Spacing);
        var heights = new float[Squares * stride + 1];
        for (var sample = 0; sample < heights.Length; sample++)
            heights[sample] = Height(sample);

        // What each stretch between two vertices must reach down to; then each vertex takes the deeper of its two.
        var needs = new float[Squares];
        for (var square = 0; square < Squares; square++)
        for (var sample = 0; sample <= stride; sample++)
        {
            var straight = Maths.Lerp(heights[square * stride], heights[(square + 1) * stride], sample / (float)stride);
            needs[square] = Math.Max(needs[square], straight - heights[square * stride + sample]);
        }
        for (var coarse = stride * 2; coarse <= Side / Squares; coarse *= 2)
        for (var vertex = 0; vertex <= Squares; vertex++)
        {
            var sample = vertex * stride;
            if ((first + sample) % coarse == 0)
                continue;
            var start = (first + sample) / coarse * coarse - first;
            var straight = Maths.Lerp(Height(start), Height(start + coarse), (sample - start) / (float)coarse);
            var above = heights[sample] - straight;
            needs[Math.Max(vertex - 1, 0)] = Math.Max(needs[Math.Max(vertex - 1, 0)], above);
            needs[Math.Min(vertex, Squares - 1)] = Math.Max(needs[Math.Min(vertex, Squares - 1)], above);
        }
        // A little more, for the pinholes that rounding leaves where a vertex meets the middle of another edge.
        var spare = 0.05f + stride * Spacing / 16;
        for (var vertex = 0; vertex <= Squares; vertex++)
            drops[vertex] = Math.Max(needs[Math.Max(vertex - 1, 0)], needs[Math.Min(vertex, Squares - 1)]) + spare;
        return drops;
    }

    /// <summary>
    /// Squares are split as the heightfield collider splits them, so that feet meet what is drawn. The skirt comes
    /// last, so that where the patch itself hides it, it is not shaded, and in pieces that can be left out.
    /// </summary>
    private static int[] Triangulate()
    {
        int[] square = [0, Row, Row + 1, 0, Row + 1, 1];
        return
        [
            .. Enumerable
                .Range(0, (Row - 1) * (Row - 1))
                .OrderBy(PieceOf)
                .SelectMany(i => square.Select(corner => i + i / (Row - 1) + corner)),
        ];
    }

    private static int PieceOf(int square)
    {
        var (column, row, last) = (square % (Row - 1), square / (Row - 1), Row - 2);
        return (column, row) switch
        {
            (0, 0) => WestSouth,
            (0, _) when row == last => WestNorth,
            (0, _) => West,
            (_, 0) when column == last => EastSouth,
            (_, _) when column == last && row == last => EastNorth,
            (_, _) when column == last => East,
            (_, 0) => South,
            (_, _) when row == last => North,
            _ => Land,
        };
    }

    /// <summary>Where each piece begins in the triangles' corners.</summary>
    private static int[] Begin()
    {
        var squares = Enumerable.Range(0, (Row - 1) * (Row - 1)).Select(PieceOf).ToArray();
        var pieces = new int[North + 1];
        for (var piece = 1; piece < pieces.Length; piece++)
            pieces[piece] = pieces[piece - 1] + squares.Count(of => of == piece - 1) * 6;
        return pieces;
    }
}
