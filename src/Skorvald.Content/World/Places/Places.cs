namespace Skorvald.Content.World;

/// <summary>Every place of the open world, in the order in which the story reaches them.</summary>
public static class Places
{
    public static IReadOnlyList<Place> All { get; } =
    [
        CrashSite.Place,
        RefugeSite.Place,
        RadioStationSite.Place,
        MiningCamps.East,
        Steelworks.Place,
        CoffeeEstate.Place,
        FishingPort.Place,
        RailwayStationSite.Place,
        GuerrillaCampSite.Place,
        MiningCamps.West,
        AirfieldSite.Approach,
        AirfieldSite.Place,
        NavalBase.Checkpoint,
        NavalBase.Battery,
        NavalBase.Place,
        ColonyGrounds.Landing,
        ColonyGrounds.Place,
        Backwoods.Settlement,
        Backwoods.Depot,
        .. Wayside.Finds,
    ];

    /// <summary>Shapes the land and lays out every place, so that crossing into a new cell only has to add them.</summary>
    public static void Prepare()
    {
        foreach (var place in All)
            place.Prepare();
    }

    /// <summary>Makes the door that the atlas gives an interior lead into it, from a stage of the story on.</summary>
    internal static void Entrance(this ModelBuilder m, int interior, int fromStage) =>
        m.Fixture(
            "Entrance",
            default,
            entrance =>
            {
                var threshold = Atlas.Doors[interior].Threshold;
                entrance.SetPose(threshold, threshold.Rotation);
                (entrance.Tag, entrance.Layer) = (Tags.Interactable, Layer.Prop);
                entrance.Add(new BoxCollider { Centre = new(0, 1.1f, 0), Size = new(1.7f, 2.2f, 0.3f) });
                entrance.Add(
                    new EntradaInterioresScript
                    {
                        cualInterior = interior,
                        EsEntrada = true,
                        HistoriaNecesaria = fromStage,
                    }
                );
            }
        );
}
