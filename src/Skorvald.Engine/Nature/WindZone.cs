namespace Skorvald.Engine.Nature;

/// <summary>Plants sway while this is active, in a wind that rises and falls.</summary>
public sealed class WindZone : Component
{
    private const float GustsPerSecond = 0.37f;

    protected override void OnFrame() => Atmosphere.Wind = 0.8f + 0.3f * (float)Math.Sin(Clock.Time * GustsPerSecond);

    protected override void OnDisabled() => Atmosphere.Wind = 0;
}
