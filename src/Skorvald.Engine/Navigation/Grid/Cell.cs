namespace Skorvald.Engine.Navigation;

/// <summary>A place to stand, or with no tile the lack of one. It is good until the scenery next changes.</summary>
internal readonly record struct Cell(Tile Tile, int Index)
{
    /// <summary>The greatest rise from one cell to the next.</summary>
    public const float Climb = 0.52f;

    public static readonly (int X, int Z)[] Sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    public bool Exists => Tile is not null;

    public int X => (Tile.X << Tile.Shift) + (Index & (Tile.Side - 1));

    public int Z => (Tile.Z << Tile.Shift) + ((Index >> Tile.Shift) & (Tile.Side - 1));

    public float Height => Tile.HeightOf(Index);

    public Clearance Clearance => Tile.Clearances[Index];

    public Vector3 Centre => new((X + 0.5f) * Tile.CellSize, Height, (Z + 0.5f) * Tile.CellSize);

    public static int Coordinate(float metres) => (int)MathF.Floor(metres / Tile.CellSize);

    public static int Column(int x, int z) => (x & (Tile.Side - 1)) + ((z & (Tile.Side - 1)) << Tile.Shift);

    /// <summary>The cell that one step along an axis leads to.</summary>
    public Cell Beside(int stepX, int stepZ, BodySize size)
    {
        var (x, z) = (X + stepX, Z + stepZ);
        var tile = x >> Tile.Shift == Tile.X && z >> Tile.Shift == Tile.Z ? Tile : WalkGrid.TileAt(x, z);
        return tile.CellAt(Column(x, z), Height, Climb, size);
    }

    /// <summary>The point of the cell that is nearest to another, a little inside its rim.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var reach = new Vector3(0.45f * Tile.CellSize, 0, 0.45f * Tile.CellSize);
        return Vector3.Clamp(point, Centre - reach, Centre + reach);
    }

    public bool IsEdge(BodySize size)
    {
        foreach (var (x, z) in Sides)
            if (!Beside(x, z, size).Exists)
                return true;
        return false;
    }
}
