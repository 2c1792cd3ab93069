namespace Skorvald.Engine.Animation;

/// <summary>How an animated object is moving over the ground, so that strides follow the distance really covered.</summary>
public sealed class Travel
{
    private const float TeleportDistance = 8;
    private const float Smoothing = 10;

    private Vector3 lastPosition;
    private float lastYaw;
    private bool hasStarted;

    /// <summary>Metres covered so far.</summary>
    public float Distance { get; private set; }

    /// <summary>From 0 to 1 through a stride. All gaits share it, so their feet agree in a cross-fade.</summary>
    public float Stride { get; private set; }

    /// <summary>Metres a second in the object's own frame, smoothed.</summary>
    public Vector3 Velocity { get; private set; }

    public float Speed => Velocity.Flat.Length();

    /// <summary>Degrees a second to the right, smoothed.</summary>
    public float Turn { get; private set; }

    internal void Forget() => hasStarted = false;

    internal void Follow(SceneObject traveller, float seconds, Func<float, float> strideLength)
    {
        var (position, yaw) = (traveller.Position, traveller.Forward.Yaw);
        var (step, turned) = (position - lastPosition, Maths.SignedAngle(yaw - lastYaw));
        var walked = hasStarted && seconds > 0 && step.Length() < TeleportDistance;
        (lastPosition, lastYaw, hasStarted) = (position, yaw, true);
        if (!walked)
            return;

        var ease = Maths.Damping(Smoothing, seconds);
        Velocity = Vector3.Lerp(Velocity, traveller.Rotation.Inverted.Turn(step) / seconds, ease);
        Turn = float.Lerp(Turn, turned / seconds, ease);
        var covered = step.Flat.Length();
        Distance += covered;
        Stride = Maths.Wrap(Stride + covered / strideLength(Speed), 1);
    }
}
