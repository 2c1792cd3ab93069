namespace Skorvald.Engine.Interface;

/// <summary>A window onto content that is too long for it, moved by the wheel, by dragging or by the selection.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float RevealMargin = 12;

    public required Area Viewport;
    public required Area Content;
    public bool Across;

    private Vector2 lastPointer;

    /// <summary>0 at the start of the content (top or left), 1 at its end.</summary>
    public float Progress
    {
        get => Along(Content.Scroll);
        set => Content.Scroll = (Across ? Vector2.UnitX : Vector2.UnitY) * Math.Clamp(value, 0, 1);
    }

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => Hidden > 0 ? Along(Viewport.Extent) / Along(Content.Extent) : 1;

    private float Hidden => Along(Content.Extent - Viewport.Extent);

    public void ScrollBy(float units)
    {
        if (Hidden > 0)
            Progress += units / Hidden;
    }

    /// <summary>Scrolls as little as is needed to show an area of the content.</summary>
    public void Reveal(Area area)
    {
        Layout.Update();
        var before = Along(area.OnScreen.Min - Viewport.OnScreen.Min) / Canvas.PixelsPerUnit - RevealMargin;
        var after = Along(area.OnScreen.Max - Viewport.OnScreen.Max) / Canvas.PixelsPerUnit + RevealMargin;
        ScrollBy(before < 0 ? before : Math.Max(after, 0));
    }

    internal float Along(Vector2 vector) => Across ? vector.X : vector.Y;

    protected internal override void OnPointerDown(Vector2 position) => lastPointer = position;

    protected internal override void OnPointerDrag(Vector2 position)
    {
        ScrollBy(Along(lastPointer - position) / Canvas.PixelsPerUnit);
        lastPointer = position;
    }
}
