using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>A mesh as the graphics driver holds it. A skinned one is held in parts that can be left out of sight.</summary>
internal readonly unsafe record struct MeshBuffers(
    uint Layout,
    uint Vertices,
    uint Indices,
    uint IndexCount,
    SkinParts? Parts
)
{
    public const uint PositionSlot = 0;
    public const uint NormalSlot = 1;
    public const uint ColourSlot = 2;
    public const uint UvSlot = 3;
    public const uint BoneSlot = 4;
    public const uint ShareSlot = 5;
    public const uint FirstInstanceSlot = 6;

    /// <summary>Skinned meshes grouped into parts where they were built, and not yet handed to the driver.</summary>
    private static readonly ConditionalWeakTable<MeshData, Grouped> Ahead = [];

    /// <summary>
    /// Groups a skinned mesh into parts where it is built, on a worker: for the largest creatures that took the
    /// frame that first drew them several milliseconds.
    /// </summary>
    public static void GroupAhead(MeshData data)
    {
        if (SkinParts.Suits(data))
            Ahead.AddOrUpdate(data, Grouping(data));
    }

    public static MeshBuffers Upload(GL gl, MeshData data)
    {
        // The driver copies the indices, so the ones reordered into parts are only borrowed.
        var (parts, ordered) =
            Ahead.TryGetValue(data, out var grouped) && Ahead.Remove(data) ? grouped
            : SkinParts.Suits(data) ? Grouping(data)
            : new(null, null);
        var buffers = new MeshBuffers(
            gl.GenVertexArray(),
            gl.GenBuffer(),
            gl.GenBuffer(),
            (uint)data.Indices.Length,
            parts
        );
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData<int>(
            BufferTargetARB.ElementArrayBuffer,
            parts is null ? data.Indices : ordered.AsSpan(0, data.Indices.Length),
            BufferUsageARB.StaticDraw
        );
        if (ordered is not null)
            ArrayPool<int>.Shared.Return(ordered);

        var vertices = ArrayPool<Vertex>.Shared.Rent(data.Positions.Length);
        for (var i = 0; i < data.Positions.Length; i++)
            vertices[i] = VertexOf(data, i);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData<Vertex>(
            BufferTargetARB.ArrayBuffer,
            vertices.AsSpan(0, data.Positions.Length),
            BufferUsageARB.StaticDraw
        );
        ArrayPool<Vertex>.Shared.Return(vertices);

        gl.Attribute(PositionSlot, 3, VertexAttribPointerType.Float, sizeof(Vertex), 0);
        gl.Attribute(NormalSlot, 3, VertexAttribPointerType.Float, sizeof(Vertex), 12);
        gl.Attribute(UvSlot, 2, VertexAttribPointerType.Float, sizeof(Vertex), 24);
        gl.Attribute(ColourSlot, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 32);
        gl.Attribute(ShareSlot, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 36);
        gl.EnableVertexAttribArray(BoneSlot);
        gl.VertexAttribIPointer(BoneSlot, 4, VertexAttribIType.UnsignedByte, (uint)sizeof(Vertex), (void*)40);
        return buffers;
    }

    private static Grouped Grouping(MeshData data)
    {
        var ordered = ArrayPool<int>.Shared.Rent(data.Indices.Length);
        return new(SkinParts.Of(data, ordered.AsSpan(0, data.Indices.Length)), ordered);
    }

    public void Release(GL gl)
    {
        gl.DeleteVertexArray(Layout);
        gl.DeleteBuffers([Vertices, Indices]);
    }

    private static Vertex VertexOf(MeshData data, int i)
    {
        var weights = data.Weights?[i] ?? BoneWeights.Rigid(0);
        return new Vertex(
            data.Positions[i],
            data.Normals[i],
            data.Uvs?[i] ?? default,
            Texture.Pack(data.Colours?[i] ?? Colour.White),
            Texture.Pack(new Colour(weights.Shares.X, weights.Shares.Y, weights.Shares.Z, weights.Shares.W)),
            (uint)(weights.Bone0 | weights.Bone1 << 8 | weights.Bone2 << 16 | weights.Bone3 << 24)
        );
    }

    /// <summary>A mesh's parts, if it is worth drawing in parts, and its indices in their order, borrowed.</summary>
    private sealed record Grouped(SkinParts? Parts, int[]? Ordered);

    private readonly record struct Vertex(
        Vector3 Position,
        Vector3 Normal,
        Vector2 Uv,
        uint Colour,
        uint Shares,
        uint Bones
    );
}
