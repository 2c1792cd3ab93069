namespace Skorvald.Content.Items;

/// <summary>What the arms must know about a weapon. Its space has the right fist at the origin and the barrel along z.</summary>
public sealed record Hold
{
    /// <summary>Where the left palm rests, or null for a weapon held in one hand.</summary>
    public Vector3? Support { get; init; }

    /// <summary>How far the line of the sights lies above the fist.</summary>
    public float SightHeight { get; init; }

    /// <summary>Where the left hand brings the ammunition.</summary>
    public Vector3 Feed { get; init; }

    /// <summary>How hard a shot throws the arms: 1 is a pistol.</summary>
    public float Kick { get; init; }

    /// <summary>The length of one shot or swing.</summary>
    public required float ShotSeconds { get; init; }

    public float ReloadSeconds { get; init; }

    /// <summary>How far the left hand draws the fore-end back after a shot.</summary>
    public float PumpStroke { get; init; }
}

/// <summary>How each weapon is held.</summary>
public static class Holds
{
    public static readonly Hold Pistol = Firearm(null, 0.082f, (0, -0.07f, -0.015f), 1, 0.22f, 1.6f);
    public static readonly Hold Revolver = Firearm(null, 0.092f, (-0.035f, 0.05f, 0.03f), 2, 0.55f, 2.4f);
    public static readonly Hold LaserPistol = Firearm(null, 0.095f, (0, -0.07f, -0.015f), 0.5f, 0.25f, 1.5f);
    public static readonly Hold SubmachineGun = Firearm((0, 0.045f, 0.27f), 0.122f, (0, -0.05f, 0.17f), 0.5f, 0.09f, 2);
    public static readonly Hold MachinePistol = Firearm((0, 0.045f, 0.15f), 0.118f, (0, -0.12f, 0), 0.45f, 0.06f, 1.8f);
    public static readonly Hold Shotgun = Firearm((0, 0.02f, 0.36f), 0.08f, (0, -0.02f, 0.15f), 2.6f, 0.9f, 2.6f) with
    {
        PumpStroke = 0.085f,
    };
    public static readonly Hold CombatShotgun = Firearm(
        (0, 0.04f, 0.33f),
        0.125f,
        (0, 0.03f, 0.14f),
        2.2f,
        0.36f,
        2.8f
    );
    public static readonly Hold AssaultRifle = Firearm(
        (0, 0.05f, 0.32f),
        0.122f,
        (0, -0.05f, 0.17f),
        0.9f,
        0.11f,
        2.4f
    );
    public static readonly Hold Carbine = Firearm((0, 0.055f, 0.3f), 0.148f, (0, -0.05f, 0.12f), 0.7f, 0.085f, 2.1f);
    public static readonly Hold HuntingRifle = Firearm((0, 0.015f, 0.32f), 0.105f, (0, 0, 0.14f), 2.8f, 1.2f, 2.8f);
    public static readonly Hold Flamethrower = Firearm((0, -0.005f, 0.3f), 0.1f, (0, -0.04f, 0.15f), 0.1f, 0.08f, 3);
    public static readonly Hold RocketLauncher = Firearm((0, 0, 0.16f), 0.165f, (0, 0.09f, 0.42f), 2.4f, 0.8f, 3);
    public static readonly Hold Machete = new() { ShotSeconds = 0.7f };
    public static readonly Hold Katana = new() { Support = new(0, -0.12f, 0), ShotSeconds = 0.7f };
    public static readonly Hold PlasmaBlade = new() { Support = new(0, -0.1f, 0), ShotSeconds = 0.6f };

    /// <summary>By the pose number that the body's "TipoObjeto" parameter takes.</summary>
    public static readonly IReadOnlyDictionary<int, Hold> All = new Dictionary<int, Hold>
    {
        [2] = Pistol,
        [3] = AssaultRifle,
        [4] = Shotgun,
        [5] = HuntingRifle,
        [6] = RocketLauncher,
        [7] = Machete,
        [8] = Flamethrower,
        [9] = SubmachineGun,
        [10] = Revolver,
        [11] = MachinePistol,
        [12] = Katana,
        [13] = CombatShotgun,
        [14] = Carbine,
        [15] = PlasmaBlade,
        [16] = LaserPistol,
    };

    private static Hold Firearm(
        (float X, float Y, float Z)? support,
        float sightHeight,
        (float X, float Y, float Z) feed,
        float kick,
        float shotSeconds,
        float reloadSeconds
    ) =>
        new()
        {
            Support = support is var (x, y, z) ? new(x, y, z) : null,
            SightHeight = sightHeight,
            Feed = new(feed.X, feed.Y, feed.Z),
            Kick = kick,
            ShotSeconds = shotSeconds,
            ReloadSeconds = reloadSeconds,
        };
}
