namespace Skorvald.Content.Items;

/// <summary>The names and descriptions of weapons and supplies.</summary>
internal static class ItemTexts
{
    private static readonly TextTable Table = new("items");

    public static LocalText Of(string key) => Table.Entry(key);
}
