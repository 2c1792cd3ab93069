/*
 * Runs the rescue stage: a scream, the search for Artur, the walk with him to the refuge, and the
 * dressing of his wound. StepRescue picks one branch per call from comenzoArtur, salvoArtur and
 * the state of Artur's own script. Remarks are paced by distance on the way to him and by a timer
 * on the way back, and each has its own Once slot so that it is said a single time.
 */
namespace Skorvald.Game.Story;

// Finding Artur, and bringing him to the refuge.
public sealed partial class StoryScript
{
    /// <summary>What Artur says as she comes within so many metres of him.</summary>
    private static readonly (float Metres, int Slot, int Remark)[] Cries =
    [
        (40, 3, Remark.ArturCriesFar),
        (20, 4, Remark.ArturCriesNear),
        (6, 5, Remark.ArturWarns),
    ];

    /// <summary>What he says so many seconds into the walk.</summary>
    private static readonly (float Seconds, int Slot, int Remark)[] Chatter =
    [
        (7, 9, Remark.ArturOnPack),
        (12, 10, Remark.ArturOnPigeons),
        (16, 11, Remark.ArturOnScreaming),
        (20, 12, Remark.ArturAsksHowFar),
    ];

    public required Template ArturAcechado_Prefab;
    public required Template ArturCutscene_Prefab;

    public ArturHeridoScript? arturScript;
    private ArturCutsceneScript? arturCut;

    private void StepRescue()
    {
        if (Once(0))
        {
            BloqueadorHelicoptero?.Destroy();
            DinosAcechaComienzo?.Destroy();
            Say(Remark.AfterRaptor);
        }
        // With this wait, the scream comes at 4 seconds, her remark just after 5.5, and the search
        // opens at 7.
        if (Counted(0, seconds: 4))
            HearTheScream();
        if (!comenzoArtur)
            return;

        if (Once(2))
            SetGoal(Goal.InvestigateScream);
        // Comes before the test for Artur's figure. That figure is destroyed after the rescue, and
        // the next branch would otherwise make another.
        if (salvoArtur)
            DressHisWound();
        else if (!arturScript.Exists)
            OnlyWaypoint(Keep(ref arturScript, ArturAcechado_Prefab).puntoRescate.Position, distanciaMinimaObjetivo);
        else if (arturScript.ArturAuxiliado)
            CarryArtur(arturScript);
        else
            ApproachArtur(arturScript.puntoRescate.Position);
    }

    private void HearTheScream()
    {
        if (Once(14))
            Play(Sting.Scream, 0.5f);
        if (timer[1] > 1.5f && Once(1))
            Say(Remark.HearsScream);
        // Latched with |= so that it cannot turn false again.
        comenzoArtur |= Counted(1, seconds: 3);
    }

    private void ArturSays(int remark) => BrenkoPrefs.Dialogo.NuevoDialogo(txts[remark], ColorArtur, true);

    private void ApproachArtur(Vector3 where)
    {
        // At 15 metres the first two cries are due and the third waits. If she is first seen at 5
        // metres, all three come in one call, farthest first.
        foreach (var (metres, slot, remark) in Cries)
            if (Within(metres, where) && Once(slot))
                ArturSays(remark);
        if (Within(distanciaMinimaObjetivo, where) && Once(6))
        {
            Run(TutorialInteraction());
            ArturSays(Remark.ArturAsksForHand);
        }
    }

    private void CarryArtur(ArturHeridoScript artur)
    {
        // The set-up of this stage closed all buildings to her, and she must be able to enter the
        // refuge with him.
        Player.PuedeEntrar = true;
        if (Once(7))
        {
            ArturSays(Remark.ArturPointsTheWay);
            SetGoal(Goal.ShelterArtur);
            OnlyWaypoint(Landmarks.ObjetivoContainer, distanciaMinimaObjetivo);
            Play(Sting.ArturHelped);
        }

        // Called only to keep timer 2 running, so its result is dropped. The remarks below read
        // that timer up to 23.5 seconds, which is why the limit is 25.
        Counted(2, seconds: 25);
        if (timer[2] > 4 && Once(8))
        {
            ArturSays(Remark.ArturLendsFlashlight);
            // The flag is set before inicializarLinterna, the same order as in StripEquipment.
            Player.tieneLinterna = true;
            Player.inicializarLinterna();
        }
        foreach (var (seconds, slot, remark) in Chatter)
            if (timer[2] > seconds && Once(slot))
                ArturSays(remark);
        if (timer[2] > 23.5f && Once(13))
            Say(Remark.NotFar);

        if (!artur.ArturRefugiado)
            return;
        // Destroys the parent, and so all that hangs under it, a second from now.
        artur.Self.Parent!.Destroy(after: 1);
        mapa.StopAllSequences();
        LimpiarObjetivos();
        salvoArtur = true;
    }

    private void DressHisWound()
    {
        var scene = Keep(ref arturCut, ArturCutscene_Prefab);
        // Starts the scene a single time. Later calls find it begun and only wait for her to come
        // back from it.
        if (!scene.comenzoCutscene)
        {
            scene.ComenzarCutscene();
            Play(Sting.Bandaging, 0.5f);
        }
        if (!CameBackFrom(scene))
            return;
        AdvanceTo(Stage.Pilot);
        Autosave();
    }
}
