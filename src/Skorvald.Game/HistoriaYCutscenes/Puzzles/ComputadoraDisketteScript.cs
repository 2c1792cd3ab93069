/*
 * Takes a click according to how far she has got: the collected diskette goes in first, the next
 * click opens a keypad, and once the code is accepted a click brings only a remark. UseKeypad is a
 * coroutine that redraws the typed line each frame and judges a full entry after a delay, while
 * the buttons add digits through PonerDigito. Both work on codigoActual, whose length tells them
 * whether the entry is complete.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>The computer that runs the locks. It wants its diskette, and then a code typed on a keypad.</summary>
public sealed class ComputadoraDisketteScript : PuzzlePiece, IInteractable
{
    private const int CodeLength = 4;
    private const float JudgingSeconds = 1.5f;

    public required string CodigoVerdadero;
    public required ObjetoRecolectableScript Diskette;
    public required SceneObject DisketteProp;
    public required Template UIPC_Prefab;
    public required Sound SonidoDiskette;
    public required Sound SonidoTecla;
    public required Sound SonidoCodigoMal;
    public required Sound SonidoCodigoBien;
    public bool desbloqueoSeguridad;
    public string codigoActual = "";
    public SceneObject? CurrentUIPC;

    /// <summary>
    /// The prop's own active state is the flag, so setting this also shows or hides the diskette.
    /// </summary>
    public bool metioDiskette
    {
        get => DisketteProp.Active;
        set => DisketteProp.Active = value;
    }

    public void Interaction()
    {
        if (CurrentUIPC.Exists || !IsClicked())
            return;
        if (desbloqueoSeguridad)
            Say(Texts["Suces"]);
        else if (metioDiskette)
            Run(UseKeypad());
        else if (Diskette.fueRecolectado)
        {
            metioDiskette = true;
            Reproductor.Play(SonidoDiskette);
        }
        else
            Say(Texts["NoTemDisk"]);
    }

    private IEnumerator<Wait> UseKeypad()
    {
        var screen = CurrentUIPC = OpenKeypad();
        var line = screen.Child("TextoCodigo").Require<Label>();
        var (blink, judged, isAccepted) = (0f, 0f, false);
        while (screen.Exists && !isAccepted)
        {
            line.Text = $"D:/>{codigoActual}{(blink < 0.5f ? "_" : "")}";
            // Uses real time because the open screen sets the clock's scale to 0. The remainder
            // keeps it within one second, half with the cursor and half without.
            blink = (blink + Clock.RealDelta) % 1;
            judged = codigoActual.Length == CodeLength ? judged + Clock.RealDelta : 0;
            // The right side is worked out before anything is assigned, so the comparison still
            // sees the entry that the same statement empties.
            if (judged >= JudgingSeconds)
                (isAccepted, codigoActual, judged) = (codigoActual == CodigoVerdadero, "", 0);
            yield return Wait.Frame;
        }
        yield return Wait.For(ModalScreen.Close(screen));
        // Leaving by the back button ends the loop with isAccepted false, so the locks stay as
        // they were.
        desbloqueoSeguridad = isAccepted;
    }

    private SceneObject OpenKeypad()
    {
        codigoActual = "";
        BrenkoPrefs.Dialogo.LimpiarDialogo();
        var screen = ModalScreen.Open(UIPC_Prefab);
        foreach (var digit in "123456789")
            screen.ButtonNamed($"Numero{digit}").Bind(() => PonerDigito(digit));
        return screen;
    }

    private void PonerDigito(char cualDigito)
    {
        if (codigoActual.Length == CodeLength)
            return;
        codigoActual += cualDigito;
        // Judging begins in the frame of the fourth key, and its verdict on the same source cuts that key's click.
        var verdict = codigoActual == CodigoVerdadero ? SonidoCodigoBien : SonidoCodigoMal;
        Reproductor.Play(codigoActual.Length == CodeLength ? verdict : SonidoTecla);
    }
}
