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
/// The first of a list of system font families that is installed. A character that it lacks is taken from whichever
/// system font has it, so one line can mix scripts.
/// </summary>
public sealed class Font(params string[] families)
{
    public static readonly Font Default = new("sans-serif");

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
        if (SKFontManager.Default.MatchCharacter("sans-serif", style, null, code) is not { } fallback)
            return known[0];

        known.Add(fallback);
        return fallback;
    }

    private SKTypeface Installed(SKFontStyle style) =>
        families
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(face => face is not null)
        ?? SKTypeface.Default;
}
