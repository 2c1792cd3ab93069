namespace Skorvald.Game.Core;

/// <summary>
/// The hub: the one place through which the rules reach the shared services, the settings and the counters. Its static
/// state outlives the scene, and is published and read anew each time the main scene is loaded.
/// </summary>
public sealed partial class BrenkoPrefs : Component
{
    public static BrenkoPrefs EstaInstancia = null!;

    public static int PuntosMaximo;
    public static bool activarPuntos;
    public static float multiplicadorPuntos;

    public static bool jugandoModoHistoria;
    public static bool jugandoModoArcade;
    public static bool reproduciendoCutscene;

    /// <summary>The numbers of the open menus, topmost last.</summary>
    public static readonly List<int> Selects = [];

    public int puntosMaximos_Default = 999_999_999;
    public bool activarPuntos_Default = true;

    protected override int Order => -1000;

    /// <summary>Saves, and loads the main scene again, telling the menu where to open.</summary>
    public static void ResetScene(int queParteMenu, bool GuardarPuntos, bool guardarMunicionSkins)
    {
        Preferences.Set(PreferenceKey.MenuHint, queParteMenu);
        Guardar(GuardarPuntos, guardarMunicionSkins);
        Mouse.IsCaptured = true;
        Mixer.IsPaused = false;
        Clock.Scale = 1;
        SceneLoader.Load(SceneLoader.ActiveScene);
    }

    /// <summary>Forgets what the creation step does not set anew.</summary>
    public static void Reset()
    {
        langIndex = Language.English;
        Selects.Clear();
        musicasSources.Clear();
    }

    protected override void OnCreated()
    {
        EstaInstancia = this;
        PublishServices();
        PublishSharedObjects();

        PuntosMaximo = puntosMaximos_Default;
        activarPuntos = activarPuntos_Default;
        multiplicadorPuntos = 1;
        jugandoModoHistoria = jugandoModoArcade = reproduciendoCutscene = false;

        ReadSettings();
        ReadCounters();
        save.CargarDatosImportantes();
    }
}
