using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skorvald.Engine.Storage;

/// <summary>Keyed values on their way to or from a file. A value of the wrong type reads as missing.</summary>
public sealed class SaveRecord
{
    private static readonly JsonSerializerOptions Encoding = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new ObjectReferenceConverter(), new FiniteFloatConverter() },
    };

    public SaveRecord()
        : this([]) { }

    internal SaveRecord(JsonObject values) => Values = values;

    public IEnumerable<string> Keys => Values.Select(entry => entry.Key);

    internal JsonObject Values { get; }

    public bool Has(string key) => Values.ContainsKey(key);

    public void Set<T>(string key, T value) => Values[key] = JsonSerializer.SerializeToNode(value, Encoding);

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

    private static T Decode<T>(JsonNode? node, T fallback)
    {
        try
        {
            return node is null ? fallback : node.Deserialize<T>(Encoding) ?? fallback;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return fallback;
        }
    }
}
