namespace Skorvald.Engine.Nature;

/// <summary>
/// One storey of vegetation over the whole land. Each square cell is sown when it is first needed and
/// forgotten when its slot is wanted for another, so the sower must always give the same plants for it.
/// </summary>
public sealed class Planting(float cellSize, float landSize, int slotsAcross, Action<Planting.Cell, List<Plant>> sow)
{
    private readonly Bed?[] slots = new Bed[slotsAcross * slotsAcross];

    public float CellSize => cellSize;

    public int CellsAcross { get; } = (int)MathF.Ceiling(landSize / cellSize);

    public Bed this[int column, int row]
    {
        get
        {
            ref var slot = ref slots[row % slotsAcross * slotsAcross + column % slotsAcross];
            var cell = new Cell(column, row, cellSize);
            return slot is { } held && held.Cell == cell ? held : slot = Sow(cell);
        }
    }

    private Bed Sow(Cell cell)
    {
        var plants = new List<Plant>();
        sow(cell, plants);
        var bounds = Bounds.Empty;
        foreach (var (kind, pose) in plants)
            bounds = bounds.Including(
                Bounds.Around(
                    pose.Position + Vector3.UnitY * (kind.Height * pose.Scale / 2),
                    new Vector3(kind.Width, kind.Height, kind.Width) * pose.Scale
                )
            );
        return new Bed(cell, [.. plants], bounds);
    }

    public readonly record struct Cell(int Column, int Row, float Size);

    public sealed record Bed(Cell Cell, Plant[] Plants, Bounds Bounds);
}
