/*
 * Draws doors, windows, vents, bars and wreckage by adding coated shapes to a ModelBuilder. In the
 * wall pieces z grows out of the wall into the room, and small steps in z decide which layer shows
 * in front. Some are centred on their origin while others stand on the floor or, like Cavein, hang
 * from the ceiling. OnWall adapts floor stains for use on a wall, and WatchedVent builds upon
 * TornVent. Only Bars adds a solid shape directly.
 */
namespace Skorvald.Content.Interiors;

/// <summary>What is built into the colony. A thing for a wall has that wall behind its origin.</summary>
public static class Fixtures
{
    /// <summary>
    /// Unlit, so the night outside looks the same however the room is lit.
    /// </summary>
    private static readonly Coat Moonlit = new(Materials.Unlit, 0x27384A);

    public static void FrontDoors(ModelBuilder m)
    {
        m[Coats.Iron].Box((0, 1.25, 0.02), (2.5, 2.5, 0.06));
        // The offset is half the leaf's 1.12 plus 0.01, so the two mirrored leaves meet with a gap
        // of 0.02.
        m.BothSides(() => m.Put(leaf => Joinery.SteelDoor(leaf, Coats.Teal, 1.12f, 2.36f), (-0.57, 0, 0.06)));
    }

    /// <summary>A barred window with the night and the creepers behind it, centred on its origin.</summary>
    public static Prop Window(float width = 1.6f, float height = 1.3f) =>
        m =>
        {
            m[Coats.Iron]
                .Box((0, 0, 0.01), (width + 0.14, height + 0.14, 0.04))
                .Box((0, -height / 2 - 0.06, 0.07), (width + 0.24, 0.05, 0.16));
            // Two rows of three. At the default size the columns lie at -0.53, 0 and 0.53 and the
            // rows at -0.325 and 0.325. Each pane is 0.04 short of its share, and the iron behind
            // shows through as glazing bars.
            for (var pane = 0; pane < 6; pane++)
                m[Moonlit * m.Dice.Range(0.55f, 1.2f)]
                    .Box(
                        ((pane % 3 - 1) * width / 3, (pane / 3 - 0.5) * height / 2, 0.03),
                        (width / 3 - 0.04, height / 2 - 0.04, 0.01)
                    );
            // Bars 0.2 apart, starting 0.1 from the edge: eight of them for a width of 1.6.
            for (var x = 0.1f - width / 2; x < width / 2; x += 0.2f)
                m[Coats.Iron].Rod((x, -height / 2, 0.1), (x, height / 2, 0.1), 0.011f, sides: 4);
            m.Put(Overgrowth.Creepers(width * 0.7f, height * 1.3f), (m.Dice.Spread(0.3f), height / 2 + 0.2, 0.12), 180);
        };

    /// <summary>An air shaft whose grille has been pushed out from the inside.</summary>
    public static void TornVent(ModelBuilder m)
    {
        m[Coats.Grey].Box((0, 0, 0.01), (0.86, 0.62, 0.05), 0.01f);
        // Its face is at 0.04, just in front of the frame's at 0.035, or the frame would cover it.
        m[Coats.Darkness].Box((0, 0, 0.035), (0.74, 0.5, 0.01));
        m.Put(OnWall(Stains.DragMarks(1.5f)), (0, -0.9, 0));
        // Moves the origin to the opening's lower left corner, where the grille still hangs, and
        // tilts it. This holds until the method returns, so anything meant for the wall must be
        // drawn above this line.
        using var _ = m.At((-0.37, -0.25, 0.06), (12, 0, -58));
        for (var slat = 0; slat < 6; slat++)
            m[Coats.Grey].Box((0.37, slat * 0.09, 0), (0.74, 0.035, 0.012), (30, 0, m.Dice.Spread(5)));
        m[Coats.Grey].Box((0, 0.22, 0), (0.03, 0.52, 0.02)).Box((0.74, 0.22, 0), (0.03, 0.52, 0.02));
    }

    /// <summary>The same, with something looking out of it.</summary>
    public static void WatchedVent(ModelBuilder m)
    {
        TornVent(m);
        // TornVent's tilted frame ended with its return, so this is placed from the wall again.
        // The depth of 0.045 is just in front of the dark plate.
        m.Fixture("Eyes", (0.1, 0.03, 0.045), Lurker.AddTo);
    }

    public static void Loudspeaker(ModelBuilder m)
    {
        m[Coats.Iron].Box((0, 0, 0.06), (0.08, 0.14, 0.12));
        m[Coats.Grey]
            .Lathe(
                (0, 0, 0.08),
                (0, -0.4, 1),
                [(0, 0), (0.06, 0), (0.05, 0.14), (0.1, 0.3), (0.2, 0.38), (0.18, 0.38), (0, 0.16)],
                sides: 12
            );
    }

    public static void Noticeboard(ModelBuilder m)
    {
        m[Coats.DarkTimber].Box((0, 0, 0.015), (1.5, 0.95, 0.03), 0.008f);
        m[Materials.Matt, 0x6A5438].Box((0, 0, 0.025), (1.4, 0.85, 0.02));
        // Five sheets below and four above. Each lies 0.001 further out than the one before, so
        // crooked sheets that overlap don't share a plane.
        for (var i = 0; i < 9; i++)
            m[Coats.Paper * m.Dice.Range(0.6f, 1)]
                .Box(
                    (i % 5 * 0.27 - 0.54, i / 5 * 0.36 - 0.18 + m.Dice.Spread(0.06f), 0.037 + i * 0.001),
                    (0.2, 0.27, 0.001),
                    (0, 0, m.Dice.Spread(9))
                );
    }

    public static void Radiator(ModelBuilder m)
    {
        // Eleven fins from -0.4 to 0.4, held off the wall by 0.035. Height is measured from the
        // floor here, and the pipe runs down to it.
        for (var fin = 0; fin < 11; fin++)
            m[Coats.Cream * 0.7f].Box((fin * 0.08 - 0.4, 0.48, 0.1), (0.05, 0.62, 0.13), 0.02f);
        m[Coats.Rust].Rod((-0.5, 0.22, 0.1), (0.5, 0.22, 0.1), 0.02f).Rod((0.5, 0, 0.1), (0.5, 0.22, 0.1), 0.02f);
    }

    /// <summary>A hole in the ceiling, with its wires hanging out and its plaster on the floor so far below.</summary>
    public static Prop Cavein(float height = 3.1f) =>
        m =>
        {
            // The origin is at the ceiling, so height must be the room's own: at 3.1 the plaster
            // lies at -3.07, and a wrong value would leave it floating or buried.
            m[Coats.Darkness]
                .Slab(
                    [(-0.7, -0.3), (-0.2, -0.55), (0.3, -0.35), (0.75, -0.45), (0.6, 0.3), (0.1, 0.5), (-0.5, 0.4)],
                    0.02f
                );
            for (var wire = 0; wire < 5; wire++)
                m.Cable(
                    (m.Dice.Spread(0.5f), 0, m.Dice.Spread(0.3f)),
                    (m.Dice.Spread(0.6f), -m.Dice.Range(0.1f, 0.9f), m.Dice.Spread(0.4f)),
                    0.35f,
                    0.008f
                );
            for (var piece = 0; piece < 12; piece++)
                m[Coats.Whitewash * m.Dice.Range(0.5f, 0.8f)]
                    .Box(
                        (m.Dice.Spread(0.7f), 0.03 - height, m.Dice.Spread(0.6f)),
                        (m.Dice.Range(0.08f, 0.4f), 0.025, m.Dice.Range(0.08f, 0.25f)),
                        (m.Dice.Spread(12), m.Dice.Spread(90), 0)
                    );
        };

    /// <summary>A lift's folding gate, with its call button and the dial over it.</summary>
    public static void LiftGate(ModelBuilder m)
    {
        m[Coats.Darkness].Box((0, 1.15, 0.01), (2, 2.3, 0.02));
        m.BothSides(() =>
        {
            m[Coats.Ochre].Box((1.08, 1.2, 0.1), (0.18, 2.4, 0.2), 0.015f);
            // Five uprights a side, at 0.1 to 0.9. The slats of the first reach back to -0.1, past
            // the middle, so the two halves join into one lattice.
            for (var x = 0.1f; x < 1; x += 0.2f)
            {
                m[Coats.Aluminium * 0.7f].Box((x, 1.15, 0.12), (0.025, 2.3, 0.02));
                for (var y = 0.2f; y < 2.1f; y += 0.5f)
                    m[Coats.Grey]
                        .Rod((x - 0.2, y, 0.1), (x, y + 0.4, 0.1), 0.008f, 4)
                        .Rod((x, y, 0.1), (x - 0.2, y + 0.4, 0.1), 0.008f, 4);
            }
        });
        m[Coats.Ochre].Box((0, 2.4, 0.1), (2.36, 0.2, 0.22), 0.015f);
        m[Coats.Iron].Box((-1.35, 1.3, 0.04), (0.16, 0.3, 0.08), 0.01f);
        m[Materials.Bulb].Sphere((-1.35, 1.3, 0.08), 0.025f, sides: 8);
    }

    /// <summary>A run of bars along x. Burst, they are bent wide in the middle.</summary>
    public static Prop Bars(float width, float height, bool burst = false) =>
        m =>
        {
            for (var x = 0.1f - width / 2; x < width / 2; x += 0.2f)
            {
                // How far a bar is pushed aside, and by half as much forward. It is 0.69 at x 0.1
                // and 0.45 at x 0.5, and reaches 0 from 1.25 outward. The sign sends each bar away
                // from the middle, so those at -0.1 and 0.1 end up about 1.58 apart.
                var bend = burst ? MathF.Max(0, 0.75f - MathF.Abs(x) * 0.6f) : 0;
                m[Coats.Rust * 0.7f]
                    .Tube(
                        Curves.Through(
                            [(x, 0, 0), (x + MathF.Sign(x) * bend, height * 0.45, bend * 0.5), (x, height, 0)],
                            burst ? 3 : 1
                        ),
                        0.022f,
                        sides: 5
                    );
            }
            m[Coats.Iron].Box((0, 0.06, 0), (width, 0.12, 0.09)).Box((0, height - 0.06, 0), (width, 0.12, 0.09));
            // Covers the full width whether burst or not, so bent bars still block the way.
            m.Solid(Layer.Metal, (0, height / 2, 0), (width, height, 0.08));
        };

    /// <summary>Furniture heaped against something behind it.</summary>
    public static void Barricade(ModelBuilder m)
    {
        // The table is tipped on its edge as the front of the heap and the rest is propped about
        // it by hand, so moving one piece may leave another hanging. The heap reaches from its
        // origin towards +z.
        m.Put(Furniture.Table(), (0, 0.43, 0.8), (-90, 0, 0));
        m.Put(Furniture.Locker, (-0.95, 0.25, 1.1), (0, 8, -88));
        m.Put(Furniture.Chair, (0.3, 1.3, 0.4), (150, 30, 0));
        m.Put(Furniture.Mattress, (-0.5, 0.9, 0.2), (72, 0, 8));
        m.Put(Furniture.FallenChair, (1.2, 0, 1), 50);
    }

    /// <summary>A door that has been torn off, lying on the floor.</summary>
    public static void FallenDoor(ModelBuilder m)
    {
        // Starts at z -1 and is tipped forward, so a leaf of 2.1 reaches to about 1.1 and lies
        // nearly centred. At 89 degrees and not 90, its far end is some 0.04 higher.
        m.Put(leaf => Joinery.WoodenDoor(leaf, Coats.Boards(0x46586C), 1.2f, 2.1f), (0, 0.05, -1), (89, 0, 0));
        m.Put(Stains.Claws(0.9f), (0, 0.08, 0.1), 20);
    }

    /// <summary>Stands one of the <see cref="Stains"/> up against a wall.</summary>
    public static Prop OnWall(Prop stain) => m => m.Put(stain, default, (90, 0, 0));
}
