namespace Skorvald.Playtest;

/// <summary>
/// A hand on a mouse. The view is a damped spring towards what she looks at, so it overshoots and settles, and it turns
/// no faster than a wrist does; its motion carries noise in proportion to its speed. Her aim at a target errs by an
/// angle that wanders about as a Gaussian, wider the faster the target crosses her view and the farther it is; a new
/// target starts her off by a share of the angle she turned through, which her corrections then take up. A press of
/// the button lands a moment after she decides on it.
/// </summary>
internal sealed class HumanReflexes(Human person) : Reflexes
{
    /// <summary>In degrees per second.</summary>
    private const float FastestTurn = 420;

    /// <summary>The spring's natural frequency, in radians per second, and its damping, below 1 so that it overshoots.</summary>
    private const float Stiffness = 13;

    private const float Damping = 0.5f;

    /// <summary>The share of a target's motion across her view that she follows without lagging behind.</summary>
    private const float Leading = 0.85f;

    /// <summary>The spread of each frame's turn, as a share of the turn.</summary>
    private const float MotorNoise = 0.05f;

    /// <summary>The spread of her aim in degrees at a still target close by, and what each metre and degree a second of the target's motion add.</summary>
    private const float AimSpread = 0.35f;

    private const float AimSpreadPerMetre = 0.012f;
    private const float AimSpreadPerSpeed = 0.05f;

    /// <summary>The spread of her first aim at a new target, as a share of the angle she turned through to it.</summary>
    private const float FirstAimSpread = 0.05f;

    /// <summary>Seconds over which her aim's error wanders, and over which her corrections take up a first error.</summary>
    private const float AimDrift = 0.4f;

    /// <summary>A look that jumps farther than this, in degrees, is at something new.</summary>
    private const float NewTarget = 15;

    private const float PressSeconds = 0.09f;

    private readonly Queue<(double At, bool Down)> presses = new();
    private Vector2 speed;
    private long lastFrame;
    private Vector3 lastWay;

    /// <summary>How fast, in degrees a second of yaw and pitch, what she looks at crosses her view.</summary>
    private Vector2 targetSpeed;
    private Vector2 aimError;
    private bool isDown;

    private static SceneObject Eye => BrenkoPrefs.CurrentPlayer.MainCam.Self;

    public override Vector2 Turn(Vector2 error, Vector3 point, bool aiming, float seconds)
    {
        if (Clock.Frame != lastFrame + 1)
            speed = Vector2.Zero;
        lastFrame = Clock.Frame;

        var way = point - Eye.Position;
        var moved = new Vector2(Maths.SignedAngle(way.Yaw - lastWay.Yaw), lastWay.Pitch - way.Pitch);
        lastWay = way;
        if (moved.Length() > NewTarget)
        {
            targetSpeed = Vector2.Zero;
            aimError = Draw() * (FirstAimSpread * moved.Length());
        }
        else
            targetSpeed = Vector2.Lerp(targetSpeed, moved / seconds, 0.25f);

        if (aiming)
        {
            var spread = AimSpread + AimSpreadPerMetre * way.Length() + AimSpreadPerSpeed * targetSpeed.Length();
            aimError += -aimError * (seconds / AimDrift) + Draw() * (spread * MathF.Sqrt(2 * seconds / AimDrift));
            error += aimError;
        }

        // She leads a moving target by most of its motion, as a tracking hand does, and the spring takes up the rest.
        var pull = Stiffness * Stiffness * error + 2 * Damping * Stiffness * (Leading * targetSpeed - speed);
        speed += pull * seconds;
        if (speed.Length() > FastestTurn)
            speed = Vector2.Normalize(speed) * FastestTurn;
        var noise = Draw() * (MotorNoise * speed.Length() * seconds);
        return speed * seconds + noise;
    }

    /// <summary>
    /// She fires once her sights lie over the shape of what she aims at, as drawn: within a hand's breadth of the box
    /// of one of its parts. The shot itself goes where her sights are when the press lands.
    /// </summary>
    public override bool IsOnTarget(SceneObject thing, bool rayMeetsIt)
    {
        const float Margin = 0.1f;

        var (eye, forward) = (Eye.Position, Eye.Forward);
        foreach (var part in thing.AllInChildren<Collider>())
        {
            var bounds = part.Bounds;
            var along = Vector3.Dot(bounds.Centre - eye, forward);
            var sight = eye + forward * along;
            if (along > 0 && bounds.Nearest(sight).DistanceTo(sight) < Margin)
                return true;
        }
        return false;
    }

    private Vector2 Draw() => new(person.Gaussian(), person.Gaussian());

    public override bool Trigger(bool wanted, bool aiming)
    {
        if (!aiming)
        {
            presses.Clear();
            return isDown = wanted;
        }
        if ((presses.Count > 0 ? presses.Last().Down : isDown) != wanted)
            presses.Enqueue((Clock.Time + PressSeconds * person.Range(0.7f, 1.3f), wanted));
        while (presses.TryPeek(out var press) && press.At <= Clock.Time)
            isDown = presses.Dequeue().Down;
        return isDown;
    }
}
