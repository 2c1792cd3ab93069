/*
 * Places the colony's key items and hands each to the mechanism it works, so an item has to be
 * made before its mechanism. The three cards are placed first and become pickups only in the
 * CardReader call, without a glint because they are hidden. The rooms must already be furnished,
 * since the blue card goes into a drawer found by name.
 */
using static Skorvald.Content.Interiors.ColonyRooms;

namespace Skorvald.Content.Interiors;

/// <summary>Where the colony's puzzles and key items are, and what solves each. The notes give every answer.</summary>
internal static class ColonyPuzzles
{
    private const float Desktop = Furniture.TableHeight;

    /// <summary>A card that stands in a hiding place in a wall to the east, or to the west.</summary>
    private static readonly Quaternion FacingWest = Rotations.Euler(78, 270, 0),
        FacingEast = Rotations.Euler(78, 90, 0);

    public static void AddTo(SceneObject colony)
    {
        var diskette = KeyItems.Make(
            At("DisketteObjeto", Storage.At(1.4, Desktop, 0.75), 20),
            KeyItems.Diskette,
            "diskette"
        );
        Mechanisms.Computer(At("Computadora", Administration.At(5, Desktop, 8.5), 180), diskette, code: "4719");

        var fuse = KeyItems.Make(
            At("FusibleObjeto", Biology.At(9.9, Apparatus.BenchHeight, 5.2), 30),
            KeyItems.Fuse,
            "fuse"
        );
        Mechanisms.FuseBox(
            At("CajaFusibles", Dormitory.At(27 - Chamber.Skin, 1.5, 1.5), 270),
            fuse,
            codes: ["231", "312", "132"]
        );

        var handle = KeyItems.Make(At("PalancaObjeto", Landmarks.PosPalanca[0], 170), KeyItems.Handle, "handle");
        Mechanisms.Lever(At("PalancaLaboratorio", Engineering.At(6.4, 1.25, 10 - Chamber.Skin), 180), handle);

        Mechanisms.WallClock(At("RelojEnfermeria", Infirmary.At(11.63, 1.93, 4), 270), hour: 9, quarters: 2);
        // Hidden by the clock: its nail is at 1.93 and its dial hangs 0.33 lower, at 1.6, in front
        // of the card at 1.55.
        var red = colony.AddChild("CartaRojaObjeto", Infirmary.At(11.74, 1.55, 4), FacingWest);

        Mechanisms.GreenBook(At("LibroVerdeParent", RoomA3.At(0.32, 1.3, 2.8), 90));
        var green = colony.AddChild("CartaVerdeObjeto", RoomA3.At(0.19, 1.36, 2.8), FacingEast);

        // Throws if RoomB2 is not yet under the colony.
        var irenesDrawer = colony.FindDescendant(RoomB2.Name)!.Child(Openables.Drawer);
        // A child of the drawer, so it slides out with it; -0.03 is just above the tray's floor.
        var blue = irenesDrawer.AddChild("CartaAzulObjeto", new(-0.08f, -0.03f, -0.19f), Rotations.Yaw(15));

        // Red, blue, green is also the left-to-right order of the slots on ReaderCase.
        Mechanisms.CardReader(
            At("ReceptorTarjetas", Hall.At(2.8, 1.4, 13 - Chamber.Skin), 180),
            KeyItems.Make(red, KeyItems.RedCard, "redCard", glints: false),
            KeyItems.Make(blue, KeyItems.BlueCard, "blueCard", glints: false),
            KeyItems.Make(green, KeyItems.GreenCard, "greenCard", glints: false)
        );

        SceneObject At(string name, Vector3 position, float yaw) => colony.AddChild(name, position, Rotations.Yaw(yaw));
    }
}
