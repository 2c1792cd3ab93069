/*
 * Builds a layered paint recipe for each building material: a base colour, then a chain of Shade,
 * Paint and CutOut steps driven by patterns. Order matters in a chain, since a later step works on
 * what the earlier ones left, so grime and joints mostly come near the end. Three noise patterns
 * are made once and shared by the materials, while each call of a material's method starts a new
 * swatch. Cracked, Boarded and Rusted hold weathering that several materials have in common. The
 * first argument of Clouds and Cracked is a seed; the numbers 1 to 30 are each given out once, so
 * a new layer should take a fresh one.
 */
using static Skorvald.Content.Kit.Pattern;

namespace Skorvald.Content.Kit;

/// <summary>How each building material is painted. Those meant to be tinted are painted pale.</summary>
internal static class Swatches
{
    /// <summary>
    /// Grime and corrosion colours, written as red, green and blue bytes. Changing one alters the
    /// weathering of several materials together.
    /// </summary>
    private const uint Soot = 0x1E1C17;
    private const uint Mould = 0x2E3326;
    private const uint Algae = 0x4F5C34;
    private const uint RustDark = 0x3E2519;
    private const uint RustMid = 0x7A4428;
    private const uint RustBright = 0xA86A3A;

    /// <summary>
    /// Lazy builds the noise at the first read and keeps it, so materials that share it pay for it
    /// once. A new seed here changes the look of nearly every material.
    /// </summary>
    private static readonly Lazy<Pattern> FineGrit = new(() => Clouds(1, 96, 96, octaves: 3, roughness: 0.85f));
    /// <summary>
    /// Far more cells one way than the other, 26 against 2, draws the noise out into long streaks.
    /// </summary>
    private static readonly Lazy<Pattern> Rainfall = new(() => Clouds(2, 26, 2, octaves: 5, roughness: 0.7f));
    private static readonly Lazy<Pattern> Blotches = new(() => Clouds(3, 4, 4, octaves: 7, roughness: 0.68f));

    private static Pattern Grit => FineGrit.Value;
    private static Pattern Streaks => Rainfall.Value;
    private static Pattern Stains => Blotches.Value;

    public static Swatch Concrete()
    {
        // Held in a local because the block tones, the soot and the dripping mould must all follow
        // the same joints.
        var shuttering = Courses(2, 4, jointPixels: 1.2f);
        return new Swatch(0xA3A094)
            .Shade(Stains, 0.2f)
            .Shade(shuttering.Blocks, 0.05f)
            .Shade(Grit, 0.13f)
            .Paint(Soot, shuttering.Joints * Stains, 0.55f)
            .Paint(Mould, (shuttering.Joints * Stains.Above(0.5f, 0.2f)).Drip(70), 0.3f)
            .Paint(Mould, (Streaks * Clouds(4, 3, 3)).Above(0.42f, 0.4f), 0.5f)
            .Paint(Algae, Clouds(5, 3, 3, 7, 0.75f).Above(0.68f, 0.2f), 0.45f)
            .Paint(Soot, Cracked(6, 3), 0.7f)
            .Paint(Soot, Grit.Above(0.86f), 0.4f);
    }

    /// <summary>
    /// The same 2 by 2 slabs are laid three times: without joints for their tones, with 9-pixel
    /// joints for algae and with 2-pixel joints for the dark line. The counts must stay equal or
    /// the layers part. The narrow line is painted last, over the algae.
    /// </summary>
    public static Swatch Paving() =>
        new Swatch(0x69675E)
            .Shade(Stains, 0.25f)
            .Shade(Courses(2, 2, 0).Blocks, 0.07f)
            .Shade(Grit, 0.2f)
            .Paint(Soot, Clouds(7, 5, 5).Above(0.7f, 0.25f), 0.4f)
            .Paint(Algae, Courses(2, 2, jointPixels: 9).Joints.Warp(Grit, 6, 6) * Stains.Above(0.45f, 0.3f), 0.7f)
            .Paint(Soot, Courses(2, 2, jointPixels: 2).Joints + Cracked(8, 4), 0.7f);

    public static Swatch Plaster()
    {
        // One noise cut at three rising thresholds gives nested patches. Where it is 0.8 it passes
        // 0.745 and 0.76 but not 0.84, so the plaster shows its second layer there but not the
        // deepest; between the first two thresholds a thin dark rim remains.
        var wear = Clouds(9, 3, 3, 7, 0.62f);
        return new Swatch(0xD9D4C4)
            .Shade(Stains, 0.11f)
            .Shade(Grit, 0.05f)
            .Paint(0x5D5646, wear.Above(0.745f, 0.01f), 0.7f)
            .Paint(0xA39B88, wear.Above(0.76f, 0.01f))
            .Paint(0x84735F, wear.Above(0.84f, 0.02f) * Grit, 1)
            .Paint(Mould, (Streaks * Clouds(10, 2, 3)).Above(0.46f, 0.45f), 0.45f)
            .Paint(0x6F6A48, Clouds(11, 3, 2, 7, 0.72f).Above(0.7f, 0.3f), 0.35f)
            .Paint(Soot, Cracked(12, 3), 0.45f);
    }

    public static Swatch Brick()
    {
        // Courses takes the count across first and the count up second, and unpacks as joints,
        // then blocks. High brick tones are painted dark and low ones light, and the joints
        // follow, so that neither tint covers the mortar.
        var (joints, bricks) = Courses(12, 36, jointPixels: 2.2f, stagger: 0.5f);
        return new Swatch(0x8A5540)
            .Paint(0x52372E, bricks.Above(0.75f, 0.5f), 0.8f)
            .Paint(0xA87A58, bricks.Inverse().Above(0.85f, 0.3f), 0.7f)
            .Paint(0x4E4A3F, joints)
            .Shade(Grit, 0.2f)
            .Shade(Stains, 0.22f)
            .Paint(0xB5AE9A, Clouds(13, 4, 4, 7, 0.75f).Above(0.72f, 0.2f), 0.4f)
            .Paint(Mould, (Streaks * Stains).Above(0.42f, 0.4f), 0.55f);
    }

    public static Swatch Stone() =>
        new Swatch(0x85827A)
            .Shade(Stains, 0.35f)
            .Shade(Clouds(14, 16, 24, 5, 0.7f), 0.25f)
            .Shade(Grit, 0.15f)
            .Paint(0xB4B79E, Clouds(15, 12, 12).Above(0.74f), 0.45f)
            .Paint(Soot, Cracked(16, 5), 0.7f);

    public static Swatch Soil() =>
        new Swatch(0xB9B2A6).Shade(Stains, 0.2f).Shade(Clouds(17, 32, 32, 4, 0.8f), 0.3f).Shade(Grit, 0.25f);

    public static Swatch Wood()
    {
        // Warping by the stains along one axis bends the grain without smearing its length. The
        // same grain shades the wood and, inverted, places the soot, so the dark lines lie in its
        // low parts.
        var grain = Clouds(18, 48, 2, 5, 0.8f).Warp(Stains, 9, 0);
        return new Swatch(0xB8AE9E)
            .Shade(grain, 0.3f)
            .Shade(Stains, 0.14f)
            .Shade(Grit, 0.06f)
            .Paint(Soot, grain.Inverse().Above(0.8f, 0.08f), 0.5f);
    }

    public static Swatch Planks() => Boarded(Wood());

    /// <summary>
    /// The worn paint goes through Boarded like bare wood, so the gaps and mould lie over the paint
    /// as well.
    /// </summary>
    public static Swatch PaintedPlanks() =>
        Boarded(
            new Swatch(0xDAD6C8)
                .Shade(Clouds(19, 48, 2, 4, 0.8f), 0.1f)
                .Paint(0x6E6252, Clouds(20, 20, 4, 6, 0.8f).Above(0.63f, 0.04f), 0.9f)
        );

    public static Swatch Rust() =>
        new Swatch(RustMid)
            .Paint(RustDark, Stains.Above(0.5f, 0.45f), 0.85f)
            .Paint(RustBright, Clouds(21, 9, 7, 6, 0.8f).Above(0.66f, 0.2f), 0.55f)
            .Paint(0x4D4843, Clouds(22, 3, 3, 7, 0.72f).Above(0.66f, 0.06f), 0.7f)
            .Shade(Streaks, 0.18f)
            .Shade(Grit, 0.22f);

    /// <summary>
    /// The level of 0.72 lets less decay through than the 0.64 of corrugated sheet, so this metal
    /// rusts less.
    /// </summary>
    public static Swatch PaintedMetal() => Rusted(new Swatch(0xDCDCD6).Shade(Stains, 0.12f).Shade(Grit, 0.035f), 0.72f);

    public static Swatch Corrugated()
    {
        var (laps, sheets) = Courses(4, 2, jointPixels: 1.6f);
        var zinc = new Swatch(0xC4C7C3)
            .Shade(sheets, 0.12f)
            .Shade(Stains, 0.14f)
            .Paint(RustMid, (laps * Stains).Drip(90), 0.8f);
        // The ridges and the lap lines are added after the rust, so that they run across rust and
        // zinc alike.
        return Rusted(zinc, 0.64f).Shade(Waves(32, 0), 0.2f).Paint(Soot, laps, 0.6f);
    }

    public static Swatch Steel() =>
        new Swatch(0xD0D0D0)
            .Shade(Stains, 0.16f)
            .Shade(Clouds(23, 4, 200, 2), 0.05f)
            .Shade(Grit, 0.06f)
            .Paint(0xFFFFFF, Cracked(24, 9) * Grit, 0.6f);

    public static Swatch Moulded() => new Swatch(0xDDDDDD).Shade(Stains, 0.1f).Shade(Grit, 0.08f);

    public static Swatch Tile()
    {
        // A threshold on the tile tones recolours whole tiles, and one as high as 0.96 with a
        // hair-thin edge picks out few of them.
        var (joints, tiles) = Courses(10, 10, jointPixels: 2.4f);
        return new Swatch(0xDCDDD2)
            .Shade(tiles, 0.06f)
            .Paint(0x77705F, tiles.Above(0.96f, 0.001f))
            .Paint(0x3E3B31, joints + Cracked(25, 5) * 0.6f)
            .Paint(0x5C5334, Stains.Above(0.68f, 0.5f), 0.5f);
    }

    public static Swatch RoofTile()
    {
        // The 14 and 8 here must match those in the shading below. That shading is nil at the
        // joints across and full midway, and grows from 0.6 to 1 along each tile: at u = 1/28, v =
        // 1/16 it is 1 * (0.6 + 0.4 * 0.5) = 0.8.
        var (joints, tiles) = Courses(14, 8, jointPixels: 3);
        return new Swatch(0x8E5A40)
            .Paint(0x4A392E, tiles.Above(0.65f, 0.7f), 0.8f)
            .Shade(Of((u, v) => MathF.Abs(MathF.Sin(u * 14 * MathF.PI)) * (0.6f + 0.4f * (v * 8 % 1))), 0.4f)
            .Paint(Soot, joints, 0.7f)
            .Paint(Algae, Stains.Above(0.62f, 0.2f), 0.6f)
            .Shade(Grit, 0.2f);
    }

    public static Swatch Canvas() =>
        new Swatch(0xD2CEC0)
            .Shade(Waves(170, 0) * Waves(0, 170), 0.07f)
            .Shade(Clouds(26, 10, 3, 3, 0.4f), 0.16f)
            .Shade(Grit, 0.06f)
            .Paint(0x57513A, Stains.Above(0.66f, 0.3f), 0.45f)
            .Paint(Soot, Courses(2, 1, jointPixels: 2).Joints, 0.3f);

    /// <summary>
    /// The second shade is a sawtooth with five layers: v = 0.1 gives 0.5, and at v = 0.2 it jumps
    /// back to 1. Streaks push those edges along v alone, which makes them ragged.
    /// </summary>
    public static Swatch Thatch() =>
        new Swatch(0x7D6D4C)
            .Shade(Clouds(27, 120, 5, 3, 0.8f), 0.6f)
            .Shade(Of((_, v) => 1 - v * 5 % 1).Warp(Streaks, 0, 50), 0.25f)
            .Shade(Stains, 0.3f);

    public static Swatch ChainLink()
    {
        // Two sets of diagonal waves cross, and the high threshold keeps just their crests as thin
        // wires. CutOut then leaves the rest open.
        var wires = Waves(8, 8).Above(0.93f) + Waves(8, -8).Above(0.93f);
        return new Swatch(0x77766F).Paint(RustMid, Stains.Above(0.5f, 0.3f)).CutOut(wires);
    }

    public static Swatch Net() =>
        new Swatch(0xB9B9A8).Shade(Clouds(28, 8, 8, 3), 0.45f).CutOut(Clouds(29, 26, 26, 2).Above(0.44f));

    /// <summary>
    /// The cut-out gives partial cover that grows with dirt: 0.4 gives 0.3 + 0.5 * 0.4 = 0.5.
    /// </summary>
    public static Swatch Glass() =>
        new Swatch(0x55635F)
            .Paint(0x7E7B62, (Streaks * Stains).Above(0.35f, 0.5f), 0.8f)
            .CutOut(Stains.Map(dirt => 0.3f + 0.5f * dirt));

    /// <summary>
    /// The width grows with the cell count, from 0.012 at 3 cells to 0.036 at 9. Multiplying by
    /// thresholded clouds confines the cracks to patches, and one seed settles both patterns.
    /// </summary>
    private static Pattern Cracked(int seed, int cells) =>
        Cracks(seed, cells, 0.004f * cells).Warp(Stains, 40, 40) * Clouds(seed, 3, 3, 3).Above(0.58f, 0.2f);

    private static Swatch Boarded(Swatch wood)
    {
        // Twelve boards across and one up, so each runs the full height. The gaps are painted
        // last, over the mould.
        var (gaps, boards) = Courses(12, 1, jointPixels: 2.6f);
        return wood.Shade(boards, 0.17f)
            .Paint(Mould, (Streaks * Stains).Above(0.45f, 0.4f), 0.45f)
            .Paint(Soot, gaps.Warp(Stains, 2, 0), 0.9f);
    }

    private static Swatch Rusted(Swatch metal, float level)
    {
        // Thresholds on one noise nest the rust: at level 0.72 the bright fringe starts from 0.67,
        // the body from 0.72 and the dark heart from 0.88. The drips reuse the body's pattern, so
        // they hang from its patches, and are painted before it.
        var decay = Clouds(30, 7, 2, 7, 0.8f);
        var rust = decay.Above(level, 0.14f);
        return metal
            .Paint(Mould, (Streaks * Stains).Above(0.45f, 0.5f), 0.35f)
            .Paint(0x9A7658, rust.Drip(90), 0.5f)
            .Paint(RustBright, decay.Above(level - 0.05f, 0.12f), 0.4f)
            .Paint(0x8A5C40, rust, 0.85f)
            .Paint(RustDark, decay.Above(level + 0.16f, 0.12f) * Grit.Above(0.4f, 0.5f));
    }
}
