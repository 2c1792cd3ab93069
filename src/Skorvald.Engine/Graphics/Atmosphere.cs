namespace Skorvald.Engine.Graphics;

/// <summary>The light and air of the open world.</summary>
public static class Atmosphere
{
    static Atmosphere() => Reset();

    /// <summary>The light that comes from the whole sky.</summary>
    public static Colour Ambient { get; set; }

    /// <summary>The ambient light before the player's brightness setting, whose effect rooms then share.</summary>
    public static Colour? NeutralAmbient { get; set; }
    public static Colour FogColour { get; set; }

    /// <summary>Metres at which only outlines are left.</summary>
    public static float FogEnd { get; set; }

    /// <summary>How hard plants sway, from 0 to about 1.</summary>
    public static float Wind { get; set; }

    /// <summary>From 0 (dry) to 1 (a downpour): hides the sun, thickens the fog and wets every surface.</summary>
    public static float Rain { get; set; }

    public static void Reset()
    {
        Ambient = new Colour(0.46f, 0.52f, 0.54f);
        NeutralAmbient = null;
        FogColour = new Colour(0.5f, 0.57f, 0.53f);
        FogEnd = 170;
        Wind = 1;
        Rain = 0;
    }
}
