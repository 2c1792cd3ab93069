namespace Skorvald.Engine.Navigation;

/// <summary>Pulls a chain of cells taut. A short cut is never tighter or steeper than the stretch it replaces.</summary>
internal static class Straightener
{
    private const int LongestCut = 96;

    /// <summary>Appends the corners between the first cell and the last.</summary>
    public static void AddCorners(List<Cell> cells, BodySize size, List<Vector3> corners)
    {
        for (var from = 0; from < cells.Count - 1; )
        {
            var to = Math.Min(from + LongestCut, cells.Count - 1);
            while (to > from + 1 && !CanCut(cells, from, to, size))
                to = from + Math.Max(1, (to - from) * 3 / 4);
            if (to < cells.Count - 1)
                corners.Add(cells[to].Centre);
            from = to;
        }
    }

    private static bool CanCut(List<Cell> cells, int from, int to, BodySize size)
    {
        // Only a short cut may be tight: a long one that ends in a doorway would graze every trunk on its way.
        const int LongestTightCut = 8;

        var (least, rise) = (Clearance.Easy, CellSearch.GentleRise);
        for (var i = from + 1; i <= to; i++)
        {
            if (cells[i].Clearance < least && to - from <= LongestTightCut)
                least = cells[i].Clearance;
            rise = MathF.Max(rise, MathF.Abs(cells[i].Height - cells[i - 1].Height));
        }
        return WalkGrid.Trace(cells[from], cells[from].Centre, cells[to].Centre, size, least, rise) == cells[to];
    }
}
