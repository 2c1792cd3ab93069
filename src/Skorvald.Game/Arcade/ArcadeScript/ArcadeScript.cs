/*
 * Carries an arcade match from a black screen to its results. ComenzarArcade builds the map and
 * the canvas, places the player, prepares the world and the music, and starts ArcadeCoroutine.
 * That sequence readies the waves and the scoring, then advances the wave on each frame and, if
 * the player lies dead, asks MayContinue; a refusal leads to ShowResults. The map, time of day,
 * difficulty and rain are read on the way, so they must be set before the call.
 */
namespace Skorvald.Game.Arcade;

/// <summary>Runs an arcade match: endless waves on a closed map, paid continues, and the results.</summary>
public sealed partial class ArcadeScript : Component
{
    public const int Easy = 0;
    public const int Normal = 1;
    public const int Hard = 2;

    private static readonly TextTable Texts = new("arcade");

    public int CualMapa;

    /// <summary>One of <see cref="DayPart"/>.</summary>
    public int CualHorario;
    public int Dificultad = Normal;
    public bool Lluvia;

    public required IReadOnlyList<ArcadeMap> Mapas;
    public required Template ArcadeCanvas_Prefab;
    public required IReadOnlyList<Sound> MusicasArcade;
    public required Sound MusicaFinalArcade;
    public required float volumenMusicaArcade;

    public SceneObject MapaActual = null!;
    public ArcadeDisplay ArcadeCanvas = null!;

    private SoundSource sourceArcade = null!;

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    private static DinoSpawner dinoSpawn => BrenkoPrefs.DinoSpawn;

    /// <summary>Starts a match with the present settings. The menu has already armed the player and blacked out.</summary>
    public void ComenzarArcade()
    {
        // Comes first, as AnyPoint and PonerMusica need the map that it creates.
        Inicializar();
        BrenkoPrefs.black.CutToBlack();
        BrenkoPrefs.HoldVolume(0);
        Player.DesactivarCamMov();
        Player.puedePausar = Player.PuedeEntrar = false;
        BrenkoPrefs.jugandoModoHistoria = false;

        var start = AnyPoint(ArcadeMap.StartPoint, ArcadeMap.StartPoints);
        Player.Teletransportar(start.Position, start.Rotation);
        SetUpWorld();
        PonerMusica();
        Run(ArcadeCoroutine());
        BrenkoPrefs.Logros.DesbloquearLogro(Achievement.CasualGame);
        BrenkoPrefs.jugandoModoArcade = true;
    }

    public void GuardarArcade() => BrenkoPrefs.Guardar(guardarPuntos: true, guardarMunicionSkins: true);

    public void Volver() =>
        BrenkoPrefs.ResetScene(MenuHint.BackFromArcade, GuardarPuntos: true, guardarMunicionSkins: true);

    private void Inicializar()
    {
        MapaActual = Mapas[CualMapa].Template.Create(Vector3.Zero, Quaternion.Identity);
        ArcadeCanvas = new ArcadeDisplay(ArcadeCanvas_Prefab.Create());
        // Stays off until ShowResults has counted up the figures, as pressing it resets the scene.
        ArcadeCanvas.Back.Self.Active = false;
        ArcadeCanvas.Back.Bind(Volver);
        ArcadeCanvas.Yes.Bind(SiContinuar);
        ArcadeCanvas.No.Bind(NoContinuar);
    }

    private void SetUpWorld()
    {
        BrenkoPrefs.sonidosAmbientales.puedePonerSources = true;
        var mapa = BrenkoPrefs.mapa;
        mapa.CambiarHorarioManualmente(CualHorario, activarHorario: false, resetHora: true);
        if (Lluvia)
            mapa.LloverManualmente();
        else
            mapa.DejarLloverManualmente();
        mapa.InstanciarMapa();
        mapa.ReiniciarAguaTerreno();
    }

    /// <summary>
    /// The children are numbered from 1, hence the + 1: a draw of 0 among the start points gives
    /// PlayerPos1. Draws are independent, so two crates or creatures may share a point.
    /// </summary>
    private SceneObject AnyPoint(string kind, int count) => MapaActual.Child($"{kind}{Chance.Range(0, count) + 1}");

    private IEnumerator<Wait> ArcadeCoroutine()
    {
        yield return Wait.Seconds(0.5f);

        BrenkoPrefs.black.FadeFromBlack();
        // Must precede the loop: the opening countdown is set here, and the results are measured
        // from what BeginScoring notes next.
        PrepareWaves();
        BeginScoring();
        yield return Wait.For(BrenkoPrefs.FadeSoundIn());

        Player.puedePausar = true;
        Player.ActivarCamMov();
        for (var isOver = false; !isOver; )
        {
            // Runs for a dead player too, so the wave goes on while the offer is open.
            UpdateArcade();
            // MayContinue is asked only about a dead player, since asking it starts the offer.
            isOver = Player.Self.Layer == Layer.Muerto && !MayContinue();
            yield return Wait.Frame;
        }
        yield return Wait.For(ShowResults());
    }

    private void PonerMusica()
    {
        sourceArcade = MapaActual.Add(new SoundSource { Volume = volumenMusicaArcade });
        BrenkoPrefs.NuevaMusica(sourceArcade);
        ponerOtra();
    }

    private void ponerOtra()
    {
        var piece = Chance.Pick(MusicasArcade);
        sourceArcade.Play(piece);
        // Each piece books the next, so the music goes on until ShowResults cancels this timer.
        After(piece.Length, ponerOtra);
    }
}
