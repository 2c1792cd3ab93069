/*
 * Runs the flight from a seat inside the moving helicopter. TakeHerSeat prepares everything in
 * darkness and silence, LookUpFromPhoto turns her eyes to the others, and LetHerLookAround hands
 * the camera to the player. The talk goes on until BeStruck starts the fall, and the picture then
 * goes white. EndPose serves both a skip and a full run, so it undoes what any stage may have
 * left. It leaves the screen black and the volume held at zero.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>The opening flight, seen from her own seat, up to the crash.</summary>
public sealed class HelicopterCutscene : Cutscene
{
    /// <summary>
    /// Local angles of her eyes in degrees, X for up and down and Y for the sideways turn.
    /// </summary>
    private static readonly Vector2 TowardsTheSquad = new(17.778214f, 304.44452f);

    public required AnimationController HelicopteroAnim;
    public required SceneObject PlayerPosHelicoptero;
    public required Actor Alexandre;
    public required Actor Artur;
    public required Actor Maruk;
    public required Actor Sandra;
    public required SceneObject FotoBebe;
    public required HandPose FotoBebeMano;
    public required Sound QuetzalSonido;
    public required Sound HeliDestruccion;

    private SoundSource QuetzalSource = null!;
    private SoundSource HeliDestruccionSource = null!;
    /// <summary>
    /// Written by TakeHerSeat and read by EndPose, so EndPose must not run before the seat has been
    /// taken.
    /// </summary>
    private float fogDistanciaOriginal;

    protected override string ScriptName => "flight";

    public void IniciarCutscene() => ComenzarCutscene();

    /// <summary>
    /// Both sources are made once, ahead of the scene. They loop, so each plays on until EndPose
    /// stops it.
    /// </summary>
    protected override void OnCreated()
    {
        QuetzalSource = Self.Add(
            new SoundSource
            {
                Clip = QuetzalSonido,
                Loops = true,
                Pitch = 1.2f,
            }
        );
        HeliDestruccionSource = Self.Add(new SoundSource { Clip = HeliDestruccion, Loops = true });
    }

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        TakeHerSeat();
        yield return Wait.Seconds(2.5f);
        yield return director.Say(txts[0], Alexandre, seconds: 1);
        director.CutToPicture();
        // Picture and sound come back together, after 2.5 + 1 = 3.5 seconds of black with the
        // volume held at zero.
        BrenkoPrefs.ReleaseVolume();
        yield return Wait.Seconds(4);
        Artur.Pose(1);
        yield return director.Say(txts[1], Artur, seconds: 3);
        director.Pose(1);
        // Not yielded, so the line is on while she raises her eyes.
        director.Say(txts[2], Artur);
        yield return Wait.For(LookUpFromPhoto());

        LetHerLookAround();
        yield return Wait.Seconds(6);
        yield return director.Say(txts[3], Tais, seconds: 3.5f);
        yield return director.Say(txts[4], Tais, seconds: 4);
        Artur.Pose(2);
        Alexandre.Pose(1);
        yield return director.Say(txts[5], Alexandre, seconds: 4);
        yield return director.Say(txts[6], Alexandre, seconds: 6);
        Alexandre.Pose(2);
        Sandra.Pose(1);
        yield return director.Say(txts[7], Sandra, seconds: 4);
        yield return director.Say(txts[8], Sandra, seconds: 5);
        yield return director.Say(txts[9], Sandra, seconds: 5);
        Sandra.Pose(2);
        Maruk.Pose(1);
        yield return director.Say(txts[10], Maruk, seconds: 6);
        yield return director.Say(txts[11], Maruk, seconds: 6.5f);
        yield return director.Say(txts[12], Tais, seconds: 3.5f);
        Maruk.Pose(2);
        yield return director.Say(txts[13], Alexandre, seconds: 4.5f);
        yield return director.Say(txts[14], Maruk, seconds: 3.5f);
        director.ClearLine();
        yield return Wait.Seconds(2.5f);
        Alexandre.Pose(3);
        yield return Wait.Seconds(0.5f);
        QuetzalSource.Play();
        yield return director.Say(txts[15], Alexandre, seconds: 0.75f);

        BeStruck();
        yield return Wait.Seconds(0.25f);
        // The quarter of a second before this lets the white flash of BeStruck cover the picture
        // before it is cleared again.
        BrenkoPrefs.black.Correr(BlackscreenScript.ToClear, Colour.White, 5);
        yield return director.Say(txts[16], Artur, seconds: 1);
        yield return director.Say(txts[17], Maruk, seconds: 1);
        yield return director.Say(txts[18], Sandra, seconds: 1);
        yield return director.Say(txts[19], Tais, seconds: 1);
        yield return director.Say(txts[20], Maruk, seconds: 1);
        yield return director.Say(txts[22], Sandra, seconds: 1);
        yield return director.Say(txts[23], Artur, seconds: 1);
        // Entry 21 comes after 22 and 23 on purpose of the sequence: the index is a place in the
        // script, not the order of speech.
        yield return director.Say(txts[21], Alexandre, seconds: 1);

        // Must come before the end. It closes the way to a skip during the last fade, and EndPose
        // reads the state of the skip button to log whether the scene was skipped or finished.
        director.WithdrawSkip();
        BrenkoPrefs.black.Correr(BlackscreenScript.ToOpaque, Colour.White, 2);
        yield return Wait.For(BrenkoPrefs.FadeSoundOut());
        yield return Wait.Seconds(1);
    }

    protected override void EndPose()
    {
        Log.Info(BrenkoPrefs.BotonSaltar.Self.Active ? "Salto Cutscene" : "Termino Cutscene");
        director.CutToBlack();
        BrenkoPrefs.HoldVolume(0);
        director.HandBack();
        director.RideHead(false);
        Player.MainCamAnimator.Play("NoAnim");
        Player.playerCtrl.HorizontalRotationType = PlayerController.TurnsBody;
        // She is detached from the helicopter before her rotation is reset, so the reset is no
        // longer relative to the aircraft.
        Player.Self.SetParent(null);
        Player.Self.Rotation = Quaternion.Identity;
        Atmosphere.FogEnd = fogDistanciaOriginal;
        // Needed here too, as a skip can come before LetHerLookAround has removed the photo.
        FotoBebe.Destroy();
        QuetzalSource.Stop();
        HeliDestruccionSource.Stop();
    }

    private void TakeHerSeat()
    {
        BrenkoPrefs.reproduciendoCutscene = true;
        director.CutToBlack();
        BrenkoPrefs.HoldVolume(0);
        BrenkoPrefs.PlayerCanvas.Active = false;
        director.ReserveDialogue(true);
        director.OfferSkip();

        BrenkoPrefs.mapa.CambiarHorarioManualmente(DayPart.Day, false, true);
        // The distance is saved before it is doubled: 300 would become 600 for the flight and 300
        // again in EndPose.
        fogDistanciaOriginal = Atmosphere.FogEnd;
        Atmosphere.FogEnd *= 2;

        Player.puedePausar = false;
        Player.DesactivarCamMov(hacerInvisibleCrosshair: false);
        // She is moved to the seat first and attached afterwards, so that from then on she is
        // carried along with the helicopter.
        Player.Teletransportar(PlayerPosHelicoptero.Position, PlayerPosHelicoptero.Rotation);
        Player.Self.SetParent(HelicopteroAnim.Self);
        Player.MainCamAnimator.Play("ShakeLigero");
        FotoBebeMano.Hold(FotoBebe, Player.ManoDerecha);
        director.Act("TaisHelCut0");
        director.RideHead(true);
    }

    /// <summary>
    /// Turns her eyes in a straight blend from the present angles to TowardsTheSquad, with any roll
    /// brought to zero. SignedAngle makes the turn go the short way: from a Y of 0, the target
    /// 304.44 becomes a turn of -55.56 degrees.
    /// </summary>
    private static IEnumerator<Wait> LookUpFromPhoto()
    {
        var from = HerEyes.LocalAngles;
        var turn = new Vector3(
            Maths.SignedAngle(TowardsTheSquad.X - from.X),
            Maths.SignedAngle(TowardsTheSquad.Y - from.Y),
            -from.Z
        );
        for (var progress = 0f; progress < 1; )
        {
            // Progress grows by 2 a second, so the turn takes half a second, about 30 frames at 60
            // a second. The last step may pass 1, and the clamp makes it land exactly on the
            // target.
            progress += 2 * Clock.Delta;
            HerEyes.LocalAngles = from + turn * Maths.Clamp01(progress);
            yield return Wait.Frame;
        }
    }

    private void LetHerLookAround()
    {
        FotoBebe.Destroy();
        director.FreeCursor(false);
        // The camera tutorial is started without being waited for, so it runs beside the dialogue.
        BrenkoPrefs.story.Run(BrenkoPrefs.story.TutorialCamara());
        Player.playerCtrl.canUseCam = true;
        // Only the camera turns, so she can look about while her body stays in the seat. EndPose
        // sets it back to TurnsBody.
        Player.playerCtrl.HorizontalRotationType = PlayerController.TurnsCameraOnly;
    }

    private void BeStruck()
    {
        HeliDestruccionSource.Play();
        BrenkoPrefs.black.Correr(BlackscreenScript.ToOpaque, Colour.White, 5);
        HelicopteroAnim.Set("Cayendo", true);
        Player.MainCamAnimator.Play("ShakeFuerte");
        Alexandre.Pose(4);
        Artur.Pose(3);
        Maruk.Pose(3);
        Sandra.Pose(3);
        director.Pose(2);
    }
}
