/*
 * Lays out and furnishes the east wing: a long passage with five bedrooms on its south side, and a
 * works corridor, infirmary, canteen, workshop and two vaults to the north. Chambers are made on
 * first read and kept. Bedroom wraps a room's own furnishing method so that the common furniture
 * goes in first. Some furnishing methods read their own chamber's property to get a world
 * position, so furnishing must run only after the property has stored the chamber; otherwise the
 * read would start making another. Desktop, used throughout for things on tables, is shared by the
 * whole class.
 */
using static Skorvald.Content.Interiors.Apparatus;
using static Skorvald.Content.Interiors.Bulbs;
using static Skorvald.Content.Interiors.Fixtures;
using static Skorvald.Content.Interiors.Household;

namespace Skorvald.Content.Interiors;

// The east wing, where they lived.
public static partial class ColonyRooms
{
    public static Chamber Dormitory =>
        field ??= new("Dormitory", (-343, 157), (-316, 160), Decor.Passageway, FurnishDormitory);
    /// <summary>
    /// The number is the room's west wall. Bedrooms are 5 wide and stand 5 apart, so they touch,
    /// from -342 to -317, with 1 to spare at each end of the passage.
    /// </summary>
    public static Chamber RoomA1 => field ??= Bedroom("RoomA1", -342, FurnishNestors);
    public static Chamber RoomA2 => field ??= Bedroom("RoomA2", -337, FurnishTeachers);
    public static Chamber RoomA3 => field ??= Bedroom("RoomA3", -332, FurnishTobiass);
    public static Chamber RoomB1 => field ??= Bedroom("RoomB1", -327, FurnishNurses);
    public static Chamber RoomB2 => field ??= Bedroom("RoomB2", -322, FurnishIrenes);
    public static Chamber WorksCorridor =>
        field ??= new("WorksCorridor", (-341, 160), (-338, 168), Decor.Works, FurnishWorksCorridor);
    public static Chamber Infirmary =>
        field ??= new("Infirmary", (-338, 160), (-326, 168), Decor.Clinical, FurnishInfirmary);
    public static Chamber Cafeteria =>
        field ??= new("Cafeteria", (-326, 160), (-316, 176), Decor.Public, FurnishCafeteria) { Height = 3.8f };
    public static Chamber Engineering =>
        field ??= new("Engineering", (-341, 168), (-326, 178), Decor.Works, FurnishEngineering) { Height = 4 };
    /// <summary>
    /// The two vaults are both 3.4 wide and meet at -334.6. This one gets the blade as well as the
    /// common fittings.
    /// </summary>
    public static Chamber Vault1 =>
        field ??= new("Vault1", (-338, 178), (-334.6, 182.2), Decor.Cellar, FurnishBladeVault);
    public static Chamber Vault2 => field ??= new("Vault2", (-334.6, 178), (-331.2, 182.2), Decor.Cellar, FurnishVault);

    /// <summary>Every bedroom has its bed along the east wall, a window to the south and a desk under that.</summary>
    private static Chamber Bedroom(string name, float west, Action<Furnisher> furnish) =>
        new(
            name,
            (west, 151.5),
            (west + 5, 157),
            Decor.Home,
            r =>
            {
                // The window and the desk share x 1.9, and the rooms' notes and lamps are placed
                // to suit that desk. Moving it leaves them hanging in the air in all five rooms.
                r.South(Window(1.4f, 1.1f), 1.9, y: 1.9);
                r.South(Openables.Desk, 1.9, 0.42);
                r.North(Wardrobe, 4.1, 0.3);
                r.East(Openables.Chest, 2.9, 0.28);
                // The bed is not among the common pieces: each room's method lays its own at 4.2
                // along the south wall, with its own colour. A new bedroom must do the same.
                furnish(r);
            }
        );

    private static void FurnishDormitory(Furnisher r)
    {
        r.South(OnWall(Stains.Claws(1.4f)), 4.4, y: 1.5);
        r.South(OnWall(Stains.Claws(1.2f)), 13.9, y: 1.3);
        r.South(Signs.Daubed("SILÊNCIO", 1.9f, 0.5f), 10, y: 1.75);
        r.South(Radiator, 15.4);
        r.South(OnWall(Stains.Blood(1.8f)), 20, y: 1.3);
        r.North(Noticeboard, 8, y: 1.75);
        r.North(Furniture.Bench, 8, 0.36);
        r.North(WatchedVent, 17, y: 2.2);
        r.North(Loudspeaker, 6, y: 2.6);
        r.East(Signs.Board("ALTA TENSÃO", 1, 0.26f, Signs.Soot, Signs.Yellow), 1.5, y: 2.3);
        r.South(Alarm(Steady, range: 5), 25.6, y: 2.4);
        r.Put(FallenDoor, 5.4, 1.1, 75);
        r.Put(Remains.Skeleton, 18.6, 2.2, 100);
        r.Put(Stains.DragMarks(7), 17.5, 1.6, 88);
        r.Put(Clutter.Suitcase, 10.4, 0.7, 20);
        r.Strew(Clutter.Papers, 9);
        r.Hang(Strip(Stutters), 4.5, 1.5, 90);
        r.Hang(Dangling(Dying), 13.5, 1.5, 90);
        r.Hang(Cavein(), 19.5, 1.4);
        // The sound's point is given in the world, on the south wall at x -325.5, which is the
        // wall of RoomB1. The prop itself is put 2 further west, in the middle of the passage.
        r.Put(Hauntings.Noise(ColonySounds.Pounding, Dormitory.At(17.5, 1, 0)), 15.5, 1.5);
        // The sound's point is up at the cave-in hung above, at 19.5 and 1.4, so move the two
        // together.
        r.Put(Hauntings.Noise(ColonySounds.Scurrying, Dormitory.At(19.5, 3, 1.4)), 25, 1.5);
        r.Hang(DeadStrip, 22.5, 1.5, 90);
        r.Pipes(2.4);
    }

    private static void FurnishNestors(Furnisher r)
    {
        r.South(Bed(0x5A5E48), 4.2, 1.05);
        r.Put(Notes.Lying("leave", Stationery.Typed), 1.8, 0.65, 8, Desktop);
        r.Put(DeskLamp, 2.4, 0.4, -40, Desktop);
        r.Put(Typewriter, 1.38, 0.5, 0, Desktop);
        r.Put(Furniture.Chair, 2.7, 1.6, 140);
        r.West(Noticeboard, 2.6, y: 1.7);
        // The height of 0.5 puts the suitcase on the bed, which is centred at 4.2 and 1.05.
        r.Put(Clutter.Suitcase, 4.2, 1.4, 80, 0.5);
        r.East(Signs.Daubed("IIII IIII IIII IIII", 1.8f, 0.3f, Signs.Soot), 1.3, y: 1.6);
        r.Strew(Clutter.Papers, 6);
    }

    private static void FurnishTeachers(Furnisher r)
    {
        r.South(Bed(0x7A4A48), 4.2, 1.05);
        r.Put(Notes.Lying("school", Stationery.Squared), 1.8, 0.65, -12, Desktop);
        r.Put(Clutter.Books, 2.4, 0.4, 0, Desktop);
        r.West(Schoolwork, 2.6, y: 1.7);
        r.East(Schoolwork, 1.3, y: 1.75);
        r.Put(Rug(0x4A5A68), 2.2, 2.8);
        // The chair is offset by 0.75 inside its own prop, so the yaw swings it round the centre
        // at (2, 2.7) as well as turning it. The four yaws give a ring of small chairs with a
        // wider gap, 130 degrees, between the last and the first.
        foreach (var yaw in (float[])[20, 95, 170, 250])
            r.Put(m => m.Put(Furniture.Chair, (0, 0, -0.75), scale: 0.6f), 2, 2.7, yaw);
        r.Put(Stains.Tracks(0.12f, 9), 1.5, 5, 165);
        r.Hang(Pendant(Stutters, range: 5), 2.2, 2.2);
    }

    private static void FurnishTobiass(Furnisher r)
    {
        r.South(Bed(0xA8A490), 4.2, 1.05);
        r.Put(Notes.Lying("eden", Stationery.Ruled), 1.8, 0.65, 0, Desktop);
        r.West(Bookshelf, 2.8, y: 1.3);
        r.Put(Candles, 2.5, 2.7);
        // Candles, nest and skull share one centre and are stacked by height: 0, 0.02 and 0.08.
        // The nest goes through the model because it has to be scaled.
        r.Model.Put(Remains.Nest, (2.5, 0.02, 2.7), scale: 0.38f);
        r.Put(Remains.Skull, 2.5, 2.7, 330, 0.08);
        r.East(Signs.Daubed("ELES ME\nCONHECEM", 1.9f, 1), 1.3, y: 1.9);
        r.West(Signs.Daubed("ÉDEN ÉDEN ÉDEN", 3, 0.5f), 2.8, y: 2.3);
    }

    /// <summary>A shelf with a gap in the middle, where the green book stands.</summary>
    private static void Bookshelf(ModelBuilder m)
    {
        // The lower board's top is at 0, so books put at height 0 stand on it.
        m[Coats.DarkTimber].Box((0, -0.015, 0.14), (1.3, 0.03, 0.28)).Box((0, 0.37, 0.14), (1.3, 0.03, 0.28));
        // Mirrored in x, this gives books at 0.26 and 0.5 on both sides and nothing at the centre,
        // where the gap must stay.
        m.BothSides(() =>
        {
            m[Coats.DarkTimber].Box((0.64, 0.18, 0.14), (0.03, 0.38, 0.28));
            m.Put(Clutter.Books, (0.26, 0, 0.14));
            m.Put(Clutter.Books, (0.5, 0, 0.14));
        });
    }

    private static void FurnishNurses(Furnisher r)
    {
        r.South(Bed(0x8A9098), 4.2, 1.05);
        r.Put(Notes.Lying("mother", Stationery.Ruled), 1.9, 0.65, 0, Desktop);
        r.Put(Lamps.Lantern, 2.45, 0.35, y: Desktop);
        r.Put(Furniture.Chair, 0.7, 2.2, 270);
        r.Put(Rug(0x6A5A3A), 2.4, 2.8, 90);
        // Nine small scratches in a falling line, from z 3.2 and height 1.1 to z 4.96 and height
        // 0.54.
        for (var nail = 0; nail < 9; nail++)
            r.West(OnWall(Stains.Claws(0.22f)), 3.2 + nail * 0.22, y: 1.1 - nail * 0.07);
        r.Put(Stains.DragMarks(3.4f), 1.4, 3.6, 8);
    }

    private static void FurnishIrenes(Furnisher r)
    {
        r.South(Bed(0x3E4A5A), 4.2, 1.05);
        r.Put(Notes.Lying("farewell", Stationery.Squared), 2.1, 0.62, 14, Desktop);
        r.Put(DeskLamp, 1.35, 0.4, 40, Desktop);
        r.West(TornVent, 2.6, y: 1.9);
        r.West(Furniture.Chair, 2.6, 0.35);
        // Has the same place and height as the torn vent, so the singing seems to come out of it;
        // the chair stands below.
        r.West(Hauntings.Murmur(ColonySounds.Singing, range: 7), 2.6, y: 1.9);
        r.Put(Tools, 0.9, 3.3, 40);
        r.West(Furniture.Shelves(), 4.2, 0.22);
        r.East(Noticeboard, 1.3, y: 1.7);
        r.East(Loudspeaker, 4, y: 2.6);
    }

    private static void FurnishWorksCorridor(Furnisher r)
    {
        // Both bottles stand 0.25 out from the wall, which keeps the passage, only 3 wide, open.
        r.East(Stores.GasBottle, 3, 0.25);
        r.East(Stores.GasBottle, 3.4, 0.25);
        r.West(OnWall(Stains.Scorch(2.6f)), 4.6, y: 1.3);
        r.Put(Remains.Bones, 1, 4.6);
        r.West(Alarm(range: 8), 6, y: 2.3);
        r.Pipes(0.4);
        r.Pipes(2.3);
    }

    private static void FurnishInfirmary(Furnisher r)
    {
        r.Put(Bed(0x9AA49C), 3.93, 4.7, 180);
        // Each pass makes a bed with a shrouded body on it and a drip stand at its side. The bed
        // is 1.1 out from the north wall, at z 6.9, and the body at 6.7 is counted from the south,
        // so a change to the room's depth moves only the bed.
        foreach (var x in (double[])[1.2, 6.6])
        {
            r.North(Bed(0x9AA49C), x, 1.1);
            r.Put(Remains.Shrouded, x, 6.7, y: 0.47);
            r.Put(DripStand, x + 0.75, 7.4, 150);
        }
        r.Put(Curtain(2.6f), 2.6, 6.5, 90);
        r.Put(Curtain(2.6f), 5.3, 6.5, 90);
        r.Put(Curtain(1.8f), 1.1, 5.2, 180);
        r.Put(LadenTrolley, 8.4, 4.4, 20);
        r.Put(DripStand, 7.6, 5.2, 40);
        r.Put(Stores.Bucket, 9.2, 3.6);
        r.Strew(Clutter.Papers, 6);
        r.North(Openables.MedicineCabinet, 9, y: 1.2);
        r.North(Openables.MedicineCabinet, 10, y: 1.2);
        // Centred on a wall 8 long.
        r.East(ChimneyBreast, 4);
        r.South(Openables.Desk, 10.4, 0.42);
        r.Put(Glassware, 10.8, 0.5, y: Desktop);
        r.South(Bench(2.4f), 3.4, 0.46);
        r.South(Signs.Daubed("NESTOR, ABRA", 2.2f, 0.5f), 3.8, y: 1.9);
        r.South(OnWall(Stains.Blood(1.3f)), 8.8, y: 1.2);
        r.West(TornVent, 2.4, y: 2.2);
        r.Put(Remains.Skeleton, 8.6, 1.4, 230);
        r.Put(Stains.Blood(2.8f), 6.4, 2.6);
        r.Put(Stains.Tracks(0.24f, 8), 1, 2.4, 85);
        r.Hang(Strip(Steady, range: 6), 10.2, 4, 90);
        r.Hang(Dangling(Dying), 4.2, 4.6);
    }

    /// <summary>A pier with a niche in it at eye height, over which the clock hangs.</summary>
    private static void ChimneyBreast(ModelBuilder m)
    {
        // The wall material of the infirmary's own decor, so that the pier looks like part of the
        // wall.
        var plaster = Decor.Clinical.Wall;
        // The niche is what these blocks leave open. This one stops at 1.48 and the next starts at
        // 1.72, which leaves a slot 0.24 high.
        m.Block(plaster, (0, 0.74, 0.12), (1.5, 1.48, 0.24));
        m.Block(plaster, (0, 2.41, 0.12), (1.5, 1.38, 0.24));
        // The side pieces run from 0.13 to 0.75 on both sides, closing the slot but for 0.26 in
        // the middle.
        m.BothSides(() => m.Block(plaster, (0.44, 1.6, 0.12), (0.62, 0.24, 0.24)));
        // The back of the niche, 0.3 by 0.26, is a little larger than the opening so that no edge
        // shows.
        m[Coats.Brick * 0.5f].Box((0, 1.6, 0.01), (0.3, 0.26, 0.02));
    }

    private static void FurnishCafeteria(Furnisher r)
    {
        foreach (var (x, z) in new[] { (2.6, 5.0), (7.0, 5.0), (2.6, 9.6), (7.0, 9.6) })
            r.Put(LaidTable, x, z);
        r.Put(Furniture.Bench, 5.77, 14.6, 180);
        // The counter is 0.5 out from the north wall, which is z 15.5 here; the pot and tins on it
        // are given as z 15.4, counted from the south.
        r.North(Counter(3.2f), 2, 0.5);
        r.Put(Clutter.Pot, 1.4, 15.4, y: CounterHeight);
        r.Put(Clutter.Tins, 2.6, 15.4, y: CounterHeight);
        r.North(Furniture.Stove, 4.4, 0.35);
        r.North(Signs.Board("37 ANOS DE ESPERANZA", 4.4f, 0.6f, Signs.Red), 5, y: 2.8);
        r.North(OnWall(Stains.Blood(2.4f)), 6.6, y: 2);
        r.Put(Remains.Nest, 8.3, 13);
        r.Put(Furniture.Table(0.9f, 0.7f), 4.9, 2.6);
        r.Put(Notes.Lying("canteen", Stationery.Squared), 4.9, 2.55, 175, Desktop);
        r.Put(Lamps.Lantern, 5.2, 2.8, y: Desktop);
        // The windows are spaced evenly about 8, the middle of the room.
        foreach (var z in (double[])[3.4, 8, 12.6])
        {
            r.East(Window(2, 1.6f), z, y: 2.1);
            // The yaw comes from z, so the three strings are not parallel: -4.6, 0 and 4.6
            // degrees. At 9.8 long they just fit a room 10 wide.
            r.Hang(Bunting(9.8f), 5, z + 0.8, (float)z - 8);
        }
        r.West(Loudspeaker, 8, y: 3);
        r.West(WatchedVent, 10.4, y: 2.6);
        r.Put(Remains.Skeleton, 4.8, 8, 20);
        // Lies on the table at (7, 9.6), so it must move with that table.
        r.Put(Remains.Skeleton, 7, 9.4, 170, Desktop + 0.02);
        r.Strew(Stains.Blood(2.2f), 5);
        r.Strew(Remains.Bones, 5);
        r.Strew(Furniture.FallenChair, 4);
        r.Hang(Pendant(Stutters, drop: 1, range: 8), 5, 11.2);
        r.Hang(DeadStrip, 5, 5);
    }

    private static void FurnishEngineering(Furnisher r)
    {
        r.Put(Bench(3.6f, Tools), 7.6, 4.6);
        // The note and the lamp lie on the bench above, which is why they use BenchHeight and not
        // Desktop.
        r.Put(Notes.Lying("prototypes", Stationery.Squared), 7.4, 4.5, 170, BenchHeight);
        r.Put(DeskLamp, 7.1, 4.9, 160, BenchHeight);
        r.South(Machinery.Generator, 7, 1);
        r.South(Furniture.Shelves(1.8f, 2.4f), 11, 0.22);
        r.South(Stores.CableReel, 13.6, 1);
        r.Put(Machinery.Cage(1.8f, 2, 2.2f), 11.2, 3.4, 300);
        r.Put(Stores.ArmyCases, 3.8, 6.2, 15);
        r.Put(Furniture.Stool, 8.4, 3.6);

        r.Strew(Clutter.Litter, 7);
        r.West(Bench(2.4f, Tools), 4, 0.46);
        r.West(Noticeboard, 4, y: 1.9);
        r.North(Mainframe, 10.6, 0.34);
        r.North(Mainframe, 11.5, 0.34);
        // At 6.4 this is world x -334.6, the line where the two vaults behind the wall meet, so it
        // belongs to both doors.
        r.North(Signs.Stencil("UMA PORTA, UMA VEZ", 3.4f, 0.4f, Signs.Yellow), 6.4, y: 3.15);
        r.North(Stores.Drum, 2.6, 0.5);
        r.East(TornVent, 8, y: 2.4);
        r.East(Loudspeaker, 2.6, y: 3);
        r.Put(Stains.Oil(3), 8.6, 2.6);
        // The scorch and the skeleton share one point.
        r.Put(Stains.Scorch(3.4f), 11.4, 6.4);
        r.Put(Remains.Skeleton, 11.4, 6.4, 120);
        r.Strew(Clutter.Papers, 7);
        r.Hang(Pendant(Steady, drop: 1.2f), 6.4, 8.4);
        r.Hang(Dangling(Stutters), 11.4, 4);
        r.Pipes(0.6);
        r.Pipes(6.6);
    }

    /// <summary>The prototype blade stands on its pommel, held upright in a socket on the plinth.</summary>
    private static void FurnishBladeVault(Furnisher r)
    {
        // Puts in the common fittings first, the plinth among them, since the socket has to stand
        // on it.
        FurnishVault(r);
        // The landmark is a world position, and taking away the chamber's origin turns it into
        // room coordinates. Only x and z are used; the height is set by hand to suit the plinth,
        // so a change to the plinth's height needs one here too.
        var socket = Landmarks.PosPX1 - Vault1.Origin;
        r.Put(BladeSocket, socket.X, socket.Z, y: 0.995);
    }

    /// <summary>
    /// Serves Vault2 as it is, and Vault1 through FurnishBladeVault, so a change here shows in
    /// both.
    /// </summary>
    private static void FurnishVault(Furnisher r)
    {
        r.Put(Plinth, 1.72, 3.22, 180);
        r.North(Signs.Board("SÓ EM CASO DE FUGA", 1.8f, 0.4f, Signs.Chalk, Signs.Red), 1.7, y: 2.4);
        r.West(Stores.GasBottle, 3.6, 0.25);
        r.Hang(Strip(Steady, range: 3.6f), 1.7, 2.9);
    }
}
