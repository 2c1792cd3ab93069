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
        var text = Text + string.Concat(Keyboard.Typed.Where(letter => !char.IsControl(letter)));
        if (erasing.Fires(Keyboard.IsHeld(Key.Backspace)) && text.Length > 0)
            text = text[..^1];
        text = text[..Math.Min(text.Length, MaxLength)];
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
