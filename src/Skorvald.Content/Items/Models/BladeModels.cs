/*
 * Builds three melee weapons as recipes that Gunsmith.Machined scales from millimetres to metres.
 * The two steel blades pass their cross-sections to Forge, which lofts a flat and a ground edge
 * that share one seam, and their handles are then added round the origin, where the fist closes.
 * The plasma weapon has no forged blade: its glow is a separate part named Beam, so that it can be
 * moved or hidden apart from the hilt. Side outlines are (z, y) points, so the edge lies towards
 * larger first numbers.
 */
using static Skorvald.Content.Items.GunCoats;

namespace Skorvald.Content.Items;

/// <summary>The models of the melee weapons. A blade rises along y from the fist, with its edge towards z.</summary>
internal static class BladeModels
{
    /// <summary>
    /// The text comes from the constant's own name, so renaming it also renames the part that a
    /// lookup must ask for.
    /// </summary>
    public const string Beam = nameof(Beam);

    /// <summary>
    /// Additive, so overlapping layers of it add up and the light grows stronger towards the core.
    /// </summary>
    private static readonly Coat Sheath = new(
        new Material { Blending = Blending.Additive, Tint = Colour.Hex(0x28B4FF, 0.3f) },
        0xFFFFFF
    );
    private static readonly Coat Core = new(Materials.Glowing(Colour.Hex(0xB8F4FF), 5), 0xFFFFFF);

    public static readonly Model Machete = Gunsmith.Machined(m =>
    {
        // Cuts run upwards from the grip; back and edge close from 37 apart to 2 to make the
        // point.
        Forge(
            m,
            Parkerised,
            thickness: 3.2f,
            (58, -15, 22),
            (120, -16, 25),
            (260, -18, 33),
            (380, -21, 43),
            (440, -24, 41),
            (485, -28, 22),
            (512, -32, -6),
            (522, -35, -33)
        );
        Xy[] handle =
        [
            (-16, 62),
            (24, 62),
            (24, 50),
            (14, 42),
            (16, 0),
            (14, -42),
            (28, -58),
            (20, -72),
            (-12, -70),
            (-18, -20),
        ];
        m.Side(Walnut, handle, 24, 6, 8);
        // A plate 3.4 wide inside walnut 24 wide; the negative inset grows it half a millimetre
        // past the wood, so it shows as a line of steel round the handle.
        m[Blued].Extrude(Outlines.Inset(Outlines.Rounded(handle, 8, 2), -0.5f), 3.4f);
        // The rivets reach 12.4 to each side and the wood only 12, which leaves 0.4 showing.
        foreach (var y in new[] { 42f, 0, -46 })
            m[Brass].Cylinder((-12.4f, y, 0), (12.4f, y, 0), 3.6f, bevel: 0.7f);
        m[Matt(0x7A6A48)]
            .Tube(Curves.Through([(0, -64, 8), (5, -90, 2), (0, -124, -4), (-5, -92, 8), (0, -64, 10)]), 2);
    });

    public static readonly Model Katana = Gunsmith.Machined(m =>
    {
        // The back falls away with the square of the step, which gives the curve: -14 at the first
        // cut and -62 at the ninth, while the width shrinks from 31 to 23.8.
        var curve = Enumerable
            .Range(0, 9)
            .Select(i => (Y: 62f + i * 82, Back: -14 - 0.75f * i * i, Width: 31 - i * 0.9f));
        // Two more cuts close the point, with widths of 17 and then 1.
        Forge(
            m,
            Bright,
            thickness: 6.5f,
            [.. curve.Select(cut => (cut.Y, cut.Back, cut.Back + cut.Width)), (748, -67, -50), (764, -70, -69)]
        );
        m[Brass].Box((0, 76, 1.5f), (9, 28, 33), 2);
        m[Blackened].Slab(Outlines.Squircle(35, 40, 2.6f, 24), 6, 1.5f, y: 58);
        m[Brass].Slab(Outlines.Ellipse(15, 21), 9, 1, y: 57);
        m[Dot].Slab(Outlines.Ellipse(11, 15.5f), 236, y: -66);
        m[Brass].Slab(Outlines.Ellipse(13, 17.5f), 14, 3, y: -186).Slab(Outlines.Ellipse(13, 17.5f), 10, 1, y: 48);
        for (var wrap = 0; wrap < 22; wrap++)
        {
            // Integer division gives two wraps the same height, tilted opposite ways, so they
            // cross and leave diamonds of the pale grip: wraps 0 and 1 at 32, 2 and 3 at 12. The
            // frame must end with each turn, or the tilts would add up.
            using var crossing = m.At((0, 32 - wrap / 2 * 20, 0), (wrap % 2 == 0 ? 26 : -26, 0, 0));
            m[Matt(0x23202C)].Slab(Outlines.Ellipse(13, 19.5f, 12), 8, 1.5f);
        }
    });

    public static readonly Model PlasmaBlade = Gunsmith.Machined(m =>
    {
        m[CutPolymer].Cylinder((0, -140, 0), (0, 48, 0), 17, sides: 16);
        m[Ceramic].Lathe((0, -176, 0), [(0, 0), (16, 0), (21, 8), (21, 34), (17, 40)]);
        m[Plasma].Cylinder((0, -166, 0), (0, -162, 0), 21.4f, sides: 16);
        m[Bright].Cylinder((0, -58, 0), (0, -46, 0), 18.5f, sides: 16, bevel: 1);
        m.Side(Ceramic, [(-24, 46), (30, 46), (40, 70), (34, 112), (-26, 124), (-30, 70)], 38, 5, 6);
        // At 38.6 wide, the stripe and the slots below stand 0.3 out of each face of the 38 wide
        // housing.
        m[Warning].Box((0, 62, 3), (38.6f, 9, 48), 1);
        m.Row(Hollow, (0, 92, -12), (38.6f, 22, 3), 5, 8);
        // The spine keeps behind the beam, then hooks forward to z 10 at height 742, just past the
        // core's end at 740.
        m.Side(Blackened, [(-28, 110), (-14, 110), (-16, 690), (10, 742), (6, 752), (-24, 706)], 8, 1.5f);
        m[Rubber].Tube(Curves.Through([(0, -160, 20), (0, -110, 52), (0, 10, 58), (0, 60, 34)]), 3.4f);
        for (var coil = 0; coil < 3; coil++)
            m[Copper].Torus((0, 120 + coil * 8, 10), (0, 1, 0), 11, 3);
        // The pivot is the foot of the core, so turning or scaling the part leaves the beam rooted
        // in the hilt.
        m.Part(
            Beam,
            (0, 116, 10),
            p =>
            {
                p[Core].Cylinder((0, 116, 10), (0, 740, 8), 5.5f, 3.5f);
                p[Sheath].Cylinder((0, 130, 10), (0, 744, 8), 10, 7).Cylinder((0, 136, 10), (0, 748, 8), 16, 11);
            }
        );
    });

    /// <summary>A flat that thins towards a bright, ground edge, through cuts that give the height, the back and the edge.</summary>
    private static void Forge(
        ModelBuilder m,
        Coat flat,
        float thickness,
        params (float Y, float Back, float Edge)[] cuts
    )
    {
        // The share of the width, measured from the edge, that is ground. For a back of -15 and an
        // edge of 22 the shoulder lies at 22 - 0.24 * 37 = 13.12.
        const float GroundShare = 0.24f;
        var half = thickness / 2;
        m[flat].Loft([.. cuts.Select(cut => Ring(cut.Y, cut.Back, half, Shoulder(cut), half * 0.8f))], crease: 25);
        // Starts on the shoulder at the same 0.8 of the half thickness where the flat ends; change
        // one without the other and a step opens along the blade. The edge keeps a half thickness
        // of 0.05 rather than closing to nothing.
        m[Honed].Loft([.. cuts.Select(cut => Ring(cut.Y, Shoulder(cut), half * 0.8f, cut.Edge, 0.05f))], crease: 25);

        static float Shoulder((float Y, float Back, float Edge) cut) => float.Lerp(cut.Edge, cut.Back, GroundShare);

        static Xyz[] Ring(float y, float back, float backHalf, float front, float frontHalf) =>
            [(-backHalf, y, back), (backHalf, y, back), (frontHalf, y, front), (-frontHalf, y, front)];
    }
}
