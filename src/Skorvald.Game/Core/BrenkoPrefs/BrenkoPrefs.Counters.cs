namespace Skorvald.Game.Core;

public sealed partial class BrenkoPrefs
{
    public static int Puntos;
    public static int PuntosTotales;
    public static int Kills;

    // Seconds of play. A float would stop counting frames after some seventy hours.
    public static double tiempoJuego;
    public static double tiempoJuegoHistoria;
    public static double tiempoArcade;
    public static double tiempoMP;

    public static int MaximaOleadaArcade;
    public static int MaximosPuntosArcade;
    public static int MaximaDuracionArcade;
    public static int TotalEnemigosMuertos;

    public static void GuardarPuntos() => Preferences.Set(PreferenceKey.Points, Puntos);

    public static void ActualizarKillsHistoria() => Preferences.Set(PreferenceKey.Kills, Kills);

    /// <summary>Stores the counters and the files that go with them, and says whether all of it reached the disk.</summary>
    public static bool Guardar(bool guardarPuntos, bool guardarMunicionSkins)
    {
        Preferences.Set(PreferenceKey.PlayTime, tiempoJuego);
        Preferences.Set(PreferenceKey.StoryTime, tiempoJuegoHistoria);
        Preferences.Set(PreferenceKey.ArcadeTime, tiempoArcade);
        Preferences.Set(PreferenceKey.OnlineTime, tiempoMP);
        ActualizarKillsHistoria();

        var saved = biblioteca.GuardarBiblioteca() & Logros.GuardarLogros();
        if (guardarMunicionSkins)
            saved &= save.GuardarDatosImportantes();
        if (guardarPuntos)
        {
            Preferences.Set(PreferenceKey.TotalPoints, PuntosTotales);
            GuardarPuntos();
        }
        return Preferences.Flush() && saved;
    }

    protected override void OnFrame()
    {
        tiempoJuego += Clock.Delta;
        if (jugandoModoHistoria)
            tiempoJuegoHistoria += Clock.Delta;
        if (jugandoModoArcade)
            tiempoArcade += Clock.Delta;
        if (BrenkoSteam.estaOnline)
            tiempoMP += Clock.Delta;
    }

    private static void ReadCounters()
    {
        MaximaOleadaArcade = ReadOrCreate(PreferenceKey.BestArcadeWave, 0);
        MaximosPuntosArcade = ReadOrCreate(PreferenceKey.BestArcadePoints, 0);
        MaximaDuracionArcade = ReadOrCreate(PreferenceKey.BestArcadeDuration, 0);
        TotalEnemigosMuertos = ReadOrCreate(PreferenceKey.ArcadeKills, 0);
        Puntos = Setting(PreferenceKey.Points, 0, 0, PuntosMaximo);
        PuntosTotales = ReadOrCreate(PreferenceKey.TotalPoints, 0);
        Kills = ReadOrCreate(PreferenceKey.Kills, 0);

        tiempoJuego = ReadOrCreate(PreferenceKey.PlayTime, 0.0);
        tiempoJuegoHistoria = ReadOrCreate(PreferenceKey.StoryTime, 0.0);
        tiempoArcade = ReadOrCreate(PreferenceKey.ArcadeTime, 0.0);
        tiempoMP = ReadOrCreate(PreferenceKey.OnlineTime, 0.0);

        foreach (var key in PreferenceKey.OnlineMatches.Append(PreferenceKey.Eggs).Append(PreferenceKey.StoryCompleted))
            ReadOrCreate(key, 0);
    }

    private static T ReadOrCreate<T>(string key, T initial)
        where T : INumber<T> => Setting(key, initial, T.Zero, T.CreateSaturating(int.MaxValue));

    /// <summary>
    /// The stored value, or the initial one where none is stored or the file holds one that the game never writes,
    /// as a damaged or edited file may; the initial value is then stored in its place.
    /// </summary>
    private static T Setting<T>(string key, T initial, T least, T most)
        where T : INumber<T>
    {
        var stored = Preferences.Get(key, initial);
        if (Preferences.Has(key) && stored >= least && stored <= most)
            return stored;
        Preferences.Set(key, initial);
        return initial;
    }
}
