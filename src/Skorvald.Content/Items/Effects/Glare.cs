/*
 * Dims and flickers a Light on the same object each frame, working from the intensity the light
 * had at the start.
 */
namespace Skorvald.Content.Items;

/// <summary>Makes the light on its object flicker, and die away if it is given a life.</summary>
internal sealed class Glare : Component
{
    private Light light = null!;
    private float strength;
    private float age;

    public float Life { get; init; } = float.PositiveInfinity;

    public static void AddTo(
        SceneObject source,
        Colour colour,
        float intensity,
        float range,
        float life = float.PositiveInfinity
    )
    {
        // The light goes on first because Glare requires it when it is created.
        source.Add(
            new Light
            {
                Colour = colour,
                Intensity = intensity,
                Range = range,
            }
        );
        source.Add(new Glare { Life = life });
    }

    protected override void OnCreated()
    {
        light = Self.Require<Light>();
        strength = light.Intensity;
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        // An endless life gives age / Life = 0, so nothing fades. Halfway through a finite life,
        // left is 0.5 and the light is at a quarter.
        var left = 1 - Maths.Clamp01(age / Life);
        light.Intensity = strength * left * left * (0.85f + 0.25f * Noise.Value(age * 14));
        Enabled = light.Enabled = left > 0;
    }
}
