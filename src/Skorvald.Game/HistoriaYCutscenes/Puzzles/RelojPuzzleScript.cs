/*
 * Moves a clock on by a quarter hour per click and compares it with the target once it has been
 * left alone for two seconds. Each step goes through CambiarRotacion, which sets the hands from
 * cualHora and cualMinuto, blocks further clicks briefly and restarts the check, so merely passing
 * the right time does not open it. A match sets PuzzleDesbloqueado and starts SwingAside;
 * CheckearSiYaFueDesbloqueado runs that swing alone when the flag is already set.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>A wall clock that she winds on by quarter hours. Left at the right time, it swings aside.</summary>
public sealed class RelojPuzzleScript : PuzzlePiece, IInteractable
{
    /// <summary>The angles about z at which the hands point to twelve.</summary>
    public const float HourHandAtTwelve = 272.743f;
    public const float MinuteHandAtTwelve = 150;

    private const int Hours = 12;
    private const int Quarters = 4;
    private const float StepSeconds = 0.2f;
    private const float CheckSeconds = 2;
    private const float SwingSeconds = 2;
    private const int HintOdds = 10;

    public static readonly Quaternion RotacionRelojDesbloqueado = Rotations.Euler(0, 270, 255);

    public required SceneObject AgujaHora;
    public required SceneObject AgujaMinuto;
    /// <summary>
    /// Compared with cualHora, which runs from 0 to 11, so twelve is written as 0.
    /// </summary>
    public required int HoraCorrecta;

    /// <summary>In quarter hours.</summary>
    public required int MinutoCorrecto;
    public required Sound SonidoAguja;
    public required Sound SonidoDesbloqueado;
    public bool PuzzleDesbloqueado;

    /// <summary>It moves on with the last quarter, so a quarter to nine is hour 9, minute 3.</summary>
    public int cualHora;
    public int cualMinuto;

    private bool puedeCambiarRotacion;
    private bool wasTouched;

    protected override float Earshot => 6;

    public void Interaction()
    {
        if (PuzzleDesbloqueado)
        {
            PInt.SinInteraccion();
            return;
        }
        PInt.ConInteraccion(BrenkoInputs.TextoInteraccion(Prompt.Interact), PInt.puntoRojo);
        if (!BrenkoInputs.click || !puedeCambiarRotacion)
            return;
        wasTouched = true;
        Reproductor.Play(SonidoAguja);
        CambiarRotacion();
    }

    public void CheckearSiYaFueDesbloqueado()
    {
        if (PuzzleDesbloqueado)
            Run(SwingAside());
    }

    /// <summary>
    /// Draws a time and takes one step from it to place the hands: hour 4, minute 2 ends as hour 5,
    /// minute 3, a quarter to five. That step also starts a check, but wasTouched keeps the hint
    /// quiet until she has clicked.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (cualHora, cualMinuto) = (Chance.Range(2, 6), Chance.Range(0, 3));
        CambiarRotacion();
    }

    private void CambiarRotacion()
    {
        cualMinuto = (cualMinuto + 1) % Quarters;
        var porcentajeMinutos = (float)cualMinuto / Quarters;
        AgujaMinuto.LocalAngles = new(0, 0, MinuteHandAtTwelve + 360 * porcentajeMinutos);
        // Must come before cualHora is raised below. At a quarter to five it is still 4 here,
        // which puts the hand three quarters of the way from four to five.
        AgujaHora.LocalRotation = Rotations.Lerp(HourPosition(cualHora), HourPosition(cualHora + 1), porcentajeMinutos);
        if (cualMinuto == Quarters - 1 && ++cualHora == Hours)
        {
            // Past eleven it is twelve again, and the hand does not wait for the last quarter to get there.
            cualHora = 0;
            AgujaHora.LocalRotation = HourPosition(0);
        }

        puedeCambiarRotacion = false;
        After(StepSeconds, PuedeCambiarRotacionDeNuevo);
        // Drops the check left by the previous step, so the two seconds count from the latest one.
        Cancel(CheckearSiTieneHoraCorrecta);
        After(CheckSeconds, CheckearSiTieneHoraCorrecta);
    }

    /// <summary>
    /// Each hour is 30 degrees, so three o'clock lies 90 past the angle for twelve.
    /// </summary>
    private static Quaternion HourPosition(int hour) => Rotations.Euler(0, 0, HourHandAtTwelve + 360f * hour / Hours);

    private void PuedeCambiarRotacionDeNuevo() => puedeCambiarRotacion = true;

    private void CheckearSiTieneHoraCorrecta()
    {
        if (PuzzleDesbloqueado)
            return;
        if (cualHora == HoraCorrecta && cualMinuto == MinutoCorrecto)
            DesbloquearReloj();
        else if (wasTouched && Chance.OneIn(HintOdds))
            Say(Texts["HorInc"]);
    }

    private void DesbloquearReloj()
    {
        PuzzleDesbloqueado = true;
        Say(Texts["HorCor"]);
        Reproductor.Play(SonidoDesbloqueado);
        Run(SwingAside());
    }

    private IEnumerator<Wait> SwingAside()
    {
        var RotacionRelojNormal = Self.LocalRotation;
        for (var progress = 0f; progress < 1; )
        {
            // Advanced before the rotation is set, so the last pass reaches at least 1 and does
            // not stop short of the end.
            progress += Clock.Delta / SwingSeconds;
            Self.LocalRotation = Rotations.Lerp(RotacionRelojNormal, RotacionRelojDesbloqueado, progress);
            yield return Wait.Frame;
        }
    }
}
