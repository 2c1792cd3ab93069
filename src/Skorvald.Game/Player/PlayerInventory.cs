using Skorvald.Engine.Network;

namespace Skorvald.Game.Player;

/// <summary>The player's item slots. It rides her right hand; the items are its children, and only the held one shows.</summary>
public sealed partial class PlayerInventory : Component, ISaved
{
    /// <summary>The slot that never holds an item.</summary>
    public const int EmptyHands = 0;
    public const int NoSlot = -1;
    public const int SlotCount = 5;

    // What ConsumirObjeto does with an item.
    public const int ShowItem = 0;
    public const int HideItem = 1;
    public const int DestroyItem = 2;

    public readonly SceneObject?[] Slot = new SceneObject?[SlotCount];
    public int currentSlot;

    /// <summary>What she carried when she last dropped everything, slot by slot.</summary>
    public SceneObject?[]? AntiguoInventario;

    public MasterPlayer master => Self.GetInParents<MasterPlayer>()!;

    public SceneObject? HeldItem => Slot[currentSlot] is { Exists: true } item ? item : null;

    public void ListSavedFields(SavedFields fields) => fields.Keep(Slot);

    /// <summary>Selects a slot, or the empty hands if it holds nothing.</summary>
    public void ActualizarInventario(int nuevoValor, bool reorganizar)
    {
        // A weapon that is hidden in mid-shot would never tell her that it has finished.
        if (nuevoValor != currentSlot)
            master.InterrumpirRecargaDisparo();

        if (reorganizar)
            ReorganizarInventario();
        if (nuevoValor != EmptyHands && !Slot[nuevoValor].Exists)
        {
            nuevoValor = EmptyHands;
            ReorganizarInventario();
        }

        currentSlot = nuevoValor;
        for (var i = 1; i < SlotCount; i++)
            if (i != currentSlot && Slot[i] is { Exists: true } item)
            {
                if (item.Active && Relay is { } hiding)
                    hiding.DesequipeEsteObjetoServerRpc(item.Require<ObjetoScript>());
                item.Active = false;
            }
        if (HeldItem is { Active: false } shown && Relay is { } showing)
            showing.EquipeEsteObjetoServerRpc(shown.Require<ObjetoScript>(), Online.LocalId);
        HeldItem?.Active = true;

        if (HeldItem is { } held)
            ObjetoSonido(held.Tag);
        else
            ReproductorObjetos.Stop();
        master.ActualizoInventario(HeldItem?.Tag ?? "");
    }

    /// <summary>Closes the gaps between the filled slots, keeping their order.</summary>
    public void ReorganizarInventario()
    {
        var free = 1;
        for (var i = 1; i < SlotCount; i++)
        {
            var item = Slot[i];
            Slot[i] = null;
            if (item.Exists)
                Slot[free++] = item;
        }
    }

    /// <summary>The lowest empty slot, or <see cref="NoSlot"/>.</summary>
    public int SlotVacio() => Array.FindIndex(Slot, 1, static item => !item.Exists);

    public SceneObject? ObjetoTag(string tag) => PuestoObjetoTag(tag) is var slot and not NoSlot ? Slot[slot] : null;

    public int PuestoObjetoTag(string tag)
    {
        for (var i = 1; i < SlotCount; i++)
            if (Slot[i] is { Exists: true } item && item.Tag == tag)
                return i;
        return NoSlot;
    }

    /// <summary>Whether what is in a slot may be dropped by her hand, or exchanged for another thing.</summary>
    public bool PuedeTirar(int slot) => Slot[slot]?.Get<ObjetoScript>() is not { puedeSerTirado: false };

    public void TirarTodosLosObjetos()
    {
        AntiguoInventario = [.. Slot];
        for (var i = 0; i < SlotCount; i++)
            Drop(i, activate: true);
        ActualizarInventario(EmptyHands, reorganizar: false);
    }

    /// <summary>Takes back what she dropped at her death, unless someone has picked it up.</summary>
    public void RecuperarAntiguoInventario()
    {
        if (AntiguoInventario is null)
        {
            Log.Info("No hay un inventario que recuperar");
            return;
        }
        for (var i = 0; i < SlotCount; i++)
            if (AntiguoInventario[i]?.Get<ObjetoScript>() is { Exists: true, enInventario: false } item)
                item.IrseAlInventario(i, Efectos: false, master);
        ReorganizarInventario();
    }

    public void LimpiarInventario()
    {
        ActualizarInventario(EmptyHands, reorganizar: false);
        foreach (var item in Slot)
            item?.Destroy();
        Array.Clear(Slot);
    }

    /// <summary>Takes an item out of the slots, and shows, hides or destroys it.</summary>
    public void ConsumirObjeto(SceneObject obj, int ActivarDesactivarDestruir)
    {
        if (Array.IndexOf(Slot, obj) is var slot and > EmptyHands)
        {
            Interrupt(obj);
            Slot[slot] = null;
            obj.Active = ActivarDesactivarDestruir == ShowItem;
            if (ActivarDesactivarDestruir == DestroyItem)
                obj.Destroy();
        }
        else
            Log.Info($"Hubo un problema; se intento consumir un objeto: {obj.Name} que no estaba en el inventario");
        ActualizarInventario(EmptyHands, reorganizar: true);
    }

    protected override void OnFrame()
    {
        if (
            Self.GetInParents<MasterPlayer>() is not { IsLocal: true, puedeSortear: true, pausado: false }
            || Clock.Scale == 0
        )
            return;

        if (BrenkoInputs.mouseWheel != 0)
            ActualizarInventario(SlotAfterWheel(), reorganizar: true);
        else if (Array.IndexOf(BrenkoInputs.nums, true) is var key and >= 0 && (key == EmptyHands || Slot[key].Exists))
        {
            if (key == currentSlot)
                return;
            ActualizarInventario(key, reorganizar: true);
        }

        if (BrenkoInputs.drop && master.puedeDropear && currentSlot != EmptyHands && PuedeTirar(currentSlot))
        {
            Drop(currentSlot, activate: false);
            ActualizarInventario(EmptyHands, reorganizar: true);
        }
    }

    private int SlotAfterWheel() =>
        (currentSlot + BrenkoInputs.mouseWheel) switch
        {
            >= SlotCount => EmptyHands,
            < 0 => Math.Max(Array.FindLastIndex(Slot, static item => item.Exists), EmptyHands),
            var slot => slot,
        };

    private void Interrupt(SceneObject item)
    {
        if (item == HeldItem)
            master.InterrumpirRecargaDisparo();
    }

    /// <summary>
    /// During a match, the calls through which this inventory tells the others what it does with its items; null on another
    /// peer's copy, which waits to hear of it from that peer, and outside a match.
    /// </summary>
    private IServerCalls? Relay =>
        Online.Server is { } server && Self.Get<Replica>() is { IsMine: true } ? server : null;

    private void Drop(int slot, bool activate)
    {
        if (Online.Server is not null && Self.Get<Replica>() is { } replica)
        {
            // The host puts the item back into the world, on every peer, and only the owner may ask it to.
            if (!replica.IsMine)
                return;
            if (Slot[slot] is { Exists: true } sent)
            {
                Interrupt(sent);
                Online.Server.AcaboDeTirarEsteObjetoServerRpc(
                    Online.LocalId,
                    sent.Require<ObjetoScript>(),
                    activate,
                    slot
                );
            }
        }
        else if (Slot[slot] is { Exists: true } item)
        {
            Interrupt(item);
            item.Require<ObjetoScript>().Tirado(activate);
        }
        Slot[slot] = null;
    }
}
