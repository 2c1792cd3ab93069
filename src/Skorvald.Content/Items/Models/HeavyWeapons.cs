/*
 * Draws a flamethrower, a rocket launcher and its rocket from simple solids. Each static field
 * passes a drawing callback to Gunsmith.Machined and keeps the result, so a model is built once,
 * when the class is initialised, and shared afterwards. In these coordinates x runs across the
 * weapon, y up and z forward to the muzzle; Side outlines are (z, y) pairs and Turned profiles are
 * (radius, z) pairs. Shapes drawn on m stay with the body, while those drawn on the p of a Part
 * belong to that named part but still use the weapon's coordinates.
 */
using static Skorvald.Content.Items.GunCoats;
using static Skorvald.Content.Items.WeaponMotions;

namespace Skorvald.Content.Items;

/// <summary>The models of the flamethrower, the rocket launcher and its rocket.</summary>
internal static class HeavyWeapons
{
    public const string Pilot = nameof(Pilot);

    private const float TubeHeight = 90;

    public static readonly Model Flamethrower = Gunsmith.Machined(m =>
    {
        m.PistolGrip(CutPolymer, 46);
        m.Trigger(Parkerised, 42);
        m.Side(Olive, [(-46, 88), (96, 88), (112, 74), (112, 40), (-30, 40), (-46, 56)], 38, 4, 5);
        m.Pins(38, (-28, 74), (88, 74), (88, 52));
        m.Round(Copper, 66, 108, 420, 11);
        m.Round(Brass, 66, 134, 166, 16);
        m[Brass].Cylinder((0, 66, 150), (0, 30, 150), 9);
        m[Brass].Cylinder((0, 66, 150), (0, 98, 150), 3.5f);
        m[FireRed].Torus((0, 98, 150), (0, 1, 0), 17, 3).Box((0, 98, 150), (34, 3, 4)).Box((0, 98, 150), (4, 3, 34));
        m.Carved(Walnut, 2.5f, (246, 80, 30, 40), (256, 84, 8, 46), (344, 84, 8, 46), (354, 80, 30, 40));
        m.Turned(
            Parkerised,
            66,
            [(0, 372), (16, 372), (29, 392), (29, 560), (36, 596), (33, 596), (25, 560), (0, 560)]
        );
        for (var row = 0; row < 8; row++)
        {
            // The turn ends with each pass, so row * 45 is measured from the untouched frame and
            // does not add up. Eight rows close the circle, and odd rows sit 12 further forward to
            // stagger the holes.
            using var turn = m.At((0, 66, 0), (0, 0, row * 45));
            m.Row(Hollow, (0, 28.4f, 414 + row % 2 * 12), (9, 1.6f, 14), 5, 28);
        }
        m[Copper].Tube(Curves.Elbowed([(0, 60, 360), (0, 22, 380), (0, 22, 590), (0, 44, 618)], 14), 3.6f);
        m[Rubber].Tube(Curves.Through([(18, 60, 60), (46, 40, 120), (40, 40, 220), (10, 60, 244)]), 6);
        using (m.At((-26, 92, 70), (20, 30, 0)))
            Gauge(m);
        m[Parkerised].Tube(Curves.Elbowed([(0, 78, -44), (0, 70, -250), (0, -30, -254), (0, 48, -40)], 24), 7);
        m.Fixture(Gunsmith.Muzzle, (0, 66, 590));
        m.Fixture(Pilot, (0, 46, 620), euler: (-40, 0, 0));
        m.Part(
            Magazine,
            (0, 30, 150),
            p =>
            {
                // The profile starts at y -150 and ends 182 higher, at 32, so the neck overlaps
                // the brass stem, which reaches down to 30.
                p[FireRed]
                    .Lathe(
                        (0, -150, 160),
                        [(0, 0), (34, 2), (43, 14), (43, 136), (34, 160), (13, 172), (13, 182), (0, 182)],
                        20
                    );
                p[Warning].Cylinder((0, -90, 160), (0, -52, 160), 43.5f, sides: 20);
            }
        );
    });

    public static readonly Model RocketLauncher = Gunsmith.Machined(m =>
    {
        m.PistolGrip(Laminate, 50);
        m.Trigger(Blued, 44);
        m.Side(Blued, [(-28, 72), (84, 72), (84, 42), (-24, 42)], 24, 2);
        m.Side(Laminate, [(140, 70), (182, 70), (178, -46), (140, -46)], 30, 6, 9);
        // The profile never touches radius 0, so both ends stay open: it starts inside the rear
        // flare, folds over its rim, runs forward along the outside and turns back in at the
        // muzzle.
        m.Turned(
            Blued,
            TubeHeight,
            [(20, -500), (46, -600), (49, -600), (25, -490), (25, 300), (28, 302), (28, 330), (20, 330), (20, 290)]
        );
        m.Turned(Laminate, TubeHeight, [(24, -360), (37, -340), (37, -70), (24, -46)]);
        // Bands at negative z lie on the laminate sleeve of radius 37 and need 38.5 to show; the
        // others lie on the bare tube of radius 25.
        foreach (var band in new[] { -330f, -90, 150, 250 })
            m.Round(Parkerised, TubeHeight, band, band + 14, band < 0 ? 38.5f : 27.5f);
        m.Pins(24, (-12, 54), (66, 54));
        m.HoodedPost(165, 112, 290);
        m[Blued].Box((0, 134, 40), (12, 44, 5), 1);
        m.BothSides(() => m[Blackened].Box((6, 160, 40), (7, 12, 4), 0.7f));
        m[Olive].Box((-40, 112, 100), (28, 44, 70), 5);
        m.Round(Olive, 128, 30, 170, 14, x: -44);
        m.Turned(Rubber, 128, [(0, 24), (15, 22), (20, 0), (22, 0), (17, 34)], x: -44);
        m.Round(Lens, 128, 168, 171, 11.5f, x: -44);
        m.SlingLoop(56, 230);
        m.Fixture(Gunsmith.Muzzle, (0, TubeHeight, 330));
        m.Fixture(Gunsmith.Ejector, (0, TubeHeight, -600), euler: (0, 180, 0));
    });

    /// <summary>Its origin is where it leaves the tube.</summary>
    public static readonly Model Rocket = Gunsmith.Machined(DrawRocket);

    public static void DrawRocket(ModelBuilder m)
    {
        // The stem behind z 0 has radius 18 and fits the launcher's muzzle, which is 20 inside;
        // the widening starts at z 40, clear of it.
        m.Turned(Olive, 0, [(0, -150), (18, -150), (18, 40), (22, 60), (42, 150), (42, 196), (13, 320), (0, 320)]);
        m.Turned(Bright, 0, [(12, 318), (10, 352), (5, 362), (0, 362)]);
        m.Round(Warning, 0, 166, 178, 42.5f);
        m.Round(Blackened, 0, 20, 44, 21.5f);
    }

    private static void Gauge(ModelBuilder m)
    {
        m.Round(Brass, 0, 0, 14, 18);
        m.Round(Dot, 0, -0.5f, 2, 15);
        m[FireRed].Box((3, 4, -1), (1.4f, 14, 0.6f), (0, 0, -35));
        // Seven ticks, from -114 to 114 degrees. Dial, ticks and needle are set at slightly
        // different depths so that their faces do not coincide.
        for (var tick = -3; tick <= 3; tick++)
        {
            using var turn = m.At(default, (0, 0, tick * 38));
            m[Hollow].Box((0, 12, -0.6f), (0.9f, 3.5f, 0.6f));
        }
    }
}
