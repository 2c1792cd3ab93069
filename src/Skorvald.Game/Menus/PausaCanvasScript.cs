namespace Skorvald.Game.Menus;

/// <summary>The pause screen's buttons and hint. Opening it, and its way back, belong to the player.</summary>
public sealed class PausaCanvasScript : Component
{
    private static readonly TextTable Texts = new("pause");

    /// <summary>The captions of back, options, load, exit and quit, and then the title.</summary>
    public required Label[] Txts;
    public required Label Hint;
    public required BotonAnimacion AnimBotonCargar,
        AnimBotonSalir1,
        AnimBotonSalir2;
    public required Template OpcionesCanvas;
    public float volumenMusicaPausa;

    /// <summary>The <see cref="MenuHint"/> that leaving for the menu stores.</summary>
    public int tipoSalidaMenu = MenuHint.Normal;

    public SceneObject? OpcionesCanvasInstanciado;

    public static void CargarUltimoPunto()
    {
        if (BrenkoPrefs.jugandoModoHistoria && BrenkoPrefs.save.TieneSave())
            BrenkoPrefs.ResetScene(MenuHint.LoadStory, false, false);
    }

    public static void SalirJuego()
    {
        BrenkoPrefs.Guardar(false, false);
        Runtime.Quit();
    }

    public void SalirAlMenu() => BrenkoPrefs.ResetScene(tipoSalidaMenu, false, false);

    public void IrOpciones()
    {
        OpcionesCanvasInstanciado = OpcionesCanvas.Create();
        BrenkoPrefs.CurrentPlayer.puedePausar = false;
        Area.Of(Self).Opacity = 0;
        ShowArcadeDisplay(false);

        // Escape is the pause key, which does nothing while the options are open.
        var back = OpcionesCanvasInstanciado.ButtonNamed("Volver");
        back.AnswersCancel = false;
        back.Clicked += RegresarOpciones;
    }

    public void RegresarOpciones()
    {
        OpcionesCanvasInstanciado?.Destroy();
        BrenkoPrefs.CurrentPlayer.puedePausar = true;
        Area.Of(Self).Opacity = 1;
        ShowArcadeDisplay(true);
    }

    // The wave count stays beside the pause screen's buttons, but the options fill the screen and
    // their title would sit on top of it.
    private static void ShowArcadeDisplay(bool shown)
    {
        if (BrenkoPrefs.jugandoModoArcade && BrenkoPrefs.arcade.ArcadeCanvas?.Canvas is { Exists: true } canvas)
            Area.Of(canvas).Opacity = shown ? 1 : 0;
    }

    // The HUD's hints and panels would show through the screen's dimming, among its buttons.
    private static Area Hud => Area.Of(BrenkoPrefs.PlayerCanvas);

    protected override void OnCreated()
    {
        Texts.Fill("Txts", Txts);
        Hud.Opacity = 0;
        if (Self.Get<SoundSource>() is not { } MusicaPausa)
            return;

        (MusicaPausa.IgnoresListenerPause, MusicaPausa.Volume) = (true, volumenMusicaPausa);
        BrenkoPrefs.NuevaMusica(MusicaPausa);
        MusicaPausa.Play();
    }

    protected override void OnFrame() =>
        Hint.Text =
            AnimBotonCargar.animado && !BrenkoPrefs.jugandoModoHistoria ? Texts["CaractsDispHist"]
            : AnimBotonSalir1.animado || AnimBotonSalir2.animado ? Texts["DatsNoGuard"]
            : "";

    protected override void OnDestroyed()
    {
        if (OpcionesCanvasInstanciado is { Exists: true })
            ShowArcadeDisplay(true);
        OpcionesCanvasInstanciado?.Destroy();
        if (BrenkoPrefs.PlayerCanvas.Exists)
            Hud.Opacity = 1;
    }
}
