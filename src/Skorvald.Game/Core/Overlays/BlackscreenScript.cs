namespace Skorvald.Game.Core;

/// <summary>The full-screen colour through which the game fades out and in.</summary>
public sealed class BlackscreenScript : Component
{
    public const int ToOpaque = 1;
    public const int ToClear = 2;

    public float velocidad = 1;
    public int estadoBlackscreen;
    public bool corriendo;

    private bool finished;

    public Picture img => field ??= Self.Require<Picture>();

    // Others set the overlay while they are created, and must not be undone by its own creation.
    protected override int Order => -500;

    /// <summary>Starts a fade from the present alpha, or turns the running one round.</summary>
    /// <param name="AtenuarDesatenuar"><see cref="ToOpaque"/> or <see cref="ToClear"/>.</param>
    /// <param name="veloci">Alpha per second.</param>
    public void Correr(int AtenuarDesatenuar, Colour nuevoColor, float veloci)
    {
        img.Colour = nuevoColor with { A = img.Alpha };
        (estadoBlackscreen, velocidad, finished) = (AtenuarDesatenuar, veloci, false);
        if (!corriendo)
            Run(Fade());
    }

    public void PonerColorManualmente(Colour color, bool transparente)
    {
        StopAllSequences();
        corriendo = false;
        img.Colour = color with { A = transparente ? 0 : 1 };
    }

    public void FadeToBlack(float speed = 1) => Correr(ToOpaque, Colour.Black, speed);

    public void FadeFromBlack(float speed = 1) => Correr(ToClear, Colour.Black, speed);

    public void CutToBlack() => PonerColorManualmente(Colour.Black, transparente: false);

    protected override void OnCreated() => img.Colour = Colour.Clear;

    private IEnumerator<Wait> Fade()
    {
        corriendo = true;
        do
        {
            finished = StepAlpha();
            yield return Wait.Frame;
        } while (!finished);
        corriendo = false;
    }

    /// <summary>Moves the alpha on by one frame, and says whether there was nothing left to do.</summary>
    private bool StepAlpha()
    {
        if (estadoBlackscreen is not (ToOpaque or ToClear))
        {
            Log.Warning($"El blackscreenScript se puso en un estado que no se reconoce: {estadoBlackscreen}");
            return true;
        }

        var (before, target) = (img.Alpha, estadoBlackscreen == ToOpaque ? 1 : 0);
        img.Alpha = Maths.MoveTowards(before, target, Clock.Delta * velocidad);
        return before == target;
    }
}
