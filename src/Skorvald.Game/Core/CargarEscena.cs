namespace Skorvald.Game.Core;

/// <summary>The start scene's loader: fills a bar while the main scene is prepared, and then lets it take over.</summary>
public sealed class CargarEscena : Component
{
    private const int FrameCap = 60;

    public required string SceneName;
    public required Label infoTexto;
    public required Picture barra;

    protected override void OnFirstFrame()
    {
        Display.FrameCap = FrameCap;
        Run(Load());
    }

    private IEnumerator<Wait> Load()
    {
        infoTexto.Text = "Initializing...";
        yield return Wait.Seconds(Chance.Range(1f, 2f));

        var load = SceneLoader.LoadInBackground(SceneName);
        infoTexto.Text = "Loading Resources...";
        while (!load.IsDone)
        {
            barra.Fill = load.Progress;
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            yield return Wait.Frame;
        }
    }
}
