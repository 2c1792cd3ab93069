/*
 * Adds a latching mode to the plain on-screen button and counts the latched buttons in
 * BrenkoInputs.PersistentTouches. Each press sends the opposite of the latched state; releasing
 * the finger matters only when the button is not persistent. The count goes up at once but comes
 * down through a scheduled call, and disabling the button settles whatever is still owed.
 */
namespace Skorvald.Game.Core;

/// <summary>An on-screen button that can latch: one tap holds its control down, the next lets it go.</summary>
public sealed class PersistentOnScreenButton : OnScreenButton
{
    private const float LatchedShade = 0.5f;

    public bool persistent;

    /// <summary>Darkened while the button is latched.</summary>
    public Picture? optionalGraphic;

    private Colour graphicColor;

    public bool isActive => persistent && IsDown;

    protected override void OnCreated() => graphicColor = optionalGraphic?.Colour ?? Colour.White;

    protected override void OnDisabled()
    {
        // A latched button, or one whose decrement is still pending, has one count outstanding. It
        // is given back now and the pending call cancelled, so it is not subtracted twice.
        if (isActive || IsScheduled(RemovePersistentTouchesNextFrame))
            RemovePersistentTouchesNextFrame();
        Cancel(RemovePersistentTouchesNextFrame);
        base.OnDisabled();
    }

    protected override void OnPointerDown(Vector2 position)
    {
        // A button that is not persistent never counts as active, so this always presses it down.
        Send(!isActive);
        if (!persistent)
            return;

        // isActive is read again here, after Send has changed it.
        optionalGraphic?.Colour = isActive ? graphicColor * LatchedShade : graphicColor;
        if (isActive)
            BrenkoInputs.PersistentTouches++;
        else
            After(0, RemovePersistentTouchesNextFrame);
    }

    protected override void OnPointerUp(bool inside)
    {
        if (!persistent)
            Send(false);
    }

    private void RemovePersistentTouchesNextFrame() => BrenkoInputs.PersistentTouches--;
}
