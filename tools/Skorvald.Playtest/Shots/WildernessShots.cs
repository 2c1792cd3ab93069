/*
 * Poses the land for pictures at chosen places, hours and weathers. Shots ties each name to a
 * staging method: Stand sets a camera at eye height, Meet looks through the armed player's eyes,
 * and the rest build on Stand or view the land from high up. The methods leave the scene posed and
 * take no picture themselves. Changes to fog, rain or trees come after Outdoors, because they act
 * on the world it has prepared, whereas the low graphics setting comes before it.
 */
namespace Skorvald.Playtest;

/// <summary>The land and its jungle, at each time of day and in each weather.</summary>
internal sealed class WildernessShots : IShotSet
{
    private const float EyeHeight = 1.62f;

    /// <summary>
    /// Worked out anew at each use, so the atlas is not consulted until a shot is staged.
    /// </summary>
    private static Spot Footpath => Atlas.Trails[3].At(40);
    private static Spot Road => Atlas.Trails[8].At(30);
    private static Spot Shore => new(Atlas.OnLand(1490, 1383), 262);

    public IEnumerable<Shot> Shots =>
        [
            new("world/jungle-day", studio => Stand(studio, Footpath, DayPart.Day)),
            new("world/jungle-afternoon", studio => Stand(studio, Road, DayPart.Afternoon)),
            new("world/jungle-night", studio => Stand(studio, Atlas.Trails[3].At(90), DayPart.Night)),
            new("world/jungle-deep", studio => Stand(studio, new Spot(Atlas.OnLand(1702, 1507), 150), DayPart.Day)),
            new(
                "world/jungle-flashlight",
                studio => Meet(studio, Footpath, DayPart.Night, Bestiary.Velociraptor, 3.6f)
            ),
            new("world/jungle-low-graphics", OnLowGraphics),
            new("world/rim", studio => Stand(studio, new Spot(Atlas.OnLand(95, 1000), 250), DayPart.Day)),
            new("world/jungle-rain", InRain),
            new("world/jungle-raptor", studio => Meet(studio, Footpath, DayPart.Day, Bestiary.Deinonychus, 4.5f)),
            new(
                "world/jungle-tyrannosaur",
                studio => Meet(studio, Road, DayPart.Afternoon, Bestiary.Tyrannosaurus, 11)
            ),
            new("world/jungle-from-the-air", FromTheAir),
            new("world/lake", studio => Stand(studio, Shore, DayPart.Day)),
            new("world/lake-afternoon", studio => Stand(studio, Shore, DayPart.Afternoon)),
            new("world/map", FromAbove),
        ];

    private static void Stand(Studio studio, Spot spot, int dayPart)
    {
        studio.Outdoors(spot, dayPart);
        // The point looked at is 0.3 higher and 10 ahead, which tilts the view up by about 1.7
        // degrees.
        studio.Look(spot.Offset(0, EyeHeight, 0), spot.Offset(0, EyeHeight + 0.3f, 10));
        studio.Run(2);
    }

    /// <summary>Through the player's own eyes, with a creature on the path ahead.</summary>
    private static void Meet(Studio studio, Spot spot, int dayPart, Species species, float metres)
    {
        studio.Outdoors(spot, dayPart);
        studio.Player.Teletransportar(spot, spot.Rotation);
        studio.Player.tieneLinterna = true;
        studio.Player.inicializarLinterna();
        studio.Step(10);
        studio.Arm(Firearms.Shotgun);
        // For 4.5 metres this is 4.5 ahead and 0.45 to one side. Only X and Z are passed on, so
        // that OnLand can find the ground's height there instead of keeping the spot's.
        var lair = spot.Offset(-0.1f * metres, 0, metres);
        species.Actor.Create(Atlas.OnLand(lair.X, lair.Z), Rotations.Yaw(spot.Yaw + 150));
        studio.Run(6);
    }

    private static void OnLowGraphics(Studio studio)
    {
        // Set before Stand calls Outdoors, so that the preference already holds when the land is
        // staged.
        BrenkoPrefs.graficosBajos = true;
        BrenkoPrefs.AplicarGraficosBajos();
        Stand(studio, Footpath, DayPart.Day);
    }

    private static void InRain(Studio studio)
    {
        Stand(studio, Road, DayPart.Day);
        // The rain needs the map that Stand has staged, and then seven more seconds to show.
        BrenkoPrefs.mapa.LloverManualmente();
        studio.Run(7);
    }

    private static void FromTheAir(Studio studio)
    {
        studio.Outdoors(Shore);
        // Doubles whatever distance Outdoors has set, so it has to follow that call.
        Atmosphere.FogEnd *= 2;
        studio.Look(Shore.Offset(0, 135, -260), Shore.Offset(0, 0, 60));
    }

    private static void FromAbove(Studio studio)
    {
        var centre = new Vector3(Atlas.Width / 2, Atlas.WaterLevel, Atlas.Depth / 2);
        (Display.Width, Display.Height) = (1200, 1200);
        studio.Outdoors(centre);
        Atmosphere.FogEnd = 1e5f;
        var map = BrenkoPrefs.mapa;
        // The camera hangs 5200 up, so trees must be drawn from farther away than that.
        map.TerrenoInstanciado!.Require<Terrain>().TreeDistance = 1e4f;
        foreach (var place in map.Localizaciones.Where(place => !MapCells.IsMarked(place.Name, map.LocalizacionActual)))
            place.Create();
        new SceneObject("Grade").Add(
            new Grade
            {
                Priority = int.MaxValue,
                Exposure = 2.1f,
                Vignette = 0.2f,
            }
        );
        // A view straight down would run parallel to the up axis and leave the picture's turn
        // undefined, which the -1 in z avoids. From 5200 up, 22 degrees take in about 2020 units
        // of ground.
        studio.Look(centre + new Vector3(0, 5200, -1), centre, fieldOfView: 22);
    }
}
