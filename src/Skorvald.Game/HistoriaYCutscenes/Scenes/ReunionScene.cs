/*
 * Plays the meeting of Tais, Sandra and a student as a run of shots that returns to the same few
 * cameras. The room is prepared before the fade-in, with a door sound to cover it. Tais then runs
 * to Sandra while the first line is on, and the rest is dialogue timed by the seconds given to
 * Say. Most of the work between lines is turning Sandra's look from one person to the other.
 * EndPose gives back control and hides both actors.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>She finds Sandra, and with her a student who sends her on to the airfield.</summary>
public sealed class ReunionScene : Cutscene
{
    /// <summary>
    /// Where her run ends, facing Sandra, and where she stands for the rest of the talk.
    /// </summary>
    public static readonly Vector3 TaisSandraPos = new(-42.01f, 0.05f, 161.908f);

    public required Actor Sandra;
    public required Actor Universitaria;
    public required Sound SonidoPuerta;

    protected override string ScriptName => "reunion";

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        var student = Universitaria;
        director.TakeOver();
        director.Flashlight(false);
        director.PlaceAtEntrance(Interior.GuerrillaCamp);
        // Played before the fade-in, so the door is heard before the room is seen.
        director.Sound(SonidoPuerta, volume: 0.75f);
        Sandra.Show();
        student.Show();
        yield return Wait.Seconds(1.2f);

        director.Shot("Guerrilla20");
        director.FadeIn();
        Sandra.Pose(1);
        director.MirarLookAt(Sandra, HerEyes);
        director.MirarLookAt(student, HerEyes);
        director.MirarLookAt(Tais, Sandra.Head);
        // Not yielded, so the call and the run go on together.
        director.Say(txts[0], Sandra);
        director.Walk(TaisSandraPos, speed: 2, facing: Sandra.Figure.Position, runs: true);
        // Taken as the call begins, so the wait below can measure the line and not just the walk.
        var called = Clock.Time;
        yield return director.Arrival();
        director.Act("TaisSandra1", raiseSpeed: 1);
        // Gives the first line at least two seconds however short the run is. If she arrives after
        // 1.5 seconds, 0.5 more are waited; if the run takes 3, the scene goes on at once.
        yield return Wait.Until(() => Clock.Time - called >= 2);

        director.Shot("Guerrilla21");
        yield return director.Say(txts[1], Tais, seconds: 3.25f);
        yield return director.Say(txts[2], Sandra, seconds: 2);
        Sandra.Pose(2);
        director.DejarMirarLookAt(Sandra);
        yield return director.Say(txts[3], Sandra, seconds: 4.5f);

        director.Shot("Guerrilla22");
        director.MirarLookAt(Sandra, HerEyes);
        yield return director.Say(txts[4], Tais, seconds: 4);
        yield return director.Say(txts[5], Sandra, seconds: 4.25f);
        director.Pose(1);
        yield return director.Say(txts[6], Tais, seconds: 5.5f);

        director.Shot("Guerrilla23");
        student.Pose(1);
        // Her look passes from Sandra to the student here and is not changed again in the scene,
        // while Sandra's goes on switching.
        director.MirarOtraCosa(Tais, student.Head);
        director.MirarOtraCosa(Sandra, student.Head);
        yield return director.Say(txts[7], student, seconds: 4.25f);

        director.Shot("Guerrilla24");
        director.MirarOtraCosa(Sandra, HerEyes);
        yield return director.Say(txts[8], Sandra, seconds: 4);
        yield return director.Say(txts[9], Sandra, seconds: 5.5f);
        Sandra.Pose(3);
        director.DejarMirarLookAt(Sandra);
        yield return director.Say(txts[10], Sandra, seconds: 4.25f);

        director.Shot("Guerrilla23");
        Sandra.Pose(4);
        yield return director.Say(txts[11], student, seconds: 5);
        yield return director.Say(txts[12], student, seconds: 4);

        director.Shot("Guerrilla22");
        // Sandra's look was dropped before her last line, so it has to be started again before
        // MirarOtraCosa can turn it to the student.
        director.MirarLookAt(Sandra, HerEyes);
        yield return director.Say(txts[13], Tais, seconds: 5);

        director.Shot("Guerrilla24");
        director.MirarOtraCosa(Sandra, student.Head);
        yield return director.Say(txts[14], student, seconds: 4.75f);

        director.Shot("Guerrilla22");
        director.MirarOtraCosa(Sandra, HerEyes);
        yield return director.Say(txts[15], Tais, seconds: 2);
        director.MirarOtraCosa(Sandra, student.Head);
        yield return director.Say(txts[16], student, seconds: 6);
        director.Pose(2);
        director.MirarOtraCosa(Sandra, HerEyes);
        yield return director.Say(txts[17], Tais, seconds: 5);
        yield return director.Curtain();
    }

    /// <summary>
    /// Both actors were shown at the start of the coroutine and are hidden again here, whichever
    /// line the scene had reached.
    /// </summary>
    protected override void EndPose()
    {
        director.HandBack();
        Sandra.Show(false);
        Universitaria.Show(false);
    }
}
