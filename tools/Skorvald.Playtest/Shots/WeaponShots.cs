/*
 * Stages each weapon on a small test range and photographs it in use. Shots pairs a name with a
 * delegate, so nothing is set up until a shot is run with its studio. The scenarios begin with
 * Range, which lays the backdrop, the ground and, if asked, a wall, then arm the player and only
 * afterwards drive the mouse, keys and time. The studio carries the state from step to step, so
 * the order of calls matters.
 */
namespace Skorvald.Playtest;

/// <summary>Each weapon in the player's hands: carried, aimed, fired and reloaded.</summary>
internal sealed class WeaponShots : IShotSet
{
    /// <summary>
    /// Its height is half that of the 3-unit wall, whose foot therefore rests at y = 0. The wall is
    /// 0.4 thick, so its near face is at z = 6.8.
    /// </summary>
    private static readonly Vector3 WallMiddle = new(0, 1.5f, 7);

    public IEnumerable<Shot> Shots =>
        [
            .. Firearms.All.Select(gun => new Shot($"weapons/held-{gun.Kind}", studio => Firing(studio, gun))),
            .. Firearms.All.Select(gun => new Shot($"weapons/reload-{gun.Kind}", studio => Reloading(studio, gun))),
            .. Blades.All.Select(blade => new Shot($"weapons/held-{blade.Kind}", studio => Swinging(studio, blade))),
            new("weapons/hit-raptor", studio => Hunting(studio, Firearms.Shotgun, Skies.Day)),
            new("weapons/burn-raptor", studio => Hunting(studio, Firearms.Flamethrower, Skies.Night)),
            new("weapons/flash-at-night", studio => Hunting(studio, Firearms.AssaultRifle, Skies.Night)),
        ];

    private static void Firing(Studio studio, Firearm gun)
    {
        Range(studio, Skies.Day, withWall: gun != Firearms.RocketLauncher);
        studio.Arm(gun);
        studio.Snap();
        studio.RaiseWeapon();
        studio.Snap();
        // The button is left down, so that an automatic gun goes on firing through the strip.
        Mouse.Set(MouseButton.Left, true);
        studio.Step(2);
        studio.Strip(2, gun.IsAutomatic ? 0.6f : 0.12f);
    }

    private static void Reloading(Studio studio, Firearm gun)
    {
        Range(studio, Skies.Day, withWall: true);
        var firearm = studio.Arm(gun).Require<ArmaScript>();
        // The gun is emptied before the R key is pressed, so that the reload starts from zero
        // rounds.
        firearm.Municion = 0;
        firearm.Inicializar(Prjectil: false);
        studio.Press(Key.R);
        // A tenth of the reload and then nine intervals of 1/10.5 come to about 0.96 of it, so the
        // strip ends before the reload does.
        studio.Run(firearm.tiempoRecarga / 10);
        studio.Strip(9, firearm.tiempoRecarga / 10.5f);
    }

    private static void Swinging(Studio studio, Blade blade)
    {
        Range(studio, Skies.Day, withWall: false);
        studio.Target(Bestiary.Deinonychus, new(0.3f, 0, 2.6f), yaw: 195);
        studio.Arm(blade);
        studio.Snap();
        studio.RaiseWeapon();
        studio.Press(MouseButton.Left);
        studio.Strip(8, blade.Hold.ShotSeconds / 9);
    }

    private static void Hunting(Studio studio, Firearm gun, Sky sky)
    {
        Range(studio, sky, withWall: true);
        var raptor = studio.Target(Bestiary.Velociraptor, new(0, 0, 5), yaw: 130);
        studio.Arm(gun);
        studio.TurnViewTo(new(0, 0.9f, 5));
        studio.RaiseWeapon();
        Mouse.Set(MouseButton.Left, true);
        studio.Step(2);
        studio.Strip(3, gun.IsIncendiary ? 0.4f : 0.12f);
        // Releasing the button here keeps the gun from firing during the last second.
        Mouse.Set(MouseButton.Left, false);
        studio.Run(1);
        // Both points are given in the raptor's own space, so the view holds however it has moved
        // or turned since it was placed.
        studio.Look(raptor.Self.ToWorld(new(3.5f, 1.4f, 0.5f)), raptor.Self.ToWorld(Vector3.UnitY));
        studio.Snap();
    }

    private static void Range(Studio studio, Sky sky, bool withWall)
    {
        studio.Backdrop(sky);
        studio.LayRange();
        if (!withWall)
            return;

        var size = new Vector3(8, 3, 0.4f);
        var wall = new SceneObject("Wall") { Position = WallMiddle, Layer = Layer.Concreto };
        new Model(m => m[Materials.Concrete, 0xFFFFFF].Box(default, size))
            .AddTo(wall)
            .Add(new BoxCollider { Size = size });
    }
}
