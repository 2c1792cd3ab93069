/*
 * Builds one box for each outfit when the list opens and destroys them when it closes, so every
 * opening shows current ownership. An outfit's id is its index in the shooter's parallel arrays
 * and also its position in SkinBoxes. A click goes to ComprarEquiparSkin, which closes the list on
 * success.
 */
namespace Skorvald.Game.Menus;

// The list of outfits.
public sealed partial class PlayerSetupScript
{
    public required SceneObject SkinMenuParent;
    public required Label OutfitsHeading;
    public required ScrollView SkinScrollrect;
    public required Button BotonCancelarSkin;

    /// <summary>A button with the children "Foto", "SkinNombre" and "SkinEstado".</summary>
    public required Template SkinBox;

    public readonly List<Button> SkinBoxes = [];

    public void AbrirMenuSkins()
    {
        SkinMenuParent.Active = true;
        OutfitsHeading.Text = Texts["SkinTit"];
        for (var id = 0; id < shooter.Skins.Length; id++)
            AddOutfitBox(id);

        MenuParts.SetAutoScroll(SkinBoxes, SkinScrollrect);
        InicializarNavegacionSkin();
    }

    public void VolverMenuSkin()
    {
        SkinBoxes.DestroyAll();
        SkinMenuParent.Active = false;
        Skin.Select();
    }

    private void AddOutfitBox(int id)
    {
        var box = SkinBox.Create(SkinScrollrect.Content.Self);
        box.SetSprite("Foto", shooter.SkinsImages[id]);
        box.SetText("SkinNombre", shooter.NombresSkins[id].Text);
        // Being worn is tested before being owned, so the current outfit shows as equipped.
        box.SetText(
            "SkinEstado",
            id == thisPlayer.SkinActual ? "<color=yellow>" + Texts["SkiEquip"]
                : shooter.tieneSkin[id] ? "<color=green>" + Texts["YaTeSk"]
                : $"<color=red>{Texts["SkiCost"]}{Punctuation.Colon}{shooter.CostoSkins} {Texts["punts"]}"
        );

        SkinBoxes.Add(box.Require<Button>());
        // The id is this call's own parameter, so each handler keeps the outfit it was made for.
        SkinBoxes[^1].Clicked += () => ComprarEquiparSkin(id, shooter.CostoSkins);
    }

    private void InicializarNavegacionSkin()
    {
        var scrollbar = SkinScrollrect.Self.GetInChildren<Scrollbar>()!;
        (scrollbar.Up, scrollbar.Down) = (SkinBoxes[0], BotonCancelarSkin);
        // Needs at least one outfit, as does the scrollbar above.
        BotonCancelarSkin.Up = BotonCancelarSkin.Down = SkinBoxes[0];
        foreach (var (index, box) in SkinBoxes.Index())
        {
            // Left and right wrap around. With four boxes, box 0 has (0 + 3) % 4 = 3 on its left,
            // and box 3 has (3 + 1) % 4 = 0 on its right.
            box.Left = SkinBoxes[(index + SkinBoxes.Count - 1) % SkinBoxes.Count];
            box.Right = SkinBoxes[(index + 1) % SkinBoxes.Count];
            (box.Up, box.Down) = (BotonCancelarSkin, scrollbar);
        }
    }
}
