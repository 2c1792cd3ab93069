namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>A lever without its handle. Once that is fitted it can be thrown one way or the other, for good.</summary>
public sealed class PalancaScript : PuzzlePiece, IInteractable
{
    public const int Left = -1;
    public const int Right = 1;

    private const float DrawnThrow = 60;
    private const float HandleThrow = 45;

    /// <summary>The drawn lever turns for the first second of these.</summary>
    private const float ClosingSeconds = 2.5f;

    public required ObjetoRecolectableScript PalancaObj;

    /// <summary>The handle on the mechanism. Its parent is the part that turns.</summary>
    public required SceneObject PalancaProp;
    public required Template PalancaUI_Prefab;
    public required Sound PalancaInsertada;
    public required Sound PalancaGirada;
    public bool recuperoPalanca;

    /// <summary><see cref="Left"/>, <see cref="Right"/>, or 0 while it has not been thrown.</summary>
    public int direccionGirada;
    public SceneObject? PalancaUI;

    protected override float Earshot => 10;

    public void Interaction()
    {
        if (PalancaUI.Exists || !IsClicked())
            return;
        if (direccionGirada != 0)
            Say(Texts["estAtas"]);
        else if (recuperoPalanca)
            Run(ChooseDirection());
        else if (PalancaObj.fueRecolectado)
            RecuperoPalanca();
        else
            Say(Texts["necPalan"]);
    }

    /// <summary>Makes the handle follow the flags.</summary>
    public void InicializarPalanca()
    {
        PalancaProp.Active = recuperoPalanca;
        PalancaProp.Parent!.LocalAngles = new(-HandleThrow * direccionGirada, 0, 0);
    }

    protected override void OnCreated()
    {
        Answer(PalancaProp, Interaction);
        InicializarPalanca();
    }

    private void RecuperoPalanca()
    {
        recuperoPalanca = true;
        Reproductor.Play(PalancaInsertada);
        InicializarPalanca();
    }

    private IEnumerator<Wait> ChooseDirection()
    {
        var screen = PalancaUI = ModalScreen.Open(PalancaUI_Prefab);
        screen.SetText("Titulo", Texts["cualDir"]);
        screen.ButtonNamed("Izquierda").Bind(() => GirarPalanca(Left));
        screen.ButtonNamed("Derecha").Bind(() => GirarPalanca(Right));
        yield return Wait.Until(() => !screen.Exists || direccionGirada != 0);

        for (var seconds = 0f; screen.Exists && seconds < ClosingSeconds; seconds += Clock.RealDelta)
        {
            Area.Of(screen.Child("PalancaParent")).Angle = DrawnThrow * direccionGirada * Maths.Clamp01(seconds);
            yield return Wait.Frame;
        }
        InicializarPalanca();
        yield return Wait.For(ModalScreen.Close(screen));
    }

    private void GirarPalanca(int direccion)
    {
        if (direccionGirada != 0)
            return;
        direccionGirada = direccion;
        ModalScreen.WayBack(PalancaUI!).Interactable = false;
        Reproductor.Play(PalancaGirada);
    }
}
