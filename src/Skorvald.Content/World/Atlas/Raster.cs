/*
 * Holds one float per sample of a square map and blends the four samples round a point to answer
 * in between. NaN marks a sample as unknown: Filled spreads the known values into such gaps,
 * starting from a half-size copy of itself, and DistanceToKnown measures how far each sample lies
 * from a known one. Both return a new grid and leave this one as it was.
 */
namespace Skorvald.Content.World;

/// <summary>A square grid of values over the map, with its first sample at the origin.</summary>
internal sealed class Raster(int samples, float spacing)
{
    public int Samples => samples;

    public float Spacing => spacing;

    public float[] Values { get; } = new float[samples * samples];

    /// <summary>
    /// Neither index is checked by itself: a column past the end lands in the next row.
    /// </summary>
    public ref float this[int column, int row] => ref Values[row * samples + column];

    /// <summary>
    /// Rows are filled in parallel, each writing its own samples, so valueAt must bear calls from
    /// several threads at once.
    /// </summary>
    public static Raster Of(int samples, float spacing, Func<float, float, float> valueAt)
    {
        var raster = new Raster(samples, spacing);
        Parallel.For(
            0,
            samples,
            row =>
            {
                for (var column = 0; column < samples; column++)
                    raster[column, row] = valueAt(column * spacing, row * spacing);
            }
        );
        return raster;
    }

    /// <summary>The value between the samples; past the edge, the edge's.</summary>
    public float At(float x, float z)
    {
        // Stopping short of the last sample keeps i + 1 and i + samples + 1 in the array: with
        // 1025 samples, u ends at 1023.999 and blends columns 1023 and 1024.
        var (u, v) = (Math.Clamp(x / spacing, 0, samples - 1.001f), Math.Clamp(z / spacing, 0, samples - 1.001f));
        var i = (int)v * samples + (int)u;
        (u, v) = (u - (int)u, v - (int)v);
        return float.Lerp(
            float.Lerp(Values[i], Values[i + 1], u),
            float.Lerp(Values[i + samples], Values[i + samples + 1], u),
            v
        );
    }

    /// <summary>Visits every sample within a box about a point, with its index and coordinates.</summary>
    public void Around(Vector3 centre, float reachX, float reachZ, Action<int, float, float> visit)
    {
        // Visits can fall just outside the box: spacing 2, centre 10 and reach 3 give rows 3 to 7,
        // which is 6 to 14 metres.
        for (var row = Clamped(centre.Z - reachZ); row <= Clamped(centre.Z + reachZ + spacing); row++)
        for (var column = Clamped(centre.X - reachX); column <= Clamped(centre.X + reachX + spacing); column++)
            visit(row * samples + column, column * spacing, row * spacing);

        int Clamped(float metres) => Math.Clamp((int)(metres / spacing), 0, samples - 1);
    }

    /// <summary>Stretches a membrane over the samples that are known: the others are NaN, and are filled in.</summary>
    public Raster Filled()
    {
        const int Sweeps = 24;
        // Sweeps carry a value only slowly across a wide gap, so the coarse grid (1025, 513, down
        // to 3 samples) supplies the broad shape first.
        var guess = samples > 3 ? Halved().Filled() : null;
        var filled = Of(samples, spacing, (x, z) => guess?.At(x, z) ?? 0);
        // Known samples are written back unchanged in each sweep, which pins the membrane to them.
        for (var sweep = 0; sweep < Sweeps; sweep++)
        for (var row = 0; row < samples; row++)
        for (var column = 0; column < samples; column++)
            filled[column, row] = float.IsNaN(this[column, row]) ? filled.MeanAround(column, row) : this[column, row];
        return filled;
    }

    /// <summary>Metres from each sample to the nearest that is not NaN, to within a few per cent.</summary>
    public Raster DistanceToKnown()
    {
        var distance = new Raster(samples, spacing);
        for (var i = 0; i < Values.Length; i++)
            distance.Values[i] = float.IsNaN(Values[i]) ? samples * spacing : 0;
        // The first pass carries distances towards higher rows and columns, the second brings them
        // back, so both are needed.
        distance.Sweep(from: 1, step: 1);
        distance.Sweep(from: samples - 2, step: -1);
        return distance;
    }

    private void Sweep(int from, int step)
    {
        // The bounds leave out the outermost rows and columns, so that each neighbour read exists.
        for (var row = from; row > 0 && row < samples - 1; row += step)
        for (var column = from; column > 0 && column < samples - 1; column += step)
        {
            var straight = MathF.Min(this[column - step, row], this[column, row - step]) + spacing;
            var slanted = MathF.Min(this[column - 1, row - step], this[column + 1, row - step]) + spacing * 1.4f;
            this[column, row] = MathF.Min(this[column, row], MathF.Min(straight, slanted));
        }
    }

    private float MeanAround(int column, int row) =>
        0.25f
        * (
            this[Math.Max(column - 1, 0), row]
            + this[Math.Min(column + 1, samples - 1), row]
            + this[column, Math.Max(row - 1, 0)]
            + this[column, Math.Min(row + 1, samples - 1)]
        );

    private Raster Halved()
    {
        var half = new Raster(samples / 2 + 1, spacing * 2);
        var counts = new int[half.Values.Length];
        for (var i = 0; i < Values.Length; i++)
        {
            if (float.IsNaN(Values[i]))
                continue;
            // Two by two samples share a target: with 5 samples, index 13 is row 2, column 3, and
            // goes to row 1, column 1 of the half.
            var target = i / samples / 2 * half.Samples + i % samples / 2;
            half.Values[target] += Values[i];
            counts[target]++;
        }
        // A block with nothing known divides 0 by 0, and the NaN keeps it unknown in the half.
        for (var i = 0; i < counts.Length; i++)
            half.Values[i] /= counts[i];
        return half;
    }
}
