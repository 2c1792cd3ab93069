namespace Skorvald.Content.Kit;

/// <summary>Finds a field's surface: one point in every grid cell it crosses, one quad for every edge.</summary>
/// <remarks>The grid is kept in blocks, and only the blocks near the surface are sampled.</remarks>
internal sealed class SurfaceNets
{
    private const int Side = 8;
    private const int Volume = Side * Side * Side;

    private readonly Field field;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly (int X, int Y, int Z) size;
    private readonly Block?[] blocks;

    /// <summary>
    /// While the surface is found: the field at each block's cell corners, and each cell's place among its block's
    /// points counted from 1. Each block has a run of its own in a single array, which spares the collector thousands of small ones.
    /// </summary>
    private float[] samples = [];
    private short[] pointNumbers = [];

    public SurfaceNets(Field field, float cell)
    {
        (this.field, this.cell) = (field, cell);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var stroke in field.Strokes.Where(stroke => stroke.Tool == Tool.Add))
        {
            var (centre, radius) = stroke.Shape.Reach;
            var reach = new Vector3(radius + stroke.Shape.Blend + 3 * cell);
            (min, max) = (Vector3.Min(min, centre - reach), Vector3.Max(max, centre + reach));
        }
        var count = (max - min) / (cell * Side) + Vector3.One;
        origin = min;
        size = ((int)count.X, (int)count.Y, (int)count.Z);
        blocks = new Block?[size.X * size.Y * size.Z];
    }

    /// <summary>The surface, with each point made by <paramref name="dress"/> from its place and the field there.</summary>
    /// <remarks>
    /// Each stage runs over the blocks in parallel, but a block's points and corners are counted before they are
    /// made, so that every block knows beforehand where its own go and the surface comes out the same every time.
    /// </remarks>
    public Surface Extract(Func<Vector3, Field, SkinPoint> dress)
    {
        Parallel.For(0, size.Y * size.Z, Workshop.Loops, FindBlocks);
        var near = blocks.OfType<Block>().ToArray();
        for (var i = 0; i < near.Length; i++)
            near[i].First = i * Volume;
        (samples, pointNumbers) = (new float[near.Length * Volume], new short[near.Length * Volume]);
        Parallel.ForEach(near, Workshop.Loops, Sample);
        Parallel.ForEach(near, Workshop.Loops, NumberPoints);

        var points = new SkinPoint[Lay(near, block => block.PointCount, (block, first) => block.FirstPoint = first)];
        Parallel.ForEach(near, Workshop.Loops, block => PlacePoints(block, dress, points));
        Parallel.ForEach(near, Workshop.Loops, block => block.CornerCount = JoinPoints(block, []));
        var corners = new int[Lay(near, block => block.CornerCount, (block, first) => block.FirstCorner = first)];
        Parallel.ForEach(near, Workshop.Loops, block => JoinPoints(block, corners.AsSpan(block.FirstCorner)));
        (samples, pointNumbers) = ([], []);
        return new Surface(points, corners);
    }

    /// <summary>Gives each block the first of its places in a run of what all of them hold, and tells the total.</summary>
    private static int Lay(Block[] near, Func<Block, int> count, Action<Block, int> place)
    {
        var total = 0;
        foreach (var block in near)
        {
            place(block, total);
            total += count(block);
        }
        return total;
    }

    /// <summary>The strokes that matter near a point of the surface.</summary>
    public Field FieldAt(Vector3 point)
    {
        var at = (point - origin) / cell;
        return BlockAt((int)at.X, (int)at.Y, (int)at.Z)?.Field ?? field;
    }

    private void FindBlocks(int row)
    {
        var radius = (Side / 2 + 1) * cell * MathF.Sqrt(3);
        for (var column = 0; column < size.X; column++)
        {
            var (x, y, z) = (column * Side, row % size.Y * Side, row / size.Y * Side);
            var centre = Place(x + Side / 2, y + Side / 2, z + Side / 2);
            if (MathF.Abs(field.Distance(centre)) < 1.2f * radius)
                blocks[row * size.X + column] = new Block(x, y, z, field.Within(centre, radius));
        }
    }

    private void Sample(Block block)
    {
        for (var z = 0; z < Side; z += 2)
        for (var y = 0; y < Side; y += 2)
        for (var x = 0; x < Side; x += 2)
        {
            var middle = block.Field.Distance(Place(block.X + x + 0.5f, block.Y + y + 0.5f, block.Z + z + 0.5f));
            var nearSurface = MathF.Abs(middle) < 2.4f * cell;
            for (var corner = 0; corner < 8; corner++)
            {
                var (i, j, k) = Corner(block.X + x, block.Y + y, block.Z + z, corner);
                samples[block.First + Slot(i, j, k)] = nearSurface ? block.Field.Distance(Place(i, j, k)) : middle;
            }
        }
    }

    /// <summary>Numbers the cells that the surface crosses, which are those that get a point.</summary>
    private void NumberPoints(Block block)
    {
        short count = 0;
        for (var slot = 0; slot < Volume; slot++)
            if (Crossing(block, slot) is not null)
                pointNumbers[block.First + slot] = ++count;
        block.PointCount = count;
    }

    private void PlacePoints(Block block, Func<Vector3, Field, SkinPoint> dress, Span<SkinPoint> points)
    {
        for (var slot = 0; slot < Volume; slot++)
            if (pointNumbers[block.First + slot] is > 0 and var number)
            {
                var (x, y, z) = block.Cell(slot);
                var within = Crossing(block, slot)!.Value;
                points[block.FirstPoint + number - 1] = dress(Place(x, y, z) + within * cell, block.Field);
            }
    }

    /// <summary>Where within the cell its point lies, or null if the surface does not cross it.</summary>
    private Vector3? Crossing(Block block, int slot)
    {
        if (MathF.Abs(samples[block.First + slot]) > 4 * cell)
            return null;
        var (x, y, z) = block.Cell(slot);
        Span<float> corners = stackalloc float[8];
        for (var corner = 0; corner < corners.Length; corner++)
            corners[corner] = SampleAt(Corner(x, y, z, corner));
        return MeanCrossing(corners);
    }

    private static Vector3? MeanCrossing(ReadOnlySpan<float> corners)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var from = 0; from < corners.Length; from++)
        for (var axis = 0; axis < 3; axis++)
        {
            var to = from | 1 << axis;
            if (!Crosses(corners[from], corners[to]))
                continue;
            var crossing = new Vector3(from & 1, from >> 1 & 1, from >> 2);
            crossing[axis] = corners[from] / (corners[from] - corners[to]);
            (sum, count) = (sum + crossing, count + 1);
        }
        return count == 0 ? null : sum / count;
    }

    /// <summary>Writes the block's corners, six to a quad, and tells how many; with no room, it only counts them.</summary>
    private int JoinPoints(Block block, Span<int> corners)
    {
        var count = 0;
        for (var slot = 0; slot < Volume; slot++)
        {
            if (pointNumbers[block.First + slot] == 0)
                continue;
            var (x, y, z) = block.Cell(slot);
            var (here, own) = (samples[block.First + slot], PointAt(x, y, z));
            if (Crosses(here, SampleAt((x + 1, y, z))))
                AddQuad(
                    corners,
                    ref count,
                    own,
                    PointAt(x, y - 1, z),
                    PointAt(x, y - 1, z - 1),
                    PointAt(x, y, z - 1),
                    here < 0
                );
            if (Crosses(here, SampleAt((x, y + 1, z))))
                AddQuad(
                    corners,
                    ref count,
                    own,
                    PointAt(x, y, z - 1),
                    PointAt(x - 1, y, z - 1),
                    PointAt(x - 1, y, z),
                    here < 0
                );
            if (Crosses(here, SampleAt((x, y, z + 1))))
                AddQuad(
                    corners,
                    ref count,
                    own,
                    PointAt(x - 1, y, z),
                    PointAt(x - 1, y - 1, z),
                    PointAt(x, y - 1, z),
                    here < 0
                );
        }
        return count;
    }

    private static void AddQuad(Span<int> corners, ref int count, int a, int b, int c, int d, bool forwards)
    {
        if ((a | b | c | d) < 0)
            return;
        if (!corners.IsEmpty)
        {
            ReadOnlySpan<int> quad = forwards ? [a, b, c, a, c, d] : [a, c, b, a, d, c];
            quad.CopyTo(corners[count..]);
        }
        count += 6;
    }

    // A sample outside the sampled blocks is NaN, which crosses nothing.
    private static bool Crosses(float a, float b) => a < 0 && b >= 0 || a >= 0 && b < 0;

    private static (int, int, int) Corner(int x, int y, int z, int corner) =>
        (x + (corner & 1), y + (corner >> 1 & 1), z + (corner >> 2));

    private static int Slot(int x, int y, int z) => x % Side + Side * (y % Side + Side * (z % Side));

    private Vector3 Place(float x, float y, float z) => origin + new Vector3(x, y, z) * cell;

    private float SampleAt((int X, int Y, int Z) at) =>
        BlockAt(at.X, at.Y, at.Z) is { } block ? samples[block.First + Slot(at.X, at.Y, at.Z)] : float.NaN;

    private int PointAt(int x, int y, int z) =>
        BlockAt(x, y, z) is { } block && pointNumbers[block.First + Slot(x, y, z)] is > 0 and var number
            ? block.FirstPoint + number - 1
            : -1;

    private Block? BlockAt(int x, int y, int z) =>
        (uint)x < size.X * Side && (uint)y < size.Y * Side && (uint)z < size.Z * Side
            ? blocks[x / Side + size.X * (y / Side + size.Y * (z / Side))]
            : null;

    private sealed record Block(int X, int Y, int Z, Field Field)
    {
        /// <summary>Where its cells begin among the samples and the point numbers of all blocks.</summary>
        public int First { get; set; }

        public int PointCount { get; set; }
        public int FirstPoint { get; set; }
        public int CornerCount { get; set; }
        public int FirstCorner { get; set; }

        public (int, int, int) Cell(int slot) => (X + slot % Side, Y + slot / Side % Side, Z + slot / (Side * Side));
    }
}

/// <summary>A surface fresh from the grid, at its full and far too fine detail.</summary>
internal readonly record struct Surface(SkinPoint[] Points, int[] Corners);
