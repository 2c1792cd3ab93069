/*
 * Draws an assault rifle, a carbine and a scoped hunting rifle, each built once by a callback
 * given to Gunsmith.Machined. Later shapes are fitted to earlier ones by plain numbers, so moving
 * a barrel axis, a receiver width or a muzzle means following it through the pins, sights, Bore
 * and Part calls beneath. Sections for Carved read (z, top, bottom, width) and run from back to
 * front. The hunting rifle takes its butt from the shotguns' SportingStock and its sight from
 * Scope, both of which draw straight onto the builder they are given.
 */
using static Skorvald.Content.Items.GunCoats;
using static Skorvald.Content.Items.WeaponMotions;

namespace Skorvald.Content.Items;

/// <summary>The models of the three rifles.</summary>
internal static class Rifles
{
    public static readonly Model AssaultRifle = Gunsmith.Machined(m =>
    {
        m.PistolGrip(Laminate, 44);
        m.Trigger(Blued, 42);
        m.Side(Blued, [(-42, 80), (222, 80), (222, 46), (110, 40), (-42, 42)], 34, 1.2f);
        m.Domed(Parkerised, 78, 104, -34, 172, 33);
        // The ribs stand 1.2 above the cover and are 2 wider. Each is 6 long and they repeat every
        // 38, so the last one ends at z 106, well inside the cover's end at 172.
        for (var rib = 0; rib < 4; rib++)
            m.Domed(Parkerised, 80, 105.2f, -14 + rib * 38, -8 + rib * 38, 35);
        m[Blued].Box((0, 92, -36), (11, 10, 8), 1.5f);
        m.Pins(34, (-30, 52), (-18, 68), (34, 54), (62, 54), (196, 56), (208, 68));
        // One box serves both flanks: at 34.6 wide it shows 0.3 on either side of the receiver,
        // which is 34 wide.
        m[Blackened].Box((0, 56, 146), (34.6f, 9, 38), 2);
        m.Side(Parkerised, [(6, 62), (100, 78), (102, 68), (8, 54)], 2.4f, 0.5f, x: 18);
        m.Port(17, 86, 134, 62);
        m.Side(Blued, [(170, 78), (170, 108), (232, 112), (240, 100), (240, 78)], 26, 1.5f);
        m.Carved(Laminate, 3, (222, 80, 40, 40), (246, 82, 36, 46), (290, 82, 46, 42), (384, 82, 52, 36));
        // The underside at 82 meets the top of the lower handguard, so a change in one height has
        // to be made in the other.
        m.Carved(Laminate, 2.4f, (244, 111, 82, 34), (300, 113, 82, 36), (364, 109, 82, 31));
        m.Carved(Blued, 3, (382, 84, 50, 38), (394, 84, 52, 36));
        m.Round(Blued, 96, 360, 460, 9);
        // This block joins the two tubes: the upper one, on axis 96, ends inside it at z 460, and
        // the barrel, on axis 70, passes through.
        m.Side(Blued, [(446, 106), (466, 104), (490, 78), (490, 60), (452, 60)], 18, 3);
        m.Round(Blued, 70, 390, 612, 8, 7.2f);
        m.Round(Bright, 55, 390, 596, 2.4f);
        m.Round(Parkerised, 70, 606, 634, 10);
        m.Bore(70, 634, 5);
        m.HoodedPost(122, 52, 590);
        m.BothSides(() => m[Blackened].Box((6, 116, 176), (8, 12, 4), 0.7f));
        m[Parkerised].Box((0, 113, 204), (15, 4, 60), 0.7f);
        m.Carved(Laminate, 3, (-280, 56, -54, 38), (-140, 66, 4, 36), (-96, 62, 24, 32), (-42, 78, 42, 33));
        m.Carved(Blued, 3, (-286, 56, -56, 38), (-279, 57, -56, 40));
        m.SlingLoop(-32, -210);
        m.Magazine(Blued, (138, 48), 185, 62, 25, 84);
        m.Part(Slide, (0, 86, 160), p => p[Bright].Cylinder((14, 86, 160), (42, 90, 162), 4, 5.5f, bevel: 1.2f));
    });

    public static readonly Model Carbine = Gunsmith.Machined(m =>
    {
        m.PistolGrip(CutPolymer, 44);
        m.Trigger(Parkerised, 42);
        m.Side(Parkerised, [(-34, 72), (152, 72), (154, 22), (84, 12), (82, 40), (-20, 40), (-34, 54)], 27, 1.5f, 3);
        m.Domed(Blued, 70, 106, -32, 156, 30);
        // The outline goes forward along the top of the handle and comes back beneath it, which
        // leaves the opening without any cutting. The front sight frame further down is drawn the
        // same way.
        m.Side(
            Blued,
            [(-28, 102), (-26, 140), (122, 134), (150, 102), (132, 102), (114, 124), (8, 128), (6, 102)],
            17,
            2,
            5
        );
        m.BothSides(() => m.Side(Blued, [(-26, 136), (-22, 154), (-2, 154), (8, 136)], 3, 0.7f, 5, x: 9));
        m[Blackened].Torus((0, 148, -14), (0, 0, 1), 5, 1.8f);
        m[Parkerised].Cylinder((8, 140, -12), (17, 140, -12), 8, bevel: 1);
        m.Pins(27, (-20, 62), (22, 54), (52, 56), (144, 64));
        m.Side(Bright, [(-2, 58), (20, 54), (20, 50), (-2, 52)], 3, 0.6f, x: -15);
        m.Port(15.5f, 86, 104, 64);
        m.Turned(Parkerised, 86, [(0, 154), (26, 154), (23, 172), (0, 172)]);
        m.Round(Polymer, 86, 172, 348, 26, 23);
        // The rib radius shrinks with the taper of the handguard so that the ribs keep standing
        // about 2.5 proud: 28.4 over 25.9 at the first, 25.8 over 23.3 at the last.
        for (var rib = 0; rib < 13; rib++)
            m.Round(Polymer, 86, 180 + rib * 12.6f, 187 + rib * 12.6f, 28.4f - rib * 0.22f);
        // The spacing of 25.2 is two rib steps of 12.6, which keeps the slots in register with the
        // ribs.
        m.Row(Hollow, (0, 110.5f, 196), (7, 4, 8), 6, 25.2f);
        m.Side(
            Blued,
            [(352, 72), (354, 104), (376, 142), (390, 142), (394, 72), (385, 72), (383, 122), (362, 96), (361, 72)],
            12,
            1.2f
        );
        m[Blackened].Cylinder((0, 140, 383), (0, 148, 383), 1.3f, sides: 6);
        m.Turned(
            Blued,
            86,
            [(0, 346), (9, 346), (9, 440), (7, 444), (7, 476), (9, 480), (9, 520), (11, 522), (11, 564), (0, 564)]
        );
        // The crossed boxes are 22.3 across on a muzzle 22 thick, so their ends break the surface
        // by 0.15 on four sides and read as slots.
        m[Hollow].Box((0, 86, 548), (22.3f, 2.6f, 22)).Box((0, 86, 548), (2.6f, 22.3f, 22));
        m.Bore(86, 564, 6.5f);
        m.Round(Parkerised, 86, -200, -32, 14.5f);
        m.Side(Polymer, [(-104, 104), (-256, 104), (-258, -10), (-236, -8), (-196, 56), (-104, 64)], 38, 7, 8);
        m.SlingLoop(62, 376);
        m.Magazine(Parkerised, (117, 50), 170, 60, 21, 30);
        // The second box is the shaft of the handle. It lies almost wholly inside the receiver and
        // belongs to the same part, so it travels with the crosspiece.
        m.Part(
            Slide,
            (0, 101, -34),
            p => p[Parkerised].Box((0, 101, -37), (44, 6, 10), 2).Box((0, 101, 6), (9, 5, 84))
        );
    });

    public static readonly Model HuntingRifle = Gunsmith.Machined(m =>
    {
        m.SportingStock();
        m.Carved(
            Walnut,
            2.8f,
            (40, 54, 17, 33),
            (80, 56, 12, 42),
            (210, 56, 10, 44),
            (450, 58, 28, 34),
            (466, 56, 38, 24)
        );
        // The panels are sized from the wood beneath. At z 270 the forestock is about 41.5 wide
        // with its underside at 14.5; the panel is 42.4 and 13.6, so it shows by a fraction.
        // Reshaping the forestock means recalculating these.
        m.Carved(CutWalnut, 2.8f, (270, 48, 13.6f, 42.4f), (390, 48, 22.6f, 37.6f));
        m.Trigger(Blued, 18, z: 62);
        m.Round(Blued, 60, 56, 232, 16);
        m.Round(Blued, 60, 230, 780, 13, 7.5f);
        m.Bore(60, 780, 4);
        m.Port(15.5f, 65, 150, 70);
        m.SlingLoop(18, 420);
        m.Magazine(Blued, (146, 44), 46, 76, 22, 0);
        // Drawn on m and not in the part below, so the scope stays still when the bolt moves.
        Scope(m);
        m.Part(
            Slide,
            (0, 60, 70),
            p =>
            {
                p.Round(Bright, 60, 40, 160, 9);
                p.Turned(Blued, 60, [(0, 22), (7, 22), (12, 36), (13, 56), (0, 56)]);
                p[Bright].Tube(Curves.Through([(8, 60, 70), (30, 56, 68), (46, 38, 60)]), 3.6f).Sphere((48, 35, 59), 9);
            }
        );
    });

    private static void Scope(ModelBuilder m)
    {
        const float Axis = 105;
        // The profile is open at both ends and folds inward at each rim, which leaves a recess for
        // the lenses.
        m.Turned(
            Blackened,
            Axis,
            [
                (17, 6),
                (17, -2),
                (20, -2),
                (20.5f, 52),
                (13, 76),
                (13, 216),
                (24, 256),
                (24.5f, 310),
                (21.5f, 310),
                (21.5f, 300),
            ]
        );
        // Both lenses are slightly larger than their openings, 18 in 17 and 22 in 21.5, so their
        // edges are buried in the wall and leave no gap.
        m.Round(Lens, Axis, 4, 8, 18);
        m.Round(Lens, Axis, 298, 302, 22);
        m.Round(CutPolymer, Axis, 40, 56, 22);
        m[Parkerised]
            .Cylinder((0, Axis, 148), (0, Axis + 27, 148), 10, bevel: 1.5f)
            .Cylinder((0, Axis, 148), (27, Axis, 148), 10, bevel: 1.5f);
        // Both rings must stay on the straight tube between z 76 and 216. The box under each runs
        // from y 73 to 95, bridging the receiver top at 76 and the ring's lowest point at 89.
        foreach (var ring in new[] { 92f, 198 })
        {
            m.Round(Blued, Axis, ring - 7, ring + 7, 16);
            m[Blued].Box((0, 84, ring), (17, 22, 14), 2);
            m.Pins(17, (ring, 82));
        }
    }
}
