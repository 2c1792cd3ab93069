namespace Skorvald.Engine.Interface;

/// <summary>The mouse or one finger: what it rests on and what it holds down.</summary>
internal sealed class Pointer
{
    /// <summary>A press that travels this many canvas units inside a scroll view becomes a scroll.</summary>
    private const float DragThreshold = 10;

    private PointerTarget? hovered;
    private PointerTarget? pressed;
    private Vector2 pressedAt;

    public void Hover(Vector2 position)
    {
        var target = TargetAt(position);
        if (target == hovered)
            return;

        Leave();
        hovered = target;
        target?.OnPointerEnter();
    }

    public void Press(Vector2 position)
    {
        (pressed, pressedAt) = (TargetAt(position), position);
        pressed?.OnPointerDown(position);
    }

    public void Drag(Vector2 position)
    {
        if (!pressed.Exists)
            return;

        var travelled = Vector2.Distance(position, pressedAt) > DragThreshold * Canvas.PixelsPerUnit;
        if (travelled && !pressed.KeepsDrag && PointerTarget.AtOrAbove<ScrollView>(pressed.Self) is { } view)
        {
            pressed.OnPointerUp(inside: false);
            pressed = view;
            view.OnPointerDown(pressedAt);
        }
        pressed.OnPointerDrag(position);
    }

    /// <param name="position">Where the pointer came up, or none when it was taken away.</param>
    public void Release(Vector2? position)
    {
        var target = pressed;
        pressed = null;
        if (target.Exists)
            target.OnPointerUp(position is { } point && TargetAt(point) == target);
    }

    public void Leave()
    {
        var target = hovered;
        hovered = null;
        if (target.Exists)
            target.OnPointerLeave();
    }

    private static PointerTarget? TargetAt(Vector2 position)
    {
        Layout.Update();
        return PointerTarget.AtOrAbove<PointerTarget>(Layout.HitAt(position));
    }
}
