/*
 * Builds household furnishings by adding turned, boxed and round solids to a ModelBuilder. A fixed
 * design is a method that takes the builder, while one that needs a size or a material is a
 * function returning a Prop that keeps its arguments and draws nothing until it is run. Small
 * pieces go into larger ones through Put, as Candle does in Oratory and Plate in Dresser, so a
 * change to a small piece must be checked against the heights used there.
 */
namespace Skorvald.Content.Interiors;

/// <summary>The things of a home. Those that hang on a wall are centred on the origin and face +z.</summary>
public static class Homeware
{
    /// <summary>
    /// Sets both the lip of the turned body and the blue trim in Mug, so the two move together. The
    /// handle's height is a separate number and does not follow.
    /// </summary>
    public const float MugHeight = 0.08f;

    private static readonly Coat Enamel = new(Materials.Glossy, 0xD8D4C4);
    private static readonly Coat BlueEnamel = new(Materials.Glossy, 0x34506C);
    private static readonly Coat Mahogany = new(Materials.Wood, 0x6E4830);

    /// <summary>An enamel mug, with its handle to -z.</summary>
    public static void Mug(ModelBuilder m)
    {
        // The profile runs up the outside, over the lip and down the inside to a floor 0.006
        // thick, which leaves the mug hollow.
        m[Enamel]
            .Lathe(
                default,
                [(0, 0), (0.033, 0), (0.039, MugHeight), (0.036, MugHeight), (0.031, 0.006), (0, 0.006)],
                14
            )
            .Torus((0, 0.043, -0.048), (1, 0, 0), 0.022f, 0.005f, 10, 5);
        // The ring's radius, 0.0375, is midway between the lip's inner 0.036 and outer 0.039, so
        // the trim straddles the edge.
        m[BlueEnamel].Torus((0, MugHeight, 0), (0, 1, 0), 0.0375f, 0.003f, 14, 4);
    }

    /// <summary>
    /// The spout starts at z = 0.06, inside the body, whose radius at that height is about 0.068,
    /// so no gap shows at the joint. The handle's ring likewise runs into the body on the -z side.
    /// </summary>
    public static void CoffeePot(ModelBuilder m) =>
        m[BlueEnamel]
            .Lathe(
                default,
                [(0, 0), (0.075, 0), (0.05, 0.18), (0.056, 0.19), (0.012, 0.215), (0.014, 0.235), (0, 0.24)],
                12
            )
            .Tube(Curves.Through([(0, 0.05, 0.06), (0, 0.1, 0.11), (0, 0.18, 0.13)]), 0.014f, 0.008f, sides: 6)
            .Torus((0, 0.11, -0.075), (1, 0, 0), 0.045f, 0.007f, 10, 4);

    public static void Plate(ModelBuilder m) =>
        m[Enamel].Lathe(default, [(0, 0), (0.07, 0), (0.115, 0.02), (0.07, 0.008), (0, 0.008)], 14);

    public static void Candle(ModelBuilder m)
    {
        // Rolled once and used for both wax and flame. The flame's centre is its own half-height,
        // 0.018, above the wax, so its lower tip just touches the top.
        var height = m.Dice.Range(0.05f, 0.17f);
        m[Coats.Paper]
            .Cylinder(default, (0, height, 0), 0.016f, sides: 6)
            .Sphere(default, (0.035, 0.01, 0.035), sides: 6);
        m[Materials.Bulb].Sphere((0, height + 0.018, 0), (0.007, 0.018, 0.007), sides: 5);
    }

    /// <summary>A saint in a niche on a chest, with every candle that is left burning before her.</summary>
    public static void Oratory(ModelBuilder m)
    {
        m.Block(Mahogany, (0, 0.45, 0), (1.1, 0.9, 0.5), 0.02f);
        // The chest's top is at 0.9 and the cloth's at 0.84 + 0.065 = 0.905, so it lies just proud
        // of the wood. The candles below are put at that same 0.905.
        m[Coats.Linen].Box((0, 0.84, 0.005), (0.8, 0.13, 0.51));
        m[Coats.Boards(0x4A7488)]
            .Plate([(-0.26, 0.9), (0.26, 0.9), (0.26, 1.5), (0, 1.72), (-0.26, 1.5)], 0.04f, z: -0.2f);
        m.BothSides(() =>
            m[Mahogany]
                .Box((0.27, 1.2, -0.1), (0.03, 0.6, 0.24))
                .Beam((0.31, 1.47, -0.1), (0, 1.74, -0.1), 0.26f, 0.03f)
        );
        m[BlueEnamel].Lathe((0, 0.9, -0.08), [(0.11, 0), (0.09, 0.12), (0.05, 0.3), (0.02, 0.35)], 10);
        m[Materials.Glossy, 0x50382A].Sphere((0, 1.28, -0.07), 0.034f, sides: 8);
        m[Materials.Steel, 0xE0B040].Torus((0, 1.3, -0.11), (0, 0, 1), 0.07f, 0.006f, 12, 4);
        // Gives nine candles, from x = -0.45 to about 0.43; the next step, 0.54, is past the
        // limit.
        for (var x = -0.45f; x < 0.5f; x += 0.11f)
            m.Put(Candle, (x, 0.905, 0.14 + m.Dice.Spread(0.06f)));
        // One light serves the whole row, since Candle adds only solids.
        m.Shine((0, 1.25, 0.4), Lamps.Flame, range: 4.5f, intensity: 0.55f);
    }

    /// <summary>A cupboard under a rack of plates.</summary>
    public static void Dresser(ModelBuilder m)
    {
        m.Block(Mahogany, (0, 0.45, 0), (1.6, 0.9, 0.5), 0.015f);
        m[Mahogany * 0.7f].Box((0, 1.5, -0.22), (1.6, 1.2, 0.04));
        m[Mahogany].Box((0, 2.12, -0.1), (1.72, 0.08, 0.32), 0.02f);
        m.BothSides(() =>
        {
            // Each door spans x = 0.05 to 0.73 on its side, which leaves a strip of 0.1 between
            // the pair. The knob at 0.1 is therefore near the inner edge.
            m[Mahogany * 1.2f]
                .Box((0.39, 0.45, 0.25), (0.68, 0.7, 0.03), 0.012f)
                .Box((0.78, 1.5, -0.12), (0.04, 1.2, 0.24));
            m[Materials.Steel, 0xC0A050].Sphere((0.1, 0.55, 0.28), 0.018f, sides: 6);
        });
        foreach (var y in (float[])[1.25f, 1.68f])
        {
            m[Mahogany].Box((0, y, -0.12), (1.56, 0.025, 0.22));
            // Five places, from -0.58 to 0.58. The limit of 0.6 leaves room for rounding in the
            // repeated float addition, so the last place is not lost. Each place rolls for itself,
            // so gaps fall at random.
            for (var x = -0.58f; x < 0.6f; x += 0.29f)
                if (m.Dice.Happens(0.8f))
                    m.Put(Plate, (x, y + 0.125, -0.17), (78, 0, 0));
        }
    }

    /// <summary>With its head to -z.</summary>
    public static void DoubleBed(ModelBuilder m)
    {
        m.Block(Mahogany, (0, 0.25, 0), (1.45, 0.3, 2), 0.02f);
        m[Mahogany]
            .Plate([(-0.75, 0), (0.75, 0), (0.75, 1), (0.3, 1.15), (0, 1.25), (-0.3, 1.15), (-0.75, 1)], 0.06f, z: -1)
            .Box((0, 0.38, 1), (1.5, 0.76, 0.06), 0.02f);
        // Reaches from z = -0.56 to 0.96 with its top at 0.57. The linen's top is at 0.54, so the
        // linen disappears beneath the cover where they overlap.
        m[Coats.Cloth(0x8A5248)].Box((0, 0.44, 0.2), (1.52, 0.26, 1.52), 0.09f);
        m[Coats.Linen].Box((0, 0.45, -0.6), (1.4, 0.18, 0.75), 0.06f);
        m.BothSides(() => m[Coats.Linen].Box((0.34, 0.6, -0.74), (0.56, 0.14, 0.36), (12, 4, 0), 0.06f));
    }

    /// <summary>A studio photograph, browned by the years.</summary>
    public static Prop Portrait(Material print) =>
        m =>
        {
            m[Mahogany].Box(default, (0.44, 0.5, 0.04), 0.012f);
            // The frame's front is at 0.02, so the print floats 0.002 before it and the two faces
            // do not flicker. A margin of 0.045 is left all round.
            using (m.At((0, 0, 0.022), 180))
                m[print, 0xE0C8A0].Picture(default, 0.35f, 0.41f);
        };

    /// <summary>
    /// The crossbar is 0.002 deeper than the upright, which keeps their faces from sharing a plane
    /// where they cross.
    /// </summary>
    public static void Crucifix(ModelBuilder m) =>
        m[Mahogany].Box(default, (0.04, 0.5, 0.03)).Box((0, 0.1, 0), (0.3, 0.04, 0.032));

    /// <summary>A round clock, stopped.</summary>
    public static Prop Clock(float radius) =>
        m =>
        {
            // Everything below is drawn for a clock of radius 1 and scaled here, depth included.
            // The scale holds until the end of the lambda.
            using var _ = m.At(default, default(Xyz), radius);
            m[Coats.Iron].Torus((0, 0, 0.1), (0, 0, 1), 1, 0.09f, 20, 5);
            m[Coats.Paper].Cylinder(default, (0, 0, 0.1), 1, sides: 20);
            for (var hour = 0; hour < 12; hour++)
                using (m.At((0, 0, 0.105), (0, 0, hour * 30)))
                    m[Coats.Rubber].Box((0, 0.78, 0), (0.05, 0.2, 0.01));
            m[Coats.Rubber]
                .Rod((0, 0, 0.12), (-0.42, -0.25, 0.12), 0.035f, 4)
                .Rod((0, 0, 0.12), (0.45, 0.6, 0.12), 0.025f, 4);
        };

    /// <summary>A cloth that hangs in folds from the origin.</summary>
    public static Prop Hanging(Coat cloth, float width, float drop) =>
        m =>
            m[cloth]
                .Sheet(
                    (int)(width * 14),
                    4,
                    (u, v) => (width * (u - 0.5), -drop * v, 0.05 + (0.015 + 0.035 * v) * MathF.Sin(u * width * 16 + v))
                );
}
