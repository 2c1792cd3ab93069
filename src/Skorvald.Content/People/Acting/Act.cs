namespace Skorvald.Content.People;

/// <summary>A way of being in a scene: how the body is held, what the hands do and what the face shows.</summary>
/// <param name="Stance">One of <see cref="Stances"/>.</param>
/// <param name="Hands">One of <see cref="Gestures"/>.</param>
public sealed record Act(Poser Stance, Poser Hands, Expression Face)
{
    public Act(Poser stance, Poser hands)
        : this(stance, hands, Expression.Calm) { }

    /// <summary>Degrees by which the back bends forward.</summary>
    public float Stoop { get; init; }

    /// <summary>Degrees by which the back turns to the right.</summary>
    public float Twist { get; init; }

    /// <summary>Degrees by which the head looks down and to the right, and leans to the left.</summary>
    public (float Pitch, float Yaw, float Roll) Look { get; init; }

    /// <summary>What the hands do instead while the person speaks.</summary>
    public Poser? Speaking { get; init; }

    /// <summary>Degrees of trembling, from fear, pain or a falling helicopter.</summary>
    public float Shake { get; init; }

    /// <summary>How far from its mark the body stands, and how it is turned there.</summary>
    public (Vector3 Offset, float Yaw) Away { get; init; }

    public static implicit operator Clip(Act act) => Clip.Loop(1, act.Perform);

    public static implicit operator Poser(Act act) => act.Perform;

    public void Perform(Pose pose, Moment moment)
    {
        var (age, emphasis) = (moment.Age, Speech.EmphasisOf(moment));
        pose.RelaxAll();
        Stance(pose, moment);
        var (judder, sway) = (Shake * Noise.Value(age * 9, seed: 3), Shake * Noise.Value(age * 7, seed: 4));
        pose.Bend(Stoop + judder + 2 * emphasis * Noise.Value(age * 1.2f), Twist, sway);
        pose.Nod(
            Look.Pitch
                - 0.75f * Stoop
                + 1.2f * Noise.Value(age * 0.3f, seed: 5)
                + 4 * emphasis * Noise.Value(age * 2.6f, seed: 6),
            Look.Yaw - Twist + 2 * Noise.Value(age * 0.23f, seed: 7) + 3 * emphasis * Noise.Value(age * 1.3f, seed: 8),
            Look.Roll + 2 * emphasis * Noise.Value(age * 0.9f, seed: 9)
        );
        pose.Mix(Hands, Speaking ?? Hands, Speaking is null ? 0 : emphasis, moment);
        Face.Live(pose, moment);
        pose.Displace(Away.Offset, Away.Yaw);
    }

    /// <summary>Walks through points given from the mark, turning at the corners, and then goes on with this act there.</summary>
    public Clip After(float speed, params Vector3[] path)
    {
        const float TurnSeconds = 0.35f;
        var keys = new List<(float Time, float X, float Y, float Z)> { (0, path[0].X, path[0].Y, path[0].Z) };
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            keys.Add((keys[^1].Time + from.DistanceTo(to) / speed, to.X, to.Y, to.Z));
        var (route, seconds) = (new Curve(Easing.Linear, [.. keys]), keys[^1].Time);

        Poser walking = (pose, moment) =>
        {
            var time = MathF.Min(moment.Time, seconds);
            pose.RelaxAll();
            Gait.Stride(pose, time * speed / Gait.StrideLength(speed), Vector3.UnitZ * speed);
            pose.Bend(Stoop);
            pose.Nod(-0.75f * Stoop);
            Face.Live(pose, moment);
            pose.Displace(route.At(time), (route.At(time + TurnSeconds) - route.At(time - TurnSeconds)).Yaw);
        };
        return Clip.Through((seconds - 0.25f, walking), (seconds + 0.25f, this with { Away = (path[^1], Away.Yaw) }));
    }
}
