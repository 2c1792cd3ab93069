namespace Skorvald.Content.Kit;

/// <summary>One seamless piece of a sculpture, built up stroke by stroke; later strokes act on earlier ones.</summary>
public sealed class Clay
{
    private readonly List<Stroke> strokes = [];
    private readonly Skeleton skeleton;
    private readonly float cell;
    private readonly int triangles;
    private Field? whole;

    internal Clay(Skeleton skeleton, float cell, int triangles) =>
        (this.skeleton, this.cell, this.triangles) = (skeleton, cell, triangles);

    /// <summary>The colour of shapes that name none.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The finish of shapes that name none.</summary>
    public Finish Finish { get; set; }

    /// <summary>Recolours the finished surface point by point: a pale belly, dirt, a pattern.</summary>
    public Func<SkinPoint, SkinPoint>? Glaze { get; set; }

    /// <summary>Chooses the bones that move a point; where it gives none, the shapes under the point decide.</summary>
    public Func<Vector3, BoneWeights?>? Rigging { get; set; }

    /// <summary>Whether its creases and hollows are darkened.</summary>
    public bool Shaded { get; set; } = true;

    internal Field Field => whole ??= new([.. strokes]);

    public Clay Add(Shape shape) => Apply(Tool.Add, shape);

    /// <summary>Scoops the shape out; its colour, if it has one, lines the hollow.</summary>
    public Clay Carve(Shape shape) => Apply(Tool.Carve, shape);

    /// <summary>Colours the surface that lies inside the shape without moving it.</summary>
    public Clay Paint(Shape shape) => Apply(Tool.Paint, shape);

    /// <summary>Where a line from a point inside comes out through the surface made so far.</summary>
    public Vector3 Surface(Vector3 inside, Vector3 direction)
    {
        var (point, outwards) = (inside, Vector3.Normalize(direction));
        for (var step = 0; step < 24; step++)
            point -= outwards * (0.7f * Field.Distance(point));
        return point;
    }

    /// <summary>Where a line from a point outside first meets the surface made so far.</summary>
    public Vector3 SurfaceFromOutside(Vector3 outside, Vector3 direction) => Surface(outside, -direction);

    /// <summary>The near and far surfaces, darkened by as much as <paramref name="openness"/> says.</summary>
    internal (Patch Near, Patch Far) Fire(float farShare, Func<SkinPoint, float> openness)
    {
        var nets = new SurfaceNets(Field, cell);
        var (points, corners) = nets.Extract(Dress);
        var near = Simplifier.Thin(points, corners, triangles, cell);
        Parallel.For(
            0,
            near.Points.Count,
            Workshop.Loops,
            i =>
            {
                var point = near.Points[i];
                var weights =
                    Rigging?.Invoke(point.Position)
                    ?? Skinning.At(point.Position, nets.FieldAt(point.Position), skeleton.Bones.Count);
                var shade = Shaded ? openness(point) : 1;
                near.Points[i] = point with
                {
                    Weights = weights,
                    Colour = Colour.Lerp(Colour.Black, point.Colour, shade),
                };
            }
        );
        return (near, Simplifier.Thin(near, (int)(triangles * farShare), 2 * cell));
    }

    private SkinPoint Dress(Vector3 position, Field nearby)
    {
        var normal = nearby.Normal(position, 0.4f * cell);
        position -= normal * Math.Clamp(nearby.Distance(position), -0.4f * cell, 0.4f * cell);
        var skin = nearby.Dress(new(position, normal, Colour, Finish), 0.5f * cell);
        return Glaze?.Invoke(skin) ?? skin;
    }

    private Clay Apply(Tool tool, Shape shape)
    {
        strokes.Add(new(tool, shape, shape.Bone is null ? -1 : skeleton.IndexOf(shape.Bone)));
        whole = null;
        return this;
    }
}
