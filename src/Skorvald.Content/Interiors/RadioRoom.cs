/*
 * Lays out the relay station's interior and publishes it as Plan. The model is drawn by four
 * methods on one builder: Shell for the structure, Transmitters and Operations for the main room,
 * and BunkRoom for the space west of the partition. Positions are measured from the plan's origin,
 * which InteriorPlan adds when it places them in the world. Console and MapTable anchor the desks,
 * the sets and several finds, so moving one of them carries its neighbours along.
 */
namespace Skorvald.Content.Interiors;

/// <summary>The relay station's blockhouse: racks that still hum, and a bunk room that something came into from above.</summary>
public static class RadioRoom
{
    /// <summary>
    /// These are the lines on which the walls are centred, not their inner faces. Partition divides
    /// the bunk room, at lower x, from the radio room.
    /// </summary>
    private const float West = -9.5f;
    private const float Partition = -4.6f;
    private const float East = 5.2f;
    private const float South = -3.2f;
    private const float North = 3.85f;
    private const float Height = 3;

    /// <summary>
    /// Static fields are set in the order they are written, so Console and MapTable must stay above
    /// CallLamp, Microphone and Plan, which read them at once.
    /// </summary>
    private static readonly Vector3 Console = new(3.05f, Furniture.TableHeight, -2.65f);
    private static readonly Vector3 MapTable = new(-1.9f, Furniture.TableHeight, -0.7f);

    /// <summary>
    /// Must agree with the lamp drawn in BigSet. That set stands at Console with z - 0.08 and has
    /// its bulb at (0.24, 0.5, 0.2), so the bulb's centre is at z + 0.12, and this point lies 0.01
    /// in front of it, within the glass.
    /// </summary>
    public static readonly Vector3 CallLamp = Console + new Vector3(0.24f, 0.5f, 0.13f);
    /// <summary>
    /// The 0.09 is the height above the desk top. Transmitters subtracts it again to find where the
    /// stand's foot goes.
    /// </summary>
    public static readonly Vector3 Microphone = Console + new Vector3(-0.3f, 0.09f, 0.28f);

    /// <summary>
    /// Walls are 0.3 thick and centred on their lines, so an inner face lies 0.15 into the room.
    /// That is where the 0.15 in the door's, the alarm's and the wall markings' positions comes
    /// from.
    /// </summary>
    private static readonly WallStyle Walls = new(Coats.Plaster(0xB0B09C), 0.3f)
    {
        Dado = Coats.Plaster(0x56644E),
        DadoHeight = 1.2f,
        Trim = Coats.Olive,
    };
    private static readonly Coat Enamel = Coats.Paint(0x66706A);

    /// <summary>
    /// The finds rely on furniture drawn elsewhere in this class: the grenade box at height 0.6
    /// rests on the crate that BunkRoom puts at the same x and z, and the tape lies on the second
    /// desk. Move the furniture and these must move too.
    /// </summary>
    public static InteriorPlan Plan { get; } =
        new(Interior.RadioStation, "Radio", new(-346.9f, 0.062f, 55))
        {
            Model = new(m =>
            {
                Shell(m);
                Transmitters(m);
                Operations(m);
                BunkRoom(m);
            })
            {
                Occlusion = 1.5f,
                LargestFace = 0.6f,
            },
            Door = new(0, 0, North - 0.15f, 180),
            Extent = ((West, 0, South), (East, Height + 1, North)),
            DoorSound = IndoorSounds.SteelDoor,
            Tone = IndoorSounds.Humming,
            Ambient = new(0.15f, 0.18f, 0.18f),
            Finds =
            [
                new(Tapes.Operator, Console + new Vector3(-1.35f, 0, 0.15f), new(0, 20, 0)),
                new(Supplies.HealingKit, MapTable + new Vector3(0.6f, 0, 0.25f), new(0, 200, 0)),
                new(Firearms.SubmachineGun.Ammunition, MapTable + new Vector3(-0.7f, 0, 0.3f)),
                Stash.Lying(Firearms.Revolver, new(-7.3f, 0, -1.75f), yaw: 40),
                new(Supplies.GrenadeBox, new(-5.3f, 0.6f, -2.6f), new(0, 170, 0)),
            ],
        };

    private static void Shell(ModelBuilder m)
    {
        // A pattern for both windows; the copies made below differ only in where they sit along
        // the wall.
        var window = Aperture.Window(0, Filling.Bars, 1.5f, 0.9f, 1.5f);
        m.Deck(new(Materials.Tile, 0x8C907E), (West, South), (East, North));
        m.Deck(Coats.DarkConcrete, (West, South), (East, North), top: Height + 0.3f);
        // Places along the north wall are given as x, so the door at 0 lines up with Plan's Door.
        // Changing one without the other would part the drawn door from the exit.
        m.Enclosure(
            Walls,
            (West, South),
            (East, North),
            Height,
            north: [Aperture.Door(0, Filling.SteelDoor), window with { At = 3 }, window with { At = -2.8f }]
        );
        // Here the place is a distance from the wall's first end, unlike in the enclosure above:
        // 4.6 from South puts the doorway's middle at z = 1.4.
        m.Wall(Walls, (Partition, South), (Partition, North), Height, Aperture.Door(4.6f, width: 1.5f));
        // The beams hang from the ceiling down to 2.76. The pipe below runs at 2.55 and so passes
        // beneath them.
        foreach (var x in (float[])[-2.2f, 0.4f, 3])
            m[Coats.DarkConcrete].Box((x, Height - 0.12, 0.3), (0.3, 0.24, North - South));
        m.Pipe(
            Coats.Grey,
            0.05f,
            (Partition, 2.55, South + 0.25),
            (East - 0.3, 2.55, South + 0.25),
            (East - 0.3, 2.55, 1.5)
        );
        m.Cable((-1, 2.8, -2.9), (1.4, 2.8, 1), 0.5f, 0.012f);
        m.Cable((0.4, 2.8, -2.9), (4.6, 2.2, -0.4), 0.35f, 0.012f);
        m.Put(Bulbs.Pendant(Bulbs.Stutters, range: 8), (1.6, Height, 0.2));
        m.Put(Bulbs.Dangling(Bulbs.Dying), (-7.2, Height, 1.9), 20);
        m.Put(Bulbs.Alarm(range: 6), (0, 2.55, North - 0.15), 180);
    }

    private static void Transmitters(ModelBuilder m)
    {
        // Racks are 0.72 wide and set 0.75 apart, except for the wider gap between -2.2 and -0.9.
        // At 0.45 from the wall's line, their backs clear its face by 0.02.
        foreach (var x in (float[])[-3.7f, -2.95f, -2.2f, -0.9f, -0.15f])
            m.Put(Rack, (x, 0, South + 0.45));
        foreach (var z in (float[])[-1.4f, -0.65f, 0.1f])
            m.Put(Rack, (East - 0.45, 0, z), 270);
        // Rack draws its pilot lamps as unlit boxes and adds no light, so this faint green one
        // supplies their glow on the surroundings.
        m.Shine((-2.2, 1.5, -2), new(0.4f, 1, 0.55f), range: 3.5f, intensity: 0.3f);

        // Flat brings the anchor down to the floor, where a desk is placed; things that stand on
        // the desk use Console itself.
        m.Put(Furniture.Desk, Console.Flat);
        m.Put(Furniture.Desk, Console.Flat - Vector3.UnitX * 1.52f);
        m.Put(BigSet, Console + new Vector3(0, 0, -0.08f));
        m.Put(Clutter.RadioSet, Console + new Vector3(-1.05f, 0, -0.15f), 8);
        m.Put(Clutter.RadioSet, Console + new Vector3(-1.05f, 0.32f, -0.18f), -4, 0.8f);
        m.Put(Clutter.Papers, Console + new Vector3(-1.8f, 0, 0));
        // The foot sits on the desk and the stand ends 0.05 up, which is 0.04 below the Microphone
        // point.
        m[Coats.Iron]
            .Lathe(Microphone - Vector3.UnitY * 0.09f, [(0.055, 0), (0.05, 0.015), (0.02, 0.03), (0.02, 0.05)], 10);
        m.Put(Furniture.FallenChair, (4.1, 0, -2.2), 60);
        m.Put(Signs.Board("EXÉRCITO · USO RESTRITO", 1.5f, 0.26f, Signs.Chalk, Signs.Green), (2.6, 2.05, South + 0.18));
    }

    /// <summary>The set that answers: a tuning scale, two needles, a loudspeaker and the call lamp.</summary>
    private static void BigSet(ModelBuilder m)
    {
        // The cabinet's front is at z = 0.19. Panel, bezel, scale, ticks and pointer each come a
        // millimetre or more further forward than the last, so that none is hidden or flickers;
        // keep that order when changing a depth.
        m[Coats.Olive].Box((0, 0.3, 0), (0.9, 0.6, 0.38), 0.02f);
        m[Coats.Iron * 0.55f].Box((0, 0.3, 0.19), (0.84, 0.54, 0.012));
        m[Materials.Unlit, 0x9A7432].Box((0.1, 0.33, 0.198), (0.56, 0.075, 0.004));
        m[Coats.Aluminium * 0.6f].Box((0.1, 0.33, 0.194), (0.585, 0.1, 0.008), 0.004f);
        m.Put(Signs.Stencil("28    21    14    10     7    3,5", 0.54f, 0.03f, Signs.Soot), (0.1, 0.308, 0.182));
        m.Put(Signs.Stencil("CHAMADA", 0.11f, 0.022f), (0.24, 0.445, 0.178));
        m.Put(Signs.Stencil("GANHO     FILTRO     SINTONIA     BANDA     VOLUME", 0.74f, 0.024f), (0, 0.235, 0.178));
        foreach (var (x, y) in ((float, float)[])[(-0.4f, 0.55f), (0.4f, 0.55f), (-0.4f, 0.05f), (0.4f, 0.05f)])
            m[Coats.Aluminium].Sphere((x, y, 0.196), 0.007f, sides: 6);
        // Ticks run from -0.16 to 0.36, which leaves 0.02 free at both ends of the scale. Every
        // fifth one, starting with the first, is twice as tall.
        for (var tick = 0; tick < 27; tick++)
            m[Coats.Rubber].Box((tick * 0.02 - 0.16, 0.345, 0.201), (0.002, tick % 5 == 0 ? 0.04 : 0.02, 0.002));
        m[Materials.Unlit, 0xA01810].Box((0.17, 0.33, 0.203), (0.005, 0.072, 0.002));
        for (var slot = 0; slot < 14; slot++)
            m[Coats.Aluminium * 0.7f].Box((-0.3, 0.28 + slot * 0.02, 0.2), (0.18, 0.008, 0.008));
        m.Put(Meter, (-0.08, 0.48, 0.197));
        m.Put(Meter, (0.08, 0.48, 0.197));
        // The ring and bulb of the call lamp. CallLamp repeats this position in the room's
        // coordinates, so the two must be changed together.
        m[Coats.Aluminium].Torus((0.24, 0.5, 0.2), (0, 0, 1), 0.026f, 0.006f, sides: 10);
        m[Coats.Flesh].Sphere((0.24, 0.5, 0.2), 0.02f, sides: 8);
        // Six knobs, 0.135 apart. The fourth, at x = 0.075, is drawn larger and falls beneath the
        // tuning scale.
        for (var knob = 0; knob < 6; knob++)
            m.Put(Knob, (knob * 0.135 - 0.33, 0.15, 0.195), 0, knob == 3 ? 1.9f : 1.1f);
        m.Shine((0, 0.4, 0.5), Lamps.Tungsten, range: 2.2f, intensity: 0.3f);
    }

    private static void Rack(ModelBuilder m)
    {
        m.Block(Enamel, (0, 1.05, 0), (0.72, 2.1, 0.56), 0.015f);
        // Five units, centred at heights 0.35 to 1.87. Each is 0.35 tall in a step of 0.38, so a
        // strip of the cabinet shows between them, and the top one ends at 2.045, within the 2.1
        // of the case.
        for (var y = 0.35f; y < 2; y += 0.38f)
        {
            m[Enamel * m.Dice.Range(0.45f, 1.1f)].Box((0, y, 0.28), (0.64, 0.35, 0.02), 0.005f);
            m.BothSides(() => m[Coats.Aluminium].Rod((0.29, y - 0.08, 0.31), (0.29, y + 0.08, 0.31), 0.008f, sides: 4));
            // A meter reaches only to x = -0.075, so it stays clear of the lamps, which start at
            // 0.06.
            if (m.Dice.Happens(0.6f))
                m.Put(Meter, (-0.14, y + 0.06, 0.29));
            for (var i = 0; i < 3; i++)
            {
                m.Put(Knob, (i * 0.16 - 0.16, y - 0.09, 0.29));
                // Each of the three lamps rolls for itself, and a colour is picked only for one
                // that is drawn.
                if (m.Dice.Happens(0.45f))
                    m[Materials.Unlit, m.Dice.Pick([0x58D070, 0xE0A030, 0xD03020])]
                        .Box((0.06 + i * 0.06, y + 0.08, 0.295), (0.018, 0.018, 0.01));
            }
        }
    }

    private static void Meter(ModelBuilder m)
    {
        m[Coats.Rubber].Box(default, (0.13, 0.1, 0.016), 0.004f);
        m[Materials.Unlit, 0x9C8C58].Box((0, 0.008, 0.008), (0.105, 0.062, 0.003));
        // The needle's foot is fixed and its tip is rolled, so each meter drawn shows its own
        // reading.
        m[Coats.Rubber].Rod((0, -0.025, 0.011), (m.Dice.Spread(0.035f), 0.03, 0.011), 0.0012f, sides: 3);
    }

    /// <summary>
    /// Built outwards from z = 0, so callers place it at the depth of the panel it sits on.
    /// </summary>
    private static void Knob(ModelBuilder m)
    {
        m[Coats.Aluminium].Cylinder(default, (0, 0, 0.005), 0.028f, sides: 10);
        m[Coats.Rubber].Cylinder(default, (0, 0, 0.03), 0.02f, 0.017f, sides: 8);
    }

    private static void Operations(ModelBuilder m)
    {
        m.Put(Furniture.Table(2, 1.1f), MapTable.Flat);
        // The chart is stacked in thin layers: the paper's top is at 0.003, the flattened lumpy
        // shape reaches 0.005, and the red marks lie at 0.006. Lowering a mark would sink it into
        // the shape.
        m[Coats.Paper].Box(MapTable + new Vector3(-0.1f, 0.002f, 0), (0.9, 0.002, 0.7), (0, 6, 0));
        m[Materials.Matt, 0x5A7A88]
            .Sphere(MapTable + new Vector3(-0.1f, 0.002f, 0), (0.24, 0.003, 0.17), sides: 12, lumps: 0.3f);
        m[Materials.Matt, 0x9A2218]
            .Torus(MapTable + new Vector3(-0.04f, 0.006f, 0), (0, 1, 0), 0.05f, 0.004f)
            .Rod(MapTable + new Vector3(0, 0.006f, 0), MapTable + new Vector3(0.3f, 0.006f, 0.03f), 0.003f);
        m.Put(Furniture.Chair, (-2.3, 0, -1.6), 20);
        foreach (var z in (float[])[1.9f, 2.4f, 2.9f])
            m.Put(Furniture.FilingCabinet, (East - 0.5, 0, z), 270);
        m.Put(Furniture.Shelves(), (-3.7, 0, North - 0.4), 180);
        m.Sandbags(4, (1.6, 2.9), (3.4, 2.7));
        m.Put(Clutter.Helmet, (2.4, 0, 2));
        m.Scatter(Clutter.Papers, (0.5, 0), 2.6f, 9);
        m.Put(Signs.Daubed("É A ILHA", 2.2f, 0.6f), (Partition + 0.15, 1.9, -1.3), 90);
        // Floor stains lie at heights of 0.004, 0.006 and 0.008 by kind, here and in BunkRoom, so
        // that overlapping ones do not share a plane.
        m.Put(Stains.Blood(), (2.6, 0.004, -1));
        m.Put(Stains.DragMarks(6.5f), (-2, 0.006, 0.7), -78);
        m.Put(Stains.Claws(), (Partition + 0.16, 1.3, 2.8), (90, 90, 0));
    }

    private static void BunkRoom(ModelBuilder m)
    {
        foreach (var z in (float[])[2.9f, 0.9f])
            m.Put(Furniture.Bunk, (West + 1.2, 0, z), 90);
        foreach (var x in (float[])[-6.4f, -5.95f, -5.5f])
            m.Put(Furniture.Locker, (x, 0, North - 0.42), 180);
        // Its top, at 0.6, carries the grenade box listed in Plan.
        m.Put(Stores.Crate(0.7f, 0.6f, 0.7f), (-5.3, 0, -2.6));
        m.Put(Furniture.Mattress, (-8.7, 0, -1.9), 15);
        m.Put(Remains.Skeleton, (-7.9, 0, -1.7), 215);
        m.Put(Stains.Blood(2.4f), (-7.4, 0.004, -1));
        m.Put(Stains.Tracks(0.3f, 5), (-6.9, 0.008, -0.8), 50);

        // It came in through the roof.
        m[Materials.Unlit, 0x7C949C].Sphere((-6.9, Height, -0.6), (0.8, 0.02, 0.6), sides: 9, lumps: 0.5f);
        // The rubble lies almost directly below the pale patch on the ceiling, and the creepers
        // hang beside it.
        m.Put(Clutter.Rubble(Coats.Concrete, 0.7f), (-6.6, 0, -0.4));
        m.Put(Overgrowth.Creepers(1.2f, 1.5f), (-7.3, Height, -0.6), 90);
        // Shell lays the roof unbroken, so the opening is only the unlit patch above. This
        // spotlight, 0.1 below the ceiling and tilted 80 degrees, nearly straight down, casts the
        // daylight that seems to come through it; patch and light share the same x and z and must
        // move together.
        m.Fixture(
            "Skylight",
            (-6.9, Height - 0.1, -0.6),
            hole =>
                hole.Add(
                    new Light
                    {
                        Kind = LightKind.Spot,
                        Colour = new(0.6f, 0.78f, 1),
                        Intensity = 1.4f,
                        Range = 6,
                        ConeAngle = 80,
                        Halo = 0.9f,
                    }
                ),
            euler: (80, 220, 0)
        );
    }
}
