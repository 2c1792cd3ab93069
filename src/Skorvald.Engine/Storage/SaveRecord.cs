using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Skorvald.Engine.Storage;

/// <summary>Keyed values on their way to or from a file. A value of the wrong type reads as missing.</summary>
public sealed class SaveRecord
{
    public SaveRecord()
        : this([]) { }

    internal SaveRecord(JsonObject values) => Values = values;

    public IEnumerable<string> Keys => Values.Select(entry => entry.Key);

    internal JsonObject Values { get; }

    public bool Has(string key) => Values.ContainsKey(key);

    public void Set<T>(string key, T value) => Values[key] = JsonSerializer.SerializeToNode(value, Encoding<T>());

    public T Get<T>(string key, T fallback) => Decode(Values[key], fallback);

    /// <summary>Fills an array from a stored one as far as that is valid; the rest keeps its values.</summary>
    public void CopyInto<T>(string key, T[] array)
    {
        if (Values[key] is not JsonArray stored)
            return;
        for (var i = 0; i < Math.Min(array.Length, stored.Count); i++)
            array[i] = Decode(stored[i], array[i]);
    }

    /// <summary>The record nested under a key, made empty if there is none.</summary>
    public SaveRecord Section(string key)
    {
        if (Values[key] is not JsonObject section)
            Values[key] = section = [];
        return new SaveRecord(section);
    }

    /// <summary>How a stored type is written and read. One that the game does not store fails here, never silently.</summary>
    private static JsonTypeInfo<T> Encoding<T>() =>
        StoredTypes.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new NotSupportedException($"{typeof(T)} is not among the types that can be stored.");

    private static T Decode<T>(JsonNode? node, T fallback)
    {
        var encoding = Encoding<T>();
        try
        {
            return node is null ? fallback : node.Deserialize(encoding) ?? fallback;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return fallback;
        }
    }
}
