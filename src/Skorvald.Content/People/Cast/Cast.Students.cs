/*
 * Defines four people as fixed Person values, which Encyclopaedia lists and Everyone takes over
 * from it. Each is built once, when Cast is initialised, from literals and Hex alone, so the
 * result does not depend on the order in which the fields of Cast are set. Likeness later turns
 * the values into meshes and materials. A property that an entry leaves out keeps the default of
 * its type.
 */
using static Skorvald.Engine.Colour;

namespace Skorvald.Content.People;

public static partial class Cast
{
    /// <summary>
    /// Grime reaches the cloth scaled by Likeness.ClothOf: 0.7 here becomes 0.6 * 0.7 = 0.42.
    /// </summary>
    public static readonly Person Livia = new("Livia")
    {
        Height = 1.66f,
        Voice = Hex(0xF3D98B),
        Face = new(Hex(0x705140))
        {
            Age = 0,
            Length = -0.3f,
            Lips = 1.4f,
            NoseWidth = 1.2f,
            NoseLength = -0.9f,
            NoseHook = -0.6f,
            Cheekbones = 0.8f,
            Eyes = Hex(0x2A190F),
        },
        Hair = new(HairStyle.Curly, Hex(0x171211)),
        Clothes = new(Top.Shirt, Hex(0x9A8248), Hex(0x3E4A5C)) { Undershirt = Hex(0x9C988A), Grime = 0.7f },
    };

    /// <summary>
    /// Manly, Girth, skin, sleeves and gloves form the key under which Likeness shares hands, so
    /// changing one of them here calls for another hand mesh.
    /// </summary>
    public static readonly Person Caio = new("Caio")
    {
        Height = 1.77f,
        Manly = 0.8f,
        Girth = -0.2f,
        Voice = Hex(0x86CFE0),
        Face = new(Hex(0x9A7258))
        {
            Age = 0.02f,
            Lips = 0.6f,
            NoseWidth = 0.5f,
            Brows = 0.6f,
            Beard = 0.25f,
        },
        Hair = new(HairStyle.Curly, Hex(0x2A1D14)),
        Clothes = new(Top.Vest, Hex(0x4E6A70), Hex(0x6A604A))
        {
            Sleeves = Sleeves.Short,
            Waistcoat = Hex(0x74684C),
            Grime = 0.6f,
        },
    };

    /// <summary>
    /// No Grime is given, so the default of Clothes decides how soiled he looks.
    /// </summary>
    public static readonly Person Bruno = new("Bruno")
    {
        Height = 1.85f,
        Manly = 0.85f,
        Girth = -0.5f,
        Voice = Hex(0xB4DE8C),
        Face = new(Hex(0xB58F76))
        {
            Age = 0,
            Length = 0.6f,
            Chin = 0.5f,
            NoseLength = 0.5f,
            Beard = 0.15f,
            Eyes = Hex(0x565840),
        },
        Hair = new(HairStyle.SweptBack, Hex(0x54402A)),
        Clothes = new(Top.Jacket, Hex(0x5E3A38), Hex(0x46526A))
        {
            Sleeves = Sleeves.Long,
            Undershirt = Hex(0x9C988A),
            Leather = Hex(0x7C766A),
        },
    };

    /// <summary>
    /// Height scales the figure equally in all directions, so 1.59 also makes her narrower, before
    /// Girth has its say.
    /// </summary>
    public static readonly Person Ines = new("Ines")
    {
        Height = 1.59f,
        Girth = -0.1f,
        Voice = Hex(0xF2A58C),
        Face = new(Hex(0x9E7659))
        {
            Age = 0,
            Width = 0.8f,
            Length = -0.7f,
            Cheekbones = 1.2f,
            NoseLength = -0.4f,
            NoseWidth = 0.3f,
            Lips = 0.6f,
            EyeFold = 0.6f,
        },
        Hair = new(HairStyle.Bob, Hex(0x121010)),
        Clothes = new(Top.Vest, Hex(0x70566E), Hex(0x4C4E44))
        {
            Sleeves = Sleeves.Rolled,
            Neckerchief = Hex(0xA08C58),
            Grime = 0.55f,
        },
    };
}
