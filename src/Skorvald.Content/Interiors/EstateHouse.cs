/*
 * Builds the interior of one house in code: a static plan holds its origin, door, extent, light
 * and things to find, and its model delegate calls the five builder methods in turn. Shell raises
 * the outer and inner walls with their windows, and the other four furnish the rooms. All of them
 * write to the same ModelBuilder in house coordinates, with the floor at y 0. They share the wall
 * constants, so moving a wall carries along what is measured from it, but not what is placed by
 * plain numbers. The delegate reads Plan.Origin, so it must not run before Plan has been assigned.
 */
namespace Skorvald.Content.Interiors;

/// <summary>The old couple's house: a parlour, a kitchen and a bedroom, kept spotless behind boarded windows.</summary>
public static class EstateHouse
{
    /// <summary>
    /// x runs from West to East and z from Back to Front. The parlour measures 7.2 by 7.4 (x -3.8
    /// to 3.4, z -2.6 to 4.8), and the kitchen behind it 7.2 by 4.2.
    /// </summary>
    private const float West = -3.8f;
    private const float Partition = 3.4f;
    private const float East = 7.6f;
    private const float Back = -6.8f;
    private const float KitchenWall = -2.6f;
    private const float Front = 4.8f;
    private const float Height = 3.3f;
    private const float Top = Furniture.TableHeight;

    /// <summary>
    /// Both chairs turn slightly inwards. Yaw 90 looks along +x across the table, so 96 at z 0.42
    /// and 80 at z -0.45 each lean towards z 0. CoffeeTable places the furniture from these same
    /// fields.
    /// </summary>
    public static readonly Spot HisChair = new(-1, 0, 0.42, 96);
    public static readonly Spot HerChair = new(-1, 0, -0.45, 80);

    private static readonly Material HisLikeness = new() { Texture = Portraits.Bust(Cast.Anselmo) };
    private static readonly Material HerLikeness = new() { Texture = Portraits.Bust(Cast.Benedita) };

    private static readonly WallStyle Limewash = new(Coats.Plaster(0xD6CBAE))
    {
        Dado = Coats.Plaster(0x6E8A90),
        Trim = Coats.Boards(0x41606E),
    };

    /// <summary>
    /// X and Y follow the cutscene's start position, while Z is pinned to 53. Door, Extent and
    /// Finds are offsets from that origin.
    /// </summary>
    public static InteriorPlan Plan { get; } =
        new(Interior.Estate, "Estate", HaciendaCutsceneScript.PlayerStartPos with { Z = 53 })
        {
            Model = new(m =>
            {
                Shell(m);
                CoffeeTable(m);
                Parlour(m);
                Kitchen(m);
                Bedroom(m);
            })
            {
                Occlusion = 1.4f,
                LargestFace = 0.6f,
            },
            Door = new(0, 0, Front - 0.12f, 180),
            Extent = ((West, 0, Back), (East, Height, Front)),
            Ambient = new(0.23f, 0.22f, 0.21f),
            Haze = new(0.06f, 0.05f, 0.04f),
            Finds =
            [
                new(Supplies.HealingKit, new(2.3f, Top, -5.9f), new(0, 10, 0)),
                new(Firearms.Shotgun.Ammunition, new(-3.35f, 0.9f, 0.3f), new(0, 80, 0)),
                new(Firearms.Revolver.Ammunition, new(6.95f, 0.6f, -1.9f), new(0, 30, 0)),
                Stash.Lying(Firearms.Revolver, new(6.8f, 0.6f, -2.1f), yaw: 60),
            ],
        };

    private static void Shell(ModelBuilder m)
    {
        // A template: each copy below changes only At, which in an enclosure is a coordinate along
        // that side. The size 1.1 by 1.5 has to match the sizes given to Daylight and Planked.
        var window = Aperture.Window(0, Filling.Glass, 1.1f, 1.5f);
        m.FloorAndCeiling(new(Materials.Planks, 0x94704E), Coats.Boards(0xB8B09A), (West, Back), (East, Front), Height);
        m.Joists(Coats.DarkTimber, (West, Back), (East, Front), Height);
        m.Enclosure(
            Limewash,
            (West, Back),
            (East, Front),
            Height,
            south: [window with { At = 0.6f }],
            north:
            [
                Aperture.Door(0, Filling.WoodenDoor, 1.5f, 2.5f),
                window with
                {
                    At = -2.3f,
                },
                window with
                {
                    At = 5.5f,
                },
            ],
            west: [window with { At = 2.6f }]
        );
        m.Wall(
            Limewash,
            (West, KitchenWall),
            (East, KitchenWall),
            Height,
            Aperture.Door(2.3f, width: 1.5f, height: 2.4f)
        );
        // A door in a plain wall is placed by its distance from the wall's first point, not by
        // coordinate: -6.8 + 9 puts this one at z 2.2, between parlour and bedroom.
        m.Wall(Limewash, (Partition, Back), (Partition, Front), Height, Aperture.Door(9, width: 1.4f, height: 2.4f));

        // Repeats by hand the four windows cut above, with a yaw that turns local +z into the
        // room. A window moved in the enclosure must be moved here too, or its light, planks and
        // curtains stay behind.
        foreach (
            var (x, z, yaw) in ((float, float, float)[])
                [(0.6f, Back, 0), (-2.3f, Front, 180), (5.5f, Front, 180), (West, 2.6f, 90)]
        )
        {
            // The frame is released at the end of each pass, so the windows do not stack their
            // offsets. 1.75 is the height of the window's middle.
            using var _ = m.At((x, 1.75, z), yaw);
            Rooms.Daylight(1.1f, 1.5f, reach: 2.6f)(m);
            Rooms.Planked(1.1f, 1.5f)(m);
            m.BothSides(() => m.Put(Homeware.Hanging(Coats.Linen, 0.4f, 1.9f), (0.72, 0.95, 0.2)));
            m[Coats.DarkTimber].Rod((-1, 0.95, 0.25), (1, 0.95, 0.25), 0.015f);
        }
    }

    private static void CoffeeTable(ModelBuilder m)
    {
        // Turns the script's seat position into house coordinates, so the guest's chair stays
        // under the seated player even if the house's origin changes.
        var guest = HaciendaCutsceneScript.PlayerSeatPos - Plan.Origin;
        m.Put(Household.Rug(0x7A3E32, 3.4f, 2.7f), default);
        m.Put(Furniture.Table(1.45f, 0.95f), (-0.08, 0, 0), 90);
        // The cloth is 0.11 thick about a centre at Top - 0.05, so its upper face lies at Top +
        // 0.005. That is why the pot, plate and candle stand at that height.
        m[Coats.Cloth(0x8E8470)].Box((-0.08, Top - 0.05, 0), (0.97, 0.11, 1.1), 0.004f);
        m.Put(Furniture.Chair, guest, 270);
        foreach (var chair in (Spot[])[HisChair, HerChair])
            m.Put(Furniture.Chair, chair.Position, chair.Yaw);

        m.Put(Homeware.CoffeePot, (-0.12, Top + 0.005, -0.38), 60);
        m.Put(Homeware.Plate, (-0.05, Top + 0.005, 0.1));
        m[Materials.Soil, 0xD0A058]
            .Cylinder((-0.05, Top + 0.01, 0.1), (-0.05, Top + 0.06, 0.1), 0.075f, sides: 10, bevel: 0.012f);
        m.Put(Homeware.Candle, (-0.15, Top + 0.005, 0.42));
        m[Coats.Iron].Rod((-0.08, Height, 0), (-0.08, 2.4, 0), 0.006f);
        m.Put(Lamps.Lantern, (-0.08, 2.05, 0));
        m.Shine((-1.2, 2, Front - 1.4), new(0.6f, 0.72f, 0.85f), range: 7, intensity: 0.4f);
    }

    private static void Parlour(ModelBuilder m)
    {
        m.Put(Homeware.Dresser, (West + 0.4, 0, -0.1), 90);
        m.Put(Homeware.Oratory, (1.3, 0, KitchenWall + 0.4));
        // The two portraits hang at z -1 and -0.4, evenly about the sofa's z of -0.7.
        m.Put(Homeware.Portrait(HisLikeness), (Partition - 0.15, 1.95, -1), 270);
        m.Put(Homeware.Portrait(HerLikeness), (Partition - 0.15, 1.95, -0.4), 270);
        m.Put(Furniture.Sofa, (Partition - 0.6, 0, -0.7), 270);
        m.Put(Homeware.Clock(0.22f), (-0.1, 2.2, KitchenWall + 0.13));
        m.Put(Signs.Board("DEUS ABENÇOE\nESTA CASA", 0.7f, 0.36f, Signs.Blue), (1.4, 1.9, Front - 0.15), 180);

        // What is pushed against the door at night has worn a track in the floor.
        m.Put(Household.Wardrobe, (2.6, 0, Front - 0.5), 186);
        // Lifted 0.004 so that the flat mark does not share a plane with the floor. It lies
        // between the door at x 0 and the wardrobe at x 2.6.
        m.Put(Stains.Claws(1.5f), (1, 0.004, Front - 0.6), 90);
        m.Put(Stores.Sacks, (-3, 0, 4), 8);
        m[Coats.DarkTimber].Beam((-1.1, 0, Front - 0.55), (-1.05, 2, Front - 0.18), 0.14f, 0.08f);

        // They have been packed to leave for months.
        m.Put(Clutter.Suitcase, (-1.7, 0, 4.1), 170);
        m.Put(Clutter.Suitcase, (-1.9, 0, 3.5), 100);
    }

    private static void Kitchen(ModelBuilder m)
    {
        m.Put(Furniture.Stove, (-2.2, 0, Back + 0.55));
        m[Materials.Glowing(Lamps.Flame, 2)].Box((-2.2, 0.25, Back + 0.85), (0.55, 0.05, 0.02));
        m.Shine((-2.1, 0.7, Back + 1.4), Lamps.Flame, range: 6, intensity: 0.8f);
        // Turned 90 degrees about x, because a stain otherwise lies flat on the floor; here it
        // stands against the back wall above the stove.
        m.Put(Stains.Scorch(1.8f), (-2.1, 1.7, Back + 0.135), (90, 0, 0));
        // Four logs below and three above: log % 4 picks the column and log / 4 the row. Log 5 is
        // column 1, row 1, so x is -3.5 + 0.15 + 0.07 = -3.28 and y 0.12; the 0.07 shift settles
        // the upper row near the gaps of the lower.
        for (var log = 0; log < 7; log++)
            m.Put(Overgrowth.Log(0.55f, 0.07f), (-3.5 + log % 4 * 0.15 + log / 4 * 0.07, log / 4 * 0.12, Back + 0.5));

        m.Put(Furniture.Table(), (1.9, 0, Back + 0.7));
        m.Put(Clutter.Pot, (1.4, Top, Back + 0.6));
        m.Put(Homeware.Mug, (1.8, Top, Back + 0.85));
        m.Put(Furniture.Shelves(1.6f), (West + 0.35, 0, -4.4), 90);
        m.Put(Stores.Sacks, (2.5, 0, -3.5), 80);
        m.Put(Stores.Bucket, (-0.6, 0, Back + 0.5));
        m.Put(Furniture.Stool, (0.6, 0, -5.2));
        m.Put(Signs.Daubed("ARROZ 9 DIAS\nSAL 4", 0.9f, 0.5f, Signs.Soot), (Partition - 0.13, 1.6, -5), 270);
        // Five hanging bunches, at x -1.3 to -0.3. Each starts 0.2 under the ceiling, is 0.5 to
        // 0.8 long, and widens from 0.01 to 0.08 towards the bottom.
        for (var x = -1.3f; x < -0.2f; x += 0.25f)
            m[Materials.Soil, 0x6A6A3A]
                .Cylinder(
                    (x, Height - 0.2, Back + 0.6),
                    (x, Height - m.Dice.Range(0.7f, 1), Back + 0.6),
                    0.01f,
                    0.08f,
                    sides: 6
                );
    }

    private static void Bedroom(ModelBuilder m)
    {
        m.Put(Homeware.DoubleBed, (5.4, 0, KitchenWall + 1.2));
        m.Put(Homeware.Crucifix, (5.4, 1.9, KitchenWall + 0.15));
        // The crate is 0.6 high, and the lantern, the revolver and its ammunition in Finds are set
        // at y 0.6 on top of it. Change its height or place and they must follow.
        m.Put(Stores.Crate(0.7f, 0.6f, 0.7f), (6.9, 0, -2));
        m.Put(Lamps.Lantern, (7.12, 0.6, -2.2));
        m.Put(Household.Wardrobe, (East - 0.45, 0, 1.6), 270);
        m.Put(Household.Rug(0x4E6256, 1.3f, 2), (5.3, 0, 1.6));

        // He keeps watch from here while she sleeps.
        m.Put(Furniture.Chair, (5.6, 0, 3.5), 350);
        m.Put(Homeware.Mug, (6.05, 0, 3.6));
        m.Put(Clutter.Shovel, (6.7, 0, Front - 0.45), 180);
    }
}
