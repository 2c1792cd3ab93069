namespace Skorvald.Game.Story;

/// <summary>Something for the player to find in the story, and where it lies.</summary>
public sealed record Findable(Template Item, Vector3 Position, Vector3 Angles = default)
{
    /// <summary>It lies still until it is picked up, for the floor under it may not be in the world yet.</summary>
    public SceneObject Create()
    {
        var item = Item.Create(Position, Rotations.Euler(Angles));
        item.Get<Body>()?.Kinematic = true;
        return item;
    }
}
