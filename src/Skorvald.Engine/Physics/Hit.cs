namespace Skorvald.Engine.Physics;

/// <summary>Where a ray, a line or a sweep met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object that carries the collider.</summary>
    public SceneObject Object => Collider.Self;

    /// <summary>The object of the body that the collider belongs to, or else its own.</summary>
    public SceneObject BodyObject => Collider.Body?.Self ?? Collider.Self;
}
