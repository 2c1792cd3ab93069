namespace Skorvald.Engine.Input;

/// <summary>Which symbols are printed on a gamepad's buttons.</summary>
public enum PadFamily
{
    Generic,
    PlayStation,
}

/// <summary>One gamepad as it stands in this frame. Sticks are positive to the right and upwards.</summary>
public sealed class Gamepad
{
    private const float DeadZone = 0.15f;

    private readonly ButtonBank buttons = new(Enum.GetValues<PadButton>().Length);
    private Vector2 rawLeftStick;
    private Vector2 rawRightStick;

    internal Gamepad(PadFamily family) => Family = family;

    public PadFamily Family { get; }

    public Vector2 LeftStick { get; private set; }

    public Vector2 RightStick { get; private set; }

    /// <summary>Whether a button is held or a stick is off centre.</summary>
    public bool IsInUse => buttons.AnyHeld || LeftStick != Vector2.Zero || RightStick != Vector2.Zero;

    public bool IsHeld(PadButton button) => buttons.IsHeld((int)button);

    public bool WasPressed(PadButton button) => buttons.WasPressed((int)button);

    public void Set(PadButton button, bool down) => buttons.Set((int)button, down);

    public void MoveLeftStick(Vector2 position) => rawLeftStick = position;

    public void MoveRightStick(Vector2 position) => rawRightStick = position;

    internal void BeginFrame()
    {
        buttons.BeginFrame();
        LeftStick = WithoutDeadZone(rawLeftStick);
        RightStick = WithoutDeadZone(rawRightStick);
    }

    internal void ReleaseAll()
    {
        buttons.ReleaseAll();
        rawLeftStick = rawRightStick = Vector2.Zero;
    }

    private static Vector2 WithoutDeadZone(Vector2 raw)
    {
        var length = raw.Length();
        return length <= DeadZone ? Vector2.Zero : raw / length * Math.Min(1, (length - DeadZone) / (1 - DeadZone));
    }
}
