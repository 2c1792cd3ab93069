namespace Skorvald.Game.Core;

// The services that lie beside the hub on the manager object.
public sealed partial class BrenkoPrefs
{
    public static DinoSpawner DinoSpawn = null!;

    private void PublishServices()
    {
        DinoSpawn = Self.Get<DinoSpawner>()!;
    }
}
