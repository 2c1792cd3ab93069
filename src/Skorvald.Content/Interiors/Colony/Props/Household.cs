/*
 * Builds the furnishings of the colony's rooms out of simple shapes. A method with settings
 * returns a Prop that captures them; one without takes the ModelBuilder itself and can be handed
 * over by name, as LaidTable hands Cover to Put. Shapes are laid out around the piece's own
 * origin, with y up, so a caller only has to place and turn the whole. Random touches in the
 * furniture come from m.Dice, while the pages that Crayon paints for Schoolwork use fixed seeds.
 */
using SkiaSharp;

namespace Skorvald.Content.Interiors;

/// <summary>What the colonists lived among.</summary>
public static class Household
{
    /// <summary>
    /// The finished top surface: Counter centres a lid 0.05 thick at 1.075, so it ends at 1.1. The
    /// body follows this value, but the battens keep their own height.
    /// </summary>
    public const float CounterHeight = 1.1f;
    public const float BasinHeight = 0.92f;

    private static readonly Coat Enamel = new(Materials.Glossy, 0xB4B6AC);
    /// <summary>
    /// Painted from seeds 0, 1 and 2 and not from a room's dice, so every Schoolwork shares the
    /// same three pages.
    /// </summary>
    private static readonly Material[] Drawings =
    [
        .. Enumerable
            .Range(0, 3)
            .Select(seed => new Material { Texture = Lettering.Drawn(192, 144, page => Crayon(page, new(seed))) }),
    ];

    public static Prop Counter(float length) =>
        m =>
        {
            m.Block(Coats.Planks * 0.6f, (0, CounterHeight / 2 - 0.02, 0), (length, CounterHeight - 0.04, 0.6));
            m[Coats.DarkTimber]
                .Box((0, CounterHeight - 0.025, 0), (length + 0.12, 0.05, 0.76), 0.015f)
                .Box((0, 0.07, 0), (length + 0.03, 0.14, 0.63));
            // Quarter steps give five battens, both ends included: a length of 2 puts them at -1,
            // -0.5, 0, 0.5 and 1. The length must be above zero, since a step of zero would never
            // end the loop.
            for (var x = -length / 2; x <= length / 2; x += length / 4)
                m[Coats.DarkTimber].Box((x, 0.55, 0.3), (0.08, 1, 0.04));
        };

    /// <summary>An iron bedstead with its head at -z.</summary>
    public static Prop Bed(int blanket) =>
        m =>
        {
            foreach (var (z, top) in new[] { (-1f, 1.05f), (1f, 0.75f) })
            {
                m[Coats.Cream * 0.75f]
                    .Tube(
                        Curves.Elbowed([(-0.46, 0, z), (-0.46, top, z), (0.46, top, z), (0.46, 0, z)], 0.12f),
                        0.02f,
                        sides: 6
                    );
                // Five bars, from -0.3 to 0.3. The bound lies between the last bar and the next
                // step, so float rounding can't add or drop one.
                for (var x = -0.3f; x < 0.35f; x += 0.15f)
                    m[Coats.Cream * 0.75f].Rod((x, 0.3, z), (x, top, z), 0.009f, sides: 4);
            }
            m[Coats.Iron].Box((0, 0.3, 0), (0.92, 0.05, 2));
            m.Put(Furniture.Mattress, (0, 0.33, 0));
            m[Coats.Linen].Sphere((0, 0.51, -0.72), (0.3, 0.07, 0.19), sides: 10, lumps: 0.12f);
            // Drapes the blanket by formula. Across the bed, x stops at 0.46 either side while y
            // falls once u is over 0.34 from the middle, so the cloth turns down at the edges: at
            // u 0 it hangs at about 0.14, against 0.49 on top. Lengthwise it starts at z -0.36,
            // which leaves the pillow bare.
            m[Coats.Cloth(blanket)]
                .Sheet(
                    10,
                    8,
                    (u, v) =>
                        (
                            Math.Clamp(1.3f * u - 0.65f, -0.46f, 0.46f),
                            0.49
                                - 2.2 * MathF.Max(0, MathF.Abs(u - 0.5f) - 0.34f)
                                + 0.018 * Noise.Value(new Vector2(u, v) * 6),
                            1.3 * v - 0.36
                        )
                );
            m.Solid(Layer.Tierra, (0, 0.23, 0), (0.94, 0.46, 2));
        };

    public static void Wardrobe(ModelBuilder m)
    {
        m.Block(Coats.DarkTimber * 0.8f, (0, 0.98, 0), (1.1, 1.96, 0.55), 0.01f);
        m[Coats.DarkTimber]
            .Box((0, 1.98, 0), (1.18, 0.07, 0.62), 0.015f)
            .Box((-0.27, 1, 0.28), (0.5, 1.74, 0.025), 0.008f);
        m[Coats.Darkness].Box((0.26, 1, 0.275), (0.48, 1.72, 0.01));
        // Moves the origin to the hinge edge, so the right leaf, drawn from x -0.5 to 0, turns
        // about that edge with its knob. This lasts to the end of the method, so anything that
        // must stay straight goes before it.
        using var _ = m.At((0.52, 1, 0.29), 24);
        m[Coats.DarkTimber].Box((-0.25, 0, 0), (0.5, 1.74, 0.025), 0.008f).Sphere((-0.44, 0, 0.03), 0.02f, sides: 6);
    }

    public static Prop Rug(int dye, float width = 2.2f, float length = 1.5f) =>
        m =>
        {
            // Three slabs of equal thickness, each 0.002 higher than the last, so their tops never
            // share a plane. Both sides of the rug must be over 0.3, or the inner cloth has no
            // size left.
            m[Coats.Cloth(dye) * 0.7f].Box((0, 0.004, 0), (width, 0.008, length));
            m[Coats.Burlap * 0.7f].Box((0, 0.006, 0), (width - 0.2, 0.008, length - 0.2));
            m[Coats.Cloth(dye)].Box((0, 0.008, 0), (width - 0.3, 0.008, length - 0.3));
        };

    public static void Typewriter(ModelBuilder m)
    {
        m[Coats.Iron].Extrude([(-0.15, 0), (0.17, 0), (0.17, 0.03), (0, 0.12), (-0.15, 0.12)], 0.32f, 0.01f);
        m[Coats.Rubber].Cylinder((-0.2, 0.14, -0.09), (0.2, 0.14, -0.09), 0.025f, sides: 8);
        m[Coats.Paper].Box((0, 0.23, -0.13), (0.21, 0.2, 0.002), (-14, 0, 0));
        // Three rows of eight by whole-number division, rising towards the back with the sloping
        // face. Key 10 is column 2 of row 1, at x -0.052, y 0.075, z 0.1.
        for (var key = 0; key < 24; key++)
            m[Coats.Paper]
                .Box((key % 8 * 0.034 - 0.12, 0.055 + key / 8 * 0.02, 0.14 - key / 8 * 0.04), (0.02, 0.012, 0.02));
    }

    /// <summary>A refectory table along z with its benches, laid for a supper that nobody finished.</summary>
    public static void LaidTable(ModelBuilder m)
    {
        m.Put(Furniture.Table(0.9f, 3), default);
        // Written for the +x side and repeated on the other. The loop lays four covers a side, at
        // z -1.05, -0.35, 0.35 and 1.05 before the dice nudge them.
        m.BothSides(() =>
        {
            m.Block(Coats.Planks * 0.8f, (0.78, 0.47, 0), (0.32, 0.05, 2.8), 0.008f);
            m[Coats.Iron].Box((0.78, 0.22, 1.2), (0.28, 0.45, 0.04)).Box((0.78, 0.22, -1.2), (0.28, 0.45, 0.04));
            m.Solid(Layer.Madera, (0.78, 0.22, 0), (0.3, 0.45, 2.8));
            for (var z = -1.05f; z < 1.1f; z += 0.7f)
                m.Put(Cover, (0.26, Furniture.TableHeight, z + m.Dice.Spread(0.08f)), m.Dice.Spread(25));
        });
        m.Put(Clutter.Bottle, (0, Furniture.TableHeight, m.Dice.Spread(1)));
    }

    /// <summary>A string of paper flags along x.</summary>
    public static Prop Bunting(float length) =>
        m =>
        {
            var points = Curves.Sagging((-length / 2, -0.2, 0), (length / 2, -0.2, 0), 0.55f, steps: (int)(length * 3));
            m[Coats.Paper].Tube(points, 0.004f, sides: 3);
            // Each pair of neighbouring points carries one flag, which covers three quarters of
            // the span and leaves the rest as a gap.
            foreach (var (from, to) in points.Zip(points.Skip(1)))
                m[Materials.Matt, m.Dice.Pick([0x8E3A30, 0xA89440, 0x3E5E78, 0x4A6E46])]
                    .Polygon(
                        from,
                        Vector3.Lerp(from, to, 0.75f),
                        Vector3.Lerp(from, to, 0.37f) + new Vector3(0, -0.26f, m.Dice.Spread(0.05f))
                    );
        };

    /// <summary>A row of basins under a broken mirror, against a wall behind it.</summary>
    public static void Basins(ModelBuilder m)
    {
        m.Block(new(Materials.Tile, 0x9AA8A0), (0, BasinHeight / 2, 0.3), (3.4, BasinHeight, 0.6), 0.01f);
        foreach (var x in (float[])[-1.25f, 0.05f, 1.15f])
        {
            m[Enamel].Torus((x, BasinHeight, 0.32), (0, 1, 0), 0.2f, 0.025f);
            m[Coats.Flesh * 0.6f].Cylinder((x, BasinHeight, 0.32), (x, BasinHeight + 0.004, 0.32), 0.19f);
            // The spout reaches 0.16 forward, so the water falls at z 0.24, inside the bowl.
            m.Put(Openables.Tap, (x, BasinHeight, 0.08));
        }
        m[Coats.Iron].Box((0, 1.65, 0.02), (3.1, 0.86, 0.04));
        for (var shard = 0; shard < 9; shard++)
        {
            // Dividing by 3f keeps the fraction, so shards start a third apart, from -1.5 to about
            // 1.17. Each is 0.32 wide at the foot, which leaves a thin crack before the next.
            var (x, lean) = (shard / 3f - 1.5f, m.Dice.Spread(0.1f));
            m[Materials.Glossy, Colour.Hex(0x566468) * m.Dice.Range(0.5f, 1.1f)]
                .Polygon(
                    (x, 1.26, 0.045),
                    (x + 0.32, 1.26, 0.045),
                    (x + 0.3 + lean, m.Dice.Range(1.7f, 2.04f), 0.045),
                    (x + 0.02, 2.04, 0.045)
                );
        }
    }

    /// <summary>A lavatory stall, with its door standing so many degrees open.</summary>
    public static Prop Stall(float ajar) =>
        m =>
        {
            m.BothSides(() => m.Block(Coats.Teal * 0.8f, (0.63, 1.15, 0.85), (0.04, 1.8, 1.7)));
            m[Enamel]
                .Lathe((0, 0, 0.45), [(0.14, 0), (0.11, 0.2), (0.21, 0.4), (0.16, 0.41), (0, 0.25)], sides: 12)
                .Box((0, 1.9, 0.12), (0.45, 0.28, 0.2), 0.02f);
            m[Coats.Rust].Rod((0, 0.3, 0.1), (0, 1.8, 0.1), 0.02f);
            // From here the origin is the door's hinge edge, so the leaf and the claw marks swing
            // as one. Zero degrees closes the stall.
            using var _ = m.At((-0.6, 0, 1.7), -ajar);
            m.Block(Coats.Teal, (0.59, 1.15, 0), (1.16, 1.7, 0.03));
            m.Put(Fixtures.OnWall(Stains.Claws(1)), (0.6, 1.1, 0));
        };

    /// <summary>Children's drawings, pinned to a wall behind them.</summary>
    public static void Schoolwork(ModelBuilder m)
    {
        // Four columns and two rows, with the three drawings taken in turn: i 5 is column 1 of the
        // upper row, at x -0.25 and y 0.2, with drawing 2. The half turn makes each picture face
        // away from the wall.
        for (var i = 0; i < 8; i++)
            using (m.At((i % 4 * 0.5 - 0.75, i / 4 * 0.4 - 0.2, 0.01), (0, 180, m.Dice.Spread(8))))
                m[Drawings[i % Drawings.Length]].Picture(default, 0.42f, 0.32f);
    }

    /// <summary>A ring of candles that somebody has kept alight.</summary>
    public static void Candles(ModelBuilder m)
    {
        // Eleven candles, from 0 to 330 degrees, so the last gap is 30 and not 33.
        for (var yaw = 0; yaw < 360; yaw += 33)
        {
            // Undone at the end of each pass, so the turns do not add up.
            using var _ = m.At(default, yaw);
            var (z, top) = (m.Dice.Range(0.55f, 0.72f), m.Dice.Range(0.06f, 0.24f));
            m[Coats.Paper].Cylinder((0, 0, z), (0, top, z), 0.022f, sides: 6);
            m[Materials.Bulb].Sphere((0, top + 0.025, z), (0.008, 0.022, 0.008), sides: 5);
        }
        m.Fixture("Glow", (0, 0.5, 0), glow => Glare.AddTo(glow, Lamps.Flame, 1.2f, 5));
    }

    /// <summary>
    /// One place setting with its underside at height zero, so that LaidTable can stand it on the
    /// table top and turn it about the plate's centre.
    /// </summary>
    private static void Cover(ModelBuilder m)
    {
        m[Enamel]
            .Lathe(default, [(0, 0.006), (0.07, 0.006), (0.12, 0.022), (0.07, 0)], sides: 10)
            .Cylinder((-0.1, 0, 0.19), (-0.1, 0.09, 0.19), 0.035f, sides: 7);
        m[Materials.Matt, 0x3A3A22].Sphere((0, 0.012, 0), (0.06, 0.02, 0.05), sides: 6, lumps: 0.3f);
        m[Coats.Aluminium].Box((0, 0.004, -0.16), (0.17, 0.005, 0.016));
    }

    /// <summary>A beast with a great many teeth, and some small people.</summary>
    private static void Crayon(SKCanvas page, Dice dice)
    {
        // The page's random choices come from this one dice in order, so an extra draw here
        // changes what follows it in all three drawings.
        var (ink, red) = (Colour.Hex(dice.Pick([0x22301E, 0x1E1E22, 0x3A2A18])), Colour.Hex(0x9A1C14));
        page.Clear(Colour.Hex(0xC8C0A4).Skia());
        page.Moved(
            dice.Spread(8),
            dice.Spread(8),
            beast =>
            {
                beast.Stroke(
                    "M8 70 L52 62 Q70 40 92 48 L98 20 L146 18 L144 32 L112 38 L142 52 L104 56 Q96 96 58 84 Z M66 88 L60 122 L74 122 M84 86 L88 122 L102 122",
                    3.5f,
                    ink
                );
                beast.Stroke("M114 38 l4 8 l4 -9 l4 9 l4 -10 l4 10 l4 -11 l4 9", 2, red);
                beast.Fill(Ink.Circle(110, 27, 4), red);
            },
            degrees: dice.Spread(7)
        );
        // Steps of 20 to 34 from 128 fit two or three children before 180. The pick lays some of
        // them on their side.
        for (var x = 128f; x < 180; x += dice.Range(20f, 34))
            page.Moved(
                x,
                104,
                child => child.Stroke(Ink.Circle(0, -8, 6) + "M0 -2 V14 L-6 26 M0 14 L6 26 M-9 -2 L0 5 L9 -2", 2, ink),
                degrees: dice.Pick([0, 0, 85])
            );
        page.Stroke("M112 130 l60 -4 l-52 8 l56 0", 3, red);
    }
}
