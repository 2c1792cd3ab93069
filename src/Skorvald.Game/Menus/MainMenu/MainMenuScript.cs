/*
 * Sets the menu up when its component is created and decides how it opens. ComenzarMenu blacks out
 * the screen, puts the player away and creates BaseMenu, then reads a hint left in the preferences
 * that tells why the scene was loaded. Open turns that hint into one coroutine: loading a story,
 * coming back from arcade, going on to multiplayer, or the start screen. From then on the parts of
 * the menu share BaseMenu, the camera's animator and puedeInteractuarBotones, which guards most
 * actions.
 */
namespace Skorvald.Game.Menus;

/// <summary>
/// The main menu. It takes the screen whenever the main scene has loaded, shows its set through a camera of its own, and
/// hands the player over to the mode she chooses.
/// </summary>
public sealed partial class MainMenuScript : Component
{
    private const float MusicVolume = 0.5f;
    private const int RoomDoorSound = 0;
    private const int MainDoorSound = 1;

    private static readonly TextTable Texts = new("menu");

    public required SceneObject MenuCam;
    public required Grade postProcessMenu;
    public required Template BaseMenu_Prefab;
    public required Sound MusicaPrincipal;

    /// <summary>The how-to-play door and the main door.</summary>
    public required IReadOnlyList<Sound> Sonidos;
    public float volumenSonidos = 1;

    /// <summary>
    /// Set in ComenzarMenu before any coroutine starts. It is destroyed when the player leaves for
    /// a mode by the main door, and only switched off during a visit to the how-to-play room.
    /// </summary>
    public SceneObject BaseMenu = null!;

    /// <summary>False during the start screen, while the camera travels and while a screen is open.</summary>
    public bool puedeInteractuarBotones;

    private SoundSource ReproductorMusicaPrincipal = null!;
    private SoundSource sonidoPlayer = null!;
    /// <summary>
    /// The fade in progress or the last one. Each new fade stops it first, so that two do not pull
    /// at the volume together.
    /// </summary>
    private Sequence? musicFade;

    private static MasterPlayer singlePlayer => BrenkoPrefs.CurrentPlayer;

    private static BlackscreenScript black => BrenkoPrefs.black;

    private AnimationController MenuCamAnim => MenuCam.Require<AnimationController>();

    // It takes over from everything else in the scene, so it is created last.
    protected override int Order => 1000;

    public void SalirJuego()
    {
        if (!puedeInteractuarBotones)
            return;
        Preferences.Flush();
        Runtime.Quit();
    }

    protected override void OnCreated()
    {
        // The volume is read once here; a later change of volumenSonidos does not reach the
        // source.
        sonidoPlayer = Self.Add(new SoundSource { Volume = volumenSonidos });
        ReproductorMusicaPrincipal = Self.Add(
            new SoundSource
            {
                Clip = MusicaPrincipal,
                Loops = true,
                Volume = MusicVolume,
            }
        );
        BrenkoPrefs.NuevaMusica(ReproductorMusicaPrincipal);
        // Comes last because opening the menu may start the music, which needs the source made
        // above.
        ComenzarMenu();
    }

    private void ComenzarMenu()
    {
        black.CutToBlack();
        singlePlayer.DesactivarCamMov();
        singlePlayer.puedePausar = false;
        singlePlayer.DesactivarCamara();
        singlePlayer.HacerInvisible(apagarLinterna: true);
        BrenkoPrefs.PlayerCanvas.Active = MiniCanvas.Active = false;
        ShowMenuCamera(true);
        BrenkoPrefs.mapa.CambiarHorarioManualmente(DayPart.Day, activarHorario: false, resetHora: true);
        BaseMenu = BaseMenu_Prefab.Create(Vector3.Zero, Quaternion.Identity);

        // With nothing stored yet the answer is FirstRun, which is how a first start is
        // recognised.
        var hint = Preferences.Get(PreferenceKey.MenuHint, MenuHint.FirstRun);
        // The hint holds for one load only. It is put back to Normal and flushed before anything
        // opens, so a later start does not repeat a first run or a return from arcade.
        Preferences.Set(PreferenceKey.MenuHint, MenuHint.Normal);
        Preferences.Flush();
        Open(hint);
    }

    private void Open(int hint)
    {
        // If the save is missing, the hint falls through to the ordinary start screen, with its
        // music.
        if (hint == MenuHint.LoadStory && BrenkoPrefs.save.TieneSave())
        {
            Log.Info("Cargando una partida!");
            Run(CargandoPartida());
            return;
        }

        // Multiplayer opens without the menu's music; DirectoAlMultiplayer starts it once its
        // canvas is closed.
        if (hint != MenuHint.Multiplayer)
            ReproducirMusicaPrincipal();
        if (hint == MenuHint.BackFromArcade)
        {
            Log.Info("Viene de arcade");
            Run(VieneDeArcade());
            return;
        }

        if (hint == MenuHint.Multiplayer)
        {
            Log.Info("Cargando el multijugador!");
            Run(DirectoAlMultiplayer());
            return;
        }

        Log.Info(hint == MenuHint.FirstRun ? "Primera vez!" : "Menu normal!");
        Run(StartScreen(firstRun: hint == MenuHint.FirstRun));
    }

    private void ShowMenuCamera(bool shown) => MenuCam.Active = postProcessMenu.Enabled = shown;

    private void MoveCamera(int position) => MenuCamAnim.Set("Pos", position);

    private void ReproducirSonido(int index) => sonidoPlayer.Play(Sonidos[index]);

    private void ReproducirMusicaPrincipal()
    {
        // Without this, a fade-out still under way would go on to pause the music that starts
        // here.
        musicFade?.Stop();
        ReproductorMusicaPrincipal.Play();
        musicFade = Run(MusicFade.In(ReproductorMusicaPrincipal, MusicVolume));
    }

    private void PararMusicaPrincipal()
    {
        musicFade?.Stop();
        musicFade = Run(FadeOutAndPause());

        IEnumerator<Wait> FadeOutAndPause()
        {
            yield return Wait.For(MusicFade.Out(ReproductorMusicaPrincipal, MusicVolume));
            // Reached only if the fade-out is left to finish; ReproducirMusicaPrincipal can stop
            // it before then.
            ReproductorMusicaPrincipal.Pause();
        }
    }
}
