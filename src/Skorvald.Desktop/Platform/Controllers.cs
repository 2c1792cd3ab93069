/*
 * Pairs each opened SDL gamepad with an engine Gamepad, keyed by SDL's device id. EventPump calls
 * Add and Remove as pads come and go and OnButton for presses, then Read once per pump for sticks
 * and triggers. Only the engine's pad is stored; the SDL handle is looked up from the id whenever
 * it is needed.
 */
using SDL;
using static SDL.SDL3;

namespace Skorvald.Desktop.Platform;

/// <summary>The gamepads that are plugged in, each paired with the engine's own.</summary>
internal sealed unsafe class Controllers
{
    /// <summary>
    /// Compared with an axis scaled to 1, so a trigger counts as pressed beyond about 13107 of
    /// 32767.
    /// </summary>
    private const float TriggerThreshold = 0.4f;

    /// <summary>
    /// Maps by place on the pad, not by the printed letter, so South is the lowest face button on
    /// any make. Buttons that aren't listed here are ignored by OnButton.
    /// </summary>
    private static readonly Dictionary<SDL_GamepadButton, PadButton> Buttons = new()
    {
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH] = PadButton.South,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST] = PadButton.East,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST] = PadButton.West,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH] = PadButton.North,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK] = PadButton.Select,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START] = PadButton.Start,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = PadButton.LeftShoulder,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = PadButton.RightShoulder,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP] = PadButton.Up,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN] = PadButton.Down,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT] = PadButton.Left,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = PadButton.Right,
    };

    private readonly Dictionary<SDL_JoystickID, Gamepad> pads = [];

    /// <summary>
    /// SDL reports gamepads only after this subsystem is up. Pads that were already plugged in
    /// arrive as added events too, so no separate scan is needed.
    /// </summary>
    public Controllers() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Add(SDL_JoystickID id)
    {
        var device = SDL_OpenGamepad(id);
        // A pad that can't be opened is left out of the table, and its later events then find no
        // match.
        if (device is null)
            return;
        // The range test relies on SDL numbering the PlayStation types in a row, from PS3 to PS5.
        var isPlayStation =
            SDL_GetGamepadType(device)
            is >= SDL_GamepadType.SDL_GAMEPAD_TYPE_PS3
                and <= SDL_GamepadType.SDL_GAMEPAD_TYPE_PS5;
        pads[id] = Gamepads.Connect(isPlayStation ? PadFamily.PlayStation : PadFamily.Generic);
    }

    public void Remove(SDL_JoystickID id)
    {
        // An id that was never paired has nothing to disconnect or close.
        if (!pads.Remove(id, out var pad))
            return;
        Gamepads.Disconnect(pad);
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }

    public void OnButton(SDL_GamepadButtonEvent press)
    {
        if (pads.TryGetValue(press.which, out var pad) && Buttons.TryGetValue(press.Button, out var button))
            pad.Set(button, press.down);
    }

    /// <summary>Reads the sticks and triggers.</summary>
    public void Read()
    {
        // Sticks and triggers are polled for their present position, so the motion events in
        // between need no handling.
        foreach (var (id, pad) in pads)
        {
            // SDL's vertical axis grows downwards and is negated so that up is positive.
            pad.MoveLeftStick(
                new Vector2(
                    Axis(id, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX),
                    -Axis(id, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)
                )
            );
            pad.MoveRightStick(
                new Vector2(
                    Axis(id, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX),
                    -Axis(id, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY)
                )
            );
            // Triggers are axes in SDL but buttons to the engine, so they are set here on every
            // read rather than in OnButton.
            pad.Set(PadButton.LeftTrigger, Axis(id, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER) > TriggerThreshold);
            pad.Set(
                PadButton.RightTrigger,
                Axis(id, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER) > TriggerThreshold
            );
        }
    }

    /// <summary>
    /// Scales to roughly -1 to 1. The lowest raw value, -32768, comes out a hair below -1.
    /// </summary>
    private static float Axis(SDL_JoystickID id, SDL_GamepadAxis axis) =>
        SDL_GetGamepadAxis(SDL_GetGamepadFromID(id), axis) / (float)short.MaxValue;
}
