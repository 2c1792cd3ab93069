/*
 * Plays the ending in four steps: ComeRound sets everything up in the dark, LimpAway walks her in
 * two stretches, SitDown puts the photograph in her hand, and Rescue brings in the raptor, the
 * shot and Artur. ComeRound must come first, as it turns on the player's navigation for the walks
 * and revives her if she is dead. Picture and sound are cut at the start, given back in LimpAway
 * and cut again in EndPose, where they stay cut. TaisSeSento and arturLaSalvo are raised on the
 * way and not lowered here.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>The end, through her own eyes: she limps, sits down to die, and Artur shoots the raptor that finds her.</summary>
public sealed class CutsceneFinal : Cutscene
{
    private const float LimpSpeed = 0.5f;

    public static readonly Vector3 TaisStartPos = new(-350.963f, 0.051f, 114.385f);
    public static readonly Vector3 TaisPuntoMedio = new(-347.52f, 0.051f, 116.16f);
    public static readonly Vector3 TaisEndPos = new(-347.318f, 0.051f, 119.141f);

    public static readonly HandPose FotoBebeMano = new(
        new(0.005112713f, 0.1239199f, 0.02137932f),
        new(26.666f, 90, 90)
    );

    public required Actor Artur;
    public required SceneObject ElVeloci;
    public required SceneObject VelociCabeza;
    public required SceneObject VelociSangre;
    public required SceneObject LuzTiroArtur;
    public required Template FotoBebes;
    public required SoundSource DinosFondo;
    public required Sound TaisDolor;
    public required Sound TaisCaida;
    public required Sound VelociAgresivo;
    public required Sound VelociRugiendo;
    public required Sound VelociAtacando;
    public required Sound TiroArtur;
    public bool TaisSeSento;
    public bool arturLaSalvo;

    protected override string ScriptName => "finale";

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        ComeRound();
        yield return Wait.Seconds(3);
        Player.SetLookAtSkin();
        yield return Wait.Frame;
        yield return Wait.For(LimpAway());
        yield return Wait.For(SitDown());
        yield return Wait.For(Rescue());
    }

    protected override void EndPose()
    {
        director.ClearLine();
        director.ReserveDialogue(false);
        director.CutToBlack();
        // The volume is held at 0 and the picture black when the scene is over; whatever comes
        // next has to release them. PlayerCanvas, switched off in ComeRound, is not switched back
        // on here either.
        BrenkoPrefs.HoldVolume(0);
        DinosFondo.Stop();
        Player.DesactivarPlayerNav();
        director.Relax();
    }

    private void ComeRound()
    {
        DinosFondo.Play();
        director.CutToBlack();
        BrenkoPrefs.HoldVolume(0);
        BrenkoPrefs.PlayerCanvas.Active = false;
        director.ReserveDialogue(true);
        BrenkoPrefs.DinoSpawn.LimpiarDinos(desactivarSpawner: true);
        ElVeloci.Active = false;
        // A player who is already dead is brought back with 100 health and without her former
        // inventory, so the scene can play after a death.
        if (Player.Muerto)
            Player.Revivir(100, recuperarAntiguoInventario: false);
        director.Sound(TaisDolor, loops: true);
        director.Place(TaisStartPos, yaw: 90);
        Player.ActivarPlayerNav();
        director.RideHead(true);
    }

    private IEnumerator<Wait> LimpAway()
    {
        director.Act("TaisFinal1");
        director.Walk(TaisPuntoMedio, LimpSpeed);
        // One frame passes with the animation and the walk begun, so the picture doesn't open on
        // her old pose.
        yield return Wait.Frame;

        director.CutToPicture();
        BrenkoPrefs.ReleaseVolume();
        director.Say(txts[0], Tais);
        // Falter runs beside the walk. The way is about 3.9 units, near 7.7 seconds at half a unit
        // a second, and Falter needs 4 + 3.5, so its fall sound comes just before she arrives.
        // Stop cuts off whatever is left if she gets there sooner.
        var faltering = Run(Falter());
        yield return director.Arrival();
        faltering.Stop();
        yield return director.Say(txts[2], Tais, seconds: 1.3f);
        director.Sound(TaisDolor, loops: true);
        yield return Wait.Seconds(3);
        director.Pose(1);
        yield return Wait.Seconds(4);

        director.Say(txts[3], Tais);
        // She walks towards greater z, and the facing point lies 5 units back the other way, so
        // she ends turned to where she came from.
        director.Walk(TaisEndPos, LimpSpeed, facing: TaisEndPos - 5 * Vector3.UnitZ, within: 0.05f);
        yield return director.Arrival();
        yield return director.Say(txts[4], Tais, seconds: 2);
    }

    private IEnumerator<Wait> Falter()
    {
        yield return Wait.Seconds(4);
        yield return director.Say(txts[1], Tais, seconds: 3.5f);
        director.Sound(TaisCaida);
    }

    private IEnumerator<Wait> SitDown()
    {
        TaisSeSento = true;
        director.Pose(2);
        yield return Wait.Seconds(3);
        yield return director.Say(txts[5], Tais, seconds: 2);
        FotoBebeMano.Place(FotoBebes, Player.ManoDerecha);
        yield return Wait.Seconds(1);
        yield return director.Say(txts[6], Tais, seconds: 2);
    }

    private IEnumerator<Wait> Rescue()
    {
        ElVeloci.Active = true;
        ElVeloci.Require<AnimationController>().Play("VelociFinal");
        director.Sound(VelociAgresivo);
        director.MirarLookAt(Tais, VelociCabeza);
        yield return Wait.Seconds(1.4f);
        director.Sound(VelociRugiendo);
        yield return director.Say(txts[7], Tais, seconds: 1.85f);
        director.Sound(VelociAtacando);
        director.DejarMirarLookAt(Tais, 5);
        director.Pose(3);
        yield return Wait.Seconds(0.5f);

        // The flash lasts a tenth of a second; arturLaSalvo is set with it and stays set.
        LuzTiroArtur.Active = arturLaSalvo = true;
        director.Sound(TiroArtur);
        yield return Wait.Seconds(0.1f);
        LuzTiroArtur.Active = false;
        VelociSangre.Active = true;
        yield return Wait.Seconds(1);
        yield return director.Say(txts[8], Tais, seconds: 1);
        director.MirarLookAt(Tais, VelociCabeza);
        yield return Wait.Seconds(0.5f);
        director.Pose(4);
        yield return Wait.Seconds(0.5f);
        yield return director.Say(txts[9], Tais, seconds: 1.5f);

        Artur.Show();
        Artur.Play("ArturFinal");
        (Artur.Look.Target, Artur.Look.Weight) = (HerEyes, 1);
        yield return Wait.Frame;
        director.MirarOtraCosa(Tais, Artur.Head);
        yield return director.Say(txts[10], Artur, seconds: 4);
        yield return director.Say(txts[11], Artur, seconds: 5.5f);
    }
}
