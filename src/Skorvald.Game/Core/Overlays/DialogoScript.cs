namespace Skorvald.Game.Core;

/// <summary>The subtitle box: it types a line out in its speaker's colour, and clears it after a while or on a click.</summary>
public sealed class DialogoScript : Component
{
    /// <summary>A finished line cannot be dismissed sooner, so that the click that completed it does not also clear it.</summary>
    private const float ShortestShowing = 1;

    public required Label dialogText;
    public required Picture FondoTexto;
    public Sound? escribiendoSonido;

    /// <summary>Seconds per character.</summary>
    public float velocidadEscritura;
    public float maximoTiempoTexto;

    /// <summary>Whether lines that are not important are accepted.</summary>
    public bool puedeDialogar = true;

    /// <summary>Whether the player may complete and dismiss lines.</summary>
    public bool puedeClicar;

    public bool escribiendo;
    public string sentenciaActual = "";
    public float tiempoTexto;

    private SoundSource escribiendoSource =>
        field ??= Self.Add(new SoundSource { Clip = escribiendoSonido, Loops = true });

    /// <summary>Types a line. An important one replaces whatever is shown; any other is dropped while one is being typed.</summary>
    public void NuevoDialogo(string? nuevaSentencia, Colour c, bool Importante)
    {
        if (Importante)
            LimpiarDialogo();
        else if (!puedeDialogar || escribiendo)
            return;

        sentenciaActual = string.IsNullOrEmpty(nuevaSentencia) ? "[NO TEXT FOUND]" : nuevaSentencia;
        Run(Type(RichText.ColourTag(c)));
    }

    /// <summary>Shows a line at once. It stays until something clears the box.</summary>
    public void NuevoDialogoEstatico(string nuevaSentencia, Colour c) =>
        dialogText.Text = dialogText.WholeText = RichText.ColourTag(c) + nuevaSentencia;

    public void LimpiarDialogo()
    {
        StopAllSequences();
        sentenciaActual = dialogText.Text = "";
        StopTyping();
    }

    protected override void OnCreated() => FondoTexto.Alpha = 0;

    protected override void OnFrame()
    {
        tiempoTexto = sentenciaActual.Length == 0 || escribiendo ? 0 : tiempoTexto + Clock.Delta;
        var dismissed = puedeClicar && (BrenkoInputs.clickOnce || BrenkoInputs.touchedThisFrame);
        if (tiempoTexto > ShortestShowing && (tiempoTexto > maximoTiempoTexto || dismissed))
            LimpiarDialogo();

        FondoTexto.Alpha = Maths.MoveTowards(FondoTexto.Alpha, dialogText.Text.Length > 0 ? 1 : 0, Clock.Delta);
    }

    // Letters are counted from the time gone by, so that a slow machine types as fast as a quick one.
    private IEnumerator<Wait> Type(string colourTag)
    {
        var whole = dialogText.WholeText = colourTag + sentenciaActual;
        dialogText.Text = colourTag;
        escribiendo = true;
        escribiendoSource.Play();

        for (var seconds = 0f; dialogText.Text.Length < whole.Length; seconds += Clock.Delta)
        {
            yield return Wait.Frame;
            var length = colourTag.Length + 1 + (int)(seconds / velocidadEscritura);
            if (length >= whole.Length || (puedeClicar && BrenkoInputs.clickOnce))
                dialogText.Text = whole;
            else if (length != dialogText.Text.Length)
                dialogText.Text = whole[..length];
        }
        StopTyping();
    }

    private void StopTyping()
    {
        escribiendo = false;
        escribiendoSource.Stop();
    }
}
