namespace Skorvald.Content.Screens;

/// <summary>What a keyed clip can drive on a piece of interface.</summary>
public static class Tweens
{
    public static readonly Channel Opacity = new(
        target => Area.Of(target).Opacity,
        (target, value) => Area.Of(target).Opacity = value
    );
    public static readonly Channel Scale = new(
        target => Area.Of(target).Scale,
        (target, value) => Area.Of(target).Scale = value
    );
    public static readonly Channel Angle = new(
        target => Area.Of(target).Angle,
        (target, value) => Area.Of(target).Angle = value
    );
    public static readonly Channel X = new(
        target => Area.Of(target).Position.X,
        (target, value) => Area.Of(target).Position.X = value
    );

    /// <summary>A machine that rests until one of its states is played by name.</summary>
    public static StateMachine Resting(params (string Name, Clip Clip)[] states) =>
        StateMachine.Of([("Idle", Clip.Still), .. states]);

    public static AnimationController Animate(this SceneObject target, StateMachine machine, bool realTime = false) =>
        target.Add(new AnimationController { Machine = machine, UsesRealTime = realTime });
}
