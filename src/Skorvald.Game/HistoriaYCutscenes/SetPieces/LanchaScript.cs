namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>A boat that ferries the player to a fixed landing. The dark part of the trip lasts as long as its sound.</summary>
public sealed class LanchaScript : Component, IInteractable
{
    public required Vector3 PosADondeIr;
    public required Quaternion RotADondeIr;
    public required SoundSource SonidoLancha;
    public bool puedeUsar = true;

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    /// <summary>The offer of a trip, in the player's language.</summary>
    public static string PresLanch => BrenkoInputs.TextoInteraccion(Prompt.Press) + Cutscene.Scripts["boatPrompt"];

    public void Interaction()
    {
        if (!puedeUsar)
            Player.playerInt.SinInteraccion();
        else if (Player.playerInt.Offer(PresLanch, Player.playerInt.puntoRojo))
            Run(Trip());
    }

    private IEnumerator<Wait> Trip()
    {
        Player.DesactivarCamMov();
        SonidoLancha.Play();
        BrenkoPrefs.black.FadeToBlack();
        BrenkoPrefs.Dialogo.NuevoDialogo(Chance.Pick(Cutscene.Scripts.Lines("boatLines")), Colour.White, true);
        yield return Wait.Seconds(SonidoLancha.Clip!.Length);

        Player.Teletransportar(PosADondeIr, RotADondeIr);
        BrenkoPrefs.mapa.InstanciarMapa();
        BrenkoPrefs.black.FadeFromBlack();
        if (BrenkoPrefs.jugandoModoHistoria)
            BrenkoPrefs.save.Autoguardar();
        yield return Wait.Seconds(1);
        Player.ActivarCamMov();
    }
}
