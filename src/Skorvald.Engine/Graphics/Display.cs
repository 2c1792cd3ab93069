namespace Skorvald.Engine.Graphics;

/// <summary>The window as the game sees it. The program that owns the real one keeps the two in step.</summary>
public static class Display
{
    public const int Uncapped = 0;

    /// <summary>The window's size in pixels.</summary>
    public static int Width { get; set; } = 1280;
    public static int Height { get; set; } = 720;
    public static float Aspect => (float)Width / Height;

    /// <summary>Whether anything is drawn at all. Without a picture, purely visual work is skipped.</summary>
    public static bool HasPicture { get; set; }

    public static int FrameCap { get; set; }

    /// <summary>The size of the 3D picture as a share of the window's. The interface is always drawn at full size.</summary>
    public static float PictureScale { get; set; } = 1;

    public static bool FullScreen { get; set; }

    /// <summary>Whether the window has the keyboard's focus, so that play can be paused while the player is away.</summary>
    public static bool HasFocus { get; set; } = true;

    /// <summary>A size that the game has asked for and the window has not yet taken.</summary>
    public static (int Width, int Height)? WantedSize { get; set; }

    public static void Reset()
    {
        FrameCap = Uncapped;
        PictureScale = 1;
        FullScreen = false;
        HasFocus = true;
        WantedSize = null;
    }
}
