/*
 * Assembles the main menu under one root object: ground collider, camera, overlay canvas, colour
 * grade and the scripts that run it. Build creates the pieces first and passes them to
 * MainMenuScript, along with templates for the screens that the menu leads to. The two side
 * buttons are connected last, since their handlers are methods of that script. The start screen is
 * a separate template whose texts and logo begin hidden.
 */
using Skorvald.Content.Online;

namespace Skorvald.Content.Screens;

/// <summary>The main menu: its camera, its buttons and the start screen, with everything that they lead to.</summary>
public static class MainMenu
{
    /// <summary>
    /// The left line of the menu, at 72, where the hint begins. The logo and the button column are
    /// set off from it, at 48 and 54.
    /// </summary>
    private const float Left = 72;

    /// <summary>
    /// One entry of the button column, handed to the script as a template. At 44 high, eight of
    /// them fill the column's height of 352, as that column has no spacing.
    /// </summary>
    private static readonly Template Line = new(
        "MenuButton",
        root =>
        {
            root.Add(At.Row(44));
            root.AsMenuLine(Typography.Action.Sized(26).Floating);
        }
    );

    /// <summary>
    /// Opacity climbs from 0.3 to 1 at 1.2 seconds and is back at 0.3 by 2.4. The first and last
    /// keys are equal so that the loop restarts without a jump.
    /// </summary>
    private static readonly StateMachine Pulse = StateMachine.Of(
        ("Pulse", new KeyedClip(2.4f, loops: true).Drive(Rig.Self, Tweens.Opacity, (0, 0.3f), (1.2f, 1), (2.4f, 0.3f)))
    );

    private static readonly Template StartScreen = new(
        "StartCanvas",
        root =>
        {
            root.AsPage(CanvasOrder.Menu, dimming: 0.35f);
            root.Icon("Logo", At.Centre(0, -30, 836, 264), Logo.Wordmark);
            root.Text("PressButton", At.Centre(0, 262, 1000, 30), Typography.Action.Centred.Floating)
                .Self.Animate(Pulse);
            root.Text("Autor", At.BottomLeft(Theme.Margin, 30, 700, 22), Typography.Small.Floating);
            root.Text("Version", At.BottomRight(Theme.Margin, 30, 300, 22), Typography.Small.Right.Floating);
            root.Text(
                "Aviso",
                At.Centre(0, 0, 980, 440),
                Typography.Body.Sized(22).Centred.Floating with
                {
                    LineSpacing = 1.5f,
                }
            );
            // Leaves just the backdrop visible at first. The children are found by name, so
            // renaming one above means renaming it here too.
            foreach (var name in (string[])["Logo", "PressButton", "Autor", "Version", "Aviso"])
                root.Child(name).Active = false;
        }
    );

    /// <summary>
    /// The object named by GameInterface.PersistentCanvas must be in the scene before this runs:
    /// the lookup happens here, once, and the exclamation mark only quiets the compiler without
    /// checking for null.
    /// </summary>
    public static void Build()
    {
        var root = new SceneObject("MainMenu");

        // The hidden player has to stand on something while the sets come and go.
        root.Add(new BoxCollider { Centre = new Vector3(0, -0.55f, 0), Size = new Vector3(80, 1, 80) });

        var camera = MenuCamera.AddTo(root);
        // Starts at opacity 0, so the menu is built in full but stays unseen until the opacity is
        // raised. AsOverlay returns the same object, which is why the result serves as the parent
        // of what follows.
        var canvas = camera.Group("MiniCanvas", new Area { Modal = true, Opacity = 0 }).AsOverlay(CanvasOrder.Menu);
        canvas.Image("Shade", At.Column(760), Plates.ShadeFromLeft);
        canvas.Icon("Logo", At.TopLeft(Left - 24, 44, 456, 144), Logo.Wordmark);
        var side = canvas.Column("Beside", At.BottomRight(Theme.Margin, 48, 260, 0).Fitting(Fit.Height), spacing: 10);
        var online = side.Button("Multi", At.Row(50));
        var howToPlay = side.Button("ComoJugar", At.Row(50));

        // The initialiser is evaluated before the outer Add, so the grade, the button column, the
        // hint and the ComoJugarScript are already in place when MainMenuScript is attached.
        var menu = root.Add(
            new MainMenuScript
            {
                MenuCam = camera,
                postProcessMenu = root.Add(
                    new Grade
                    {
                        Priority = 10,
                        Contrast = 1.08f,
                        Vignette = 0.75f,
                        Grain = 0.45f,
                    }
                ),
                BaseMenu_Prefab = MenuSet.Template,
                PersistentCanvas = Scene.Find(GameInterface.PersistentCanvas)!,
                VideoIntroduccion_Prefab = BriefingFilm.Template,
                HelicopteroCutscene_Prefab = OpeningFlight.Template,
                ColorSubsIntroduccion = Theme.Text,
                MusicaPrincipal = MenuMusic.Theme,
                Sonidos = [MenuSet.HutDoorSound, MenuSet.GateSound],
                volumenSonidos = 0.8f,
                MiniCanvas = canvas,
                MiniCanvasBotonHolder = canvas.Column("Botones", At.Left(Left - 18, 24, 520, 352)),
                MiniCanvasBoton = Line,
                TextoInstruccional = canvas.Text(
                    "Hint",
                    At.BottomLeft(Left, 48, 560, 56),
                    Typography.Body.Sized(18).In(Theme.Muted).Floating
                ),
                SideButtons = [(online, "Multi"), (howToPlay, "ComoJugar")],
                StartCanvas = StartScreen,
                LanguageCanvas = LanguageScreen.Template,
                OpcionesCanvas = OptionsScreen.Template,
                EstadisticasCanvas = StatisticsScreen.Template,
                InfoCanvas = InformationScreen.Template,
                ArcadeSetupCanvas = ArcadeScreens.SetUp,
                PlayerSetupCanvas = ShopScreen.Template,
                CanvasMultiplayer_Prefab = LobbyScreen.Template,
                comoJugarScript = root.Add(
                    new ComoJugarScript
                    {
                        comoJugarCuarto_Prefab = TrainingRoom.Template,
                        MusicaComoJugar = MenuMusic.Training,
                        VolumenMusica = 0.4f,
                    }
                ),
            }
        );
        // The same two buttons are also in SideButtons, paired with their names; only the click is
        // connected here.
        online.Clicked += menu.IrMultiplayer;
        howToPlay.Clicked += menu.ComoJugar;
    }
}
