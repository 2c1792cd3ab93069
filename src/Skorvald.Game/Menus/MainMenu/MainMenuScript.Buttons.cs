/*
 * Builds the menu's buttons from a table of sets and runs the screens they lead to. A click only
 * writes the wanted set to cualesBotones; OnFrame compares it with the set that stands and
 * rebuilds when they differ. OnFrame also passes each change of puedeInteractuarBotones on to the
 * buttons and fades their canvas. Screens go through Visit, which holds that flag false from the
 * camera's departure to its return, so one visit cannot start during another.
 */
namespace Skorvald.Game.Menus;

// The three sets of buttons, and the screens that the main set opens.
public sealed partial class MainMenuScript
{
    public const int MainSet = 1;
    public const int ArcadeSet = 2;
    public const int StorySet = 3;

    private const float CameraSeconds = 1;
    /// <summary>
    /// Opacity per second: a full fade takes a quarter of a second.
    /// </summary>
    private const float CanvasFadeSpeed = 4;

    public required SceneObject MiniCanvas;
    public required SceneObject MiniCanvasBotonHolder;
    public required Template MiniCanvasBoton;
    public required Label TextoInstruccional;
    public required Template OpcionesCanvas,
        EstadisticasCanvas,
        InfoCanvas;

    /// <summary>The buttons beside the main set, each with the key of its caption; its hint is that key with "_info".</summary>
    public required IReadOnlyList<(Button Button, string Key)> SideButtons;

    /// <summary>The buttons of the present set, from the top.</summary>
    public readonly List<Button> Botones = [];

    /// <summary>The set that is wanted; it is built in the next frame.</summary>
    public int cualesBotones;

    /// <summary>
    /// The set that stands now. It starts at 0 like cualesBotones, so nothing is built until a set
    /// is asked for.
    /// </summary>
    private int cualesBotonesActivos;
    private bool lastButtonsState;
    private Button? lastChosen;

    private IEnumerable<Button> AllButtons => Botones.Concat(SideButtons.Select(side => side.Button));

    public void CambiarIdiomaDeNuevo() => Visit(MenuView.Library, ChangeLanguage());

    public void IrOpciones() => Visit(MenuView.Options, ShowScreen(OpcionesCanvas));

    public void IrEstadisticas() => Visit(MenuView.Options, ShowScreen(EstadisticasCanvas));

    public void IrInfo() => Visit(MenuView.Options, ShowScreen(InfoCanvas));

    public void IrBiblioteca() => Visit(MenuView.Library, ShowLibrary());

    protected override void OnFirstFrame()
    {
        // The side buttons outlive the changes of set, so they are wired once here, while those in
        // Botones are wired at each build.
        foreach (var (button, key) in SideButtons)
            Wire(button, key + "_info");
    }

    protected override void OnFrame()
    {
        if (cualesBotones != cualesBotonesActivos)
            BuildSet();
        if (lastButtonsState != puedeInteractuarBotones)
            ApplyUsability();

        // The screens are see-through, so the buttons make way for them.
        var canvas = Area.Of(MiniCanvas);
        // The arcade setup leaves puedeInteractuarBotones true, so it needs a test of its own to
        // hide the buttons behind it.
        var shown = puedeInteractuarBotones && !arcadeSetUp.Exists;
        canvas.Opacity = Maths.MoveTowards(canvas.Opacity, shown ? 1 : 0, CanvasFadeSpeed * Clock.Delta);
    }

    private static IEnumerator<Wait> ShowScreen(Template screen)
    {
        var canvas = screen.Create();
        canvas.ButtonNamed("Volver").Clicked += () => canvas.Destroy();
        // Waits for the canvas to be gone, whatever destroyed it; only then does Visit bring the
        // camera back.
        yield return Wait.Until(() => !canvas.Exists);
    }

    private static IEnumerator<Wait> ShowLibrary()
    {
        var closed = false;
        BrenkoPrefs.biblioteca.InicializarCanvas(() => closed = true);
        yield return Wait.Until(() => closed);
    }

    private IEnumerator<Wait> ChangeLanguage()
    {
        // The 0 set after this matches no set, so OnFrame rebuilds the main set even though it
        // already stands, and its captions are read again in the chosen language.
        yield return Wait.For(PickLanguage());
        (cualesBotones, cualesBotonesActivos) = (MainSet, 0);
    }

    /// <summary>Takes the camera to a view, runs a screen there, and brings the camera back.</summary>
    private void Visit(int view, IEnumerator<Wait> screen)
    {
        // The screen passed in is an iterator that has not begun, so when the visit is refused
        // here no canvas is created.
        if (puedeInteractuarBotones)
            Run(ThereAndBack());

        IEnumerator<Wait> ThereAndBack()
        {
            puedeInteractuarBotones = false;
            MoveCamera(view);
            yield return Wait.Seconds(CameraSeconds);
            yield return Wait.For(screen);
            MoveCamera(MenuView.Buttons);
            yield return Wait.Seconds(CameraSeconds);
            puedeInteractuarBotones = true;
        }
    }

    /// <summary>
    /// Hint keys are written out because some differ from their caption in case, such as "CambIdi"
    /// and "cambIdi_info". The first button of a set must stay interactable, as RestoreSelection
    /// falls back on it without checking.
    /// </summary>
    private (string Caption, string? Hint, Action Action)[] ButtonsOf(int set) =>
        set switch
        {
            MainSet =>
            [
                ("ModArc", "ModArc_info", () => cualesBotones = ArcadeSet),
                ("ModHist", "ModHist_info", () => cualesBotones = StorySet),
                ("Opcns", "Opcns_info", IrOpciones),
                ("Estats", "Estats_info", IrEstadisticas),
                ("biblio", "biblio_Info", IrBiblioteca),
                ("Infos", "Infos_info", IrInfo),
                ("CambIdi", "cambIdi_info", CambiarIdiomaDeNuevo),
                ("Salr", null, SalirJuego),
            ],
            ArcadeSet =>
            [
                ("comArc", null, PrepararArcade),
                ("PersJug", "PersJug_info", AbrirSetUp),
                ("Volv", null, () => cualesBotones = MainSet),
            ],
            StorySet =>
            [
                ("comPartHist", null, () => Run(ComenzarHistoria(NewStory))),
                ("carPartHist", null, () => Run(ComenzarHistoria(SavedStory))),
                ("Volv", null, () => cualesBotones = MainSet),
            ],
            _ => [],
        };

    private void BuildSet()
    {
        // Noted first, so that the next frame does not build the same set again.
        cualesBotonesActivos = cualesBotones;
        Botones.DestroyAll();
        // The button whose hint was showing is gone and may not clear the text itself.
        TextoInstruccional.Text = "";
        foreach (var (caption, hint, action) in ButtonsOf(cualesBotones))
        {
            var button = MiniCanvasBoton.Create(MiniCanvasBotonHolder).Require<Button>();
            button.Self.Name = caption;
            button.Self.GetInChildren<Label>()!.Text = Texts[caption];
            button.AnswersCancel = caption == "Volv";
            // With no story saved there is nothing to load, and the button says so by being dimmed.
            button.Interactable = caption != "carPartHist" || BrenkoPrefs.save.TieneSave();
            button.Clicked += action;
            Wire(button, hint);
            Botones.Add(button);
        }

        foreach (var (button, key) in SideButtons)
        {
            button.Self.Active = cualesBotones == MainSet;
            // Inactive children are included because outside the main set these buttons have just
            // been switched off, yet their captions must follow the language.
            button.Self.GetInChildren<Label>(includeInactive: true)!.Text = Texts[key];
        }
        // Dimmed buttons are left out of the chain. With no story saved, the story set links only
        // "comPartHist" and "Volv", each above and below the other.
        MenuParts.ChainDown([.. Botones.Where(button => button.Interactable)]);
        // New buttons have not been given the present state, and OnFrame would pass it on only at
        // the next change.
        ApplyUsability();
    }

    /// <summary>
    /// The hint is looked up when it is shown, not when the button is wired, so the side buttons
    /// follow a change of language. Pointer and selection both bring it up, which serves mouse and
    /// gamepad alike.
    /// </summary>
    private void Wire(Button button, string? hint)
    {
        button.Pressed += () => lastChosen = button;
        if (hint is null)
            return;

        void Show() => TextoInstruccional.Text = Texts[hint];
        void Hide() => TextoInstruccional.Text = "";
        button.PointerEntered += Show;
        button.Selected += Show;
        button.PointerLeft += Hide;
        button.Deselected += Hide;
    }

    private void ApplyUsability()
    {
        lastButtonsState = puedeInteractuarBotones;
        // The buttons are enabled before one of them is selected below.
        foreach (var button in AllButtons)
            button.Enabled = puedeInteractuarBotones;
        if (puedeInteractuarBotones)
            RestoreSelection();
    }

    /// <summary>
    /// Goes back to the button pressed last, so that closing a screen returns the player to where
    /// she was. If that button no longer runs, the first of the set is taken.
    /// </summary>
    private void RestoreSelection() =>
        Selection.Select(lastChosen is { IsRunning: true } ? lastChosen : Botones.FirstOrDefault());
}
