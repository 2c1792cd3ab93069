/*
 * Plays the crossing in two halves: OnThePier with the walking students, then Aboard with a second
 * Actor, Uni1Barco, for the same speaker in the boat. Between them the picture is dark, and Board
 * uses the dark to attach both Tais and the camera to Barco, so that the positions Frame sets are
 * in the boat's space. Frame makes each shot aboard and keeps the running drift in cameraMove.
 * EndPose undoes this: it stops the drift, detaches both, turns the camera's controller back on
 * and leaves her at PlayerEndPos.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>The students come down to the pier, and Caio takes her across to the island.</summary>
public sealed class BaseNavalCutscene : Cutscene
{
    public static readonly Vector3 PlayerStartPos = new(624.411f, 171.204f, 1487.838f);
    public static readonly Vector3 PlayerEndPos = new(1194.71f, 171.602f, 1162.88f);

    /// <summary>Where she sits, in the boat's own space, whose z points aft.</summary>
    public static readonly Vector3 SeatAboard = new(0.8548878f, 0.52900696f, 0.37760437f);

    /// <summary>
    /// The rotation is written as a quaternion and converted, as HandPose is built from a position
    /// and angles.
    /// </summary>
    public static readonly HandPose PistolInHerHand = new(
        new(-0.0346f, 0.0715f, 0.0202f),
        new Quaternion(0.6904038f, 0.18380709f, -0.6007182f, 0.3587411f).Angles
    );
    private static readonly HandPose PistolInHisHand = new(
        new(-0.0298f, 0.1781f, 0.035f),
        new Quaternion(0.274437f, 0.5634887f, 0.36941722f, -0.68607265f).Angles
    );

    public required Actor Uni1Caminante;
    public required Actor Uni2Caminante;
    public required Actor Uni3Caminante;
    public required SceneObject BarcoPropTransform;
    public required SoundSource LanchaComenzandoSource;
    public required SceneObject Faro;

    /// <summary>The boat of the crossing, with <see cref="Uni1Barco"/> aboard.</summary>
    public required SceneObject Barco;
    public required Actor Uni1Barco;
    public required SceneObject Uni1ManoDerecha;
    public required Template PistolaProp;

    private Sequence? cameraMove;

    protected override string ScriptName => "crossing";

    private static AnimationController Camera => BrenkoPrefs.CutsceneCam;

    private Actor[] Walkers => [Uni1Caminante, Uni2Caminante, Uni3Caminante];

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        BrenkoPrefs.DinoSpawn.LimpiarDinos(desactivarSpawner: false);
        director.TakeOver();
        director.Flashlight(false);
        director.Place(PlayerStartPos, yaw: 180);
        director.Act("TaisAeropuerto2");
        yield return Wait.For(OnThePier(Uni1Caminante));
        yield return Wait.For(Aboard(Uni1Barco));
    }

    protected override void EndPose()
    {
        // The last drift may still be running here: at rate 0.15 it needs about 6.7 seconds, and
        // Aboard waits only 4 before the curtain. Left alone it would go on moving the camera
        // after the scene.
        cameraMove?.Stop();
        // Both leave the boat before Barco is switched off below, and before she is placed on the
        // island, so neither depends on the boat any more.
        Player.Self.SetParent(null);
        Camera.Self.SetParent(null);
        Camera.Enabled = true;
        director.HandBack();
        director.Place(PlayerEndPos, yaw: 75);
        Barco.Active = false;
        foreach (var student in Walkers)
            student.Show(false);
        BrenkoPrefs.mapa.InstanciarMapa();
    }

    /// <summary>
    /// Moves an object in its parent's space by a share of the way per second: rate 0.1 takes 10
    /// seconds, 0.15 about 6.7. A rate of 0 would never finish, so a caller that wants a drift must
    /// give a positive one.
    /// </summary>
    private static IEnumerator<Wait> LerpearPosicionLocal(SceneObject moved, Vector3 from, Vector3 to, float rate)
    {
        for (var progress = 0f; progress < 1; )
        {
            progress += rate * Clock.Delta;
            moved.LocalPosition = Maths.Lerp(from, to, progress);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> OnThePier(Actor caio)
    {
        director.Shot("Naval1");
        yield return Wait.Seconds(2);
        director.FadeIn();
        Faro.Active = true;
        Arrive(caio, "LlegadaNaval1", pace: 1);
        Arrive(Uni2Caminante, "LlegadaNaval2", pace: 0.85f);
        Arrive(Uni3Caminante, "LlegadaNaval3", pace: 0.7f);
        director.MirarLookAt(Tais, caio.Head);
        yield return director.Say(txts[0], caio, seconds: 2.5f);
        director.MirarLookAt(Uni3Caminante, BarcoPropTransform);
        yield return director.Say(txts[1], Tais, seconds: 2.5f);

        director.Shot("Naval2");
        director.MirarLookAt(caio, BarcoPropTransform);
        director.DejarMirarLookAt(Tais);
        director.Pose(1);
        yield return director.Say(txts[2], caio, seconds: 6);
        director.ClearLine();
        director.FadeOut();
        yield return Wait.Seconds(1);
        // The boat is heard over the dark picture, and these 7 seconds also separate the pier from
        // the crossing.
        LanchaComenzandoSource.Play();
        yield return Wait.Seconds(7);
    }

    private void Arrive(Actor student, string walk, float pace)
    {
        student.Show();
        student.Play(walk);
        student.Animation.Speed = pace;
        director.MirarLookAt(student, HerEyes);
    }

    private IEnumerator<Wait> Aboard(Actor caio)
    {
        Board();

        Frame(
            "Barco1",
            new(0.54116696f, 1.5050049f, -0.6616318f),
            Rotations.Yaw(30),
            driftTo: new(0.694f, 1.486f, -0.75f),
            rate: 0.1f
        );
        director.FadeIn();
        director.MirarLookAt(Tais, caio.Head);
        yield return director.Say(txts[3], Tais, seconds: 3);
        yield return director.Say(txts[4], caio, seconds: 3.5f);

        Frame("Barco2", new(2.207f, 1.87f, 1.82f), new(-0.017037079f, 0.98296297f, -0.1294093f, -0.12940976f));
        director.MirarLookAt(caio, HerEyes);
        yield return director.Say(txts[5], Tais, seconds: 3.5f);
        yield return director.Say(txts[6], caio, seconds: 4);
        yield return director.Say(txts[7], Tais, seconds: 3.5f);

        Frame("Barco3", new(0.725f, 1.458f, -0.463f), Rotations.Yaw(60));
        caio.Pose(1);
        director.DejarMirarLookAt(Tais, 2);
        director.DejarMirarLookAt(caio, 2);
        yield return director.Say(txts[8], caio, seconds: 4);
        yield return director.Say(txts[9], caio, seconds: 7);
        yield return director.Say(txts[10], caio, seconds: 7);
        yield return director.Say(txts[11], caio, seconds: 4);

        Frame("Barco4", new(1.103f, 1.379f, -0.592f), Rotations.Yaw(15));
        caio.Pose(2);
        director.MirarLookAt(Tais, caio.Head, 2);
        yield return director.Say(txts[12], Tais, seconds: 4);

        Frame("Barco5", new(1.428f, 1.379f, 0.198f), new(0.1345021f, 0.12931873f, -0.017707394f, 0.9822792f));
        director.Pose(1);
        var pistol = PistolInHerHand.Place(PistolaProp, Player.ManoIzquierda);
        pistol.Destroy(after: 5);
        yield return director.Say(txts[13], Tais, seconds: 3);
        caio.Pose(3);
        yield return director.Say(txts[14], caio, seconds: 1);
        PistolInHisHand.Hold(pistol, Uni1ManoDerecha);
        director.Pose(2);
        yield return Wait.Seconds(1);
        director.DejarMirarLookAt(Tais, 2);
        director.DejarMirarLookAt(caio, 2);
        yield return Wait.Seconds(1);

        Frame(
            "Barco6",
            new(4.414f, 2.262f, -0.857f),
            new(0.10355317f, -0.6035536f, 0.07945917f, 0.786566f),
            driftTo: new(5.677f, 3.211f, -1.195f),
            rate: 0.15f
        );
        director.ClearLine();
        yield return Wait.Seconds(4);
        yield return director.Curtain();
    }

    private void Board()
    {
        Barco.Active = true;
        // The parent is set first because SeatAboard is a local position and means nothing until
        // she belongs to the boat.
        Player.Self.SetParent(Barco);
        Player.Self.SetLocalPose(SeatAboard, Rotations.Yaw(180));
        director.Pose(0);
        director.Act("TaisBarco1");
        // With its controller off, the camera keeps the poses that Frame gives it by hand.
        Camera.Enabled = false;
        Camera.Self.SetParent(Barco);
    }

    /// <summary>Places the camera in the boat's own space, and lets it drift if it is given somewhere to go.</summary>
    private void Frame(string name, Vector3 position, Quaternion rotation, Vector3? driftTo = null, float rate = 0)
    {
        director.HandHeldShot(name);
        // The old drift must end before the new pose is set, or its next frame would overwrite
        // that pose. cameraMove is not cleared, so from Barco3 on Stop is called again on a drift
        // already stopped.
        cameraMove?.Stop();
        Camera.Self.SetLocalPose(position, rotation);
        if (driftTo is { } end)
            cameraMove = Run(LerpearPosicionLocal(Camera.Self, position, end, rate));
    }
}
