namespace Skorvald.Game.Objetos;

/// <summary>Notes where a flying projectile first touches something.</summary>
public sealed class CollisionManager : Component, ITriggerListener
{
    public bool colisiono;
    public Vector3 posColisionado;

    /// <summary>What the projectile passes through, with everything under it.</summary>
    public required SceneObject[] ObjetosProhibidos;

    public void TriggerEntered(Collider other)
    {
        if (!colisiono && other.Self.Layer != Layer.IgnoreRays && !ObjetosProhibidos.Any(other.Self.IsWithin))
            Colisiono();
    }

    private void Colisiono() => (colisiono, posColisionado) = (true, Self.Position);
}
