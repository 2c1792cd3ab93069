namespace Skorvald.Content.Interiors;

/// <summary>A gap in the wall between two of the colony's rooms.</summary>
/// <param name="Yaw">The way through it, on the way in; its signs are read before and after.</param>
public sealed record Passage(float X, float Z, float Yaw, float Width = Passage.Single)
{
    public const float Single = 1.4f;
    public const float Double = 2.3f;

    /// <summary>A corridor's whole width.</summary>
    public const float Open = 2.7f;
    public const float Height = 2.3f;

    /// <summary>The numbers of the swinging leaves that hang in it.</summary>
    public int[] Leaves { get; init; } = [];

    public Coat Paint { get; init; } = Coats.Teal;

    /// <summary>The name of the sign that is read on the way in.</summary>
    public string? Sign { get; init; }

    public string? SignOnTheWayOut { get; init; }
}
