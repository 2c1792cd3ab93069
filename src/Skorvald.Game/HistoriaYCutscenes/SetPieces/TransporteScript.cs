/*
 * Moves the player to a fixed point while the screen is dark. Interaction checks that she may
 * enter and that the passage is open, then runs Passage, which takes her control away, waits out
 * the delay, moves her and hands control back. pasoPorAqui is set only at the end and is not
 * cleared here.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>A ladder, a lift or any other passage that takes the player to a fixed point behind a fade.</summary>
public sealed class TransporteScript : Component, IInteractable
{
    private const float Earshot = 15;

    public required Vector3 PosTeletransporte;
    public required Vector3 RotTeletransporte;
    public float delayTransporte = 1.2f;
    public Sound? SonidoTeletransporte;
    public float VolumenSonidoTeletransporte = 1;
    public ParticleEmitter? ParticulasTeletransporte;
    public bool puedeTransportar = true;

    /// <summary>She has used it, and has control back.</summary>
    public bool pasoPorAqui;

    private SoundSource? TeletransporteSource;

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    public void Interaction()
    {
        if (!Player.PuedeEntrar || !puedeTransportar)
            Player.playerInt.SinInteraccion();
        else if (Player.playerInt.Offer(null, Player.playerInt.puntoRojo))
            Run(Passage());
    }

    private IEnumerator<Wait> Passage()
    {
        Player.DesactivarCamMov();
        // The source is made on the first trip and reused, so a later change to
        // VolumenSonidoTeletransporte has no effect on it.
        TeletransporteSource ??= Self.Add(new SoundSource { Range = Earshot, Volume = VolumenSonidoTeletransporte });
        TeletransporteSource.Play(SonidoTeletransporte);
        ParticulasTeletransporte?.Play();
        BrenkoPrefs.black.FadeToBlack();
        // Too short a delay would show the jump, because the move follows directly after it.
        yield return Wait.Seconds(delayTransporte);

        Player.Teletransportar(PosTeletransporte, Rotations.Euler(RotTeletransporte));
        BrenkoPrefs.black.FadeFromBlack();
        yield return Wait.Seconds(1);

        Player.ActivarCamMov();
        pasoPorAqui = true;
        // One frame passes between raising pasoPorAqui and saving, so code that polls the flag can
        // react first.
        yield return Wait.Frame;
        if (BrenkoPrefs.jugandoModoHistoria)
            BrenkoPrefs.save.Autoguardar();
    }
}
