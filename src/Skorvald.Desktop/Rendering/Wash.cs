namespace Skorvald.Desktop.Rendering;

/// <summary>
/// A picture that covers the whole window beneath the rest of the interface, such as the wash of blood while she is
/// hurt. The finish blends it in with one more lookup a pixel; drawn with the interface, it would be shaded and
/// blended over every pixel of the window a second time.
/// </summary>
/// <param name="Mapping">From a pixel's place in the window, y up, to the texture: scale in xy, offset in zw.</param>
/// <param name="Level">The level of the texture's smaller copies that the interface would read, alike everywhere.</param>
internal readonly record struct Wash(Texture Texture, Vector4 Mapping, Vector4 Colour, float Level)
{
    /// <summary>The interface reads its pictures this many levels sharper than the driver would.</summary>
    private const float Sharpening = 0.4f;

    /// <summary>The first quad of the interface, if it is upright, of one colour, and covers the window.</summary>
    public static Wash? Under(DrawList overlay, int width, int height)
    {
        if (overlay.Batches is not [var batch, ..] || batch.QuadCount == 0)
            return null;
        var window = new Rect(Vector2.Zero, new Vector2(width, height));
        if (batch.Clip.Intersect(window) != window)
            return null;
        if (
            overlay.Corners[..DrawList.CornersPerQuad]
            is not [var topLeft, var topRight, var bottomRight, var bottomLeft]
        )
            return null;

        bool Upright(Func<QuadCorner, Vector2> of) =>
            of(topLeft).Y == of(topRight).Y
            && of(topRight).X == of(bottomRight).X
            && of(bottomRight).Y == of(bottomLeft).Y
            && of(bottomLeft).X == of(topLeft).X;

        var (min, max) = (topLeft.Position, bottomRight.Position);
        var covers = min.X <= 0 && min.Y <= 0 && max.X >= width && max.Y >= height;
        var colour = topLeft.Colour;
        if (
            !covers
            || !Upright(corner => corner.Position)
            || !Upright(corner => corner.Uv)
            || topRight.Colour != colour
            || bottomRight.Colour != colour
            || bottomLeft.Colour != colour
        )
            return null;

        // The window's rows run downwards and the pixels' upwards.
        var perPixel = (bottomRight.Uv - topLeft.Uv) / (max - min);
        var offset = new Vector2(topLeft.Uv.X - min.X * perPixel.X, topLeft.Uv.Y + (height - min.Y) * perPixel.Y);
        // Worked out once, since it is the same for every pixel: the driver would work it out for each, at a cost.
        var texels = Vector2.Abs(perPixel) * new Vector2(batch.Texture.Width, batch.Texture.Height);
        return new Wash(
            batch.Texture,
            new Vector4(perPixel.X, -perPixel.Y, offset.X, offset.Y),
            new Vector4(colour.R, colour.G, colour.B, colour.A),
            MathF.Max(0, MathF.Log2(MathF.Max(texels.X, texels.Y)) - Sharpening)
        );
    }
}
