using System.Diagnostics;

namespace Skorvald.Engine.Navigation;

/// <summary>Every place to stand. A tile is surveyed when first asked for, and forgotten when its scenery changes.</summary>
internal static class WalkGrid
{
    /// <summary>Enough for a square kilometre; beyond that the grid starts afresh.</summary>
    private const int MostTiles = 4000;

    private static readonly Dictionary<long, Tile> Tiles = [];

    static WalkGrid() => ColliderIndex.SceneryChanged += Forget;

    public static int Surveys { get; private set; }
    public static TimeSpan SurveyTime { get; private set; }

    /// <summary>Catches up with the scenery. No cell from before the call may be used after it.</summary>
    public static void Refresh()
    {
        ColliderIndex.Refresh();
        if (Tiles.Count > MostTiles)
            Tiles.Clear();
    }

    /// <summary>The tile that holds the cell with these coordinates.</summary>
    public static Tile TileAt(int cellX, int cellZ)
    {
        var (x, z) = (cellX >> Tile.Shift, cellZ >> Tile.Shift);
        return Tiles.TryGetValue(Key(x, z), out var tile) ? tile : Tiles[Key(x, z)] = Surveyed(x, z);
    }

    private static Tile Surveyed(int x, int z)
    {
        var start = Stopwatch.GetTimestamp();
        var tile = Survey.Of(x, z);
        (Surveys, SurveyTime) = (Surveys + 1, SurveyTime + Stopwatch.GetElapsedTime(start));
        return tile;
    }

    public static Cell Under(Vector3 point, float tolerance, BodySize size)
    {
        var (x, z) = (Cell.Coordinate(point.X), Cell.Coordinate(point.Z));
        return TileAt(x, z).CellAt(Cell.Column(x, z), point.Y, tolerance, size);
    }

    /// <summary>Searches outwards in square rings until no nearer cell is possible.</summary>
    public static Cell Nearest(Vector3 point, float range, BodySize size, bool edgesOnly = false)
    {
        var (centreX, centreZ) = (Cell.Coordinate(point.X), Cell.Coordinate(point.Z));
        var best = default(Cell);
        for (var ring = 0; (ring - 1) * Tile.CellSize <= range; ring++)
        for (var z = centreZ - ring; z <= centreZ + ring; z++)
        for (var x = centreX - ring; x <= centreX + ring; x += Math.Abs(z - centreZ) == ring ? 1 : 2 * ring)
        {
            var cell = TileAt(x, z).CellAt(Cell.Column(x, z), point.Y, range, size);
            if (
                cell.Exists
                && cell.Nearest(point).DistanceTo(point) is var distance
                && distance < range
                && (!edgesOnly || cell.IsEdge(size))
            )
                (best, range) = (cell, distance);
        }
        return best;
    }

    /// <summary>
    /// Walks a straight line from a point in a cell, and returns the cell at its end. It returns none if the line
    /// crosses a cell with less clearance, or a greater rise, than allowed.
    /// </summary>
    public static Cell Trace(
        Cell cell,
        Vector3 from,
        Vector3 to,
        BodySize size,
        Clearance least = Clearance.Tight,
        float greatestRise = Cell.Climb
    )
    {
        var (endX, endZ) = (Cell.Coordinate(to.X), Cell.Coordinate(to.Z));
        var (stepX, stepZ) = (endX > cell.X ? 1 : -1, endZ > cell.Z ? 1 : -1);
        var (spanX, spanZ) = (MathF.Abs(to.X - from.X), MathF.Abs(to.Z - from.Z));
        while (cell.X != endX || cell.Z != endZ)
        {
            var toBorderX = MathF.Abs((cell.X + Math.Max(stepX, 0)) * Tile.CellSize - from.X);
            var toBorderZ = MathF.Abs((cell.Z + Math.Max(stepZ, 0)) * Tile.CellSize - from.Z);
            var alongX = cell.Z == endZ || (cell.X != endX && toBorderX * spanZ < toBorderZ * spanX);
            var next = alongX ? cell.Beside(stepX, 0, size) : cell.Beside(0, stepZ, size);
            if (!next.Exists || next.Clearance < least || MathF.Abs(next.Height - cell.Height) > greatestRise)
                return default;
            cell = next;
        }
        return cell;
    }

    public static void Forget(Bounds space)
    {
        if (Tiles.Count == 0)
            return;

        var reach = space.Grown(Survey.WidestBerth);
        var (left, right) = (Cell.Coordinate(reach.Min.X) >> Tile.Shift, Cell.Coordinate(reach.Max.X) >> Tile.Shift);
        var (near, far) = (Cell.Coordinate(reach.Min.Z) >> Tile.Shift, Cell.Coordinate(reach.Max.Z) >> Tile.Shift);
        if ((right - left + 1L) * (far - near + 1L) > MostTiles)
        {
            Tiles.Clear();
            return;
        }
        for (var z = near; z <= far; z++)
        for (var x = left; x <= right; x++)
            if (Tiles.Remove(Key(x, z)))
                foreach (var side in Cell.Sides)
                    Tiles.GetValueOrDefault(Key(x + side.X, z + side.Z))?.ForgetLinks();
    }

    public static void Reset() => Tiles.Clear();

    private static long Key(int x, int z) => z * 100_003L + x;
}
