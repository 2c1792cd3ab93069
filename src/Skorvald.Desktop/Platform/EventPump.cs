/*
 * Empties SDL's event queue once a frame and translates each event into calls on the engine's
 * keyboard, mouse, touchscreen, display and gamepads. Handle picks the target by event type and
 * small handlers convert coordinates and buttons. In the mouse-as-finger mode the left button and
 * pointer drive a touch and the Mouse device gets no movement or buttons. GameLoop calls Pump
 * before each step, so the step sees the newest input.
 */
using SDL;
using static SDL.SDL3;

namespace Skorvald.Desktop.Platform;

/// <summary>Passes what happens at the real keyboard, mouse and touch screen on to the engine's devices.</summary>
/// <param name="mouseIsFinger">Makes the left button and the pointer act as a touch, for trying the touch controls.</param>
internal sealed class EventPump(Window window, bool mouseIsFinger)
{
    /// <summary>
    /// The mouse's touch goes by this one id from Begin through Move to End.
    /// </summary>
    private const long MouseFinger = -1;

    private readonly Controllers controllers = new();
    /// <summary>
    /// True from press to release of the left button in finger mode, so that only a drag moves the
    /// touch and mere hovering does not.
    /// </summary>
    private bool isMouseTouching;

    public unsafe void Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
        // Comes after the queue is drained, so a pad added in this pump is already read.
        controllers.Read();
    }

    private void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Releases that happen while another window has the focus don't arrive here, and
                // keys held at this moment would otherwise stay down.
                Devices.ReleaseAll();
                Display.HasFocus = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Display.HasFocus = true;
                break;
            // Repeats from a held key match no case and are dropped, so a key goes down once per
            // press. Repeated characters still arrive as text input.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happening.key.repeat:
                OnKey(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(happening.text.GetText() ?? "");
                break;
            // SDL also makes mouse events out of touches and marks them with this id. They are
            // skipped because the finger events already report the same touch.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when happening.motion.which != SDL_TOUCH_MOUSEID:
                OnMotion(happening.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.which != SDL_TOUCH_MOUSEID:
                OnButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Mouse.Turn(happening.wheel.y);
                break;
            // Down, up, motion and cancelled are numbered in a row, so one range catches all four.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger(happening.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                controllers.Add(happening.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                controllers.Remove(happening.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                controllers.OnButton(happening.gbutton);
                break;
        }
    }

    private static void OnKey(SDL_KeyboardEvent key)
    {
        // F11 is kept from the game and switches on the press only; acting on the release as well
        // would switch straight back. For other keys the cast requires Key to use SDL's scancode
        // numbers.
        if (key.scancode != SDL_Scancode.SDL_SCANCODE_F11)
            Keyboard.Set((Key)key.scancode, key.down);
        else if (key.down)
            Display.FullScreen = !Display.FullScreen;
    }

    private void OnMotion(SDL_MouseMotionEvent motion)
    {
        // SDL gives window coordinates, which differ from pixels on dense screens: at a density of
        // 2, x = 100 becomes 200.
        var position = new Vector2(motion.x, motion.y) * window.PixelDensity;
        if (isMouseTouching)
            Touchscreen.Move(MouseFinger, position);
        if (mouseIsFinger)
            return;
        Mouse.MoveTo(position);
        // Relative movement is flipped so that up is positive, whereas the position above keeps
        // SDL's downward y.
        Mouse.Move(new Vector2(motion.xrel, -motion.yrel));
    }

    private void OnButton(SDL_MouseButtonEvent click)
    {
        // Further buttons map to null, and neither branch below acts on them.
        MouseButton? button = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        // In finger mode the right and middle buttons do nothing, since a touch has no counterpart
        // for them.
        if (mouseIsFinger && button == MouseButton.Left)
            TouchWithMouse(click);
        else if (!mouseIsFinger && button is not null)
            Mouse.Set(button.Value, click.down);
    }

    private void TouchWithMouse(SDL_MouseButtonEvent click)
    {
        // Set before the touch begins or ends, so later motion events follow the button's latest
        // state.
        isMouseTouching = click.down;
        if (isMouseTouching)
            Touchscreen.Begin(MouseFinger, new Vector2(click.x, click.y) * window.PixelDensity);
        else
            Touchscreen.End(MouseFinger);
    }

    /// <summary>
    /// Finger positions come as fractions of the window, so 0.5 across a width of 1280 is 640. A
    /// cancelled touch takes the last branch and ends like a lifted finger, which keeps it from
    /// staying down.
    /// </summary>
    private static void OnFinger(SDL_TouchFingerEvent finger)
    {
        var position = new Vector2(finger.x * Display.Width, finger.y * Display.Height);
        if (finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            Touchscreen.Begin((long)finger.fingerID, position);
        else if (finger.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            Touchscreen.Move((long)finger.fingerID, position);
        else
            Touchscreen.End((long)finger.fingerID);
    }
}
