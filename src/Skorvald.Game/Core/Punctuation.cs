namespace Skorvald.Game.Core;

/// <summary>The marks that the game sets between the texts it joins, as each language sets them.</summary>
public static class Punctuation
{
    private static readonly TextTable Table = new("punctuation");

    /// <summary>What stands between a label and its value, with the blank after it: French also sets a narrow one
    /// before it, and Chinese and Japanese write it full width with none.</summary>
    public static string Colon => Table["colon"];
}
