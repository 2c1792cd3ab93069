/*
 * Builds the jetty where the island is reached and, as a separate Place, the fenced colony above
 * it. The colony's callback sets the Institute and its entrance, then adds the paved square, the
 * cottages and the cages, and closes the site with a fence and a gate. Institute, Gate and Goal
 * are props modelled facing +z, while Square, Village and Pens write straight into the colony's
 * coordinates. Many positions are tied to a neighbour's size, so buildings and their fittings have
 * to move together.
 */
namespace Skorvald.Content.World;

/// <summary>Colony Esperanza from outside: a laboratory dressed as a village, with all its lights still on.</summary>
internal static class ColonyGrounds
{
    public static Place Landing { get; } =
        new(
            "Island landing",
            (1195, 171.602, 1163),
            28,
            m =>
            {
                // Runs 22 towards -x from this point, so the skeleton below, at the same height
                // and 18.5 further out, lies on its deck.
                m.Put(Shelters.Jetty(2.6f, 22), (-5.5, -1.3, -0.2), 270);
                m.Put(Lamps.StreetLamp(lit: true), (0, 0, 4), 180);
                m.Stand(
                    Signs.OnPosts("BEM-VINDO À\nCOLÔNIA ESPERANZA", 2.6f, 1, Signs.Chalk, Signs.Green),
                    (8, 6),
                    245
                );
                m.Stand(Machinery.Cage(2.2f, 2.4f, 4), (5, -4.5), 20);
                m.Stand(Stores.Crates, (2.5, 6.3), 5);
                m.Scatter(Clutter.Suitcase, (-1, -2.5), 1.5f, 3);
                m.Put(Remains.Skeleton, (-24, -1.3, 0.2), 280);
            }
        );

    public static Place Place { get; } =
        new(
            "Colony",
            (1296, 177, 1188),
            72,
            m =>
            {
                m.Put(Institute, (0.15, 0, 0), 270);
                m.Entrance(Interior.Colony, fromStage: Stage.Colony);
                Square(m);
                Village(m);
                Pens(m);
                // The line starts at z = 5 and ends at z = -7, leaving 12 open on the west side.
                // The gate, centred on z = -1 and 12.2 wide over its pillars, fills that gap.
                m.ChainFence(3.2f, (-48, 5), (-48, 45), (49, 45), (49, -45), (-48, -45), (-48, -7));
                m.Put(Gate, (-48, 0, -1), 270);
            }
        );

    /// <summary>Its front wall stands on the origin.</summary>
    private static void Institute(ModelBuilder m)
    {
        var style = new WallStyle(Coats.Concrete, 0.3f)
        {
            Dado = Coats.DarkConcrete,
            Trim = Coats.Teal,
            Posts = Coats.DarkConcrete,
        };
        m.Put(Halls.Block(style, 14, 20, storeys: 4, Filling.SteelDoor), (0, 0, -10));
        foreach (var side in (int[])[-1, 1])
        {
            // The wings are 14 deep against the main block's 20 but share its centre, so their
            // fronts stand at z = -3, not 0.
            m.Put(Halls.Block(style, 18, 14, storeys: 2), (side * 16.3, 0, -10));
            m.Block(Coats.DarkConcrete, (side * 3.6, 7.5, 0.6), (0.6, 15, 1.2), 0.05f);
            m.Block(Coats.Concrete, (side * 3.6, 1.8, 5), (0.4, 3.6, 0.4), 0.04f);
            m.Put(Lamps.Beacon, (side * 6.5, 13.8, -0.5), 0, 2);
            m.Put(Lamps.Bulkhead, (side * 1.4, 2.3, 0.15));
            m.Put(Machinery.Silo(Coats.Aluminium, 1.2f, 2.4f), (side * 18, 6.85, -11));
        }
        // The canopy spans heights 3.6 to 3.9: its underside meets the 3.6 high posts, and the
        // name board stands just above it.
        m.Block(Coats.Concrete, (0, 3.75, 2.8), (8.4, 0.3, 5.4), 0.04f);
        m.Put(Signs.Board("COLÔNIA ESPERANZA", 7, 0.95f, Signs.Chalk, Signs.Green), (0, 4.4, 5.4));
        // Kept 0.02 in front of the box that backs it, whose face is at z = 0.4.
        m.Put(Signs.Stencil("SKORVALD", 6, 1, Signs.Soot), (0, 14.4, 0.42));
        m[Coats.Concrete].Box((0, 14.4, 0.2), (6.6, 1.6, 0.4));
        // Lit windows, as thin glowing panels just in front of the walls: z = 0.02 on the main
        // block and -2.98 on the wings. Heights go up in steps of 3.3 from 1.67, one per storey,
        // so 8.27 is the third.
        foreach (
            var at in (Xyz[])
                [
                    (-1.75, 8.27, 0.02),
                    (1.75, 11.57, 0.02),
                    (-14.8, 4.97, -2.98),
                    (20.8, 1.67, -2.98),
                    (11.8, 4.97, -2.98),
                ]
        )
            m[Materials.Unlit, 0xB89C5C].Box(at, (1.55, 1.3, 0.004));
        m[Coats.Cream].Sphere((0, 15, -11), 3.2f, sides: 18);
        m.Lattice(Coats.Oxide, (5, 13.4, -17), (5, 30, -17), 1.3f, 0.3f, 0.04f);
        // The smoke on the next line is put at 22, the chimney's own height; change both.
        m.Put(Halls.Chimney(22, 1.2f), (-12, 0, -21));
        m.Put(Lamps.Smoulder, (-12, 22, -21));
    }

    private static void Square(ModelBuilder m)
    {
        m.Deck(Coats.Paving, (-14, -12), (0, 12), top: 0.025f);
        m.Deck(Coats.Paving, (-48, -3), (-14, 2.5), top: 0.02f);
        foreach (var x in (float[])[-42, -29, -16])
        {
            m.Stand(Lamps.StreetLamp(lit: true), (x, 3.6), 180);
            // The turn comes from x, so the palms differ without a dice draw: -42, -29 and -16
            // give 240, 140 and 40 degrees.
            m.Stand(Overgrowth.Palm, (x + 3, -5), x * 20);
            m.Stand(Overgrowth.Palm, (x + 6, 5.5), x * 30);
        }
        foreach (var z in (float[])[-9, 9])
        {
            m.Put(Furniture.Table(3.4f), (-9, 0.02, z));
            // Four places at x = -10.2, -9.4, -8.6 and -7.8, each with a chair that has a 0.3
            // chance of lying fallen. The plates and the bottle are set at 0.78 and must follow
            // the table's height.
            for (var x = -10.2f; x < -7.5f; x += 0.8f)
            {
                m.Put(
                    m.Dice.Happens(0.3f) ? Furniture.FallenChair : Furniture.Chair,
                    (x, 0.02, z - 0.9),
                    m.Dice.Spread(20)
                );
                m[Coats.Paper].Cylinder((x, 0.78, z - 0.2), (x, 0.8, z - 0.2), 0.09f, 0.13f, sides: 10);
            }
            m.Put(Clutter.Bottle, (-9, 0.78, z + 0.1));
        }
        m.Put(Stains.DragMarks(7), (-5, 0.02, 0.4), 90);
        m.Stand(Vehicles.Jeep(Coats.Cream), (-20, -8), 60);
    }

    private static void Village(ModelBuilder m)
    {
        int[] washes = [0xC0B490, 0xA4B4A4, 0xC0A49A];
        // Three columns 11 apart and two rows 16 apart. The wash also goes by i % 3, so cottages
        // in the same column match: i = 4 stands at (-28, 32) in the second colour.
        for (var i = 0; i < 6; i++)
            m.Stand(
                Halls.Cottage(Coats.Plaster(washes[i % 3]), Coats.Boards(0x4A6668)),
                (-39 + i % 3 * 11, 16 + i / 3 * 16),
                180
            );
        m.Put(Shelters.WashingLine, (-33, 0, 24), 90);
        m.Stand(Halls.Cottage(Coats.Whitewash, Coats.Boards(0x8A4A3A), 11, 6), (-10, -35));
        // The school is 6 deep around z = -35, so its front is at -32 and the board hangs 0.2
        // before it.
        m.Put(Signs.Board("ESCOLA", 1.6f, 0.35f), (-10, 2.45, -31.8));
        // The turns make the goals face each other across 24 of open ground.
        foreach (var (x, yaw) in ((float, float)[])[(-44, 90), (-20, 270)])
            m.Put(Goal, (x, 0, -24), yaw);
        m[Coats.Paper].Sphere((-31, 0.1, -22), 0.11f);
        m.Stand(Machinery.WaterTower(Coats.Cream, 11, 2.4f), (2, 36));
        m.Scatter(Clutter.Litter, (-25, 0), 20, 20);
    }

    private static void Goal(ModelBuilder m)
    {
        m.BothSides(() => m.Post(Coats.Cream, (2.5, 0, 0), 2.1f, 0.05f));
        m[Coats.Cream].Rod((-2.5, 2.1, 0), (2.5, 2.1, 0), 0.05f);
        // The net reaches from the left post only to x = 1 at the bar and 0.2 at the foot, leaving
        // the right side bare.
        m[Materials.ChainLink].Polygon((-2.5, 2.1, 0), (1, 2.1, 0), (0.2, 0, -1.3), (-2.5, 0, -1.3));
    }

    private static void Pens(ModelBuilder m)
    {
        // Each cage opens towards -x, with tracks and bones laid on that side, between the cage
        // and the village.
        foreach (var z in (float[])[-32, -12, 12, 32])
        {
            m.Stand(Machinery.Cage(6, 5, 9), (40, z), 270);
            m.Stand(Stains.Tracks(0.8f, 5), (34, z), 270 + m.Dice.Spread(25));
            m.Scatter(Remains.Bones, (32, z), 4, 3);
        }
        m.Stand(Machinery.Transformer, (18, -32));
        m.Stand(Machinery.FuelTank(Coats.Cream, 7, 1.4f), (14, -38), 90);
        m.Stand(Stores.Drums, (16, 32));
        m.WeedsRound((-47, -44), (48, 44), doorway: (-47, -1));
    }

    private static void Gate(ModelBuilder m)
    {
        m.BothSides(() => m.Block(Coats.Concrete, (5.6, 2.6, 0), (1, 5.8, 1), 0.05f));
        m.Lattice(Coats.Rust, (-5.6, 5, 0), (5.6, 5, 0), 0.7f, bar: 0.03f);
        m.Put(Signs.Board("O FUTURO JÁ VIVEU AQUI", 7.5f, 0.8f, Signs.Chalk, Signs.Green), (0, 5, 0.42));
    }
}
