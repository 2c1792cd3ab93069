namespace Skorvald.Engine.Interface;

/// <summary>The root of a tree of interface objects that covers the window. Later siblings draw in front.</summary>
public sealed class Canvas : Component
{
    /// <summary>The canvas is scaled to the window so that at least this many units are always in view.</summary>
    public static readonly Vector2 Reference = new(1280, 720);

    /// <summary>Canvases of a higher order draw in front; equal ones in the order they were shown.</summary>
    public int SortOrder;

    /// <summary>Keeps the canvas at the reference size in the middle of the window, instead of reaching to its edges.</summary>
    public bool Centred;

    public static float PixelsPerUnit => Math.Min(Display.Width / Reference.X, Display.Height / Reference.Y);

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 Size => new Vector2(Display.Width, Display.Height) / PixelsPerUnit;

    internal static List<Canvas> Shown { get; } = [];

    protected override void OnEnabled()
    {
        var index = Shown.Count;
        while (index > 0 && Shown[index - 1].SortOrder > SortOrder)
            index--;
        Shown.Insert(index, this);
    }

    protected override void OnDisabled() => Shown.Remove(this);
}
