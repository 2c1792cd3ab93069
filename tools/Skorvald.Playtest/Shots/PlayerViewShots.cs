using Skorvald.Content.Items;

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
        ];

    private static void Stage(Studio studio, Sky? sky = null)
    {
        studio.Backdrop(sky);
        studio.LayRange();
        BrenkoPrefs.PlayerCanvas.Active = false;
    }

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
        foreach (var weapon in Firearms.All.Concat<Weapon>(Blades.All))
        {
            var held = studio.Arm(weapon);
            if (aimed)
                studio.RaiseWeapon();
            studio.Snap();
            studio.LowerWeapon();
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
        studio.Player.Granadas = 1;
        studio.Press(Key.G);
        studio.Run(0.15f);
        studio.Strip(9, 0.13f);
    }

    private static void Heal(Studio studio)
    {
        Stage(studio);
        var player = studio.Player;
        for (var variant = 0; variant < HandProps.Healing.Length; variant++)
        {
            var prop = MasterPlayer.HealingPoses[variant].Place(HandProps.Healing[variant], player.ManoDerecha);
            player.playerAnim.Play($"Cura{variant}", BodyLayer.GranadaCura);
            player.playerAnim.SetLayerWeight(BodyLayer.GranadaCura, 1);
            studio.Run(0.45f);
            studio.Strip(3, 0.5f);
            prop.Destroy();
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
