/*
 * Runs the start screen as one coroutine, from black to usable buttons. On a first run it stops
 * for FirstRun, which has the language picked and shows two notices. Then the logo and the credits
 * fade in, and any input destroys the canvas and lets the camera move on. Only at the end does it
 * ask for the main set and set puedeInteractuarBotones.
 */
namespace Skorvald.Game.Menus;

// From the first picture to the buttons: the first run's notices, the logo and the wait for any input.
public sealed partial class MainMenuScript
{
    private const int ReleaseYear = 2026;

    /// <summary>With the children "Logo", "Autor", "Version", "PressButton" and "Aviso".</summary>
    public required Template StartCanvas;
    public required Template LanguageCanvas;

    /// <summary>
    /// With no gamepad connected the pattern is simply false.
    /// </summary>
    private static bool AnyInput =>
        BrenkoInputs.cualquierBoton() || Keyboard.AnyHeld || Gamepads.Current is { IsInUse: true };

    private static IEnumerator<Wait> Reveal(SceneObject canvas, params string[] children)
    {
        var graphics = Array.ConvertAll(children, name => canvas.Child(name).Require<Graphic>());
        for (var alpha = 0f; alpha < 1; )
        {
            // Adds up frame times, so the fade lasts about a second at any frame rate. The
            // children named share one alpha and appear together.
            alpha += Clock.Delta;
            // Each child is switched on along with its first low alpha, so it does not flash up at
            // full strength.
            foreach (var graphic in graphics)
                (graphic.Self.Active, graphic.Alpha) = (true, alpha);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(1);
    }

    /// <summary>Fades a notice in over its first second and out after its last, while it grows by a share of its size.</summary>
    private static IEnumerator<Wait> ShowNotice(Label notice, string text, float seconds, float growth)
    {
        (notice.Self.Active, notice.Text) = (true, text);
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            notice.Alpha = Maths.Clamp01(elapsed);
            // With a growth of 0.2 over 5 seconds, the scale is 1.1 after 2.5 seconds and nears
            // 1.2 at the end.
            notice.Area.Scale = 1 + growth * elapsed / seconds;
            yield return Wait.Frame;
        }
        yield return Wait.For(notice.FadeTo(0));
    }

    private IEnumerator<Wait> StartScreen(bool firstRun)
    {
        yield return Wait.Seconds(0.5f);
        Mouse.IsCaptured = false;
        MenuCamAnim.Play("Start");
        black.FadeFromBlack();
        var canvas = StartCanvas.Create();
        yield return Wait.Seconds(1.5f);

        // Comes before the texts below are read, so that they appear in the language just picked.
        if (firstRun)
            yield return Wait.For(FirstRun(canvas.Child("Aviso").Require<Label>()));

        canvas.SetText("PressButton", Texts["PresBtn"]);
        canvas.SetText("Version", $"{Texts["vers"]} {Product.Version}");
        canvas.SetText("Autor", $"{Product.Name} - {Product.Company} - {ReleaseYear}");
        yield return Wait.For(Reveal(canvas, "Logo"));
        yield return Wait.For(Reveal(canvas, "Version", "Autor"));

        canvas.Child("PressButton").Active = true;
        yield return Wait.Until(() => AnyInput);
        yield return Wait.Frame;
        canvas.Destroy();
        MenuCamAnim.Set("Started", true);
        yield return Wait.Seconds(1);

        MiniCanvas.Active = true;
        cualesBotones = MainSet;
        // Gives OnFrame the chance to build the set before the buttons become usable.
        yield return Wait.Frame;
        puedeInteractuarBotones = true;
    }

    private IEnumerator<Wait> FirstRun(Label notice)
    {
        // The language comes first because both notices are read from the table after it.
        yield return Wait.For(PickLanguage());
        yield return Wait.For(
            ShowNotice(notice, string.Format(Texts["avisHor"], Product.Company), seconds: 5, growth: 0.2f)
        );
        BrenkoPrefs.playerUI.GuardandoAnimacion();
        yield return Wait.For(
            ShowNotice(notice, "<color=yellow><size=125%>" + Texts["juegAutoguar"], seconds: 4, growth: 0)
        );
    }

    private IEnumerator<Wait> PickLanguage()
    {
        var picker = LanguageCanvas.Create();
        // The picker is expected to destroy itself once a choice is made; nothing here closes it.
        yield return Wait.Until(() => !picker.Exists);
    }
}
