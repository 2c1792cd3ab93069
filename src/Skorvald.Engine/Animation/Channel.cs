namespace Skorvald.Engine.Animation;

/// <summary>A number on an object that a clip can drive, such as a lamp's strength or a panel's opacity.</summary>
/// <param name="Read">Gives the value to return to in states that leave the channel alone.</param>
/// <param name="Write">Called whenever the value has changed.</param>
public sealed record Channel(Func<SceneObject, float> Read, Action<SceneObject, float> Write)
{
    /// <summary>The object's own switch: on from one half up.</summary>
    public static readonly Channel Active = new(
        target => target.Active ? 1 : 0,
        (target, value) => target.Active = value >= 0.5f
    );
}
