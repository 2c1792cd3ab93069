namespace Skorvald.Content.Creatures;

/// <summary>How a creature gets about.</summary>
public enum BodyPlan
{
    TwoLegged,
    FourLegged,
    Winged,
}

/// <summary>A slice through the body: its centre seen from the side, its half-width and its half-depth.</summary>
public readonly record struct Ring(float Z, float Y, float Width, float Depth)
{
    public Vector3 Centre => new(0, Y, Z);
    public Vector2 Radii => new(Width, Depth);
}

/// <summary>The joints of a right leg, arm or wing, from the body outwards, and how heavily it is built.</summary>
public sealed record LimbShape(Vector3 Top, Vector3 Knee, Vector3 Ankle, Vector3 Foot, Vector3 Tip)
{
    /// <summary>Half the depth of the muscle at the top.</summary>
    public required float Bulk { get; init; }

    /// <summary>Radius at the ankle or wrist.</summary>
    public required float Slim { get; init; }
    public int Digits { get; init; } = 3;
    public float Claw { get; init; } = 0.07f;

    /// <summary>Whether it ends in a round pad with nails instead of toes.</summary>
    public bool Padded { get; init; }

    public LimbShape OnSide(int side)
    {
        var mirror = new Vector3(side, 1, 1);
        return this with
        {
            Top = Top * mirror,
            Knee = Knee * mirror,
            Ankle = Ankle * mirror,
            Foot = Foot * mirror,
            Tip = Tip * mirror,
        };
    }
}

/// <summary>A head. All but its length is a share of that length.</summary>
public sealed record Skull
{
    public required float Length { get; init; }

    /// <summary>Height above the line of the mouth, at the eyes and at the snout.</summary>
    public (float Back, float Snout) Height { get; init; } = (0.33f, 0.2f);
    public (float Back, float Snout) HalfWidth { get; init; } = (0.195f, 0.088f);
    public float JawDepth { get; init; } = 0.15f;
    public float Eye { get; init; } = 0.036f;

    /// <summary>How far along the head the eyes sit.</summary>
    public float EyeAt { get; init; } = 0.36f;

    /// <summary>How heavily the brow hangs over the eye: 0 is mild, 1 a scowl.</summary>
    public float Brow { get; init; } = 1;
    public int Teeth { get; init; } = 16;
    public float Tooth { get; init; } = 0.066f;

    /// <summary>How much of the snout is sheathed in horn.</summary>
    public float Beak { get; init; }

    /// <summary>How far the middle of the upper jaw hangs below a straight line.</summary>
    public float Sag { get; init; } = 0.028f;

    /// <summary>How hollow the profile is between the eyes and the nose; negative is a Roman nose.</summary>
    public float Dish { get; init; } = 0.008f;

    /// <summary>Degrees by which it is carried nose down.</summary>
    public float Droop { get; init; } = 10;
}

/// <summary>A creature's proportions, in units of its <see cref="Size"/>, standing at the origin and facing +z.</summary>
public sealed record Anatomy
{
    /// <summary>Places along the spine, as <see cref="RingAt"/> counts them.</summary>
    public const float AtTailTip = 0,
        AtTailMiddle = 1,
        AtTailRoot = 2,
        AtHips = 3,
        AtBelly = 4,
        AtChest = 5,
        AtNeckRoot = 6,
        AtNeckMiddle = 7,
        AtNape = 8;

    public BodyPlan Plan { get; init; }

    /// <summary>Metres from the ground to the hips.</summary>
    public required float Size { get; init; }

    /// <summary>Tip, middle and root.</summary>
    public required Ring[] Tail { get; init; }

    /// <summary>Hips, belly and chest.</summary>
    public required Ring[] Trunk { get; init; }

    /// <summary>Root, middle and nape.</summary>
    public required Ring[] Neck { get; init; }
    public required Skull Skull { get; init; }
    public required LimbShape Hind { get; init; }
    public required LimbShape Fore { get; init; }
    public Ornament[] Ornaments { get; init; } = [];

    /// <summary>Where the mouth's line meets the back of the skull.</summary>
    public Vector3 SkullOrigin => Neck[^1].Centre - new Vector3(0, 0.3f * Skull.Height.Back, 0.07f) * Skull.Length;
    public Vector3 JawHinge => OnSkull(0, -0.01f, 0.14f);
    public Vector3 Snout => OnSkull(0, 0, 1);
    public float Length => Snout.Z - Tail[0].Z;

    /// <summary>A point given in head lengths from <see cref="SkullOrigin"/>.</summary>
    public Vector3 OnSkull(float x, float y, float z) => SkullOrigin + new Vector3(x, y, z) * Skull.Length;

    /// <summary>The body's slice anywhere along the smooth curve through its nine rings.</summary>
    public Ring RingAt(float place)
    {
        var index = Math.Clamp((int)place, 0, (int)AtNape - 1);
        var (from, to, t) = (Given(index), Given(index + 1), place - index);
        var span = Vector2.Distance(from.AsVector2(), to.AsVector2());
        var (leaving, arriving) = (Slope(index) * span - (to - from), Slope(index + 1) * span - (to - from));
        var ring = Vector4.Lerp(from, to, t) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
        return new(ring.X, ring.Y, ring.Z, ring.W);
    }

    /// <summary>The direction square to the spine that points out of the creature's back.</summary>
    public Vector3 UpAt(float place)
    {
        var along = RingAt(place + 0.02f).Centre - RingAt(place - 0.02f).Centre;
        return Vector3.Normalize(new(0, along.Z, -along.Y));
    }

    /// <summary>The point on the ridge of the back.</summary>
    public Vector3 BackAt(float place) => RingAt(place).Centre + UpAt(place) * RingAt(place).Depth;

    private Vector4 Slope(int index)
    {
        var change = Given(index + 1) - Given(index - 1);
        return change / change.AsVector2().Length();
    }

    private Vector4 Given(int index)
    {
        index = Math.Clamp(index, 0, (int)AtNape);
        var ring = (
            index < AtHips ? Tail
            : index < AtNeckRoot ? Trunk
            : Neck
        )[index % 3];
        return new(ring.Z, ring.Y, ring.Width, ring.Depth);
    }
}
