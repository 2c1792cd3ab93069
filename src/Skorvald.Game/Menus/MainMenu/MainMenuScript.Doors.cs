/*
 * Plays the camera's walks through the two doors as timed coroutines, with the waits giving each
 * animation time before the next step. LeaveByMainDoor is for good: it destroys BaseMenu after
 * handing the screen to the player. VisitRoom only switches BaseMenu off, waits for the
 * how-to-play room to report its end, and then takes the screen back. Both hand over through
 * GiveScreenToPlayer and keep puedeInteractuarBotones false on the way.
 */
namespace Skorvald.Game.Menus;

// The two ways out of the set: the main door to a mode, and the side door to the how-to-play room and back.
public sealed partial class MainMenuScript
{
    private const float RoomSoundFadeSeconds = 2;

    public required ComoJugarScript comoJugarScript;

    public void ComoJugar()
    {
        if (puedeInteractuarBotones)
            Run(VisitRoom());
    }

    /// <summary>Ends in black and in silence, which the mode that follows has to lift.</summary>
    private IEnumerator<Wait> LeaveByMainDoor()
    {
        puedeInteractuarBotones = false;
        MoveCamera(MenuView.MainDoor);
        yield return Wait.Seconds(0.55f);

        MenuCamAnim.Set("Abrir", true);
        OpenDoor("PuertaPrincipal", MainDoorSound);
        yield return Wait.Seconds(1.1f);

        BrenkoPrefs.HoldVolume(0);
        GiveScreenToPlayer();
        BaseMenu.Destroy();
    }

    private IEnumerator<Wait> VisitRoom()
    {
        puedeInteractuarBotones = false;
        MoveCamera(MenuView.RoomDoor);
        PararMusicaPrincipal();
        yield return Wait.Seconds(0.8f);
        // The door is kept because it has to be set back to "Idle" on the return.
        var door = OpenDoor("PuertaComoJugar", RoomDoorSound);
        yield return Wait.Seconds(0.75f);
        MenuCamAnim.Set("Abrir", true);
        yield return Wait.For(BrenkoPrefs.FadeSoundOut(RoomSoundFadeSeconds));

        BaseMenu.Active = false;
        GiveScreenToPlayer();
        comoJugarScript.ComenzarComoJugar();
        yield return Wait.Until(() => comoJugarScript.terminoComoJugar);
        yield return Wait.Frame;

        ReproducirMusicaPrincipal();
        singlePlayer.DesactivarCamara();
        ShowMenuCamera(true);
        yield return Wait.Seconds(1);

        singlePlayer.HacerInvisible(apagarLinterna: true);
        // Lowered again for the next visit, whose wait would otherwise end at once.
        comoJugarScript.terminoComoJugar = false;
        BaseMenu.Active = true;
        door.Play("Idle");
        MenuCamAnim.Play("Toma1");
        black.FadeFromBlack();
        yield return Wait.For(BrenkoPrefs.FadeSoundIn(RoomSoundFadeSeconds));
        puedeInteractuarBotones = true;
        Log.Info("Regreso de Como Jugar");
    }

    private AnimationController OpenDoor(string name, int sound)
    {
        var door = BaseMenu.Child(name).Require<AnimationController>();
        door.Play("Abrir");
        ReproducirSonido(sound);
        return door;
    }

    private void GiveScreenToPlayer()
    {
        // Black comes first, so that the change of cameras is not seen.
        black.CutToBlack();
        singlePlayer.ActivarCamara();
        singlePlayer.HacerVisible();
        BrenkoPrefs.PlayerCanvas.Active = true;
        // The camera's parameters are put back while it is still active, so that it does not head
        // for the open door when it is next shown.
        MoveCamera(MenuView.Buttons);
        MenuCamAnim.Set("Abrir", false);
        ShowMenuCamera(false);
    }
}
