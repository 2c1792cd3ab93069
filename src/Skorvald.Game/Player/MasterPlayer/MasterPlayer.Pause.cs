/*
 * Toggles the pause and brings the screen, clock, sound, mouse, controls and animation into line
 * with it. Pausa flips pausado first, since the later steps read it. The screen's Volver button is
 * bound to Pausa again, so pressing it resumes.
 */
namespace Skorvald.Game.Player;

public sealed partial class MasterPlayer
{
    public bool puedePausar = true;
    public bool pausado;

    /// <summary>Whether pausing stops time and sound; online it does not.</summary>
    public bool pararTiempo = true;
    public float timeScaleNormal = 1;
    public required Template PausaCanvas_Prefab;
    public SceneObject? PausaCanvas;

    private bool hadFocus = true;

    /// <summary>Pauses the game, or resumes it.</summary>
    public void Pausa()
    {
        pausado = !pausado;
        if (pausado)
            OpenPauseScreen();
        else
            PausaCanvas?.Destroy();

        if (pararTiempo)
        {
            // Resuming sets timeScaleNormal, not the scale found on pausing.
            Clock.Scale = pausado ? 0 : timeScaleNormal;
            Mixer.IsPaused = pausado;
        }
        Mouse.IsCaptured = !pausado && !usandoCursor;
        playerCtrl.CambioPausa(pausado);
        playerAnim.CambioPausa(pausado);
    }

    private void OpenPauseScreen()
    {
        if (!PausaCanvas.Exists)
            PausaCanvas = PausaCanvas_Prefab.Create();
        PausaCanvas.Active = true;
        PausaCanvas.FindDescendant("Volver")!.Require<Button>().Bind(Pausa);
    }
}
