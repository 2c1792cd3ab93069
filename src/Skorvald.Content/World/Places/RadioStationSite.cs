/*
 * Lays out a hilltop station as one Place: the blockhouse, its mast, the outbuildings and a broken
 * fence, in offsets from the centre. The blockhouse is an outer shell whose door leads inside
 * through Entrance, which takes its pose from Atlas.Doors and so does not follow DoorX or Front.
 * The mast is built about its own origin and put at (14, -6); the cable that joins it to the roof
 * is given in the place's offsets and has to be changed if either moves.
 */
namespace Skorvald.Content.World;

/// <summary>Morro Alto: a blockhouse under a red and white mast, inside a fence that did not hold.</summary>
internal static class RadioStationSite
{
    /// <summary>
    /// The door, canopy, sign, lamp and claw marks are placed from this and Front, so they move as
    /// one when the front wall does.
    /// </summary>
    private const float DoorX = -1.12f;
    private const float Front = 3.15f;

    public static Place Place { get; } =
        new(
            "Radio station",
            (1852, 270.401, 1200),
            45,
            m =>
            {
                Blockhouse(m);
                m.Put(Mast, (14, 0, -6));
                m.Cable((13, 6, -6), (7, 3.9, -3), 0.6f, 0.04f);
                m.Stand(Machinery.Dish(3.2f), (-17, -12), -30);
                Outbuildings(m);
                Perimeter(m);
                m.Scatter(Clutter.Litter, (0, 12), 14, 22);
            }
        );

    private static void Blockhouse(ModelBuilder m)
    {
        var style = new WallStyle(Coats.Plaster(0xB8B6A0), 0.3f)
        {
            Dado = Coats.Plaster(0x66705A),
            DadoHeight = 1.1f,
            Trim = Coats.Olive,
            Posts = Coats.Concrete,
        };
        // A pattern for the windows below: with copies it and sets a new At each time, so the 0
        // given here is not where a window goes.
        var window = Aperture.Window(0, Filling.Bars, 1.5f, 1, 1.4f);
        m.Enclosure(
            style,
            (-9, -7),
            (7, Front),
            3.6f,
            north:
            [
                Aperture.Door(DoorX, Filling.SteelDoor),
                window with
                {
                    At = -6.5f,
                },
                window with
                {
                    At = -4,
                    Filling = Filling.Boards,
                },
                window with
                {
                    At = 2,
                },
                window with
                {
                    At = 4.8f,
                },
            ],
            south: (window with { At = -6 }).Row(4, 3.4f),
            west: (window with { At = -4 }).Row(2, 4),
            east: [window with { At = -2 }]
        );
        // The roof is laid out about its middle, so this shift and the 16 by 10.15 must follow the
        // corners of the enclosure.
        using (m.At((-1, 0, -1.9)))
            m.FlatRoof(Coats.Concrete, 16, 10.15f, 3.6f);
        m.Block(Coats.Concrete, (DoorX, 2.7, Front + 0.8), (3, 0.14, 1.5), 0.03f);
        m.Deck(Coats.Paving, (-9.6, -7.6), (7.6, 6), top: 0.02f);
        m.Put(Signs.Board("ESTAÇÃO METEOROLÓGICA\nMORRO ALTO", 2.8f, 0.62f), (DoorX, 3.2, Front + 0.18));
        m.Put(Lamps.Bulkhead, (DoorX + 1.05, 2.3, Front + 0.15));
        // The pitch of 90 tips a mark made to lie on the ground upright against the door.
        m.Put(Stains.Claws(), (DoorX, 1.3, Front + 0.05), (90, 0, 0));
        m.Put(Machinery.Dish(1.3f), (-6, 3.85, -1), 20);
        m.Put(Machinery.Silo(Coats.Grey, 0.9f, 1.5f), (3.5, 3.85, -4));
        // The rods grow taller with x, up to 6.5, 8.25 and 10.75, and even the shortest reaches
        // past its crossbar at 6.
        foreach (var x in (float[])[-3, 0.5f, 5.5f])
            m[Coats.Rust]
                .Rod((x, 3.8, 1), (x + 0.2, 8 + x / 2, 1), 0.025f)
                .Rod((x - 0.7, 6, 1), (x + 0.9, 6, 1), 0.015f);
        m.Pipe(Coats.Rust, 0.06f, (6.5, 3.7, 3.2), (6.5, 3.5, 3.42), (6.5, 0, 3.42));
        m.Put(Overgrowth.Creepers(4, 3.4f), (-7, 4.1, Front + 0.45), 180);
        m.Put(Overgrowth.Creepers(7, 3.6f), (-9.45, 4.1, -2), 90);
        m.Sandbags(5, (1.5, 7.5), (5, 7.5), (6, 5));
        m.WeedsRound((-9.7, -7.7), (7.7, 4), doorway: (DoorX, 4));
        m.Entrance(Interior.RadioStation, fromStage: Stage.RadioStation);
    }

    private static void Mast(ModelBuilder m)
    {
        const int Sections = 6;
        const float Section = 7;
        // Each section ends with the width at which the next begins, so the taper has no steps:
        // 4.8 to 3.55, then 3.55 to 2.63, up to height 42.
        for (var i = 0; i < Sections; i++)
            m.Lattice(
                i % 2 == 0 ? Coats.Oxide : Coats.Cream,
                (0, i * Section, 0),
                (0, (i + 1) * Section, 0),
                Width(i),
                Width(i + 1),
                0.07f
            );
        // The footings sit at 2.4, half the width of 4.8 at the bottom, and so under the four
        // legs.
        for (var yaw = 0; yaw < 360; yaw += 90)
            using (m.At(default, yaw))
                m.Block(Coats.DarkConcrete, (2.4, 0.4, 2.4), (1, 1.4, 1), 0.05f);
        // These heights are written out: 42 is the top of six sections of 7, and the platform at
        // 28 is the joint above the fourth. They, and the beacons, need changing along with
        // Sections or Section.
        m[Coats.Rust].Rod((0, 42, 0), (0, 48, 0), 0.07f).Box((0, 28, 0), (3.4, 0.12, 3.4));
        m[Coats.Cream]
            .Cylinder((0, 24, 1), (0, 24, 1.9), 1.2f, bevel: 0.3f)
            .Cylinder((-0.8, 32, 0), (-1.5, 32, 0), 0.9f, bevel: 0.2f);
        m.Put(Lamps.Beacon, (0.4, 42, 0.4), 0, 2.5f);
        m.Put(Lamps.Beacon, (-1.6, 28.1, 1.6), 0, 2);

        static float Width(int section) => 4.8f * MathF.Pow(0.74f, section);
    }

    private static void Outbuildings(ModelBuilder m)
    {
        m.Stand(Shelters.Hut(Coats.Boards(0x6A7458), 5, 10), (18, 13), 270);
        // The generator in the next line shares the shed's yaw and stands almost at its middle, so
        // move them together.
        m.Stand(Shelters.Shed(4, 6, 2.4f), (-2, -17), 90);
        m.Stand(Machinery.Generator, (-3, -17), 90);
        m.Stand(Stores.Drums, (0, -17.5));
        m.Stand(Machinery.FuelTank(Coats.Olive, 4, 0.9f), (6, -18));
        m.Stand(Machinery.Transformer, (11, -14));
        m.Stand(Vehicles.Jeep(), (7.5, 15), 200);
        m.Stand(Vehicles.Lorry(), (-17, 17), 110);
        m.Stand(Stores.ArmyCases, (-7, 7), 15);
        m.Stand(Stores.CableReel, (20, -14), 30);
        m.Stand(Stores.Crates, (20, 2), 80);
        m.Stand(Remains.Skeleton, (3.6, 6.2), 80);
        m.Stand(Clutter.Helmet, (4.8, 5.6));
        m.Stand(Stains.DragMarks(6), (-4.5, 9.5), -50);
        m.Stand(Overgrowth.ShadeTree, (-20, -2.5));
        m.Scatter(Overgrowth.Sapling, (-12, -20), 5, 3);
    }

    /// <summary>
    /// The three runs leave gaps on purpose: x -5 to 2.5 on the north side, where the guard hut and
    /// the sign stand, z -15 to -8 on the east, and z -1.5 to 8.5 on the west.
    /// </summary>
    private static void Perimeter(ModelBuilder m)
    {
        m.ChainFence(2.4f, (2.5, 25), (27, 25), (27, -8));
        m.ChainFence(2.4f, (27, -15), (27, -25), (-27, -25), (-27, -1.5));
        m.ChainFence(2.4f, (-27, 8.5), (-27, 25), (-5, 25));
        // The panel missing from the eastern gap lies almost flat, fallen inwards to x 24.6. Its
        // heights count from the centre and do not follow the ground.
        m[Materials.ChainLink].Polygon((27, 0.1, -8.5), (27, 0.15, -14.5), (24.7, 0.4, -14), (24.6, 0.1, -9));
        // A yaw of 265 points the tracks west, through the gap and over the fallen panel.
        m.Stand(Stains.Tracks(0.8f, 8), (29, -11.5), 265);
        m.Stand(Shelters.Hut(Coats.Plaster(0x9AA088), 2.2f, 2.2f), (5, 22.5), 270);
        m.Stand(
            Signs.OnPosts("MINISTÉRIO DA GUERRA\nPARE E IDENTIFIQUE-SE", 2, 0.8f, Signs.Chalk, Signs.Green),
            (-6.5, 26.5)
        );
        m.Stand(Lamps.StreetLamp(), (-6, 22), 90);
        m.PowerLine((-11, 0), (-24, -4), (-36, -12));
    }
}
