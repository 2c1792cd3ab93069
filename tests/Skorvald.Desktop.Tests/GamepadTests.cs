/*
 * Drives a virtual SDL joystick through the real event pump and checks what Gamepads.Current makes
 * of it. What is done to the device is seen only at the next pump, so a Step comes before each
 * round of assertions.
 */
using SDL;
using static SDL.SDL3;

namespace Skorvald.Desktop.Tests;

public sealed class GamepadTests
{
    [Fact]
    public unsafe void A_pad_can_be_plugged_in_played_with_and_pulled_out()
    {
        Runtime.Reset(seed: 1);
        // An offscreen window has no focus, and without this hint SDL holds back joystick events
        // in the background.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1"u8);
        using var window = Window.OpenOffscreen(Window.SmallestWidth, Window.SmallestHeight);
        var events = new EventPump(window, mouseIsFinger: false);
        void Step()
        {
            events.Pump();
            Runtime.Step(0.01f);
        }

        var design = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&design);
        Step();
        var device = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(device, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -short.MaxValue);
        // A trigger's axis rests at its minimum; at 0 it would read as half pulled.
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER, short.MinValue);
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Step();

        var pad = Gamepads.Current!;
        Assert.Equal([PadButton.West, PadButton.RightTrigger], Enum.GetValues<PadButton>().Where(pad.IsHeld));
        // SDL's Y axis grows downwards, so -32767 is a full push up, read here as 1.
        Assert.Equal(1, pad.LeftStick.Y, 0.01f);

        SDL_DetachVirtualJoystick(id);
        Step();
        Assert.Null(Gamepads.Current);
    }
}
