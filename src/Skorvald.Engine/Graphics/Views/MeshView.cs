namespace Skorvald.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshView : View
{
    /// <summary>Things are dropped beyond this many times their own size, where they cover a few pixels.</summary>
    private const float SizesInSight = 260;
    private const float SmallestStillCaster = 4;

    private Matrix4x4? firstPose;
    private bool hasMoved;

    public required Mesh Mesh;

    /// <summary>A coarser stand-in, drawn beyond <see cref="FarDistance"/> and in shadows.</summary>
    public Mesh? FarMesh;
    public float FarDistance = 14;

    /// <summary>The box around the mesh in the world. Reading it builds a lazy mesh.</summary>
    public Bounds WorldBounds => Mesh.Bounds.Transformed(Self.Matrix);

    public override void Collect(DrawQueue queue)
    {
        var from = queue.From;
        if (MeshFor(queue, Vector3.Distance(from.Eye, Self.Position)) is not { } mesh)
            return;
        var world = Self.Matrix;
        var box = mesh.Bounds.Transformed(world);
        var distance = from.DistanceTo(box);
        var size = Vector3.Distance(box.Min, box.Max);
        if (distance > MathF.Min(DrawDistance, from.Reach) || IsTooSmall(from, size, distance) || !from.Sees(box))
            return;

        hasMoved |= world != (firstPose ??= world);
        var isStill = !hasMoved && size > SmallestStillCaster;
        if (from.Pass != (isStill ? Pass.MovingShadows : Pass.StillShadows))
            queue.Add(new DrawItem(Placement.Rigid, mesh, Material, distance) { World = world, Opacity = Opacity });
    }

    /// <summary>Has its meshes and textures made now, ahead of being seen.</summary>
    public virtual void Prepare()
    {
        if (!Display.HasPicture)
            return;
        (FarMesh ?? Mesh).Prepare();
        Material.Prepare();
    }

    protected static bool IsTooSmall(Viewpoint from, float size, float distance) =>
        distance > size * SizesInSight * from.Zoom * from.Detail;

    /// <summary>The mesh that suits the distance, or the coarse one while the fine one is being built.</summary>
    protected Mesh? MeshFor(DrawQueue queue, float distance)
    {
        var from = queue.From;
        var wantsFine =
            FarMesh is null || (from.Pass == Pass.Picture && distance < FarDistance * from.Zoom * from.Detail);
        if (wantsFine && queue.IsReady(Mesh, Material))
            return Mesh;
        return FarMesh is not null && queue.IsReady(FarMesh, Material) ? FarMesh : null;
    }
}
