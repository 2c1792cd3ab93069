/*
 * Runs the station stage: two flyers feed undisturbed until she comes close or a fight starts, and
 * their death opens the station, its scene and the stranger's call. StepStation chooses between
 * watching, fighting, entering and leaving from the saved milestones, latest first. A milestone
 * raised in one branch takes effect on the next call, since the choice has been made by then. The
 * flyers are made on one call and posed on a later one, and cannot be hurt until the fight begins.
 */
namespace Skorvald.Game.Story;

// The railway station and the two flyers that feed beside it.
public sealed partial class StoryScript
{
    private const int BossFlyer = 2;

    public required Template EstacionCutscene_Prefab;

    public DinosaurioScript? Quetzal1;
    public DinosaurioScript? Quetzal2;
    private EstacionCutscene? EstacionCut;
    /// <summary>
    /// Guards Perch, which must not run twice on the same flyer.
    /// </summary>
    private bool QuetzalsSet;

    /// <summary>
    /// Any one of the three starts the fight: either flyer's UltimoQueAtaco being her, or her
    /// coming within 17 metres. A flyer that is not made yet is passed over by the null test.
    /// </summary>
    public bool ComenzoBossQuetzals() =>
        Quetzal1?.UltimoQueAtaco == Player.Self
        || Quetzal2?.UltimoQueAtaco == Player.Self
        || Within(17, Landmarks.PosQuetzals);

    public bool MatoQuetzals() => IsDead(Quetzal1) && IsDead(Quetzal2);

    private static DinosaurioScript CreateFlyer(Vector3 perch) =>
        dinoSpawn.DinoVoladores[BossFlyer].Create(perch, Quaternion.Identity).Require<DinosaurioScript>();

    /// <summary>
    /// Multiplies the present values, so a second run would add up: health of 1000 becomes 1700,
    /// and would then become 2890. The two speeds are drawn separately.
    /// </summary>
    private static void Perch(DinosaurioScript flyer, string state, Vector3 position, Quaternion rotation)
    {
        flyer.AnimacionEspecifica(state);
        flyer.Salud *= 1.7f;
        flyer.velocidadVueloNormal *= Chance.Range(1.5f, 1.8f);
        flyer.velocidadVueloRapido *= Chance.Range(1.5f, 1.8f);
        (flyer.puedePerderObjetivo, flyer.Inmortal, flyer.estadoIA) = (false, true, CreatureState.Off);
        flyer.Self.SetPose(position, rotation);
    }

    private static void Mutter(DinosaurioScript creature)
    {
        // Called over and over, so a new sound starts only when the last has ended.
        if (!creature.ReproductorSonido.IsPlaying)
            creature.PonerSonido(creature.SonidosIdle[0], urgente: true);
        creature.AleteoSource?.Stop();
    }

    private void StepStation()
    {
        if (First(ref dioObjetivoEstacion))
        {
            SetGoal(Goal.MeetSandra);
            OnlyWaypoint(Landmarks.PosQuetzals, Stays);
        }
        if (Counted(0, seconds: 7.5f) && Once(0))
        {
            Play(Sting.Unease, 0.4f);
            Say(Remark.SeesShadows);
        }
        if (Within(30, Landmarks.PosQuetzals) && Once(1))
            Say(Remark.SeesFlyers);

        // Worked out before the branches run, so the call that starts or ends the fight still uses
        // the old answer.
        var isFighting = comenzoBossQuetzals && !matoQuetzals;
        // Written on each call: while the fight lasts, no other dinosaurs are spawned and she
        // cannot hide in a building.
        dinoSpawn.puedeSpawnearDinos = Player.PuedeEntrar = !isFighting;
        if (conocioGarimpeirosSobrevivientes)
            LeaveStation();
        else if (matoQuetzals)
            EnterStation();
        else if (isFighting)
            FightFlyers();
        else
            WatchFlyers();
    }

    private void WatchFlyers()
    {
        // They are posed a frame after they are made, once their own first frame has set them flying.
        if (Quetzal1 is null || Quetzal2 is null)
        {
            (Quetzal1, Quetzal2) = (CreateFlyer(Landmarks.Quetzal1Pos), CreateFlyer(Landmarks.Quetzal2Pos));
            return;
        }
        if (First(ref QuetzalsSet))
        {
            Perch(Quetzal1, "idle_eat", Landmarks.Quetzal1Pos, Landmarks.Quetzal1Rot);
            Perch(Quetzal2, "idle_03", Landmarks.Quetzal2Pos, Landmarks.Quetzal2Rot);
            // A higher pitch lets the two be told apart by ear.
            Quetzal2.ReproductorSonido.Pitch = 1.25f;
        }
        Mutter(Quetzal1);
        Mutter(Quetzal2);
        if (!ComenzoBossQuetzals())
            return;

        foreach (var flyer in (DinosaurioScript[])[Quetzal1, Quetzal2])
        {
            // Perch made them immortal, so without this the fight could not be won.
            flyer.Inmortal = false;
            flyer.Run(flyer.ComenzarVolarCoroutine(Player.Self));
        }
        LimpiarObjetivos();
        if (mapa.HorarioActual == DayPart.Night)
            mapa.HoraActual = mapa.MaxHora;
        comenzoBossQuetzals = true;
    }

    private void FightFlyers()
    {
        if (Counted(3, seconds: 2) && Once(3))
        {
            BeginBossFight();
            Say(Remark.FlyersRise);
        }
        // Both must be dead. The remark and the achievement come in that one call only, because
        // StepStation no longer chooses this branch afterwards.
        matoQuetzals = MatoQuetzals();
        if (!matoQuetzals)
            return;
        Say(Remark.FlyersDead);
        Unlock(Achievement.AirExterminator);
    }

    private void EnterStation()
    {
        // Outdoors, the hint to look at the station needs six seconds in the open world. If she is
        // already inside, it is skipped.
        if (IsIn(Interior.Station))
        {
            Discover(Locale.Station);
            LimpiarObjetivos();
            PlayIndoors(Keep(ref EstacionCut, EstacionCutscene_Prefab), ref conocioGarimpeirosSobrevivientes);
        }
        else if (IsIn(Interior.OpenWorld) && Counted(7, seconds: 6) && Once(2))
        {
            Say(Remark.SeesShutters);
            SetGoal(Goal.CheckStation);
            OnlyWaypoint(mapa.PosSalidas[Interior.Station], reach: 2);
        }
    }

    private void LeaveStation()
    {
        // The set-up places these people only from the next stage on, so they are needed here for
        // the rest of this one.
        Keep(ref EstacionNPCs, EstacionNPCs_Prefab);
        // The six seconds run only while a call can be received. The first pass after them makes
        // the call, and a later one advances the story.
        if (!PuedeRecibirLlamada() || !Counted(2, seconds: 6))
            return;
        if (First(ref recibioLlamadaMarcos))
            Call("PrimLlamMarcos", Stranger, "RWWR");
        else
            ClearAndAdvanceTo(Stage.Guerrillas);
    }
}
