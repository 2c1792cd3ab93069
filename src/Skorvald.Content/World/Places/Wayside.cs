/*
 * Turns the Atlas's finds into small places, each holding one scene. Finds sorts them by the width
 * of their trail, deals out scenes from the matching list in turn, and has Beside wrap each in a
 * Place turned to the spot's yaw. The scene methods are props built round their own origin, with
 * the side meant for the trail towards positive z, and know nothing of where they end up.
 */
namespace Skorvald.Content.World;

/// <summary>What lies beside the trails, so that no walk is empty. Each scene faces its trail and fits its patch.</summary>
internal static class Wayside
{
    /// <summary>
    /// The order matters: a scene added, removed or moved here changes which scene later finds
    /// receive. The list must not be empty, since its length is a divisor in Finds.
    /// </summary>
    private static readonly Prop[] OnFootpaths =
    [
        Tracks,
        DeadCamp,
        Warning,
        Kill,
        Shrine,
        EmptyCage,
        Hunter,
        Nest,
        Airdrop,
    ];
    private static readonly Prop[] OnRoads =
    [
        FledCar,
        Kill,
        Roadblock,
        Graves,
        SpiltLoad,
        Shrine,
        Overturned,
        EmptyCage,
        BusStop,
        Nest,
        Warning,
    ];

    /// <summary>
    /// The chosen array is itself the group key, so the index i counts separately for footpaths and
    /// roads. With nine footpath scenes, the tenth find has i = 9, and 9 % 9 = 0 starts again at
    /// Tracks. Results come grouped by trail kind and not in the Atlas's order, and each
    /// enumeration makes new Place objects.
    /// </summary>
    public static IEnumerable<Place> Finds =>
        Atlas
            .Finds.GroupBy(find => find.Trail.Width < Trail.Road ? OnFootpaths : OnRoads)
            .SelectMany(finds => finds.Select((find, i) => Beside(find.Spot, finds.Key[i % finds.Key.Length])));

    /// <summary>
    /// The name is made from the position in whole units, so a spot at (12.4, 7.6) becomes "Wayside
    /// 12 8". Two finds that round to the same pair would share a name.
    /// </summary>
    private static Place Beside(Spot spot, Prop scene) =>
        new($"Wayside {spot.Position.X:0} {spot.Position.Z:0}", spot.Position, 6, m => m.Put(scene, default, spot.Yaw));

    private static void Tracks(ModelBuilder m)
    {
        m.Stand(Stains.Tracks(0.9f, 5), (0, -3.5), 8);
        m.Stand(Overgrowth.Stump(2.6f, 0.3f), (-2, -1));
        m.Stand(Overgrowth.Log(6, 0.28f), (-2.6, -0.5), 160);
        m.Stand(Remains.Bones, (1.8, 0));
    }

    private static void DeadCamp(ModelBuilder m)
    {
        m.Stand(Shelters.Tent(Coats.Cloth(0x8A6A3A), 2, 2.6f), (-1.6, -1.8), 20);
        m.Stand(Shelters.Campfire(), (1, 0.4));
        m.Stand(Clutter.Backpack, (2, -1), 300);
        m.Stand(Clutter.Pot, (1.8, 1));
        m.Stand(Stains.DragMarks(), (0.6, -1.6), 140);
    }

    private static void Warning(ModelBuilder m)
    {
        m.Stand(Signs.OnPosts("VOLTE", 1.2f, 0.5f, Signs.Blood), (0, 2));
        foreach (var x in (float[])[-1.4f, 1.3f])
        {
            m.Post(Coats.DarkTimber, (x, 0, 1.8), 1.6f, 0.03f);
            // Set at 1.55 on a post 1.6 high, so the tip runs 0.05 into the skull and it does not
            // float.
            m.Put(Remains.Skull, (x, 1.55, 1.8), m.Dice.Spread(25));
        }
    }

    private static void Kill(ModelBuilder m)
    {
        m.Stand(Remains.Carcass, (0, -0.8), 80, 0.8f);
        m.Stand(Stains.Tracks(0.3f, 7), (2, 0.5), 20);
    }

    private static void Shrine(ModelBuilder m)
    {
        m.Block(Coats.Whitewash, (0, 0.75, 0.6), (0.9, 1.7, 0.7), 0.03f);
        // The niche is a dark panel and not a hole: the body's front is at z 0.95 and the panel
        // reaches 0.96. The shelf below has its top at 0.85, where the figure stands.
        m[Coats.Darkness].Box((0, 1.15, 0.95), (0.5, 0.6, 0.02));
        m[Materials.Matt, 0x6A86A0]
            .Lathe((0, 0.85, 1), [(0.09, 0), (0.05, 0.28), (0.03, 0.31), (0.045, 0.36), (0, 0.42)], 8);
        m[Coats.Concrete].Box((0, 0.82, 1), (0.7, 0.06, 0.3));
        using (m.At((0, 0, 0.6)))
            m.GableRoof(Coats.RoofTile, 0.9f, 0.7f, 1.6f, 0.35f, Coats.Whitewash, overhang: 0.12f);
        m[Coats.Iron].Box((0, 2.3, 0.6), (0.04, 0.6, 0.04)).Box((0, 2.42, 0.6), (0.3, 0.04, 0.04));
        m.Scatter(Clutter.Bottle, (0, 1.5), 0.5f, 4);
        m.Stand(Remains.Skeleton, (1.3, 1.4), 200);
    }

    private static void EmptyCage(ModelBuilder m)
    {
        m.Stand(Machinery.Cage(1.8f, 2, 3), (0, -1), 25);
        m.Stand(Remains.Bones, (1.2, 1.6));
        m.Stand(Stains.Tracks(0.35f, 6), (0.7, 0.8), 40);
    }

    private static void Hunter(ModelBuilder m)
    {
        m.Stand(Shelters.Watchtower(3.6f), (0, -1.2), 170);
        m.Stand(Remains.Skeleton, (1, 1.6), 100);
        m.Stand(Clutter.Tins, (-1, 1));
    }

    private static void Nest(ModelBuilder m)
    {
        m.Stand(Remains.Nest, (0, 0));
        m.Stand(Remains.Skull, (-1.5, 1.2), 30);
        m.Scatter(Remains.Bones, (0, 0), 3, 3);
    }

    private static void Airdrop(ModelBuilder m)
    {
        m.Stand(Stores.ArmyCases, (0.8, 0), 30);
        m.Stand(Overgrowth.Stump(4.2f, 0.22f), (-2, -2));
        // A canopy hung from the stump, which is 4.2 high. At v = 0 all points meet at (-2, 4.4,
        // -1.8); at v = 1 the hem lies at 0.1, some 2.5 out, over a sweep of three radians.
        // Squaring 1 - v makes it drop steeply first: halfway down it is only 1.175 high. The
        // ripple is scaled by v, so it fades out at the top.
        m[Coats.Linen]
            .Sheet(
                8,
                5,
                (u, v) =>
                    (
                        -2 + v * 2.6 * MathF.Sin(u * 3 - 1),
                        4.3 * (1 - v) * (1 - v) + 0.1,
                        -1.8 + v * (2.4 * MathF.Cos(u * 3 - 1) + 0.25 * MathF.Sin(u * 25))
                    )
            );
    }

    private static void FledCar(ModelBuilder m)
    {
        m.Stand(Vehicles.Car(m.Dice.Pick(Coats.FadedPaints)), (0, -0.3), 115);
        m.Scatter(Clutter.Suitcase, (-1.5, 1.8), 1.2f, 2);
        m.Stand(Stains.DragMarks(), (1.4, -2.4), 170);
    }

    private static void Roadblock(ModelBuilder m)
    {
        // The bags curve round the positive z side, towards the trail, and leave the back open.
        m.Sandbags(5, (-2.6, -0.5), (-2, 1.8), (1.5, 2), (2.4, 0));
        m.Stand(Shelters.Awning(Coats.Camouflage, 4, 3, 2.2f), (0, -0.6));
        m.Stand(Stores.ArmyCase, (-1, 0.6), 10);
        m.Stand(Remains.Skeleton, (0.6, -0.4), 60);
        m.Stand(Clutter.Helmet, (1.4, 0.9));
    }

    private static void Graves(ModelBuilder m)
    {
        foreach (var x in (float[])[-2, -0.5f, 1])
            m.Stand(Remains.Grave, (x, 0.5), m.Dice.Spread(8));
        // The graves are 1.5 apart at -2, -0.5 and 1, so the body at 2.5 lies where a fourth would
        // be.
        m.Stand(Remains.Shrouded, (2.5, 0.5), 10);
        m.Stand(Clutter.Shovel, (1.8, -1));
    }

    private static void SpiltLoad(ModelBuilder m)
    {
        // Sunk by 0.15 so that the tilt does not leave one side hanging clear of the ground.
        m.Put(Vehicles.Lorry(Coats.Teal, covered: false), (0, -0.15, -0.8), (3, 100, 7));
        m.Scatter(Stores.Sack, (-2, 1.4), 1.4f, 6);
        m.Stand(Stores.FallenDrum, (1.5, 1.6), 70);
    }

    private static void Overturned(ModelBuilder m)
    {
        // Rolled by 95 onto its side about an origin at wheel level, so without the lift of 0.8
        // half the body would be underground.
        m.Put(Vehicles.Jeep(), (0.6, 0.8, 0), (0, 70, 95));
        m.Stand(Stains.Scorch(5), (0, 0));
        m.Stand(Stores.Jerrycan, (-1.8, 1.6), 40);
        m.Stand(Stains.Tracks(0.9f, 4), (-3, -3), 10);
    }

    private static void BusStop(ModelBuilder m)
    {
        m.Stand(Shelters.Shed(2.2f, 3.4f, 2.2f, Coats.RustySheet), (0, 0.4), 90);
        m.Stand(Furniture.Bench, (0, -0.2));
        m.Stand(Clutter.Suitcase, (1.1, 0.8), 20);
        m.Stand(Stains.Blood(), (-0.4, 0.7));
        m.Stand(Signs.OnPosts("PARADA", 0.8f, 0.35f, Signs.Soot, Signs.Yellow), (2.6, 2));
    }
}
