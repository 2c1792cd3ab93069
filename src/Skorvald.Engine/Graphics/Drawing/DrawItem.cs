namespace Skorvald.Engine.Graphics;

/// <summary>Where a draw takes its vertices' positions from.</summary>
public enum Placement
{
    Rigid,
    Skinned,
    Instanced,

    /// <summary>Squares made for this frame alone: particles and ribbons.</summary>
    Sprites,
}

/// <summary>One draw. <see cref="First"/> and <see cref="Count"/> pick its bones, instances or corners from the queue.</summary>
public record struct DrawItem(Placement Placement, Mesh? Mesh, Material Material, float Distance)
{
    public Matrix4x4 World = Matrix4x4.Identity;
    public float Opacity = 1;
    public int First;
    public int Count;

    /// <summary>Pulled towards the camera so that it wins over the surface it lies on.</summary>
    public bool IsDecal;

    /// <summary>A bit for each of the mesh's pieces that is not drawn.</summary>
    public uint LeftOut;
}

/// <summary>A corner of a sprite, relative to the eye.</summary>
public readonly record struct SpriteCorner(Vector3 Position, Vector2 Uv, uint Colour);
