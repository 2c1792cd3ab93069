/*
 * Shows a note on a sheet of paper between two arrows, with a back button. The paper is itself a
 * button and the first selection, and explicit links join it to the other controls. Text and page
 * number start blank.
 */
namespace Skorvald.Content.Screens;

/// <summary>A note held up to be read.</summary>
public static class NoteScreen
{
    public static readonly Template Template = new("NotaCanvas", Build);

    private static void Build(SceneObject root)
    {
        root.AsPage();
        var paper = root.Icon("Nota", At.Centre(0, -14, Stationery.Width, Stationery.Height));
        // Lets the picture receive the pointer, which the button added to it needs.
        paper.TakesPointer = true;
        var page = paper.Self.Add<Button>().SelectedFirst();
        root.Text(
            "Texto",
            At.Centre(0, -4, Stationery.Width - 84, Stationery.Height - 130),
            Typography.Paragraph.Sized(24).Floating
        );
        root.Text("Pagina", At.Bottom(0, 18, Stationery.Width, 30), Typography.Body.Centred.In(Theme.Muted));

        var left = root.Button("FlechasIzquierda", At.Centre(-320, -14, 64, 96), "<size=200%>‹");
        var right = root.Button("FlechasDerecha", At.Centre(320, -14, 64, 96), "<size=200%>›");
        // The links below need the other buttons to exist, so they come last. They run both ways,
        // so the selection can return to the paper.
        var back = root.BackButton();
        (page.Left, page.Right, left.Right, right.Left) = (left, right, page, page);
        (page.Down, back.Up) = (back, page);
    }
}
