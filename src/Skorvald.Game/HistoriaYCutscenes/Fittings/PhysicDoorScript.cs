namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>
/// A door leaf, hinged on its object's upright axis, that the player and the creatures open by walking into it. Left
/// alone it swings shut. Locked, it rattles and bars their routes.
/// </summary>
public sealed class PhysicDoorScript : Component, IContactListener
{
    // Slots of Sonidos.
    private const int Swings = 0;
    private const int Shuts = 1;
    private const int Rattles = 2;

    private const float SecondsBeforeReturn = 2;
    private const float ReturnSpeed = 30;
    private const float ReturnForce = 100;

    /// <summary>Degrees to either side within which the leaf counts as shut.</summary>
    private const float RestWindow = 1;

    public readonly List<SceneObject> ObjetosColisionando = [];

    /// <summary>Degrees that it opens each way.</summary>
    public required float maxRotacionPuertas;
    public required IReadOnlyList<Sound> Sonidos;

    /// <summary>The other leaf of a double door.</summary>
    public PhysicDoorScript? OtraPuerta;
    public bool puertaCerrada;
    public bool estaQuieto = true;

    private Body rigid = null!;
    private Hinge joint = null!;
    private Obstacle obstacle = null!;
    private SoundSource reproductor = null!;
    private Quaternion RotacionInicial;
    private float tiempoSinColision;

    /// <summary>Signed degrees from shut.</summary>
    public float Opening => Maths.SignedAngle(Self.LocalAngles.Y - RotacionInicial.Angles.Y);

    public void CerrarPuerta() => SetLocked(true);

    public void AbrirPuerta() => SetLocked(false);

    public bool EnRangoCorrecto() => MathF.Abs(Opening) < RestWindow;

    public void ContactBegan(Collider other)
    {
        var root = other.Self.Root;
        if (!OpensDoors(root) || ObjetosColisionando.Contains(root))
            return;
        ObjetosColisionando.Add(root);
        if (puertaCerrada && !reproductor.IsPlaying)
            reproductor.Play(Sonidos[Rattles]);
    }

    public void ContactEnded(Collider other) => ObjetosColisionando.Remove(other.Self.Root);

    protected override void OnCreated()
    {
        RotacionInicial = Self.LocalRotation;
        (rigid, joint, obstacle) = (Self.Require<Body>(), Self.Require<Hinge>(), Self.Require<Obstacle>());
        (joint.MinAngle, joint.MaxAngle, joint.MotorForce) = (-maxRotacionPuertas, maxRotacionPuertas, ReturnForce);
        reproductor = Self.Add(new SoundSource { Range = 15, Pitch = Chance.Range(0.85f, 1.15f) });
        SetLocked(puertaCerrada);
    }

    protected override void OnFrame()
    {
        // A creature that dies against the leaf never reports that it has let go.
        ObjetosColisionando.RemoveAll(static root => !OpensDoors(root));
        tiempoSinColision = ObjetosColisionando.Count > 0 ? 0 : tiempoSinColision + Clock.Delta;

        if (estaQuieto && !EnRangoCorrecto())
        {
            estaQuieto = false;
            reproductor.Play(Sonidos[Swings]);
        }
        joint.MotorOn = !estaQuieto && tiempoSinColision >= SecondsBeforeReturn;
        if (!joint.MotorOn)
            return;
        joint.MotorSpeed = -MathF.Sign(Opening) * ReturnSpeed;
        if (EnRangoCorrecto())
            ComeToRest();
    }

    private static bool OpensDoors(SceneObject root) => root.Exists && root.Layer is Layer.Player or Layer.Dinosaurio;

    private void ComeToRest()
    {
        if (OtraPuerta is not { joint.MotorOn: true })
            reproductor.Play(Sonidos[Shuts]);
        (joint.MotorOn, estaQuieto) = (false, true);
        Shut();
    }

    private void SetLocked(bool locked)
    {
        puertaCerrada = obstacle.Enabled = rigid.Kinematic = locked;
        joint.Limited = !locked;
        Shut();
    }

    private void Shut()
    {
        Self.LocalRotation = RotacionInicial;
        rigid.Velocity = rigid.Spin = Vector3.Zero;
    }
}
