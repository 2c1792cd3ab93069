namespace Skorvald.Content.Kit;

/// <summary>A curved, tapering spike or rod: a tooth, claw, horn, quill, plate or lock of hair.</summary>
public sealed record Horn(string Bone, Vector3 Root, Vector3 Tip, float Radius, Colour Colour)
{
    /// <summary>How far the middle is pushed off the straight line.</summary>
    public Vector3 Bend { get; init; }
    public float TipRadius { get; init; }
    public Colour? TipColour { get; init; }

    /// <summary>Its width along x as a share of its depth: under 1 makes a blade.</summary>
    public float Width { get; init; } = 1;

    /// <summary>How much it swells before it narrows: 0 is a cone, 1 a leaf.</summary>
    public float Belly { get; init; } = 0.3f;
    public int Sides { get; init; } = 5;
    public int Segments { get; init; } = 3;
    public Finish Finish { get; init; } = Finish.Horn;

    /// <summary>Whether it is big enough to belong to the far mesh as well.</summary>
    public bool SeenFromAfar { get; init; }
}

/// <summary>A place on the edge of a sheet, and the bone that holds it.</summary>
public readonly record struct Peg(string Bone, Vector3 Position);

/// <summary>The parts of a sculpture that are too thin or too sharp for clay, each a small mesh of its own.</summary>
public sealed class Trim
{
    private readonly Skeleton skeleton;

    internal Trim(Skeleton skeleton) => this.skeleton = skeleton;

    internal Patch Near { get; } = new();
    internal Patch Far { get; } = new();

    public void Add(Horn horn)
    {
        AddHorn(Near, horn);
        if (horn.SeenFromAfar)
            AddHorn(Far, horn with { Sides = 4, Segments = Math.Min(horn.Segments, 2) });
    }

    public void Ball(
        string bone,
        Vector3 centre,
        Vector3 radii,
        Colour colour,
        Finish finish = default,
        bool seenFromAfar = false
    )
    {
        var weights = BoneWeights.Rigid(skeleton.IndexOf(bone));
        AddBall(Near, rings: 6, sides: 10);
        if (seenFromAfar)
            AddBall(Far, rings: 2, sides: 4);

        void AddBall(Patch patch, int rings, int sides) =>
            patch.AddGrid(
                rings + 1,
                sides + 1,
                (ring, side) =>
                {
                    var (girth, height) = float.SinCosPi((float)ring / rings);
                    var (sin, cos) = float.SinCosPi(2f * side / sides);
                    var outwards = new Vector3(girth * cos, height, girth * sin);
                    return new(centre + outwards * radii, Vector3.Normalize(outwards / radii), colour, finish)
                    {
                        Weights = weights,
                    };
                }
            );
    }

    /// <summary>A two-sided membrane stretched between two rows of pegs of equal length: a wing, a sail, a frill.</summary>
    /// <param name="colourAt">Colour by place along the rows and across from the first row, both 0 to 1.</param>
    public void Sheet(
        IReadOnlyList<Peg> first,
        IReadOnlyList<Peg> second,
        Func<float, float, Colour> colourAt,
        Finish finish = default
    )
    {
        foreach (var (patch, columns) in new[] { (Near, 6), (Far, 2) })
        foreach (var side in Sculpture.Sides)
            patch.AddGrid(first.Count, columns, (row, column) => PointAt(row, column / (columns - 1f), side));

        SkinPoint PointAt(int row, float across, int side)
        {
            var along = Place(Math.Min(row + 1, first.Count - 1), across) - Place(Math.Max(row - 1, 0), across);
            var normal = side * Vector3.Normalize(Vector3.Cross(along, second[row].Position - first[row].Position));
            Span<float> pulls = stackalloc float[skeleton.Bones.Count];
            pulls[skeleton.IndexOf(first[row].Bone)] += 1 - across;
            pulls[skeleton.IndexOf(second[row].Bone)] += across;
            var colour = colourAt(row / (first.Count - 1f), across);
            return new(Place(row, across), normal, colour, finish) { Weights = Skinning.Strongest(pulls) };
        }

        Vector3 Place(int row, float across) => Vector3.Lerp(first[row].Position, second[row].Position, across);
    }

    private void AddHorn(Patch patch, Horn horn)
    {
        var weights = BoneWeights.Rigid(skeleton.IndexOf(horn.Bone));
        var span = horn.Tip - horn.Root;
        var (sideways, _) = Frames.Around(Vector3.Normalize(span));
        var taper = (horn.Radius - horn.TipRadius) / span.Length();
        patch.AddGrid(
            horn.Segments + 1,
            horn.Sides + 1,
            (ring, side) =>
            {
                var t = (float)ring / horn.Segments;
                var arch = 4 * t * (1 - t);
                var along = Vector3.Normalize(span + horn.Bend * (4 - 8 * t));
                var across = Vector3.Normalize(Vector3.Cross(along, sideways));
                var flank = Vector3.Cross(across, along);
                var radius = float.Lerp(horn.Radius, horn.TipRadius, t) + 0.5f * horn.Belly * arch * horn.Radius;
                var (sin, cos) = float.SinCosPi(2f * side / horn.Sides);
                return new(
                    horn.Root + span * t + horn.Bend * arch + (flank * (sin * horn.Width) + across * cos) * radius,
                    Vector3.Normalize(flank * sin + (across * cos + along * taper) * horn.Width),
                    Colour.Lerp(horn.Colour, horn.TipColour ?? horn.Colour, t),
                    horn.Finish
                )
                {
                    Weights = weights,
                };
            }
        );
    }
}
