namespace Skorvald.Playtest;

/// <summary>
/// A person's limits, put between the world and the autopilot's decisions: she sees only what is drawn and not hidden,
/// hears by direction and loudness, answers after a reaction time, turns and aims as a hand on a mouse does, and now
/// and then forgets herself. All of it is drawn from one seed, so that a run can be played again.
/// </summary>
public sealed class Human
{
    private readonly Dice dice;

    public Human(int seed)
    {
        dice = new Dice(seed * 7919 + 17);
        Senses = new HumanSenses(this);
        Reflexes = new HumanReflexes(this);
    }

    internal Senses Senses { get; }

    internal Reflexes Reflexes { get; }

    /// <summary>Seconds from something new to her first answer to it: skewed about a quarter of a second.</summary>
    public float ReactionTime() => Math.Clamp(0.25f * MathF.Exp(0.22f * Gaussian()), 0.18f, 0.4f);

    /// <summary>Seconds until she sees to a need: mostly a reaction time, but one time in five she is late.</summary>
    public float Heed() => dice.Happens(0.2f) ? dice.Range(1.5f, 5) : ReactionTime();

    /// <summary>Whether, at a fork in a long way, she takes the wrong branch.</summary>
    public bool TakesWrongTurn() => dice.Happens(0.06f);

    /// <summary>How far off the right way she strays, and for how many seconds.</summary>
    public (float Degrees, float Seconds) WrongTurn() =>
        (dice.Range(60f, 150) * (dice.Happens(0.5f) ? 1 : -1), dice.Range(2.5f, 6));

    public float Range(float from, float to) => dice.Range(from, to);

    /// <summary>A draw from the standard normal distribution.</summary>
    public float Gaussian() =>
        MathF.Sqrt(-2 * MathF.Log(MathF.Max(dice.Next(), 1e-7f))) * MathF.Cos(2 * MathF.PI * dice.Next());
}
