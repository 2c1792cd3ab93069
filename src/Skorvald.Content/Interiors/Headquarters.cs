/*
 * Builds a large hall with a lower office and passage on its south side, in coordinates relative
 * to Origin. The way in leads from the east door through the hall, by an opening at x 3.2 into the
 * passage, and from there into the office. Shell must agree with the other builders on walls and
 * posts, since they hang signs, cables and cages on them by number. The commander's table is tied
 * to a cutscene position: Desk is derived from Stool, and its height also sets the level of the
 * office floor. GunRack, WorkLamp and Cage are parts that the room builders reuse.
 */
namespace Skorvald.Content.Interiors;

/// <summary>The sawmill from the inside: the saw hall that is barracks and prison, a passage, and the commander's office.</summary>
public static class Headquarters
{
    /// <summary>
    /// The hall spans West to East and Divide to North. South of Divide the office lies between
    /// West and Passage, and the passage between Passage and PassageEast.
    /// </summary>
    private const float West = -6.5f;
    private const float Passage = 1.8f;
    private const float PassageEast = 4.6f;
    private const float East = 10;
    private const float South = -14.2f;
    private const float Divide = -4.4f;
    private const float North = 16.5f;
    private const float Height = 4.6f;
    private const float OfficeHeight = 3.1f;
    /// <summary>
    /// Used both for the opening in the east wall and for the plan's Door, which keeps the two
    /// together.
    /// </summary>
    private const float DoorZ = 9.5f;
    private const float Top = Furniture.TableHeight;

    private static readonly Vector3 Origin = new(-46, ReunionScene.TaisSandraPos.Y, 150);

    /// <summary>The visitor's stool, facing the commander across his table.</summary>
    public static readonly Spot Stool = new(CommanderScene.PlayerWalkPos);
    /// <summary>
    /// Stool and this chair are in the scene's coordinates, not the plan's, so Origin has to be
    /// subtracted before they are used in the model. The yaw of 180 turns the chair back towards
    /// the stool.
    /// </summary>
    public static readonly Spot CommandersChair = new(Stool.Offset(0, 0, 1.85f), 180);

    private static readonly WallStyle Boarding = new(Coats.Planks * 1.15f, 0.2f)
    {
        Dado = Coats.Stone,
        DadoHeight = 0.9f,
    };
    /// <summary>
    /// The middle of the table in plan coordinates, 1.08 in front of the stool. It must stay
    /// declared below Origin and Stool: static fields are set in textual order, and it would
    /// otherwise be worked out from unset values.
    /// </summary>
    private static readonly Vector3 Desk = Stool.Offset(0, 0, 1.08f) - Origin;

    public static InteriorPlan Plan { get; } =
        new(Interior.GuerrillaCamp, "Headquarters", Origin)
        {
            Model = new(m =>
            {
                Shell(m);
                Office(m);
                // Desk carries its own height, so the table is put directly into the plan's frame.
                // Office raises its frame by Desk.Y itself; calling this from inside it would lift
                // the table twice.
                m.Put(CommandersTable, Desk);
                m.Put(SawBench, (0.5, 0, 3.5));
                Barracks(m);
                Mess(m);
                Pen(m);
            })
            {
                Occlusion = 1.6f,
                LargestFace = 0.8f,
            },
            Door = new(East - 0.1f, 0, DoorZ, 270),
            Extent = ((West, 0, South), (East, Height, North)),
            Tone = IndoorSounds.Humming,
            Ambient = new(0.22f, 0.25f, 0.29f),
            Haze = new(0.06f, 0.052f, 0.04f),
            Finds =
            [
                Stash.Lying(Firearms.AssaultRifle, new(8.9f, Top, 4.4f), yaw: 5),
                new(Firearms.AssaultRifle.Ammunition, new(8.9f, Top, 5.3f), new(0, 80, 0)),
                new(Firearms.AssaultRifle.Ammunition, new(9.05f, Top, 5.7f), new(0, 100, 0)),
                new(Supplies.GrenadeBox, new(9, Top, 3.6f), new(0, 270, 0)),
                new(Supplies.HealingKit, new(-5.7f, 0.6f, 8.3f), new(0, 90, 0)),
            ],
        };

    private static void Shell(ModelBuilder m)
    {
        // The last argument is the sill: 3 plus half of the 0.7 height gives the 3.35 at which the
        // daylight is placed below. Row(2, 5) makes two copies 5 apart, so the north windows stand
        // at x 1.5 and 6.5.
        var slit = Aperture.Window(0, Filling.Shards, 1.5f, 0.7f, 3);
        m.FloorAndCeiling(Coats.GreyPlanks, Coats.RustySheet * 0.6f, (West, Divide), (East, North), Height);
        m.Enclosure(
            Boarding,
            (West, Divide),
            (East, North),
            Height,
            south: [Aperture.Door(3.2f, width: 1.6f)],
            north: (slit with { At = 1.5f }).Row(2, 5),
            west: slit.Row(2, 6),
            east: [Aperture.Door(DoorZ, Filling.WoodenDoor, 1.6f, 2.4f)]
        );
        m.Joists(Coats.DarkTimber, (West, Divide), (East, North), Height, 2.6f);
        // One entry for each window made by the Row calls above, with a yaw that faces into the
        // hall. The two lists have to be changed together.
        foreach (
            var (x, z, yaw) in ((float, float, float)[])
                [(1.5f, North, 180), (6.5f, North, 180), (West, 0, 90), (West, 6, 90)]
        )
            m.Put(Rooms.Daylight(1.5f, 0.7f, reach: 4.2f), (x, 3.35, z), yaw);
        // Posts at x -2.2 and 5.6, every 7.8 along z. The place at (-2.2, 15.1), inside the pen,
        // is left empty. Mess ties its cables to the first four, so they must keep their
        // positions.
        foreach (var foot in (Xyz[])[(-2.2, 0, -0.5), (5.6, 0, -0.5), (-2.2, 0, 7.3), (5.6, 0, 7.3), (5.6, 0, 15.1)])
            m.Post(Coats.DarkTimber, foot, Height, 0.14f);

        // The office was added to the mill later, and its boards lie a little higher.
        using var _ = m.At((0, Desk.Y, 0));
        // The raised frame lasts to the end of the method, so anything that belongs at hall level
        // has to be built before it.
        m.FloorAndCeiling(
            Coats.Planks * 0.8f,
            Coats.GreyPlanks,
            (West, South),
            (PassageEast, Divide - 0.3),
            OfficeHeight
        );
        m.Joists(Coats.DarkTimber, (West, South), (PassageEast, Divide), OfficeHeight);
        // Windows and doors in these walls are measured from the wall's first point. This wall
        // starts at Divide and runs south, so 3 means z -7.4, the same place as the daylight at
        // Divide - 3. No wall is built along Divide here, because the south side of the hall
        // already closes both rooms.
        m.Wall(Boarding, (West, Divide), (West, South), OfficeHeight, Aperture.Window(3, Filling.Shutters));
        m.Wall(Boarding, (West, South), (PassageEast, South), OfficeHeight, Aperture.Door(2.8f, Filling.WoodenDoor));
        m.Wall(Boarding, (PassageEast, South), (PassageEast, Divide), OfficeHeight);
        // Starts at South, so the opening between passage and office is at z -14.2 + 2.2 = -12.
        m.Wall(Boarding, (Passage, South), (Passage, Divide), OfficeHeight, Aperture.Door(2.2f, width: 1.4f));
        m.Put(Rooms.Daylight(1.2f, 1.2f, reach: 2.4f), (West, 1.6, Divide - 3), 90);
        m.Put(Lamps.Bulkhead, (PassageEast - 0.1, 2.4, -10.8), 270);
        m.Put(
            Signs.Daubed("QUEM DORME\nNA GUARDA MORRE", 2.2f, 0.8f, Signs.Chalk),
            (PassageEast - 0.1, 1.7, -8.4),
            270
        );
        m.Put(Stores.Crates, (3.5, 0, South + 0.9), 0, 0.7f);
    }

    private static void Office(ModelBuilder m)
    {
        // The office side of the hall's south wall. What hangs on it is put 0.12 clear of the
        // wall's line, and the stencil a further 0.1 out so that it shows in front of the red
        // cloth.
        const float Wall = Divide - 0.12f;
        using var _ = m.At((0, Desk.Y, 0));
        m.Put(Homeware.Hanging(Coats.RedCloth, 2.4f, 1.7f), (Desk.X, 2.8, Wall), 180);
        m.Put(Signs.Stencil("TERRA OU MORTE", 1.9f, 0.34f, Signs.Yellow), (Desk.X, 2.3, Wall - 0.1), 180);
        m.Put(Signs.Board("JANEIRO 60\nMARÇO 41\nMAIO 23", 1, 0.9f, Signs.Chalk, Signs.Soot), (0.4, 1.8, Wall), 180);
        m.Put(Furniture.Shelves(1.6f), (-5.2, 0, Wall - 0.25), 180);
        m.Put(Furniture.Table(), (1.2, 0, -7.2), 270);
        m.Put(Clutter.RadioSet, (1.3, Top, -7), 270);
        m.Put(Homeware.Candle, (1.2, Top, -7.7));
        m.Put(Furniture.FilingCabinet, (1.3, 0, -5), 270);
        m.Put(Furniture.Cot, (-5.8, 0, -10.6));

        m.Put(Stores.ArmyCases, (1, 0, -9.6), 95);
        // Flat, because the frame already contains Desk.Y; the full Desk would raise the rug above
        // the floor.
        m.Put(Household.Rug(0x5E3A2E, 3.2f, 3.8f), Desk.Flat);
        m.Put(Lamps.Bulkhead, (-2.4, 2.5, South + 0.1));
        m.Put(GunRack, (-0.9, 0, South + 0.12));
        m.Put(Signs.Board("PROCURA-SE\nDRAMMEL", 0.7f, 0.9f), (-5.3, 1.7, South + 0.12), (0, 0, 3));
    }

    /// <summary>
    /// Drawn about the middle of the table top's plan, with the floor at y 0. Subtracting Origin
    /// and Desk brings both seats into that frame: the stool comes to z -1.08 and the chair to 1.85
    /// - 1.08 = 0.77.
    /// </summary>
    private static void CommandersTable(ModelBuilder m)
    {
        m.Put(Furniture.Table(2), default);
        m.Put(Furniture.Stool, Stool.Position - Origin - Desk);
        m.Put(Furniture.Chair, CommandersChair.Position - Origin - Desk, 180);
        m.Put(Lamps.Pendant, (0, OfficeHeight - 0.25, 0));
        m[Coats.Rubber].Rod((0, OfficeHeight, 0), (0, OfficeHeight - 0.25, 0), 0.006f);
        m.Put(Clutter.Bottle, (0.75, Top, 0.2));
        m.Put(Homeware.Mug, (0.58, Top, 0.1), 70);
        m[Coats.Paper * 0.8f].Box((-0.74, Top + 0.015, 0.1), (0.24, 0.03, 0.32), (0, 14, 0));

        // His map of the lake, with a ring round the island.
        using var _ = m.At((0, Top + 0.002, -0.05), 174);
        // The map is stacked in thin layers: paper, lake at 0.001, island at 0.002 and ring at
        // 0.003. Each must lie a little above the last, or it would be hidden or share a plane
        // with it.
        m[Coats.Paper].Box(default, (0.9, 0.002, 0.62));
        m[Materials.Matt, 0x6A8A94]
            .Slab([.. Atlas.Lake.Where(point => point.Y < Atlas.Depth).Select(OnMap)], 0.002f, y: 0.001f);
        m[Coats.Paper].Slab([.. Atlas.IslandShore.Select(OnMap)], 0.002f, y: 0.002f);
        m[Coats.RedCloth].Torus((0.12, 0.003, -0.07), (0, 1, 0), 0.085f, 0.003f, 14, 3);

        // Puts the atlas point (1060, 1330) at the middle of the sheet and scales by 1/2000, so
        // the 0.9 by 0.62 paper covers 1800 by 1240 atlas units. The ring at (0.12, -0.07)
        // therefore marks the point (1300, 1190). A change of centre or scale has to be carried
        // over to the ring by hand.
        static Xy OnMap(Xy point) => (point.Value - new Vector2(1060, 1330)) / 2000;
    }

    /// <summary>The great saw, stopped half way through its last log.</summary>
    private static void SawBench(ModelBuilder m)
    {
        const int Teeth = 36;
        m.Block(Coats.DarkTimber, (0, 0.4, 0), (1.3, 0.8, 7), 0.02f);
        m.BothSides(() => m.Girder(Coats.Rust, (0.55, 0.85, -3.6), (0.55, 0.85, 3.6), 0.12f));
        m.Put(Overgrowth.Log(3.6f, 0.36f), (0, 0.85, -1.5));
        // Turns the blade, which is drawn in x and y, to stand along the bench. With its centre at
        // 0.95 and a radius of 0.95, it just reaches the floor. Local z now points across the
        // bench, so the axle and pulley come out at its side.
        using var _ = m.At((0, 0.95, 0.8), 90);
        // Dull, stained steel: it has stood in the damp since the mill stopped.
        m[Coats.Iron * 1.25f].Plate([.. Enumerable.Range(0, Teeth * 2).Select(Tooth)], 0.012f);
        m[Coats.Rust]
            .Cylinder((0, 0, -0.2), (0, 0, 0.9), 0.09f, sides: 8)
            .Cylinder((0, 0, 0.75), (0, 0, 0.9), 0.4f, sides: 14);
        // The belt runs over the pulley, whose faces are at 0.75 and 0.9, and ends at Height - 1
        // in a frame raised by 0.95: 4.55, just under the ceiling of 4.6.
        m.BothSides(() => m[Coats.Rubber].Beam((0.4, 0, 0.82), (0.2, Height - 1, 0.82), 0.012f, 0.14f));

        static Xy Tooth(int corner)
        {
            // Integer division gives both corners of a pair the same angle. Corners 0 and 1 lie at
            // 0 degrees with radii 0.95 and 0.86, and corner 2 at 10 degrees with 0.95 again, so
            // each tooth has one straight radial edge and one sloping edge.
            var (sin, cos) = MathF.SinCos(corner / 2 * MathF.Tau / Teeth);
            return new Vector2(cos, sin) * (corner % 2 == 0 ? 0.95f : 0.86f);
        }
    }

    private static void Barracks(ModelBuilder m)
    {
        foreach (var z in (float[])[-3.2f, -1.1f, 1, 3.1f])
            m.Put(Furniture.Bunk, (West + 1.2, 0, z), 90);
        foreach (var z in (float[])[5.4f, 7.1f])
            m.Put(Remains.Shrouded, (West + 1.3, 0, z), 270);
        m.Put(Stains.Blood(), (-4.3, 0.004, 6.3));
        // The healing kit in Finds is set at y 0.6 on top of this crate, so the crate's height and
        // place are tied to it.
        m.Put(Stores.Crate(0.7f, 0.6f, 0.7f), (-5.7, 0, 8.3));

        // Turned lengthways, the table covers z 3.2 to 6. The rifle, its ammunition and the
        // grenades in Finds lie on it between z 3.6 and 5.7.
        m.Put(Furniture.Table(2.8f), (9, 0, 4.6), 90);
        m.Put(Lamps.Bulkhead, (East - 0.1, 2.7, 8.1), 270);
        m.Put(Signs.Daubed("CADA BALA\nUM BICHO", 2, 0.8f, Signs.Chalk), (East - 0.1, 2, 4.2), 270);
        m.Put(Stores.ArmyCases, (8.8, 0, 1.2), 80);
        m.Put(Stores.Crates, (8.2, 0, -2.6), 10);
        m.Put(Stores.Sacks, (8.9, 0, 13.6), 85);
        m.Sandbags(4, (9.7, 7.6), (7.6, 7.5));
        m.Put(GunRack, (East - 0.12, 0, 11.7), 270);
        m.Scatter(Clutter.Litter, (3, 5), 5, 16);
    }

    /// <summary>Where the hostages are kept, beside the generator that Sandra could not leave alone.</summary>
    private static void Pen(ModelBuilder m)
    {
        // Bars are needed on two sides only, as the hall's west and north walls close the rest.
        // The run along x -0.6 leaves a gateway from z 12.2 to 13.7.
        Cage(m, (West, 10), (-0.6, 10));
        Cage(m, (-0.6, 10), (-0.6, 12.2));
        Cage(m, (-0.6, 13.7), (-0.6, North));
        // The gate, standing open: it shares the corner at z 13.7 and swings out into the hall,
        // about 1.34 long.
        Cage(m, (-0.6, 13.7), (0.6, 14.3));
        m.Put(Furniture.Mattress, (-5.2, 0, 15.2), 80);
        m.Put(Furniture.Mattress, (-5.2, 0, 13.6), 95);
        m.Put(Stores.Bucket, (-5.8, 0, 10.8));
        m.Put(Stores.Crate(0.6f, 0.5f, 0.6f), (-2.6, 0, 15.4), 15);
        m.Put(Lamps.Lantern, (-2.6, 0.5, 15.4));
        m.Put(Signs.Daubed("IIII", 0.5f, 0.3f, Signs.Chalk), (West + 0.1, 1.3, 14.4), 90);
        m.Put(Homeware.Plate, (-3.5, 0, 14.4));

        m.Put(Machinery.Generator, (2.6, 0, 15.3), 90);
        m.Put(Stains.Oil(), (2.8, 0.004, 14.4));
        m.Put(Stores.Drums, (7, 0, 15.3));
        // Ends just below the ceiling at the point from which the work lamp hangs, so the two must
        // be moved together.
        m.Cable((2.6, 1.2, 15.6), (2.4, Height - 0.3, 12.8), 0.3f, 0.01f);
        m.Put(WorkLamp, (2.4, Height, 12.8));
        m.Put(Signs.Daubed("A TERRA É DE QUEM\nNELA MORRE", 4, 1.1f, Signs.Chalk), (3.9, 2.2, North - 0.1), 180);
    }

    /// <summary>A panel of reinforcing bars, welded into a grid.</summary>
    private static void Cage(ModelBuilder m, Xy from, Xy to)
    {
        const float Tall = 2.6f;
        using var _ = m.Along(from, to);
        var length = Vector2.Distance(from, to);
        // The frame's x runs from one end of the panel to the other. A panel 2.2 long gets 12
        // bars, at 0 to 2.09, so the last gap may be narrower than 0.19. The bars rise 0.05 to 0.2
        // above the top rail, to uneven heights.
        for (var x = 0f; x < length; x += 0.19f)
            m[Coats.Rust]
                .Rod((x, 0, 0), (x + m.Dice.Spread(0.02f), Tall + m.Dice.Range(0.05f, 0.2f), 0), 0.011f, sides: 4);
        foreach (var y in (float[])[0.15f, 1.2f, Tall])
            m[Coats.Rust].Box((length / 2, y, 0), (length, 0.05, 0.035));
        // One solid for the whole panel, without the gaps between the bars. A gateway must
        // therefore be left between two calls, as Pen does.
        m.Solid(Layer.Metal, (length / 2, Tall / 2, 0), (length, Tall, 0.06));
    }

    private static void Mess(ModelBuilder m)
    {
        m.Put(Furniture.Table(3), (5.6, 0, 3), 90);
        // Four places on each side, at z 1.9, 2.65, 3.4 and 4.15, within the table's 1.5 to 4.5. A
        // longer table needs a new limit here.
        for (var z = 1.9f; z < 4.4f; z += 0.75f)
        {
            m.Put(Furniture.Stool, (4.8 + m.Dice.Spread(0.12f), 0, z));
            m.Put(Furniture.Stool, (6.4 + m.Dice.Spread(0.12f), 0, z));
            m.Put(m.Dice.Pick<Prop>([Homeware.Plate, Homeware.Mug, Clutter.Tins]), (5.4, Top, z));
            m.Put(Homeware.Plate, (5.8, Top, z + 0.1));
        }

        m.Put(Furniture.Stove, (5.6, 0, Divide + 0.55));
        m.Put(WorkLamp, (2.6, Height, 3.4));
        m.Put(Homeware.Hanging(Coats.RedCloth, 2.6f, 2), (-1.4, 4, Divide + 0.12));
        foreach (var z in (float[])[-0.5f, 7.3f])
            m.Cable((-2.2, 2.6, z), (5.6, 2.6, z), 0.25f, 0.006f);
        // The cloths hang just in front of the cable at z 7.3. Their height falls by 0.06 for each
        // unit of x, from 2.48 to 2.36, a straight approximation to the sagging cable on its way
        // down from the post at x -2.2.
        foreach (var x in (float[])[-1.6f, -0.7f, 0.3f])
            m.Put(
                Homeware.Hanging(m.Dice.Pick<Coat>([Coats.ArmyCanvas, Coats.Linen]), 0.7f, m.Dice.Range(0.6f, 0.9f)),
                (x, 2.5 - 0.06 * (x + 2), 7.25)
            );
        m.Put(Furniture.Hammock, (-0.7, 0, -2.6), 80);
        // Four layers of three: board / 3 is the layer and board % 3 the place in it. Board 7 is
        // layer 2, place 1, so it lies at y 0.25 and z 9.2. The far ends vary, which makes the
        // stack uneven.
        for (var board = 0; board < 12; board++)
            m[Coats.Timber * m.Dice.Range(0.7f, 1.1f)]
                .Beam(
                    (-4.8, 0.05 + board / 3 * 0.1, 8.9 + board % 3 * 0.3),
                    (-1.2 + m.Dice.Spread(0.3f), 0.05 + board / 3 * 0.1, 8.9 + board % 3 * 0.3),
                    0.27f,
                    0.08f
                );
        // A single block for the stack, x -4.8 to -1.2 and up to y 0.4. It is sized by hand, so it
        // has to be changed with the loop above.
        m.Solid(Layer.Madera, (-3, 0.2, 9.2), (3.6, 0.4, 0.9));
    }

    /// <summary>A big shaded bulb on a long flex from the origin, which lights half the hall.</summary>
    private static void WorkLamp(ModelBuilder m)
    {
        // Everything hangs below y 0, so callers place the lamp at ceiling height. The flex ends
        // at -1.1, just inside the top of the shade at -1.3 + 0.22 = -1.08.
        m[Coats.Rubber].Rod(default, (0, -1.1, 0), 0.008f, sides: 4);
        m[Coats.Olive].Lathe((0, -1.3, 0), [(0.05, 0.08), (0.34, 0), (0.06, 0.16), (0, 0.22)], sides: 12);
        m[Materials.Bulb].Sphere((0, -1.3, 0), 0.07f, sides: 8);
        // The light sits 0.2 below the bulb and the rim of the shade, so that the shade does not
        // enclose it.
        m.Shine((0, -1.5, 0), Lamps.Tungsten, range: 12, intensity: 1.15f);
    }

    /// <summary>Room for twelve rifles against a wall, and three rifles.</summary>
    private static void GunRack(ModelBuilder m)
    {
        // The back of the rack is at z 0 and the rest stands out along +z, so callers put it close
        // to a wall and turn it to face the room.
        m[Coats.Timber].Box((0, 0.45, 0.13), (1.9, 0.04, 0.26)).Box((0, 1.15, 0.04), (1.9, 0.08, 0.08));
        m.BothSides(() => m[Coats.DarkTimber].Box((0.95, 0.65, 0.1), (0.05, 1.3, 0.2)));
        // Slots are 0.15 apart, from x -0.82 to 0.83. Each has its own frame, resting on the shelf
        // at 0.47 and tilted 6 degrees so that a rifle leans.
        for (var peg = 0; peg < 12; peg++)
        {
            using var _ = m.At((peg * 0.15 - 0.82, 0.47, 0.18), (-6, 0, 0));
            m[Coats.DarkTimber].Rod((0.07, 0.69, -0.05), (0.07, 0.69, 0.08), 0.012f, sides: 4);
            // The peg is drawn before this test, so empty slots have one as well. Leaving by
            // continue still releases the slot's frame.
            if (peg is not (1 or 2 or 7))
                continue;
            m[Materials.Walnut]
                .Extrude(
                    [(-0.06, 0), (0.06, 0), (0.025, 0.3), (0.02, 0.75), (-0.02, 0.75), (-0.025, 0.3)],
                    0.04f,
                    0.008f
                );
            m[Materials.GunSteel].Rod((0, 0.3, 0.028), (0, 1.05, 0.028), 0.011f);
        }
    }
}
