/*
 * Runs the naval base stage, from the walk to the pier through the fight with the pack to the boat
 * trip that ends in the colony. StepNavalBase tests the latest milestone first, because the
 * earlier ones stay true, and each branch sets the flag or fills the array that moves the next
 * call one branch further.
 */
namespace Skorvald.Game.Story;

// The pack on the pier, and the crossing.
public sealed partial class StoryScript
{
    public required Template BaseNavalCutscene_Prefab;

    /// <summary>
    /// Empty means that the pack has not been released yet, which is what SpawneoVelocisNaval_NS
    /// reads.
    /// </summary>
    public DinosaurioScript[] VelocisBaseInstanciados = [];
    private BaseNavalCutscene? NavalCut;

    private bool SpawneoVelocisNaval_NS => VelocisBaseInstanciados.Length > 0;

    /// <summary>
    /// Also true for an empty array, so it means a won fight only after the pack is released.
    /// StepNavalBase sees to that by testing SpawneoVelocisNaval_NS before it calls FightPack.
    /// </summary>
    public bool MatoVelocisBaseNaval() => Array.TrueForAll(VelocisBaseInstanciados, IsDead);

    public static bool UnDinoVioElJugador(DinosaurioScript[] Dinos) =>
        Array.Exists(Dinos, static creature => creature.Exists && creature.Objetivo == Player.Self);

    private static DinosaurioScript ReleaseOnPier(Vector3 spot) =>
        MakeBoss(Release(Carnivore.Deinonychus, spot, Rotations.Yaw(Chance.Range(0f, 360))), toughness: 1.33f);

    private void StepNavalBase()
    {
        if (First(ref dioObjetivoBaseNaval))
        {
            SetGoal(Goal.ClearNavalBase);
            Waypoint(Landmarks.BaseNaval1, reach: 10);
            Waypoint(Landmarks.BaseNaval2, reach: 10);
            Waypoint(Landmarks.BaseNaval3, reach: 5);
        }
        if (Counted(0, seconds: 4) && Once(0))
            Say(Remark.HeadsForBase);
        if (Within(10, Landmarks.BaseNaval2) && Once(1))
        {
            Discover(Locale.NavalBase);
            Say(Remark.SeesPack);
        }

        if (FueHastaColoniaEsperanza)
            AdvanceTo(Stage.Colony);
        else if (LimpioBaseNaval)
            CrossTheLake(Keep(ref NavalCut, BaseNavalCutscene_Prefab));
        else if (SpawneoVelocisNaval_NS)
            FightPack();
        else if (Within(70, Landmarks.VelocisBasePunto))
            VelocisBaseInstanciados = [.. Landmarks.VelocisBasePos.Select(ReleaseOnPier)];
    }

    private void FightPack()
    {
        // One raptor that has noticed her is enough to send the whole living pack, and the flag
        // keeps this to a single time.
        if (UnDinoVioElJugador(VelocisBaseInstanciados) && First(ref VelocisBaseNavalSeLanzaron))
            Array.ForEach(Array.FindAll(VelocisBaseInstanciados, raptor => !IsDead(raptor)), SetOnHer);
        LimpioBaseNaval = MatoVelocisBaseNaval();
        if (LimpioBaseNaval)
            Say(Remark.BaseClear);
    }

    private void CrossTheLake(Cutscene scene)
    {
        if (Counted(1, seconds: 4) && Once(2))
        {
            BrenkoPrefs.black.FadeToBlack();
            scene.After(2, scene.ComenzarCutscene);
        }
        if (!CameBackFrom(scene))
            return;
        (FueHastaColoniaEsperanza, EstudiantesEnAeropuerto) = (true, false);
        // The crossing flag has to be set by now: with it false, PlaceBoats would put the pier's
        // boat back instead of the students' boats.
        BaseNavalLanchaProp?.Destroy();
        PlaceBoats();
        Say(Remark.LeavesCaio);
        Play(Sting.Island);
        Autosave();
    }
}
