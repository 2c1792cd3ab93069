namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>A bulb that hums, may flicker and may draw insects, and rests while the player is far away.</summary>
public sealed class BombillaAnimacionScript : Component
{
    private const float NearEnough = 30;

    /// <summary>Holds the states "Flicker1", "Flicker2" and so on.</summary>
    public required StateMachine BombillaAnimCtrl;
    public required Sound SonidoFlicker;

    /// <summary>The swarm, if it draws one.</summary>
    public Template? InsectosPrefabs;

    /// <summary>The number of its flicker; at 0 it burns steadily.</summary>
    public int tipoAnimacion;
    public bool reproduciendoAnimacion;

    private AnimationController? ThisAnim;
    private ParticleEmitter? Insectos;
    private SoundSource ReproductorSonidos = null!;

    public void CheckearDistancia()
    {
        var isNear = Self.DistanceTo(BrenkoPrefs.CurrentPlayer.Self) < NearEnough;
        if (isNear && !reproduciendoAnimacion)
            ReproducirAnimacion();
        else if (!isNear && reproduciendoAnimacion)
            PausarAnimacion();
    }

    public void ReproducirAnimacion()
    {
        ThisAnim?.Speed = 1;
        Insectos?.Play();
        ReproductorSonidos.Play();
        reproduciendoAnimacion = true;
    }

    public void PausarAnimacion()
    {
        ThisAnim?.Speed = 0;
        Insectos?.Stop();
        ReproductorSonidos.Pause();
        reproduciendoAnimacion = false;
    }

    protected override void OnFirstFrame()
    {
        ReproductorSonidos = Self.Add(
            new SoundSource
            {
                Clip = SonidoFlicker,
                Loops = true,
                Range = 10,
                Volume = 0.75f,
                Pitch = Chance.Range(0.8f, 1.2f),
            }
        );
        Insectos = InsectosPrefabs?.Create(Self).Require<ParticleEmitter>();
        if (tipoAnimacion != 0)
        {
            ThisAnim = Self.Add(new AnimationController { Machine = BombillaAnimCtrl });
            ThisAnim.Play($"Flicker{tipoAnimacion}");
        }
        ReproducirAnimacion();
        Every(Chance.Range(1f, 2), CheckearDistancia, firstAfter: Chance.Range(1f, 2));
    }
}
