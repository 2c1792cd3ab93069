namespace Skorvald.Game.Core;

/// <summary>A text, or a list of lines, that reads in whatever language the player has chosen at the time.</summary>
public sealed record LocalText(TextTable Table, string Key)
{
    public string Text => Table[Key];

    public IReadOnlyList<string> Lines => Table.Lines(Key);

    /// <summary>
    /// The name as it reads in that place of a sentence: the language's own form for the place, or for the place it
    /// falls back on, or else the name as it stands.
    /// </summary>
    public string In(NamePlace place)
    {
        var own = Table.Entries(Language.Current);
        for (var at = place; at is not null; at = at.Otherwise)
            if (own.TryGetValue($"{Key}.{at.Key}", out var form))
                return form[0];
        return Text;
    }

    public override string ToString() => Text;
}
