/*
 * Models railway track, a buffer stop, wagons, an engine and a mine cart, with the ground at y 0.
 * RailTop and HalfGauge tie the parts together: Track builds its rails from them, and Underframe
 * and SpokedWheel set their wheels by them. The three wagons begin with Underframe, which brings
 * the bogies, wheels and lower solid, and then add a body above it. The engine has its own frame
 * and calls SpokedWheel, while the mine cart has fixed measures for a narrower track.
 */
namespace Skorvald.Content.World;

/// <summary>The railway: track, and wagons that stand on it. Everything runs along z.</summary>
public static class RollingStock
{
    /// <summary>
    /// Top of the planks. FlatWagon lays them 0.12 thick and centred 0.06 lower, so a load placed
    /// at this height rests on the deck.
    /// </summary>
    public const float FlatWagonDeck = 1.606f;

    private const float RailTop = 0.2f;
    private const float HalfGauge = 0.6f;

    /// <summary>Track from the origin onwards.</summary>
    public static Prop Track(float length, float scale = 1) =>
        m =>
        {
            // Sleepers start 0.3 in and follow every 0.85, so a length of 3 gets four of them, and
            // a length of 0.3 or less gets none. The spacing does not follow scale.
            for (var z = 0.3f; z < length; z += 0.85f)
                m[Coats.DarkTimber * m.Dice.Range(0.7f, 1.1f)]
                    .Box((m.Dice.Spread(0.05f), 0.04, z), (2.1 * scale, 0.12, 0.24 * scale));
            // Scale narrows the gauge but leaves the heights alone, so the rail head still ends at
            // RailTop. The wagons use HalfGauge unscaled and therefore fit only track of scale 1.
            m.BothSides(() =>
                m[Coats.Rust]
                    .Box((HalfGauge * scale, 0.13, length / 2), (0.03, 0.1, length))
                    .Box((HalfGauge * scale, RailTop - 0.02, length / 2), (0.07, 0.04, length))
            );
        };

    /// <summary>
    /// The struts lean back to z -1.4 and the beam faces +z, so at the far end of a track the prop
    /// has to be turned round.
    /// </summary>
    public static void Buffers(ModelBuilder m)
    {
        m.BothSides(() =>
            m[Coats.Rust]
                .Beam((HalfGauge, 0, -1.4), (HalfGauge, 1.1, 0), 0.1f, 0.14f)
                .Box((HalfGauge, 0.55, 0), (0.12, 1.1, 0.12))
        );
        m.Block(Coats.Boards(0x9A4434), (0, 1, 0.15), (2.1, 0.35, 0.22), 0.02f);
    }

    public static void FlatWagon(ModelBuilder m)
    {
        Underframe(m, 8);
        m[Coats.Oxide].Box((0, 1.3, 0), (2.5, 0.4, 8));
        m.Block(Coats.GreyPlanks, (0, FlatWagonDeck - 0.06, 0), (2.6, 0.12, 8));
        m.Solid(Layer.Metal, (0, 1.25, 0), (2.5, 0.5, 8));
    }

    public static Prop BoxWagon(int paint = 0x7A4A38) =>
        m =>
        {
            Underframe(m, 8);
            m.Block(Coats.Boards(paint), (0, 2.2, 0), (2.5, 2.2, 7.9));
            m[Coats.Grey].Plate([(-1.36, 3.28), (1.36, 3.28), (0.8, 3.56), (0, 3.66), (-0.8, 3.56)], 8.15f, 0.03f);
            m.BothSides(() =>
            {
                foreach (var z in (float[])[-3.92f, -2.5f, -1.1f, 1.1f, 2.5f, 3.92f])
                    m[Coats.Rust].Box((1.26, 2.2, z), (0.07, 2.2, 0.1));
                m[Coats.Rust]
                    .Beam((1.27, 1.15, -3.9), (1.27, 3.2, -2.5), 0.04f, 0.08f)
                    .Beam((1.27, 1.15, 3.9), (1.27, 3.2, 2.5), 0.04f, 0.08f);
                // A dark panel stands in for the doorway, 1.8 wide, as the wagon body behind it is
                // closed.
                m[Coats.Darkness].Box((1.25, 2.15, 0), (0.02, 1.9, 1.8));
                // At 0 the door covers the opening; at 1.3 it spans z 0.35 to 2.25 and leaves the
                // rest dark. Its inner face at x 1.3 clears the posts, which end at 1.295, and the
                // rail above reaches 2.5 to cover the full travel.
                m[Coats.Boards(paint) * 0.8f].Box((1.33, 2.15, m.Dice.Range(0, 1.3f)), (0.06, 2, 1.9));
                m[Coats.Rust].Box((1.34, 3.2, 0.7), (0.08, 0.06, 3.6));
            });
        };

    public static void TankWagon(ModelBuilder m)
    {
        Underframe(m, 8);
        // The second point gives only the axis; the length comes from the profile, 7.4 from z -3.7
        // to 3.7. The belly comes down to y 1.1, which seats it on the underframe's top at 1.11.
        m[Coats.Iron]
            .Lathe(
                (0, 2.15, -3.7),
                (0, 2.15, 0),
                [(0, 0), (0.7, 0.12), (1.05, 0.45), (1.05, 6.95), (0.7, 7.28), (0, 7.4)],
                14
            );
        m[Coats.Rust]
            .Cylinder((0, 3.1, 0), (0, 3.6, 0), 0.45f, bevel: 0.06f)
            .Torus((0, 2.15, 2), (0, 0, 1), 1.05f, 0.04f, 14, 4)
            .Torus((0, 2.15, -2), (0, 0, 1), 1.05f, 0.04f, 14, 4);
        // The quarter turn carries the ladder from z 1.15 to the wagon's side, just clear of the
        // tank's radius of 1.05. It ends at y 3.2, level with the tank's top.
        using (m.At(default, 90))
            m.Ladder(Coats.Rust, (0, 0.5, 1.15), 2.7f);
        m.Solid(Layer.Metal, (0, 2.1, 0), (2, 2.1, 7.3));
    }

    /// <summary>A wood-burning engine with a spark-arresting funnel and a cowcatcher.</summary>
    public static void Locomotive(ModelBuilder m)
    {
        var iron = m[Coats.Iron];
        iron.Box((0, 1.2, 0), (2.4, 0.14, 9)).Box((0, 0.8, 0), (1, 0.7, 8.4));
        // The profile starts at full radius, so the boiler is open at z -1.8, where the front wall
        // of the cab meets it. The step to 0.86 begins at z 2.6.
        iron.Lathe(
            (0, 2.1, -1.8),
            (0, 2.1, 0),
            [(0.8, 0), (0.8, 4.4), (0.86, 4.4), (0.86, 5.6), (0.6, 5.75), (0.12, 5.85), (0, 5.85)],
            14
        );
        // The foot is sunk to y 2.9 because the boiler's top is at 2.96 here. The last two points
        // turn back down inside the rim to make a hollow mouth.
        iron.Lathe(
            (0, 2.9, 3.2),
            [(0.3, 0), (0.22, 0.2), (0.22, 0.6), (0.62, 1.2), (0.35, 1.55), (0.3, 1.3), (0, 1.3)],
            12
        );
        foreach (var z in (float[])[-0.4f, 1.3f])
            m[Coats.Rust]
                .Lathe((0, 2.8, z), [(0.42, 0), (0.34, 0.2), (0.34, 0.55), (0.2, 0.72), (0, 0.76)], 10)
                .Torus((0, 2.1, z + 0.8), (0, 0, 1), 0.8f, 0.03f, 14, 4);
        m[Coats.Iron].Box((0, 3.15, 3.85), (0.42, 0.45, 0.4), 0.04f);
        m[Materials.Glossy, 0x9A9C88].Sphere((0, 3.15, 4.05), (0.16, 0.16, 0.04), 8);
        var window = Aperture.Window(-3, Filling.Frame, 1.2f, 0.75f, 1.1f);
        // Lifts the cab onto the footplate, whose top is 1.2 plus half of 0.14. The front windows
        // fall at x -0.75 and 0.75 with sills at 2.72, just high enough to look over the boiler's
        // shoulders.
        using (m.At((0, 1.27, 0)))
            m.Enclosure(
                new(Coats.Paint(0x3E5244), 0.07f) { Trim = Coats.Iron },
                (-1.12, -4.3),
                (1.12, -1.8),
                2.2f,
                west: [window],
                east: [window],
                north: Aperture.Window(-0.75f, width: 0.4f, height: 0.5f, sill: 1.45f).Row(2, 1.5f)
            );
        m[Coats.Rust].Plate([(-1.3, 3.45), (1.3, 3.45), (0.7, 3.7), (-0.7, 3.7)], 3, 0.03f, z: -3.1f);
        m.BothSides(() =>
        {
            foreach (var z in (float[])[-2, -0.55f, 0.9f])
                SpokedWheel(m, z, 0.62f);
            SpokedWheel(m, 3.6f, 0.36f);
            // The two rods run in separate planes, x 0.78 and 0.84, so they do not cut into each
            // other. The outer one ends in the cylinder at z 2.2.
            m[Coats.Grey]
                .Beam((0.78, 0.6, -2.1), (0.78, 0.6, 1), 0.04f, 0.1f)
                .Beam((0.84, 0.6, -0.55), (0.84, 0.85, 2.2), 0.04f, 0.09f)
                .Rod((0.9, 2.5, -1.8), (0.9, 2.5, 3.5), 0.02f);
            m[Coats.Iron].Cylinder((0.88, 0.85, 2.1), (0.88, 0.85, 3.1), 0.32f, sides: 10, bevel: 0.04f);
            // Six bars a side, from x 0.08 to 1.18. Their feet draw back by 0.85 of x, which is
            // the slope of the bottom rail from z 5.6 to 4.58, so both must change together.
            for (var x = 0.08f; x < 1.2f; x += 0.22f)
                m[Coats.Oxide].Beam((x, 1.15, 4.5), (x, 0.28, 5.6 - x * 0.85), 0.05f, 0.05f);
            m[Coats.Oxide].Beam((0, 0.28, 5.6), (1.2, 0.28, 4.58), 0.06f, 0.07f);
        });
        m.Solid(Layer.Metal, (0, 0.65, 0.3), (2.2, 1.3, 9.6));
        m.Solid(Layer.Metal, (0, 2.1, 1.1), (1.6, 1.7, 5.8));
    }

    /// <summary>
    /// The wheels centre on x 0.365 and reach down to y 0.19, which suits Track at a scale of about
    /// 0.6, where the rails stand at 0.36.
    /// </summary>
    public static void MineCart(ModelBuilder m)
    {
        Xy[] tub = [(-0.5, 1.1), (-0.3, 0.42), (0.3, 0.42), (0.5, 1.1)];
        m[Coats.Rust].Plate(tub, 1.35f, 0.03f).Box((0, 1.08, 0), (1.06, 0.07, 1.41)).Box((0, 0.36, 0), (0.6, 0.1, 1.6));
        m[Coats.Gravel].Sphere((0, 1.1, 0), (0.45, 0.22, 0.62), sides: 8, lumps: 0.3f);
        m.BothSides(() =>
            m[Coats.Iron]
                .Cylinder((0.33, 0.36, 0.4), (0.4, 0.36, 0.4), 0.17f, sides: 9)
                .Cylinder((0.33, 0.36, -0.4), (0.4, 0.36, -0.4), 0.17f, sides: 9)
        );
        m.Solid(Layer.Metal, (0, 0.6, 0), (0.95, 1.1, 1.4));
    }

    /// <summary>
    /// Shared base of the wagons, its top at y 1.11. The middle beam stands out 0.45 past either
    /// end, so 8 long wagons meet when set 8.9 apart. The bogies need a length above 4.9 to stay
    /// apart.
    /// </summary>
    private static void Underframe(ModelBuilder m, float length)
    {
        m[Coats.Iron].Box((0, 1, 0), (2.2, 0.22, length)).Box((0, 0.95, 0), (0.25, 0.18, length + 0.9));
        // Bogie centres sit 1.5 in from the ends: -2.5 and 2.5 for a length of 8, with axles 0.7
        // to either side.
        foreach (var bogie in (float[])[1.5f - length / 2, length / 2 - 1.5f])
            m.BothSides(() =>
            {
                m[Coats.Rust]
                    .Extrude(
                        [
                            (bogie - 0.95, 0.55),
                            (bogie, 0.38),
                            (bogie + 0.95, 0.55),
                            (bogie + 0.95, 0.7),
                            (bogie, 0.9),
                            (bogie - 0.95, 0.7),
                        ],
                        0.1f,
                        x: 0.76f
                    );
                // The outer edge, radius 0.4, stands exactly on RailTop. The inner edge is 0.44
                // and hangs 0.04 below it as a flange.
                foreach (var z in (float[])[bogie - 0.7f, bogie + 0.7f])
                    m[Coats.Iron]
                        .Cylinder(
                            (HalfGauge - 0.06, RailTop + 0.4, z),
                            (HalfGauge + 0.06, RailTop + 0.4, z),
                            0.44f,
                            0.4f
                        );
            });
        m.Solid(Layer.Metal, (0, 0.55, 0), (1.9, 1.1, length));
    }

    private static void SpokedWheel(ModelBuilder m, float z, float radius)
    {
        Xyz hub = (HalfGauge + 0.03, RailTop + radius, z);
        m[Coats.Rust].Torus(hub, (1, 0, 0), radius - 0.05f, 0.07f, 14, 4);
        // A bar runs right across the wheel, so six of them make twelve spokes; going on to 180
        // would repeat the first.
        for (var roll = 0; roll < 180; roll += 30)
            m[Coats.Oxide].Box(hub, (0.05, radius * 1.85, 0.06), (roll, 0, 0));
    }
}
