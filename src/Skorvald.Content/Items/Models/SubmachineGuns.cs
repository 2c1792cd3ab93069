/*
 * Draws a submachine gun and a machine pistol, each built once by a callback given to
 * Gunsmith.Machined. The callbacks lay down the frame first, then details that overlap it slightly
 * so that no seams show, and finish with the magazine and the small handle in the Slide part. Bore
 * is given the same axis height and z as the barrel's front end, so the two must change together.
 */
using static Skorvald.Content.Items.GunCoats;
using static Skorvald.Content.Items.WeaponMotions;

namespace Skorvald.Content.Items;

/// <summary>The models of the two small automatics.</summary>
internal static class SubmachineGuns
{
    public static readonly Model SubmachineGun = Gunsmith.Machined(m =>
    {
        m.PistolGrip(Polymer, 44);
        m.Trigger(Polymer, 40);
        m.Side(Polymer, [(-40, 58), (110, 58), (110, 38), (-26, 38)], 30, 2.5f, 4);
        m.Domed(Blued, 56, 98, -52, 205, 31);
        m[Blued].Box((0, 74, 76), (35, 8, 240), 2.5f);
        m.Side(Blued, [(122, 58), (172, 58), (176, 18), (124, 14)], 27, 1.5f);
        m.Pins(30, (-32, 50), (104, 48), (10, 49));
        // The lever is 3 thick and centred at x -16, so it starts half a unit inside the receiver
        // wall at -15 and stands out from there.
        m.Side(Bright, [(6, 52), (30, 45), (29, 41), (5, 46)], 3, 0.6f, x: -16);
        m.Port(16.5f, 85, 140, 42);
        m.Round(Blued, 94, 200, 352, 10);
        m.Carved(Polymer, 3, (200, 88, 44, 44), (210, 90, 40, 48), (335, 86, 52, 38), (345, 84, 56, 32));
        m.Row(Hollow, (0, 76, 228), (46, 4, 14), 3, 22);
        m.Turned(Blued, 70, [(0, 340), (8, 340), (8, 372), (10.5f, 373), (10.5f, 381), (8, 382), (8, 396), (0, 396)]);
        m.Bore(70, 396, 4.6f);
        m.HoodedPost(122, 60, 352);
        m[Blued].Cylinder((0, 96, -24), (0, 113, -24), 11, bevel: 1.5f);
        m[Blackened].Torus((0, 122, -28), (0, 0, 1), 7, 2.2f);
        m.Carved(Polymer, 3.5f, (-74, 94, 48, 32), (-66, 100, 42, 38), (-50, 100, 42, 38));
        // The struts run from z -225 to -35, long enough to sink into both the butt plate and the
        // receiver.
        m.BothSides(() => m[Parkerised].Box((18, 72, -130), (4, 9, 190), 1.2f));
        m.Side(Rubber, [(-240, 92), (-220, 88), (-222, 40), (-226, -14), (-244, -16), (-236, 40)], 42, 5, 6);
        m.Magazine(Blackened, (148, 40), 175, 33, 20, 44);
        m.Part(Slide, (0, 94, 310), p => p[Polymer].Cylinder((-6, 96, 310), (-30, 108, 306), 4, 6, bevel: 1.5f));
    });

    public static readonly Model MachinePistol = Gunsmith.Machined(m =>
    {
        // The grip is built from two outlines because the magazine passes through it; the polymer
        // one is 6 wider and forms the side panels.
        m.Side(Parkerised, [(-19, 44), (21, 44), (19, -62), (-19, -62)], 27, 2);
        m.Side(CutPolymer, [(-28, 42), (10, 42), (10, -58), (-32, -58), (-31, -14), (-22, 22)], 33, 5, 7);
        m.Trigger(Parkerised, 43);
        m[Parkerised].Box((0, 58, 22), (42, 32, 216), 2);
        m[Blued].Box((0, 87, 22), (40, 28, 214), 3);
        m[Hollow].Box((0, 100.6f, 36), (5, 1.2f, 130));
        m.Row(Blackened, (0, 86, -56), (41.2f, 6, 44), 3, 62);
        m.Pins(42, (116, 56), (40, 54), (-10, 54), (-70, 56));
        m.Port(20.5f, 86, 22, 40);
        m.BothSides(() => m.Side(Parkerised, [(112, 98), (116, 120), (126, 120), (129, 98)], 2.4f, 0.5f, x: 10));
        m.OpenSights(118, 100, -80, 120);
        m.Turned(
            Blued,
            78,
            [(0, 128), (13, 128), (13, 140), (24, 143), (24, 252), (19, 258), (19, 352), (16, 356), (0, 356)]
        );
        m.Round(Matt(0x4A4636), 78, 150, 246, 26.5f);
        // The laces fall at z 159, 185, 211 and 237, inside the wrap's 150 to 246. At ring radius
        // 26.4 they are half sunk into the wrap's surface at 26.5.
        for (var lace = 0; lace < 4; lace++)
            m[Rubber].Torus((0, 78, 159 + lace * 26), (0, 0, 1), 26.4f, 1.5f, sides: 20);
        m.Bore(78, 356, 5);
        // A single path draws the whole wire loop, up one side, across and down the other. Both
        // ends stop at z -60, inside the frame.
        m[Blued]
            .Tube(
                Curves.Elbowed(
                    [(16, 50, -60), (16, 50, -108), (16, 104, -100), (-16, 104, -100), (-16, 50, -108), (-16, 50, -60)],
                    8
                ),
                2.8f
            );
        m.Magazine(Blackened, (0, 30), 190, 31, 19, 0);
        // This knob is the whole of the moving part; the long blued box it sits on is drawn on m
        // and stays put.
        m.Part(Slide, (0, 100, 84), p => p[Bright].Cylinder((0, 100, 84), (0, 111, 84), 7.5f, bevel: 2));
    });
}
