/*
 * Describes each outfit as a Person and turns the list into templates, names and pictures. A
 * look's index in Looks is its outfit id, and the arrays derived from it keep that order, so one
 * id fits them all. Creating a template runs Build, which sculpts the body, fits the ragdoll and
 * adds speech and animation. The fields are initialised from top to bottom, each from those above,
 * so their order matters.
 */
namespace Skorvald.Content.People;

/// <summary>Tais, and what she can wear. Each outfit is a whole body with its ragdoll and the player's state machine.</summary>
public static class Outfits
{
    public const int Price = 2500;

    /// <summary>
    /// The base of the other looks, which copy her and replace parts. Clothes made by Tais.Clothes
    /// with keep whatever they don't set, such as the gloves under the camouflage; clothes made by
    /// new start from the record's defaults, so Military or Webbing must be given again.
    /// </summary>
    public static readonly Person Tais = new("Tais")
    {
        Face = new(Colour.Hex(0xAB8268))
        {
            Age = 0.24f,
            Cheekbones = 0.6f,
            Lips = 0.35f,
            NoseWidth = -0.2f,
            Brows = 0.3f,
            Eyes = Colour.Hex(0x4A3018),
        },
        Hair = new(HairStyle.Ponytail, Colour.Hex(0x2E2018)),
        Clothes = new(Top.Shirt, Colour.Hex(0x53543F), Colour.Hex(0x474838))
        {
            Military = true,
            Webbing = Colour.Hex(0x3A3A2A),
            Gloves = Colour.Hex(0x302B24),
        },
    };

    /// <summary>By outfit id: field dress, jungle camouflage, night operations, explorer, pilot and scientist.</summary>
    public static readonly IReadOnlyList<Person> Looks =
    [
        Tais,
        Tais with
        {
            Hat = new(HatStyle.Bush, Colour.Hex(0x55583A)),
            Clothes = Tais.Clothes with
            {
                Upper = Colour.Hex(0x5F5F45),
                Lower = Colour.Hex(0x5F5F45),
                Camouflage = Colour.Hex(0x2A3320),
                Sleeves = Sleeves.Long,
                Webbing = Colour.Hex(0x4A4128),
            },
        },
        Tais with
        {
            Hat = new(HatStyle.Beret, Colour.Hex(0x5A1A1C)),
            Clothes = new(Top.Shirt, Colour.Hex(0x292C31), Colour.Hex(0x26282C))
            {
                Military = true,
                Sleeves = Sleeves.Long,
                Waistcoat = Colour.Hex(0x1B1C1E),
                Gloves = Colour.Hex(0x191919),
                Undershirt = Colour.Hex(0x161616),
            },
        },
        Tais with
        {
            Hat = new(HatStyle.Straw, Colour.Hex(0x6B5236)),
            Clothes = new(Top.Shirt, Colour.Hex(0xA8997A), Colour.Hex(0x5E4C36))
            {
                Sleeves = Sleeves.Short,
                Waistcoat = Colour.Hex(0x6D5A3C),
                Neckerchief = Colour.Hex(0x7C2A20),
                Leather = Colour.Hex(0x43301E),
            },
        },
        Tais with
        {
            Hat = new(HatStyle.Headset, Colour.Hex(0x4E5A48)),
            Clothes = new(Top.Jacket, Colour.Hex(0x7C4E30), Colour.Hex(0x754A2E))
            {
                Military = true,
                Sleeves = Sleeves.Long,
                Webbing = Colour.Hex(0x2C2E2B),
                Gloves = Colour.Hex(0x4A3623),
            },
        },
        Tais with
        {
            Face = Tais.Face with { Glasses = true },
            Hair = Tais.Hair with { Style = HairStyle.Bun },
            Clothes = new(Top.Coat, Colour.Hex(0xA5A399), Colour.Hex(0x33373F))
            {
                Sleeves = Sleeves.Long,
                Undershirt = Colour.Hex(0x3F5560),
                Blood = 0.1f,
            },
        },
    ];

    /// <summary>
    /// The id becomes part of the template's name, and that name is the key of its text, so
    /// inserting a look in the middle shifts the names of those after it.
    /// </summary>
    public static readonly Template[] All =
    [
        .. Looks.Select((look, id) => new Template($"Traje{id}", root => Build(root, look))),
    ];

    /// <summary>The same outfits for online play, where the others see the head as well.</summary>
    public static readonly Template[] Online =
    [
        .. Looks.Select((look, id) => new Template($"TrajeMP{id}", root => Build(root, look, headShown: true))),
    ];

    public static readonly LocalText[] Names = [.. All.Select(outfit => new TextTable("outfits").Entry(outfit.Name))];

    /// <summary>
    /// Made for all looks as soon as the class is initialised, not when a picture is first shown.
    /// Price is a constant and doesn't set this off.
    /// </summary>
    public static readonly Sprite[] Pictures = [.. Looks.Select(look => new Sprite(Portraits.FullLength(look)))];

    private static void Build(SceneObject root, Person look, bool headShown = false)
    {
        root.Layer = Layer.Player;
        Ragdoll.Fit(Likeness.Of(look).AddTo(root));
        // Must follow AddTo, which brings the head. The player's camera leaves out the NoRender
        // layer, so she doesn't see the inside of her own head.
        if (!headShown)
            root.Child("Head").Layer = Layer.NoRender;
        root.Add<Speech>();
        root.Add(new AnimationController { Machine = PlayerMotion.Machine });
    }
}
