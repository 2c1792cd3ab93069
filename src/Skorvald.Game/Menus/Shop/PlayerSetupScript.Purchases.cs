/*
 * Carries out the purchases. Each one goes through Pay, which takes the points or sounds the
 * refusal, then changes the player or the inventory, and ends in Conclude, which plays a sound and
 * redraws the shop. Newly bought outfits and weapons placed in a slot are also saved at once
 * through GuardarDatos.
 */
namespace Skorvald.Game.Menus;

public sealed partial class PlayerSetupScript
{
    /// <summary>In place of a weapon's id: empty the slot.</summary>
    public const int NoWeapon = -1;

    public static void GuardarDatos()
    {
        BrenkoPrefs.GuardarPuntos();
        shooter.ActualizarArmas();
        BrenkoPrefs.save.GuardarDatosImportantes();
        Preferences.Flush();
    }

    public void ComprarCura()
    {
        if (!Pay(shooter.CostoCuras))
            return;
        thisPlayer.Curas++;
        Conclude(ShopSound.Kit);
    }

    public void ComprarGranada()
    {
        if (!Pay(shooter.CostoGranadas))
            return;
        thisPlayer.Granadas++;
        Conclude(ShopSound.Grenade);
    }

    /// <summary>The price counts only the reserve; the magazine is filled for nothing.</summary>
    public void ComprarMunicion(ArmaScript cualArmaScript, int cuantaMun, int costoMun)
    {
        // InicializarReponerMunicion works out both the amount and the price from the same missing
        // rounds.
        if (!Pay(costoMun))
            return;
        cualArmaScript.Municion = cualArmaScript.MaximaCapacidad;
        // Capped at the maximum: a reserve of 60 out of 90 with 30 bought gives 90.
        cualArmaScript.MunicionExtra = Math.Min(
            cualArmaScript.MaximaMunicionExtra,
            cualArmaScript.MunicionExtra + cuantaMun
        );
        Conclude(ShopSound.Refill);
    }

    public void ComprarArma(int cualArma, int cualRanura, int coste, bool blanca, bool gratis)
    {
        // Tested first because NoWeapon is -1 and can't index the tag tables below. Blades and
        // firearms are numbered separately, so blanca decides which table an id belongs to. A
        // weapon already carried is refused before any payment.
        if (cualArma == NoWeapon)
        {
            Empty(cualRanura);
            Inventory.ReorganizarInventario();
            Conclude(ShopSound.Emptied);
            RegresarMenuArmas();
        }
        else if (Inventory.ObjetoTag((blanca ? shooter.armasBlancsTags : shooter.armasTags)[cualArma]) is not null)
            ReproducirSonido(ShopSound.Refused);
        else if (gratis || Pay(coste))
        {
            // The old weapon must go before HandOver puts the new one into the same slot.
            Empty(cualRanura);
            HandOver(cualArma, cualRanura, blanca);
            Conclude(ShopSound.Weapon);
            RegresarMenuArmas();
            GuardarDatos();
        }
    }

    public void ComprarEquiparSkin(int cualSkin, int costoSkin)
    {
        // Kept from before the purchase, since the flag is set below and the save at the end is
        // only for a new outfit.
        var owned = shooter.tieneSkin[cualSkin];
        if (cualSkin == thisPlayer.SkinActual)
            ReproducirSonido(ShopSound.Refused);
        else if (owned || Pay(costoSkin))
        {
            shooter.tieneSkin[cualSkin] = true;
            thisPlayer.SetSkin(cualSkin);
            Inventory.ActualizarInventario(PlayerInventory.EmptyHands, reorganizar: false);
            Conclude(ShopSound.Outfit);
            VolverMenuSkin();
            if (!owned)
                GuardarDatos();
        }
    }

    /// <summary>Takes the price, or sounds the refusal. The last point is never spent.</summary>
    private bool Pay(int price)
    {
        // With 500 points a price of 500 is refused, while 499 is accepted and leaves 1.
        if (price >= BrenkoPrefs.Puntos)
        {
            ReproducirSonido(ShopSound.Refused);
            return false;
        }
        BrenkoPrefs.Puntos -= price;
        return true;
    }

    private void Conclude(int sound)
    {
        ReproducirSonido(sound);
        ActualizarUI();
    }

    private void ReproducirSonido(int cualSonido) => SonidosPlayer.Play(Sonidos[cualSonido]);

    private void Empty(int slot)
    {
        // Destroying the object does not clear the reference, so the slot is set to null as well.
        Inventory.Slot[slot]?.Destroy();
        Inventory.Slot[slot] = null;
    }

    private void HandOver(int id, int slot, bool isBlade)
    {
        var weapon = (isBlade ? shooter.ArmasBlancas : shooter.Armas)[id].Create(Inventory.Self);
        weapon.Require<ObjetoScript>().IrseAlInventario(slot, Efectos: false, thisPlayer);
        weapon.Get<ArmaBlancaScript>()?.Inicializar();
        // Blades have no ArmaScript and skip this. A firearm gets its starting rounds from the
        // shooter's tables, by id, before it is initialised.
        if (weapon.Get<ArmaScript>() is { } firearm)
        {
            (firearm.Municion, firearm.MunicionExtra) = (shooter.MunicionArmas[id], shooter.MunicionExtraArmas[id]);
            firearm.Inicializar(firearm.tipoDisparo == ArmaScript.Launcher);
        }
        Inventory.ActualizarInventario(PlayerInventory.EmptyHands, reorganizar: true);
    }
}
