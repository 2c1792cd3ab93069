namespace Skorvald.Game.Objetos;

/// <summary>Anything that the player can pick up, carry in a slot and drop again.</summary>
public sealed class ObjetoScript : Component, IInteractable
{
    private const string originalTag = Tags.Interactable;
    private const float AuraDelay = 0.1f;

    public bool puedeSerRecogido = true;

    /// <summary>Whether she may let it go: what nobody could ever pick up again stays in her hands.</summary>
    public bool puedeSerTirado = true;

    /// <summary>While this is in hand, picking something else up exchanges the two.</summary>
    public bool puedeSerReemplazado;
    public bool puedeRecolectarDoble;
    public bool enInventario;

    /// <summary>The item's kind, which is its tag while it is carried.</summary>
    public required string nuevoTag;

    /// <summary>The pose under the inventory, which follows the right hand.</summary>
    public Vector3 nuevaPosicion;
    public Vector3 nuevaRotation;

    /// <summary>Whether it is frozen once it lies still.</summary>
    public bool KinematizarObjeto = true;
    public bool Aura;
    public SceneObject? MiAura;

    public required LocalText NombreObjeto;
    public LocalText? DescripcionObjeto;
    public Sprite? ImagenObjeto;

    public Body rigid => field ??= Self.Require<Body>();

    public Collider col => field ??= Self.Require<Collider>();

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    /// <summary>The kind of item that a template makes.</summary>
    public static string KindOf(Template item) => item.Prototype.Require<ObjetoScript>().nuevoTag;

    /// <summary>Whoever carries the item, or the local player while nobody does.</summary>
    public MasterPlayer MiMasterPlayer() => Self.Root.Get<MasterPlayer>() ?? Player;

    public void Interaction()
    {
        if (!RecolectandoDoble())
            Pickup.Refuse(BrenkoInputs.TextoInteraccion(Prompt.AlreadyHave, NombreObjeto));
        else if (!puedeSerRecogido || enInventario || Player.disparando || Player.recargando || Player.apuntando)
            Player.playerInt.SinInteraccion();
        else if (
            Player.playerInv.currentSlot == 0
            || !Player.puedeReemplazar
            || !Player.playerInv.PuedeTirar(Player.playerInv.currentSlot)
        )
            InteraccionNormal();
        else
            InteraccionReemplazo();
    }

    /// <summary>Puts the item, hidden, into a slot. The selection is left to the caller.</summary>
    public void IrseAlInventario(int cualPuesto, bool Efectos, MasterPlayer cualPlayer)
    {
        Self.Active = false;
        col.Enabled = false;
        rigid.Kinematic = true;
        Self.Tag = nuevoTag;
        Self.SetParent(cualPlayer.playerInv.Self, keepWorldPose: false);
        Self.SetLocalPose(nuevaPosicion, Rotations.Euler(nuevaRotation));
        cualPlayer.playerInv.Slot[cualPuesto] = Self;
        enInventario = true;
        DesactivarAura();
        if (Efectos)
            cualPlayer.RecolectoObjeto(nuevoTag);
    }

    /// <summary>Lets the item fall back into the world from where it is carried.</summary>
    public void Tirado(bool activarObjeto)
    {
        if (Self.IsLive)
            Self.Get<HeldWeapon>()?.TiroArma();
        Self.SetParent(null);
        Self.Tag = originalTag;
        enInventario = false;
        col.Enabled = true;
        rigid.Kinematic = false;
        if (activarObjeto)
            Self.Active = true;
        Pickup.WatchUntilStill(this, Kinematizar);
        ActivarAura();
    }

    public void Kinematizar()
    {
        if (enInventario || !KinematizarObjeto || Pickup.FreezeIfStill(rigid))
            Cancel(Kinematizar);
    }

    public void ActivarAura() => MiAura?.Active = true;

    public void DesactivarAura() => MiAura?.Active = false;

    protected override void OnEnabled()
    {
        if (Aura && MiAura is null)
            Run(CreateAura());
        if (enInventario)
        {
            DesactivarAura();
            MiMasterPlayer().puedeReemplazar = puedeSerReemplazado;
        }
        Pickup.WatchUntilStill(this, Kinematizar);
    }

    protected override void OnDisabled() => Cancel(Kinematizar);

    private bool RecolectandoDoble() => puedeRecolectarDoble || Player.playerInv.ObjetoTag(nuevoTag) is null;

    private void InteraccionNormal()
    {
        var slot = Player.playerInv.SlotVacio();
        if (slot < 0)
            Pickup.Refuse(BrenkoInputs.TextoInteraccion(Prompt.Full));
        else if (Pickup.Offer(NombreObjeto))
        {
            // In a match the item moves when the host says that it has, on every peer alike.
            if (Online.Server is { } server)
                server.DameEsteObjetoServerRpc(Online.LocalId, Player.playerInv, this, slot, true, false);
            else
                IrseAlInventario(slot, Efectos: true, Player);
        }
    }

    private void InteraccionReemplazo()
    {
        var inventory = Player.playerInv;
        var slot = inventory.currentSlot;
        var held = inventory.Slot[slot]!.Require<ObjetoScript>();
        var prompt = BrenkoInputs.TextoInteraccion(Prompt.Exchange, held.NombreObjeto, NombreObjeto);
        if (!Player.playerInt.Offer(prompt, Player.playerInt.Intercambio))
            return;

        if (Online.Server is { } server)
        {
            server.AcaboDeTirarEsteObjetoServerRpc(Online.LocalId, held, false, slot);
            server.DameEsteObjetoServerRpc(Online.LocalId, inventory, this, slot, true, true);
            return;
        }
        held.Tirado(activarObjeto: false);
        IrseAlInventario(slot, Efectos: true, Player);
        inventory.ActualizarInventario(slot, false);
    }

    /// <summary>The aura is part of the item's body, so looking at it is looking at the item.</summary>
    private IEnumerator<Wait> CreateAura()
    {
        yield return Wait.Seconds(AuraDelay);
        MiAura = BrenkoPrefs.AuraObjetos.Create(Self, active: !enInventario);
    }
}
