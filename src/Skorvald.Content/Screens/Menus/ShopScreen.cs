/*
 * Lays out the points shop and hands its parts to a PlayerSetupScript, along with the entry
 * templates and stat ranges. Build makes the slot boxes, refill buttons and supplies first, then
 * the two pick lists, and adds the script last because it needs references to them. The helpers
 * place their widgets through LeftOf, so boxes, refills and supplies keep to one column grid.
 */
namespace Skorvald.Content.Screens;

/// <summary>The points shop: the outfit, the four slots and the supplies, with the two lists that open over them.</summary>
public static class ShopScreen
{
    private const float SlotWidth = 215;
    private const float Gap = 14;
    private const float SlotsLeft = 314;
    /// <summary>
    /// The level passed to the lists' Cancel buttons, one above the screen's, so that a list's
    /// first selection outranks the page's.
    /// </summary>
    private const int ListMenu = CanvasOrder.Screen + 1;

    public static readonly Template Template = new("PlayerSetupCanvas", Build);

    private static void Build(SceneObject root)
    {
        var title = root.AsPage(dimming: 0.86f).Title(width: 620);
        var points = root.Text("Points", At.TopRight(Theme.Margin, 58, 510, 40), Typography.Heading.Sized(24).Right);

        var outfit = root.Card("Skin", At.TopLeft(Theme.Margin, 132, 236, 478));
        // The last inventory slot gets no box here. Boxes and refills are built from the same
        // numbers, so equal indexes in the two arrays mean the same slot.
        var slots = Enumerable.Range(0, PlayerInventory.SlotCount - 1).ToArray();
        Button[] boxes = [.. slots.Select(slot => SlotBox(root, slot))];
        Button[] refills = [.. slots.Select(slot => Refill(root, slot))];
        var kit = Supply(root, "Cura", 0, Supplies.HealingKitPicture);
        var grenade = Supply(root, "Granada", 2, Supplies.GrenadePicture);
        var advance = root.Button("Avanzar", At.BottomRight(Theme.Margin, 40, SlotWidth, 48));
        // The page is given no back button, so the cancel input is answered by this one.
        advance.AnswersCancel = true;
        boxes[0].SelectedFirst();

        // Made after the page's own widgets so that the lists lie over them when opened.
        var (weapons, weaponsHeading, cancelWeapons) = PickList(root, "MenuArmas");
        var (outfits, outfitsHeading, cancelOutfits) = PickList(root, "MenuSkins");
        // The initialiser also builds widgets, and its entries run from top to bottom, so moving
        // one can change the order in which children are added. Sonidos is a bare list, where an
        // entry is known by its position. Velocidad runs down, from 1.1 to 0.05, while the other
        // ranges rise.
        root.Add(
            new PlayerSetupScript
            {
                Title = title,
                PointsLine = points,
                Skin = outfit,
                OutfitPicture = ShopBoxes.Showcase(outfit.Self, "Foto", At.Inset(2, 40, 2, 56)),
                OutfitHeading = outfit.Self.Text(
                    "Heading",
                    At.Row(22, top: 14, margin: 16),
                    Typography.Heading.Sized(16)
                ),
                OutfitName = outfit.Self.Text("Name", At.Bottom(0, 12, 208, 46), Typography.Action.Centred),
                Ranuras = boxes,
                BotonesReponerMunicion = refills,
                Cura = kit,
                KitLine = kit.Label(),
                Granada = grenade,
                GrenadeLine = grenade.Label(),
                BotonAvanzar = advance,
                Sonidos =
                [
                    ScreenSounds.Refusal,
                    ItemSounds.Grenade,
                    ItemSounds.PickUp[1],
                    ScreenSounds.Cartridges,
                    ScreenSounds.Click,
                    ItemSounds.PickUp[0],
                    ScreenSounds.Zip,
                ],

                MenuArmasParent = weapons,
                WeaponsHeading = weaponsHeading,
                BotonCancelarArmas = cancelWeapons,
                MenuArmasScrollRect = weapons.Scroll(
                    "List",
                    At.Inset(Theme.Margin, 126, Theme.Margin - 18, 102),
                    spacing: 8
                ),
                VacioBox = ShopBoxes.Empty,
                ArmaBlancBox = ShopBoxes.Blade,
                ArmaBox = ShopBoxes.Firearm,
                hex_Colores = ["#E5735F", "#E89B55", "#E3CC72", "#B3CE70", "#7FD087"],
                Potencia = new(0, 55),
                Alcance = new(0, 90),
                AlcanceBlanc = new(0, 0.6f),
                Velocidad = new(1.1f, 0.05f),
                Capacidad = new(0, 300),
                TiempoRecarga = new(1, 3.8f),
                Retroceso = new(0, 3.2f),

                SkinMenuParent = outfits,
                OutfitsHeading = outfitsHeading,
                BotonCancelarSkin = cancelOutfits,
                SkinScrollrect = outfits.Scroll(
                    "List",
                    At.Inset(Theme.Margin, 132, Theme.Margin, 102),
                    spacing: Gap,
                    across: true
                ),
                SkinBox = ShopBoxes.Outfit,
            }
        );
    }

    /// <summary>
    /// Columns are 215 + 14 = 229 apart, so slot 3 starts at 314 + 3 * 229 = 1001.
    /// </summary>
    private static float LeftOf(int slot) => SlotsLeft + slot * (SlotWidth + Gap);

    /// <summary>
    /// Names count from 1 and slots from 0, so slot 0 becomes Ranura1. The card ends at 132 + 326 =
    /// 458, just above the refill button at 464.
    /// </summary>
    private static Button SlotBox(SceneObject root, int slot)
    {
        var box = root.Card($"Ranura{slot + 1}", At.TopLeft(LeftOf(slot), 132, SlotWidth, 326));
        box.Self.Text("Titulo", At.Row(22, top: 14, margin: 16), Typography.Heading.Sized(16));
        ShopBoxes.Showcase(box.Self, "Foto", At.Row(100, top: 40, margin: 8));
        box.Self.Text("Nombre", At.Row(44, top: 140, margin: 12), Typography.Action.Sized(20).Centred);
        box.Self.Text("Descripcion", At.Inset(14, 186, 14, 10), Typography.Small.Sized(14).Top.Centred);
        return box;
    }

    private static Button Refill(SceneObject root, int slot)
    {
        var button = ShopBoxes.Silent(root.Card($"Reponer{slot + 1}", At.TopLeft(LeftOf(slot), 464, SlotWidth, 54)));
        button.Self.Text("Texto", At.Inset(8, 4, 8, 4), Typography.Body.Sized(15).Centred);
        return button;
    }

    /// <summary>
    /// Here slot is the column to start in. The width covers two columns and their gap, 444, so a
    /// supply at 0 ends at 758 and the next can start at column 2, x = 772. The bottom, 532 + 78 =
    /// 610, lines up with the outfit card's.
    /// </summary>
    private static Button Supply(SceneObject root, string name, int slot, Sprite picture)
    {
        var button = ShopBoxes.Silent(root.Card(name, At.TopLeft(LeftOf(slot), 532, 2 * SlotWidth + Gap, 78)));
        ShopBoxes.Showcase(button.Self, "Foto", At.Left(10, 0, 110, 70)).Sprite = picture;
        button.Self.Text("Texto", At.Inset(134, 6, 14, 6), Typography.Action with { LineSpacing = 1.25f });
        return button;
    }

    private static (SceneObject List, Label Heading, Button Cancel) PickList(SceneObject root, string name)
    {
        // Starts inactive, so the list stays hidden until it is opened. The backdrop goes in
        // before the heading and button so that it covers the page but not them.
        var list = root.Group(name, At.Fill());
        (list.Active, Area.Of(list).Modal) = (false, true);
        list.Image("Backdrop", At.Window(), null, Theme.Night);
        return (list, list.Title(), list.BackButton(name: "Cancelar").SelectedFirst(ListMenu));
    }
}
