/*
 * Holds the player's settings, puts them into effect and stores them. ReadSettings runs at the
 * hub's creation and passes stored values through the same Aplicar methods that serve later
 * changes. Some of those take the new value as an argument; others read a static field, which the
 * caller must set first. The services and shared objects must be published beforehand, because
 * sensitivity goes to the current player and low graphics to the map.
 */
namespace Skorvald.Game.Core;

public sealed partial class BrenkoPrefs
{
    /// <summary>How far, out of 255, the brightness setting takes each channel of the ambient light up or down.</summary>
    private const int DiferenciaBrillo = 15;
    private const float LowGraphicsPictureScale = 2f / 3;

    /// <summary>
    /// The preference stores the index, not the rate, so reordering this table changes what saved
    /// settings mean.
    /// </summary>
    private static readonly int[] FrameCaps = [60, 144, 240, Display.Uncapped];

    /// <summary>The bounds of the sensitivity setting, as its slider offers them.</summary>
    public const float MinSensitivity = 10,
        MaxSensitivity = 210;

    public static int langIndex = Language.English;
    public static float Brillo;
    public static float sensibilidad;
    public static int cualLimiteFPS;
    public static bool quiereLogros;
    public static bool quiereBiblioteca;
    public static bool graficosBajos;

    /// <summary>The ambient colour of the present day part, before the brightness setting.</summary>
    public static Colour BrilloActual;

    public static void AplicarLenguaje(int language)
    {
        langIndex = language;
        Preferences.Set(PreferenceKey.Language, language);
    }

    /// <summary>
    /// Works from BrilloActual, never from the adjusted colour, so repeated calls do not add up. A
    /// channel of 100 becomes 85 at 0, stays 100 at 0.5 and becomes 115 at 1; one of 250 would
    /// reach 265 at 1 and is held at 255.
    /// </summary>
    public static void AplicarBrillo(float cantidad)
    {
        byte Channel(byte middle) =>
            (byte)Math.Clamp(Maths.Lerp(middle - DiferenciaBrillo, middle + DiferenciaBrillo, cantidad), 0, 255);

        var (r, g, b, _) = BrilloActual.Bytes;
        Atmosphere.NeutralAmbient = BrilloActual;
        Atmosphere.Ambient = Colour.FromBytes(Channel(r), Channel(g), Channel(b));
        Brillo = cantidad;
        Preferences.Set(PreferenceKey.Brightness, cantidad);
    }

    public static void AplicarSensibilidad()
    {
        CurrentPlayer.Self.Require<PlayerController>().SetNewSensitivity(sensibilidad);
        Preferences.Set(PreferenceKey.Sensitivity, sensibilidad);
    }

    public static void AplicarLimiteFPS()
    {
        // An index outside the table leaves the present cap as it is.
        if (cualLimiteFPS >= 0 && cualLimiteFPS < FrameCaps.Length)
            Display.FrameCap = FrameCaps[cualLimiteFPS];
        Preferences.Set(PreferenceKey.FrameCap, cualLimiteFPS);
    }

    public static void AplicarQuiereLogros() => Preferences.Set(PreferenceKey.AchievementNotices, quiereLogros ? 1 : 0);

    public static void AplicarGraficosBajos()
    {
        Preferences.Set(PreferenceKey.LowGraphics, graficosBajos ? 1 : 0);
        Display.PictureScale = graficosBajos ? LowGraphicsPictureScale : 1;
        // The picture scale needs no map, but the rain and the terrain do.
        if (!mapa.Exists)
            return;
        // Rain already falling is stopped here; turning low graphics off does not start it again.
        if (graficosBajos && mapa.lloviendo)
            mapa.DejarLloverManualmente();
        if (mapa.TerrenoInstanciado.Exists)
            AplicarGraficosTerreno(mapa.TerrenoInstanciado.Require<Terrain>());
    }

    /// <summary>
    /// Both cases set every value, so turning low graphics off restores the longer distances and
    /// the wind.
    /// </summary>
    public static void AplicarGraficosTerreno(Terrain terrain)
    {
        terrain.DetailDistance = graficosBajos ? 20 : 50;
        terrain.TreeDistance = graficosBajos ? 100 : 900;
        terrain.CoarseTreeDistance = graficosBajos ? 20 : 25;
        terrain.MostFineTrees = graficosBajos ? 15 : 25;
        terrain.Self.Child(Terrain.WindZoneName).Active = !graficosBajos;
    }

    private static void ReadSettings()
    {
        // Once AplicarBrillo has run, Ambient holds the adjusted colour; starting from it would
        // apply the brightness setting a second time.
        BrilloActual = Atmosphere.NeutralAmbient ?? Atmosphere.Ambient;
        // Must come before AplicarVolumen, which leaves the mixer alone while this is set, as it
        // still is after FadeSoundOut.
        modificandoVolumenExternamente = false;

        AplicarLenguaje(Setting(PreferenceKey.Language, Language.English, 0, Language.Codes.Count - 1));
        AplicarBrillo(Setting(PreferenceKey.Brightness, 0.5f, 0, 1));
        AplicarVolumen(Setting(PreferenceKey.Volume, 1f, 0, 1));
        AplicarVolumenMusica(Setting(PreferenceKey.MusicVolume, 1f, 0, 1));

        sensibilidad = Setting(PreferenceKey.Sensitivity, 50f, MinSensitivity, MaxSensitivity);
        AplicarSensibilidad();
        cualLimiteFPS = Setting(PreferenceKey.FrameCap, 0, 0, FrameCaps.Length - 1);
        AplicarLimiteFPS();
        quiereLogros = ReadOrCreate(PreferenceKey.AchievementNotices, 1) == 1;
        AplicarQuiereLogros();
        quiereBiblioteca = ReadOrCreate(PreferenceKey.LibraryNotices, 1) == 1;
        // Anything but a stored 1 counts as off, and the call below then stores 0.
        graficosBajos = Preferences.Get(PreferenceKey.LowGraphics, 0) == 1;
        AplicarGraficosBajos();
    }
}
