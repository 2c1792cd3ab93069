namespace Skorvald.Engine.Navigation;

/// <summary>How far a route gets.</summary>
public enum RouteStatus
{
    /// <summary>There is no ground to start from.</summary>
    None,

    /// <summary>It ends as near to the goal as one can walk.</summary>
    Partial,
    Complete,
}

/// <summary>A way on foot, as straight legs between corners. One route can be filled again and again.</summary>
public sealed class Route
{
    internal List<Vector3> Points { get; } = [];

    public RouteStatus Status { get; internal set; }

    public bool IsComplete => Status == RouteStatus.Complete;

    /// <summary>From the start to the end, both included.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    public float Length => LengthFrom(0);

    /// <summary>Counts the times it was filled, so that an agent can tell a new route from the same one again.</summary>
    internal int Edition { get; set; }

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < Points.Count; i++)
            length += Points[i - 1].DistanceTo(Points[i]);
        return length;
    }
}
