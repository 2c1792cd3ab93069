namespace Skorvald.Engine.Graphics;

/// <summary>Triangles as plain arrays. A triangle (a, b, c) faces along Cross(b - a, c - a).</summary>
public sealed record MeshData
{
    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>
    /// Multiplies the material's colour. Alpha is the opacity on see-through materials, the share of
    /// the sway on materials with wind, and the pattern's strength on materials with a surface detail.
    /// </summary>
    public Colour[]? Colours { get; init; }

    /// <summary>
    /// Texture coordinates, (0, 0) at the texture's top left. Under a surface detail they mean something
    /// else: x makes the vertex smooth and wet (teeth, claws, eyes), y makes it glow. Both run from 0 to 1.
    /// </summary>
    public Vector2[]? Uvs { get; init; }

    public BoneWeights[]? Weights { get; init; }

    /// <summary>Where each piece of <see cref="Indices"/> begins, the first at 0: a draw may leave pieces out.</summary>
    public int[]? Pieces { get; init; }
}

/// <summary>The four bones that move a vertex, and their shares, which add up to one.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}
