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
    public Patch Extract(Func<Vector3, Field, SkinPoint> dress)
    {
        Parallel.For(0, size.Y * size.Z, SampleRow);
        var sampled = blocks.OfType<Block>().ToArray();
        Parallel.ForEach(sampled, block => PlacePoints(block, dress));

        var patch = new Patch { Points = new(sampled.Sum(block => block.Points.Count)) };
        foreach (var block in sampled)
        {
            block.FirstPoint = patch.Points.Count;
            patch.Points.AddRange(block.Points);
        }
        Parallel.ForEach(sampled, JoinPoints);
        patch.Corners.Capacity = sampled.Sum(block => block.Corners.Count);
        foreach (var block in sampled)
            patch.Corners.AddRange(block.Corners);
        return patch;
    }

    /// <summary>The strokes that matter near a point of the surface.</summary>
    public Field FieldAt(Vector3 point)
    {
        var at = (point - origin) / cell;
        return BlockAt((int)at.X, (int)at.Y, (int)at.Z)?.Field ?? field;
    }

    private void SampleRow(int row)
    {
        var radius = (Side / 2 + 1) * cell * MathF.Sqrt(3);
        for (var column = 0; column < size.X; column++)
        {
            var (x, y, z) = (column * Side, row % size.Y * Side, row / size.Y * Side);
            var centre = Place(x + Side / 2, y + Side / 2, z + Side / 2);
            if (MathF.Abs(field.Distance(centre)) < 1.2f * radius)
                blocks[row * size.X + column] = Sample(new Block(x, y, z, field.Within(centre, radius)));
        }
    }

    private Block Sample(Block block)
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
                block.Samples[Slot(i, j, k)] = nearSurface ? block.Field.Distance(Place(i, j, k)) : middle;
            }
        }
        return block;
    }

    private void PlacePoints(Block block, Func<Vector3, Field, SkinPoint> dress)
    {
        Span<float> corners = stackalloc float[8];
        Span<SkinPoint> found = stackalloc SkinPoint[Volume];
        short count = 0;
        for (var slot = 0; slot < Volume; slot++)
        {
            var (x, y, z) = block.Cell(slot);
            if (MathF.Abs(block.Samples[slot]) > 4 * cell)
                continue;
            for (var corner = 0; corner < corners.Length; corner++)
                corners[corner] = SampleAt(Corner(x, y, z, corner));
            if (MeanCrossing(corners) is not { } within)
                continue;
            found[count++] = dress(Place(x, y, z) + within * cell, block.Field);
            block.PointNumbers[slot] = count;
        }
        block.Points.AddRange(found[..count]);
        block.Corners.Capacity = count * 7;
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

    private void JoinPoints(Block block)
    {
        for (var slot = 0; slot < Volume; slot++)
        {
            if (block.PointNumbers[slot] == 0)
                continue;
            var (x, y, z) = block.Cell(slot);
            var (here, own) = (block.Samples[slot], PointAt(x, y, z));
            if (Crosses(here, SampleAt((x + 1, y, z))))
                block.AddQuad(own, PointAt(x, y - 1, z), PointAt(x, y - 1, z - 1), PointAt(x, y, z - 1), here < 0);
            if (Crosses(here, SampleAt((x, y + 1, z))))
                block.AddQuad(own, PointAt(x, y, z - 1), PointAt(x - 1, y, z - 1), PointAt(x - 1, y, z), here < 0);
            if (Crosses(here, SampleAt((x, y, z + 1))))
                block.AddQuad(own, PointAt(x - 1, y, z), PointAt(x - 1, y - 1, z), PointAt(x, y - 1, z), here < 0);
        }
    }

    // A sample outside the sampled blocks is NaN, which crosses nothing.
    private static bool Crosses(float a, float b) => a < 0 && b >= 0 || a >= 0 && b < 0;

    private static (int, int, int) Corner(int x, int y, int z, int corner) =>
        (x + (corner & 1), y + (corner >> 1 & 1), z + (corner >> 2));

    private static int Slot(int x, int y, int z) => x % Side + Side * (y % Side + Side * (z % Side));

    private Vector3 Place(float x, float y, float z) => origin + new Vector3(x, y, z) * cell;

    private float SampleAt((int X, int Y, int Z) at) =>
        BlockAt(at.X, at.Y, at.Z)?.Samples[Slot(at.X, at.Y, at.Z)] ?? float.NaN;

    private int PointAt(int x, int y, int z) =>
        BlockAt(x, y, z) is { } block && block.PointNumbers[Slot(x, y, z)] is > 0 and var number
            ? block.FirstPoint + number - 1
            : -1;

    private Block? BlockAt(int x, int y, int z) =>
        (uint)x < size.X * Side && (uint)y < size.Y * Side && (uint)z < size.Z * Side
            ? blocks[x / Side + size.X * (y / Side + size.Y * (z / Side))]
            : null;

    private sealed record Block(int X, int Y, int Z, Field Field)
    {
        public float[] Samples { get; } = new float[Volume];

        /// <summary>For each cell, its place in <see cref="Points"/> counted from 1; 0 for none.</summary>
        public short[] PointNumbers { get; } = new short[Volume];
        public List<SkinPoint> Points { get; } = [];
        public List<int> Corners { get; } = [];
        public int FirstPoint { get; set; }

        public (int, int, int) Cell(int slot) => (X + slot % Side, Y + slot / Side % Side, Z + slot / (Side * Side));

        public void AddQuad(int a, int b, int c, int d, bool forwards)
        {
            if ((a | b | c | d) >= 0)
                Corners.AddRange(forwards ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);
        }
    }
}
