/*
 * Lays out and furnishes the basement's chambers. A property makes its chamber on the first read
 * and keeps it, handing over the method that will furnish it. Corners are world x and z, but
 * furnishing is measured from the room's own south-west corner: Put takes x and z, and the wall
 * calls take a distance along the wall, one out from it and a height. Pens, Crossing and Office
 * each have a ruined twin in the same box, which replaces them and cannot stand beside them.
 * Neighbours share edges, so a moved wall must be moved in both rooms.
 */
using static Skorvald.Content.Interiors.Apparatus;
using static Skorvald.Content.Interiors.Bulbs;
using static Skorvald.Content.Interiors.Fixtures;
using static Skorvald.Content.Interiors.Household;

namespace Skorvald.Content.Interiors;

// The basement, where he kept them.
public static partial class ColonyRooms
{
    /// <summary>
    /// ServiceWay and Office end here in the north, and Crossing and its ruined twin begin here in
    /// the south. Using the cutscene's own value keeps those walls at the door where it puts the
    /// player.
    /// </summary>
    private const float OfficeDoor = DrammelCutsceneFinal.PlayerZDoorPos;

    public static Chamber Landing =>
        field ??= new("Landing", (-352.3, 140), (-346.3, 145), Decor.Cellar, FurnishLanding);
    public static Chamber Gallery =>
        field ??= new("Gallery", (-351, 129.5), (-347.6, 140), Decor.Cellar, FurnishGallery);
    public static Chamber Nursery =>
        field ??= new("Nursery", (-347.6, 129.5), (-340, 140), Decor.Clinical, FurnishNursery);
    public static Chamber ServiceWay =>
        field ??= new("ServiceWay", (-356, 119.7), (-353, OfficeDoor), Decor.Cellar, FurnishServiceWay);
    public static Chamber Enclosures =>
        field ??= new("Enclosures", (-356, 106), (-342, 119.7), Decor.Cellar, FurnishEnclosures) { Height = 4.6f };

    public static Chamber Pens =>
        field ??= new("Pens", (-356, 129.5), (-351, 140), Decor.Cellar, r => FurnishPens(r, burst: false));
    /// <summary>
    /// Both versions of the pens share one furnishing method; burst decides the state of the bars
    /// and whether there are captives.
    /// </summary>
    public static Chamber BurstPens =>
        field ??= new("BurstPens", (-356, 129.5), (-351, 140), Decor.Cellar, r => FurnishPens(r, burst: true));
    public static Chamber Crossing =>
        field ??= new("Crossing", (-356, OfficeDoor), (-340, 129.5), Decor.Cellar, FurnishCrossing);
    public static Chamber RuinedCrossing =>
        field ??= new("RuinedCrossing", (-356, OfficeDoor), (-340, 129.5), Decor.Cellar.Burnt, RuinCrossing);
    public static Chamber Office =>
        field ??= new("Office", (-353, 119.7), (-344, OfficeDoor), Decor.Office, FurnishOffice) { Height = 3.4f };
    /// <summary>
    /// The height is not inherited from Office and must be repeated, since the girder in RuinOffice
    /// rises to exactly 3.4.
    /// </summary>
    public static Chamber RuinedOffice =>
        field ??= new("RuinedOffice", (-353, 119.7), (-344, OfficeDoor), Decor.Office.Burnt, RuinOffice)
        {
            Height = 3.4f,
        };

    private static void FurnishLanding(Furnisher r)
    {
        r.North(LiftGate, 3);
        r.West(Furniture.Table(1.4f, 0.8f), 1.1, 0.45);
        r.East(Furniture.Locker, 0.6, 0.26);
        r.East(Furniture.Locker, 1.05, 0.26);
        r.East(TornVent, 3, y: 2.2);
        // At x 3 this is over world x -349.3, the middle of the gallery, which starts at this
        // wall.
        r.South(Signs.Stencil("NÃO CORRA", 2, 0.34f, Signs.Yellow), 3, y: 2.62);
        r.Put(Stains.DragMarks(4.4f), 3, 2.3, 180);
        r.Hang(Pendant(Stutters, range: 5.5f), 3, 2.2);
        r.Pipes(0.5);
    }

    private static void FurnishGallery(Furnisher r)
    {
        r.East(Signs.Board("MANTENHA DISTÂNCIA\nDAS GRADES", 1.6f, 0.6f, Signs.Soot, Signs.Yellow), 4.6, y: 1.8);
        r.East(Alarm(), 2.2, y: 2.4);
        r.East(Stores.Bucket, 6, 0.3);
        // A line on the floor, 10 long and centred at 5.25 in a room 10.5 long, so it stops 0.25
        // short of each end.
        r.Model[Coats.Ochre].Box((1.1, 0.004, 5.25), (0.12, 0.008, 10));
        r.Put(Stains.Blood(2.4f), 0.9, 5.4);
        r.Hang(Strip(Stutters), 1.2, 6.2, 90);
        // The two points are in the crossing, at world x -345 and -354.5. The line between them
        // passes the gallery's south end, which spans -351 to -347.6, so it is in view from here.
        r.Put(Hauntings.Glimpse(Bestiary.Coelophysis, Crossing.At(11, 0, 1.7), Crossing.At(1.5, 0, 1.2)), 1.7, 5);
        r.Pipes(2.7);
    }

    private static void FurnishPens(Furnisher r, bool burst)
    {
        // The negative distance sets the bars just behind the line of the wall, out of the room.
        r.East(Bars(8, Passage.Height, burst), 5.25, -0.06);
        r.Put(Exhibits.Corpse(Cast.Tobias), 3.6, 5.3, 20);
        r.Put(Remains.Nest, 1.6, 1.8);
        r.West(OnWall(Stains.Claws(2)), 4, y: 1.6);
        r.West(OnWall(Stains.Claws(1.6f)), 7.4, y: 1.9);
        r.Strew(Remains.Bones, 8);
        r.Strew(Remains.Skull, 7);
        // What comes before this is common to both versions; the captives below belong only to the
        // unbroken pens.
        if (burst)
            return;
        r.Put(Exhibits.Captive(Bestiary.Deinonychus), 2.7, 7.6, 80);
        r.Put(Exhibits.Captive(Bestiary.Velociraptor), 2.9, 3.2, 60);
    }

    private static void FurnishNursery(Furnisher r)
    {
        // The test on x turns only the third incubator, at 6.5; the two at 3.6 stay at 0.
        foreach (var (x, z) in new[] { (3.6, 3.8), (3.6, 6.8), (6.5, 5.2) })
            r.Put(Incubator, x, z, x > 6 ? 90 : 0);
        r.West(Furniture.Table(), 3, 0.48);
        r.North(Furniture.Shelves(1.8f), 3, 0.22);
        r.North(TornVent, 6.2, y: 2.2);
        r.East(Signs.Board("BERÇÁRIO", 1.6f, 0.4f), 5.2, y: 2.4);
        r.Put(Stains.Tracks(0.1f, 18), 3, 4.6, 40);
        r.Strew(Stains.Blood(1), 4);
    }

    private static void FurnishServiceWay(Furnisher r)
    {
        // The enclosures begin at this south wall, and the sign is centred on the passage, which
        // is 3 wide.
        r.South(Signs.Board("RECINTOS", 1.4f, 0.28f, Signs.Chalk, Signs.Red), 1.5, y: 2.58);
        r.West(Alarm(range: 8), 2, y: 2.3);
        r.East(TornVent, 3.4, y: 2.1);
        r.Pipes(0.4);
    }

    private static void FurnishCrossing(Furnisher r)
    {
        // Here x 6.7 is world -349.3, the middle of the gallery's mouth. The rug, the pendant and,
        // in the ruined version, a cave-in are lined up on it.
        r.Put(Rug(0x6A2620, 2, 1.2f), 6.7, 0.9);
        r.South(Furniture.Bench, 9.6, 0.36);
        r.Put(Trolley, 3.4, 2.6, 90);
        r.East(WatchedVent, 1.6, y: 2);
        r.Hang(Pendant(Steady, drop: 0.4f, range: 7.5f), 6.7, 1.5);
        r.Hang(Strip(Dying), 12.4, 1.6);
        r.Pipes(2.5);
    }

    /// <summary>
    /// Nothing is carried over from FurnishCrossing, so whatever should survive has to be placed
    /// again. The east vent is, at the same spot, but now torn.
    /// </summary>
    private static void RuinCrossing(Furnisher r)
    {
        r.Put(Wreckage, 10, 0.7);
        r.Put(Clutter.Rubble(Coats.DarkConcrete, 0.9f), 3.6, 2.3);
        r.North(OnWall(Stains.Scorch(4)), 9.4, y: 1.6);
        r.East(TornVent, 1.6, y: 2);
        r.South(Alarm(), 4.4, y: 2.4);
        r.Hang(Cavein(), 6.7, 1.6);
        r.Hang(Cavein(), 12, 1.4);
    }

    private static void FurnishOffice(Furnisher r)
    {
        // The lamp, papers and radio that follow are placed in room coordinates and not on the
        // desk itself, so move them along with it.
        r.Put(Openables.Desk, 7.25, 1.55, 315);
        r.Put(DeskLamp, 7.7, 1.85, 290, Desktop);
        r.Put(Clutter.Papers, 7.2, 1.5, y: Desktop);
        r.Put(Clutter.RadioSet, 6.9, 1.1, 330, Desktop);
        r.Put(Furniture.Chair, 8, 0.8, 300);
        r.Put(Rug(0x6A2620, 4.4f, 3.2f), 4.8, 3.3);
        r.South(Monitors, 4.4, 0.34);
        r.South(Tank(Bestiary.Tyrannosaurus, 0.14f), 1.2, 0.9);
        r.East(Furniture.Shelves(1.8f, 2.6f), 3.6, 0.22);
        r.East(Furniture.Shelves(1.8f, 2.6f), 5.5, 0.22);
        r.West(Furniture.Sofa, 4, 0.45);
        r.West(Noticeboard, 4, y: 1.9);
        r.North(Furniture.FilingCabinet, 6.6, 0.34);
        r.North(Furniture.FilingCabinet, 7.1, 0.34);
        r.South(Signs.Board("NADA SE EXTINGUE", 2, 0.4f, Signs.Chalk, Signs.Red), 7.2, y: 2.3);
        r.Put(Clutter.Suitcase, 5.9, 0.9, 10);
        r.Hang(Pendant(Steady, drop: 0.7f, range: 7), 5.4, 3.4);
    }

    private static void RuinOffice(Furnisher r)
    {
        r.Put(Wreckage, 7.2, 1.6);
        r.Put(Wreckage, 1.2, 4.6, 120);
        r.Put(Remains.Skeleton, 6.1, 2.6, 130);
        // Stands exactly where FurnishOffice has the whole tank, so that the two rooms read as one
        // place before and after.
        r.South(BrokenTank, 1.2, 0.9);
        // Put on the furnisher takes only a yaw. Pieces that are tipped over go through the model,
        // which takes all three angles.
        r.Model.Put(Furniture.Desk, (4.4, 0.4, 0.9), (-80, 10, 0));
        r.Model.Put(Furniture.Shelves(1.8f, 2.6f), (8.2, 0, 5), (-14, 270, 6));
        r.Put(Stains.Scorch(7), 6, 2.6);
        r.North(OnWall(Stains.Scorch(4)), 6.6, y: 1.8);
        r.South(Alarm(), 3, y: 2.5);
        r.Put(Clutter.Rubble(Coats.DarkConcrete * 0.7f, 0.6f), 5.4, 6);
        // Leans from the floor up to 3.4, the height of the room, and starts beside the rubble and
        // the fire.
        r.Model.Girder(Coats.Rust * 0.6f, (5.7, 0, 6.2), (3, 3.4, 6.1), 0.2f);
        r.Put(Lamps.Fire, 5.3, 6, y: 0.15);
        r.Strew(Clutter.Papers, 14);
        r.Strew(Clutter.Litter, 8);
        r.Hang(Cavein(3.4f), 4, 3.6);
        r.Hang(Cavein(3.4f), 7, 1.6, 60);
    }

    private static void FurnishEnclosures(Furnisher r)
    {
        // Three cells, 4.4 apart. The test on x leaves the first one's bars whole and bursts the
        // other two.
        foreach (var x in (double[])[2.6, 7, 11.4])
        {
            r.South(Bars(4.1f, 3.4f, burst: x > 5), x, 2.4);
            // The dividing wall overlaps the bars by 0.05 on each side: the first bars end at
            // 4.65, the wall runs from 4.6 to 5, and the next bars start at 4.95. Its height of
            // 4.6 is that of the room.
            r.Model.Block(Coats.DarkConcrete, (x + 2.2, 2.3, 1.4), (0.4, 4.6, 2.6));
        }
        // The 0 is the distance out from the wall and 2.6 the height.
        r.South(Alarm(Steady, range: 8), 8.4, 0, 2.6);
        r.East(Signs.Board("SAÍDA", 1.1f, 0.36f, Signs.Chalk, Signs.Green), 9.6, y: 2.8);
        r.East(FrontDoors, 9.6);
        r.Put(Wreckage, 12.4, 9.4, 40);
        r.Put(Clutter.Rubble(Coats.DarkConcrete, 1.4f), 12.6, 11.4);
        r.Put(Wreckage, 6.4, 4.6, 200);
        r.Put(Wreckage, 9.8, 3.6, 80);
        r.Put(Machinery.Cage(2, 2, 2.4f), 2, 5.6, 70);
        r.Put(Remains.Skeleton, 10.6, 11.2, 250);
        r.Put(Stains.DragMarks(5), 6.6, 9.2, 63);
        r.North(Signs.Daubed("NINGUÉM SAI", 2.2f, 0.5f), 8.2, y: 1.55);
        r.Strew(Clutter.Litter, 8);
        r.Put(Stores.FallenDrum, 11, 6, 30);
        r.North(Stores.Drums, 4.4, 1);
        r.North(OnWall(Stains.Claws(1.8f)), 10.4, y: 1.8);
        r.Hang(Feed, 10.6, 4.6);
        r.Hang(Cavein(4.6f), 11.8, 9.4);
        r.Hang(Pendant(Stutters, drop: 1.6f, range: 7), 8.3, 11.6);
        r.Strew(Remains.Bones, 8);
        r.Strew(Stains.Blood(2), 4);
        r.Pipes(3.4);
    }

    /// <summary>Fallen concrete and a girder, burning.</summary>
    private static void Wreckage(ModelBuilder m)
    {
        m.Put(Clutter.Rubble(Coats.DarkConcrete * 0.7f, 1), default);
        m.Girder(Coats.Rust * 0.6f, (-0.7, 0, 0.2), (0.5, 2.9, -0.3), 0.2f);
        // One box stands in for the whole heap when something runs into it. The upper part of the
        // girder, which reaches 2.9, is outside it.
        m.Solid(Layer.Concreto, (0, 0.5, 0), (1, 1, 0.9));
        // Starts 0.25 below the floor, so that the flames come up through the rubble.
        m.Fixture("Fire", (0, -0.25, 0), fire => Pyrotechnics.Fire.AddTo(fire, "Flames"));
    }
}
