namespace Skorvald.Playtest;

/// <summary>The land and its jungle, at each time of day and in each weather.</summary>
internal sealed class WildernessShots : IShotSet
{
    private const float EyeHeight = 1.62f;

    public IEnumerable<Shot> Shots =>
        [
            new("world/jungle-day", studio => Stand(studio, Atlas.Trails[3].At(40), 0)),
            new("world/jungle-afternoon", studio => Stand(studio, Atlas.Trails[7].At(30), 1)),
            new("world/jungle-night", studio => Stand(studio, Atlas.Trails[3].At(90), 2)),
            new("world/jungle-deep", studio => Stand(studio, new Spot(Atlas.OnLand(1700, 1500), 140), 0)),
            new("world/lake", studio => Stand(studio, new Spot(Atlas.OnLand(655, 1000), 60), 0)),
        ];

    private static void Stand(Studio studio, Spot spot, int dayPart)
    {
        studio.Outdoors(spot, dayPart);
        studio.Look(spot.Offset(0, EyeHeight, 0), spot.Offset(0, EyeHeight + 0.3f, 10));
    }
}
