namespace Skorvald.Content.People;

/// <summary>Somebody, as the sculptor needs to know them.</summary>
public sealed record Person(string Name)
{
    public float Height { get; init; } = HumanSkeleton.Height;

    /// <summary>From 0, a woman's frame and features, to 1, a man's.</summary>
    public float Manly { get; init; }

    /// <summary>From -1, gaunt, to 1, stout.</summary>
    public float Girth { get; init; }

    /// <summary>The colour of their lines in the dialogue box.</summary>
    public Colour Voice { get; init; } = Colour.White;

    public required Face Face { get; init; }
    public required Hair Hair { get; init; }
    public Hat? Hat { get; init; }
    public required Clothes Clothes { get; init; }

    /// <summary>Read at every sample of a sculpted body, so it is summed without an enumerator to throw away.</summary>
    internal int Seed
    {
        get
        {
            var sum = 0;
            foreach (var letter in Name)
                sum += letter;
            return sum;
        }
    }
}

/// <summary>A face. Its measures run from about -1 to 1 around the ordinary, unless they say otherwise.</summary>
public sealed record Face(Colour Skin)
{
    public Colour Eyes { get; init; } = Colour.Hex(0x3B2514);

    /// <summary>From 0, about twenty, to 1, about eighty.</summary>
    public float Age { get; init; } = 0.2f;

    public float Width { get; init; }
    public float Length { get; init; }
    public float Jaw { get; init; }
    public float Chin { get; init; }
    public float Cheekbones { get; init; }
    public float NoseLength { get; init; }
    public float NoseWidth { get; init; }
    public float NoseHook { get; init; }
    public float Lips { get; init; }
    public float Brows { get; init; }

    /// <summary>From 0, deep-set eyes under a creased lid, to 1, narrow ones under a smooth lid.</summary>
    public float EyeFold { get; init; }

    /// <summary>From 0, clean-shaven, through stubble to 1, a full beard.</summary>
    public float Beard { get; init; }
    public bool Moustache { get; init; }
    public bool Glasses { get; init; }
    public bool Scar { get; init; }

    /// <summary>Sweat and mud, from 0 to 1.</summary>
    public float Dirt { get; init; } = 0.25f;
}

/// <summary>How hair is worn.</summary>
public enum HairStyle
{
    Cropped,
    Short,
    SweptBack,
    Curly,
    Balding,
    Bob,
    Ponytail,
    Bun,
}

/// <summary>A head of hair; <paramref name="Grey"/> is the share of it that has turned.</summary>
public sealed record Hair(HairStyle Style, Colour Colour, float Grey = 0)
{
    private static readonly Colour Silver = Colour.Hex(0x8E8B85);

    public Colour Average => Colour.Lerp(Colour, Silver, Grey * Grey);

    /// <summary>The colour of a single lock.</summary>
    public Colour Pick(Dice dice) =>
        (dice.Happens(Grey / 3) ? Colour.Lerp(Average, Silver, 0.5f) : Average) * dice.Range(0.78f, 1.22f);
}

/// <summary>The kinds of headgear.</summary>
public enum HatStyle
{
    Cap,
    Bush,
    Straw,
    Beret,
    Scarf,
    Helmet,
    Headset,
}

/// <summary>What is worn on the head.</summary>
public sealed record Hat(HatStyle Style, Colour Colour);

/// <summary>How far sleeves reach.</summary>
public enum Sleeves
{
    Short,
    Rolled,
    Long,
}

/// <summary>The cut of what is worn above the waist.</summary>
public enum Top
{
    Vest,
    Shirt,
    Jacket,
    Coat,
}

/// <summary>What is worn, from the collar to the boots.</summary>
public sealed record Clothes(Top Top, Colour Upper, Colour Lower)
{
    public Sleeves Sleeves { get; init; } = Sleeves.Rolled;
    public Colour Undershirt { get; init; } = Colour.Hex(0x33352B);
    public Colour Leather { get; init; } = Colour.Hex(0x241D17);

    /// <summary>The colour of the blotches, on camouflage.</summary>
    public Colour? Camouflage { get; init; }

    /// <summary>Trousers with thigh pockets, tucked into high boots.</summary>
    public bool Military { get; init; }
    public bool Skirt { get; init; }

    /// <summary>The colour of a harness with pouches.</summary>
    public Colour? Webbing { get; init; }

    /// <summary>The colour of a sleeveless jacket over the rest.</summary>
    public Colour? Waistcoat { get; init; }
    public Colour? Neckerchief { get; init; }
    public Colour? Armband { get; init; }

    /// <summary>The colour of fingerless gloves.</summary>
    public Colour? Gloves { get; init; }

    /// <summary>A bleeding wound in the belly, with or without a dressing.</summary>
    public bool Wounded { get; init; }
    public bool Bandaged { get; init; }
    public float Grime { get; init; } = 0.45f;
    public float Blood { get; init; }
}
