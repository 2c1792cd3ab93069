/*
 * Runs one step of the current estadoIA through Behave, and holds the wandering, sleeping and
 * grazing states. These share timers: tiempoBusquedaObjetivo decides when Roam picks a new point,
 * and tiempoDurmiendo serves the sleep roll, the waking roll and the waking delay, so these states
 * set it back to 0 before handing it on. A state moves on by assigning estadoIA, which takes
 * effect at the next Behave.
 */
namespace Skorvald.Game.Dinosaurios;

// The state machine, and the states in which it has nothing to chase.
public sealed partial class DinosaurioScript
{
    private const float SlowWaking = 2;
    private const float SleepRollSeconds = 30;

    public float maxTiempoBusquedaPromedio;
    public float maxTiempoBusqueda;
    public float tiempoBusquedaObjetivo;

    /// <summary>How far to either side it wanders in one go.</summary>
    public float distanciaMaximaDeambulado;

    public bool puedeDormir;
    public bool puedeDespertar;
    public float distanciaDespertar;

    /// <summary>Asleep, or still waking up.</summary>
    public bool Durmiendo;

    /// <summary>Times the rolls for falling asleep and for waking, and the waking itself.</summary>
    public float tiempoDurmiendo;

    public Vector3 NuevaPosBusqueda()
    {
        const int Tries = 10;

        // The ray runs from 10 above the drawn point to 10 below it, so ground up to 10 higher or
        // lower than the creature is found. A miss draws another point.
        var height = Vector3.UnitY * 10;
        var ground = LayerSet.AllBut(thisLayer, Layer.IgnoreRays, Layer.Player);
        for (var i = 0; i < Tries; i++)
        {
            var point =
                Self.Position + new Vector3(Spread(distanciaMaximaDeambulado), 0, Spread(distanciaMaximaDeambulado));
            if (PhysicsWorld.Line(point + height, point - height, ground, out var hit))
                return hit.Point;
        }
        Log.Info("Maximas tentativas de encontrar un punto de busqueda para este Dino");
        return Self.Position;
    }

    private static float Spread(float size) => Chance.Range(-size, size);

    private void Behave()
    {
        switch (estadoIA)
        {
            case CreatureState.Off:
                IKState = HeadLook.Release;
                break;
            case CreatureState.Wander:
                Wander();
                break;
            case CreatureState.Chase:
                Chase();
                break;
            case CreatureState.Sleep:
                Sleep();
                break;
            case CreatureState.Graze:
                Graze();
                break;
            // The guard covers both flying states and has to stand before their own cases, or a
            // walker would reach Patrol or Pursue.
            case CreatureState.Patrol or CreatureState.Pursuit when !esVolador:
                SwitchOff("Hubo un problema, este dino no es volador");
                break;
            case CreatureState.Patrol:
                Patrol();
                break;
            case CreatureState.Pursuit:
                Pursue();
                break;
        }
    }

    private void Wander()
    {
        var isWaking = IsWaking(SlowWaking);
        if (!puedeBuscarObjetivo)
            SwitchOff("Problema: busqueda de objetivo no esta habilitada para este dino");
        if (isWaking || !puedeBuscarObjetivo)
            return;

        PonerSonido(SonIdleEscogido, urgente: false);
        if (Objetivo.Exists)
            StartChase(Objetivo);
        else
        {
            IKState = HeadLook.Release;
            BuscarNuevoObjetivo();
        }

        if (IsUp(ref tiempoBusquedaObjetivo, maxTiempoBusqueda))
            Roam(ProwlingSpeed());
        if (puedeDormir && RollsAfter(ref tiempoDurmiendo, SleepRollSeconds))
        {
            PararNav(frenar: false);
            ReproductorSonido.Stop();
            estadoIA = CreatureState.Sleep;
        }
    }

    private void Sleep()
    {
        PonerSonido(SonDorEscogido, urgente: false);
        // Only the first step asleep does this, so the waking roll counts from the moment of
        // falling asleep. Durmiendo stays set after estadoIA changes, and IsWaking clears it
        // later.
        if (!Durmiendo)
            (tiempoDurmiendo, Durmiendo) = (0, true);

        // A hunter looks for prey in its sleep, and prey nearer than distanciaDespertar wakes it.
        // The timer goes back to 0 so that Chase gives it the full waking delay.
        if (!esHervivoro && !Objetivo.Exists)
            BuscarNuevoObjetivo();
        else if (!esHervivoro && DistanciaObjetivo < distanciaDespertar)
            (tiempoDurmiendo, estadoIA) = (0, CreatureState.Chase);

        if (puedeDespertar && RollsAfter(ref tiempoDurmiendo, SleepRollSeconds))
            estadoIA = EstadoPorDefecto;
        investigandoRuido = false;
    }

    private void Graze()
    {
        var isWaking = IsWaking(SlowWaking);
        if (!esHervivoro)
            SwitchOff("Problema; un dino que no es hervivoro intento comportarse como uno");
        if (isWaking || !esHervivoro)
            return;

        if (Objetivo.Exists)
            estadoIA = CreatureState.Chase;
        IKState = HeadLook.Release;
        PonerSonido(SonIdleEscogido, urgente: false);
        if (IsUp(ref tiempoBusquedaObjetivo, maxTiempoBusqueda))
            Roam(velocidadNormal);
    }

    private void Roam(float speed)
    {
        SetOut(NuevaPosBusqueda(), speed);
        // The next stroll is due after a fresh time drawn around the average, so strolls do not
        // come at an even beat.
        maxTiempoBusqueda = Around(maxTiempoBusquedaPromedio);
        tiempoBusquedaObjetivo = 0;
    }

    private float ProwlingSpeed() => Chance.OneIn(10) ? velocidadCorriendo : velocidadNormal;

    /// <summary>
    /// Holds the caller back until the timer reaches the given seconds. It still answers true on
    /// the call that ends the waking, so action begins with the following one.
    /// </summary>
    private bool IsWaking(float seconds)
    {
        if (!Durmiendo)
            return false;
        if (IsUp(ref tiempoDurmiendo, seconds))
            (tiempoDurmiendo, Durmiendo) = (0, false);
        return true;
    }

    /// <summary>A one-in-ten roll each time the timer runs out.</summary>
    private static bool RollsAfter(ref float timer, float seconds)
    {
        // At 30 seconds and one chance in ten, the wait averages 300 seconds. The timer starts
        // over after a losing roll as well.
        if (!IsUp(ref timer, seconds))
            return false;
        timer = 0;
        return Chance.OneIn(10);
    }

    /// <summary>
    /// Nothing is acted out from here on: Behave only releases the head, and RecibirDaño does not
    /// rouse a creature that is Off.
    /// </summary>
    private void SwitchOff(string problem)
    {
        Log.Warning(problem);
        estadoIA = CreatureState.Off;
    }
}
