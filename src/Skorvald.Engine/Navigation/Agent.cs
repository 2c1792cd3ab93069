namespace Skorvald.Engine.Navigation;

/// <summary>Walks its object along routes, turning it the way it goes and keeping its feet on the floor.</summary>
public sealed partial class Agent : Component
{
    private readonly Route route = new();
    private (Route? Route, int Edition) adopted;
    private int corner;

    public BodySize Size { get; set; }

    /// <summary>How far it keeps from other agents.</summary>
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 14;

    /// <summary>In degrees per second.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>How far short of its destination it halts.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>From 0 to 99. Of two agents that meet, the one with the higher number gives way more.</summary>
    public int Priority { get; set; } = 50;

    /// <summary>A stopped agent slows to a halt and keeps its route for later.</summary>
    public bool Stopped { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Where its route ends, or with no route where it stands.</summary>
    public Vector3 Destination => route.Points.Count > 0 ? route.Points[^1] : Self.Position;

    public RouteStatus Status => route.Status;

    public float RemainingDistance =>
        corner < route.Points.Count
            ? (route.Points[corner] - Self.Position).Flat.Length() + route.LengthFrom(corner)
            : 0;

    /// <summary>Sets out for a point, or for the nearest that it can reach. Off walkable ground it waits for some.</summary>
    public void GoTo(Vector3 point)
    {
        Navigator.FindRoute(Self.Position, goal = point, Size, route);
        adopted = default;
        Restart();
    }

    /// <summary>Takes a route found beforehand. The same route again changes nothing.</summary>
    public void Follow(Route given)
    {
        if (adopted == (given, given.Edition) || given.Status == RouteStatus.None)
            return;
        adopted = (given, given.Edition);
        route.Points.Clear();
        route.Points.AddRange(given.Points);
        route.Status = given.Status;
        goal = Destination;
        Restart();
    }

    /// <summary>
    /// Moves the end of a complete route to a point near it that the last leg reaches in a straight line, so that a
    /// walker can keep after something that moves between the times it plans. Returns whether it could.
    /// </summary>
    public bool MoveEnd(Vector3 point)
    {
        if (route.Status != RouteStatus.Complete || route.Points.Count < 2)
            return false;
        var from = corner >= route.Points.Count - 1 ? Self.Position : route.Points[^2];
        if (WalkGrid.Under(from, 1, Size) is not { Exists: true } start)
            return false;
        if (
            WalkGrid.Trace(start, from, point, Size) is not { Exists: true } end
            || MathF.Abs(end.Height - point.Y) >= Cell.Climb
        )
            return false;

        route.Points[^1] = goal = point with { Y = end.Height };
        return true;
    }

    protected override void OnEnabled()
    {
        (lastPosition, isSettled, secondsAdrift) = (Self.Position, false, 0);
        Crowd.Add(this);
    }

    protected override void OnDisabled()
    {
        Crowd.Remove(this);
        route.Points.Clear();
        route.Status = RouteStatus.None;
        (adopted, Velocity, awaitsGround) = (default, Vector3.Zero, false);
    }

    private void Restart()
    {
        (corner, secondsBlocked, lastPosition) = (1, 0, Self.Position);
        awaitsGround = route.Status == RouteStatus.None;
        isSettled = false;
    }
}
