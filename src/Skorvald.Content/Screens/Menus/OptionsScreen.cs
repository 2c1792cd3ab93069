/*
 * Builds the options page: game settings in the left column, picture settings in the right, and a
 * back button. The controls are created first, then chained for up and down movement, and finally
 * handed to OpcionesScript with their labels. Build stores and applies no setting itself. The
 * chain follows the layout on screen while the label list has an order of its own, so a new
 * control has to be placed in both.
 */
namespace Skorvald.Content.Screens;

/// <summary>The options screen, opened from the main menu and from the pause screen.</summary>
public static class OptionsScreen
{
    private const float ColumnWidth = 556;

    public static readonly Template Template = new("OpcionesCanvas", Build);

    /// <summary>
    /// Makes a new Area at each use, so that no two controls share one object for their position.
    /// </summary>
    private static Area Row => At.Row(62);

    private static void Build(SceneObject root)
    {
        root.AsPage(CanvasOrder.Options, dimming: 0.72f);
        var title = root.Title();

        var game = root.Column("Game", At.TopLeft(Theme.Margin, 140, ColumnWidth, 0), spacing: 8);
        var gameHeading = game.Text("Heading", At.Row(40), Typography.Heading);
        // Takes the first selection at the same order as this page's canvas, since the page can
        // open above another one, such as the pause screen.
        var volume = game.Slider("Volumen", Row).SelectedFirst(CanvasOrder.Options);
        var music = game.Slider("Musica", Row);
        var sensitivity = game.Slider(
            "Sensibilidad",
            Row,
            min: BrenkoPrefs.MinSensitivity,
            max: BrenkoPrefs.MaxSensitivity
        );
        var achievements = game.Toggle("Logros", Row);

        var visual = root.Column("Visual", At.TopRight(Theme.Margin, 140, ColumnWidth, 0), spacing: 8);
        var visualHeading = visual.Text("Heading", At.Row(40), Typography.Heading);
        var brightness = visual.Slider("Brillo", Row);
        var resolution = visual.Dropdown("Resolucion", Row, []);
        var fullScreen = visual.Toggle("PantallaCompleta", Row);
        var frameCap = visual.Dropdown("FPS", Row, ["60", "144", "240", ""]);
        var performance = visual.Toggle("GraficosBajos", Row);

        // Sliders keep left and right for themselves, so up and down must lead through both columns.
        var back = root.BackButton();
        // The end of the left column leads to the top of the right one, achievements to
        // brightness, and performance leads on to the back button.
        MenuParts.ChainDown([
            volume,
            music,
            sensitivity,
            achievements,
            brightness,
            resolution,
            fullScreen,
            frameCap,
            performance,
            back,
        ]);

        // Brightness comes before sensitivity here, unlike on screen. Three labels precede these
        // in txts, so volume is at index 3, brightness at 5, sensitivity at 6 and the title at 12.
        // Reordering would put labels at other indexes.
        Control[] captioned =
        [
            volume,
            music,
            brightness,
            sensitivity,
            achievements,
            resolution,
            fullScreen,
            frameCap,
            performance,
        ];
        root.Add(
            new OpcionesScript
            {
                txts =
                [
                    back.Label(),
                    gameHeading,
                    visualHeading,
                    .. captioned.Select(control => control.Label()),
                    title,
                ],
                volumenSlider = volume,
                musicaSlider = music,
                brilloSlider = brightness,
                sensiSlider = sensitivity,
                logrosToggle = achievements,
                ResDrop = resolution,
                FullsToggle = fullScreen,
                FPSDrop = frameCap,
                GraficosBajosToggle = performance,
            }
        );
    }
}
