namespace Skorvald.Content.Cutscenes;

/// <summary>A camera shot as a director would call it. It follows its subjects, so it holds when they move.</summary>
public sealed record CameraShot
{
    // Lenses, as degrees from the bottom of the picture to the top.
    public const float Wide = 52;
    public const float Normal = 36;
    public const float Long = 24;

    private readonly Func<(Vector3 Eye, Vector3 Target)> setUp;

    private CameraShot(Func<(Vector3 Eye, Vector3 Target)> setUp, float lens) => (this.setUp, Lens) = (setUp, lens);

    public float Lens { get; init; }

    /// <summary>Metres by which the camera stands higher than it would; below zero it looks up at the subject.</summary>
    public float Rise { get; init; }

    /// <summary>Where the subject is in the picture, from -1 at its left edge to 1 at its right.</summary>
    public float Across { get; init; }

    /// <summary>The same from the bottom to the top. Eyes belong above the middle, clear of the subtitles.</summary>
    public float Up { get; init; } = 0.3f;

    /// <summary>The share of its distance that the move closes; below zero it pulls back.</summary>
    public float Push { get; init; } = 0.08f;

    /// <summary>Degrees by which the move carries the camera round the subject, to the camera's left.</summary>
    public float Orbit { get; init; }

    /// <summary>Metres by which the move lifts the camera.</summary>
    public float Crane { get; init; }

    /// <summary>How long the move takes.</summary>
    public float Seconds { get; init; } = 12;

    /// <summary>The strength of the key light on the subject.</summary>
    public float Key { get; init; } = 1;

    /// <param name="side">Degrees round from straight ahead of the subject, towards their right.</param>
    public static CameraShot Of(Subject subject, float side, float distance, float lens = Normal) =>
        new(
            () =>
            {
                var spot = subject.Spot;
                return ((spot with { Yaw = spot.Yaw + side }).Offset(0, 0, distance), spot.Position);
            },
            lens
        )
        {
            // They are given room to look into.
            Across = -0.25f * MathF.Sin(Math.Clamp(side * 2, -90, 90) * Maths.Radians),
        };

    /// <summary>On a subject, past the head and shoulder of whoever faces them.</summary>
    /// <param name="shoulder">Metres to the right of the listener's head; below zero, to the left.</param>
    public static CameraShot Over(Subject listener, Subject subject, float shoulder = 0.55f, float behind = 1.1f) =>
        new(
            () =>
            {
                var (near, far) = (listener.Spot.Position, subject.Spot.Position);
                return (near + Rotations.Facing(far - near).Turn(new(shoulder, 0.02f, -behind)), far);
            },
            Long + 6
        )
        {
            Across = 0.25f * MathF.Sign(shoulder),
            Push = 0.04f,
        };

    /// <summary>Two subjects from the side, the first on the left of the picture.</summary>
    /// <param name="side">Degrees round from square on, towards the first one's back.</param>
    public static CameraShot Both(Subject left, Subject right, float distance, float side = 0, float lens = Normal) =>
        new(
            () =>
            {
                var (from, to) = (left.Spot.Position, right.Spot.Position);
                var middle = new Spot((from + to) / 2, (to - from).Yaw + 90 + side);
                return (middle.Offset(0, 0, distance), middle.Position);
            },
            lens
        );

    /// <summary>From a fixed point of the world, panning to follow.</summary>
    public static CameraShot From(Vector3 eye, Subject subject, float lens = Wide) =>
        new(() => (eye, subject.Spot.Position), lens);

    /// <summary>Where the camera is, and what it is trained on, so many seconds after the cut.</summary>
    internal (Vector3 Eye, Vector3 Target) At(float time)
    {
        var (eye, target) = setUp();
        var moved = MathF.Sin(Maths.Clamp01(time / Seconds) * MathF.PI / 2);
        var away = Rotations.Yaw(Orbit * moved).Turn(eye - target + Vector3.UnitY * Rise) * (1 - Push * moved);
        return (target + away + Vector3.UnitY * Crane * moved, target);
    }

    /// <summary>The turn of a camera that has what lies in this direction at the shot's place in the picture.</summary>
    internal Quaternion Framing(Vector3 toTarget)
    {
        var halfHeight = MathF.Tan(Lens / 2 * Maths.Radians);
        return Rotations.Euler(
            toTarget.Pitch + MathF.Atan(Up * halfHeight) * Maths.Degrees,
            toTarget.Yaw - MathF.Atan(Across * halfHeight * Display.Aspect) * Maths.Degrees,
            0
        );
    }
}
