namespace Skorvald.Content.Kit;

/// <summary>Skin points joined into triangles, on their way to becoming a mesh.</summary>
internal sealed class Patch
{
    public List<SkinPoint> Points { get; init; } = [];
    public List<int> Corners { get; init; } = [];

    public void Append(Patch other)
    {
        var first = Points.Count;
        Points.AddRange(other.Points);
        foreach (var corner in other.Corners)
            Corners.Add(first + corner);
    }

    /// <summary>Adds a triangle that faces the way its corners' normals do; one with no area is left out.</summary>
    public void AddFacing(int a, int b, int c)
    {
        var face = Vector3.Cross(Points[b].Position - Points[a].Position, Points[c].Position - Points[a].Position);
        var facing = Vector3.Dot(face, Points[a].Normal + Points[b].Normal + Points[c].Normal);
        ReadOnlySpan<int> triangle = facing > 0 ? [a, b, c] : [a, c, b];
        if (facing != 0)
            Corners.AddRange(triangle);
    }

    /// <summary>Adds a grid of points, given row by row, and the triangles between them.</summary>
    public void AddGrid(int rows, int columns, Func<int, int, SkinPoint> pointAt)
    {
        var first = Points.Count;
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            Points.Add(pointAt(row, column));

        for (var row = 1; row < rows; row++)
        for (var column = 1; column < columns; column++)
        {
            var corner = first + row * columns + column;
            AddFacing(corner, corner - 1, corner - columns);
            AddFacing(corner - 1, corner - columns - 1, corner - columns);
        }
    }
}
