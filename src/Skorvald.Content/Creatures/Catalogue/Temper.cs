namespace Skorvald.Content.Creatures;

/// <summary>What a species is like to meet: how tough, how fast and how dangerous.</summary>
/// <param name="Walk">Metres a second; for a flyer, the share of a patrol leg that it covers in a second.</param>
/// <param name="Run">The same when it chases or flees.</param>
public sealed record Temper(float Health, float Bite, float Walk, float Run, int Points)
{
    public bool Grazes { get; init; }

    /// <summary>Metres within which it notices prey.</summary>
    public float Senses { get; init; } = 36;

    /// <summary>Seconds that an attack's motion lasts; the blow lands half-way.</summary>
    public float AttackSeconds { get; init; } = 1;

    /// <summary>Average seconds of running in a chase, and of the walk in which it gets its breath back.</summary>
    public (float Running, float Walking) Stamina { get; init; } = (6, 2.5f);
    public bool Jumps { get; init; }

    /// <summary>Whether it stops to roar, which also lets a wound put it off its attack.</summary>
    public bool Roars { get; init; } = true;
}
