/*
 * Moves the copies into the world whenever a queue collects, keeps those within reach and in
 * sight, and appends them as one unbroken run to the queue's shared instance list, which a single
 * draw item then points to.
 */
namespace Skorvald.Engine.Graphics;

/// <summary>One copy of a mesh among many.</summary>
public readonly record struct Instance(Vector3 Position, float Scale, Quaternion Rotation, Colour Tint);

/// <summary>Draws many copies of one mesh in one go, placed in its object's space.</summary>
public sealed class InstancedView : View
{
    public required Mesh Mesh;
    public required Instance[] Instances;

    public override void Collect(DrawQueue queue)
    {
        var from = queue.From;
        if (from.Pass == Pass.MovingShadows || !queue.IsReady(Mesh, Material))
            return;
        var world = Self.Matrix;
        // Measured from the mesh's origin to its farthest extents, so the sphere holds however a
        // copy is turned: a box from (-1, 0, -2) to (3, 1, 1) gives (3, 1, 2), about 3.7.
        var radius = Vector3.Max(-Mesh.Bounds.Min, Mesh.Bounds.Max).Length();
        var reach = MathF.Min(DrawDistance, from.Reach);
        var first = queue.Instances.Count;
        foreach (var copy in Instances)
        {
            var position = Vector3.Transform(copy.Position, world);
            if (Vector3.Distance(position, from.Eye) < reach && from.Sees(position, radius * copy.Scale))
                queue.Instances.Add(copy with { Position = position, Rotation = Self.Rotation * copy.Rotation });
        }
        var count = queue.Instances.Count - first;
        if (count > 0)
            queue.Add(
                new DrawItem(Placement.Instanced, Mesh, Material, Vector3.Distance(from.Eye, Self.Position))
                {
                    First = first,
                    Count = count,
                    Opacity = Opacity,
                }
            );
    }
}
