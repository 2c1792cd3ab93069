/*
 * Plays the story's end in the basement, in three phases chosen by two flags. Confront runs
 * Drammel's scene until DrammelExplotoColoniaEsp is set, AwaitHerFall lets the creatures come
 * until she dies, and PlayFinale shows the last scene and starts the credits. StepInsideColony
 * calls StepBasement on each pass once she has reached the basement.
 */
namespace Skorvald.Game.Story;

// The shoot-out in Drammel's office, and the fight after it that she cannot win.
public sealed partial class StoryScript
{
    private const float InfernoSpawnSeconds = 4;

    public required Template CutsceneFinalDrammel_Prefab;
    public required Template CutsceneFinal_Prefab;
    public required Grade PostProcessDiabolico;

    public DrammelCutsceneFinal? DrammelFinalCut;
    public CutsceneFinal? FinalCut;

    private void StepBasement()
    {
        if (!DrammelExplotoColoniaEsp)
        {
            Confront(Keep(ref DrammelFinalCut, CutsceneFinalDrammel_Prefab));
            return;
        }
        // With no healing, grenades, exits or respawn, the fight can only end in her death, which
        // AwaitHerFall waits for.
        Player.puedeCurarse = Player.puedeLanzarGranada = Player.PuedeEntrar = respawnearJugadorAlMorir = false;
        ShowRuins(true);
        SetLocked(false, PuertaSota1, PuertaSota2, PuertaSota3, PuertaSota4);
        SetLocked(!TaisEnProblemas, PuertaFinal1, PuertaFinal2);
        if (TaisEnProblemas)
            PlayFinale(Keep(ref FinalCut, CutsceneFinal_Prefab));
        else
            AwaitHerFall();
    }

    private void Confront(DrammelCutsceneFinal scene)
    {
        puedeSpawnearDentroColonia = false;
        // SetInferno sets atmosferaDiabolica, so this block runs once, on the first pass after the
        // explosion.
        if (scene.explotoCuarto && !atmosferaDiabolica)
        {
            maximoTiempoSpawneoPromedioColonia = maximoTiempoSpawneoColonia = InfernoSpawnSeconds;
            (distanciaMinimaEsp, tiempoSpawneoColonia) = (1, 0);
            SetInferno(true);
        }
        ShowRuins(scene.explotoCuarto);
        if (scene.drammelComenzoDisparar)
            SetLocked(true, PuertaSota1, PuertaSota2, PuertaSota3, PuertaSota4);
        DrammelExplotoColoniaEsp = scene.terminoCutscene;
        if (scene.terminoCutscene)
            scene.Self.Destroy();
    }

    private void AwaitHerFall()
    {
        // Creatures wait until she has control again after the scene; the flag then stays on even
        // if she loses it.
        puedeSpawnearDentroColonia |= PuedeRecibirLlamada();
        if (!Player.Muerto)
            return;
        // The screen goes black first, to hide the creatures vanishing and her revival.
        BrenkoPrefs.black.CutToBlack();
        dinoSpawn.LimpiarDinos(desactivarSpawner: true);
        Player.Revivir(100, recuperarAntiguoInventario: false);
        (TaisEnProblemas, puedeSpawnearDentroColonia) = (true, false);
    }

    private void PlayFinale(Cutscene scene)
    {
        if (Once(8))
            Meet(Character.Drammel);
        // Guarded because SetInferno(false) stops the story's sound player, which on later passes
        // would cut off whatever else it played.
        if (atmosferaDiabolica)
            SetInferno(false);
        scene.ComenzarCutscene();
        if (!scene.terminoCutscene)
            return;
        scene.Self.Destroy();
        Run(CreditosCoroutine());
        HistoriaActiva = false;
    }

    private void ShowRuins(bool ruined) => (SotanoDestruido.Active, SotanoNoDestruido.Active) = (ruined, !ruined);

    private void SetInferno(bool raging)
    {
        atmosferaDiabolica = PostProcessDiabolico.Enabled = sonidosPlayer.Loops = raging;
        if (raging)
            Play(Sting.Inferno);
        else
            sonidosPlayer.Stop();
    }
}
