/*
 * Answers rays, overlaps and contacts for terrain straight from the height array, without building
 * a mesh ahead of time. Surface finds height and normal at a point by arithmetic, and Overlaps and
 * FindContacts apply it to each corner of the other shape. Cast instead steps from square to
 * square along the ray and has CastSquare test the two triangles of each. The object's position is
 * the grid's corner of lowest x and z, and Cell keeps lookups inside the grid.
 */
namespace Skorvald.Engine.Physics;

/// <summary>
/// Ground given as a square grid of heights that starts at its object, which is neither turned nor scaled.
/// Each square is split along the diagonal from its lowest x and z to its highest, and all below it is solid.
/// </summary>
public sealed class HeightfieldCollider : Collider
{
    /// <summary>
    /// Worked out on first use and then kept, so later changes to the elements of Heights do not
    /// move it.
    /// </summary>
    private Bounds? localBounds;

    /// <summary>Rows along x, one after another along z.</summary>
    public required float[] Heights { get; init; }

    /// <summary>Heights in one row.</summary>
    public required int Samples { get; init; }

    public required float Spacing { get; init; }

    /// <summary>Ground below this height in the world lies too deep under water for routes to lead over it.</summary>
    public float LowestWalkable { get; init; } = float.MinValue;

    /// <summary>
    /// There is one square fewer than there are samples: 5 samples spaced 2 apart span 8.
    /// </summary>
    private float Side => (Samples - 1) * Spacing;

    private Bounds LocalBounds =>
        localBounds ??= new Bounds(
            new Vector3(0, Heights.Min() - 1, 0),
            new Vector3(Side, Heights.Max() + 0.01f, Side)
        );

    internal override Solid Hull =>
        new(Self.Position + LocalBounds.Centre, Quaternion.Identity, LocalBounds.Size / 2, 0);

    /// <summary>The ground's height and normal straight above or below a point in the world.</summary>
    public bool Surface(Vector3 point, out float height, out Vector3 normal)
    {
        var origin = Self.Position;
        var (x, z) = ((point.X - origin.X) / Spacing, (point.Z - origin.Z) / Spacing);
        var (column, row) = (Cell(x), Cell(z));
        var (u, v) = (x - column, z - row);

        var index = row * Samples + column;
        var (first, last) = (Heights[index], Heights[index + Samples + 1]);
        // The larger of u and v picks the triangle. For u = 0.75 and v = 0.25 the middle corner is
        // the one at column + 1, and the height is first + 0.75 * (middle - first) + 0.25 * (last
        // - middle).
        var middle = Heights[u > v ? index + 1 : index + Samples];
        var (riseX, riseZ) = u > v ? (middle - first, last - middle) : (last - middle, middle - first);

        height = origin.Y + first + riseX * u + riseZ * v;
        // The slope along x is riseX / Spacing, so this is the upward normal (-slopeX, 1, -slopeZ)
        // multiplied through by Spacing.
        normal = Vector3.Normalize(new Vector3(-riseX, Spacing, -riseZ));
        // Off the grid, height and normal are still filled in, by extending the nearest edge
        // square, so callers must check the result first.
        return x >= 0 && z >= 0 && x <= Samples - 1 && z <= Samples - 1;
    }

    /// <summary>Walks the squares under the ray, from near to far.</summary>
    internal override bool Cast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        var start = origin - Self.Position;
        var inverse = Rays.Inverse(direction);
        var (enter, leave) = Rays.Span(LocalBounds, start, inverse, length);
        if (enter > leave)
            return false;

        var first = start + direction * enter;
        var (column, row) = (Cell(first.X / Spacing), Cell(first.Z / Spacing));
        var (stepX, stepZ) = (inverse.X > 0 ? 1 : -1, inverse.Z > 0 ? 1 : -1);
        // Cell clamps, so it returns its argument unchanged only for a square on the grid.
        // Stepping off any edge ends the walk.
        while (column == Cell(column) && row == Cell(row))
        {
            // Distance along the ray to the next grid line in x, which is the square's upper side
            // when stepping up and its lower side when stepping down. With Spacing 1, column 2,
            // start.X 0.5 and direction.X 0.5 that is (3 - 0.5) * 2 = 5.
            var nextX =
                direction.X == 0 ? float.MaxValue : ((column + Math.Max(stepX, 0)) * Spacing - start.X) * inverse.X;
            var nextZ =
                direction.Z == 0 ? float.MaxValue : ((row + Math.Max(stepZ, 0)) * Spacing - start.Z) * inverse.Z;
            var exit = MathF.Min(leave, MathF.Min(nextX, nextZ));
            // Height changes evenly along the ray, so its lowest point over this square is at one
            // of the two ends.
            var lowest = start.Y + MathF.Min(direction.Y * enter, direction.Y * exit);
            // Squares come in order of distance, so the first hit is the nearest and the walk can
            // stop.
            if (CastSquare(column, row, lowest, start, direction, out distance, out normal))
                return distance <= length;
            if (exit >= leave)
                break;
            (column, row, enter) = nextX < nextZ ? (column + stepX, row, exit) : (column, row + stepZ, exit);
        }
        return false;
    }

    internal override bool Overlaps(in Solid solid)
    {
        for (var i = 0; i < solid.CornerCount; i++)
        {
            var corner = solid.Corner(i);
            // Multiplying by normal.Y turns the vertical gap into the distance to the sloping
            // plane: 1 above a slope of 45 degrees is about 0.71 away. A corner below ground gives
            // a negative gap and so counts as touching.
            if (Surface(corner, out var height, out var normal) && (corner.Y - height) * normal.Y <= solid.Radius)
                return true;
        }
        return false;
    }

    internal override void FindContacts(in Solid mover, List<Contact> found)
    {
        for (var i = 0; i < mover.CornerCount; i++)
        {
            var corner = mover.Corner(i);
            if (!Surface(corner, out var height, out var normal))
                continue;
            var gap = (corner.Y - height) * normal.Y;
            // Depth is negative for a corner that is still clear of the ground but within the
            // margin.
            if (gap <= mover.Radius + Contacts.Margin)
                found.Add(new Contact(this, corner - normal * gap, normal, mover.Radius - gap));
        }
    }

    /// <summary>
    /// Square i uses samples i and i + 1, so the last valid square is Samples - 2.
    /// </summary>
    private int Cell(float coordinate) => Math.Clamp((int)coordinate, 0, Samples - 2);

    private bool CastSquare(
        int column,
        int row,
        float lowest,
        Vector3 start,
        Vector3 direction,
        out float distance,
        out Vector3 normal
    )
    {
        (distance, normal) = (0, Vector3.Zero);
        var index = row * Samples + column;
        var (a, b, c, d) = (Heights[index], Heights[index + 1], Heights[index + Samples], Heights[index + Samples + 1]);
        if (lowest > float.MaxNative(float.MaxNative(a, b), float.MaxNative(c, d)) + 0.01f)
            return false;

        var origin = start - new Vector3(column * Spacing, 0, row * Spacing);
        var (first, last) = (new Vector3(0, a, 0), new Vector3(Spacing, d, Spacing));
        // Both triangles list their corners so that (B - A) x (C - A) points up, which the facing
        // test at the end relies on to turn away rays from below.
        var east = new Triangle(first, last, new Vector3(Spacing, b, 0));
        var north = new Triangle(first, new Vector3(0, c, Spacing), last);
        var (toEast, toNorth) = (east.Cast(origin, direction), north.Cast(origin, direction));
        (distance, normal) = toEast < toNorth ? (toEast, east.Normal) : (toNorth, north.Normal);
        return float.IsFinite(distance) && Vector3.Dot(normal, direction) < 0;
    }
}
