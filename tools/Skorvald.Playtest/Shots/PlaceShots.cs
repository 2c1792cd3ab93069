/*
 * Photographs places on the map from the height of a standing person. View turns a row of the
 * table into a shot, and Look does the work: it finds the ground under both points, puts the
 * player there at the given part of the day, aims, waits and takes one picture. Wayside sends the
 * first finds of the Atlas through the same Look.
 */
namespace Skorvald.Playtest;

/// <summary>Every place from eye height: as it is first seen, and from within.</summary>
internal sealed class PlaceShots : IShotSet
{
    private const float EyeHeight = 1.65f;

    public IEnumerable<Shot> Shots =>
        [
            View("crash", (1839, 1853), (1846, 1865), 1.5f),
            View("crash-start", (1825.3, 1802), (1827, 1820), 1),
            View("refuge", (1763, 1864), (1750, 1857), 2),
            View("radio", (1849, 1224), (1855, 1200), 6),
            View("mine", (1682, 812), (1668, 785), 3),
            View("mine-adit", (1672, 792), (1658, 788), 2.5f),
            View("steelworks-gate", (1524, 428), (1518, 400), 7),
            View("steelworks-furnace", (1514, 385), (1530, 335), 11),
            View("steelworks-stockyard", (1597, 397), (1545, 352), 9),
            View("steelworks-mill", (1478, 368), (1460, 330), 5),
            View("estate", (1223, 617), (1228, 645), 4),
            View("estate-yard", (1205, 630), (1190, 660), 2),
            View("port", (630, 938), (660, 957), 2),
            View("port-jetty", (682, 951), (640, 953), 3),
            View("station", (462, 402), (450, 370), 3),
            View("station-platform", (424, 371), (462, 367), 3),
            View("guerrilla-gate", (287, 794), (284, 815), 4),
            View("guerrilla-camp", (286, 826), (280, 860), 3),
            View("west-mine", (206, 1268), (196, 1300), 3),
            View("west-mine-pit", (236, 1322), (210, 1285), 1),
            View("airfield", (526, 1842), (548, 1800), 5),
            View("airfield-terminal", (596, 1818), (572, 1798), 4),
            View("airfield-runway", (514, 1838), (488, 1856), 2),
            View("naval-checkpoint", (617, 1720), (619, 1700), 2),
            View("naval-base", (649, 1512), (648, 1470), 5),
            View("naval-pier", (623, 1500), (640, 1465), 5),
            View("island-landing", (1194, 1162), (1220, 1172), 2),
            View("colony", (1262, 1186), (1296, 1189), 6),
            View("colony-night", (1272, 1184), (1296, 1190), 5, DayPart.Night),
            View("settlement", (951, 362), (948, 330), 3),
            View("depot", (1448, 1762), (1415, 1762), 3),
            new("world/wayside", Wayside),
        ];

    /// <summary>
    /// Both points are map positions in x and z; their heights come from the land. The aim height
    /// is added to the ground at the target, so a tall thing such as the furnace, at 11, draws the
    /// view upwards.
    /// </summary>
    private static Shot View(string name, Xy from, Xy towards, float aimHeight, int dayPart = DayPart.Day) =>
        new($"world/place-{name}", studio => Look(studio, from, towards, aimHeight, dayPart));

    private static void Look(Studio studio, Xy from, Xy towards, float aimHeight, int dayPart)
    {
        const float SecondsForSmoke = 6;
        var feet = Atlas.OnLand(from.X, from.Y);
        // Over water the land lies below the surface, so the feet are lifted to at least 0.6 above
        // it: that puts the eye 0.6 + 1.65 = 2.25 above the water.
        feet.Y = MathF.Max(feet.Y, Atlas.WaterLevel + 0.6f);
        // The player is moved before the camera is aimed and the smoke gets its time, so that both
        // happen at the new place.
        studio.Outdoors(feet, dayPart);
        studio.Look(feet + Vector3.UnitY * EyeHeight, Atlas.OnLand(towards.X, towards.Y) + Vector3.UnitY * aimHeight);
        studio.Run(SecondsForSmoke);
        studio.Snap();
    }

    private static void Wayside(Studio studio)
    {
        foreach (var find in Atlas.Finds.Take(12))
        {
            // Only x and z of these two are passed on, since Look takes the heights from the land
            // again. The offset follows the find's own heading, so each is seen from the same
            // side.
            var (eye, target) = (find.Spot.Offset(3, 0, 6), find.Spot.Position);
            Look(studio, (eye.X, eye.Z), (target.X, target.Z), 0.8f, DayPart.Day);
        }
    }
}
