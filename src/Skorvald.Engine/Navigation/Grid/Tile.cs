namespace Skorvald.Engine.Navigation;

/// <summary>How much free space there is around a cell.</summary>
internal enum Clearance : byte
{
    Blocked,
    Tight,
    Easy,
    Wide,
}

/// <summary>A square of the walking grid. Where floors lie above each other it has several storeys of cells.</summary>
internal sealed class Tile(int x, int z, float baseHeight, ushort[] heights, Clearance[] clearances)
{
    public const int Shift = 5;
    public const int Side = 1 << Shift;
    public const int Columns = Side * Side;
    public const float CellSize = 0.5f;
    public const float Size = Side * CellSize;
    public const float HeightUnit = 0.01f;

    private Patches? smallPatches;
    private Patches? bigPatches;

    public int X { get; } = x;
    public int Z { get; } = z;

    /// <summary>By cell: storey after storey, each row after row.</summary>
    public Clearance[] Clearances { get; } = clearances;

    /// <summary>Where the search in progress keeps its notes on this tile's cells, if it has come here.</summary>
    public (int Search, int Offset) Notes { get; set; }

    public float HeightOf(int cell) => baseHeight + heights[cell] * HeightUnit;

    public Patches PatchesFor(BodySize size) =>
        size == BodySize.Small ? smallPatches ??= new Patches(this, size) : bigPatches ??= new Patches(this, size);

    /// <summary>The cell of a column that is nearest to a height and roomy enough, if one is within the tolerance.</summary>
    public Cell CellAt(int column, float height, float tolerance, BodySize size)
    {
        var best = default(Cell);
        for (var cell = column; cell < Clearances.Length; cell += Columns)
        {
            var gap = MathF.Abs(HeightOf(cell) - height);
            if (gap <= tolerance && Fits(cell, size))
                (best, tolerance) = (new Cell(this, cell), gap);
        }
        return best;
    }

    public bool Fits(int cell, BodySize size) =>
        Clearances[cell] >= (size == BodySize.Big ? Clearance.Wide : Clearance.Tight);

    /// <summary>Called when a neighbouring tile is forgotten.</summary>
    public void ForgetLinks()
    {
        smallPatches?.ForgetLinks();
        bigPatches?.ForgetLinks();
    }
}
