/*
 * Lists the supplies of the open world as data: where each footlocker stands, what lies on it and
 * in what order. The sections are properties that build new stashes at each read, and All joins
 * them once and keeps the result. Verge.Of puts a stash beside a named trail and On puts one at
 * map coordinates, while Wayside derives its stashes from Atlas.Finds.
 */
using static Skorvald.Content.Items.Firearms;
using static Skorvald.Content.Story.Verge;

namespace Skorvald.Content.Story;

/// <summary>The supplies of the open world: a little at every wayside scene, and a stock before each big fight.</summary>
public static class Stashes
{
    private static readonly Template Kit = Supplies.HealingKit;
    private static readonly Template Grenades = Supplies.GrenadeBox;

    /// <summary>Rounds for whichever gun she carries when she gets there.</summary>
    private static readonly Template Rounds = Supplies.AmmunitionSpawner;

    /// <summary>
    /// The negative back sets it half a metre inside the trail's edge. With no goods the blade lies
    /// along the middle of the lid. Awakening reads this spot and the pistol's to place its flares,
    /// so they move along with the stashes.
    /// </summary>
    public static Stash Machete => new(Of("to the wreck", 4, Right, back: -0.5f)) { Weapon = Blades.Machete };

    public static Stash Pistol => new(Of("to the wreck", 10, Left, back: -0.5f), Kit) { Weapon = Firearms.Pistol };

    /// <summary>
    /// Built on the first read, when the trails and finds of Atlas must be ready, and the same list
    /// is returned from then on.
    /// </summary>
    public static IReadOnlyList<Stash> All =>
        field ??= [.. Opening, .. Steelworks, .. South, .. North, .. Backwoods, .. Wayside];

    /// <summary>
    /// Steps such as ^14 count back from the trail's end: on a trail of 40 points that is step 26.
    /// </summary>
    private static Stash[] Opening =>
        [
            Machete,
            Pistol,
            new(Of("to the refuge", 4), Firearms.Pistol.Ammunition, Kit),
            new(Of("to the radio station", 8), SubmachineGun.Ammunition, Firearms.Pistol.Ammunition, Kit),
            new(Of("to the radio station", ^14, Left), Rounds, Rounds),
            new(Of("to the mine", ^12), Rounds, Rounds, Kit),
        ];

    /// <summary>
    /// An item named twice is laid out twice. The row shares the lid's 1.3 metres evenly, so five
    /// goods lie 0.26 apart and more would crowd closer.
    /// </summary>
    private static Stash[] Steelworks =>
        [
            new(Of("to the ladder", 12), Rounds, Rounds, Kit),
            new(On(1595, 395.5f, 60), AssaultRifle.Ammunition, AssaultRifle.Ammunition, Kit, Grenades)
            {
                Weapon = AssaultRifle,
            },
            new(On(1528, 394, 300), Tapes.Foreman, Rounds, Rounds, Kit),
            new(On(1486, 372, 100), Shotgun.Ammunition, Shotgun.Ammunition, Rounds, Rounds, Kit),
            new(On(1446, 368, 120), AssaultRifle.Ammunition, Rounds, Rounds, Kit),
        ];

    /// <summary>
    /// From the steelworks onward, a stash that holds a gun holds ammunition for it too.
    /// </summary>
    private static Stash[] South =>
        [
            new(Of("to the estate", 6), Rounds, Rounds, Rounds, Kit),
            new(Of("to the estate", ^9), Tapes.Picker, Rounds, Kit),
            new(Of("to the port", ^5, Left), Tapes.Fisherman, MachinePistol.Ammunition, Rounds)
            {
                Weapon = MachinePistol,
            },
            new(Of("to the railway", ^20), HuntingRifle.Ammunition, Rounds, Rounds, Kit) { Weapon = HuntingRifle },
            new(Of("to the railway", ^13, Left), Rounds, Rounds, Rounds, Kit, Kit),
            new(Of("to the guerrilla camp", 2), Tapes.Stationmaster, Rounds, Rounds, Kit),
        ];

    /// <summary>
    /// The naval base trail needs at least 44 points, because ^44 on a shorter one becomes a
    /// negative step without any error from Index.GetOffset.
    /// </summary>
    private static Stash[] North =>
        [
            new(Of("to the west mine", 12), Carbine.Ammunition, Carbine.Ammunition, Kit) { Weapon = Carbine },
            new(Of("to the west mine", ^3, Left), Tapes.Prospector, Rounds, Rounds, Kit),
            new(Of("to the airfield", ^14), RocketLauncher.Ammunition, Grenades, Kit) { Weapon = RocketLauncher },
            new(Of("to the airfield", ^3, Left), Carbine.Ammunition, Rounds, Rounds, Rounds, Kit),
            new(On(520, 1840, 160), Rounds, Rounds, Rounds, Kit),
            new(Of("to the naval base", 6), Rounds, Rounds, Kit),
            new(
                Of("to the naval base", ^44, Left),
                Tapes.Captain,
                CombatShotgun.Ammunition,
                CombatShotgun.Ammunition,
                Kit
            )
            {
                Weapon = CombatShotgun,
            },
            new(Of("to the naval base", ^28), Rounds, Rounds, Rounds, Grenades, Kit),
            new(Of("to the colony", 8), Rounds, Rounds, Rounds, Kit, Kit),
        ];

    /// <summary>What rewards a long walk off the story's route.</summary>
    private static Stash[] Backwoods =>
        [
            new(Of("to the settlement", ^4), Grenades, Kit) { Weapon = Blades.Katana },
            new(Of("to the depot", ^6), Flamethrower.Ammunition, Kit) { Weapon = Flamethrower },
        ];

    /// <summary>
    /// Each find gets one stash, shifted within the find's own frame and set on the ground again.
    /// The goods go by its place in Atlas.Finds: places 0 and 2 give a kit, 1 a third lot of rounds
    /// and 3 grenades, then 4 starts over. Reordering the finds therefore changes what lies at
    /// them.
    /// </summary>
    private static IEnumerable<Stash> Wayside =>
        Atlas.Finds.Select(
            (find, number) =>
                new Stash(
                    find.Spot with
                    {
                        Position = Atlas.OnLand(find.Spot.Offset(1, 0, 3.8f)),
                    },
                    (number % 4) switch
                    {
                        0 or 2 => [Rounds, Rounds, Kit],
                        1 => [Rounds, Rounds, Rounds],
                        _ => [Rounds, Rounds, Grenades],
                    }
                )
        );

    private static Spot On(float x, float z, float yaw) => new(Atlas.OnLand(x, z), yaw);
}
