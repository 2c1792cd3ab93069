/*
 * Offers a tape to the player through her interaction display, and refuses it while she is
 * listening to the radio or recorder, or has no recorder. Once she accepts, PlayOn starts the
 * recording with the tape's lines, colours, sound and portrait, then hides the tape.
 */
namespace Skorvald.Game.Objetos;

/// <summary>A tape that the player can play once on her recorder.</summary>
public sealed class NuevaCintaScript : Component, IInteractable
{
    public required LocalText Dialogos;

    /// <summary>The speaker's colour for each line.</summary>
    public required Colour[] ColoresDialogos;
    public required LocalText NombreGrabador;
    public Sound? SonidoGrabacion;
    public Sprite? PersonaGrabo;

    public void Interaction()
    {
        var player = BrenkoPrefs.CurrentPlayer;
        var display = player.playerInt;
        if (player.escuchandoRadio || player.escuchandoGrabadora)
            display.ConInteraccion(Pickup.Texts["ManOcup"], display.puntoBlanco);
        else if (!player.tieneGrabadora)
            display.ConInteraccion(Pickup.Texts["noTemGrab"], display.puntoBlanco);
        else if (
            display.Offer(BrenkoInputs.TextoInteraccion(Prompt.Listen, Pickup.Texts["estCast"]), display.puntoRojo)
        )
            PlayOn(player);
    }

    private void PlayOn(MasterPlayer player)
    {
        // The player runs the sequence, not the tape, because the tape is disabled right
        // afterwards and hiding an object ends the sequences it runs itself.
        player.Run(
            player.NuevaGrabacion(NombreGrabador.Text, Dialogos.Lines, ColoresDialogos, SonidoGrabacion, PersonaGrabo)
        );
        Self.Active = false;
    }
}
