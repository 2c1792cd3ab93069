/*
 * Builds flat-faced shapes from corner points and normals, which reach the mesh through Vertex and
 * Triangle. Boxes and corrugated sheets go through Rectangle, polygons through Fan, and the three
 * outline shapes through Prism, which skins the walls and then caps both ends. Helpers that
 * compute indices read VertexCount first and count from it, so nothing else may add vertices in
 * between. Triangle takes the winding from the vertex normals, so a wrong normal turns a face
 * round, while corners may run either way.
 */
namespace Skorvald.Content.Kit;

public sealed partial class MeshBuilder
{
    /// <summary>A box whose bevel catches the light as a worn edge does.</summary>
    public MeshBuilder Box(Xyz centre, Xyz size, float bevel = 0)
    {
        if (Muted)
            return this;
        var half = Vector3.Abs(size) / 2;
        // Capped so that the flat faces keep at least a tenth of their size: a box 0.2 thick has a
        // half of 0.1 and takes a bevel of 0.09 at most.
        bevel = MathF.Min(bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);
        for (var face = 0; face < 6; face++)
        {
            // Faces come in pairs per axis, negative side first: face 3 has axis 1 and sign +1, so
            // it is the +y face.
            var normal = Axis(face / 2) * (face % 2 * 2 - 1);
            var across = Axis((face / 2 + 1) % 3) * inner;
            var up = Axis((face / 2 + 2) % 3) * inner;
            Rectangle(centre + normal * half - across - up, 2 * across, 2 * up, normal);
        }
        if (bevel > 0)
            Bevels(centre, inner, bevel);
        return this;
    }

    /// <summary>A box turned about its own centre by Euler degrees.</summary>
    public MeshBuilder Box(Xyz centre, Xyz size, Xyz euler, float bevel = 0)
    {
        // Moving the placement to the centre and building about zero is what makes the box turn on
        // the spot.
        using (At(centre, euler))
            return Box(default, size, bevel);
    }

    /// <summary>A bar of oblong section between two points, with the grain along it.</summary>
    public MeshBuilder Beam(Xyz from, Xyz to, float width, float depth, float bevel = 0)
    {
        // Along sets the y axis on the line with its origin at the start, so the box is centred
        // half its length up.
        var length = Vector3.Distance(from, to);
        using (Placement.Along(from, to))
            return Box((0, length / 2, 0), (width, length, depth), bevel);
    }

    /// <summary>A flat polygon seen from both sides: a rag, a pane, a leaf.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Xyz> corners)
    {
        if (Muted)
            return this;
        // The first three corners fix the plane, so they must not lie in a line: a zero cross
        // product normalises to NaN.
        var normal = Vector3.Normalize(Vector3.Cross(corners[1].Value - corners[0], corners[2].Value - corners[0]));
        Fan(corners, normal);
        Fan(corners, -normal);
        return this;
    }

    /// <summary>A picture that is read from the -z side and shows the whole of its texture.</summary>
    public MeshBuilder Picture(Xyz centre, float width, float height)
    {
        if (Muted)
            return this;
        // These coordinates skip Tiled, so they run from 0 to 1 exactly, with v = 0 at the top
        // edge.
        Quad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        return this;

        int Corner(float u, float v) =>
            Vertex(centre + new Vector3((u - 0.5f) * width, (0.5f - v) * height, 0), -Vector3.UnitZ, new(u, v));
    }

    /// <summary>A side view, drawn as (z, y) points, given a width along x: the way to model a gun or a hull.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Xy> outline, float width, float bevel = 0, float x = 0) =>
        Prism(outline, width, bevel, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, x);

    /// <summary>A front view, drawn as (x, y) points, given a thickness along z.</summary>
    public MeshBuilder Plate(ReadOnlySpan<Xy> outline, float thickness, float bevel = 0, float z = 0) =>
        Prism(outline, thickness, bevel, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, z);

    /// <summary>A plan, drawn as (x, z) points, given a thickness along y.</summary>
    public MeshBuilder Slab(ReadOnlySpan<Xy> outline, float thickness, float bevel = 0, float y = 0) =>
        Prism(outline, thickness, bevel, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, y);

    /// <summary>An upright ribbed sheet that faces along z and is seen from both sides.</summary>
    public MeshBuilder Corrugated(Xyz centre, float width, float height, float pitch, float depth)
    {
        ReadOnlySpan<float> rib = [-0.5f, -0.5f, 0.5f, 0.5f];
        // Four folds make a rib: flat, slope, flat, slope. The pitch gives way to a whole number
        // of ribs, so width 2 at pitch 0.3 becomes 7 ribs and 28 folds.
        var folds = Math.Max(1, (int)MathF.Round(width / pitch)) * rib.Length;
        if (Muted)
            return this;
        for (var i = 0; i < folds; i++)
        {
            var from = new Vector3(width * i / folds - width / 2, -height / 2, rib[i % 4] * depth);
            var across = new Vector3(width / folds, 0, (rib[(i + 1) % 4] - rib[i % 4]) * depth);
            var normal = Vector3.Normalize(Vector3.Cross(across, Vector3.UnitY));
            Rectangle(centre + from, across, Vector3.UnitY * height, normal);
            Rectangle(centre + from, across, Vector3.UnitY * height, -normal);
        }
        return this;
    }

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index, 1);

    /// <summary>
    /// Divides the face so that no cell side exceeds LargestFace, measured before the placement
    /// scales it: 2.5 long with a limit of 1 gives 3 columns. Vertices are shared within one
    /// rectangle but not with its neighbours, which keeps edges hard.
    /// </summary>
    private void Rectangle(Vector3 corner, Vector3 across, Vector3 up, Vector3 normal)
    {
        var columns = Math.Max(1, (int)MathF.Ceiling(across.Length() / LargestFace));
        var rows = Math.Max(1, (int)MathF.Ceiling(up.Length() / LargestFace));
        var first = VertexCount;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            FlatVertex(corner + across * column / columns + up * row / rows, normal);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            // Rows hold columns + 1 vertices, so with 3 columns the cell at row 1, column 2 joins
            // first + 6, 7, 11 and 10.
            var i = first + row * (columns + 1) + column;
            Quad(i, i + 1, i + columns + 2, i + columns + 1);
        }
    }

    /// <summary>Joins the six faces with strips that share their normals, so one strip shades like a curve.</summary>
    private void Bevels(Vector3 centre, Vector3 inner, float bevel)
    {
        var first = VertexCount;
        for (var corner = 0; corner < 8; corner++)
        {
            // The bits of the corner number pick the signs of x, y and z: corner 5 (binary 101) is
            // (1, -1, 1).
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var point = centre + sign * (inner + Axis(axis) * bevel);
                // Mixing z into both coordinates gives a strip along any of the three axes some
                // texture length.
                Vertex(point, sign * Axis(axis), Tiled(new(point.X + point.Z, point.Y + point.Z * 0.5f)));
            }
            Triangle(Index(corner, 0), Index(corner, 1), Index(corner, 2));
        }
        // This needs a second pass because Triangle reads positions, and an edge's other corner
        // has the higher number.
        for (var corner = 0; corner < 8; corner++)
        for (var axis = 0; axis < 3; axis++)
        {
            // Setting a bit that is already set gives the same corner back, so of 24 pairs only
            // the 12 real edges are joined, once each.
            var (other, a, b) = (corner | 1 << axis, (axis + 1) % 3, (axis + 2) % 3);
            if (other != corner)
                Quad(Index(corner, a), Index(other, a), Index(other, b), Index(corner, b));
        }

        int Index(int corner, int axis) => first + corner * 3 + axis;
    }

    private MeshBuilder Prism(
        ReadOnlySpan<Xy> outline,
        float depth,
        float bevel,
        Vector3 u,
        Vector3 v,
        Vector3 w,
        float middle
    )
    {
        if (Muted)
            return this;
        // Leaves at least a tenth of the depth as straight wall between the two bevels.
        bevel = MathF.Min(bevel, depth * 0.45f);
        var rim = outline.ToArray();
        // Skin pairs ring points by index, so the inset outline must keep the point count and
        // order of the rim.
        var cap = bevel > 0 ? Outlines.Inset(rim, bevel) : rim;
        var (near, far) = (middle - depth / 2, middle + depth / 2);
        Xyz[][] rings =
            bevel > 0
                ? [Ring(cap, near), Ring(rim, near + bevel), Ring(rim, far - bevel), Ring(cap, far)]
                : [Ring(rim, near), Ring(rim, far)];
        // Walls turning by less than 40 degrees shade as a curve: a regular 12-gon turns 30 at
        // each corner and looks round, a hexagon turns 60 and stays faceted.
        Skin(rings, closed: true, Outwards(rings), crease: 40);

        // Both end rings come from the cap outline in the same order, so one triangulation serves
        // both.
        var triangles = Outlines.Triangulate(cap);
        Cap(rings[0], -w);
        Cap(rings[^1], w);
        return this;

        Xyz[] Ring(Xy[] points, float along) => Array.ConvertAll(points, p => (Xyz)(u * p.X + v * p.Y + w * along));

        void Cap(Xyz[] ring, Vector3 normal)
        {
            var first = VertexCount;
            foreach (var point in ring)
                FlatVertex(point, normal);
            foreach (var (a, b, c) in triangles)
                Triangle(first + a, first + b, first + c);
        }
    }

    /// <summary>
    /// Every triangle starts at the first corner, so the whole shape must be visible from it, as in
    /// a convex polygon. Five corners give (0, 1, 2), (0, 2, 3) and (0, 3, 4).
    /// </summary>
    private void Fan(ReadOnlySpan<Xyz> corners, Vector3 normal)
    {
        var first = VertexCount;
        foreach (var corner in corners)
            FlatVertex(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>
    /// Texture is projected along the axis the normal leans to most, so it is not squashed on steep
    /// faces. A tie between y and z, with x smaller, falls to the (x, y) projection.
    /// </summary>
    private int FlatVertex(Vector3 point, Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        var uv =
            size.Y > size.X && size.Y > size.Z ? new Vector2(point.X, point.Z)
            : size.X > size.Z ? new Vector2(point.Z, point.Y)
            : new Vector2(point.X, point.Y);
        return Vertex(point, normal, Tiled(uv));
    }
}
