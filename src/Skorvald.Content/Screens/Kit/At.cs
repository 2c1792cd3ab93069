namespace Skorvald.Content.Screens;

/// <summary>Places in a parent, in canvas units. Offsets run inwards from an edge, or right and down from the middle.</summary>
public static class At
{
    /// <summary>Further than any window reaches beyond a centred canvas.</summary>
    private const float Beyond = 3000;

    public static Area TopLeft(float x, float y, float width, float height) => Pinned(0, 0, x, y, width, height);

    public static Area Top(float x, float y, float width, float height) => Pinned(0.5f, 0, x, y, width, height);

    public static Area TopRight(float x, float y, float width, float height) => Pinned(1, 0, -x, y, width, height);

    public static Area Left(float x, float y, float width, float height) => Pinned(0, 0.5f, x, y, width, height);

    public static Area Centre(float x, float y, float width, float height) => Pinned(0.5f, 0.5f, x, y, width, height);

    public static Area Right(float x, float y, float width, float height) => Pinned(1, 0.5f, -x, y, width, height);

    public static Area BottomLeft(float x, float y, float width, float height) => Pinned(0, 1, x, -y, width, height);

    public static Area Bottom(float x, float y, float width, float height) => Pinned(0.5f, 1, x, -y, width, height);

    public static Area BottomRight(float x, float y, float width, float height) => Pinned(1, 1, -x, -y, width, height);

    public static Area Fill(float margin = 0) => Inset(margin, margin, margin, margin);

    public static Area Inset(float left, float top, float right, float bottom) =>
        new()
        {
            Anchor = new Vector2(0.5f),
            Pivot = new Vector2(0.5f),
            Stretch = Vector2.One,
            Position = new Vector2(left - right, top - bottom) / 2,
            Size = -new Vector2(left + right, top + bottom),
        };

    /// <summary>The parent's whole width, less a margin on each side; with no top, the next row of a column.</summary>
    public static Area Row(float height, float top = 0, float margin = 0) =>
        new()
        {
            Stretch = Vector2.UnitX,
            Position = new Vector2(margin, top),
            Size = new Vector2(-2 * margin, height),
        };

    /// <summary>The parent's whole height; with no left, the next column of a row.</summary>
    public static Area Column(float width, float left = 0) =>
        new()
        {
            Stretch = Vector2.UnitY,
            Position = new Vector2(left, 0),
            Size = new Vector2(width, 0),
        };

    /// <summary>The whole window, for a plain colour on a centred canvas.</summary>
    public static Area Window() => Fill(-Beyond);

    /// <summary>Lets the area take the size of its text or its stack.</summary>
    public static Area Fitting(this Area area, Fit fit)
    {
        area.Fit = fit;
        return area;
    }

    private static Area Pinned(float across, float down, float x, float y, float width, float height) =>
        new()
        {
            Anchor = new Vector2(across, down),
            Pivot = new Vector2(across, down),
            Position = new Vector2(x, y),
            Size = new Vector2(width, height),
        };
}
