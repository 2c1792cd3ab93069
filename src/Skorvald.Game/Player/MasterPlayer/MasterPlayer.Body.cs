/*
 * Binds the player to the model she wears and switches that model between animation and ragdoll.
 * SetSkin replaces the model, looks up its bones and then hands them to the camera, the animation,
 * the ragdoll and the flashlight, so it must run before anything uses the bone fields. FallLimp
 * and StandUp pass control of the bones to physics and back through GoLimp. AimSpine bends the
 * spine towards the camera while she aims.
 */
namespace Skorvald.Game.Player;

public sealed partial class MasterPlayer
{
    /// <summary>Given to <see cref="SetSkin"/>, binds the model she already has.</summary>
    public const int PresentSkin = -1;

    private const float SpineAimSpeed = 3;

    public SceneObject? Skin;
    public int SkinActual;
    public SkinnedView SkinBody = null!;
    public SkinnedView SkinHead = null!;

    /// <summary>
    /// The bones belong to the present model and are found anew by each SetSkin, so a reference
    /// kept elsewhere goes stale when the outfit changes.
    /// </summary>
    public SceneObject HuesoRoot = null!;
    public SceneObject Columna = null!;
    public SceneObject ColumnaSuperior = null!;
    public SceneObject Cabeza = null!;
    public SceneObject ManoIzquierda = null!;
    public SceneObject ManoDerecha = null!;

    public List<Body> Ragdoll = [];
    public bool RagdollCollidersDisabled;
    public int layerOriginal;
    /// <summary>
    /// From 0, the spine as animated, to 1, the spine turned fully with the camera.
    /// </summary>
    public float columnaAimProgress;

    /// <summary>Puts on an outfit of the catalogue and binds everything that hangs on her body to it.</summary>
    public void SetSkin(int CualSkin)
    {
        // With PresentSkin nothing is created, so Skin must already be set.
        if (CualSkin != PresentSkin)
        {
            RemoveSkin();
            Skin = BrenkoPrefs.shooter.Skins[CualSkin]!.Create(Self);
        }

        var model = Skin!;
        FindBones(model);
        HuesoRoot.Require<Body>().Frozen = Freedom.X | Freedom.Z;
        MainCamHolder.objToCopy = Cabeza.Child("CamPosHead");
        playerAnim.Drive(model.Require<AnimationController>());
        SetRagdoll(model);
        // This needs the bones of the new model, so it comes after FindBones.
        LinternaMeshes[0].Self.SetParent(ColumnaSuperior, keepWorldPose: false);
        // PresentSkin is -1 and is recorded as outfit 0.
        SkinActual = Math.Max(CualSkin, 0);
        SkinBody = model.Child("Body").Require<SkinnedView>();
        SkinHead = model.Child("Head").Require<SkinnedView>();
        Show(EsVisible);
    }

    /// <summary>Takes the present model away, keeping the flashlight that it carries.</summary>
    public void RemoveSkin()
    {
        // The flashlight hangs on the model's spine and would be destroyed with it, so it moves to
        // the player first.
        LinternaMeshes[0].Self.SetParent(Self, keepWorldPose: false);
        MainCamHolder.objToCopy = null;
        LookAtSkin = null;
        Skin?.Active = false;
        Skin?.Destroy();
        Skin = null;
    }

    public void EnableRagdollColliders() => SwitchRagdollColliders(true);

    public void DisableRagdollColliders() => SwitchRagdollColliders(false);

    private void FindBones(SceneObject model)
    {
        // These paths are fixed, so each outfit's skeleton must use the same bone names and
        // nesting.
        HuesoRoot = model.Child("rig:Hips");
        Columna = HuesoRoot.Child("rig:Spine");
        ColumnaSuperior = Columna.Child("rig:Spine1/rig:Spine2");
        Cabeza = ColumnaSuperior.Child("rig:Neck/rig:Head");
        ManoIzquierda = ColumnaSuperior.Child("rig:LeftShoulder/rig:LeftArm/rig:LeftForeArm/rig:LeftHand");
        ManoDerecha = ColumnaSuperior.Child("rig:RightShoulder/rig:RightArm/rig:RightForeArm/rig:RightHand");
    }

    private void SetRagdoll(SceneObject model)
    {
        Ragdoll = model.AllInChildren<Body>();
        // The flag still describes the previous model's colliders, so it is reset for the new one.
        RagdollCollidersDisabled = false;
        foreach (var bone in Ragdoll)
        {
            bone.Excluded = LayerSet.Of(Layer.IgnoreRays);
            // Kinematic bones follow the animation; GoLimp releases them when she falls.
            bone.Kinematic = true;
            bone.Mass = 1;
        }
    }

    private void SwitchRagdollColliders(bool on)
    {
        foreach (var bone in Ragdoll)
            bone.Self.Get<Collider>()?.Enabled = on;
        RagdollCollidersDisabled = !on;
    }

    private void FallLimp()
    {
        // The colliders come on before the bones are released, so that the falling body has
        // something to land with. StandUp leaves them on.
        EnableRagdollColliders();
        apuntando = false;
        DesactivarCamMov();
        GoLimp(true);
    }

    private void StandUp()
    {
        ActivarCamMov();
        GoLimp(false);
    }

    private void GoLimp(bool limp)
    {
        // Animation and physics must not both move the bones, so the controller is off exactly
        // while the bodies are free.
        playerAnim.currentAnim?.Enabled = !limp;
        MainCamHolder.copyRot = limp;
        foreach (var bone in Ragdoll)
            bone.Kinematic = !limp;
    }

    private void AimSpine()
    {
        // A full turn of the blend takes a third of a second, and it eases back the same way when
        // she stops aiming.
        columnaAimProgress = Maths.MoveTowards(columnaAimProgress, apuntando ? 1 : 0, SpineAimSpeed * Clock.Delta);
        // The blend starts from the pose the spine has now, so it must run after the animation has
        // set it. At progress 0.5 the spine points halfway to the camera; once she is dead it is
        // left alone.
        if (columnaAimProgress > 0 && !Muerto)
            Columna.Rotation = Rotations.Slerp(Columna.Rotation, MainCam.Self.Rotation, columnaAimProgress);
    }
}
