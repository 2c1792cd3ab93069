/*
 * Finds the player's components and sets up her sounds, skin and camera as she is created, then
 * runs her from frame to frame. OnFrame reads the input flags and starts a grenade, a heal or a
 * change to melee, or pauses the game. OnAfterFrame then settles the view, poses the spine and the
 * carried inventory, and tells PlayerController how fast she may look around. The public flags are
 * shared state: each one that is raised here can hold back an action or change the look speed.
 */
namespace Skorvald.Game.Player;

/// <summary>The root of a player character: her health, what she carries, and the switches by which others lock her.</summary>
public sealed partial class MasterPlayer : Component, ISaved
{
    private const float VoiceRange = 5;
    private const float RadioRange = 15;

    public required PosAndRotCopier MainCamHolder;
    public required Camera MainCam;
    public required AnimationController MainCamAnimator;

    /// <summary>
    /// The components from here to playerAnim are filled in by OnCreated and are null until it has
    /// run.
    /// </summary>
    public Body mainRigidbody = null!;
    public CapsuleCollider mainCapsuleCollider = null!;
    public PlayerController playerCtrl = null!;
    public PlayerInteraction playerInt = null!;
    public PlayerInventory playerInv = null!;
    public PlayerCharacterAnimation playerAnim = null!;

    /// <summary>One of <see cref="Interior"/>.</summary>
    public int DondeEsta;
    public bool PuedeEntrar = true;

    /// <summary>She stands in a safe zone, where nothing spawns.</summary>
    public bool Seguro;

    /// <summary>
    /// While this, recargando or apuntando is set, OnFrame starts no grenade, heal or melee change.
    /// </summary>
    public bool disparando;
    public bool recargando;
    public bool apuntando;
    /// <summary>
    /// Counts only together with apuntando: OnAfterFrame looks at it to choose between the scope's
    /// look speed and that of plain sights.
    /// </summary>
    public bool usandoFranco;

    /// <summary>A screen that needs the cursor is open.</summary>
    public bool usandoCursor;
    public int ManosDisponibles = 2;

    /// <summary>In a match, the tag that shows her name above her head.</summary>
    public Template? NombreJugador_Prefab;

    /// <summary>Whether this is the player at this machine.</summary>
    public bool IsLocal => BrenkoPrefs.CurrentPlayer == this;

    /// <summary>What she holds; null with empty hands.</summary>
    public SceneObject? HeldItem => playerInv.Exists ? playerInv.HeldItem : null;

    /// <summary>
    /// Fields go in by reference, so one list can serve both to read the values and to put them
    /// back.
    /// </summary>
    public void ListSavedFields(SavedFields fields)
    {
        fields.Keep(ref DondeEsta);
        fields.Keep(ref Salud);
        fields.Keep(ref Seguro);
        fields.Keep(ref Granadas);
        fields.Keep(ref Curas);
        fields.Keep(ref tieneLinterna);
        fields.Keep(ref SkinActual);
        fields.Keep(ref tieneRadio);
        fields.Keep(ref tieneGrabadora);
    }

    protected override void OnCreated()
    {
        playerCtrl = Self.Require<PlayerController>();
        playerInt = Self.Require<PlayerInteraction>();
        playerAnim = Self.Require<PlayerCharacterAnimation>();
        playerInv = Self.GetInChildren<PlayerInventory>()!;
        mainRigidbody = Self.Require<Body>();
        mainCapsuleCollider = Self.GetInChildren<CapsuleCollider>()!;

        ReproductorDolor = Self.Add(new SoundSource { Range = VoiceRange, Volume = volumenDolor });
        CuracionGranadaSource = Self.Add(new SoundSource { Range = VoiceRange });
        RadioSource = Self.Add(new SoundSource { Range = RadioRange, Loops = true });

        // Health at creation becomes the ceiling for healing: StartRequestedAction accepts a heal
        // only while Salud is below it.
        SaludInicial = Salud;
        layerOriginal = Self.Layer;
        SetUpFieldOfView();
        SetUpFlashlight();
        SetUpAgent();
        if (Skin.Exists)
            SetSkin(PresentSkin);
    }

    protected override void OnFrame()
    {
        // The input flags are static, one set for the whole machine, so without this test every
        // player character here would obey the same keys.
        if (!IsLocal || Online.IsCopy(Self))
            return;
        if (
            playerCtrl.canMove
            && !pausado
            && !disparando
            && !apuntando
            && !recargando
            && puedeLanzarGranada
            && puedeCurarse
        )
            StartRequestedAction();
        // A window left for another pauses the game, as the pause key would; coming back leaves it paused.
        var leftWindow = hadFocus && !Display.HasFocus;
        // Stored only after leftWindow has compared it, which makes leftWindow true for just the
        // one frame in which focus goes. Stored earlier, the two values would be equal and the
        // loss would go unnoticed.
        hadFocus = Display.HasFocus;
        if (puedePausar && (BrenkoInputs.pausa || (leftWindow && !pausado)))
            Pausa();
        UpdateLinternaMobile();
        if (camaraLibreActiva && !pausado)
            FlyFreeCamera();
    }

    protected override void OnAfterFrame()
    {
        if (activarFOV)
            EaseFieldOfView();
        if (Skin.Exists)
        {
            // Comes before the hand is read below, so that the inventory takes the hand's pose as
            // the aim has left it.
            AimSpine();
            if (playerInv.Exists)
                playerInv.Self.SetPose(ManoDerecha.Position, ManoDerecha.Rotation);
        }
        // PlayerController.Look picks its sensitivity from this in OnFrame, so a change made here
        // is felt from the next frame.
        playerCtrl.sensitivityState =
            !apuntando ? PlayerController.LookingFreely
            : usandoFranco ? PlayerController.LookingThroughScope
            : PlayerController.LookingAlongSights;
    }

    protected override void OnDisabled()
    {
        if (pausado)
            PausaCanvas?.Destroy();
    }

    protected override void OnDestroyed()
    {
        // A camera that has been detached is no longer destroyed along with her, so it has to be
        // removed by hand.
        if (MainCam.Self.Parent is null)
            MainCam.Self.Destroy();
        PausaCanvas?.Destroy();
    }

    /// <summary>
    /// Starts at most one action a frame, with grenade before heal before melee. A request that
    /// can't be met falls through to the next: with Granadas at 0 and both the grenade and melee
    /// flags up, she goes to melee.
    /// </summary>
    private void StartRequestedAction()
    {
        if (BrenkoInputs.grenade && Granadas >= 1)
        {
            Run(LanzarGranadaCoroutine());
            Online.Server?.TireUnaGranadaServerRpc(Online.LocalId, this);
        }
        else if (BrenkoInputs.heal && Curas >= 1 && Salud < SaludInicial)
        {
            Run(CuracionCoroutine());
            Online.Server?.MeCureServerRpc(Online.LocalId, this);
        }
        else if (BrenkoInputs.cuerpoCuerpo)
            EquiparCuerpoCuerpo();
    }
}
