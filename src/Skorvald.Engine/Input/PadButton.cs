namespace Skorvald.Engine.Input;

/// <summary>A gamepad's button by its position; a trigger counts as a button once it is half pulled.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Select,
    Start,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Up,
    Down,
    Left,
    Right,
}
