/*
 * Assembles one large hall through a plan whose model delegate raises the shell and then fills
 * each area in turn. Seats, Planter, Trolley and DeadStripLight are props modelled round their own
 * origin, which Lounge and Fittings place several times; their dice rolls keep the copies from
 * looking alike. What is symmetrical about x = 0 is built once inside BothSides. Counter, Top and
 * the belt's height tie loose objects to the surfaces that carry them, and the finds in Plan rest
 * on some of the same surfaces.
 */
namespace Skorvald.Content.Interiors;

/// <summary>The airport's one hall, with the luggage of a flight that never left and the students' camp in the middle of it.</summary>
public static class Terminal
{
    private const float Side = 11;
    private const float Front = -7.6f;
    private const float Back = 8;
    private const float Height = 5;
    private const float Counter = 1.05f;

    private static readonly WallStyle Render = new(Coats.Plaster(0xBEC0B4), 0.3f)
    {
        Dado = Coats.Plaster(0x4E7078),
        DadoHeight = 1.2f,
        Trim = Coats.Aluminium,
    };

    /// <summary>
    /// The origin is a position taken from a cutscene, so changing that point moves the whole hall.
    /// </summary>
    public static InteriorPlan Plan { get; } =
        new(Interior.Airport, "Terminal", AeropuertoCutscene.TaisWalkPos)
        {
            Model = new(m =>
            {
                Shell(m);
                CheckIn(m);
                Lounge(m);
                Baggage(m);
                Fittings(m);
                Camp(m);
            })
            {
                Occlusion = 1.6f,
                LargestFace = 0.8f,
            },
            Door = new(0, 0, Front + 0.15f),
            Extent = ((-Side, 0, Front), (Side, Height, Back)),
            DoorSound = IndoorSounds.SteelDoor,
            Tone = IndoorSounds.Dripping,
            Ambient = new(0.25f, 0.28f, 0.29f),
            Finds =
            [
                new(Supplies.HealingKit, new(-5.2f, Counter, 5.6f), new(0, 170, 0)),
                new(Firearms.AssaultRifle.Ammunition, new(-2.6f, Counter, 5.6f), new(0, 20, 0)),
                new(Firearms.Shotgun.Ammunition, new(-7.8f, Counter, 5.6f)),
                new(Supplies.GrenadeBox, new(9.6f, 0.45f, 1.2f), new(0, 280, 0)),
            ],
        };

    private static void Shell(ModelBuilder m)
    {
        // A sill at 1.6 plus half of 2.4 puts the middle at 2.8, the height of the daylight below.
        // The first row gives windows at -8 and -4, and the copy that starts at 4 gives those at 4
        // and 8.
        var glazing = Aperture.Window(-8, Filling.Glass, 2.8f, 2.4f, 1.6f);
        m.FloorAndCeiling(new(Materials.Tile, 0x8C8E84), Coats.DarkConcrete, (-Side, Front), (Side, Back), Height);
        m.Enclosure(
            Render,
            (-Side, Front),
            (Side, Back),
            Height,
            south:
            [
                Aperture.Door(0, Filling.SteelDoor, 1.6f, 2.4f),
                .. glazing.Row(2, 4),
                .. (glazing with { At = 4 }).Row(2, 4),
            ],
            north: [Aperture.Door(5, Filling.RollerDoor, 2.6f, 2.6f)]
        );
        m.Joists(Coats.Concrete, (-Side, Front), (Side, Back), Height, 2.6f);
        m.BothSides(() =>
        {
            // Only the inner pair of windows carries a lamp, so four openings cost two lights.
            // Each has a range of 4.5 * 3.2 = 14.4, against a hall 15.6 deep.
            m.Put(Rooms.Daylight(2.8f, 2.4f, reach: 4.5f, strength: 1), (4, 2.8, Front));
            m.Put(Rooms.Daylight(2.8f, 2.4f, reach: 4.5f), (8, 2.8, Front));
            foreach (var z in (float[])[-2.6f, 2.6f])
                m.Block(Coats.Concrete, (5.6, Height / 2, z), (0.55, Height, 0.55), 0.04f);
        });
        m.Put(Signs.Board("SAÍDA", 0.9f, 0.3f, Signs.Chalk, Signs.Green), (0, 2.8, Front + 0.18));
        m.Put(Furniture.Locker, (-1.3, 0, Front + 0.5), 12);
        m.Put(Furniture.Desk, (1.9, 0, Front + 0.7), 170);

        // The forest has come in through the roof.
        m.Put(Rooms.Skylight(1.2f, Height, Coats.DarkConcrete), (-7.6, Height - 0.03, 0.2));
        // Skylight draws the hole, its rim and a glowing shaft but no lamp, so the light that
        // falls on the rubble has to be added here.
        m.Shine((-7.4, 3, 0.2), new(0.62f, 0.76f, 0.7f), range: 9, intensity: 0.8f);
        m.Put(Overgrowth.Creepers(2.2f, 3), (-7.8, Height, 1), 160);
        m.Put(Overgrowth.Creepers(4, 3.4f), (-Side + 0.25, Height, 0), 90);
        m.Stand(Clutter.Rubble(Coats.Concrete, 1.4f), (-7.6, 0.4));
        m.Scatter(Overgrowth.Weed, (-8, 0.4), 1.5f, 5);
        m.Stand(Stains.Puddle(2.4f), (-5.2, -0.4));
    }

    private static void CheckIn(ModelBuilder m)
    {
        const string Flights = "PARTIDAS\n412 CAPITAL CANCELADO\n207 LITORAL CANCELADO\n001 EVACUAÇÃO AGUARDE";
        foreach (var x in (float[])[-7.8f, -5.2f, -2.6f])
        {
            // The base ends at Counter - 0.04 and the 0.04 thick top brings it up to Counter
            // exactly. Three finds in Plan lie at that height, one on each desk, and repeat these
            // x positions.
            m.Block(Coats.Teal, (x, Counter / 2 - 0.02, 5.7), (1.7, Counter - 0.04, 0.6), 0.02f);
            m[Coats.Cream]
                .Box((x, Counter - 0.02, 5.68), (1.8, 0.04, 0.72), 0.01f)
                .Box((x, 0.7, 5.39), (1.7, 0.1, 0.02));
            m[Coats.Aluminium].Box((x + 1.25, 0.1, 5.7), (0.6, 0.2, 0.8), 0.02f);
        }

        m.Put(Signs.Board("LINHAS AÉREAS TAMBURIA", 6, 0.7f, Signs.Chalk, Signs.Blue), (-5.6, 3, Back - 0.18), 180);
        m.Put(Signs.Board(Flights, 3.2f, 1.4f, Signs.Yellow, Signs.Soot), (0.6, 2.9, Back - 0.18), (0, 180, 2));
        m.Put(Signs.Board("EMBARQUE", 2.2f, 0.42f, Signs.Soot, Signs.Yellow), (5, 3.1, Back - 0.18), 180);
        m.Put(Homeware.Clock(0.4f), (8.4, 3.3, Back - 0.16), 180);
        // A stain is modelled flat, so the pitch of 90 stands it upright. At Back - 0.06 it is
        // deeper than the wall's face at Back - 0.15, inside the opening of the roller door at x
        // 5.
        m.Put(Stains.Claws(1.8f), (5, 1.3, Back - 0.06), (90, 180, 0));
        m.Put(Furniture.FilingCabinet, (-9.9, 0, Back - 0.5), 180);
        m.Put(Remains.Skeleton, (-6, 0, 7), 80);
    }

    private static void Lounge(ModelBuilder m)
    {
        m.BothSides(() =>
        {
            // The backrests are on the -z side of Seats, so a yaw near 180 makes the rows face the
            // front windows.
            foreach (var z in (float[])[-5.2f, -3.6f])
                m.Put(Seats, (3.9, 0, z), 180 + m.Dice.Spread(6));
            m.Put(Seats, (8.2, 0, -4.6), 180 + m.Dice.Spread(20));
        });
        m.Put(Signs.Daubed("ESPERAMOS 11 DIAS", 3.6f, 0.6f, Signs.Soot), (Side - 0.15, 2, -3.6), 270);
        m.Scatter(Clutter.Papers, (0, -2), 6, 14);
        m.Scatter(Clutter.Litter, (0, 0), 7, 26);
        m.Scatter(Clutter.Suitcase, (-4, 3.4), 1.5f, 5);
    }

    /// <summary>Four moulded seats on a rail.</summary>
    private static void Seats(ModelBuilder m)
    {
        m[Coats.Iron].Box((0, 0.36, 0), (2.3, 0.06, 0.08));
        m.BothSides(() => m[Coats.Iron].Box((0.9, 0.18, 0), (0.05, 0.36, 0.05)).Box((0.9, 0.02, 0), (0.06, 0.04, 0.5)));
        // Four seats, at -0.87, -0.29, 0.29 and 0.87, each with its own roll for brightness.
        for (var x = -0.87f; x < 1; x += 0.58f)
            m[new Coat(Materials.Matt, 0xA85A2C) * m.Dice.Range(0.65f, 1)]
                .Box((x, 0.43, 0.02), (0.5, 0.06, 0.46), 0.028f)
                .Box((x, 0.68, -0.23), (0.5, 0.44, 0.05), (-12, 0, 0), 0.024f);
        // A single box up to 0.6 is solid for rail, legs and seats together; the backs rise above
        // it to about 0.9.
        m.Solid(Layer.Metal, (0, 0.3, 0), (2.3, 0.6, 0.5));
    }

    private static void Baggage(ModelBuilder m)
    {
        m.Block(Coats.Aluminium, (9.6, 0.2, 2), (1.4, 0.4, 7), 0.06f);
        // Seventeen slats from -1.2 to 5.2, each 0.38 long on a step of 0.4, so a gap of 0.02
        // shows between them. They lie on the plinth's top at 0.4 and end at 0.45.
        for (var z = -1.2f; z < 5.3f; z += 0.4f)
            m[Coats.Rubber].Box((9.6, 0.425, z), (1.15, 0.05, 0.38), 0.01f);
        // The cases stand on the slats at 0.45. None is near z 1.2, where the grenade box in Plan
        // lies on the same belt.
        foreach (var z in (float[])[-0.7f, 2.4f, 3.2f, 4.7f])
            m.Put(Clutter.Suitcase, (9.6, 0.45, z), m.Dice.Range(0f, 360));
        m.Put(Signs.Board("BAGAGEM", 2, 0.42f, Signs.Soot, Signs.Yellow), (Side - 0.18, 2.7, 2), 270);
        m.Put(Lamps.Beacon, (Side - 0.15, 2.1, 5), (0, 0, 90));
        m.Put(Stores.Crates, (8.6, 0, 6.9), 5);
    }

    private static void Camp(ModelBuilder m)
    {
        const float Top = Furniture.TableHeight;
        m.Put(Furniture.Table(), (0.4, 0, 4.4), 4);
        m.Put(Lamps.Lantern, (-0.15, Top, 4.3));
        m.Put(Clutter.Tins, (1, Top, 4.5));

        // Bruno's seismometer has drawn every step that the spinosaur took.
        m[Coats.Ochre].Box((0.45, Top + 0.05, 4.4), (0.5, 0.1, 0.34), 0.015f);
        // The drum touches the box's top at Top + 0.1. The paper falls from it with the square of
        // v while moving toward -z, and the Max holds it at 0.01 once it reaches the floor, so the
        // rest trails along the ground instead of passing through.
        m[Coats.Paper]
            .Cylinder((0.28, Top + 0.19, 4.4), (0.62, Top + 0.19, 4.4), 0.09f, sides: 12)
            .Sheet(1, 8, (u, v) => (0.32 + 0.26 * u, MathF.Max(0.01f, Top + 0.2f - 1.9f * v * v), 4.3 - 1.1 * v));

        foreach (var x in (float[])[-0.2f, 0.9f, 2])
            m.Put(Furniture.Mattress, (x, 0, 6.7), m.Dice.Spread(8));
        m.Put(Furniture.Chair, (-2.2, 0, 3.3), 140);
        m.Put(Clutter.Backpack, (2.2, 0, 4.9), 200);
        m.Put(Clutter.Backpack, (-1, 0, 5.2), 150);
        m.Put(Stores.GasBottle, (1.7, 0, 4.2));
        m.Put(Clutter.Pot, (2.1, 0, 3.8));
        m.Put(Signs.Daubed("LÍVIA\nESTAMOS AQUI", 1.7f, 0.75f, Signs.Red), (0.6, 1.65, Back - 0.15), 180);
    }

    private static void Fittings(ModelBuilder m)
    {
        foreach (var x in (float[])[-2.8f, 2.8f])
        foreach (var z in (float[])[-4.4f, -0.6f, 3.2f])
            m.Put(DeadStripLight, (x, Height, z), 90);
        foreach (var at in (Xy[])[(-4.7, 2.6), (4.7, -1.9), (6.4, 3.4), (-9.9, -6.5)])
            m.Stand(Planter, at);
        foreach (
            var (x, z, yaw) in ((float, float, float)[])[(-2.9f, -1.2f, 60), (3.3f, 0.6f, 200), (7.4f, -0.8f, 130)]
        )
            m.Put(Trolley, (x, 0, z), yaw);

        // The queue for the last flight is still roped off.
        for (var x = -8.6f; x < -3.5f; x += 1.6f)
        {
            // Four posts, at -8.6, -7, -5.4 and -3.8.
            m[Coats.Aluminium].Lathe((x, 0, 4.1), [(0.16, 0), (0.02, 0.04), (0.02, 0.92), (0.04, 0.95), (0, 1)], 8);
            // Each rope runs to the place of the next post. The last post, at -3.8, fails the test
            // against -4.5 and has no neighbour, so its rope ends on the floor at x -2.2.
            m[Coats.RedCloth]
                .Tube(Curves.Sagging((x, 0.9, 4.1), (x + 1.6, x < -4.5f ? 0.9 : 0.02, 4.1), 0.25f), 0.016f, sides: 4);
        }

        m.Put(Signs.Board("BEM-VINDO A TAMBURIA", 4.6f, 0.6f, Signs.Chalk, Signs.Green), (0, 3.85, 0.9), (0, 180, 4));
        // The rods start at 3.7, within the board's height. The tilt of 4 degrees lowers one end
        // by about 0.15, but its upper edge is still near 4.0, so neither rod hangs clear of the
        // board.
        m[Coats.Iron]
            .Rod((-2.1, 3.7, 0.9), (-2.1, Height, 0.9), 0.008f)
            .Rod((2.1, 3.7, 0.9), (2.1, Height, 0.9), 0.008f);
    }

    /// <summary>It hangs from the origin by two chains, or by one.</summary>
    private static void DeadStripLight(ModelBuilder m)
    {
        var isLoose = m.Dice.Happens(0.4f);
        m[Coats.Iron].Rod((-0.7, 0, 0), (-0.7, -0.9, 0), 0.007f, 4).Rod((0.7, 0, 0), (0.7, -0.9, 0), 0.007f, 4);
        // The frame's origin is the foot of the left chain, so a loose lamp swings about that
        // point and its far end, 1.4 away, drops by about 1.24. Both chains are drawn before this,
        // outside the turned frame, and the frame lasts until the method returns, so casing and
        // tubes tilt together.
        using var _ = m.At((-0.7, -0.9, 0), (0, 0, isLoose ? -62 : 0));
        m[Coats.Cream].Box((0.7, -0.03, 0), (1.6, 0.06, 0.24), 0.015f);
        m[Coats.Paper]
            .Rod((0, -0.08, 0.05), (1.4, -0.08, 0.05), 0.02f)
            .Rod((0, -0.08, -0.05), (1.4, -0.08, -0.05), 0.02f);
    }

    private static void Planter(ModelBuilder m)
    {
        m.Block(Coats.Concrete, (0, 0.25, 0), (0.8, 0.5, 0.8), 0.05f);
        m[Coats.Earth].Box((0, 0.5, 0), (0.66, 0.02, 0.66));
        m.Put(Overgrowth.Banana, (0, 0.5, 0), m.Dice.Range(0f, 360), 0.45f);
    }

    private static void Trolley(ModelBuilder m)
    {
        m.BothSides(() =>
        {
            // Half of the frame: the path begins and ends at x 0, so that it joins its mirror
            // image there.
            m[Coats.Aluminium]
                .Tube(
                    Curves.Elbowed(
                        [(0, 0.2, 0.55), (0.28, 0.2, 0.55), (0.28, 0.2, -0.4), (0.28, 1, -0.55), (0, 1, -0.55)],
                        0.08f
                    ),
                    0.018f,
                    sides: 5
                );
            foreach (var z in (float[])[-0.35f, 0.45f])
                m[Coats.Rubber].Cylinder((0.25, 0.09, z), (0.3, 0.09, z), 0.09f, sides: 8);
        });
        m[Coats.Iron].Box((0, 0.2, 0.07), (0.54, 0.02, 0.9));
        m.Put(Clutter.Suitcase, (0, 0.21, 0.1), 85);
        m.Put(Clutter.Carton, (0, 0.21, -0.3), 10);
        m.Solid(Layer.Metal, (0, 0.35, 0), (0.6, 0.7, 1.1));
    }
}
