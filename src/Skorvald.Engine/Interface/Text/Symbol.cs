namespace Skorvald.Engine.Interface;

/// <summary>What the open tags make of a piece of text.</summary>
internal readonly record struct Look(bool Bold, bool Italic, bool NoBreak, float Scale, Colour? Colour);

/// <summary>One letter, blank, line break or inline sprite of a text, and its place once the text is arranged.</summary>
internal struct Symbol(int code, Look look)
{
    /// <summary>The code of an inline sprite: Unicode's object replacement character.</summary>
    public const int SpriteCode = 0xFFFC;

    /// <summary>An inline sprite's height as a share of the font size.</summary>
    public const float SpriteHeight = 1.35f;

    private const float SpriteDrop = 0.32f;

    public readonly int Code = code;
    public readonly Look Look = look;
    public int SpriteNumber;
    public Sprite? Sprite;
    public Glyph? Glyph;

    /// <summary>The width as a share of the font size.</summary>
    public float Advance;

    public float Size;

    /// <summary>The start of the symbol on its baseline.</summary>
    public Vector2 Pen;

    public float LineWidth;

    public readonly Rect SpriteShape(Vector2 pen) =>
        Rect.At(
            pen + new Vector2(0, SpriteDrop - SpriteHeight) * Size,
            Sprite!.Size / Sprite.Size.Y * SpriteHeight * Size
        );
}
