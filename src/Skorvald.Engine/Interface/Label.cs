namespace Skorvald.Engine.Interface;

/// <summary>
/// Rich text in an area. It wraps, and shrinks when it would not fit, so that no language is cut off.
/// See <see cref="RichText"/> for the tags.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>Letters are drawn at this many places within a pixel, which keeps small text evenly spaced.</summary>
    private const int Phases = 3;

    public string Text = "";

    /// <summary>While <see cref="Text"/> is typed out, what it will become, so that no word jumps as it grows.</summary>
    public string? WholeText;

    public Font Font = Font.Default;
    public float FontSize = 20;

    /// <summary>Where the text sits in its area: (0, 0) top left, (0.5, 0.5) centred.</summary>
    public Vector2 Align;

    public bool Wraps = true;

    /// <summary>Shows tags as they are written, for text that a player typed.</summary>
    public bool Literal;

    public bool Capitals;

    /// <summary>Extra room after each letter, as a share of the font size.</summary>
    public float Tracking;

    public float LineSpacing = 1.25f;

    /// <summary>A soft halo behind the letters: dark to lift text off the scene, bright to make it glow.</summary>
    public Colour Halo;

    /// <summary>The pictures for sprite tags, by number.</summary>
    public IReadOnlyDictionary<int, Sprite>? Sprites;

    private readonly TextBlock block = new();
    private string? countedText;
    private int countedSymbols;

    /// <summary>Whether the text is too much for its area even at the smallest size.</summary>
    internal bool Overflows => Arranged.Overflows;

    /// <summary>The rectangle that the lines take up within the area.</summary>
    internal Rect Inked => Rect.At(Align * (Area.Extent - Arranged.Size), Arranged.Size);

    private bool IsBeingTyped => WholeText is not null && WholeText.StartsWith(Text, StringComparison.Ordinal);

    private TextBlock Arranged
    {
        get
        {
            var style = new TextStyle(Font, FontSize, Wraps, Literal, Capitals, Tracking, LineSpacing, Sprites);
            block.Arrange(IsBeingTyped ? WholeText! : Text, style, Area.Room);
            return block;
        }
    }

    internal Vector2 Measure() => Arranged.Size;

    /// <summary>The share of <see cref="FontSize"/> at which the text fits its area: below 1 when it had to shrink.</summary>
    public float Fit => Arranged.Share;

    internal override void Draw(DrawList list, float opacity)
    {
        var symbols = Arranged.Symbols;
        if (IsBeingTyped)
            symbols = symbols[..Math.Min(CountTyped(), symbols.Length)];

        opacity *= Math.Min(Colour.A, 1);
        if (Halo.A > 0)
            DrawSymbols(list, symbols, opacity, halo: true);
        DrawSymbols(list, symbols, opacity, halo: false);
    }

    private int CountTyped()
    {
        if (!ReferenceEquals(countedText, Text))
            (countedText, countedSymbols) = (Text, RichText.CountSymbols(Text));
        return countedSymbols;
    }

    private void DrawSymbols(DrawList list, ReadOnlySpan<Symbol> symbols, float opacity, bool halo)
    {
        var top = Align.Y * (Area.Extent.Y - block.Size.Y);
        foreach (ref readonly var symbol in symbols)
        {
            var pen = symbol.Pen + new Vector2(Align.X * (Area.Extent.X - symbol.LineWidth), top);
            var colour = halo ? Halo : symbol.Look.Colour ?? Colour with { A = 1 };
            if (symbol.Sprite is { } sprite && !halo)
                list.Add(
                    sprite.Texture,
                    symbol.SpriteShape(pen),
                    Rect.Unit,
                    Colour.White with
                    {
                        A = opacity,
                    },
                    Area.ToScreen
                );
            else if (symbol.Glyph is { IsBlank: false })
                DrawGlyph(list, symbol, pen, colour with { A = colour.A * opacity }, halo);
        }
    }

    /// <summary>Upright text is drawn pixel for pixel; turned or growing text is the same letters, filtered.</summary>
    private void DrawGlyph(DrawList list, in Symbol symbol, Vector2 pen, Colour colour, bool halo)
    {
        var toScreen = Area.ToScreen;
        var pixelsPerUnit = list.PixelsPerUnit;
        var pixelSize = symbol.Size * pixelsPerUnit;
        if (toScreen.M12 != 0 || Math.Abs(toScreen.M11 - pixelsPerUnit) > 1e-4f)
        {
            var cut = GlyphAtlas.Find(symbol.Glyph!, pixelSize, 0, halo);
            var shape = new Rect(pen + cut.Shape.Min / pixelsPerUnit, pen + cut.Shape.Max / pixelsPerUnit);
            list.Add(GlyphAtlas.Texture, shape, cut.Source, colour, toScreen);
            return;
        }

        var pixel = Vector2.Transform(pen, toScreen);
        var origin = new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y));
        var phase = halo ? 0 : MathF.Floor((pixel.X - origin.X) * Phases) / Phases;
        var cutout = GlyphAtlas.Find(symbol.Glyph!, pixelSize, phase, halo);
        list.Add(GlyphAtlas.Texture, cutout.Shape, cutout.Source, colour, Matrix3x2.CreateTranslation(origin));
    }
}
