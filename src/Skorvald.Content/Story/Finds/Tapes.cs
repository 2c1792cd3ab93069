/*
 * Makes one item template per tape, taking its speaker and its words from a shared text table: the
 * key "picker" reads the entries "pickerSpeaker" and "picker".
 */
namespace Skorvald.Content.Story;

/// <summary>The eight tapes, in the order in which the story passes them.</summary>
internal static class Tapes
{
    /// <summary>
    /// Must stay above the tapes, since static fields are set in textual order and Of reads this
    /// one.
    /// </summary>
    private static readonly TextTable Texts = new("tapes");

    public static readonly Template FieldPost = Of("fieldPost", 0xC8D0A0);
    public static readonly Template Operator = Of("operator", 0xA8C8B0);
    public static readonly Template Foreman = Of("foreman", 0xD8B890);
    public static readonly Template Picker = Of("picker", 0xE8B8B0);
    public static readonly Template Fisherman = Of("fisherman", 0xA0C8D0);
    public static readonly Template Stationmaster = Of("stationmaster", 0xD0C8A8);
    public static readonly Template Prospector = Of("prospector", 0xE0C880);
    public static readonly Template Captain = Of("captain", 0xA8B8E0);

    /// <summary>
    /// Relies on the prefix that Of puts into each name.
    /// </summary>
    public static bool Includes(Template item) => item.Name.StartsWith("Cinta", StringComparison.Ordinal);

    private static Template Of(string key, int voice) =>
        Supplies.Tape($"Cinta {key}", Texts.Entry($"{key}Speaker"), Texts.Entry(key), Colour.Hex(voice));
}
