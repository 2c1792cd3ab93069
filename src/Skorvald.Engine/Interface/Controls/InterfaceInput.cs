/*
 * Turns the devices' state for the frame into pointer events, text editing and selection steps.
 * Step runs Route, which goes through the mouse, then the fingers, then the keys and gamepad, so a
 * click that selects a text field already counts when the keys are read. The pointers, the last
 * direction and the repeater carry over between frames until Reset drops them.
 */
namespace Skorvald.Engine.Interface;

/// <summary>Hands each frame's mouse, fingers, keys and gamepad to the controls, whatever the time scale.</summary>
internal static class InterfaceInput
{
    private const float UnitsPerNotch = 70;
    private const float StickThreshold = 0.5f;

    private static readonly Dictionary<long, Pointer> Fingers = [];
    private static Pointer mouse = new();
    private static Vector2 lastMousePosition;
    private static Direction? lastDirection;
    private static Repeater moving;

    public static void Step()
    {
        try
        {
            Route();
        }
        catch (Exception exception)
        {
            // The path names the selected control, which need not be the one that threw; the rest
            // of this frame's routing is skipped.
            Log.Error($"{Selection.Current?.Self.Path}: {exception}");
        }
    }

    private static void Route()
    {
        RouteMouse();
        for (var index = 0; index < Touchscreen.Touches.Count; index++)
            RouteFinger(Touchscreen.Touches[index]);

        // Typing is settled before Edit runs, so even if Edit moves the selection, this frame's
        // letters are not also taken as commands.
        var field = Selection.Current is TextField { IsUsable: true } selected ? selected : null;
        Keyboard.WantsText = field is not null;
        field?.Edit();
        RouteKeys(typing: field is not null);
    }

    public static void Reset()
    {
        Fingers.Clear();
        (mouse, lastMousePosition, lastDirection, moving) = (new Pointer(), Mouse.Position, null, default);
        Control.ShownCount = 0;
        Canvas.Shown.Clear();
        WorldCanvas.Shown.Clear();
        Selection.Reset();
        Layout.Reset();
    }

    private static void RouteMouse()
    {
        var (position, moved) = (Mouse.Position, Mouse.Position != lastMousePosition);
        // Recorded even while captured, so that movement made then does not count as a move once
        // the cursor is free.
        lastMousePosition = position;
        if (Mouse.IsCaptured)
        {
            mouse.Release(null);
            mouse.Leave();
            return;
        }

        // In the frame of the press a move still counts as a hover, so the pointer reaches the new
        // place before Press.
        if (moved && Mouse.IsHeld(MouseButton.Left) && !Mouse.WasPressed(MouseButton.Left))
            mouse.Drag(position);
        else if (moved)
            mouse.Hover(position);

        if (Mouse.WasPressed(MouseButton.Left))
            mouse.Press(position);
        if (Mouse.WasReleased(MouseButton.Left))
            mouse.Release(position);
        if (Mouse.Wheel != 0)
        {
            Layout.Update();
            PointerTarget.AtOrAbove<ScrollView>(Layout.HitAt(position))?.ScrollBy(-Mouse.Wheel * UnitsPerNotch);
        }
    }

    private static void RouteFinger(Touch touch)
    {
        if (touch.Began)
            (Fingers[touch.Id] = new Pointer()).Press(touch.Position);
        // A finger whose start was not seen here, such as one still down after Reset, is ignored
        // until it touches again.
        if (!Fingers.TryGetValue(touch.Id, out var finger))
            return;

        finger.Drag(touch.Position);
        if (touch.Ended && Fingers.Remove(touch.Id))
            finger.Release(touch.Position);
    }

    private static void RouteKeys(bool typing)
    {
        var direction = HeldDirection(typing);
        // A new direction starts the repeater afresh instead of inheriting the timing of the last
        // one.
        if (direction != lastDirection)
            (moving, lastDirection) = (default, direction);
        var steps = moving.Fires(direction is not null);
        if (Control.ShownCount == 0)
            return;

        // At most one of these happens in a frame, and a step wins over cancel and confirm.
        if (steps)
            Selection.Move(direction!.Value);
        else if (Keyboard.WasPressed(Key.Escape) || PadPressed(PadButton.East))
            Selection.Cancel();
        else if (PadPressed(PadButton.South) || (!typing && ConfirmKeyPressed()))
            Selection.Submit();
    }

    private static bool ConfirmKeyPressed() =>
        Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.KeypadEnter) || Keyboard.WasPressed(Key.Space);

    /// <summary>
    /// The on-screen gamepad is left out, so its buttons do not operate controls.
    /// </summary>
    private static bool PadPressed(PadButton button) => Gamepads.Physical?.WasPressed(button) ?? false;

    private static Direction? HeldDirection(bool typing)
    {
        var pad = Gamepads.Physical;
        var stick = pad?.LeftStick ?? Vector2.Zero;
        // The larger axis wins, and a tie goes to the vertical: a stick at (0.6, 0.7) gives Up,
        // while (0.7, 0.6) zeroes the vertical tilt and gives Right.
        var steep = Math.Abs(stick.Y) >= Math.Abs(stick.X);

        bool Held(Key arrow, Key letter, PadButton button, float tilt) =>
            Keyboard.IsHeld(arrow)
            || (!typing && Keyboard.IsHeld(letter))
            || pad?.IsHeld(button) == true
            || tilt > StickThreshold;

        return Held(Key.Up, Key.W, PadButton.Up, steep ? stick.Y : 0) ? Direction.Up
            : Held(Key.Down, Key.S, PadButton.Down, steep ? -stick.Y : 0) ? Direction.Down
            : Held(Key.Left, Key.A, PadButton.Left, -stick.X) ? Direction.Left
            : Held(Key.Right, Key.D, PadButton.Right, stick.X) ? Direction.Right
            : null;
    }
}
