namespace Skorvald.Content.Screens;

/// <summary>The library's photographs of the story's places, taken in the real world.</summary>
public static class PlacePhotographs
{
    /// <summary>In the order of the library's entries.</summary>
    public static readonly IReadOnlyList<Sprite> All =
    [
        Of(RadioStationSite.Place, (14, 6, -26)),
        Of(MiningCamps.East, (-11, 6, -17)),
        Of(Steelworks.Place, (-14, 11, 42)),
        Of(CoffeeEstate.Place, (14, 7, -30)),
        Of(FishingPort.Place, (-22, 7, -24)),
        Of(RailwayStationSite.Place, (-22, 7, 22)),
        Of(GuerrillaCampSite.Place, (12, 7, -24)),
        Of(MiningCamps.West, (14, 7, -24)),
        Of(AirfieldSite.Place, (26, 11, 30)),
        Of(NavalBase.Place, (18, 8, -26)),
        Of(ColonyGrounds.Place, (-38, 20, -44)),
    ];

    /// <param name="view">Where the camera stands, from the middle of the place.</param>
    private static Sprite Of(Place place, Xyz view)
    {
        var sight = Vector3.UnitY * 3 - view.Value;
        return new Sprite(
            new Snapshot(800, 400, () => Sitter(place))
            {
                Eye = place.Centre + view.Value,
                Yaw = sight.Yaw,
                Pitch = sight.Pitch,
                FieldOfView = 38,
                Sky = Skies.Day,
            }
        );
    }

    private static SceneObject Sitter(Place place)
    {
        var sitter = new SceneObject("Sitter");
        Wilderness.Template.Create(sitter);
        place.Template.Create(sitter);
        return sitter;
    }
}
