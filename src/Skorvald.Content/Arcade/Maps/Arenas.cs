/*
 * Lists the ground on which arcade matches are played, as plain data. ArcadeMode turns each entry
 * into a map in this same order, so moving an entry moves its map and parts it from its name in
 * the texts. All entries but Kolvane stand on the land of the world; Kolvane brings its own
 * scenery.
 */
namespace Skorvald.Content.Arcade;

/// <summary>The thirteen arcade maps, in the order of their names in the texts.</summary>
public static class Arenas
{
    /// <summary>
    /// Min and Max are x and z in the world, and the hub adds the height. Open ground is sought by
    /// rays from 60 above the hub to 40 below it, so a wrong height leaves a match without start
    /// points. Gates lie on the edge itself: the first of the Factory is on its z of 405 and 6.5
    /// long, which makes three panels of fence.
    /// </summary>
    public static readonly IReadOnlyList<Arena> All =
    [
        new("Jungle", MapSize.Small, new(908, 288), new(992, 372), Atlas.Backwoods.Settlement),
        new("Containers", MapSize.Small, new(1382, 1722), new(1458, 1798), Atlas.Backwoods.Depot),
        new("Radio Station", MapSize.Small, new(1814, 1164), new(1890, 1240), new(1851, 270.4f, 1212))
        {
            View = (new(-20, 4, 20), new(4, 6, -14)),
        },
        new("Factory", MapSize.Large, new(1425, 300), new(1602.6f, 405), new(1519, 191.94f, 385))
        {
            Gates = [(new(1522.5f, 405), new(1516, 405)), (new(1425, 378.5f), new(1425, 371.5f))],
            View = (new(-4, 4, 14), new(12, 9, -35)),
        },
        new("Port", MapSize.Medium, new(596, 904), new(700, 996), new(635, 170.6f, 951))
        {
            View = (new(46, 4, -22), new(0, 2, 0)),
        },
        Kolvane.Arena,
        new("Hacienda", MapSize.Medium, new(1168, 596), new(1276, 684), new(1223.6f, 241.07f, 626)),
        new("Railway Station", MapSize.Medium, new(386, 340), new(526, 420), new(448, 174.76f, 376))
        {
            View = (new(30, 5, 24), new(-6, 3, -6)),
        },
        new("Guerrilla Base", MapSize.Medium, new(246, 812), new(322, 888), new(284, 174.08f, 838))
        {
            Gates = [(new(281, 812), new(287.5f, 812)), (new(307.5f, 888), new(300.5f, 888))],
            View = (new(4, 4, -14), new(-2, 3, 20)),
        },
        new("Mine", MapSize.Medium, new(160, 1246), new(256, 1334), new(195, 187, 1290))
        {
            View = (new(26, 5, -16), new(-14, 3, 2)),
        },
        new("Airport", MapSize.Large, new(476, 1770), new(660, 1872), new(545, 182.64f, 1822))
        {
            View = (new(10, 4, 26), new(-8, 4, -25)),
        },
        new("Naval Base", MapSize.Medium, new(606, 1450), new(716, 1526), new(655, 171.07f, 1484))
        {
            View = (new(14, 5, 14), new(-21, 6, -18)),
        },
        new("Esperanza Colony", MapSize.Large, new(1248, 1143), new(1345, 1233), new(1276, 177, 1188))
        {
            Gates = [(new(1248, 1193), new(1248, 1181))],
            View = (new(-20, 4, -10), new(20, 4, 0)),
        },
    ];
}
