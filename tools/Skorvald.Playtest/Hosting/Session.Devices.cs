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

    public void UnplugPad()
    {
        if (pad is not null)
            Gamepads.Disconnect(pad);
        pad = null;
    }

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

    /// <summary>The control on show that is called so, or whose label reads so; the frontmost if there are several.</summary>
    public static Control? FindControl(string nameOrText) =>
        Scene
            .All<Control>()
            .LastOrDefault(control =>
                control.Self.Name == nameOrText
                || (control.Self.GetInChildren<Label>() is { } label && RichText.Strip(label.Text) == nameOrText)
            );

    /// <summary>Waits until a control can be used, and clicks it with the mouse.</summary>
    public void Click(string nameOrText)
    {
        RunUntil(() => FindControl(nameOrText) is { IsUsable: true }, awaited: $"the control \"{nameOrText}\"");
        Click(FindControl(nameOrText)!);
    }

    public void Click(Control control)
    {
        PointAt(control);
        Press(MouseButton.Left);
    }

    /// <summary>Rests the mouse on a control, turning the wheel first if it is scrolled out of view.</summary>
    public void PointAt(Control control)
    {
        const int mostNotches = 200;
        if (control.Self.GetInParents<ScrollView>() is { } view && control is not Scrollbar)
        {
            Mouse.MoveTo(CentreOf(view.Viewport));
            for (
                var turned = 0;
                turned < mostNotches && !view.Viewport.OnScreen.Contains(CentreOf(control.Area));
                turned++
            )
            {
                var offset = CentreOf(control.Area) - CentreOf(view.Viewport);
                TurnWheel(-Math.Sign(view.Across ? offset.X : offset.Y));
            }
        }
        Mouse.MoveTo(CentreOf(control.Area));
        Step();
    }

    /// <summary>Clicks a field, rubs out what it holds and types the text.</summary>
    public void Retype(string name, string text)
    {
        Click(name);
        var field = (TextField)FindControl(name)!;
        for (var left = 100; field.Text.Length > 0 && left > 0; left--)
            Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Opens a dropdown and clicks one of its rows.</summary>
    public void Choose(Dropdown dropdown, int option)
    {
        Click(dropdown);
        Click(Scene.All<ScrollView>()[^1].Content.Self.Children[option].Require<Button>());
    }

    public void Tap(Area area) => Lift(Touch(CentreOf(area)));

    public static Vector2 CentreOf(Area area)
    {
        Layout.Update();
        return area.OnScreen.Centre;
    }

    private void Pulse(Action<bool> set, float seconds)
    {
        set(true);
        Run(Math.Max(seconds, FrameSeconds));
        set(false);
        Step();
    }
}
