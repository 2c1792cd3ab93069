/*
 * Plays the capture at the guerrilla camp and lets her go afterwards. Until conocioGuerrilla is
 * true, StepGuerrillas leads her to the camp and ChainCampScenes links three cutscenes. From then
 * on BeReleased clears up and moves on to Stage.Airport.
 */
namespace Skorvald.Game.Story;

public sealed partial class StoryScript
{
    public required Template CutsceneGuerrilla_Prefab;

    private GuerrillaCutscene? GuerrillaCut;

    private void StepGuerrillas()
    {
        if (First(ref dioObjetivoGuerrilleros))
        {
            SetGoal(Goal.GoToCamp);
            Waypoint(Landmarks.PuntoGuerrilla, Stays);
        }
        if (conocioGuerrilla)
        {
            BeReleased();
            return;
        }

        if (Counted(0, seconds: 3) && Once(0))
            Say(Remark.WalksIntoTrap);
        if (Within(35, Landmarks.PuntoGuerrilla) && Once(1))
            Say(Remark.SeesCamp);
        Keep(ref VallasBase, VallasBase_Prefab);
        ChainCampScenes(Keep(ref GuerrillaCut, CutsceneGuerrilla_Prefab));
    }

    private void ChainCampScenes(GuerrillaCutscene scenes)
    {
        if (scenes.primeraCutsceneComenzada)
            LimpiarObjetivos();
        // The pattern holds only between the end of one scene and the start of the next, so the
        // step is taken once, provided that starting a scene sets its flag.
        if (scenes is { primeraCutsceneTerminada: true, segundaCutsceneComenzada: false })
        {
            Discover(Locale.GuerrillaBase);
            Player.DondeEsta = Interior.GuerrillaCamp;
            mapa.PlaceInterior(Interior.GuerrillaCamp);
            scenes.ComenzarSegundaCutscene();
        }
        if (scenes is { segundaCutsceneTerminada: true, terceraCutsceneComenzada: false })
        {
            Meet(Character.Marcos);
            scenes.ComenzarTerceraCutscene();
        }
        // Copied from the scene on each pass; when it turns true, StepGuerrillas goes to
        // BeReleased from the next pass on.
        conocioGuerrilla = scenes.terceraCutsceneTerminada;
        if (conocioGuerrilla)
            Meet(Character.Sandra);
    }

    private void BeReleased()
    {
        VallasBase?.Destroy();
        Keep(ref GuerrillaNPCs, GuerrillaNPCs_Prefab);
        if (!Counted(1, seconds: 2))
            return;
        // The root is destroyed, not just the script's own object, so the whole hierarchy of the
        // cutscene goes.
        GuerrillaCut?.Self.Root.Destroy();
        Run(RegresarDeCutscene());
        ClearAndAdvanceTo(Stage.Airport);
        // Saved after the stage has changed, so the save is made with the airport stage already
        // set.
        Autosave();
    }
}
