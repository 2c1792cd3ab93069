/*
 * Surrounds the player with short-lived sound emitters. OnFrame adds at most one emitter a frame
 * until MaxSourcesAmbientales is reached, and each then lives in its own ManejarSource routine,
 * which fades it in, holds it, fades it out and gives its clip back. VolumenSources is the shared
 * loudness: Muffle slides it towards silence indoors and back outdoors, and Fade multiplies by it.
 */
namespace Skorvald.Game.Story;

/// <summary>Keeps a few sounds of nature around the player, suited to the time of day and silenced indoors.</summary>
public sealed class SonidosAmbientalesScript : Component, ISaved
{
    private const float FadeSeconds = 5;
    private const float HearingRange = 20;

    public bool puedePonerSources;
    public required int MaxSourcesAmbientales;
    public required float VolumenSources;

    /// <summary>A clip is out of its pool for as long as an emitter plays it.</summary>
    public required List<Sound> sonidosDia;
    public required List<Sound> sonidosTarde;
    public required List<Sound> sonidosNoche;

    /// <summary>The live emitters, oldest first.</summary>
    public readonly List<SoundSource> sourcesAmbientales = [];

    /// <summary>
    /// The outdoor loudness, copied on the first frame because Muffle changes VolumenSources
    /// itself.
    /// </summary>
    private float VolumenSourcesOriginal;
    /// <summary>
    /// True while indoors and until the loudness has climbed back; otherwise Muffle leaves the
    /// volumes to Fade.
    /// </summary>
    private bool bajoVolumen;

    public void ListSavedFields(SavedFields fields) => fields.Keep(ref puedePonerSources);

    protected override void OnFirstFrame() => VolumenSourcesOriginal = VolumenSources;

    protected override void OnFrame()
    {
        // The oldest emitter speaks for the whole list, since they are paused and restarted
        // together. An empty list counts as silent, and ForEach then does nothing.
        var isSounding = sourcesAmbientales is [{ IsPlaying: true }, ..];
        if (!puedePonerSources)
        {
            if (isSounding)
                sourcesAmbientales.ForEach(static source => source.Pause());
            return;
        }

        if (!isSounding)
            sourcesAmbientales.ForEach(Restart);
        if (sourcesAmbientales.Count < MaxSourcesAmbientales)
            PonerSource(BrenkoPrefs.mapa.HorarioActual);
        Muffle(BrenkoPrefs.CurrentPlayer.DondeEsta != Interior.OpenWorld);
    }

    private static void Restart(SoundSource source)
    {
        source.Stop();
        source.Play();
    }

    private void Muffle(bool indoors)
    {
        var target = indoors ? 0 : VolumenSourcesOriginal;
        bajoVolumen = indoors || (bajoVolumen && VolumenSources != target);
        if (!bajoVolumen || VolumenSources == target)
            return;
        // Moves by one unit a second, so a loudness of 0.5 is gone after half a second.
        VolumenSources = Maths.MoveTowards(VolumenSources, target, Clock.Delta);
        foreach (var source in sourcesAmbientales)
            source.Volume = VolumenSources;
    }

    private void PonerSource(int tiempoDia)
    {
        // During a blend DayPart.Of gives the part that is ending, so its pool stays in use until
        // the blend is over.
        var pool = DayPart.Of(tiempoDia) switch
        {
            DayPart.Day => sonidosDia,
            DayPart.Afternoon => sonidosTarde,
            _ => sonidosNoche,
        };
        // All clips of this part may be in use already; the next frame tries again.
        if (pool.Count == 0)
            return;
        var clip = Chance.Pick(pool);
        pool.Remove(clip);

        // One side is chosen for both X and Z, so the emitter lies 5 to 10 units away along each,
        // both negative or both positive.
        var (from, to) = Chance.Range(0, 2) == 0 ? (-10, -5) : (10, 5);
        var offset = new Vector3(Chance.Range(from, to), Chance.Range(3, 6), Chance.Range(from, to));
        var source = BrenkoPrefs
            .CurrentPlayer.Self.AddChild(clip.Name, offset)
            .Add(
                new SoundSource
                {
                    Clip = clip,
                    Range = HearingRange,
                    Volume = 0,
                }
            );
        source.Play();
        sourcesAmbientales.Add(source);
        Run(ManejarSource(source, clip, pool));
    }

    private IEnumerator<Wait> ManejarSource(SoundSource source, Sound clip, List<Sound> pool)
    {
        yield return Wait.For(Fade(source, from: 0, to: 1));
        // A 10-second clip with a factor of 3 holds for 25 seconds, which with the two fades makes
        // 35.
        yield return Wait.Seconds(clip.Length * Chance.Range(2, 7) - FadeSeconds);
        yield return Wait.For(Fade(source, from: 1, to: 0));
        // The pool is the one the clip came from, even if the day part has changed since.
        pool.Add(clip);
        sourcesAmbientales.Remove(source);
        source.Self.Destroy();
    }

    private IEnumerator<Wait> Fade(SoundSource source, float from, float to)
    {
        while (from != to)
        {
            // MoveTowards stops exactly on its target, which is what lets the loop's inequality
            // test end.
            from = Maths.MoveTowards(from, to, Clock.Delta / FadeSeconds);
            source.Volume = from * VolumenSources;
            yield return Wait.Frame;
        }
    }
}
