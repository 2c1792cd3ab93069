/*
 * Keeps the list of enabled boxes and makes WalkGrid forget the tiles around a box when it
 * appears, moves or goes, so that they are surveyed anew when next asked for.
 */
namespace Skorvald.Engine.Navigation;

/// <summary>A box that walkers plan their way around for as long as it is enabled.</summary>
public sealed class Obstacle : Component
{
    public Vector3 Centre { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    internal static List<Obstacle> All { get; } = [];

    internal Solid Shape { get; private set; }

    private Solid PresentShape => new(Self.ToWorld(Centre), Self.Rotation, Vector3.Abs(Size * Self.Scale) / 2, 0);

    protected override void OnEnabled()
    {
        All.Add(this);
        Shape = PresentShape;
        WalkGrid.Forget(Shape.Bounds);
    }

    protected override void OnAfterFrame()
    {
        if (Shape == PresentShape)
            return;
        // Tiles round both the old and the new place must go, so the old bounds are used before
        // Shape is overwritten.
        WalkGrid.Forget(Shape.Bounds);
        Shape = PresentShape;
        WalkGrid.Forget(Shape.Bounds);
    }

    protected override void OnDisabled()
    {
        All.Remove(this);
        WalkGrid.Forget(Shape.Bounds);
    }
}
