/*
 * Turns the coarse hills into the finished landscape: a fine height raster, the shore and a plot
 * of ground cover for each sample. Shape runs the steps on one private instance, and they hand on
 * their results through its fields. The height, distance, nearest-yard and plot arrays all share
 * one index, row * Samples + column. CutTrails and LevelYards also record how far each sample lies
 * from a trail or yard, which PlotAt needs, so Plant has to come last.
 */
namespace Skorvald.Content.World;

/// <summary>Cuts the trails, yards and lake bed into the <see cref="Hills"/>, and decides what grows where.</summary>
internal sealed class LandShaper
{
    private const float TrailBank = 9;
    /// <summary>
    /// Beyond the reach of every fade in PlotAt, so a sample that no trail or yard has touched
    /// counts as wild.
    /// </summary>
    private const float FarAway = 1000;

    private readonly Hills hills = new();
    private readonly Yard[] yards = [.. Atlas.Yards, .. Atlas.Finds.Select(find => find.Yard)];
    private readonly Raster pastTrail = Fine((_, _) => FarAway);
    private readonly Raster pastYard = Fine((_, _) => FarAway);
    /// <summary>
    /// Indexes into yards, held in a byte, so yards and finds together must not exceed 256. Samples
    /// out of every yard's reach keep 0, which does no harm because their pastYard is still
    /// FarAway.
    /// </summary>
    private readonly byte[] nearestYard = new byte[Landscape.Samples * Landscape.Samples];
    private readonly Raster heights;

    /// <summary>
    /// NaturalHeight is an instance method that reads hills, so it cannot be used in a field
    /// initialiser; by the time this body runs, hills is ready.
    /// </summary>
    private LandShaper() => heights = Fine(NaturalHeight);

    public static Landscape Shape()
    {
        // This runs inside the Lazy behind Atlas.Land, so nothing called from here may read Land:
        // the Lazy would throw on being re-entered.
        var shaper = new LandShaper();
        shaper.CutTrails();
        shaper.LevelYards();
        // Mounds follow the levelling because some lie within yards, such as the pit at (1700,
        // 773) in the mine's yard, which would otherwise be filled in again.
        shaper.RaiseMounds();
        return new(shaper.heights, shaper.hills.Shore, shaper.Plant());
    }

    private static Raster Fine(Func<float, float, float> valueAt) =>
        Raster.Of(Landscape.Samples, Landscape.Spacing, valueAt);

    /// <summary>
    /// Clamped first, because casting a float outside a byte's range gives no defined value.
    /// </summary>
    private static byte Share(float share) => (byte)(Maths.Clamp01(share) * 255);

    private float NaturalHeight(float x, float z)
    {
        const float BedSlope = 0.11f;
        const float Deepest = 7;
        var inland = hills.Shore.At(x, z);
        // The bed reaches its full 7 metres of depth at 7 / 0.11, about 64 metres from the shore.
        if (inland < 0)
            return Atlas.WaterLevel + MathF.Max(-Deepest, inland * BedSlope);
        var hummocks = 0.55f * Noise.Fractal(new Vector2(x, z) / 13, octaves: 2, seed: 3);
        var beach = Atlas.WaterLevel + MathF.Min(0.7f, inland * BedSlope);
        // The beach rises to 0.7 metres and gives way to the hills over 14 metres. Taking the
        // larger of the two stops a hollow near the shore from dipping under water.
        return MathF.Max(beach, float.Lerp(beach, hills.Heights.At(x, z) + hummocks, Maths.SmoothStep(0, 14, inland)));
    }

    private void CutTrails()
    {
        var (sums, weights) = (new float[heights.Values.Length], new float[heights.Values.Length]);
        foreach (var trail in Atlas.Trails)
        foreach (var (from, to) in trail.Points.Zip(trail.Points.Skip(1)))
        {
            // The area is centred on the segment's start, so 3 metres are added to reach the
            // ground beside the rest of it. Successive points must differ in plan, since the run's
            // squared length is a divisor below.
            var (run, reach) = ((to - from).Flat, trail.Width / 2 + TrailBank + 3);
            heights.Around(
                from,
                reach,
                reach,
                (i, x, z) =>
                {
                    var here = new Vector3(x, 0, z);
                    var nearest = Maths.Lerp(from, to, Vector3.Dot(here - from.Flat, run) / run.LengthSquared());
                    var distance = here.DistanceTo(nearest.Flat);
                    // Falls from 1 on the line to 1/2 at one metre and 1/257 at four. Where trails
                    // meet, their heights are averaged by this weight instead of the last one
                    // winning.
                    var weight = 1 / (1 + distance * distance * distance * distance);
                    (sums[i], weights[i]) = (sums[i] + weight * nearest.Y, weights[i] + weight);
                    pastTrail.Values[i] = MathF.Min(pastTrail.Values[i], distance - trail.Width / 2);
                }
            );
        }
        // Blending waits until all trails are summed. The trail's height holds to half a metre
        // past its edge and has faded into the natural ground at TrailBank.
        for (var i = 0; i < sums.Length; i++)
            if (weights[i] > 0)
                heights.Values[i] = float.Lerp(
                    sums[i] / weights[i],
                    heights.Values[i],
                    Maths.SmoothStep(0.5f, TrailBank, pastTrail.Values[i])
                );
    }

    /// <summary>A yard's pull grows without bound towards its edge, so each is exactly level whatever lies beside it.</summary>
    private void LevelYards()
    {
        var pulls = new float[heights.Values.Length];
        foreach (var (index, yard) in yards.Index())
            heights.Around(
                yard.Centre,
                yard.Width / 2 + yard.Margin,
                yard.Depth / 2 + yard.Margin,
                (i, x, z) =>
                {
                    var distance = yard.DistanceTo(x, z);
                    var hold = Maths.SmoothStep(yard.Margin, 0, distance);
                    // Halfway across the margin hold is 0.5 and the pull 0.25 / 0.5 / 2 = 0.25,
                    // which moves the ground a fifth of the way. Inside the yard the pull is
                    // 50,000, and the small constant keeps the divisor from being zero.
                    var pull = hold * hold / (MathF.Max(0, distance) / yard.Margin + 1e-5f) / 2;
                    pulls[i] += pull;
                    // A running weighted mean in which the ground before levelling has weight 1,
                    // so the order of the yards does not change the height.
                    heights.Values[i] = float.Lerp(heights.Values[i], yard.Centre.Y, pull / (1 + pulls[i]));
                    if (distance < pastYard.Values[i])
                        (pastYard.Values[i], nearestYard[i]) = (distance, (byte)index);
                }
            );
    }

    private void RaiseMounds()
    {
        // The full height holds within a fifth of the radius and fades to nothing at its edge.
        // Heights are added, so overlapping mounds build on each other.
        foreach (var (centreX, centreZ, radius, height) in Atlas.Mounds)
            heights.Around(
                new(centreX, 0, centreZ),
                radius,
                radius,
                (i, x, z) =>
                    heights.Values[i] +=
                        height * Maths.SmoothStep(radius, radius / 5, float.Hypot(x - centreX, z - centreZ))
            );
    }

    private Plot[] Plant()
    {
        var meadows = Raster.Of(
            257,
            8,
            (x, z) => Maths.SmoothStep(0.22f, 0.5f, Noise.Fractal(new Vector2(x, z) / 85, 2, seed: 11))
        );
        var plots = new Plot[heights.Values.Length];
        // Rows can run in parallel because each writes only its own plots and the rasters are only
        // read.
        Parallel.For(
            0,
            Landscape.Samples,
            row =>
            {
                for (var column = 0; column < Landscape.Samples; column++)
                {
                    var (i, x, z) = (
                        row * Landscape.Samples + column,
                        column * Landscape.Spacing,
                        row * Landscape.Spacing
                    );
                    plots[i] = PlotAt(i, Noise.Fractal(new Vector2(x, z) / 9, 2, seed: 13), meadows.At(x, z));
                }
            }
        );
        // Clearings come after the plots they overwrite. The minimum lets them thin the
        // undergrowth but never thicken it.
        foreach (var clearing in Atlas.Clearings)
            heights.Around(
                clearing.Centre,
                clearing.Width / 2,
                clearing.Depth / 2,
                (i, _, _) =>
                    plots[i] = plots[i] with
                    {
                        Trees = 0,
                        Undergrowth = Math.Min(plots[i].Undergrowth, Share(clearing.Weeds)),
                    }
            );
        return plots;
    }

    /// <param name="patch">Noise from -1 to 1 that frays every border.</param>
    private Plot PlotAt(int i, float patch, float meadow)
    {
        var (yard, outside, offTrail) = (yards[nearestYard[i]], pastYard.Values[i], pastTrail.Values[i]);
        var dry = Maths.SmoothStep(0.1f, 0.65f, heights.Values[i] - Atlas.WaterLevel);
        // The noise shifts the yard's border by up to 4 metres either way.
        var inYard = Maths.SmoothStep(2, -3, outside + 4 * patch);
        var trodden = Maths.SmoothStep(1.2f, -0.8f, offTrail);
        // With Weeds at 0.3 the shift is 1.4 * -0.14, about -0.2, so weeds begin where patch is
        // about 0 and are complete near 0.4.
        var weeds = Maths.SmoothStep(-0.2f, 0.2f, patch + 1.4f * (yard.Weeds - 0.44f));
        var sunlit = MathF.Max(
            meadow,
            MathF.Max(Maths.SmoothStep(7, 2, outside), 0.6f * Maths.SmoothStep(4, 1, offTrail))
        );

        var cover = new Vector3(0, 0, Maths.Clamp01(sunlit + 0.4f * patch));
        var laid = yard.Ground switch
        {
            Ground.Concrete => Vector3.UnitX,
            Ground.Earth => Vector3.UnitY,
            Ground.Grass => Vector3.Lerp(Vector3.UnitZ, Vector3.UnitY, Maths.SmoothStep(-0.2f, -0.5f, patch)),
            _ => Vector3.Zero,
        };
        cover = Vector3.Lerp(cover, Vector3.Lerp(laid, Vector3.UnitZ, weeds), inYard);
        // Concrete resists being trodden to earth, but ground less than 0.1 metres above the water
        // turns to earth whatever was laid.
        cover = Vector3.Lerp(cover, Vector3.UnitY, MathF.Max(trodden * (1 - cover.X), 1 - dry));

        // The factors multiply, so any one at zero bars trees: wet ground, within 2 metres of a
        // trail or within 2.5 of a yard. A full meadow still keeps 15 percent.
        var trees =
            dry * (1 - 0.85f * meadow) * Maths.SmoothStep(2, 4.5f, offTrail) * Maths.SmoothStep(2.5f, 7, outside);
        var undergrowth = dry * Maths.SmoothStep(0, 1.8f, offTrail) * float.Lerp(1, 0.3f * cover.Z, inYard);
        return new(Share(cover.X), Share(cover.Y), Share(cover.Z), Share(trees), Share(undergrowth));
    }
}
