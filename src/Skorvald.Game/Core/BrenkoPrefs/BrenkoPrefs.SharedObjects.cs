/*
 * Copies the references that the scene gave this instance into static fields, which other code can
 * use without finding the hub. OnCreated calls PublishSharedObjects before ReadSettings, which
 * already needs CurrentPlayer for the sensitivity. Each creation overwrites the static fields, so
 * they follow the newly loaded scene.
 */
namespace Skorvald.Game.Core;

// The player and the pieces of interface that every mode uses. The scene sets the "_Default" of each.
public sealed partial class BrenkoPrefs
{
    public static MasterPlayer CurrentPlayer = null!;
    public static AnimationController CutsceneCam = null!;
    public static AnimationController playerEffects = null!;
    public static Picture playerCrosshair = null!;
    public static Label playerInfotext = null!;
    public static DialogoScript Dialogo = null!;
    public static BlackscreenScript black = null!;
    public static SceneObject PlayerCanvas = null!;
    public static Button BotonSaltar = null!;
    public static CompassScript Compass = null!;
    public static PlayerUIScript playerUI = null!;
    public static Template AuraObjetos = null!;

    /// <summary>
    /// These must be set before OnCreated runs: they are copied once, and a later change here does
    /// not reach the static fields.
    /// </summary>
    public MasterPlayer CurrentPlayer_Default = null!;
    public AnimationController CutsceneCam_Default = null!;
    public AnimationController playerEffects_Default = null!;
    public Picture playerCrosshair_Default = null!;
    public Label playerInfotext_Default = null!;
    public DialogoScript DialogScript_Default = null!;
    public BlackscreenScript blackscreen_Default = null!;
    public SceneObject PlayerCanvas_Default = null!;
    public Button BotonSaltar_Default = null!;
    public CompassScript Compass_Default = null!;
    public Template AuraObjetos_Default = null!;

    private void PublishSharedObjects()
    {
        CurrentPlayer = CurrentPlayer_Default;
        CutsceneCam = CutsceneCam_Default;
        playerEffects = playerEffects_Default;
        playerCrosshair = playerCrosshair_Default;
        playerInfotext = playerInfotext_Default;
        Dialogo = DialogScript_Default;
        black = blackscreen_Default;
        PlayerCanvas = PlayerCanvas_Default;
        BotonSaltar = BotonSaltar_Default;
        Compass = Compass_Default;
        // Has no "_Default" of its own and is found on the canvas, so it must follow the
        // assignment of PlayerCanvas; any earlier, it would search the previous scene's canvas, or
        // null on the first load.
        playerUI = PlayerCanvas.Require<PlayerUIScript>();
        AuraObjetos = AuraObjetos_Default;
    }
}
