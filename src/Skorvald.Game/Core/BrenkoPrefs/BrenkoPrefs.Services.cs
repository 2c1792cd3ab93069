namespace Skorvald.Game.Core;

// The services that lie beside the hub on the manager object.
public sealed partial class BrenkoPrefs
{
    private void PublishServices() { }
}
