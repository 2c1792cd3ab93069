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
}
