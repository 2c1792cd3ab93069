/*
 * Paints the pictures for particles and bullet holes from formulas and noise. Blended turns each
 * uv into a point from -1 to 1, asks a paint function for its colour and makes an alpha-blended
 * material; Additive copies that material with additive blending. The paint functions share Edge
 * for soft outlines and Ragged for uneven ones. A picture has to fade out before the sides of its
 * square, or the square itself would show.
 */
namespace Skorvald.Content.Items;

/// <summary>The pictures on particles and bullet holes. Each is painted over a square from -1 to 1.</summary>
internal static class EffectMaterials
{
    public static readonly Material Glow = new() { Blending = Blending.Additive };
    public static readonly Material Smoke = Blended(128, Billow);
    public static readonly Material Flame = Additive(128, Tongues);
    public static readonly Material Chip = Blended(
        32,
        at => Shaded(0.8f + 0.3f * at.X, Edge(Ragged(at, 1.2f, 0.7f), 0.7f, 0.1f))
    );
    public static readonly Material Drop = Blended(32, at => Shaded(1, Edge(at.Length(), 0.9f, 0.4f)));
    public static readonly Material Spatter = Blended(128, at => Shaded(0.8f + 0.2f * Noise.Value(at * 6), Splat(at)));
    public static readonly Material Leaf = Blended(
        32,
        at => Shaded(0.7f + MathF.Abs(at.X), Edge(MathF.Abs(at.X) * 2.2f + at.Y * at.Y, 0.95f, 0.1f))
    );
    public static readonly Material Ripple = Blended(64, at => Shaded(1, Ring(at)));
    public static readonly Material Shockwave = Additive(64, at => Shaded(1, Ring(at)));
    public static readonly Material Star = Additive(128, Spikes);

    /// <summary>
    /// The larger of the two weighted axes gives a rectangle reaching 0.95 / 2.6 = 0.37 sideways
    /// and 0.95 up and down. Brightness peaks at x = -0.1 and falls off to both sides, so the flat
    /// picture looks round.
    /// </summary>
    public static readonly Material Case = Blended(
        32,
        at =>
            Shaded(
                1.1f - MathF.Abs(at.X + 0.1f) * 1.8f - (at.Y > 0.7f ? 0.3f : 0),
                Edge(MathF.Max(MathF.Abs(at.X) * 2.6f, MathF.Abs(at.Y)), 0.95f, 0.1f)
            )
    );

    public static readonly Material ConcreteHole = Hole(0x8E8A7E, roughness: 0.6f, stretch: 1);
    public static readonly Material EarthHole = Hole(0x261C12, roughness: 0.8f, stretch: 1);
    public static readonly Material MetalHole = Hole(0x8C8E90, roughness: 0.15f, stretch: 1);
    public static readonly Material WoodHole = Hole(0xA88A5E, roughness: 0.7f, stretch: 1.8f);

    private static Material Blended(int size, Func<Vector2, Colour> paint) =>
        new()
        {
            Blending = Blending.Blended,
            TwoSided = true,
            Texture = Texture.Painted(size, size, uv => paint(uv * 2 - Vector2.One), tiles: false),
        };

    private static Material Additive(int size, Func<Vector2, Colour> paint) =>
        Blended(size, paint) with
        {
            Blending = Blending.Additive,
        };

    private static Colour Shaded(float brightness, float alpha) => new(brightness, brightness, brightness, alpha);

    /// <summary>
    /// The larger limit goes in first, which turns the step round: Edge(d, 0.9, 0.4) is 1 up to
    /// 0.5, a half at 0.7 and 0 from 0.9 outwards.
    /// </summary>
    private static float Edge(float distance, float radius, float softness) =>
        Maths.SmoothStep(radius, radius - softness, distance);

    /// <summary>The distance from the middle, made uneven round the clock.</summary>
    private static float Ragged(Vector2 at, float lobes, float amount) =>
        at.Length() * (1 + amount * Noise.Fractal(Vector2.Normalize(at) * lobes + new Vector2(5), octaves: 3));

    /// <summary>
    /// Measured from a circle of radius 0.8, so the band is gone by 0.64 and 0.96.
    /// </summary>
    private static float Ring(Vector2 at) =>
        Edge(MathF.Abs(at.Length() - 0.8f), 0.16f, 0.16f) * (0.7f + 0.3f * Noise.Value(at * 4));

    private static Colour Billow(Vector2 at)
    {
        var cloud = Noise.Fractal(at * 2.2f, octaves: 5, seed: 3);
        // Must keep the seed and scale of the cloud: the difference between the two samples is
        // then the slope of one field, which serves as shading.
        var towardsLight = Noise.Fractal(at * 2.2f - new Vector2(0.12f), octaves: 3, seed: 3);
        var density = Edge(at.Length() - cloud * 0.55f, 0.8f, 0.7f) * Edge(at.Length(), 1, 0.25f);
        return Shaded(0.85f + (cloud - towardsLight) * 0.7f, density);
    }

    private static Colour Tongues(Vector2 at)
    {
        // Two seeds, so that the sideways and upward shifts are independent of each other.
        var curl = new Vector2(Noise.Fractal(at * 2, 3, seed: 7), Noise.Fractal(at * 2, 3, seed: 8));
        var heat =
            Edge((at + curl * 0.6f).Length(), 0.85f, 0.75f)
            * (0.55f + 0.6f * Noise.Ridged(at * 2.2f + curl, 3))
            * Edge(at.Length(), 1, 0.2f);
        return new(1, 0.55f + 0.45f * heat, 0.25f + 0.75f * heat * heat, heat);
    }

    private static Colour Spikes(Vector2 at)
    {
        // The absolute cosine of 2.5 times the angle repeats every 72 degrees, which makes five
        // points, and the fifth power narrows them.
        var petals = MathF.Pow(MathF.Abs(MathF.Cos(MathF.Atan2(at.Y, at.X) * 2.5f)), 5);
        // A point reaches 0.9 and a gap 0.4, but both are at full heat within 0.1 of the middle,
        // before the raggedness.
        var heat = Edge(Ragged(at, 5, 0.5f), 0.4f + 0.5f * petals, 0.3f + 0.5f * petals);
        return new(1, 0.6f + 0.4f * heat, 0.3f + 0.7f * heat * heat, heat * Edge(at.Length(), 1, 0.1f));
    }

    private static float Splat(Vector2 at)
    {
        var (nearest, _, size) = Noise.Cells(at * 6, seed: 9);
        // Droplets shrink outwards: the factor is 1.2 in the middle and 0.2 at a distance of 1.
        var droplets = Edge(nearest, size * 0.45f * (1.2f - at.Length()), 0.08f);
        return MathF.Max(Edge(at.Length() * 0.8f - Noise.Fractal(at * 3.5f, seed: 4), 0.32f, 0.1f), droplets)
            * Edge(at.Length(), 1, 0.1f);
    }

    private static Material Hole(int chipped, float roughness, float stretch) =>
        Blended(
            64,
            at =>
            {
                // A stretch above 1 narrows the crater across x: at 1.8 it is a little over half
                // as wide as it is tall.
                var crater = Ragged(at with { X = at.X * stretch }, 3, roughness);
                var rim = Colour.Hex(chipped) * (0.8f + 0.35f * Noise.Value(at * 9) + 0.4f * at.Y);
                var colour = Colour.Lerp(
                    Colour.Black,
                    rim,
                    Maths.SmoothStep(0.14f, 0.28f, Ragged(at, 2, 0.25f)) * Edge(crater, 0.56f, 0.1f)
                );
                // Outside the crater the colour is black, so the second term leaves a faint dark
                // halo that fades out at 1.
                return colour with { A = MathF.Max(Edge(crater, 0.52f, 0.08f), 0.5f * Edge(at.Length(), 1, 0.7f)) };
            }
        );
}
