using System.Runtime.InteropServices;

namespace Skorvald.Engine.Interface;

/// <summary>One corner of a quad: a pixel position (y down), a texture position (y down) and a screen colour.</summary>
public readonly record struct QuadCorner(Vector2 Position, Vector2 Uv, Colour Colour);

/// <summary>A run of quads with one texture, clipped to a pixel rectangle.</summary>
/// <param name="ToWorld">For text in the world, from pixels to metres; otherwise the identity.</param>
public record struct QuadBatch(Texture Texture, Rect Clip, Matrix4x4 ToWorld, int FirstQuad, int QuadCount);

/// <summary>
/// Textured quads, back to front, for the renderer to blend as they stand. Each has four corners, clockwise from
/// its top left.
/// </summary>
public sealed class DrawList
{
    public const int CornersPerQuad = 4;

    private readonly List<QuadCorner> corners = [];
    private readonly List<QuadBatch> batches = [];

    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(corners);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal float PixelsPerUnit { get; set; }

    internal Rect Clip { get; set; }

    internal Matrix4x4 ToWorld { get; set; } = Matrix4x4.Identity;

    internal void Clear()
    {
        corners.Clear();
        batches.Clear();
    }

    /// <param name="snap">Moves the corners of an upright quad onto whole pixels, so that edges and rules stay sharp.</param>
    internal void Add(Texture texture, Rect shape, Rect source, Colour colour, in Matrix3x2 toScreen, bool snap = false)
    {
        if (shape.IsEmpty)
            return;

        var transform = toScreen;
        if (snap && toScreen.M12 == 0 && toScreen.M11 > 0 && toScreen.M22 > 0)
            (shape, transform) = (Snapped(shape.Transformed(toScreen)), Matrix3x2.Identity);

        BatchFor(texture).QuadCount++;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
            corners.Add(
                new QuadCorner(
                    Vector2.Transform(shape.Min + corner * shape.Size, transform),
                    source.Min + corner * source.Size,
                    colour
                )
            );
    }

    private static Rect Snapped(Rect shape)
    {
        var min = Vector2.Round(shape.Min);
        return new Rect(min, Vector2.Max(Vector2.Round(shape.Max), min + Vector2.One));
    }

    private ref QuadBatch BatchFor(Texture texture)
    {
        if (Batches is not [.., var last] || last.Texture != texture || last.Clip != Clip || last.ToWorld != ToWorld)
            batches.Add(new QuadBatch(texture, Clip, ToWorld, corners.Count / CornersPerQuad, 0));
        return ref CollectionsMarshal.AsSpan(batches)[^1];
    }
}
