namespace Skorvald.Engine.Graphics;

/// <summary>The heavens at one time of day, with the light and fog that suit them.</summary>
public readonly record struct Sky
{
    public Colour Zenith { get; init; }
    public Colour Cloud { get; init; }
    public float CloudCover { get; init; }
    public float Stars { get; init; }

    /// <summary>Points at the sun, or at the moon.</summary>
    public Vector3 ToSun { get; init; }
    public Colour SunColour { get; init; }
    public float SunIntensity { get; init; }

    public Colour Ambient { get; init; }
    public Colour Fog { get; init; }

    public static Sky Lerp(in Sky a, in Sky b, float t) =>
        new()
        {
            Zenith = Colour.Lerp(a.Zenith, b.Zenith, t),
            Cloud = Colour.Lerp(a.Cloud, b.Cloud, t),
            CloudCover = float.Lerp(a.CloudCover, b.CloudCover, t),
            Stars = float.Lerp(a.Stars, b.Stars, t),
            ToSun = Vector3.Normalize(Vector3.Lerp(a.ToSun, b.ToSun, t)),
            SunColour = Colour.Lerp(a.SunColour, b.SunColour, t),
            SunIntensity = float.Lerp(a.SunIntensity, b.SunIntensity, t),
            Ambient = Colour.Lerp(a.Ambient, b.Ambient, t),
            Fog = Colour.Lerp(a.Fog, b.Fog, t),
        };
}
