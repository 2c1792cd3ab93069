namespace Skorvald.Game.Dinosaurios;

/// <summary>A living creature: a ground hunter, a herbivore or a flyer, by the state that its template starts in.</summary>
public sealed partial class DinosaurioScript : Component
{
    /// <summary>One of <see cref="CreatureState"/>.</summary>
    public int estadoIA = CreatureState.Wander;
    public int EstadoPorDefecto;
    public bool esHervivoro;
    public bool esVolador;

    /// <summary>The root object of a player or of another creature.</summary>
    public SceneObject? Objetivo;
    public float DistanciaObjetivo;

    /// <summary>The point in its own space that the player's aim is drawn to.</summary>
    public Vector3 AimAssistLocalPos;
    public AnimationController dinoAnim = null!;

    /// <summary>Its layer while it lives.</summary>
    private int thisLayer;

    private Vector3 Chest => Self.Position + Vector3.UnitY;

    /// <summary>Plays an entrance during which it neither thinks nor walks, then lets it loose.</summary>
    public IEnumerator<Wait> SpawnearConAnimacion(
        string animacion,
        float duracion,
        int estadoDespues,
        bool rugir,
        SceneObject? nuevoObjetivo,
        bool caminar
    )
    {
        estadoIA = CreatureState.Off;
        AnimacionEspecifica(animacion);
        yield return Wait.Frame;

        dinoNav?.Enabled = false;
        yield return Wait.Seconds(duracion);

        dinoNav?.Enabled = true;
        estadoIA = estadoDespues;
        Objetivo = nuevoObjetivo ?? Objetivo;
        if (rugir)
            Run(RugidoCoroutine());
        if (caminar)
            tiempoCorrida = maxTiempoCorrida;
    }

    protected override void OnCreated()
    {
        esHervivoro = estadoIA == CreatureState.Graze;
        esVolador = estadoIA == CreatureState.Patrol;
        EstadoPorDefecto = esHervivoro || esVolador ? estadoIA : CreatureState.Wander;
        thisLayer = Self.Layer;
        dinoAnim = Self.Require<AnimationController>();
        lookIK = Self.Get<LookAt>();

        maxTiempoBusqueda = Around(maxTiempoBusquedaPromedio);
        DrawChasePhases();
        SetUpBody();
        SetUpSounds();
        if (!esVolador)
            SetUpAgent();
    }

    protected override void OnFirstFrame()
    {
        SaludInicial = Salud;
        if (estadoIA == CreatureState.Patrol)
            LeaveTheGround();
    }

    protected override void OnFrame()
    {
        if (dinoNav is not null)
            dinoSpeedFloat = dinoNav.Speed > 0 ? dinoNav.Velocity.Length() / dinoNav.Speed : 0;
        if (Objetivo.Exists)
            DistanciaObjetivo = Self.DistanceTo(Objetivo);

        // In a match the host's creature thinks; a copy moves and sounds as the host tells it.
        if (Online.IsCopy(Self))
            dinoNav?.Enabled = false;
        else
        {
            Behave();
            ActualizarAnim();
        }
        ActualizarIK();
        ActualizarSonidoPasos();
        Fade();
    }

    private static float Around(float average) => average * Chance.Range(0.5f, 2f);

    /// <summary>Runs a timer up to its limit, and says so from the frame after it got there.</summary>
    private static bool IsUp(ref float timer, float limit)
    {
        if (timer >= limit)
            return true;
        timer += Clock.Delta;
        return false;
    }
}
