/*
 * Holds the hand-set shape of the land as tables, from which Hills and LandShaper build the
 * landscape. The two shore outlines close from their last point to their first, and the island's
 * lies inside the lake's. A yard's height is forced on the ground, whereas a clearing only removes
 * trees and limits undergrowth, so the zero height in Clearings is not applied to the land. Mounds
 * give centre x, centre z, radius and height; they are added after the yards are levelled, and a
 * negative height digs a pit.
 */
namespace Skorvald.Content.World;

public static partial class Atlas
{
    /// <summary>
    /// At 168.65, the bed is 0.85 metres under water. That is less than WadingDepth, so yards laid
    /// at this height can be waded and the wading barrier runs outside them.
    /// </summary>
    private const float ShallowsBed = WaterLevel - 0.85f;

    /// <summary>The mainland's shore, clockwise from the port. The river comes in through the northern mountains.</summary>
    // csharpier-ignore
    internal static readonly Xy[] Lake =
    [
        (680, 912), (661, 930), (660, 975), (655, 1010), (630, 1090), (590, 1200), (560, 1320), (565, 1430),
        (584, 1500), (600, 1516), (620, 1512), (622, 1456), (712, 1454), (790, 1425), (880, 1455), (980, 1520),
        (1040, 1620), (1020, 1750), (1060, 1880), (1040, 2200), (1130, 2200), (1140, 1880), (1110, 1750),
        (1140, 1620), (1230, 1520), (1370, 1470), (1490, 1380), (1560, 1250), (1550, 1100), (1480, 960),
        (1370, 880), (1230, 860), (1090, 850), (950, 830), (830, 845), (745, 885),
    ];

    // csharpier-ignore
    internal static readonly Xy[] IslandShore =
    [
        (1184, 1150), (1185, 1180), (1205, 1235), (1255, 1285), (1330, 1295), (1390, 1255), (1405, 1180),
        (1375, 1105), (1300, 1080), (1225, 1098),
    ];

    /// <summary>
    /// Each yard pins the broad membrane in Hills, is levelled by LandShaper, and keeps finds more
    /// than 30 metres away. Where yards overlap, LevelYards averages their heights by pull, the
    /// later entry sets the membrane, and the earlier one wins a tie for the ground cover. A height
    /// changed here must be changed in the spots and trail points that stand on the yard too, since
    /// they carry their own copies.
    /// </summary>
    public static IReadOnlyList<Yard> Yards { get; } =
    [
        new((1825.33, 227.128, 1804.49), 9, 9, Ground.Leaves) { Margin = 10 },
        new((1845, 218.629, 1862), 36, 26) { Margin = 14 },
        new((1874, 220, 1821.5), 11, 11, Ground.Leaves) { Margin = 10, Weeds = 0 },
        new((1778, 231, 1904), 14, 14, Ground.Leaves) { Margin = 10, Weeds = 0 },
        new((1748, 245.79, 1856), 30, 22) { Margin = 16 },
        new((1852, 270.401, 1200), 66, 62) { Weeds = 0.55f },
        new((1684, 236.95, 790), 64, 60) { Weeds = 0.25f },
        new((1455, 188.118, 352), 76, 120, Ground.Concrete) { Weeds = 0.3f },
        new((1530, 191.943, 354), 44, 124, Ground.Concrete) { Weeds = 0.3f },
        new((1592, 197.737, 354), 40, 124),
        new((1222, 241.068, 640), 100, 76, Ground.Grass),
        new((624, 170.6, 950), 48, 80),
        new((653, 170.01, 951), 7, 16) { Margin = 5, Weeds = 0 },
        new((681, ShallowsBed, 951), 36, 64) { Margin = 7 },
        new((456, 174.761, 380), 140, 76) { Weeds = 0.5f },
        new((284, 174.083, 850), 88, 88) { Weeds = 0.3f },
        new((208, 187, 1290), 92, 84) { Weeds = 0.15f },
        new((245, 190.767, 1747.4), 14, 14) { Margin = 12 },
        new((590, 182.64, 1853), 300, 28, Ground.Concrete) { Weeds = 0.35f },
        new((548, 182.64, 1808), 136, 70, Ground.Concrete),
        new((618.4, 183.226, 1704.4), 24, 20) { Margin = 14 },
        new((738, 206.594, 1578), 24, 20, Ground.Concrete) { Margin = 12 },
        new((667, 171.07, 1490), 90, 64, Ground.Concrete) { Margin = 10, Weeds = 0.2f },
        new((603, ShallowsBed, 1474), 26, 68) { Margin = 6 },
        new((650, ShallowsBed, 1441), 120, 22) { Margin = 6 },
        new((1199, 171.602, 1164), 14, 14) { Margin = 9 },
        new((1174, ShallowsBed, 1163), 22, 26) { Margin = 7 },
        new((1296, 177, 1188), 104, 96, Ground.Grass),
        new((950, 205, 330), 88, 88, Ground.Grass),
        new((1420, 215, 1760), 80, 80) { Weeds = 0.5f },
    ];

    /// <summary>Ground that is kept free of trees but not levelled: the steelworks' banks, and what lies under floors.</summary>
    internal static IReadOnlyList<Yard> Clearings { get; } =
    [
        new((1514, 0, 352), 190, 118) { Weeds = 0.55f },
        new((622, 0, 1484), 12, 46) { Weeds = 0 },
        new((440, 0, 367), 38, 4) { Weeds = 0 },
        new((1223.6, 0, 640), 24, 2) { Weeds = 0 },
        new((1193, 0, 642), 20, 14) { Weeds = 0 },
        new((1289, 0, 1188), 12, 22) { Weeds = 0 },
    ];

    /// <summary>The hills that the two mines are driven into, and their diggings.</summary>
    internal static IReadOnlyList<Mound> Mounds { get; } =
    [
        new(1625, 788, 31, 12),
        new(1700, 773, 10, -2.2f),
        new(137, 1290, 31, 12),
        new(229, 1298, 20, -5),
        new(196, 1262, 9, 2.6f),
    ];
}
