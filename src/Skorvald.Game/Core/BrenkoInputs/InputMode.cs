namespace Skorvald.Game.Core;

/// <summary>The kinds of device in use. The same number picks the button glyph in prompts.</summary>
public static class InputMode
{
    public const int None = -1;
    public const int Keyboard = 0;
    public const int PlayStation = 1;
    public const int Gamepad = 2;
    public const int Handheld = 4;
    public const int Touch = 5;

    public static bool IsGamepad(int mode) => mode is >= PlayStation and <= Handheld;
}
