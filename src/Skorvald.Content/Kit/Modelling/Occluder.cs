/*
 * Marks triangles as solid cells in a grid, then judges how open a surface point is by stepping
 * rays through that grid. The constructor fixes the bounds and cell size, Add fills cells and
 * Openness only reads them. Add all triangles before the first query, since an answer counts just
 * what is solid by then.
 */
namespace Skorvald.Content.Kit;

/// <summary>A coarse solid copy of some meshes that tells how much of the sky a point on them can see.</summary>
internal sealed class Occluder
{
    private const int Steps = 7;
    private const int MostCells = 24_000_000;

    private static readonly Vector3[] Directions = [.. Enumerable.Range(0, 26).Select(i => OnSphere(i, 26))];

    private readonly Vector3 origin;
    private readonly float cell;
    private readonly int width;
    private readonly int height;
    private readonly int depth;
    private readonly System.Collections.BitArray solid;

    public Occluder(Vector3 min, Vector3 max, float reach)
    {
        var size = max - min;
        // Seven cells normally span the reach; a large box gets coarser cells to limit memory, and
        // its rays then go further.
        cell = MathF.Max(reach / Steps, MathF.Cbrt(size.X * size.Y * size.Z / MostCells));
        // Half a cell of margin puts points on the min face mid-cell, and the 2 spare cells keep
        // the max face inside too.
        origin = min - new Vector3(cell / 2);
        (width, height, depth) = ((int)(size.X / cell) + 2, (int)(size.Y / cell) + 2, (int)(size.Z / cell) + 2);
        solid = new(width * height * depth);
    }

    public void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        var (across, up) = (b - a, c - a);
        // Keeps samples less than a cell apart along both edges: an edge 2 cells long gives
        // (int)2.6 + 1 = 3 intervals.
        var (columns, rows) = ((int)(across.Length() / cell * 1.3f) + 1, (int)(up.Length() / cell * 1.3f) + 1);
        for (var row = 0; row <= rows; row++)
        {
            var v = (float)row / rows;
            for (var column = 0; column <= columns * (1 - v); column++)
                if (Index(a + across * column / columns + up * v) is >= 0 and var index)
                    solid[index] = true;
        }
    }

    /// <summary>From 0 in a closed corner to 1 in the open.</summary>
    public float Openness(Vector3 point, Vector3 normal)
    {
        // Starting clear of the surface keeps it from shading itself.
        var start = point + normal * (1.3f * cell);
        var (open, all) = (0f, 0f);
        foreach (var direction in Directions)
        {
            var weight = Vector3.Dot(direction, normal);
            if (weight < 0.2f)
                continue;
            var step = 1;
            while (
                step <= Steps && (Index(start + direction * (step * cell)) is var index && (index < 0 || !solid[index]))
            )
                step++;
            // A ray blocked at step 1 counts 0.07 and at step 7 0.49, against 1 for a clear one;
            // leaving the grid counts as clear.
            open += weight * (step > Steps ? 1 : 0.07f * step);
            all += weight;
        }
        return all > 0 ? open / all : 1;
    }

    private int Index(Vector3 point)
    {
        var at = (point - origin) / cell;
        // Tested before the casts, which truncate towards zero and would put -0.5 in cell 0.
        var outside = at.X < 0 || at.Y < 0 || at.Z < 0 || at.X >= width || at.Y >= height || at.Z >= depth;
        return outside ? -1 : ((int)at.Y * depth + (int)at.Z) * width + (int)at.X;
    }

    private static Vector3 OnSphere(int index, int count)
    {
        const float GoldenAngle = 2.399963f;
        var y = 1 - 2 * (index + 0.5f) / count;
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        return new(cos * MathF.Sqrt(1 - y * y), y, sin * MathF.Sqrt(1 - y * y));
    }
}
