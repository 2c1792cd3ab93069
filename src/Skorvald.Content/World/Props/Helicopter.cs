namespace Skorvald.Content.World;

/// <summary>The squad's utility helicopter, whole or wrecked. It stands on its skids, with its nose to +z.</summary>
public static class Helicopter
{
    /// <summary>The child that turns about its y axis.</summary>
    public const string MainRotor = nameof(MainRotor);

    /// <summary>The child that turns about its x axis.</summary>
    public const string TailRotor = nameof(TailRotor);

    public const float CabinFloor = 0.62f;

    private static readonly Coat Livery = Coats.Paint(0x4A5440);
    private static readonly Coat Lining = Coats.Cloth(0x5E6258);

    /// <summary>Half of the fuselage's section, from keel to roof, in shares of its half-width and height.</summary>
    private static readonly Xy[] Section =
    [
        (0, 0),
        (0.7, 0.02),
        (0.96, 0.1),
        (1, 0.28),
        (1, 0.48),
        (0.97, 0.7),
        (0.88, 0.9),
        (0.55, 0.985),
        (0, 1),
    ];

    private static readonly (float Z, float HalfWidth, float Keel, float Roof)[] Frames =
    [
        (-3, 0.42f, 1.25f, 2.1f),
        (-2.35f, 0.95f, 0.62f, 2.25f),
        (-1.35f, 1.22f, 0.45f, 2.35f),
        (-0.2f, 1.24f, 0.45f, 2.35f),
        (0.8f, 1.22f, 0.45f, 2.35f),
        (1.15f, 1.2f, 0.45f, 2.34f),
        (2.05f, 1.12f, 0.47f, 2.25f),
        (2.75f, 0.98f, 0.52f, 1.58f),
        (3.25f, 0.68f, 0.62f, 1.35f),
        (3.58f, 0.02f, 0.92f, 1.05f),
    ];

    private static readonly Model Blades = new(m => Rotor(m, 7, 7));
    private static readonly Model TailBlades = new(m =>
        m[Coats.Iron].Box(default, (0.03, 2.5, 0.2)).Cylinder((-0.05, 0, 0), (0.2, 0, 0), 0.07f, sides: 6)
    );

    /// <summary>The machine in flying order, with nothing solid about it.</summary>
    public static readonly Model Flying = new(m =>
    {
        Fuselage(m, glazed: true);
        Tail(m);
        Skids(m);
        m.Fixture(MainRotor, (0, 3.55, -0.4), rotor => Blades.AddTo(rotor));
        m.Fixture(TailRotor, (-0.25, 3.25, -9.05), rotor => TailBlades.AddTo(rotor));
        m[Materials.WarningLamp].Sphere((0, 3.02, -2.1), 0.07f, sides: 6);
        m[Materials.Bulb].Sphere((0, 2.24, -0.3), (0.08, 0.025, 0.08), sides: 8);
        m.Shine((0, 2, -0.3), Lamps.Tungsten, range: 4, intensity: 0.6f);
    })
    {
        Occlusion = 0.9f,
        LargestFace = 0.5f,
    };

    /// <summary>Where a sitter's feet rest below her hips: the rear bench's two ends, and the two seats facing them.</summary>
    public static IReadOnlyList<Spot> CabinSeats { get; } =
    [
        new(0.6, CabinFloor, -1.15),
        new(-0.6, CabinFloor, -1.15),
        new(0.6, CabinFloor, 0.6, 180),
        new(-0.6, CabinFloor, 0.6, 180),
    ];

    public static Spot PilotSeat { get; } = new(0.52, CabinFloor, 1.5);

    /// <summary>The cabin lying tilted in the earth, with its tail torn off.</summary>
    public static void Wreck(ModelBuilder m)
    {
        using (m.At((0, -0.32, 0), (5, 0, -11)))
        {
            Fuselage(m, glazed: false);
            m[Coats.Darkness].Sphere((0, 1.68, -3), (0.4, 0.4, 0.05), sides: 8);
            using (m.At((0, 3.55, -0.4), (6, 38, 4)))
                Rotor(m, 1.6f, 3.2f);
            m.Put(Stains.Claws(1.3f), (1.12, 1.5, -1.85), (90, 105, 0));
            m.Put(Stains.Blood(1.7f), (0.4, CabinFloor, 0));
            m.Put(Lamps.Smoulder, (0, 2.9, -2));
            m.Put(Lamps.Fire, (0, 2.7, -2.3));
            m.Solid(Layer.Metal, (0, 1.3, 0.3), (2.35, 2.1, 5.9));
            m.Solid(Layer.Metal, (0, 2.6, -1), (1, 0.8, 2.6));
        }
        m[Coats.Earth].Sphere((0.2, 0, 3.1), (1.9, 0.55, 1.3), lumps: 0.35f);
        m[Coats.Iron]
            .Tube(Curves.Through([(-1.5, 0.1, -1.6), (-1.9, 0.3, 0.6), (-2.5, 0.9, 2)], 3), 0.05f, sides: 6)
            .Rod((-1, 0.5, -0.9), (-1.65, 0.15, -0.9), 0.05f);
    }

    /// <summary>The boom and fin, lying on their side.</summary>
    public static void TornTail(ModelBuilder m)
    {
        using var _ = m.At((1.4, -0.25, 6), (2, 0, 68));
        Tail(m);
        m[Coats.Iron].Box((-0.25, 3.25, -9.05), (0.03, 1.7, 0.2), (35, 0, 0));
        m.Solid(Layer.Metal, (0, 1.8, -5.8), (0.6, 0.7, 5.6));
    }

    /// <summary>A length of rotor blade, driven into the ground.</summary>
    public static void ThrownBlade(ModelBuilder m) =>
        m.Block(Coats.Iron, (0, 1.3, 0), (0.52, 4, 0.05), 0.02f, (32, 0, 10));

    private static Xyz Hull(int frame, int point)
    {
        var (z, halfWidth, keel, roof) = Frames[frame];
        return (Section[point].X * halfWidth, float.Lerp(keel, roof, Section[point].Y), z);
    }

    private static Xyz[][] Panel(int fromFrame, int toFrame, int fromPoint, int toPoint) =>
        [
            .. Enumerable
                .Range(fromFrame, toFrame - fromFrame + 1)
                .Select(frame =>
                    Enumerable.Range(fromPoint, toPoint - fromPoint + 1).Select(point => Hull(frame, point)).ToArray()
                ),
        ];

    private static void Fuselage(ModelBuilder m, bool glazed)
    {
        m.BothSides(() =>
        {
            foreach (
                var panel in (Xyz[][][])
                    [
                        Panel(0, 2, 0, 8),
                        Panel(2, 4, 0, 2),
                        Panel(2, 6, 6, 8),
                        Panel(4, 5, 4, 6),
                        Panel(4, 7, 0, 4),
                        Panel(7, 9, 0, 8),
                    ]
            )
                m[Livery].Sheet(panel);
            Opening(m, Panel(2, 4, 2, 6), glazed: false);
            Opening(m, Panel(5, 6, 4, 6), glazed);
            Opening(m, Panel(6, 7, 4, 8), glazed || m.Dice.Happens(0.5f));
            m[Livery * 0.9f].Box((1.22, 1.35, -1.85), (0.04, 1.35, 0.95), (0, 13, 0), 0.015f);
            m[Coats.DarkGlass].Box((1.235, 1.65, -1.85), (0.04, 0.42, 0.55), (0, 13, 0), 0.015f);
            m[Coats.Rubber].Box((0.5, 2.62, -1.3), (0.04, 0.3, 0.8));
        });
        m[Livery].Loft([Cowl(0.6, 0.25, 0.08), Cowl(0.1, 0.48, 0.38), Cowl(-2, 0.5, 0.42), Cowl(-2.8, 0.3, 0.26)]);
        m[Coats.Rust].Lathe((0, 2.55, -2.7), (0, 2.75, -3.5), [(0.24, 0), (0.27, 0.6), (0.24, 0.6), (0, 0.1)], 10);
        m[Coats.Iron]
            .Cylinder((0, 2.8, -0.4), (0, 3.6, -0.4), 0.08f, sides: 8)
            .Cylinder((0, 3, -0.4), (0, 3.07, -0.4), 0.26f, sides: 10);
        Cabin(m);
        Cockpit(m);

        static Xyz[] Cowl(double z, double halfWidth, double halfHeight) =>
            MeshBuilder.Section(
                (0, 2.2 + halfHeight, z),
                Outlines.Squircle((float)halfWidth, (float)halfHeight, 3.2f, 12)
            );
    }

    private static void Opening(ModelBuilder m, Xyz[][] hole, bool glazed)
    {
        foreach (
            var edge in (Xyz[][])
                [hole[0], hole[^1], [.. hole.Select(frame => frame[0])], [.. hole.Select(frame => frame[^1])]]
        )
            m[Livery * 0.7f].Tube(edge, 0.035f, sides: 5);
        if (glazed)
            m[Materials.Glass].Sheet(hole);
    }

    private static void Cabin(ModelBuilder m)
    {
        m[Coats.Iron].Box((0, CabinFloor - 0.03, 0.55), (2.2, 0.06, 4.1));
        for (var x = -0.9f; x < 1; x += 0.3f)
            m[Coats.Grey].Box((x, CabinFloor, -0.25), (0.03, 0.012, 2.2));
        for (var x = -0.87f; x < 1; x += 0.435f)
        for (var y = 0.85f; y < 2.1f; y += 0.38f)
            m[Lining].Box((x, y, -1.52), (0.44, 0.39, 0.08), 0.035f);
        for (var z = -1.2f; z < 2; z += 0.52f)
            m[Lining].Box((0, 2.27, z), (1.45, 0.05, 0.5), 0.02f);
        foreach (var seat in CabinSeats)
            m.Put(Seat, seat.Position, seat.Yaw);
        m.Put(Seat, (0, CabinFloor, -1.15));
        m.BothSides(() =>
            m[Coats.Ochre]
                .Tube([(0.85, 2.15, -0.7), (0.85, 2.05, -0.6), (0.85, 2.05, 0.1), (0.85, 2.15, 0.2)], 0.014f, sides: 5)
        );
        m[Coats.Oxide * 1.2f].Cylinder((-1.08, 0.75, 0.98), (-1.08, 1.15, 0.98), 0.06f, sides: 8, bevel: 0.02f);
        m.Put(Clutter.Backpack, (0, CabinFloor, 0.65), 180);
    }

    private static void Cockpit(ModelBuilder m)
    {
        m[Coats.Rubber]
            .Box((0, 1.3, 2.5), (1.6, 0.42, 0.25), (12, 0, 0), 0.04f)
            .Box((0, 1.53, 2.45), (1.65, 0.03, 0.42))
            .Box((0, 0.85, 1.95), (0.36, 0.45, 0.9), 0.03f);
        for (var i = 0; i < 18; i++)
        {
            var dial = new Vector3(i % 9 * 0.165f - 0.66f, 1.25f + i / 9 * 0.15f, 2.35f + i / 9 * 0.03f);
            m[Coats.Grey].Cylinder(dial, dial + Vector3.UnitZ * 0.03f, 0.058f, sides: 8);
            m[Materials.Unlit, i % 7 == 3 ? 0x9A5A1E : 0x2C4632]
                .Cylinder(dial - Vector3.UnitZ * 0.004f, dial, 0.046f, sides: 8);
        }
        m.BothSides(() =>
        {
            m.Put(Seat, PilotSeat.Position);
            m[Coats.Iron]
                .Box((0.52, 1.35, 1.17), (0.54, 0.95, 0.05), 0.02f)
                .Tube([(0.52, CabinFloor, 2.05), (0.52, 1, 2.08), (0.52, 1.28, 1.95)], 0.018f, sides: 5);
        });
    }

    /// <summary>Canvas slung on tubes, with a lap belt.</summary>
    private static void Seat(ModelBuilder m)
    {
        m[Coats.Cloth(0x74402E)]
            .Box((0, 0.39, 0), (0.52, 0.05, 0.46), 0.02f)
            .Box((0, 0.76, -0.26), (0.5, 0.56, 0.03), (-6, 0, 0), 0.012f);
        m.BothSides(() =>
        {
            m[Coats.Aluminium]
                .Tube([(0.26, 0, 0.2), (0.26, 0.38, 0.22), (0.26, 0.38, -0.23), (0.26, 1.08, -0.3)], 0.015f, sides: 5);
            m[Coats.Rubber].Box((0.12, 0.76, -0.238), (0.045, 0.58, 0.008), (-6, 0, 0));
        });
    }

    private static void Tail(ModelBuilder m)
    {
        m[Livery].Loft([Boom(-3, 1.68, 0.42), Boom(-4.8, 1.78, 0.34), Boom(-6.6, 1.88, 0.25), Boom(-8.3, 1.98, 0.15)]);
        m[Livery]
            .Extrude([(-7.6, 2), (-8.85, 3.45), (-9.3, 3.4), (-8.45, 1.8)], 0.14f, 0.05f)
            .Box((0, 1.85, -6.2), (2.6, 0.06, 0.6), 0.025f);
        m[Coats.Ochre].Loft([Boom(-7.1, 1.91, 0.228), Boom(-7.5, 1.93, 0.205)]);
        foreach (var side in (int[])[-1, 1])
            m.Put(Signs.Stencil("POLÍCIA MILITAR", 2, 0.26f), (side * 0.35, 1.76, -4.4), side * 92.6f);

        static Xyz[] Boom(double z, double y, double radius) =>
            MeshBuilder.Section((0, y, z), Outlines.Squircle((float)radius, (float)radius * 1.05f, 2.8f, 12));
    }

    private static void Skids(ModelBuilder m) =>
        m.BothSides(() =>
        {
            m[Coats.Iron]
                .Tube([(1.3, 0.05, -1.7), (1.3, 0.05, 1.8), (1.3, 0.12, 2.15), (1.3, 0.3, 2.4)], 0.05f, sides: 6);
            foreach (var z in (float[])[-1.1f, 1.2f])
                m[Coats.Iron].Tube([(0, 0.46, z), (0.95, 0.46, z), (1.2, 0.33, z), (1.3, 0.05, z)], 0.045f, sides: 6);
        });

    private static void Rotor(ModelBuilder m, float left, float right)
    {
        m[Coats.Iron]
            .Box(default, (1.2, 0.14, 0.24), 0.04f)
            .Rod((0, 0.2, -1.2), (0, 0.2, 1.2), 0.025f)
            .Cylinder(default, (0, 0.28, 0), 0.07f, sides: 6);
        m[Coats.Iron]
            .Beam((-0.5, 0, 0), (-left, 0.08, 0), 0.52f, 0.045f, 0.02f)
            .Beam((0.5, 0, 0), (right, 0.08, 0), 0.52f, 0.045f, 0.02f);
    }
}
