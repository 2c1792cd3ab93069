namespace Skorvald.Engine.Input;

/// <summary>The gamepads that are plugged in, and the virtual one that on-screen controls drive.</summary>
public static class Gamepads
{
    private static readonly List<Gamepad> Connected = [];
    private static Gamepad? onScreen;

    /// <summary>The gamepad used last, or none when there is no gamepad.</summary>
    public static Gamepad? Current { get; private set; }

    /// <summary>The virtual gamepad. The first touch connects it, so a machine without a touch screen never has one.</summary>
    public static Gamepad OnScreen => onScreen ??= Connect(PadFamily.Generic);

    /// <summary>The current gamepad, unless it is the virtual one.</summary>
    public static Gamepad? Physical => Current == onScreen ? null : Current;

    public static Gamepad Connect(PadFamily family)
    {
        var pad = new Gamepad(family);
        Connected.Add(pad);
        Current ??= pad;
        return pad;
    }

    public static void Disconnect(Gamepad pad)
    {
        Connected.Remove(pad);
        if (Current == pad)
            Current = Connected.LastOrDefault();
    }

    internal static void BeginFrame()
    {
        if (Touchscreen.WasTouched)
            Current = OnScreen;

        foreach (var pad in Connected)
            pad.BeginFrame();

        foreach (var pad in Connected)
        {
            if (pad.IsInUse && Current is not { IsInUse: true })
                Current = pad;
        }
    }

    internal static void ReleaseAll()
    {
        foreach (var pad in Connected)
            pad.ReleaseAll();
    }

    internal static void Reset()
    {
        Connected.Clear();
        Current = onScreen = null;
    }
}
