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
}
