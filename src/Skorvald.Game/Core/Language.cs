namespace Skorvald.Game.Core;

/// <summary>The ten languages, by the index that the settings store.</summary>
public static class Language
{
    public const int Spanish = 0;
    public const int English = 1;
    public const int Portuguese = 2;
    public const int Italian = 3;
    public const int French = 4;
    public const int German = 5;
    public const int Russian = 6;
    public const int Chinese = 7;
    public const int Japanese = 8;
    public const int Korean = 9;

    /// <summary>Each language's folder of text tables.</summary>
    public static readonly IReadOnlyList<string> Codes = ["es", "en", "pt", "it", "fr", "de", "ru", "zh", "ja", "ko"];

    /// <summary>The language to show; English when the stored index names none.</summary>
    public static int Current =>
        BrenkoPrefs.langIndex >= 0 && BrenkoPrefs.langIndex < Codes.Count ? BrenkoPrefs.langIndex : English;
}
