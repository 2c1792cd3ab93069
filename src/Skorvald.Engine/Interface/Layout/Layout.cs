using System.Runtime.InteropServices;

namespace Skorvald.Engine.Interface;

/// <summary>
/// Works out where every shown area lies. It runs only when someone asks (to draw, or because a pointer or the
/// selection moved), so an interface that nobody looks at or touches costs nothing.
/// </summary>
public static class Layout
{
    private static readonly List<Area> Areas = [];

    /// <summary>The areas on the screen at the last update, back to front.</summary>
    internal static ReadOnlySpan<Area> Placed => CollectionsMarshal.AsSpan(Areas);

    /// <summary>The placed areas from the frontmost modal one on.</summary>
    internal static ReadOnlySpan<Area> InReach
    {
        get
        {
            var first = Areas.Count - 1;
            while (first > 0 && !Areas[first].Modal)
                first--;
            return Placed[Math.Max(first, 0)..];
        }
    }

    public static void Update()
    {
        Areas.Clear();
        foreach (var canvas in Canvas.Shown)
        {
            var size = canvas.Centred ? Canvas.Reference : Canvas.Size;
            PlaceTree(canvas.Self, Rect.At((Canvas.Size - size) / 2, size), Canvas.PixelsPerUnit, Areas);
        }
    }

    /// <summary>The frontmost object at a window pixel that takes the pointer, or keeps it from what is behind.</summary>
    public static SceneObject? HitAt(Vector2 pixel)
    {
        var areas = InReach;
        for (var index = areas.Length - 1; index >= 0; index--)
        {
            if (areas[index].Graphic is { TakesPointer: true } && areas[index].Covers(pixel))
                return areas[index].Self;
        }
        return null;
    }

    internal static void PlaceTree(SceneObject root, Rect place, float pixelsPerUnit, List<Area> placed)
    {
        var area = Area.Of(root);
        area.PlaceAsRoot(place, pixelsPerUnit);
        PlaceChildren(area, placed);
    }

    /// <summary>The area of a child that takes part in its parent's layout.</summary>
    internal static Area? AreaOfChild(SceneObject child) =>
        child.Active && child.Get<Canvas>() is null ? Area.Of(child) : null;

    internal static void Reset() => Areas.Clear();

    private static void PlaceChildren(Area parent, List<Area> placed)
    {
        placed.Add(parent);
        var stack = parent.Self.Get<Stack>();
        stack?.Measure(parent.Extent);

        var children = parent.Self.Children;
        for (int index = 0, cell = 0; index < children.Count; index++)
        {
            if (AreaOfChild(children[index]) is not { } child)
                continue;

            if (stack is null)
                child.Measure(parent.Extent);
            child.Place(parent, stack?.Cell(cell++) ?? parent.Local);
            PlaceChildren(child, placed);
        }
    }
}
