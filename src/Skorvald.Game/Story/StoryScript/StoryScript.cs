namespace Skorvald.Game.Story;

/// <summary>
/// The story driver. Each frame it steps the present stage, which polls the player, its scenes and its creatures, and
/// gives lines, objectives and calls until the next stage is due.
/// </summary>
public sealed partial class StoryScript : Component, ISaved
{
    private const int ScratchSlots = 20;

    public static readonly TextTable Texts = new("story");

    /// <summary>One of <see cref="Stage"/>.</summary>
    public int ParteHistoria;
    public bool HistoriaActiva;
    public bool respawnearJugadorAlMorir;
    public bool puedeRomperCandados;
    public bool DesactivarVoladoresPorNoche = true;

    // Each stage's own timers and once-flags. They are saved, and cleared at every advance.
    public readonly float[] timer = new float[ScratchSlots];
    public readonly bool[] doOnce = new bool[ScratchSlots];

    /// <summary>One for each <see cref="Sting"/>.</summary>
    public required IReadOnlyList<Sound> Sonidos;
    public SoundSource sonidosPlayer = null!;

    public static IReadOnlyList<string> txts => Texts.Lines(nameof(txts));

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    private static MapaScript mapa => BrenkoPrefs.mapa;

    private static DinoSpawner dinoSpawn => BrenkoPrefs.DinoSpawn;

    /// <summary>One of the story's texts in the present language, whichever it was written in.</summary>
    public static string InPresentLanguage(string text)
    {
        for (var language = 0; language < Language.Codes.Count; language++)
            if (Texts.Lines(nameof(txts), language).ToList().IndexOf(text) is var slot and >= 0)
                return txts[slot];
        return text;
    }

    public void ResetearTimersDoOnces()
    {
        Array.Clear(timer);
        Array.Clear(doOnce);
    }

    public void ReproducirSonido(Sound cual, float volumen)
    {
        sonidosPlayer.Volume = volumen;
        sonidosPlayer.Play(cual);
    }

    protected override void OnCreated()
    {
        sonidosPlayer = Self.Add<SoundSource>();
        SizeCollections();
    }

    protected override void OnFirstFrame()
    {
        if (HistoriaActiva)
        {
            CorrerHistoria(ParteHistoria);
            terminoCutsceneInicial = true;
        }
        maximoTiempoSpawneoColonia = maximoTiempoSpawneoPromedioColonia * Chance.Range(0.5f, 2);
        PosPalancaEscogida = Chance.Range(0, Landmarks.PosPalanca.Count);
    }

    protected override void OnFrame()
    {
        if (!HistoriaActiva)
            return;
        UpdateHistoria();
        UpdateObjetivos();
        if (respawnearJugadorAlMorir)
            UpdateMuerteHistoria();
        SetTheRaptorsOnWestGarimpo();
    }

    private void UpdateHistoria()
    {
        switch (ParteHistoria)
        {
            case Stage.Crash:
                StepCrash();
                break;
            case Stage.FirstRaptor:
                StepFirstRaptor();
                break;
            case Stage.Rescue:
                StepRescue();
                break;
            case Stage.Pilot:
                StepPilot();
                break;
            case Stage.RadioStation:
                StepRadioStation();
                break;
            case Stage.Mine:
                StepMine();
                break;
            case Stage.Factory:
                StepFactory();
                break;
            case Stage.Estate:
                StepEstate();
                break;
            case Stage.Station:
                StepStation();
                break;
            case Stage.Guerrillas:
                StepGuerrillas();
                break;
            case Stage.Airport:
                StepAirport();
                break;
            case Stage.NavalBase:
                StepNavalBase();
                break;
            case Stage.Colony:
                StepColony();
                break;
        }
        GroundFlyersByNight();
    }

    /// <summary>Flyers that were already off when the night began stay off by day.</summary>
    private void GroundFlyersByNight()
    {
        var isNight = mapa.HorarioActual == DayPart.Night;
        if (!DesactivarVoladoresPorNoche || !dinoSpawn.puedeSpawnearDinos)
            return;
        if (isNight != DesactivoVoladoresPorNoche && isNight == dinoSpawn.spawneaVolares)
            (DesactivoVoladoresPorNoche, dinoSpawn.spawneaVolares) = (isNight, !isNight);
    }
}
