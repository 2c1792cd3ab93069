namespace Skorvald.Playtest;

/// <summary>
/// Works out, frame by frame, which way to walk to reach a goal, and shakes the player loose when she is stuck. A
/// person now and then takes a wrong turn on a long way, and finds her way back.
/// </summary>
internal sealed class Wayfinder(Hands hands, Human? person)
{
    /// <summary>A way of fewer corners, or shorter than this in metres, has no turn to get wrong.</summary>
    private const float LongWay = 25;

    private const float CornerReach = 0.3f;
    private const float SecondsBetweenPlans = 8;
    private const float StuckSeconds = 0.7f;

    private readonly Route route = new();
    private readonly Dice dice = new(7);
    private int corner;
    private Vector3 plannedFor;
    private double plannedAt = double.MinValue;
    private long lastFrame;

    private Vector3 checkpoint;
    private double checkpointTime;
    private Vector3 detour;
    private double detourEnd;

    public RouteStatus Status => route.Status;

    public Vector3 End => route.Corners.Count > 0 ? route.Corners[^1] : Feet;

    /// <summary>The metres still to walk.</summary>
    public float Remaining
    {
        get
        {
            var (length, from) = (0f, Feet);
            for (var i = corner; i < route.Corners.Count; from = route.Corners[i++])
                length += from.DistanceTo(route.Corners[i]);
            return length;
        }
    }

    private static Vector3 Feet => BrenkoPrefs.CurrentPlayer.Self.Position;

    public Vector3 Towards(Vector3 goal)
    {
        var wasInterrupted = Clock.Frame > lastFrame + 1;
        lastFrame = Clock.Frame;
        if (wasInterrupted)
            (checkpoint, checkpointTime) = (Feet, Clock.Time);
        if (wasInterrupted || IsPlanStale(goal))
            Plan(goal);

        WatchForSticking();
        if (Clock.Time < detourEnd)
            return detour;
        // Where the map knows no way on from where she stands (on a corpse, say), she heads straight for the goal.
        if (route.Status == RouteStatus.None || (route.Status == RouteStatus.Partial && End.DistanceTo(Feet) < 1))
            return goal - Feet;

        while (corner < route.Corners.Count - 1 && (route.Corners[corner] - Feet).Flat.Length() < CornerReach)
            corner++;
        return route.Corners[corner] - Feet;
    }

    private bool IsPlanStale(Vector3 goal) =>
        Clock.Time > plannedAt + SecondsBetweenPlans || plannedFor.DistanceTo(goal) > 0.3f + Feet.DistanceTo(goal) / 8;

    private void Plan(Vector3 goal)
    {
        Navigator.FindRoute(Feet, goal, BodySize.Small, route);
        (plannedFor, plannedAt, corner) = (goal, Clock.Time, 1);
        if (person is not null && route.Corners.Count > 3 && Remaining > LongWay && person.TakesWrongTurn())
        {
            var (aside, seconds) = person.WrongTurn();
            detour = Rotations.Yaw(aside).Turn((route.Corners[1] - Feet).Flat.Normalised);
            detourEnd = Clock.Time + seconds;
            plannedAt = detourEnd - SecondsBetweenPlans;
        }
    }

    /// <summary>Routes know nothing of crates, corpses and door leaves: she jumps and steps aside, then plans anew.</summary>
    private void WatchForSticking()
    {
        if (Feet.Flat.DistanceTo(checkpoint.Flat) > 0.4f)
            (checkpoint, checkpointTime) = (Feet, Clock.Time);
        if (Clock.Time < checkpointTime + StuckSeconds)
            return;

        hands.Tap(Key.Space);
        var aside = dice.Range(0f, 130) * (dice.Happens(0.5f) ? 1 : -1);
        detour = Rotations.Yaw(aside).Turn(BrenkoPrefs.CurrentPlayer.Self.Forward);
        checkpointTime = detourEnd = Clock.Time + dice.Range(0.3f, 0.7f);
        plannedAt = detourEnd - SecondsBetweenPlans;
    }
}
