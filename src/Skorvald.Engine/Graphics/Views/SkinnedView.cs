namespace Skorvald.Engine.Graphics;

/// <summary>Draws a mesh bent by bones, which are ordinary scene objects.</summary>
public sealed class SkinnedView : MeshView
{
    public const int MaxBones = 128;

    public required SceneObject[] Bones;

    /// <summary>
    /// For each bone, the matrix from the mesh's space to the bone's. Left empty, it is taken from the
    /// pose that the bones are in when the view is created.
    /// </summary>
    public Matrix4x4[] BindPoses = [];

    /// <summary>For a mesh that covers only part of its skeleton: the metres across the whole, by which it is culled.</summary>
    public float LeastSize;

    /// <summary>Takes the bones' present pose as the one that the mesh was modelled in.</summary>
    public void Bind()
    {
        BindPoses = new Matrix4x4[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
        {
            Matrix4x4.Invert(Bones[i].Matrix, out var worldToBone);
            BindPoses[i] = Self.Matrix * worldToBone;
        }
    }

    protected override void OnCreated()
    {
        if (BindPoses.Length == 0)
            Bind();
    }

    public override void Collect(DrawQueue queue)
    {
        var from = queue.From;
        // A ragdoll leaves its object behind, so the view is wherever its middle bone is.
        var centre = Bones[Bones.Length / 2].Position;
        var distance = Vector3.Distance(from.Eye, centre);
        if (from.Pass == Pass.StillShadows || distance > MathF.Min(DrawDistance, from.Reach))
            return;
        if (MeshFor(queue, distance) is not { } mesh)
            return;
        var size = MathF.Max(LeastSize, Vector3.TransformNormal(mesh.Bounds.Size, Self.Matrix).Length());
        if (!from.Sees(centre, size * 0.75f) || IsTooSmall(from, size, distance))
            return;

        var first = queue.Bones.Count;
        for (var i = 0; i < Bones.Length; i++)
        {
            var bone = Bones[i].Matrix;
            bone.Translation -= from.Eye;
            queue.Bones.Add(BindPoses[i] * bone);
        }
        queue.Add(
            new DrawItem(Placement.Skinned, mesh, Material, distance)
            {
                First = first,
                Count = Bones.Length,
                Opacity = Opacity,
            }
        );
    }
}
