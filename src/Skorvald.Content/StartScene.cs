namespace Skorvald.Content;

/// <summary>The light scene that shows while the main one loads.</summary>
public static class StartScene
{
    public static readonly SceneDefinition Definition = new(SkorvaldGame.StartSceneName, Build);

    private static void Build()
    {
        var page = new SceneObject("Loader").AsPage(dimming: 1);
        page.Icon("Logo", At.Centre(0, -40, 570, 180), Logo.Wordmark);
        var rail = page.Rule(At.Centre(0, 96, 360, 2)).Self;
        var bar = rail.Image("Bar", At.Fill(), null, Theme.Amber);
        bar.Fill = 0;

        var status = page.Text(
            "Status",
            At.Centre(0, 126, 600, 24),
            Typography.Heading.Sized(16).In(Theme.Muted).Centred
        );
        page.Add(
            new CargarEscena
            {
                SceneName = SkorvaldGame.MainSceneName,
                infoTexto = status,
                barra = bar,
            }
        );
    }
}
