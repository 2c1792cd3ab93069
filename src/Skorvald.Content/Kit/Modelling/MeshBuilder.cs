namespace Skorvald.Content.Kit;

/// <summary>
/// Collects hard-surface shapes into one mesh. Shapes take the current colour and transform, face outwards
/// whichever way their points are listed, and get texture coordinates in metres.
/// </summary>
public sealed partial class MeshBuilder(TransformStack? placement = null)
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Colour> colours = [];
    private readonly List<int> indices = [];
    private Matrix4x4 matrix = Matrix4x4.Identity;
    private Matrix4x4 normalMatrix = Matrix4x4.Identity;

    public TransformStack Placement { get; } = placement ?? new();

    /// <summary>The vertex colour of the shapes that follow.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Flat faces longer than this are divided, which gives baked shade some vertices to live on.</summary>
    public float LargestFace { get; set; } = float.MaxValue;

    /// <summary>While set, shapes are skipped, so that a recipe can be run for its colliders alone.</summary>
    internal bool Muted { get; init; }

    private int VertexCount => positions.Count;

    /// <summary>A mesh whose recipe runs only when its triangles are first needed.</summary>
    public static Mesh Lazy(Action<MeshBuilder> recipe) =>
        new(() =>
        {
            var builder = new MeshBuilder();
            recipe(builder);
            return builder.Build();
        });

    public MeshBuilder Paint(Colour colour)
    {
        Colour = colour;
        return this;
    }

    /// <inheritdoc cref="TransformStack.At"/>
    public TransformStack.Scope At(Xyz position, Xyz euler = default, float scale = 1) =>
        Placement.At(position, euler, scale);

    /// <summary>Adds the shapes twice: as given, and mirrored across x = 0.</summary>
    public MeshBuilder BothSides(Action shapes)
    {
        Placement.BothSides(shapes);
        return this;
    }

    /// <inheritdoc cref="Add(MeshData)"/>
    public MeshBuilder Add(Mesh mesh) => Muted ? this : Add(mesh.Data);

    /// <summary>Adds a finished mesh under the current transform.</summary>
    public MeshBuilder Add(MeshData mesh)
    {
        if (Muted)
            return this;
        var first = VertexCount;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs?[i] ?? default);
            colours[^1] *= mesh.Colours?[i] ?? Colour.White;
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Gives every vertex so far a new colour from its position, normal and old colour.</summary>
    public MeshBuilder Recolour(Func<Vector3, Vector3, Colour, Colour> colourAt)
    {
        for (var i = 0; i < VertexCount; i++)
            colours[i] = colourAt(positions[i], normals[i], colours[i]);
        return this;
    }

    /// <summary>Darkens what has been added in patches about <paramref name="size"/> metres across.</summary>
    public MeshBuilder Grime(float amount, float size) =>
        Recolour((point, _, colour) => colour * (1 - amount * Mottle(point / size)));

    /// <summary>Darkens corners and hollows by what lies within <paramref name="reach"/> metres of them.</summary>
    public MeshBuilder Occlude(float reach, float strength = 0.6f)
    {
        Occlude([this], [this], reach, strength);
        return this;
    }

    public MeshData Build() =>
        new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colours = [.. colours],
            Indices = [.. indices],
        };

    internal static void Occlude(MeshBuilder[] casters, MeshBuilder[] shaded, float reach, float strength)
    {
        var points = casters.SelectMany(builder => builder.positions).DefaultIfEmpty().ToArray();
        var occluder = new Occluder(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max), reach);
        foreach (var builder in casters)
            for (var i = 0; i < builder.indices.Count; i += 3)
                occluder.Add(builder.Corner(i), builder.Corner(i + 1), builder.Corner(i + 2));
        Parallel.ForEach(
            shaded,
            Workshop.Loops,
            builder =>
                builder.Recolour(
                    (point, normal, colour) => colour * (1 - strength * (1 - occluder.Openness(point, normal)))
                )
        );
    }

    private static float Mottle(Vector3 point) => Math.Clamp(0.5f + 0.8f * Noise.Fractal(point, octaves: 2), 0, 1);

    private Vector3 Corner(int index) => positions[indices[index]];

    /// <summary>Turns metres into texture coordinates, shifted so that no two placings wear the same stains.</summary>
    private Vector2 Tiled(Vector2 metres)
    {
        var at = Placement.Matrix.Translation;
        return new(metres.X + (at.X * 0.73f + at.Z * 1.31f) % 16, -metres.Y - at.Y % 16);
    }

    private int Vertex(Vector3 point, Vector3 normal, Vector2 uv)
    {
        if (matrix != Placement.Matrix)
        {
            matrix = Placement.Matrix;
            normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        }
        positions.Add(Vector3.Transform(point, matrix));
        normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, normalMatrix)));
        uvs.Add(uv);
        colours.Add(Colour);
        return positions.Count - 1;
    }

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Winds the triangle to agree with its normals, which also holds under a mirror.</summary>
    private void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (facing == Vector3.Zero)
            return;
        var agrees = Vector3.Dot(facing, normals[a] + normals[b] + normals[c]) > 0;
        indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }
}
