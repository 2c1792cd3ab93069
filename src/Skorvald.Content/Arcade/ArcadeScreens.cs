/*
 * Builds the two arcade canvases as templates. BuildSetUp lays out the choices beside a preview of
 * the map and passes its controls to an ArcadeSetupScript through fields. BuildMatch attaches no
 * script: it makes named objects only, so their names are what other code has to find them by and
 * must not be changed alone. AddResults and AddOffer fill the two centred boxes that lie over the
 * match.
 */
namespace Skorvald.Content.Arcade;

/// <summary>The arcade's two canvases: the choice of a match, and what lies over the match itself.</summary>
public static class ArcadeScreens
{
    private const float ChoicesWidth = 470;
    /// <summary>
    /// The preview takes what the choices leave of a width of 1280: a gap of 40 after them and the
    /// same margin at the right as at the left.
    /// </summary>
    private const float PreviewLeft = Theme.Margin + ChoicesWidth + 40;
    private const float PreviewWidth = 1280 - Theme.Margin - PreviewLeft;

    public static readonly Template SetUp = new("ArcadeSetupCanvas", BuildSetUp);

    public static readonly Template Match = new("ArcadeCanvas", BuildMatch);

    private static void BuildSetUp(SceneObject root)
    {
        var page = root.AsPage();
        var title = page.Title();
        // Four rows of 56 with three gaps of 10 take 254 of the 260, so a fifth choice needs a
        // taller column.
        var choices = page.Column("Choices", At.TopLeft(Theme.Margin, 140, ChoicesWidth, 260), spacing: 10);
        // The three lists start without options; only the controls are made here.
        var map = choices.Dropdown("MapaDrop", At.Row(56), []);
        var time = choices.Dropdown("HorarioDrop", At.Row(56), []);
        var difficulty = choices.Dropdown("DificultadDrop", At.Row(56), []);
        var rain = choices.Toggle("LluviaToggle", At.Row(56));

        var preview = page.Panel("Preview", At.TopLeft(PreviewLeft, 140, PreviewWidth, 468));
        var back = page.BackButton();
        // The offset of 256 is the 240 of the start button and a gap of 16. Widen that button and
        // this one must move as well.
        var random = page.Button("AlAzar", At.BottomRight(Theme.Margin + 256, 40, 200, 48));
        var start = page.Button("Avanzar", At.BottomRight(Theme.Margin, 40, 240, 48)).SelectedFirst();
        // Each label is paired with the key of its text. The controls must exist before this
        // point, as the script takes references to them. In the preview the photo ends at 301 and
        // the description begins at 316, while the size, from 262 to 290, lies over the foot of
        // the photo.
        root.Add(
            new ArcadeSetupScript
            {
                txts =
                [
                    (back.Label(), "back"),
                    (start.Label(), "start"),
                    (title, "title"),
                    (map.Label(), "map"),
                    (time.Label(), "time"),
                    (difficulty.Label(), "difficulty"),
                    (rain.Label(), "rain"),
                    (random.Label(), "random"),
                ],
                mapaImagen = preview.Photo("Photo", At.Row(300, top: 1, margin: 1)),
                DescripcionMapa = preview.Text(
                    "Description",
                    At.Inset(24, 316, 24, 12),
                    Typography.Paragraph with
                    {
                        LineSpacing = 1.25f,
                    }
                ),
                TamañoMapa = preview.Text(
                    "Size",
                    At.TopRight(24, 262, 400, 28),
                    Typography.Heading.Sized(19).Right.Floating
                ),
                MapaDrop = map,
                HorarioDrop = time,
                DificultadDrop = difficulty,
                LluviaToggle = rain,
            }
        );
    }

    private static void BuildMatch(SceneObject root)
    {
        root.AsOverlay(CanvasOrder.Mode);
        root.Text(
            "TextoEsquina",
            At.TopLeft(40, 32, 420, 80),
            Typography.Figure.Sized(22).In(Colour.White).Top.Floating
        );
        // Below the notices that slide in at the top right, which would otherwise cover its end.
        root.Text("TextoMedio", At.Centre(0, -100, 900, 110), Typography.Title.Sized(36).Centred.Floating);
        // Black but wholly transparent, so nothing shows until its alpha is raised. It is added
        // after the two texts and before the results and the offer, which places it between them.
        root.Image("ArcadeBlackscreen", At.Fill(), null, Colour.Black with { A = 0 });
        AddResults(root.Group("Results", At.Centre(0, 0, 900, 620)));
        AddOffer(root.Panel("ContinuarParent", At.Centre(0, 0, 560, 340)));
    }

    private static void AddResults(SceneObject results)
    {
        results.Text("MuertoTitulo", At.Row(96), Typography.Title.Sized(72).In(Theme.Blood).Centred);
        // Each row is a pair, such as Oleada1 and Oleada2, 96 below the one before. The larger
        // text of the first row runs from 136 to 178, where the smaller begins. The fourth row
        // ends at 494, clear of the button, whose top is at 556.
        foreach (var (row, name) in new[] { "Oleada", "Puntos", "Tiempo", "Muertes" }.Index())
        {
            results.Text($"{name}1", At.Row(42, top: 136 + row * 96), Typography.Figure.Sized(32).Centred);
            results.Text($"{name}2", At.Row(28, top: 178 + row * 96), Typography.Small.Sized(18).Centred);
        }
        results.Button("Volver", At.Bottom(0, 16, 240, 48)).SelectedFirst(CanvasOrder.Mode);
    }

    private static void AddOffer(SceneObject panel)
    {
        // The offer starts switched off and has to be activated before it shows.
        panel.Active = false;
        panel.Text("ContinuarTitulo", At.Row(56, top: 24, margin: 32), Typography.Title.Centred);
        panel.Text("ContinuarDescripcion", At.Row(78, top: 84, margin: 40), Typography.Body.Centred);
        panel.Text("ContinuarCuenta", At.Row(84, top: 164), Typography.Figure.Sized(72).In(Theme.Amber).Centred);
        // Centres 124 either side of the middle and widths of 232 leave 16 between the buttons and
        // 40 at each edge of the panel. This one takes the first selection, not the refusal.
        panel.Button("SiContinuar", At.Bottom(-124, 28, 232, 48)).SelectedFirst(CanvasOrder.Mode);
        panel.Button("NoContinuar", At.Bottom(124, 28, 232, 48));
    }
}
