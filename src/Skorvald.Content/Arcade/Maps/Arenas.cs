namespace Skorvald.Content.Arcade;

/// <summary>The thirteen arcade maps, in the order of their names in the texts.</summary>
public static class Arenas
{
    public static readonly IReadOnlyList<Arena> All =
    [
        new("Jungle", MapSize.Small, new(908, 288), new(992, 372), Atlas.Backwoods.Settlement),
        new("Containers", MapSize.Small, new(1382, 1722), new(1458, 1798), Atlas.Backwoods.Depot),
        new("Radio Station", MapSize.Small, new(1814, 1164), new(1890, 1240), new(1851, 270.4f, 1212)),
        new("Factory", MapSize.Large, new(1423, 298), new(1605, 407), new(1519, 191.94f, 385)),
        new("Port", MapSize.Medium, new(596, 904), new(700, 996), new(635, 170.6f, 951)),
        Kolvane.Arena,
        new("Hacienda", MapSize.Medium, new(1168, 596), new(1276, 684), new(1223.6f, 241.07f, 626)),
        new("Railway Station", MapSize.Medium, new(386, 340), new(526, 420), new(448, 174.76f, 376)),
        new("Guerrilla Base", MapSize.Medium, new(238, 804), new(330, 896), new(284, 174.08f, 838)),
        new("Mine", MapSize.Medium, new(160, 1246), new(256, 1334), new(195, 187, 1290)),
        new("Airport", MapSize.Large, new(476, 1770), new(660, 1872), new(545, 182.64f, 1822)),
        new("Naval Base", MapSize.Medium, new(606, 1450), new(716, 1526), new(655, 171.07f, 1484)),
        new("Esperanza Colony", MapSize.Large, new(1238, 1134), new(1354, 1242), new(1276, 177, 1188)),
    ];
}
