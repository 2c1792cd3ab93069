namespace Skorvald.Game.Player;

/// <summary>Where a prop sits in a hand, in the space of the hand's bone.</summary>
public readonly record struct HandPose(Vector3 Position, Vector3 Angles)
{
    public SceneObject Place(Template prop, SceneObject hand, bool active = true)
    {
        var instance = prop.Create(hand, active);
        Hold(instance, hand);
        return instance;
    }

    public void Hold(SceneObject prop, SceneObject hand)
    {
        prop.SetParent(hand, keepWorldPose: false);
        prop.SetLocalPose(Position, Rotations.Euler(Angles));
    }
}
