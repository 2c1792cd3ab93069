/*
 * Watches the player's distance on each frame and starts a short scene at the body when she is
 * close enough. The coroutine walks her there, speaks her lines, and swaps the uncovered body for
 * the covered one while the picture is dark. The swap also sets sepultoMaruk, which records that
 * it is done.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>She finds the pilot's body and covers it. The scene starts itself when she comes near, and has no skip.</summary>
public sealed class MarukMuertoMiniCutscene : Cutscene
{
    public required SceneObject PuntoComenzadoCutscene;
    public required SceneObject TaisPuntoCaminado;
    public required SceneObject TaisPuntoMirado1;
    public required SceneObject TaisPuntoMirado2;
    public required SceneObject CadaverDescubierto;
    public required SceneObject CadaverCubierto;
    public bool sepultoMaruk;

    protected override string ScriptName => "pilot";

    protected override void OnFrame()
    {
        var isNear = Player.Self.DistanceTo(PuntoComenzadoCutscene) < BrenkoPrefs.story.distanciaMinimaObjetivo;
        // A recorder message or her death holds the start back. The test is repeated on the next
        // frame, so the scene can begin once the message ends if she is still near.
        if (isNear && !Player.escuchandoGrabadora && !Player.Muerto)
            ComenzarCutscene();
    }

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        director.TakeOver(inTheDark: false, hidesHud: false, offersSkip: false);

        director.Shot("MarukCut2");
        director.Walk(TaisPuntoCaminado.Position, MasterPlayer.OwnSpeed, TaisPuntoMirado1.Position, within: 0.2f);
        // Not yielded, so she speaks while walking; Arrival then holds the sequence until she is
        // there, before the kneeling starts.
        director.Say(txts[0], Tais);
        yield return director.Arrival();
        director.Act("TaisRodilla1", raiseSpeed: 2);
        yield return Wait.Seconds(2);
        yield return director.Say(txts[1], Tais, seconds: 3);

        director.Shot("MarukCut3");
        yield return director.Say(txts[2], Tais, seconds: 3.5f);
        yield return director.Say(txts[3], Tais, seconds: 4);
        director.FadeOut();
        yield return Wait.Seconds(1.2f);

        director.Shot("MarukCut4");
        director.ClearLine();
        director.Turn(TaisPuntoMirado2.Position, speed: 5);
        director.Act("TaisRodilla3");
        // Done between FadeOut and FadeIn, so the exchange of the two bodies is not seen.
        CadaverDescubierto.Active = false;
        CadaverCubierto.Active = sepultoMaruk = true;
        yield return Wait.Seconds(2);
        director.FadeIn();
        yield return director.Say(txts[4], Tais, seconds: 4.5f);

        director.Shot("MarukCut5");
        yield return director.Say(txts[5], Tais, seconds: 3);
        director.StopActing(speed: 5);
        yield return Wait.Seconds(1);
    }

    protected override void EndPose()
    {
        director.HandBack();
        Player.ActivarCamMov();
    }
}
