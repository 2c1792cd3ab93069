namespace Skorvald.Game.Core;

/// <summary>The hub: the one place through which the rules reach the shared services, the settings and the counters.</summary>
public sealed partial class BrenkoPrefs : Component
{
    public static int langIndex = Language.English;
}
