namespace Skorvald.Content.Interiors;

/// <summary>Every interior, in the order in which the story comes to them.</summary>
public static class InteriorPlans
{
    // csharpier-ignore
    public static IReadOnlyList<InteriorPlan> All =>
    [
        Refuge.Plan,
        RadioRoom.Plan,
        GoldMine.Plan,

        EstateHouse.Plan,
        StationHall.Plan,
        Headquarters.Plan,
        WestMine.Plan,
        Terminal.Plan,

        ColonyInterior.Plan,
    ];

    /// <summary>Works out their colliders and fixtures now, on any thread, so that going in holds up no frame.</summary>
    public static void Prepare()
    {
        foreach (var plan in All)
            plan.Model.Prepare();
        ColonyInterior.Prepare();
    }

    /// <summary>Compiles the code that going in first runs: the rooms, their fittings, puzzles and doors, and hinges.</summary>
    public static void Precompile()
    {
        Precompiler.Compile(typeof(InteriorPlans).Assembly, typeof(InteriorPlans).Namespace!);
        Precompiler.Compile(typeof(PhysicDoorScript).Assembly, typeof(PhysicDoorScript).Namespace!);
        Precompiler.Compile(typeof(Hinge).Assembly, typeof(Hinge).Namespace!);
        Precompiler.Compile(typeof(Jitter2.World).Assembly, "Jitter2");
    }
}
