/*
 * Walks Tais to the remains, places a tyrannosaur, steers it by hand and then sets it chasing her.
 * ComenzarCutscene lets the scene start only when RexBoss exists, and the coroutine relies on that
 * when it uses RexBoss. The coroutine raises BrenkoPrefs.reproduciendoCutscene and EndPose lowers
 * it, so the two must stay paired.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>In the steelworks she finds the lieutenant's arm, and the tyrannosaur finds her. Seen through her eyes.</summary>
public sealed class AleMinicutsceneScript : Cutscene
{
    /// <summary>Where the remains lie.</summary>
    public required SceneObject Centro;
    public required SceneObject PlayerPos;
    public required SceneObject RexInicialPos;
    public required SceneObject RexNewPos;
    public SceneObject? RexBoss;

    protected override string ScriptName => "remains";

    public override void ComenzarCutscene()
    {
        if (RexBoss.Exists)
            base.ComenzarCutscene();
        else
            Log.Info("Hace falta un t-rex");
    }

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        BrenkoPrefs.reproduciendoCutscene = true;
        director.EmptyHands();
        director.Walk(PlayerPos.Position, speed: 4, facing: Centro.Position, within: 0.25f, runs: true);
        director.RideHead(true);
        director.Say(txts[0], Tais);
        yield return director.Arrival();
        director.Act("TaisRex", raiseSpeed: 1);
        yield return director.Say(txts[1], Tais, seconds: 3);
        yield return director.Say(txts[2], Tais, seconds: 2);

        // Not yielded, so the animal is placed and woken while this line is still being said.
        director.Say(txts[3], Tais);
        RexBoss!.SetPose(RexInicialPos.Position, Quaternion.Identity);
        RexBoss.Active = true;
        var rex = RexBoss.Require<DinosaurioScript>();
        yield return Wait.Frame;

        // Scripted holds until Chase is set at the end; the steps between give the animal its
        // sound, path, speed and target by hand.
        rex.estadoIA = CreatureState.Scripted;
        rex.PonerSonido(rex.SonidosIdle[0], urgente: true);
        rex.SoltarNav();
        rex.EstablecerDestino(RexNewPos.Position);
        rex.dinoNav!.Speed = 2;
        yield return Wait.Seconds(2);
        rex.Objetivo = Player.Self;
        rex.IKState = HeadLook.AtTarget;
        yield return Wait.Seconds(2.25f);

        rex.IKState = HeadLook.DropAtOnce;
        // The turn and the roar run side by side and are not awaited: Chase begins when the
        // 0.75-second line is over, whether or not they have finished.
        rex.Run(rex.GirarCuerpo(Player.Self.Position, 1));
        rex.Run(rex.RugidoCoroutine());
        yield return director.Say(txts[4], Tais, seconds: 0.75f);
        rex.estadoIA = CreatureState.Chase;
    }

    protected override void EndPose()
    {
        Player.DesactivarPlayerNav();
        director.StopActing(speed: 3);
        BrenkoPrefs.reproduciendoCutscene = false;
    }
}
