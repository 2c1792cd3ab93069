/*
 * Turns colliders into the floors and clearances of one tile. Of gathers the scenery, lets boxes,
 * meshes and ground add floors, and then lets scenery and obstacles lower the clearance of each
 * floor they crowd; Pack drops what is blocked and builds the Tile. The work is done in static
 * buffers and a static corner that the helpers read, so only one survey can run at a time. A
 * cell's index is its column plus its storey times Tile.Columns.
 */
namespace Skorvald.Engine.Navigation;

/// <summary>Makes a tile from the scenery on it: finds every floor, then the room that there is above each.</summary>
internal static class Survey
{
    /// <summary>The farthest that anything can stand from a cell and still narrow it.</summary>
    public const float WidestBerth = 0.9f;

    /// <summary>
    /// Floors found in a column after this many are dropped.
    /// </summary>
    private const int MostStoreys = 8;
    private const float Sky = 5000;

    /// <summary>The upward share of the steepest walkable slope's normal: about 46 degrees.</summary>
    private const float Steepest = 0.69f;

    /// <summary>Anything lower than this is stepped over.</summary>
    private const float Kerb = 0.42f;

    /// <summary>
    /// The upright capsule that has to fit for each clearance: its radius and the heights of its two centres. The
    /// narrowest is just wider than a cell, so that no wall is thin enough to hide between two.
    /// </summary>
    private static readonly (float Radius, float Low, float High)[] Gauges =
    [
        default,
        (0.252f, Kerb + 0.252f, 1.55f),
        (0.6f, Kerb + 0.6f, 1.25f),
        (WidestBerth, Kerb + WidestBerth, 2.1f),
    ];

    private static readonly List<Collider> Scenery = [];
    /// <summary>
    /// Only the storeys below a column's FloorCounts are valid; the rest is left from earlier
    /// tiles.
    /// </summary>
    private static readonly float[] Heights = new float[MostStoreys * Tile.Columns];
    private static readonly Clearance[] Clearances = new Clearance[MostStoreys * Tile.Columns];
    private static readonly byte[] FloorCounts = new byte[Tile.Columns];
    /// <summary>
    /// The corner of the tile with the least x and z, at height 0. Above and ColumnsUnder measure
    /// from it, so it must be set before either is used.
    /// </summary>
    private static Vector3 corner;

    public static Tile Of(int x, int z)
    {
        corner = new Vector3(x * Tile.Size, 0, z * Tile.Size);
        var space = new Bounds(corner with { Y = -Sky }, corner + new Vector3(Tile.Size, Sky, Tile.Size));
        // Gathered a berth beyond the tile, because a wall just outside still narrows the cells
        // along the rim.
        ColliderIndex.Gather(space.Grown(WidestBerth), ColliderGroup.SceneryMark, Scenery);
        Scenery.RemoveAll(static collider => Navigator.Ignored.Has(collider.Self.Layer));

        // Clearing the counts is enough, since AddFloor writes the height and clearance of each
        // storey it opens.
        Array.Clear(FloorCounts);
        foreach (var collider in Scenery)
            FindFloors(collider, space);
        // This waits until all floors are found: AddFloor can still raise a floor, and a clearance
        // measured at the old height would then be wrong.
        foreach (var collider in Scenery)
            if (collider is HeightfieldCollider ground)
                Bury(ground);
            else if (collider is ScatterCollider scatter)
                scatter.Gather(space.Grown(WidestBerth)).ForEach(static post => Narrow(post, mesh: null));
            else
                Narrow(collider.Hull, collider as MeshCollider);
        // Obstacles take room away but add no floor to stand on.
        foreach (var obstacle in Obstacle.All)
            Narrow(obstacle.Shape, mesh: null);
        return Pack(x, z);
    }

    /// <summary>
    /// Colliders of other kinds give no floor, though they still narrow the floors of others.
    /// </summary>
    private static void FindFloors(Collider collider, in Bounds space)
    {
        if (collider is HeightfieldCollider ground)
            FindFloors(ground);
        else if (collider is BoxCollider)
            FindFloors(collider.Hull);
        else if (collider is MeshCollider mesh)
            foreach (var face in mesh.FacesNear(new Solid(space.Centre, Quaternion.Identity, space.Size / 2, 0)))
                FindFloors(face);
    }

    private static void FindFloors(HeightfieldCollider ground)
    {
        for (var column = 0; column < Tile.Columns; column++)
            if (
                ground.Surface(Above(column, 0), out var height, out var normal)
                && normal.Y >= Steepest
                && height >= ground.LowestWalkable
            )
                AddFloor(column, height);
    }

    private static void FindFloors(in Solid box)
    {
        // A hair wider, so that a cell on the seam between two slabs has a floor.
        var slab = box with
        {
            Half = box.Half + new Vector3(0.002f),
        };
        // The cast starts 1 m above the top, outside the box. With a flat top at 3.002 m it starts
        // at 4.002, drops 1 and puts the floor at 3.002.
        var top = slab.Bounds.Max.Y + 1;
        foreach (var column in new ColumnsUnder(slab.Bounds))
            if (slab.Cast(Above(column, top), -Vector3.UnitY, out var drop, out var normal) && normal.Y >= Steepest)
                AddFloor(column, top - drop);
    }

    private static void FindFloors(in Triangle face)
    {
        // The sign is ignored, so a face counts whichever way it is turned.
        if (MathF.Abs(face.Normal.Y) < Steepest)
            return;
        var top = face.Bounds.Max.Y + 1;
        // A column whose centre misses the triangle gives a drop that is not finite, and is passed
        // over.
        foreach (var column in new ColumnsUnder(face.Bounds))
            if (face.Cast(Above(column, top), -Vector3.UnitY) is var drop && float.IsFinite(drop))
                AddFloor(column, top - drop);
    }

    /// <summary>Of two floors within a step of each other only the upper counts.</summary>
    private static void AddFloor(int column, float height)
    {
        var cell = column;
        // Storeys stand in the order they were found, not by height. When none matches, cell has
        // moved on to the first free storey.
        for (var storey = 0; storey < FloorCounts[column]; storey++, cell += Tile.Columns)
        {
            if (MathF.Abs(Heights[cell] - height) > Cell.Climb)
                continue;
            // Floors at 2 m and 2.3 m become one at 2.3 m, while one at 3 m is 0.7 m off and gets
            // a storey of its own.
            Heights[cell] = MathF.Max(Heights[cell], height);
            return;
        }
        if (FloorCounts[column] == MostStoreys)
            return;
        FloorCounts[column]++;
        (Heights[cell], Clearances[cell]) = (height, Clearance.Wide);
    }

    private static void Bury(HeightfieldCollider ground)
    {
        // With ground and scatter alone, no box or mesh has made a floor that could lie under the
        // land.
        if (Scenery.TrueForAll(static collider => collider is HeightfieldCollider or ScatterCollider))
            return;
        for (var column = 0; column < Tile.Columns; column++)
        {
            if (FloorCounts[column] == 0 || !ground.Surface(Above(column, 0), out var height, out _))
                continue;
            // Blocks floors below the land. With the ground at 4 m a floor at 3.9 m goes and one
            // at 3.96 m stays; floors under LowestWalkable go even where the ground is lower
            // still.
            for (var cell = column; cell < FloorCounts[column] * Tile.Columns; cell += Tile.Columns)
                if (Heights[cell] < MathF.Max(height - 0.05f, ground.LowestWalkable))
                    Clearances[cell] = Clearance.Blocked;
        }
    }

    /// <summary>
    /// Lowers the clearance of each floor near a shape until its gauge fits. Clearances only fall
    /// here, so the order of the shapes does not matter.
    /// </summary>
    private static void Narrow(in Solid hull, MeshCollider? mesh)
    {
        var bounds = hull.Bounds;
        foreach (var column in new ColumnsUnder(bounds.Grown(WidestBerth)))
            for (var cell = column; cell < FloorCounts[column] * Tile.Columns; cell += Tile.Columns)
            {
                var feet = Above(column, Heights[cell]);
                // Skips what is low enough to step over, and what begins above the top of the
                // widest gauge, 2.1 + 0.9 = 3 m over the feet.
                if (bounds.Max.Y < feet.Y + Kerb || bounds.Min.Y > feet.Y + Gauges[^1].High + WidestBerth)
                    continue;
                // Stopping at Blocked also keeps the empty first gauge from being measured.
                while (Clearances[cell] > Clearance.Blocked && Touches(Gauge(Clearances[cell], feet), hull, mesh))
                    Clearances[cell]--;
            }
    }

    /// <summary>
    /// A capsule as a Solid with half its length in Y and a radius around it. The widest has its
    /// centres at 1.32 m and 2.1 m, so its middle is at 1.71 m and it fills the space from 0.42 m
    /// to 3 m above the feet.
    /// </summary>
    private static Solid Gauge(Clearance clearance, Vector3 feet)
    {
        var (radius, low, high) = Gauges[(int)clearance];
        return new Solid(
            feet with
            {
                Y = feet.Y + (low + high) / 2,
            },
            Quaternion.Identity,
            new Vector3(0, (high - low) / 2, 0),
            radius
        );
    }

    private static bool Touches(in Solid gauge, in Solid hull, MeshCollider? mesh)
    {
        // Most scenery stands upright, and then the gauge's length can simply be added to its height.
        var upright = MathF.Abs(hull.Rotation.X) + MathF.Abs(hull.Rotation.Z) < 1e-3f;
        var touchesHull = upright
            ? (hull with { Half = hull.Half + gauge.Half }).Reaches(gauge.Centre, gauge.Radius)
            : Contacts.Overlap(gauge, hull);
        // The hull is a first sieve; a mesh may leave room inside its hull, so it has the last
        // word.
        return touchesHull && (mesh is null || mesh.Overlaps(gauge));
    }

    /// <summary>
    /// Moves the kept floors of each column down over the blocked ones, then copies them into
    /// arrays with only as many storeys as the fullest column needs. With no floor at all the
    /// arrays are empty.
    /// </summary>
    private static Tile Pack(int x, int z)
    {
        var (storeys, lowest) = (0, float.MaxValue);
        for (var column = 0; column < Tile.Columns; column++)
        {
            var kept = 0;
            for (var cell = column; cell < FloorCounts[column] * Tile.Columns; cell += Tile.Columns)
            {
                if (Clearances[cell] == Clearance.Blocked)
                    continue;
                // The place is at or below the cell being read, so no floor is overwritten before
                // it has been moved.
                var place = column + kept++ * Tile.Columns;
                (Heights[place], Clearances[place]) = (Heights[cell], Clearances[cell]);
                lowest = float.MinNative(lowest, Heights[cell]);
            }
            FloorCounts[column] = (byte)kept;
            storeys = Math.Max(storeys, kept);
        }

        var heights = new ushort[storeys * Tile.Columns];
        var clearances = new Clearance[heights.Length];
        for (var cell = 0; cell < heights.Length; cell++)
            if (cell / Tile.Columns < FloorCounts[cell % Tile.Columns])
                (heights[cell], clearances[cell]) = (
                    (ushort)((Heights[cell] - lowest) / Tile.HeightUnit + 0.5f),
                    Clearances[cell]
                );
        return new Tile(x, z, lowest, heights, clearances);
    }

    /// <summary>
    /// The point over the centre of a column's cell, at a given height in the world.
    /// </summary>
    private static Vector3 Above(int column, float height) =>
        corner
        + new Vector3((column % Tile.Side + 0.5f) * Tile.CellSize, height, (column / Tile.Side + 0.5f) * Tile.CellSize);

    /// <summary>The columns of the tile whose centres lie under a box.</summary>
    private struct ColumnsUnder
    {
        private readonly int left,
            right,
            far;
        private int x,
            z;

        public ColumnsUnder(in Bounds box)
        {
            // Column i has its centre at i + 0.5 cells. A box from 1.2 to 3.6 cells gives 0.7 and
            // 3.1, rounded inwards to columns 1 to 3. The limits keep the walk inside the tile.
            var first = Vector3.Max(Vector3.Zero, (box.Min - corner) / Tile.CellSize - new Vector3(0.5f));
            var last = Vector3.Min(new Vector3(Tile.Side - 1), (box.Max - corner) / Tile.CellSize - new Vector3(0.5f));
            (left, right, far) = ((int)MathF.Ceiling(first.X), (int)MathF.Floor(last.X), (int)MathF.Floor(last.Z));
            (x, z) = (left - 1, (int)MathF.Ceiling(first.Z));
        }

        public readonly int Current => z * Tile.Side + x;

        public readonly ColumnsUnder GetEnumerator() => this;

        public bool MoveNext()
        {
            // x begins one short of left, so the first call lands on the first column.
            if (++x > right)
                (x, z) = (left, z + 1);
            // A box narrower than a cell may cover no centre. Then left exceeds right, and without
            // this test columns outside the box would be returned.
            return left <= right && z <= far;
        }
    }
}
