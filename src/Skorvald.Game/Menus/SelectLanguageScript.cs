/*
 * Runs as one of two sequences over the opacity of its own area: creation starts the fade-in, and
 * a choice starts the fade-out that ends in destruction. The buttons are enabled only between the
 * two.
 */
namespace Skorvald.Game.Menus;

/// <summary>The language picker: fades in, takes one choice, fades out and destroys itself.</summary>
public sealed class SelectLanguageScript : Component
{
    private const float PauseAfterFade = 0.5f;

    private Area Whole => Area.Of(Self);

    public void PonerNuevoIdioma(int cualIdioma)
    {
        BrenkoPrefs.AplicarLenguaje(cualIdioma);
        Preferences.Flush();
        // A fade-in still running would raise the opacity while the closing sequence lowers it,
        // and would enable the buttons again.
        StopAllSequences();
        Run(TerminarMenuPonerIdioma());
    }

    protected override void OnCreated() => Run(ComenzarPonerIdioma());

    private IEnumerator<Wait> ComenzarPonerIdioma()
    {
        AcceptChoices(false);
        // Adding the frame's time makes the fade last about one second at any frame rate.
        for (Whole.Opacity = 0; Whole.Opacity < 1; Whole.Opacity += Clock.Delta)
            yield return Wait.Frame;
        AcceptChoices(true);
    }

    private IEnumerator<Wait> TerminarMenuPonerIdioma()
    {
        AcceptChoices(false);
        for (Whole.Opacity = 1; Whole.Opacity > 0; Whole.Opacity -= Clock.Delta)
            yield return Wait.Frame;
        yield return Wait.Seconds(PauseAfterFade);
        Self.Destroy();
    }

    private void AcceptChoices(bool accept)
    {
        foreach (var button in Self.AllInChildren<Button>())
            button.Interactable = accept;
    }
}
