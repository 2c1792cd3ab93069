/*
 * Furnishes one small room by giving a plan a delegate that runs four building steps, from the
 * shell to the stores. The steps do not call each other and meet only in shared coordinates: the
 * floor is at y 0 and z runs from Back, the closed end, to Front, where the door is. The shell
 * follows the constants, but much of the furniture stands at literal positions. Pick-ups are
 * listed apart from the model, so one that rests on a crate or the desk has to be moved together
 * with it.
 */
namespace Skorvald.Content.Interiors;

/// <summary>Field post four: containers cut into one room, whose keeper barred every opening and counted the nights.</summary>
public static class Refuge
{
    private const float Side = 2;
    private const float Back = -4.2f;
    private const float Front = 4.6f;
    private const float Height = 2.45f;
    private const float DoorX = 0.4f;

    public static readonly Vector3 Cot = new(-1.47f, 0, 0.12f);

    private static readonly Coat Steel = Coats.Paint(0x77857C);
    /// <summary>
    /// A point on the desk's top, not on the floor. The finds in Plan read it while the class is
    /// being initialised, and static initialisers run in textual order, so below Plan it would
    /// still be (0, 0, 0) when they need it.
    /// </summary>
    private static readonly Vector3 Desk = new(1.5f, Furniture.TableHeight, -2.6f);

    /// <summary>
    /// Office reads Plan.Origin, so the model delegate can run only after this initialiser has
    /// finished and Plan has been set.
    /// </summary>
    public static InteriorPlan Plan { get; } =
        new(Interior.Refuge, "Refuge", new(-251.4f, 0.015f, 48.5f))
        {
            Model = new(m =>
            {
                Shell(m);
                SickBay(m);
                Office(m);
                Stocks(m);
            })
            {
                Occlusion = 1.2f,
                LargestFace = 0.5f,
            },
            Door = new(DoorX, 0, Front, 180),
            Extent = ((-Side, 0, Back), (Side, Height, Front)),
            DoorSound = IndoorSounds.SteelDoor,
            Ambient = new(0.12f, 0.14f, 0.17f),
            Finds =
            [
                new(Tapes.FieldPost, Desk + new Vector3(-0.15f, 0, -0.5f), new(0, 25, 0)),
                new(Supplies.HealingKit, new(-1.6f, 0.6f, 2.5f), new(0, 260, 0)),
                new(Firearms.Pistol.Ammunition, Desk + new Vector3(-0.1f, 0, 0.55f)),
            ],
        };

    private static void Shell(ModelBuilder m)
    {
        m.Deck(Coats.GreyPlanks, (-Side - 0.2, Back - 0.2), (Side + 0.2, Front + 0.2));
        m.Deck(Steel * 0.8f, (-Side - 0.2, Back - 0.2), (Side + 0.2, Front + 0.2), top: Height + 0.3f);
        // Three walls stand 0.1 outside the room's lines, which leaves 0.05 between the face of a
        // 0.1 thick wall and the corrugated sheet. The door wall is only 0.05 out, so its face
        // falls on Front, where Plan.Door stands.
        m.Enclosure(
            new(Steel, 0.1f) { Trim = Coats.Teal },
            (-Side - 0.1, Back - 0.1),
            (Side + 0.1, Front + 0.05),
            Height,
            north: [Aperture.Door(DoorX, Filling.SteelDoor, height: 2.1f)]
        );
        m[Steel].Corrugated((0, Height / 2, Back), 2 * Side, Height, 0.42f, 0.07f);
        m.BothSides(() =>
        {
            using (m.At((Side, Height / 2, (Back + Front) / 2), 90))
                m[Steel].Corrugated(default, Front - Back, Height, 0.42f, 0.07f);
            foreach (var z in (float[])[-2.6f, 1.9f])
                m.Put(Vent, (Side - 0.05, 2.02, z), 270);
        });
        // Six ribs, from -3.5 to 3.75; the next would be at 5.2, past Front.
        for (var z = Back + 0.7f; z < Front; z += 1.45f)
            m[Coats.Rust].Box((0, Height - 0.05, z), (2 * Side, 0.1, 0.09));

        // The wall that stood between the two containers was cut out with a torch.
        m[Coats.Rust]
            .Box((0, Height - 0.1, 0.2), (0.12, 0.2, Front - Back))
            .Box((0, 0.003, 0.2), (0.16, 0.006, Front - Back));
        m[Coats.Rubber]
            .Tube(Curves.Sagging((0.1, Height - 0.15, -2), (0.1, Height - 0.15, 3.6), 0.16f), 0.008f, sides: 4);
        m.Put(Bulbs.Pendant(Bulbs.Dying, drop: 0.3f, range: 5), (0.5, Height, 3.1));

        m.Put(Signs.Daubed("NÃO ABRA\nSE BATEREM", 1.1f, 0.6f), (-0.9, 1.55, Front - 0.01), 180);
        // The floor seam reaches up to 0.006, so marks any lower than that would vanish where they
        // cross it.
        m.Put(Stains.DragMarks(3.6f), (-0.3, 0.008, 2.6), 200);
        m[Coats.DarkTimber].Beam((1.35, 0, Front - 0.45), (1.3, 1.9, Front - 0.06), 0.14f, 0.07f);
    }

    /// <summary>A slot of daylight behind welded bars.</summary>
    private static void Vent(ModelBuilder m)
    {
        m[Coats.Rust].Box(default, (0.74, 0.34, 0.05));
        m[Materials.Unlit, 0x5C7080].Box((0, 0, 0.02), (0.62, 0.22, 0.02));
        // Five bars, from -0.24 to 0.24. The limit lies half a step past the last one, so rounding
        // in the summed floats cannot add or lose a bar.
        for (var x = -0.24f; x < 0.3f; x += 0.12f)
            m[Coats.Iron].Rod((x, -0.2, 0.05), (x + m.Dice.Spread(0.03f), 0.2, 0.05), 0.012f, sides: 4);
        m.Shine((0, -0.1, 0.45), new(0.5f, 0.66f, 0.9f), range: 3, intensity: 0.22f);
    }

    private static void SickBay(ModelBuilder m)
    {
        m.Put(Furniture.Cot, Cot + Vector3.UnitZ * 0.25f);
        m[Coats.ArmyCanvas].Box(Cot + new Vector3(0, 0.53f, -0.52f), (0.6, 0.24, 0.4), (25, 0, 0), 0.1f);
        m.Put(Stains.Blood(0.9f), (-1, 0.008, 0.5));
        m.Put(Stores.Crate(0.45f, 0.55f, 0.45f), (-0.8, 0, -1.15), 12);
        m.Put(Lamps.Lantern, (-0.8, 0.55, -1.15));
        m.Put(Stores.Bucket, (-1.65, 0, 1.7));
        // Integer division picks the row and the remainder the column, five groups to a row: group
        // 13 falls in row 2, column 3, at y 1.25 and z 0.32. Fourteen groups of five strokes make
        // 70 nights.
        for (var week = 0; week < 14; week++)
            m.Put(Tally, (-Side + 0.04, 1.65 - week / 5 * 0.2, week % 5 * 0.24 - 0.4), (0, 90, m.Dice.Spread(6)));
        m.Put(Furniture.Bunk, (1.45, 0, 0.1));
        m.Put(Clutter.Backpack, (1.45, 0.5, 0.6), 250);
        m.Cable((-Side, 2, -1.9), (0, 2.25, -1.9), 0.08f, 0.005f);
        m[Coats.Linen * 0.7f]
            .Sheet(10, 3, (u, v) => (-1.9 + 0.8 * u, 2 + 0.08 * u - 1.5 * v, -1.9 + 0.05 * MathF.Sin(u * 19)));
    }

    private static void Tally(ModelBuilder m)
    {
        for (var night = 0; night < 4; night++)
            m[Coats.Rubber]
                .Box((night * 0.035 - 0.05, m.Dice.Spread(0.008f), 0), (0.007, 0.12, 0.002), (0, 0, m.Dice.Spread(6)));
        m[Coats.Rubber].Box(default, (0.18, 0.007, 0.002), (0, 0, 24));
    }

    private static void Office(ModelBuilder m)
    {
        // The landmark is a world position; taking off the plan's origin gives the room's own
        // coordinates.
        var shelf = Landmarks.TapePlayer - Plan.Origin;
        // The board's top is level with the landmark, but its depth is set from Back. Books and
        // tins use the landmark's own z, which therefore has to stay over the board, between -4.18
        // and -3.78.
        m[Coats.Timber].Box((shelf.X, shelf.Y - 0.015, Back + 0.22), (1.7, 0.03, 0.4));
        m.Solid(Layer.Madera, (shelf.X, shelf.Y - 0.015, Back + 0.22), (1.7, 0.03, 0.4));
        foreach (var x in (float[])[-0.7f, 0.7f])
            m[Coats.Iron]
                .Beam(
                    (shelf.X + x, shelf.Y - 0.35, Back + 0.03),
                    (shelf.X + x, shelf.Y - 0.03, Back + 0.36),
                    0.02f,
                    0.02f
                );
        m.Put(Clutter.Books, shelf + new Vector3(-0.55f, 0, -0.05f));
        m.Put(Clutter.Tins, shelf + new Vector3(0.55f, 0, -0.05f));
        m.Put(Lamps.Bulkhead, (shelf.X, 2.1, Back + 0.03));
        m.Put(Stores.ArmyCases, (-0.9, 0, Back + 0.5));

        m.Put(Furniture.Table(), Desk.Flat, 270);
        m.Put(Clutter.RadioSet, Desk + new Vector3(0.2f, 0, 0), 270);
        m.Put(Clutter.Papers, (0.5, 0.005, -2.2));
        m.Put(Furniture.FallenChair, (0.55, 0, -3.1), 110);
        m.Put(
            Signs.Board("POSTO 4 · RAÇÃO SEMANAL\n40 CABEÇAS DE GADO\nNÃO DESÇA DO CAMINHÃO", 1, 0.6f),
            (Side - 0.07, 1.5, -3.3),
            270
        );
    }

    private static void Stocks(ModelBuilder m)
    {
        // The healing kit in Plan lies at y 0.6, the height of this crate.
        m.Put(Stores.Crate(0.7f, 0.6f, 0.7f), (-1.55, 0, 2.5), 4);
        m.Put(Furniture.Shelves(), (-1.72, 0, 3.75), 90);
        foreach (var z in (float[])[1.5f, 1.95f])
            m.Put(Furniture.Locker, (1.7, 0, z), 270);
        m.Put(Stores.Jerrycan, (1.72, 0, 3.9), 80);
        m.Put(Stores.GasBottle, (1.7, 0, -1.3));
        m.Put(Keepsakes.Dominoes, (1.5, 0, 3));
    }
}
