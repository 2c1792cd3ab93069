/*
 * Shows a prompt while the player can talk to this character, and on a click starts the line,
 * tells the ISpeaker components, then calls OnSpoken for subclasses.
 */
namespace Skorvald.Game.Player;

/// <summary>A character who says a line when the player talks to them.</summary>
public class NuevoDialogoScript : Component, IInteractable
{
    public required LocalText Dialogo;
    public Colour ColorPersonalizado = Colour.White;
    public bool puedeDialogarEste = true;
    public bool esImportante;

    private static DialogoScript dialogo => BrenkoPrefs.Dialogo;

    public void Interaction()
    {
        var prompt = BrenkoPrefs.CurrentPlayer.playerInt;
        if (!puedeDialogarEste || !dialogo.puedeDialogar)
        {
            prompt.SinInteraccion();
            return;
        }

        // Comes before the click test, so the prompt shows without a click.
        prompt.ConInteraccion("", prompt.puntoRojo);
        if (!BrenkoInputs.clickOnce)
            return;
        dialogo.NuevoDialogo(Dialogo.Text, ColorPersonalizado, esImportante);
        Self.Send<ISpeaker>(mouth => mouth.Speak(Dialogo.Text.Length * dialogo.velocidadEscritura * 2));
        OnSpoken();
    }

    /// <summary>
    /// Runs last, only after a line has started; NuevoDialogoLookAtScript turns the character here.
    /// </summary>
    protected virtual void OnSpoken() { }
}
