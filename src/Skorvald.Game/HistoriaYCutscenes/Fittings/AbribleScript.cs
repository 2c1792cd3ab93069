namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>A drawer, a lid or a cupboard door that slides or turns between where it stands and its open pose.</summary>
public sealed class AbribleScript : Component, IInteractable
{
    public bool puedeAbrir = true;
    public bool Abierto;

    /// <summary>It is on the move, either way.</summary>
    public bool Abriendo;

    /// <summary>The open position, in the object's own space.</summary>
    public Vector3 PosLocalAbierto;

    /// <summary>The open rotation in the world, if it turns.</summary>
    public Quaternion? RotAbierto;

    /// <summary>Openings a second. Closing always takes one second.</summary>
    public float velocidadAbierto = 1;
    public Sound? SonidoAbriendo;
    public Sound? SonidoCerrando;
    public float distanciaSonido = 10;
    public bool AnimarBrazo;

    /// <summary>Switched on or off each time that it starts to move.</summary>
    public ParticleEmitter? Particulas;

    private SoundSource ReproductorSonido = null!;
    private Vector3 PosOriginal;
    private Vector3 PosAbierto;
    private Quaternion RotOriginal;

    public void Interaction()
    {
        var player = BrenkoPrefs.CurrentPlayer;
        var pInt = player.playerInt;
        var (prompt, crosshair) = Abierto ? (Prompt.Close, pInt.Cerrando) : (Prompt.Open, pInt.Abriendo);
        if (!puedeAbrir || Abriendo)
            pInt.SinInteraccion();
        else if (pInt.Offer(BrenkoInputs.TextoInteraccion(prompt), crosshair))
        {
            if (AnimarBrazo)
                player.playerAnim.RecolectoObjeto(Tags.Municion);
            Run(Toggle());
        }
    }

    protected override void OnFirstFrame()
    {
        (PosOriginal, RotOriginal, PosAbierto) = (Self.Position, Self.Rotation, Self.ToWorld(PosLocalAbierto));
        ReproductorSonido = Self.Add(new SoundSource { Range = distanciaSonido });
        if (Abierto)
            Run(Toggle());
    }

    private IEnumerator<Wait> Toggle()
    {
        Abriendo = true;
        ReproductorSonido.Play(Abierto ? SonidoCerrando : SonidoAbriendo);
        if (Particulas is { IsPlaying: true })
            Particulas.Stop();
        else
            Particulas?.Play();

        var (open, goal, speed) = Abierto ? (1f, 0f, 1f) : (0, 1, velocidadAbierto);
        yield return Wait.For(
            Ramp.Between(
                open,
                goal,
                speed,
                share =>
                    Self.SetPose(
                        Maths.Lerp(PosOriginal, PosAbierto, share),
                        Rotations.Lerp(RotOriginal, RotAbierto ?? RotOriginal, share)
                    )
            )
        );
        (Abriendo, Abierto) = (false, !Abierto);
    }
}
