namespace Skorvald.Content.World;

/// <summary>Engines, tanks, guns and the plant of mines and works.</summary>
public static class Machinery
{
    /// <summary>A diesel generator on skids.</summary>
    public static void Generator(ModelBuilder m)
    {
        m.BothSides(() => m[Coats.Rust].Box((0.4, 0.07, 0), (0.1, 0.14, 2.2)));
        m[Coats.Iron]
            .Box((0, 0.55, 0.25), (0.55, 0.75, 0.95), 0.05f)
            .Cylinder((0.36, 0.75, 0.1), (0.36, 0.75, 0.55), 0.11f, sides: 8);
        m[Coats.Ochre]
            .Box((0, 0.7, 0.9), (0.85, 1.1, 0.2), 0.04f)
            .Cylinder((0, 0.5, -1), (0, 0.5, -0.25), 0.36f, bevel: 0.06f)
            .Box((0, 1.05, -0.65), (0.7, 0.42, 0.3), 0.02f);
        m[Coats.Rubber].Box((0, 0.72, 1), (0.68, 0.85, 0.02));
        for (var i = 0; i < 4; i++)
            m[Coats.Grey].Box((0, 0.98, i * 0.2 - 0.05), (0.3, 0.14, 0.15), 0.03f);
        m.BothSides(() => m[Coats.Paper].Cylinder((0.15, 1.1, -0.79), (0.15, 1.1, -0.815), 0.07f, sides: 8));
        m.Pipe(Coats.Rust, 0.05f, (-0.2, 0.8, 0.2), (-0.42, 0.8, 0.2), (-0.42, 1.8, 0.2));
        m.Solid(Layer.Metal, (0, 0.6, 0), (0.9, 1.2, 2.1));
        m.Put(Stains.Oil(), (0.3, 0, 0));
    }

    public static void Transformer(ModelBuilder m)
    {
        m.Block(Coats.Grey, (0, 0.85, 0), (1.4, 1.5, 1), 0.05f);
        m[Coats.DarkConcrete].Box((0, 0.05, 0), (2, 0.2, 1.7));
        for (var x = -0.56f; x < 0.6f; x += 0.14f)
            m[Coats.Grey * 0.85f].Box((x, 0.8, 0), (0.03, 1.1, 1.45));
        for (var i = -1; i <= 1; i++)
            m.Put(Insulator, (i * 0.45, 1.6, 0), 0, 3);
    }

    public static void Insulator(ModelBuilder m) =>
        m[Materials.Glossy, 0x5A4030]
            .Lathe(default, [(0.02, 0), (0.05, 0.04), (0.02, 0.08), (0.045, 0.11), (0.015, 0.16), (0, 0.2)], 6);

    /// <summary>A tank that lies along z on two saddles.</summary>
    public static Prop FuelTank(Coat coat, float length = 5, float radius = 1) =>
        m =>
        {
            var y = radius + 0.5f;
            m[coat]
                .Lathe(
                    (0, y, -length / 2),
                    (0, y, 0),
                    [
                        (0, 0),
                        (radius * 0.65, 0.1),
                        (radius, 0.4),
                        (radius, length / 2),
                        (radius, length - 0.4),
                        (radius * 0.65, length - 0.1),
                        (0, length),
                    ],
                    14
                );
            foreach (var z in (float[])[-length * 0.28f, length * 0.28f])
            {
                m[Coats.DarkConcrete].Box((0, 0.4, z), (radius * 1.7, 1, 0.4), 0.03f);
                m[Coats.Rust].Torus((0, y, z), (0, 0, 1), radius, 0.035f, 14, 4);
            }
            m[Coats.Rust].Cylinder((0, y, 0), (0, y + radius + 0.2, 0), 0.3f, sides: 8);
            m.Pipe(
                Coats.Rust,
                0.05f,
                (0, 0.9, length / 2 - 0.3),
                (0, 0.9, length / 2 + 0.4),
                (0, -0.1, length / 2 + 0.4)
            );
            m.Solid(Layer.Metal, (0, (y + radius) / 2, 0), (radius * 1.85, y + radius, length));
        };

    /// <summary>An upright riveted tank with a ladder and a low cone for a roof.</summary>
    public static Prop Silo(Coat coat, float radius, float height) =>
        m =>
        {
            var courses = (int)MathF.Ceiling(height / 2.2f);
            m[coat]
                .Lathe(
                    default,
                    [
                        .. Enumerable.Range(0, courses + 1).Select(i => (Xy)(radius, height * i / courses)),
                        (radius + 0.12, height),
                        (0, height + radius * 0.35),
                    ],
                    18
                );
            for (var i = 0; i < courses; i++)
                m[Coats.Rust].Torus((0, height * i / courses + 0.1, 0), (0, 1, 0), radius, 0.05f, 18, 3);
            m.Ladder(Coats.Rust, (0, 0, radius + 0.15), height + 0.8f);
            m.SolidColumn(Layer.Metal, default, radius, height);
        };

    public static Prop WaterTower(Coat coat, float legs = 8, float radius = 2.2f) =>
        m =>
        {
            m.Lattice(Coats.Rust, (0, -0.2, 0), (0, legs, 0), radius * 1.9f, radius * 1.4f, 0.065f);
            foreach (var x in (float[])[-radius * 0.93f, radius * 0.93f])
            foreach (var z in (float[])[-radius * 0.93f, radius * 0.93f])
                m.Block(Coats.DarkConcrete, (x, 0.5, z), (0.55, 1.4, 0.55), 0.04f);
            m.Block(Coats.GreyPlanks, (0, legs, 0), (radius * 2.4, 0.15, radius * 2.4));
            m.Put(Silo(coat, radius, radius * 1.5f), (0, legs, 0));
            m.Post(Coats.Rust, default, legs, 0.14f);
        };

    /// <summary>A belt that climbs along +z on trestles.</summary>
    public static Prop Conveyor(float length, float rise) =>
        m =>
        {
            m.Lattice(Coats.Rust, (0, 0.6, 0), (0, 0.6 + rise, length), 0.9f, bar: 0.035f);
            m[Coats.Rubber].Beam((0, 1.1, 0), (0, 1.1 + rise, length), 0.85f, 0.06f);
            using (m.Placement.Along((0, 0.6, 0), (0, 0.6 + rise, length)))
                m.Solid(Layer.Metal, (0, float.Hypot(length, rise) / 2, 0), (1, float.Hypot(length, rise), 1));
            for (var z = length * 0.9f; z > 3; z -= 7)
                m.BothSides(() =>
                    m.Post(Coats.Rust, m.OnGround((0.55, z)), 0.6f + rise * z / length - m.OnGround((0.55, z)).Y)
                );
        };

    public static void Excavator(ModelBuilder m)
    {
        m.BothSides(() =>
        {
            m[Coats.Iron]
                .Extrude(Outlines.Rounded([(-2, 0), (2, 0), (2.15, 0.85), (-2.15, 0.85)], 0.4f), 0.6f, 0.04f, x: 1.1f);
            for (var z = -1.7f; z < 1.8f; z += 0.85f)
                m[Coats.Rust]
                    .Cylinder((1.3, 0.42, z), (1.43, 0.42, z), 0.28f, sides: 8)
                    .Box((1.1, 0.87, z), (0.62, 0.06, 0.1))
                    .Box((1.1, 0.87, z + 0.3), (0.62, 0.06, 0.1));
        });
        m.Solid(Layer.Metal, (0, 0.5, 0), (2.8, 1, 4.2));
        using var _ = m.At((0, 1, 0), 25);
        m.Block(Coats.Ochre, (0, 0.55, -0.6), (2.5, 1.1, 3.4), 0.12f);
        m[Coats.Ochre].Box((-0.7, 1.2, 0.65), (1.1, 1.9, 1.5), 0.1f);
        m[Coats.DarkGlass].Box((-0.7, 1.55, 0.72), (1.12, 0.85, 1.1)).Box((-0.7, 1.4, 0.7), (0.9, 1.2, 1.43));
        m[Coats.Rust].Cylinder((0.7, 1, -1.5), (0.7, 2, -1.5), 0.07f, sides: 6);
        m[Coats.Ochre]
            .Extrude([(0.5, 0.5), (1, 0.5), (3, 2.9), (5.4, 3.2), (5.4, 3.55), (2.7, 3.6)], 0.42f, 0.04f, x: 0.3f)
            .Extrude([(4.9, 4.1), (5.6, 3.5), (6.5, 0.3), (6.25, 0.2)], 0.32f, 0.04f, x: 0.3f);
        m[Coats.Aluminium]
            .Rod((0.3, 0.7, 1.5), (0.3, 2.9, 2.9), 0.08f, 6)
            .Rod((0.3, 3.75, 2.8), (0.3, 4.05, 4.95), 0.07f, 6);
        m[Coats.Rust].Extrude([(6.2, 0.3), (6.8, 0.1), (6.9, -0.6), (6.3, -1), (5.3, -0.95)], 1, 0.05f, x: 0.3f);
        m.Solid(Layer.Metal, (0.3, -0.4, 6.3), (1, 1.2, 1.2));
    }

    /// <summary>A gold washer's riffled trough, running down towards +z.</summary>
    public static void Sluice(ModelBuilder m)
    {
        foreach (var z in (float[])[-2.6f, 0, 2.4f])
            m.BothSides(() => m[Coats.DarkTimber].Rod((0.6, -0.2, z), (0.4, 1.25 - z * 0.22, z), 0.05f));
        using var _ = m.At((0, 1.1, 0), (12, 0, 0));
        m[Coats.GreyPlanks]
            .Box(default, (0.8, 0.05, 6))
            .BothSides(() => m[Coats.GreyPlanks].Box((0.4, 0.12, 0), (0.04, 0.28, 6)));
        for (var z = -2f; z < 3; z += 0.45f)
            m[Coats.DarkTimber].Box((0, 0.05, z), (0.78, 0.06, 0.05));
        m[Coats.Rust].Lathe((0, 0.15, -2.5), [(0.3, 0), (0.75, 0.6), (0.72, 0.6), (0, 0.1)], 4);
        m.Solid(Layer.Madera, (0, -0.3, 0), (0.9, 1.1, 6));
    }

    public static void Wheelbarrow(ModelBuilder m)
    {
        m[Coats.Rust].Lathe((0, 0.35, 0), [(0, 0), (0.3, 0), (0.52, 0.27), (0.5, 0.27), (0.29, 0.02), (0, 0.02)], 4);
        m.BothSides(() =>
            m[Coats.Iron]
                .Rod((0.05, 0.18, 0.6), (0.28, 0.55, -0.95), 0.018f)
                .Rod((0.2, 0.4, -0.3), (0.22, 0, -0.35), 0.015f)
        );
        Vehicles.Wheel(m, (0, 0.18, 0.6), 0.18f, 0.07f);
    }

    /// <summary>A shielded gun on a pedestal.</summary>
    public static void Cannon(ModelBuilder m)
    {
        m[Coats.Iron].Lathe(default, [(0.9, 0), (0.9, 0.12), (0.45, 0.3), (0.35, 1.2), (0, 1.2)], 10);
        m[Coats.Grey].Extrude([(-0.6, 0.7), (1, 0.7), (1, 1.5), (0.5, 2.2), (-0.6, 2.2)], 1.9f, 0.1f);
        m[Coats.Iron]
            .Lathe(
                (0, 1.4, -1.3),
                (0, 2, 4),
                [(0, 0), (0.24, 0), (0.24, 2.6), (0.15, 2.7), (0.1, 5.6), (0.13, 5.8), (0.07, 5.8), (0.07, 5.5)],
                10
            );
        m.Solid(Layer.Metal, (0, 1.1, 0.1), (1.9, 2.2, 1.8));
    }

    /// <summary>A dish aerial that looks up along +z.</summary>
    public static Prop Dish(float radius) =>
        m =>
        {
            m.Post(Coats.Grey, default, radius * 1.15f, radius * 0.12f);
            using var _ = m.At((0, radius * 1.2, radius * 0.1), (55, 0, 0), radius);
            m[Coats.Cream]
                .Lathe(
                    default,
                    [(0, -0.03), (0.4, 0.02), (0.75, 0.15), (1, 0.3), (0.99, 0.32), (0.74, 0.17), (0.4, 0.05), (0, 0)],
                    16
                );
            for (var yaw = 0; yaw < 360; yaw += 120)
                using (m.At(default, yaw))
                    m[Coats.Rust].Rod((0, 0.28, 0.95), (0, 0.85, 0), 0.012f, 3);
            m[Coats.Iron].Cylinder((0, 0.75, 0), (0, 0.92, 0), 0.06f, sides: 6);
        };

    /// <summary>A ladle for molten steel, taller than a man.</summary>
    public static void Ladle(ModelBuilder m)
    {
        m[Coats.Rust]
            .Lathe(
                default,
                [(0, 0), (1.05, 0), (1.35, 2.5), (1.45, 2.5), (1.45, 2.7), (1.2, 2.7), (1, 1.2), (0, 1.2)],
                14
            );
        m[Coats.Iron]
            .Torus((0, 1.7, 0), (0, 1, 0), 1.28f, 0.1f, 14, 4)
            .Torus((0, 0.7, 0), (0, 1, 0), 1.15f, 0.08f, 14, 4)
            .Cylinder((-1.75, 1.7, 0), (1.75, 1.7, 0), 0.18f, sides: 8);
        m.SolidColumn(Layer.Metal, default, 1.25f, 2.7f);
    }

    /// <summary>A coil of rolled sheet.</summary>
    public static void Coil(ModelBuilder m)
    {
        m[m.Dice.Pick([Coats.Rust, Coats.Grey])]
            .Lathe((-0.6, 0.8, 0), (1, 0.8, 0), [(0.35, 0), (0.85, 0), (0.85, 1.2), (0.35, 1.2), (0.35, 0)], 14);
        m.Solid(Layer.Metal, (0, 0.8, 0), (1.2, 1.6, 1.5));
    }

    /// <summary>A stack of girders that lies along z.</summary>
    public static void Girders(ModelBuilder m)
    {
        for (var i = 0; i < 9; i++)
        {
            var (x, y, z) = (i % 3 * 0.45f - 0.45f, 0.22f + i / 3 * 0.44f, m.Dice.Spread(0.4f));
            m.Girder(Coats.Rust * m.Dice.Range(0.75f, 1.1f), (x, y, z - 3.5), (x, y, z + 3.5), 0.38f);
        }
        m.Solid(Layer.Metal, (0, 0.65, 0), (1.3, 1.3, 7));
    }

    /// <summary>Three concrete culvert pipes that lie along z.</summary>
    public static void Culverts(ModelBuilder m)
    {
        foreach (var at in (Vector3[])[new(-0.72f, 0.68f, -1.5f), new(0.72f, 0.68f, -1.3f), new(0, 1.88f, -1.6f)])
            m[Coats.Concrete].Lathe(at, at + Vector3.UnitZ, [(0.56, 0), (0.7, 0), (0.7, 3), (0.56, 3), (0.56, 0)], 12);
        m.Solid(Layer.Concreto, (0, 1, 0), (2.7, 2, 3.1));
    }

    /// <summary>A cage for something large, with its bars forced apart at +z.</summary>
    public static Prop Cage(float width, float height, float length) =>
        m =>
        {
            m[Coats.Rust].Box((0, 0.08, 0), (width, 0.16, length));
            m.Block(Coats.Rust, (0, height, 0), (width, 0.14, length), 0.02f);
            m.BothSides(() =>
            {
                for (var z = -length / 2 + 0.05f; z < length / 2; z += 0.26f)
                    m[Coats.Iron].Rod((width / 2 - 0.05, 0, z), (width / 2 - 0.05, height, z), 0.03f, 4);
                for (var x = 0.13f; x < width / 2; x += 0.26f)
                    m[Coats.Iron]
                        .Rod((x, 0, 0.05 - length / 2), (x, height, 0.05 - length / 2), 0.03f, 4)
                        .Tube(
                            Curves.Through(
                                [
                                    (x, 0, length / 2),
                                    (x * 0.3 + width * 0.38, height * 0.5, length / 2 + 0.5 - x * 0.3),
                                    (x, height, length / 2),
                                ],
                                3
                            ),
                            0.03f,
                            sides: 4
                        );
                m[Coats.Rust].Box((width / 2 - 0.03, height / 2, 0), (0.04, 0.12, length));
            });
            m.Solid(Layer.Metal, (0, height / 2, 0), (width, height, length));
        };

    /// <summary>A round heap with a rough skin, too steep to walk up.</summary>
    public static Prop Heap(Coat coat, float radius, float height) =>
        m =>
        {
            var seed = m.Dice.Range(0, 999);
            m[coat]
                .Loft(
                    [
                        .. Enumerable
                            .Range(0, 7)
                            .Select(ring => Curves.Sampled(16, turn => Point(ring / 6f, turn))[..^1]),
                    ],
                    crease: 180
                );
            m.SolidColumn(Layer.Tierra, default, radius * 0.72f, height * 0.4f);
            m.SolidColumn(Layer.Tierra, default, radius * 0.42f, height * 0.75f);

            Xyz Point(float up, float turn)
            {
                var round = Rotations.Yaw(turn * 360).Turn(Vector3.UnitZ) * radius * (1.02f - up);
                return round * (1 + 0.22f * Noise.Value(round * 0.6f, seed))
                    + Vector3.UnitY * (height * MathF.Sin(up * 1.3f) - 0.15f);
            }
        };
}
