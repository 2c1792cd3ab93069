/*
 * Builds small props around the origin, resting on or near y = 0, so that a caller can set them on
 * a floor, shelf or deck with Put. Colours, sizes and angles come from the builder's dice while
 * the prop is being built, which makes copies differ. Litter picks one kind of rubbish and reuses
 * Bottle and Papers for two of them. Rubble returns a lambda because it needs a coat and a radius.
 */
namespace Skorvald.Content.World;

/// <summary>Small things that people left behind. None of them is solid.</summary>
public static class Clutter
{
    /// <summary>
    /// Shared by the books and the suitcase.
    /// </summary>
    private static readonly int[] Dyes = [0x6A3A30, 0x39465A, 0x48563C, 0x7A6A44, 0x3A322C];

    /// <summary>
    /// The outline is pairs of radius and height turned about the y axis; starting and ending at
    /// radius 0 closes the base and the mouth.
    /// </summary>
    public static void Bottle(ModelBuilder m) =>
        m[Materials.Glossy, m.Dice.Pick([0x2C4426, 0x4A2C14, 0x6A7A72])]
            .Lathe(default, [(0, 0), (0.037, 0), (0.037, 0.16), (0.014, 0.22), (0.014, 0.29), (0, 0.29)], sides: 7);

    public static void Tins(ModelBuilder m)
    {
        // Two tins side by side and a third at 0.11, which is the height of a tin, so it rests on
        // them.
        foreach (var at in (Vector3[])[new(-0.05f, 0, 0), new(0.05f, 0, 0.02f), new(0, 0.11f, 0.01f)])
            m[m.Dice.Pick(Coats.FadedPaints) * 1.3f].Cylinder(at, at + Vector3.UnitY * 0.11f, 0.042f, sides: 7);
    }

    public static void Books(ModelBuilder m)
    {
        // The step of 0.042 leaves a gap of 0.004 between books 0.038 thick.
        for (var x = -0.1f; x < 0.11f; x += 0.042f)
        {
            var height = m.Dice.Range(0.18f, 0.27f);
            m[Materials.Matt, m.Dice.Pick(Dyes)].Box((x, height / 2, m.Dice.Spread(0.012f)), (0.038, height, 0.16));
        }
    }

    public static void Carton(ModelBuilder m) =>
        m[Materials.Matt, 0x8A7250]
            .Box((0, 0.1, 0), (0.26, 0.2, 0.3))
            .Box((0.17, 0.22, 0), (0.11, 0.004, 0.3), (0, 0, 25));

    /// <summary>
    /// The outline climbs the outside, crosses the rim and comes down inside to 0.03, which leaves
    /// the pot hollow. One bar 0.34 long makes both handles, 0.04 beyond the widest radius on
    /// either side.
    /// </summary>
    public static void Pot(ModelBuilder m) =>
        m[Coats.Iron]
            .Lathe(
                default,
                [(0, 0), (0.11, 0), (0.13, 0.04), (0.13, 0.16), (0.12, 0.16), (0.11, 0.03), (0, 0.03)],
                sides: 10
            )
            .Box((0, 0.14, 0), (0.34, 0.012, 0.04));

    /// <summary>A few loose sheets.</summary>
    public static void Papers(ModelBuilder m)
    {
        // Each sheet lies 0.003 above the one before, so overlapping sheets do not flicker in the
        // same plane.
        for (var i = 1; i <= 4; i++)
            m[Coats.Paper * m.Dice.Range(0.7f, 1)]
                .Box(
                    (m.Dice.Spread(0.22f), 0.003 * i, m.Dice.Spread(0.18f)),
                    (0.21, 0.001, 0.29),
                    (0, m.Dice.Range(0f, 180), 0)
                );
    }

    /// <summary>A valve transceiver, with its face to +z.</summary>
    public static void RadioSet(ModelBuilder m)
    {
        // The case's front is at z = 0.17, and the layers on it step outwards: panel to 0.175,
        // dial to 0.178, meter to 0.182 and knobs to 0.2. Keep that order, or a part sinks out of
        // sight.
        m[Coats.Olive].Box((0, 0.16, 0), (0.56, 0.32, 0.34), 0.015f);
        m[Coats.Rubber].Box((0, 0.16, 0.17), (0.51, 0.27, 0.01));
        m[Materials.Unlit, 0xB8923E].Box((-0.08, 0.23, 0.175), (0.26, 0.06, 0.006));
        m[Coats.Paper].Cylinder((0.16, 0.22, 0.17), (0.16, 0.22, 0.182), 0.045f, sides: 10);
        // Odd knobs have a radius of 0.026 and even ones 0.016.
        for (var i = 0; i < 5; i++)
            m[Coats.Aluminium]
                .Cylinder((i * 0.1 - 0.2, 0.1, 0.17), (i * 0.1 - 0.2, 0.1, 0.2), 0.016f + i % 2 * 0.01f, sides: 8);
    }

    public static void Backpack(ModelBuilder m)
    {
        // The pack leans back 25 degrees and a little to one side; the lean holds for everything
        // below.
        using var _ = m.At((0, 0.05, 0), (-25, 0, m.Dice.Spread(15)));
        m[Coats.ArmyCanvas]
            .Box((0, 0.22, 0), (0.36, 0.48, 0.24), 0.09f)
            .Box((0, 0.15, 0.14), (0.24, 0.2, 0.09), 0.035f);
        m[Coats.Cloth(0x4A4A40)].Cylinder((-0.25, 0.5, 0), (0.25, 0.5, 0), 0.08f, sides: 8);
        m.BothSides(() => m[Coats.Rubber].Box((0.1, 0.33, 0.01), (0.03, 0.3, 0.25)));
    }

    public static void Suitcase(ModelBuilder m)
    {
        var leather = new Coat(Materials.Matt, m.Dice.Pick(Dyes));
        m[leather].Box((0, 0.06, 0), (0.66, 0.12, 0.44), 0.025f).Box((0, 0.07, 0.24), (0.14, 0.02, 0.05));
        // The origin moves to the top of the back edge, where the hinge is, and the lid is drawn
        // 0.22 in front of it, so that the turn of -110 swings it open about that edge.
        using (m.At((0, 0.12, -0.22), (m.Dice.Happens(0.5f) ? -110 : 0, 0, 0)))
            m[leather].Box((0, 0.03, 0.22), (0.66, 0.07, 0.44), 0.025f);
        // The clothes reach about 0.15 high, under the top of a shut lid at 0.185, so they can be
        // drawn in both cases.
        m[Coats.Linen].Sphere((0.1, 0.11, 0.03), (0.24, 0.04, 0.2), sides: 8, lumps: 0.3f);
    }

    public static void Helmet(ModelBuilder m) =>
        m[Coats.Olive].Lathe(default, [(0.15, 0), (0.13, 0.03), (0.12, 0.1), (0.07, 0.155), (0, 0.17)], sides: 10);

    /// <summary>A shovel that leans on something at -z.</summary>
    public static void Shovel(ModelBuilder m)
    {
        // The tip of the blade stays at the origin while the handle, 1.3 up, goes back by 1.3 *
        // sin 14° = 0.31; the support belongs about that far behind.
        using var _ = m.At(default, (-14, 0, 0));
        m[Coats.Timber].Rod((0, 0.25, 0), (0, 1.3, 0), 0.018f).Rod((-0.06, 1.3, 0), (0.06, 1.3, 0), 0.018f);
        m[Coats.Rust].Plate([(0, 0), (0.11, 0.08), (0.11, 0.3), (-0.11, 0.3), (-0.11, 0.08)], 0.012f);
    }

    /// <summary>One piece of rubbish, whichever comes to hand.</summary>
    public static void Litter(ModelBuilder m)
    {
        // Rolls above 4 fall to the default, so planks turn up more often than any other kind.
        switch (m.Dice.Range(0, 7))
        {
            case 0:
                // The bottle is laid on its side and raised by 0.04 to clear its radius of 0.037.
                m.Put(Bottle, (0, 0.04, 0), (90, 0, 0));
                break;
            case 1:
                m.Put(Papers, (0, 0.015, 0));
                break;
            case 2:
                m[Coats.RustySheet].Box((0, 0.06, 0), (0.9, 0.02, 1.7), (m.Dice.Spread(3), 0, m.Dice.Spread(5)));
                break;
            case 3:
                m[Coats.Rust].Rod((0, 0.05, -0.9), (0, 0.07, 0.9), 0.045f);
                break;
            case 4:
                m[Coats.Brick]
                    .Box((0, 0.04, 0), (0.24, 0.09, 0.12))
                    .Box((0.3, 0.04, 0.1), (0.14, 0.09, 0.12), (0, 40, 0));
                break;
            default:
                m[Coats.Timber * m.Dice.Range(0.6f, 1)]
                    .Beam((0, 0.03, -0.8), (0, 0.07, m.Dice.Range(0.2f, 1.2f)), 0.17f, 0.03f);
                break;
        }
    }

    /// <summary>A low mound of broken masonry and bars.</summary>
    public static Prop Rubble(Coat coat, float radius) =>
        m =>
        {
            // The flattened sphere is centred on the ground, so only its upper half shows.
            m[Coats.Gravel].Sphere(default, (radius, radius * 0.2, radius), sides: 10, lumps: 0.25f);
            // The number of blocks grows with the radius: 1.7 gives 15.3, so 16 blocks, and a
            // radius of 0 gives none.
            for (var i = 0; i < radius * 9; i++)
            {
                var at = m.Dice.InCircle();
                var size = m.Dice.Range(0.18f, 0.55f);
                // The blocks follow the mound: their height falls from 0.2 of the radius in the
                // middle to 0 at the rim. With a radius of 1.7, a block halfway out sits at 0.34 *
                // 0.75 = 0.255.
                m[coat * m.Dice.Range(0.7f, 1)]
                    .Box(
                        (at.X * radius, radius * 0.2 * (1 - at.LengthSquared()), at.Y * radius),
                        (size * 1.4, size * 0.5, size),
                        m.Dice.Direction() * 50
                    );
            }
        };
}
