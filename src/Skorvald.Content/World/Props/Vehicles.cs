/*
 * Draws road and farm vehicles from simple shapes, with the front at +z and the ground near y = 0.
 * Body outlines are side views in (z, y) pulled out along x, and paired parts are written once for
 * +x inside BothSides. Wheels, grilles, lamps and cabins come from shared helpers that draw into
 * the same builder. Arch and Wheel calls each carry their own axle positions, so an axle has to be
 * moved in both. Where Solid boxes are given, they follow the drawn shape only roughly and need
 * changing along with it.
 */
namespace Skorvald.Content.World;

/// <summary>Road vehicles, left where they stopped.</summary>
public static class Vehicles
{
    /// <summary>An open army car with a spare wheel and a folding windscreen.</summary>
    public static Prop Jeep(Coat? paint = null) =>
        m =>
        {
            var coat = paint ?? Coats.Olive;
            m[coat]
                .Box((0, 0.93, 1.1), (1, 0.42, 1.15), 0.07f)
                .Box((0, 0.55, -0.1), (1.4, 0.12, 3))
                .Box((0, 0.82, -1.6), (1.5, 0.5, 0.05));
            m[coat].Box((0, 0.92, 0.5), (1.5, 0.5, 0.2), 0.04f);
            m[Coats.Iron]
                .Box((0, 0.55, 1.9), (1.55, 0.11, 0.1))
                .Torus((-0.36, 1.22, 0.2), (0, 0.7, -0.7), 0.18f, 0.014f, 10, 4);
            Grille(m, (0, 0.9, 1.68), 0.5f, 0.34f);
            m.BothSides(() =>
            {
                // The outline climbs at the front, runs back along the top, drops at the tail and
                // returns along the sill, where the arch bends it around the rear wheel. The last
                // arch point joins up with the first point.
                m[coat]
                    .Extrude(
                        [
                            (0.55, 0.5),
                            (0.55, 1.08),
                            (0.35, 1.08),
                            (0.2, 0.76),
                            (-0.3, 0.76),
                            (-0.45, 1.06),
                            (-1.62, 1.06),
                            (-1.62, 0.5),
                            .. Arch(-1, 0.46f, 0.5f),
                        ],
                        0.05f,
                        x: 0.74f
                    );
                m[coat]
                    .Extrude(
                        [(0.5, 0.5), (0.8, 0.92), (1.7, 0.92), (1.78, 0.84), (1.68, 0.88), (0.82, 0.88), (0.55, 0.5)],
                        0.3f,
                        x: 0.64f
                    );
                // The frame and the glass stop at x = 0, because the other side supplies the
                // second half of the windscreen.
                m[coat].Tube([(0.7, 1.1, 0.48), (0.7, 1.68, 0.36), (0, 1.68, 0.36), (0, 1.15, 0.47)], 0.025f, sides: 4);
                m[Materials.Glass].Polygon((0, 1.17, 0.47), (0.68, 1.17, 0.47), (0.68, 1.66, 0.36), (0, 1.66, 0.36));
                m[Coats.ArmyCanvas * 0.8f]
                    .Box((0.36, 0.75, -0.15), (0.48, 0.13, 0.48), 0.05f)
                    .Box((0.36, 1.03, -0.42), (0.48, 0.52, 0.1), (-10, 0, 0), 0.04f);
                Headlamp(m, (0.37, 0.98, 1.68));
                Wheel(m, (0.68, 0.37, 1.2), 0.39f);
                Wheel(m, (0.68, 0.37, -1), 0.39f);
            });
            // Turning by 90 points the axle along z, so the spare wheel stands flat behind the
            // tailboard at z -1.6.
            using (m.At((0.2, 0.95, -1.75), 90))
                Wheel(m, default, 0.38f);
            m.Solid(Layer.Metal, (0, 0.6, 0), (1.55, 1.1, 3.5));
        };

    /// <summary>A bonneted lorry, under a canvas tilt or with an open bed.</summary>
    public static Prop Lorry(Coat? paint = null, bool covered = true) =>
        m =>
        {
            var coat = paint ?? Coats.Olive;
            m[Coats.Iron].Box((0, 0.75, -0.1), (0.95, 0.25, 6.3)).Box((0, 0.75, 3.25), (2.15, 0.2, 0.14));
            m[coat].Box((0, 1.35, 2.4), (1.25, 0.8, 1.45), 0.16f).Box((0, 1.32, 1), (2.05, 0.9, 1.5), 0.09f);
            Cabin(m, coat, 1.95f, 1.75f, 2.45f, (0.3, 1.7), (0.32, 1.45));
            Grille(m, (0, 1.28, 3.13), 0.9f, 0.6f);
            m[Coats.GreyPlanks].Box((0, 1.12, -1.6), (2.3, 0.14, 3.6));
            m.BothSides(() =>
            {
                m[coat]
                    .Extrude(
                        [(1.6, 0.75), (1.9, 1.25), (2.95, 1.25), (3.15, 1), (2.9, 1.17), (1.95, 1.17), (1.7, 0.75)],
                        0.46f,
                        0.02f,
                        x: 0.85f
                    );
                m[coat * 0.9f].Box((1.13, 1.45, -1.6), (0.05, 0.55, 3.6)).Box((0.56, 1.45, 0.18), (1.14, 0.55, 0.05));
                m[Coats.Iron].Box((1.08, 0.68, 0.95), (0.25, 0.04, 1.2)).Box((1.035, 1.6, 0.55), (0.03, 0.03, 0.14));
                // Gives five stakes, at z -3.3, -2.45, -1.6, -0.75 and 0.1, within a bed that runs
                // from -3.4 to 0.2. A changed bed length needs new bounds here.
                for (var z = -3.3f; z < 0.2f; z += 0.85f)
                    m[Coats.Iron].Box((1.17, 1.4, z), (0.04, 0.68, 0.07));
                Headlamp(m, (0.85, 1.38, 2.95));
                foreach (var z in (float[])[2.42f, -1.35f, -2.5f])
                    Wheel(m, (0.9, 0.48, z), 0.52f, 0.34f);
            });
            // This solid ends at y 1.72, level with the side boards, and the next one covers the
            // cab. The space above the bed is left free unless Tilt adds its own solid.
            m.Solid(Layer.Metal, (0, 0.87, -0.05), (2.25, 1.7, 6.6));
            m.Solid(Layer.Metal, (0, 2.1, 1), (1.95, 0.8, 1.4));
            if (covered)
                Tilt(m);
        };

    /// <summary>A family saloon; with <paramref name="pickup"/>, its working cousin.</summary>
    public static Prop Car(Coat? paint = null, bool pickup = false) =>
        m =>
        {
            var coat = paint ?? m.Dice.Pick(Coats.FadedPaints);
            // The frame holds until the lambda ends, so the solids lean with the body. Sinking the
            // car by 0.04 offsets the lift of the lean: a pitch of 1.5 degrees raises a wheel 1.35
            // from the middle by about 0.035.
            using var _ = m.At((0, -0.04, 0), (m.Dice.Spread(1.5f), 0, m.Dice.Spread(2.5f)));
            // The lower edge runs towards +z, so the rear arch has to come before the front one or
            // the outline would cross itself. Arch(-1.3, 0.4, 0.27) starts at (-1.7, 0.27), peaks
            // at (-1.3, 0.67) and ends at (-0.9, 0.27).
            m[coat]
                .Extrude(
                    [
                        (2.15, 0.3),
                        (2.2, 0.62),
                        (2.12, 0.8),
                        (0.9, 0.93),
                        (-1.4, 0.93),
                        (-2.15, 0.88),
                        (-2.2, 0.35),
                        .. Arch(-1.3f, 0.4f, 0.27f),
                        .. Arch(1.35f, 0.4f, 0.27f),
                    ],
                    1.68f,
                    0.06f
                );
            // The body is extruded at full width, so its arches are tunnels from side to side.
            // This dark box reaches y 0.675, just above their peak of 0.67, and blocks the view
            // through them.
            m[Coats.Rubber].Box((0, 0.45, 0), (1.3, 0.45, 4));
            Cabin(
                m,
                coat,
                1.56f,
                0.92f,
                1.42f,
                pickup ? (-0.4, 0.95) : (-1.5, 0.95),
                pickup ? (-0.35, 0.45) : (-1, 0.4)
            );
            if (pickup)
                m[Coats.Rust * 0.6f].Box((0, 0.92, -1.28), (1.46, 0.04, 1.55));
            Grille(m, (0, 0.66, 2.19), 0.85f, 0.18f);
            m[Coats.Aluminium]
                .Box((0, 0.43, 2.22), (1.7, 0.1, 0.12), 0.03f)
                .Box((0, 0.45, -2.22), (1.7, 0.1, 0.12), 0.03f);
            m.BothSides(() =>
            {
                Headlamp(m, (0.62, 0.67, 2.16));
                m[Materials.Glossy, 0x6A1E16].Box((0.6, 0.72, -2.18), (0.3, 0.12, 0.05));
                m[Coats.Rubber]
                    .Box((0.838, 0.6, 0.85), (0.01, 0.55, 0.012))
                    .Box((0.838, 0.6, -0.25), (0.01, 0.55, 0.012));
                m[Coats.Aluminium].Box((0.85, 0.8, -0.12), (0.025, 0.025, 0.13));
                Wheel(m, (0.73, 0.32, 1.35), 0.33f);
                Wheel(m, (0.73, 0.32, -1.3), 0.33f);
            });
            m.Solid(Layer.Metal, (0, 0.5, 0), (1.68, 0.9, 4.4));
            // The upper solid follows the cabin: z -0.3 to 0.7 for the pickup, which leaves its
            // bed free, and -1.2 to 0.6 for the saloon.
            m.Solid(Layer.Metal, (0, 1.15, pickup ? 0.2 : -0.3), (1.5, 0.5, pickup ? 1 : 1.8));
        };

    public static Prop Bus(Coat coat) =>
        m =>
        {
            m[coat]
                .Extrude(
                    [
                        (4.6, 0.4),
                        (4.65, 1.6),
                        (-4.6, 1.6),
                        (-4.6, 0.5),
                        .. Arch(-2.5f, 0.6f, 0.4f),
                        .. Arch(2.9f, 0.6f, 0.4f),
                    ],
                    2.45f,
                    0.08f
                );
            m[Coats.Cream].Box((0, 2.65, -0.06), (2.45, 0.45, 9.1), 0.2f).Box((0, 1.35, 0.02), (2.47, 0.16, 9.27));
            m[Coats.DarkGlass].Box((0, 2.05, -0.03), (2.34, 0.95, 9), 0.08f);
            m[Coats.Rubber].Box((0, 0.7, 0), (1.9, 0.6, 8.6));
            Grille(m, (0, 0.95, 4.63), 1.1f, 0.4f);
            m.BothSides(() =>
            {
                // Nine pillars, from z -4.45 to 4.43, divide the single long glass box into
                // windows. They stand 0.04 proud of its sides.
                for (var z = -4.45f; z < 4.5f; z += 1.11f)
                    m[Coats.Cream].Box((1.17, 2.05, z), (0.08, 0.95, 0.13));
                Headlamp(m, (0.9, 0.95, 4.6));
                Wheel(m, (1.02, 0.47, 2.9), 0.5f, 0.32f);
                Wheel(m, (1.02, 0.47, -2.5), 0.5f, 0.32f);
            });
            m.Solid(Layer.Metal, (0, 1.45, 0), (2.45, 2.85, 9.2));
        };

    public static void Tractor(ModelBuilder m)
    {
        m[Coats.Oxide].Box((0, 1.15, 0.75), (0.62, 0.55, 1.6), 0.12f);
        m[Coats.Iron]
            .Box((0, 0.72, 0.3), (0.42, 0.45, 2.3), 0.05f)
            .Rod((-0.7, 0.75, -0.7), (0.7, 0.75, -0.7), 0.1f)
            .Rod((-0.6, 0.4, 1.3), (0.6, 0.4, 1.3), 0.05f);
        m[Coats.Iron]
            .Rod((0, 1.1, 0), (0, 1.55, -0.25), 0.02f)
            .Torus((0, 1.55, -0.25), (0, 0.85, -0.5), 0.2f, 0.016f, 10, 4)
            .Box((0, 1.15, -0.8), (0.45, 0.1, 0.42), 0.04f);
        m[Coats.Rust].Cylinder((0.18, 1.4, 1.1), (0.18, 2.25, 1.1), 0.045f, sides: 6);
        Grille(m, (0, 1.12, 1.56), 0.42f, 0.42f);
        m.BothSides(() =>
        {
            Wheel(m, (0.72, 0.72, -0.7), 0.76f, 0.4f);
            Wheel(m, (0.62, 0.38, 1.3), 0.4f, 0.18f);
            m[Coats.Oxide]
                .Extrude(
                    [(-1.45, 1.1), (-1.2, 1.52), (-0.3, 1.56), (0.05, 1.2), (-0.32, 1.52), (-1.17, 1.48)],
                    0.42f,
                    x: 0.68f
                );
        });
        m.Solid(Layer.Metal, (0, 0.72, 0.1), (1.7, 1.44, 3));
    }

    /// <summary>A two-wheeled farm cart, resting on its shafts.</summary>
    public static void Cart(ModelBuilder m)
    {
        // The origin is the axle, so the pitch only spins the wheels while the +z end goes down.
        // Over 3.1 of shaft, 11 degrees is a drop of about 0.59, which brings the tips close to
        // the floor.
        using var _ = m.At((0, 0.62, 0), (11, 0, 0));
        m.Block(Coats.GreyPlanks, (0, 0.2, 0), (1.2, 0.08, 2));
        m.BothSides(() =>
        {
            m[Coats.GreyPlanks].Box((0.6, 0.42, 0), (0.04, 0.4, 2));
            m[Coats.DarkTimber].Beam((0.45, 0.1, -1), (0.35, 0.05, 3.1), 0.07f, 0.08f);
            m[Coats.Rust].Torus((0.76, 0, 0), (1, 0, 0), 0.6f, 0.04f, 14, 4);
            // Each bar passes through the hub and makes two spokes, so five bars give ten. The
            // loop stops before 180, where a bar would repeat the first.
            for (var roll = 0; roll < 180; roll += 36)
                m[Coats.DarkTimber].Box((0.76, 0, 0), (0.04, 1.18, 0.05), (roll, 0, 0));
        });
    }

    /// <summary>A wheel whose axle runs along x and whose hub faces +x.</summary>
    public static void Wheel(ModelBuilder m, Xyz centre, float radius, float width = 0.22f)
    {
        // Callers set the centre slightly lower than the radius, because the flats of a 12-sided
        // tyre reach only about 0.966 of it: the bus has radius 0.5, flats at 0.483 and its centre
        // at 0.47. A centre at full radius could leave the wheel hovering.
        var (side, outwards) = (width / 2, centre.Value + Vector3.UnitX);
        // The axis is given by two points, so outwards is a place one unit along +x and not a
        // direction. Profile points are (radius, distance along the axle).
        m[Coats.Rubber]
            .Lathe(
                centre,
                outwards,
                [
                    (0, -side),
                    (radius * 0.88, -side),
                    (radius, -side * 0.6),
                    (radius, side * 0.6),
                    (radius * 0.86, side),
                    (radius * 0.55, side * 0.9),
                ],
                12
            );
        // The rim goes out to 0.56 of the radius while the tyre's face stops at 0.55, and this
        // small overlap closes the hole in the middle.
        m[Coats.Rust]
            .Lathe(
                centre,
                outwards,
                [
                    (0, 0),
                    (radius * 0.56, 0),
                    (radius * 0.56, side),
                    (radius * 0.45, side * 0.4),
                    (radius * 0.2, side * 0.6),
                    (radius * 0.16, side),
                    (0, side),
                ],
                10
            );
    }

    /// <summary>The points of a wheel arch in a side view whose lower edge runs towards +z.</summary>
    private static IEnumerable<Xy> Arch(float z, float radius, float sill) =>
        Enumerable
            .Range(0, 7)
            .Select(i => (Xy)(z - radius * Math.Cos(i * Math.PI / 6), sill + radius * Math.Sin(i * Math.PI / 6)));

    /// <param name="waist">The back and front ends at the windows' foot.</param>
    /// <param name="roof">The back and front ends of the roof.</param>
    private static void Cabin(ModelBuilder m, Coat coat, float width, float bottom, float top, Xy waist, Xy roof)
    {
        // The glass is 0.08 narrower than the cabin, which puts its sides at the same x as the
        // centre lines of the pillars below, so they stand out on both faces. Both pairs must run
        // from back to front, or the roof's length turns negative.
        m[Coats.DarkGlass]
            .Extrude([(waist.X, bottom), (waist.Y, bottom), (roof.Y, top), (roof.X, top)], width - 0.08f, 0.03f);
        // The roof overhangs the glass by 0.06 at each end: a saloon roof from -1 to 0.4 becomes
        // 1.52 long, centred on -0.3.
        m[coat].Box((0, top, (roof.X + roof.Y) / 2), (width, 0.1, roof.Y - roof.X + 0.12), 0.045f);
        var x = width / 2 - 0.04f;
        m.BothSides(() =>
            m[coat]
                .Beam((x, bottom, waist.Y), (x, top, roof.Y), 0.08f, 0.07f)
                .Beam((x, bottom, waist.X), (x, top, roof.X), 0.09f, 0.16f)
                .Beam((x, bottom, (waist.X + waist.Y) / 2), (x, top, (roof.X + roof.Y) / 2), 0.06f, 0.06f)
        );
    }

    private static void Grille(ModelBuilder m, Xyz centre, float width, float height)
    {
        m[Coats.Rubber].Box(centre, (width, height, 0.03));
        // Seven bars divide the width into six, with the outer two centred on the panel's edges.
        // At width 0.85 they are about 0.14 apart.
        for (var i = -3; i <= 3; i++)
            m[Coats.Grey].Box(centre.Value + new Vector3(i * width / 6, 0, 0.01f), (0.025, height, 0.04));
    }

    private static void Headlamp(ModelBuilder m, Xyz centre)
    {
        m[Coats.Iron]
            .Cylinder(
                centre.Value - Vector3.UnitZ * 0.08f,
                centre.Value + Vector3.UnitZ * 0.05f,
                0.08f,
                0.11f,
                sides: 8
            );
        // The roll swaps the pale lens for a nearly black one, so some lamps look dead.
        m[Materials.Glossy, m.Dice.Happens(0.3f) ? 0x181818 : 0xA8AC9C]
            .Sphere(centre.Value + Vector3.UnitZ * 0.05f, (0.09, 0.09, 0.03), sides: 8);
    }

    private static void Tilt(ModelBuilder m)
    {
        Xy[] hoop = [(-1.16, 1.65), (-1.16, 2.5), (-0.95, 2.85), (0, 2.98), (0.95, 2.85), (1.16, 2.5), (1.16, 1.65)];
        // Nine rows, 0.45 apart, run from z 0.2 to -3.4, the ends of the lorry's bed. Odd rows are
        // 3 percent narrower and 0.06 lower, so the canvas sags between hoops: (1.16, 2.5) becomes
        // about (1.125, 2.44). An odd number of rows keeps both ends at full size.
        var rows = Enumerable
            .Range(0, 9)
            .Select(i =>
                Array.ConvertAll(
                    hoop,
                    point => (Xyz)(point.X * (1 - i % 2 * 0.03), point.Y - i % 2 * 0.06, 0.2 - i * 0.45)
                )
            );
        // The plate closes the end behind the cab, and the tail stays open.
        m[Coats.ArmyCanvas].Sheet([.. rows]).Plate(hoop, 0.02f, z: 0.19f);
        m.Solid(Layer.Tierra, (0, 2.3, -1.6), (2.3, 1.2, 3.6));
    }
}
