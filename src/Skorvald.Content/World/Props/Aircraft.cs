/*
 * Makes wrecked aeroplanes as props: each public method returns a closure that draws the model
 * when it is given a ModelBuilder. Models have the nose towards positive z and the wings along x.
 * Ring supplies cross-sections for the lofted fuselages, Wing draws lifting surfaces by lofting
 * ribs, and Propeller, OuterWing and Undercarriage add the parts that differ with the state of the
 * wreck. Parts found on both sides are drawn once at positive x inside BothSides, while those that
 * may be missing on one side are drawn singly.
 */
namespace Skorvald.Content.World;

/// <summary>Aeroplanes that will not fly again.</summary>
public static class Aircraft
{
    /// <summary>A high-winged four-seater.</summary>
    public static Prop LightPlane(Coat stripe, bool oneWinged = false) =>
        m =>
        {
            m[Coats.Cream]
                .Loft([
                    Ring(-4.6, 1.55, 0.06, 0.12),
                    Ring(-1.4, 1.35, 0.42, 0.48),
                    Ring(-0.3, 1.38, 0.56, 0.7),
                    Ring(0.8, 1.38, 0.56, 0.7),
                    Ring(1.4, 1.15, 0.52, 0.46),
                    Ring(2.4, 1.15, 0.36, 0.3),
                ]);
            m[Coats.DarkGlass].Extrude([(-0.9, 1.5), (1.42, 1.55), (0.85, 2.02), (-0.4, 1.95)], 1.1f, 0.08f);
            m[stripe]
                .Extrude([(-3.4, 1.5), (-4.5, 2.9), (-4.95, 2.9), (-4.7, 1.5)], 0.08f, 0.03f)
                .Box((0, 1.2, 0.4), (1.13, 0.16, 1.9));
            Wing(m, Coats.Cream, (0, 2.08, 0.15), (5.3, 2.25, 0.1), 1.55f, 1.15f);
            // Kept out of BothSides because this wing may be torn off. The stump ends at x -1.4
            // with a chord of 1.5, close to the 1.44 that the whole wing has there, so it looks
            // cut and not tapered.
            Wing(
                m,
                Coats.Cream,
                (0, 2.08, 0.15),
                oneWinged ? (-1.4, 2.05, 0.1) : (-5.3, 2.25, 0.1),
                1.55f,
                oneWinged ? 1.5f : 1.15f
            );
            Propeller(m, (0, 1.15, 2.45), 0.9f, blades: 2);
            m.BothSides(() =>
            {
                Wing(m, stripe, (0, 1.55, -4.2), (1.6, 1.55, -4.35), 1, 0.6f);
                m[Coats.Grey]
                    .Rod((0.5, 0.9, 0.5), (oneWinged ? 1.3 : 2.7, 2.1, 0.3), 0.03f)
                    .Rod((0.3, 0.75, 0), (1.1, 0.25, 0), 0.04f);
                Vehicles.Wheel(m, (1.15, 0.22, 0), 0.24f, 0.16f);
            });
            m[Coats.Grey].Rod((0, 0.9, 1.8), (0, 0.2, 1.9), 0.04f);
            Vehicles.Wheel(m, (0.08, 0.2, 1.9), 0.2f, 0.13f);
            m.Solid(Layer.Metal, (0, 1.05, 0.3), (1.1, 2.1, 4.2));
            // Overlaps the cabin solid by 0.1 at z -1.8 to -1.7, leaving no gap between them.
            m.Solid(Layer.Metal, (0, 1.45, -3.2), (0.45, 0.5, 3));
        };

    /// <summary>A twin-engined transport, sitting on its tail; with <paramref name="bellyLanded"/>, on the ground.</summary>
    public static Prop Transport(Coat coat, string registration, bool bellyLanded = false) =>
        m =>
        {
            // Sets the pose for the rest of the closure, solids included. Standing, the pitch of
            // -11 lifts the nose: a wheel hub at y -2.75, z 2.9 comes to about -2.15, and adding
            // 2.75 puts it 0.6 up, right for a wheel of radius 0.58. Change the height, pitch or
            // undercarriage together.
            using var _ = bellyLanded ? m.At((0, 1, 0), (-2, 0, 7)) : m.At((0, 2.75, 0), (-11, 0, 0));
            m[coat]
                .Loft([
                    Ring(-12, 0.55, 0.1, 0.2),
                    Ring(-8, 0.3, 0.75, 0.85),
                    Ring(-3.5, 0.05, 1.2, 1.3),
                    Ring(0, 0, 1.28, 1.4),
                    Ring(4.2, 0, 1.22, 1.36),
                    Ring(5.5, -0.05, 1.02, 1.2),
                    Ring(6.3, -0.35, 0.8, 0.78),
                    Ring(7.2, -0.45, 0.42, 0.42),
                    Ring(7.5, -0.47, 0.08, 0.08),
                ]);
            m[Coats.DarkGlass].Extrude([(5, 0.5), (6.25, 0.42), (5.75, 0.93), (5, 0.95)], 1.72f, 0.25f);
            m[coat]
                .Extrude(
                    Outlines.Rounded([(-6, 1), (-9.3, 1.7), (-10.6, 4.4), (-11.7, 4.3), (-12.2, 0.6)], 0.5f),
                    0.2f,
                    0.08f
                );
            // Outside BothSides, so the dark doorway is on the negative x side only. The turn of
            // -5 follows the narrowing fuselage.
            m[Coats.Darkness].Box((-1.09, -0.02, -4.6), (0.16, 1.5, 1.1), (0, -5, 0), 0.07f);
            m.BothSides(() =>
            {
                Wing(m, coat, (0, -0.9, 1.3), (4.2, -0.85, 1.3), 4.3f, 4.2f);
                Wing(m, coat, (0, 0.5, -10.3), (4, 0.55, -10.9), 2.8f, 1.2f);
                m[coat]
                    .Lathe(
                        (2.9, -0.7, 0.5),
                        (2.9, -0.7, 5),
                        [(0, 0), (0.62, 1.8), (0.72, 3.4), (0.7, 4.3), (0.55, 4.55), (0.45, 4.3), (0, 4.3)],
                        12
                    );
                m[Coats.Rubber].Cylinder((2.9, -0.7, 4.8), (2.9, -0.7, 4.86), 0.5f, sides: 10);
                Propeller(m, (2.9, -0.7, 5.1), bellyLanded ? 1 : 1.7f, blades: 3);
                // Seven windows a side, at z -3 to 3. The two rearmost are set in by 0.04, since
                // the fuselage narrows from 1.28 at z 0 to 1.2 at z -3.5.
                for (var z = -3; z < 4; z++)
                    m[Coats.DarkGlass].Box((1.19 + (z < -1 ? -0.04 : 0), 0.35, z), (0.14, 0.34, 0.42), 0.05f);
                m.Solid(Layer.Metal, (2.2, -0.85, 1.9), (4, 0.7, 5));
                if (!bellyLanded)
                    Undercarriage(m);
            });
            // This outer wing is present in both poses; the one at negative x is lost in a belly
            // landing.
            OuterWing(m, coat, 1);
            if (!bellyLanded)
                OuterWing(m, coat, -1);
            m.Put(Signs.Stencil(registration, 2.2f, 0.6f, Signs.Soot), (1.08, 0.2, -6), 96);
            m.Solid(Layer.Metal, (0, 0, 0.5), (2.3, 2.6, 13));
            m.Solid(Layer.Metal, (0, 0.35, -9), (1.1, 1.3, 6));
        };

    /// <summary>A wing that has come off and lies along x.</summary>
    public static Prop LostWing(Coat coat) =>
        m =>
        {
            Wing(m, coat, (-4.5, 0.3, 0), (4.5, 0.1, -0.8), 4, 1.4f);
            // Covers x -4.5 to 2.5, the broader end of the wing, and leaves the thin tip without a
            // solid.
            m.Solid(Layer.Metal, (-1, 0.15, 0), (7, 0.4, 2.6));
        };

    /// <summary>
    /// A fuselage section at the given z, centred at height y. The same outline settings serve each
    /// ring, so the points of neighbouring rings correspond when Loft joins them.
    /// </summary>
    private static Xyz[] Ring(double z, double y, double halfWidth, double halfHeight) =>
        MeshBuilder.Section((0, y, z), Outlines.Squircle((float)halfWidth, (float)halfHeight, 2.5f, 14));

    /// <summary>
    /// The side is 1 or -1 and mirrors the wing by its sign. The root repeats the end and chord of
    /// the inner wing at x 4.2, so the two meet without a step.
    /// </summary>
    private static void OuterWing(ModelBuilder m, Coat coat, int side)
    {
        Wing(m, coat, (side * 4.2, -0.85, 1.3), (side * 14, 0, -0.1), 4.2f, 1.3f);
        // Centred on the wing: at x 8.5 its height is -0.85 + 0.85 * 4.3 / 9.8, about -0.48. A
        // rise of 0.85 over 9.8 is close to 5 degrees, and the sign of side tilts each solid the
        // right way.
        m.Solid(Layer.Metal, (side * 8.5, -0.48, 0.7), (8.6, 0.3, 2.6), (0, 0, side * 5));
    }

    private static void Wing(ModelBuilder m, Coat coat, Xyz root, Xyz tip, float rootChord, float tipChord)
    {
        // Outline for a chord of 1, with X along the chord and the leading edge at 0.5. Rib scales
        // it, so root and tip mark the middle of the chord: with a chord of 4 the leading edge
        // lies 2 ahead.
        Xy[] aerofoil = [(0.5, 0), (0.44, 0.045), (0.22, 0.08), (-0.1, 0.06), (-0.5, 0), (0.1, -0.035), (0.43, -0.03)];
        m[coat].Loft([Rib(0), Rib(0.33f), Rib(0.66f), Rib(1)], crease: 70);

        Xyz[] Rib(float t) =>
            Array.ConvertAll(
                aerofoil,
                point =>
                    (Xyz)(
                        Vector3.Lerp(root, tip, t)
                        + new Vector3(0, point.Y, point.X) * float.Lerp(rootChord, tipChord, t)
                    )
            );
    }

    private static void Propeller(ModelBuilder m, Xyz hub, float radius, int blades)
    {
        // Stops the propeller at a random angle. With three blades, 120 degrees spans all the
        // different resting positions.
        using var _ = m.At(hub, (0, 0, m.Dice.Range(0f, 120)));
        m[Coats.Grey].Lathe((0, 0, -0.25), (0, 0, 1), [(0.15, 0), (0.15, 0.3), (0, 0.55)], 8);
        for (var blade = 0; blade < blades; blade++)
            using (m.At(default, (0, 0, blade * 360f / blades)))
                m[Coats.Iron].Sphere((0, radius / 2, 0), (0.11, radius / 2, 0.025), sides: 6);
    }

    /// <summary>
    /// Draws one leg at positive x and relies on the caller's BothSides for the other. The two
    /// struts stand 0.25 either side of the wheel's centre at 2.9, leaving room for its width of
    /// 0.4.
    /// </summary>
    private static void Undercarriage(ModelBuilder m)
    {
        m[Coats.Iron]
            .Rod((2.65, -1.2, 3), (2.65, -2.75, 2.9), 0.07f)
            .Rod((3.15, -1.2, 3), (3.15, -2.75, 2.9), 0.07f)
            .Rod((2.9, -1.2, 1.6), (2.9, -2.3, 2.8), 0.05f);
        Vehicles.Wheel(m, (2.9, -2.75, 2.9), 0.58f, 0.4f);
        m.Solid(Layer.Metal, (2.9, -2.3, 2.9), (0.6, 2, 1));
    }
}
