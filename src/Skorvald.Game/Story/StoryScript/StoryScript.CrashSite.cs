/*
 * Runs the first two stages of the story: the walk towards the wreck and the fight with the first
 * raptor. StepCrash sets the goal, starts the movement hints and moves on to Stage.FirstRaptor.
 * StepFirstRaptor then releases the raptor when she comes near HelicopteroObjetivoPos, and moves
 * on to Stage.Rescue once it is dead. Both are meant to be called repeatedly, with First, Once and
 * Counted keeping their steps from repeating or coming too early.
 */
namespace Skorvald.Game.Story;

// The way to the wreck, and the first raptor.
public sealed partial class StoryScript
{
    /// <summary>The first raptor walks where others would break into a run.</summary>
    private const float FirstRaptorPatience = 200;

    public required Vector3 HelicopteroObjetivoPos;
    public required Vector3 VelociHeliPos;
    public required Vector3 VelociHeliRot;
    public required Template BloqueadorHelicoptero_Prefab;
    public required Template DinosAcechaComienzo_Prefab;

    public DinosaurioScript? primerEnemigo;
    private SceneObject? BloqueadorHelicoptero;
    private SceneObject? DinosAcechaComienzo;

    private static DinosaurioScript Release(int carnivore, Vector3 position, Quaternion rotation) =>
        dinoSpawn.DinosCarnivoros[carnivore].Create(position, rotation).Require<DinosaurioScript>();

    private void StepCrash()
    {
        // Stays off for this whole stage; StepFirstRaptor turns it on again shortly after the
        // raptor is out.
        Player.puedeSortear = false;
        Keep(ref BloqueadorHelicoptero, BloqueadorHelicoptero_Prefab);
        // Tested before Keep fills the field, so the stalkers get their targets only on the pass
        // that brings them in.
        if (!DinosAcechaComienzo.Exists)
            foreach (
                var stalkers in Keep(ref DinosAcechaComienzo, DinosAcechaComienzo_Prefab)
                    .AllInChildren<DinoAcechadorScript>()
            )
                (stalkers.QueMirar, stalkers.DeQueHuir) = (Player.MainCam.Self, Player.Self);
        if (!terminoCutsceneInicial)
            return;

        if (First(ref ObjetivoHelicopteroColocado))
        {
            SetGoal(Goal.FindHelicopter);
            Waypoint(HelicopteroObjetivoPos);
        }
        if (!Counted(0, seconds: 3))
            return;
        Run(TutorialMovimiento());
        Run(TutorialRunJump());
        Play(Sting.Unease, 0.5f);
        AdvanceTo(Stage.FirstRaptor);
    }

    private void StepFirstRaptor()
    {
        if (Counted(0, seconds: 4) && Once(0))
        {
            Say(Remark.CallsOut);
            Meet(Character.Tais);
        }
        if (Within(25, HelicopteroObjetivoPos) && Once(1))
            Say(Remark.SeesSmoke);
        // The distance is tested first, so the flag isn't used up while she is still far away.
        if (Within(distanciaMinimaObjetivo, HelicopteroObjetivoPos) && First(ref SpawneoPrimerEnemigo))
            ReleaseFirstRaptor();
        if (!SpawneoPrimerEnemigo)
            return;

        if (timer[1] > 1 && Once(2))
        {
            Player.puedeSortear = true;
            Run(TutorialInventario());
        }
        if (timer[1] > 3.5f && Once(3))
            Run(TutorialAimShot());
        // Both conditions must hold, so a quick kill still waits out the count and a living raptor
        // still blocks the rescue. Counted stands first so that it is evaluated whether or not the
        // raptor is alive.
        if (Counted(1, seconds: 7) && IsDead(primerEnemigo))
            AdvanceTo(Stage.Rescue);
    }

    private void ReleaseFirstRaptor()
    {
        Say(Remark.SeesRaptor);
        Play(Sting.FirstRaptor, 0.4f);
        // Kept in primerEnemigo as well, because StepFirstRaptor checks there for its death.
        var raptor = primerEnemigo = Release(Carnivore.Velociraptor, VelociHeliPos, Rotations.Euler(VelociHeliRot));
        raptor.Run(
            raptor.SpawnearConAnimacion(
                "VelociHeliCut",
                1,
                CreatureState.Chase,
                rugir: true,
                Player.Self,
                caminar: true
            )
        );
        // The average and the maximum are scaled together, so they keep their proportion: an
        // average of 3 becomes 600.
        raptor.tiempoCaminataPromedio *= FirstRaptorPatience;
        raptor.maxTiempoCaminata *= FirstRaptorPatience;
    }
}
