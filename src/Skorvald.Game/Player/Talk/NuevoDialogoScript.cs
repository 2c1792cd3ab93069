namespace Skorvald.Game.Player;

/// <summary>A character who says a line when the player talks to them.</summary>
public class NuevoDialogoScript : Component, IInteractable
{
    public required LocalText Dialogo;
    public Colour ColorPersonalizado = Colour.White;
    public bool puedeDialogarEste = true;
    public bool esImportante;

    public void Interaction()
    {
        var prompt = BrenkoPrefs.CurrentPlayer.playerInt;
        if (!puedeDialogarEste || !BrenkoPrefs.Dialogo.puedeDialogar)
        {
            prompt.SinInteraccion();
            return;
        }

        prompt.ConInteraccion("", prompt.puntoRojo);
        if (!BrenkoInputs.clickOnce)
            return;
        BrenkoPrefs.Dialogo.NuevoDialogo(Dialogo.Text, ColorPersonalizado, esImportante);
        Self.Send<ISpeaker>(mouth => mouth.Speak(Dialogo.Text.Length * BrenkoPrefs.Dialogo.velocidadEscritura * 2));
        OnSpoken();
    }

    protected virtual void OnSpoken() { }
}
