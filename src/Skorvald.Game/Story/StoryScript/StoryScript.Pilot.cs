/*
 * Runs the pilot stage: the tape player in the refuge, the trail to the pilot's body, his burial,
 * his radio and the first call on it. SetUpPilot must run first, since it lays the items, makes
 * the burial scene and reads the trail from it. StepPilot then walks through the tasks in order,
 * returning early or branching on the saved milestones until the call is over and the next stage
 * begins.
 */
namespace Skorvald.Game.Story;

// The tape player, the pilot's body and the lieutenant's first call.
public sealed partial class StoryScript
{
    /// <summary>
    /// The scene must have children named Punto1 to Punto5, as SetUpPilot looks each one up by
    /// name.
    /// </summary>
    private const int TrailPoints = 5;
    private const int PilotsSpareRounds = 100;

    public required Template MarukMuertoCut_Prefab;
    public required Template RadioRecolectable_Prefab;
    public required Template GrabadoraRecolectable_Prefab;

    public MarukMuertoMiniCutscene? marukMiniCut;
    public SceneObject? SubfusilMarukInstanciado;
    /// <summary>
    /// Filled by SetUpPilot while the pilot is unburied. FindMaruk takes its last element, which
    /// would throw on an empty array.
    /// </summary>
    private Vector3[] MarukCaminoObjetivo = [];
    /// <summary>
    /// Keeps a repeated set-up from laying a second radio.
    /// </summary>
    private bool spawneoRadio;
    private bool spawneoGrabadora;

    private static SceneObject LayFirearm(int id, Vector3 position, Quaternion rotation) =>
        new Findable(BrenkoPrefs.shooter.Armas[id], position, rotation.Angles).Create();

    private void SetUpPilot()
    {
        // Saving stays shut until StepPilot has raised GuardoPrimeraVez and opens it. With that
        // milestone already raised, saving is open at once.
        BrenkoPrefs.save.puedeGuardar = GuardoPrimeraVez;
        if (!sepultoMaruk)
        {
            var scene = Keep(ref marukMiniCut, MarukMuertoCut_Prefab).Self.Root;
            MarukCaminoObjetivo =
            [
                .. Enumerable.Range(1, TrailPoints).Select(point => scene.Child($"Punto{point}").Position),
            ];
        }
        PlaceSubmachineGun();
        if (!recolectoRadio && First(ref spawneoRadio))
        {
            // TakeHisRadio counts the radio as found when this flag is true, so it has to start
            // false or the search would end at once.
            Player.tieneRadio = false;
            RadioRecolectable_Prefab.Create();
        }
        if (!recolectoGrabadora && First(ref spawneoGrabadora))
        {
            Player.tieneGrabadora = false;
            GrabadoraRecolectable_Prefab.Create();
        }
    }

    private void PlaceSubmachineGun()
    {
        // Called from the set-up of two stages, so it does nothing if she has the gun or if it
        // still lies there.
        if (recolectoSubfusilMaruk || SubfusilMarukInstanciado.Exists)
            return;
        SubfusilMarukInstanciado = LayFirearm(
            FirearmId.Subfusil,
            Landmarks.SubfusilMarukPos,
            Landmarks.SubfusilMarukRot
        );
        SubfusilMarukInstanciado.Require<ArmaScript>().MunicionExtra = PilotsSpareRounds;
    }

    private void StepPilot()
    {
        if ((Player.Curas > 0 || Player.Granadas > 0) && First(ref DioTutoCuras))
            Run(TutorialCureGrenade());

        // Shut on each call and opened again further down, so she can enter buildings only once
        // the tape player is found.
        Player.PuedeEntrar = false;
        // While the first second runs, nothing below happens, not even the first save.
        if (!Counted(0, seconds: 1))
            return;
        if (First(ref GuardoPrimeraVez))
        {
            BrenkoPrefs.save.puedeGuardar = true;
            Meet(Character.Artur);
            Autosave();
        }
        if (!recolectoGrabadora)
        {
            FindTapePlayer();
            return;
        }

        Player.PuedeEntrar = true;
        if (sepultoMaruk)
            TakeHisRadio();
        else
            FindMaruk(marukMiniCut!);
    }

    private void FindTapePlayer()
    {
        if (Once(0))
        {
            SetGoal(Goal.InspectContainer);
            LimpiarObjetivos();
            AñadirNuevoObjetivo(Landmarks.TapePlayer, Interior.Refuge, Stays);
        }
        // Polls the player's equipment. On the call after this turns true, StepPilot passes on to
        // the search for the pilot.
        recolectoGrabadora = Player.tieneGrabadora;
        if (recolectoGrabadora)
            LimpiarObjetivos();
    }

    private void FindMaruk(MarukMuertoMiniCutscene scene)
    {
        if (Once(3))
            Say(Remark.TookTapePlayer);
        if (Once(1))
        {
            // The helicopter replaces the old waypoints, and the trail points are then added to
            // it.
            OnlyWaypoint(Landmarks.PosHelicoptero, distanciaMinimaObjetivo);
            Array.ForEach(MarukCaminoObjetivo, Waypoint);
            SetGoal(Goal.FindTeam);
        }
        if (Within(distanciaMinimaObjetivo, Landmarks.PosHelicoptero) && Once(2))
            Say(Remark.EmptyCockpit);
        // Six times the usual reach, so she remarks on the suit well before she gets to the end of
        // the trail.
        if (Within(6 * distanciaMinimaObjetivo, MarukCaminoObjetivo[^1]) && Once(4))
            Say(Remark.SeesFlightSuit);
        if (scene.comenzoCutscene && Once(5))
            Play(Sting.PilotFound, 0.3f);
        if (scene.sepultoMaruk && Once(6))
            Play(Sting.PilotBuried);
        sepultoMaruk = scene.terminoCutscene;
        if (sepultoMaruk)
            LimpiarObjetivos();
    }

    private void TakeHisRadio()
    {
        // Raised before the save, so that the save already counts this checkpoint as passed.
        if (First(ref CheckpointMaruk))
        {
            Meet(Character.Maruk);
            Autosave();
        }
        // Taking the gun is optional: it is recorded here but nothing waits for it.
        recolectoSubfusilMaruk |= IsTaken(SubfusilMarukInstanciado);
        if (!recolectoRadio)
        {
            if (Once(7))
            {
                Waypoint(Landmarks.PilotsRadio, Stays);
                SetGoal(Goal.TakeEquipment);
            }
            recolectoRadio = Player.tieneRadio;
            if (recolectoRadio)
                LimpiarObjetivos();
        }
        else if (Counted(1, seconds: 5))
            HearFromLieutenant();
    }

    private void HearFromLieutenant()
    {
        // Works over several calls: the first with her left arm free starts the radio call, and a
        // later one, when she has stopped listening, moves the story on. The arm is tested before
        // First, so a busy arm does not use up the milestone.
        if (recibioLlamadaAle && !Player.escuchandoRadio)
            ClearAndAdvanceTo(Stage.RadioStation);
        else if (!Player.playerAnim.animandoTorsoIzquierdo && First(ref recibioLlamadaAle))
            Call("llamAle1", Alexandre, "CWCWCWCCCCCWWCCCW");
    }
}
