/*
 * Settles the sky, fog, rain and exposure of one picture and turns them into shader values. At
 * first looks for a room around the eye and takes its fog and ambient light; otherwise it starts
 * from the sky dome, lays the live sun over it and blends towards an overcast sky as rain grows.
 * The colours are fixed when At runs, but ToUniforms reads the time and the wind afresh.
 */
namespace Skorvald.Desktop.Rendering;

/// <summary>The light and air that a picture is drawn in.</summary>
internal readonly record struct Setting(Sky Sky, float FogEnd, bool ShowsSky, float Rain = 0, Room? Room = null)
{
    /// <summary>
    /// The remainder is taken before the cast to float, so the shaders' time stays under 3600 and
    /// keeps its fine steps in a long run.
    /// </summary>
    private const float TimeWrap = 3600;

    /// <summary>The eye opens up under the trees and at night, and narrows under an open sky.</summary>
    private const float ExposureInShade = 1.42f;
    private const float ExposureInTheOpen = 0.92f;

    public float Exposure { get; init; } = 1.1f;

    /// <summary>As the scene stands, for a camera at this point.</summary>
    public static Setting At(Vector3 eye)
    {
        if (Room.Around(eye) is { } room)
            return Inside(room);

        var dome = SkyDome.Current;
        var sky = (dome ?? new Sky { ToSun = Vector3.UnitY }) with
        {
            Ambient = Atmosphere.Ambient,
            Fog = Atmosphere.FogColour,
        };
        // If several suns are live the last one wins; with none, the dome's own sun stays.
        foreach (var light in Light.Live)
            if (light.Kind == LightKind.Sun)
                sky = sky with
                {
                    ToSun = -light.Self.Forward,
                    SunColour = light.Colour,
                    SunIntensity = light.Intensity,
                };
        var rain = Atmosphere.Rain;
        return new Setting(
            Sky.Lerp(sky, Overcast(sky), rain),
            Atmosphere.FogEnd * (1 - 0.35f * rain),
            dome is not null,
            rain
        )
        {
            // Takes the sky from before the rain's blend, so the dimmed overcast sun does not
            // raise the exposure.
            Exposure = ExposureAt(eye, sky),
        };
    }

    public FrameUniforms ToUniforms() =>
        new()
        {
            Time = (float)(Clock.Time % TimeWrap),
            Wind = Room is null ? Atmosphere.Wind * (1 + Rain) : 0,
            Rain = Rain,
            ToSun = Sky.ToSun,
            Indoors = Room is null ? 0 : 1,
            SunColour = FrameUniforms.Linear(Sky.SunColour) * Sky.SunIntensity,
            CloudCover = Sky.CloudCover,
            Ambient = FrameUniforms.Linear(Sky.Ambient) * 2,
            Stars = Sky.Stars,
            FogColour = FrameUniforms.Linear(Sky.Fog),
            FogEnd = FogEnd,
            Zenith = FrameUniforms.Linear(Sky.Zenith),
            CloudColour = FrameUniforms.Linear(Sky.Cloud),
        };

    private static float ExposureAt(Vector3 eye, Sky sky)
    {
        // Without a terrain the shade is 0.45, so a sun of intensity 1 gives 0.92 + 0.45 * 0.5 =
        // 1.145.
        var shade = Terrain.Live is [var terrain, ..] ? terrain.ShadeAt(eye.X, eye.Z) * 1.3f : 0.45f;
        return Maths.Lerp(ExposureInTheOpen, ExposureInShade, MathF.Max(shade, 1 - sky.SunIntensity));
    }

    private static Setting Inside(Room room)
    {
        // A room follows the change in outdoor ambient, measured on green alone and added equally
        // to its three channels; with no neutral ambient the lift is zero.
        var lift = Atmosphere.Ambient.G - (Atmosphere.NeutralAmbient ?? Atmosphere.Ambient).G;
        var ambient = new Colour(room.Ambient.R + lift, room.Ambient.G + lift, room.Ambient.B + lift);
        return new Setting(
            new Sky
            {
                ToSun = Vector3.UnitY,
                Ambient = ambient,
                Fog = room.FogColour,
            },
            room.FogEnd,
            ShowsSky: false,
            Room: room
        );
    }

    private static Sky Overcast(Sky sky)
    {
        // A fog of 0.6 in each channel becomes about (0.46, 0.49, 0.52): darker and slightly blue.
        var grey = (sky.Fog.R + sky.Fog.G + sky.Fog.B) / 3;
        var fog = Colour.Lerp(sky.Fog, new Colour(grey * 0.9f, grey, grey * 1.08f), 0.7f) * 0.82f;
        return sky with
        {
            Fog = fog,
            Cloud = fog * 1.1f,
            Zenith = fog,
            CloudCover = 1.2f,
            Stars = 0,
            SunIntensity = sky.SunIntensity * 0.12f,
        };
    }
}
