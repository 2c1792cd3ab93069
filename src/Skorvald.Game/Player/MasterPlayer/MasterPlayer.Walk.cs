namespace Skorvald.Game.Player;

public sealed partial class MasterPlayer
{
    /// <summary>A speed that stands for her own walking or running speed.</summary>
    public const float OwnSpeed = -1;

    private const float StuckSeconds = 3;
    private const float LeastProgress = 0.25f;

    public Agent playerNav = null!;
    public bool NavActivo;
    public bool CaminandoObjetivo;
    public bool LlegoObjetivo;
    public bool GirandoJugador;

    /// <summary>Locks her and hands her to the navigation agent, which stays stopped.</summary>
    public void ActivarPlayerNav()
    {
        NavActivo = true;
        CaminandoObjetivo = LlegoObjetivo = false;
        DesactivarCamMov();
        playerNav.Enabled = true;
        playerNav.Stopped = true;
    }

    public void DesactivarPlayerNav()
    {
        NavActivo = false;
        if (CaminandoObjetivo)
        {
            playerAnim.AnimacionActiva = true;
            playerAnim.SetGait(walks: false);
        }
        CaminandoObjetivo = LlegoObjetivo = false;
        playerNav.Stopped = true;
        playerNav.Enabled = false;
        ActivarCamMov();
    }

    /// <summary>
    /// Walks her to a point and, unless <paramref name="posMirar"/> is zero, turns her to face another. She stays
    /// locked until <see cref="DesactivarPlayerNav"/>.
    /// </summary>
    public IEnumerator<Wait> PlayerNavObjetivoCoroutine(
        Vector3 destino,
        bool puedeCorrer,
        Vector3 posMirar,
        float velocidadCaminando,
        float velocidadCorriendo,
        float distanciaDetenido
    )
    {
        if (!NavActivo)
            ActivarPlayerNav();
        if (CaminandoObjetivo)
            yield break;

        var speed = puedeCorrer ? velocidadCorriendo : velocidadCaminando;
        playerNav.Speed =
            speed >= 0 ? speed
            : puedeCorrer ? playerCtrl.maxSpeed
            : playerCtrl.normalSpeed;
        CaminandoObjetivo = true;
        LlegoObjetivo = playerAnim.AnimacionActiva = false;

        yield return Wait.For(FollowAgent(destino, puedeCorrer, distanciaDetenido));
        if (!CaminandoObjetivo)
            yield break;

        LlegoObjetivo = true;
        playerAnim.SetGait(walks: false);
        if (posMirar != Vector3.Zero)
        {
            Run(GirarPlayer(posMirar, 3));
            yield return Wait.Seconds(1);
        }
        playerAnim.AnimacionActiva = true;
        CaminandoObjetivo = false;
        playerNav.Stopped = true;
    }

    /// <summary>Turns her about the vertical towards a point. Clearing <see cref="GirandoJugador"/> ends the turn.</summary>
    public IEnumerator<Wait> GirarPlayer(Vector3 haciaDonde, float velocidad)
    {
        if (GirandoJugador)
            yield break;
        GirandoJugador = true;
        var (from, to) = (Self.Rotation, Rotations.Facing((haciaDonde - Self.Position).Flat));
        for (var progress = 0f; progress < 1 && GirandoJugador; )
        {
            progress += velocidad * Clock.Delta;
            Self.Rotation = Rotations.Slerp(from, to, progress);
            yield return Wait.Frame;
        }
        GirandoJugador = false;
    }

    private void SetUpAgent() =>
        playerNav = Self.Add(
            new Agent
            {
                Enabled = false,
                Height = 1.75f,
                Radius = 0.25f,
                TurnSpeed = 1000,
            }
        );

    // Some scenes cannot be skipped, so a walk that gets nowhere ends with her put where she was going.
    private IEnumerator<Wait> FollowAgent(Vector3 destination, bool runs, float nearEnough)
    {
        playerNav.Stopped = false;
        playerNav.GoTo(destination);
        var (lastSeenAt, lastSeen) = (Self.Position, Clock.Time);
        do
        {
            playerAnim.SetGait(walks: playerNav.Velocity.Length() >= 0.1f * playerNav.Speed, runs);
            if (Self.DistanceTo(lastSeenAt) > LeastProgress)
                (lastSeenAt, lastSeen) = (Self.Position, Clock.Time);
            else if (Clock.Time - lastSeen > StuckSeconds)
            {
                Self.Position = destination;
                yield break;
            }
            yield return Wait.Frame;
        } while (CaminandoObjetivo && Self.DistanceTo(destination) > nearEnough);
    }
}
