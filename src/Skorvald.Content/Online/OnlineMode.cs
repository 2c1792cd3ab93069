namespace Skorvald.Content.Online;

/// <summary>What online play is played on and with.</summary>
public static class OnlineMode
{
    /// <summary>The arcade's maps, which carry the online points as well.</summary>
    public static IReadOnlyList<Template> Maps => field ??= [.. ArcadeMode.Maps.Select(map => map.Template)];
}
