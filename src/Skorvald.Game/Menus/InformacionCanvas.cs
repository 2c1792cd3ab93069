namespace Skorvald.Game.Menus;

/// <summary>The information screen: the credits, a note from the makers, and ways to reach them.</summary>
public sealed class InformacionCanvas : Component
{
    private static readonly TextTable Texts = new("information");

    /// <summary>The credits, the note, the contact heading, the way back and the title.</summary>
    public required Label[] txts;
    public required Label Explanation;

    /// <summary>The credit lines, which the story's end shows too.</summary>
    public static IReadOnlyList<string> Creditos => Texts.Lines("Creditos");

    public void TextoInstruccion(int cualInstruccion) =>
        Explanation.Text = "<color=yellow>" + Texts.Lines("contacts")[cualInstruccion];

    public void QuitarTextoInstruccion() => Explanation.Text = "";

    protected override void OnEnabled()
    {
        Texts.Fill("txts", txts);
        txts[0].Text += string.Concat(Creditos.Select(line => line + "<br>"));
        QuitarTextoInstruccion();
    }
}
