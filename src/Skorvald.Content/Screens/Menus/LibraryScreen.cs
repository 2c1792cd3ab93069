/*
 * Supplies the library in two parts: Service makes the script with its pictures, sounds and
 * templates, and Build lays out the page that the script receives as its canvas template. Build
 * keeps no references to what it creates and attaches no handlers, so the object names are the
 * handle it leaves on the tabs, list, message and entry sheet. Change a name only together with
 * the code that looks it up.
 */
namespace Skorvald.Content.Screens;

/// <summary>The library's browser: a list at the left, and the chosen entry beside it.</summary>
public static class LibraryScreen
{
    private const float ListWidth = 330;
    /// <summary>
    /// Two tabs and the gap of 8 between them make 161 + 8 + 161 = 330, the same as ListWidth, so
    /// tabs and list share both edges.
    /// </summary>
    private const float TabWidth = 161;

    public static readonly Template Template = new("BibliotecaCanvas", Build);

    private static readonly Template Line = new(
        "Entry",
        root =>
        {
            root.Add(At.Row(40));
            root.AsMenuLine(Typography.Body.Sized(18));
            root.Require<ControlLook>().Clicks = false;
        }
    );

    /// <summary>
    /// Evaluated anew at each use, so the panel and the info image get separate Area objects with
    /// the same bounds.
    /// </summary>
    private static Area Sheet => At.TopRight(Theme.Margin, 132, 796, 548);

    /// <summary>
    /// Draws a bust for each person on every call, in the order of Cast.Encyclopaedia, which
    /// therefore sets the index of each picture.
    /// </summary>
    public static BibliotecaScript Service() =>
        new()
        {
            FotoPersonaje = [.. Cast.Encyclopaedia.Select(person => new Sprite(Portraits.Bust(person)))],
            FotoLugar = PlacePhotographs.All,
            MensajeUI_Prefab = Notices.Message,
            BibliotecaCanvas_Prefab = Template,
            BibliotecaBoton_Prefab = Line,
            Lapiz = ScreenSounds.Pencil,
            SonidoPagina = ScreenSounds.Page,
            SonidoBloqueado = ScreenSounds.Refusal,
            ColorFondo = Colour.Hex(0x2C3531),
        };

    private static void Build(SceneObject root)
    {
        root.AsPage().Title();
        root.Button("PersonajesBoton", At.TopLeft(Theme.Margin, 132, TabWidth, 46)).SelectedFirst();
        root.Button("LugaresBoton", At.TopLeft(Theme.Margin + TabWidth + 8, 132, TabWidth, 46));
        root.Scroll("BotonesScroll", At.TopLeft(Theme.Margin, 192, ListWidth, 424));
        root.Text(
            "Mensaje",
            At.TopLeft(Theme.Margin, 200, 2 * TabWidth + 8, 120),
            Typography.Paragraph.In(Theme.Muted)
        );
        root.BackButton();

        root.Panel("Sheet", Sheet)
            .Icon("Watermark", At.Centre(0, 0, 200, 200), Watermark, Theme.Text with { A = 0.06f });
        // Lies exactly over the sheet panel. Inside it the header spans 20 to 270, and the longer
        // text starts at 288 to clear it.
        var info = root.Image("Info", Sheet, null, Colour.Hex(0x111513)).Self;
        info.Image("Frame", At.Fill(), Plates.Outline, Colour.White with { A = 0.4f });
        var header = info.Row("Header", At.Row(250, top: 20, margin: 24), spacing: 24);
        header.Image("FotoFondo", At.Left(0, 0, 250, 250), null, Theme.Night).Self.Photo("Foto", At.Fill());
        header.Text("InfoText1", At.Column(324), Typography.Body.Sized(18) with { LineSpacing = 1.5f });
        info.Text("InfoText2", At.Inset(24, 288, 24, 16), Typography.Paragraph.Sized(19));
    }

    /// <summary>
    /// Drawn on first use and then kept, so later builds of the page share one sprite.
    /// </summary>
    private static Sprite Watermark => field ??= Sprite.Drawn(Emblems.Side, Emblems.Side, Badges.Book, resolution: 8);
}
