namespace Skorvald.Game.Core;

// The player and the pieces of interface that every mode uses. The scene sets the "_Default" of each.
public sealed partial class BrenkoPrefs
{
    private void PublishSharedObjects() { }
}
