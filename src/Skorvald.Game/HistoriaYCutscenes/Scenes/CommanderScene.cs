namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>The guerrillas' commander tells her Drammel's history, and orders her to the colony.</summary>
public sealed class CommanderScene : Cutscene
{
    /// <summary>
    /// The start and end of her only walk in the scene, about 4.4 units apart.
    /// </summary>
    public static readonly Vector3 PlayerSegPos = new(-49.472f, 0.064f, 137.339f);
    public static readonly Vector3 PlayerWalkPos = new(-48.169f, 0.064f, 141.573f);

    public required Actor Comandante;
    public required SceneObject AsistenteComandante;
    public required Sound SonidoPuerta;

    protected override string ScriptName => "commander";

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        var marcos = Comandante;
        director.TakeOver();
        director.Flashlight(false);
        director.Place(PlayerSegPos, yaw: 15);
        director.Sound(SonidoPuerta, volume: 0.75f);
        // Both appear while the picture is still dark, and the door sound gets 1.5 seconds to play
        // before the first shot.
        marcos.Figure.Active = AsistenteComandante.Active = true;
        yield return Wait.Seconds(1.5f);

        director.Shot("Guerrilla10");
        director.FadeIn();
        director.MirarLookAt(marcos, HerEyes);
        yield return director.Say(txts[0], marcos, seconds: 2);
        // This line is not yielded, so he speaks it while she walks; Arrival then holds the scene
        // for her, and the half second lets her stand still before TaisGuerrilla10 begins.
        director.Say(txts[1], marcos);
        director.Walk(PlayerWalkPos, speed: 1.2f, facing: marcos.Figure.Position);
        yield return director.Arrival();
        yield return Wait.Seconds(0.5f);
        director.Act("TaisGuerrilla10", raiseSpeed: 1);
        yield return director.Say(txts[2], marcos, seconds: 3.5f);

        director.Shot("Guerrilla11");
        yield return director.Say(txts[3], Tais, seconds: 3.5f);

        director.Shot("Guerrilla12");
        yield return director.Say(txts[4], marcos, seconds: 4.25f);
        yield return director.Say(txts[5], marcos, seconds: 4.5f);

        director.Shot("Guerrilla13");
        director.Pose(1);
        yield return director.Say(txts[6], Tais, seconds: 5);
        yield return director.Say(txts[7], Tais, seconds: 5);

        director.Shot("Guerrilla12");
        marcos.Pose(1);
        yield return director.Say(txts[8], marcos, seconds: 3.25f);

        director.Shot("Guerrilla14");
        director.Pose(2);
        yield return director.Say(txts[9], marcos, seconds: 5.5f);
        yield return director.Say(txts[10], marcos, seconds: 6.75f);
        yield return director.Say(txts[11], marcos, seconds: 6);
        yield return director.Say(txts[12], marcos, seconds: 6.25f);
        yield return director.Say(txts[13], marcos, seconds: 6.75f);
        yield return director.Say(txts[14], marcos, seconds: 5.5f);
        yield return director.Say(txts[15], marcos, seconds: 5.25f);
        yield return director.Say(txts[16], marcos, seconds: 5.5f);
        yield return director.Say(txts[17], marcos, seconds: 5.5f);
        yield return director.Say(txts[18], marcos, seconds: 6.5f);
        yield return director.Say(txts[19], marcos, seconds: 6);

        director.Shot("Guerrilla13");
        director.Pose(3);
        yield return director.Say(txts[20], Tais, seconds: 5);

        director.Shot("Guerrilla12");
        marcos.Pose(2);
        yield return director.Say(txts[21], marcos, seconds: 6.75f);
        yield return director.Say(txts[22], marcos, seconds: 4.5f);

        director.Shot("Guerrilla11");
        yield return director.Say(txts[23], Tais, seconds: 4.75f);

        director.Shot("Guerrilla15");
        marcos.Pose(3);
        yield return director.Say(txts[24], marcos, seconds: 6.75f);
        yield return director.Say(txts[25], marcos, seconds: 5);

        director.Shot("Guerrilla16");
        marcos.Pose(4);
        yield return director.Say(txts[26], marcos, seconds: 5);
        yield return director.Say(txts[27], marcos, seconds: 5);

        director.Shot("Guerrilla17");
        director.Pose(4);
        yield return director.Say(txts[28], Tais, seconds: 6.5f);

        director.Shot("Guerrilla12");
        marcos.Pose(5);
        // From here he no longer keeps his eyes on her, as he has since the first shot.
        director.DejarMirarLookAt(marcos);
        yield return director.Say(txts[29], marcos, seconds: 2.5f);
        yield return director.Say(txts[30], marcos, seconds: 6.75f);
        yield return director.Say(txts[31], marcos, seconds: 5.5f);
        yield return director.Say(txts[32], marcos, seconds: 3);
        director.Pose(5);
        yield return director.Say(txts[33], marcos, seconds: 6.5f);

        director.Shot("Guerrilla13");
        director.Pose(6);
        // Only her colour is passed here, not her Actor, so Say gets the look of her line but no
        // speaker to work with.
        yield return director.Say(txts[34], Tais.Colour, seconds: 3);

        director.Shot("Guerrilla14");
        yield return director.Say(txts[35], Tais, seconds: 3);
        marcos.Pose(6);
        yield return director.Say(txts[36], marcos, seconds: 3);
        yield return director.Say(txts[37], Tais, seconds: 4);
        yield return director.Say(txts[38], marcos, seconds: 3.5f);
        yield return director.Curtain();
    }

    protected override void EndPose()
    {
        // No Place follows HandBack: this scene sets no new position for her.
        director.HandBack();
        Comandante.Figure.Active = AsistenteComandante.Active = false;
    }
}
