/*
 * Pairs a few shared materials with many colours to make the coats that the model recipes paint
 * with. Each textured material is painted once by a swatch method and wrapped by Fine, and a coat
 * then adds only its colour, which is why the swatches start from pale greys. Static fields are
 * set in the order they are written, so the materials must stay above the coats that use them, or
 * those coats would receive null.
 */
namespace Skorvald.Content.Items;

/// <summary>What weapons and hand-held things are made of, in textures fine enough to be seen at arm's length.</summary>
internal static class GunCoats
{
    /// <summary>
    /// Fine leaves Metal unset, so it is added here for this material alone.
    /// </summary>
    private static readonly Material Metal = Fine(Scratched, metres: 0.22f, bump: 0.04f, gloss: 0.6f) with
    {
        Metal = 0.55f,
    };
    private static readonly Material Wood = Fine(Grained, metres: 0.35f, bump: 0.08f, gloss: 0.42f);
    private static readonly Material Plastic = Fine(Stippled, metres: 0.12f, bump: 0.12f, gloss: 0.3f);
    /// <summary>
    /// The bump is at least five times that of the other materials, because here the relief is the
    /// cut pattern itself.
    /// </summary>
    private static readonly Material Chequering = Fine(Chequered, metres: 0.1f, bump: 0.6f, gloss: 0.3f);
    private static readonly Material Enamel = Fine(Chipped, metres: 0.3f, bump: 0.1f, gloss: 0.4f);

    public static readonly Coat Blued = new(Metal, 0x4A4E57);
    public static readonly Coat Parkerised = new(Metal, 0x5C5E5A);
    public static readonly Coat Blackened = new(Metal, 0x333438);
    public static readonly Coat Bright = new(Metal, 0xA4A7AB);
    /// <summary>
    /// White keeps the metal's full brightness, so a ground edge stands out from a flat of the same
    /// material.
    /// </summary>
    public static readonly Coat Honed = new(Metal, 0xFFFFFF);
    public static readonly Coat Brass = new(Metal, 0xD2A652);
    public static readonly Coat Copper = new(Metal, 0xC0764A);
    /// <summary>
    /// Bores, slots and ports are not cut out of the models; nearly black pieces laid slightly
    /// proud of a surface pass for holes.
    /// </summary>
    public static readonly Coat Hollow = new(Plastic, 0x060606);
    public static readonly Coat Walnut = new(Wood, 0x5E4029);
    public static readonly Coat Laminate = new(Wood, 0x74482A);
    public static readonly Coat Polymer = new(Plastic, 0x303133);
    public static readonly Coat Rubber = new(Plastic, 0x1E1D1C);
    public static readonly Coat Dot = new(Plastic, 0xF4EED8);
    public static readonly Coat CutWalnut = new(Chequering, 0x553822);
    public static readonly Coat CutPolymer = new(Chequering, 0x333335);
    public static readonly Coat Olive = new(Enamel, 0x586040);
    public static readonly Coat Ceramic = new(Enamel, 0xC9C6B8);
    public static readonly Coat Warning = new(Enamel, 0xC89422);
    public static readonly Coat FireRed = new(Enamel, 0x96281C);
    public static readonly Coat Lens = new(Materials.Glossy, 0x16303A);
    public static readonly Coat Plasma = new(Materials.Glowing(Colour.Hex(0x4FE0FF), 3), 0xFFFFFF);

    /// <summary>
    /// Gives a new coat on each call but reuses the one plastic material, so odd colours cost no
    /// further texture.
    /// </summary>
    public static Coat Matt(int rgb) => new(Plastic, rgb);

    public static Coat Painted(int rgb) => new(Enamel, rgb);

    /// <summary>
    /// Triplanar mapping projects the texture by position, so lofted and extruded shapes need no
    /// texture coordinates of their own. Tiling is the inverse of the size of one repeat: 0.1
    /// metres gives 10 repeats per metre, so the size must not be zero.
    /// </summary>
    private static Material Fine(Func<Swatch> paint, float metres, float bump, float gloss) =>
        new()
        {
            Texture = Swatch.Texture(paint),
            Mapping = Mapping.Triplanar,
            Tiling = 1 / metres,
            Bump = bump,
            Gloss = gloss,
        };

    /// <summary>
    /// Multiplying the cracks by thresholded clouds keeps the scratches to patches instead of an
    /// even net. The brown wear has a wide 0.15 threshold, so it fades in softly.
    /// </summary>
    private static Swatch Scratched() =>
        new Swatch(0xC8C8C8)
            .Shade(Pattern.Clouds(301, 5, 5), 0.16f)
            .Shade(Pattern.Clouds(302, 6, 160, octaves: 2), 0.05f)
            .Paint(0xFFFFFF, Pattern.Cracks(303, 7, 0.008f) * Pattern.Clouds(304, 12, 12).Above(0.62f), 0.6f)
            .Paint(0x9A7455, Pattern.Clouds(305, 9, 9).Above(0.72f, 0.15f), 0.5f);

    /// <summary>
    /// The very unequal cloud scales, 2 against 36, draw the noise out into long lines, and the
    /// slow warp bends them like grain.
    /// </summary>
    private static Swatch Grained() =>
        new Swatch(0xD0C8C0)
            .Shade(Pattern.Clouds(311, 2, 36).Warp(Pattern.Clouds(312, 3, 3, octaves: 2), 0, 26), 0.36f)
            .Shade(Pattern.Clouds(313, 24, 200, octaves: 2), 0.12f)
            .Shade(Pattern.Clouds(314, 3, 3), 0.15f);

    private static Swatch Stippled() =>
        new Swatch(0xD8D8D8)
            .Shade(Pattern.Clouds(321, 128, 128, octaves: 2), 0.1f)
            .Shade(Pattern.Clouds(322, 4, 4), 0.1f);

    /// <summary>
    /// Two waves of opposite slant, multiplied, leave a lattice of diamonds.
    /// </summary>
    private static Swatch Chequered() =>
        new Swatch(0xD8D8D8)
            .Shade(Pattern.Waves(30, 20) * Pattern.Waves(30, -20), 0.4f)
            .Shade(Pattern.Clouds(331, 4, 4), 0.12f);

    /// <summary>
    /// The narrow 0.02 threshold gives the chips hard edges, unlike the soft wear on the metal.
    /// </summary>
    private static Swatch Chipped() =>
        new Swatch(0xE0E0E0)
            .Shade(Pattern.Clouds(341, 4, 4), 0.14f)
            .Paint(0x55504C, Pattern.Clouds(342, 14, 14).Above(0.74f, 0.02f), 0.85f);
}
