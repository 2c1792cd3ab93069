/*
 * Runs the colony stage, outside and in. StepColony leads her to the door, prepares the interior
 * on entry and then hands each pass to StepInsideColony. That advances the first meeting, the main
 * note, the puzzle doors, the loudspeakers and the prototypes side by side, until she reaches the
 * basement and StepBasement takes over for good. Doors are governed by state rather than by
 * events: each pass states whether they should be locked, and SetLocked acts only on those that
 * differ.
 */
namespace Skorvald.Game.Story;

// The colony above ground: Drammel's welcome, the doors that the puzzles open, and his voice on the loudspeakers.
public sealed partial class StoryScript
{
    public required Template PrimeraCutsceneDrammel_Prefab;

    public ObjetoScript? PX1;
    public ObjetoScript? PX2;
    /// <summary>
    /// Once true, the prototype is not created again, even if she later loses it.
    /// </summary>
    private bool RecogioPX1;
    private bool RecogioPX2;
    private DrammelPrimeraCutscene? PrimeraCutsceneDrammel;

    /// <summary>Locks or unlocks doors, and says whether any was not so already.</summary>
    private static bool SetLocked(bool locked, params ReadOnlySpan<PhysicDoorScript> doors)
    {
        var changed = false;
        foreach (var door in doors)
        {
            // Skipping doors that are already right lets callers repeat this on each pass without
            // moving a door again.
            if (door.puertaCerrada == locked)
                continue;
            changed = true;
            if (locked)
                door.CerrarPuerta();
            else
                door.AbrirPuerta();
        }
        return changed;
    }

    /// <summary>
    /// A mean of 90 gives a value between 60 and 135.
    /// </summary>
    private static float Around(float mean) => Chance.Range(mean / 1.5f, mean * 1.5f);

    private void StepColony()
    {
        var door = mapa.PosSalidas[Interior.Colony];
        if (First(ref dioObjetivoColoniaEsperanza))
        {
            Discover(Locale.Colony);
            SetGoal(Goal.ExploreColony);
            OnlyWaypoint(door, reach: 2);
        }
        if (Within(40, door) && Once(2))
            Say(Remark.SeesColony);

        if (IsIn(Interior.Colony) && inicializoColoniaEsperanza)
            StepInsideColony();
        else if (IsIn(Interior.Colony))
            InicializarColoniaEsperanza();
        else if (inicializoColoniaEsperanza)
        {
            // Clearing the flag on the way out makes the interior be prepared again when she comes
            // back.
            LimpiarObjetivos();
            inicializoColoniaEsperanza = false;
        }
    }

    private void StepInsideColony()
    {
        CopiarValoresColoniaEsperanza();
        SpawnearDentroColonia();
        if (fueHastaSotano)
        {
            StepBasement();
            return;
        }
        if (!primerEncuentroDrammel)
            MeetDrammel(Keep(ref PrimeraCutsceneDrammel, PrimeraCutsceneDrammel_Prefab));
        AwaitMainNote();
        OpenWhatIsSolved();
        // Read after the doors have been handled, so the basement begins on the next pass.
        fueHastaSotano = ElevadorSotano.pasoPorAqui;
        Broadcast();
        OfferPrototypes();
    }

    /// <summary>Keeps doors locked until a puzzle is solved, and says whether they have this moment opened.</summary>
    private bool OpenOnce(bool solved, params ReadOnlySpan<PhysicDoorScript> doors)
    {
        // SetLocked must come first, since it also has to lock the doors while the puzzle is
        // unsolved. A solved puzzle with a locked door gives true once; on the next pass nothing
        // changes and the result is false.
        var opens = SetLocked(!solved, doors) && solved;
        if (opens)
            Play(Sting.DoorUnlocks);
        return opens;
    }

    private void MeetDrammel(DrammelPrimeraCutscene scene)
    {
        if (!scene.comenzoCutscene)
        {
            scene.ComenzarCutscene();
            // No creatures and no way through until the scene is over; the end of this method
            // gives both back.
            puedeSpawnearDentroColonia = Player.PuedeEntrar = false;
        }
        OpenOnce(scene.liberoDinos, PuertaAdm1, PuertaAdm2, PuertaDep1, PuertaDep2);
        if (scene.liberoDinos && First(ref SpawneoVelocisDesbloqueoPuertas))
        {
            // Drawn once, so the whole pack shares one point, shifted by up to half a unit in X
            // and Y.
            var scatter = new Vector3(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f), 0);
            SendAfterHer(Carnivore.Velociraptor, count: 5, Landmarks.PosVelocisColoniaEsp + scatter);
        }
        if (!scene.terminoCutscene)
            return;
        scene.Self.Destroy();
        // Setting primerEncuentroDrammel here is what ends the calls to this method.
        puedeSpawnearDentroColonia = Player.PuedeEntrar = primerEncuentroDrammel = true;
        SetGoal(Goal.FollowDrammel);
    }

    private void AwaitMainNote()
    {
        if (!leyoNotaPrincipal)
        {
            SetLocked(true, PuertaPasilloPlantaBaja);
            // Until she reads the note, a random recorded line plays each 70 seconds; clearing the
            // slot starts the next wait.
            if (Counted(1, seconds: 70))
            {
                BrenkoPrefs.Dialogo.NuevoDialogo(Chance.Pick(Texts.Lines("recorAdm")), Colour.White, true);
                timer[1] = 0;
            }
            // True from the moment she opens the note. The other branch then waits until she has
            // closed it, so that the remark and the new goal do not come while she reads.
            leyoNotaPrincipal = notaPrincipal.leyendo;
        }
        else if (Counted(0, seconds: 2.5f) && !notaPrincipal.leyendo)
        {
            if (Once(0))
            {
                Say(Remark.ReadNote);
                SetGoal(Goal.FindCards);
            }
            OpenOnce(true, PuertaPasilloPlantaBaja);
        }
    }

    private void OpenWhatIsSolved()
    {
        OpenOnce(desbloqueoPC, PuertaLab1_1, PuertaLab1_2, PuertaLab1_3, PuertaEnf1, PuertaEnf2);
        OpenOnce(DesbloqueoCajaFusibles, PuertaCuartoA3, PuertaCuartoB1, PuertaCuartoB2);
        // The lever points one way at a time, so moving it from left to right locks the first
        // prototype's door again as it opens the second's.
        OpenOnce(direccionAlQueGiroPalanca == PalancaScript.Left, PuertaPX1);
        OpenOnce(direccionAlQueGiroPalanca == PalancaScript.Right, PuertaPX2);
        if (OpenOnce(desbloqueoReceptorTarjetas, PuertaSotano))
        {
            Say(Remark.BasementOpen);
            SetGoal(Goal.GoToBasement);
        }

        // Once comes after the flag, so its slot is not used up before the puzzle is solved.
        if (desbloqueoPC && Once(5))
            Meet(Character.Technician);
        if (DesbloqueoCajaFusibles && Once(6))
            Meet(Character.ChiefEngineer);
        if (desbloqueoReceptorTarjetas && Once(7))
            Meet(Character.Devotee);
    }

    /// <summary>Drammel says each of his lines once, in any order, and then falls silent.</summary>
    private void Broadcast()
    {
        const float Postponement = 5;
        var (lines, unsaid) = (Texts.Lines("DraMegafo"), ComunicacionesMegafonoColoniaEsp);
        if (Once(1))
        {
            // Holds line numbers rather than texts: three lines give 0, 1 and 2, and each is
            // removed as it is spoken.
            unsaid.AddRange(Enumerable.Range(0, lines.Count));
            tiempoMegafono = Around(tiempoPromedioMegafono);
        }
        if (unsaid.Count == 0 || !Counted(2, tiempoMegafono))
            return;
        if (!PuedeRecibirLlamada() || sonidosPlayer.IsPlaying)
        {
            // Winds the wait back instead of dropping the line: a timer that has reached 90
            // returns to 85, and he tries again about 5 seconds later.
            timer[2] -= Postponement;
            return;
        }
        var line = Chance.Pick(unsaid);
        unsaid.Remove(line);
        Play(Sting.Megaphone);
        BrenkoPrefs.Dialogo.NuevoDialogo(lines[line], ColorPellwickDrammel, true);
        (timer[2], tiempoMegafono) = (0, Around(tiempoPromedioMegafono));
    }

    private void OfferPrototypes()
    {
        const int ChargeLeft = 4;
        var shooter = BrenkoPrefs.shooter;
        // The flags are not saved, but her inventory is: a prototype that she carries is not on offer again after a load.
        RecogioPX1 |= Carries(Tags.SableLuz);
        RecogioPX2 |= Carries(Tags.PistolaLaser);
        // Also replaces a prototype whose object has vanished before she took it.
        if (!RecogioPX1 && !PX1.Exists)
            PX1 = new Findable(shooter.ArmasBlancas[BladeId.SableLuz], Landmarks.PosPX1, new(0, 180, 0))
                .Create()
                .Get<ObjetoScript>();
        if (!RecogioPX2 && !PX2.Exists)
        {
            var pistol = new Findable(shooter.Armas[FirearmId.PistolaLaser], Landmarks.PosPX2, new(0, 90, 90)).Create();
            // Leaves a quarter of the charge, so 40 becomes 10.
            pistol.Require<ArmaScript>().Municion /= ChargeLeft;
            PX2 = pistol.Get<ObjetoScript>();
        }
        // Comes after the creation above, so that taking the object is noted while it still
        // exists.
        RecogioPX1 |= PX1 is { enInventario: true };
        RecogioPX2 |= PX2 is { enInventario: true };
    }

    /// <summary>
    /// False while there is no inventory to search, rather than an error.
    /// </summary>
    private static bool Carries(string tag) => Player.playerInv.Exists && Player.playerInv.ObjetoTag(tag) is not null;
}
