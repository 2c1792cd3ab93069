namespace Skorvald.Engine.Storage;

/// <summary>Named files of keyed values in the user's data folder.</summary>
public static class SaveStore
{
    public static string Folder { get; private set; } = "";

    /// <summary>Points the store, and with it the preferences, at a data folder.</summary>
    public static void Open(string folder)
    {
        Folder = Path.GetFullPath(folder);
        Preferences.Load();
    }

    public static bool Exists(string fileName) => FileNamed(fileName).Exists;

    /// <summary>What a file or its last good copy holds; null when there is none that can be read.</summary>
    public static SaveRecord? Read(string fileName) =>
        FileNamed(fileName).Read() is { } values ? new SaveRecord(values) : null;

    /// <summary>Replaces a file, and says whether that worked.</summary>
    public static bool Write(string fileName, SaveRecord record) => FileNamed(fileName).Write(record.Values);

    /// <summary>Writes the fields of several components into one file, each under its class's name.</summary>
    public static bool Save(string fileName, IEnumerable<ISaved> components)
    {
        var record = new SaveRecord();
        foreach (var component in components)
            component.ListSavedFields(new SavedFields(record.Section(component.GetType().Name), isLoading: false));
        return Write(fileName, record);
    }

    /// <summary>Puts saved fields back. When the file cannot be read it changes nothing and says so.</summary>
    public static bool Load(string fileName, IEnumerable<ISaved> components)
    {
        if (Read(fileName) is not { } record)
            return false;
        foreach (var component in components)
            component.ListSavedFields(new SavedFields(record.Section(component.GetType().Name), isLoading: true));
        return true;
    }

    private static SafeFile FileNamed(string fileName) => new(Path.Combine(Folder, fileName));
}
