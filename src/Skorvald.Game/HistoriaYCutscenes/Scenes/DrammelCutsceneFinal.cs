/*
 * Plays the office scene as five steps in a fixed order: WalkIn, Argument, ShootOut, Explosion and
 * Aftermath, each awaited before the next. Control passes back and forth: the player is led and
 * the dialogue reserved through the first two, she is free to act in the gunfight, and Explosion
 * takes camera movement and dialogue back. Changes of place, material and camera are made while
 * the picture is black, so their order around CutToBlack and FadeIn matters. EndPose returns
 * camera movement and dialogue.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>In his office she gives Drammel a last chance. They shoot it out, and dying he blows the place up.</summary>
public sealed partial class DrammelCutsceneFinal : Cutscene
{
    /// <summary>
    /// She comes in from greater z: the walk ends at 124.84, past this line, so WalkIn's wait is
    /// over before she gets there.
    /// </summary>
    public const float PlayerZDoorPos = 126.35f;

    public static readonly Vector3 PlayerWalkPos = new(-349.29f, 0.051f, 124.84f);
    public static readonly Vector3 OverHisBody = new(-348.012f, 0.051f, 123.652f);

    public required Actor Drammel;
    public required SceneObject DramPos;
    public required SceneObject Control;
    public required IReadOnlyList<ParticleEmitter> ExplosionOficina1;
    public required IReadOnlyList<ParticleEmitter> ExplosionOficina2;
    public required IReadOnlyList<ParticleEmitter> ExplosionOficina3;
    public required Sound DetonadorActivado;
    public required Sound ExplosionSonido;
    public required Material DrammelSangre2;
    public bool explotoCuarto;

    protected override string ScriptName => "office";

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        yield return Wait.For(WalkIn());
        yield return Wait.For(Argument());
        yield return Wait.For(ShootOut());
        yield return Wait.For(Explosion());
        yield return Wait.For(Aftermath());
    }

    protected override void EndPose()
    {
        Player.ActivarCamMov();
        director.ReserveDialogue(false);
    }

    private static void Play(IReadOnlyList<ParticleEmitter> effects)
    {
        foreach (var effect in effects)
            effect.Play();
    }

    private IEnumerator<Wait> WalkIn()
    {
        director.Walk(PlayerWalkPos, speed: 1, facing: DramPos.Position, within: 0.2f);
        Player.SetLookAtSkin();
        director.RideHead(true);
        director.ReserveDialogue(true);
        Control.Active = Pistola.Active = false;
        Drammel.Play("DrammelOficina1");
        yield return Wait.Until(() => Player.Self.Position.Z < PlayerZDoorPos);

        director.MirarLookAt(Tais, Drammel.Head);
        yield return director.Say(txts[0], Tais, seconds: 1);
        Drammel.Pose(1);
        director.MirarLookAt(Drammel, HerEyes);
        yield return Wait.Seconds(2);
        // The walk has gone on through the first line and the pause; the argument starts only once
        // it is over.
        yield return director.Arrival();
    }

    private IEnumerator<Wait> Argument()
    {
        yield return director.Say(txts[1], Drammel, seconds: 2);
        yield return director.Say(txts[2], Tais, seconds: 2);
        yield return director.Say(txts[3], Tais, seconds: 4.5f);
        yield return director.Say(txts[4], Tais, seconds: 4.5f);
        yield return director.Say(txts[5], Tais, seconds: 4);
        yield return director.Say(txts[6], Tais, seconds: 5);
        Drammel.Pose(2);
        yield return director.Say(txts[7], Drammel, seconds: 4);
        yield return director.Say(txts[8], Drammel, seconds: 3.25f);

        Player.DesactivarPlayerNav();
        director.DejarMirarLookAt(Tais, 5);
        director.Turn(DramPos.Position, speed: 5);
        Drammel.Pose(3);
        // Only a player with empty hands and a weapon in slot 1 has it drawn for her. With
        // something else in hand, or slot 1 empty or holding no ArmaScript, nothing changes;
        // EvenTheOdds sees to an empty slot later.
        if (
            Player.playerInv is { currentSlot: PlayerInventory.EmptyHands } inventory
            && inventory.Slot[1]?.Get<ArmaScript>() is not null
        )
            inventory.ActualizarInventario(1, reorganizar: false);
        yield return director.Say(txts[9], Drammel, seconds: 0.5f);
    }

    private IEnumerator<Wait> Explosion()
    {
        director.ClearLine();
        Player.DesactivarCamMov();
        director.CutToBlack();
        // Under the black she is moved to the body and her hands emptied, and he gets the second
        // bloody material, so none of it is seen happening.
        director.Place(OverHisBody, yaw: 135);
        director.EmptyHands();
        Bloody(DrammelSangre2);
        yield return Wait.Seconds(3);

        Pistola.Active = false;
        director.UseCinematicCamera(true);
        director.Shot("Final1");
        director.FadeIn();
        Drammel.Play("DrammelAgonizando");
        yield return Wait.Seconds(1);
        director.ReserveDialogue(true);
        yield return director.Say(txts[10], Drammel, seconds: 2);
        Control.Active = true;
        yield return Wait.Seconds(2);
        director.Sound(DetonadorActivado);
        director.Act("TaisGuerrilla2 0");

        director.Shot("Final2");
        yield return director.Say(txts[11], Tais, seconds: 1);

        director.Shot("Final3");
        director.ClearLine();
        director.Sound(ExplosionSonido);
        // Three bursts a third of a second apart; the picture goes black half a second after the
        // last starts, about 1.17 seconds after the first.
        Play(ExplosionOficina1);
        yield return Wait.Seconds(0.333f);
        Play(ExplosionOficina2);
        yield return Wait.Seconds(0.333f);
        Play(ExplosionOficina3);
        yield return Wait.Seconds(0.5f);

        director.CutToBlack();
        director.Silence();
        BrenkoPrefs.HoldVolume(0);
        // Raised once picture and sound are both cut, with 5 seconds to go before Aftermath shows
        // the room again.
        explotoCuarto = true;
        yield return Wait.Seconds(5);
    }

    private IEnumerator<Wait> Aftermath()
    {
        director.UseCinematicCamera(false);
        director.Place(PlayerWalkPos, yaw: 0);
        Player.DesactivarCutsceneLayer();
        director.RideHead(true);
        Tais.Play("TaisDePie");
        director.FadeIn(speed: 0.25f);
        // Brings back the sound that Explosion held at 0, and keeps her first line waiting until
        // it is there.
        yield return Wait.For(BrenkoPrefs.FadeSoundIn(seconds: 2));
        yield return director.Say(txts[12], Tais, seconds: 3);
        yield return director.Say(txts[13], Tais, seconds: 3);
        yield return director.Say(txts[14], Tais, seconds: 3.4f);
    }
}
