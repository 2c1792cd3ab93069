namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>The radio or the tape player, lying ready to be picked up. Neither takes a slot.</summary>
public sealed class RadioGrabadoraRecolectableScript : Component, IInteractable
{
    public required bool esRadio;

    public void Interaction()
    {
        var player = BrenkoPrefs.CurrentPlayer;
        // These names bring their own article, which the usual "pick up this" would double.
        var name = Cutscene.Scripts[esRadio ? "ElRad" : "LaGrab"];
        var prompt = string.Format(Pickup.Texts["pickUpNamed"], BrenkoInputs.cualInput, name);
        if (!player.playerInt.Offer(prompt, player.playerInt.Mano))
            return;
        player.tieneRadio |= esRadio;
        player.tieneGrabadora |= !esRadio;
        player.RecolectoObjeto(Tags.ObjetoNormal);
        Self.Active = false;
    }
}
