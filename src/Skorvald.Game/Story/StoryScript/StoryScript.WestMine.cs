/*
 * Runs the encounter with the raptors of the west mine, apart from the stages. OnFrame calls
 * SetTheRaptorsOnWestGarimpo while the story is active, and each call takes at most one step:
 * release them, set them feeding, wait until she can move, then watch for the last death. The
 * array and two flags hold how far it has got, and matoVelocisGarimpo stops it.
 */
namespace Skorvald.Game.Story;

// Three raptors feed in the west mine, whatever the stage, until she has killed them.
public sealed partial class StoryScript
{
    private DinosaurioScript[] westMineRaptors = [];
    private bool configuroVelocis_NS;
    private bool VelocisVieronTais_NS;

    private bool spawneoVelocisGarimpo_NS => westMineRaptors.Length > 0;

    /// <summary>
    /// An empty array also counts as all dead, so the step below asks only once the raptors have
    /// been released.
    /// </summary>
    public bool MatoVelocisGarimpo() => Array.TrueForAll(westMineRaptors, IsDead);

    private static void SetOnHer(DinosaurioScript creature)
    {
        creature.Objetivo = Player.Self;
        if (Chance.OneIn(2))
            creature.Run(creature.RugidoCoroutine());
    }

    private void SetTheRaptorsOnWestGarimpo()
    {
        Keep(ref GarimpoOesteNPCs, GarimpoOesteNPCs_Prefab);
        if (!IsIn(Interior.WestMine) || matoVelocisGarimpo)
            return;

        if (!spawneoVelocisGarimpo_NS)
            westMineRaptors =
            [
                .. Landmarks.WestMineRaptors.Select(spot =>
                    Release(Carnivore.Velociraptor, spot.Position, spot.Rotation)
                ),
            ];
        else if (First(ref configuroVelocis_NS))
            Array.ForEach(westMineRaptors, LetFeed);
        else if (!VelocisVieronTais_NS)
            WaitForHer();
        else if (MatoVelocisGarimpo())
        {
            matoVelocisGarimpo = true;
            Unlock(Achievement.BadConclusion);
            Say(Remark.AllDeadHere);
        }
    }

    private static void LetFeed(DinosaurioScript raptor)
    {
        raptor.estadoIA = CreatureState.Off;
        raptor.AnimacionEspecifica("idle_eat");
        raptor.dinoAnim.Speed = Chance.Range(0.8f, 1.2f);
    }

    private void WaitForHer()
    {
        Array.ForEach(westMineRaptors, Mutter);
        // Until she has control they only mutter, and this runs again next frame.
        if (!Player.playerCtrl.canMove)
            return;
        foreach (var raptor in westMineRaptors)
        {
            (raptor.estadoIA, raptor.dinoAnim.Speed) = (CreatureState.Chase, 1);
            SetOnHer(raptor);
        }
        VelocisVieronTais_NS = true;
        Say(Remark.Ambushed);
    }
}
