/*
 * Runs two stages, the radio station and the mine, which share one shape: a walk to a place, a
 * scene indoors, and a call that must end before the story advances. PlayIndoors is given the
 * milestone of each scene by reference, and once that is true the step method turns to
 * LoseLieutenant or LeaveMiners for the call.
 */
namespace Skorvald.Game.Story;

// The radio station, and the mine camp south of it.
public sealed partial class StoryScript
{
    public required Template RadioCutscene_Prefab;
    public required Template GarimpoCutscene_Prefab;

    private RadioCutscene? RadioCut;
    private GarimpeiroCutscene? GarimpoCut;

    private void StepRadioStation()
    {
        // She may have left the gun at the grave, so its taking is still watched for in this
        // stage.
        recolectoSubfusilMaruk |= IsTaken(SubfusilMarukInstanciado);
        if (Once(0))
        {
            SetGoal(Goal.MeetAtRadio);
            OnlyWaypoint(Landmarks.PosEntradaRadio, distanciaMinimaObjetivo);
        }
        if (Within(45, Landmarks.PosEntradaRadio) && Once(1))
        {
            Say(Remark.SeesMast);
            Play(Sting.Approach, 0.6f);
            Discover(Locale.RadioStation);
        }
        // Reads the timer that the Counted call below keeps running, so the two lessons come at
        // about 15 and 30 seconds.
        if (timer[0] > 15 && Once(2))
            Run(TutorialEstado());
        if (Counted(0, seconds: 30) && Once(5))
            Run(TeachQuickEquip());

        entroRadio |= IsIn(Interior.RadioStation);
        if (recibioLlamadaPellwick)
            LoseLieutenant();
        else if (entroRadio)
            PlayIndoors(Keep(ref RadioCut, RadioCutscene_Prefab), ref recibioLlamadaPellwick);
    }

    private void LoseLieutenant()
    {
        dinoSpawn.puedeSpawnearDinos = false;
        if (Player.playerCtrl.canMove && Once(3))
            Say(Remark.DistrustsCaller);
        // The order matters: the ten seconds run only while a call can be received.
        if (!PuedeRecibirLlamada() || !Counted(1, seconds: 10))
            return;

        // One timer paces what follows the call: past 3 seconds she remarks on it, and at 8 the
        // stage ends. It too runs only while a call can be received.
        if (First(ref recibioLlamadaFinalAle))
            Call("llamAle2", Alexandre, "CWCWCCWCCWW", WalkieInterferencia);
        else if (timer[2] > 3 && Once(4))
            Say(Remark.CallCutOff);
        else if (Counted(2, seconds: 8))
            AdvanceTo(Stage.Mine);
    }

    private void StepMine()
    {
        if (Player.playerCtrl.canMove && First(ref DioObjetivosGarimpo))
        {
            SetGoal(Goal.SupportTeam);
            OnlyWaypoint(Landmarks.LocalizacionGarimpo, reach: 17);
            Waypoint(Landmarks.MineDoor, Stays);
            Say(Remark.HeadsSouth);
        }
        // Once comes last, so its slot is used up only when she is really within reach.
        if (Within(17, Landmarks.LocalizacionGarimpo) && Once(1))
        {
            Say(Remark.SeesMine);
            Discover(Locale.EastMine);
        }

        if (ConocioGarimpeiros)
            LeaveMiners();
        else if (IsIn(Interior.Mine))
        {
            LimpiarObjetivos();
            PlayIndoors(Keep(ref GarimpoCut, GarimpoCutscene_Prefab), ref ConocioGarimpeiros);
        }
    }

    private void LeaveMiners()
    {
        Keep(ref NPCsGarimpo, NPCsGarimpo_Prefab);
        if (Counted(1, seconds: 2))
            PointToFactory(reach: 20);
        // Here the count comes first, so the six seconds run whether or not a call can be
        // received.
        if (!Counted(0, seconds: 6) || !PuedeRecibirLlamada())
            return;
        // The first pass makes the call. The story advances on a later pass, when a call can be
        // received again.
        if (First(ref habloArturPrimeraVez))
            Call("PrimLlamArtur", Artur, "CWWCCCCCWW", SonidoWalkieArtur);
        else
            AdvanceTo(Stage.Factory);
    }
}
