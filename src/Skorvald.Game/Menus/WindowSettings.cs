namespace Skorvald.Game.Menus;

/// <summary>The window's size and the full-screen switch, as the player chose and stored them.</summary>
public static class WindowSettings
{
    private const string WidthKey = "WindowWidth";
    private const string HeightKey = "WindowHeight";
    private const string FullScreenKey = "FullScreen";

    public static readonly IReadOnlyList<(int Width, int Height)> Sizes =
    [
        (1024, 576),
        (1280, 720),
        (1366, 768),
        (1600, 900),
        (1920, 1080),
        (2560, 1080),
        (2560, 1440),
        (3440, 1440),
        (3840, 2160),
    ];

    /// <summary>Asks the window for what was stored. A size that is not on offer is ignored.</summary>
    public static void Restore()
    {
        var stored = (Preferences.Get(WidthKey, 0), Preferences.Get(HeightKey, 0));
        if (Sizes.Contains(stored))
            Display.WantedSize = stored;
        Display.FullScreen = Preferences.Get(FullScreenKey, 0) == 1;
    }

    public static void ApplySize((int Width, int Height) size)
    {
        Display.WantedSize = size;
        Preferences.Set(WidthKey, size.Width);
        Preferences.Set(HeightKey, size.Height);
    }

    public static void ApplyFullScreen(bool fullScreen)
    {
        Display.FullScreen = fullScreen;
        Preferences.Set(FullScreenKey, fullScreen ? 1 : 0);
    }
}
