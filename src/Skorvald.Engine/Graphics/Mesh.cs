namespace Skorvald.Engine.Graphics;

/// <summary>A shape to draw, given outright or built the first time somebody needs its triangles.</summary>
public sealed class Mesh
{
    private readonly Deferred<(MeshData Data, Bounds Bounds)> built;

    public Mesh(MeshData data)
        : this(() => data) => _ = built.Value;

    /// <summary>The builder may run on a worker thread, so it must leave the scene alone.</summary>
    public Mesh(Func<MeshData> build) => built = new(() => Measure(Readied(build())));

    /// <summary>
    /// What the renderer works out from a mesh before it is first drawn, done where the mesh is built, most often on a
    /// worker, so that the frame that hands the mesh to the driver does not. It must leave the mesh as it is.
    /// </summary>
    public static Action<MeshData>? Readying { get; set; }

    /// <summary>A square of side one in the xy plane, facing -z.</summary>
    public static Mesh Quad { get; } =
        new(
            new MeshData
            {
                Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
                Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
                Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
                Indices = [0, 1, 2, 0, 2, 3],
            }
        );

    public bool IsBuilt => built.IsMade;
    public MeshData Data => built.Value.Data;
    public Bounds Bounds => built.Value.Bounds;

    public static implicit operator Mesh(MeshData data) => new(data);

    /// <summary>
    /// Has a worker build it, and tells whether that is done. Unhurried, for a mesh that is not needed yet, the work
    /// keeps to the spare benches, which leaves the other cores to the frames.
    /// </summary>
    public bool Prepare(bool unhurried = false) => built.Prepare(unhurried);

    private static MeshData Readied(MeshData data)
    {
        Readying?.Invoke(data);
        return data;
    }

    private static (MeshData, Bounds) Measure(MeshData data)
    {
        var min = data.Positions.FirstOrDefault();
        var max = min;
        foreach (var position in data.Positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }
        return (data, new Bounds(min, max));
    }
}
