/*
 * Builds and runs the library's reading screen. InicializarCanvas creates it and binds its
 * buttons, PonerBotones lists the people or the places, and a click on an unlocked title calls
 * PonerInformacion to show that entry. Person and Place choose the kind throughout, and an entry's
 * index selects its title, picture and facts alike, so those lists must share one order.
 * InicializarCanvas has to run before the other methods, which all work on BibliotecaCanvas.
 */
namespace Skorvald.Game.Menus;

// The screen on which the entries are read.
public sealed partial class BibliotecaScript
{
    private static readonly Vector2 PortraitSize = new(250, 250);
    private static readonly Vector2 ViewSize = new(400, 200);

    // Each fact is a label of the library's table and a list of the entries' table.
    private static readonly (string Label, string Values)[] PersonFacts =
    [
        ("Nom", "TitsPerson"),
        ("Nac", "NacPerson"),
        ("Eda", "EdaPerson"),
        ("Raz", "RazPerson"),
        ("Altu", "AltuPerson"),
    ];
    /// <summary>
    /// The order of the pairs is the order of the lines on screen.
    /// </summary>
    private static readonly (string Label, string Values)[] PlaceFacts = [("Nom", "TitsLug"), ("Fech", "FechLug")];

    public required Template BibliotecaCanvas_Prefab;
    public required Template BibliotecaBoton_Prefab;
    public Sound? SonidoPagina;
    public Sound? SonidoBloqueado;

    /// <summary>The colour behind a portrait.</summary>
    public Colour ColorFondo;

    /// <summary>
    /// Holds the buttons of the kind now listed, and is refilled on each switch between people and
    /// places.
    /// </summary>
    public readonly List<Button> BotonesBiblioteca = [];

    private SceneObject BibliotecaCanvas = null!;

    /// <param name="metodoRegreso">Runs once the player has closed the browser.</param>
    public void InicializarCanvas(Action? metodoRegreso)
    {
        BibliotecaCanvas = BibliotecaCanvas_Prefab.Create();
        string[] captioned = ["Volver", "PersonajesBoton", "LugaresBoton", "Mensaje", "Title"];
        // The names must stay in the order of the "Txts" lines, as the captions are matched by
        // position.
        Texts.Fill("Txts", [.. captioned.Select(name => BibliotecaCanvas.Child(name).GetInChildren<Label>()!)]);

        // Combined delegates run in order, so the screen is destroyed before metodoRegreso runs. A
        // null metodoRegreso adds nothing, and the button then only closes.
        BibliotecaCanvas.ButtonNamed("Volver").Bind(CerrarBiblioteca + metodoRegreso);
        BibliotecaCanvas.ButtonNamed("PersonajesBoton").Bind(() => PonerBotones(Person));
        BibliotecaCanvas.ButtonNamed("LugaresBoton").Bind(() => PonerBotones(Place));
        // Stays hidden until PonerInformacion has an entry to show.
        BibliotecaCanvas.Child("Info").Active = false;
    }

    public void CerrarBiblioteca() => BibliotecaCanvas.Destroy();

    /// <summary>
    /// Any value other than Person is treated as a place. Whether the entry is unlocked is not
    /// checked here: PonerBotones binds this call to unlocked buttons only.
    /// </summary>
    public void PonerInformacion(int PersonaLugar, int Cual)
    {
        var isPerson = PersonaLugar == Person;
        var info = BibliotecaCanvas.Child("Info");
        info.Active = true;

        var frame = info.Child("Header/FotoFondo").Require<Picture>();
        frame.Area.Size = isPerson ? PortraitSize : ViewSize;
        if (isPerson)
            frame.Colour = ColorFondo;
        frame.Self.SetSprite("Foto", (isPerson ? FotoPersonaje : FotoLugar)[Cual]);

        // For a person at index 2, the first line is the "Nom" label in bold followed by item 2 of
        // "TitsPerson", and the other facts follow in the same way.
        var facts = (isPerson ? PersonFacts : PlaceFacts).Select(fact =>
            $"<b>{Texts[fact.Label]}</b> {Entries.Lines(fact.Values)[Cual]}"
        );
        info.SetText("Header/InfoText1", (isPerson ? "" : "<size=125%>") + string.Join("<br>", facts));
        info.SetText("InfoText2", "<color=yellow>" + Entries.Lines(isPerson ? "DescPerson" : "DescLug")[Cual]);
    }

    private void PonerBotones(int kind)
    {
        // The previous buttons go first, since the same list collects the new ones.
        BotonesBiblioteca.DestroyAll();
        BibliotecaCanvas.Child("Mensaje").Active = false;

        var list = BibliotecaCanvas.Child("BotonesScroll").Require<ScrollView>();
        list.Progress = 0;
        foreach (var (index, title) in Titles(kind).Index())
        {
            var button = BibliotecaBoton_Prefab.Create(list.Content.Self).Require<Button>();
            // Read once, while the list is built. An entry unlocked later stays masked until its
            // kind is listed again.
            var unlocked = Unlocked(kind)[index];
            button.Self.GetInChildren<Label>()!.Text = unlocked ? "<nobr>" + title : "?????";
            // Locked entries can be clicked too, but give only the locked sound. Each pass has its
            // own index and unlocked, so every handler keeps the values of its own button.
            button.Clicked += () => ReproductorSonidos.Play(unlocked ? SonidoPagina : SonidoBloqueado);
            if (unlocked)
                button.Clicked += () => PonerInformacion(kind, index);
            BotonesBiblioteca.Add(button);
        }

        MenuParts.SetAutoScroll(BotonesBiblioteca, list);
        // Comes after the loop because the links need the finished list.
        InicializarNavegacionBotones(list.Self.GetInChildren<Scrollbar>());
    }

    /// <summary>
    /// Sets where directional input moves the focus. The list needs at least one button, because
    /// its first and last are looked up directly.
    /// </summary>
    private void InicializarNavegacionBotones(Scrollbar? scrollbar)
    {
        var (people, back) = (BibliotecaCanvas.ButtonNamed("PersonajesBoton"), BibliotecaCanvas.ButtonNamed("Volver"));
        MenuParts.ChainDown(BotonesBiblioteca, above: people, below: back);
        // Sideways moves lead from any entry to the scrollbar, or nowhere if the list has none.
        foreach (var button in BotonesBiblioteca)
            button.Left = button.Right = scrollbar;
        // Both kind buttons lead down to the first entry. The chain was given only the people
        // button as its upper end, so the places button is linked here.
        people.Down = BibliotecaCanvas.ButtonNamed("LugaresBoton").Down = BotonesBiblioteca[0];
        back.Up = BotonesBiblioteca[^1];
    }
}
