/*
 * Runs nine timed lines between Drammel and Tais as a coroutine that makes no call to
 * director.TakeOver. It reserves the dialogue instead, and EndPose gives the reservation back and
 * hides Drammel. Between two of his lines it raises liberoDinos, a public flag that other code can
 * read while the scene is still running.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>Her first sight of Drammel, who lets his raptors loose and walks away. She keeps control throughout.</summary>
public sealed class DrammelPrimeraCutscene : Cutscene
{
    public required Actor Drammel;
    public required SceneObject Control;

    /// <summary>The moment at which the story opens the doors and releases the raptors.</summary>
    public bool liberoDinos;

    protected override string ScriptName => "doctor";

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        Drammel.Show();
        Drammel.Play("Anim");
        Control.Active = false;
        director.ReserveDialogue(true);
        yield return Wait.Frame;

        yield return director.Say(txts[0], Drammel, seconds: 3.5f);
        director.MirarLookAt(Drammel, HerEyes, 2);
        yield return director.Say(txts[1], Tais, seconds: 3);
        Drammel.Pose(1);
        yield return director.Say(txts[2], Drammel, seconds: 3);
        yield return director.Say(txts[3], Tais, seconds: 3);
        yield return director.Say(txts[4], Tais, seconds: 2.5f);
        yield return director.Say(txts[5], Drammel, seconds: 4);

        director.DejarMirarLookAt(Drammel, 3);
        // Uninterrupted, Control stays active for 3.5 seconds: 1.75 for the line and 1.75 for the
        // wait, with liberoDinos raised between the two. Changing either time moves the release
        // within that window.
        Control.Active = true;
        Drammel.Pose(2);
        yield return director.Say(txts[6], Drammel, seconds: 1.75f);
        liberoDinos = true;
        yield return Wait.Seconds(1.75f);

        director.MirarLookAt(Drammel, HerEyes, 2);
        Control.Active = false;
        yield return Wait.Seconds(1);
        yield return director.Say(txts[7], Drammel, seconds: 1);
        Drammel.Pose(3);
        yield return Wait.Seconds(3);
        yield return director.Say(txts[8], Tais, seconds: 3);
    }

    protected override void EndPose()
    {
        Drammel.Show(false);
        director.ReserveDialogue(false);
    }
}
