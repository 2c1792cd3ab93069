namespace Skorvald.Playtest;

/// <summary>The land and its jungle, at each time of day and in each weather.</summary>
internal sealed class WildernessShots : IShotSet
{
    private const float EyeHeight = 1.62f;

    private static Spot Footpath => Atlas.Trails[3].At(40);
    private static Spot Road => Atlas.Trails[8].At(30);
    private static Spot Shore => new(Atlas.OnLand(1490, 1383), 262);

    public IEnumerable<Shot> Shots =>
        [
            new("world/jungle-day", studio => Stand(studio, Footpath, DayPart.Day)),
            new("world/jungle-afternoon", studio => Stand(studio, Road, DayPart.Afternoon)),
            new("world/jungle-night", studio => Stand(studio, Atlas.Trails[3].At(90), DayPart.Night)),
            new("world/jungle-deep", studio => Stand(studio, new Spot(Atlas.OnLand(1702, 1507), 150), DayPart.Day)),
            new("world/jungle-flashlight", ByFlashlight),
            new("world/jungle-rain", InRain),
            new("world/jungle-raptor", Hunted),
            new("world/jungle-from-the-air", FromTheAir),
            new("world/lake", studio => Stand(studio, Shore, DayPart.Day)),
            new("world/lake-afternoon", studio => Stand(studio, Shore, DayPart.Afternoon)),
            new("world/map", FromAbove),
        ];

    private static Camera Stand(Studio studio, Spot spot, int dayPart)
    {
        studio.Outdoors(spot, dayPart);
        var camera = studio.Look(spot.Offset(0, EyeHeight, 0), spot.Offset(0, EyeHeight + 0.3f, 10));
        studio.Run(2);
        return camera;
    }

    private static void ByFlashlight(Studio studio)
    {
        var torch = Stand(studio, Footpath with { Yaw = Footpath.Yaw + 25 }, DayPart.Night)
            .Self.AddChild("Torch", new Vector3(0.15f, -0.25f, 0), Rotations.Euler(7, 0, 0));
        torch.Add(
            new Light
            {
                Kind = LightKind.Spot,
                Patterned = true,
                Intensity = 3,
                Range = 34,
            }
        );
    }

    private static void InRain(Studio studio)
    {
        Stand(studio, Road, DayPart.Day);
        BrenkoPrefs.mapa.LloverManualmente();
        studio.Run(7);
    }

    private static void Hunted(Studio studio)
    {
        var lair = Footpath.Offset(0.3f, 0, 4.6f);
        Bestiary.Velociraptor.Actor.Create(Atlas.OnLand(lair.X, lair.Z), Rotations.Yaw(Footpath.Yaw + 215));
        Stand(studio, Footpath, DayPart.Day);
    }

    private static void FromTheAir(Studio studio)
    {
        studio.Outdoors(Shore);
        Atmosphere.FogEnd *= 2;
        studio.Look(Shore.Offset(0, 135, -260), Shore.Offset(0, 0, 60));
    }

    private static void FromAbove(Studio studio)
    {
        var centre = new Vector3(Atlas.Width / 2, Atlas.WaterLevel, Atlas.Depth / 2);
        (Display.Width, Display.Height) = (1200, 1200);
        studio.Outdoors(centre);
        Atmosphere.FogEnd = 1e5f;
        studio.Look(centre + new Vector3(0, 5200, -1), centre, fieldOfView: 22);
    }
}
