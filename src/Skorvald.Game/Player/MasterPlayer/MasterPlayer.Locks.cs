/*
 * Keeps the switches that say what she may do, and the locks that turn them off. DesactivarCamMov
 * and ActivarCamMov set switches and locks together, while shorter actions such as aiming,
 * throwing, healing or the immunity after a hit turn off single switches and give them back only
 * if no lock forbids it. Locks are plain flags and not counted, so one ActivarCamMov undoes any
 * number of DesactivarCamMov calls.
 */
namespace Skorvald.Game.Player;

public sealed partial class MasterPlayer
{
    public bool puedeInteractuar = true;
    public bool puedeSortear = true;
    public bool puedeDropear = true;
    public bool puedeAtacar = true;
    public bool puedeRecargar = true;
    public bool puedeRecibirDaño = true;

    /// <summary>The item she looks at may be swapped for the one she holds.</summary>
    public bool puedeReemplazar;
    public bool EsVisible = true;

    // What a lock has switched off, so that the end of some action of hers does not switch it back on.
    private bool isLocked;
    private bool isInventoryLocked;
    private bool isAttackLocked;

    /// <summary>Takes control away. She cannot move or interact; the switches say what else is taken.</summary>
    public void DesactivarCamMov(
        bool hacerInvisibleCrosshair = true,
        bool desactivarAtaque = true,
        bool desactivarMovimientoCamara = true,
        bool desactivarInventario = true
    )
    {
        // The interruption comes before the lock, so whatever the item hands back as it stops is
        // taken away again below. Aiming alone does not trigger it.
        if (recargando || disparando)
            InterrumpirRecargaDisparo();

        isLocked = true;
        playerCtrl.canMove = puedeInteractuar = false;
        if (desactivarMovimientoCamara)
            playerCtrl.canUseCam = false;
        if (hacerInvisibleCrosshair)
            playerInt.EsconderCrosshair();
        if (desactivarInventario)
            LockInventory(true);
        if (desactivarAtaque)
            LockAttack(true);
        FreezeBody(true);
    }

    /// <summary>Hands control back. She can move and interact; the switches say what else is given.</summary>
    public void ActivarCamMov(
        bool activarAtaque = true,
        bool activarMovimientoCamara = true,
        bool activarInventario = true
    )
    {
        isLocked = false;
        playerCtrl.canMove = puedeInteractuar = true;
        if (activarMovimientoCamara)
            playerCtrl.canUseCam = true;
        playerInt.SinInteraccion();
        // A false switch leaves the earlier lock in force: after a full lock,
        // ActivarCamMov(activarInventario: false) lets her walk but not change or drop items.
        if (activarInventario)
            LockInventory(false);
        if (activarAtaque)
            LockAttack(false);
        FreezeBody(false);

        if (MainCamHolder.copyRot)
        {
            MainCamHolder.Self.LocalRotation = Quaternion.Identity;
            MainCamHolder.copyRot = false;
        }
    }

    public void Apuntando()
    {
        apuntando = true;
        puedeInteractuar = puedeSortear = false;
    }

    public void Desapuntando()
    {
        apuntando = false;
        // If a lock came while she was aiming, this adds false and she stays unable to interact;
        // without a lock it adds true.
        puedeInteractuar |= !isLocked;
        puedeSortear |= !isInventoryLocked;
    }

    public void Teletransportar(Vector3 posicion, Quaternion rotation, bool reiniciarRotationCamara = true)
    {
        Self.SetPose(posicion, rotation);
        if (reiniciarRotationCamara)
            MainCam.Self.LocalRotation = Quaternion.Identity;
    }

    public void HacerInvisible(bool apagarLinterna)
    {
        // UsarLinterna is a toggle, so calling it with the light already off would turn it on.
        // HacerVisible does not relight it.
        if (apagarLinterna && linternaEncendida)
            UsarLinterna();
        Show(false);
    }

    public void HacerVisible() => Show(true);

    private void Show(bool visible)
    {
        EsVisible = visible;
        if (Skin.Exists)
            foreach (var view in Skin.AllInChildren<SkinnedView>())
                view.Enabled = visible;
        // This hides the views and not their objects, whose Active flag inicializarLinterna sets
        // by ownership. Becoming visible therefore does not reveal a flashlight she does not have.
        foreach (var view in LinternaMeshes)
            view.Enabled = visible;
    }

    private void LockInventory(bool locked)
    {
        isInventoryLocked = locked;
        puedeSortear = puedeDropear = !locked;
    }

    private void LockAttack(bool locked)
    {
        isAttackLocked = locked;
        // An attack lock also shields her from damage. DañoCooldown checks isAttackLocked so that
        // the end of an immunity does not lift that shield.
        puedeAtacar = puedeRecargar = puedeRecibirDaño = !locked;
    }

    private void FreezeBody(bool frozen)
    {
        mainRigidbody.Kinematic = frozen;
        mainRigidbody.Interpolate = !frozen;
    }
}
