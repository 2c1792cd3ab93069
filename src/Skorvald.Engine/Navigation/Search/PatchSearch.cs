namespace Skorvald.Engine.Navigation;

/// <summary>The coarse half of finding a route: A* over patches, which also tells whether the goal can be reached.</summary>
internal static class PatchSearch
{
    /// <summary>Trades a slightly longer route for far fewer tiles surveyed.</summary>
    private const float Haste = 1.4f;

    private static readonly PriorityQueue<Patch, float> Open = new();
    private static readonly List<Patch> Settled = [];
    private static int search;

    /// <summary>
    /// Fills the list with the patches to pass, last first, and returns the cell to end in: the goal, or else the
    /// reachable cell nearest to the point sought.
    /// </summary>
    public static Cell Find(Cell start, Cell goal, Vector3 sought, BodySize size, List<Patch> backwards)
    {
        var goalPatch = goal.Exists ? Patches.Of(goal, size) : null;
        var end = Explore(Patches.Of(start, size), goalPatch, sought, size) ? goal : NearestSettled(sought, size);

        backwards.Clear();
        for (var patch = Patches.Of(end, size); patch is not null; patch = patch.Notes.Previous)
            backwards.Add(patch);
        Open.Clear();
        Settled.Clear();
        return end;
    }

    private static bool Explore(Patch start, Patch? goal, Vector3 sought, BodySize size)
    {
        // A detour is looked for in an area that grows with the distance, so a hopeless search soon ends.
        var patience = 80 + Vector3.DistanceSquared(start.Heart.Centre, sought) / 40;
        start.Notes = (++search, 0, null, false);
        Open.Enqueue(start, 0);
        while (Settled.Count < patience && Open.TryDequeue(out var patch, out _))
        {
            if (patch == goal)
                return true;
            if (patch.Notes.Settled)
                continue;
            patch.Notes.Settled = true;
            Settled.Add(patch);

            foreach (var next in patch.Heart.Tile.PatchesFor(size).LinksOf(patch))
            {
                var cost = patch.Notes.Cost + patch.Heart.Centre.DistanceTo(next.Heart.Centre);
                if (next.Notes.Search == search && (next.Notes.Settled || next.Notes.Cost <= cost))
                    continue;
                next.Notes = (search, cost, patch, false);
                Open.Enqueue(next, cost + Haste * next.Heart.Centre.DistanceTo(sought));
            }
        }
        return false;
    }

    private static Cell NearestSettled(Vector3 sought, BodySize size)
    {
        var (best, distance) = (default(Cell), float.MaxValue);
        Open.Clear();
        foreach (var patch in Settled)
            Open.Enqueue(patch, patch.Bounds.Nearest(sought).DistanceTo(sought));

        while (Open.TryDequeue(out var patch, out var atLeast) && atLeast < distance)
        {
            var tile = patch.Heart.Tile;
            var patches = tile.PatchesFor(size);
            for (var index = 0; index < tile.Clearances.Length; index++)
                if (
                    patches.At(index) == patch
                    && new Cell(tile, index).Centre.DistanceTo(sought) is var gap
                    && gap < distance
                )
                    (best, distance) = (new Cell(tile, index), gap);
        }
        return best;
    }
}
