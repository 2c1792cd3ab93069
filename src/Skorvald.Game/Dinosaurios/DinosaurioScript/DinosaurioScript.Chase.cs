/*
 * Drives the ground chase. Chase drops dead targets and waits out waking, attacks, leaps and
 * roars; after that CloseIn sets the route, the speed and the next action. EstablecerDestino must
 * run before KeepAfter, which moves the end of the route it left in navPath. KeepPace alternates
 * running and walking, LosesTarget gives up after a time out of sight, and Confront turns and
 * bites once the target is in reach.
 */
namespace Skorvald.Game.Dinosaurios;

// Running down a target on the ground, in bursts, with a roar now and then.
public sealed partial class DinosaurioScript
{
    private const float StartledWaking = 0.75f;
    private const float RoarRollSeconds = 10;
    private const float SecondsToLoseTarget = 3;
    private const float QuickTurn = 2;
    private const float LeadSeconds = 0.25f;
    private const float TrackingBlend = 0.2f;
    private const float MaxTrackingGap = 0.2f;
    private const float MaxTrackedSpeed = 20;

    private Vector3 objetivoVisto;
    /// <summary>
    /// Makes the first gap infinite, so that KeepAfter starts from a speed of zero rather than from
    /// a position never seen.
    /// </summary>
    private double objetivoVistoEn = double.NegativeInfinity;
    private Vector3 velocidadObjetivo;

    public float tiempoCorridaPromedio;
    public float tiempoCaminataPromedio;
    public float maxTiempoCorrida;
    public float maxTiempoCaminata;
    public float tiempoCorrida;
    public float tiempoCaminata;

    public bool puedePerderObjetivo;
    public float tiempoPerdidaObjetivo;

    public bool puedeRugir;
    public bool Rugiendo;
    public float tiempoRugido;
    public bool girandoCuerpo;

    private bool TargetIsDead => Objetivo is not null && (!Objetivo.Exists || Objetivo.Layer == Layer.Muerto);

    /// <summary>Turns to face a point in 1 / <paramref name="velocidad"/> seconds.</summary>
    public IEnumerator<Wait> GirarCuerpo(Vector3 punto, float velocidad)
    {
        girandoCuerpo = true;
        var start = Self.Rotation;
        var direction = (punto - Self.Position).Flat.Normalised;
        // A point straight above or below, or at its own position, gives no direction, so it keeps
        // its heading.
        var goal = direction == Vector3.Zero ? start : Rotations.Yaw(direction.Yaw);
        // At a velocidad of 2 the turn takes half a second. girandoCuerpo stays set for its
        // length, and Confront then starts no second turn.
        for (var t = 0f; t < 1; )
        {
            t += Clock.Delta * velocidad;
            Self.Rotation = Rotations.Slerp(start, goal, t);
            yield return Wait.Frame;
        }
        girandoCuerpo = false;
    }

    public IEnumerator<Wait> RugidoCoroutine()
    {
        if (Online.IsHost && Online.IsNetworked(Self))
            Online.Server?.EsteDinoRugioServerRpc(this);
        Cry(SonidosRugiendo);
        Rugiendo = true;
        AnimacionEspecifica("Roar");
        PararNav(frenar: true);
        yield return Wait.Frame;

        yield return Wait.Seconds(dinoAnim.StateLength());
        Rugiendo = false;
    }

    private void StartChase(SceneObject target)
    {
        ReproductorSonido.Stop();
        if (Chance.OneIn(2))
            RoarAt(target);
        estadoIA = CreatureState.Chase;
    }

    private void RoarAt(SceneObject target)
    {
        Run(GirarCuerpo(target.Position, QuickTurn));
        Run(RugidoCoroutine());
    }

    private void Chase()
    {
        if (Objetivo is not { } target)
            SwitchOff("Problema: el dino se puso a perseguir un objetivo que no existe");
        else if (TargetIsDead)
            DropTarget();
        else
        {
            PonerSonido(SonAgrEscogido, urgente: false);
            if (!IsWaking(StartledWaking) && !Atacando && !Saltando && !Rugiendo)
                CloseIn(target);
        }
    }

    private void CloseIn(SceneObject target)
    {
        IKState = HeadLook.AtTarget;
        investigandoRuido = false;
        EstablecerDestino(target.Position, DistanciaObjetivo);
        KeepAfter(target);
        KeepPace();
        if (LosesTarget())
        {
            // DropTarget leaves the old route in place, so it is sent to where it stands rather
            // than on to the lost target.
            SetOut(Self.Position, velocidadNormal);
            return;
        }

        // A roar comes first if its roll wins. Otherwise, with distanciaDetenido at 4, it keeps
        // walking beyond 4.4 and confronts the target at that distance or less.
        if (puedeRugir && RollsAfter(ref tiempoRugido, RoarRollSeconds))
            Run(RugidoCoroutine());
        else if (DistanciaObjetivo > 1.1f * distanciaDetenido)
            SoltarNav();
        else if (!Saltando)
            Confront(target);
    }

    private void Confront(SceneObject target)
    {
        if (!girandoCuerpo)
            Run(GirarCuerpo(target.Position, QuickTurn));
        if (puedeAtacar)
            Run(GroundAttack());
    }

    /// <summary>
    /// A route is planned only every few frames, and halts short of where she stood then; one that walks on would always
    /// be a step beyond its bite. Between plans its end follows her, a little ahead of where she is going.
    /// </summary>
    private void KeepAfter(SceneObject target)
    {
        var (now, seen) = (Clock.Time, target.Position);
        var gap = (float)(now - objetivoVistoEn);
        var velocity = gap is > 0 and < MaxTrackingGap ? (seen - objetivoVisto).Flat / gap : Vector3.Zero;
        // Jumps faster than 20 a second and gaps of 0.2 seconds or more reset the estimate.
        // Otherwise a fifth of the new reading is blended in: for a target going from rest to a
        // steady 5, the estimate runs 1, 1.8, 2.44 and on towards 5.
        velocidadObjetivo =
            velocity.Length() > MaxTrackedSpeed || gap >= MaxTrackingGap
                ? Vector3.Zero
                : Vector3.Lerp(velocidadObjetivo, velocity, TrackingBlend);
        (objetivoVisto, objetivoVistoEn) = (seen, now);

        // At an estimated speed of 4 the end is placed 1 ahead of the target. Farther targets are
        // left to the plans of EstablecerDestino.
        if (DistanciaObjetivo < NearDistance && navPath.IsComplete)
            dinoNav?.MoveEnd(seen + velocidadObjetivo * LeadSeconds);
    }

    private void KeepPace()
    {
        // The walking timer is reached only when the running one is up, so with 6 and 4 drawn it
        // runs for 6 seconds, walks for 4, and then draws both anew.
        if (!IsUp(ref tiempoCorrida, maxTiempoCorrida))
            dinoNav?.Speed = velocidadCorriendo;
        else if (!IsUp(ref tiempoCaminata, maxTiempoCaminata))
            dinoNav?.Speed = velocidadNormal;
        else
            DrawChasePhases();
    }

    private void DrawChasePhases()
    {
        maxTiempoCorrida = Around(tiempoCorridaPromedio);
        maxTiempoCaminata = Around(tiempoCaminataPromedio);
        tiempoCorrida = tiempoCaminata = 0;
    }

    /// <summary>Counts the time out of sight, and gives the target up when it is over.</summary>
    private bool LosesTarget()
    {
        if (!puedePerderObjetivo)
            return false;
        // One sighting sets the count back, so it takes 3 unbroken seconds out of sight.
        if (!PerdioObjetivo())
            tiempoPerdidaObjetivo = 0;
        if (!IsUp(ref tiempoPerdidaObjetivo, SecondsToLoseTarget))
            return false;

        tiempoPerdidaObjetivo = 0;
        ReproductorSonido.Stop();
        DropTarget();
        return true;
    }

    private void DropTarget() => (Objetivo, estadoIA) = (null, EstadoPorDefecto);
}
