/*
 * Runs the airport stage, from the walk north to Drammel's call. StepAirport sets the goal once
 * and then picks one phase from two facts: whether the spinosaur has been spawned and whether it
 * is dead. ApproachRunway leads to FightSpinosaur, and FindStudents then takes her through the
 * meeting inside and the call that ends the stage. Once and Counted work on numbered slots, so a
 * new step here needs a number that the stage does not use yet.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skorvald.Game.Story;

// The long way north, the spinosaur and the students.
public sealed partial class StoryScript
{
    private const float RunwayHeight = 182;

    public required Template AeropuertoCutscene_Prefab;

    public DinosaurioScript? Spinosaurus;
    private AeropuertoCutscene? AeroCut;

    /// <summary>
    /// Tests the reference alone, so it stays true after the boss's object is gone and the approach
    /// cannot begin again. The attribute lets StepAirport pass Spinosaurus on as non-null.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Spinosaurus))]
    private bool SpawneoSpino_NS => Spinosaurus is not null;

    private void StepAirport()
    {
        var westMine = mapa.PosSalidas[Interior.WestMine];
        if (First(ref dioObjetivoUniversitarios))
        {
            Meet(Character.Livia);
            Say(Remark.HeadsForAirfield);
            SetGoal(Goal.FindStudents);
            Waypoint(westMine, reach: 40);
            Waypoint(Landmarks.NorthBend, reach: 10);
            Waypoint(Landmarks.SpinoSpawnPos, Stays);
            // Measured from the camp rather than from her: the stage begins with her indoors, far from the open world.
            distanciaDelAeropuerto = Landmarks.PuntoGuerrilla.DistanceTo(Landmarks.SpinoSpawnPos);
        }
        // First sets its flag as it answers, so it must come last; earlier, it would mark the call
        // as received while she could not take it.
        if (Counted(0, seconds: 10) && PuedeRecibirLlamada() && First(ref recibioSegundaLlamadaArtur))
            Call("SegLlamArtur", Artur, "CWCWCWCCW");
        if (Within(50, westMine) && Once(0))
        {
            Discover(Locale.WestMine);
            Say(Remark.SeesWestMine);
        }
        // If the camp lies 800 from the spawn point, the music starts at 400.
        if (Within(distanciaDelAeropuerto / 2, Landmarks.SpinoSpawnPos) && Once(7))
            Play(Sting.Approach, 0.5f);

        // Interiors are shut to her for as long as the spinosaur is out and alive.
        Player.PuedeEntrar = MatoSpino || !SpawneoSpino_NS;
        if (MatoSpino)
            FindStudents();
        else if (!SpawneoSpino_NS)
            ApproachRunway();
        else
            FightSpinosaur(Spinosaurus);
    }

    private void ApproachRunway()
    {
        if (Within(90, Landmarks.SpinoSpawnPos) && Once(1))
        {
            Discover(Locale.Airport);
            Say(Remark.SeesRunway);
        }
        if (Within(60, Landmarks.SpinoSpawnPos) && Once(2))
        {
            Play(Sting.NearAirport, 0.5f);
            Say(Remark.SmellsFish);
        }
        // Being near is not enough: she must also stand above the runway height.
        if (!Within(4, Landmarks.SpinoSpawnPos) || Player.Self.Position.Y <= RunwayHeight)
            return;

        // Setting Spinosaurus is what sends the next pass to FightSpinosaur, so only one boss is
        // made.
        var boss = Spinosaurus = MakeBoss(
            Release(Carnivore.Spinosaurus, Landmarks.SpinosaurusPos, Landmarks.SpinosaurusRot),
            toughness: 1.33f
        );
        boss.Run(
            boss.SpawnearConAnimacion(
                "AeropuertoEntry",
                1,
                CreatureState.Chase,
                rugir: true,
                Player.Self,
                caminar: false
            )
        );
        Play(Sting.SpinosaurRises);
    }

    private void FightSpinosaur(DinosaurioScript boss)
    {
        if (Counted(2, seconds: 1) && Once(5))
        {
            LimpiarObjetivos();
            Say(Remark.SeesSail);
            BeginBossFight();
        }
        if (boss.Salud < boss.SaludInicial / 2 && Once(3))
            Say(Remark.SpinosaurBleeds);
        // StepAirport stops coming here once this is true, so the achievement is unlocked on the
        // killing pass alone.
        MatoSpino = IsDead(boss);
        if (MatoSpino)
            Unlock(Achievement.SuperExterminator);
    }

    private void FindStudents()
    {
        if (Counted(1, seconds: 3) && Once(4))
            Say(Remark.SpinosaurDead);
        if (ConocioEstudiantes)
            HearFromDrammel();
        else if (IsIn(Interior.Airport))
            MeetStudents(Keep(ref AeroCut, AeropuertoCutscene_Prefab));
        else if (Counted(3, seconds: 10) && Once(6))
        {
            Say(Remark.SeesStudents);
            Waypoint(mapa.PosSalidas[Interior.Airport], Stays);
        }
    }

    private void MeetStudents(Cutscene scene)
    {
        LimpiarObjetivos();
        // The introductions belong to the last pass of the scene, because FindStudents goes
        // elsewhere once PlayIndoors has set ConocioEstudiantes.
        if (scene.terminoCutscene)
            Array.ForEach([Character.Caio, Character.Bruno, Character.Ines], Meet);
        PlayIndoors(scene, ref ConocioEstudiantes);
    }

    private void HearFromDrammel()
    {
        EstudiantesEnAeropuerto = true;
        Keep(ref AeropuertoNPCs, AeropuertoNPCs_Prefab);
        if (!Counted(4, seconds: 5) || !PuedeRecibirLlamada())
            return;
        // The first pass that gets here places the call. PuedeRecibirLlamada then holds later
        // passes back until it is over, and the next one advances the stage.
        if (First(ref recibioLlamadaDrammel))
            Call("LlamDraAero", Drammel, "CWCWCCCCWC");
        else
            ClearAndAdvanceTo(Stage.NavalBase);
    }
}
