namespace Skorvald.Engine.Graphics;

/// <summary>How a particle's square is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its motion, like a spark or a raindrop.</summary>
    Motion,

    /// <summary>Lying flat, like a ripple.</summary>
    Up,
}

/// <summary>What an emitter gives off. Each pair is a range from which every particle draws its own value.</summary>
public sealed record ParticleStyle
{
    /// <summary>A see-through material. Without a texture a particle is a soft round spot.</summary>
    public required Material Material { get; init; }

    /// <summary>Particles given off at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds after which it stops by itself, unless it loops.</summary>
    public float Duration { get; init; } = 0.1f;
    public bool Loops { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>The size at the end of a life as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees by which a particle may stray from the emitter's forward; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>Downward acceleration in metres a second squared; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which speed is lost.</summary>
    public float Drag { get; init; }

    /// <summary>Random acceleration, for smoke and insects.</summary>
    public float Turbulence { get; init; }

    /// <summary>The fastest turn in degrees a second. Particles that spin are also born at a random angle.</summary>
    public float Spin { get; init; }

    public Colour StartColour { get; init; } = Colour.White;
    public Colour EndColour { get; init; } = new(1, 1, 1, 0);

    /// <summary>The share of a life spent fading in.</summary>
    public float FadeIn { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>Seconds of motion that a particle facing its motion is drawn out over.</summary>
    public float Stretch { get; init; } = 0.03f;

    /// <summary>Whether particles move with the emitter, as a muzzle flash does, or stay behind, as smoke does.</summary>
    public bool FollowsEmitter { get; init; }
}
