/*
 * Assembles the world's content into the two scripts that run it and adds both to the manager
 * object. Most of the work is turning lists of plans and doors into arrays indexed by interior
 * number, through ByInterior and ByDoor. These arrays run in parallel, so one number finds the
 * template, entry, exit and sound of the same interior.
 */
namespace Skorvald.Content.World;

/// <summary>The world's two services, with the skies, the rain, the terrain, the places and the sounds that they manage.</summary>
public static class WorldState
{
    /// <summary>
    /// Arrays are indexed by interior number, so Colony has to remain the highest one. A plan with
    /// a greater number would fail with an index out of range.
    /// </summary>
    private const int InteriorSlots = Interior.Colony + 1;

    public static void AddTo(SceneObject manager)
    {
        manager.Add(
            new MapaScript
            {
                Esferas = [.. Skies.All.Select(sky => new SceneObject("Sky").Add(new SkyDome { Sky = sky }))],
                MaxHora = 360,
                Lluvias = Downpour.Build(),
                probabilidadLlover = 18,
                Terreno_Prefab = Wilderness.Template,
                Localizaciones = [.. Places.All.Select(place => place.Template)],
                Interiores_Prefabs = ByInterior(plan => plan.Template),
                PosEntradas = ByInterior(plan => plan.Entry.Position),
                RotsEntradas = ByInterior(plan => new Vector3(0, plan.Entry.Yaw, 0)),
                SonidosEntradas = ByInterior(plan => plan.DoorSound),
                PosSalidas = ByDoor(door => door.Outside),
                RotsSalidas = ByDoor(door => new Vector3(0, door.OutsideYaw, 0)),
                spawnearLootboxes = true,
                tiempoSpawneoLootboxes = 75,
                distanciaLootbox = 28,
                LootboxPrefab = Crates.SupplyDrop,
                BillboardLootbox = Crates.Beacon,
                SonidoLootbox = ItemSounds.SupplyPlane,
            }
        );
        // The spreads build new collections, so the script's lists are separate from the arrays in
        // JungleSounds.
        manager.Add(
            new SonidosAmbientalesScript
            {
                MaxSourcesAmbientales = 4,
                VolumenSources = 1,
                sonidosDia = [.. JungleSounds.Day],
                sonidosTarde = [.. JungleSounds.Afternoon],
                sonidosNoche = [.. JungleSounds.Night],
            }
        );
    }

    /// <summary>
    /// A number without a plan keeps the default, null or zero, rather than closing the gap, since
    /// that would shift later interiors. If two plans shared a number, the later would win.
    /// </summary>
    private static T?[] ByInterior<T>(Func<InteriorPlan, T> valueOf)
    {
        var values = new T?[InteriorSlots];
        foreach (var plan in InteriorPlans.All)
            values[plan.Number] = valueOf(plan);
        return values;
    }

    /// <summary>
    /// An interior without a door in the atlas gets a zero vector, which keeps exits in line with
    /// the entries at the same index.
    /// </summary>
    private static Vector3[] ByDoor(Func<Doorway, Vector3> valueOf) =>
        [
            .. Enumerable
                .Range(0, InteriorSlots)
                .Select(interior => Atlas.Doors.TryGetValue(interior, out var door) ? valueOf(door) : default),
        ];
}
