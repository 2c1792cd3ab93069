using SkiaSharp;

namespace Skorvald.Engine.Interface;

/// <summary>One shape of one typeface. Its advance is a share of the font size.</summary>
internal sealed class Glyph(SKFont font, ushort id, float advance, bool isBlank)
{
    public SKFont Font => font;

    public ushort Id => id;

    public float Advance => advance;

    public bool IsBlank => isBlank;
}

/// <summary>
/// The first of a list of system font families that is installed. A character that it lacks is taken from a family that
/// the systems ship for its script, else from whichever system font has it, so one line can mix scripts.
/// </summary>
public sealed class Font(params string[] families)
{
    /// <summary>Plain sans-serif families, as Linux, macOS and Windows name theirs.</summary>
    public static readonly IReadOnlyList<string> SansSerif =
    [
        "Nimbus Sans",
        "Helvetica",
        "Arial",
        "Liberation Sans",
        "DejaVu Sans",
    ];

    public static readonly Font Default = new([.. SansSerif]);

    /// <summary>
    /// What Windows, macOS and Linux ship for Chinese, Japanese and Korean, each script's own first. A system's own
    /// fallback is asked only after these, as some pick a face without the character or none at all.
    /// </summary>
    private static readonly string[] Chinese =
    [
        "Microsoft YaHei",
        "PingFang SC",
        "Noto Sans CJK SC",
        "WenQuanYi Micro Hei",
    ];

    private static readonly string[] Japanese = ["Yu Gothic", "Hiragino Sans", "Noto Sans CJK JP"];

    private static readonly string[] Korean = ["Malgun Gothic", "Apple SD Gothic Neo", "Noto Sans CJK KR"];

    /// <summary>Advances are measured at this size, large enough for rounding not to matter.</summary>
    private const float MeasuringSize = 256;

    private const float FakeSlant = -0.2f;

    private static readonly Dictionary<(SKTypeface, bool Bold, bool Italic), SKFont> Fonts = [];

    private readonly Dictionary<(int Code, bool Bold, bool Italic), Glyph> glyphs = [];
    private readonly Dictionary<(bool Bold, bool Italic), List<SKTypeface>> faces = [];

    /// <summary>Whether text is bold even without the tag.</summary>
    public bool IsBold { get; init; }

    /// <summary>The typeface itself, for lettering a drawing on any thread.</summary>
    public SKTypeface Typeface => Installed(IsBold ? SKFontStyle.Bold : SKFontStyle.Normal);

    internal Glyph GlyphFor(int code, bool bold, bool italic)
    {
        var key = (code, Bold: bold || IsBold, italic);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Load(code, key.Bold, italic);
        return glyph;
    }

    private static SKFont FontOf(SKTypeface face, bool bold, bool italic)
    {
        if (!Fonts.TryGetValue((face, bold, italic), out var font))
        {
            Fonts[(face, bold, italic)] = font = new SKFont(face)
            {
                Embolden = bold && !face.IsBold,
                SkewX = italic && !face.IsItalic ? FakeSlant : 0,
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.Slight,
                Subpixel = true,
                LinearMetrics = true,
            };
        }
        return font;
    }

    private Glyph Load(int code, bool bold, bool italic)
    {
        var font = FontOf(FaceWith(code, bold, italic), bold, italic);
        font.Size = MeasuringSize;
        var id = font.GetGlyph(code);
        var advance = font.MeasureText([id], out var ink);
        return new Glyph(font, id, advance / MeasuringSize, ink.IsEmpty);
    }

    private SKTypeface FaceWith(int code, bool bold, bool italic)
    {
        var style = bold
            ? (italic ? SKFontStyle.BoldItalic : SKFontStyle.Bold)
            : (italic ? SKFontStyle.Italic : SKFontStyle.Normal);
        if (!faces.TryGetValue((bold, italic), out var known))
            faces[(bold, italic)] = known = [Installed(style)];

        if (known.Find(face => FontOf(face, bold, italic).ContainsGlyph(code)) is { } found)
            return found;
        var fallback =
            FamiliesFor(code)
                .Select(family => SKFontManager.Default.MatchFamily(family, style))
                .FirstOrDefault(face => face is not null && Has(face, code))
            ?? SKFontManager.Default.MatchCharacter(known[0].FamilyName, style, null, code);
        if (fallback is null)
            return known[0];

        known.Add(fallback);
        return fallback;
    }

    private static bool Has(SKTypeface face, int code)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(code);
    }

    /// <summary>The families to try for a character, by its script; none for one outside Chinese, Japanese and Korean.</summary>
    private static IEnumerable<string> FamiliesFor(int code) =>
        code switch
        {
            (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF) =>
            [
                .. Korean,
                .. Chinese,
                .. Japanese,
            ],
            (>= 0x3040 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F) =>
            [
                .. Japanese,
                .. Chinese,
                .. Korean,
            ],
            (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000) =>
            [
                .. Chinese,
                .. Japanese,
                .. Korean,
            ],
            _ => [],
        };

    private SKTypeface Installed(SKFontStyle style) =>
        families
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(face => face is not null)
        ?? SKTypeface.Default;
}
