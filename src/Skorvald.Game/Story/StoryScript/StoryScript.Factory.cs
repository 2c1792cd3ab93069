/*
 * Covers the steelworks, from the search for a way in to the calls after the tyrannosaur's death.
 * StepFactory chooses by two flags: FindWayIn until entroFabrica, SearchFactory until DerrotoRex,
 * then TakeCallsAfterRex, which leads to Stage.Estate. SearchFactory keeps the rex hidden and
 * hands it to the cutscene, which starts when she gets close to its centre. PlaceShotgun and
 * PointToFactory set up the shotgun and the goal.
 */
namespace Skorvald.Game.Story;

// The walled steelworks and the tyrannosaur.
public sealed partial class StoryScript
{
    public required Template AleMiniCutscene_Prefab;

    public AleMinicutsceneScript? AleMiniCut;
    public DinosaurioScript? RexBoss;
    public SceneObject? EscopetaAle;

    /// <summary>Makes a creature tougher than its kind, and unable to lose her.</summary>
    private static DinosaurioScript MakeBoss(DinosaurioScript creature, float toughness)
    {
        // Salud is multiplied first and the result copied, so current and initial health stay
        // equal: 200 with a toughness of 1.5 makes both 300.
        creature.SaludInicial = creature.Salud *= toughness;
        creature.puedePerderObjetivo = false;
        return creature;
    }

    private void PlaceShotgun()
    {
        // Does nothing if she already has the shotgun or it is still lying there, so repeated
        // calls don't lay a second one.
        if (recogioEscopetaAle || EscopetaAle.Exists)
            return;
        EscopetaAle = LayFirearm(FirearmId.Escopeta, Landmarks.EscopetaAlePos, Landmarks.EscopetaAleRot);
        EscopetaAle.Require<ArmaScript>().MunicionExtra /= 4;
    }

    /// <summary>
    /// Guarded by dioObjetivosFabrica, so of several calls only the first sets the goal, and its
    /// reach is the one used.
    /// </summary>
    private void PointToFactory(float reach)
    {
        if (!First(ref dioObjetivosFabrica))
            return;
        Say(Remark.OnSteelworks);
        SetGoal(Goal.FindFactory);
        Waypoint(Landmarks.PosCentralFabrica, reach);
        Waypoint(Landmarks.PosEscaleraFabrica, Stays);
    }

    private void StepFactory()
    {
        recogioEscopetaAle |= IsTaken(EscopetaAle);
        puedeRomperCandados = DerrotoRex;
        // She can enter places before she reaches the works and after the rex is dead, but not in
        // between.
        Player.PuedeEntrar = DerrotoRex || !entroFabrica;
        if (DerrotoRex)
            TakeCallsAfterRex();
        else if (entroFabrica)
            SearchFactory(Keep(ref AleMiniCut, AleMiniCutscene_Prefab));
        else
            FindWayIn();
    }

    private void FindWayIn()
    {
        PointToFactory(reach: 40);
        if (Within(40, Landmarks.PosCentralFabrica) && Once(0))
            Say(Remark.SeesWall);
        // Counted is evaluated only after the remark about the wall, so the 20 seconds start from
        // there and not from the start of the stage.
        if (doOnce[0] && Counted(0, seconds: 20) && Once(1))
            Say(Remark.LooksForLadder);
        // Passing the ladder counts as having entered; the next pass of StepFactory then goes to
        // SearchFactory.
        entroFabrica = Keep(ref EscaleraFabrica, EscaleraFabrica_Prefab).pasoPorAqui;
        if (entroFabrica)
            Discover(Locale.Steelworks);
    }

    private void SearchFactory(AleMinicutsceneScript scene)
    {
        var remains = scene.Centro.Position;
        // Created once and inactive, ahead of the cutscene, which receives it on the next line.
        RexBoss ??= HideRex();
        scene.RexBoss = RexBoss.Self;
        if (Once(6))
            Play(Sting.InsideFactory, 0.4f);
        if (First(ref CheckpointFabrica))
            Autosave();
        if (Once(2))
        {
            Say(Remark.CallsInFactory);
            SetGoal(Goal.SearchComrades);
            OnlyWaypoint(remains, reach: 6);
        }
        if (Within(80, remains) && Once(3))
            Say(Remark.SeesShells);
        if (Within(40, remains) && Once(4))
            Say(Remark.SeesFootprint);
        if (Within(10, remains) && !Player.Muerto)
            scene.ComenzarCutscene();
        if (scene.terminoCutscene && Once(7))
            BeginBossFight();

        // Once this is true StepFactory no longer calls this method, so the achievement is
        // unlocked on a single pass.
        DerrotoRex = IsDead(RexBoss);
        if (DerrotoRex)
            Unlock(Achievement.Exterminator);
    }

    private static DinosaurioScript HideRex()
    {
        var rex = dinoSpawn.DinosCarnivoros[Carnivore.Tyrannosaurus].Create(active: false).Require<DinosaurioScript>();
        rex.velocidadNormal *= 1.2f;
        rex.velocidadCorriendo *= 1.2f;
        return MakeBoss(rex, toughness: 1.5f);
    }

    private void BeginBossFight()
    {
        Play(Sting.BossFight, 0.3f);
        SetGoal(Goal.Survive);
    }

    /// <summary>
    /// Walks through the aftermath in order: Pellwick's call, the remark on the lieutenant,
    /// Sandra's call, then the next stage. Each pass stops at the first step that isn't due, and
    /// while PuedeRecibirLlamada is false none of the counts below are evaluated.
    /// </summary>
    private void TakeCallsAfterRex()
    {
        if (!PuedeRecibirLlamada())
            return;
        if (First(ref RecibioLlamadaFabricaOrvel))
        {
            Call("SegLlamOrvel", Pellwick, "CWCWW");
            return;
        }
        if (Counted(1, seconds: 2) && Once(5))
        {
            Say(Remark.MournsLieutenant);
            Meet(Character.Alexandre);
        }
        if (!Counted(2, seconds: 15))
            return;
        if (First(ref RecibioLlamadaFabricaSandra))
            Call("PrimLlamSandra", Sandra, "CWWCCCWWCWCCCWCWCCWCW");
        else if (Counted(3, seconds: 3))
            ClearAndAdvanceTo(Stage.Estate);
    }
}
