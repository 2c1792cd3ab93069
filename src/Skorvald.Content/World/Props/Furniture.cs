/*
 * Builds furniture standing on y = 0 out of boxes, rods and sheets. Legs and Drawer draw the parts
 * that several pieces share, and BothSides mirrors what is written for +x. Many pieces also get
 * one plain solid box, which is set apart from the visible shapes and must be changed along with
 * them. Table and Shelves take sizes and so return a lambda; Shelves and Stove borrow small things
 * from Clutter, and Bunk reuses Mattress.
 */
namespace Skorvald.Content.World;

/// <summary>Tables, seats, beds and cupboards. Each has its back to -z.</summary>
public static class Furniture
{
    /// <summary>
    /// Height of the upper surface, not of the middle of the board; a top 0.04 thick is therefore
    /// centred 0.02 lower.
    /// </summary>
    public const float TableHeight = 0.76f;
    /// <summary>
    /// Height of the upper surface of chairs, stools and benches.
    /// </summary>
    public const float SeatHeight = 0.45f;

    public static Prop Table(float width = 1.6f, float depth = 0.85f) =>
        m =>
        {
            m[Coats.Planks].Box((0, TableHeight - 0.02, 0), (width, 0.04, depth), 0.008f);
            // The apron spans y = 0.62 to 0.72 and so meets the underside of the top; it is set in
            // by 0.07 on each side.
            m[Coats.DarkTimber].Box((0, TableHeight - 0.09, 0), (width - 0.14, 0.1, depth - 0.14));
            Legs(m, Coats.Timber, width - 0.16f, depth - 0.16f, TableHeight - 0.04f, 0.07f);
            // The box also fills the space under the table, down to the floor.
            m.Solid(Layer.Madera, (0, TableHeight / 2, 0), (width, TableHeight, depth));
        };

    /// <summary>A steel office desk with a pedestal of drawers.</summary>
    public static void Desk(ModelBuilder m)
    {
        m[Coats.DarkTimber].Box((0, TableHeight - 0.02, 0), (1.5, 0.04, 0.75), 0.01f);
        m[Coats.Grey]
            .Box((0.5, 0.39, 0), (0.42, 0.66, 0.68), 0.01f)
            .Box((-0.7, 0.36, 0), (0.03, 0.72, 0.68))
            .Box((0, 0.5, -0.32), (1.4, 0.44, 0.02));
        // Drawers 0.19 high at a pitch of 0.21 leave gaps of 0.02. Their z of 0.34 is the front of
        // the pedestal, half of 0.68.
        for (var i = 0; i < 3; i++)
            Drawer(m, Coats.Grey, (0.5, 0.18 + i * 0.21, 0.34), 0.38f, 0.19f);
        m.Solid(Layer.Metal, (0, TableHeight / 2, 0), (1.5, TableHeight, 0.75));
    }

    public static void Chair(ModelBuilder m)
    {
        m[Coats.Timber].Box((0, SeatHeight - 0.015, 0), (0.42, 0.03, 0.42), 0.008f);
        Legs(m, Coats.DarkTimber, 0.35f, 0.35f, SeatHeight - 0.03f, 0.04f);
        m.BothSides(() =>
            m[Coats.DarkTimber]
                .Beam((0.175, 0.42, -0.18), (0.175, 0.92, -0.24), 0.035f, 0.04f)
                .Box((0.175, 0.18, 0), (0.02, 0.025, 0.35))
        );
        // The rails follow the leaning posts: at y = 0.86 a post has reached z = -0.18 - 0.06 *
        // 0.44 / 0.5 = -0.23.
        m[Coats.Timber].Box((0, 0.86, -0.23), (0.36, 0.09, 0.02)).Box((0, 0.68, -0.21), (0.36, 0.05, 0.02));
    }

    /// <summary>
    /// Tipping by -88 degrees turns the chair's -z side down, and the lift of 0.24 matches how far
    /// its back reaches in that direction.
    /// </summary>
    public static void FallenChair(ModelBuilder m) => m.Put(Chair, (0, 0.24, 0), (-88, 0, 0));

    public static void Stool(ModelBuilder m)
    {
        m[Coats.Timber].Cylinder((0, SeatHeight - 0.04, 0), (0, SeatHeight, 0), 0.17f, sides: 10, bevel: 0.01f);
        // Three legs, 120 degrees apart, each drawn once in a turned frame and leaning in from 0.2
        // at the floor to 0.1 under the seat.
        for (var yaw = 0; yaw < 360; yaw += 120)
            using (m.At(default, yaw))
                m[Coats.DarkTimber].Rod((0, 0, 0.2), (0, SeatHeight - 0.03, 0.1), 0.02f);
    }

    public static void Bench(ModelBuilder m)
    {
        // One pass draws a seat plank and a back slat in the same shade. The slats step back by
        // 0.02 as they rise, to follow the lean of the iron frame.
        for (var i = 0; i < 3; i++)
            m[Coats.Timber * m.Dice.Range(0.75f, 1)]
                .Beam(
                    (-0.9, SeatHeight - 0.02, i * 0.14 - 0.13),
                    (0.9, SeatHeight - 0.02, i * 0.14 - 0.13),
                    0.12f,
                    0.035f
                )
                .Beam((-0.9, 0.58 + i * 0.13, -0.23 - i * 0.02), (0.9, 0.58 + i * 0.13, -0.23 - i * 0.02), 0.03f, 0.1f);
        m.BothSides(() =>
            m[Coats.Iron]
                .Tube([(0.75, 0, 0.2), (0.75, 0.4, 0.19), (0.75, 0.4, -0.22), (0.75, 0.9, -0.3)], 0.025f, sides: 4)
                .Rod((0.75, 0, -0.28), (0.75, 0.4, -0.2), 0.025f, 4)
        );
        // The solid stops at the seat, so the backrest is not part of it.
        m.Solid(Layer.Madera, (0, SeatHeight / 2, 0), (1.8, SeatHeight, 0.45));
    }

    /// <summary>Open shelving with boxes, tins and books on it.</summary>
    public static Prop Shelves(float width = 1.2f, float height = 1.9f) =>
        m =>
        {
            Legs(m, Coats.DarkTimber, width - 0.04f, 0.36f, height, 0.045f);
            // Boards start at 0.15 and repeat every 0.42, so a height of 1.9 gives five, the
            // highest at 1.83.
            for (var y = 0.15f; y < height; y += 0.42f)
            {
                m[Coats.Timber].Box((0, y, 0), (width, 0.025, 0.4));
                // Slots are 0.3 apart and keep clear of both ends: a width of 1.2 gives x = -0.4,
                // -0.1 and 0.2. A width under 0.35 leaves the boards empty. About three slots in
                // ten stay free.
                for (var x = 0.2f - width / 2; x < width / 2 - 0.15f; x += 0.3f)
                    if (m.Dice.Happens(0.7f))
                        m.Put(
                            m.Dice.Pick<Prop>([Clutter.Books, Clutter.Tins, Clutter.Carton, Clutter.Bottle]),
                            (x, y + 0.012, 0),
                            m.Dice.Spread(12)
                        );
            }
            m.Solid(Layer.Madera, (0, height / 2, 0), (width, height, 0.4));
        };

    /// <summary>A camp bed that lies along z.</summary>
    public static void Cot(ModelBuilder m)
    {
        m.BothSides(() =>
        {
            m[Coats.Iron].Rod((0.36, 0.38, -0.95), (0.36, 0.38, 0.95), 0.02f);
            // A leg runs from one rail to the floor on the far side, so that it and its mirror
            // image cross in an X.
            foreach (var z in (float[])[-0.8f, 0.8f])
                m[Coats.Iron].Rod((0.36, 0.38, z), (-0.3, 0, z), 0.016f, sides: 4);
        });
        // The canvas is level with the rails at its edges and sags by 0.05 along the middle.
        m[Coats.ArmyCanvas].Sheet(4, 2, (u, v) => (0.72 * u - 0.36, 0.4 - 0.2 * u * (1 - u), 1.9 * v - 0.95));
        m[Coats.Cloth(0x6A6258)].Sphere((0, 0.41, 0.45), (0.33, 0.08, 0.42), sides: 10, lumps: 0.3f);
        m[Coats.Linen].Box((0, 0.42, -0.72), (0.46, 0.11, 0.3), 0.05f);
        m.Solid(Layer.Tierra, (0, 0.2, 0), (0.74, 0.4, 1.9));
    }

    public static void Mattress(ModelBuilder m) =>
        m[Coats.Linen * m.Dice.Range(0.6f, 0.9f)].Box((0, 0.07, 0), (0.85, 0.14, 1.9), 0.055f);

    public static void Bunk(ModelBuilder m)
    {
        Legs(m, Coats.Olive, 0.9f, 1.95f, 1.7f, 0.045f);
        foreach (var y in (float[])[0.35f, 1.3f])
        {
            m[Coats.Olive].Box((0, y, 0), (0.9, 0.05, 1.95));
            // The mattress sinks 0.005 into the base, whose upper face is at y + 0.025, so no gap
            // shows.
            m.Put(Mattress, (0, y + 0.02, 0));
        }
        m.Solid(Layer.Metal, (0, 0.75, 0), (0.94, 1.5, 2));
    }

    /// <summary>A hammock slung along z between two points 1.6 m up and 3 m apart.</summary>
    public static void Hammock(ModelBuilder m) =>
        m[m.Dice.Pick<Coat>([Coats.Linen, Coats.RedCloth, Coats.ArmyCanvas])]
            .Sheet(
                4,
                8,
                (u, v) =>
                    ((u - 0.5) * (0.02 + 3.2 * v * (1 - v)), 1.6 - v * (1 - v) * (3.2 + 3.6 * u * (1 - u)), 3 * v - 1.5)
            );

    public static void Sofa(ModelBuilder m)
    {
        var cloth = Coats.Cloth(0x6E4A3A);
        m.Block(cloth * 0.8f, (0, 0.2, 0), (1.9, 0.3, 0.8), 0.04f);
        m[cloth].Box((0, 0.6, -0.33), (1.9, 0.62, 0.2), (-8, 0, 0), 0.08f);
        // The seat cushion spans x = 0.01 to 0.77, which leaves a narrow seam between it and its
        // mirror image.
        m.BothSides(() =>
            m[cloth].Box((0.88, 0.45, 0), (0.2, 0.4, 0.82), 0.08f).Box((0.39, 0.4, 0.07), (0.76, 0.15, 0.66), 0.06f)
        );
    }

    public static void Locker(ModelBuilder m)
    {
        m.Block(Coats.Grey * 0.8f, (0, 0.92, 0), (0.42, 1.84, 0.48), 0.008f);
        // The origin moves to the door's hinge edge, just in front of the body. A quarter of the
        // lockers stand ajar by 8 to 35 degrees, and the slots and handle drawn after this swing
        // with the door.
        using var _ = m.At((-0.19, 0, 0.25), m.Dice.Happens(0.25f) ? -m.Dice.Range(8f, 35) : 0);
        m[Coats.Grey].Box((0.19, 0.95, 0), (0.38, 1.7, 0.015));
        for (var i = 0; i < 3; i++)
            m[Coats.Rubber].Box((0.19, 1.55 + i * 0.05, 0.005), (0.22, 0.015, 0.012));
        m[Coats.Iron].Box((0.33, 1, 0.015), (0.025, 0.12, 0.025));
    }

    public static void FilingCabinet(ModelBuilder m)
    {
        m.Block(Coats.Olive, (0, 0.66, 0), (0.47, 1.32, 0.62), 0.01f);
        // Four drawers 0.29 high at a pitch of 0.315, from 0.19 up to 1.135, fit under the
        // cabinet's top at 1.32.
        for (var i = 0; i < 4; i++)
            Drawer(m, Coats.Olive * 1.1f, (0, 0.19 + i * 0.315, 0.31), 0.41f, 0.29f);
    }

    /// <summary>An iron range with its flue.</summary>
    public static void Stove(ModelBuilder m)
    {
        m.Block(Coats.Iron, (0, 0.48, 0), (0.85, 0.6, 0.58), 0.025f);
        // The legs rise to 0.2, slightly into the body, which starts at 0.18.
        Legs(m, Coats.Iron, 0.72f, 0.46f, 0.2f, 0.06f);
        m[Coats.Iron * 0.8f].Box((0, 0.8, 0), (0.93, 0.035, 0.66), 0.01f);
        // Drawer serves for the oven doors too, so one may be built standing out from the front.
        m.BothSides(() => Drawer(m, Coats.Rust, (0.2, 0.48, 0.29), 0.33f, 0.38f));
        m.Pipe(Coats.Rust, 0.07f, (0.25, 0.8, -0.18), (0.25, 2.6, -0.18));
        m.Put(Clutter.Pot, (-0.18, 0.82, 0.04));
    }

    /// <summary>
    /// Width and depth are measured between the middles of the legs, so the whole frame is wider by
    /// one thickness. The legs stand on y = 0 and end at the given height.
    /// </summary>
    private static void Legs(ModelBuilder m, Coat coat, float width, float depth, float height, float thickness) =>
        m.BothSides(() =>
            m[coat]
                .Box((width / 2, height / 2, depth / 2), (thickness, height, thickness))
                .Box((width / 2, height / 2, -depth / 2), (thickness, height, thickness))
        );

    /// <summary>
    /// The face is the middle of the drawer's front on the carcass, and drawers pull out towards
    /// +z.
    /// </summary>
    private static void Drawer(ModelBuilder m, Coat coat, Xyz face, float width, float height)
    {
        // About one drawer in seven is left open by 0.05 to 0.25; a shut one still stands out by
        // 0.012 so that its edges show.
        var open = m.Dice.Happens(0.15f) ? m.Dice.Range(0.05f, 0.25f) : 0.012f;
        // The box starts 0.005 behind the face and ends 0.005 beyond the opening, so however far
        // it is pulled out it stays joined to the carcass.
        m[coat].Box(face.Value + Vector3.UnitZ * open / 2, (width, height, open + 0.01), 0.004f);
        m[Coats.Aluminium].Box(face.Value + new Vector3(0, height * 0.15f, open + 0.018f), (0.11, 0.018, 0.025));
    }
}
