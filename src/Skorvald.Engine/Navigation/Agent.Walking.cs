/*
 * Carries an agent through one frame. Crowd fills in Shove, calls Step and then clears Shove; Step
 * steers by the route's corners, finds the cell underfoot, moves by stride and shove as far as the
 * grid allows, and judges whether that was progress. The route and corner index are shared with
 * GoTo, Follow and MoveEnd, and a teleport, new ground or a long blockage leads back to GoTo with
 * the stored goal.
 */
namespace Skorvald.Engine.Navigation;

public sealed partial class Agent
{
    private const float CornerReach = 0.2f;
    private const float TeleportDistance = 2;
    private const float RetrySeconds = 0.5f;

    /// <summary>
    /// The point that was asked for. A route may end short of it, so replanning aims here and not
    /// at Destination.
    /// </summary>
    private Vector3 goal;
    private Vector3 lastPosition;
    private float secondsBlocked;
    private float secondsAdrift;
    private bool awaitsGround;
    private bool isSettled;

    /// <summary>How far other agents push it in this frame.</summary>
    internal Vector3 Shove { get; set; }

    internal void Step(float seconds)
    {
        var position = Self.Position;
        var teleported = position.DistanceTo(lastPosition) > TeleportDistance;
        isSettled &= position == lastPosition;
        if (teleported && corner < route.Points.Count)
            GoTo(goal);
        // Set before the early returns below, or slow movement by other code would add up to a
        // false teleport.
        lastPosition = position;

        var stride = Steer(position, seconds);
        if (isSettled && stride == Vector3.Zero && Shove == Vector3.Zero)
            return;
        if (!FindFooting(position, seconds, out var cell))
            return;
        if (awaitsGround)
            GoTo(goal);

        // lastPosition takes the step too, so that next frame only movement from elsewhere
        // unsettles the agent.
        Self.Position = lastPosition = Navigator.OnFloor(Advance(cell, position, stride));
        isSettled = true;
        NoteProgress(stride, lastPosition - position, seconds);
    }

    /// <summary>Turns the object, updates the velocity and returns the step to take.</summary>
    private Vector3 Steer(Vector3 position, float seconds)
    {
        while (corner < route.Points.Count - 1 && IsDoneWithCorner(position))
            corner++;

        var left = RemainingDistance - StoppingDistance;
        // Without a route RemainingDistance is 0, so with a stopping distance of 0 or more it
        // halts here before route.Points is indexed.
        if (left < 1e-3f)
            return Velocity = Vector3.Zero;

        var ahead = (route.Points[corner] - position).Flat;
        var direction = ahead.Normalised;
        var speed = Maths.MoveTowards(Velocity.Length(), Stopped ? 0 : Pace(direction, left), Acceleration * seconds);
        Velocity = direction * speed;
        if (!Stopped)
            Self.Rotation = Rotations.TurnTowards(Self.Rotation, Rotations.Yaw(direction.Yaw), TurnSpeed * seconds);
        // Cut short at the corner and at the stopping distance, so that a long frame overshoots
        // neither.
        return direction * MathF.Min(speed * seconds, MathF.Min(left, ahead.Length()));
    }

    /// <summary>In a crush nobody reaches the corner itself, so seeing the next one has to do.</summary>
    private bool IsDoneWithCorner(Vector3 position)
    {
        var distance = (route.Points[corner] - position).Flat.Length();
        if (distance < CornerReach)
            return true;
        return Shove != Vector3.Zero
            && distance < 1 + 3 * Radius
            && WalkGrid.Under(position, 1, Size) is { Exists: true } cell
            && WalkGrid.Trace(cell, position, route.Points[corner + 1], Size) is { Exists: true } end
            && MathF.Abs(end.Height - route.Points[corner + 1].Y) < Cell.Climb;
    }

    /// <summary>It slows while it still faces another way, so that it does not skate sideways, and before it arrives.</summary>
    private float Pace(Vector3 direction, float left) =>
        MathF.Min(
            Speed * Maths.Lerp(0.25f, 1, Vector3.Dot(Self.Forward, direction) * 1.1f),
            1 + MathF.Sqrt(2 * Acceleration * left)
        );

    /// <summary>With no ground near it idles, and looks again now and then.</summary>
    private bool FindFooting(Vector3 position, float seconds, out Cell cell)
    {
        cell = WalkGrid.Under(position, 1, Size);
        secondsAdrift -= seconds;
        if (!cell.Exists && secondsAdrift <= 0)
            cell = WalkGrid.Nearest(position, Navigator.Foothold, Size);
        if (cell.Exists)
            return true;

        // A countdown still running is kept, so while nothing is found the wider search runs only
        // about twice a second.
        secondsAdrift = secondsAdrift > 0 ? secondsAdrift : RetrySeconds;
        Velocity = Vector3.Zero;
        return false;
    }

    private Vector3 Advance(Cell cell, Vector3 position, Vector3 stride)
    {
        // Within 0.75 m of the end the stride is taken untraced and without the shove.
        var isLastStep = corner == route.Points.Count - 1 && (Destination - position).Flat.Length() < 0.75f;
        if (isLastStep && stride != Vector3.Zero)
            return position + stride;
        // FindFooting had to search and found another cell, so it eases over to that one.
        if (cell.X != Cell.Coordinate(position.X) || cell.Z != Cell.Coordinate(position.Z))
            return Maths.MoveTowards(
                position with
                {
                    Y = cell.Height,
                },
                cell.Nearest(position),
                stride.Length() + Shove.Length()
            );

        var move = stride + Shove;
        var (alongX, alongZ) = (move with { Z = 0 }, move with { X = 0 });
        var (first, second) = MathF.Abs(move.X) > MathF.Abs(move.Z) ? (alongX, alongZ) : (alongZ, alongX);
        // The whole move, then its longer axis alone, then the other axis at half the full length.
        // For (0.06, 0, 0.02) the last is (0, 0, 0.032), so a walker heading almost straight at a
        // wall still slides along it.
        foreach (var attempt in (ReadOnlySpan<Vector3>)[move, first, second.Normalised * move.Length() / 2])
            if (WalkGrid.Trace(cell, position, position + attempt, Size) is { Exists: true } end)
                return (position + attempt) with { Y = end.Height };
        return position;
    }

    /// <summary>A walker that gets nowhere has been pushed off its route or cut off from it, and plans anew.</summary>
    private void NoteProgress(Vector3 stride, Vector3 moved, float seconds)
    {
        // The shove is taken out, so only its own progress counts: a stride of 0.06 m is blocked
        // below 0.012 m. A zero stride does not count as blocked.
        var isBlocked = Vector3.Dot(moved - Shove, stride) < 0.2f * stride.LengthSquared();
        secondsBlocked = isBlocked ? secondsBlocked + seconds : MathF.Max(0, secondsBlocked - seconds / 2);
        if (secondsBlocked > RetrySeconds)
            GoTo(goal);
    }
}
