/*
 * Draws storage goods into a ModelBuilder, standing on y = 0 unless placed elsewhere. Goods with
 * options are methods that return a Prop closure, while the rest take the builder directly and can
 * themselves be passed to Put. Piles are made by putting the single items at fixed spots, so those
 * spots depend on the items' sizes and must change with them. Shades, angles and some paints are
 * drawn from the builder's Dice while the model is being built.
 */
namespace Skorvald.Content.World;

/// <summary>Drums, crates, sacks and the other things that goods are kept in.</summary>
public static class Stores
{
    public const float ContainerLength = 6.1f;
    public const float ContainerWidth = 2.44f;
    public const float ContainerHeight = 2.6f;

    // Red is kept for the barrels that explode.
    private static readonly Coat[] DrumPaints = [Coats.Olive, Coats.Navy, Coats.Teal, Coats.Rust, Coats.Grey];

    public static void Drum(ModelBuilder m)
    {
        // Profile points are (radius, height), running from under the base up the outside and back
        // in to a lid sunk 0.03 below the rim. The ribs at 0.3 and 0.6 give the widest radius,
        // 0.305.
        m[m.Dice.Pick(DrumPaints)]
            .Lathe(
                default,
                [
                    (0, 0.01),
                    (0.29, 0),
                    (0.285, 0.27),
                    (0.305, 0.3),
                    (0.285, 0.33),
                    (0.285, 0.57),
                    (0.305, 0.6),
                    (0.285, 0.63),
                    (0.295, 0.9),
                    (0.27, 0.9),
                    (0.27, 0.87),
                    (0, 0.87),
                ],
                sides: 11
            );
        m.Solid(Layer.Metal, (0, 0.45, 0), (0.52, 0.9, 0.52));
    }

    /// <summary>
    /// A pitch of 90 turns the drum's height towards +z, so a start at z -0.45 centres its 0.9
    /// length, and y 0.29 rests it on its side.
    /// </summary>
    public static void FallenDrum(ModelBuilder m) => m.Put(Drum, (0, 0.29, -0.45), (90, 0, 0));

    /// <summary>A huddle of drums, one of them knocked over.</summary>
    public static void Drums(ModelBuilder m)
    {
        // The nearest two centres are 0.645 apart, just over the widest diameter of 0.61, so the
        // upright drums do not cut into each other.
        foreach (var at in (Xyz[])[(0, 0, 0), (0.64, 0, 0.08), (0.25, 0, 0.62), (-0.6, 0, 0.25)])
            m.Put(Drum, at, m.Dice.Range(0f, 360));
        m.Put(FallenDrum, (0.3, 0, -0.85), m.Dice.Range(60f, 120));
    }

    public static Prop Crate(float width = 1, float height = 0.9f, float depth = 1) =>
        m =>
        {
            const float Batten = 0.09f;
            var shade = m.Dice.Range(0.8f, 1.15f);
            m.Block(Coats.Planks * shade, (0, height / 2, 0), (width - 0.04, height - 0.02, depth - 0.04));
            var battens = m[Coats.Timber * shade];
            // The upper batten ends 0.015 below the full height, just under the planks' top at
            // height - 0.01, so the two never share a plane. The corner posts reach the full
            // height.
            foreach (var y in (float[])[Batten / 2, height - Batten / 2 - 0.015f])
                battens.Box((0, y, 0), (width, Batten, depth));
            battens.BothSides(() =>
                battens
                    .Box((width / 2 - 0.04, height / 2, depth / 2 - 0.04), (Batten, height, Batten))
                    .Box((width / 2 - 0.04, height / 2, 0.04 - depth / 2), (Batten, height, Batten))
                    .Beam(
                        (width / 2 - 0.02, Batten, Batten - depth / 2),
                        (width / 2 - 0.02, height - Batten, depth / 2 - Batten),
                        0.03f,
                        Batten
                    )
            );
        };

    /// <summary>A stack high enough to hide behind.</summary>
    public static void Crates(ModelBuilder m)
    {
        m.Put(Crate(1.3f, 1.1f, 1.2f), (-0.65, 0, 0), m.Dice.Spread(6));
        m.Put(Crate(1.1f, 1.1f, 1.1f), (0.62, 0, 0.1), m.Dice.Spread(8));
        // Stands on the two crates above, so its y of 1.1 has to equal their height.
        m.Put(Crate(1, 0.8f, 0.9f), (-0.2, 1.1, 0), m.Dice.Spread(25));
        m.Put(Crate(0.7f, 0.55f, 0.7f), (0.3, 0, 1.1), m.Dice.Spread(40));
    }

    public static void Pallet(ModelBuilder m)
    {
        for (var i = -2; i <= 2; i++)
            m[Coats.Timber * m.Dice.Range(0.75f, 1.1f)].Box((i * 0.26, 0.125, 0), (0.16, 0.025, 1.1));
        for (var i = -1; i <= 1; i++)
            m[Coats.DarkTimber].Box((0, 0.055, i * 0.5), (1.2, 0.11, 0.08));
    }

    public static void Sack(ModelBuilder m) =>
        m[Coats.Burlap * m.Dice.Range(0.8f, 1.15f)]
            .Box((0, 0.12, 0), (0.52, 0.27, 0.86), (m.Dice.Spread(4), m.Dice.Spread(9), m.Dice.Spread(4)), 0.115f);

    /// <summary>Sacks piled on a pallet.</summary>
    public static void Sacks(ModelBuilder m)
    {
        Pallet(m);
        // Integer division puts two sacks in a layer and turns each layer 90 degrees from the
        // last: sack 5 is in layer 2 at y 0.61, and sack 6 lies alone in layer 3 at y 0.85.
        for (var i = 0; i < 7; i++)
            using (m.At((0, 0.13 + i / 2 * 0.24, 0), i / 2 * 90))
                m.Put(Sack, (i % 2 * 0.54 - 0.27, 0, 0));
        m.Solid(Layer.Tierra, (0, 0.45, 0), (1.1, 0.9, 1.1));
    }

    /// <summary>A long army case with rope handles.</summary>
    public static void ArmyCase(ModelBuilder m)
    {
        var paint = Coats.Olive * m.Dice.Range(0.85f, 1.15f);
        m.Block(paint, (0, 0.17, 0), (1.1, 0.34, 0.48), 0.015f);
        m[paint].Box((0, 0.36, 0), (1.13, 0.06, 0.51), 0.015f);
        m.BothSides(() =>
            m[Coats.Iron].Box((0.34, 0.2, 0), (0.04, 0.39, 0.52)).Box((0.565, 0.22, 0), (0.03, 0.03, 0.18))
        );
        m[Coats.Ochre].Box((0, 0.18, 0), (0.3, 0.05, 0.484));
    }

    public static void ArmyCases(ModelBuilder m)
    {
        // A case with its lid is 0.39 high, which gives the 0.39 and 0.78 of the second and third
        // levels.
        foreach (var at in (Xyz[])[(0, 0, 0), (0.05, 0, 0.56), (0, 0.39, 0.1), (0.04, 0.78, 0.1), (1.25, 0, 0.2)])
            m.Put(ArmyCase, at, m.Dice.Spread(7));
    }

    /// <summary>
    /// The outline is a side view in (z, y), pulled out 0.16 along x. The spout stands square on
    /// the slope at its front corner.
    /// </summary>
    public static void Jerrycan(ModelBuilder m) =>
        m[Coats.Olive]
            .Extrude([(-0.17, 0), (0.17, 0), (0.17, 0.36), (0.08, 0.45), (0.02, 0.39), (-0.17, 0.39)], 0.16f, 0.02f)
            .Tube([(0, 0.44, 0.06), (0, 0.46, -0.13), (0, 0.38, -0.16)], 0.013f, sides: 4)
            .Cylinder((0, 0.39, 0.11), (0, 0.44, 0.16), 0.03f, sides: 6);

    public static void GasBottle(ModelBuilder m)
    {
        m[m.Dice.Pick(DrumPaints)]
            .Lathe(default, [(0.12, 0), (0.12, 1.1), (0.09, 1.2), (0.03, 1.26), (0.03, 1.3)], sides: 9);
        m[Coats.Iron].Cylinder((0, 1.3, 0), (0, 1.36, 0), 0.05f, sides: 6);
    }

    public static void Bucket(ModelBuilder m) =>
        m[Coats.Aluminium]
            .Lathe(default, [(0, 0), (0.11, 0), (0.15, 0.28), (0.14, 0.28), (0.1, 0.02), (0, 0.02)], sides: 10)
            .Tube([(-0.15, 0.26, 0), (-0.1, 0.2, 0.14), (0.1, 0.2, 0.14), (0.15, 0.26, 0)], 0.005f, sides: 3);

    /// <summary>
    /// The profile ends on its first point to close the ring, and the dent out to radius 0.3
    /// hollows the inside.
    /// </summary>
    public static void Tyre(ModelBuilder m) =>
        m[Coats.Rubber]
            .Lathe(
                default,
                [
                    (0.22, 0.04),
                    (0.35, 0),
                    (0.41, 0.05),
                    (0.41, 0.19),
                    (0.35, 0.24),
                    (0.22, 0.2),
                    (0.3, 0.12),
                    (0.22, 0.04),
                ],
                sides: 12
            );

    public static void Tyres(ModelBuilder m)
    {
        // Tyres 0.24 thick are stacked every 0.235, so they bite into each other by 0.005 and
        // leave no slit.
        for (var i = 0; i < 4; i++)
            m.Put(Tyre, (m.Dice.Spread(0.06f), i * 0.235, m.Dice.Spread(0.06f)));
        m.Put(Tyre, (0.55, 0.38, 0), (0, 0, -70));
        m.Solid(Layer.Tierra, (0, 0.47, 0), (0.75, 0.94, 0.75));
    }

    public static void CableReel(ModelBuilder m)
    {
        // The centre is 0.75 up but the radius is 0.78, so even a flat of the 14 sides, about 0.76
        // out, reaches the floor.
        m.BothSides(() => m[Coats.GreyPlanks].Cylinder((0.38, 0.75, 0), (0.46, 0.75, 0), 0.78f, sides: 14));
        m[Coats.Rubber].Cylinder((-0.38, 0.75, 0), (0.38, 0.75, 0), 0.5f);
        m[Coats.Rust].Cylinder((-0.48, 0.75, 0), (0.48, 0.75, 0), 0.1f, sides: 6);
        m.Solid(Layer.Madera, (0, 0.72, 0), (0.92, 1.44, 1.3));
    }

    /// <summary>A shipping container, with its doors at +z; open, it can be walked into.</summary>
    public static Prop Container(Coat? paint = null, bool open = false, float length = ContainerLength) =>
        m =>
        {
            // Without a given paint the pick happens each time the prop is built, so one Prop
            // placed twice may come out in two colours.
            var (coat, x, z) = (paint ?? m.Dice.Pick(Coats.FadedPaints), ContainerWidth / 2, length / 2);
            const float Height = ContainerHeight;
            m.BothSides(() =>
            {
                using (m.At((x - 0.04, Height / 2, 0), 90))
                    m[coat].Corrugated(default, length - 0.2f, Height - 0.2f, 0.42f, 0.07f);
                m[coat * 0.8f]
                    .Box((x - 0.06, 0.08, 0), (0.14, 0.16, length))
                    .Box((x - 0.05, Height - 0.06, 0), (0.12, 0.12, length));
                foreach (var end in (float[])[z - 0.07f, 0.07f - z])
                    m[coat * 0.85f].Box((x - 0.06, Height / 2, end), (0.16, Height + 0.02, 0.16));
                // The walls get thin solids of their own, since one box over the whole container
                // would fill the inside.
                m.Solid(Layer.Metal, (x - 0.05, Height / 2, 0), (0.1, Height, length));
                // The hinge sits at x 1.14 and a door is 1.13 wide, so closed doors stop 0.01
                // short of the middle on either side.
                using (m.At((x - 0.08, 0, z - 0.03), open ? m.Dice.Range(95f, 150) : 0))
                    ContainerDoor(m, coat);
            });
            m[coat].Corrugated((0, Height / 2, 0.05 - z), ContainerWidth - 0.2f, Height - 0.1f, 0.42f, 0.07f);
            m.Solid(Layer.Metal, (0, Height / 2, 0.05 - z), (ContainerWidth, Height, 0.1));
            m.Block(coat * 0.9f, (0, Height - 0.09, 0), (ContainerWidth - 0.1, 0.14, length - 0.02));
            m.Block(Coats.GreyPlanks, (0, 0.05, 0), (ContainerWidth - 0.1, 0.1, length - 0.02));
        };

    /// <summary>
    /// The door hangs from a hinge at x = 0 and reaches towards -x with its ribs and rods at +z, so
    /// the caller swings it just by turning the frame.
    /// </summary>
    private static void ContainerDoor(ModelBuilder m, Coat coat)
    {
        const float Width = ContainerWidth / 2 - 0.09f;
        m.Block(coat, (-Width / 2, 1.28, 0), (Width, 2.34, 0.05));
        for (var y = 0.5f; y < 2.4f; y += 0.52f)
            m[coat * 0.85f].Box((-Width / 2, y, 0.02), (Width - 0.12, 0.16, 0.05));
        foreach (var x in (float[])[-0.35f, -0.9f])
            m[Coats.Aluminium]
                .Rod((x, 0.08, 0.07), (x, 2.5, 0.07), 0.02f)
                .Box((x + 0.13, 1.05, 0.08), (0.3, 0.035, 0.025));
    }
}
