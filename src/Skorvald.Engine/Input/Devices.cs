namespace Skorvald.Engine.Input;

/// <summary>All input devices together. They hold state only: the platform, a test or the autopilot feeds them.</summary>
public static class Devices
{
    /// <summary>Lets go of every key, button and finger, as when the window loses the focus.</summary>
    public static void ReleaseAll()
    {
        Keyboard.ReleaseAll();
        Mouse.ReleaseAll();
        Gamepads.ReleaseAll();
        Touchscreen.ReleaseAll();
    }

    internal static void BeginFrame()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touchscreen.BeginFrame();
        Gamepads.BeginFrame();
    }

    internal static void Reset()
    {
        Keyboard.Reset();
        Mouse.Reset();
        Gamepads.Reset();
        Touchscreen.Reset();
    }
}
