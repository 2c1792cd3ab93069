namespace Skorvald.Content.Kit;

/// <summary>A body modelled around a skeleton, out of pieces of clay and small trimmings.</summary>
public sealed class Sculpture
{
    /// <summary>Left and right, as the sign of x.</summary>
    public static readonly int[] Sides = [-1, 1];

    private readonly List<Clay> pieces = [];
    private readonly Skeleton skeleton;

    private Sculpture(Skeleton skeleton) => (this.skeleton, Trim) = (skeleton, new(skeleton));

    public Trim Trim { get; }

    /// <summary>Multiplies the finished meshes, so that one recipe can serve bodies of any size.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Moves every finished point, for gentle curves that run across several pieces. Normals are left alone.</summary>
    public Func<Vector3, Vector3> Warp { get; set; } = point => point;

    /// <summary>The far mesh's share of the near mesh's triangles.</summary>
    public float FarShare { get; set; } = 0.15f;

    /// <summary>How dark the deepest crease is made, from 0 to 1.</summary>
    public float ShadeDepth { get; set; } = 0.72f;

    /// <summary>Metres within which one part shades another.</summary>
    public float ShadeReach { get; set; } = 0.1f;

    /// <summary>Near and far meshes of whatever <paramref name="sculpt"/> models; it runs when one is first drawn.</summary>
    public static Figure Model(Skeleton skeleton, Action<Sculpture> sculpt)
    {
        var fired = new Lazy<(MeshData Near, MeshData Far)>(() =>
        {
            var sculpture = new Sculpture(skeleton);
            sculpt(sculpture);
            return sculpture.Fire();
        });
        return new(new Mesh(() => fired.Value.Near), new Mesh(() => fired.Value.Far));
    }

    /// <summary>Starts a piece that does not merge with the others, such as a jaw, a hand or a hat.</summary>
    /// <param name="cell">Metres between samples: at most half the thinnest part.</param>
    /// <param name="triangles">How many triangles the near mesh may spend on it.</param>
    public Clay Piece(float cell, int triangles)
    {
        pieces.Add(new(skeleton, cell, triangles));
        return pieces[^1];
    }

    private (MeshData, MeshData) Fire()
    {
        var fired = new (Patch Near, Patch Far)[pieces.Count];
        Parallel.For(0, pieces.Count, Workshop.Loops, i => fired[i] = pieces[i].Fire(FarShare, Openness));
        return (
            Join([.. fired.Select(piece => piece.Near), Trim.Near]),
            Join([.. fired.Select(piece => piece.Far), Trim.Far])
        );
    }

    /// <summary>1 in the open, less where other clay crowds the space above a point.</summary>
    private float Openness(SkinPoint skin)
    {
        ReadOnlySpan<float> heights = [0.12f, 0.4f, 1];
        float crowding = 0;
        foreach (var share in heights)
        {
            var height = share * ShadeReach;
            var room = height;
            foreach (var piece in pieces)
                room = MathF.Min(room, piece.Field.Distance(skin.Position + skin.Normal * height));
            crowding += Math.Clamp(0.9f - room / height, 0, 1);
        }
        return MathF.Max(0.25f, 1 - ShadeDepth * crowding / heights.Length);
    }

    private MeshData Join(Patch[] patches)
    {
        var count = patches.Sum(patch => patch.Points.Count);
        var (positions, normals, colours) = (new Vector3[count], new Vector3[count], new Colour[count]);
        var (uvs, weights, indices) = (new Vector2[count], new BoneWeights[count], new int[patches.Sum(Corners)]);
        var (points, corners) = (0, 0);
        foreach (var patch in patches)
        {
            foreach (var corner in patch.Corners)
                indices[corners++] = points + corner;
            foreach (var point in patch.Points)
            {
                positions[points] = Warp(point.Position) * Scale;
                normals[points] = point.Normal;
                colours[points] = point.Colour with { A = point.Finish.Markings };
                uvs[points] = new Vector2(point.Finish.Wet, point.Finish.Glow);
                weights[points++] = point.Weights;
            }
        }
        return new()
        {
            Positions = positions,
            Normals = normals,
            Colours = colours,
            Uvs = uvs,
            Weights = weights,
            Indices = indices,
        };

        static int Corners(Patch patch) => patch.Corners.Count;
    }
}

/// <summary>A finished sculpture: one mesh for close up and one for the distance.</summary>
public sealed record Figure(Mesh Near, Mesh Far)
{
    /// <summary>A view of the figure on bones made by its skeleton's <see cref="Skeleton.Build"/>.</summary>
    public SkinnedView On(SceneObject[] bones, Material material) =>
        new()
        {
            Mesh = Near,
            FarMesh = Far,
            Bones = bones,
            Material = material,
        };
}
