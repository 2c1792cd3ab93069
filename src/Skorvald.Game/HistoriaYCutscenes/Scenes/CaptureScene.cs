/*
 * Runs the capture from her walk into the camp to the curtain, starting from live play: TakeOver
 * is told not to go dark, so there is no fade-in. It borrows two settings, the fog distance and
 * Tais's look weights, and changes them shot by shot. The fighters are shown only from the fourth
 * shot, and EndPose hides them again, restores the fog and hands control back.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>She walks into the guerrilla camp and is surrounded.</summary>
public sealed class CaptureScene : Cutscene
{
    public required SceneObject PrimPlayerPos;
    public required SceneObject BaseLookAt;

    /// <summary>The fighters; the first of them does the talking.</summary>
    public required IReadOnlyList<Actor> PrimGuerrilleros;
    public required Sound SonidoAcecho;
    public required Sound SonidoArmas;

    private float originalFogDistance;

    protected override string ScriptName => "capture";

    protected override IEnumerator<Wait> CutsceneCoroutine()
    {
        // PrimGuerrilleros needs at least one entry, or the scene fails on this first step.
        var leader = PrimGuerrilleros[0];
        // Read before anything changes it: taken later, during the second shot, it would hold the
        // doubled distance and EndPose would make that permanent.
        originalFogDistance = Atmosphere.FogEnd;
        BrenkoPrefs.DinoSpawn.LimpiarDinos(desactivarSpawner: false);
        director.TakeOver(inTheDark: false);

        director.Shot("Guerrilla1");
        // The facing point is one unit along z from where she stops, so she ends looking down that
        // axis.
        director.Walk(PrimPlayerPos.Position, speed: 1.5f, facing: PrimPlayerPos.Position + Vector3.UnitZ);
        director.Say(txts[0], Tais);
        yield return director.Arrival();

        director.Shot("Guerrilla2");
        Atmosphere.FogEnd = originalFogDistance * 2;
        director.Act("TaisGuerrilla1", raiseSpeed: 1);
        Tais.Look.BodyWeight = 0.3f;
        director.MirarLookAt(Tais, BaseLookAt);
        yield return Wait.Seconds(7.5f);

        director.Shot("Guerrilla3");
        Atmosphere.FogEnd = originalFogDistance;
        Tais.Look.BodyWeight = Tais.Look.Weight = 0;
        director.Pose(1);
        director.Sound(SonidoAcecho, volume: 0.4f);
        yield return director.Say(txts[1], Tais, seconds: 6);

        director.Shot("Guerrilla4");
        ShowFighters(true);
        director.Sound(SonidoArmas);
        yield return director.Say(txts[2], leader, seconds: 2.5f);

        director.Shot("Guerrilla5");
        foreach (var fighter in PrimGuerrilleros)
            fighter.Pose(1);
        director.Pose(2);
        director.MirarLookAt(Tais, leader.Head);
        yield return director.Say(txts[3], leader, seconds: 3.5f);
        director.Pose(3);
        yield return director.Say(txts[4], Tais, seconds: 3.25f);

        director.Shot("Guerrilla6");
        yield return director.Say(txts[5], leader, seconds: 4.5f);
        yield return director.Curtain();
    }

    protected override void EndPose()
    {
        director.HandBack();
        Atmosphere.FogEnd = originalFogDistance;
        ShowFighters(false);
    }

    private void ShowFighters(bool shown)
    {
        foreach (var fighter in PrimGuerrilleros)
            fighter.Show(shown);
    }
}
