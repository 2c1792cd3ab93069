namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>The booby-trapped boat at the port, which the story blows up.</summary>
public sealed class LanchaExplosivaScript : Component
{
    private const float Power = 100;

    /// <summary>The hull, which is the centre of the blast.</summary>
    public required SceneObject Lancha;
    public bool Explotado;

    public void Explotar()
    {
        Self.Get<AnimationController>()?.Play("Boom");
        Self.Get<SoundSource>()?.Play();
        BrenkoPrefs.shooter.NuevoExplosivo(Self, Lancha, Power, 0, false);
        Explotado = true;
    }
}
