/*
 * Stages a radio call in which the caller is heard but has no figure. Tais is walked to the set in
 * two stages, the lamp and the radio noise come on, and the voice starts just before the caller's
 * first line. The lines then alternate over fixed shots until lamp, noise and voice are switched
 * off together. EndPose leaves her at the second walking point, where a full run has already
 * brought her.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>In the radio station, a stranger calls and offers his help.</summary>
public sealed class RadioCutscene : Cutscene
{
    public static readonly Vector3 StartPos = new(-346.9f, 0.062f, 57.385f);
    public static readonly Vector3 PuntoCaminado1 = new(-344.76f, 0.062f, 54.58f);
    /// <summary>
    /// Target of the last walk and also the place used by EndPose, so a skipped scene and a
    /// finished one leave her in the same spot.
    /// </summary>
    public static readonly Vector3 PuntoCaminado2 = new(-343.856f, 0.062f, 53.431f);

    /// <summary>The lamp that is lit while the call is live.</summary>
    public required SceneObject Botoncito;
    public required SoundSource SonidoRadio;
    public required SoundSource vozDrammel;
    public required Colour DrammelColor;

    protected override string ScriptName => "radio";

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        // The caller is a Colour and not an Actor: Say takes it in place of a speaker, since there
        // is no figure to name.
        var caller = DrammelColor;
        director.TakeOver(offersSkip: false);
        director.Flashlight(true);
        director.Place(StartPos, yaw: 180);
        yield return Wait.Seconds(1);

        director.Shot("RadioCut1");
        director.FadeIn();
        director.Act("TaisRadio1");
        director.Walk(PuntoCaminado1, speed: 0.75f);
        // Held back until the first shot is up and the fade-in and the walk have begun.
        director.OfferSkip();
        yield return director.Say(txts[0], Tais, seconds: 4.5f);

        director.Shot("RadioCut2");
        director.ClearLine();
        Botoncito.Active = true;
        SonidoRadio.Play();
        Player.DesactivarCutsceneLayer();
        yield return Wait.Seconds(2.5f);
        // Waits only if she is still on the way. The walk is about 3.53 units, or some 4.7 seconds
        // at 0.75 a second, while the line and the wait already take 4.5 + 2.5 = 7.
        yield return director.Arrival();

        director.Shot("RadioCut3");
        director.Say(txts[1], Tais);
        // The point to face lies one unit towards negative z from the target, so she ends facing
        // the same way as the yaw of 180 in EndPose. The small tolerance brings her close to the
        // exact spot.
        director.Walk(PuntoCaminado2, speed: 1, facing: PuntoCaminado2 - Vector3.UnitZ, within: 0.05f);
        yield return director.Arrival();
        yield return Wait.Seconds(1.25f);
        director.Act("TaisRadio2", raiseSpeed: 3);
        yield return Wait.Seconds(1);
        // Started once for the whole call and not again for each line, so changing the seconds of
        // any line below shifts the later text against the voice.
        vozDrammel.Play();
        yield return director.Say(txts[2], caller, seconds: 2.5f);

        director.Shot("RadioCut4");
        yield return director.Say(txts[3], Tais, seconds: 3.5f);
        yield return director.Say(txts[4], caller, seconds: 4);

        director.Shot("RadioCut5");
        yield return director.Say(txts[5], Tais, seconds: 4.25f);
        yield return director.Say(txts[6], Tais, seconds: 4);
        yield return director.Say(txts[7], Tais, seconds: 3.5f);

        director.Shot("RadioCut6");
        yield return director.Say(txts[8], caller, seconds: 3.5f);
        yield return director.Say(txts[9], caller, seconds: 3.5f);
        yield return director.Say(txts[10], caller, seconds: 4);

        director.Shot("RadioCut7");
        yield return director.Say(txts[11], caller, seconds: 4.25f);
        yield return director.Say(txts[12], Tais, seconds: 3);
        yield return director.Say(txts[13], caller, seconds: 4.25f);
        yield return director.Say(txts[14], caller, seconds: 3);
        yield return director.Say(txts[15], caller, seconds: 3.25f);
        yield return director.Say(txts[16], caller, seconds: 3.5f);
        yield return director.Say(txts[17], caller, seconds: 3.5f);

        director.Shot("RadioCut3");
        yield return director.Say(txts[18], Tais, seconds: 3);
        yield return director.Say(txts[19], Tais, seconds: 3.75f);
        yield return director.Say(txts[20], caller, seconds: 3.75f);
        // The text is cleared as the call goes dead, and her last line follows after a second of
        // quiet.
        director.ClearLine();
        SonidoRadio.Stop();
        vozDrammel.Stop();
        Botoncito.Active = false;
        yield return Wait.Seconds(1);
        director.StopActing(speed: 3);
        yield return director.Say(txts[21], Tais, seconds: 3.25f);
        yield return director.Curtain();
    }

    protected override void EndPose()
    {
        director.HandBack();
        director.Place(PuntoCaminado2, yaw: 180);
    }
}
