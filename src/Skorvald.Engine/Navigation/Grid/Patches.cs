/*
 * Groups the walkable cells of a tile into connected patches and joins those to the patches of
 * neighbouring tiles. The constructor floods outwards from each cell that fits and has no number
 * yet, so patches are complete from the start. Links wait until LinksOf first asks, because they
 * need the neighbouring tiles, and ForgetLinks drops them so that the next request works them out
 * again.
 */
namespace Skorvald.Engine.Navigation;

/// <summary>Cells of one tile that can all be reached from each other without leaving it.</summary>
internal sealed class Patch(Cell heart, Bounds bounds)
{
    /// <summary>A roomy cell near the middle.</summary>
    public Cell Heart { get; } = heart;

    /// <summary>
    /// Spans the centres of the cells, not their rims.
    /// </summary>
    public Bounds Bounds { get; } = bounds;

    /// <summary>The patches of other tiles that a step leads to, once worked out.</summary>
    public List<Patch>? Links { get; set; }

    /// <summary>The notes of the search that last came here.</summary>
    public (int Search, float Cost, Patch? Previous, bool Settled) Notes;
}

/// <summary>A tile divided into patches for one body size: the coarse map on which long routes are planned.</summary>
internal sealed class Patches
{
    /// <summary>
    /// The queue of the flood under way and then the list of its cells. It is shared by all tiles,
    /// so only one flood may run at a time.
    /// </summary>
    private static readonly List<Cell> Flooded = [];

    private readonly Tile tile;
    private readonly BodySize size;
    private readonly List<Patch> patches = new(1);

    /// <summary>By cell, its patch's place in the list plus one.</summary>
    private readonly ushort[] numbers;

    public Patches(Tile tile, BodySize size)
    {
        (this.tile, this.size) = (tile, size);
        numbers = new ushort[tile.Clearances.Length];
        for (var cell = 0; cell < numbers.Length; cell++)
            if (numbers[cell] == 0 && tile.Fits(cell, size))
                patches.Add(Flood(new Cell(tile, cell), (ushort)(patches.Count + 1)));
    }

    /// <summary>
    /// The cell must fit the size, or it has no patch and this yields null despite the return type.
    /// </summary>
    public static Patch Of(Cell cell, BodySize size) => cell.Tile.PatchesFor(size).At(cell.Index)!;

    public Patch? At(int cell) => numbers[cell] == 0 ? null : patches[numbers[cell] - 1];

    public List<Patch> LinksOf(Patch patch)
    {
        // One request links the whole tile, since Link fills the lists of all its patches.
        if (patch.Links is null)
            Link();
        return patch.Links!;
    }

    public void ForgetLinks()
    {
        foreach (var patch in patches)
            patch.Links = null;
    }

    private static bool LeavesTile(Cell cell, int x, int z) =>
        (cell.X + x) >> Tile.Shift != cell.Tile.X || (cell.Z + z) >> Tile.Shift != cell.Tile.Z;

    private Patch Flood(Cell first, ushort number)
    {
        Flooded.Clear();
        Flooded.Add(first);
        numbers[first.Index] = number;
        var bounds = Bounds.Empty;
        for (var i = 0; i < Flooded.Count; i++)
        {
            var cell = Flooded[i];
            bounds = bounds.Including(cell.Centre);
            foreach (var (x, z) in Cell.Sides)
            {
                // The tile's border is tested first, so that Beside stays within this tile and
                // does not ask WalkGrid for another.
                if (
                    LeavesTile(cell, x, z)
                    || cell.Beside(x, z, size) is not { Exists: true } next
                    || numbers[next.Index] != 0
                )
                    continue;
                // Numbered when queued, not when visited, or a cell with two flooded neighbours
                // would be queued twice.
                numbers[next.Index] = number;
                Flooded.Add(next);
            }
        }
        return new Patch(HeartOfFlooded(bounds.Centre), bounds);
    }

    private static Cell HeartOfFlooded(Vector3 middle)
    {
        var (heart, best) = (Flooded[0], float.MaxValue);
        foreach (var cell in Flooded)
        {
            // One step of clearance is worth 3 m: clearance 3 at 5 m scores -4 and beats clearance
            // 1 at 1 m, which scores -2.
            var remoteness = cell.Centre.DistanceTo(middle) - 3 * (int)cell.Clearance;
            if (remoteness < best)
                (heart, best) = (cell, remoteness);
        }
        return heart;
    }

    private void Link()
    {
        foreach (var patch in patches)
            patch.Links = [];
        // Only the cells on the tile's four sides can step out of it, on each storey in turn.
        for (var storey = 0; storey < numbers.Length; storey += Tile.Columns)
        for (var along = 0; along < Tile.Side; along++)
        {
            LinkAcross(storey + Cell.Column(0, along), -1, 0);
            LinkAcross(storey + Cell.Column(Tile.Side - 1, along), 1, 0);
            LinkAcross(storey + Cell.Column(along, 0), 0, -1);
            LinkAcross(storey + Cell.Column(along, Tile.Side - 1), 0, 1);
        }
    }

    private void LinkAcross(int cell, int x, int z)
    {
        if (At(cell) is not { } patch || new Cell(tile, cell).Beside(x, z, size) is not { Exists: true } next)
            return;
        var neighbour = Of(next, size);
        // Many cells along a side lead to the same patch, which is listed once.
        if (!patch.Links!.Contains(neighbour))
            patch.Links.Add(neighbour);
    }
}
