/*
 * Takes the player into the story by one of two ways. ComenzarHistoria answers the menu's buttons:
 * it leaves by the main door, then loads the save or shows the film and the flight.
 * CargandoPartida serves a scene loaded in order to continue a save, and skips the walk to the
 * door. Both end by switching the menu's object off.
 */
namespace Skorvald.Game.Menus;

// Starting the story, anew or from its save.
public sealed partial class MainMenuScript
{
    private const int NewStory = 0;
    private const int SavedStory = 1;

    private static void EnterStoryMode()
    {
        BrenkoPrefs.jugandoModoHistoria = true;
        BrenkoPrefs.Compass.Self.Active = true;
    }

    private IEnumerator<Wait> ComenzarHistoria(int NuevaCargar)
    {
        // With nothing to load the menu stays as it is, its music too.
        if (NuevaCargar == SavedStory && !BrenkoPrefs.save.TieneSave())
            yield break;

        PararMusicaPrincipal();
        BrenkoPrefs.Dialogo.puedeDialogar = BrenkoPrefs.activarPuntos = true;

        yield return Wait.For(LeaveByMainDoor());
        EnterStoryMode();
        if (NuevaCargar == SavedStory)
        {
            Log.Info("Cargo una partida historia!");
            BrenkoPrefs.save.Autocargar();
        }
        else
        {
            Log.Info("Comenzo una nueva partida historia!");
            yield return Wait.For(ShowFilm());
            yield return Wait.For(Fly());
            // Run by the story's own object, because the menu's is switched off right after.
            BrenkoPrefs.story.Run(BrenkoPrefs.story.ComenzarNuevaHistoria());
        }
        Self.Active = false;
    }

    private IEnumerator<Wait> CargandoPartida()
    {
        yield return Wait.Frame;
        GiveScreenToPlayer();
        BaseMenu.Destroy();
        BrenkoPrefs.save.Autocargar();
        EnterStoryMode();
        Self.Active = false;
    }
}
