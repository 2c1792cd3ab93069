/*
 * Translates the state of one device into the shared static flags that the rules read. OnFrame
 * clears the flags and then calls at most one of the two mappings, so each writes only the
 * controls its device offers: the gamepad leaves crouch and nums false, the keyboard leaves
 * manualFire false. Both express look in the same unit and hand it to Look, which replaces the
 * last amount instead of adding to it.
 */
namespace Skorvald.Game.Core;

public sealed partial class BrenkoInputs
{
    /// <summary>Pixels of mouse or finger travel in one unit of look.</summary>
    public const float PixelsPerLookUnit = 100;

    /// <summary>Units of look per second at full tilt of the right stick.</summary>
    private const float StickLookSpeed = 3;

    /// <summary>
    /// A stick works as four on-off keys: a tilt of 0.3 does nothing, 0.4 walks. The axes are
    /// tested apart, so (0.5, 0.5) sets both front and right.
    /// </summary>
    private const float WalkingTilt = 0.35f;

    /// <summary>
    /// The position is the slot in nums, so this table needs at least as many keys as nums has
    /// entries.
    /// </summary>
    private static readonly Key[] SlotKeys = [Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    private static void MapGamepad(Gamepad pad)
    {
        front = pad.LeftStick.Y > WalkingTilt;
        back = pad.LeftStick.Y < -WalkingTilt;
        left = pad.LeftStick.X < -WalkingTilt;
        right = pad.LeftStick.X > WalkingTilt;

        jump = pad.IsHeld(PadButton.West);
        sprint = pad.IsHeld(PadButton.South);
        click = pad.IsHeld(PadButton.East);
        drop = pad.IsHeld(PadButton.LeftTrigger);
        rightClick = pad.IsHeld(PadButton.LeftShoulder);
        manualFire = pad.IsHeld(PadButton.RightShoulder);

        clickOnce = pad.WasPressed(PadButton.East);
        reload = pad.WasPressed(PadButton.North);
        tab = pad.WasPressed(PadButton.Select);
        heal = pad.WasPressed(PadButton.Right);
        grenade = pad.WasPressed(PadButton.Left);
        cuerpoCuerpo = pad.WasPressed(PadButton.RightTrigger);
        pausa = pad.WasPressed(PadButton.Start);
        // Up wins when both directions are pressed in the same frame.
        mouseWheel =
            pad.WasPressed(PadButton.Up) ? 1
            : pad.WasPressed(PadButton.Down) ? -1
            : 0;

        // OnFrame uses this mapping in touch mode too, if there is a current pad; without the test
        // the stick would overwrite what the look area wrote. Tilt is a rate, hence the frame
        // time: full tilt for a sixtieth of a second gives 3 / 60 = 0.05 units.
        if (!modificandoManualmenteMouseInput)
            Look(pad.RightStick * StickLookSpeed * Clock.RealDelta);
    }

    private static void MapKeyboardAndMouse()
    {
        front = Keyboard.IsHeld(Key.W);
        back = Keyboard.IsHeld(Key.S);
        left = Keyboard.IsHeld(Key.A);
        right = Keyboard.IsHeld(Key.D);
        frontSecondary = Keyboard.IsHeld(Key.Up);
        backSecondary = Keyboard.IsHeld(Key.Down);
        leftSecondary = Keyboard.IsHeld(Key.Left);
        rightSecondary = Keyboard.IsHeld(Key.Right);

        jump = Keyboard.IsHeld(Key.Space);
        crouch = Keyboard.IsHeld(Key.LeftCtrl);
        sprint = Keyboard.IsHeld(Key.LeftShift);
        drop = Keyboard.IsHeld(Key.Q);
        click = Mouse.IsHeld(MouseButton.Left);
        rightClick = Mouse.IsHeld(MouseButton.Right);

        frontOnce = Keyboard.WasPressed(Key.W);
        clickOnce = Mouse.WasPressed(MouseButton.Left);
        tab = Keyboard.WasPressed(Key.Tab);
        reload = Keyboard.WasPressed(Key.R);
        heal = Keyboard.WasPressed(Key.E);
        grenade = Keyboard.WasPressed(Key.G);
        cuerpoCuerpo = Keyboard.WasPressed(Key.T);
        pausa = Keyboard.WasPressed(Key.Escape);
        for (var slot = 0; slot < nums.Length; slot++)
            nums[slot] = Keyboard.WasPressed(SlotKeys[slot]);

        // Only the direction is kept, so a fast spin still counts as one step, as on the gamepad.
        mouseWheel = Math.Sign(Mouse.Wheel);
        // Motion is already a distance, so it is not multiplied by the frame time: 50 pixels give
        // 0.5 units.
        Look(Mouse.Motion / PixelsPerLookUnit);
    }

    private static void Look(Vector2 amount) => (MouseX, MouseY) = (amount.X, amount.Y);
}
