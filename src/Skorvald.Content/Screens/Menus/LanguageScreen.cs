/*
 * Builds the language picker as a two-column grid with a button for each name. The position in
 * Names ties everything together: it looks up the button's object name in Language.Codes, it is
 * the number given to the picker script on a click, and it is compared with Language.Current to
 * choose the first selection.
 */
namespace Skorvald.Content.Screens;

/// <summary>The language picker. It has no words but the languages' own names, since any of them may be the only one read.</summary>
public static class LanguageScreen
{
    /// <summary>
    /// The order must match Language.Codes, and a name added here needs a code at the same index.
    /// </summary>
    private static readonly string[] Names =
    [
        "Español",
        "English",
        "Português",
        "Italiano",
        "Français",
        "Deutsch",
        "Русский",
        "简体中文",
        "日本語",
        "한국어",
    ];

    private static readonly Sprite Globe = Icons.Of(canvas =>
        canvas.Stroke(Ink.Circle(24, 24, 19) + Ink.Ellipse(24, 24, 8.5f, 19) + "M5 24h38M8.5 14h31M8.5 34h31", 1.8f)
    );

    public static readonly Template Template = new("LanguageCanvas", Build);

    private static void Build(SceneObject root)
    {
        root.AsPage(dimming: 0.6f, fadesIn: false);
        root.Icon("Globe", At.Centre(0, -226, 64, 64), Globe, Theme.Amber);
        var grid = root.Column("Languages", At.Centre(0, 30, 600, 0).Fitting(Fit.Height), spacing: 12, columns: 2);
        var picker = root.Add(new SelectLanguageScript());
        foreach (var (language, name) in Names.Index())
        {
            var button = grid.Button(Language.Codes[language], At.Row(62), name);
            button.Clicked += () => picker.PonerNuevoIdioma(language);
            button.Self.Require<ControlLook>().Dims = false;
            button.Label().FontSize = 24;
            if (language == Language.Current)
                button.SelectedFirst();
        }
    }
}
