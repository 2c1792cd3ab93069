/*
 * Binds each control to one setting in both directions. Creation fills the captions, copies the
 * stored settings into the controls and only then attaches the handlers, which pass each change to
 * BrenkoPrefs or WindowSettings. Every frame the full-screen toggle is set again from the display,
 * and destruction flushes the preferences.
 */
namespace Skorvald.Game.Menus;

/// <summary>The options screen: shows the settings, and applies and stores every change as it is made.</summary>
public sealed class OpcionesScript : Component
{
    /// <summary>
    /// Index of the FPSDrop entry whose text is replaced by the translated word for no limit.
    /// </summary>
    private const int UnlimitedFrames = 3;

    private static readonly TextTable Texts = new("options");

    public required Label[] txts;
    public required Slider volumenSlider,
        musicaSlider,
        brilloSlider,
        sensiSlider;
    public required Toggle logrosToggle,
        FullsToggle,
        GraficosBajosToggle;
    public required Dropdown ResDrop,
        FPSDrop;

    private (int Width, int Height)[] sizes = [];

    protected override void OnCreated()
    {
        Texts.Fill("txts", txts);
        FPSDrop.Options[UnlimitedFrames] = Texts["unlimited"];
        // Must come before the handlers below are attached, so that filling the controls does not
        // apply and store the settings again.
        Inicializar();

        volumenSlider.Changed += () => BrenkoPrefs.AplicarVolumen(volumenSlider.Value);
        musicaSlider.Changed += () => BrenkoPrefs.AplicarVolumenMusica(musicaSlider.Value);
        brilloSlider.Changed += () => BrenkoPrefs.AplicarBrillo(brilloSlider.Value);
        sensiSlider.Changed += CambiarSensibilidad;
        logrosToggle.Changed += CambiarLogros;
        FPSDrop.Changed += CambiarLimiteFPS;
        GraficosBajosToggle.Changed += CambiarGraficosBajos;
        // The dropdown gives only an index, which is valid because its options are built from
        // sizes in the same order.
        ResDrop.Changed += () => WindowSettings.ApplySize(sizes[ResDrop.Value]);
        FullsToggle.Changed += () => WindowSettings.ApplyFullScreen(FullsToggle.IsOn);
    }

    // A key switches the full screen too, and a full screen has the size of the desktop.
    protected override void OnFrame()
    {
        FullsToggle.IsOn = Display.FullScreen;
        ResDrop.Interactable = !Display.FullScreen;
    }

    protected override void OnDestroyed() => Preferences.Flush();

    private void Inicializar()
    {
        volumenSlider.Value = BrenkoPrefs.volumenActual;
        musicaSlider.Value = BrenkoPrefs.volumenMusicaActual;
        brilloSlider.Value = BrenkoPrefs.Brillo;
        sensiSlider.Value = BrenkoPrefs.sensibilidad;
        logrosToggle.IsOn = BrenkoPrefs.quiereLogros;
        FPSDrop.Value = BrenkoPrefs.cualLimiteFPS;
        GraficosBajosToggle.IsOn = BrenkoPrefs.graficosBajos;

        var present = (Display.Width, Display.Height);
        // The current size joins the list so that IndexOf below finds it. Tuples sort by width,
        // then height: a 1440 × 900 window lands between 1366 × 768 and 1600 × 900.
        sizes = [.. WindowSettings.Sizes.Union([present]).Order()];
        ResDrop.Options = [.. sizes.Select(size => $"{size.Width} × {size.Height}")];
        ResDrop.Value = Array.IndexOf(sizes, present);
    }

    private void CambiarSensibilidad()
    {
        // The field is set first because the apply method takes no argument.
        BrenkoPrefs.sensibilidad = sensiSlider.Value;
        BrenkoPrefs.AplicarSensibilidad();
    }

    private void CambiarLogros()
    {
        BrenkoPrefs.quiereLogros = logrosToggle.IsOn;
        BrenkoPrefs.AplicarQuiereLogros();
    }

    private void CambiarLimiteFPS()
    {
        BrenkoPrefs.cualLimiteFPS = FPSDrop.Value;
        BrenkoPrefs.AplicarLimiteFPS();
    }

    private void CambiarGraficosBajos()
    {
        BrenkoPrefs.graficosBajos = GraficosBajosToggle.IsOn;
        BrenkoPrefs.AplicarGraficosBajos();
    }
}
