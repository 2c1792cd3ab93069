namespace Skorvald.Playtest;

/// <summary>
/// How the autopilot's hands carry out what she wants: these turn the view straight at a point, up to a speed, and
/// press the button in the frame she asks. A <see cref="Human"/>'s are slower, overshoot and err.
/// </summary>
internal class Reflexes
{
    /// <summary>In degrees per second.</summary>
    private const float FastestTurn = 600;

    /// <summary>The degrees of yaw and pitch to turn in this frame, given how far off the point she wants is.</summary>
    /// <param name="aiming">Whether she means to strike at the point, rather than just look that way.</param>
    public virtual Vector2 Turn(Vector2 error, Vector3 point, bool aiming, float seconds)
    {
        var most = new Vector2(FastestTurn * seconds);
        return Vector2.Clamp(error, -most, most);
    }

    /// <summary>Whether she takes her sights to lie on a thing, given whether a ray along them meets it.</summary>
    public virtual bool IsOnTarget(SceneObject thing, bool rayMeetsIt) => rayMeetsIt;

    /// <summary>Whether the fire button is down in this frame, given whether she wants it down.</summary>
    public virtual bool Trigger(bool wanted, bool aiming) => wanted;
}
