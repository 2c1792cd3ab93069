namespace Skorvald.Engine.Input;

/// <summary>The keyboard as it stands in this frame: keys by position, and the text they typed.</summary>
public static class Keyboard
{
    private const int KeyCount = 256;

    private static readonly ButtonBank Keys = new(KeyCount);
    private static string pendingText = "";

    public static bool IsConnected { get; set; } = true;

    public static bool AnyHeld => Keys.AnyHeld;

    /// <summary>The characters typed since the last frame, each press of the erasing key among them as <see cref="Erase"/>.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Whether a text field is being edited, so that the platform should deliver typed text.</summary>
    public static bool WantsText { get; internal set; }

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => Keys.WasPressed((int)key);

    /// <summary>The character that an erasing key puts among the typed ones.</summary>
    public const char Erase = '\b';

    public static void Set(Key key, bool down)
    {
        // An erasure takes its place among the letters, so that what is struck within one frame keeps its order.
        if (key == Key.Backspace && down && !IsHeld(key))
            pendingText += Erase;
        Keys.Set((int)key, down);
    }

    public static void Type(string text) => pendingText += text;

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        (Typed, pendingText) = (pendingText, "");
    }

    internal static void ReleaseAll() => Keys.ReleaseAll();

    internal static void Reset()
    {
        Keys.Clear();
        Typed = pendingText = "";
        IsConnected = true;
        WantsText = false;
    }
}
