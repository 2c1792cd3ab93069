/*
 * Runs her camera: the field of view that eases between aiming, normal and running, and a free
 * camera that can leave her body. SetUpFieldOfView takes the camera's own view as the normal one
 * and must come before EaseFieldOfView, which overwrites that value. The free camera borrows the
 * same camera object, so DesactivarCamaraLibre has to hang it back on MainCamAnimator and hide her
 * head again.
 */
namespace Skorvald.Game.Player;

public sealed partial class MasterPlayer
{
    private const float FovStep = 10;
    private const float NormalView = 0.5f;

    public bool activarFOV = true;
    public float fovNormal;
    public float fovRun;
    public float fovAim;
    public float fovAimDefault;

    /// <summary>0 is the aiming view, 0.5 the normal one and 1 the running one.</summary>
    public float fovProgress = NormalView;

    public bool camaraLibreActiva;

    // Metres per frame.
    public float velocidadCamaraLibre = 0.15f;
    public float velocidadCamaraLibreRapida = 1;

    private Light? freeCameraLight;

    public void ActivarCamara(bool activarListener = true)
    {
        MainCam.Enabled = true;
        if (activarListener)
            MainCam.Self.Require<SoundListener>().Enabled = true;
    }

    public void DesactivarCamara(bool desactivarListener = true)
    {
        MainCam.Enabled = false;
        MainCam.Self.Require<SoundListener>().Enabled = !desactivarListener;
    }

    /// <summary>Sets the aiming view: 0 for the default one, below 0 for no zoom.</summary>
    public void NuevoFovApuntado(float nuevoFov) =>
        fovAim = nuevoFov switch
        {
            > 0 => nuevoFov,
            0 => fovAimDefault,
            _ => fovNormal,
        };

    public void desactivarFOV()
    {
        fovProgress = 0;
        activarFOV = false;
    }

    /// <summary>Lets the camera fly away from her body, for looking about while developing.</summary>
    public void ActivarCamaraLibre()
    {
        // A second call would unparent and turn a camera that is already flying.
        if (camaraLibreActiva)
            return;
        MainCam.Self.SetParent(null);
        MainCam.Self.Rotation = Quaternion.Identity;
        SkinHead.Self.Layer = layerOriginal;
        // If she is locked already, that lock is left just as its owner set it.
        if (playerCtrl.canMove)
            DesactivarCamMov();
        if (MainCam.Self.Get<Light>() is null)
            freeCameraLight = MainCam.Self.Add(new Light { Kind = LightKind.Spot, Range = 20 });
        camaraLibreActiva = true;
    }

    public void DesactivarCamaraLibre(bool activarMovimiento)
    {
        if (!camaraLibreActiva)
            return;
        MainCam.Self.SetParent(MainCamAnimator.Self);
        MainCam.Self.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        SkinHead.Self.Layer = Layer.NoRender;
        if (activarMovimiento)
            ActivarCamMov();
        freeCameraLight?.Remove();
        camaraLibreActiva = false;
    }

    private void SetUpFieldOfView()
    {
        // A camera at 60 gives 70 for running and 50 for aiming.
        fovNormal = MainCam.FieldOfView;
        fovRun = fovNormal + FovStep;
        fovAim = fovAimDefault = fovNormal - FovStep;
    }

    private void EaseFieldOfView()
    {
        var wanted =
            apuntando ? 0
            : playerCtrl.isRunning ? 1
            : NormalView;
        // At 2 a second, going from normal to either end takes a quarter of a second, and from
        // aiming to running half a second.
        fovProgress = Maths.MoveTowards(fovProgress, wanted, 2 * Clock.Delta);
        // The distance from the middle, doubled, is the share of the way to the end view. With
        // views of 50, 60 and 70, a progress of 0.25 gives 2 * 0.25 = 0.5 and so 55, while 1 gives
        // 70.
        MainCam.FieldOfView = Maths.Lerp(
            fovNormal,
            fovProgress > NormalView ? fovRun : fovAim,
            2 * MathF.Abs(fovProgress - NormalView)
        );
    }

    private void FlyFreeCamera()
    {
        var eye = MainCam.Self;
        var step = BrenkoInputs.sprint ? velocidadCamaraLibreRapida : velocidadCamaraLibre;
        eye.Position += (eye.Forward * BrenkoInputs.frontBackAxis + eye.Right * BrenkoInputs.leftRightAxis) * step;

        var (turn, angles) = (playerCtrl.LookTurn, eye.Angles);
        // The limits need a signed pitch: 350 taken as it stands would be cut to 75, whereas the
        // same angle as -10 lies within them.
        eye.Angles = new Vector3(
            Math.Clamp(Maths.SignedAngle(angles.X) - turn.Y, -85, 75),
            angles.Y + turn.X,
            angles.Z
        );
    }
}
