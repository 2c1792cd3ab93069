/*
 * Shows a new story's introduction in two coroutines that ComenzarHistoria runs in turn. ShowFilm
 * plays the video until it ends or is skipped, and on each frame has PonerSubtitulosVideo match
 * the subtitle to the video's time. Fly then runs the helicopter scene and has the map set up
 * meanwhile.
 */
namespace Skorvald.Game.Menus;

// What comes before a new story: the briefing film and the flight.
public sealed partial class MainMenuScript
{
    private const float VideoEndMargin = 0.1f;

    private static readonly TextTable FilmTexts = new("film");

    /// <summary>The seconds between which each subtitle shows; from the second on, each begins where the last ends.</summary>
    // csharpier-ignore
    private static readonly float[] SubtitleChanges =
    [
        17, 20.38f, 26.53f, 31.86f, 39.01f, 44.2f, 50.79f, 59.25f, 64.58f, 71.28f, 76.52f, 79.74f,
        88.09f, 92.85f, 96.5f, 104.5f, 113.27f, 120.26f, 125.45f, 130.74f, 135.11f, 139.19f, 146.49f, 151.07f,
    ];

    /// <summary>
    /// Must stay below SubtitleChanges, as static fields are initialised in the order they are
    /// written. The 24 times give 23 windows, which with the first make 24, so "SubsVid" needs at
    /// least 24 lines.
    /// </summary>
    private static readonly (float From, float To)[] SubtitleWindows =
    [
        (6.44f, 15.3f),
        .. SubtitleChanges.Zip(SubtitleChanges.Skip(1)),
    ];

    public required SceneObject PersistentCanvas;
    public required Template VideoIntroduccion_Prefab;
    public required Template HelicopteroCutscene_Prefab;
    public required Colour ColorSubsIntroduccion;
    public Video? VideoIntroduccion;
    public bool saltoVideo;

    /// <summary>
    /// The subtitle on screen, or -1 for none; it keeps the dialogue from being set anew on each
    /// frame.
    /// </summary>
    private int shownSubtitle = -1;

    public void SaltoVideo()
    {
        saltoVideo = true;
        BrenkoPrefs.BotonSaltar.Self.Active = false;
    }

    private IEnumerator<Wait> ShowFilm()
    {
        var video = VideoIntroduccion = VideoIntroduccion_Prefab.Create(PersistentCanvas).Require<Video>();
        // Behind the subtitles and the skip button.
        video.Self.SiblingIndex = 0;
        BrenkoPrefs.BotonSaltar.Bind(SaltoVideo);
        BrenkoPrefs.BotonSaltar.Self.Active = true;
        video.Soundtrack?.Volume = BrenkoPrefs.volumenActual;
        video.Play();

        // The margin ends the film just before its full length: one of 160 seconds stops counting
        // after 159.9.
        while (!saltoVideo && video.Time <= video.Length - VideoEndMargin)
        {
            PonerSubtitulosVideo(video.Time);
            yield return Wait.Frame;
        }

        BrenkoPrefs.BotonSaltar.Self.Active = false;
        // A skip can come in the middle of a subtitle, which would otherwise stay on screen.
        BrenkoPrefs.Dialogo.LimpiarDialogo();
        video.Self.Destroy();
        yield return Wait.Seconds(1);
    }

    private void PonerSubtitulosVideo(float tiempo)
    {
        // Searches from the last window down and ends at -1 if none holds the time. At 18 seconds
        // it finds window 1, from 17 to 20.38; at 16 it finds none, and the text is cleared.
        var due = SubtitleWindows.Length - 1;
        while (due >= 0 && !(SubtitleWindows[due].From < tiempo && tiempo < SubtitleWindows[due].To))
            due--;
        if (due == shownSubtitle)
            return;
        shownSubtitle = due;
        if (due < 0)
            BrenkoPrefs.Dialogo.LimpiarDialogo();
        else
            BrenkoPrefs.Dialogo.NuevoDialogoEstatico(FilmTexts.Lines("SubsVid")[due], ColorSubsIntroduccion);
    }

    private IEnumerator<Wait> Fly()
    {
        Mouse.IsCaptured = true;
        var flight = HelicopteroCutscene_Prefab.Create().Require<HelicopterCutscene>();
        flight.IniciarCutscene();
        BrenkoPrefs.mapa.InstanciarMapa();
        while (!flight.terminoCutscene)
            yield return Wait.Frame;
        yield return Wait.Frame;
        flight.Self.Destroy();
    }
}
