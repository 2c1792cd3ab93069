namespace Skorvald.Playtest;

/// <summary>
/// A player who may read any state, but acts only through the keys and the mouse. Each order plays frames until it
/// is carried out (true) or is cut short (false) by her death or by <see cref="StopWhen"/>; one that gets nowhere
/// throws. Meanwhile she fights off whatever attacks her, and sits through scenes.
/// </summary>
public sealed partial class Autopilot
{
    /// <summary>How long she may get no nearer to a goal before the order fails.</summary>
    private const float PatienceSeconds = 40;

    private readonly Session session;
    private readonly Senses senses;
    private readonly Hands hands;
    private readonly Wayfinder wayfinder;

    /// <param name="person">A person's limits to play under, or none to see everything and answer at once.</param>
    public Autopilot(Session session, Human? person = null)
    {
        this.session = session;
        senses = person?.Senses ?? new Senses();
        hands = new Hands(session, person?.Reflexes ?? new Reflexes());
        wayfinder = new Wayfinder(hands, person);
    }

    /// <summary>Cuts every order short for as long as it holds.</summary>
    public Func<bool> StopWhen { get; set; } = () => false;

    /// <summary>When off, she runs on past attackers.</summary>
    public bool DefendsHerself { get; set; } = true;

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    private static Vector3 Feet => Player.Self.Position;

    private static SceneObject Eye => Player.MainCam.Self;

    /// <summary>Goes to within a distance of a point, measured on the level.</summary>
    public bool GoTo(Vector3 point, float within = 1, Func<bool>? until = null)
    {
        // Progress is a new low in the route still to walk or in the distance as the crow flies: a route planned from a
        // ledge or a corner may be short for a moment, and must not make the walk that follows look like none.
        var (shortest, nearest, progressTime) = (float.MaxValue, float.MaxValue, Clock.Time);
        return Do(
            () => (point - Feet).Flat.Length() <= within && MathF.Abs(point.Y - Feet.Y) < MathF.Max(2.5f, within),
            until,
            Walk
        );

        void Walk()
        {
            Travel(point);
            var distance = point.DistanceTo(Feet);
            if (lastDistraction > progressTime)
                (shortest, nearest, progressTime) = (wayfinder.Remaining, distance, Clock.Time);
            else if (wayfinder.Remaining < shortest - 0.5f || distance < nearest - 0.5f)
                (shortest, nearest, progressTime) = (
                    MathF.Min(shortest, wayfinder.Remaining),
                    MathF.Min(nearest, distance),
                    Clock.Time
                );
            if (Clock.Time > progressTime + PatienceSeconds)
                throw Failure(
                    $"cannot get to {point:F1}: the route is {wayfinder.Status} and ends at {wayfinder.End:F1}"
                );
        }
    }

    public bool LookAt(Vector3 point) =>
        Do(() => IsLookingAt(point), null, () => hands.LookAt(point), seconds: 5, $"looking at {point:F1}");

    /// <summary>Stands her ground until something holds.</summary>
    public bool WaitFor(Func<bool> condition, float seconds = 120) =>
        Do(condition, null, () => { }, seconds, "waiting");

    private static bool IsLookingAt(Vector3 point) => Maths.Angle(Eye.Forward, point - Eye.Position) < 0.5f;

    private static StuckException Failure(string problem) => new($"The autopilot, at {Feet:F1}, {problem}.");

    private void Travel(Vector3 goal)
    {
        var way = wayfinder.Towards(goal);
        hands.Walk(way, run: way.Flat.Length() > 1.5f);
        hands.LookAt(Eye.Position + way.Flat.Normalised * 10);
    }

    /// <summary>Plays frames until an order is done. Only the frames spent on the order itself count towards its time.</summary>
    private bool Do(
        Func<bool> isDone,
        Func<bool>? until,
        Action act,
        float seconds = float.PositiveInfinity,
        string doing = ""
    )
    {
        const float LongestDistraction = 900;

        var lastOwnFrame = Clock.RealTime;
        try
        {
            while (!isDone())
            {
                if (Player.Muerto || StopWhen() || until?.Invoke() == true)
                    return false;
                if (!Player.playerCtrl.canMove || LooksAfterHerself())
                    lastDistraction = Clock.Time;
                else
                {
                    act();
                    (seconds, lastOwnFrame) = (seconds - session.FrameSeconds, Clock.RealTime);
                }
                if (seconds < 0)
                    throw Failure($"is still {doing}");
                if (Clock.RealTime > lastOwnFrame + LongestDistraction)
                    throw Failure(
                        Player.playerCtrl.canMove
                            ? $"is still fighting {foe?.Self.Name} at {foe?.Self.Position:F1}"
                            : "never got control back"
                    );
                hands.Play();
            }
            return true;
        }
        finally
        {
            hands.Release();
        }
    }
}
