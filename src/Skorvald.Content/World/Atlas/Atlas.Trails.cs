/*
 * Lays out the routes as points with heights, and derives from them the small finds at their
 * sides. The heights shape the land: Hills pins its membrane to the points, and LandShaper cuts
 * the trails into the result. Finds is built on first use, not by a static initialiser, because it
 * needs both Trails and Yards, and C# sets no order between initialisers in different parts of a
 * partial class. LandShaper levels a yard for each find, so finding them must not read Atlas.Land.
 */
namespace Skorvald.Content.World;

public static partial class Atlas
{
    /// <summary>
    /// Counted in entries of Trail.Points, not in metres.
    /// </summary>
    private const int StepsBetweenFinds = 36;
    /// <summary>
    /// Metres from a find's centre to the nearest yard. The find's own level square and margin take
    /// up 4 + 7 = 11 of them, which leaves about 19 for the other yard's margin before the two
    /// slopes meet.
    /// </summary>
    private const float FindClearance = 30;

    /// <summary>The ways between the places, in the order in which the story walks them; side roads come last.</summary>
    // csharpier-ignore
    public static IReadOnlyList<Trail> Trails { get; } =
    [
        new("to the wreck", Trail.Footpath,
            [(1825.33, 227.128, 1807), (1824, 225, 1821), (1831, 221.8, 1837), (1841, 218.629, 1851)]),
        new("to the refuge", Trail.Footpath,
            [(1830, 218.629, 1868), (1813, 222, 1881), (1797, 226.5, 1894), (1782, 231, 1902), (1773, 231, 1904),
             (1756, 235, 1906), (1740, 239, 1897), (1745, 242.5, 1881), (1757, 245.79, 1866), (1757, 245.79, 1859)]),
        new("to the pilot", Trail.Footpath,
            [(1858, 218.629, 1855), (1868, 219, 1845), (1867, 219.6, 1833), (1872, 220, 1824)]),
        new("to the radio station", Trail.Footpath,
            [(1876, 220, 1818), (1884, 222, 1780), (1872, 228, 1720), (1835, 234, 1660), (1812, 238, 1590),
             (1830, 243, 1520), (1872, 249, 1455), (1880, 255, 1385), (1848, 261, 1320), (1838, 267, 1268),
             (1850, 270.401, 1232), (1850.9, 270.401, 1207)]),
        new("to the mine", Trail.Road,
            [(1840, 270.401, 1212), (1819, 270.401, 1200), (1790, 266, 1155), (1778, 259, 1090), (1790, 252, 1020),
             (1765, 246, 950), (1722, 241, 890), (1696, 238, 848), (1684, 236.95, 818), (1668, 236.95, 792)]),
        new("to the steelworks", Trail.Road,
            [(1674, 236.95, 790), (1682, 236.95, 760), (1676, 231.5, 710), (1645, 223, 650), (1600, 213, 590),
             (1560, 204, 530), (1530, 197, 470), (1519, 191.943, 420), (1519, 191.943, 406)]),
        new("to the ladder", Trail.Footpath,
            [(1521, 191.943, 412), (1550, 191.943, 411), (1574, 197.737, 411), (1602, 197.737, 410),
             (1606, 197.737, 400)]),
        new("to the estate", Trail.Road,
            [(1424, 188.118, 375), (1410, 188.118, 376), (1380, 190.5, 388), (1340, 197, 420), (1322, 206, 475),
             (1300, 215, 522), (1256, 224, 540), (1228, 233, 566), (1223.6, 241.068, 604), (1223.6, 241.068, 636)]),
        new("to the port", Trail.Road,
            [(1221, 241.068, 626), (1172, 241.068, 628), (1130, 235, 640), (1070, 225, 660), (1010, 213, 672),
             (950, 201, 690), (885, 190, 715), (820, 181, 750), (755, 175.5, 800), (695, 172.5, 845),
             (645, 171, 885), (628, 170.6, 915), (630, 170.6, 948)]),
        new("to the railway", Trail.Road,
            [(628, 170.6, 935), (612, 170.6, 910), (590, 173, 860), (585, 177, 790), (560, 180, 720), (545, 178, 640),
             (520, 176, 560), (490, 175, 480), (468, 174.761, 420), (460, 174.761, 394)]),
        new("to the guerrilla camp", Trail.Footpath,
            [(430, 174.761, 396), (390, 174.761, 402), (350, 176, 440), (320, 180, 500), (325, 183, 580),
             (300, 180, 660), (288, 176, 740), (284.24, 174.083, 800), (284.24, 174.083, 856)]),
        new("to the west mine", Trail.Footpath,
            [(304, 174.083, 870), (304, 174.083, 896), (288, 177, 950), (250, 181, 1020), (225, 184, 1100),
             (232, 186, 1180), (212, 187, 1246), (200, 187, 1288)]),
        new("to the airfield", Trail.Road,
            [(200, 187, 1292), (200, 187, 1334), (195, 189, 1400), (215, 193, 1480), (205, 195, 1560),
             (222, 193, 1660), (245, 190.767, 1747.4), (300, 187, 1790), (370, 184, 1818), (440, 182.64, 1828),
             (486, 182.64, 1826)]),
        new("to the naval base", Trail.Road,
            [(607, 182.64, 1800), (610, 182.64, 1772), (616, 183, 1738), (618.4, 183.226, 1704.4),
             (622, 183.226, 1692), (652, 189, 1662), (698, 197, 1638), (730, 203.5, 1610), (736, 206.594, 1586),
             (727, 206.594, 1575), (706, 202, 1574), (680, 196, 1582), (648, 189, 1584), (620, 182.5, 1572),
             (622, 177.5, 1550), (644, 172, 1530), (648, 171.07, 1518)]),
        new("to the colony", Trail.Road,
            [(1198, 171.602, 1164), (1206, 171.602, 1166), (1224, 174, 1173), (1244, 177, 1186), (1290, 177, 1188)]),
        new("round the steelworks", Trail.Footpath,
            [(1516, 191.943, 414), (1488, 188.118, 411), (1430, 188.118, 412), (1400, 189.5, 404), (1380, 190.5, 388)]),
        new("to the settlement", Trail.Footpath,
            [(950, 201, 690), (938, 203, 600), (965, 206, 500), (952, 205, 420), (950, 205, 372), (950, 205, 335)]),
        new("to the depot", Trail.Road,
            [(1737, 245.79, 1849), (1700, 242, 1838), (1650, 236, 1828), (1580, 228, 1800), (1500, 219, 1772),
             (1458, 215, 1761), (1425, 215, 1760)]),
    ];

    /// <summary>Small clearings beside the trails, each facing its trail, where something is left to be found.</summary>
    public static IReadOnlyList<Find> Finds => field ??= [.. Trails.SelectMany(FindsAlong)];

    /// <summary>
    /// Walks one trail and yields a find at regular steps. A place too close to a yard is dropped,
    /// not moved, so a trail may have fewer finds than its length suggests. Only Atlas.Yards is
    /// checked, not the other finds.
    /// </summary>
    private static IEnumerable<Find> FindsAlong(Trail trail)
    {
        // The first find comes at step 36 * 2 / 3 = 24, then at 60, 96 and so on. A trail of 24
        // points or fewer has none, and one of 61 can have two.
        for (var step = StepsBetweenFinds * 2 / 3; step < trail.Points.Length; step += StepsBetweenFinds)
        {
            // The side comes from a hash of the step and the trail's point count, so it stays the
            // same from run to run until the trail's points change in number. The centre lies 4
            // metres beyond the trail's edge. On a trail heading north, at yaw 0, side 1 puts the
            // find to the east and turns it to -90, which is west, back towards the trail.
            var (on, side) = (trail.At(step), Noise.Hash(step, trail.Points.Length) < 0.5f ? -1 : 1);
            var at = on.Offset(side * (trail.Width / 2 + 4), 0, 0);
            if (Yards.All(yard => yard.DistanceTo(at.X, at.Z) > FindClearance))
                yield return new(new(at, on.Yaw - side * 90), trail);
        }
    }
}

/// <summary>A level patch, some seven metres across, beside a trail.</summary>
public sealed record Find(Spot Spot, Trail Trail)
{
    /// <summary>
    /// LandShaper appends this to the Atlas yards, which is what levels the ground here. The square
    /// is flat to 4 metres from its centre and then eases into the land over the 7 metres of
    /// margin.
    /// </summary>
    public Yard Yard => new(Spot.Position, 8, 8, Ground.Leaves) { Margin = 7, Weeds = 0.3f };
}
