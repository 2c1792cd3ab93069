/*
 * Ends the story: saves its completion, takes the player out of the world and shows the credits.
 * CreditosCoroutine drives it all, with RecordCompletion and LeaveTheWorld first, then a fading
 * title, then Roll for the moving text over a film. The sound is held at zero from LeaveTheWorld
 * until the music starts. The "Volver" button, hidden until late in the roll, leads out through
 * SaltarCreditos.
 */
namespace Skorvald.Game.Story;

public sealed partial class StoryScript
{
    /// <summary>The share of the roll that goes by in a second, and the shares at which it offers the way out and ends.</summary>
    private const float RollSpeed = 0.02f,
        RollOffersMenu = 0.7f,
        RollEnds = 0.9f;

    /// <summary>
    /// Both the film's final opacity and its rise per second, so the fade from 0 to 0.1 takes about
    /// one second.
    /// </summary>
    private const float FilmOpacity = 0.1f;

    /// <summary>Holds "Texto", "Volver", and "Video" with the film that runs behind the names.</summary>
    public required Template CreditosCanvas_Prefab;
    public required Sound MusicaPrincipal;

    public static void SaltarCreditos() =>
        BrenkoPrefs.ResetScene(MenuHint.Normal, GuardarPuntos: true, guardarMunicionSkins: true);

    /// <summary>
    /// The completion flag is set before the weapons are updated and stored, and Guardar comes
    /// last, after the changes it follows.
    /// </summary>
    private static void RecordCompletion()
    {
        Preferences.Set(PreferenceKey.StoryCompleted, 1);
        Unlock(Achievement.ToBeContinued);
        BrenkoPrefs.shooter.ActualizarArmas();
        BrenkoPrefs.save.GuardarArmasInventario();
        BrenkoPrefs.Guardar(guardarPuntos: true, guardarMunicionSkins: true);
    }

    private static void LeaveTheWorld()
    {
        BrenkoPrefs.HoldVolume(0);
        Player.DesactivarCamMov();
        Player.ActivarCamara();
        Player.Teletransportar(Vector3.Zero, Quaternion.Identity);
        (Player.puedePausar, Player.usandoCursor, Mouse.IsCaptured) = (false, true, false);
        BrenkoPrefs.PlayerCanvas.Active = false;
        BrenkoPrefs.black.CutToBlack();
        BrenkoPrefs.Dialogo.LimpiarDialogo();
    }

    /// <summary>
    /// The cast drops the fraction, so a play time of 3599 is shown as 59 minutes.
    /// </summary>
    private static string CreditRoll() =>
        $"<size=150%><color=yellow>{Texts["CredsTit"]}<br><br>"
        + $"<size=75%>{Texts["jugsPor"]}{(int)(BrenkoPrefs.tiempoJuegoHistoria / 60)} {Texts["Mins"]}<br><br>"
        + $"<size=100%><color=white>{Texts["CredsAgra1"]}<br><br>"
        + $"<size=75%>{string.Concat(InformacionCanvas.Creditos.Select(line => line + "<br>"))}<br>"
        + $"<size=100%>{Texts["CredsAgra2"]}";

    private static IEnumerator<Wait> Roll(Label text, Video film, SceneObject back)
    {
        text.Text = CreditRoll();
        yield return Wait.Frame;

        var picture = Area.Of(film.Self);
        // At 0.02 a second the loop lasts about 45 seconds (0.9 / 0.02), and the button appears
        // after about 35 (0.7 / 0.02).
        for (var progress = 0f; progress < RollEnds; progress += RollSpeed * Clock.Delta)
        {
            Layout.Update();
            // Scales the path to the height of the text. With an extent of 1000, Y goes from 1100
            // at the start through 0 at half progress to about -880 at the end.
            var reach = 1.1f * text.Area.Extent.Y;
            (text.Area.Position.Y, text.Alpha) = (reach - 2 * reach * progress, 1);
            picture.Opacity = Maths.MoveTowards(picture.Opacity, FilmOpacity, FilmOpacity * Clock.Delta);
            back.Active = progress > RollOffersMenu;
            yield return Wait.Frame;
        }
        (text.Area.Position.Y, text.Alpha) = (0, 0);
    }

    private IEnumerator<Wait> CreditosCoroutine()
    {
        // Comes before anything is shown, so leaving during the credits doesn't cost her the
        // completed story.
        RecordCompletion();
        yield return Wait.Frame;
        LeaveTheWorld();
        yield return Wait.Seconds(1);

        var screen = CreditosCanvas_Prefab.Create();
        var (text, back) = (screen.Child("Texto").Require<Label>(), screen.ButtonNamed("Volver"));
        var film = screen.Child("Video").Require<Video>();
        back.Bind(SaltarCreditos);
        back.Self.GetInChildren<Label>()!.Text = Texts["regMenu"];
        (back.Self.Active, Area.Of(film.Self).Opacity) = (false, 0);
        (text.Text, text.Alpha) = ($"<size=200%>{Texts["Contn"]}", 0);
        BrenkoPrefs.black.PonerColorManualmente(Colour.Black, true);
        yield return Wait.For(text.FadeTo(1));
        yield return Wait.Seconds(3);
        yield return Wait.For(text.FadeTo(0));
        yield return Wait.Seconds(3);

        BrenkoPrefs.HoldVolume(1);
        sonidosPlayer.Loops = true;
        ReproducirSonido(MusicaPrincipal, 1);
        film.Play();
        yield return Wait.For(Roll(text, film, back.Self));
        text.Text = $"<size=200%><color=yellow>{Texts["MuchsGra"]}";
        // The coroutine ends with this text on screen. Leaving is up to the button, which the last
        // passes of Roll left active.
        yield return Wait.For(text.FadeTo(1));
    }
}
