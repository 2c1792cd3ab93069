/*
 * Searches a sphere for physical objects and keeps those that would be of use now, judged afresh
 * from the player's inventory, supplies and game mode; nothing is remembered between calls.
 */
namespace Skorvald.Playtest;

/// <summary>What the autopilot finds worth a detour.</summary>
internal static class Loot
{
    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    /// <summary>
    /// The overlap runs at the call, but the filters run as the result is enumerated, so a later or
    /// second pass can differ. Colliders with no Body above them drop out as nulls.
    /// </summary>
    public static IEnumerable<SceneObject> Around(Vector3 centre, float radius)
    {
        var colliders = new List<Collider>();
        PhysicsWorld.OverlapSphere(centre, radius, LayerSet.AllBut(Layer.IgnoreRays, Layer.Player), colliders);
        return colliders
            .Select(collider => collider.Self)
            .Distinct()
            .Select(part => part.GetInParents<Body>()?.Self)
            .OfType<SceneObject>()
            .Where(IsWanted);
    }

    /// <summary>
    /// One matching component is enough. A weapon also needs its tag not yet carried and spare
    /// slots: with two empty, she takes it outside story mode but not in it.
    /// </summary>
    private static bool IsWanted(SceneObject thing) =>
        thing.Components.Any(component =>
            component switch
            {
                LootboxScript crate => !crate.RompioCaja && Arsenal.BestFor(distance: 0) is not null,
                MunicionScript box => Player.playerInv.ObjetoTag(box.tagArma)?.Get<ArmaScript>() is { } firearm
                    && firearm.MunicionExtra < firearm.MaximaMunicionExtra,
                CurasGranadasScript kit => kit.esCura && Player.Curas < Player.MaxCuras,
                HeldWeapon weapon => IsWanted(weapon),
                _ => false,
            }
        );

    /// <summary>She leaves her last slot free for whatever the story hands her.</summary>
    private static bool IsWanted(HeldWeapon weapon) =>
        weapon.objScript is { puedeSerRecogido: true, enInventario: false } item
        && Player.playerInv.ObjetoTag(item.nuevoTag) is null
        && Player.playerInv.Slot.Count(slot => !slot.Exists) > (BrenkoPrefs.jugandoModoHistoria ? 2 : 1)
        && (weapon is ArmaScript || Arsenal.Blade is null);
}
