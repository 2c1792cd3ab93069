namespace Skorvald.Game.Menus;

// The way into online play, which always begins with a fresh scene, and the way back from its canvas.
public sealed partial class MainMenuScript
{
    public required Template CanvasMultiplayer_Prefab;

    public MultiplayerScript? canvasMultiScript;

    /// <summary>Reloads the scene straight into the multiplayer canvas, so that no match starts from a used world.</summary>
    public void IrMultiplayer()
    {
        if (puedeInteractuarBotones)
            BrenkoPrefs.ResetScene(MenuHint.Multiplayer, false, false);
    }

    /// <summary>Puts the menu's set and camera away for an online match, which has a camera of its own.</summary>
    public void OcultarMenu()
    {
        ShowMenuCamera(false);
        MiniCanvas.Active = false;
        BaseMenu.Active = false;
    }

    private IEnumerator<Wait> DirectoAlMultiplayer()
    {
        black.CutToBlack();
        MenuCamAnim.Set("Started", true);
        MoveCamera(MenuView.Library);
        MenuCamAnim.Play("Toma2");
        BrenkoPrefs.Dialogo.puedeDialogar = false;
        BrenkoPrefs.activarPuntos = false;
        black.FadeFromBlack();
        puedeInteractuarBotones = false;
        yield return Wait.Seconds(1);

        Mouse.IsCaptured = false;
        var canvas = CanvasMultiplayer_Prefab.Create();
        canvasMultiScript = canvas.Require<MultiplayerScript>();
        yield return Wait.Until(() => !canvas.Exists);
        canvasMultiScript = null;

        ReproducirMusicaPrincipal();
        if (!MenuCam.Active)
            ShowMenuCamera(true);
        MenuCamAnim.Play("Toma2");
        MoveCamera(MenuView.Buttons);
        yield return Wait.Seconds(1);

        MiniCanvas.Active = true;
        cualesBotones = MainSet;
        yield return Wait.Frame;
        puedeInteractuarBotones = true;
    }
}
