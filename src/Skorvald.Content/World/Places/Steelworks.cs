/*
 * Builds a walled works on three levels from one build action. Wall, Forecourt and Furnaces run at
 * the height of Centre, while Stockyard, Mills and MillYard run inside At frames that raise or
 * lower them to their own terrace, so a y of 0 means a different height in each group. The wall
 * and gates are taken from the Atlas and turned into site coordinates; the rest is placed by fixed
 * numbers. Larger pieces used by these methods, such as BlastFurnace and BarredGate, are props
 * with their own origin.
 */
namespace Skorvald.Content.World;

/// <summary>Three terraces inside a wall: stockyard, furnaces, and the mill yard in which the tyrannosaur hunts.</summary>
internal static class Steelworks
{
    /// <summary>
    /// Both levels are relative to Centre.Y, so the mills stand at 191.943 - 3.825 = 188.118. The
    /// frames in Place apply them; adding them again inside the terrace methods would count them
    /// twice.
    /// </summary>
    private const float MillLevel = -3.825f;
    private const float StockLevel = 5.794f;

    /// <summary>
    /// Has to stay above Place: static initialisers run in the order they are written, and Place
    /// reads this value in its own, where it would otherwise still be a zero vector.
    /// </summary>
    private static readonly Vector3 Centre = new(1519, 191.943f, 352);

    public static Place Place { get; } =
        new(
            "Steelworks",
            Centre,
            110,
            m =>
            {
                Wall(m);
                Forecourt(m);
                Furnaces(m);
                using (m.At((0, StockLevel, 0)))
                    Stockyard(m);
                using (m.At((0, MillLevel, 0)))
                {
                    Mills(m);
                    MillYard(m);
                }
            }
        );

    private static void Wall(ModelBuilder m)
    {
        // Distance from the middle of a gate to the middle of a pillar. Pillars are 1.2 wide, so
        // adding half of that keeps the clear opening equal to GateWidth.
        const float Jamb = Atlas.Factory.GateWidth / 2 + 0.6f;
        // The Atlas gives map coordinates; taking off Centre makes them the site's own.
        var (west, east) = (Atlas.Factory.West - Centre.X, Atlas.Factory.East - Centre.X);
        var (south, north) = (Atlas.Factory.South - Centre.Z, Atlas.Factory.North - Centre.Z);
        var (northGate, westGate) = (
            Atlas.Factory.NorthGate.Position - Centre,
            Atlas.Factory.WestGate.Position - Centre
        );
        // The gates cut the wall into two open runs that end at pillar centres. This one goes from
        // the north gate round the east and south sides to the west gate; the next closes the
        // north-west corner.
        m.PerimeterWall(
            Coats.Concrete,
            Atlas.Factory.WallHeight,
            (northGate.X + Jamb, north),
            (east, north),
            (east, south),
            (west, south),
            (west, westGate.Z - Jamb)
        );
        m.PerimeterWall(
            Coats.Concrete,
            Atlas.Factory.WallHeight,
            (west, westGate.Z + Jamb),
            (west, north),
            (northGate.X - Jamb, north)
        );
        m.Put(Gateway, northGate, Atlas.Factory.NorthGate.Yaw);
        m.Put(Gateway, westGate, Atlas.Factory.WestGate.Yaw);
        // The extra 0.27 brings the daubed words and claw marks just clear of the wall's outer
        // north face. The marks are pitched by 90 to stand upright against it.
        m.Put(Signs.Daubed("NÃO ABRAM", 3.8f, 1.1f), (6.3, 2.2, north + 0.27));
        m.Put(Stains.Claws(3), (-6.5, 2.6, north + 0.27), (90, 0, 0));
        m.Stand(Vehicles.Bus(Coats.Navy), (-11, north + 4), 82);
        m.Scatter(Clutter.Suitcase, (-4, north + 4), 3, 3);
        m.Stand(Remains.Skeleton, (4.5, north + 1.6), 170);

        void Gateway(ModelBuilder gate)
        {
            // Mirrored about x = 0, so one block gives both pillars. Centred at 3.3 and 7.4 high,
            // each reaches 0.4 below the gate's origin and leaves no gap on uneven ground.
            gate.BothSides(() => gate.Block(Coats.Brick, (Jamb, 3.3, 0), (1.2, 7.4, 1.2), 0.05f));
            gate.Lattice(Coats.Rust, (-Jamb, 6.4, 0), (Jamb, 6.4, 0), 0.8f, bar: 0.035f);
            gate.Put(Signs.Board("METAIS E AÇO DA TAMBURIA", 6.4f, 0.9f, Signs.Chalk, Signs.Blue), (0, 6.4, 0.65));
        }
    }

    private static void Forecourt(ModelBuilder m)
    {
        var offices = new WallStyle(Coats.Plaster(0xB4AC90))
        {
            Dado = Coats.Brick,
            Trim = Coats.Iron,
            Posts = Coats.Concrete,
        };
        m.Put(Halls.Block(offices, 20, 9, storeys: 2), (24, 0, 36), 270);
        m.Put(Signs.Board("ADMINISTRAÇÃO", 3, 0.5f), (19.2, 3.3, 36), 270);
        m.Put(Halls.Block(offices, 5, 4, storeys: 1), (-7.5, 0, 46), 90);
        m.Stand(Vehicles.Car(Coats.Cream), (13, 44), 250);
        m.Stand(Vehicles.Lorry(Coats.Navy, covered: false), (8, 20), 200);
        m.Stand(Remains.Shrouded, (15, 31), 90);
        m.Stand(Remains.Shrouded, (15, 29.6), 95);
        m.Stand(Remains.Shrouded, (15.2, 28.1), 85);
        foreach (var z in (float[])[42, 22, 2])
            m.Stand(Lamps.StreetLamp(), (-4.5, z - 3), 90);
        m.Stand(Stores.Container(Coats.Oxide), (17, 12), 20);
        m.Stand(Machinery.Girders, (-8, 10), 5);
        m.Stand(Stores.Crates, (6, 6), 40);
        m.Stand(Stores.CableReel, (7, 33), 70);
        m.Stand(Clutter.Rubble(Coats.Concrete, 2.4f), (-7, 30));
        m.Sandbags(5, (4, 47), (9, 46.5));
        m.Scatter(Clutter.Litter, (8, 25), 20, 30);
    }

    private static void Furnaces(ModelBuilder m)
    {
        m.Put(BlastFurnace, (8, 0, -18));
        foreach (var z in (float[])[-8, -17, -26])
        {
            m[Coats.Rust]
                .Lathe((25, 0, z), [(3.1, 0), (3.1, 5), (3.1, 10), (3.1, 16), (2.7, 17.8), (1.6, 19), (0, 19.4)], 16);
            // Bands fall at 2, 5, 8, 11 and 14, all on the straight part of the shell, which
            // narrows above 16.
            for (var y = 2; y < 17; y += 3)
                m[Coats.Iron].Torus((25, y, z), (0, 1, 0), 3.1f, 0.08f, 16, 3);
            m.SolidColumn(Layer.Metal, (25, 0, z), 3.1f, 18);
            // The last point draws the three pipes together at the blast furnace: z of -8, -17 and
            // -26 end at -15.75, -18 and -20.25, round its centre at -18.
            m.Pipe(Coats.Iron, 0.55f, (23, 7, z), (17.5, 7, z), (12, 7, -18 + (z + 17) * 0.25));
        }
        m.Put(Halls.Chimney(42, 2.6f), (22, 0, -42));
        m.Put(Halls.Chimney(31, 2), (4, 0, -42));
        m.Pipe(Coats.Rust, 0.6f, (25, 3, -28), (25, 3, -35), (22, 3, -40));
        m.Pipe(Coats.Grey, 0.45f, (4, 7, -18), (-8, 7, -18), (-8, 7, -30), (-44, 7, -30));
        // The pipe's underside is at 7 - 0.45 = 6.55, so each post must end at 6.6 however low its
        // foot is. On ground at -3.8 the post comes out 10.4 long. The ground has to lie below
        // 6.6.
        foreach (var x in (float[])[-9, -22, -34])
            m.Post(Coats.Rust, m.OnGround((x, -30)), 6.6f - m.OnGround((x, -30)).Y, 0.2f);
        m.Stand(Machinery.Ladle, (-2, -6));
        m.Stand(Machinery.Heap(Coats.Coal, 4, 2.4f), (24, 6));
        m.Stand(Stores.Drums, (14, -3));
        m.Stand(Stains.Scorch(14), (4, -10));
    }

    private static void BlastFurnace(ModelBuilder m)
    {
        m[Coats.Brick].Lathe(default, [(4.4, -0.3), (4.4, 3.5), (0, 3.5)], 14);
        m[Coats.Rust]
            .Lathe(
                default,
                [(3.8, 3.5), (4.7, 9), (4.4, 13), (3.6, 18), (2.8, 23), (3.2, 23.5), (1.4, 26), (0, 26)],
                16
            );
        m[Coats.Iron].Torus((0, 7, 0), (0, 1, 0), 5.3f, 0.65f, 16, 8);
        m[Coats.Darkness].Box((0, 1, 4.2), (1.6, 1.8, 0.5), 0.2f);
        m.Lattice(Coats.Rust, default, (0, 24, 0), 11, 7.5f, 0.13f);
        // The frame tapers from 11 wide at the ground to 7.5 at 24, so it is 9.25 wide at 12. The
        // half widths of 5.2 and 4.4 let each platform stick out about 0.6 past it.
        foreach (var (y, half) in ((float, float)[])[(12, 5.2f), (24, 4.4f)])
        {
            m[Coats.Iron].Box((0, y, 0), (half * 2, 0.2, half * 2));
            // The first corner is repeated at the end to close the rail.
            m.Railing(
                Coats.Ochre,
                (-half, y, -half),
                (half, y, -half),
                (half, y, half),
                (-half, y, half),
                (-half, y, -half)
            );
        }
        // The mirrored pipes meet over the top at x 0, and the two footings become four, under the
        // frame's corners at 11 / 2 = 5.5.
        m.BothSides(() =>
        {
            m.Pipe(Coats.Rust, 0.6f, (1.6, 24, 0), (1.8, 31, 0), (0, 32.5, 0));
            m.Block(Coats.DarkConcrete, (5.5, 0.8, 5.5), (1, 2, 1), 0.05f);
            m.Block(Coats.DarkConcrete, (5.5, 0.8, -5.5), (1, 2, 1), 0.05f);
        });
        m.Pipe(Coats.Rust, 0.75f, (0, 32, 0), (0, 33, -3), (-3, 14, -12), (-3, 0, -12));
        // Covers the upright last stretch of the pipe above, from 14 down to the ground.
        m.SolidColumn(Layer.Metal, (-3, 0, -12), 0.75f, 14);
        m.SolidColumn(Layer.Metal, default, 4.4f, 23);
    }

    private static void Stockyard(ModelBuilder m)
    {
        m.Put(Halls.Hall(Coats.RustySheet, 16, 25, 6.5f, (6, 4.6)), (70, 0, -33));
        m.Put(Stores.Crates, (65, 0, -28), 10);
        m.Put(Stores.Sacks, (75, 0, -36));
        m.Put(Machinery.Conveyor(48, 17), (60, 0, -8), 259);
        m.Stand(Machinery.Heap(Coats.Coal, 7, 4.5f), (70, -4));
        m.Stand(Machinery.Heap(new(Materials.Soil, 0x6E4634), 6, 4), (74, 13));
        m.Put(Machinery.Silo(Coats.Grey, 3, 11), (58, 0, 16));
        m.Stand(Machinery.Excavator, (62, 28), 120);
        // Four gates leaning in a stack. Each is set 0.25 further from the last in x, more than
        // the 0.16 thickness of a gate, so they do not run into one another.
        for (var i = 0; i < 4; i++)
            m.Put(BarredGate, (82.2 - i * 0.25, 0, 33 + i * 0.5), (-9, 270, 0));
        m.Stand(Stores.Container(), (64, 47), 80);
        m.Stand(Stores.Drums, (73, 50));
        m.Stand(Stains.DragMarks(), (75, 44), 240);
        m.Scatter(Clutter.Litter, (68, 36), 13, 20);
        m.WeedsRound((54, -50), (82.5, 52));
    }

    /// <summary>What the works made: a gate for a pen, five metres high.</summary>
    private static void BarredGate(ModelBuilder m)
    {
        // Eleven bars from -2 to 2. The steps are added up in float, so with another spacing the
        // last bar may miss the <= test.
        for (var x = -2f; x <= 2; x += 0.4f)
            m[Coats.Rust].Rod((x, 0, 0), (x, 4.8, 0), 0.06f);
        foreach (var y in (float[])[0.1f, 2.4f, 4.7f])
            m[Coats.Iron].Box((0, y, 0), (4.2, 0.22, 0.16));
        m.Solid(Layer.Metal, (0, 2.4, 0), (4.2, 4.8, 0.16));
    }

    private static void Mills(ModelBuilder m)
    {
        using (m.At((-56, 0, -35.5)))
        {
            // Called directly on m and not through Put, so the hall takes the frame just opened.
            // It is 29 long, which puts its front at z 14.5 and the sign at 14.7 just ahead of it,
            // above the opening of 8.5.
            Halls.Hall(Coats.Sheeting(0x7E8A86), 24, 29, 11, (12, 8.5))(m);
            m.Put(Signs.Board("LAMINAÇÃO", 6, 1.1f), (0, 9.8, 14.7));
            m.Girder(Coats.Ochre, (-12, 9.2, 6), (12, 9.2, 6), 0.9f);
            m.Cable((3, 9, 6), (3, 6.8, 6.05), 0, 0.05f);
            m.BothSides(() => m.Put(Machinery.Coil, (9.5, 0, -6), 90));
            m.Put(Remains.Carcass, (-8, 0, 4), 10);
            m.Scatter(Remains.Bones, (0, 4), 8, 10);
        }
        using (m.At((-50, 0, 41), 90))
        {
            Halls.Hall(Coats.Zinc, 15, 35, 7, (3, 3))(m);
            foreach (var z in (float[])[-11, -2, 8])
                m.Put(Machinery.Generator, (5, 0, z), 0, 1.5f);
            m.Put(Machinery.Girders, (-5, 0, 5));
            m.Put(Stores.Crates, (-4.5, 0, -9));
            m.Put(Signs.Board("OFICINA", 3, 0.7f), (0, 4, 17.7));
        }
        m.Put(Machinery.WaterTower(Coats.Grey, 13, 3), (-82, 0, -38));
        m.Put(Machinery.FuelTank(Coats.Cream, 9, 1.7f), (-83, 0, 43), 90);
    }

    private static void MillYard(ModelBuilder m)
    {
        m.Put(RollingStock.Track(58), (-87, -0.08, -44));
        m.Put(RollingStock.FlatWagon, (-87, -0.08, -12));
        m.Put(RollingStock.TankWagon, (-87, -0.08, 4));
        m.Put(Machinery.Ladle, (-40, 0, -8));
        m.Put(Machinery.Ladle, (-72, 1.35, 9), (88, 40, 0));
        foreach (var at in (Xy[])[(-38, 12), (-36.2, 12.4), (-37, 14.3), (-73, -10), (-74.6, -11)])
            m.Stand(Machinery.Coil, at, m.Dice.Spread(12));
        m.Put(Machinery.Culverts, (-58, 0, 19), 70);
        m.Put(Stores.Container(Coats.Oxide, open: true), (-33, 0, -17), 300);
        m.Put(Stores.Container(Coats.Teal, open: true), (-78, 0, 31), 140);
        // A roll of 172 turns the jeep nearly upside down about its origin, so it is raised by 1.5
        // to keep the body above ground.
        m.Put(Vehicles.Jeep(), (-46, 1.5, 23), (0, 50, 172));
        // Tracks, blood and drag marks keep to x of about -56, the centre line of the rolling
        // hall, whose front is at z -35.5 + 14.5 = -21. Together they read as one trail to the
        // carcass inside, so move them with the hall.
        m.Stand(Stains.Tracks(0.95f, 9), (-56, -20), 5);
        m.Stand(Stains.Blood(3.5f), (-55.6, 0.4));
        m.Stand(Stains.DragMarks(7), (-55.8, -5), 180);
        m.Scatter(Stains.Oil(4), (-60, 5), 25, 7);
        m.Scatter(Clutter.Litter, (-58, 5), 26, 45);
        m.WeedsRound((-93, -51), (-27, 52), doorway: (-93, 23));
    }
}
