namespace Skorvald.Game.Menus;

/// <summary>One-second fades of a piece of music between silence and its base volume under the music setting.</summary>
public static class MusicFade
{
    public static IEnumerator<Wait> In(SoundSource music, float baseVolume) => Between(music, baseVolume, 0, 1);

    public static IEnumerator<Wait> Out(SoundSource music, float baseVolume) => Between(music, baseVolume, 1, 0);

    private static IEnumerator<Wait> Between(SoundSource music, float baseVolume, float share, float target) =>
        Ramp.Between(
            share,
            target,
            speed: 1,
            level => music.Volume = level * baseVolume * Maths.Clamp01(BrenkoPrefs.volumenMusicaActual)
        );
}
