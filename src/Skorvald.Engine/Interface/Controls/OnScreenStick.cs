namespace Skorvald.Engine.Interface;

/// <summary>Drives the virtual gamepad's left stick by how far a finger has moved from where it came down.</summary>
public sealed class OnScreenStick : PointerTarget
{
    public required Area Knob;

    /// <summary>The travel, in canvas units, that counts as full tilt.</summary>
    public float Reach = 60;

    private Vector2 origin;

    protected override void OnDisabled()
    {
        if (Knob.Position != Vector2.Zero)
            Tilt(Vector2.Zero);
    }

    protected internal override void OnPointerDown(Vector2 position) => origin = position;

    protected internal override void OnPointerDrag(Vector2 position)
    {
        var tilt = (position - origin) / (Reach * Canvas.PixelsPerUnit);
        Tilt(tilt / Math.Max(1, tilt.Length()));
    }

    protected internal override void OnPointerUp(bool inside) => Tilt(Vector2.Zero);

    private void Tilt(Vector2 tilt)
    {
        Knob.Position = tilt * Reach;
        Gamepads.OnScreen.MoveLeftStick(tilt with { Y = -tilt.Y });
    }
}
