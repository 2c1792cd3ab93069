namespace Skorvald.Engine.Nature;

/// <summary>
/// One storey of vegetation over the whole land. Each square cell is sown when it is first needed and
/// forgotten when its slot is wanted for another, so the sower must always give the same plants for it.
/// </summary>
public sealed class Planting(float cellSize, float landSize, int slotsAcross, Action<Planting.Cell, List<Plant>> sow)
{
    private readonly Bed?[] slots = new Bed[slotsAcross * slotsAcross];
    private readonly List<Plant> sown = [];

    public float CellSize => cellSize;

    public int CellsAcross { get; } = (int)MathF.Ceiling(landSize / cellSize);

    /// <summary>A cell's plants, which are good until another cell is asked for.</summary>
    public Bed this[int column, int row]
    {
        get
        {
            var bed = slots[row % slotsAcross * slotsAcross + column % slotsAcross] ??= new Bed();
            var cell = new Cell(column, row, cellSize);
            if (bed.Cell != cell)
                Sow(bed, cell);
            return bed;
        }
    }

    private void Sow(Bed bed, Cell cell)
    {
        sown.Clear();
        sow(cell, sown);
        (bed.Cell, bed.Bounds) = (cell, Bounds.Empty);
        bed.Plants.Clear();
        bed.Plants.AddRange(sown);
        foreach (var (kind, pose) in sown)
        {
            var size = new Vector3(kind.Width, kind.Height, kind.Width) * pose.Scale;
            bed.Bounds = bed.Bounds.Including(Bounds.Around(pose.Position + Vector3.UnitY * (size.Y / 2), size));
        }
    }

    public readonly record struct Cell(int Column, int Row, float Size);

    public sealed class Bed
    {
        public List<Plant> Plants { get; } = [];
        public Bounds Bounds { get; internal set; }
        internal Cell Cell { get; set; }
    }
}
