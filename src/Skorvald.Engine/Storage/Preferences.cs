namespace Skorvald.Engine.Storage;

/// <summary>Settings and counters kept between runs: whole numbers, floats and strings by key.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static SaveRecord values = new();
    private static bool hasChanges;

    public static bool Has(string key) => values.Has(key);

    /// <summary>The stored value, or the fallback when it is missing or of another type.</summary>
    public static T Get<T>(string key, T fallback) => values.Get(key, fallback);

    public static void Set<T>(string key, T value)
    {
        values.Set(key, value);
        hasChanges = true;
    }

    /// <summary>Writes what has changed to disk, and says whether all is now there.</summary>
    public static bool Flush()
    {
        hasChanges = hasChanges && !SaveStore.Write(FileName, values);
        return !hasChanges;
    }

    internal static void Load()
    {
        values = SaveStore.Read(FileName) ?? new SaveRecord();
        hasChanges = false;
    }
}
