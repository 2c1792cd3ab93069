namespace Skorvald.Engine.Interface;

/// <summary>
/// Receives the mouse and fingers that land on a graphic of its object, or of an object below it, that takes the
/// pointer. Positions are window pixels.
/// </summary>
public abstract class PointerTarget : Component
{
    public Area Area => field ??= Area.Of(Self);

    /// <summary>Whether a drag that starts here stays here, instead of moving a scroll view around it.</summary>
    protected internal virtual bool KeepsDrag => true;

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerLeave() { }

    protected internal virtual void OnPointerDown(Vector2 position) { }

    protected internal virtual void OnPointerDrag(Vector2 position) { }

    /// <param name="inside">Whether the pointer came up over this same target, which makes it a click.</param>
    protected internal virtual void OnPointerUp(bool inside) { }

    internal static T? AtOrAbove<T>(SceneObject? start)
        where T : PointerTarget
    {
        for (var owner = start; owner is not null; owner = owner.Parent)
        {
            if (owner.Get<T>() is { Enabled: true } target)
                return target;
        }
        return null;
    }
}
