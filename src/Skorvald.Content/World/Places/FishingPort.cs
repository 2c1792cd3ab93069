/*
 * Builds a river port in two passes, Waterfront for the jetties, stilt huts and boats, and Village
 * for the ice house, sheds and nets behind them, then scatters litter over both. Land lies towards
 * -x and the river towards +x. Floating things take their height from Water, while jetties and
 * huts get explicit heights of their own. Beached wraps a boat as a tilted prop, and DryingNet
 * builds one net around its own origin.
 */
namespace Skorvald.Content.World;

/// <summary>Port Remanso: stilt houses along the shore, an ice house, drying nets and one sound jetty.</summary>
internal static class FishingPort
{
    private const float Level = 170.6f;
    /// <summary>
    /// The river's surface in the place's own coordinates. It holds only while Place is set at the
    /// height Level, so both use the same constant.
    /// </summary>
    private const float Water = Atlas.WaterLevel - Level;

    public static Place Place { get; } =
        new(
            "Port",
            (640, Level, 950),
            55,
            m =>
            {
                Waterfront(m);
                Village(m);
                m.Scatter(Clutter.Litter, (-8, 0), 22, 40);
            }
        );

    private static void Waterfront(ModelBuilder m)
    {
        // Runs 29 towards +x from 16.5, to 45.5. The lamp at 44.5 and the crate at 38 share its
        // height of -0.5 and must move with it.
        m.Put(Shelters.Jetty(2.6f, 29), (16.5, -0.5, 0.9), 90);
        m.Put(Shelters.Jetty(1.8f, 9), (18, -0.6, -21), (5, 95, 7));
        // Five leaning piles, from x = 29 to 41, carry on the line of the tilted jetty, which ends
        // near 27.
        for (var x = 29; x < 42; x += 3)
            m[Coats.DarkTimber]
                .Rod(
                    (x, -3, -22 + m.Dice.Spread(0.9f)),
                    (x + m.Dice.Spread(0.4f), m.Dice.Range(-0.8f, 0.2f), -22),
                    0.12f,
                    6
                );
        m.Put(Lamps.StreetLamp(), (44.5, -0.5, -0.1), 0, 0.7f);
        m.Put(Stores.Crate(0.8f, 0.5f, 0.6f), (38, -0.5, 0), 15);
        // Each hut stands at x = 17 but takes its height from the ground at x = 10, so its level
        // follows the shore behind it and not the ground beneath.
        foreach (
            var (z, paint) in ((float, int)[])
                [(12, 0x5E8488), (22, 0xA89058), (32, 0x8A5444), (-11, 0x9AA08C), (-31, 0x5A7A5C)]
        )
            m.Put(
                Shelters.Hut(
                    Coats.Boards(paint),
                    4.6f,
                    6,
                    stilts: 1.5f,
                    m.Dice.Pick([Coats.Zinc, Coats.Thatch, Coats.RustySheet])
                ),
                (17, m.OnGround((10, z)).Y - 0.05, z),
                270 + m.Dice.Spread(7)
            );
        m.Put(Boats.RiverBoat, (36, Water - 0.1, -11), (-4, 60, 16));
        m.Put(Boats.Skiff(0x8A5444), (27, Water - 0.3, 17), (-12, 120, 20));
        m.Put(Boats.Canoe, (24, Water, -3), 75);
        m.Stand(Beached(Boats.Skiff()), (9, -5.5), 70);
        // The roll of 180 turns this canoe upside down.
        m.Put(Boats.Canoe, m.OnGround((8, 7), 0.35f), (0, 100, 180));
        m.Stand(Stains.Tracks(0.9f, 7), (17, -4), 262);
    }

    private static void Village(ModelBuilder m)
    {
        var iceHouse = new WallStyle(Coats.Plaster(0x9CB0AC))
        {
            Dado = Coats.Plaster(0x4E6470),
            Trim = Coats.Iron,
            Posts = Coats.Concrete,
        };
        m.Put(Halls.Block(iceHouse, 13, 9, storeys: 2, Filling.RollerDoor), (-27, 0, 9), 90);
        // The ice house is 9 deep and turned to face +x, so its front is at -27 + 4.5 = -22.5, and
        // the sign hangs 0.4 before it.
        m.Put(Signs.Board("GELO E PESCADO REMANSO", 7, 0.8f, Signs.Chalk, Signs.Blue), (-22.1, 3.4, 9), 90);
        m.Stand(Machinery.WaterTower(Coats.Teal, 9, 1.9f), (-31, 24));
        m.Stand(Shelters.Hut(Coats.Boards(0xA8A488), 6, 7), (-28, -10), 80);
        m.Stand(Shelters.Hut(Coats.GreyPlanks, roof: Coats.Thatch), (-15, 31), 170);
        m.Stand(Halls.Ruin(Coats.Plaster(0xB8A888)), (-1, -30), 300);
        // The shed is built directly in this frame, so the tables, crates and bones can use
        // coordinates from its centre and move with it.
        using (m.At((-6, 0, 15)))
        {
            Shelters.Shed(7, 10, 2.7f, Coats.RustySheet, holes: 0.2f)(m);
            foreach (var z in (float[])[-3, 0.2f, 3])
            {
                m.Put(Furniture.Table(2.4f), (-1.4, 0, z), m.Dice.Spread(8));
                m.Put(Stores.Crate(0.7f, 0.35f, 0.5f), (2.2, 0, z), m.Dice.Spread(40));
                m.Put(Remains.Bones, (-1.4, Furniture.TableHeight, z), 0, 0.6f);
            }
        }
        m.Put(Boats.RiverBoat, (-1, 1.05, -14), (0, 15, -9));
        // The blocks follow the keel of the boat above, which is turned 15 degrees: 0.27 is about
        // the tangent of 15, so z = -18 gives x = -2.08 and z = -10.5 gives about -0.06.
        foreach (var z in (float[])[-18, -14, -10.5f])
            m.Block(Coats.DarkTimber, (-1 + (z + 14) * 0.27, 0.3, z), (3.6, 0.6, 0.5), 0.03f, (0, 15, 0));
        m.Put(Stains.Claws(1.6f), (-2.85, 1.6, -13.4), (90, 285, 0));
        foreach (var (at, yaw) in ((Xy, float)[])[((4, 17), 5), ((4.5, 27), -10), ((-16, -6), 20)])
            m.Stand(DryingNet, at, yaw);
        m.Stand(Vehicles.Car(pickup: true), (-18, 20), 200);
        m.Stand(Stores.Drums, (5, 5));
        m.Stand(Stores.Crates, (-19, 1), 80);
        m.Stand(Machinery.FuelTank(Coats.Oxide, 3, 0.7f), (3, -3.5), 20);
        m.Scatter(Clutter.Suitcase, (-17, -24), 3, 3);
        m.Stand(Signs.OnPosts("PORTO REMANSO", 2.2f, 0.55f, Signs.Chalk, Signs.Blue), (-7.5, -37), 190);
        m.Stand(Signs.OnPosts("NÃO ENTRE\nNA ÁGUA", 1.2f, 0.7f, Signs.Blood), (12, 4), 265);
        foreach (var at in (Xy[])[(6, 36), (8, -21), (-20, -18), (-3, 34), (-36, -2)])
            m.Stand(Overgrowth.Palm, at, m.Dice.Range(0f, 360));
        m.PowerLine((-17, -32), (-18, -14), (-20, 15));
    }

    /// <summary>
    /// Adds the lift and the roll of 14 inside a prop of its own, as the Stand calls here pass only
    /// a yaw.
    /// </summary>
    private static Prop Beached(Prop boat) => m => m.Put(boat, (0, 0.25, 0), (0, 0, 14));

    private static void DryingNet(ModelBuilder m)
    {
        foreach (var z in (float[])[-3, 0, 3])
            m.Post(Coats.Timber, (0, 0, z), 2.5f, 0.05f);
        // u runs down the net and v along it. The top edge is 2.4 high at the three posts (v = 0,
        // 0.5, 1) and sags to 2 halfway between them; the sideways billow is zero at the top and
        // grows towards the foot.
        m[Materials.ChainLink, 0xB0B8A8]
            .Sheet(
                3,
                12,
                (u, v) =>
                    (0.25 * u * MathF.Sin(v * 17), 2.4 - 1.9 * u - 0.4 * MathF.Abs(MathF.Sin(v * MathF.Tau)), 6 * v - 3)
            );
        // Ten floats sit 0.02 below the top edge, using the same sag written in z: at z = -1.5 the
        // height is 1.98. Change the sag in both places.
        for (var z = -2.7f; z < 3; z += 0.6f)
            m[Coats.Ochre].Sphere((0, 2.38 - 0.4 * MathF.Abs(MathF.Sin(z * MathF.PI / 3)), z), 0.07f, sides: 6);
    }
}
