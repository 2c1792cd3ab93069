namespace Skorvald.Engine.Interface;

/// <summary>One line of text that takes what is typed while it is selected.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 0.5f;

    /// <summary>Shows the text, literally.</summary>
    public required Label Display;

    /// <summary>Shown while the field is empty and not selected.</summary>
    public Label? Placeholder;

    public int MaxLength = 32;
    public string Text = "";

    private Repeater erasing;
    private (string Text, bool Caret)? shown;

    /// <summary>Raised when the player, not code, changes the text.</summary>
    public event Action? Changed;

    public event Action? Submitted;

    internal void Edit()
    {
        var text = Text;
        foreach (var letter in Keyboard.Typed)
            text =
                letter == Keyboard.Erase ? Erased(text)
                : char.IsControl(letter) || text.Length >= MaxLength ? text
                : text + letter;
        // A held key goes on erasing once the press itself has.
        if (erasing.Fires(Keyboard.IsHeld(Key.Backspace)) && !Keyboard.WasPressed(Key.Backspace))
            text = Erased(text);
        if (text is [.., var last] && char.IsHighSurrogate(last))
            text = text[..^1];

        if (text != Text)
        {
            Text = text;
            Changed?.Invoke();
        }
        if (Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.KeypadEnter))
            Submitted?.Invoke();
    }

    private static string Erased(string text) =>
        text switch
        {
            [.., var high, var low] when char.IsSurrogatePair(high, low) => text[..^2],
            [_, ..] => text[..^1],
            _ => text,
        };

    protected override void OnAfterFrame()
    {
        var caret = IsSelected && Clock.RealTime % (2 * BlinkSeconds) < BlinkSeconds;
        Placeholder?.Enabled = Text.Length == 0 && !IsSelected;
        if (shown == (Text, caret))
            return;

        shown = (Text, caret);
        Display.Literal = true;
        Display.Text = caret ? Text + "|" : Text;
    }
}
