namespace Skorvald.Playtest;

public partial class Session
{
    private Gamepad? pad;
    private long fingers;

    /// <summary>Down for one frame and up for the next.</summary>
    public void Press(Key key) => Pulse(down => Keyboard.Set(key, down), 0);

    public void Press(MouseButton button) => Pulse(down => Mouse.Set(button, down), 0);

    public void Press(PadButton button) => Pulse(down => Pad.Set(button, down), 0);

    public void Hold(Key key, float seconds) => Pulse(down => Keyboard.Set(key, down), seconds);

    public void Hold(MouseButton button, float seconds) => Pulse(down => Mouse.Set(button, down), seconds);

    public void Hold(PadButton button, float seconds) => Pulse(down => Pad.Set(button, down), seconds);

    /// <summary>The session's gamepad, plugged in when it is first used.</summary>
    public Gamepad Pad => pad ??= Gamepads.Connect(PadFamily.Generic);

    /// <summary>Moves the mouse by so many pixels, to the right and upwards, in one frame.</summary>
    public void MoveMouse(float x, float y)
    {
        Mouse.Move(new Vector2(x, y));
        Step();
    }

    public void TurnWheel(int notches)
    {
        Mouse.Turn(notches);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Step();
    }

    /// <summary>Puts a new finger down on a window pixel and returns its id.</summary>
    public long Touch(Vector2 pixel)
    {
        Touchscreen.Begin(++fingers, pixel);
        Step();
        return fingers;
    }

    public void Lift(long finger)
    {
        Touchscreen.End(finger);
        Step();
    }

    private void Pulse(Action<bool> set, float seconds)
    {
        set(true);
        Run(Math.Max(seconds, FrameSeconds));
        set(false);
        Step();
    }
}
