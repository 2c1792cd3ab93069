namespace Skorvald.Engine.Interface;

/// <summary>Holds one button of the virtual gamepad down while a finger is on it.</summary>
public class OnScreenButton : PointerTarget
{
    public PadButton Drives;

    public bool IsDown { get; private set; }

    protected void Send(bool down)
    {
        if (down != IsDown)
            Gamepads.OnScreen.Set(Drives, down);
        IsDown = down;
    }

    protected override void OnDisabled() => Send(false);

    protected internal override void OnPointerDown(Vector2 position) => Send(true);

    protected internal override void OnPointerUp(bool inside) => Send(false);
}
