/*
 * Builds the one-handed guns from Gunsmith's shared pieces, in millimetres, with the fist at the
 * origin and the barrel along z. What stays still is drawn straight into the gun, while whatever
 * moves goes into a part under a name from WeaponMotions. Part recipes, including PistolSlide and
 * RevolverDrum, keep the whole gun's measurements, because Part takes the pivot off again. Each
 * gun also needs a Muzzle fixture, and its sight line must agree with the SightHeight of its entry
 * in Holds.
 */
using static Skorvald.Content.Items.GunCoats;
using static Skorvald.Content.Items.WeaponMotions;

namespace Skorvald.Content.Items;

/// <summary>The models of the guns that are held in one hand.</summary>
internal static class Handguns
{
    public static readonly Model Pistol = Gunsmith.Machined(m =>
    {
        m.Side(
            Parkerised,
            [
                (-44, 44),
                (-30, 53),
                (122, 53),
                (122, 44),
                (116, 40),
                (30, 40),
                (23, 14),
                (7, -58),
                (-42, -58),
                (-36, -24),
                (-19, 28),
                (-26, 39),
            ],
            21,
            2,
            5
        );
        m.Side(CutWalnut, [(-13, 36), (23, 36), (3, -53), (-34, -53)], 32, 4.5f, 6);
        // The width given must be that of the piece the pins pass through, since each end stands
        // 0.7 beyond it: 32 for the grip panels here, 21 for the bare frame below.
        m.Pins(32, (3, 24), (-14, -40));
        m.Pins(21, (-22, 46), (58, 47));
        m.Trigger(Parkerised, 42);
        // Centred on x -11.5, the lever is sunk partly into the frame's left face at -10.5 and
        // shows on that side only.
        m.Side(Blued, [(30, 52), (60, 50), (60, 45), (30, 46)], 3, 0.7f, x: -11.5f);
        m.Side(Blued, [(-26, 50), (-4, 53), (-4, 48), (-22, 43)], 5, 1, x: -12);
        // The barrel belongs to the frame, not to the slide, so it stays in place when the slide
        // moves.
        m.Round(Bright, 67, 40, 163, 7.2f);
        m.Bore(67, 163, 5.4f);
        m.Part(Slide, (0, 67, 0), PistolSlide);
        // The pivot lies at the hammer's foot, so it swings instead of sliding.
        m.Part(
            Hammer,
            (0, 48, -28),
            p => p.Side(Blued, [(-33, 46), (-35, 60), (-46, 66), (-45, 70), (-31, 68), (-27, 46)], 7, 0.8f)
        );
        m.Part(
            Magazine,
            (0, 30, 2),
            p =>
            {
                p.Side(Blued, [(-12, 30), (19, 30), (1, -60), (-33, -60)], 15);
                // The floor plate hangs below the frame, which ends at -58, and its foot at -64 is
                // close to the Feed point of Holds.Pistol at -0.07 metres.
                p.Side(Blackened, [(-36, -58), (9, -58), (9, -64), (-36, -64)], 19, 1.5f);
                p.Cartridge((0, 33, -11), 29, 5.5f);
            }
        );
    });

    public static readonly Model Revolver = Gunsmith.Machined(m =>
    {
        m.Side(
            Bright,
            [(-22, 28), (-12, 52), (6, 66), (12, 86), (78, 86), (80, 40), (70, 34), (22, 30), (18, 16)],
            17,
            2,
            5
        );
        m.Side(
            Walnut,
            [(-14, 44), (4, 44), (22, 24), (14, 2), (10, -26), (12, -58), (-42, -54), (-38, -14), (-24, 22)],
            33,
            8,
            12
        );
        m.Side(CutWalnut, [(-17, 14), (6, 10), (3, -42), (-30, -40)], 34.5f, 2, 8);
        m[Brass].Cylinder((-17.2f, 27, -3), (17.2f, 27, -3), 4.5f, bevel: 0.8f);
        m.Trigger(Bright, 36, z: 46);
        m.Round(Bright, 73, 78, 222, 9.5f);
        m.Side(Bright, [(78, 70), (221, 70), (221, 58), (212, 51), (78, 51)], 15, 4, 3);
        m[Bright].Box((0, 83, 149), (8, 6, 144), 0.8f);
        m.Row(Hollow, (0, 83.3f, 102), (8.4f, 2.4f, 22), 4, 30);
        // The line of 92 is the 0.092 of Holds.Revolver.SightHeight; change them together.
        m.OpenSights(92, 85, 14, 212);
        m.Bore(73, 222, 5.5f);
        m[Bright].Sphere((0, 60, 20), (18, 19, 8), 16);
        m.Side(Blued, [(-4, 54), (10, 56), (10, 48), (-2, 47)], 5, 1.2f, x: -10);
        m.Pins(17, (-6, 47), (70, 42));
        m.Part(
            Hammer,
            (0, 52, 0),
            p => p.Side(Blued, [(-6, 52), (-6, 68), (-22, 74), (-21, 78), (0, 76), (10, 78), (8, 52)], 7, 0.8f)
        );
        // The drum is a part within the crane, so swinging the crane carries it along while it can
        // still turn by itself. Its pivot must stay at height 60, the axis that RevolverDrum draws
        // round, or it would wobble.
        m.Part(Crane, (0, 38, 46), crane => crane.Part(Drum, (0, 60, 46), RevolverDrum));
    });

    public static readonly Model LaserPistol = Gunsmith.Machined(m =>
    {
        m.PistolGrip(CutPolymer, 44);
        m.Trigger(Blackened, 42);
        m.Carved(
            Ceramic,
            4,
            (-46, 74, 52, 22),
            (-36, 86, 42, 36),
            (50, 88, 41, 40),
            (76, 83, 44, 36),
            (82, 78, 50, 28)
        );
        m[Warning].Box((0, 66, 56), (40.6f, 22, 9), 1);
        // The body tapers, so the slots need only outdo its width where they lie: about 38.4 at
        // the last slot, z 15, against 39.5.
        m.Row(Hollow, (0, 70, -20), (39.5f, 16, 2.6f), 6, 7);
        m[Plasma].Box((0, 53, 2), (39.6f, 2.5f, 56));
        m[Hollow].Box((0, 64, -45.5f), (16, 14, 2), 0.5f);
        m[Plasma].Box((0, 64, -46), (10, 2.5f, 2));
        m.Round(Plasma, 66, 80, 170, 5);
        // The coils have an inner radius of 10 - 2.8 = 7.2, which leaves the glowing tube of
        // radius 5 visible between and inside them.
        for (var coil = 0; coil < 7; coil++)
            m[Copper].Torus((0, 66, 90 + coil * 11), (0, 0, 1), 10, 2.8f);
        m.Side(Blackened, [(70, 88), (184, 86), (206, 78), (204, 75), (180, 80), (70, 80)], 11, 1.5f);
        m.Side(Blackened, [(70, 43), (184, 46), (206, 54), (204, 57), (180, 52), (70, 52)], 11, 1.5f);
        m.Turned(Bright, 66, [(0, 164), (14, 164), (15, 176), (11, 182), (7, 182), (7, 172), (0, 172)]);
        m[Rubber].Tube(Curves.Through([(17, 50, 20), (24, 44, 50), (16, 48, 84), (8, 60, 92)]), 2.2f);
        // The line of 95 matches the 0.095 of Holds.LaserPistol.SightHeight.
        m.OpenSights(95, 86, -26, 172);
        m.Pins(39, (36, 76), (36, 56));
        // Bore is not used on this gun, so the fixture is set by hand on the tube's axis, 10 in
        // front of the nozzle's end at 182.
        m.Fixture(Gunsmith.Muzzle, (0, 66, 192));
        m.Part(
            Magazine,
            (0, 20, 0),
            p =>
            {
                // The cell reaches -66 but the grip ends at -62 and the base begins at -65, so a
                // thin band of its glow shows between them.
                p.Side(Plasma, [(-12, 20), (12, 20), (-2, -66), (-30, -66)], 15);
                p.Side(Ceramic, [(-38, -65), (6, -65), (4, -76), (-38, -74)], 26, 3);
            }
        );
    });

    private static void PistolSlide(ModelBuilder p)
    {
        // The underside at 53.4 clears the frame's top at 53, so the two surfaces do not coincide.
        p.Domed(Blued, 53.4f, 77, -30, 160, 23);
        p.Round(Blued, 52, 122, 160, 8);
        p.Round(Parkerised, 67, 158, 161.5f, 9.4f);
        p.Row(Hollow, (0, 62, -23), (23.3f, 14, 1.1f), 10, 3);
        p[Hollow].Box((0, 60, -29.5f), (7.6f, 13, 1.6f));
        p[Bright].Cylinder((0, 68, -30.6f), (0, 68, -29), 1.8f);
        p[Bright].Box((2.5f, 73, 52), (13, 7.6f, 30), 2.5f);
        // The x of 11.5 is half the slide's width of 23, which sets the port on its right face;
        // the Ejector fixture made here travels with the slide.
        p.Port(11.5f, 66, 52, 32);
        // These sights move with the slide; their line of 82 matches the 0.082 of
        // Holds.Pistol.SightHeight.
        p.OpenSights(82, 75.5f, -21, 150);
    }

    private static void RevolverDrum(ModelBuilder p)
    {
        p.Turned(Bright, 60, [(0, 25), (19.5f, 25), (21, 27), (21, 66), (18.5f, 70), (0, 70)]);
        // With the crane closed, this rod lies hidden in the lug under the barrel.
        p.Round(Blued, 60, 70, 120, 3);
        for (var chamber = 0; chamber < 6; chamber++)
        {
            // Six turns of 60 degrees fill the circle. The first chamber lies at 60 + 12.6 = 72.6,
            // in line with the barrel at 73. Each turn must end before the next begins, or the
            // angles would add up.
            using var turn = p.At((0, 60, 0), (0, 0, chamber * 60));
            p.Round(Brass, 12.6f, 23.6f, 26, 6);
            p.Round(Hollow, 12.6f, 66, 70.3f, 4.8f);
            // The flute's centre is 30 degrees round from its chamber, so it falls halfway to the
            // next, where the wall is thickest.
            p[Parkerised].Sphere((9.2f, 15.9f, 55), (3.6f, 3.6f, 15), 10);
        }
    }
}
