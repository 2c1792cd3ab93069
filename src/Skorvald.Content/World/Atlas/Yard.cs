namespace Skorvald.Content.World;

/// <summary>What the ground is covered with, numbered as the terrain's layers are.</summary>
public enum Ground
{
    Concrete = 0,
    Earth = 2,
    Grass = 3,
    Leaves = 5,
}

/// <summary>A level, treeless piece of ground: an oblong, rounded at the corners, at its centre's height.</summary>
public sealed record Yard(Xyz Centre, float Width, float Depth, Ground Ground = Ground.Earth)
{
    /// <summary>Metres over which the land around it comes down, or up, to meet it.</summary>
    public float Margin { get; init; } = 22;

    /// <summary>How much of it grass and weeds have taken back, from 0 to 1.</summary>
    public float Weeds { get; init; } = 0.4f;

    /// <summary>Metres from its edge; negative inside.</summary>
    public float DistanceTo(float x, float z)
    {
        var rounding = MathF.Min(6, MathF.Min(Width, Depth) / 2);
        var past = new Vector2(
            MathF.Abs(x - Centre.X) - Width / 2 + rounding,
            MathF.Abs(z - Centre.Z) - Depth / 2 + rounding
        );
        return Vector2.Max(past, Vector2.Zero).Length() + MathF.Min(MathF.Max(past.X, past.Y), 0) - rounding;
    }
}

/// <summary>A round heap on the finished ground, or a pit when its height is negative.</summary>
public sealed record Mound(float X, float Z, float Radius, float Height);
