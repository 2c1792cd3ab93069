/*
 * Looks up texts by key in JSON files embedded in the assembly. A lookup goes from the indexer or
 * Lines to Entries, which reads the file for one language and table on first use and keeps it in a
 * cache shared by all tables. A key missing in the wanted language is sought in English, and only
 * if it is missing there too does the lookup throw.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Skorvald.Game.Core;

/// <summary>One file of texts, <c>Texts/&lt;language&gt;/&lt;name&gt;.json</c>, read in the player's language.</summary>
public sealed class TextTable(string name)
{
    /// <summary>
    /// Keyed by language and table name, so two TextTable objects of the same name share one parsed
    /// file.
    /// </summary>
    private static readonly ConcurrentDictionary<(int Language, string Name), Dictionary<string, string[]>> Files =
        new();

    /// <summary>The name of every table.</summary>
    public static IEnumerable<string> Names =>
        Resources.Where(file => file.Code == Language.Codes[Language.English]).Select(file => file.Name).Order();

    /// <summary>
    /// Takes the first part of a resource's path as the language code and the last as the table
    /// name, with either kind of slash: "en/menu" gives "en" and "menu".
    /// </summary>
    private static IEnumerable<(string Code, string Name, string Resource)> Resources =>
        from resource in typeof(TextTable).Assembly.GetManifestResourceNames()
        let parts = resource.Split('/', '\\')
        select (parts[0], parts[^1], resource);

    public string this[string key] => Lines(key)[0];

    /// <summary>
    /// The current language is read at each call, so the next lookup follows a change of language.
    /// </summary>
    public IReadOnlyList<string> Lines(string key) => Lines(key, Language.Current);

    public IReadOnlyList<string> Lines(string key, int language) =>
        Entries(language).GetValueOrDefault(key)
        ?? Entries(Language.English).GetValueOrDefault(key)
        ?? throw new KeyNotFoundException($"The text table \"{name}\" has no \"{key}\".");

    /// <summary>An entry to hand to a template, which has to follow later changes of language.</summary>
    public LocalText Entry(string key) => new(this, key);

    /// <summary>What one language's file holds; a single text is a list of one.</summary>
    public IReadOnlyDictionary<string, string[]> Entries(int language) => Files.GetOrAdd((language, name), Read);

    private static Dictionary<string, string[]> Read((int Language, string Name) wanted)
    {
        var (_, _, resource) = Resources.FirstOrDefault(file =>
            file.Code == Language.Codes[wanted.Language] && file.Name == wanted.Name
        );
        // A language without this file yields an empty table, which sends each of its keys to
        // English.
        if (resource is null)
            return [];

        using var stream = typeof(TextTable).Assembly.GetManifestResourceStream(resource)!;
        using var document = JsonDocument.Parse(stream);
        // A key that occurs twice in the file makes ToDictionary throw.
        return document
            .RootElement.EnumerateObject()
            .ToDictionary(entry => entry.Name, entry => ReadLines(entry.Value));
    }

    private static string[] ReadLines(JsonElement value) =>
        value.ValueKind == JsonValueKind.Array
            ? [.. value.EnumerateArray().Select(line => line.GetString()!)]
            : [value.GetString()!];
}
