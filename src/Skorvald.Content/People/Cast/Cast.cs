/*
 * Builds characters as shared Person values and lists them in a fixed order. The static fields are
 * set in textual order, so Artur must stand before ArturWounded, and that before ArturBandaged.
 * Tais, Uniform and the two lists are properties, worked out at each read, so they can stand
 * anywhere and name fields declared elsewhere. People in uniform copy Tais's clothes through
 * Uniform, so a change to her outfit reaches them too.
 */
using static Skorvald.Engine.Colour;

namespace Skorvald.Content.People;

/// <summary>The people of the story: here Tais's unit and the colony's staff.</summary>
public static partial class Cast
{
    /// <summary>
    /// Forwards to Outfits at each read, so Cast holds no copy of her that could differ from the
    /// outfit there.
    /// </summary>
    public static Person Tais => Outfits.Tais;

    /// <summary>
    /// The sleeves are the only change to Uniform; everything else he wears, bare hands included,
    /// follows Tais.
    /// </summary>
    public static readonly Person Alexandre = new("Alexandre")
    {
        Height = 1.83f,
        Manly = 1,
        Girth = -0.1f,
        Voice = Hex(0x9FC4E8),
        Face = new(Hex(0xB08970))
        {
            Age = 0.52f,
            Length = 0.6f,
            Jaw = 0.5f,
            Chin = 0.6f,
            NoseLength = 0.7f,
            NoseHook = 0.6f,
            Moustache = true,
            Beard = 0.2f,
            Eyes = Hex(0x56646A),
        },
        Hair = new(HairStyle.Cropped, Hex(0x3A3028), Grey: 0.4f),
        Hat = new(HatStyle.Beret, Hex(0x1E2126)),
        Clothes = Uniform with { Sleeves = Sleeves.Long },
    };

    /// <summary>
    /// Uniform takes the gloves off and this puts a pair back on in a colour of its own. The
    /// variants below copy him, so an edit here changes them as well.
    /// </summary>
    public static readonly Person Artur = new("Artur")
    {
        Height = 1.8f,
        Manly = 1,
        Girth = 0.15f,
        Voice = Hex(0xF0B860),
        Face = new(Hex(0x6B4D3C))
        {
            Age = 0.2f,
            Width = 0.4f,
            Lips = 1.6f,
            NoseWidth = 1.7f,
            NoseLength = -0.7f,
            NoseHook = -0.5f,
            Cheekbones = 0.5f,
            Beard = 0.45f,
            Eyes = Hex(0x2A190F),
        },
        Hair = new(HairStyle.Cropped, Hex(0x141110)),
        Clothes = Uniform with { Gloves = Hex(0x25231F) },
    };

    /// <summary>
    /// Face, hair, build, sleeves and gloves stay those of Artur, so Likeness finds the same keys
    /// and reuses his head and hands; the body is modelled anew for each distinct person.
    /// </summary>
    public static readonly Person ArturWounded = Artur with
    {
        Clothes = Artur.Clothes with { Wounded = true, Grime = 0.7f, Blood = 0.14f },
    };

    /// <summary>
    /// The person is copied from Artur but the clothes from ArturWounded, so Wounded and the grime
    /// of 0.7 carry over. Only the blood drops, from 0.14 to 0.06, and the webbing goes.
    /// </summary>
    public static readonly Person ArturBandaged = Artur with
    {
        Clothes = ArturWounded.Clothes with { Bandaged = true, Webbing = null, Blood = 0.06f },
    };

    /// <summary>
    /// His clothes are built from scratch rather than from Uniform, so changes to Tais's outfit do
    /// not reach him and Military has to be set here.
    /// </summary>
    public static readonly Person Maruk = new("Maruk")
    {
        Height = 1.68f,
        Manly = 0.9f,
        Girth = 0.6f,
        Voice = Hex(0xA9D39A),
        Face = new(Hex(0x926C52))
        {
            Age = 0.58f,
            Width = 1,
            Length = -0.4f,
            Cheekbones = 1.3f,
            NoseWidth = 0.8f,
            NoseHook = 0.7f,
            Lips = 0.3f,
            EyeFold = 0.6f,
        },
        Hair = new(HairStyle.Short, Hex(0x161413), Grey: 0.2f),
        Hat = new(HatStyle.Headset, Hex(0x4E5A48)),
        Clothes = new(Top.Jacket, Hex(0x585C4C), Hex(0x53574A)) { Sleeves = Sleeves.Long, Military = true },
    };

    /// <summary>
    /// Glasses, brows and the other features belong to Face, which is part of the key for the head;
    /// the hands depend on the skin colour alone out of all these.
    /// </summary>
    public static readonly Person Sandra = new("Sandra")
    {
        Height = 1.61f,
        Girth = -0.3f,
        Voice = Hex(0xE9A6C8),
        Face = new(Hex(0xB69274))
        {
            Age = 0.03f,
            Width = 0.5f,
            Length = -0.6f,
            Chin = -0.4f,
            Cheekbones = 0.7f,
            NoseLength = -1.2f,
            NoseHook = -0.7f,
            Brows = -0.4f,
            Glasses = true,
            EyeFold = 1,
            Eyes = Hex(0x2A190F),
        },
        Hair = new(HairStyle.Bob, Hex(0x151313)),
        Clothes = Uniform with { Sleeves = Sleeves.Long },
    };

    /// <summary>
    /// Dirt is scaled by 0.4 for the skin, so 0.1 leaves a grime of only 0.04, while the coat gets
    /// 0.6 * 0.35 = 0.21.
    /// </summary>
    public static readonly Person Drammel = new("Drammel")
    {
        Height = 1.78f,
        Manly = 0.8f,
        Girth = -1,
        Voice = Hex(0xB9A2E6),
        Face = new(Hex(0xAE8E7A))
        {
            Age = 1,
            Width = -0.5f,
            Length = 0.9f,
            Chin = 0.7f,
            Cheekbones = 1.2f,
            NoseLength = 1.3f,
            NoseHook = 1.1f,
            Lips = -0.8f,
            Brows = 0.9f,
            Glasses = true,
            Dirt = 0.1f,
            Eyes = Hex(0x70848C),
        },
        Hair = new(HairStyle.Balding, Hex(0x8A857C), Grey: 0.9f),
        Clothes = new(Top.Coat, Hex(0xA5A294), Hex(0x37342F))
        {
            Sleeves = Sleeves.Long,
            Undershirt = Hex(0x3C2E2C),
            Grime = 0.35f,
        },
    };

    /// <summary>
    /// Dirt of 0 makes the grime of the skin exactly 0. No Voice is set, so the default of Person
    /// applies.
    /// </summary>
    public static readonly Person Nestor = new("Nestor")
    {
        Height = 1.7f,
        Manly = 0.85f,
        Girth = 0.7f,
        Face = new(Hex(0xA67C5E))
        {
            Age = 0.32f,
            Chin = -0.8f,
            NoseWidth = 0.6f,
            Moustache = true,
            Glasses = true,
            Dirt = 0,
        },
        Hair = new(HairStyle.Curly, Hex(0x221A15)),
        Clothes = new(Top.Shirt, Hex(0x8C979C), Hex(0x3B3A38)) { Sleeves = Sleeves.Short, Grime = 0.1f },
    };

    /// <summary>
    /// Both colours of the clothes are the same, so to recolour the whole suit, change the two
    /// together.
    /// </summary>
    public static readonly Person Irene = new("Irene")
    {
        Height = 1.75f,
        Manly = 0.2f,
        Girth = -0.5f,
        Face = new(Hex(0xB4917A))
        {
            Age = 0.72f,
            Length = 0.7f,
            Jaw = 0.6f,
            NoseLength = 0.8f,
            Lips = -0.6f,
            Dirt = 0,
            Eyes = Hex(0x5C7068),
        },
        Hair = new(HairStyle.Bun, Hex(0x5A5040), Grey: 0.7f),
        Clothes = new(Top.Jacket, Hex(0x44505C), Hex(0x44505C)) { Sleeves = Sleeves.Long, Grime = 0.2f },
    };

    /// <summary>
    /// Blood goes to the cloth unscaled, unlike Grime, so 0.12 is the very share that the material
    /// receives.
    /// </summary>
    public static readonly Person Tobias = new("Tobias")
    {
        Height = 1.76f,
        Manly = 0.7f,
        Girth = -0.9f,
        Face = new(Hex(0xB6937C))
        {
            Age = 0.08f,
            Width = -0.7f,
            Length = 0.5f,
            Brows = -0.5f,
            Beard = 0.3f,
            Scar = true,
            Eyes = Hex(0x7A8C90),
        },
        Hair = new(HairStyle.SweptBack, Hex(0x5E4C36)),
        Clothes = new(Top.Coat, Hex(0x989484), Hex(0x4A463C)) { Sleeves = Sleeves.Long, Blood = 0.12f },
    };

    /// <summary>In the order of the encyclopaedia.</summary>
    public static IReadOnlyList<Person> Encyclopaedia =>
        [Tais, Alexandre, Artur, Maruk, Sandra, Drammel, Nestor, Irene, Tobias, Marcos, Livia, Caio, Bruno, Ines];

    /// <summary>
    /// Starts with the encyclopaedia in its order and appends the others without removing
    /// duplicates, so a person must not be added to both. Each read builds a new list; keep the
    /// result when looping often.
    /// </summary>
    public static IReadOnlyList<Person> Everyone =>
        [.. Encyclopaedia, Josias, Dalva, Anselmo, Benedita, Raimundo, .. Miners, Aide, .. Fighters];

    /// <summary>
    /// Must stay a property: as a field down here it would still be unset when Alexandre, above, is
    /// initialised.
    /// </summary>
    private static Clothes Uniform => Tais.Clothes with { Gloves = null };
}
