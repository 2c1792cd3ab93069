namespace Skorvald.Content.Screens;

/// <summary>The canvases from back to front. A screen's order is also its number on the stack of open menus.</summary>
public static class CanvasOrder
{
    public const int Effects = 0;
    public const int Touch = 5;
    public const int Hud = 10;

    /// <summary>What a mode adds to the HUD.</summary>
    public const int Mode = 15;
    public const int Menu = 20;
    public const int Fade = 30;

    /// <summary>Films, subtitles and the skip button, which stay in view through a fade.</summary>
    public const int Persistent = 40;
    public const int Screen = 50;
    public const int Pause = 60;
    public const int Options = 70;
    public const int Alerts = 80;
}
