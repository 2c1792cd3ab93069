/*
 * Offers an item to be picked up and, once taken, raises fueRecolectado, the flag that the fuse
 * box, computer, lever and card reader test before they go on.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>A key item. It never enters the inventory: the puzzle that needs it reads <see cref="fueRecolectado"/>.</summary>
public sealed class ObjetoRecolectableScript : PuzzlePiece, IInteractable
{
    public required LocalText Nombres;
    public LocalText? DialogosDespuesRecolectar;
    public required Sound Sonido;
    public bool PuedeSerRecolectado = true;
    public bool desactivarDespuesDeRecolectar = true;
    public bool fueRecolectado;

    public void Interaction()
    {
        if (!PuedeSerRecolectado)
            PInt.SinInteraccion();
        else if (PInt.Offer(BrenkoInputs.TextoInteraccion(Prompt.PickUp, Nombres), PInt.Mano))
            Recolectado();
    }

    public void Recolectado()
    {
        fueRecolectado = true;
        Player.playerAnim.RecolectoObjeto(Tags.ObjetoNormal);
        if (DialogosDespuesRecolectar is { } remark)
            Say(remark.Text);
        // Played at the spot and not through Reproductor, which is attached to this object and
        // would be switched off with it on the next line.
        SoundSource.PlayAt(Sonido, Self.Position, Earshot);
        Self.Active = !desactivarDespuesDeRecolectar;
    }
}
