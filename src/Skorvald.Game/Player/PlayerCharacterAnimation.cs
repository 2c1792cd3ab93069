namespace Skorvald.Game.Player;

/// <summary>Drives the worn outfit's animation: her gait, the pose for what she holds, and her left arm's gestures.</summary>
public sealed class PlayerCharacterAnimation : Component
{
    // The layers of every outfit's controller. Layer 0 is her gait, and 1 and 4 are spare.
    public const int layerTorso = 2;
    public const int layerTorsoIzquierdo = 3;
    public const int layerGranadaCura = 5;
    public const int layerCutscene = 6;

    // Values of EstadoTorsoCompleto.
    private const int TorsoDown = 0;
    private const int TorsoFadingOut = 1;
    private const int TorsoFadingIn = 2;

    private const float TorsoFadeSpeed = 3;
    private const string ReadyingState = "Preparandose";

    /// <summary>Off while a scripted walk sets her gait.</summary>
    public bool AnimacionActiva = true;
    public bool animandoTorsoIzquierdo;
    public int EstadoTorsoCompleto;
    public float weightTorsoCompleto;

    private PlayerController playerCtrl = null!;
    private Sequence? leftArm;
    private bool estaPausado;
    private int itemPose;

    public AnimationController? currentAnim
    {
        get => field.Exists ? field : null;
        private set;
    }

    /// <summary>Takes over a new outfit's controller, which goes on holding what the old one held.</summary>
    public void Drive(AnimationController outfit)
    {
        currentAnim = outfit;
        SetItemPose(itemPose);
    }

    public void CambioPausa(bool pausado) => estaPausado = pausado;

    public void Play(string state, int layer) => currentAnim?.Play(state, layer);

    public void SetLayerWeight(int layer, float weight) => currentAnim?.SetWeight(layer, weight);

    public IEnumerator<Wait> FadeLayer(int layer, float from, float to, float speed) =>
        Ramp.Between(from, to, speed, weight => SetLayerWeight(layer, weight));

    public void SetGait(bool walks, bool runs = false, bool jumps = false, bool backwards = false, int sideways = 0)
    {
        if (currentAnim is not { } animation)
            return;
        animation.Set("Walk", walks);
        animation.Set("Run", walks && runs);
        animation.Set("Jump", jumps);
        animation.Set("WalkBack", backwards);
        animation.Set("DireccionLateral", sideways);
    }

    /// <summary>Poses her arms for an item kind; an empty tag lowers them.</summary>
    public void NuevaPoseObjeto(string? objetoTag)
    {
        if (string.IsNullOrEmpty(objetoTag))
        {
            EstadoTorsoCompleto = TorsoFadingOut;
            SetItemPose(0);
            return;
        }

        var kind = Tags.KindOf(objetoTag);
        if (kind < 0)
            Log.Info(
                "Hay un problema; el objeto tag del nuevo objeto equipado es desconocido, se pondra la pose por defecto"
            );
        EstadoTorsoCompleto = TorsoFadingIn;
        Play(ReadyingState, layerTorso);
        SetItemPose(Math.Max(kind, 0) + 1);
    }

    /// <summary>Lets go of the item pose at once, as she dies.</summary>
    public void DropTorsoPose()
    {
        Play(ReadyingState, layerTorso);
        EstadoTorsoCompleto = TorsoDown;
        SetLayerWeight(layerTorso, weightTorsoCompleto = 0);
    }

    public void RecolectoObjeto(string ObjetoTag)
    {
        if (ObjetoTag != Tags.Municion && Tags.KindOf(ObjetoTag) < 0)
            Log.Info(
                "Hay un problema; el objeto tag del nuevo objeto recolectado es desconocido, se pondra la animacion por defecto"
            );
        TorsoIzquierdoAnimacionPersonalizada(ObjetoTag == Tags.Municion ? "PickUp2" : "PickUp");
    }

    /// <summary>Plays a gesture of the left arm once, unless that arm is busy.</summary>
    public void TorsoIzquierdoAnimacionPersonalizada(string nombreAnim)
    {
        if (!animandoTorsoIzquierdo && currentAnim is { } animation)
            leftArm = Run(Gesture(animation, nombreAnim));
    }

    /// <summary>Raises the left arm into a pose and holds it there.</summary>
    public IEnumerator<Wait> ActivarAnimIzq(string animName, float velocidad)
    {
        leftArm?.Stop();
        animandoTorsoIzquierdo = true;
        Play(animName, layerTorsoIzquierdo);
        yield return Wait.For(FadeLayer(layerTorsoIzquierdo, 0, 1, velocidad));
    }

    public IEnumerator<Wait> DesactivarAnimIzq(float velocidad)
    {
        yield return Wait.For(FadeLayer(layerTorsoIzquierdo, 1, 0, velocidad));
        animandoTorsoIzquierdo = false;
    }

    protected override void OnCreated() => playerCtrl = Self.Require<PlayerController>();

    protected override void OnFrame()
    {
        var legs = playerCtrl;
        if (estaPausado)
            SetGait(walks: false);
        else if (AnimacionActiva)
            SetGait(legs.isMoving, legs.isRunning, legs.isJumping, legs.isWalkingBack, legs.lateralDirection);
        EstadoTorso();
    }

    private void SetItemPose(int pose) => currentAnim?.Set("TipoObjeto", itemPose = pose);

    private void EstadoTorso()
    {
        var wanted = EstadoTorsoCompleto == TorsoFadingIn ? 1 : 0;
        weightTorsoCompleto = Maths.MoveTowards(weightTorsoCompleto, wanted, TorsoFadeSpeed * Clock.Delta);
        if (weightTorsoCompleto == 0 && wanted == 0)
            EstadoTorsoCompleto = TorsoDown;
        SetLayerWeight(layerTorso, weightTorsoCompleto);
    }

    private IEnumerator<Wait> Gesture(AnimationController animation, string state)
    {
        animandoTorsoIzquierdo = true;
        animation.Play(state, layerTorsoIzquierdo);
        var length = animation.StateLength(layerTorsoIzquierdo);
        var fade = length / 10;
        yield return Wait.For(FadeLayer(layerTorsoIzquierdo, 0, 1, 1 / fade));
        yield return Wait.Seconds(length - 2 * fade);
        yield return Wait.For(DesactivarAnimIzq(1 / fade));
    }
}
