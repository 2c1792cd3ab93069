/*
 * Runs a weighted A* over grid cells and appends the path to the caller's list. Find seeds the
 * queue, Expand settles a cell and offers its neighbours to Reach, and Reach notes cheaper ways
 * and queues them; the path is then read backwards from the goal. Queue, notes and search number
 * are static, so one search must end before another begins.
 */
using System.Runtime.InteropServices;

namespace Skorvald.Engine.Navigation;

/// <summary>The fine half of finding a route: A* between two cells that are known to be joined.</summary>
internal static class CellSearch
{
    /// <summary>
    /// Being above 1, it draws the search towards the goal and settles fewer cells, but the path
    /// need not be the cheapest.
    /// </summary>
    private const float Haste = 1.5f;

    /// <summary>A rise from cell to cell that is no trouble to anyone.</summary>
    public const float GentleRise = 0.3f;

    private static readonly PriorityQueue<Cell, float> Open = new();
    private static readonly List<Note> Notes = [];
    private static readonly Cell[] Around = new Cell[4];
    private static int search;

    /// <summary>Appends the cells after the start, up to and including the goal.</summary>
    public static void Find(Cell start, Cell goal, BodySize size, List<Cell> cells)
    {
        search++;
        var target = goal.Centre;
        NoteOn(start).Reached = true;
        Open.Enqueue(start, 0);
        while (Open.TryDequeue(out var cell, out _) && cell != goal)
            Expand(cell, target, size);

        var first = cells.Count;
        for (var cell = goal; cell.Exists && cell != start; cell = NoteOn(cell).Previous)
            cells.Add(cell);
        cells.Reverse(first, cells.Count - first);
        Open.Clear();
        Notes.Clear();
    }

    private static void Expand(Cell cell, Vector3 target, BodySize size)
    {
        // A cell is queued again when a cheaper way to it turns up, so its later, dearer entries
        // are dropped here.
        if (NoteOn(cell).Settled)
            return;
        NoteOn(cell).Settled = true;

        for (var side = 0; side < 4; side++)
            Reach(cell, Around[side] = cell.Beside(Cell.Sides[side].X, Cell.Sides[side].Z, size), 1, target);
        for (var side = 0; side < 4; side++)
        {
            var turn = (side + 1) % 4;
            if (!Around[side].Exists || !Around[turn].Exists)
                continue;
            var diagonal = Around[side].Beside(Cell.Sides[turn].X, Cell.Sides[turn].Z, size);
            // A diagonal counts only if both ways round the corner lead to the same cell, which
            // rules out clipping a blocked corner or landing on another storey.
            if (diagonal == Around[turn].Beside(Cell.Sides[side].X, Cell.Sides[side].Z, size))
                Reach(cell, diagonal, MathF.Sqrt(2), target);
        }
    }

    /// <summary>Scraping along walls and scrambling up steep ground are dearer than going round.</summary>
    private static void Reach(Cell from, Cell to, float cellsApart, Vector3 target)
    {
        if (!to.Exists)
            return;

        var effort =
            1
            + (to.Clearance == Clearance.Tight ? 2 : 0)
            + (MathF.Abs(to.Height - from.Height) > GentleRise * cellsApart ? 2 : 0);
        // A roomy, level step to the side costs 0.5; one both tight and steep costs 0.5 * 5 = 2.5.
        var cost = NoteOn(from).Cost + cellsApart * Tile.CellSize * effort;
        // Taken after the cost is read, because NoteOn may grow the list and leave an earlier ref
        // in the old array.
        ref var note = ref NoteOn(to);
        if (note.Settled || (note.Reached && note.Cost <= cost))
            return;
        note = new Note
        {
            Reached = true,
            Cost = cost,
            Previous = from,
        };
        Open.Enqueue(to, cost + Haste * to.Centre.DistanceTo(target));
    }

    private static ref Note NoteOn(Cell cell)
    {
        var tile = cell.Tile;
        if (tile.Notes.Search != search)
        {
            tile.Notes = (search, Notes.Count);
            CollectionsMarshal.SetCount(Notes, Notes.Count + tile.Clearances.Length);
            CollectionsMarshal.AsSpan(Notes)[tile.Notes.Offset..].Clear();
        }
        return ref CollectionsMarshal.AsSpan(Notes)[tile.Notes.Offset + cell.Index];
    }

    private struct Note
    {
        public Cell Previous;
        public float Cost;
        public bool Reached,
            Settled;
    }
}
