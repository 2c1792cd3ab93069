/*
 * Holds the colours, cloud cover and light of each day part as fixed data. WorldState makes one
 * sky dome for each entry of All, in that order, so the order must match the day parts.
 */
namespace Skorvald.Content.World;

/// <summary>The three skies over Tamburia.</summary>
public static class Skies
{
    public static readonly Sky Day = new()
    {
        Zenith = Colour.Hex(0x7E96A4),
        Cloud = Colour.Hex(0xBFC9C8),
        CloudCover = 0.86f,
        ToSun = new Vector3(0.42f, 0.74f, -0.52f).Normalised,
        SunColour = Colour.Hex(0xFFF5E2),
        SunIntensity = 1.55f,
        Ambient = Colour.Hex(0x728084),
        Fog = Colour.Hex(0x6C7D77),
    };

    /// <summary>
    /// The sun stands only about 18 degrees above the horizon, against some 48 by day, which gives
    /// long, warm light.
    /// </summary>
    public static readonly Sky Afternoon = new()
    {
        Zenith = Colour.Hex(0x4C5562),
        Cloud = Colour.Hex(0xB98A6C),
        CloudCover = 0.55f,
        ToSun = new Vector3(-0.85f, 0.3f, -0.42f).Normalised,
        SunColour = Colour.Hex(0xFFC890),
        SunIntensity = 1.9f,
        Ambient = Colour.Hex(0x62636C),
        Fog = Colour.Hex(0x635A4E),
    };

    /// <summary>
    /// The light here is bluish and about a fifth as strong as by day. Stars also decides how
    /// visible the fireflies in Motes are.
    /// </summary>
    public static readonly Sky Night = new()
    {
        Zenith = Colour.Hex(0x0E1422),
        Cloud = Colour.Hex(0x36435A),
        CloudCover = 0.45f,
        Stars = 1,
        ToSun = new Vector3(-0.45f, 0.68f, 0.58f).Normalised,
        SunColour = Colour.Hex(0xA8C4FF),
        SunIntensity = 0.34f,
        Ambient = Colour.Hex(0x3A4859),
        Fog = Colour.Hex(0x22303C),
    };

    /// <summary>By day part.</summary>
    public static readonly Sky[] All = [Day, Afternoon, Night];
}
