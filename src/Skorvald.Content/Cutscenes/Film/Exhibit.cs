namespace Skorvald.Content.Cutscenes;

/// <summary>How an exhibit comes into the picture.</summary>
internal enum Arrival
{
    /// <summary>Slid onto the table.</summary>
    Laid,

    /// <summary>Struck from above.</summary>
    Stamped,

    /// <summary>Drawn from left to right.</summary>
    Traced,
}

/// <summary>Something that appears on the briefing table at a time, so far right of and below the middle of the picture.</summary>
internal sealed record Exhibit(
    float Time,
    Sprite Sprite,
    float X,
    float Y,
    float Angle = 0,
    Arrival Arrival = Arrival.Laid
)
{
    /// <summary>The width of a photograph's white edge.</summary>
    public float Edge { get; init; }

    public float Scale { get; init; } = 1;
}

/// <summary>One part of the table, on which the camera rests from a time on and creeps towards a point.</summary>
internal sealed record Spread(float From, params Exhibit[] Exhibits)
{
    public Vector2 Towards { get; init; }

    public float Zoom { get; init; } = 1.1f;
}
