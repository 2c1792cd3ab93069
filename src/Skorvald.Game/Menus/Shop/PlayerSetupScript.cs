/*
 * Holds the shop's main view and the state that its outfit, weapon and purchase code shares: the
 * player, the sound source and the texts. Inicializar must run before anything else, as it sets
 * the player and attaches the buttons. After each successful purchase ActualizarUI redraws points,
 * prices and slots from the current values, so no handler updates a label itself.
 */
namespace Skorvald.Game.Menus;

/// <summary>The points shop: weapons for the inventory's slots, ammunition, grenades, healing kits and outfits.</summary>
public sealed partial class PlayerSetupScript : Component
{
    private static readonly TextTable Texts = new("shop");

    public required Label Title,
        PointsLine,
        OutfitHeading,
        OutfitName,
        KitLine,
        GrenadeLine;

    /// <summary>One box for each slot after the empty hands, with "Titulo", "Nombre", "Descripcion" and "Foto".</summary>
    public required Button[] Ranuras;
    public required Button[] BotonesReponerMunicion;
    public required Button Cura,
        Granada,
        Skin,
        BotonAvanzar;
    public required Picture OutfitPicture;

    /// <summary>In the order of <see cref="ShopSound"/>.</summary>
    public required IReadOnlyList<Sound> Sonidos;
    public float VolumenSonidos = 1;

    /// <summary>
    /// Null until Inicializar sets it; Inventory and every purchase go through it.
    /// </summary>
    private MasterPlayer thisPlayer = null!;
    private SoundSource SonidosPlayer = null!;

    private static ShooterManager shooter => BrenkoPrefs.shooter;

    private PlayerInventory Inventory => thisPlayer.playerInv;

    /// <param name="MetodoAvanzar">Run by the way out; closing the shop is up to it.</param>
    public void Inicializar(MasterPlayer player, Action? MetodoAvanzar)
    {
        Self.Active = true;
        thisPlayer = player;
        GenerateText();
        ActualizarUI();
        // Created here rather than in the scene, and set to be heard even while the listener is
        // paused.
        SonidosPlayer = Self.Add(new SoundSource { Volume = VolumenSonidos, IgnoresListenerPause = true });

        // Handlers are added, not replaced, so call Inicializar once for each shop; a second call
        // would make one click buy twice.
        Cura.Clicked += ComprarCura;
        Granada.Clicked += ComprarGranada;
        Skin.Clicked += AbrirMenuSkins;
        BotonAvanzar.Clicked += MetodoAvanzar;
        BotonCancelarArmas.Clicked += RegresarMenuArmas;
        BotonCancelarSkin.Clicked += VolverMenuSkin;
        // Slot 0 is the empty hands and has no box, so box 0 opens slot 1.
        foreach (var (index, box) in Ranuras.Index())
            box.Clicked += () => AbrirMenuArmas(index + 1);
    }

    public void ActualizarUI()
    {
        // D9 pads with zeros to nine digits: 1250 is shown as 000001250.
        PointsLine.Text = $"{Texts["puntsAct"]}{Punctuation.Colon}{BrenkoPrefs.Puntos:D9}";
        KitLine.Text = $"{Texts["Cur"]}{Punctuation.Colon}{thisPlayer.Curas}<br>{PriceTag(shooter.CostoCuras)}";
        GrenadeLine.Text =
            $"{Texts["Gra"]}{Punctuation.Colon}{thisPlayer.Granadas}<br>{PriceTag(shooter.CostoGranadas)}";
        OutfitName.Text = shooter.NombresSkins[thisPlayer.SkinActual].Text;
        OutfitPicture.Sprite = shooter.SkinsImages[thisPlayer.SkinActual];
        for (var box = 0; box < Ranuras.Length; box++)
            InicializarRanura(box);
        shooter.ActualizarArmas();
    }

    private static string PriceTag(int price) => $"<color=yellow>{price} {Texts["punts"]}";

    /// <summary>
    /// Inactive labels are included, so a caption can be set while its menu is still hidden.
    /// </summary>
    private static void Caption(Button button, string text) =>
        button.Self.GetInChildren<Label>(includeInactive: true)!.Text = text;

    private void GenerateText()
    {
        Title.Text = Texts["title"];
        OutfitHeading.Text = $"{Texts["tuApar"]}{Punctuation.Colon}";
        Caption(BotonAvanzar, Texts["advance"]);
        Caption(BotonCancelarArmas, Texts["Cancl"]);
        Caption(BotonCancelarSkin, Texts["Cancl"]);
        foreach (var (index, box) in Ranuras.Index())
            box.Self.SetText("Titulo", $"{Texts["ranu"]} {index + 1}");
    }

    /// <summary>
    /// Takes the box's index, not the slot's: box 0 shows slot 1. The description, picture and
    /// ammunition parts are shown only if the slot holds something.
    /// </summary>
    private void InicializarRanura(int cualRanura)
    {
        var box = Ranuras[cualRanura].Self;
        // A destroyed object can still be referenced by its slot, so it counts as empty unless it
        // exists.
        var held = Inventory.Slot[cualRanura + 1] is { Exists: true } carried ? carried : null;
        var firearm = held?.Get<ArmaScript>();
        box.Child("Descripcion").Active = box.Child("Foto").Active = box.Child("Pool").Active = held is not null;
        if (held is null)
            box.SetText("Nombre", "<size=200%><color=red>" + Texts["vaci"]);
        else if (held.Get<ObjetoScript>() is not { } item)
            Log.Warning($"Problema, no se encontro un objscript para la ranura {cualRanura}");
        else
        {
            // Magazine and reserve as one sum; blades get no such line.
            var rounds = firearm is null
                ? ""
                : $"<br><br><color=red>{Texts["munActu"]}{Punctuation.Colon}{firearm.Municion + firearm.MunicionExtra}";
            box.SetText("Nombre", "<color=red>" + item.NombreObjeto);
            box.SetText("Descripcion", item.DescripcionObjeto + rounds);
            box.SetSprite("Foto", item.ImagenObjeto);
        }
        // Reached for empty slots and blades too, with a null firearm, which blanks and disables
        // the button.
        InicializarReponerMunicion(BotonesReponerMunicion[cualRanura], firearm);
    }

    private void InicializarReponerMunicion(Button button, ArmaScript? arma)
    {
        // Only the reserve counts, so a full reserve disables the button whatever the magazine
        // holds.
        var missing = arma is null ? 0 : arma.MaximaMunicionExtra - arma.MunicionExtra;
        button.Interactable = missing > 0;
        if (arma is null || missing <= 0)
        {
            Caption(button, "");
            button.Bind(null);
            return;
        }

        // The whole gap is sold at once: 40 missing rounds at 3 points each cost 120.
        var price = missing * shooter.CostoBalas[shooter.cualArma(arma.Self.Require<ObjetoScript>(), Blanca: false)];
        Caption(button, $"{Texts["repMun"]}{Punctuation.Colon}<br>{PriceTag(price)}");
        // Bound anew at each refresh, because the amount and price captured here are out of date
        // once ammunition changes.
        button.Bind(() => ComprarMunicion(arma, missing, price));
    }
}
