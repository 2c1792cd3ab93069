/*
 * Draws a pump shotgun and a combat shotgun, each built once by a callback given to
 * Gunsmith.Machined, and supplies the wooden butt that the hunting rifle also uses. Fixed shapes
 * go on m; the moving forend or handle goes into the Slide part and the shell being loaded into
 * the Load part. Part callbacks still draw in the gun's own coordinates, and the point given to
 * Part lies beside the shapes it holds.
 */
using static Skorvald.Content.Items.GunCoats;
using static Skorvald.Content.Items.WeaponMotions;

namespace Skorvald.Content.Items;

/// <summary>The models of the two shotguns.</summary>
internal static class Shotguns
{
    public static readonly Model Shotgun = Gunsmith.Machined(m =>
    {
        m.SportingStock();
        m.Domed(Blued, 22, 76, 52, 232, 33);
        m.Carved(Blued, 3.5f, (26, 48, 16, 30), (38, 64, 19, 32), (56, 75, 22, 33));
        m.Trigger(Blued, 24, z: 62);
        m.Pins(33, (66, 32), (118, 32));
        m.Port(17, 57, 172, 66);
        m[Hollow].Box((0, 22, 170), (22, 1.5f, 76));
        m.Round(Blued, 62, 230, 690, 12, 10.5f);
        m.Round(Blued, 35, 230, 560, 11.5f);
        m.Round(Parkerised, 35, 558, 580, 13.5f);
        m[Blued].Box((0, 48, 548), (15, 28, 14), 2);
        m[Blackened].Box((0, 75.5f, 458), (7, 2, 456), 0.4f);
        // Thirteen posts, 35 apart, carry the sighting rib from z 250 to 670. They reach from y 71
        // to 75, which bridges the barrel top and the rib's underside at 74.5 even where the
        // barrel has tapered.
        m.Row(Blackened, (0, 73, 250), (5, 4, 9), 13, 35);
        m[Brass].Sphere((0, 78.6f, 678), 2.4f, 8);
        m.Bore(62, 690, 8.8f);
        m.SlingLoop(14, 570);
        m.Part(Slide, (0, 35, 360), Forend);
        m.Part(Load, (0, 24, 150), p => p.Shell((0, 32, 130)));
    });

    public static readonly Model CombatShotgun = Gunsmith.Machined(m =>
    {
        m.PistolGrip(Polymer, 46);
        m.Trigger(Blackened, 42);
        m.Domed(Parkerised, 40, 104, -42, 205, 36);
        m.Port(18.5f, 82, 130, 66);
        m.Pins(36, (-20, 52), (86, 52));
        m.Carved(Polymer, 4, (205, 84, 38, 48), (215, 86, 32, 56), (410, 84, 36, 54), (424, 80, 42, 44));
        m.Row(Rubber, (0, 52, 232), (57, 26, 5), 13, 14);
        m.Domed(Blackened, 78, 108, 205, 452, 40);
        m.Row(Hollow, (0, 93, 226), (40.5f, 6, 17), 8, 29);
        m.Row(Hollow, (0, 107, 226), (8, 2.2f, 17), 8, 29);
        m.Round(Blued, 88, 450, 590, 12);
        m.Round(Blued, 57, 420, 572, 13);
        m.Round(Parkerised, 88, 566, 604, 14.5f);
        m[Parkerised].Box((0, 72, 540), (17, 36, 16), 2);
        m.Bore(88, 604, 9.5f);
        m.Side(Blued, [(520, 98), (542, 125), (550, 125), (554, 98)], 4, 0.6f);
        m[Blued].Box((0, 108, -8), (20, 12, 26), 2);
        m[Blackened].Torus((0, 125, -12), (0, 0, 1), 8, 2.4f);
        m.Side(Parkerised, [(-40, 96), (-290, 84), (-290, 58), (-40, 66)], 24, 2);
        m.Side(Rubber, [(-302, 90), (-284, 88), (-286, -30), (-304, -32)], 38, 4, 6);
        m[Polymer].Box((-20, 72, 74), (5, 30, 104), 1.5f);
        // Four shells stand 24 apart, from z 38 to 110, within the length of the carrier above.
        // Shell is drawn at the origin, so the frame both places it and turns it upright; the
        // frame ends with each pass.
        for (var spare = 0; spare < 4; spare++)
        {
            using var upright = m.At((-31, 100, 38 + spare * 24), (90, 0, 0));
            m.Shell(default, 0x2E5A38);
        }
        m.Part(Slide, (0, 82, 150), p => p[Bright].Cylinder((16, 82, 152), (38, 82, 152), 4.5f, 6, bevel: 1));
        m.Part(Load, (0, 42, 140), p => p.Shell((0, 52, 120), 0x2E5A38));
    });

    /// <summary>A wooden butt whose wrist runs through the fist.</summary>
    public static void SportingStock(this ModelBuilder m)
    {
        // The front section ends at z 44, and both guns that use this butt start their next piece
        // before that, at 26 and 40, to hide the joint. A change here alters both guns.
        m.Carved(
            Walnut,
            2.5f,
            (-310, 8, -118, 40),
            (-200, 16, -84, 41),
            (-92, 22, -50, 37),
            (-66, 12, -48, 35),
            (-44, 8, -62, 34),
            (-26, 12, -50, 33),
            (-6, 24, -20, 32),
            (16, 40, 2, 32),
            (44, 56, 18, 33)
        );
        m.Carved(Rubber, 2.5f, (-330, 4, -118, 36), (-326, 8, -122, 42), (-309, 9, -119, 42));
        m.SlingLoop(-104, -240);
    }

    private static void Forend(ModelBuilder p)
    {
        p.Carved(Walnut, 2.6f, (296, 54, 18, 36), (308, 58, 10, 47), (452, 58, 12, 46), (466, 52, 20, 34));
        // Each groove ring is 5 long with a gap of 6. Eleven of them end at z 439, before the wood
        // starts to narrow at 452.
        for (var groove = 0; groove < 11; groove++)
            p.Carved(CutWalnut, 2.6f, (324 + groove * 11, 56, 9, 49), (329 + groove * 11, 56, 9, 49));
        // The bars are drawn on p, so they move with the forend. They span z 207 to 303, from
        // inside the receiver to just inside the wood.
        p.BothSides(() => p[Bright].Box((13, 42, 255), (2, 6, 96)));
    }
}
