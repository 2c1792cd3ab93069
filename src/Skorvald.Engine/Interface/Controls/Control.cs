namespace Skorvald.Engine.Interface;

/// <summary>A step of the selection.</summary>
public enum Direction
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Something that can be selected and operated with a pointer, the keyboard or a gamepad.</summary>
public abstract class Control : PointerTarget
{
    /// <summary>A control that is not interactable is still shown, and can be reached as an explicit neighbour, but does nothing.</summary>
    public bool Interactable = true;

    /// <summary>Explicit neighbours. Where there is none, the selection moves to the nearest usable control that way.</summary>
    public Control? Up,
        Down,
        Left,
        Right;

    public event Action? Selected;
    public event Action? Deselected;
    public event Action? PointerEntered;
    public event Action? PointerLeft;

    public bool IsSelected => Selection.Current == this;

    public bool IsPressed { get; private set; }

    public bool IsUsable => Interactable && IsRunning;

    /// <summary>How many controls are on show. While there are none, the keys are not looked at.</summary>
    internal static int ShownCount { get; set; }

    protected internal override bool KeepsDrag => false;

    public void Select() => Selection.Select(this);

    public Control? Neighbour(Direction direction) =>
        direction switch
        {
            Direction.Up => Up,
            Direction.Down => Down,
            Direction.Left => Left,
            _ => Right,
        };

    /// <summary>Operates the control, as a click or the confirm button does.</summary>
    internal virtual void Submit() { }

    /// <summary>Lets the selected control use a direction for itself, instead of losing the selection.</summary>
    internal virtual bool Nudge(Direction direction) => false;

    internal void RaiseSelected() => Selected?.Invoke();

    internal void RaiseDeselected() => Deselected?.Invoke();

    protected override void OnEnabled() => ShownCount++;

    protected override void OnDisabled()
    {
        ShownCount--;
        IsPressed = false;
    }

    // The pointer carries the selection with it, so that there is only ever one highlight.
    protected internal override void OnPointerEnter()
    {
        if (IsUsable && Selection.Current is not TextField { IsUsable: true })
            Select();
        PointerEntered?.Invoke();
    }

    protected internal override void OnPointerLeave() => PointerLeft?.Invoke();

    protected internal override void OnPointerDown(Vector2 position)
    {
        IsPressed = IsUsable;
        if (IsPressed)
            Select();
    }

    protected internal override void OnPointerUp(bool inside)
    {
        var clicked = IsPressed && inside && IsUsable;
        IsPressed = false;
        if (clicked)
            Submit();
    }
}
