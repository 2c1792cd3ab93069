/*
 * Breaks a text into lines within a given room, shrinking it step by step when it does not fit.
 * Arrange has the text parsed into one list of symbols, measures each symbol once, then calls
 * TryLines at smaller and smaller sizes. TryLines alternates LineLength, which decides how many
 * symbols the next line takes, with PlaceLine, which positions them and adds the line to Size. The
 * properties describe the last size tried.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Skorvald.Engine.Interface;

/// <summary>Everything about a label that decides where its letters go.</summary>
internal readonly record struct TextStyle(
    Font Font,
    float Size,
    bool Wraps,
    bool Literal,
    bool Capitals,
    float Tracking,
    float LineSpacing,
    IReadOnlyDictionary<int, Sprite>? Sprites
);

/// <summary>A text broken into lines, in canvas units. It is arranged again only when something has changed.</summary>
internal sealed class TextBlock
{
    private const float SmallestShare = 0.55f;
    private const float ShrinkStep = 0.05f;
    private const float Tolerance = 0.01f;

    /// <summary>Where the baseline lies in a line without leading, chosen so that capitals look centred.</summary>
    private const float Ascent = 0.86f;

    private readonly List<Symbol> symbols = [];
    /// <summary>
    /// Null until the first Arrange, so that call cannot match and lays the text out.
    /// </summary>
    private string? text;
    private TextStyle style;
    private Vector2 room;

    public ReadOnlySpan<Symbol> Symbols => CollectionsMarshal.AsSpan(symbols);

    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>The share of the style's size at which the text was laid out: below 1 when it had to shrink.</summary>
    public float Share { get; private set; } = 1;

    public void Arrange(string newText, in TextStyle newStyle, Vector2 newRoom)
    {
        if (newText == text && newStyle == style && newRoom == room)
            return;

        (text, style, room) = (newText, newStyle, newRoom);
        RichText.Parse(text, style.Literal, symbols);
        foreach (ref var symbol in CollectionsMarshal.AsSpan(symbols))
            Shape(ref symbol);

        // Only whole words are tried here, at 1, 0.95, 0.9 and so on, so a text shrinks before any
        // word is cut.
        for (Share = 1f; Share > SmallestShare; Share -= ShrinkStep)
        {
            if (TryLines(style.Size * Share, splitWords: false))
                return;
        }
        // If the text is still too big at this size, it stays placed as it is and Overflows
        // remains true.
        Share = SmallestShare;
        TryLines(style.Size * SmallestShare, splitWords: style.Wraps);
    }

    /// <summary>
    /// Advances are shares of the font size, so one measurement serves every size tried. A 32 by 16
    /// sprite gets 1.35 * 32 / 16 = 2.7; a number without a sprite gets 0.
    /// </summary>
    private void Shape(ref Symbol symbol)
    {
        if (symbol.Code == Symbol.SpriteCode)
        {
            symbol.Sprite = style.Sprites?.GetValueOrDefault(symbol.SpriteNumber);
            symbol.Advance = symbol.Sprite is { } sprite ? Symbol.SpriteHeight * sprite.Size.X / sprite.Size.Y : 0;
        }
        else if (symbol.Code != '\n')
        {
            var code = style.Capitals ? Rune.ToUpperInvariant(new Rune(symbol.Code)).Value : symbol.Code;
            symbol.Glyph = style.Font.GlyphFor(code, symbol.Look.Bold, symbol.Look.Italic);
            symbol.Advance = symbol.Glyph.Advance + style.Tracking;
        }
    }

    private bool TryLines(float fontSize, bool splitWords)
    {
        var rest = CollectionsMarshal.AsSpan(symbols);
        foreach (ref var symbol in rest)
            symbol.Size = fontSize * symbol.Look.Scale;

        // PlaceLine adds to Size and knows the first line by its zero height, so each try starts
        // afresh.
        Size = Vector2.Zero;
        while (!rest.IsEmpty)
        {
            var length = LineLength(rest, splitWords);
            PlaceLine(rest[..length]);
            rest = rest[length..];
        }

        Overflows = Size.X > room.X + Tolerance || Size.Y > room.Y + Tolerance;
        return !Overflows;
    }

    /// <summary>
    /// Returns at least 1, which keeps the loop in TryLines moving. With room for 6 and symbols 1
    /// wide, "abcd efgh" passes the edge at 'f' and gives 5 if a break is allowed after the blank.
    /// A word too long to fit and not to be split runs on to the next break.
    /// </summary>
    private int LineLength(ReadOnlySpan<Symbol> rest, bool splitWords)
    {
        var (width, lastBreak) = (0f, 0);
        for (var index = 0; index < rest.Length; index++)
        {
            if (rest[index].Code == '\n')
                return index + 1;
            if (style.Wraps && index > 0 && LineBreaks.IsAllowedBetween(rest[index - 1], rest[index]))
                lastBreak = index;

            width += rest[index].Advance * rest[index].Size;
            // A blank may hang over the edge, as PlaceLine leaves trailing blanks out of the
            // width.
            if (width <= room.X || rest[index].Code == ' ')
                continue;
            if (lastBreak > 0)
                return lastBreak;
            if (splitWords && index > 0)
                return index;
        }
        return rest.Length;
    }

    private void PlaceLine(Span<Symbol> line)
    {
        // An empty line only parts two paragraphs, and needs less than a whole line for that.
        var isGap = line is [{ Code: '\n' }];
        var tallest = 0f;
        foreach (ref var symbol in line)
            tallest = Math.Max(tallest, symbol.Size);

        // At size 20 and spacing 1.2, two lines have their baselines at 17.2 and 20 + 4 + 17.2 =
        // 41.2.
        var leading = Size.Y > 0 ? (style.LineSpacing - 1) * tallest : 0;
        var baseline = Size.Y + leading + Ascent * tallest;
        var (pen, width) = (0f, 0f);
        foreach (ref var symbol in line)
        {
            symbol.Pen = new Vector2(pen, baseline);
            pen += symbol.Advance * symbol.Size;
            if (symbol.Code is not (' ' or '\n'))
                width = pen;
        }

        foreach (ref var symbol in line)
            symbol.LineWidth = width;
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + leading + tallest * (isGap ? 0.35f : 1));
    }
}
