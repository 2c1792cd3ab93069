/*
 * Runs one shop visit as a single coroutine: it takes control from the player, fades to black with
 * the music rising, creates the shop and waits for its way out, then undoes those steps. The shop
 * reports back only through the regreso flag.
 */
namespace Skorvald.Game.Menus;

/// <summary>A station in the story's world at which the player opens the points shop.</summary>
public sealed class AbrirMenuSetupScript : Component, IInteractable
{
    public required Template PlayerSetupCanvas_Prefab;

    /// <summary>The station's music, at its base volume.</summary>
    public required SoundSource Sonido;

    private bool regreso;

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    public void Interaction()
    {
        // Outside story mode, while the player can't move, or during a recording or the radio, the
        // station shows no interaction.
        if (
            !BrenkoPrefs.jugandoModoHistoria
            || !Player.playerCtrl.canMove
            || Player.escuchandoGrabadora
            || Player.escuchandoRadio
        )
            Player.playerInt.SinInteraccion();
        else if (Player.playerInt.Offer(null, Player.playerInt.puntoRojo))
            Run(AberturaSetupCoroutine());
    }

    protected override void OnFirstFrame() => Sonido.IgnoresListenerPause = true;

    private IEnumerator<Wait> AberturaSetupCoroutine()
    {
        // Read before the fade, which overwrites Volume; both fades and the final restore need
        // this figure.
        var baseVolume = Sonido.Volume;
        // Cleared for each visit, or the flag left by the last one would close the new shop at
        // once.
        regreso = false;
        Player.DesactivarCamMov();
        (Player.puedePausar, Player.usandoCursor, Mouse.IsCaptured) = (false, true, false);
        BrenkoPrefs.black.FadeToBlack();
        Sonido.Play();
        BrenkoPrefs.NuevaMusica(Sonido);
        yield return Wait.For(MusicFade.In(Sonido, baseVolume));

        var shop = PlayerSetupCanvas_Prefab.Create();
        shop.Require<PlayerSetupScript>().Inicializar(Player, Regreso);
        yield return Wait.Until(() => regreso);
        yield return Wait.Frame;

        shop.Destroy();
        (Player.usandoCursor, Mouse.IsCaptured) = (false, true);
        BrenkoPrefs.black.FadeFromBlack();
        yield return Wait.For(MusicFade.Out(Sonido, baseVolume));

        Sonido.Stop();
        // The fade-out leaves the volume at zero, and the next visit would take that as its base.
        Sonido.Volume = baseVolume;
        BrenkoPrefs.QuitarMusicaEspecifica(Sonido);
        Player.ActivarCamMov();
        Player.puedePausar = true;
    }

    private void Regreso() => regreso = true;
}
