namespace Skorvald.Engine.Interface;

/// <summary>How a sprite is put into an area of another shape.</summary>
public enum Framing
{
    Stretch,

    /// <summary>Shown whole, with room left over on two sides.</summary>
    Contain,

    /// <summary>Covering the area, with two sides cropped.</summary>
    Cover,
}

/// <summary>A sprite, or without one a plain rectangle of colour, that can be shown in part like a gauge.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite;
    public Framing Framing;

    /// <summary>The share that is shown, from the left edge or, with <see cref="FillsUpwards"/>, from the bottom.</summary>
    public float Fill = 1;

    public bool FillsUpwards;

    internal override void Draw(DrawList list, float opacity)
    {
        var colour = Colour with { A = Math.Min(Colour.A, 1) * opacity };
        if (Sprite is null)
            DrawFilled(list, GlyphAtlas.Texture, Area.Local, GlyphAtlas.Solid, colour);
        else if (Sprite.Border > 0)
            DrawSliced(list, Sprite, colour);
        else
            DrawFramed(list, Sprite, colour);
    }

    private static Rect Centred(Vector2 share) => new((Vector2.One - share) / 2, (Vector2.One + share) / 2);

    private void DrawFramed(DrawList list, Sprite sprite, Colour colour)
    {
        var ratio = Area.Extent / sprite.Size;
        var shape = Framing == Framing.Contain ? Centred(new Vector2(Math.Min(ratio.X, ratio.Y)) / ratio) : Rect.Unit;
        var source = Framing == Framing.Cover ? Centred(ratio / Math.Max(ratio.X, ratio.Y)) : Rect.Unit;
        DrawFilled(list, sprite.Texture, Area.Local.Part(shape), source, colour);
    }

    private void DrawFilled(DrawList list, Texture texture, Rect shape, Rect source, Colour colour)
    {
        var fill = Math.Clamp(Fill, 0, 1);
        var part = FillsUpwards
            ? new Rect(new Vector2(0, 1 - fill), Vector2.One)
            : new Rect(Vector2.Zero, new Vector2(fill, 1));
        list.Add(texture, shape.Part(part), source.Part(part), colour, Area.ToScreen, snap: true);
    }

    private void DrawSliced(DrawList list, Sprite sprite, Colour colour)
    {
        var extent = Area.Extent;
        var border = Vector2.Min(new Vector2(sprite.Border), extent / 2);
        var edge = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, border, extent - border, extent];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, edge, Vector2.One - edge, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                list.Add(
                    sprite.Texture,
                    Slice(cuts, column, row),
                    Slice(sources, column, row),
                    colour,
                    Area.ToScreen,
                    snap: true
                );
        }
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
