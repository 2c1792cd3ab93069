namespace Skorvald.Engine.Physics;

/// <summary>A capsule in the world: a trunk, a boulder, a fallen log.</summary>
public readonly record struct Post(Vector3 From, Vector3 To, float Radius);

/// <summary>
/// Any number of capsules scattered over a square of the world, as one collider. They are asked for a cell at a time,
/// when something first comes near, so a whole forest costs nothing until it is walked in.
/// </summary>
public sealed class ScatterCollider : Collider
{
    private readonly List<Solid> nearby = [];
    private (Solid Solid, Bounds Bounds)[]?[]? cells;

    /// <summary>The box that holds them all; the cells start at its corner.</summary>
    public required Bounds Extent { get; init; }
    public required float CellSize { get; init; }

    /// <summary>How far a capsule may reach out of its own cell.</summary>
    public required float Overhang { get; init; }
    public required Func<int, int, IEnumerable<Post>> PostsInCell { get; init; }

    private int Side => (int)MathF.Ceiling(MathF.Max(Extent.Size.X, Extent.Size.Z) / CellSize);

    internal override Solid Hull => new(Extent.Centre, Quaternion.Identity, Extent.Size / 2, 0);

    /// <summary>The capsules whose boxes meet a box. The list is good until the next call.</summary>
    internal List<Solid> Gather(in Bounds box)
    {
        nearby.Clear();
        var first = (box.Min - Extent.Min - new Vector3(Overhang)) / CellSize;
        var last = (box.Max - Extent.Min + new Vector3(Overhang)) / CellSize;
        for (var row = Math.Max((int)first.Z, 0); row <= Math.Min((int)last.Z, Side - 1); row++)
        for (var column = Math.Max((int)first.X, 0); column <= Math.Min((int)last.X, Side - 1); column++)
            foreach (ref readonly var post in Cell(column, row).AsSpan())
                if (post.Bounds.Overlaps(box))
                    nearby.Add(post.Solid);
        return nearby;
    }

    /// <summary>Tries the ray a cell's length at a time, from near to far.</summary>
    internal override bool Cast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.MaxValue, Vector3.Zero);
        var (enter, leave) = Rays.Span(Extent, origin, Rays.Inverse(direction), length);
        for (; enter <= leave && enter < distance; enter += CellSize)
        {
            var stretch = Bounds
                .Empty.Including(origin + direction * enter)
                .Including(origin + direction * MathF.Min(enter + CellSize, leave));
            foreach (var solid in Gather(stretch))
                if (solid.Cast(origin, direction, out var to, out var facing) && to < distance)
                    (distance, normal) = (to, facing);
        }
        return normal != Vector3.Zero && distance <= length;
    }

    internal override bool Overlaps(in Solid solid)
    {
        foreach (var post in Gather(solid.Bounds))
            if (Contacts.Overlap(post, solid))
                return true;
        return false;
    }

    internal override void FindContacts(in Solid mover, List<Contact> found)
    {
        foreach (var post in Gather(mover.Bounds.Grown(Contacts.Margin)))
            Contacts.Find(mover, post, this, found);
    }

    private (Solid Solid, Bounds Bounds)[] Cell(int column, int row) =>
        (cells ??= new (Solid, Bounds)[Side * Side][])[row * Side + column] ??= [
            .. PostsInCell(column, row)
                .Select(post => Solid.Capsule(post.From, post.To, post.Radius))
                .Select(solid => (solid, solid.Bounds)),
        ];
}
