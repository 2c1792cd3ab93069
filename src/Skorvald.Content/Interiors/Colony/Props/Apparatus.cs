/*
 * Draws the furniture and machines of a laboratory by adding coated shapes to a ModelBuilder. A
 * method with settings returns a Prop that holds them until it is drawn, while a method without
 * settings is itself a Prop, so both kinds can be handed to Put. Larger props reuse smaller ones:
 * Bench sets out Glassware unless told otherwise, LadenTrolley draws Trolley first, and both tanks
 * stand on TankEnds. Variety comes from the builder's Dice, so adding or reordering draws changes
 * the look of whatever is drawn after them. Nearly all stand on y = 0, but Feed hangs down from
 * its origin.
 */
namespace Skorvald.Content.Interiors;

/// <summary>What the programme worked with.</summary>
public static class Apparatus
{
    /// <summary>
    /// The height of a bench's upper surface, and so the y at which anything meant to stand on a
    /// bench must be put.
    /// </summary>
    public const float BenchHeight = 0.9f;

    /// <summary>
    /// Must stay above Murk, since static fields are initialised in the order they are written and
    /// Murk reads this one.
    /// </summary>
    private static readonly Colour Brine = Colour.Hex(0x58C878);
    /// <summary>
    /// The liquid and glass of the tanks as one see-through material. Only the tint takes the
    /// lowered alpha; the glow keeps the full colour, so the column still shows green in a dark
    /// room.
    /// </summary>
    private static readonly Material Murk = new()
    {
        Blending = Blending.Blended,
        Tint = Brine with { A = 0.42f },
        Emission = Brine,
        EmissionStrength = 0.4f,
        Gloss = 0.9f,
    };

    /// <summary>A bench along x with cupboards under it, bare in the middle.</summary>
    public static Prop Bench(float length, Prop? clutter = null) =>
        m =>
        {
            // The carcass fills 0 to 0.88 and the slab below fills 0.86 to 0.9, so they overlap by
            // 0.02 and the top lands exactly on BenchHeight.
            m.Block(Coats.Cream * 0.75f, (0, BenchHeight / 2 - 0.01, 0), (length, BenchHeight - 0.02, 0.8));
            m[Coats.DarkGlass * 1.6f].Box((0, BenchHeight - 0.02, 0), (length + 0.08, 0.04, 0.9), 0.01f);
            // One cupboard for each 0.6 of length, starting half a cupboard in. A length of 2.4
            // gives centres at -0.9, -0.3, 0.3 and 0.9; a length that is no multiple of 0.6 leaves
            // the row off centre.
            for (var x = 0.3f - length / 2; x < length / 2; x += 0.6f)
            {
                // At 0.83 deep against the carcass's 0.8, a single box shows as a door on both
                // faces of the bench. The handle, 0.88 deep, goes right through in the same way.
                m[Coats.Cream * m.Dice.Range(0.75f, 1)].Box((x, 0.46, 0), (0.54, 0.68, 0.83), 0.008f);
                m[Coats.Iron].Box((x + 0.2, 0.68, 0), (0.015, 0.1, 0.88));
                // Keeps the middle bare for whatever the room puts there. At length 2.4 only the
                // cupboards at -0.9 and 0.9 get clutter; at 1.2 none do.
                if (MathF.Abs(x) > 0.6f)
                    m.Put(clutter ?? Glassware, (x, BenchHeight, m.Dice.Spread(0.2f)), m.Dice.Spread(180));
            }
        };

    /// <summary>
    /// Draws one of four pieces at random, standing on y = 0: a flask with a beaker, a rack of
    /// tubes, a microscope or a lidded jar.
    /// </summary>
    public static void Glassware(ModelBuilder m)
    {
        // Rolled before the switch, so the dice are used even when the piece has no glass in it.
        // Moving this into the cases would change the later rolls.
        var glass = new Coat(Materials.Glossy, m.Dice.Pick([0x5E7A6A, 0x7A5A2A, 0x6A7A80]));
        switch (m.Dice.Range(0, 4))
        {
            case 0:
                m[glass]
                    .Lathe(default, [(0, 0), (0.085, 0), (0.02, 0.16), (0.02, 0.24)], sides: 9)
                    .Cylinder((0.16, 0, 0), (0.16, 0.12, 0), 0.04f, sides: 8);
                break;
            case 1:
                m[Coats.Timber].Box((0, 0.07, 0), (0.3, 0.015, 0.06)).Box((0, 0.008, 0), (0.3, 0.015, 0.08));
                // Six tubes, from -0.12 to 0.12. The bound lies a little past the last one so that
                // rounding in the repeated addition can't drop it.
                for (var x = -0.12f; x < 0.13f; x += 0.048f)
                    m[Coats.Flesh * m.Dice.Range(1, 2f)].Rod((x, 0, 0), (x, 0.15, 0), 0.01f);
                break;
            case 2:
                m[Coats.Iron].Box((0, 0.015, 0), (0.14, 0.03, 0.2), 0.01f).Box((0, 0.12, 0.03), (0.11, 0.01, 0.11));
                m[Coats.Iron]
                    .Tube(Curves.Through([(0, 0, -0.07), (0, 0.16, -0.1), (0, 0.26, 0)]), 0.018f, sides: 5)
                    .Rod((0, 0.16, 0.04), (0, 0.37, -0.04), 0.018f, 8);
                break;
            default:
                m[glass].Cylinder(default, (0, 0.24, 0), 0.085f, sides: 10);
                m[Coats.Rust].Cylinder((0, 0.24, 0), (0, 0.265, 0), 0.09f, sides: 10);
                // The label's face is at 0.087, just proud of the jar's radius of 0.085, or the
                // glass would hide it.
                m[Coats.Paper].Box((0, 0.11, 0.082), (0.08, 0.06, 0.01));
                break;
        }
    }

    /// <summary>
    /// Either a toolbox, four times in ten, or a spanner beside a roll of tape. It rests on y = 0
    /// like Glassware and has the same shape of method, so it can serve as a Bench's clutter.
    /// </summary>
    public static void Tools(ModelBuilder m)
    {
        if (m.Dice.Happens(0.4f))
            m[Coats.Oxide].Box((0, 0.08, 0), (0.42, 0.16, 0.2), 0.015f).Box((0, 0.18, 0), (0.16, 0.02, 0.02));
        else
            m[Coats.Aluminium]
                .Box((0, 0.01, 0), (0.28, 0.012, 0.03))
                .Torus((0.16, 0.01, 0), (0, 1, 0), 0.03f, 0.01f, 8, 4)
                .Torus((-0.05, 0.03, 0.16), (0, 1, 0), 0.07f, 0.03f, 10, 5);
    }

    /// <summary>A lit column of brine with a specimen in it. One that is not dead turns its head to follow her.</summary>
    public static Prop Tank(Species specimen, float scale, bool alive = false) =>
        m =>
        {
            // Comes first and also gives the tank its only solid shape; the brine added below is
            // for the eye alone.
            TankEnds(m);
            // The profile is pairs of radius and height, measured from the foot's top at 0.6. The
            // brine therefore ends at 2.22, short of the cap at 2.4.
            m[Murk].Lathe((0, 0.6, 0), [(0.62, 0), (0.62, 1.62), (0, 1.62)], sides: 16);
            m[Materials.Unlit, Brine * 0.35f].Cylinder((0, 0.6, 0), (0, 0.61, 0), 0.56f, sides: 16);
            // Stands at z 0.75, outside the brine's radius of 0.62, so the green light falls on
            // the floor and on whoever stands in front.
            m.Shine((0, 1.1, 0.75), Brine, range: 4, intensity: 0.9f);
            // The specimen is a scene object of its own and not part of the mesh, since a live one
            // has to animate and turn its head.
            m.Fixture(
                "Specimen",
                (0, 1.45, 0.42),
                holder => Exhibits.Preserve(holder, specimen, scale, alive),
                (-78, 0, 0)
            );
        };

    /// <summary>
    /// The same ends as Tank, with a ring of jagged glass between them and a spill leading away
    /// from the open side.
    /// </summary>
    public static void BrokenTank(ModelBuilder m)
    {
        TankEnds(m);
        // Ten shards, at yaws 70 to 286. The 144 degrees left over face +z, which is where the oil
        // and the tracks are put.
        for (var yaw = 70; yaw < 300; yaw += 24)
            using (m.At((0, 0.6, 0), yaw))
                m[Murk]
                    .Polygon((-0.13, 0, 0.61), (0.13, 0, 0.61), (m.Dice.Spread(0.13f), m.Dice.Range(0.3f, 1.5f), 0.61));
        m.Put(Stains.Oil(2.6f), (0, 0, 1.1));
        // Raised by 0.005 so that the tracks don't share a plane with the oil and flicker against
        // it.
        m.Put(Stains.Tracks(0.24f, 6), (0, 0.005, 1.4), 15);
    }

    /// <summary>A steel table on castors, along z.</summary>
    public static void Trolley(ModelBuilder m)
    {
        m[Coats.Aluminium].Box((0, 0.82, 0), (0.72, 0.05, 2), 0.015f).Box((0, 0.25, 0), (0.6, 0.02, 1.6));
        // Only the legs and castors at +x are written out; BothSides supplies those at -x. A
        // castor's radius equals its height of 0.06, so it just touches the floor.
        m.BothSides(() =>
        {
            foreach (var z in (float[])[-0.8f, 0.8f])
                m[Coats.Grey]
                    .Rod((0.3, 0.1, z), (0.3, 0.8, z), 0.018f)
                    .Cylinder((0.28, 0.06, z), (0.32, 0.06, z), 0.06f, sides: 8);
        });
        // One box from the floor to 0.84 stands for the whole trolley, so the space between the
        // legs is closed too.
        m.Solid(Layer.Metal, (0, 0.42, 0), (0.72, 0.84, 2));
    }

    public static void LadenTrolley(ModelBuilder m)
    {
        Trolley(m);
        // The table's top is at 0.845, so the body is sunk by 0.015 and no gap shows under it. The
        // blood goes on the floor, not on the table.
        m.Put(Remains.Shrouded, (0, 0.83, 0), scale: 0.85f);
        m.Put(Stains.Blood(1.6f), (0.2, 0, 0.2));
    }

    /// <summary>A stained curtain along x, on a rail.</summary>
    public static Prop Curtain(float width) =>
        m =>
        {
            m[Coats.Aluminium]
                .Rod((-width / 2, 2.3, 0), (width / 2, 2.3, 0), 0.012f)
                .Rod((width / 2, 2.3, 0), (width / 2, 3.1, 0), 0.01f);
            // A grid of 36 by 3, placed by a function of u along the rail and v down the cloth.
            // The folds depend on u * width, so one takes about 0.33 at any width; a curtain 2
            // wide has six, with six columns to each. Their depth grows from 0.024 at the rail to
            // 0.084 at the hem, and the noise makes the hem uneven. A much wider curtain needs
            // more columns to keep its folds.
            m[Coats.Cloth(0x8EA498)]
                .Sheet(
                    36,
                    3,
                    (u, v) =>
                        (
                            (u - 0.5) * width,
                            2.28 - v * (1.85 + 0.15 * Noise.Value(u * 9)),
                            0.06 * MathF.Sin(u * width * 19) * (0.4 + v)
                        )
                );
            m.Put(Fixtures.OnWall(Stains.Blood(1.1f)), (m.Dice.Spread(0.3f), 1.2, 0.06));
        };

    public static void DripStand(ModelBuilder m)
    {
        m[Coats.Aluminium]
            .Rod(default, (0, 1.85, 0), 0.012f)
            .Rod((-0.15, 1.85, 0), (0.15, 1.85, 0), 0.008f)
            .Lathe(default, [(0.22, 0), (0.02, 0.07)], sides: 5);
        m[Coats.Flesh]
            .Box((0.13, 1.7, 0), (0.11, 0.2, 0.04), 0.018f)
            .Tube(Curves.Sagging((0.13, 1.6, 0), (0.5, 0.5, 0.2), 0.4f), 0.004f, sides: 3);
    }

    /// <summary>A cabinet of tape reels and lamps.</summary>
    public static void Mainframe(ModelBuilder m)
    {
        // The front face is at z 0.3, and the panels, reels, lamps and slots are all set from it;
        // a change of depth must move them too.
        m.Block(Coats.Navy, (0, 0.95, 0), (0.85, 1.9, 0.6), 0.015f);
        m[Coats.Rubber].Box((0, 1.48, 0.3), (0.74, 0.62, 0.02)).Box((0, 0.98, 0.3), (0.74, 0.24, 0.02));
        m.BothSides(() =>
            m[Coats.Aluminium]
                .Torus((0.18, 1.52, 0.32), (0, 0, 1), 0.12f, 0.025f, 14, 4)
                .Cylinder((0.18, 1.52, 0.3), (0.18, 1.52, 0.34), 0.04f, sides: 6)
        );
        // Two rows of eight. The division is between whole numbers and picks the row: lamp 11 is
        // column 3 of row 1, at x -0.045 and y 1.03. The dark colour is listed twice to make unlit
        // lamps likelier.
        for (var lamp = 0; lamp < 16; lamp++)
            m[Materials.Unlit, m.Dice.Pick([0x281410, 0x281410, 0xD85030, 0xD8A840])]
                .Box((lamp % 8 * 0.085 - 0.3, 0.93 + lamp / 8 * 0.1, 0.312), (0.028, 0.028, 0.01));
        for (var y = 0.15f; y < 0.7f; y += 0.07f)
            m[Coats.Rubber].Box((0, y, 0.3), (0.66, 0.02, 0.01));
    }

    /// <summary>A wall of screens that show the places she has been, for what they are worth.</summary>
    public static void Monitors(ModelBuilder m)
    {
        m.Block(Coats.Iron, (0, 0.42, 0), (2.1, 0.84, 0.6), 0.01f);
        // Three rows of four. Set 6 is column 2 of row 1, at x 0.255 and y 1.49. The steps of 0.51
        // and 0.43 leave 0.02 between cabinets.
        for (var set = 0; set < 12; set++)
        {
            // Ends with each pass of the loop, so sets are placed from the wall's origin and not
            // from the set before.
            using var _ = m.At((set % 4 * 0.51 - 0.765, 1.06 + set / 4 * 0.43, 0));
            m[Coats.Grey * 0.7f].Box(default, (0.49, 0.41, 0.48), 0.02f);
            // One brightness for the whole set, of which 0.1 looks almost switched off. Each of
            // the ten bars then varies it, which gives the banded picture.
            var glow = Colour.Hex(0x7C9CA4) * m.Dice.Pick([0.1f, 0.55f, 0.7f, 0.85f]);
            for (var line = 0; line < 10; line++)
                m[Materials.Unlit, glow * m.Dice.Range(0.55f, 1)]
                    .Box((0, line * 0.03 - 0.135, 0.24), (0.39, 0.027, 0.01));
        }
        m.Shine((0, 1.5, 0.9), Colour.Hex(0x88B0C8), range: 5, intensity: 0.8f);
    }

    /// <summary>A straw-lined tray of eggs along x, under a heat lamp.</summary>
    public static void Incubator(ModelBuilder m)
    {
        m.Block(Coats.Grey * 0.8f, (0, 0.38, 0), (2, 0.76, 0.9), 0.02f);
        m[Coats.Thatch].Box((0, 0.77, 0), (1.86, 0.06, 0.76), 0.02f);
        for (var egg = 0; egg < 10; egg++)
        {
            // Two rows of five, each egg leaning its own way. At y 0.78 the base is sunk 0.02 into
            // the straw, whose top is at 0.8.
            using var _ = m.At((egg % 5 * 0.36 - 0.72, 0.78, egg / 5 * 0.36 - 0.18), m.Dice.Direction() * 16);
            Xy[] shell = [(0, 0), (0.08, 0.03), (0.105, 0.13), (0.085, 0.23), (0.04, 0.29), (0, 0.3)];
            m[Coats.Bone * m.Dice.Range(0.8f, 1.1f)]
                .Lathe(default, m.Dice.Happens(0.4f) ? [.. shell[..3], (0.095, 0.13), (0, 0.03)] : shell, sides: 9);
        }
        m.BothSides(() => m[Coats.Iron].Rod((0.95, 0.76, 0), (0.95, 1.75, 0), 0.018f));
        m[Coats.Iron].Extrude([(-0.3, 1.68), (0.3, 1.68), (0.1, 1.84), (-0.1, 1.84)], 1.95f);
        m[Materials.WarningLamp].Cylinder((-0.8, 1.66, 0), (0.8, 1.66, 0), 0.02f, sides: 6);
        // Hung below the tube at 1.66, between it and the eggs, so that the red light reaches the
        // tray.
        m.Shine((0, 1.4, 0), Colour.Hex(0xFF6030), range: 3.6f, intensity: 1.1f);
    }

    /// <summary>A stand for one precious thing, which lies a metre up.</summary>
    public static void Plinth(ModelBuilder m)
    {
        m.Block(Coats.Iron, (0, 0.48, 0), (1.3, 0.96, 0.9), 0.03f);
        // The cloth runs from 0.955 to 0.995: sunk into the block, whose top is at 0.96, and
        // ending at the height where the exhibit should be put.
        m[Coats.RedCloth * 0.6f].Box((0, 0.975, 0), (1.16, 0.04, 0.76), 0.015f);
        m.Put(Signs.Stencil("PROTÓTIPO", 0.9f, 0.18f, Signs.Yellow), (0, 0.7, 0.44));
    }

    /// <summary>A collar on a foot, which holds a hilt upright, and its cable.</summary>
    public static void BladeSocket(ModelBuilder m)
    {
        m[Coats.Iron]
            .Cylinder((0, 0, 0), (0, 0.012, 0), 0.075f, sides: 12)
            .Cylinder((0, 0.012, 0), (0, 0.085, 0), 0.034f, 0.03f, sides: 10);
        // A paler lip that ends at 0.092, the height at which a hilt meets the collar.
        m[Coats.Iron * 1.5f].Cylinder((0, 0.085, 0), (0, 0.092, 0), 0.033f, sides: 10);
        m[Coats.Iron * 0.45f]
            .Tube([(0.03, 0.03, 0), (0.12, 0.012, 0.04), (0.3, 0.012, 0.1), (0.5, 0.012, 0.28)], 0.006f, sides: 5);
    }

    /// <summary>What is left of a side of beef, on a chain.</summary>
    public static void Feed(ModelBuilder m)
    {
        // The origin is where the chain is fixed, and everything hangs below it. The spine starts
        // at -0.9, above the chain's end at -1, so the two overlap.
        m[Coats.Iron].Rod(default, (0, -1, 0), 0.012f, sides: 4);
        m[Coats.Bone * 0.7f]
            .Tube([(0, -0.9, 0), (0.04, -1.2, -0.03), (0, -1.6, -0.16), (0.02, -2.25, -0.14)], 0.025f, sides: 5);
        m[Coats.Flesh * 0.8f]
            .Sphere((0.03, -1.35, -0.03), (0.17, 0.3, 0.15), sides: 12, lumps: 0.3f)
            .Sphere((0, -1.85, -0.14), (0.21, 0.42, 0.07), sides: 12, lumps: 0.45f);
        // Seven pairs of ribs, from -2.15 up to -1.64. The lambda reads y, and C# shares a for
        // variable between passes, so it has to be run before y moves on.
        for (var y = -2.15f; y < -1.6f; y += 0.085f)
            m.BothSides(() =>
                m[Coats.Bone * m.Dice.Range(0.4f, 0.7f)]
                    .Tube(
                        Curves.Through(
                            [(0, y, -0.14), (0.22, y - 0.03, -0.04), (0.17, y - 0.1, m.Dice.Range(0.04f, 0.22f))],
                            3
                        ),
                        0.016f,
                        0.008f,
                        sides: 4
                    )
            );
    }

    /// <summary>
    /// The foot, cap, pipes and label common to both tanks. The foot's top at 0.6 is where they
    /// start their glass, so the two heights must agree.
    /// </summary>
    private static void TankEnds(ModelBuilder m)
    {
        m[Coats.Iron]
            .Lathe(default, [(0.74, 0), (0.74, 0.45), (0.66, 0.6), (0, 0.6)])
            .Lathe((0, 2.4, 0), [(0, 0), (0.68, 0), (0.68, 0.2), (0.2, 0.36), (0.12, 1.2)]);
        // These pipes stand 0.67 from the axis, clear of the glass at 0.62, and run 0.1 into both
        // foot and cap.
        m.BothSides(() => m[Coats.Rust].Rod((0.6, 0.5, -0.3), (0.6, 2.5, -0.3), 0.03f));
        m[Coats.Paper].Box((0, 0.3, 0.735), (0.24, 0.13, 0.02));
        // A full column from the floor to 2.6, so a broken tank blocks the way as much as a whole
        // one, even on its open side.
        m.SolidColumn(Layer.Metal, default, 0.7f, 2.6f);
    }
}
