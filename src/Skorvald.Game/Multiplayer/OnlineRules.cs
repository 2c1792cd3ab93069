using System.Text;

namespace Skorvald.Game.Multiplayer;

/// <summary>The five online modes, in the order of their numbers, and what every peer has to agree on before a match.</summary>
public static class OnlineRules
{
    public const int Survival = 0;
    public const int Deathmatch = 1;
    public const int Flags = 2;
    public const int Murder = 3;
    public const int PropHunt = 4;
    public const int Modes = 5;

    public const int UsualPort = 47_310;
    public const int MostPlayers = 8;

    /// <summary>How long a name may be, in the bytes of its UTF-8 form.</summary>
    public const int LongestName = 61;

    /// <summary>A mode's timer, in minutes.</summary>
    public static readonly IReadOnlyList<float> Minutes = [10, 15, 10, 10, 20];

    /// <summary>The fewest players with whom a mode can be won and lost.</summary>
    public static readonly IReadOnlyList<int> FewestPlayers = [1, 2, 2, 2, 2];

    /// <summary>Only games of the same version can play together.</summary>
    public static string Version => $"{Product.Name} {Product.Version}";

    /// <summary>
    /// A name as every peer shows it: without control characters, markup brackets or a leading '#', trimmed, and cut to whole
    /// characters within <see cref="LongestName"/> bytes. An empty one becomes the fallback.
    /// </summary>
    public static string CleanName(string? name, string fallback)
    {
        var kept = new StringBuilder();
        foreach (var rune in (name ?? "").EnumerateRunes())
            if (!Rune.IsControl(rune) && rune.Value is not ('<' or '>'))
                kept.Append(rune.ToString());
        var clean = Unmarked(kept.ToString());
        while (Encoding.UTF8.GetByteCount(clean) > LongestName)
            clean = clean[..^(char.IsLowSurrogate(clean[^1]) ? 2 : 1)];
        clean = clean.TrimEnd();
        return clean.Length == 0 ? fallback : clean;
    }

    /// <summary>A text trimmed, and without the leading '#' that marks a team's result, as the result screen reads it.</summary>
    public static string Unmarked(string name)
    {
        for (name = name.Trim(); name.StartsWith('#'); )
            name = name[1..].TrimStart();
        return name.TrimEnd();
    }

    /// <summary>
    /// The names of a lobby's members, in their order, as the match will show them: cleaned, and each one that another
    /// before it already has given the next free number. A name that arrives so at the match's set-up stays as it is.
    /// </summary>
    public static List<string> LobbyNames(IEnumerable<string?> wanted, string fallback)
    {
        var names = new List<string>();
        foreach (var name in wanted)
            names.Add(MultiplayerCommunicator.CleanName(CleanName(name, fallback), names));
        return names;
    }

    /// <summary>
    /// Reads a choice, such as an outfit, as a lobby note carries it: in decimal digits alone. Anything but the number of
    /// one of the choices reads as the first.
    /// </summary>
    public static int NoteIndex(string? note, int count) =>
        int.TryParse(note, System.Globalization.NumberStyles.None, null, out var index) && index < count ? index : 0;
}
