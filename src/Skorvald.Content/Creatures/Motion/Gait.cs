namespace Skorvald.Content.Creatures;

/// <summary>Where a creature is in its stride, and so where each foot belongs.</summary>
internal readonly struct Gait
{
    private readonly Vector3 heading;
    private readonly float planted;
    private readonly float sweep;
    private readonly float lift;

    /// <param name="velocity">Metres a second in the creature's own frame.</param>
    public Gait(Anatomy body, float phase, Vector3 velocity)
    {
        var speed = velocity.Flat.Length();
        var stride = StrideLength(body, speed) / body.Size;
        var longestSweep = body.Plan == BodyPlan.FourLegged ? 0.62f : 0.92f;
        Phase = phase;
        Effort = Maths.SmoothStep(0.03f, 0.5f, speed);
        Haste = Maths.SmoothStep(1.7f, 2.7f, stride);
        heading = velocity.Flat.Normalised;
        planted = MathF.Min(0.64f, longestSweep / stride);
        sweep = stride * planted;
        lift = float.Lerp(0.13f, 0.3f, Haste) * longestSweep;
    }

    public float Phase { get; }

    /// <summary>From 0, standing, to 1, under way.</summary>
    public float Effort { get; }

    /// <summary>From 0, a walk, to 1, a full run.</summary>
    public float Haste { get; }

    /// <summary>1 when the weight is over the right foot, -1 over the left.</summary>
    public float Side => Effort * MathF.Cos((Phase - planted / 2) * MathF.Tau);

    /// <summary>1 when the weight is over either foot, -1 between steps.</summary>
    public float Beat => Effort * MathF.Cos((Phase - planted / 2) * 2 * MathF.Tau);

    /// <summary>Metres from one footprint to the same foot's next. All animals follow much the same law.</summary>
    public static float StrideLength(Anatomy body, float speed)
    {
        const float Gravity = 9.81f;
        var usual =
            (body.Plan == BodyPlan.FourLegged ? 2 : 2.6f) * MathF.Pow(speed * speed / (Gravity * body.Size), 0.3f);
        return body.Size * MathF.Max(usual, 0.7f);
    }

    /// <summary>A side-to-side wave that follows the steps by a share of a stride.</summary>
    public float Trailing(float delay) => Effort * MathF.Sin((Phase - delay) * MathF.Tau);

    /// <summary>A foot's offset from where it stands at rest, and from 0 to 1 how far it is curled up.</summary>
    /// <param name="delay">The share of a stride by which it follows the right hind foot.</param>
    public (Vector3 Offset, float Curl) Foot(float delay)
    {
        var phase = Maths.Wrap(Phase - delay, 1);
        if (phase < planted)
            return (heading * (Effort * sweep * (0.5f - phase / planted)), 0);

        // The foot leaves and meets the ground still moving backwards, as the ground is.
        var t = (phase - planted) / (1 - planted);
        var followThrough = float.Lerp(0.6f, 1.7f, Haste) * t * (1 - t) * (2 * t - 1);
        var along = Maths.SmoothStep(0, 1, t) - 0.5f + followThrough;
        var height = MathF.Sin(MathF.PI * t);
        return ((heading * (sweep * along) + Vector3.UnitY * (lift * height)) * Effort, Effort * height * (1.3f - t));
    }
}
