using System.Runtime.CompilerServices;

namespace Skorvald.Engine.Storage;

/// <summary>A component whose fields go into a save. One list serves for writing and for reading.</summary>
public interface ISaved
{
    void ListSavedFields(SavedFields fields);
}

/// <summary>Writes each field it is shown under the field's name or, when loading, fills it from there.</summary>
public sealed class SavedFields(SaveRecord record, bool isLoading)
{
    public void Keep<T>(ref T field, [CallerArgumentExpression(nameof(field))] string key = "")
    {
        if (isLoading)
            field = record.Get(key, field);
        else
            record.Set(key, field);
    }

    /// <summary>An array keeps its length, whatever the length of the stored one.</summary>
    public void Keep<T>(T[] array, [CallerArgumentExpression(nameof(array))] string key = "")
    {
        if (isLoading)
            record.CopyInto(key, array);
        else
            record.Set(key, array);
    }

    public void Keep<T>(List<T> list, [CallerArgumentExpression(nameof(list))] string key = "")
    {
        var stored = list.ToArray();
        Keep(ref stored, key);
        list.Clear();
        list.AddRange(stored);
    }
}
