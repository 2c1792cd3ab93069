namespace Skorvald.Game.Story;

/// <summary>The three by three grid by which the places of the open world are brought in and taken away.</summary>
public static class MapCells
{
    public const string Unknown = "Desconocido";

    // Columns A to C run from east to west, rows 1 to 3 from north to south.
    private static readonly float[] ColumnBorders = [2035, 1359, 690, 0];
    private static readonly float[] RowBorders = [2030, 1360, 690, 0];
    private static readonly string[] Names = ["A1", "A2", "A3", "B1", "B2", "B3", "C1", "C2", "C3"];

    /// <summary>A point outside the grid, or exactly on a border, is in no cell.</summary>
    public static string At(Vector3 point)
    {
        for (var cell = 0; cell < Names.Length; cell++)
        {
            var (min, max) = Area(cell);
            if (point.X > min.X && point.X < max.X && point.Z > min.Z && point.Z < max.Z)
                return Names[cell];
        }
        return Unknown;
    }

    /// <summary>The marks, such as "[A1][A2]", for the name of a place that can be seen from so far around a point.</summary>
    public static string MarksAround(Vector3 centre, float radius) =>
        string.Concat(
            Names.Where((_, cell) => Area(cell).Nearest(centre.Flat).DistanceTo(centre.Flat) <= radius).Select(Mark)
        );

    public static bool IsMarked(string name, string cell) => name.Contains(Mark(cell), StringComparison.Ordinal);

    private static string Mark(string cell) => $"[{cell}]";

    private static Bounds Area(int cell) =>
        new(
            new Vector3(ColumnBorders[cell / 3 + 1], 0, RowBorders[cell % 3 + 1]),
            new Vector3(ColumnBorders[cell / 3], 0, RowBorders[cell % 3])
        );
}
