/*
 * Plays a scripted conversation as one coroutine, in which each block cuts to a shot, sets poses
 * and looks, and then holds for the length of a line. CutsceneCoroutine takes over from the
 * player, places her at the entrance, shows the students and ends on the curtain. WalkUpToThem is
 * split off so that her approach fills a minimum time. EndPose sets the state that the scene
 * leaves behind: control handed back, her place fixed and the students hidden.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>In the terminal, three students offer to take her to the island.</summary>
public sealed class AeropuertoCutscene : Cutscene
{
    /// <summary>
    /// Serves both as the end of her walk and as her place in EndPose, so changing it moves the two
    /// together.
    /// </summary>
    public static readonly Vector3 TaisWalkPos = new(-258.76f, 0.061f, 146.136f);

    public required Actor Uni1;
    public required Actor Uni2;
    public required Actor Uni3;

    protected override string ScriptName => "airport";

    private Actor[] Students => [Uni1, Uni2, Uni3];

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        var (caio, bruno, ines) = (Uni1, Uni2, Uni3);
        director.TakeOver();
        director.PlaceAtEntrance(Interior.Airport);
        foreach (var student in Students)
        {
            student.Show();
            director.MirarLookAt(student, HerEyes);
        }
        Tais.Look.BodyWeight = 1;
        director.MirarLookAt(Tais, ines.Head);
        yield return Wait.Seconds(1.2f);

        director.Shot("Aeropuerto1");
        director.FadeIn();
        // MirarOtraCosa is used here on an actor who is already looking at something. After
        // DejarMirarLookAt has ended a look, the scene begins the next one with MirarLookAt.
        director.MirarOtraCosa(Tais, caio.Head, 0.33f);
        yield return director.Say(txts[0], caio, seconds: 3.5f);
        director.DejarMirarLookAt(Tais, 2);
        // Not yielded, so this line is spoken while she walks; the wait on WalkUpToThem below is
        // what holds the scene.
        director.Say(txts[1], ines);
        yield return Wait.For(WalkUpToThem());

        director.Shot("Aeropuerto2");
        director.Act("TaisAeropuerto", raiseSpeed: 1);
        yield return director.Say(txts[2], Tais, seconds: 4);

        director.Shot("Aeropuerto3");
        caio.Pose(1);
        bruno.Pose(1);
        ines.Pose(1);
        yield return director.Say(txts[3], caio, seconds: 5);
        Tais.Look.BodyWeight = 0;
        director.MirarLookAt(Tais, caio.Head);
        yield return director.Say(txts[4], Tais, seconds: 4.5f);

        director.Shot("Aeropuerto4");
        yield return director.Say(txts[5], Tais, seconds: 5);
        director.MirarOtraCosa(Tais, ines.Head);
        yield return director.Say(txts[6], Tais, seconds: 6);

        director.Shot("Aeropuerto5");
        bruno.Pose(2);
        director.MirarOtraCosa(bruno, ines.Head);
        director.MirarOtraCosa(ines, bruno.Head);
        yield return director.Say(txts[7], bruno, seconds: 6);
        ines.Pose(2);
        yield return director.Say(txts[8], ines, seconds: 7);

        director.Shot("Aeropuerto6");
        caio.Pose(2);
        director.MirarOtraCosa(bruno, caio.Head);
        director.MirarOtraCosa(ines, caio.Head);
        yield return director.Say(txts[9], caio, seconds: 7);

        director.Shot("Aeropuerto4");
        director.MirarOtraCosa(Tais, caio.Head);
        director.MirarOtraCosa(bruno, HerEyes);
        director.MirarOtraCosa(ines, HerEyes);
        yield return director.Say(txts[10], Tais, seconds: 5);

        director.Shot("Aeropuerto3");
        director.MirarOtraCosa(ines, caio.Head);
        yield return director.Say(txts[11], caio, seconds: 2);
        yield return director.Say(txts[12], ines, seconds: 3.5f);

        director.Shot("Aeropuerto6");
        director.MirarOtraCosa(caio, ines.Head, 0.5f);
        // The shot's five seconds are split in two, 2.55 for the line and 2.45 after it, so that
        // he can turn from ines to her partway through.
        yield return director.Say(txts[13], caio, seconds: 2.55f);
        director.MirarOtraCosa(caio, HerEyes, 0.5f);
        yield return Wait.Seconds(2.45f);

        director.Shot("Aeropuerto4");
        director.DejarMirarLookAt(Tais);
        yield return director.Say(txts[14], Tais, seconds: 7);
        director.MirarLookAt(Tais, caio.Head);
        yield return director.Say(txts[15], Tais, seconds: 3);

        director.Shot("Aeropuerto6");
        caio.Pose(3);
        director.MirarOtraCosa(bruno, caio.Head);
        yield return director.Say(txts[16], caio, seconds: 5);
        yield return director.Say(txts[17], caio, seconds: 3);

        director.Shot("Aeropuerto3");
        yield return director.Say(txts[18], caio, seconds: 6);

        director.Shot("Aeropuerto7");
        director.Pose(1);
        director.MirarOtraCosa(bruno, HerEyes);
        director.MirarOtraCosa(ines, HerEyes);
        yield return director.Say(txts[19], Tais, seconds: 3);
        director.MirarOtraCosa(Tais, ines.Head, 0.33f);
        yield return director.Say(txts[20], Tais, seconds: 6);
        yield return director.Curtain();
    }

    /// <summary>
    /// Sets the final state outright and does not rely on how far the coroutine got: she stands at
    /// TaisWalkPos whether or not the walk brought her there.
    /// </summary>
    protected override void EndPose()
    {
        director.HandBack();
        director.Place(TaisWalkPos, yaw: 0);
        foreach (var student in Students)
            student.Show(false);
    }

    private IEnumerator<Wait> WalkUpToThem()
    {
        var setOff = Clock.Time;
        // The point to face lies one unit along z from where she stops, so she ends up looking
        // down that axis.
        director.Walk(TaisWalkPos, speed: 1.5f, facing: TaisWalkPos + Vector3.UnitZ);
        yield return director.Arrival();
        // Pads a quick walk to six seconds, giving the line spoken over it time to run. Arriving
        // after 3 seconds adds 3 more, while a walk of 5 or longer goes on with no wait.
        if (Clock.Time - setOff is var walked and < 5)
            yield return Wait.Seconds(6 - (float)walked);
    }
}
