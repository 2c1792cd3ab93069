/*
 * Plays a conversation of sixteen lines as one straight sequence of camera shots. The takeover,
 * the flashlight and her placing at the station entrance come before the first shot and the
 * fade-in, so the picture opens on a scene already set. Each yield holds the sequence until its
 * wait is over, so the seconds given to Say set the pace of the cuts. Curtain closes it, and this
 * class adds no end pose of its own.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>In the railway station, the surviving miners tell her of the guerrillas.</summary>
public sealed class EstacionCutscene : Cutscene
{
    public required Actor GarimpeiroPrincipal;

    protected override string ScriptName => "station";

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        var miner = GarimpeiroPrincipal;
        director.TakeOver(hidesHud: false);
        director.Flashlight(false);
        director.PlaceAtEntrance(Interior.Station);
        yield return Wait.Seconds(1.5f);

        director.Shot("Estacion1");
        director.Act("TaisEstacion");
        miner.Play("Garim2_Cutscene1");
        director.FadeIn();
        yield return Wait.Seconds(0.5f);
        yield return director.Say(txts[0], Tais, seconds: 4);

        director.Shot("Estacion2");
        yield return director.Say(txts[1], miner, seconds: 1);
        // The weight is set before the look starts, so the look begins with it.
        Tais.Look.BodyWeight = 0.2f;
        director.MirarLookAt(Tais, miner.Head, 2);
        yield return Wait.Seconds(3);
        yield return director.Say(txts[2], miner, seconds: 4.75f);

        director.Shot("Estacion3");
        yield return director.Say(txts[3], Tais, seconds: 3.5f);

        director.Shot("Estacion4");
        yield return director.Say(txts[4], miner, seconds: 6);
        yield return director.Say(txts[5], Tais, seconds: 2.25f);
        yield return director.Say(txts[6], miner, seconds: 6);

        director.Shot("Estacion2");
        yield return director.Say(txts[7], miner, seconds: 5.25f);
        yield return director.Say(txts[8], miner, seconds: 5.25f);

        director.Shot("Estacion3");
        // Her look at the miner is dropped for three lines, 5 + 5 + 1 = 11 seconds, and taken up
        // again below.
        director.DejarMirarLookAt(Tais, 2);
        director.Pose(1);
        yield return director.Say(txts[9], Tais, seconds: 5);
        yield return director.Say(txts[10], miner, seconds: 5);
        yield return director.Say(txts[11], Tais, seconds: 1);
        director.MirarLookAt(Tais, miner.Head, 2);
        director.Pose(2);
        yield return Wait.Seconds(3.25f);
        miner.Pose(1);
        yield return director.Say(txts[12], miner, seconds: 1.5f);

        director.Shot("Estacion5");
        yield return director.Say(txts[13], miner, seconds: 5.5f);
        yield return director.Say(txts[14], Tais, seconds: 5);
        yield return director.Say(txts[15], Tais, seconds: 4.75f);
        yield return director.Curtain(seconds: 2);
    }
}
