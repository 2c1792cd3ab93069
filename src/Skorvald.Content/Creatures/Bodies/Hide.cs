namespace Skorvald.Content.Creatures;

/// <summary>A creature's colouring: dark above, pale below, with markings and one colour for display.</summary>
public sealed record Hide(Colour Back, Colour Flank, Colour Belly)
{
    public static readonly Colour Gum = Colour.Hex(0x7e3430);
    public static readonly Colour Gullet = Colour.Hex(0x561216);
    public static readonly Colour Tongue = Colour.Hex(0xb05452);
    public static readonly Colour OldBlood = Colour.Hex(0x2c120e);
    public static readonly Colour Ivory = Colour.Hex(0xb8aa84);
    public static readonly Colour Tartar = Colour.Hex(0x6e4c28);
    public static readonly Colour Keratin = Colour.Hex(0x1e1a16);
    public static readonly Colour WornHorn = Colour.Hex(0x9c8f70);

    public Markings Markings { get; init; } = Markings.Stripes;
    public Colour MarkingColour { get; init; } = Colour.Hex(0x1f1811);

    /// <summary>From one stripe or spot to the next, in units of the creature's size.</summary>
    public float MarkingSize { get; init; } = 0.16f;
    public float MarkingCover { get; init; } = 0.44f;

    /// <summary>The colour of crests, quills and sails.</summary>
    public Colour Display { get; init; } = Colour.Hex(0x7c2416);
    public Colour Beak { get; init; } = Colour.Hex(0x3a3328);
    public Colour Eye { get; init; } = Colour.Hex(0xd88c1a);

    public Material MaterialFor(Anatomy body) =>
        new()
        {
            Gloss = 0.46f,
            Translucency = body.Plan == BodyPlan.Winged ? 0.35f : 0,
            Detail = new()
            {
                Relief = Relief.Scales,
                ReliefSize = 0.0135f * MathF.Pow(body.Size, 0.65f),
                ReliefDepth = 0.8f,
                Markings = Markings,
                MarkingColour = MarkingColour,
                MarkingSize = MarkingSize * body.Size,
                MarkingCover = MarkingCover,
                Grime = 0.38f,
            },
        };
}
