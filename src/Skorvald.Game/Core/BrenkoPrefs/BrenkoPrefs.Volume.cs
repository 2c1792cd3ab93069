namespace Skorvald.Game.Core;

public sealed partial class BrenkoPrefs
{
    private static readonly List<(SoundSource Source, float BaseVolume)> musicasSources = [];

    public static float volumenActual;
    public static float volumenMusicaActual;

    /// <summary>While set, some sequence owns the listener's volume and the setting does not reach it.</summary>
    public static bool modificandoVolumenExternamente;

    public static void AplicarVolumen(float volume)
    {
        volumenActual = volume;
        if (!modificandoVolumenExternamente)
            Mixer.Volume = volume;
        Preferences.Set(PreferenceKey.Volume, volume);
    }

    /// <summary>Takes the listener's volume over and holds it at a share of the player's setting.</summary>
    public static void HoldVolume(float share)
    {
        modificandoVolumenExternamente = true;
        Mixer.Volume = volumenActual * Maths.Clamp01(share);
    }

    /// <summary>Hands the listener's volume back to the player's setting.</summary>
    public static void ReleaseVolume()
    {
        modificandoVolumenExternamente = false;
        Mixer.Volume = volumenActual;
    }

    /// <summary>Brings the sound up from silence, and hands the volume back.</summary>
    public static IEnumerator<Wait> FadeSoundIn(float seconds = 1)
    {
        for (var share = 0f; share < 1; share += Clock.Delta / seconds)
        {
            HoldVolume(share);
            yield return Wait.Frame;
        }
        ReleaseVolume();
    }

    /// <summary>Takes the sound down to silence, and keeps it there.</summary>
    public static IEnumerator<Wait> FadeSoundOut(float seconds = 1)
    {
        for (var share = 1f; share > 0; share -= Clock.Delta / seconds)
        {
            HoldVolume(share);
            yield return Wait.Frame;
        }
        HoldVolume(0);
    }

    /// <summary>Makes a source follow the music setting, at its present volume when that is full.</summary>
    public static void NuevaMusica(SoundSource source)
    {
        musicasSources.Add((source, source.Volume));
        AplicarVolumenMusica(volumenMusicaActual);
    }

    public static void QuitarMusicaEspecifica(SoundSource source) =>
        musicasSources.RemoveAll(music => music.Source == source);

    public static void LimpiarSourcesMusica() => musicasSources.RemoveAll(music => !music.Source.Exists);

    public static void AplicarVolumenMusica(float volume)
    {
        LimpiarSourcesMusica();
        volumenMusicaActual = volume;
        foreach (var (source, baseVolume) in musicasSources)
            source.Volume = Maths.Clamp01(volume) * baseVolume;
        Preferences.Set(PreferenceKey.MusicVolume, volume);
    }
}
