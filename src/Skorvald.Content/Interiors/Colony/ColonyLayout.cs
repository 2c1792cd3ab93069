/*
 * Lists where the colony's doorways are and which rooms make up each part, for the code that
 * builds, lights and populates it. Rooms and passages are not linked by hand: each Chamber picks
 * out the passages that lie within its bounds, and two rooms are neighbours when they share one.
 * ColonyInterior goes through the wings and the basement separately to make the storeys, while
 * Passages and Chambers join them for work that covers everything. FloorAt gives rooms and
 * doorways their common floor height.
 */
using static Skorvald.Content.Interiors.ColonyRooms;

namespace Skorvald.Content.Interiors;

/// <summary>
/// The colony's floor plan, in the world's coordinates. The west wing, the east wing and the basement lie side by side:
/// a walkway joins the wings, and only the lift leads to the basement.
/// </summary>
public static class ColonyLayout
{
    /// <summary>
    /// Splits the plan by z alone: the basement's rooms start south of this line and the wings'
    /// rooms north of it.
    /// </summary>
    private const float BasementEnds = 150;
    /// <summary>
    /// Rooms, leaves and signs all take this through FloorAt, so changing it moves them together.
    /// </summary>
    private const float BasementFloor = 0.051f;
    /// <summary>
    /// Yaws in degrees for the way in. On a West passage at x = -380 the Sign hangs on the wall's
    /// east side and SignOnTheWayOut on its west side.
    /// </summary>
    private const float North = 0,
        East = 90,
        South = 180,
        West = 270;

    // csharpier-ignore
    public static readonly Passage[] WestWingPassages =
    [
        new(-380, 158, West, Passage.Double) { Leaves = [5, 6], Sign = "textoAdministracion", SignOnTheWayOut = "textoRecepcion" },
        new(-378.15f, 163, North, Passage.Open) { Sign = "textoDeposito2", SignOnTheWayOut = "textoRecepcion2" },
        new(-380, 169, West, Passage.Double) { Leaves = [7, 8], Paint = Coats.Olive, Sign = "textoDeposito" },
        new(-376.3f, 168.3f, East) { Sign = "textoBaño" },
        new(-376.3f, 173, East, Passage.Double) { Leaves = [9, 10], Paint = Coats.Cream * 0.75f, Sign = "textoLaboratorio1" },
        new(-378.7f, 176, North) { Leaves = [11], Paint = Coats.Oxide },
        new(-368, 158.5f, East) { Leaves = [14], SignOnTheWayOut = "textoAdministracion2" },
        new(-363.5f, 160, North, Passage.Open),
        new(-363.5f, 169.5f, North) { Leaves = [12], Paint = Coats.Cream * 0.75f, Sign = "textoLaboratorio1-2" },
    ];

    // csharpier-ignore
    public static readonly Passage[] EastWingPassages =
    [
        new(-343, 158.5f, East, Passage.Double),
        new(-340.5f, 157, South) { Sign = "textoHabitacion1" },
        new(-335.5f, 157, South) { Sign = "textoHabitacion2" },
        new(-330.5f, 157, South) { Leaves = [17], Paint = Coats.Navy, Sign = "textoHabitacion3" },
        new(-325.5f, 157, South) { Leaves = [18], Paint = Coats.Navy, Sign = "textoHabitacion4" },
        new(-320.5f, 157, South) { Leaves = [19], Paint = Coats.Navy, Sign = "textoHabitacion5" },
        new(-339.5f, 160, North, Passage.Open),
        new(-331, 160, North, Passage.Double) { Leaves = [22, 23], Paint = Coats.Cream * 0.75f, Sign = "textoEnfermeria" },
        new(-321, 160, North, Passage.Double) { Sign = "textoCafeteria" },
        new(-339.5f, 168, North, Passage.Double) { Sign = "textoLaboratorio2" },
        new(-326, 173, West),
        new(-336.3f, 178, North) { Leaves = [29], Paint = Coats.Ochre, Sign = "textoPX1" },
        new(-332.9f, 178, North) { Leaves = [28], Paint = Coats.Ochre, Sign = "textoPX2" },
    ];

    // csharpier-ignore
    public static readonly Passage[] BasementPassages =
    [
        new(-349.3f, 140, South, Passage.Double) { Leaves = [3, 4], Paint = Coats.Oxide },
        new(-351, 134.75f, West, Width: 8),
        new(-347.6f, 137.5f, East),
        new(-349.3f, 129.5f, South, Passage.Open),
        new(-343, 129.5f, South),
        new(-349.3f, DrammelCutsceneFinal.PlayerZDoorPos, South, Passage.Double) { Leaves = [2, 1], Paint = Coats.Teal * 0.8f, Sign = "textoSotano" },
        new(-354.5f, DrammelCutsceneFinal.PlayerZDoorPos, South, Passage.Double),
        new(-354.5f, 119.7f, South, Passage.Double) { Leaves = [30, 31], Paint = Coats.Olive },
    ];

    /// <summary>
    /// A passage must lie on the line where two rooms meet: Chamber.Holds allows only 0.01 beyond a
    /// room's edge, and one that misses a room leaves that side walled up. The list is new at each
    /// call but the passages in it are the same objects, which lets ChamberCuller compare the sets
    /// of different rooms.
    /// </summary>
    public static IEnumerable<Passage> Passages => [.. WestWingPassages, .. EastWingPassages, .. BasementPassages];

    /// <summary>
    /// ColonyInterior hangs these under one parent together with WestWingPassages, so a room moved
    /// to another list should take its doors along.
    /// </summary>
    public static IReadOnlyList<Chamber> WestWing =>
        [Reception, Administration, Storage, Hall, Washroom, Biology, LiftLobby, Walkway, LabCorridor];

    public static IReadOnlyList<Chamber> EastWing =>
        [
            Dormitory,
            RoomA1,
            RoomA2,
            RoomA3,
            RoomB1,
            RoomB2,
            WorksCorridor,
            Infirmary,
            Cafeteria,
            Engineering,
            Vault1,
            Vault2,
        ];

    /// <summary>
    /// Only the rooms that look the same before and after the explosion; the others are in Whole
    /// and Ruined.
    /// </summary>
    public static IReadOnlyList<Chamber> Basement => [Landing, Gallery, Nursery, ServiceWay, Enclosures];

    /// <summary>The part of the basement that the explosion changes, before it and after.</summary>
    public static IReadOnlyList<Chamber> Whole => [Pens, Crossing, Office];

    /// <summary>
    /// Added to the scene together with Whole, but under a parent that starts switched off.
    /// </summary>
    public static IReadOnlyList<Chamber> Ruined => [BurstPens, RuinedCrossing, RuinedOffice];

    /// <summary>
    /// Includes both states of the changing rooms, so it is a list of what to build and not of what
    /// is present at one moment.
    /// </summary>
    public static IEnumerable<Chamber> Chambers => [.. WestWing, .. EastWing, .. Basement, .. Whole, .. Ruined];

    /// <summary>Where hunters come out: corners that cannot be seen from a corridor.</summary>
    // csharpier-ignore
    public static IReadOnlyList<Vector3> Lairs =>
    [
        Storage.At(2.5, 0, 8), Storage.At(6, 0, 10), Washroom.At(4, 0, 5.2), Administration.At(1.6, 0, 1.6),
        Biology.At(7, 0, 7.6), Biology.At(12.5, 0, 4), LabCorridor.At(1.5, 0, 7.5), Reception.At(10.5, 0, 10.6),
        RoomA1.At(2, 0, 2.6), RoomA2.At(2, 0, 2.6), Cafeteria.At(8.6, 0, 14.6), Cafeteria.At(1.4, 0, 2),
        Engineering.At(12.5, 0, 8), Engineering.At(1.5, 0, 8), Infirmary.At(2, 0, 2),
        Landing.At(1.2, 0, 2), Landing.At(4.8, 0, 2), Nursery.At(6.4, 0, 9.2), Nursery.At(3.8, 0, 5.2),
        Nursery.At(3.8, 0, 2), ServiceWay.At(1.5, 0, 1.8), ServiceWay.At(1.5, 0, 3.5), Crossing.At(14.8, 0, 1.5),
    ];

    /// <summary>
    /// z = 140 gives 0.051 and z = 150 gives 0. A chamber asks with its south edge and a passage
    /// with its own z, so a room that crossed the line would have its northern doors at another
    /// height than its floor.
    /// </summary>
    public static float FloorAt(float z) => z < BasementEnds ? BasementFloor : 0;
}
