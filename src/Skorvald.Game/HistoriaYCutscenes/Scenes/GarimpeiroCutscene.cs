/*
 * Plays a twenty-line quarrel between two miners with Tais looking on, cutting between seven
 * shots. Everyone is placed and animated before the fade-in, and the skip is held back until the
 * first shot has been up for a moment. The coroutine drives the man and the woman through their
 * own Actor objects, and Tais through the director. EndPose returns control and removes the
 * couple.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>In the mine, a quarrelling couple send her on to the steelworks.</summary>
public sealed class GarimpeiroCutscene : Cutscene
{
    public static readonly Vector3 TaisPos = new(-457.804f, 0.075f, 58.642f);

    public required Actor Garimpeiro;
    public required Actor Garimpeira;
    public required Sound SonidoRifle;

    protected override string ScriptName => "miners";

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        var (man, woman) = (Garimpeiro, Garimpeira);
        // No skip is offered yet; OfferSkip follows 1.5 seconds after the first shot is set, so
        // the opening can't be cut short while it is being prepared.
        director.TakeOver(offersSkip: false);
        director.Flashlight(false);
        director.Place(TaisPos, yaw: 138);
        director.Act("TaisGarim1");
        man.Play("Anim");
        woman.Play("Anim");

        director.Shot("Garim1");
        yield return Wait.Seconds(1.5f);
        director.OfferSkip();
        director.Sound(SonidoRifle);
        director.FadeIn(speed: 4);
        // Pose numbers count up separately for the man, the woman and the director, so a pose
        // added in the middle of one performer's run shifts the later numbers of that performer
        // alone.
        man.Pose(1);
        yield return director.Say(txts[0], man, seconds: 4);

        director.Shot("Garim2");
        director.Pose(1);
        yield return director.Say(txts[1], Tais, seconds: 4.5f);

        director.Shot("Garim3");
        man.Pose(2);
        woman.Pose(1);
        yield return director.Say(txts[2], man, seconds: 4.5f);
        director.Pose(2);
        yield return director.Say(txts[3], man, seconds: 5);

        director.Shot("Garim4");
        director.MirarLookAt(man, woman.Head, 2);
        yield return director.Say(txts[4], woman, seconds: 2);

        director.Shot("Garim5");
        man.Pose(3);
        director.MirarLookAt(woman, man.Head, 2);
        yield return director.Say(txts[5], man, seconds: 5);
        woman.Pose(2);
        yield return director.Say(txts[6], woman, seconds: 5.5f);
        yield return director.Say(txts[7], man, seconds: 4);
        director.Pose(3);
        // Entry 19 is spoken between 7 and 8. The index is a place in the script and not the order
        // of speech, so the script needs at least twenty entries.
        yield return director.Say(txts[19], Tais, seconds: 1);
        yield return director.Say(txts[8], woman, seconds: 5);
        yield return director.Say(txts[9], man, seconds: 5);
        woman.Pose(3);
        director.DejarMirarLookAt(woman, 5);
        yield return director.Say(txts[10], woman, seconds: 4.5f);

        director.Shot("Garim6");
        man.Pose(4);
        director.Pose(4);
        director.DejarMirarLookAt(man, 5);
        yield return director.Say(txts[11], man, seconds: 4.5f);

        director.Shot("Garim7");
        director.Pose(5);
        yield return director.Say(txts[12], Tais, seconds: 4.5f);
        yield return director.Say(txts[13], Tais, seconds: 5);

        director.Shot("Garim6");
        director.Pose(6);
        // His look was dropped at the previous "Garim6" shot, so it is started afresh here, now
        // towards her eyes.
        director.MirarLookAt(man, HerEyes);
        yield return director.Say(txts[14], man, seconds: 4.5f);
        man.Pose(5);
        yield return director.Say(txts[15], man, seconds: 5.5f);
        yield return director.Say(txts[16], Tais, seconds: 2);
        yield return director.Say(txts[17], man, seconds: 5);
        man.Pose(6);
        yield return director.Say(txts[18], man, seconds: 4.5f);
        yield return director.Curtain(seconds: 2);
    }

    protected override void EndPose()
    {
        director.HandBack();
        Garimpeiro.Show(false);
        Garimpeira.Show(false);
    }
}
