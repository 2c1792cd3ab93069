/*
 * Breaks a padlock when Disparado is called: sound, particles, flying pieces, then whatever
 * MetodosRompido holds. CandadoRoto makes later hits do nothing.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>A padlock that a shot or a blow breaks, but only while the story allows it.</summary>
public sealed class CandadoDisparableScript : Component, IShootable
{
    private const float Earshot = 20;
    private const float ScatterForce = 100;
    private const float ScatterRadius = 2.5f;

    public IReadOnlyList<SceneObject> CandadosProps = [];
    public IReadOnlyList<ParticleEmitter> ParticulasRompido = [];
    public Sound? SonidoRompido;
    public float VolumenSonido = 1;
    public Action? MetodosRompido;
    public bool CandadoRoto;

    public void Disparado()
    {
        // A hit that comes before the story permits it leaves no trace, so the padlock can still
        // be broken later.
        if (!BrenkoPrefs.story.puedeRomperCandados || CandadoRoto)
            return;
        SoundSource.PlayAt(SonidoRompido, Self.Position, Earshot).Volume = VolumenSonido;
        foreach (var sparks in ParticulasRompido)
            sparks.Play();
        // Props without a Body give null here, which OfType drops.
        foreach (var piece in CandadosProps.Select(prop => prop.Get<Body>()).OfType<Body>())
        {
            // A kinematic body ignores forces, so this must come before the blast.
            piece.Kinematic = false;
            piece.AddBlast(ScatterForce, Self.Position, ScatterRadius);
        }
        MetodosRompido?.Invoke();
        CandadoRoto = true;
    }
}
