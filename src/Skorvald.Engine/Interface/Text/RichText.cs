using System.Globalization;
using System.Text;

namespace Skorvald.Engine.Interface;

/// <summary>
/// The markup of labels: b, i, br, nobr, size=125%, color=yellow or color=#RRGGBB, and sprite=3. A tag may be left
/// open; one that is only half typed at the end of the text is not shown; anything else in brackets is plain text.
/// </summary>
public static class RichText
{
    private static readonly string[] TagNames = ["b", "i", "br", "nobr", "size", "color", "sprite"];
    private static readonly List<Symbol> Scratch = [];

    /// <summary>The named colours are softened so that each can be read on a dark ground.</summary>
    private static readonly Dictionary<string, int> NamedColours = new()
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["grey"] = 0x9A9A94,
        ["red"] = 0xE5604F,
        ["orange"] = 0xEE9440,
        ["yellow"] = 0xEDC967,
        ["green"] = 0x86C46C,
        ["lightblue"] = 0xA5CFE0,
        ["blue"] = 0x6CA0F0,
        ["purple"] = 0xBD96EA,
    };

    /// <summary>The tag that switches to a colour, without its alpha.</summary>
    public static string ColourTag(Colour colour) => $"<color=#{colour.HexDigits}>";

    /// <summary>What a player typed, made safe to stand among tags: each opening bracket is cut off by an idle tag.</summary>
    public static string Escape(string text) => text.Replace("<", "<</nobr>");

    /// <summary>The text as a reader sees it, without tags or sprites.</summary>
    public static string Strip(string text)
    {
        Parse(text, literal: false, Scratch);
        return string.Concat(
            Scratch
                .Where(symbol => symbol.Code != Symbol.SpriteCode)
                .Select(symbol => char.ConvertFromUtf32(symbol.Code))
        );
    }

    internal static int CountSymbols(string text)
    {
        Parse(text, literal: false, Scratch);
        return Scratch.Count;
    }

    internal static void Parse(ReadOnlySpan<char> text, bool literal, List<Symbol> symbols)
    {
        symbols.Clear();
        var look = new Look { Scale = 1 };
        while (!text.IsEmpty)
        {
            if (!literal && text[0] == '<')
            {
                var end = text.IndexOf('>');
                if (end < 0 && IsHalfTyped(text[1..]))
                    return;
                if (end > 0 && Apply(text[1..end], ref look, symbols))
                {
                    text = text[(end + 1)..];
                    continue;
                }
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            symbols.Add(new Symbol(rune.Value, look));
            text = text[length..];
        }
    }

    private static bool IsHalfTyped(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var name = (equals < 0 ? tag : tag[..equals]).TrimStart('/');
        foreach (var known in TagNames)
        {
            if (known.AsSpan().StartsWith(name))
                return true;
        }
        return false;
    }

    private static bool Apply(ReadOnlySpan<char> tag, ref Look look, List<Symbol> symbols)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "br":
                symbols.Add(new Symbol('\n', look));
                return true;
            case "sprite" when int.TryParse(value, CultureInfo.InvariantCulture, out var number):
                symbols.Add(new Symbol(Symbol.SpriteCode, look) { SpriteNumber = number });
                return true;
            case var name when Restyle(look, name, value) is { } restyled:
                look = restyled;
                return true;
            default:
                return false;
        }
    }

    private static Look? Restyle(Look look, ReadOnlySpan<char> name, ReadOnlySpan<char> value) =>
        name switch
        {
            "b" or "/b" => look with { Bold = name[0] != '/' },
            "i" or "/i" => look with { Italic = name[0] != '/' },
            "nobr" or "/nobr" => look with { NoBreak = name[0] != '/' },
            "size"
                when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var percent)
                    && percent is > 0 and < 1000 => look with
            {
                Scale = percent / 100,
            },
            "/size" => look with { Scale = 1 },
            "color" when ParseColour(value) is { } colour => look with { Colour = colour },
            "/color" => look with { Colour = null },
            _ => null,
        };

    private static Colour? ParseColour(ReadOnlySpan<char> value)
    {
        if (NamedColours.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var rgb))
            return Colour.Hex(rgb);
        return value is ['#', .. { Length: 6 } digits] && int.TryParse(digits, NumberStyles.HexNumber, null, out rgb)
            ? Colour.Hex(rgb)
            : null;
    }
}
