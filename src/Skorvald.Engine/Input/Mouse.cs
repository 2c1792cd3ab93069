namespace Skorvald.Engine.Input;

/// <summary>A button of the mouse.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse as it stands in this frame.</summary>
public static class Mouse
{
    /// <summary>Where the pointer counts as being until the mouse first reports a position.</summary>
    private static readonly Vector2 OffScreen = new(-1);

    private static readonly ButtonBank Buttons = new(Enum.GetValues<MouseButton>().Length);
    private static Vector2 pendingPosition = OffScreen;
    private static Vector2 pendingMotion;
    private static float pendingWheel;

    /// <summary>The pointer in window pixels, from the top left corner.</summary>
    public static Vector2 Position { get; private set; } = OffScreen;

    /// <summary>The raw movement since the last frame, in pixels, positive to the right and upwards.</summary>
    public static Vector2 Motion { get; private set; }

    /// <summary>Notches turned since the last frame, positive away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether the cursor is hidden and locked to the window, so that the mouse only steers the view.</summary>
    public static bool IsCaptured { get; set; }

    public static bool AnyHeld => Buttons.AnyHeld;

    public static bool IsHeld(MouseButton button) => Buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button) => Buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button) => Buttons.WasReleased((int)button);

    public static void Set(MouseButton button, bool down) => Buttons.Set((int)button, down);

    public static void MoveTo(Vector2 position) => pendingPosition = position;

    public static void Move(Vector2 motion) => pendingMotion += motion;

    public static void Turn(float notches) => pendingWheel += notches;

    internal static void BeginFrame()
    {
        Buttons.BeginFrame();
        Position = pendingPosition;
        (Motion, pendingMotion) = (pendingMotion, Vector2.Zero);
        (Wheel, pendingWheel) = (pendingWheel, 0);
    }

    internal static void ReleaseAll() => Buttons.ReleaseAll();

    internal static void Reset()
    {
        Buttons.Clear();
        Position = pendingPosition = OffScreen;
        Motion = pendingMotion = Vector2.Zero;
        Wheel = pendingWheel = 0;
        IsCaptured = false;
    }
}
