/*
 * Builds a small photograph whose picture is itself a rendered scene. Template adds Model to an
 * object, Model draws a board with Print on it, and Print takes its texture from a Snapshot of the
 * scene that Sitting sets up. The fields depend on those above them, from Childlike through Lia to
 * Davi, so their order matters.
 */
namespace Skorvald.Content.People;

/// <summary>The picture of her two children that Tais carries. Its top is along y and it faces -z.</summary>
public static class FamilyPhotograph
{
    private const float Width = 0.115f;
    private const float Height = 0.085f;
    private const float Edge = 0.005f;

    /// <summary>
    /// Features not listed, such as the skin, come from Tais, so the children change with her.
    /// </summary>
    private static readonly Face Childlike = Cast.Tais.Face with
    {
        Age = 0,
        Width = 0.8f,
        Length = -2.4f,
        Jaw = -0.6f,
        Chin = -1,
        NoseLength = -2,
        Brows = -0.8f,
        Cheekbones = -0.4f,
        Dirt = 0,
    };

    private static readonly Person Lia = new("Lia")
    {
        Height = 1.5f,
        Girth = 0.3f,
        Face = Childlike,
        Hair = new(HairStyle.Bob, Cast.Tais.Hair.Colour),
        Clothes = new(Top.Vest, Colour.Hex(0xC9A23C), Colour.Hex(0x40506A)) { Sleeves = Sleeves.Short, Grime = 0 },
    };

    /// <summary>
    /// Keeps Lia's face, girth, sleeves and lower colour; a change to her reaches him unless it is
    /// overridden here.
    /// </summary>
    private static readonly Person Davi = Lia with
    {
        Name = "Davi",
        Height = 1.42f,
        Hair = new(HairStyle.Curly, Cast.Tais.Hair.Colour),
        Clothes = Lia.Clothes with { Upper = Colour.Hex(0xA8443A) },
    };

    /// <summary>
    /// The image is 440 / 320 = 1.375 wide to high, close to the print's 0.115 / 0.085 = 1.353, so
    /// alter both together. ToSun has a positive z, the side where Eye stands, so the light falls
    /// on what the camera sees.
    /// </summary>
    private static readonly Material Print = new()
    {
        Tint = Colour.Hex(0xC8BEA8),
        Gloss = 0.3f,
        Emission = Colour.Hex(0x383838),
        Texture = new Snapshot(440, 320, Sitting)
        {
            Eye = new(0, 1.4f, 1.2f),
            Yaw = 180,
            Pitch = 3,
            FieldOfView = 16,
            Sky = Skies.Day with { ToSun = new Vector3(0.4f, 0.5f, 0.77f) },
        },
    };

    private static readonly Model Model = new(m =>
    {
        // The edge counts on both sides, which gives a board of 0.125 by 0.095.
        m[Materials.Matt, 0xB4AC98].Box(default, (Width + 2 * Edge, Height + 2 * Edge, 0.0006f));
        m[Print].Picture((0, 0, -0.0006f), Width, Height);
    });

    public static readonly Template Template = new("FotoBebes", root => Model.AddTo(root));

    private static SceneObject Sitting()
    {
        var garden = new SceneObject("Garden");
        var beaming = new Expression(-0.4f, Smile: 1.3f, Lids: 0.1f, Mouth: 0.15f);
        // The sign mirrors the pair: Lia stands at x 0.095, z -0.06 and Davi at x -0.095, z 0.06,
        // each turned and tilted the opposite way to the other.
        foreach (var (child, side) in new[] { (Lia, 1), (Davi, -1) })
        {
            var act = new Act(Stances.Upright, Gestures.Behind, beaming) { Look = (0, 0, 7 * side) };
            child.Place(garden, Role.Of(act), new(0.095f * side, 0, -0.06f * side), yaw: -10 * side).Animation.Skip(0);
        }
        return garden;
    }
}
