/*
 * Lays out and furnishes the west wing, from the two-storey reception through offices, store and
 * laboratory to the lift down and the walkway east. A property makes its chamber on first read and
 * keeps it; its method later fills it through a Furnisher, in metres from the room's south-west
 * corner. Things on a table or bench are placed apart from it, so they share its coordinates only
 * by agreement. Sounds and glimpses take world positions from At, sometimes of rooms in another
 * wing, and so depend on where those stand.
 */
using static Skorvald.Content.Interiors.Apparatus;
using static Skorvald.Content.Interiors.Bulbs;
using static Skorvald.Content.Interiors.Fixtures;
using static Skorvald.Content.Interiors.Household;

namespace Skorvald.Content.Interiors;

/// <summary>The colony's rooms, and what happened in each. This file has the west wing, where they worked.</summary>
public static partial class ColonyRooms
{
    /// <summary>The floor of the gallery from which Drammel looks down on the reception.</summary>
    public const float GalleryHeight = 2.95f;

    /// <summary>
    /// Used by all the wings for things put on tables and desks, so it must follow the table's
    /// height.
    /// </summary>
    private const float Desktop = Furniture.TableHeight;

    public static Chamber Reception =>
        field ??= new("Reception", (-380, 151), (-368, 163), Decor.Public, FurnishReception) { Height = 5.8f };
    public static Chamber Administration =>
        field ??= new("Administration", (-390, 154), (-380, 163), Decor.Office, FurnishAdministration);
    public static Chamber Storage =>
        field ??= new("Storage", (-391, 163), (-380, 176), Decor.Works, FurnishStorage) { Height = 4.2f };
    public static Chamber Hall => field ??= new("Hall", (-380, 163), (-376.3, 176), Decor.Passageway, FurnishHall);
    public static Chamber Washroom =>
        field ??= new("Washroom", (-376.3, 163), (-369, 169.5), Decor.Clinical, FurnishWashroom);
    public static Chamber Biology =>
        field ??= new("Biology", (-376.3, 169.5), (-362, 180), Decor.Clinical, FurnishBiology) { Height = 3.6f };
    public static Chamber LiftLobby =>
        field ??= new("LiftLobby", (-380, 176), (-376.3, 181), Decor.Cellar, FurnishLiftLobby);
    /// <summary>
    /// Ends at x -343 with the same z range as Dormitory, which carries the passage on into the
    /// east wing.
    /// </summary>
    public static Chamber Walkway =>
        field ??= new("Walkway", (-368, 157), (-343, 160), Decor.Passageway, FurnishWalkway);
    public static Chamber LabCorridor =>
        field ??= new("LabCorridor", (-365, 160), (-362, 169.5), Decor.Passageway, FurnishLabCorridor);

    private static void FurnishReception(Furnisher r)
    {
        // Centred on a wall 12 long, since the gallery is built outwards from its middle to both
        // sides.
        r.North(DoctorsGallery, 6);
        // The counter is turned to run north and south, so the lamp and papers on it differ from
        // it in z and hardly in x.
        r.Put(Counter(3.6f), 9.6, 4.6, 270);
        r.Put(DeskLamp, 9.7, 3.3, 290, CounterHeight);
        r.Put(Clutter.Papers, 9.6, 4.3, y: CounterHeight);
        r.Put(Furniture.FallenChair, 10.9, 4.2, 60);
        r.East(Noticeboard, 4.4, y: 1.8);
        // At 7.5 this is world z 158.5, the middle of the walkway's opening.
        r.East(Signs.Board("ALA LESTE", 1.2f, 0.28f, Signs.Chalk, Signs.Green), 7.5, y: 2.6);
        r.West(Furniture.Sofa, 3.4, 0.45);
        r.West(Window(2, 1.6f), 2, y: 3.6);
        r.South(Furniture.Bench, 2.4, 0.4);
        r.South(Window(2, 2.2f), 2.4, y: 2.8);
        r.South(Window(2, 2.2f), 9.6, y: 2.8);
        r.South(Signs.Daubed("O BARCO NÃO VEM", 3.2f, 0.6f), 6, y: 3);
        r.North(Signs.Daubed("ELES ABREM\nAS PORTAS", 2.6f, 1.1f), 6.4, y: 1.7);
        r.North(Barricade, 9.6);
        r.North(Alarm(), 4.2, y: 2.3);
        r.West(OnWall(Stains.Claws(1.5f)), 9.4, y: 1.6);
        r.West(Loudspeaker, 9, y: 3.6);
        // The yaw is worked out from the position, to give each suitcase a different angle that
        // stays the same on every run: the first gets 4.6 * 2.2 * 40, about 405, which is 45
        // degrees.
        foreach (var (x, z) in new[] { (4.6, 2.2), (3.9, 3), (7.6, 1.4), (4.2, 1.2) })
            r.Put(Clutter.Suitcase, x, z, (float)(x * z * 40));
        r.Put(Remains.Skeleton, 4.4, 5.2, 200);
        r.Put(Stains.Blood(2.6f), 5.4, 5.6);
        r.Put(Stains.DragMarks(6), 3.6, 8.6, -32);
        r.Strew(Clutter.Papers, 12);
        r.Hang(Pendant(Stutters, drop: 2.3f, range: 9), 3.4, 5);
        r.Hang(Pendant(Dying, drop: 2.3f, range: 7), 8.6, 7);
        r.Hang(Overgrowth.Creepers(2.5f, 3.4f), 0.3, 5, 270);
    }

    /// <summary>A caged gallery along the whole of a wall behind it, with a dark way out at each end.</summary>
    private static void DoctorsGallery(ModelBuilder m)
    {
        // Front is how far the gallery stands out from the wall. Half is half its length: 11.76 in
        // all, which leaves 0.12 at each end of the wall.
        const float Front = 2.3f;
        const float Half = 5.88f;
        // Centred 0.12 below GalleryHeight and 0.24 thick, so its top is exactly the floor height
        // and its underside is at 2.71.
        m.Block(Coats.DarkConcrete, (0, GalleryHeight - 0.12, Front / 2), (2 * Half, 0.24, Front));
        m.Block(Coats.Plaster(0x4E6654), (0, GalleryHeight - 0.1, Front), (2 * Half, 0.62, 0.12));
        m.Put(Signs.Stencil("COLÔNIA ESPERANZA", 4.6f, 0.48f), (0, GalleryHeight - 0.1, Front + 0.05));
        // This is what keeps things from passing through the front; the glass and bars are
        // separate, drawn pieces. It runs from the gallery floor to 5.95, past the ceiling at 5.8,
        // so there is no way over it.
        m.Solid(Layer.Metal, (0, GalleryHeight + 1.5, Front), (2 * Half, 3, 0.05));
        m[Materials.Glass, Colour.White with { A = 0.12f }].Box((0, GalleryHeight + 1.5, Front), (2 * Half, 2.7, 0.01));
        m[Coats.Iron].Box((0, GalleryHeight + 0.95, Front), (2 * Half, 0.04, 0.06));
        m.BothSides(() =>
        {
            // The pillars end at 2.7, just under the floor slab, and stand back so that the front
            // panel hides their tops.
            m.Block(Coats.Plaster(0x9A9886), (2.6, 1.35, Front - 0.2), (0.36, 2.7, 0.36), 0.02f);
            foreach (var x in (float[])[1.3f, 3.6f])
                m[Coats.Iron].Box((x, GalleryHeight + 1.5, Front), (0.07, 3, 0.08));
            // A thin black panel at each end, 2.2 high from the gallery floor, looks like an unlit
            // doorway; there is nothing behind it.
            m[Coats.Darkness].Box((Half, GalleryHeight + 1.1, 1.5), (0.04, 2.2, 1.2));
            m.Put(Furniture.FilingCabinet, (3, GalleryHeight, 0.35));
        });
        // A curtain 5 wide just in front of the back wall. The sine makes about 14 folds (90 / 2π)
        // between 0.06 and 0.18 out from the wall. With 60 columns there are about four to a fold,
        // and far fewer would lose the shape.
        m[Coats.RedCloth * 0.45f]
            .Sheet(60, 1, (u, v) => (5 * u - 2.5, GalleryHeight + 2.9 * v, 0.12 + 0.06 * MathF.Sin(u * 90)));
        // Hangs out in the room, 1.9 in front of the glass, and is turned 180 to shine back at the
        // gallery. Tilted by 30 degrees, its beam falls about 1.1 on the way and meets the glass
        // at 4.35, which is 1.4 above the gallery floor.
        m.Fixture(
            "Spotlight",
            (0.3, GalleryHeight + 2.5, 4.2),
            lamp =>
                lamp.Add(
                    new Light
                    {
                        Kind = LightKind.Spot,
                        ConeAngle = 70,
                        Range = 8,
                        Intensity = 3.2f,
                        Halo = 0.05f,
                    }
                ),
            euler: (30, 180, 0)
        );
    }

    private static void FurnishAdministration(Furnisher r)
    {
        r.Put(Openables.Desk, 4.2, 4.2, 90);
        r.Put(DeskLamp, 4.05, 4.75, 130, Desktop);
        // Given its own name in place of the usual "Nota.locks", so look for it under this one.
        r.Put(Notes.Lying("locks", Stationery.Typed, "NotaPrincipal"), 4.35, 4.15, 100, Desktop);
        r.Put(Furniture.FallenChair, 3, 3.8, 250);
        r.Put(Rug(0x5A3428, 3.4f, 2.4f), 4.8, 4.2, 90);
        r.North(Openables.Desk, 5, 0.42);
        r.Put(Furniture.Chair, 5.9, 7.5, 30);
        foreach (var x in (double[])[1, 1.9, 2.8])
            r.North(Mainframe, x, 0.34);
        foreach (var x in (double[])[7.4, 7.9, 8.4, 8.9])
            r.North(Furniture.FilingCabinet, x, 0.34);
        r.North(Noticeboard, 5, y: 1.95);
        r.Put(Openables.Desk, 7, 1.3);
        r.Put(Typewriter, 6.7, 1.3, 10, Desktop);
        r.Put(Openables.Desk, 7.6, 6.2, 180);
        r.Put(Typewriter, 7.8, 6.2, 170, Desktop);
        r.Put(Clutter.Books, 7.1, 6.1, 20, Desktop);
        r.Put(Furniture.Chair, 7.7, 5.3, 340);
        // Laid at the height of the desk just above, as that is where the blood is.
        r.Put(Stains.Blood(1.2f), 7.5, 6.2, y: Desktop - 0.02);
        r.Strew(Clutter.Carton, 5);
        r.South(Furniture.Shelves(1.8f), 3.6, 0.22);
        r.South(Window(), 7, y: 1.9);
        r.West(Window(), 4.4, y: 1.9);
        // Has the same place along the wall as the window above it, but no height, so it stands at
        // floor level.
        r.West(Radiator, 4.4);
        r.West(TornVent, 1.6, y: 2.2);
        r.East(Signs.Daubed("TIREM OS SAPATOS", 2.4f, 0.45f, Signs.Soot), 7, y: 1.8);
        r.Put(Stains.Tracks(0.22f, 9), 1.2, 1.8, 70);
        r.Strew(Clutter.Papers, 16);
        r.Hang(Dangling(Dying), 7, 4.4, 30);
        r.Hang(DeadStrip, 2.2, 4.4);
    }

    private static void FurnishStorage(Furnisher r)
    {
        // Cages 1.5 wide at every 2, which leaves 0.5 between them. At 0.9 out and 1.7 deep they
        // clear the wall by 0.05.
        foreach (var x in (double[])[1.3, 3.3, 5.3, 7.3, 9.3])
            r.North(Machinery.Cage(1.5f, 1.7f, 1.7f), x, 0.9);
        r.West(Machinery.Cage(1.5f, 1.7f, 1.7f), 5.2, 0.9);
        // Shelves 1.8 wide at every 1.9 make one nearly unbroken row, from 2.7 to 8.3, across the
        // middle of the store.
        foreach (var x in (double[])[3.6, 5.5, 7.4])
            r.Put(Furniture.Shelves(1.8f, 2.6f), x, 3.4);
        r.South(Furniture.Table(), 1.6, 0.5);
        r.Put(Notes.Lying("stores", Stationery.Typed), 2, 0.7, 10, Desktop);
        r.Put(Lamps.Lantern, 0.95, 0.45, y: Desktop);
        r.South(Stores.Sacks, 4.6, 0.8);
        r.South(Stores.Drums, 9.6, 1);
        r.South(Stores.Crate(), 6.6, 0.6);
        r.East(Signs.Stencil("CARGA VIVA", 2.4f, 0.5f, Signs.Yellow), 9.2, y: 2.2);
        r.East(Alarm(), 6, y: 3.1);
        r.West(WatchedVent, 8.6, y: 2.4);
        r.Put(Stains.Blood(3), 5, 8);
        r.Hang(Feed, 4, 7.6);
        r.Hang(Feed, 6.4, 8.4, 70);
        r.Strew(Remains.Bones, 6);
        r.Strew(Clutter.Carton, 5);
        r.Hang(Pendant(Stutters, drop: 1.5f, range: 9), 5.4, 9.4);
        r.Put(Stores.Crates, 8.8, 3.2, 20);
        r.Put(Stores.Pallet, 2.6, 7.4, 35);
        r.Put(Stains.Tracks(0.24f, 9), 5, 9.6, 125);
        r.Pipes(0.6);
    }

    private static void FurnishHall(Furnisher r)
    {
        // The lift lobby lies beyond this wall.
        r.North(Signs.Board("SUBSOLO", 1.2f, 0.28f, Signs.Chalk, Signs.Red), 1.3, y: 2.58);
        r.North(Alarm(Steady, range: 5), 2.8, y: 2.2);
        r.West(Furniture.Bench, 2.6, 0.36);
        r.West(Noticeboard, 10, y: 1.75);
        r.West(Loudspeaker, 12, y: 2.6);
        r.East(OnWall(Stains.Claws(1.3f)), 7.4, y: 1.4);
        r.East(OnWall(Stains.Blood(1.5f)), 3.2, y: 1.1);
        r.East(Radiator, 2);
        r.Put(Stains.DragMarks(5.5f), 1.4, 3, -8);
        r.Strew(Clutter.Papers, 5);
        r.Hang(Strip(Stutters), 1.85, 4.8);
        r.Hang(Cavein(), 1.9, 8.2);
        // The scurrying comes from the cave-in hung above, at 1.9 and 8.2, so change both
        // together.
        r.Put(Hauntings.Noise(ColonySounds.Scurrying, Hall.At(1.9, 3, 8.2)), 1.85, 8.6);
        r.Hang(DeadStrip, 1.85, 11);
        r.Pipes(0.4);
    }

    private static void FurnishWashroom(Furnisher r)
    {
        r.West(Basins, 2.3);
        // Three stalls side by side, 1.3 apart, which differ only in the number given to Stall.
        r.East(Stall(8), 0.85);
        r.East(Stall(0), 2.15);
        r.East(Stall(105), 3.45);
        r.Put(Exhibits.Corpse(Cast.Nestor, faceDown: true), 4.9, 3.4, 280);
        // Raised by 0.03 so that it does not lie in the same plane as the floor stains around it.
        r.Put(Notes.Lying("washroom", Stationery.Ruled), 3.7, 2.5, 40, 0.03);
        r.South(Openables.MedicineCabinet, 2.2, y: 1.2);
        r.North(TornVent, 4.4, y: 2.25);
        r.North(OnWall(Stains.Blood(1.8f)), 6, y: 1.2);
        r.Put(Stores.Bucket, 6.6, 5.8);
        r.Put(Stains.Oil(3), 2.4, 3);
        r.Put(Stains.Tracks(0.24f, 6), 4, 3.6, 265);
        r.Hang(Strip(Stutters, range: 6), 3, 2.2, 90);
    }

    private static void FurnishBiology(Furnisher r)
    {
        // Five tanks in a row, 2.5 apart. The middle one is broken, and only the last is made with
        // alive set.
        r.North(Tank(Bestiary.Compsognathus, 1.4f), 2, 0.85);
        r.North(Tank(Bestiary.Coelophysis, 0.5f), 4.5, 0.85);
        r.North(BrokenTank, 7, 0.85);
        r.North(Tank(Bestiary.Dilophosaurus, 0.27f), 9.5, 0.85);
        r.North(Tank(Bestiary.Velociraptor, 0.43f, alive: true), 12, 0.85);
        r.Put(Bench(3.6f), 5, 5.4);
        r.Put(Bench(3.6f), 10.2, 5.4);
        r.South(Bench(4.8f), 4.4, 0.46);
        r.Put(Notes.Lying("laboratory", Stationery.Squared), 10.45, 5.3, 190, BenchHeight);
        r.Put(DeskLamp, 10.2, 5.7, 180, BenchHeight);
        r.Put(LadenTrolley, 8.4, 2.4, 70);
        r.South(Furniture.Shelves(1.8f), 9.6, 0.22);
        r.South(Signs.Board("ENSAIO 212", 2, 0.5f), 4.4, y: 2.3);
        r.East(Mainframe, 6, 0.34);
        r.East(Mainframe, 6.9, 0.34);
        r.East(Loudspeaker, 4, y: 2.8);
        r.West(Signs.Daubed("DEIXEM-NOS SAIR", 2.2f, 0.5f), 6.2, y: 1.5);
        r.West(OnWall(Stains.Blood(1.4f)), 1.6, y: 1.2);
        r.Put(Remains.Skeleton, 1.5, 1.9, 300);
        r.Put(Furniture.Stool, 6, 4.4);
        r.Strew(Clutter.Papers, 10);
        r.Hang(Dangling(Dying), 4.2, 3.2);
        r.Hang(DeadStrip, 10, 3.2);
        r.Pipes(9.5);
    }

    private static void FurnishLiftLobby(Furnisher r)
    {
        // The middle of a wall 3.7 long. The basement's landing has a gate of the same kind in its
        // north wall.
        r.North(LiftGate, 1.85);
        r.West(Signs.Board("SOMENTE O DOUTOR", 1.6f, 0.4f, Signs.Soot, Signs.Yellow), 3, y: 1.8);
        r.East(OnWall(Stains.Claws(1.4f)), 3, y: 1.5);
        r.Put(Stains.DragMarks(3.6f), 1.8, 2.9);
        r.Hang(Pendant(Stutters, range: 5), 1.85, 3.4);
    }

    private static void FurnishWalkway(Furnisher r)
    {
        // Gives eight windows, from 1.6 to 23.44. The limit of 24 keeps the last one, which is 2
        // wide, inside a passage 25 long.
        for (var x = 1.6; x < 24; x += 3.12)
            r.South(Window(2, 1.3f), x, y: 1.85);
        // The step is twice that of the south side, so these three, at 7.8, 14.04 and 20.28, face
        // every second window there from the third on. The wall between them is left for the
        // writing at 17.1 and the claw marks at 11.
        for (var x = 7.8; x < 24; x += 6.24)
        {
            r.North(Window(2, 1.3f), x, y: 1.85);
            // A window has no light of its own here, so a cold light is set just inside the south
            // wall, opposite each north window.
            r.Model.Shine((x, 1.9, 0.7), Colour.Hex(0x6484B4), range: 5.5f, intensity: 0.7f);
        }
        r.North(Signs.Daubed("NÃO É A DONA CÉLIA", 2.9f, 0.55f), 17.1, y: 1.75);
        r.North(OnWall(Stains.Claws(1.4f)), 11, y: 1.5);
        r.Put(LadenTrolley, 11.4, 2.4, 84);
        r.Put(Furniture.FallenChair, 19, 0.6, 140);
        r.Put(Stains.Tracks(0.26f, 16), 22, 1.5, 270);
        r.Put(Stains.Oil(2.6f), 16, 1.4);
        r.Hang(Overgrowth.Creepers(1.3f, 2), 15.4, 0.9, 90);
        r.Hang(Overgrowth.Creepers(1, 1.4f), 16.6, 2.2, 90);
        // The creepers at 15.4 and 16.6 and the stain at 16 are gathered round this hole in the
        // ceiling.
        r.Hang(Cavein(), 16.8, 1.5);
        r.Put(Hauntings.Noise(ColonySounds.Mimicry, Walkway.At(19, 2, 0)), 9, 1.5);
        // The two points are in the first bedroom, at z 155, and in the works corridor, at z 165.
        // The line between them crosses the passage just past this walkway's east end, so it can
        // be seen from 19 along, looking east.
        r.Put(Hauntings.Glimpse(Bestiary.Troodon, RoomA1.At(1.6, 0, 3.5), WorksCorridor.At(1.4, 0, 5)), 19, 1.5);
        r.Hang(Strip(Stutters), 1.8, 1.5, 90);
        r.Hang(DeadStrip, 8, 1.5, 90);
        r.Hang(Dangling(Dying), 23, 1.5, 90);
        r.Strew(Clutter.Papers, 8);
    }

    private static void FurnishLabCorridor(Furnisher r)
    {
        // Four lockers side by side, 0.45 apart.
        foreach (var z in (double[])[2.4, 2.85, 3.3, 3.75])
            r.West(Furniture.Locker, z, 0.26);
        r.East(WatchedVent, 7, y: 2.2);
        r.East(Signs.Board("RISCO BIOLÓGICO", 1.4f, 0.4f, Signs.Soot, Signs.Yellow), 4, y: 1.8);
        r.Put(Remains.Bones, 2, 6.6);
        r.Put(Stains.Blood(2), 1.5, 8.6);
        // The point at z 9.5 is the corridor's north end, so the pounding comes from the wall it
        // shares with the laboratory.
        r.Put(Hauntings.Noise(ColonySounds.Pounding, LabCorridor.At(1.5, 1, 9.5)), 1.5, 5.4);
        r.West(Alarm(range: 5), 8, y: 2.4);
        r.Pipes(0.4);
    }
}
