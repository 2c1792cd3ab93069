/*
 * Builds a waiting room and an office side by side in one plan, whose model delegate raises the
 * shell and then furnishes the two rooms and the camp. Front is the negative z end with the door,
 * and the partition at x = Office divides the rooms. Openings are given to the walls in Shell, and
 * the daylight, boards, signs and counters are then lined up with them by separate numbers, so a
 * moved window or hatch has to be followed by hand. The finds likewise repeat the heights of the
 * furniture that they lie on.
 */
namespace Skorvald.Content.Interiors;

/// <summary>The station's waiting room and ticket office, where three miners have sat for two days round a fire.</summary>
public static class StationHall
{
    private const float West = -10.5f;
    private const float Office = -6;
    private const float East = 7;
    private const float Front = -4.5f;
    private const float Back = 5;
    private const float Height = 4.6f;

    /// <summary>
    /// Camp places the campfire, its solid column, the scorch mark and the pot from this spot, so
    /// they move together. The mattresses and the fallen chair do not follow.
    /// </summary>
    public static readonly Spot Fire = new(1.9, 0, 1.9);
    /// <summary>
    /// Yaw 255 turns the bench's +z side toward (-0.97, -0.26), roughly at the fire, so moving Fire
    /// means turning this as well.
    /// </summary>
    public static readonly Spot FiresideBench = new(3.7, 0, 2.1, 255);

    private static readonly WallStyle Plaster = new(Coats.Plaster(0xC4B48A), 0.3f)
    {
        Dado = new(Materials.Tile, 0x5E7A66),
        DadoHeight = 1.4f,
    };

    public static InteriorPlan Plan { get; } =
        new(Interior.Station, "Station", new(-850, 0.05f, 52))
        {
            Model = new(m =>
            {
                Shell(m);
                WaitingRoom(m);
                Camp(m);
                TicketOffice(m);
            })
            {
                Occlusion = 1.6f,
                LargestFace = 0.7f,
            },
            Door = new(0, 0, Front + 0.15f),
            Extent = ((West, 0, Front), (East, Height, Back)),
            Ambient = new(0.22f, 0.23f, 0.25f),
            FogEnd = 45,
            Finds =
            [
                new(Supplies.HealingKit, new(-9.7f, Furniture.TableHeight, 0.4f), new(0, 80, 0)),
                new(Firearms.Shotgun.Ammunition, new(-9.6f, Furniture.TableHeight, -0.5f)),
                new(Firearms.SubmachineGun.Ammunition, new(-6.55f, 1, -0.4f)),
                new(Firearms.Pistol.Ammunition, new(5.9f, 0.9f, -1.2f), new(0, 40, 0)),
            ],
        };

    private static void Shell(ModelBuilder m)
    {
        // Along the walls of an Enclosure an opening's position is a plain x: a row of 2 with a
        // step of 7.2 from -3.6 gives windows at -3.6 and 3.6, which is why BothSides can dress
        // them as a mirrored pair.
        var tall = Aperture.Window(-3.6f, Filling.Shards, 1.4f, 2.2f, 1.5f);
        var hatch = Aperture.Window(2.2f, Filling.Bars, 0.9f, 0.9f, 1.05f);
        m.FloorAndCeiling(new(Materials.Tile, 0x8E7C68), Coats.GreyPlanks * 0.7f, (West, Front), (East, Back), Height);
        m.Joists(Coats.DarkTimber, (West, Front), (East, Back), Height, 1.6f);
        m.Enclosure(
            Plaster,
            (West, Front),
            (East, Back),
            Height,
            south: [Aperture.Door(0, Filling.WoodenDoor, 1.6f, 2.7f), .. tall.Row(2, 7.2f)],
            north: tall.Row(2, 7.2f)
        );
        // Along a Wall, positions are measured from its first point. The hatches at 2.2 and 4.2
        // therefore come to z -2.3 and -0.3, evenly about the counter's middle at -1.3, and the
        // open doorway at 7.6 comes to z 3.1.
        m.Wall(
            Plaster,
            (Office, Front),
            (Office, Back),
            Height,
            [.. hatch.Row(2, 2), Aperture.Door(7.6f, width: 1.4f)]
        );

        foreach (var (z, yaw) in ((float, float)[])[(Front, 0), (Back, 180)])
            m.BothSides(() =>
            {
                // A sill at 1.5 and a height of 2.2 put the window's middle at 2.6. No strength is
                // passed, so Daylight draws the view and the shaft but adds no lamp.
                m.Put(Rooms.Daylight(1.4f, 2.2f, reach: 3.8f), (3.6, 2.6, z), yaw);
                // The boards are spread over 1.5 to 2.7, the lower part of the opening, and leave
                // the top metre clear.
                m.Put(Rooms.Planked(1.4f, 1.2f), (3.6, 2.1, z), yaw);
            });
        // One lamp in the overcast colour does the work of all four windows.
        m.Shine((-2.4, 2.8, -1.8), new(0.62f, 0.74f, 0.8f), range: 12, intensity: 0.8f);
        foreach (var x in (float[])[-2.6f, 4.9f])
        {
            m[Coats.Teal]
                .Lathe(
                    (x, 0, 0.2),
                    [(0.22, 0), (0.2, 0.5), (0.11, 0.65), (0.09, Height - 0.7), (0.3, Height - 0.18)],
                    10
                );
            m.SolidColumn(Layer.Metal, (x, 0, 0.2), 0.2f, Height);
        }
    }

    private static void WaitingRoom(ModelBuilder m)
    {
        const string Trains = "PARTIDAS\nPORTO 06:10 SUSPENSO\nSIDERÚRGICA 11:45 SUSPENSO\nCAPITAL 17:30 SUSPENSO";
        m.Put(Signs.Board(Trains, 3, 1.3f, Signs.Chalk, Signs.Soot), (0, 2.3, Back - 0.18), 180);
        m.Put(Homeware.Clock(0.42f), (0, 3.65, Back - 0.16), 180);
        m.Put(Signs.Board("BILHETERIA", 2.4f, 0.42f, Signs.Chalk, Signs.Green), (Office + 0.18, 2.5, -1.3), 90);
        m.Put(Signs.Board("PLATAFORMA", 1.5f, 0.3f, Signs.Chalk, Signs.Green), (0, 3.1, Front + 0.18));
        m.Put(
            Signs.Board("VISITE TAMBURIA\nTERRA DO FUTURO", 1.3f, 1, Signs.Red),
            (East - 0.18, 2.2, 0.8),
            (0, 270, 4)
        );
        // The ledge's top, at 1.045, comes just under the hatch sill at 1.05.
        m[Coats.Timber].Box((Office + 0.3, 1.02, -1.3), (0.35, 0.05, 3.4), 0.01f);

        foreach (var z in (float[])[1.8f, 3.9f])
            m.Put(Furniture.Bench, (-2.9, 0, z), 180 + m.Dice.Spread(7));
        // The roll of 90 stands the bench on its end, so its origin is raised to 0.95; at floor
        // level half of it would sink through the tiles.
        m.Put(Furniture.Bench, (-2, 0.95, Front + 0.65), (8, 0, 90));
        m.Put(Furniture.Bench, (2.1, 0, Front + 0.8), 25);
        m.Put(Stores.Crates, (5.6, 0, -3.2), 10);
        // The pistol rounds in Plan lie at y 0.9 above this crate and have to move with it.
        m.Put(Stores.Crate(), (5.9, 0, -1.2), 80);
        m.Scatter(Clutter.Suitcase, (-4, -2.6), 1.1f, 3);
        m.Scatter(Clutter.Papers, (-2.5, -0.5), 3, 7);
        m.Scatter(Clutter.Litter, (1, 0), 4, 14);
        m.Stand(Clutter.Rubble(Coats.Whitewash, 0.8f), (-5, 4.2));
        m.Stand(Stains.Puddle(1.6f), (-1.4, -1.4));
        m.Put(Overgrowth.Creepers(2.2f, 2.6f), (-4.6, Height, Back - 0.3), 180);
    }

    private static void Camp(ModelBuilder m)
    {
        m.Put(Shelters.Campfire(burning: true), Fire.Position, 0, 0.8f);
        m.SolidColumn(Layer.Tierra, Fire.Position, 0.45f, 0.5f);
        m.Put(Stains.Scorch(2.4f), Fire.Offset(0, 0.004f, 0));
        m.Put(Clutter.Pot, Fire.Offset(-0.7f, 0, 0.4f));
        m.Put(Furniture.Bench, FiresideBench.Position, FiresideBench.Yaw);
        m.Put(Furniture.FallenChair, (0.7, 0, 3.2), 50);

        // There is a fourth bed, and nobody has moved the boots from it.
        foreach (var z in (float[])[1.3f, 2.35f, 3.4f, 4.35f])
            m.Put(Furniture.Mattress, (5.8, 0, z), 90 + m.Dice.Spread(5));
        m.Put(Clutter.Helmet, (6.2, 0.14, 4.35));
        m.Put(Homeware.Candle, (4.7, 0, 4.4));
        m.Put(Signs.Daubed("NICO", 0.8f, 0.35f, Signs.Soot), (5.7, 1.75, Back - 0.15), 180);
        m.Put(Clutter.Backpack, (4.5, 0, 3.3), 200);
        m.Put(Clutter.Shovel, (1.9, 0, Back - 0.5), 180);
    }

    private static void TicketOffice(ModelBuilder m)
    {
        // The counter's top is at y 1, the height written out again for the radio and for the
        // submachine gun rounds in Plan.
        m.Block(Coats.DarkTimber, (Office - 0.5, 0.5, -1.3), (0.65, 1, 3.6), 0.015f);
        // Two of the finds in Plan lie on this desk, at x -9.7 and -9.6.
        m.Put(Furniture.Desk, (West + 0.7, 0, 0), 90);
        m.Put(Clutter.RadioSet, (Office - 0.5, 1, -2.4), 270);
        m.Put(Lamps.Lantern, (West + 0.5, Furniture.TableHeight, -0.1));
        m.Put(Furniture.FallenChair, (-8.4, 0, -0.6), 200);
        m.Put(Furniture.Shelves(1.8f, 2.3f), (-8.6, 0, Back - 0.4), 180);
        foreach (var z in (float[])[1.6f, 2.15f])
            m.Put(Furniture.FilingCabinet, (West + 0.5, 0, z), 90);
        m.Put(Remains.Skeleton, (-8.8, 0, -3.1), 245);
        m.Put(Stains.Blood(2), (-8.6, 0.004, -3));
        m.Put(Signs.Daubed("O TREM NÃO VEM", 2.4f, 0.5f), (-8.3, 1.9, Front + 0.15));
        m.Scatter(Clutter.Papers, (-8.3, 0.5), 1.6f, 6);
    }
}
