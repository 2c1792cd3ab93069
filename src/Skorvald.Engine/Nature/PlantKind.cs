namespace Skorvald.Engine.Nature;

/// <summary>One mesh of a plant, with its material.</summary>
public sealed record PlantPart(Mesh Mesh, Material Material);

/// <summary>Something that is scattered over the land in great numbers: a tree, a fern, a boulder.</summary>
public sealed class PlantKind
{
    public required PlantPart[] Parts { get; init; }

    /// <summary>A cheaper version for the distance and for shadows.</summary>
    public PlantPart[]? CoarseParts { get; init; }

    public required float Height { get; init; }
    public required float Width { get; init; }

    /// <summary>The share of its view's range to which it is drawn.</summary>
    public float Range { get; init; } = 1;

    /// <summary>What it blocks the way with, in its own space.</summary>
    public Post? Post { get; init; }

    /// <summary>The layer of what it blocks the way with.</summary>
    public int Layer { get; init; }

    /// <summary>Of the sphere around its middle that holds it.</summary>
    internal float Radius => field > 0 ? field : field = float.Hypot(Height, Width) / 2;
}

/// <summary>One plant where it grows.</summary>
public readonly record struct Plant(PlantKind Kind, Instance Pose)
{
    public Post? Post =>
        Kind.Post is { } post ? new Post(ToWorld(post.From), ToWorld(post.To), post.Radius * Pose.Scale) : null;

    private Vector3 ToWorld(Vector3 point) => Pose.Position + Pose.Rotation.Turn(point * Pose.Scale);
}
