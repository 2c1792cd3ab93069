/*
 * Photographs weapons, supplies and effects away from the world. Most methods begin with Floor,
 * which lays a plain set and sends the player far off, then create the object from its template,
 * place the camera and take pictures. Things that change are timed by hand: the method triggers
 * them, runs briefly and takes a strip. Effects and Unfolding serve several shots, which differ
 * only in what they pass in.
 */
namespace Skorvald.Playtest;

/// <summary>The weapons' models, the supplies and the effects, each by itself.</summary>
internal sealed class ItemShots : IShotSet
{
    /// <summary>
    /// Where models and effects appear. Unfolding also scales this vector to get a height, which
    /// works only while its first and last parts are zero.
    /// </summary>
    private static readonly Vector3 Stage = new(0, 1, 0);

    /// <summary>
    /// Firearms and blades are different types, so the joined list has to be named as Weapon
    /// explicitly.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Firearms
                .All.Concat<Weapon>(Blades.All)
                .Select(weapon => new Shot($"weapons/model-{weapon.Kind}", studio => Model(studio, weapon))),
            new("weapons/pictures", Pictures),
            new("weapons/supplies", Supplies),
            new("weapons/impacts", studio => Effects(studio, Impacts.OfShots)),
            new("weapons/blows", studio => Effects(studio, Impacts.OfBlows)),
            new("weapons/holes", Holes),
            new("weapons/barrel", Barrel),
            new("weapons/crate", Crate),
            new("weapons/fire", studio => Unfolding(studio, Pyrotechnics.Fire, distance: 3, interval: 0.4f)),
            new(
                "weapons/energy-burst",
                studio => Unfolding(studio, Pyrotechnics.EnergyBurst, distance: 4, interval: 0.07f)
            ),
            new("weapons/beacon", studio => Unfolding(studio, Crates.Beacon, distance: 22, interval: 2.5f)),
        ];

    private static void Model(Studio studio, Weapon weapon)
    {
        Floor(studio);
        // A blade is tipped 80 degrees about its side axis, while a firearm stays level.
        var model = weapon.Dress(
            new SceneObject("Model") { Position = Stage, Angles = new(weapon is Blade ? 80 : 0, 0, 0) }
        );
        foreach (var (yaw, pitch) in new[] { (270, 5), (90, 5), (225, 20), (25, 18) })
        {
            studio.Frame(model, yaw, pitch);
            studio.Snap();
        }
    }

    private static void Pictures(Studio studio)
    {
        const int PerRow = 4;
        Floor(studio);
        studio.Look(Stage, Stage + Vector3.UnitZ);
        var sheet = new SceneObject("Pictures");
        sheet.Add(new Canvas());
        foreach (var (index, weapon) in Firearms.All.Concat<Weapon>(Blades.All).Index())
        {
            var cell = sheet.AddChild(weapon.Kind);
            // Cells fill row by row, four across: index 5 lands in column 1 of row 1, at 320, 180.
            // Cells are 160 high on a pitch of 180, which leaves 20 between rows.
            cell.Add(new Area { Position = new(index % PerRow * 320, index / PerRow * 180), Size = new(320, 160) });
            cell.Add(new Picture { Sprite = weapon.Picture });
        }
        studio.Step();
    }

    private static void Supplies(Studio studio)
    {
        const int PerRow = 6;
        Floor(studio);
        Template[] all =
        [
            .. Firearms.All.Select(firearm => firearm.Ammunition),
            Content.Items.Supplies.HealingKit,
            Content.Items.Supplies.GrenadeBox,
            HandProps.Grenade,
            .. HandProps.Healing,
        ];
        // Six to a row: index 7 falls in column 1 of row 1, at 0.54 across and 0.45 forward. The
        // last four are raised by 0.06, counted from the end, so adding or reordering templates
        // changes which ones those are.
        foreach (var (index, template) in all.Index())
            template.Create(
                new(0.9f - index % PerRow * 0.36f, index < all.Length - 4 ? 0 : 0.06f, index / PerRow * 0.45f),
                Rotations.Yaw(160)
            );
        studio.Look(new(0, 1.5f, 2.6f), new(0, 0, 0.4f), 36);
        studio.Run(1);
    }

    private static void Effects(Studio studio, Template[] effects)
    {
        Floor(studio);
        studio.Look(new(1.5f, 1.4f, 2), Stage, 50);
        foreach (var effect in effects)
        {
            var shown = effect.Create(Stage, Quaternion.Identity);
            studio.Run(0.14f);
            studio.Snap();
            // Removed before the next is created, as they share one spot and would otherwise
            // overlap.
            shown.Destroy();
        }
    }

    private static void Holes(Studio studio)
    {
        Floor(studio);
        // The order matters: each surface is paired by index with the entry of Impacts.Holes at
        // the same place.
        Material[] surfaces = [Materials.Concrete, Materials.Soil, Materials.PaintedMetal, Materials.Planks];
        foreach (var (index, surface) in surfaces.Index())
        {
            // Centres fall at 0.75, 0.25, -0.25 and -0.75, and each wall is 0.5 wide, so they meet
            // edge to edge.
            var wall = new SceneObject("Wall") { Position = Stage + Vector3.UnitX * (0.75f - index * 0.5f) };
            // The box is 0.1 deep and centred 0.05 behind the origin, so its front lies at depth
            // 0, where the holes are put.
            new Model(m => m[surface, 0x9A8E7A].Box((0, 0, -0.05), (0.5, 1.2, 0.1))).AddTo(wall);
            for (var hole = 0; hole < 4; hole++)
                Impacts
                    .Holes[index]
                    .Create(
                        wall.ToWorld(new(Chance.Range(-0.15f, 0.15f), hole * 0.25f - 0.4f, 0)),
                        Rotations.Euler(0, 0, hole * 80)
                    );
        }
        studio.Look(Stage + Vector3.UnitZ * 1.3f, Stage, 50);
    }

    private static void Barrel(Studio studio)
    {
        Floor(studio);
        var barrel = Barrels.Explosive.Create();
        studio.Look(new(1, 1.3f, 2.5f), new(0, 0.5f, 0), 50);
        studio.Snap();
        // Moved back before the blast, since the close view of the barrel would not hold the fire.
        studio.Look(new(4, 1.6f, 10), new(0, 2, 0), 55);
        barrel.Require<BarrilExplosivoScript>().Disparado(null);
        studio.Run(0.26f);
        studio.Strip(5, 0.1f);
        studio.Run(0.4f);
        studio.Strip(3, 0.9f);
    }

    private static void Crate(Studio studio)
    {
        Floor(studio);
        var crate = Crates.Crate.Create();
        studio.Look(new(1.3f, 1.5f, 2.2f), new(0, 0.4f, 0), 50);
        studio.Run(0.1f);
        studio.Snap();
        // Broken by a direct call with no loot, so that only the pieces are in the picture.
        crate.Require<LootboxScript>().Quebrar(null, new(0.1f, 0.4f, 0.35f), Loot: false);
        studio.Run(0.1f);
        studio.Strip(2, 0.2f);
        studio.Run(2);
        studio.Snap();
    }

    private static void Unfolding(Studio studio, Template effect, float distance, float interval)
    {
        Floor(studio);
        // The point looked at rises with distance: 3 gives a height of 1.6, 4 gives 1.8 and 22
        // gives 5.4, which leaves room for tall effects.
        studio.Look(new(0, 1.6f, distance), Stage * (1 + distance / 5));
        effect.Create(Stage, Quaternion.Identity);
        // Half an interval first, so the strip does not start on the instant of creation: the fire
        // waits 0.2 seconds before frames 0.4 apart.
        studio.Run(interval / 2);
        studio.Strip(4, interval);
    }

    /// <summary>Bare ground, with the player out of the picture.</summary>
    private static void Floor(Studio studio)
    {
        studio.Backdrop();
        studio.LayRange();
        studio.Player.Teletransportar(new(150, 0, -150), Quaternion.Identity, true);
    }
}
