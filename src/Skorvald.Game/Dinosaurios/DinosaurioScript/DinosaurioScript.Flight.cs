/*
 * Moves a flyer by setting its position along straight lines. Patrol and Pursue call BeginLeg when
 * puntoVueloActual is empty and FlyLeg while it is set; FlyLeg empties it on arrival, which brings
 * on the next leg. Glide is the sequence form, used for taking off and for dives, and keeps its
 * own start and progress. While Atacando is set, Pursue leaves the position to the dive.
 */
namespace Skorvald.Game.Dinosaurios;

// Flying in straight legs, around a fixed point or around the target.
public sealed partial class DinosaurioScript
{
    private const float WingTurn = 3;
    private const float LegReach = 2;

    /// <summary>Keeps a flyer that was shot from afar coming, however long the leg.</summary>
    private const float SlowestPursuit = 0.1f;

    /// <summary>Both speeds are in legs per second.</summary>
    public float velocidadVueloNormal;
    public float velocidadVueloRapido;
    public float AlturaVuelo;

    /// <summary>The centre of its patrol, once it has one.</summary>
    public Vector3? puntoPrincipalVuelo;

    /// <summary>The end of the present leg; none when a new one is due.</summary>
    public Vector3? puntoVueloActual;

    private Vector3 puntoActual;
    private float ProgresoVolado;
    private float multiplicadoDistancia;

    public IEnumerator<Wait> ComenzarVolarCoroutine(SceneObject? siguienteObjetivo)
    {
        var top = Self.Position + Vector3.UnitY * Chance.Range(5f, 8f);
        AleteoSource?.Play();
        AnimacionEspecifica("fly-start");
        // At a rate of 0.33 the climb takes about 3 seconds, and the state changes only at the
        // top.
        yield return Wait.For(Glide(top, rate: 0.33f));

        Objetivo = siguienteObjetivo ?? Objetivo;
        estadoIA = siguienteObjetivo is null ? CreatureState.Patrol : CreatureState.Pursuit;
    }

    /// <summary>A random point around a centre, or a metre short of whatever is in the way.</summary>
    public Vector3 nuevoPuntoVuelo(Vector3 desde, Vector3 centro, float rango)
    {
        // Height varies by a twentieth of the range: at 100 the point lies up to 100 aside on each
        // level axis but at most 5 up or down.
        var point = centro + new Vector3(Spread(rango), Spread(rango / 20), Spread(rango));
        return PhysicsWorld.Line(desde, point, LayerSet.AllBut(Layer.IgnoreRays, thisLayer), out var hit)
            ? hit.Point + hit.Normal
            : point;
    }

    private void LeaveTheGround()
    {
        if (PhysicsWorld.AnyInSphere(Self.Position, 3, LayerSet.AllBut(Layer.IgnoreRays)))
            Self.Position += Vector3.UnitY * 5;
    }

    private void Patrol()
    {
        PonerSonido(SonIdleEscogido, urgente: false);
        IKState = HeadLook.Release;
        if (puedeBuscarObjetivo && !Objetivo.Exists)
            BuscarNuevoObjetivo();
        else if (puedeBuscarObjetivo)
        {
            puntoVueloActual = null;
            ReproductorSonido.Stop();
            estadoIA = CreatureState.Pursuit;
        }

        // The first patrol fixes the centre at AlturaVuelo above the present position; later legs
        // start from wherever it is but are drawn around that centre.
        if (puntoPrincipalVuelo is null)
            (puntoPrincipalVuelo, puntoVueloActual) = (Self.Position + Vector3.UnitY * AlturaVuelo, null);
        if (puntoVueloActual is { } end)
            FlyLeg(end, velocidadVueloNormal * multiplicadoDistancia);
        else
            BeginLeg(puntoPrincipalVuelo.Value, rangoBusqueda);
    }

    private void Pursue()
    {
        if (Objetivo is not { } target || TargetIsDead)
        {
            DropTarget();
            return;
        }

        IKState = HeadLook.AtTarget;
        PonerSonido(SonAgrEscogido, urgente: false);
        if (Atacando)
            return;

        // With no leg under way, one is drawn around a point two thirds of AlturaVuelo above the
        // target, so 30 becomes 20, and half as wide as on patrol.
        if (puntoVueloActual is { } end)
        {
            FlyLeg(end, velocidadVueloRapido * MathF.Max(multiplicadoDistancia, SlowestPursuit));
            ConsiderDive(target);
        }
        else
            BeginLeg(target.Position + Vector3.UnitY * AlturaVuelo / 1.5f, rangoBusqueda / 2);
        LosesTarget();
    }

    private void BeginLeg(Vector3 centre, float range)
    {
        var end = nuevoPuntoVuelo(Self.Position, centre, range);
        (puntoActual, puntoVueloActual, ProgresoVolado) = (Self.Position, end, 0);
        // Longer legs get a smaller rate. With rangoBusqueda at 50, a leg of 75 gives 0.5 and one
        // of 150 or more gives 0; a range of 0 gives 0 without dividing.
        multiplicadoDistancia = rangoBusqueda > 0 ? Maths.Clamp01(1 - Self.DistanceTo(end) / (3 * rangoBusqueda)) : 0;
        Run(GirarCuerpo(end, WingTurn));
    }

    private void FlyLeg(Vector3 end, float rate)
    {
        // A leg counts as flown within 2 of its end. Until then the position is worked out from
        // the fixed start and the running progress, so at a rate of 0.25 the full leg would take 4
        // seconds, whatever its length.
        if (Self.DistanceTo(end) < LegReach)
            puntoVueloActual = null;
        else
            Self.Position = Maths.Lerp(puntoActual, end, ProgresoVolado += Clock.Delta * rate);
    }

    private IEnumerator<Wait> Glide(Vector3 end, float rate)
    {
        var start = Self.Position;
        for (var t = 0f; t < 1; )
        {
            t += Clock.Delta * rate;
            Self.Position = Maths.Lerp(start, end, t);
            yield return Wait.Frame;
        }
    }
}
