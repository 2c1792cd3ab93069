namespace Skorvald.Game.Core;

// The services that lie beside the hub on the manager object.
public sealed partial class BrenkoPrefs
{
    public static ShooterManager shooter = null!;
    public static DinoSpawner DinoSpawn = null!;

    private void PublishServices()
    {
        shooter = Self.Require<ShooterManager>();
        DinoSpawn = Self.Get<DinoSpawner>()!;
    }
}
