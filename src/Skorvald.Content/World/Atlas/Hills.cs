/*
 * Works out the coarse height of the land on an 8-metre grid, which LandShaper later refines. The
 * constructor does all the work: it measures the distance to the shore, pins the heights that are
 * known, fills the gaps between them, and adds relief and border mountains. Later stages read the
 * rasters of earlier ones, so the order of its steps matters.
 */
namespace Skorvald.Content.World;

/// <summary>The land's broad shape: a membrane stretched over the trails, yards and water, with hills between them.</summary>
internal sealed class Hills
{
    /// <summary>
    /// 256 steps of 8 metres span 2048, just enough to cover the map's 2035 by 2030.
    /// </summary>
    private const int Samples = 257;
    private const float Spacing = 8;

    public Hills()
    {
        // Shore comes first because KnownHeights and Mountains read it, and Wildness must be set
        // before Relief reads it for Heights.
        Shore = Raster.Of(Samples, Spacing, DistanceInland);
        var known = KnownHeights();
        var membrane = known.Filled();
        Wildness = known.DistanceToKnown();
        Heights = Raster.Of(Samples, Spacing, (x, z) => membrane.At(x, z) + Relief(x, z) + Mountains(x, z));
    }

    public Raster Heights { get; }

    /// <summary>Metres inland from the water's edge.</summary>
    public Raster Shore { get; }

    /// <summary>Metres from the nearest trail, yard or water.</summary>
    public Raster Wildness { get; }

    private static float DistanceInland(float x, float z)
    {
        var point = new Vector2(x, z);
        // Positive on land and negative in water. A point 40 metres inside the island and 200 from
        // the lake's outer shore gives max(-200, 40) = 40.
        var inland = MathF.Max(DistanceOutside(Atlas.Lake, point), -DistanceOutside(Atlas.IslandShore, point));
        if (MathF.Abs(inland) > 150)
            return inland;
        var built = Atlas.Yards.Min(yard => yard.DistanceTo(x, z));
        // The noise roughens the shoreline but fades out within 10 metres of a yard, so that quays
        // and landings keep the shore as drawn.
        return inland + 24 * Noise.Fractal(point / 110, 3, seed: 5) * Maths.SmoothStep(10, 120, built);
    }

    private static float DistanceOutside(Xy[] outline, Vector2 point)
    {
        var (nearest, inside) = (float.MaxValue, false);
        Vector2 from = outline[^1];
        foreach (Vector2 to in outline)
        {
            var edge = to - from;
            var along = Maths.Clamp01(Vector2.Dot(point - from, edge) / edge.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, from + edge * along));
            // Even-odd test: each edge crossed by a ray from the point flips the result. The
            // height comparison comes first, so a level edge never reaches the division.
            inside ^= from.Y > point.Y != to.Y > point.Y && point.X < from.X + edge.X * (point.Y - from.Y) / edge.Y;
            from = to;
        }
        return MathF.Sqrt(nearest) * (inside ? -1 : 1);
    }

    /// <summary>Noise whose finer octaves are damped where it is already steep, which looks worn by water.</summary>
    private static float Eroded(Vector2 point)
    {
        const float Nudge = 0.02f;
        var (sum, weight, slope) = (0f, 1f, Vector2.Zero);
        for (var octave = 0; octave < 5; octave++)
        {
            var value = Noise.Value(point, octave);
            slope +=
                new Vector2(
                    Noise.Value(point + new Vector2(Nudge, 0), octave) - value,
                    Noise.Value(point + new Vector2(0, Nudge), octave) - value
                ) / Nudge;
            // The slope adds up over the octaves; at a length of 5 it cuts the value to 1 / (1 +
            // 3), a quarter.
            sum += weight * value / (1 + 0.12f * slope.LengthSquared());
            weight *= 0.46f;
            // Doubles the frequency and turns the grid by about 37 degrees, so that the octaves do
            // not line up.
            point = new(1.6f * point.X - 1.2f * point.Y, 1.2f * point.X + 1.6f * point.Y);
        }
        return sum;
    }

    private Raster KnownHeights()
    {
        var known = Raster.Of(Samples, Spacing, (x, z) => Shore.At(x, z) <= 0 ? Atlas.WaterLevel : float.NaN);
        // Trails overwrite water, and yards then overwrite trails. Whatever is still NaN is left
        // for Filled.
        foreach (var point in Atlas.Trails.SelectMany(trail => trail.Points))
            known[(int)MathF.Round(point.X / Spacing), (int)MathF.Round(point.Z / Spacing)] = point.Y;
        foreach (var yard in Atlas.Yards)
            known.Around(
                yard.Centre,
                yard.Width / 2,
                yard.Depth / 2,
                (i, x, z) => known.Values[i] = yard.DistanceTo(x, z) < 2 ? yard.Centre.Y : known.Values[i]
            );
        return known;
    }

    private float Relief(float x, float z)
    {
        var (point, wildness) = (new Vector2(x, z), Wildness.At(x, z));
        // Both terms are zero at wildness 0, which leaves the pinned heights as they are.
        var hills = (14 + 24 * Eroded(point / 230)) * Maths.SmoothStep(0, 190, wildness);
        var banks = (2.2f + 3.4f * Eroded(point / 75 + new Vector2(40))) * Maths.SmoothStep(0, 38, wildness);
        return hills + banks;
    }

    private float Mountains(float x, float z)
    {
        var inside = MathF.Min(MathF.Min(x, Atlas.Width - x), MathF.Min(z, Atlas.Depth - z));
        var crags = Noise.Ridged(new Vector2(x, z) / 120, 3, seed: 9);
        // With crags at 0.5 the climb starts 115 metres from the edge and reaches 95 metres of
        // height there. The shore factor keeps the river's gap open.
        var climb = Maths.Progress(95 + 40 * crags, 0, inside);
        return climb * climb * (70 + 50 * crags) * Maths.SmoothStep(0, 60, Shore.At(x, z));
    }
}
