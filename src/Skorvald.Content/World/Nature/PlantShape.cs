namespace Skorvald.Content.World;

/// <summary>Builds a plant's mesh from fronds, cards and stems. The alpha of a leaf's colour is its share of the sway.</summary>
internal sealed class PlantShape
{
    private const float BarkMetres = 2.2f;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Colour> colours = [];
    private readonly List<int> indices = [];

    /// <summary>What shows of a card's picture, to which each card is cut.</summary>
    private readonly Vector2[] outline;

    private PlantShape(Material material) =>
        outline = material is { Blending: Blending.CutOut, Texture: { } texture }
            ? Sketch.OutlineOf(texture)
            : Outline.Whole;

    public static PlantPart Part(Material material, int seed, Action<PlantShape, Dice> build) =>
        new(
            new Mesh(() =>
            {
                var shape = new PlantShape(material);
                build(shape, new Dice(seed));
                return shape.ToMesh();
            }),
            material
        );

    /// <summary>
    /// A long leaf that leaves its root at one elevation and arches over by so many degrees. Each row is as wide as
    /// what shows of the picture beside it.
    /// </summary>
    /// <param name="fold">How far its edges hang below its midrib, as a share of its width. A flat one takes half the triangles.</param>
    public void Frond(
        Vector3 root,
        float yaw,
        float elevation,
        float arch,
        Vector2 size,
        int segments,
        float fold,
        Colour tint,
        float roll = 0
    )
    {
        var columns = fold == 0 ? 2 : 3;
        var first = positions.Count;
        for (var row = 0; row <= segments; row++)
        {
            var t = (float)row / segments;
            var turn = Rotations.Euler(arch * (t + 0.5f / segments) - elevation, yaw, roll * t);
            var (right, up) = (turn.Turn(Vector3.UnitX), turn.Turn(Vector3.UnitY));
            var (leftmost, rightmost) = Width(row, segments);
            for (var column = 0; column < columns; column++)
            {
                // The midrib stays where the fold is, unless the row lies wholly to one side of it.
                var side =
                    column == 0 ? leftmost
                    : column == columns - 1 ? rightmost
                    : Math.Clamp(0, leftmost, rightmost);
                var colour = (tint * (0.62f + 0.38f * MathF.Sqrt(t))) with { A = t * t };
                Add(
                    root + (right * side - up * (MathF.Abs(side) * 2 * fold)) * size.X,
                    up + Vector3.UnitY * 0.5f + right * side,
                    new(side + 0.5f, 1 - t),
                    colour
                );
            }
            root += turn.Turn(Vector3.UnitZ) * (size.Y / segments);
        }
        Stitch(first, columns, segments);
    }

    /// <summary>
    /// How far a frond's row reaches to either side of its midrib: far enough for what shows of the picture between
    /// it and the rows next to it, since the frond's edges run straight from row to row.
    /// </summary>
    private (float Left, float Right) Width(int row, int segments)
    {
        var (top, bottom) = (1 - (row + 1f) / segments, 1 - (row - 1f) / segments);
        return Outline.Across(outline, Math.Max(top, 0), Math.Min(bottom, 1)) is var (left, right)
            ? (left - 0.5f, right - 0.5f)
            : (0, 0);
    }

    /// <summary>
    /// A flat picture standing on the middle of its lower edge, lit as if it faced the given way. It is cut to what
    /// shows of the picture, so that the clear pixels around its leaves cost nothing to draw.
    /// </summary>
    public void Card(Vector3 root, Vector3 up, Vector3 right, Vector3 normal, Colour tint, float shadeAtRoot = 0.75f)
    {
        var first = positions.Count;
        var low = (tint * shadeAtRoot) with { A = 0 };
        foreach (var corner in outline)
            Add(
                root + right * (corner.X * 2 - 1) + up * (1 - corner.Y),
                normal,
                corner,
                Colour.Lerp(low, tint, 1 - corner.Y)
            );
        for (var corner = 1; corner < outline.Length - 1; corner++)
            indices.AddRange([first, first + corner, first + corner + 1]);
    }

    /// <summary>A trunk, a limb or a liana through the points. Radius and colour are asked for by ring and by side.</summary>
    public void Stem(
        IReadOnlyList<Vector3> spine,
        int sides,
        Func<int, int, float> radius,
        Func<int, int, Colour> colour
    )
    {
        var first = positions.Count;
        var wraps = MathF.Max(1, MathF.Round(radius(spine.Count / 2, 0) * MathF.Tau / BarkMetres * 1.5f));
        var (along, frame, way) = (0f, Quaternion.Identity, Vector3.UnitY);
        for (var ring = 0; ring < spine.Count; ring++)
        {
            var next = spine[Math.Min(ring + 1, spine.Count - 1)] - spine[Math.Max(ring - 1, 0)];
            (frame, way) = (Rotations.Between(way, next) * frame, next);
            along += spine[ring].DistanceTo(spine[Math.Max(ring - 1, 0)]);
            for (var side = 0; side <= sides; side++)
            {
                var outwards = (frame * Rotations.Yaw(-360f * side / sides)).Turn(Vector3.UnitZ);
                Add(
                    spine[ring] + outwards * radius(ring, side % sides),
                    outwards,
                    new(wraps * side / sides, along / BarkMetres),
                    colour(ring, side % sides)
                );
            }
        }
        BendNormals(first, sides, spine.Count);
        Stitch(first, sides + 1, spine.Count - 1);
    }

    /// <summary>A plain stem that narrows evenly.</summary>
    public void Stem(IReadOnlyList<Vector3> spine, int sides, float from, float to, Colour colour) =>
        Stem(spine, sides, (ring, _) => float.Lerp(from, to, ring / (spine.Count - 1f)), (_, _) => colour);

    private void Add(Vector3 position, Vector3 normal, Vector2 uv, Colour colour)
    {
        positions.Add(position);
        normals.Add(normal.Normalised);
        uvs.Add(uv);
        colours.Add(colour);
    }

    /// <summary>Makes a stem's normals follow its flutes and swellings.</summary>
    private void BendNormals(int first, int sides, int rings)
    {
        Vector3 At(int ring, int side) =>
            positions[first + Math.Clamp(ring, 0, rings - 1) * (sides + 1) + (side + sides) % sides];

        for (var ring = 0; ring < rings; ring++)
        for (var side = 0; side <= sides; side++)
        {
            var facing = Vector3.Cross(
                At(ring + 1, side) - At(ring - 1, side),
                At(ring, side + 1) - At(ring, side - 1)
            );
            var index = first + ring * (sides + 1) + side;
            normals[index] = (facing.Normalised + normals[index] * 0.1f).Normalised;
        }
    }

    private void Stitch(int first, int columns, int rows)
    {
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns - 1; column++)
        {
            var corner = first + row * columns + column;
            indices.AddRange([
                corner,
                corner + columns,
                corner + 1,
                corner + 1,
                corner + columns,
                corner + columns + 1,
            ]);
        }
    }

    private MeshData ToMesh() =>
        new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colours = [.. colours],
            Indices = [.. indices],
        };
}
