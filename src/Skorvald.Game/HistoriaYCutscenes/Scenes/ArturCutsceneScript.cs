/*
 * Plays the bandaging as one fixed timeline: shots, poses and looks change at once, and the
 * yielded lines and waits set the pace between them. Tais and Artur are animated apart, she
 * through the director and he through his own Actor, so their Act, Play and Pose calls must be
 * kept in step by hand. EndPose gives control back, moves her to TaisEndPos and switches the
 * scene's own object off.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>In the refuge, she dresses Artur's wound.</summary>
public sealed class ArturCutsceneScript : Cutscene
{
    public static readonly Vector3 TaisPos = new(-252.132f, 0.015f, 48.527f);
    public static readonly Vector3 TaisEndPos = new(-251.038f, 0.015f, 48.778f);

    public required Actor Artur;

    protected override string ScriptName => "bandaging";

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        director.TakeOver();
        director.Flashlight(false);
        director.Place(TaisPos, yaw: -90);
        // Both animations start together, a second before the first shot and the fade-in, so the
        // picture opens on the two already in motion.
        director.Act("TaisVend_01");
        Artur.Play("ArturVend_01");
        yield return Wait.Seconds(1);

        director.Shot("ArturCutCam1");
        director.FadeIn();
        yield return Wait.Seconds(0.5f);
        yield return director.Say(txts[0], Tais, seconds: 4);
        director.Pose(1);
        yield return director.Say(txts[1], Artur, seconds: 4.5f);

        director.Shot("ArturCutCam2");
        yield return director.Say(txts[2], Artur, seconds: 4.5f);
        yield return director.Say(txts[3], Artur, seconds: 4);
        Artur.Pose(1);
        yield return director.Say(txts[4], Artur, seconds: 3.5f);

        director.Shot("ArturCutCam3");
        yield return director.Say(txts[5], Tais, seconds: 4);
        director.Pose(2);
        yield return director.Say(txts[6], Tais, seconds: 3.5f);
        director.MirarLookAt(Artur, Tais.Head, 2);
        Artur.Pose(0);
        yield return director.Say(txts[7], Artur, seconds: 5);
        yield return director.Say(txts[16], Artur, seconds: 4.5f);
        yield return director.Say(txts[8], Tais, seconds: 3);

        director.Shot("ArturCutCam4");
        yield return director.Say(txts[9], Tais, seconds: 3.5f);
        yield return director.Say(txts[10], Tais, seconds: 4);
        director.DejarMirarLookAt(Artur, 2);
        yield return director.Say(txts[11], Artur, seconds: 4);

        director.Shot("ArturCutCam5");
        director.Pose(3);
        director.MirarLookAt(Artur, Tais.Head, 2);
        yield return director.Say(txts[12], Tais, seconds: 4.5f);
        yield return director.Say(txts[13], Artur, seconds: 4.5f);
        director.Pose(4);
        yield return director.Say(txts[14], Tais, seconds: 3.5f);
        yield return director.Say(txts[15], Tais, seconds: 3.5f);
        yield return director.Curtain();
    }

    protected override void EndPose()
    {
        director.HandBack();
        director.Place(TaisEndPos, yaw: 0);
        Self.Active = false;
    }
}
