namespace Skorvald.Engine.Physics;

/// <summary>Hears of overlaps that involve a trigger, on the object of either collider or of its body.</summary>
public interface ITriggerListener
{
    void TriggerEntered(Collider other);

    /// <summary>Also called when either collider is moved away, switched off or destroyed.</summary>
    void TriggerLeft(Collider other) { }
}

/// <summary>Hears of solid contacts, on the object of either collider or of its body.</summary>
public interface IContactListener
{
    void ContactBegan(Collider other);

    void ContactEnded(Collider other) { }
}
