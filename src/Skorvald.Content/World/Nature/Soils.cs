/*
 * Paints the ground, bark and rock by code, from seeded noise and from shapes strewn on a Sketch,
 * and wraps the results in materials. The five ground textures are painted apart, then StackLayers
 * joins them into one tall texture for Ground. The static fields depend on their order in the
 * text: RockFace must come before Layers and Rock, Layers before Ground, and Bark before FarBark,
 * or the later one would read a null. In the painters, one unit is the width of the whole tile.
 */
namespace Skorvald.Content.World;

/// <summary>The textures of the ground, of bark and of rock.</summary>
internal static class Soils
{
    private const int Size = Pattern.Size;
    private const float TileMetres = 2.8f;

    private static readonly Colour Shadow = new(0.04f, 0.03f, 0.02f, 0.45f);
    private static readonly Texture RockFace = Swatch.Texture(PaintRock);

    /// <summary>In the order that the ground's shader expects.</summary>
    private static readonly Texture[] Layers =
    [
        new(Size, Size, PaintEarth),
        Materials.Paving.Texture!,
        RockFace,
        new(Size, Size, PaintTurf),
        new(Size, Size, PaintLitter),
    ];

    public static readonly Material Ground = new()
    {
        Shading = Shading.Ground,
        Texture = new(Size, Size * Layers.Length, StackLayers) { Layers = Layers.Length },
        Tiling = 1 / TileMetres,
        Bump = 0.8f,
        // It is dear to shade and much of it is hidden, so it waits for whatever stands on it.
        Order = 1,
    };

    public static readonly Material Bark = new()
    {
        Texture = Swatch.Texture(PaintBark),
        Bump = 0.9f,
        Gloss = 0.25f,
    };
    /// <summary>
    /// Shares Bark's texture and drops only the bump; Rosette puts it on the stems of its coarse
    /// parts.
    /// </summary>
    public static readonly Material FarBark = Bark with { Bump = 0 };
    public static readonly Material Rock = new()
    {
        Texture = RockFace,
        Mapping = Mapping.Triplanar,
        Tiling = 0.45f,
        Bump = 1,
        Gloss = 0.3f,
        Moss = 0.55f,
    };

    private static byte[] StackLayers()
    {
        var stack = new byte[Size * Size * 4 * Layers.Length];
        // Layer n starts at byte n * Size * Size * 4, so each texture must hold exactly Size by
        // Size pixels of four bytes. The ranges do not overlap, which lets the layers be copied in
        // parallel.
        Parallel.For(0, Layers.Length, layer => Layers[layer].Pixels.CopyTo(stack, layer * Size * Size * 4));
        return stack;
    }

    /// <summary>
    /// The Map step folds the noise about its middle: 0.5 becomes 1, while 0 and 1 become 0. Only
    /// values within about 0.025 of the middle pass 0.95, which leaves thin dark lines along the
    /// noise's contour.
    /// </summary>
    private static Swatch PaintBark() =>
        new Swatch(0x72664F)
            .Shade(Pattern.Clouds(41, 30, 3, 5, 0.75f), 0.42f)
            .Shade(Pattern.Clouds(42, 70, 50, 3, 0.8f), 0.2f)
            .Paint(
                0x221C14,
                Pattern.Clouds(43, 22, 2, 5, 0.7f).Map(v => 1 - MathF.Abs(v - 0.5f) * 2).Above(0.95f, 0.1f),
                0.55f
            )
            .Paint(0x8A907C, Pattern.Clouds(44, 6, 5, 6, 0.75f).Above(0.68f, 0.05f), 0.45f)
            .Paint(0x38482A, Pattern.Clouds(45, 4, 2, 7, 0.8f).Above(0.58f, 0.16f), 0.85f);

    private static Swatch PaintRock() =>
        new Swatch(0x66635A)
            .Shade(Pattern.Clouds(51, 4, 9, 7, 0.7f), 0.45f)
            .Shade(Pattern.Clouds(52, 60, 60, 3, 0.8f), 0.14f)
            .Paint(0x22201A, Pattern.Cracks(53, 4, 0.03f).Warp(Pattern.Clouds(54, 6, 6), 40, 40), 0.5f)
            .Paint(0x94977E, Pattern.Clouds(55, 9, 9, 5, 0.7f).Above(0.72f), 0.35f);

    private static byte[] PaintEarth()
    {
        using var sketch = new Sketch(Size, Size, seed: 61);
        for (var i = 0; i < 520; i++)
        {
            // The sixth power keeps most stones tiny: a roll of 0.5 gives about 0.0017, and only
            // rolls near 1 come close to 0.0125.
            var radii =
                new Vector2(sketch.Dice.Range(0.7f, 1.3f), 1) * (0.0015f + 0.011f * MathF.Pow(sketch.Dice.Next(), 6));
            var colour = sketch.Between(Colour.Hex(0x4A4034), Colour.Hex(0x7A6F5E));
            // Size and colour are rolled before this call because the action may run several times
            // for one stone, once for each edge it crosses. A roll inside it would make the copies
            // differ and show a seam.
            sketch.Strew(
                0.02f,
                at =>
                {
                    sketch.Oval(at, radii * 1.35f, Shadow with { A = 0.25f });
                    sketch.Oval(at, radii, colour);
                }
            );
        }
        StrewTwigs(sketch, 14);
        var (damp, grit) = (Pattern.Clouds(62, 5, 5, 7, 0.7f), Pattern.Clouds(63, 80, 80, 3, 0.9f));
        return sketch.Over(i =>
            Colour.Lerp(Colour.Hex(0x40362C), Colour.Hex(0x685844), damp[i]) * (0.86f + 0.28f * grit[i])
        );
    }

    private static byte[] PaintTurf()
    {
        using var sketch = new Sketch(Size, Size, seed: 64);
        const int Blades = 9000;
        for (var i = 0; i < Blades; i++)
        {
            // Later blades lie over earlier ones, so brightness climbs from 0.65 to nearly 1.05
            // and the buried ones look shaded. One blade in six may lean to a yellower colour.
            var colour =
                sketch.Between(Colour.Hex(0x394828), Colour.Hex(i % 6 == 0 ? 0x7C7444 : 0x54633A))
                * (0.65f + 0.4f * i / Blades);
            var way = sketch.Dice.InCircle() * 0.04f;
            sketch.Strew(0.04f, at => sketch.Line(at, at + way, 0.0032f, colour));
        }
        var clumps = Pattern.Clouds(65, 12, 12, 4, 0.7f);
        var pixels = sketch.Over(_ => Colour.Hex(0x252718));
        // This has to follow Over, which needs the untouched alpha to lay the background. Full
        // cover gives 255 * 0.6 + 100 = 253 and bare ground 100, so the byte cannot overflow
        // before the clumps thin it.
        for (var i = 0; i < Size * Size; i++)
            pixels[i * 4 + 3] = (byte)((pixels[i * 4 + 3] * 0.6f + 100) * Maths.Clamp01(0.1f + clumps[i]));
        return pixels;
    }

    /// <summary>Alpha tells how high a leaf lies in the heap: the top ones are those that stray onto paths.</summary>
    private static byte[] PaintLitter()
    {
        const int Leaves = 2300;
        int[] browns = [0x4A3824, 0x5E462A, 0x6C5632, 0x3E3020, 0x564A2C, 0x664A2E, 0x4A4E2A];
        using var sketch = new Sketch(Size, Size, seed: 66);
        // Receives the same leaves as the picture, without their shadows, in a grey that stands
        // for height. It takes its positions from the other sketch's dice, so its own seed has no
        // effect.
        using var heights = new Sketch(Size, Size, seed: 0);
        for (var i = 0; i < Leaves; i++)
        {
            var (dice, height) = (sketch.Dice, (float)i / Leaves);
            var (heading, length, bend) = (dice.Range(0f, 360), dice.Range(0.03f, 0.075f), dice.Spread(0.25f));
            var colour = Colour.Hex(dice.Pick(browns)) * (0.6f + 0.36f * height + dice.Spread(0.1f));
            sketch.Strew(
                length,
                at =>
                {
                    // Starting 0.004 behind the stalk and running 0.008 longer, the shadow shows
                    // by 0.004 at both ends.
                    sketch.Leaf(
                        at - Sketch.Heading(heading) * 0.004f,
                        heading,
                        length + 0.008f,
                        length * 0.55f,
                        Shadow,
                        bend
                    );
                    sketch.Leaf(at, heading, length, length * 0.42f, colour, bend);
                    // The cube keeps most of the heap low: a leaf halfway through gets 0.1 + 0.9 *
                    // 0.125, about 0.21.
                    heights.Leaf(
                        at,
                        heading,
                        length,
                        length * 0.42f,
                        Colour.White * (0.1f + 0.9f * height * height * height),
                        bend
                    );
                }
            );
        }
        StrewTwigs(sketch, 22);
        // Bare ground gets the lowest height, 0.1. The twigs were drawn on the picture alone, so
        // beneath them the height is still that of the leaves.
        var (pixels, lying) = (sketch.Over(_ => Colour.Hex(0x221A12)), heights.Over(_ => Colour.White * 0.1f));
        for (var i = 0; i < pixels.Length; i += 4)
            pixels[i + 3] = lying[i];
        return pixels;
    }

    private static void StrewTwigs(Sketch sketch, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (first, second) = (sketch.Dice.InCircle() * 0.1f, sketch.Dice.InCircle() * 0.03f);
            var colour = sketch.Between(Colour.Hex(0x2A2016), Colour.Hex(0x5E5038));
            // A twig reaches at most 0.1 * 1.6 + 0.03 = 0.19 while InCircle stays within a radius
            // of 1; longer twigs would need a greater reach.
            sketch.Strew(
                0.2f,
                at =>
                {
                    sketch.Line(at, at + first, 0.005f, colour);
                    sketch.Line(at + first, at + first * 1.6f + second, 0.0035f, colour);
                }
            );
        }
    }
}
