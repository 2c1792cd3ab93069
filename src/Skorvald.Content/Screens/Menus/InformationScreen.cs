/*
 * Builds the credits page as a reusable template. Build lays out three panels and hands their
 * empty labels to an InformacionCanvas script, then makes a row of buttons from the Contacts
 * table. The script must exist before that row, because the button handlers call it to show and
 * clear the explanation under them. A table entry's position names its button and is also the
 * number passed to the script.
 */
using SkiaSharp;

namespace Skorvald.Content.Screens;

/// <summary>The information screen: the credits, a note, and the ways to reach the makers.</summary>
public static class InformationScreen
{
    /// <summary>An https or mailto address for each button. One that has none is shown inactive.</summary>
    private static readonly (string Address, Sprite Icon)[] Contacts =
    [
        ("", Icons.Of(Envelope)),
        ("", Icons.Of(Badges.Quarrel)),
        ("", Icons.Of(canvas => canvas.Stroke("M15 14l-11 10l11 10M33 14l11 10l-11 10M27 9l-6 30", 3.4f))),
        ("", Icons.Of(Aerial)),
    ];

    public static readonly Template Template = new("InfoCanvas", Build);

    private static void Build(SceneObject root)
    {
        var title = root.AsPage().Title();
        var back = root.BackButton().SelectedFirst();
        // The panels fill the page's content band: the credits run from 132 to 610, the note ends
        // at 362, and the contact panel starts 24 lower at 386 and also ends at 610.
        var credits = root.Panel("Credits", At.TopLeft(Theme.Margin, 132, 600, 478));
        var note = root.Panel("Note", At.TopRight(Theme.Margin, 132, 528, 230));
        var contact = root.Panel("Contact", At.TopRight(Theme.Margin, 386, 528, 224));
        var screen = root.Add(
            new InformacionCanvas
            {
                txts =
                [
                    credits.Text("Text", At.Fill(28), Typography.Paragraph.Sized(19) with { LineSpacing = 2.3f }),
                    note.Text("Text", At.Fill(28), Typography.Paragraph.Sized(18)),
                    contact.Text("Heading", At.Row(32, top: 22, margin: 28), Typography.Body.Sized(22)),
                    back.Label(),
                    title,
                ],
                Explanation = contact.Text("Explanation", At.Row(48, top: 164, margin: 28), Typography.Body.Sized(17)),
            }
        );

        var row = contact.Row("Buttons", At.Row(84, top: 72, margin: 28), spacing: 12);
        // The index belongs to one pass of the loop, so each handler keeps its own number.
        // Reordering Contacts changes which number a button sends to TextoInstruccion.
        foreach (var (index, (address, icon)) in Contacts.Index())
        {
            // Four columns of 109 with three gaps of 12 take 472, which is the panel's 528 less a
            // margin of 28 on both sides. A fifth contact needs narrower cards.
            var button = row.Card($"Contact{index}", At.Column(109));
            button.Self.Icon("Icon", At.Fill(18), icon, Theme.Text);
            button.Interactable = Launcher.CanOpen(address);
            button.Clicked += () => Launcher.OpenAddress(address);
            // Selection raises the same calls as the pointer, so the explanation also appears for
            // someone moving through the buttons without a mouse.
            button.PointerEntered += () => screen.TextoInstruccion(index);
            button.Selected += () => screen.TextoInstruccion(index);
            button.PointerLeft += screen.QuitarTextoInstruccion;
            button.Deselected += screen.QuitarTextoInstruccion;
        }
    }

    private static void Envelope(SKCanvas canvas) =>
        canvas.Stroke(Ink.Box(5, 11, 38, 27, 2) + "M6 13l18 14l18-14", 2.8f);

    private static void Aerial(SKCanvas canvas) =>
        canvas.Stroke(
            "M17 43l7-23l7 23M19 36h10M16 11a11 11 0 0 0 0 16M32 11a11 11 0 0 1 0 16M10 6a19 19 0 0 0 0 26M38 6a19 19 0 0 1 0 26",
            2.8f
        );
}
