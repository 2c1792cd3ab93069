/*
 * Lets the player pick up a radio or a tape player, which she then owns as a flag, not as an
 * inventory item.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>The radio or the tape player, lying ready to be picked up. Neither takes a slot.</summary>
public sealed class RadioGrabadoraRecolectableScript : Component, IInteractable
{
    private static readonly LocalText Radio = Cutscene.Scripts.Entry("ElRad");
    private static readonly LocalText TapePlayer = Cutscene.Scripts.Entry("LaGrab");

    public required bool esRadio;

    public void Interaction()
    {
        var player = BrenkoPrefs.CurrentPlayer;
        var name = esRadio ? Radio : TapePlayer;
        var prompt = BrenkoInputs.TextoInteraccion(Prompt.PickUp, name);
        if (!player.playerInt.Offer(prompt, player.playerInt.Mano))
            return;
        // With esRadio true, the first line sets tieneRadio and the second leaves tieneGrabadora
        // as it was, so owning one device never cancels the other.
        player.tieneRadio |= esRadio;
        player.tieneGrabadora |= !esRadio;
        player.RecolectoObjeto(Tags.ObjetoNormal);
        Self.Active = false;
    }
}
