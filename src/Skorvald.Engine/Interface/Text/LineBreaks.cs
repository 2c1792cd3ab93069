namespace Skorvald.Engine.Interface;

/// <summary>Where a line may end: after a blank or a hyphen, and almost anywhere in Chinese and Japanese.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        ",.:;!?%)]…、。，．：；！？）」』】》〉”’ー〜・ぁぃぅぇぉっゃゅょァィゥェォッャュョ々";
    private const string NeverLast = "([（「『【《〈“‘";

    public static bool IsAllowedBetween(in Symbol before, in Symbol after)
    {
        if (after.Code == ' ' || (before.Look.NoBreak && after.Look.NoBreak))
            return false;
        if (IsIn(NeverFirst, after.Code) || IsIn(NeverLast, before.Code))
            return false;
        return before.Code is ' ' or '-' || IsUnspaced(before.Code) || IsUnspaced(after.Code);
    }

    private static bool IsIn(string set, int code) => code <= char.MaxValue && set.Contains((char)code);

    /// <summary>Han, kana and their punctuation. Korean is written with blanks, and breaks at them.</summary>
    private static bool IsUnspaced(int code) =>
        code is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFF65);
}
