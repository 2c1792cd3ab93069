/*
 * Shows the player's own view of her body, her hands and what they hold. Nearly all shots begin
 * with Stage, directly or through Perform, which also puts her into a cutscene animation. Pitch is
 * the common way to take a picture: it tilts the camera, lets half a second pass and snaps. Keys
 * set through Keyboard stay down until they are set again, so they span several calls.
 */
using Skorvald.Content.Items;
using Skorvald.Content.People;

namespace Skorvald.Playtest;

/// <summary>What Tais sees of herself: her legs, her hands and what they hold.</summary>
internal sealed class PlayerViewShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("player/looking-down", LookDown),
            new("player/carrying", studio => EachWeapon(studio, aimed: false)),
            new("player/aiming", studio => EachWeapon(studio, aimed: true)),
            new("player/swing", Swing),
            new("player/grenade", Throw),
            new("player/healing", Heal),
            new("player/devices", Devices),
            new("player/waking", Wake),
            new("player/last-steps", LastSteps),
            new("player/helping-artur", HelpArtur),
        ];

    private static void Stage(Studio studio, Sky? sky = null)
    {
        studio.Backdrop(sky);
        studio.LayRange();
        studio.ShowHud(false);
    }

    /// <summary>
    /// Positive angles look down and negative ones up; yaw and roll are reset to 0.
    /// </summary>
    private static void Pitch(Studio studio, float degrees)
    {
        studio.Player.MainCam.Self.LocalAngles = new(degrees, 0, 0);
        studio.Run(0.5f);
        studio.Snap();
    }

    private static void LookDown(Studio studio)
    {
        Stage(studio);
        Pitch(studio, 75);
        // W is held only around the next picture, which shows her legs walking; those after it
        // show her standing with the rifle, lowered and then raised.
        Keyboard.Set(Key.W, true);
        Pitch(studio, 70);
        Keyboard.Set(Key.W, false);
        studio.Arm(Firearms.AssaultRifle);
        foreach (var degrees in (float[])[75, 35, -70])
            Pitch(studio, degrees);
        studio.RaiseWeapon();
        Pitch(studio, 70);
    }

    private static void EachWeapon(Studio studio, bool aimed)
    {
        Stage(studio);
        // Concat needs one element type, so Weapon is named as the common base of firearms and
        // blades.
        foreach (var weapon in Firearms.All.Concat<Weapon>(Blades.All))
        {
            var held = studio.Arm(weapon);
            if (aimed)
                studio.RaiseWeapon();
            studio.Snap();
            studio.LowerWeapon();
            // The inventory is emptied and a step run, so the next weapon comes into hands that no
            // longer hold this one.
            studio.Player.playerInv.LimpiarInventario();
            studio.Step();
        }
    }

    private static void Swing(Studio studio)
    {
        Stage(studio);
        studio.Arm(Blades.Machete);
        studio.RaiseWeapon();
        studio.Press(MouseButton.Left);
        studio.Strip(9, 0.07f);
    }

    private static void Throw(Studio studio)
    {
        Stage(studio);
        // The grenade is handed out before the key is pressed, so there is one to throw.
        studio.Player.Granadas = 1;
        studio.Press(Key.G);
        studio.Run(0.15f);
        studio.Strip(9, 0.13f);
    }

    private static void Heal(Studio studio)
    {
        Stage(studio);
        var player = studio.Player;
        // The variant picks the prop, the pose that places it and the animation state, such as
        // Cura0, so all three must be in the same order and there must be a pose and a state for
        // each prop.
        for (var variant = 0; variant < HandProps.Healing.Length; variant++)
        {
            var prop = MasterPlayer.HealingPoses[variant].Place(HandProps.Healing[variant], player.ManoDerecha);
            player.playerAnim.Play($"Cura{variant}", PlayerCharacterAnimation.layerGranadaCura);
            // A layer shows only as far as its weight, so it is raised to 1 for the healing pose
            // to be seen in full.
            player.playerAnim.SetLayerWeight(PlayerCharacterAnimation.layerGranadaCura, 1);
            studio.Run(0.45f);
            studio.Strip(3, 0.5f);
            // Removed before the next round, or the props would pile up in the hand.
            prop.Destroy();
        }
    }

    /// <summary>
    /// Switches the cutscene layer on before asking it for a state. The last argument decides
    /// whether the camera holder copies rotation, so the view moves with the animation.
    /// </summary>
    private static void Perform(Studio studio, string state, bool ridesHead)
    {
        Stage(studio);
        studio.Player.ActivarCutsceneLayer();
        studio.Player.NuevaAnimacionCutsceneLayer(state);
        studio.Player.MainCamHolder.copyRot = ridesHead;
    }

    private static void Wake(Studio studio)
    {
        Perform(studio, "TreeFall", ridesHead: true);
        studio.Run(1);
        studio.Strip(12, 1.5f);
    }

    private static void LastSteps(Studio studio)
    {
        // Pairs a cue with the wait after it. The waits add up: cue 0 is seen at about 2, 7.9 and
        // 9.9 seconds, cue 1 at 11.9 and 13.9, cue 2 at 16.9, 20.4 and 23.4, and cue 3 at 24.4.
        Perform(studio, "TaisFinal1", ridesHead: true);
        (int Cue, float Seconds)[] beats =
        [
            (0, 2),
            (0, 5.9f),
            (0, 2),
            (1, 2),
            (1, 2),
            (2, 3),
            (2, 3.5f),
            (2, 3),
            (3, 1),
        ];
        foreach (var (cue, seconds) in beats)
        {
            studio.Player.NuevoParametroCutsceneLayer(cue);
            studio.Run(seconds);
            studio.Snap();
        }
    }

    private static void HelpArtur(Studio studio)
    {
        Perform(studio, "TaisAuxiliando", ridesHead: false);
        Cast.ArturWounded.Place(studio.Player.Self, Roles.ArturWounded, new(0.39f, 0, 0), yaw: 0)
            .Play("ArturAuxiliadoIdle");
        // W stays down to the end of this shot, so she is seen walking with him from within and
        // from outside.
        Keyboard.Set(Key.W, true);
        Pitch(studio, 0);
        Pitch(studio, 50);
        studio.ShowsPlayer = true;
        foreach (var side in (float[])[3, -3])
        {
            // Read again for each side, because she may have moved since the last picture.
            var middle = studio.Player.Self.Position + new Vector3(0.2f, 1.1f, 0);
            studio.Look(middle + new Vector3(-1, 0.3f, side), middle, 36);

            studio.Snap();
        }
    }

    private static void Devices(Studio studio)
    {
        Stage(studio);
        var player = studio.Player;
        player.RecolectoObjeto(Tags.Pistola);
        studio.Run(0.3f);
        studio.Snap();
        studio.Run(1);
        player.PonerGrabadora();
        Pitch(studio, 0);
        // Each device is put away before the next thing is taken in hand.
        player.QuitarGrabadora();
        studio.Arm(Firearms.Pistol);
        player.PonerRadio();
        Pitch(studio, 0);
        player.QuitarRadio();
        studio.Under(Skies.Night);
        (player.tieneLinterna, player.DondeEsta) = (true, Interior.Refuge);
        player.inicializarLinterna();
        Pitch(studio, 14);
    }
}
