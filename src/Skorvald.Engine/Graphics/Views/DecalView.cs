namespace Skorvald.Engine.Graphics;

/// <summary>A picture stuck to a surface: a square in its object's xy plane, whose forward points out of the surface.</summary>
public sealed class DecalView : View
{
    private const float SizesInSight = 200;

    public Vector2 Size = Vector2.One;

    public override void Collect(DrawQueue queue)
    {
        var distance = Vector3.Distance(queue.From.Eye, Self.Position);
        if (
            queue.From.Pass != Pass.Picture
            || distance > Size.Length() * SizesInSight
            || !queue.From.Sees(Self.Position, Size.Length())
        )
            return;
        var world = Matrix4x4.CreateScale(-Size.X, Size.Y, -1) * Matrix4x4.CreateFromQuaternion(Self.Rotation);
        world.Translation = Self.Position;
        queue.Add(
            new DrawItem(Placement.Rigid, Mesh.Quad, Material, distance)
            {
                World = world,
                Opacity = Opacity,
                IsDecal = true,
            }
        );
    }
}
