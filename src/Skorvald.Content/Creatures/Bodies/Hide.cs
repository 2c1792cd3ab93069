namespace Skorvald.Content.Creatures;

/// <summary>A creature's colouring: dark above, pale below, with markings and one colour for display.</summary>
public sealed record Hide(Colour Back, Colour Flank, Colour Belly)
{
    public static readonly Colour Gum = Colour.Hex(0x7a2a2c);
    public static readonly Colour Gullet = Colour.Hex(0x3c0c10);
    public static readonly Colour Tongue = Colour.Hex(0x96444a);
    public static readonly Colour Ivory = Colour.Hex(0xe2d8b8);
    public static readonly Colour Tartar = Colour.Hex(0x94703f);
    public static readonly Colour Keratin = Colour.Hex(0x1e1a16);
    public static readonly Colour WornHorn = Colour.Hex(0x9c8f70);

    public Markings Markings { get; init; } = Markings.Stripes;
    public Colour MarkingColour { get; init; } = Colour.Hex(0x1f1811);

    /// <summary>From one stripe or spot to the next, in units of the creature's size.</summary>
    public float MarkingSize { get; init; } = 0.19f;
    public float MarkingCover { get; init; } = 0.36f;

    /// <summary>The colour of crests, quills and sails.</summary>
    public Colour Display { get; init; } = Colour.Hex(0x7c2416);
    public Colour Beak { get; init; } = Colour.Hex(0x3a3328);
    public Colour Eye { get; init; } = Colour.Hex(0xf0a51e);

    public Material MaterialFor(Anatomy body) =>
        new()
        {
            Gloss = 0.32f,
            Detail = new()
            {
                Relief = Relief.Scales,
                ReliefSize = 0.017f * MathF.Pow(body.Size, 0.8f),
                Markings = Markings,
                MarkingColour = MarkingColour,
                MarkingSize = MarkingSize * body.Size,
                MarkingCover = MarkingCover,
                Grime = 0.5f,
            },
        };

    /// <summary>Shades whatever was left as plain hide from back to belly, and muddies the feet.</summary>
    internal SkinPoint Glaze(SkinPoint skin)
    {
        var facing = skin.Normal.Y + 0.16f * Noise.Value(skin.Position * 9);
        var underside = Maths.SmoothStep(-0.25f, -0.8f, facing);
        var colour = Colour.Lerp(Colour.Lerp(Flank, Back, Maths.SmoothStep(0.05f, 0.85f, facing)), Belly, underside);
        colour = Colour.Lerp(colour, Back, 0.8f * Maths.SmoothStep(0.5f, 0.08f, skin.Position.Y));
        var share = skin.Finish.Markings;
        return skin with
        {
            Colour = Colour.Lerp(skin.Colour, colour, share),
            Finish = skin.Finish with
            {
                Markings = share * (1 - underside) * Maths.SmoothStep(0.1f, 0.5f, skin.Position.Y),
            },
        };
    }
}
