using System.Buffers;

namespace Skorvald.Desktop.Rendering;

/// <summary>
/// The triangles of a skinned mesh in small groups, each moved mostly by one bone, with a ball around each. A group
/// that is out of sight is left out before the driver shades its corners, which on a software rasteriser costs as much
/// as drawing them. A group is left out only when every bone that moves it would carry its ball beyond the same side
/// of the view: each corner lies between the places to which its bones would carry it, so nothing in sight is lost.
/// </summary>
internal sealed class SkinParts
{
    /// <summary>Smaller groups fit closer, but each costs a test every frame and a range for the driver.</summary>
    private const int MostTriangles = 256;

    /// <summary>A mesh with fewer triangles is drawn whole.</summary>
    private const int FewestTriangles = 2 * MostTriangles;

    /// <summary>Shares are handed over in bytes, so that they may add up to a little more than one.</summary>
    private const float Slack = 1.02f;

    private readonly Part[] parts;
    private readonly byte[] movers;
    private readonly int mostBone;
    private readonly uint[] counts;
    private readonly nint[] starts;

    private SkinParts(Part[] parts, byte[] movers)
    {
        (this.parts, this.movers, mostBone) = (parts, movers, movers.Length == 0 ? 0 : movers.Max());
        (counts, starts) = (new uint[parts.Length], new nint[parts.Length]);
    }

    /// <summary>The indices in each range to draw, as the driver takes them.</summary>
    public ReadOnlySpan<uint> Counts => counts;

    /// <summary>Where each range begins, in bytes into the indices.</summary>
    public ReadOnlySpan<nint> Starts => starts;

    /// <summary>Whether a mesh is skinned and large enough to be drawn in parts.</summary>
    public static bool Suits(MeshData data) => data.Weights is not null && data.Indices.Length / 3 >= FewestTriangles;

    /// <summary>
    /// Groups the triangles of a mesh, writing its indices in the order of the groups into
    /// <paramref name="ordered"/>, which is as long as the mesh's indices; null, leaving it untouched, if not worth it.
    /// The lists it sorts by are borrowed, as a mesh is handed over in the frame that first draws it.
    /// </summary>
    public static SkinParts? Of(MeshData data, Span<int> ordered)
    {
        if (!Suits(data))
            return null;
        var (indices, weights) = (data.Indices, data.Weights!);
        if (ordered.Length != indices.Length)
            throw new ArgumentException("The ordered indices must be as many as the mesh's.", nameof(ordered));

        // The triangles, sorted by the bone that moves them most.
        var triangles = indices.Length / 3;
        var heaviest = ArrayPool<byte>.Shared.Rent(triangles);
        var order = ArrayPool<int>.Shared.Rent(triangles);
        var keys = ArrayPool<float>.Shared.Rent(triangles);
        try
        {
            Span<int> firsts = stackalloc int[byte.MaxValue + 2];
            firsts.Clear();
            for (var triangle = 0; triangle < triangles; triangle++)
                firsts[(heaviest[triangle] = Heaviest(weights, indices, triangle)) + 1]++;
            for (var bone = 1; bone < firsts.Length; bone++)
                firsts[bone] += firsts[bone - 1];
            Span<int> filled = stackalloc int[byte.MaxValue + 1];
            firsts[..^1].CopyTo(filled);
            for (var triangle = 0; triangle < triangles; triangle++)
                order[filled[heaviest[triangle]]++] = triangle;

            var (parts, movers) = (new List<Part>(triangles / MostTriangles + byte.MaxValue), new List<byte>());
            for (var bone = 0; bone <= byte.MaxValue; bone++)
            {
                var (from, to) = (firsts[bone], firsts[bone + 1]);
                if (to - from > MostTriangles)
                    LayAlongLongestWay(data, indices, order, keys, from, to - from);
                for (var first = from; first < to; first += MostTriangles)
                    parts.Add(
                        Gather(
                            data,
                            indices,
                            order.AsSpan(first, Math.Min(MostTriangles, to - first)),
                            ordered,
                            first,
                            movers
                        )
                    );
            }
            return new SkinParts([.. parts], [.. movers]);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(heaviest);
            ArrayPool<int>.Shared.Return(order);
            ArrayPool<float>.Shared.Return(keys);
        }
    }

    /// <summary>Copies a group's triangles into place, and finds its ball and the bones that move it.</summary>
    private static Part Gather(
        MeshData data,
        int[] indices,
        ReadOnlySpan<int> group,
        Span<int> ordered,
        int first,
        List<byte> movers
    )
    {
        var weights = data.Weights!;
        Span<bool> moves = stackalloc bool[byte.MaxValue + 1];
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < group.Length * 3; i++)
        {
            var vertex = ordered[first * 3 + i] = indices[group[i / 3] * 3 + i % 3];
            (low, high) = (Vector3.Min(low, data.Positions[vertex]), Vector3.Max(high, data.Positions[vertex]));
            var weight = weights[vertex];
            moves[weight.Bone0] |= weight.Shares.X > 0;
            moves[weight.Bone1] |= weight.Shares.Y > 0;
            moves[weight.Bone2] |= weight.Shares.Z > 0;
            moves[weight.Bone3] |= weight.Shares.W > 0;
        }
        var centre = (low + high) / 2;
        var radius = 0f;
        for (var i = 0; i < group.Length * 3; i++)
            radius = MathF.Max(radius, Vector3.Distance(centre, data.Positions[ordered[first * 3 + i]]));
        var firstMover = movers.Count;
        for (var bone = 0; bone < moves.Length; bone++)
            if (moves[bone])
                movers.Add((byte)bone);
        return new Part(first * 3, group.Length * 3, centre, radius * Slack, firstMover, movers.Count - firstMover);
    }

    /// <summary>Sorts a run of triangles along the longest side of their box, so that each piece of it is small.</summary>
    private static void LayAlongLongestWay(
        MeshData data,
        int[] indices,
        int[] order,
        float[] keys,
        int from,
        int length
    )
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = from; i < from + length; i++)
        {
            var middle = Middle(order[i]);
            (low, high) = (Vector3.Min(low, middle), Vector3.Max(high, middle));
        }
        var size = high - low;
        var axis =
            size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX
            : size.Y >= size.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        for (var i = from; i < from + length; i++)
            keys[i] = Vector3.Dot(Middle(order[i]), axis);
        Array.Sort(keys, order, from, length);

        Vector3 Middle(int triangle) =>
            data.Positions[indices[triangle * 3]]
            + data.Positions[indices[triangle * 3 + 1]]
            + data.Positions[indices[triangle * 3 + 2]];
    }

    /// <summary>
    /// Fills <see cref="Counts"/> and <see cref="Starts"/> with the ranges of indices that may be in sight of a
    /// viewpoint, joining neighbours, and returns how many ranges there are and how many triangles they hold.
    /// </summary>
    /// <param name="bones">From the mesh to the world relative to the eye, for each bone.</param>
    public (int Ranges, int Triangles) Choose(Viewpoint from, ReadOnlySpan<Matrix4x4> bones)
    {
        Span<Vector4> balls = stackalloc Vector4[byte.MaxValue + 1];
        var (ranges, triangles) = (0, 0);
        // A mesh given fewer bones than it names is drawn whole, as the driver would draw it.
        var isWhole = bones.Length <= mostBone;
        var isJoined = false;
        foreach (var part in parts)
        {
            var reach = balls[..(isWhole ? 0 : part.MoverCount)];
            for (var i = 0; i < reach.Length; i++)
            {
                var bone = bones[movers[part.FirstMover + i]];
                var stretch = MathF.Sqrt(
                    MathF.Max(
                        new Vector3(bone.M11, bone.M12, bone.M13).LengthSquared(),
                        MathF.Max(
                            new Vector3(bone.M21, bone.M22, bone.M23).LengthSquared(),
                            new Vector3(bone.M31, bone.M32, bone.M33).LengthSquared()
                        )
                    )
                );
                reach[i] = new Vector4(Vector3.Transform(part.Centre, bone), part.Radius * stretch);
            }
            if (!isWhole && !from.SeesAmong(reach))
            {
                isJoined = false;
                continue;
            }
            triangles += part.IndexCount / 3;
            if (isJoined)
            {
                counts[ranges - 1] += (uint)part.IndexCount;
                continue;
            }
            (counts[ranges], starts[ranges]) = ((uint)part.IndexCount, part.FirstIndex * sizeof(int));
            (ranges, isJoined) = (ranges + 1, true);
        }
        return (ranges, triangles);
    }

    private static byte Heaviest(BoneWeights[] weights, int[] indices, int triangle)
    {
        Span<float> totals = stackalloc float[byte.MaxValue + 1];
        byte heaviest = 0;
        for (var corner = 0; corner < 3; corner++)
        {
            var weight = weights[indices[triangle * 3 + corner]];
            Add(weight.Bone0, weight.Shares.X, totals);
            Add(weight.Bone1, weight.Shares.Y, totals);
            Add(weight.Bone2, weight.Shares.Z, totals);
            Add(weight.Bone3, weight.Shares.W, totals);
        }
        return heaviest;

        void Add(byte bone, float share, Span<float> totals)
        {
            totals[bone] += share;
            if (totals[bone] > totals[heaviest])
                heaviest = bone;
        }
    }

    private readonly record struct Part(
        int FirstIndex,
        int IndexCount,
        Vector3 Centre,
        float Radius,
        int FirstMover,
        int MoverCount
    );
}
