/*
 * Plays a visit in three acts, each a coroutine of its own that CutsceneCoroutine waits for in
 * turn: the greeting, the coffee and the talk about the colony. The first act ends in a fade-out,
 * and the second uses that darkness to move everyone to their seats. The acts share
 * TazaCafePlayer, which the second creates, the third changes and EndPose destroys. They must
 * therefore run in this order.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>At the estate, an old couple give her coffee and tell her that the colony is long gone.</summary>
public sealed class HaciendaCutsceneScript : Cutscene
{
    public static readonly Vector3 PlayerStartPos = new(-646.514f, 0.037f, 56.359f);
    public static readonly Vector3 PlayerSeatPos = new(-645.664f, 0.037f, 52.974f);
    /// <summary>
    /// Differs from the seat only in z, by 54.05 - 52.974 = 1.076, so EndPose sets her down about
    /// one unit away from where she sat.
    /// </summary>
    public static readonly Vector3 PlayerEndPos = new(-645.664f, 0.037f, 54.05f);

    /// <summary>
    /// The rotation is written as a quaternion and turned into angles here, because HandPose is
    /// built from a position and angles.
    /// </summary>
    public static readonly HandPose CupInHand = new(
        new(0.0034f, 0.1132f, 0.0567f),
        new Quaternion(-0.4777517f, -0.27843493f, 0.71986914f, 0.41954228f).Angles
    );

    public required Actor Idoso1;
    public required Actor Idoso2;

    /// <summary>Where each of them sits once the coffee is served.</summary>
    public required SceneObject Silla1;
    public required SceneObject Silla2;
    public required SceneObject TazaCafeIdo1;
    public required SceneObject TazaCafeIdo2;
    public required Template TazaCafe_Prefab;
    public required Sound SonidoCafe;

    /// <summary>
    /// Null until OverCoffee runs. EndPose allows for that, since the scene may end during the
    /// first act, before there is a cup.
    /// </summary>
    private SceneObject? TazaCafePlayer;

    protected override string ScriptName => "estate";

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        director.TakeOver();
        director.Flashlight(false);
        director.Place(PlayerStartPos, yaw: 180);
        ShowCouple(true);
        // The couple's cups stay hidden through the first act, until OverCoffee shows them.
        TazaCafeIdo1.Active = TazaCafeIdo2.Active = false;
        yield return Wait.For(AtTheDoor(Idoso1, Idoso2));
        yield return Wait.For(OverCoffee(Idoso1, Idoso2));
        yield return Wait.For(AboutTheColony(Idoso1, Idoso2));
    }

    /// <summary>
    /// Puts the player back in charge, clears away the couple and her cup, and moves her from the
    /// seat to PlayerEndPos. The cups of the couple are left as they are.
    /// </summary>
    protected override void EndPose()
    {
        director.HandBack();
        ShowCouple(false);
        TazaCafePlayer?.Destroy();
        director.Place(PlayerEndPos, yaw: 0);
    }

    private void ShowCouple(bool shown)
    {
        Idoso1.Show(shown);
        Idoso2.Show(shown);
    }

    /// <summary>
    /// The look calls follow a rule throughout the scene: MirarLookAt starts a look, MirarOtraCosa
    /// turns a look already running to another target, and DejarMirarLookAt drops it. After a drop,
    /// the next look has to begin with MirarLookAt.
    /// </summary>
    private IEnumerator<Wait> AtTheDoor(Actor man, Actor woman)
    {
        man.Play("Anim");
        woman.Play("Anim");

        director.Shot("Hacienda1");
        yield return Wait.Seconds(1);
        director.FadeIn();
        director.Turn(man.Figure.Position, speed: 1);
        man.Pose(1);
        director.MirarLookAt(man, HerEyes);
        yield return director.Say(txts[0], man, seconds: 2.75f);

        director.Shot("Hacienda2");
        director.Act("TaisHacienda1", raiseSpeed: 1);
        yield return director.Say(txts[1], Tais, seconds: 3.5f);
        yield return director.Say(txts[2], woman, seconds: 2.5f);

        director.Shot("Hacienda3");
        man.Pose(2);
        director.MirarLookAt(woman, man.Head);
        director.MirarLookAt(Tais, man.Head);
        yield return director.Say(txts[3], man, seconds: 5.5f);
        woman.Pose(1);
        director.DejarMirarLookAt(Tais);
        director.MirarOtraCosa(woman, HerEyes);
        yield return director.Say(txts[4], Tais, seconds: 1);

        director.Shot("Hacienda4");
        director.MirarOtraCosa(man, woman.Head);
        yield return director.Say(txts[5], woman, seconds: 4);
        director.Pose(1);
        // Her look weights are changed only while she has no look running, here and in the later
        // acts, so no look changes strength halfway.
        Tais.Look.BodyWeight = 0.5f;
        director.MirarLookAt(Tais, woman.Head);
        director.DejarMirarLookAt(woman);
        yield return director.Say(txts[6], Tais, seconds: 2.75f);
        woman.Pose(2);
        director.MirarOtraCosa(man, HerEyes);
        yield return director.Say(txts[7], woman, seconds: 2.75f);
        yield return director.Say(txts[8], Tais, seconds: 4.75f);
        // The line is cleared before the fade so that no text is left over the dark picture. The
        // second that follows gives the fade time before OverCoffee moves people about.
        director.ClearLine();
        director.FadeOut();
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// Relies on the picture being dark on entry. The seating, the cup and the coffee sound all
    /// come before FadeIn, and the three-second wait leaves room for the sound.
    /// </summary>
    private IEnumerator<Wait> OverCoffee(Actor man, Actor woman)
    {
        director.Pose(2);
        man.Pose(3);
        woman.Pose(3);
        // The figures are moved straight onto the chairs with no walk, which would show as a jump
        // if the picture were lit.
        man.Figure.SetPose(Silla1.Position, Silla1.Rotation);
        woman.Figure.SetPose(Silla2.Position, Silla2.Rotation);
        director.DejarMirarLookAt(Tais);
        director.Sound(SonidoCafe);
        director.Place(PlayerSeatPos, yaw: 270);
        // The cup is made from the template in her right hand and kept, because AboutTheColony and
        // EndPose both need this same object.
        TazaCafePlayer = CupInHand.Place(TazaCafe_Prefab, Player.ManoDerecha);
        yield return Wait.Seconds(3);

        director.Shot("Hacienda5");
        director.MirarLookAt(man, HerEyes);
        director.MirarLookAt(woman, HerEyes);
        Tais.Look.BodyWeight = 0;
        TazaCafeIdo1.Active = TazaCafeIdo2.Active = true;
        director.FadeIn();
        yield return director.Say(txts[9], Tais, seconds: 3.5f);
        yield return director.Say(txts[10], man, seconds: 5);
        yield return director.Say(txts[11], Tais, seconds: 4);
        yield return director.Say(txts[12], man, seconds: 5.75f);

        director.Shot("Hacienda6");
        director.MirarOtraCosa(man, woman.Head);
        yield return director.Say(txts[13], woman, seconds: 4.25f);

        director.Shot("Hacienda7");
        director.Pose(3);
        director.MirarOtraCosa(man, HerEyes);
        yield return director.Say(txts[14], Tais, seconds: 3);
        // Halves the share of the head for her looks during the coffee; AboutTheColony sets it
        // back to 1 before her next look.
        Tais.Look.HeadWeight = 0.5f;
        director.MirarLookAt(Tais, woman.Head);
        yield return director.Say(txts[15], Tais, seconds: 3.5f);
        director.MirarOtraCosa(Tais, man.Head);
        yield return director.Say(txts[16], Tais, seconds: 3.75f);
        director.Pose(4);
        director.DejarMirarLookAt(Tais);
        yield return director.Say(txts[17], Tais, seconds: 5.5f);

        director.Shot("Hacienda8");
        director.MirarOtraCosa(man, woman.Head);
        director.MirarOtraCosa(woman, man.Head);
        yield return director.Say(txts[18], man, seconds: 3.75f);
    }

    private IEnumerator<Wait> AboutTheColony(Actor man, Actor woman)
    {
        director.Shot("Hacienda9");
        director.Pose(5);
        director.MirarOtraCosa(man, HerEyes);
        director.MirarOtraCosa(woman, HerEyes);
        yield return director.Say(txts[19], Tais, seconds: 4);
        // Only the child named "cafe" is switched off, so the cup itself stays in her hand until
        // EndPose. The cup can't be null here, as OverCoffee has already run.
        TazaCafePlayer!.Child("cafe").Active = false;
        yield return director.Say(txts[20], Tais, seconds: 4.25f);
        yield return director.Say(txts[21], man, seconds: 1.5f);
        Tais.Look.HeadWeight = 1;
        director.MirarLookAt(Tais, man.Head);
        yield return director.Say(txts[22], Tais, seconds: 1.25f);

        director.Shot("Hacienda8");
        // A silent beat: with the text cleared, the couple look at each other for four seconds and
        // then turn back to her before he answers.
        director.ClearLine();
        director.MirarOtraCosa(man, woman.Head, 2);
        director.MirarOtraCosa(woman, man.Head, 2);
        yield return Wait.Seconds(4);
        director.MirarOtraCosa(man, HerEyes, 2);
        director.MirarOtraCosa(woman, HerEyes, 2);
        yield return director.Say(txts[23], man, seconds: 5);
        yield return director.Say(txts[24], woman, seconds: 5.5f);
        man.Pose(4);
        director.DejarMirarLookAt(man, 4);
        director.MirarOtraCosa(woman, man.Head);
        yield return director.Say(txts[25], man, seconds: 4);
        yield return director.Say(txts[26], man, seconds: 5);

        director.Shot("Hacienda10");
        yield return director.Say(txts[27], woman, seconds: 3.5f);
        director.MirarLookAt(man, woman.Head);
        yield return director.Say(txts[28], man, seconds: 3.75f);
        director.MirarOtraCosa(man, HerEyes);
        director.MirarOtraCosa(woman, HerEyes);
        yield return director.Say(txts[29], Tais, seconds: 5);
        yield return director.Say(txts[30], man, seconds: 2.25f);

        director.Shot("Hacienda11");
        director.Pose(6);
        director.DejarMirarLookAt(Tais);
        yield return director.Say(txts[31], Tais, seconds: 4.25f);
        yield return director.Say(txts[32], Tais, seconds: 4.5f);
        // The fade comes before the last line, so he speaks it over a dark picture and EndPose
        // then moves her out of sight.
        director.FadeOut();
        yield return Wait.Seconds(1.5f);
        yield return director.Say(txts[33], man, seconds: 2.5f);
    }
}
