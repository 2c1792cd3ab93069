/*
 * Models the street furniture that Kolvane places in its streets and square. Washing takes a
 * length and returns a Prop, while the others are props themselves, drawn about their own origin
 * with the ground at zero. Placing and turning them is left to the caller's Put. Cloths, bags and
 * the washing vary with the builder's dice, so two copies of a prop need not look alike.
 */
namespace Skorvald.Content.Arcade;

/// <summary>What stands, hangs and burns in the streets of Kolvane.</summary>
public static class CityProps
{
    /// <summary>
    /// Linen is listed twice to come up twice as often as the others.
    /// </summary>
    private static readonly Coat[] Cloths = [Coats.Linen, Coats.RedCloth, Coats.Tarpaulin, Coats.Linen, Coats.Burlap];

    /// <summary>A line of washing from the origin along +z.</summary>
    public static Prop Washing(float length) =>
        m =>
        {
            const float Sag = 0.6f;
            m.Cable(default, (0, 0, length), Sag, 0.012f);
            // Cloths are 0.75 wide and hang at least 0.9 apart, so they never overlap. The line
            // stays bare for 1.5 at each end, and one of 3 or less carries nothing.
            for (var z = 1.5f; z < length - 1.5f; z += m.Dice.Range(0.9f, 2))
            {
                // The top follows the sag of the cable as a parabola: on a line of 12 it is 0 at
                // the ends and -0.6 at z = 6. The copy of z gives each cloth its own value, as the
                // loop's variable is shared by every lambda that captures it.
                var (top, drop, at) = (-4 * Sag * z / length * (1 - z / length), m.Dice.Range(0.6f, 1.2f), z);
                m[m.Dice.Pick(Cloths)]
                    .Sheet(2, 2, (u, v) => (0.08 * v * MathF.Sin(at + 5 * u), top - drop * v, at + 0.75 * (u - 0.5)));
            }
        };

    public static void Stall(ModelBuilder m)
    {
        m.Put(Furniture.Table(2.4f, 1), default);
        m.BothSides(() =>
            m[Coats.DarkTimber]
                .Rod((1.35, 0, -0.7), (1.35, 2.5, -0.7), 0.035f)
                .Rod((1.35, 0, 0.9), (1.35, 2.15, 0.9), 0.035f)
        );
        // The awning slopes from 2.5 down to 2.12 and dips 0.16 more in the middle. The slope
        // matches the posts, which are 2.5 tall on one side and 2.15 on the other.
        m[m.Dice.Pick(Cloths)]
            .Sheet(4, 3, (u, v) => ((u - 0.5) * 2.9, 2.5 - 0.38 * v - 0.16 * MathF.Sin(u * MathF.PI), -0.8 + 1.9 * v));
        m.Put(Clutter.Carton, (-0.6, Furniture.TableHeight, 0), yaw: 20);
        m.Put(Clutter.Tins, (0.5, Furniture.TableHeight, 0.1));
        m.Put(Stores.Sack, (0.9, 0, -0.9), yaw: 40);
    }

    public static void Rubbish(ModelBuilder m)
    {
        m.Block(Coats.Olive, (0, 0.6, 0), (1.7, 1, 1), bevel: 0.04f);
        m[Coats.Iron].Box((0, 1.25, -0.05), (1.72, 0.05, 1.05), (-16, 0, 0));
        for (var bag = 0; bag < 4; bag++)
            m[Materials.Glossy, 0x1E1F1E]
                .Sphere((m.Dice.Spread(0.5f) - 1.3, 0.22, m.Dice.Spread(0.4f)), (0.32, 0.26, 0.3), sides: 7);
    }

    public static void Brazier(ModelBuilder m)
    {
        m.Put(Stores.Drum, default);
        m.Put(Lamps.Fire, (0, 0.9, 0));
    }

    /// <summary>A police post across half a street, along x.</summary>
    public static void Barricade(ModelBuilder m)
    {
        m.Sandbags(5, (-1.6, 0), (2.2, 0.3));
        m.Put(Signs.OnPosts("TOQUE DE RECOLHER", 1.7f, 0.6f, Signs.Soot, Signs.Yellow), (1, 0, -0.7), yaw: 180);
        m.Put(Stores.ArmyCases, (1, 0, 1.6), yaw: 10);
        m.Put(Clutter.Helmet, (-0.8, 0, 1.2));
        // Raised by 0.01 so that the stain does not share a plane with the ground and flicker.
        m.Put(Stains.Blood(2.2f), (-0.6, 0.01, 1.6));
    }

    /// <summary>The square's landmark, stopped at ten past four.</summary>
    public static void ClockTower(ModelBuilder m)
    {
        const float Dial = 8.2f;

        // Each stage starts 0.1 below the top of the last, so no gap can show: the plinth ends at
        // 0.3 and the base begins at 0.2, the shaft at 1.9 and the clock's box at 7.2.
        m.Block(Coats.Stone, (0, 0.15, 0), (4.4, 0.3, 4.4), bevel: 0.03f);
        m.Block(Coats.Stone, (0, 1.1, 0), (2.6, 1.8, 2.6), bevel: 0.06f);
        m.Block(Coats.Brick, (0, 4.6, 0), (1.9, 5.4, 1.9));
        m[Coats.Whitewash].Box((0, Dial, 0), (2.3, 2, 2.3), 0.04f);
        m[Coats.Concrete].Box((0, Dial - 1, 0), (2.7, 0.2, 2.7)).Box((0, Dial + 1.05, 0), (2.8, 0.2, 2.8));
        m.HipRoof(Coats.RoofTile, 2.3f, 2.3f, eaves: Dial + 1.2f, rise: 1.8f, overhang: 0.3f);
        for (var side = 0; side < 4; side++)
            using (m.At((0, Dial, 0), side * 90))
            {
                // The wall is at 1.15, and rim, paper and hands each stand a little farther out,
                // at 1.19, 1.21 and 1.24, or the one behind would hide them.
                m[Coats.Iron].Cylinder((0, 0, 1.1), (0, 0, 1.19), 0.8f, sides: 16);
                m[Coats.Paper].Cylinder((0, 0, 1.1), (0, 0, 1.21), 0.7f, sides: 16);
                // From outside, -x is to the right. The long hand, 0.6 at 60 degrees from the top,
                // ends at 0.52 across and 0.3 up; the short one, 0.4 at 125 degrees, at 0.33
                // across and 0.23 down.
                m[Coats.Rubber]
                    .Rod((0, 0, 1.24), (-0.52, 0.3, 1.24), 0.025f, sides: 3)
                    .Rod((0, 0, 1.24), (-0.33, -0.23, 1.24), 0.04f, sides: 3);
            }
    }
}
