namespace Skorvald.Desktop.Rendering;

/// <summary>Picks the point and spot lights that matter most to a viewpoint.</summary>
internal sealed class Lamps
{
    private readonly List<(float Rank, Light Light)> candidates = [];

    public void Choose(ref FrameUniforms frame, Viewpoint from, ReadOnlySpan<Light> lights, int most)
    {
        candidates.Clear();
        foreach (var light in lights)
        {
            var distance = light.Self.Position.DistanceTo(from.Eye);
            if (
                light.Kind != LightKind.Sun
                && light.Intensity > 0
                && distance < from.Reach
                && from.Sees(light.Self.Position, light.Range)
            )
                candidates.Add((light.IsEssential ? 0 : distance / MathF.Sqrt(light.Range), light));
        }
        candidates.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

        frame.LightCount = Math.Min(candidates.Count, most);
        for (var i = 0; i < frame.LightCount; i++)
        {
            var (rank, light) = candidates[i];
            // Those about to lose their place fade first, so that none goes out with a pop.
            var fade = candidates.Count > most ? Maths.Clamp01((1 - rank / (candidates[most].Rank + 1e-3f)) * 6) : 1;
            frame.LightPlace[i] = new Vector4(light.Self.Position - from.Eye, 1 / (light.Range * light.Range));
            frame.LightColour[i] = new Vector4(FrameUniforms.Linear(light.Colour) * light.Intensity * fade, light.Halo);
            frame.LightAim[i] = light.Kind == LightKind.Spot ? AimOf(light) : Vector4.Zero;
        }
    }

    private static Vector4 AimOf(Light spot) =>
        new(spot.Self.Forward / (1 - MathF.Cos(spot.ConeAngle / 2 * Maths.Radians)), spot.Patterned ? 1 : 0);
}
