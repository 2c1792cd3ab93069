/*
 * Lays out two places as static Place values, each joining a position from Atlas to a callback
 * that fills a ModelBuilder. The callbacks use coordinates relative to the place, mix fixed
 * positions with draws from m.Dice, and end with broad scatters. Windpump and Well are handed to
 * Stand as props for the settlement, while Stack is a factory that the depot calls with a height
 * to get its prop. These props build around their own origin and leave position and turn to the
 * caller.
 */
namespace Skorvald.Content.World;

/// <summary>Two places that the story passes by: a dead farming settlement and a container depot.</summary>
internal static class Backwoods
{
    public static Place Settlement { get; } =
        new(
            "Settlement",
            Atlas.Backwoods.Settlement.Position,
            50,
            m =>
            {
                foreach (
                    var (at, yaw) in ((Xy, float)[])
                        [
                            ((-14, 20), 110),
                            ((15, 16), 250),
                            ((-24, -4), 80),
                            ((6, -24), 350),
                            ((27, -14), 300),
                            ((-14, -27), 20),
                        ]
                )
                    m.Stand(
                        Halls.Ruin(Coats.Plaster(m.Dice.Pick([0xC0B494, 0xA8B0A0, 0xB89C88])), m.Dice.Range(6.5f, 9)),
                        at,
                        yaw
                    );
                m.Stand(Halls.Cottage(Coats.Plaster(0xA8A488), Coats.DarkTimber), (28, 6), 270);
                m.Stand(Shelters.Hut(Coats.GreyPlanks, stilts: 0.8f, roof: Coats.Thatch), (-30, 17), 100);
                m.Stand(Shelters.Shed(8, 12, 3.2f, Coats.RustySheet, holes: 0.4f), (-30, -22), 40);
                // Stands one unit from the shed's centre on each axis, which puts it under the
                // roof; move the two together.
                m.Stand(Vehicles.Tractor, (-29, -21), 100);
                m.Stand(Windpump, (9, 2), 30);
                m.Stand(Well, (-5, -3));
                m.Stand(Overgrowth.Giant, (-9, 8));
                m.Stand(Vehicles.Cart, (7, 26), 200);
                m.Stand(Vehicles.Car(Coats.Rust, pickup: true), (14, -10), 70);
                m.Stand(Remains.Carcass, (-6, -15), 100, 0.7f);
                m.RailFence(Coats.DarkTimber, (12, 26), (34, 27), (35, 14));
                m.RailFence(Coats.DarkTimber, (-5, 31), (-24, 32));
                // The graves form a row along x at 19, 20.8, 22.6, 24.4 and 26.2; the draw varies
                // only their turn.
                for (var i = 0; i < 5; i++)
                    m.Stand(Remains.Grave, (19 + i * 1.8, -31), m.Dice.Spread(10));
                m.Scatter(Overgrowth.Banana, (24, 22), 6, 9);
                m.Scatter(Overgrowth.Bush, (-18, 28), 7, 12);
                m.Scatter(Overgrowth.Palm, (0, 0), 38, 9);
                m.Scatter(Overgrowth.Sapling, (0, 0), 40, 16);
                m.Scatter(Overgrowth.Weed, (0, 0), 40, 120);
                m.Scatter(Clutter.Litter, (0, 0), 25, 25);
            }
        );

    public static Place Depot { get; } =
        new(
            "Depot",
            Atlas.Backwoods.Depot.Position,
            50,
            m =>
            {
                (Xy At, float Yaw, int High)[] stacks =
                [
                    ((-22, 20), 90, 2),
                    ((-22, 17.2), 92, 1),
                    ((-8, 24), 5, 3),
                    ((-5.2, 24), 0, 2),
                    ((10, 20), 70, 1),
                    ((24, 22), 130, 2),
                    ((-26, 0), 10, 2),
                    ((-12, 6), 60, 1),
                    ((-10, -9), 115, 1),
                    ((-24, -20), 45, 3),
                    ((-21, -22.5), 45, 1),
                    ((-2, -24), 90, 2),
                    ((12, -14), 20, 1),
                    ((25, -22), 160, 2),
                    ((24, -9), 85, 1),
                ];
                foreach (var (at, yaw, high) in stacks)
                    m.Stand(Stack(high), at, yaw);
                m.Stand(Shelters.Watchtower(8), (3, 9));
                m.Stand(Vehicles.Lorry(covered: false), (20, 8), 250);
                m.Stand(Shelters.Awning(Coats.Tarpaulin, 6, 5), (1, -12));
                m.Stand(Shelters.Campfire(), (2, -7));
                m.Stand(Machinery.Cage(2.4f, 2.6f, 4.5f), (-17, -2), 150);
                m.Stand(Machinery.Generator, (0, -13), 70);
                m.Stand(Remains.Skeleton, (3.6, -6), 50);
                foreach (var at in (Xy[])[(-15, 15), (6, -20), (17, 15), (-27, -10), (30, -15)])
                {
                    m.Stand(Stores.Crates, at, m.Dice.Range(0f, 360));
                    // The offset ignores the crates' random turn: crates at (-15, 15) put drums at
                    // (-12, 13).
                    m.Stand(Stores.Drums, at.Value + new Vector2(3, -2));
                }
                m.Scatter(Stores.Pallet, (0, 0), 28, 10);
                m.Scatter(Overgrowth.Sapling, (0, 0), 36, 10);
                m.Scatter(Clutter.Litter, (0, 0), 30, 45);
            }
        );

    /// <summary>
    /// Captures the height and returns the prop that builds it. Pass at least 1: with 0 no
    /// container is placed, yet the creepers and weeds still are. Only a stack of one gets an open
    /// container.
    /// </summary>
    private static Prop Stack(int high) =>
        m =>
        {
            // Each floor sits on the container below. The turn is multiplied by i, so the bottom
            // one stays square to the stack, the second takes one draw and the third twice its
            // draw.
            for (var i = 0; i < high; i++)
                m.Put(
                    Stores.Container(open: high == 1),
                    (0, i * Stores.ContainerHeight, m.Dice.Spread(0.4f)),
                    i * m.Dice.Spread(4)
                );
            // Starts at the top of the stack, and the second argument grows with it: 2.3 for one
            // container, 6.9 for three.
            m.Put(Overgrowth.Creepers(4, high * 2.3f), (1.4, high * Stores.ContainerHeight, 0), -90);
            m.WeedsRound((-1.6, -3.4), (1.6, 2));
        };

    private static void Windpump(ModelBuilder m)
    {
        m.Lattice(Coats.Rust, (0, -0.2, 0), (0, 11, 0), 2.2f, 0.3f, 0.035f);
        m.SolidColumn(Layer.Metal, default, 1, 4);
        m[Coats.Zinc].Extrude([(-1, 11.2), (-2.6, 11.8), (-2.6, 10.6)], 0.03f);
        m[Coats.Rust].Rod((0, 11.2, -1.2), (0, 11.2, 0.6), 0.06f).Torus((0, 11.2, 0.5), (0, 0, 1), 1.3f, 0.025f, 14, 3);
        // Steps of 24 degrees up to 288 give 13 blades where a full wheel would hold 15, so the
        // wheel has a gap. The frame is closed on each pass; otherwise the turns would add up.
        for (var roll = 0; roll < 290; roll += 24)
            using (m.At((0, 11.2, 0.5), (0, 0, roll)))
                m[Coats.Zinc].Polygon((0, 0.2, 0), (-0.25, 1.9, -0.12), (0.25, 1.9, 0.12));
    }

    private static void Well(ModelBuilder m)
    {
        m[Coats.Brick].Lathe(default, [(0.95, -0.2), (0.95, 0.85), (0.7, 0.85), (0.7, 0.3)], 12);
        // Closes the shaft: the brick lining stops at height 0.3 with radius 0.7, and this disc is
        // slightly higher and wider, so no open bottom shows.
        m[Coats.Darkness].Cylinder(default, (0, 0.35, 0), 0.72f);
        m.BothSides(() => m[Coats.DarkTimber].Box((0.85, 1.3, 0), (0.12, 1.6, 0.12)));
        m[Coats.Timber].Rod((-1, 1.8, 0), (1, 1.8, 0), 0.08f, 7);
        // Lies about 0.81 from the axis, between the inner radius 0.7 and the outer 0.95, so the
        // bucket rests on the rim.
        m.Put(Stores.Bucket, (0.3, 0.85, 0.75));
        m.SolidColumn(Layer.Concreto, default, 0.95f, 0.85f);
    }
}
