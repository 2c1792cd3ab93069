using System.Runtime.InteropServices;

namespace Skorvald.Engine.Interface;

/// <summary>Turns the interface into quads. The renderer calls <see cref="Build"/> once for each picture it draws.</summary>
public static class InterfaceDrawing
{
    private static readonly List<Area> WorldAreas = [];

    /// <summary>The canvases, in window pixels, to be drawn over the finished 3D picture.</summary>
    public static DrawList Overlay { get; } = new();

    /// <summary>Text in the world, to be drawn with the scene's depth test after everything solid.</summary>
    public static DrawList World { get; } = new();

    public static void Build()
    {
        // The atlas may only be full of what is no longer shown; it grows when this one picture overfills it.
        DrawAll();
        if (GlyphAtlas.ClearIfFull(grow: false))
            DrawAll();
        if (GlyphAtlas.ClearIfFull(grow: true))
            DrawAll();
    }

    private static void DrawAll()
    {
        Layout.Update();
        Overlay.Clear();
        Draw(Layout.Placed, Overlay, Canvas.PixelsPerUnit);

        World.Clear();
        foreach (var canvas in WorldCanvas.Shown)
        {
            WorldAreas.Clear();
            Layout.PlaceTree(canvas.Self, Rect.At(Vector2.Zero, canvas.Size), canvas.PixelsPerUnit, WorldAreas);
            World.ToWorld = canvas.PixelsToWorld;
            Draw(CollectionsMarshal.AsSpan(WorldAreas), World, canvas.PixelsPerUnit);
        }
    }

    private static void Draw(ReadOnlySpan<Area> areas, DrawList list, float pixelsPerUnit)
    {
        list.PixelsPerUnit = pixelsPerUnit;
        foreach (var area in areas)
        {
            if (area.Graphic is not { Alpha: > 0 } graphic || area.ShownOpacity <= 0)
            {
                // A picture laid out but hidden, such as the wash that comes when she is hurt, is painted by a worker
                // meanwhile: painted when it is first shown, it held that frame up by tens of milliseconds.
                if (area.Graphic is Picture { Sprite: { } sprite })
                    sprite.Texture.Prepare();
                continue;
            }
            if (area.Clip != Rect.Everywhere && area.Clip.Intersect(area.OnScreen).IsEmpty)
                continue;

            list.Clip = area.Clip;
            graphic.Draw(list, area.ShownOpacity);
        }
    }
}
