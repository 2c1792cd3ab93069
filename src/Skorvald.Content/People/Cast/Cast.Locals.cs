/*
 * Describes the looks, voices and clothes of the islanders and the guerrillas as Person objects,
 * built once when Cast is first used and shared from then on. It is data only: a member left out
 * takes the default of its type, so leaving one out is not the same as setting it to zero. Colours
 * come from Hex or from named ones such as Red. The guerrillas are tied together by Armband and
 * Fatigues, at the end, which the entries above read while they are being built.
 */
using static Skorvald.Engine.Colour;

namespace Skorvald.Content.People;

/// <summary>Those who live in Tamburia, or are stranded there.</summary>
public static partial class Cast
{
    /// <summary>
    /// Dirt belongs to the face and Grime to the clothes, so to make someone cleaner or filthier
    /// both have to be changed. Moustache is a switch of its own beside the amount of Beard, and
    /// here the two are combined.
    /// </summary>
    public static readonly Person Josias = new("Josias")
    {
        Height = 1.71f,
        Manly = 1,
        Girth = 0.8f,
        Voice = Hex(0xE3C878),
        Face = new(Hex(0xA87A5A))
        {
            Age = 0.5f,
            Width = 0.5f,
            NoseWidth = 1,
            NoseLength = 0.4f,
            Brows = 1,
            Moustache = true,
            Beard = 0.45f,
            Dirt = 0.7f,
        },
        Hair = new(HairStyle.Short, Hex(0x2A211A), Grey: 0.2f),
        Hat = new(HatStyle.Straw, Hex(0x8F7B52)),
        Clothes = new(Top.Shirt, Hex(0x7A5544), Hex(0x3F4752))
        {
            Undershirt = Hex(0x8E8874),
            Grime = 0.8f,
            Leather = Hex(0x3A2B1C),
        },
    };

    /// <summary>
    /// Manly is left at its default, as it is for Benedita. Sleeves are chosen separately from the
    /// top, which is how a vest comes to have short sleeves here and long ones on Benedita.
    /// </summary>
    public static readonly Person Dalva = new("Dalva")
    {
        Height = 1.62f,
        Girth = 0.7f,
        Voice = Hex(0xF09A86),
        Face = new(Hex(0x926648))
        {
            Age = 0.45f,
            Width = 0.6f,
            Length = -0.4f,
            NoseWidth = 0.8f,
            Lips = 0.8f,
            Dirt = 0.5f,
        },
        Hair = new(HairStyle.Bun, Hex(0x1F1814)),

        Clothes = new(Top.Vest, Hex(0x8A8058), Hex(0x4C463A)) { Sleeves = Sleeves.Short, Grime = 0.75f },
    };

    /// <summary>
    /// Grey is not worked out from Age but follows it by hand: where it is set here, it climbs with
    /// the years, from 0.2 at an age of 0.5 to 0.85 at 0.92 for him, the oldest. Change the two
    /// together.
    /// </summary>
    public static readonly Person Anselmo = new("Anselmo")
    {
        Height = 1.68f,
        Manly = 0.9f,
        Girth = -0.4f,
        Voice = Hex(0xC9D6A0),
        Face = new(Hex(0xA98063))
        {
            Age = 0.92f,
            NoseWidth = 0.7f,
            NoseLength = 0.9f,
            Brows = 0.8f,
            Beard = 0.85f,
            Dirt = 0.15f,
        },
        Hair = new(HairStyle.Short, Hex(0x6E675C), Grey: 0.85f),
        Clothes = new(Top.Shirt, Hex(0x9A9582), Hex(0x4B4034))
        {
            Sleeves = Sleeves.Long,
            Waistcoat = Hex(0x43362B),
            Undershirt = Hex(0x8E8874),
        },
    };

    /// <summary>
    /// Dirt is written out as 0, which gives her a clean face whatever the default may be.
    /// NoseWidth, at 1.2, shows that the measures of a face may go past 1; others in the cast reach
    /// 1.6, and several go below zero.
    /// </summary>
    public static readonly Person Benedita = new("Benedita")
    {
        Height = 1.56f,
        Girth = 0.8f,
        Voice = Hex(0xE8B7D4),
        Face = new(Hex(0x7C573F))
        {
            Age = 0.88f,
            Width = 0.6f,
            Length = -0.6f,
            NoseWidth = 1.2f,
            Lips = 0.7f,
            Cheekbones = 0.8f,
            Dirt = 0,
        },
        Hair = new(HairStyle.Bun, Hex(0x4A4540), Grey: 0.75f),
        Clothes = new(Top.Vest, Hex(0x5C6A7C), Hex(0x464C5E))
        {
            Sleeves = Sleeves.Long,
            Skirt = true,
            Waistcoat = Hex(0x6A4A48),
            Grime = 0.2f,
        },
    };

    /// <summary>
    /// Girth runs either side of zero, so -0.5 makes him leaner than the middle, where Josias and
    /// Benedita at 0.8 are stouter.
    /// </summary>
    public static readonly Person Raimundo = new("Raimundo")
    {
        Height = 1.74f,
        Manly = 1,
        Girth = -0.5f,
        Voice = Hex(0xE0C070),
        Face = new(Hex(0x8C6244))
        {
            Age = 0.55f,
            Length = 0.5f,
            NoseWidth = 0.8f,
            Cheekbones = 1,
            Beard = 0.75f,
            Dirt = 0.9f,
        },
        Hair = new(HairStyle.Short, Hex(0x1E1915), Grey: 0.25f),
        Hat = new(HatStyle.Helmet, Hex(0x8F7A3A)),
        Clothes = new(Top.Shirt, Hex(0x586470), Hex(0x4A4032)) { Neckerchief = Hex(0x7C705A), Grime = 0.95f },
    };

    /// <summary>Raimundo's two companions, and the likenesses of those who did not get away.</summary>
    public static readonly IReadOnlyList<Person> Miners =
    [
        new("Tonho")
        {
            // The list is read by position, with Tonho at 0 and Zeca at 1, so a new miner is best
            // added at the end to leave those two where they are.
            Height = 1.69f,
            Manly = 0.9f,
            Girth = -0.7f,
            Voice = Hex(0xD8B888),
            Face = new(Hex(0x5F4030))
            {
                Age = 0.15f,
                Lips = 1.2f,
                NoseWidth = 1.4f,
                NoseLength = -0.6f,
                Dirt = 0.7f,
            },
            Hair = new(HairStyle.Curly, Hex(0x141110)),
            Clothes = new(Top.Vest, Hex(0x8A8370), Hex(0x3C4450)) { Sleeves = Sleeves.Short, Grime = 1 },
        },
        new("Zeca")
        {
            Height = 1.77f,
            Manly = 1,
            Girth = 0.4f,
            Voice = Hex(0xC8B0A0),
            Face = new(Hex(0xB08668))
            {
                Age = 0.66f,
                Jaw = 0.8f,
                NoseLength = 0.8f,
                Beard = 0.5f,
                Dirt = 0.9f,
            },
            Hair = new(HairStyle.Short, Hex(0x3A2E22), Grey: 0.45f),
            Hat = new(HatStyle.Cap, Hex(0x6A3A30)),
            Clothes = new(Top.Jacket, Hex(0x5A4A36), Hex(0x403C34)) { Grime = 0.95f, Blood = 0.1f },
        },
    ];

    /// <summary>
    /// His clothes are written out in full rather than copied from Fatigues, so he has no
    /// camouflage or webbing, and a change to Fatigues passes him by. Only the colour of the
    /// armband is shared with his fighters.
    /// </summary>
    public static readonly Person Marcos = new("Marcos")
    {
        Height = 1.79f,
        Manly = 1,
        Girth = 0.35f,
        Voice = Red,
        Face = new(Hex(0xA07658))
        {
            Age = 0.62f,
            Jaw = 0.5f,
            NoseLength = 0.8f,
            NoseHook = 0.9f,
            Brows = 1.1f,
            Beard = 1,
            Glasses = true,
        },
        Hair = new(HairStyle.SweptBack, Hex(0x1E1A17), Grey: 0.4f),
        Hat = new(HatStyle.Cap, Hex(0x454A36)),
        Clothes = new(Top.Jacket, Hex(0x4A4E3A), Hex(0x434634))
        {
            Sleeves = Sleeves.Long,
            Military = true,
            Armband = Armband,
        },
    };

    /// <summary>
    /// The name given to Person is Assistente, not the name of the field, so anything that goes by
    /// the name must use that. No voice colour is set, which leaves the default.
    /// </summary>
    public static readonly Person Aide = new("Assistente")
    {
        Height = 1.7f,
        Manly = 0.1f,
        Face = new(Hex(0x94694A))
        {
            Age = 0.25f,
            Cheekbones = 1.3f,
            Jaw = 0.6f,
            NoseHook = 0.6f,
            Brows = 0.7f,
            Scar = true,
            EyeFold = 0.5f,
        },
        Hair = new(HairStyle.Ponytail, Hex(0x141211)),
        Hat = new(HatStyle.Beret, Hex(0x4E1E1C)),
        Clothes = Fatigues,
    };

    /// <summary>
    /// The three share Fatigues, and the second and third change it by copying. The second loses
    /// the armband through null but keeps the camouflage, webbing and grime of 0.7; the third wears
    /// the armband's colour at the neck as well. Of the three, only the first is given a voice
    /// colour.
    /// </summary>
    public static readonly IReadOnlyList<Person> Fighters =
    [
        new("Guerrilheiro1")
        {
            Height = 1.76f,
            Manly = 1,
            Voice = Green,
            Face = new(Hex(0x9C7050))
            {
                Age = 0.35f,
                Jaw = 1,
                Brows = 1,
                Beard = 0.8f,
                Scar = true,
                Dirt = 0.6f,
            },
            Hair = new(HairStyle.Short, Hex(0x1A1512)),
            Hat = new(HatStyle.Bush, Hex(0x4C4E38)),
            Clothes = Fatigues,
        },
        new("Guerrilheiro2")
        {
            Height = 1.68f,
            Manly = 0.85f,
            Girth = -0.6f,
            Face = new(Hex(0x8A6042))
            {
                Age = 0.05f,
                Cheekbones = 1.2f,
                Width = 0.5f,
                NoseWidth = 0.6f,
                EyeFold = 0.6f,
                Dirt = 0.6f,
            },
            Hair = new(HairStyle.Short, Hex(0x121010)),
            Hat = new(HatStyle.Scarf, Hex(0x5E2622)),
            Clothes = Fatigues with { Top = Top.Vest, Sleeves = Sleeves.Short, Upper = Hex(0x3A3D30), Armband = null },
        },
        new("Guerrilheiro3")
        {
            Height = 1.82f,
            Manly = 1,
            Girth = 0.5f,
            Face = new(Hex(0x624230))
            {
                Age = 0.4f,
                Lips = 1.3f,
                NoseWidth = 1.6f,
                NoseLength = -0.5f,
                Moustache = true,
                Dirt = 0.4f,
            },
            Hair = new(HairStyle.Cropped, Hex(0x121010)),
            Hat = new(HatStyle.Cap, Hex(0x3E4230)),
            Clothes = Fatigues with { Sleeves = Sleeves.Long, Neckerchief = Armband },
        },
    ];

    /// <summary>
    /// Worked out at each read instead of being stored. Static fields are filled in from top to
    /// bottom, so a field in this place would still be empty when Marcos, further up, asks for the
    /// colour.
    /// </summary>
    private static Colour Armband => Hex(0x7E2420);

    /// <summary>
    /// A property for the same reason as Armband: Aide and Fighters read it before a field here
    /// would have been filled. In the line that sets Armband, the left side is the member of
    /// Clothes and the right side the colour above, so changing that colour reaches whoever wears
    /// these fatigues with the armband left on.
    /// </summary>
    private static Clothes Fatigues =>
        new(Top.Shirt, Hex(0x5A5840), Hex(0x4E4E3A))
        {
            Camouflage = Hex(0x2C3022),
            Military = true,
            Webbing = Hex(0x51452E),
            Armband = Armband,
            Grime = 0.7f,
        };
}
