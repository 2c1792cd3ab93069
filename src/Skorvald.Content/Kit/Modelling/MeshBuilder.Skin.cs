/*
 * Stretches a shaded surface over a grid of points. Skin first finds every quad's normal, because
 * blending at a corner looks at neighbours on all sides, and only then adds vertices and quads.
 * Outwards gives closed shapes their sign; it and Skin both rely on QuadArea, so the sign stays
 * right if the two keep sharing it. Rings must hold equally many points.
 */
namespace Skorvald.Content.Kit;

public sealed partial class MeshBuilder
{
    /// <summary>Joins rows of points with quads, shading smoothly across folds flatter than the crease angle.</summary>
    private void Skin(Xyz[][] rings, bool closed, int outwards, float crease, bool smoothRound = false)
    {
        var (rows, points) = (rings.Length - 1, rings[0].Length);
        var columns = closed ? points : points - 1;
        // The small margin lets folds at exactly the crease angle blend despite rounding; at 180
        // degrees everything blends.
        var limit = MathF.Cos(float.DegreesToRadians(crease)) - 1e-4f;
        var faces = new Vector3[rows, columns];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var normal = QuadArea(rings, row, column) * outwards;
            // Quads without area get a zero normal, which leaves them undrawn and adds nothing to
            // their neighbours' shading.
            faces[row, column] = normal.LengthSquared() > 1e-24f ? Vector3.Normalize(normal) : Vector3.Zero;
        }

        var (us, vs) = Distances(rings, columns);
        // A closed skin's extra column repeats the first points with the full distance round, so
        // the texture does not run backwards at the seam.
        var made = new (int Index, Vector3 Normal)[rows + 1, columns + 1];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            if (faces[row, column] != Vector3.Zero)
                Quad(
                    Corner(row, column, 0, 0),
                    Corner(row, column, 0, 1),
                    Corner(row, column, 1, 1),
                    Corner(row, column, 1, 0)
                );

        int Corner(int row, int column, int up, int right)
        {
            var (otherRow, otherColumn) = (row + 2 * up - 1, column + 2 * right - 1);
            otherColumn = closed ? (otherColumn + columns) % columns : otherColumn;
            var face = faces[row, column];
            // With smoothRound the neighbour round the ring blends at any angle, so the crease
            // applies only from row to row.
            var sum = face + (smoothRound ? Face(row, otherColumn) : Blending(face, Face(row, otherColumn)));
            var next = Blending(face, Face(otherRow, column));
            if (next != Vector3.Zero)
                sum += next + (smoothRound ? Face(otherRow, otherColumn) : Blending(next, Face(otherRow, otherColumn)));
            var normal = sum.LengthSquared() > 1e-6f ? Vector3.Normalize(sum) : face;

            // Keeps the last vertex made at this point and reuses it while normals agree within
            // about 2.6 degrees. An unused slot has a zero normal, so it always fails the test.
            ref var vertex = ref made[row + up, column + right];
            if (Vector3.Dot(vertex.Normal, normal) < 0.999f)
            {
                var uv = Tiled(new(us[column + right], vs[row + up]));
                vertex = (Vertex(rings[row + up][(column + right) % points], normal, uv), normal);
            }
            return vertex.Index;
        }

        Vector3 Face(int row, int column) =>
            row < 0 || row >= rows || column < 0 || column >= columns ? Vector3.Zero : faces[row, column];

        Vector3 Blending(Vector3 face, Vector3 other) => Vector3.Dot(face, other) >= limit ? other : Vector3.Zero;
    }

    /// <summary>Metres round the widest ring and along the first column, which serve as texture coordinates.</summary>
    private static (float[] Round, float[] Along) Distances(Xyz[][] rings, int columns)
    {
        var (round, along) = (new float[columns + 1], new float[rings.Length]);
        // Width is judged from the first point to the one halfway round.
        var widest = rings.MaxBy(ring => Vector3.DistanceSquared(ring[0], ring[ring.Length / 2]))!;
        for (var i = 0; i < columns; i++)
            round[i + 1] = round[i] + Vector3.Distance(widest[i], widest[(i + 1) % widest.Length]);
        for (var i = 1; i < rings.Length; i++)
            along[i] = along[i - 1] + Vector3.Distance(rings[i - 1][0], rings[i][0]);
        return (round, along);
    }

    /// <summary>The sign that makes a closed skin's normals point away from the volume it holds.</summary>
    private static int Outwards(Xyz[][] rings)
    {
        // Sums signed volumes of the wedges from the centre to each quad; a negative total means
        // the normals point inwards.
        var centre = (Middle(rings[0]) + Middle(rings[^1])) / 2;
        var volume = 0f;
        for (var row = 0; row < rings.Length - 1; row++)
        for (var column = 0; column < rings[0].Length; column++)
            volume += Vector3.Dot(QuadArea(rings, row, column), rings[row][column] - centre);
        return volume < 0 ? -1 : 1;
    }

    /// <summary>
    /// The cross product of the diagonals is twice the area, and survives one side shrinking to a
    /// point.
    /// </summary>
    private static Vector3 QuadArea(Xyz[][] rings, int row, int column)
    {
        var next = (column + 1) % rings[row].Length;
        return Vector3.Cross(
            rings[row + 1][column].Value - rings[row][next],
            rings[row + 1][next].Value - rings[row][column]
        );
    }

    private static Vector3 Middle(Xyz[] ring)
    {
        var sum = Vector3.Zero;
        foreach (var point in ring)
            sum += point;
        return sum / ring.Length;
    }
}
