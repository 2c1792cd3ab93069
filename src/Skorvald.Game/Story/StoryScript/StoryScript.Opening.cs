/*
 * Covers the moments when the player is not in control: waking after the crash, returning from a
 * scene, and dying. Each is a coroutine that hides the view, changes the world or the sound behind
 * it, and hands control back, or resets the game, only at its end.
 */
namespace Skorvald.Game.Story;

// Waking at the crash site, coming back from a scene, and dying.
public sealed partial class StoryScript
{
    private const float HealthAfterCrash = 50;

    /// <summary>
    /// After the fade-in of the sound, she waits 7 + 10 + 1 = 18 seconds before the camera obeys
    /// her again.
    /// </summary>
    public IEnumerator<Wait> ComenzarNuevaHistoria()
    {
        Unlock(Achievement.Beginning);
        BrenkoPrefs.black.CutToBlack();
        BrenkoPrefs.HoldVolume(0);
        mapa.CambiarHorarioManualmente(DayPart.Afternoon, true, true);
        BrenkoPrefs.sonidosAmbientales.puedePonerSources = mapa.puedeLlover = true;

        Player.puedePausar = Player.MainCamHolder.copyRot = true;
        Player.DesactivarCamMov();
        Player.Teletransportar(Landmarks.PlayerStartPos, Landmarks.PlayerStartRot);
        Player.Salud = HealthAfterCrash;
        // Must come before CorrerHistoria, which reads this field as well as its argument.
        ParteHistoria = Stage.Crash;
        CorrerHistoria(Stage.Crash);
        yield return Wait.Seconds(3);

        Player.ActivarCutsceneLayer();
        Player.NuevaAnimacionCutsceneLayer("TreeFall");
        Play(Sting.WakingFall);
        BrenkoPrefs.black.FadeFromBlack();
        yield return Wait.For(BrenkoPrefs.FadeSoundIn());
        Say(Remark.ComesTo);
        yield return Wait.Seconds(7);
        Say(Remark.WhatHappened);
        yield return Wait.Seconds(10);
        Player.Run(Player.DesactivarCutsceneLayerSmooth(1));
        Say(Remark.Compass);
        yield return Wait.Seconds(1);

        BrenkoPrefs.PlayerCanvas.Active = true;
        Player.ActivarCamMov();
        // Set last, so the flag means that she already has control.
        terminoCutsceneInicial = true;
    }

    private static IEnumerator<Wait> RegresarDeCutscene()
    {
        BrenkoPrefs.black.CutToBlack();
        Player.DesactivarCamMov();
        BrenkoPrefs.black.FadeFromBlack();
        yield return Wait.Seconds(1.2f);
        BrenkoPrefs.Dialogo.puedeDialogar = Player.puedePausar = true;
        Player.ActivarCamMov();
    }

    /// <summary>
    /// HistoriaActiva goes false before the coroutine starts, and only the next CorrerHistoria
    /// raises it again.
    /// </summary>
    private void UpdateMuerteHistoria()
    {
        if (!Player.Muerto)
            return;
        HistoriaActiva = false;
        Run(MuerteCoroutine());
    }

    private IEnumerator<Wait> MuerteCoroutine()
    {
        yield return Wait.Seconds(2.5f);
        // The red fade is not waited for. It runs alongside the two-second fade of the sound that
        // follows.
        BrenkoPrefs.black.Correr(BlackscreenScript.ToOpaque, Colour.Red, 0.5f);
        Player.puedePausar = false;
        yield return Wait.For(BrenkoPrefs.FadeSoundOut(seconds: 2));
        yield return Wait.Seconds(0.5f);
        // Gives the volume back before the reset, since the fade has just taken it down.
        BrenkoPrefs.ReleaseVolume();

        // Before this story's first save, the save on disk belongs to an earlier one.
        var hint = GuardoPrimeraVez && BrenkoPrefs.save.TieneSave() ? MenuHint.LoadStory : MenuHint.Normal;
        BrenkoPrefs.ResetScene(hint, false, false);
    }
}
