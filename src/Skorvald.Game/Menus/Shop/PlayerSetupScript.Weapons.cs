/*
 * Lists an empty choice, then the blades, then the firearms for the slot being filled, with each
 * weapon's figures rated in coloured bands. AbrirMenuArmas builds the boxes from the weapons'
 * prototypes, and a click passes the id, slot and price to ComprarArma. RegresarMenuArmas destroys
 * them again, so prices and ownership are worked out at each opening.
 */
namespace Skorvald.Game.Menus;

/// <summary>The values of a weapon's figure that count as lowest and highest. They may descend, for a time.</summary>
public readonly record struct StatBounds(float Low, float High);

// The list of weapons for one slot.
public sealed partial class PlayerSetupScript
{
    public required SceneObject MenuArmasParent;
    public required Label WeaponsHeading;
    public required ScrollView MenuArmasScrollRect;
    public required Button BotonCancelarArmas;
    public required Template VacioBox,
        ArmaBlancBox,
        ArmaBox;

    /// <summary>The colours of the five bands, from very low to very high, as rich text takes them.</summary>
    public required IReadOnlyList<string> hex_Colores;
    public StatBounds Capacidad,
        Alcance,
        AlcanceBlanc,
        Velocidad,
        Potencia,
        TiempoRecarga,
        Retroceso;

    public readonly List<Button> Boxes = [];

    /// <summary>
    /// The slot the list was last opened for, numbered from 1 as in the inventory. It is read when
    /// a weapon is clicked and when the list closes.
    /// </summary>
    private int openSlot;

    public void AbrirMenuArmas(int cualRanura)
    {
        openSlot = cualRanura;
        MenuArmasParent.Active = true;
        MenuArmasScrollRect.Progress = 0;
        WeaponsHeading.Text = $"{Texts["EquiArmRan"]} <color=red>{cualRanura}";

        // Added first, so Boxes[0] exists even with no weapons; the navigation relies on that.
        var empty = AddBox(VacioBox, Texts["vaci"], Texts["VacDesc"]);
        empty.Clicked += () => ComprarArma(NoWeapon, cualRanura, 0, blanca: false, gratis: false);
        // The index in the array is the weapon's id, which the price, unlock and tag tables share.
        foreach (var (id, blade) in shooter.ArmasBlancas.Index())
            DescribeBlade(
                AddWeaponBox(blade.Prototype, id, isBlade: true),
                blade.Prototype.Require<ArmaBlancaScript>()
            );
        foreach (var (id, firearm) in shooter.Armas.Index())
            DescribeFirearm(
                AddWeaponBox(firearm.Prototype, id, isBlade: false),
                firearm.Prototype.Require<ArmaScript>()
            );

        MenuParts.SetAutoScroll(Boxes, MenuArmasScrollRect);
        InicializarNavegacionArmas();
    }

    public void RegresarMenuArmas()
    {
        Boxes.DestroyAll();
        MenuArmasParent.Active = false;
        // Puts the selection back on the slot's own box: slot 2 is Ranuras[1]. Max keeps the index
        // at 0 if no slot was opened yet.
        Ranuras[Math.Max(openSlot - 1, 0)].Select();
    }

    /// <summary>Which of five bands a value lies in, coloured by how good that is.</summary>
    public string Rango(StatBounds bounds, float valor, bool masMejor)
    {
        var bands = Texts.Lines("bands");
        // With five bands, a progress of 0.5 gives 2.5, cut to band 2. A progress of 1 gives 5,
        // which the cap brings back to band 4.
        var band = Math.Min((int)(Maths.Progress(bounds.Low, bounds.High, valor) * bands.Count), bands.Count - 1);
        // Where less is better only the colour is mirrored: band 1 of five keeps its own word but
        // takes colour 3.
        return $"<color={hex_Colores[masMejor ? band : bands.Count - 1 - band]}>{bands[band]}";
    }

    /// <summary>
    /// Weighs damage by the manner of fire: 10 damage counts as 20 if automatic, 30 with pellets
    /// and 60 with both.
    /// </summary>
    private static float Firepower(ArmaScript firearm) =>
        firearm.dañoArma * (firearm.Automatica ? 2 : 1) * (firearm.tipoDisparo == ArmaScript.Pellets ? 3 : 1);

    private Button AddBox(Template template, string title, string description)
    {
        var box = template.Create(MenuArmasScrollRect.Content.Self);
        box.SetText("ArmaTitulo", title);
        box.SetText("ArmaDescripcion", description);
        Boxes.Add(box.Require<Button>());
        return Boxes[^1];
    }

    private SceneObject AddWeaponBox(SceneObject weapon, int id, bool isBlade)
    {
        var item = weapon.Require<ObjetoScript>();
        var price = (isBlade ? shooter.CostoArmasBlancas : shooter.CostoArmas)[id];
        var carried = Inventory.ObjetoTag(item.nuevoTag) is not null;
        // An unlocked weapon costs nothing, but not while one is carried; ComprarArma refuses that
        // case anyway.
        var free = !carried && (isBlade ? shooter.ArmasBlancasDesbloqueadas : shooter.ArmasDesbloqueadas)[id];

        var box = AddBox(isBlade ? ArmaBlancBox : ArmaBox, item.NombreObjeto.Text, $"{item.DescripcionObjeto}");
        // Price and free are fixed when the box is built, while openSlot is read at the click.
        box.Clicked += () => ComprarArma(id, openSlot, price, isBlade, free);
        box.Self.SetSprite("ArmaImagen", item.ImagenObjeto);
        box.Self.SetText(
            "ArmaManos",
            weapon.Require<HeldWeapon>().manosNecesarias == 1
                ? "<color=yellow>" + Texts["UMan"]
                : "<color=red>" + Texts["DMan"]
        );
        box.Self.SetText(
            "ArmaEstado",
            carried ? $"<color={hex_Colores[2]}>{Texts["YaTemInv"]}"
                : free ? $"<color={hex_Colores[0]}>{Texts["YaTemArm"]}"
                : $"<color={hex_Colores[^1]}>{Texts["ComprPor"]} {price} {Texts["punts"]}"
        );
        return box.Self;
    }

    private void DescribeBlade(SceneObject box, ArmaBlancaScript blade)
    {
        Rate(box, "ArmaPotencia", "tit_Pot", Potencia, blade.daño);
        Rate(box, "ArmaAlcance", "tit_Alc", AlcanceBlanc, blade.HojaDimensiones.X);
        // A time in which less is faster, so Velocidad has to run from the longer time down to the
        // shorter for quick weapons to rate high.
        Rate(box, "ArmaVelocidad", "tit_Vel", Velocidad, blade.tiempoAtaque);
    }

    private void DescribeFirearm(SceneObject box, ArmaScript firearm)
    {
        Rate(box, "ArmaPotencia", "tit_Pot", Potencia, Firepower(firearm));
        Rate(box, "ArmaAlcance", "tit_Alc", Alcance, firearm.LarguraDisparo);
        Rate(box, "ArmaVelocidad", "tit_Vel", Velocidad, firearm.tiempoDisparo);
        // Magazine and full reserve together, not the magazine alone.
        Rate(box, "ArmaCapacidad", "tit_Cap", Capacidad, firearm.MaximaCapacidad + firearm.MaximaMunicionExtra);
        Rate(box, "ArmaRecarga", "tit_Rec", TiempoRecarga, firearm.tiempoRecarga, moreIsBetter: false);
        Rate(box, "ArmaRetroceso", "tit_Ret", Retroceso, firearm.recoil, moreIsBetter: false);
    }

    private void Rate(
        SceneObject box,
        string child,
        string title,
        StatBounds bounds,
        float value,
        bool moreIsBetter = true
    ) => box.SetText(child, $"{Texts[title]}{Punctuation.Colon}<br>{Rango(bounds, value, moreIsBetter)}");

    private void InicializarNavegacionArmas()
    {
        var scrollbar = MenuArmasScrollRect.Self.GetInChildren<Scrollbar>()!;
        // Up and down run through the cancel button and the boxes as one chain, while left and
        // right lead to the scrollbar.
        MenuParts.ChainDown([BotonCancelarArmas, .. Boxes]);
        scrollbar.Left = Boxes[0];
        foreach (var box in Boxes)
            box.Left = box.Right = scrollbar;
    }
}
