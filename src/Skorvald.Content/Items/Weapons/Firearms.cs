namespace Skorvald.Content.Items;

/// <summary>The twelve firearms.</summary>
public static class Firearms
{
    /// <summary>The one to fall back on: cheap to feed, and usable with the radio in the other hand.</summary>
    public static readonly Firearm Pistol = new()
    {
        Kind = Tags.Pistola,
        Model = Handguns.Pistol,
        Hold = Holds.Pistol,
        Extent = ((-0.022, -0.066, -0.046), (0.022, 0.082, 0.163)),
        Price = 400,
        Damage = 15,
        Rounds = (12, 48, 120),
        Box = (24, 2),
        Range = 50,
        Recoil = 1.1f,
        Hands = 1,
        AimSeconds = 0.18f,
        Report = GunSounds.Report("pistol", weight: 0.35f),
        ReloadSound = GunSounds.MagazineReload("pistol", Holds.Pistol.ReloadSeconds, pitch: 1.1f),
        Blast = MuzzleBlast.Powder(1, caseLength: 0.024f),
        ShotMotion = WeaponMotions.PistolShot,
        ReloadMotion = WeaponMotions.MagazineReload(0.04f),
    };

    /// <summary>Holds off a pack of small things, at the cost of a great deal of ammunition.</summary>
    public static readonly Firearm SubmachineGun = new()
    {
        Kind = Tags.Subfusil,
        Model = SubmachineGuns.SubmachineGun,
        Hold = Holds.SubmachineGun,
        Extent = ((-0.022, -0.13, -0.244), (0.022, 0.13, 0.396)),
        Price = 1200,
        Damage = 10,
        Rounds = (30, 90, 240),
        Box = (60, 1),
        Range = 38,
        Recoil = 0.45f,
        IsAutomatic = true,
        Power = 6,
        Report = GunSounds.Report("submachine-gun", weight: 0.15f),
        ReloadSound = GunSounds.MagazineReload("submachine-gun", Holds.SubmachineGun.ReloadSeconds, pitch: 0.95f),
        Blast = MuzzleBlast.Powder(1, caseLength: 0.022f),
        ReloadMotion = WeaponMotions.MagazineReload(0.09f),
        Package = AmmunitionBoxes.SurplusRounds,
    };

    /// <summary>Stops a raptor in mid-leap, if the player dares to let it come that near.</summary>
    public static readonly Firearm Shotgun = new()
    {
        Kind = Tags.Escopeta,
        Model = Shotguns.Shotgun,
        Hold = Holds.Shotgun,
        Extent = ((-0.022, -0.12, -0.33), (0.022, 0.08, 0.69)),
        Price = 1500,
        Damage = 11,
        Rounds = (6, 18, 48),
        Box = (10, 9),
        Range = 24,
        Recoil = 3,
        Pellets = 9,
        AimSeconds = 0.3f,
        AimedFieldOfView = 50,
        Report = GunSounds.Report("shotgun", weight: 1, GunSounds.Pump(Holds.Shotgun.ShotSeconds)),
        ReloadSound = GunSounds.ShellReload("shotgun", Holds.Shotgun.ReloadSeconds),
        Blast = MuzzleBlast.Powder(1.9f, caseLength: 0.055f, caseColour: 0xB03424),
        ShotMotion = WeaponMotions.PumpShot,
        ReloadMotion = WeaponMotions.ShellReload(0.085f),
        Package = AmmunitionBoxes.Shells,
    };

    /// <summary>Six slow, heavy shots that reward a steady hand.</summary>
    public static readonly Firearm Revolver = new()
    {
        Kind = Tags.Revolver,
        Model = Handguns.Revolver,
        Hold = Holds.Revolver,
        Extent = ((-0.022, -0.058, -0.042), (0.022, 0.092, 0.222)),
        Price = 1800,
        Damage = 42,
        Rounds = (6, 18, 48),
        Box = (9, 8),
        Range = 60,
        Recoil = 2.8f,
        Hands = 1,
        Power = 22,
        Report = GunSounds.Report("revolver", weight: 0.75f),
        ReloadSound = GunSounds.DrumReload("revolver", Holds.Revolver.ReloadSeconds),
        Blast = MuzzleBlast.Powder(1.6f),
        ShotMotion = WeaponMotions.RevolverShot,
        ReloadMotion = WeaponMotions.RevolverReload,
        Package = AmmunitionBoxes.MagnumRounds,
    };

    /// <summary>Hits hard at any distance, and climbs while it does.</summary>
    public static readonly Firearm AssaultRifle = new()
    {
        Kind = Tags.Fusil,
        Model = Rifles.AssaultRifle,
        Hold = Holds.AssaultRifle,
        Extent = ((-0.022, -0.13, -0.286), (0.022, 0.13, 0.634)),
        Price = 3000,
        Damage = 19,
        Rounds = (30, 90, 240),
        Box = (35, 3),
        Range = 70,
        Recoil = 0.9f,
        IsAutomatic = true,
        AimSeconds = 0.3f,
        Report = GunSounds.Report("assault-rifle", weight: 0.55f),
        ReloadSound = GunSounds.MagazineReload("assault-rifle", Holds.AssaultRifle.ReloadSeconds, pitch: 0.75f),
        Blast = MuzzleBlast.Powder(1.4f, caseLength: 0.036f),
        ShotMotion = WeaponMotions.SelfLoading(0.09f),
        ReloadMotion = WeaponMotions.MagazineReload(0.1f),
        Package = AmmunitionBoxes.RifleTin,
    };

    /// <summary>Kills from beyond earshot; next to useless once something is close.</summary>
    public static readonly Firearm HuntingRifle = new()
    {
        Kind = Tags.Rifle,
        Model = Rifles.HuntingRifle,
        Hold = Holds.HuntingRifle,
        Extent = ((-0.022, -0.12, -0.33), (0.022, 0.13, 0.78)),
        Price = 3500,
        Damage = 120,
        Rounds = (5, 15, 40),
        Box = (7, 20),
        Range = 150,
        Recoil = 3.2f,
        Power = 35,
        AimSeconds = 0.4f,
        IsScoped = true,
        AimedFieldOfView = 12,
        Report = GunSounds.Report("hunting-rifle", weight: 0.95f, GunSounds.Bolt(Holds.HuntingRifle.ShotSeconds)),
        ReloadSound = GunSounds.BoltReload("hunting-rifle", Holds.HuntingRifle.ReloadSeconds),
        Blast = MuzzleBlast.Powder(1.5f, caseLength: 0.05f),
        ShotMotion = WeaponMotions.BoltShot,
        ReloadMotion = WeaponMotions.BoltReload,
        Package = AmmunitionBoxes.HuntingRounds,
    };

    /// <summary>Weak and very fast, and the only gun that draws nothing to the noise.</summary>
    public static readonly Firearm MachinePistol = new()
    {
        Kind = Tags.Subfusil2,
        Model = SubmachineGuns.MachinePistol,
        Hold = Holds.MachinePistol,
        Extent = ((-0.022, -0.16, -0.11), (0.022, 0.12, 0.356)),
        Price = 2400,
        Damage = 9,
        Rounds = (32, 128, 320),
        Box = (50, 1),
        Range = 30,
        Recoil = 0.35f,
        IsAutomatic = true,
        IsQuiet = true,
        Power = 5,
        AimSeconds = 0.18f,
        Report = GunSounds.Suppressed,
        ReloadSound = GunSounds.MagazineReload("machine-pistol", Holds.MachinePistol.ReloadSeconds, pitch: 1.2f),
        Blast = MuzzleBlast.Suppressed,
        ShotMotion = WeaponMotions.SelfLoading(0.1f),
        ReloadMotion = WeaponMotions.MagazineReload(0.1f),
        Package = AmmunitionBoxes.SubsonicRounds,
    };

    /// <summary>A shotgun that does not have to be pumped.</summary>
    public static readonly Firearm CombatShotgun = new()
    {
        Kind = Tags.EscopetaCombate,
        Model = Shotguns.CombatShotgun,
        Hold = Holds.CombatShotgun,
        Extent = ((-0.022, -0.062, -0.304), (0.022, 0.13, 0.604)),
        Price = 4500,
        Damage = 11,
        Rounds = (8, 24, 64),
        Box = (10, 10),
        Range = 26,
        Recoil = 2.5f,
        Pellets = 10,
        AimSeconds = 0.3f,
        AimedFieldOfView = 50,
        Report = GunSounds.Report("combat-shotgun", weight: 0.85f),
        ReloadSound = GunSounds.ShellReload("combat-shotgun", Holds.CombatShotgun.ReloadSeconds),
        Blast = MuzzleBlast.Powder(1.8f, caseLength: 0.055f, caseColour: 0x3A7046),
        ShotMotion = WeaponMotions.SelfLoading(0.06f),
        ReloadMotion = WeaponMotions.ShellReload(0.06f),
        Package = AmmunitionBoxes.MilitaryShells,
    };

    /// <summary>The best all-rounder: fast, flat and easy to hold on target.</summary>
    public static readonly Firearm Carbine = new()
    {
        Kind = Tags.FusilCombate,
        Model = Rifles.Carbine,
        Hold = Holds.Carbine,
        Extent = ((-0.022, -0.12, -0.258), (0.022, 0.155, 0.564)),
        Price = 5500,
        Damage = 21,
        Rounds = (30, 120, 300),
        Box = (40, 3),
        Range = 85,
        Recoil = 0.5f,
        IsAutomatic = true,
        AimedFieldOfView = 38,
        Report = GunSounds.Report("carbine", weight: 0.42f),
        ReloadSound = GunSounds.MagazineReload("carbine", Holds.Carbine.ReloadSeconds, pitch: 0.88f),
        Blast = MuzzleBlast.Powder(1.3f, caseLength: 0.038f),
        ReloadMotion = WeaponMotions.MagazineReload(0.07f),
        Package = AmmunitionBoxes.CarbineTin,
    };

    /// <summary>Reaches only a few paces, but whatever it touches goes on burning.</summary>
    public static readonly Firearm Flamethrower = new()
    {
        Kind = Tags.Lanzallamas,
        Model = HeavyWeapons.Flamethrower,
        Hold = Holds.Flamethrower,
        Extent = ((-0.022, -0.15, -0.26), (0.022, 0.11, 0.62)),
        Price = 7000,
        Damage = 3,
        Rounds = (100, 200, 400),
        Box = (100, 1),
        Range = 10,
        Recoil = 0.04f,
        Pellets = 3,
        IsAutomatic = true,
        IsIncendiary = true,
        Power = 0,
        AimSeconds = 0.35f,
        AimedFieldOfView = 52,
        Report = GunSounds.Flame,
        ReloadSound = GunSounds.TankReload("flamethrower", Holds.Flamethrower.ReloadSeconds),
        Blast = MuzzleBlast.FlameJet,
        ReloadMotion = WeaponMotions.TankReload,
        Package = AmmunitionBoxes.FuelCan,
    };

    /// <summary>For the giants. It does not spare whoever fires it.</summary>
    public static readonly Firearm RocketLauncher = new()
    {
        Kind = Tags.Lanzacohetes,
        Model = HeavyWeapons.RocketLauncher,
        Hold = Holds.RocketLauncher,
        Extent = ((-0.022, -0.062, -0.6), (0.022, 0.17, 0.5)),
        Price = 9000,
        Damage = 130,
        Rounds = (1, 4, 8),
        Box = (5, 150),
        Range = 90,
        Recoil = 3,
        Power = 60,
        AimSeconds = 0.5f,
        Missile = Missile.Rocket,
        Report = GunSounds.Launch,
        ReloadSound = GunSounds.RocketReload("rocket-launcher", Holds.RocketLauncher.ReloadSeconds),
        Blast = MuzzleBlast.BackBlast,
        Package = AmmunitionBoxes.RocketCase,
    };

    /// <summary>The prize for finishing the story: it never runs dry.</summary>
    public static readonly Firearm LaserPistol = new()
    {
        Kind = Tags.PistolaLaser,
        Model = Handguns.LaserPistol,
        Hold = Holds.LaserPistol,
        Extent = ((-0.022, -0.076, -0.046), (0.022, 0.095, 0.206)),
        Price = 15_000,
        Damage = 20,
        Rounds = (10, 50, 100),
        Box = (20, 2),
        Range = 80,
        Recoil = 0.6f,
        Hands = 1,
        Power = 14,
        AimSeconds = 0.18f,
        IsEndless = true,
        Missile = Missile.Bolt,
        Report = GunSounds.Laser,
        ReloadSound = GunSounds.CellReload("laser-pistol", Holds.LaserPistol.ReloadSeconds),
        Blast = MuzzleBlast.Laser,
        ReloadMotion = WeaponMotions.TankReload,
        Package = AmmunitionBoxes.Cells,
    };

    /// <summary>In the order of <see cref="FirearmId"/>.</summary>
    public static readonly IReadOnlyList<Firearm> All =
    [
        Pistol,
        SubmachineGun,
        Shotgun,
        Revolver,
        AssaultRifle,
        HuntingRifle,
        MachinePistol,
        CombatShotgun,
        Carbine,
        Flamethrower,
        RocketLauncher,
        LaserPistol,
    ];
}
