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

    private static readonly int[] Triangles = Triangulate();

    private readonly Dictionary<(int X, int Z, int Stride), Mesh> patches = [];

    /// <summary>Squares along a side: a power of two.</summary>
    public required int Side;
    public required float Spacing;
    public required Func<float, float, GroundPoint> PointAt;

    public override void Collect(DrawQueue queue)
    {
        if (queue.From.Pass != Pass.Picture || queue.From.IsIndoors)
            return;
        if (patches.Count > MostPatchesKept)
            patches.Clear();
        Visit(queue, 0, 0, Side / Squares);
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
        if (stride == 1 || distance > size * from.Detail * MathF.Max(1, from.Zoom) * (1 + 14 * overhead))
        {
            queue.Add(new DrawItem(Placement.Rigid, mesh, Material, distance));
            return;
        }
        var half = Squares * stride / 2;
        for (var quarter = 0; quarter < 4; quarter++)
            Visit(queue, x + quarter % 2 * half, z + quarter / 2 * half, stride / 2);
    }

    private Mesh Patch(int x, int z, int stride) =>
        patches.TryGetValue((x, z, stride), out var mesh) ? mesh : patches[(x, z, stride)] = Build(x, z, stride);

    /// <summary>The outermost ring of vertices hangs down as a skirt, which hides the cracks beside a coarser patch.</summary>
    private MeshData Build(int firstX, int firstZ, int stride)
    {
        var data = new MeshData
        {
            Positions = new Vector3[Row * Row],
            Normals = new Vector3[Row * Row],
            Colours = new Colour[Row * Row],
            Uvs = new Vector2[Row * Row],
            Indices = Triangles,
        };
        for (var i = 0; i < Row * Row; i++)
        {
            var (column, row) = (i % Row - 1, i / Row - 1);
            var x = (firstX + Math.Clamp(column, 0, Squares) * stride) * Spacing;
            var z = (firstZ + Math.Clamp(row, 0, Squares) * stride) * Spacing;
            var isSkirt = column is < 0 or > Squares || row is < 0 or > Squares;
            var point = PointAt(x, z);
            data.Positions[i] = new Vector3(x, point.Height - (isSkirt ? stride * Spacing : 0), z);
            (data.Normals[i], data.Colours[i], data.Uvs[i]) = (point.Normal, point.Cover, point.Traits);
        }
        return data;
    }

    /// <summary>Squares are split as the heightfield collider splits them, so that feet meet what is drawn.</summary>
    private static int[] Triangulate()
    {
        int[] square = [0, Row, Row + 1, 0, Row + 1, 1];
        return
        [
            .. Enumerable
                .Range(0, (Row - 1) * (Row - 1))
                .SelectMany(i => square.Select(corner => i + i / (Row - 1) + corner)),
        ];
    }
}
