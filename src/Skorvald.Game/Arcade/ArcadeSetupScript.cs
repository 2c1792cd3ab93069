/*
 * Offers the choices of a match and keeps the arcade driver in step with them. OnCreated fills the
 * dropdowns and the toggle from the driver's present values, so reopening the screen shows the
 * last choice. Fill sets options and value before it subscribes, so that filling does not run the
 * handlers. CambiarMapa is both the map dropdown's handler and the last step of creation, because
 * the description, picture and size must be drawn before any change is made.
 */
namespace Skorvald.Game.Arcade;

/// <summary>The screen on which a match is chosen. Every change goes straight into the arcade driver.</summary>
public sealed class ArcadeSetupScript : Component
{
    private static readonly TextTable Texts = new("arcade-setup");
    /// <summary>
    /// Indexed by the number of a map's size, like the "sizes" lines of the text table; a further
    /// size needs an entry in both.
    /// </summary>
    private static readonly string[] SizeColours = ["#3bb2bf", "#ccc039", "#cc3952"];

    /// <summary>The fixed captions, each with the key of its text.</summary>
    public required IReadOnlyList<(Label Label, string Key)> txts;
    public required Label DescripcionMapa;
    public required Label TamañoMapa;
    public required Picture mapaImagen;
    public required Dropdown MapaDrop;
    public required Dropdown HorarioDrop;
    public required Dropdown DificultadDrop;
    public required Toggle LluviaToggle;

    private static ArcadeScript arcadeScript => BrenkoPrefs.arcade;

    private static IReadOnlyList<string> MapsNam => Texts.Lines("MapsNam");

    private static IReadOnlyList<string> MapsDesc => Texts.Lines("MapsDesc");

    /// <summary>
    /// One index serves the driver's maps and the lines of both map texts, so all three must keep
    /// the same order.
    /// </summary>
    public void CambiarMapa(int index)
    {
        arcadeScript.CualMapa = index;
        var map = arcadeScript.Mapas[index];
        DescripcionMapa.Text = $"<size=150%><b>{MapsNam[index]}<br><br></b><size=100%>{MapsDesc[index]}";
        mapaImagen.Sprite = map.FotoMapa;
        TamañoMapa.Text = $"<color={SizeColours[(int)map.TamañoMapa]}>{Texts.Lines("sizes")[(int)map.TamañoMapa]}";
    }

    protected override void OnCreated()
    {
        foreach (var (label, key) in txts)
            label.Text = Texts[key];

        // Take drops names beyond the driver's maps: with five names and three maps only indexes 0
        // to 2 can be chosen.
        Fill(MapaDrop, MapsNam.Take(arcadeScript.Mapas.Count), arcadeScript.CualMapa, CambiarMapa);
        Fill(HorarioDrop, Texts.Lines("times"), arcadeScript.CualHorario, time => arcadeScript.CualHorario = time);
        Fill(
            DificultadDrop,
            Texts.Lines("difficulties"),
            arcadeScript.Dificultad,
            level => arcadeScript.Dificultad = level
        );
        LluviaToggle.IsOn = arcadeScript.Lluvia;
        LluviaToggle.Changed += () => arcadeScript.Lluvia = LluviaToggle.IsOn;
        CambiarMapa(arcadeScript.CualMapa);
    }

    private static void Fill(Dropdown dropdown, IEnumerable<string> options, int chosen, Action<int> changed)
    {
        dropdown.Options = [.. options];
        dropdown.Value = chosen;
        dropdown.Changed += () => changed(dropdown.Value);
    }
}
