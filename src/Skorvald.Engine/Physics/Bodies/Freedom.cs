namespace Skorvald.Engine.Physics;

/// <summary>The ways in which a body can move: along the world's axes, and by turning.</summary>
[Flags]
public enum Freedom
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Moving = X | Y | Z,
    Turning = 8,
    All = Moving | Turning,
}
