namespace Skorvald.Engine.Animation;

/// <summary>What a clip may know of the instant that it is asked to pose.</summary>
/// <param name="Controller">The controller that plays the clip, for its parameters, its object and its travel.</param>
/// <param name="Time">Seconds since the state began.</param>
/// <param name="Phase">From 0 to 1 through the clip; a loop wraps and a one-shot stays at 1.</param>
public readonly record struct Moment(AnimationController Controller, float Time, float Phase)
{
    /// <summary>Seconds that run on across states and differ between individuals, for breathing and idling.</summary>
    public float Age => Controller.Age;

    public Travel Travel => Controller.Travel;

    /// <summary>A sine wave over <see cref="Age"/>, from -1 to 1.</summary>
    public float Wave(float period, float offset = 0) => MathF.Sin((Age / period + offset) * MathF.Tau);
}

/// <summary>Changes a pose, which arrives as the layers below have left it; on the base layer that is the rest pose.</summary>
public delegate void Poser(Pose pose, Moment moment);
