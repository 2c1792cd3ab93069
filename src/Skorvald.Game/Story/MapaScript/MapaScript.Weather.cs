/*
 * Drives the time of day and the rain. While HorarioActivo is set, UpdateHorario counts HoraActual
 * up and moves HorarioActual from a day part to the blend out of it and then to the next part,
 * with ShowSky painting each state. Rain takes its own path: PuedeLlover runs on a timer and flips
 * it by chance, while the manual methods and a loaded save go straight to SetRain.
 */
namespace Skorvald.Game.Story;

public sealed partial class MapaScript
{
    /// <summary>
    /// OnFirstFrame divides MaxHora by this, so a MaxHora of 600 gives a roll each 200 seconds.
    /// </summary>
    private const float RainRollsPerDayPart = 3;
    private const int OutgoingSkyOrder = 2000;
    private const int IncomingSkyOrder = 2500;

    /// <summary>The skies of the three day parts, each with its fog and brightness colours.</summary>
    public required SkyDome[] Esferas;
    public bool HorarioActivo;

    /// <summary>A <see cref="DayPart"/>, or the blend out of one.</summary>
    public int HorarioActual;

    /// <summary>Seconds spent in the present day part or blend.</summary>
    public float HoraActual;

    /// <summary>The seconds that a day part lasts. A blend takes half as long.</summary>
    public required float MaxHora;

    public bool puedeLlover;
    public bool lloviendo;

    /// <summary>The chance in a hundred that one roll starts or stops the rain.</summary>
    public float probabilidadLlover;
    public required ParticleEmitter[] Lluvias;

    private bool isDayPartChosen;

    /// <summary>
    /// Only the first emitter's root is moved and carries the sound, so Lluvias needs at least one
    /// entry.
    /// </summary>
    private SceneObject lluviaParent => Lluvias[0].Self.Root;
    private SoundSource lluviaSonido => lluviaParent.Require<SoundSource>();

    public void CambiarHorarioManualmente(int cualHorario, bool activarHorario, bool resetHora)
    {
        // Only a plain day part is painted here; a blend waits for UpdateHorario, which needs the
        // clock to be running.
        if (cualHorario is >= 0 and < DayPart.Count)
            ShowSky(cualHorario, cualHorario, 1);
        HorarioActual = cualHorario;
        if (resetHora)
            HoraActual = 0;
        HorarioActivo = activarHorario;
        isDayPartChosen = true;
    }

    public void LloverManualmente() => SetRain(true);

    public void DejarLloverManualmente() => SetRain(false);

    private void UpdateHorario()
    {
        var part = DayPart.Of(HorarioActual);
        var next = DayPart.After(part);
        var isBlending = HorarioActual != part;
        // With a MaxHora of 600, a day part lasts 600 seconds and the blend after it 300.
        var length = isBlending ? MaxHora / 2 : MaxHora;
        if (HoraActual < length)
        {
            HoraActual += Clock.Delta;
            if (isBlending)
                ShowSky(part, next, Maths.Progress(0, length, HoraActual));
            return;
        }

        HoraActual = 0;
        HorarioActual = isBlending ? next : part + DayPart.Fading;
        ShowSky(isBlending ? next : part, next, isBlending ? 1 : 0);
    }

    private void ShowSky(int outgoing, int incoming, float blend)
    {
        for (var part = 0; part < Esferas.Length; part++)
        {
            Esferas[part].Self.Active = part == outgoing || part == incoming;
            // When both numbers are equal the incoming case wins, so that one sky takes the blend
            // as its alpha; callers then pass 1 to keep it opaque.
            Esferas[part].Material.Order = part == incoming ? IncomingSkyOrder : OutgoingSkyOrder;
            Esferas[part].Material.Tint = Colour.White with { A = part == incoming ? blend : 1 };
        }
        var (from, to) = (Esferas[outgoing].Sky, Esferas[incoming].Sky);
        Atmosphere.FogColour = Colour.Lerp(from.Fog, to.Fog, blend);
        BrenkoPrefs.BrilloActual = Colour.Lerp(from.Ambient, to.Ambient, blend);
        BrenkoPrefs.AplicarBrillo(BrenkoPrefs.Brillo);
    }

    private void PuedeLlover()
    {
        // The chance must exceed the roll: 25 passes about one time in four, and 0 never does.
        if (
            puedeLlover
            && !BrenkoPrefs.graficosBajos
            && BrenkoPrefs.jugandoModoHistoria
            && probabilidadLlover > Chance.Range(0, 100)
        )
            SetRain(!lloviendo);
    }

    private void SetRain(bool on)
    {
        lloviendo = on;
        foreach (var rain in Lluvias)
            if (on)
                rain.Play();
            else
                rain.Stop();
        if (on)
            lluviaSonido.Play();
        else
            lluviaSonido.Stop();
    }
}
