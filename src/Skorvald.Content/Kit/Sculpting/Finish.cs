namespace Skorvald.Content.Kit;

/// <summary>How a patch of a sculpture takes light under a material with a surface detail, each from 0 to 1.</summary>
/// <param name="Wet">How smooth and glossy it is, in place of the material's relief.</param>
/// <param name="Markings">How strongly the material's stripes or spots show.</param>
/// <param name="Glow">How much it shines by itself.</param>
public readonly record struct Finish(float Wet = 0, float Markings = 0, float Glow = 0)
{
    public static readonly Finish Plain = new();
    public static readonly Finish Marked = new(Markings: 1);
    public static readonly Finish Horn = new(Wet: 0.7f);
    public static readonly Finish Moist = new(Wet: 1);

    public static Finish Lerp(Finish from, Finish to, float t) =>
        new(
            float.Lerp(from.Wet, to.Wet, t),
            float.Lerp(from.Markings, to.Markings, t),
            float.Lerp(from.Glow, to.Glow, t)
        );
}
