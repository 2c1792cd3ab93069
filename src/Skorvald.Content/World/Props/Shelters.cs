/*
 * Builds small shelters and camp fittings, from huts and tents to a power line and a jetty. Most
 * methods return a Prop, a closure that keeps the sizes it was given and rolls m.Dice when it
 * runs, so one Prop can give differing results. WashingLine builds directly, and PowerLine extends
 * the builder because it must ask it for the ground height under its poles. Where a hut is raised,
 * Hut builds the house in a lifted frame and then calls Stilts in the ground frame for the porch,
 * posts and stairs.
 */
namespace Skorvald.Content.World;

/// <summary>Small buildings that many places have: huts, sheds, tents and towers. Their fronts face +z.</summary>
public static class Shelters
{
    /// <summary>A closed one-room hut under a tin roof, on stilts if it is given any.</summary>
    public static Prop Hut(Coat walls, float width = 4, float depth = 5, float stilts = 0, Coat? roof = null) =>
        m =>
        {
            const float Eaves = 2.5f;
            var trim = m.Dice.Pick([Coats.DarkTimber, Coats.Boards(0x4A6668), Coats.Boards(0x7A4A3A)]);
            // Shutters are listed twice to make them twice as likely as boards.
            var shut = m.Dice.Pick([Filling.Shutters, Filling.Boards, Filling.Shutters]);
            using (m.At((0, stilts, 0)))
            {
                // Up to a depth of 6 there is one window in the middle of the side wall. Beyond
                // that there are two, a quarter of the depth either side of it: -2 and 2 for a
                // depth of 8.
                Aperture[] side = Aperture
                    .Window(depth > 6 ? -depth / 4 : 0, shut, 1, 0.95f)
                    .Row(depth > 6 ? 2 : 1, depth / 2);
                // The door's offset of -width / 5 is repeated for the stairs in Stilts. Move both
                // or neither.
                m.Enclosure(
                    new(walls, 0.12f) { Trim = trim, Posts = Coats.DarkTimber },
                    (-width / 2, -depth / 2),
                    (width / 2, depth / 2),
                    Eaves,
                    north:
                    [
                        Aperture.Door(-width / 5, Filling.WoodenDoor, 0.95f, 2),
                        Aperture.Window(width / 4, Filling.Shutters, 0.8f, 0.9f),
                    ],
                    west: side,
                    east: side
                );
                m.GableRoof(roof ?? Coats.Zinc, width, depth, Eaves, width * 0.27f, walls * 0.9f);
                // One box fills the whole house up to the eaves, so there is no room to enter. It
                // is added inside the lifted frame and rises with the stilts.
                m.Solid(Materials.LayerOf(walls.Material), (0, Eaves / 2, 0), (width, Eaves, depth));
                if (m.Dice.Happens(0.6f))
                    m.Put(Overgrowth.Creepers(depth * 0.6f, 2.2f), (width / 2 + 0.1, Eaves, 0.5), -90);
            }
            // Called after the frame has closed, since Stilts measures from the ground and adds
            // the height itself.
            if (stilts > 0)
                Stilts(m, width, depth, stilts);
        };

    /// <summary>A roof on posts.</summary>
    public static Prop Shed(float width, float length, float eaves = 2.8f, Coat? roof = null, float holes = 0.08f) =>
        m =>
        {
            // Rounding up keeps the frames no more than 4 apart. A length of 10 gives three bays
            // and so four frames, 3.33 apart. The length must be above zero, as z is divided by
            // the number of bays.
            var bays = (int)MathF.Ceiling(length / 4);
            for (var i = 0; i <= bays; i++)
            {
                var z = length * i / bays - length / 2;
                m.BothSides(() =>
                {
                    m.Post(Coats.DarkTimber, (width / 2, 0, z), eaves, 0.07f + width * 0.008f);
                    m[Coats.DarkTimber].Rod((width / 2, eaves - 0.8, z), (width / 2 - 0.8, eaves, z), 0.05f, 4);
                });
                // The truss and the roof share the rise of width * 0.24. If they differ, the
                // timbers poke through the roof or hang clear of it.
                m.Truss(Coats.DarkTimber, (0, eaves, z), width, width * 0.24f);
            }
            m.GableRoof(roof ?? Coats.Zinc, width, length, eaves, width * 0.24f, holes: holes);
        };

    /// <summary>A walled ridge tent with one flap tied back.</summary>
    public static Prop Tent(Coat? canvas = null, float width = 3.6f, float length = 5) =>
        m =>
        {
            var (cloth, x, z) = ((canvas ?? Coats.ArmyCanvas) * m.Dice.Range(0.85f, 1.1f), width / 2, length / 2);
            // For the default width of 3.6 the walls are about 1.19 high and the ridge 2.52.
            var (wall, ridge) = (width * 0.33f, width * 0.7f);
            m.BothSides(() =>
            {
                // One slope of the roof, with u from the ridge to the eave and v along the tent.
                // It sags by 0.16 halfway down, and by up to 0.1 more between the ropes.
                m[cloth]
                    .Sheet(
                        3,
                        8,
                        (u, v) =>
                            (
                                u * (x + 0.15),
                                float.Lerp(ridge, wall - 0.05f, u) - 0.16 * MathF.Sin(u * MathF.PI) - 0.1 * Slack(v),
                                length * v - z
                            )
                    );
                // Bulges by the same Slack as the roof edge so that the two stay together, and
                // runs to y -0.1 to leave no gap at the ground.
                m[cloth * 0.9f]
                    .Sheet(1, 8, (u, v) => (x + 0.12 * u - 0.08 * Slack(v), wall * (1 - u) - 0.1, length * v - z));
                m[cloth * 0.85f].Polygon((0, 0, -z), (x + 0.1, 0, -z), (x, wall - 0.1, -z), (0, ridge - 0.05, -z));
                // The inner foot of the flap is rolled between 0.05 and 0.5 of the half width,
                // which sets how far the entrance stands open.
                m[cloth * 0.92f]
                    .Polygon(
                        (x * m.Dice.Range(0.05f, 0.5f), 0, z),
                        (x + 0.1, 0, z),
                        (x, wall - 0.1, z),
                        (0, ridge - 0.05, z)
                    );
                foreach (var along in (float[])[-z, 0, z])
                    m[Coats.Burlap].Rod((x + 0.1, wall, along), (x + 1.1, 0, along * 1.1), 0.012f, 3);
            });
            // A dark sheet half a metre behind the entrance hides the empty inside.
            m[Coats.Darkness].Polygon((-x * 0.6, 0, z - 0.5), (x * 0.6, 0, z - 0.5), (0, ridge - 0.2, z - 0.5));
            m[Coats.DarkTimber].Rod((0, 0, z), (0, ridge + 0.15, z), 0.035f);
            // Two boxes approximate the pitched shape: a wide one to 1.3 times the wall height,
            // and a narrow one to nine tenths of the ridge.
            m.Solid(Layer.Tierra, (0, wall * 0.65, 0), (width, wall * 1.3, length));
            m.Solid(Layer.Tierra, (0, ridge * 0.45, 0), (width * 0.4, ridge * 0.9, length));

            // Zero at both ends and in the middle, where the ropes hold the cloth, and 1 at the
            // quarter points between them.
            static float Slack(float along) => MathF.Abs(MathF.Sin(along * MathF.Tau));
        };

    /// <summary>A sheet or a net, sagging between four poles.</summary>
    public static Prop Awning(Coat cloth, float width = 4.5f, float depth = 4, float height = 2.5f) =>
        m =>
        {
            m[cloth]
                .Sheet(
                    6,
                    6,
                    (u, v) =>
                    {
                        var (across, along) = (MathF.Sin(u * MathF.PI), MathF.Sin(v * MathF.PI));
                        // Before the noise, the corners lie at height for v 0 and height + 0.4 for
                        // v 1, which is 0.1 below the tops of their poles. The middle comes to
                        // height - 0.12.
                        var y = height + 0.4 * v - 0.16 * (across + along) + 0.05 * Noise.Value(new Vector2(u, v) * 5);
                        return (width * (u - 0.5) * (1 - 0.08 * along), y, depth * (v - 0.5) * (1 - 0.08 * across));
                    }
                );
            m.BothSides(() =>
            {
                m.Post(Coats.Timber, (width / 2, 0, -depth / 2), height + 0.1f, 0.045f);
                m.Post(Coats.Timber, (width / 2, 0, depth / 2), height + 0.5f, 0.045f);
            });
        };

    public static Prop Watchtower(float height = 6) =>
        m =>
        {
            for (var yaw = 0; yaw < 360; yaw += 90)
            {
                // Declared inside the loop, so the frame ends with each pass and the turns do not
                // add up. A pass builds one leg and one side.
                using var _ = m.At(default, yaw);
                // The legs lean in and pass through the deck to height + 2.3, where the roof sits.
                // The braces run from 2.2 to height - 0.2, so the tower must be taller than 2.4.
                m[Coats.DarkTimber].Rod((1.6, -0.3, 1.6), (1.2, height + 2.3, 1.2), 0.12f, 6);
                m.Solid(Layer.Madera, (1.55, 1.5, 1.55), (0.25, 3, 0.25));
                m[Coats.Timber]
                    .Rod((-1.5, 2.2, 1.5), (1.33, height - 0.2, 1.33), 0.05f, 4)
                    .Rod((1.5, 2.2, 1.55), (-1.33, height - 0.2, 1.38), 0.05f, 4)
                    .Rod((-1.5, 2.2, 1.5), (1.5, 2.2, 1.5), 0.06f, 4);
                m[m.Dice.Pick([Coats.GreyPlanks, Coats.RustySheet])].Box((0, height + 0.5, 1.45), (2.9, 1, 0.05));
            }
            m.Block(Coats.GreyPlanks, (0, height, 0), (3, 0.14, 3));
            m.HipRoof(Coats.Thatch, 2.6f, 2.6f, height + 2.3f, 1.2f, 0.6f);
            m.Ladder(Coats.Timber, (0.5, 0, -1.55), height + 0.6f);
        };

    /// <summary>A ring of stones round charred logs.</summary>
    public static Prop Campfire(bool burning = false) =>
        m =>
        {
            // Nine steps of 40 degrees, each laying a stone and a log whose raised end points to
            // the middle.
            for (var yaw = 0; yaw < 360; yaw += 40)
                using (m.At(default, yaw + m.Dice.Spread(8)))
                {
                    m[Coats.Stone * 0.8f].Sphere((0, 0.05, 0.58), (0.17, 0.12, 0.13), sides: 6, lumps: 0.25f);
                    m[Coats.DarkTimber * 0.4f].Rod((0, 0.03, 0.42), (0.05, m.Dice.Range(0.08f, 0.32f), 0), 0.04f);
                }
            m.Put(Stains.Scorch(2), default);
            if (burning)
                m.Put(Lamps.Fire, (0, 0.2, 0));
        };

    /// <summary>Washing that nobody took in, on a line along z.</summary>
    public static void WashingLine(ModelBuilder m)
    {
        foreach (var z in (float[])[-3, 3])
            m.Post(Coats.Timber, (0, 0, z), 2.1f, 0.04f);
        m.Cable((0, 2, -3), (0, 2, 3), 0.12f, 0.007f);
        // Four pieces, the last starting at z 0.95. They are 0.9 wide, which leaves gaps of 0.25
        // and keeps them clear of the posts.
        for (var z = -2.5f; z < 2; z += 1.15f)
        {
            // The copy of z is fixed for the pass, whereas a closure over the loop variable would
            // see it change. It also shifts the ripple, so neighbours do not hang alike.
            var (start, drop) = (z, m.Dice.Range(0.6f, 1.3f));
            m[m.Dice.Pick([Coats.Linen, Coats.Linen, Coats.Tarpaulin, Coats.RedCloth])]
                .Sheet(4, 2, (u, v) => (0.08 * v * MathF.Sin(u * 9 + start), 1.92 - drop * v, start + 0.9 * u));
        }
    }

    /// <summary>Poles that carry two wires through the points of a plan.</summary>
    public static void PowerLine(this ModelBuilder m, params Xy[] poles)
    {
        const float Height = 7;
        // Half the gap between the wires, level and square to the line from first pole to last. A
        // run along +z gives (0.75, 0, 0). It needs at least two points apart: an empty list
        // throws, and a single pole has no direction. Bends use the same offset, so the wires keep
        // their sides.
        var across = Vector3.Cross(Vector3.UnitY, m.OnGround(poles[^1]) - m.OnGround(poles[0])).Normalised * 0.75f;
        Vector3? last = null;
        foreach (var pole in poles)
        {
            var (foot, top) = (m.OnGround(pole), m.OnGround(pole, Height));
            m.Post(Coats.DarkTimber, foot, Height + 0.4f, 0.13f);
            m[Coats.DarkTimber].Beam(top - across * 1.2f, top + across * 1.2f, 0.09f, 0.11f);
            foreach (var side in (Vector3[])[across, -across])
            {
                m.Put(Machinery.Insulator, top + side);
                // The first pole has nothing to connect to. After that, two cables join each pole
                // to the one before, with a separate sag for each.
                if (last is { } from)
                    m.Cable(
                        from + side + Vector3.UnitY * 0.15f,
                        top + side + Vector3.UnitY * 0.15f,
                        m.Dice.Range(0.6f, 1.3f)
                    );
            }
            last = top;
        }
    }

    /// <summary>A plank walk on piles, along +z, whose deck is at y = 0.</summary>
    public static Prop Jetty(float width, float length) =>
        m =>
        {
            // Planks 0.265 wide every 0.29 leave gaps of 0.025. Centred at -0.025 and 0.05 thick,
            // they have their tops at y 0.
            for (var z = 0.14f; z < length; z += 0.29f)
                m[Coats.Timber * m.Dice.Range(0.6f, 0.95f)]
                    .Beam(
                        (-width / 2 - m.Dice.Next() * 0.12, -0.025, z),
                        (width / 2 + m.Dice.Next() * 0.12, -0.025, z),
                        0.265f,
                        0.05f
                    );
            m.BothSides(() =>
            {
                m[Coats.DarkTimber].Box((width / 2 - 0.2, -0.15, length / 2), (0.14, 0.2, length));
                // Piles go down to y -3 and stand 0.2 to 0.8 above the deck. The solid below spans
                // the same depth but stops flush with the planks.
                for (var z = 0.3f; z < length; z += 2.9f)
                    m[Coats.DarkTimber]
                        .Cylinder(
                            (width / 2, -3, z),
                            (width / 2 + m.Dice.Spread(0.06f), m.Dice.Range(0.2f, 0.8f), z),
                            0.13f,
                            0.11f,
                            sides: 7
                        );
            });
            m.Solid(Layer.Madera, (0, -1.5, length / 2), (width, 3, length));
        };

    private static void Stilts(ModelBuilder m, float width, float depth, float height)
    {
        const float Porch = 1.5f;
        m.Deck(
            Coats.GreyPlanks,
            (-width / 2 - 0.2, -depth / 2 - 0.2),
            (width / 2 + 0.2, depth / 2 + Porch),
            height,
            0.14f
        );
        m.BothSides(() =>
        {
            // The posts start at y -2, so they still reach the ground where it falls away under
            // the hut.
            foreach (var z in (float[])[-depth / 2, 0, depth / 2 + Porch - 0.1f])
                m[Coats.DarkTimber].Rod((width / 2, -2, z), (width / 2, height - 0.1, z), 0.11f, 6);
            m[Coats.DarkTimber].Rod((width / 2, 0, -depth / 2), (width / 2, height - 0.2, 0), 0.05f, 4);
        });
        // Fills the space under the deck from y -1.95 to 0.05 below the deck's level.
        m.Solid(Layer.Madera, (0, height / 2 - 1, Porch / 2), (width, height + 1.9, depth + Porch - 0.2));
        // Starts at x 0.2 to leave the left of the porch open for the stairs. At a width of 4
        // these span x -1.45 to -0.15, and below about 2.25 they would run into the rail.
        m.Railing(
            Coats.Timber,
            (0.2, height, depth / 2 + Porch - 0.1),
            (width / 2 + 0.1, height, depth / 2 + Porch - 0.1),
            (width / 2 + 0.1, height, depth / 2)
        );
        // The foot of the stairs is set out from the porch by their own run, 1.5 times the height,
        // and turned round so that they climb back to its edge.
        using (m.At((-width / 5, 0, depth / 2 + Porch + height * 1.5), 180))
            m.Stairs(Coats.Timber, 1.3f, height, height * 1.5f, open: true);
    }
}
