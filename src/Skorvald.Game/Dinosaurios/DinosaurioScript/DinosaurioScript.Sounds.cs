/*
 * Gives the creature its sound sources and decides what they play. SetUpSounds, called from
 * OnCreated, must come first, because the other methods use its sources unchecked. Voice clips go
 * through PonerSonido, which also passes them on from a networked host, while
 * ActualizarSonidoPasos follows the agent's speed on each frame.
 */
namespace Skorvald.Game.Dinosaurios;

// Its voice, its steps and its wings.
public sealed partial class DinosaurioScript
{
    public IReadOnlyList<Sound> SonidosIdle = [];
    public IReadOnlyList<Sound> SonidosAgresivo = [];
    public IReadOnlyList<Sound> SonidosRugiendo = [];
    public IReadOnlyList<Sound> SonidosAtacando = [];
    public IReadOnlyList<Sound> SonidosDormido = [];
    public IReadOnlyList<Sound> SonidosMuerte = [];
    public Sound? PasosCaminando;
    public Sound? PasosCorriendo;
    public Sound? Aleteo;

    public float distanciaSonido;
    public float volumenReproductorSonido = 1;
    public float pitchReproductorSonido = 1;

    public SoundSource ReproductorSonido = null!;
    public SoundSource ReproductorPasos = null!;

    /// <summary>Only a flyer has one.</summary>
    public SoundSource? AleteoSource;

    // Each creature keeps to one clip of these kinds for its whole life.
    private Sound? SonIdleEscogido;
    private Sound? SonAgrEscogido;
    private Sound? SonDorEscogido;

    /// <summary>All its clips. A clip's place in the list is its id, which is the same on every machine.</summary>
    public List<Sound> DiccionarioSonidos => field ??= ConfigurarDiccionarioSonidos();

    /// <summary>An urgent clip cuts in on any other; one that is not waits for silence.</summary>
    public void PonerSonido(Sound? sonido, bool urgente)
    {
        // An urgent request for the clip that the source already holds does nothing, so repeating
        // it does not start the sound over.
        if (sonido is not null && (urgente ? ReproductorSonido.Clip != sonido : !ReproductorSonido.IsPlaying))
            ReproductorSonido.Play(sonido);
        // The id is sent even if the host's own source was busy and played nothing.
        if (sonido is not null && Online.IsHost && Online.IsNetworked(Self))
            Online.Server?.EsteDinoHizoSonidoServerRpc(this, DiccionarioSonidos.IndexOf(sonido), urgente);
    }

    /// <summary>
    /// An empty list gives null, which PonerSonido ignores, so a creature without clips of a kind
    /// stays silent.
    /// </summary>
    private static Sound? AnyOf(IReadOnlyList<Sound> clips) => clips.Count > 0 ? Chance.Pick(clips) : null;

    private void Cry(IReadOnlyList<Sound> clips) => PonerSonido(AnyOf(clips), urgente: true);

    /// <summary>
    /// Order sets the ids: with two idle and three aggressive clips, the first roar is 5. Missing
    /// step or wing clips are dropped and leave no gap. The list is built once, on first use, so
    /// clips must be assigned before that.
    /// </summary>
    private List<Sound> ConfigurarDiccionarioSonidos() =>
        [
            .. SonidosIdle,
            .. SonidosAgresivo,
            .. SonidosRugiendo,
            .. SonidosAtacando,
            .. SonidosDormido,
            .. SonidosMuerte,
            .. new[] { PasosCaminando, PasosCorriendo, Aleteo }.OfType<Sound>(),
        ];

    private void SetUpSounds()
    {
        (SonIdleEscogido, SonAgrEscogido, SonDorEscogido) = (
            AnyOf(SonidosIdle),
            AnyOf(SonidosAgresivo),
            AnyOf(SonidosDormido)
        );
        ReproductorSonido = AddSource(loops: false);
        ReproductorSonido.Pitch = pitchReproductorSonido;
        ReproductorPasos = AddSource(loops: true);
        // OnCreated has to set esVolador before this runs.
        AleteoSource = esVolador ? AddSource(loops: true) : null;
        AleteoSource?.Play(Aleteo);
    }

    private SoundSource AddSource(bool loops) =>
        Self.Add(
            new SoundSource
            {
                Volume = volumenReproductorSonido,
                Range = distanciaSonido,
                Loops = loops,
            }
        );

    private void ActualizarSonidoPasos()
    {
        if (Muerto || dinoNav is null)
            return;

        // dinoSpeedFloat is a share of the agent's top speed, so at a top speed of 5 the steps
        // pause at 0.5 or slower.
        if (dinoSpeedFloat <= 0.1f)
        {
            ReproductorPasos.Pause();
            return;
        }
        // Only an exact match with velocidadCorriendo gives the running clip; any other speed gets
        // the walking one.
        ReproductorPasos.Clip = dinoNav.Speed == velocidadCorriendo ? PasosCorriendo : PasosCaminando;
        if (!ReproductorPasos.IsPlaying)
            ReproductorPasos.Play();
    }
}
