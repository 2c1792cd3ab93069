/*
 * Shows a note in a modal screen in two stages, told apart by whether the text label is active.
 * Interaction starts the Read coroutine, which opens the screen, binds its buttons and sleeps
 * until the screen is gone; meanwhile the buttons drive PonerTextoODestruir and AlOtroTexto. While
 * leyendo is true no second reading can start.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>A note. It opens as a picture of the paper; one press on that shows the text, and another puts it down.</summary>
public sealed class NuevaNotaScript : PuzzlePiece, IInteractable
{
    public static readonly TextTable Notes = new("notes");

    private static readonly Colour Dimmed = new(0.4f, 0.4f, 0.4f);

    /// <summary>The pages.</summary>
    public required LocalText Txts;
    public required Template NotaPrefab;
    public required Sprite NotaSprite;
    public required Sound Sonido;
    public required Sound SonidoProximaPagina;
    public bool puedeLeerEstaNota = true;
    public bool leyendo;

    /// <summary>Kept from one reading to the next.</summary>
    public int PaginaActual;

    private SceneObject screen = null!;

    protected override float Earshot => 20;

    private Label Texto => screen.Child("Texto").Require<Label>();

    private int Pages => Txts.Lines.Count;

    public void Interaction()
    {
        if (!puedeLeerEstaNota)
            PInt.SinInteraccion();
        else if (!leyendo && PInt.Offer(BrenkoInputs.TextoInteraccion(Prompt.Read), PInt.Ojo))
            Run(Read());
    }

    private IEnumerator<Wait> Read()
    {
        leyendo = true;
        BrenkoPrefs.Dialogo.LimpiarDialogo();
        screen = ModalScreen.Open(NotaPrefab);
        screen.SetSprite("Nota", NotaSprite);
        screen.SetText("Pagina", Texts["readHint"]);
        screen.ButtonNamed("Nota").Bind(PonerTextoODestruir);
        screen.ButtonNamed("FlechasIzquierda").Bind(() => AlOtroTexto(-1));
        screen.ButtonNamed("FlechasDerecha").Bind(() => AlOtroTexto(1));
        ShowText(false);
        Reproductor.Play(Sonido);
        // The back button and the second press on the paper both destroy the screen, so this one
        // wait covers either way out before Close gives control back.
        yield return Wait.Until(() => !screen.Exists);

        yield return Wait.For(ModalScreen.Close(screen));
        yield return Wait.Frame;
        leyendo = false;
    }

    private void PonerTextoODestruir()
    {
        if (Texto.Self.Active)
        {
            screen.Destroy();
            return;
        }
        screen.Child("Nota").Require<Picture>().Colour = Dimmed;
        ShowText(true);
        // A step of 0 stays on the remembered page but fills in its text and page number.
        AlOtroTexto(0);
    }

    private void ShowText(bool shown)
    {
        Texto.Self.Active = shown;
        screen.Child("FlechasIzquierda").Active = screen.Child("FlechasDerecha").Active = shown && Pages > 1;
    }

    private void AlOtroTexto(int direction)
    {
        // Pages is added because the remainder of a negative number is negative in C#. Of three
        // pages, back from the first is (0 - 1 + 3) % 3 = 2. There must be at least one page, or
        // this divides by zero.
        PaginaActual = (PaginaActual + direction + Pages) % Pages;
        Texto.Text = Txts.Lines[PaginaActual];
        screen.SetText("Pagina", Pages > 1 ? $"{PaginaActual + 1} / {Pages}" : "");
        Reproductor.Play(SonidoProximaPagina);
    }
}
