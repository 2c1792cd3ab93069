/*
 * Assembles the player from code: body and capsule, camera chain, first outfit, flashlight,
 * inventory, controls and finally MasterPlayer, which ties them together. Build makes the offline
 * player; BuildOnline runs the same steps and then switches off what only the owner of a copy may
 * use. The camera hangs on a holder, a rig and an eye, so that following the head, shaking and
 * looking each have an object of their own to move. Shake makes the clips that the rig plays.
 */
namespace Skorvald.Content.People;

/// <summary>The player character, whole: her body, her camera, what she can carry, and how she handles.</summary>
public static class PlayerCharacter
{
    private const float Height = 1.75f;
    private const float Radius = 0.32f;
    private const float EyeHeight = 1.61f;
    private const float Mass = 1.2f;

    /// <summary>Metres a second at take-off, which clears about 0.9 m.</summary>
    private const float JumpSpeed = 4.2f;

    private static readonly StateMachine CameraShakes = StateMachine.Of(
        ("NoAnim", Clip.Still),
        ("ShakeLigero", Shake(degrees: 0.12f)),
        ("ShakeFuerte", Shake(degrees: 1.8f))
    );

    public static readonly Template Template = new("Player", Build);

    /// <summary>
    /// A player of an online match. Every peer has a copy, moved by its owner; the owner's peer gives it legs, hands and a
    /// body that animates once it is his, and the others' copies follow what his sends.
    /// </summary>
    public static readonly Template Online = new("PlayerMP", BuildOnline);

    /// <summary>An online player's inventory, which the host spawns for him and hangs on his player.</summary>
    public static readonly Template Inventory = new(
        "InventarioMultiplayer",
        root => root.Add(new PlayerInventory { RecolectaClips = ItemSounds.PickUp, ObjetosClips = ItemSounds.Equip })
    );

    private static void BuildOnline(SceneObject root)
    {
        // Has to come first, since everything below looks up components that Build adds.
        Build(root);
        root.Require<PlayerController>().Enabled = false;
        root.Require<PlayerInteraction>().Enabled = false;
        root.Require<PlayerCharacterAnimation>().Enabled = false;
        var player = root.Require<MasterPlayer>();
        player.pararTiempo = false;
        player.NombreJugador_Prefab = Content.Online.OnlineTemplates.NameTag;
        // Each peer holds a copy of each player, so a copy starts with its camera and ears off;
        // otherwise several would draw and listen at once.
        player.MainCam.Enabled = false;
        player.MainCam.Self.Require<SoundListener>().Enabled = false;
    }

    private static void Build(SceneObject root)
    {
        // The origin lies at her feet: the capsule's centre is half its height up, at 0.875, and
        // the eyes at 1.61 are 0.14 below its top.
        root.Layer = Layer.Player;
        root.Add(new Body { Mass = Mass, Interpolate = true });
        var capsule = root.AddChild("Capsule");
        capsule.Layer = Layer.IgnoreRays;
        capsule.Add(
            new CapsuleCollider
            {
                Centre = new(0, Height / 2, 0),
                Height = Height,
                Radius = Radius,
            }
        );

        var holder = root.AddChild("CameraHolder", new(0, EyeHeight, 0));
        var rig = holder.AddChild("CameraRig");
        var eye = rig.AddChild("Camera");
        eye.Add<SoundListener>();
        // Created before the flashlight, which is attached to both the skin and the eye, and
        // before MasterPlayer, which is handed both.
        var skin = Outfits.All[0].Create(root);
        var flashlight = PlayerProps.AddFlashlight(skin, eye);
        root.AddChild("Inventory")
            .Add(new PlayerInventory { RecolectaClips = ItemSounds.PickUp, ObjetosClips = ItemSounds.Equip });

        root.Add(Legs(eye));
        root.Add(
            new PlayerInteraction
            {
                LarguraLinea = 12,
                LarguraMinima = 2.6f,
                Crosshairs = CrosshairSprites.All,
            }
        );
        root.Add<PlayerCharacterAnimation>();
        root.Add(
            new MasterPlayer
            {
                MainCamHolder = holder.Add<PosAndRotCopier>(),
                MainCamAnimator = rig.Add(new AnimationController { Machine = CameraShakes }),
                MainCam = eye.Add(
                    new Camera
                    {
                        FieldOfView = 62,
                        Near = 0.03f,
                        LayerMask = ~(1 << Layer.NoRender),
                    }
                ),
                Skin = skin,
                dañoCooldown = 0.35f,
                SonidosDolor = PlayerSounds.Pain,
                MaxGranadas = 5,
                GranadaProp = HandProps.Grenade,
                GranadaSonido = ItemSounds.Grenade,
                MaxCuras = 5,
                CurasProps = HandProps.Healing,
                CurasSonidos = ItemSounds.Healing,
                CuerpoCuerpoTags = [Tags.SableLuz, Tags.Katana, Tags.Machete],
                LinternaMeshes = [flashlight.Housing, flashlight.Lens],
                LuzLinterna = flashlight.Beam,
                ShinyMat = PlayerProps.LitLens,
                LinternaSonido = PlayerSounds.FlashlightClick,
                Radio_Prefab = PlayerProps.Radio,
                GrabadoraPrefab = PlayerProps.Recorder,
                PausaCanvas_Prefab = PauseScreen.Template,
            }
        );
    }

    /// <summary>
    /// The jump force is the take-off speed times Mass, 4.2 × 1.2 = 5.04, the impulse that gives
    /// this body that speed. A change of Mass therefore leaves the height of the jump alone.
    /// </summary>
    private static PlayerController Legs(SceneObject eye) =>
        new()
        {
            MainCam = eye,
            normalSpeed = 3.4f,
            maxSpeed = 6.4f,
            friction = 12,
            jumpForce = JumpSpeed * Mass,
            jumpCooldown = 0.9f,
            maxTimeInAir = 1.2f,
            StairMaxHeight = 0.45f,
            maxSlope = 50,
            PisadasClips = PlayerSounds.Footsteps,
        };

    /// <summary>
    /// Spreads 25 keys over 1.4 s, about 0.058 s apart, each turning the rig by a random amount
    /// scaled by degrees. The last key falls exactly on the clip's end, at 24 × 1.4 / 24.
    /// </summary>
    private static KeyedClip Shake(float degrees)
    {
        const int jolts = 24;
        const float seconds = 1.4f;
        var dice = new Dice(jolts);
        var keys = Enumerable
            .Range(0, jolts + 1)
            .Select(key =>
            {
                // Keys 0 and 24 both give a remainder of 0 and so no turn, which lets the loop
                // close without a jump and leaves the view level at its ends.
                var jolt = key % jolts == 0 ? Vector3.Zero : dice.InSphere() * degrees;
                return (key * seconds / jolts, jolt.X, jolt.Y, jolt.Z);
            });
        // The query is lazy and draws from the dice as it runs, so it is spread into an array just
        // once; a second pass would draw other jolts.
        return new KeyedClip(seconds, loops: true).Turn(Rig.Self, [.. keys]);
    }
}
