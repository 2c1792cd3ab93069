/*
 * Assembles the colony's interior from the floor plan. Prepare does the costly modelling ahead of
 * time; Furnish, handed over through Plan, then adds rooms, doors, signs, lairs, puzzles and the
 * lift to the scene. Rooms go in storey by storey, and each is also given to one ChamberCuller,
 * which switches its meshes and lamps as the camera moves. Supplies lists what can be picked up,
 * placed relative to the rooms.
 */
using static Skorvald.Content.Interiors.ColonyRooms;

namespace Skorvald.Content.Interiors;

/// <summary>Colony Esperanza from the inside, with every part that the story looks for by name.</summary>
public static class ColonyInterior
{
    /// <summary>
    /// Must stay above Plan, whose initialiser reads it. It stands just inside the south wall of
    /// Reception, clear of that wall's thickness.
    /// </summary>
    private static readonly Spot FrontDoor = new(Reception.At(6, 0, Chamber.Skin), 0);

    public static readonly InteriorPlan Plan = new(Interior.Colony, "Colony", Vector3.Zero)
    {
        Model = new(m => m.Put(Fixtures.FrontDoors, FrontDoor.Position)),
        Door = FrontDoor,
        Extent = ((-392, 0, 105), (-315, 6, 183)),
        DoorSound = IndoorSounds.SteelDoor,
        Tone = ColonySounds.Presence,
        Ambient = new(0.25f, 0.27f, 0.28f),
        Haze = new(0.02f, 0.028f, 0.028f),
        FogEnd = 42,
        Furnish = Furnish,
        Finds = [.. Supplies()],
    };

    /// <summary>Lays out every room, door and mechanism ahead of time, so that coming in only has to add them.</summary>
    public static void Prepare()
    {
        // This takes in both the whole and the ruined part of the basement, so neither has to be
        // modelled during play.
        foreach (var chamber in ColonyLayout.Chambers)
            chamber.Prepare();
        SwingDoors.Prepare(ColonyLayout.Passages);
        Mechanisms.Prepare();
        KeyItems.Prepare();
        Openables.Prepare();
    }

    private static void Furnish(SceneObject colony)
    {
        // Comes first, because Storey registers every chamber with it.
        var culler = colony.Add<ChamberCuller>();
        Storey("PlantaBaja_Parent", ColonyLayout.WestWing, ColonyLayout.WestWingPassages);
        Storey("PlantaAlta_Parent", ColonyLayout.EastWing, ColonyLayout.EastWingPassages);
        Storey("Sotano_Parent", ColonyLayout.Basement, ColonyLayout.BasementPassages);
        // These two bring no passages of their own; the doors that lead to them belong to
        // Sotano_Parent and so stay when one part is swapped for the other.
        Storey("SotanoNoDestruido_Parent", ColonyLayout.Whole, []);
        // Starts switched off. The culler also searches inactive children, so these rooms' meshes
        // and lamps are kept up to date while hidden.
        Storey("SotanoDestruido_Parent", ColonyLayout.Ruined, []).Active = false;

        foreach (var passage in ColonyLayout.Passages)
            SwingDoors.Signpost(colony, passage);
        // The number in the name is the place in the list, so inserting a lair in the middle
        // renames those after it.
        foreach (var (index, lair) in ColonyLayout.Lairs.Index())
            colony.AddChild($"DinoSpawner{index}", lair);
        ColonyPuzzles.AddTo(colony);
        AddLift(colony.AddChild("ElevadorSotano", LiftLobby.At(1.85, 0, 4.6)));

        // Returns the parent so that the caller can switch the whole storey off.
        SceneObject Storey(string name, IEnumerable<Chamber> chambers, Passage[] passages)
        {
            var storey = colony.AddChild(name);
            foreach (var chamber in chambers)
                culler.Add(chamber, storey);
            foreach (var passage in passages)
                SwingDoors.Hang(storey, passage);
            return storey;
        }
    }

    private static void AddLift(SceneObject gate)
    {
        (gate.Tag, gate.Layer) = (Tags.Interactable, Layer.Metal);
        // Centred at half its height, so that the box stands on the floor.
        gate.Add(new BoxCollider { Centre = new(0, 1.2f, 0), Size = new(2.8f, 2.4f, 0.2f) });
        // The delay of 4 equals the length given to ColonySounds.Lift; change them together.
        gate.Add(
            new TransporteScript
            {
                PosTeletransporte = Landing.At(3, 0, 3.6),
                RotTeletransporte = new(0, 180, 0),
                delayTransporte = 4,
                SonidoTeletransporte = ColonySounds.Lift,
            }
        );
    }

    // csharpier-ignore
    private static IEnumerable<Findable> Supplies()
    {
        // Heights are measured from the room's floor. Whatever is placed at table height relies on
        // a table standing there, so moving that furniture means moving the find as well.
        const float Table = Furniture.TableHeight;
        Vector3[] ammunition =
        [
            Reception.At(3.2, 0.1, 1.4), Reception.At(9.3, 0.1, 7.6), Administration.At(2, 0.1, 4.4), Storage.At(8.6, 0.1, 2),
            Storage.At(8.8, 0.1, 9), Washroom.At(3, 0.1, 5.4), Walkway.At(14, 0.1, 0.7), RoomA1.At(1.2, 0.1, 2),
            RoomA2.At(3.6, 0.1, 4.4), Cafeteria.At(8.6, 0.1, 2), Cafeteria.At(2, 0.1, 14.6), Engineering.At(13, 0.1, 2.4),
            Engineering.At(2, 0.1, 6), Biology.At(2, 0.1, 6.5), Biology.At(11, 0.1, 2), Infirmary.At(9, 0.1, 2),
            RoomB1.At(2, 0.1, 3), RoomB2.At(1.2, 0.1, 3), LiftLobby.At(2.8, 0.1, 2), Landing.At(1.4, 0.1, 3),
            Landing.At(4.6, 0.1, 3), Crossing.At(9.5, 0.1, 2.2),
        ];
        Vector3[] kits =
        [
            Reception.At(9.6, 1.1, 5.6), Administration.At(7.4, Table, 1.3), Washroom.At(2.2, 1.21, 0.32), Cafeteria.At(2.6, Table, 4.6),
            Infirmary.At(10, 1.21, 7.68), Infirmary.At(9, 1.21, 7.68), RoomB1.At(4.2, 0.52, 1.6), Nursery.At(0.7, Table, 3),
        ];
        // The machete lies 0.03 above the table top and is turned on its side.
        return
        [
            .. ammunition.Select(at => new Findable(Items.Supplies.AmmunitionSpawner, at)),
            .. kits.Select(at => new Findable(Items.Supplies.HealingKit, at)),
            new(Items.Supplies.GrenadeBox, Engineering.At(8.2, 0.9, 4.6)),
            new(Blades.Machete.Template, Landing.At(0.7, Table + 0.03, 1.2), new(0, 20, 90)),
        ];
    }
}
