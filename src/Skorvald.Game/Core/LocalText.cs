namespace Skorvald.Game.Core;

/// <summary>A text, or a list of lines, that reads in whatever language the player has chosen at the time.</summary>
public sealed record LocalText(TextTable Table, string Key)
{
    public string Text => Table[Key];

    /// <summary>A name as it reads after "no" or "for": a language that declines it gives that form second.</summary>
    public string Declined => Lines[^1];

    public IReadOnlyList<string> Lines => Table.Lines(Key);

    public override string ToString() => Text;
}
