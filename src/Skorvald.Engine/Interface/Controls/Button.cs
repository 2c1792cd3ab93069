namespace Skorvald.Engine.Interface;

/// <summary>A control that does something when it is clicked, tapped or confirmed.</summary>
public sealed class Button : Control
{
    /// <summary>Whether Escape and the gamepad's east button press it while it is in reach: a screen's way back.</summary>
    public bool AnswersCancel;

    public event Action? Clicked;

    /// <summary>Raised before <see cref="Clicked"/> for the button's own sound, and kept when the actions are replaced.</summary>
    public event Action? Pressed;

    /// <summary>Replaces every action of the button by one, or by none.</summary>
    public void Bind(Action? action) => Clicked = action;

    /// <summary>Presses the button from a shortcut, if it can be used.</summary>
    public void Press()
    {
        if (IsUsable)
            Submit();
    }

    internal override void Submit()
    {
        Pressed?.Invoke();
        Clicked?.Invoke();
    }
}
