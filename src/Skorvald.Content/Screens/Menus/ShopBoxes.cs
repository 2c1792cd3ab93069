/*
 * Defines the entries of the shop's weapon and outfit lists as templates, each with a function
 * that builds onto the entry's root. Blade and Firearm share one layout through Weapon and differ
 * in the stat labels they pass. Entry turns the root into a silent card; Showcase and Silent also
 * serve the shop page. Labels get names but no text here, so whatever shows an entry has to fill
 * them.
 */
namespace Skorvald.Content.Screens;

/// <summary>The entries of the shop's two lists.</summary>
internal static class ShopBoxes
{
    /// <summary>
    /// Clears the weapon picture, which spans 12 to 244, by 14.
    /// </summary>
    private const float TextLeft = 258;
    /// <summary>
    /// The texts end at 258 + 430 = 688 and the dividing rule stands at 704, 20 before the stats.
    /// </summary>
    private const float StatsLeft = 724;

    /// <summary>Two columns leave room for the longest caption of any language at full size.</summary>
    private const int StatColumns = 2;
    private const float StatWidth = 210;
    private const float StatPitch = 46;

    private static readonly Typography Description = Typography.Small.Top;

    public static readonly Template Empty = new(
        "VacioBox",
        root =>
        {
            Entry(root, At.Row(72));
            root.Icon("Icon", At.Left(108, 0, 36, 36), CrosshairSprites.Refusal);
            root.Text("ArmaTitulo", At.TopLeft(TextLeft, 10, 800, 28), Typography.Action.Sized(24));
            root.Text("ArmaDescripcion", At.TopLeft(TextLeft, 42, 800, 22), Description);
        }
    );

    public static readonly Template Blade = Weapon("ArmaBlancBox", "ArmaPotencia", "ArmaAlcance", "ArmaVelocidad");

    public static readonly Template Firearm = Weapon(
        "ArmaBox",
        "ArmaPotencia",
        "ArmaAlcance",
        "ArmaVelocidad",
        "ArmaCapacidad",
        "ArmaRecarga",
        "ArmaRetroceso"
    );

    public static readonly Template Outfit = new(
        "SkinBox",
        root =>
        {
            Entry(root, At.Column(180));
            // The bottom inset of 104 is the top of the name label, 56 + 48, so the picture stops
            // where the name begins.
            Showcase(root, "Foto", At.Inset(2, 10, 2, 104)).Framing = Framing.Cover;
            root.Text("SkinNombre", At.Bottom(0, 56, 164, 48), Typography.Action.Sized(19).Centred);
            root.Text("SkinEstado", At.Bottom(0, 10, 164, 44), Typography.Body.Sized(15).Top.Centred);
        }
    );

    /// <summary>A model's picture in a pool of light, without which dark steel would be lost on the dark card.</summary>
    public static Picture Showcase(SceneObject parent, string name, Area area)
    {
        // A second Area with the same placement, so that pool and picture do not share one
        // instance. The pool is added first so that the picture lies over it.
        var pool = new Area
        {
            Anchor = area.Anchor,
            Pivot = area.Pivot,
            Position = area.Position,
            Size = area.Size,
            Stretch = area.Stretch,
        };
        parent.Image("Pool", pool, Plates.Glow, Colour.Hex(0x8A9486, 0.3f));
        return parent.Icon(name, area);
    }

    /// <summary>For a button that sounds like what it buys, or like a refusal.</summary>
    public static Button Silent(Button button)
    {
        // Looks up the button's ControlLook, so the button must have been styled, as by AsCard,
        // before this runs.
        button.Self.Require<ControlLook>().Clicks = false;
        return button;
    }

    private static void Entry(SceneObject root, Area area)
    {
        root.Add(area);
        Silent(root.AsCard());
    }

    private static Template Weapon(string name, params string[] stats) =>
        new(
            name,
            root =>
            {
                Entry(root, At.Row(148));
                Showcase(root, "ArmaImagen", At.Left(12, 0, 232, 116));
                root.Text("ArmaTitulo", At.TopLeft(TextLeft, 18, 430, 28), Typography.Action.Sized(24));
                root.Text("ArmaDescripcion", At.TopLeft(TextLeft, 50, 430, 38), Description);
                root.Text("ArmaManos", At.TopLeft(TextLeft, 90, 430, 18), Typography.Small.Sized(14));
                root.Text("ArmaEstado", At.TopLeft(TextLeft, 110, 430, 22), Typography.Heading.Sized(17));
                root.Rule(At.Left(StatsLeft - 20, 0, 1, 124));
                // Fills the columns row by row: index 3 goes to column 1, row 1, at x = 724 + 210
                // = 934 and y = 8 + 46 = 54. Six stats end at 140 in an entry 148 high, so a
                // seventh would not fit.
                foreach (var (index, stat) in stats.Index())
                    root.Text(
                        stat,
                        At.TopLeft(
                            StatsLeft + index % StatColumns * StatWidth,
                            8 + index / StatColumns * StatPitch,
                            StatWidth - 8,
                            40
                        ),
                        Typography.Small.Sized(16)
                    );
            }
        );
}
