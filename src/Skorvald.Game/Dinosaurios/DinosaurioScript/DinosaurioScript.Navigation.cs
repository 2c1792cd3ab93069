/*
 * Sends the agent to a point and keeps count of how long it stands still. EstablecerDestino tries
 * FollowsNearRoute for points nearer than NearDistance and falls back on HeadForFarPoint when they
 * are farther or have no complete route; then it considers a leap. Each way has its own time
 * before which it plans nothing new, and setting both to 0 lets the next call plan at once. SetOut
 * sets the speed and releases the agent first.
 */
namespace Skorvald.Game.Dinosaurios;

// Walking to a point: a near one is followed closely, a far one only every few seconds.
public sealed partial class DinosaurioScript
{
    /// <summary>Given as the distance to <see cref="EstablecerDestino"/>, which then measures it.</summary>
    public const float MeasureDistance = -1;

    private const float NearDistance = 15;
    private const float StuckSeconds = 1.5f;

    private readonly Route navPath = new();

    public float velocidadNormal;
    public float velocidadCorriendo;

    /// <summary>In degrees per second.</summary>
    public float velocidadAngular = 360;
    public float alturaNav = 2;
    public float radioNav = 0.5f;
    public BodySize agentType;

    /// <summary>How far from its target it halts and attacks.</summary>
    public float distanciaDetenido;

    /// <summary>A flyer has none.</summary>
    public Agent? dinoNav;

    /// <summary>How fast it goes, as a share of how fast it means to.</summary>
    public float dinoSpeedFloat;

    private float distanciaDetenidoOriginal;
    private float tiempoQuieto;
    private Vector3 UltimoDestinoDado;
    private double nextNearRoute;
    private double nextFarRoute;

    private bool yaCalculoPath => Clock.Time < nextNearRoute;

    private bool delayObjetivo => Clock.Time < nextFarRoute;

    public void EstablecerDestino(Vector3 Donde, float distObjetivo = MeasureDistance)
    {
        if (dinoNav is not { Enabled: true } agent)
            return;

        if (dinoSpeedFloat >= 0.01f)
            tiempoQuieto = 0;
        // Counts only while it hardly moves, since any speed from 0.01 up has just set the timer
        // back; after 1.5 seconds it is stuck.
        var isStuck = IsUp(ref tiempoQuieto, StuckSeconds);

        var distance = distObjetivo < 0 ? Self.DistanceTo(Donde) : distObjetivo;
        if (distance >= NearDistance || !FollowsNearRoute(agent, Donde))
            HeadForFarPoint(agent, Donde);
        if (puedeSaltar && !Saltando && !ObjetivoEstaSaltando())
            ConsiderJump(Donde, isStuck);
    }

    public void SoltarNav()
    {
        if (dinoNav is { Enabled: true })
            dinoNav.Stopped = false;
    }

    public void PararNav(bool frenar)
    {
        if (dinoNav is not { Enabled: true })
            return;
        dinoNav.Stopped = true;
        // Takes away the speed it still has, so that it stands at once instead of running out.
        if (frenar)
            dinoNav.Velocity = Vector3.Zero;
    }

    private void SetUpAgent()
    {
        // Kept because both ways of walking overwrite the agent's StoppingDistance with a value
        // worked out from it.
        distanciaDetenidoOriginal = distanciaDetenido;
        dinoNav = Self.Add(
            new Agent
            {
                Size = agentType,
                Height = alturaNav,
                Radius = radioNav,
                Priority = Chance.Range(0, 100),
                StoppingDistance = distanciaDetenido,
                Speed = velocidadNormal,
                TurnSpeed = velocidadAngular,
                Stopped = true,
            }
        );
    }

    private void SetOut(Vector3 point, float speed)
    {
        dinoNav?.Speed = speed;
        SoltarNav();
        EstablecerDestino(point);
    }

    private bool FollowsNearRoute(Agent agent, Vector3 point)
    {
        if (!yaCalculoPath)
        {
            Navigator.FindRoute(Self.Position, point, agentType, navPath);
            // Worth 5 to 15 frames: at 60 a second, between 0.08 and 0.25 seconds. The random span
            // keeps creatures from planning in step.
            nextNearRoute = Clock.Time + Chance.Range(5f, 15f) * Clock.Delta;
        }
        // A failed plan holds until the next one is due, so the far way is used meanwhile.
        if (!navPath.IsComplete)
            return false;

        agent.Follow(navPath);
        agent.StoppingDistance = distanciaDetenidoOriginal;
        return true;
    }

    private void HeadForFarPoint(Agent agent, Vector3 point)
    {
        // A goal already given is not given again while the agent's complete route still ends
        // within 1 of it.
        var isOnItsWay =
            point.IsSamePoint(UltimoDestinoDado)
            && agent.Status == RouteStatus.Complete
            && agent.Destination.DistanceTo(point) < 1;
        if (delayObjetivo || isOnItsWay)
            return;

        agent.GoTo(UltimoDestinoDado = point);
        // A far point is approached to a quarter of the usual distance: 1 instead of 4.
        agent.StoppingDistance = 0.25f * distanciaDetenidoOriginal;
        nextFarRoute = Clock.Time + Chance.Range(2f, 5f);
    }
}
